namespace NIRK.Ravok.Model;

/// <summary>The charge that brings the lights back: every tap fills it a little, and it drains steadily.</summary>
internal sealed class LightsOutCharge(NirkTimeStream clock, int fillPerTap, int defillDurationMS)
{
    private const int TOTAL_FILL = 1000;

    private long _lastTapTime;
    private int _lastTapBase;

    public int PerMille
    {
        get
        {
            long drained = defillDurationMS == 0 ? 0 : (clock.StreamTimeMilliseconds - _lastTapTime) * TOTAL_FILL / defillDurationMS;
            return (int)Math.Max(0, _lastTapBase - drained);
        }
    }

    public bool IsFull => PerMille >= TOTAL_FILL;

    public void Tap() => Set(PerMille + fillPerTap);

    public void Empty() => Set(0);

    /// <summary>Gives back what has drained since the last tap.</summary>
    public void RestartDrain() => Set(_lastTapBase);

    private void Set(int perMille)
    {
        _lastTapBase = perMille;
        _lastTapTime = clock.StreamTimeMilliseconds;
    }
}

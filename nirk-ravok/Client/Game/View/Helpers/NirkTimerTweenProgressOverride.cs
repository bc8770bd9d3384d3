namespace NIRK.Ravok.Game;

/// <summary>A model timer as the progress of a movement, which then stops and goes on with model time.</summary>
public sealed class NirkTimerTweenProgressOverride(NirkTimer timer)
{
    private const int Million = 1_000_000;

    public int GetPartsPerMillionProgress() =>
        timer.IsScheduled ? timer.GetPartsPermillionProgress() : timer.GetElapsedTimeMicroseconds() > 0 ? Million : 0;

    public float GetProgress() => (float)GetPartsPerMillionProgress() / Million;
}

namespace NIRK.Core.Logic;

/// <summary>A clock that pauses by freezing its stream, and with it every other timer on or below that stream.</summary>
public sealed class NirkPausableStreamModelClock : NirkCountdownClock
{
    private readonly int _gameDurationMS;

    public NirkPausableStreamModelClock(NirkEventHub eventHub, NirkTimeStream timeStream, int gameDuration)
        : base(eventHub, timeStream, gameDuration, MillisecondsPerSecond) => _gameDurationMS = GameTimeLeftMS;

    public NirkPausableStreamModelClock(NirkEventHub eventHub, NirkTimeStream timeStream, int durationInSeconds, int oneSecondDurationMS)
        : base(eventHub, timeStream, durationInSeconds * oneSecondDurationMS, oneSecondDurationMS) => _gameDurationMS = GameTimeLeftMS;

    /// <summary>The whole time, in the milliseconds that the player is shown.</summary>
    public int GetGameDurationMS() => ToShownMS(_gameDurationMS);

    /// <summary>The time left, in the milliseconds that the player is shown.</summary>
    public int GetGameTimeLeftMS() => ToShownMS(GameTimeLeftMS - ElapsedInSecondMS);

    protected override void OnPaused() => Timer.TimeStream.SetTimeScalePerMille(0);

    protected override void OnResumed() => Timer.TimeStream.SetTimeScalePerMille(NirkTimeStream.NormalTimeScale);

    private int ToShownMS(long streamMS) => (int)NirkMath.DivideOrZero(streamMS * MillisecondsPerSecond, OneSecondDurationMS);
}

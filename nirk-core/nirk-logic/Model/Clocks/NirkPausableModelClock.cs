namespace NIRK.Core.Logic;

/// <summary>A clock that pauses only its own timer, and leaves its stream running.</summary>
public sealed class NirkPausableModelClock : NirkCountdownClock
{
    public NirkPausableModelClock(NirkEventHub eventHub, NirkTimeStream timeStream, int gameDuration)
        : base(eventHub, timeStream, gameDuration, MillisecondsPerSecond)
    {
    }

    public NirkPausableModelClock(NirkEventHub eventHub, NirkTimeStream timeStream, int durationInSeconds, int oneSecondDurationMS)
        : base(eventHub, timeStream, durationInSeconds * oneSecondDurationMS, oneSecondDurationMS)
    {
    }

    protected override void OnPaused() => HaltTimer();
}

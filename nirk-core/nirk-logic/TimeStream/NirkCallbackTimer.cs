namespace NIRK.Core.Logic;

/// <summary>A timer that calls an action when it fires.</summary>
public class NirkCallbackTimer(NirkTimeStream timeStream, int durationMS, Action callback, string description)
    : NirkTimer(timeStream, durationMS)
{
    public override string GetDescription() => description;

    protected override bool OnTimerDone()
    {
        callback();
        return false;
    }
}

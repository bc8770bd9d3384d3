namespace NIRK.Ravok.Model;

/// <summary>What both boxers' knockdowns share: the fall is the entry phase, the clock stops, and the referee counts.</summary>
public abstract class GameKnockdownState : GameState
{
    private NirkTimer? _fallTimer;

    protected GameKnockdownState(RavokModel model, string countdownDescription)
        : base(model) => Countdown = new KnockoutCountdown(model, OnCountComplete, countdownDescription);

    protected KnockoutCountdown Countdown { get; }

    protected NirkTimer FallTimer
    {
        get => _fallTimer ?? throw new InvalidOperationException($"[Ravok] {GetName()} was queued before it was configured.");
        set => _fallTimer = value;
    }

    /// <summary>How long the input views take to go away, or to come back for the get-up.</summary>
    protected int InputTransitionMS => GetEnterDurationMS() / 2;

    /// <summary>Kept from one knockdown to the next: a result that sets no duration waits as long as the last stand-up did.</summary>
    protected int OutroDurationMS { get; set; }

    public sealed override int GetEnterDurationMS() => FallTimer.GetStandardDurationMS();

    public sealed override int GetExitDurationMS() => OutroDurationMS;

    public override void ExitState()
    {
        Model.Clock.Resume(GetName());
        Countdown.CancelCount();
    }

    protected abstract void OnCountComplete();

    protected void CancelExhaustion()
    {
        Player.ExhaustionTracker.DeactivateDebuff();
        Enemy.ExhaustionTracker.DeactivateDebuff();
    }

    protected void StopFight(NirkModelMilestone milestone, RavokEvent knockedDown)
    {
        Signal(milestone);
        SwitchInputOff(InputTransitionMS);
        Raise(knockedDown);
        Model.Clock.Pause(GetName());
    }

    /// <summary>The fight goes on once the enemy has walked back up.</summary>
    protected void ResumeFight()
    {
        Enemy.Engage();
        States.QueueState(States.GameFightState);
    }
}

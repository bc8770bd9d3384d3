/*
 * Times a dodge hold with two timers in a row: the minimum, then, when a maximum is set, the rest
 * of the way to it. A normal request ends the hold only once the minimum has passed, so
 * OnMinimumHeld looks at StateEndRequested before it lets the hold go on. ExitEarly does not wait
 * for the minimum. Finish stops both timers before it hands over to FinishHold.
 */
namespace NIRK.Ravok.Model;

/// <summary>Holds a dodge for at least a minimum and at most a maximum time, unless it is cut short.</summary>
internal class PlayerDodgeHold : PlayerDefenceHold
{
    private readonly NirkCallbackTimer _minTimer;
    private readonly NirkCallbackTimer _complementTimer;
    private int _minMS;
    private int? _complementMS;
    private bool _pastMinimum;
    private bool _earlyExitOnStart;

    public PlayerDodgeHold(Player player, PlayerDefenceState state, CharacterMoveVariationDAO holdMove)
        : base(player, state, holdMove)
    {
        _minTimer = CreateTimer(0, OnMinimumHeld);
        _complementTimer = CreateTimer(0, Finish);

        RavokModel model = player.Model;
        int allowance = model.GestureControlsEnabled ? model.MainConfig.AnticipationConfigDAO.GestureControlFramesNerf : 0;
        OverrideDefenceFrames(RavokConstants.MIN_DEFENCE_HOLD_FRAMES + allowance, RavokConstants.MAX_DEFENCE_HOLD_FRAMES + allowance);
    }

    public override bool IsActive => EarlyExitAvailable || _pastMinimum;

    public bool EarlyExitAvailable => _minTimer.IsScheduled;

    public void OverrideDefenceFrames(int minFrames, int maxFrames)
    {
        _minMS = RavokConstants.FramesToMilliseconds(minFrames);
        // The second timer covers only the gap: a minimum of 200 ms and a maximum of 500 ms leave
        // 300. Null means that no second timer starts, so the hold lasts until it is asked to end.
        _complementMS = maxFrames == int.MaxValue ? null : RavokConstants.FramesToMilliseconds(maxFrames) - _minMS;
    }

    public override void Start()
    {
        if (_earlyExitOnStart)
        {
            Finish();
        }
        else
        {
            _minTimer.Start(_minMS);
        }
    }

    public override void RequestEnd()
    {
        base.RequestEnd();
        if (_pastMinimum)
        {
            Finish();
        }
    }

    public void ExitEarly()
    {
        base.RequestEnd();
        if (IsActive)
        {
            Finish();
        }
        else
        {
            // The hold has not started yet, so the wish is kept for Start, which then finishes
            // without running a timer. OnStateEnd clears it, or the next dodge would be cut short
            // too.
            _earlyExitOnStart = true;
        }
    }

    public override void OnTransitionComplete()
    {
        _minTimer.UnscheduleIfScheduled();
        _complementTimer.UnscheduleIfScheduled();
        _pastMinimum = false;
    }

    public override void OnStateEnd()
    {
        _earlyExitOnStart = false;
        base.OnStateEnd();
    }

    private void OnMinimumHeld()
    {
        if (StateEndRequested)
        {
            Finish();
            return;
        }

        _pastMinimum = true;
        if (_complementMS is { } complementMS)
        {
            _complementTimer.Start(complementMS);
        }
    }

    private void Finish()
    {
        OnTransitionComplete();
        FinishHold();
    }
}

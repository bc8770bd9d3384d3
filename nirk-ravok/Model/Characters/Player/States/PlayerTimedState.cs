/*
 * Runs one timer for the whole move beside a chain of phase timers, one for each span. EnterState
 * starts the move's timer and activates the first phase; each phase timer that ends activates the
 * next. The chain never ends the state: that is left to OnTimerDone, called by the move's timer.
 * Since milestones and events can make a listener change the state, the code checks after them
 * that the visit is still the same before it starts anything more.
 */
namespace NIRK.Ravok.Model;

/// <summary>Plays one move, stepping through the intro, activity and outro spans that it is given.</summary>
public abstract class PlayerTimedState : PlayerState
{
    private readonly PlayerStateTimer _timer;
    private readonly PlayerPhaseTimer[] _phaseTimers;
    private readonly MoveVariationSoundsTrigger _soundsTrigger;
    private int _currentPhase;

    protected PlayerTimedState(Player player, PlayerActions action, CharacterMoveVariationDAO move, params TimedEventSpanDAO[] phases)
        : base(player, action)
    {
        MoveVariation = move;
        _timer = new PlayerStateTimer(this, move.DurationMS());
        // A span's position becomes its phase, so spans must be passed in phase order. One too
        // many makes GetCast throw InvalidOperationException.
        _phaseTimers =
            [.. phases.Select((span, phase) => new PlayerPhaseTimer(this, GetCast((PlayerActionPhase)phase), span.DurationMS()))];
        _soundsTrigger = new MoveVariationSoundsTrigger(player.Model, player.TimeStream, move);
    }

    protected CharacterMoveVariationDAO MoveVariation { get; }

    /// <summary>The timer of the whole move.</summary>
    public NirkTimer GetTimer() => _timer;

    /// <summary>Whether another timer of the same tick is expected to end this state just before its own timer fires.</summary>
    public virtual bool RaceConditionSafeRemoval => false;

    /// <summary>
    /// Without spans the whole move counts as activity.
    /// </summary>
    public override PlayerActionPhase GetPhase() =>
        _phaseTimers.Length == 0 ? PlayerActionPhase.Activity : _phaseTimers[_currentPhase].PhaseCast.Phase;

    public override CharacterMoveVariationVO GetMoveVariation() => new(MoveVariation, _timer);

    public override void EnterState()
    {
        int visit = Visit;
        _timer.Start();
        _currentPhase = 0;
        if (_phaseTimers.Length > 0)
        {
            ActivateCurrentPhase();
        }

        // A listener has ended this visit, and ExitState has already stopped the timers and
        // sounds. Going on would start the sounds of a move that is no longer playing.
        if (visit != Visit)
        {
            return;
        }

        _soundsTrigger.StartSoundTimers();
        if (_phaseTimers.Length == 0)
        {
            SignalPhase(PlayerActionPhase.Activity);
        }
    }

    public override void ExitState()
    {
        base.ExitState();
        _timer.UnscheduleIfScheduled();
        foreach (PlayerPhaseTimer phaseTimer in _phaseTimers)
        {
            phaseTimer.UnscheduleIfScheduled();
        }

        _soundsTrigger.StopSoundTimers();

        // Events raised early in the next entry must not see the phase that this visit ended in.
        _currentPhase = 0;
    }

    /// <summary>The whole move has played.</summary>
    protected abstract void OnTimerDone();

    /// <summary>
    /// Runs once the phase's milestone is out, its timer started and its event raised, and is
    /// skipped if a listener ended the visit on the way.
    /// </summary>
    protected virtual void OnPhaseActivated(PlayerPhaseTimer phaseTimer)
    {
    }

    private bool AdvanceToNextPhase()
    {
        // With three spans, index 1 moves on to 2, but 2 stays. The last phase therefore remains
        // current until the move's own timer is done, even if the spans add up to less than the
        // move.
        if (_currentPhase >= _phaseTimers.Length - 1)
        {
            return false;
        }

        _currentPhase++;
        return true;
    }

    private void ActivateCurrentPhase()
    {
        PlayerPhaseTimer phaseTimer = _phaseTimers[_currentPhase];
        // The milestone goes out before the timer starts. If it costs the player this state,
        // ExitState has already been through the timers, and one started now would run on into the
        // next state.
        if (!SignalPhase(phaseTimer.PhaseCast.Phase))
        {
            return;
        }

        phaseTimer.Start();
        if (Announce(phaseTimer.UpdateEvent))
        {
            OnPhaseActivated(phaseTimer);
        }
    }

    /// <summary>Runs for the length of one phase and then starts the next.</summary>
    protected sealed class PlayerPhaseTimer(PlayerTimedState state, PlayerActionCast phaseCast, int durationMS)
        : NirkTimer(state.Player.TimeStream, durationMS)
    {
        public PlayerActionCast PhaseCast { get; } = phaseCast;

        public PlayerStateUpdateEvent UpdateEvent { get; } = new(phaseCast);

        public override string GetDescription() => $"PlayerPhaseTimer({state.GetName()}.{PhaseCast.PlayerActionID}.{PhaseCast.Phase})";

        protected override bool OnTimerDone()
        {
            if (state.AdvanceToNextPhase())
            {
                state.ActivateCurrentPhase();
            }

            return false;
        }
    }

    private sealed class PlayerStateTimer(PlayerTimedState state, int durationMS) : NirkTimer(state.Player.TimeStream, durationMS)
    {
        public override string GetDescription() => $"PlayerStateTimer({state.GetName()})";

        public override bool RaceConditionSafeRemoval => state.RaceConditionSafeRemoval;

        protected override bool OnTimerDone()
        {
            state.OnTimerDone();
            return false;
        }
    }
}

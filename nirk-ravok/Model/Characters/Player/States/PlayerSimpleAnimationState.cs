/*
 * Ties a single move to one timer and its sounds, and reports the activity phase throughout.
 * EnterState starts both and signals the phase, and ExitState stops whatever still runs. When the
 * timer ends, it calls the OnTimerDone hook, which does nothing by default, so leaving the state
 * is up to a subclass or to outside code.
 */
namespace NIRK.Ravok.Model;

/// <summary>Plays one move from start to end, without phases.</summary>
public abstract class PlayerSimpleAnimationState : PlayerState
{
    private readonly PlayerSimpleAnimationTimer _animationTimer;
    private readonly CharacterMoveVariationDAO _moveVariation;
    private readonly MoveVariationSoundsTrigger _soundsTrigger;

    protected PlayerSimpleAnimationState(Player player, PlayerActions action, CharacterMoveVariationDAO move)
        : base(player, action)
    {
        _moveVariation = move;
        _animationTimer = new PlayerSimpleAnimationTimer(this, move.DurationMS());
        _soundsTrigger = new MoveVariationSoundsTrigger(player.Model, player.TimeStream, move);
    }

    public int GetDurationMS() => _moveVariation.DurationMS();

    public override PlayerActionPhase GetPhase() => PlayerActionPhase.Activity;

    public override CharacterMoveVariationVO GetMoveVariation() => new(_moveVariation, _animationTimer);

    public override void EnterState()
    {
        _animationTimer.Start();
        _soundsTrigger.StartSoundTimers();
        // Comes last because a listener may change the state during the signal. Timer and sounds
        // are then already running, so ExitState can stop them and nothing is started after the
        // player has left.
        SignalPhase(PlayerActionPhase.Activity);
    }

    public override void ExitState()
    {
        base.ExitState();
        _animationTimer.UnscheduleIfScheduled();
        _soundsTrigger.StopSoundTimers();
    }

    /// <summary>The move has played. Unless this sets another state, the player keeps its last pose.</summary>
    protected virtual void OnTimerDone()
    {
    }

    private sealed class PlayerSimpleAnimationTimer(PlayerSimpleAnimationState state, int durationMS)
        : NirkTimer(state.Player.TimeStream, durationMS)
    {
        public override string GetDescription() => $"PlayerSimpleAnimationTimer({state.GetName()})";

        protected override bool OnTimerDone()
        {
            state.OnTimerDone();
            return false;
        }
    }
}

/*
 * Takes a guard through three pieces in turn: the intro, the hold and the outro. Each reports its
 * end to OnMoveComplete, which signals the next phase, closes the finished piece and starts the
 * following one. After the outro comes the queued state, or idle if none was queued. Callers steer
 * it by asking the hold to end, at once or on the next visit.
 */
namespace NIRK.Ravok.Model;

/// <summary>A block, dodge or duck: a move into the guard, a hold in which the player is safe, and a move back out.</summary>
public abstract class PlayerDefenceState : PlayerState
{
    private readonly PlayerDefenceTransition _intro;
    private readonly PlayerDefenceTransition _outro;
    private bool _requestStateEndAtStart;
    private PlayerState? _stateAfterOutro;

    protected PlayerDefenceState(Player player, PlayerActions action, CharacterMoveVariationDAO intro, CharacterMoveVariationDAO outro)
        : base(player, action)
    {
        _intro = new PlayerDefenceTransition(player, this, PlayerDefenceMoveType.Intro, intro);
        _outro = new PlayerDefenceTransition(player, this, PlayerDefenceMoveType.Outro, outro);
    }

    public bool IsActive => _intro.IsActive || Hold.IsActive || _outro.IsActive;

    public bool IsOutroActive => _outro.IsActive;

    public bool StateEndRequested => Hold.StateEndRequested;

    protected bool IsIntroActive => _intro.IsActive;

    private protected abstract PlayerDefenceHold Hold { get; }

    public int GetStartVulnerabilityFS() => _intro.VulnerabilityDurationFS;

    public int GetEndVulnerabilityFS() => _outro.VulnerabilityDurationFS;

    public void RequestStateEnd() => Hold.RequestEnd();

    /// <summary>Asks the next visit, rather than the current one, to hold no longer than it must.</summary>
    public void RequestStateEndAtStart() => _requestStateEndAtStart = true;

    public void CancelRequestStateEndAtStart() => _requestStateEndAtStart = false;

    public void QueueStateAfterOutro(PlayerState state) => _stateAfterOutro = state;

    public override void OnStateDequeued() => CancelRequestStateEndAtStart();

    /// <summary>
    /// The outro is the fallback, so when no piece is active this still reports the outro's last
    /// phase.
    /// </summary>
    public override PlayerActionPhase GetPhase() =>
        _intro.IsActive ? _intro.GetPhase() : Hold.IsActive ? PlayerActionPhase.Activity : _outro.GetPhase();

    public override CharacterMoveVariationVO GetMoveVariation() =>
        _intro.IsActive ? _intro.GetMoveVariation() : Hold.IsActive ? Hold.GetMoveVariation() : _outro.GetMoveVariation();

    public override void EnterState()
    {
        // The flag is cleared as it is used, so it shortens one visit only. It becomes an ordinary
        // end request, which a PlayerBlockHold acts on when it starts, after the full intro.
        if (_requestStateEndAtStart)
        {
            _requestStateEndAtStart = false;
            Hold.RequestEnd();
        }

        // Starting the intro raises an event, and a listener may change the state in response. If
        // Visit has moved on by then, the intro phase must not be signalled for a visit that is
        // over.
        int visit = Visit;
        _intro.Start();
        if (visit == Visit)
        {
            SignalPhase(PlayerActionPhase.Intro);
        }
    }

    public override void ExitState()
    {
        base.ExitState();
        _intro.OnTransitionComplete();
        // An interruption can come during any piece, so all three are closed. For the hold this is
        // OnStateEnd, which also clears the end request; otherwise the next visit would begin with
        // it already set.
        Hold.OnStateEnd();
        _outro.OnTransitionComplete();
    }

    internal void OnMoveComplete(PlayerDefenceMoveType moveType)
    {
        switch (moveType)
        {
            // If SignalPhase returns false the case does not match, so the intro is not closed
            // here and the hold does not start. The hold's case below works the same way.
            case PlayerDefenceMoveType.Intro when SignalPhase(PlayerActionPhase.Activity):
                _intro.OnTransitionComplete();
                Hold.Start();
                break;
            case PlayerDefenceMoveType.Hold when SignalPhase(PlayerActionPhase.Outro):
                // This closes the hold but leaves StateEndRequested as it was; ExitState clears
                // it.
                Hold.OnTransitionComplete();
                _outro.Start();
                break;
            case PlayerDefenceMoveType.Outro:
                _outro.OnTransitionComplete();
                PlayerState next = _stateAfterOutro ?? Player.StateMachine.PlayerIdleState;
                // Cleared before SetState, so a state queued while the next one is being entered
                // is not wiped out.
                _stateAfterOutro = null;
                Player.StateMachine.SetState(next);
                break;
        }
    }
}

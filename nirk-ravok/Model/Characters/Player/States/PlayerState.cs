namespace NIRK.Ravok.Model;

/// <summary>A state of the player, which publishes its action and phase for the enemy's moves to react to.</summary>
public abstract class PlayerState(Player player, PlayerActions action) : CharacterState
{
    private readonly PlayerActionCast[] _casts = PerPhase(phase => new PlayerActionCast(action, phase));
    private readonly PlayerActionMilestone[] _milestones = PerPhase(phase => new PlayerActionMilestone(action, phase));

    public PlayerActions Action { get; } = action;

    /// <summary>
    /// Changes whenever the state is left. A listener may knock the player out of a state in the middle of its entry,
    /// so code that goes on after an event or a milestone first checks that this is still the same visit.
    /// </summary>
    protected int Visit { get; private set; }

    protected Player Player { get; } = player;

    public abstract PlayerActionPhase GetPhase();

    public PlayerActionCast GetCast() => GetCast(GetPhase());

    public override void ExitState() => Visit++;

    public virtual void OnStateQueued()
    {
    }

    /// <summary>The state was waiting in the queue and will not be entered after all.</summary>
    public virtual void OnStateDequeued()
    {
    }

    internal PlayerActionCast GetCast(PlayerActionPhase phase) => phase is >= PlayerActionPhase.Intro and <= PlayerActionPhase.Outro
        ? _casts[(int)phase]
        : throw new InvalidOperationException($"Fatal: The player action is in an unknown phase: {phase}");

    /// <summary>Signals the milestone of a phase, and tells whether the player is still in this state afterwards.</summary>
    protected bool SignalPhase(PlayerActionPhase phase)
    {
        int visit = Visit;
        Player.Signal(_milestones[(int)phase]);
        return visit == Visit;
    }

    /// <summary>Raises an event, and tells whether the player is still in this state afterwards.</summary>
    protected bool Announce(NirkEvent modelEvent)
    {
        int visit = Visit;
        Player.Raise(modelEvent);
        return visit == Visit;
    }

    /// <summary>Hands over to the queued state, or to idle.</summary>
    protected void Finish() => Player.StateMachine.SetState(Player.StateMachine.PlayerIdleState);

    private static T[] PerPhase<T>(Func<PlayerActionPhase, T> create) => [.. Enum.GetValues<PlayerActionPhase>().Select(create)];
}

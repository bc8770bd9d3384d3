/*
 * Plays one move of a defence, into the hold or out of it, in at most two phases. Start runs two
 * timers side by side: one spans the whole move and reports its end to the state, the other spans
 * the first part and switches to the final phase. Each phase entered is raised through the player
 * as an event built in advance.
 */
namespace NIRK.Ravok.Model;

internal enum PlayerDefenceMoveType
{
    Intro,
    Hold,
    Outro,
}

/// <summary>The move into or out of a guard. The part nearest the hold is already, or still, safe.</summary>
internal sealed class PlayerDefenceTransition
{
    private readonly Player _player;
    private readonly CharacterMoveVariationDAO _move;
    private readonly PlayerStateUpdateEvent _initialPhase;
    private readonly PlayerStateUpdateEvent _finalPhase;
    private readonly NirkCallbackTimer _transitionTimer;
    private readonly NirkCallbackTimer _initialPhaseTimer;
    private PlayerStateUpdateEvent _currentPhase;

    public PlayerDefenceTransition(Player player, PlayerDefenceState state, PlayerDefenceMoveType moveType, CharacterMoveVariationDAO move)
    {
        _player = player;
        _move = move;

        TimedEventSpanDAO firstSpan = move.RequireSpan(PlayerMoveData.Phases);
        // With a single span the whole move counts as open. Both phases are then the same event,
        // which is raised again when the first span ends.
        bool hasSafePart = move.GetEvent(PlayerMoveData.Phases).EventSpans.Count > 1;
        bool isIntro = moveType == PlayerDefenceMoveType.Intro;
        var open = new PlayerStateUpdateEvent(state.GetCast(isIntro ? PlayerActionPhase.Intro : PlayerActionPhase.Outro));
        PlayerStateUpdateEvent nearHold = hasSafePart ? new PlayerStateUpdateEvent(state.GetCast(PlayerActionPhase.Activity)) : open;
        (_initialPhase, _finalPhase) = isIntro ? (open, nearHold) : (nearHold, open);
        // An intro goes from open to guarded and an outro from guarded to open, so the starting
        // phase depends on the direction.
        _currentPhase = _initialPhase;

        // The open span is the first, except in an outro with a safe part, where it is the second.
        // With spans of 0 to 4 and 4 to 10, an intro is vulnerable for 4 and an outro for 6.
        TimedEventSpanDAO openSpan = hasSafePart && !isIntro ? move.RequireSpan(PlayerMoveData.Phases, 1) : firstSpan;
        VulnerabilityDurationFS = openSpan.EndFS - openSpan.StartFS;

        _transitionTimer = new NirkCallbackTimer(
            player.TimeStream, move.DurationMS(), () => state.OnMoveComplete(moveType), "PlayerDefenceTransitionTimer");
        _initialPhaseTimer = new NirkCallbackTimer(
            player.TimeStream, firstSpan.DurationMS(), () => EnterPhase(_finalPhase), "PlayerDefenceTransitionPhaseTimer");
    }

    public int VulnerabilityDurationFS { get; }

    public bool IsActive => _transitionTimer.IsScheduled;

    public PlayerActionPhase GetPhase() => _currentPhase.Action.Phase;

    public CharacterMoveVariationVO GetMoveVariation() => new(_move, _transitionTimer);

    public void Start()
    {
        _transitionTimer.Start();
        _initialPhaseTimer.Start();
        // Raised after both timers are scheduled, so a listener sees the transition as active, and
        // one that ends the state can stop them.
        EnterPhase(_initialPhase);
    }

    public void OnTransitionComplete()
    {
        // Reached on normal completion and on interruption alike, so either timer may already have
        // run out. Stopping the phase timer keeps it from raising the final phase after the move
        // is over.
        _transitionTimer.UnscheduleIfScheduled();
        _initialPhaseTimer.UnscheduleIfScheduled();
    }

    private void EnterPhase(PlayerStateUpdateEvent phase)
    {
        // Set before the event goes out, so a listener that calls GetPhase gets the new phase.
        _currentPhase = phase;
        _player.Raise(phase);
    }
}

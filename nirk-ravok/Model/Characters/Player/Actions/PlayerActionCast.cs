namespace NIRK.Ravok.Model;

/// <summary>An action of the player in one of its phases. Each state hands out the same three casts every time.</summary>
public sealed class PlayerActionCast(PlayerActions action, PlayerActionPhase phase)
{
    public PlayerActions PlayerActionID { get; } = action;

    public PlayerActionPhase Phase { get; } = phase;

    public override string ToString() => $"{PlayerActionID}{Phase}";

    public override int GetHashCode() => ToString().GetHashCode();
}

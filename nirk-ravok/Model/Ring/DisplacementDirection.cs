namespace NIRK.Ravok.Model;

/// <summary>A side of the ring.</summary>
public enum HorizontalDirection
{
    Left,
    Right,
}

/// <summary>Chooses the side to which an action of the player pushes the fight.</summary>
public abstract class DisplacementDirection
{
    public abstract HorizontalDirection GetDirection(PlayerActionCast playerAction);
}

/// <summary>Always to the left.</summary>
public sealed class LeftDspDirection : DisplacementDirection
{
    public override HorizontalDirection GetDirection(PlayerActionCast playerAction) => HorizontalDirection.Left;
}

/// <summary>Always to the right.</summary>
public sealed class RightDspDirection : DisplacementDirection
{
    public override HorizontalDirection GetDirection(PlayerActionCast playerAction) => HorizontalDirection.Right;
}

/// <summary>To the side of the hand that hits.</summary>
public sealed class HitBasedDspDirection : DisplacementDirection
{
    public override HorizontalDirection GetDirection(PlayerActionCast playerAction) => playerAction.PlayerActionID switch
    {
        var action when IsIn("LeftHitActions", action) => HorizontalDirection.Left,
        var action when IsIn("RightHitActions", action) => HorizontalDirection.Right,
        var action => throw new ArgumentException($"[Ravok] playerAction {action} was not categorized as a hit action."),
    };

    private static bool IsIn(string category, PlayerActions action) =>
        PlayerActionCategories.GetCategory(category).GetDefaultGroup().IsActionInGroup(action);
}

namespace Ravok.Tools;

/// <summary>A blow of the player's, as its hit frame is aimed.</summary>
public sealed record TellBlow(PlayerActions Action, PlayerAttackDirection Direction, PlayerAttackElevation Elevation);

/// <summary>A pose that the player can hold while the enemy winds up, and the move that holds it.</summary>
public sealed record TellPose(string Name, string Move, TellBlow? Blow = null)
{
    public static IReadOnlyList<TellPose> All { get; } =
    [
        new("guard", "PlayerIdle"),
        new("guard-high", "PlayerIdleUp"),
        new("duck", "DuckLimit"),
        new("dodge-left", "DodgeLeftLimit"),
        new("dodge-right", "DodgeRightLimit"),
        new("jab-left", "LeftJab", new(PlayerActions.LeftJab, PlayerAttackDirection.Left, PlayerAttackElevation.Upper)),
        new("jab-right", "RightJab", new(PlayerActions.RightJab, PlayerAttackDirection.Right, PlayerAttackElevation.Upper)),
        new("body-left", "LeftBodyBlow", new(PlayerActions.LeftBodyBlow, PlayerAttackDirection.Left, PlayerAttackElevation.Lower)),
        new("body-right", "RightBodyBlow", new(PlayerActions.RightBodyBlow, PlayerAttackDirection.Right, PlayerAttackElevation.Lower)),
    ];
}

namespace NIRK.Ravok.Model;

/// <summary>The celebration after a comfortable win.</summary>
public sealed class PlayerCelebrateEasyState(Player player)
    : PlayerSimpleAnimationState(player, PlayerActions.GameAnimation, player.GetMove("CelebrateEasy"))
{
    public override string GetName() => "Celebrate Easy";
}

/// <summary>The celebration after a narrow win.</summary>
public sealed class PlayerCelebrateHardState(Player player)
    : PlayerSimpleAnimationState(player, PlayerActions.GameAnimation, player.GetMove("CelebrateHard"))
{
    public override string GetName() => "Celebrate Hard";
}

namespace NIRK.Ravok.Model;

/// <summary>A dodge to either side, or a duck.</summary>
public class PlayerDodgeState : PlayerDefenceState
{
    public PlayerDodgeState(
        Player player,
        PlayerActions action,
        CharacterMoveVariationDAO intro,
        CharacterMoveVariationDAO hold,
        CharacterMoveVariationDAO outro)
        : base(player, action, intro, outro)
    {
        DodgeHold = new PlayerDodgeHold(player, this, hold);
    }

    public bool EarlyExitAvailable => IsIntroActive || DodgeHold.EarlyExitAvailable;

    private protected PlayerDodgeHold DodgeHold { get; init; }

    private protected override PlayerDefenceHold Hold => DodgeHold;

    public override string GetName() => "Player Dodge";

    /// <summary>Ends the hold now, or the moment it starts, without waiting for its minimum.</summary>
    public void ExitEarly() => DodgeHold.ExitEarly();

    /// <summary>Sets how long the hold lasts. A maximum of <see cref="int.MaxValue"/> means that it has none.</summary>
    public void OverrideDefenceFrames(int minDefenseFrames, int maxDefenseFrames) =>
        DodgeHold.OverrideDefenceFrames(minDefenseFrames, maxDefenseFrames);
}

namespace NIRK.Ravok.Model;

/// <summary>A block. No command raises the high or low one: the enemy's move does, when the player's stance meets its blow.</summary>
public class PlayerBlockState : PlayerDefenceState
{
    private readonly PlayerBlockHold _hold;

    public PlayerBlockState(Player player, PlayerActions action, string introMove, string outroMove, string blockMove, string blockHitMove)
        : base(player, action, player.GetMove(introMove), player.GetMove(outroMove))
    {
        _hold = CreateBlockHold(player.GetMove(blockMove), player.GetMove(blockHitMove));
    }

    private protected override PlayerDefenceHold Hold => _hold;

    public override string GetName() => "Player Block";

    public void OnBlockHit() => _hold.OnBlockHit();

    private protected virtual PlayerBlockHold CreateBlockHold(CharacterMoveVariationDAO block, CharacterMoveVariationDAO blockHit) =>
        new(Player, this, block, blockHit);
}

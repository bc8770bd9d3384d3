namespace NIRK.Ravok.Model;

/// <summary>The enemy's four reactions to the punches that aim at the slots, and when it plays them.</summary>
internal sealed class SlotGetHitMoves(Enemy enemy, string prefix, Func<EnemySpecial, bool> isShowingSlots)
{
    private readonly CharacterMoveDAO _upLeft = enemy.GetMoveVariation(prefix + "GetHitUpLeft").Move;
    private readonly CharacterMoveDAO _lowerLeft = enemy.GetMoveVariation(prefix + "GetHitLowerLeft").Move;
    private readonly CharacterMoveDAO _upRight = enemy.GetMoveVariation(prefix + "GetHitUpRight").Move;
    private readonly CharacterMoveDAO _lowerRight = enemy.GetMoveVariation(prefix + "GetHitLowerRight").Move;

    /// <summary>Null when the ordinary reaction is to be played.</summary>
    public CharacterMoveDAO? Select(PlayerAttackDirection direction, PlayerAttackElevation elevation)
    {
        if (!isShowingSlots(enemy.CurrentSpecial))
        {
            return null;
        }

        return (direction, elevation) switch
        {
            (PlayerAttackDirection.Left, PlayerAttackElevation.Upper) => _upLeft,
            (PlayerAttackDirection.Left, _) => _lowerLeft,
            (_, PlayerAttackElevation.Upper) => _upRight,
            _ => _lowerRight,
        };
    }
}

/// <summary>The get-hit state of an enemy whose special shows slots.</summary>
internal abstract class SlotGetHitFightState(Enemy enemy, SlotGetHitMoves moves) : EnemyGetHitFightState(enemy)
{
    protected override CharacterMoveDAO SelectGetHitMove(
        PlayerAttackState attack, PlayerAttackDirection direction, PlayerAttackElevation elevation, PlayerAttackStrength strength) =>
        moves.Select(direction, elevation) ?? base.SelectGetHitMove(attack, direction, elevation, strength);
}

/// <summary>The dizzy get-hit state of an enemy whose special shows slots.</summary>
internal abstract class SlotGetHitDizzyState(Enemy enemy, SlotGetHitMoves moves) : EnemyGetHitDizzyState(enemy)
{
    protected override CharacterMoveDAO SelectGetHitMove(
        PlayerAttackState attack, PlayerAttackDirection direction, PlayerAttackElevation elevation, PlayerAttackStrength strength) =>
        moves.Select(direction, elevation) ?? base.SelectGetHitMove(attack, direction, elevation, strength);
}

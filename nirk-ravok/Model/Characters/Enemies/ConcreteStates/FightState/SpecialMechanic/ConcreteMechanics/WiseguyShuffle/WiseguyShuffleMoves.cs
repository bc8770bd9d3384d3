namespace NIRK.Ravok.Model;

/// <summary>An idle step that keeps the dealer's stance until the cards are put away.</summary>
internal sealed class WiseguyShuffleIdleMoveOption(EnemyRoutineStep step) : SpecialIdleMoveOption(step, "Wiseguy")
{
    protected override bool WantsSpecialMove(EnemySpecial special) =>
        special is WiseguyShuffleEnemySpecial { IsActive: true, State: not WiseguyShuffleSpecialState.WiseguyMayhem };
}

/// <summary>Gives every idle move its twin in the dealer's stance.</summary>
internal sealed class WiseguyShuffleIdleMovesResolver() : SpecialIdleMovesResolver(step => new WiseguyShuffleIdleMoveOption(step));

/// <summary>An ordinary attack step that rages during the mayhem.</summary>
internal sealed class WiseguyShuffleRageStandardAttackSwitch(EnemyRoutineStep step) : RageStandardAttackSwitch(step)
{
    protected override bool IsRaging(EnemySpecial special) =>
        special is WiseguyShuffleEnemySpecial { State: WiseguyShuffleSpecialState.WiseguyMayhem };
}

/// <summary>Gives every ordinary attack its raging twin.</summary>
internal sealed class WiseguyShuffleStandardAttacksMoveResolver : EnemyRoutineStandardAttackMovesResolver
{
    protected override EnemyMoveStandardSwitch CreateMoveSwitch(EnemyRoutineStep step) => new WiseguyShuffleRageStandardAttackSwitch(step);
}

/// <summary>The reactions to punches in the dealer's stance.</summary>
internal static class WiseguyShuffleGetHitStateUtil
{
    public static SlotGetHitMoves GetMoves(Enemy enemy) => new(enemy, "Wiseguy", special => special is WiseguyShuffleEnemySpecial
    {
        State: WiseguyShuffleSpecialState.ShufflingCards
            or WiseguyShuffleSpecialState.AwaitingWiseguyShuffleToDizzyOutro
            or WiseguyShuffleSpecialState.AwaitingWiseguyShuffleToMayhem,
    });
}

internal sealed class WiseguyShuffleGetHitFightState(Enemy enemy)
    : SlotGetHitFightState(enemy, WiseguyShuffleGetHitStateUtil.GetMoves(enemy));

internal sealed class WiseguyShuffleGetHitDizzyState(Enemy enemy)
    : SlotGetHitDizzyState(enemy, WiseguyShuffleGetHitStateUtil.GetMoves(enemy));

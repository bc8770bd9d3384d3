namespace NIRK.Ravok.Model;

/// <summary>Draws the barrage: one high straight or low hook for each medkit, from the left and the right in turn.</summary>
internal sealed class BlockPainRoutineMovesResolver(Enemy enemy, int anticipationFrames)
    : AlternatingComboMovesResolver(
        enemy,
        RoutineName,
        new BlockPainFrametimeSway(enemy.Model.MainConfig, anticipationFrames),
        BlockPainEnemySpecial.TOTAL_MEDKITS,
        leftMoves: ["StraightUpLeft", "HookDownLeft"],
        rightMoves: ["StraightUpRight", "HookDownRight"])
{
    public const string RoutineName = "BlockThePain";
}

/// <summary>The barrage is meant to be blocked, so its last blow leaves only the opening of a blocked one.</summary>
internal sealed class BlockPainFrametimeSway(MainConfigDAO mainConfig, int anticipationFrames)
    : BarrageSway(mainConfig, anticipationFrames, EnemyVulnerabilitySpanType.SBI);

/// <summary>An ordinary attack step that rages once the enemy has won the medkits.</summary>
internal sealed class BlockPainRageStandardAttackSwitch(EnemyRoutineStep step) : RageStandardAttackSwitch(step)
{
    protected override bool IsRaging(EnemySpecial special) => special is BlockPainEnemySpecial { State: BlockPainSpecialState.InRage };
}

/// <summary>Gives every ordinary attack its raging twin.</summary>
internal sealed class BlockPainStandardAttacksMoveResolver : EnemyRoutineStandardAttackMovesResolver
{
    protected override EnemyMoveStandardSwitch CreateMoveSwitch(EnemyRoutineStep step) => new BlockPainRageStandardAttackSwitch(step);
}

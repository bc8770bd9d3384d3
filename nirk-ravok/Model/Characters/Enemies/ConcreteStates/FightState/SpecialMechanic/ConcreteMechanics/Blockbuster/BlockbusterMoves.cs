namespace NIRK.Ravok.Model;

/// <summary>Builds a routine of one mirror attack.</summary>
internal sealed class BlockbusterRoutineMovesResolver(Enemy enemy, FrameTimeSway sway, string move)
    : DAOMovesByVariationRoutineMovesResolver(
        enemy,
        enemy.GetRoutineDAO(RoutineName),
        new EnemyMoveCustomizer(),
        sway,
        routineLength: 1,
        [new DAOMoveDescription(move, Variation)],
        Variation,
        Variation)
{
    public const string RoutineName = "Blockbuster";

    private const string Variation = "Normal";

    protected override string ChooseMove(int stepIndex, bool isFirstMove, bool isLastMove) => move;
}

/// <summary>A mirror attack has no wind-up to speak of: the player has answered before it starts.</summary>
internal sealed class BlockbusterFrametimeSway(MainConfigDAO mainConfig, SpecialBlockbusterLevelConfigDAO levelConfig)
    : FixedAnticipationSway(mainConfig, anticipationFrames: 1)
{
    public override bool ApplyPlatformCorrection() => false;

    public override bool ApplyMinVulnerability() => false;

    public override int ModifyVulnerabilityFrames(int frames, bool isLastMove) => levelConfig.MoveComplementFS;
}

/// <summary>An idle step that turns into applause once the player has played the whole scene.</summary>
internal sealed class BlockbusterIdleMoveOption(EnemyRoutineStep step) : SpecialIdleMoveOption(step, "BlockbusterApplause")
{
    protected override bool WantsSpecialMove(EnemySpecial special) =>
        special is BlockbusterEnemySpecial { State: BlockbusterSpecialState.OnApplause };
}

/// <summary>Gives every idle move its applauding twin.</summary>
internal sealed class BlockbusterIdleMovesResolver() : SpecialIdleMovesResolver(step => new BlockbusterIdleMoveOption(step));

namespace NIRK.Ravok.Model;

/// <summary>Builds a retaliation of the given hard blows.</summary>
internal sealed class NuclearExchangeMovesResolver(Enemy enemy, FrameTimeSway sway, params string[] moves)
    : ComboMovesResolver(
        enemy, RoutineName, sway, moves.Length, "HardStraightDownLeft", "HardStraightDownRight", "HardUppercutLeft", "HardUppercutRight")
{
    public const string RoutineName = "NuclearExchange";

    protected override string ChooseMove(int stepIndex, bool isFirstMove, bool isLastMove) => moves[stepIndex];
}

/// <summary>A retaliation winds up at the level's pace and, unless built vulnerable, leaves only short openings.</summary>
internal sealed class NuclearExchangeFrametimeSway(MainConfigDAO mainConfig, int anticipationFrames, bool vulnerable)
    : FixedAnticipationSway(mainConfig, anticipationFrames)
{
    public override EnemyVulnerabilitySpanType AdjustVulnerabilitySpanType(EnemyVulnerabilitySpanType spanType, bool isLastMove) =>
        vulnerable ? EnemyVulnerabilitySpanType.Normal : EnemyVulnerabilitySpanType.Short;
}

/// <summary>An idle step that, during the exchange, blocks every punch but the expected one.</summary>
internal sealed class NuclearExchangeIdleMoveOption(EnemyRoutineStep step) : SpecialIdleMoveOption(step, "NukeX")
{
    protected override bool WantsSpecialMove(EnemySpecial special) => special.IsActive;
}

/// <summary>Gives every idle move its twin for the exchange.</summary>
internal sealed class NuclearExchangeIdleMovesResolver() : SpecialIdleMovesResolver(step => new NuclearExchangeIdleMoveOption(step));

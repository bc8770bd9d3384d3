namespace NIRK.Ravok.Model;

/// <summary>Draws the charge: high and low straights from the left and the right in turn.</summary>
internal sealed class LibertyChargeRoutineMovesResolver(Enemy enemy, int length, int anticipationFrames)
    : AlternatingComboMovesResolver(
        enemy,
        RoutineName,
        new LibertyChargeFrametimeSway(enemy.Model.MainConfig, anticipationFrames),
        length,
        leftMoves: ["StraightUpLeft", "StraightDownLeft"],
        rightMoves: ["StraightUpRight", "StraightDownRight"])
{
    public const string RoutineName = "LibertyCharge";
}

/// <summary>The charge is meant to be blocked, so its last blow leaves only the opening of a blocked one.</summary>
internal sealed class LibertyChargeFrametimeSway(MainConfigDAO mainConfig, int anticipationFrames)
    : BarrageSway(mainConfig, anticipationFrames, EnemyVulnerabilitySpanType.SBI);

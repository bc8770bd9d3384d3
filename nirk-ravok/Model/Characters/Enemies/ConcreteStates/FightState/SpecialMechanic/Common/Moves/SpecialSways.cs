namespace NIRK.Ravok.Model;

/// <summary>Gives every blow the same anticipation, however long, in place of the one that the balancing data would give.</summary>
internal abstract class FixedAnticipationSway(MainConfigDAO mainConfig, int anticipationFrames)
    : FrameTimeSway(mainConfig, adjustFrameTimes: true)
{
    public override bool ClampAnticipationToMax() => false;

    public override int ModifyAnticipationFrames(int frames) => anticipationFrames;
}

/// <summary>A barrage of blows with a fixed anticipation, whose last blow ends in an opening of the given kind.</summary>
internal abstract class BarrageSway(MainConfigDAO mainConfig, int anticipationFrames, EnemyVulnerabilitySpanType lastOpening)
    : FixedAnticipationSway(mainConfig, anticipationFrames)
{
    public override EnemyVulnerabilitySpanType AdjustVulnerabilitySpanType(EnemyVulnerabilitySpanType spanType, bool isLastMove) =>
        isLastMove ? lastOpening : spanType;
}

/// <summary>A combination timed like any attack, whose last blow always leaves a full opening.</summary>
internal abstract class OpenEndedComboSway(MainConfigDAO mainConfig) : FrameTimeSway(mainConfig, adjustFrameTimes: true)
{
    public override EnemyVulnerabilitySpanType AdjustVulnerabilitySpanType(EnemyVulnerabilitySpanType spanType, bool isLastMove) =>
        isLastMove ? EnemyVulnerabilitySpanType.Normal : spanType;
}

/*
 * Supplies FrameTimeAdjuster with per-mille scaling, a raised vulnerability rating and a choice of
 * config that depend on who is exhausted and on whether the move is the routine's last.
 */
namespace NIRK.Ravok.Model;

/// <summary>Slows down an exhausted or frozen enemy, and speeds the enemy up against an exhausted player.</summary>
public sealed class ExhaustionFrametimeSway(EnemyMoveExhaustionType moveExhaustionType, MainConfigDAO mainConfig)
    : FrameTimeSway(mainConfig, adjustFrameTimes: true)
{
    private bool IsEnemyWeakened => moveExhaustionType is EnemyMoveExhaustionType.EnemyExhausted or EnemyMoveExhaustionType.EnemyFrozen;

    public override int ModifyAnticipationFrames(int frames)
    {
        AnticipationExhaustionConfigDAO config = MainConfig.ExhaustionConfig.Anticipation;
        if (IsEnemyWeakened)
        {
            // Integer division drops the fraction and the extra frame makes up for it: 15 frames
            // at 1300 per mille give 19 + 1 = 20.
            return frames * config.EnemyExhaustionPerMilleNerf / 1000 + 1;
        }

        return moveExhaustionType == EnemyMoveExhaustionType.PlayerExhausted ? frames * config.PlayerExhaustionPerMilleBuff / 1000 : frames;
    }

    /// <summary>
    /// Raises the rating that is looked up in the config, not the frames themselves.
    /// </summary>
    public override int ModifyMoveVulnerability(int moveVulnerability, bool isLastMove) => IsEnemyWeakened && isLastMove
        ? Math.Max(moveVulnerability, MainConfig.VulnerabilityConfigDAO.EnemyExhaustedMinVulnerability)
        : moveVulnerability;

    public override int ModifyVulnerabilityFrames(int frames, bool isLastMove) =>
        IsEnemyWeakened ? frames * MainConfig.VulnerabilityConfigDAO.EnemyExhaustedPerMilleNerf / 1000 : frames;

    /// <summary>
    /// A last move takes its frames from the Normal config in every exhaustion state, but the span
    /// type that the customizer sees stays as it was.
    /// </summary>
    public override AttackBasedVulnerabilityConfigDAO ResolveAttackBasedVulnerabilityConfig(
        EnemyVulnerabilitySpanType spanType, bool isLastMove) =>
        base.ResolveAttackBasedVulnerabilityConfig(isLastMove ? EnemyVulnerabilitySpanType.Normal : spanType, isLastMove);

    public override string GetDescriptor() => moveExhaustionType.ToString();
}

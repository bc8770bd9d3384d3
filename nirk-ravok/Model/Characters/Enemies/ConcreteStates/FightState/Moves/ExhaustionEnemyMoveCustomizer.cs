/*
 * Overrides the base rulings on vulnerability and overshoot according to who is exhausted, and
 * falls back on them where exhaustion makes no difference.
 */
namespace NIRK.Ravok.Model;

/// <summary>An exhausted enemy is open after any routine, even a blocked one; against an exhausted player it never is.</summary>
public sealed class ExhaustionEnemyMoveCustomizer(EnemyMoveExhaustionType moveExhaustionType) : EnemyMoveCustomizer
{
    /// <summary>
    /// For an exhausted enemy a soft last attack counts as vulnerable, while a soft earlier one
    /// still fails the base rule.
    /// </summary>
    public override bool IsAttackVulnerable(bool isHardHit, EnemyVulnerabilitySpanType spanType, bool isLastMove) =>
        moveExhaustionType switch
        {
            EnemyMoveExhaustionType.PlayerExhausted => false,
            EnemyMoveExhaustionType.EnemyExhausted => isLastMove || base.IsAttackVulnerable(isHardHit, spanType, isLastMove),
            EnemyMoveExhaustionType.NoOneExhausted or EnemyMoveExhaustionType.EnemyFrozen =>
                base.IsAttackVulnerable(isHardHit, spanType, isLastMove),
            _ => throw new InvalidOperationException(
                $"[Ravok][ExhaustionEnemyMoveCustomizer] Unsupported EnemyMoveExhaustionType: {moveExhaustionType}"),
        };

    /// <summary>
    /// A block leaves an exhausted enemy's overshoot running, whereas the base rule would cut it
    /// after a block too.
    /// </summary>
    public override bool ShouldSkipOvershot(EnemyAttackHitType hitType) =>
        moveExhaustionType == EnemyMoveExhaustionType.EnemyExhausted ? hitType == EnemyAttackHitType.Hit : base.ShouldSkipOvershot(hitType);
}

namespace NIRK.Ravok.Model;

/// <summary>Decides whether an attack leaves the enemy open, and after which outcomes its overshoot is cut.</summary>
public class EnemyMoveCustomizer
{
    public virtual bool IsAttackVulnerable(bool isHardHit, EnemyVulnerabilitySpanType spanType, bool isLastMove) =>
        isHardHit && spanType == EnemyVulnerabilitySpanType.Normal;

    public virtual bool ShouldSkipOvershot(EnemyAttackHitType hitType) => hitType != EnemyAttackHitType.None;
}

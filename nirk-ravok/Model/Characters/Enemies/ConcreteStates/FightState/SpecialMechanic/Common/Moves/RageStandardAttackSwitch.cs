/*
 * Adds one more move to the set that the base switch chooses from. A subclass decides through
 * IsRaging, asked of the enemy's current special on each GetDesiredMove call, whether that move
 * takes precedence.
 */
namespace NIRK.Ravok.Model;

/// <summary>An ordinary attack step with a fifth timing for a raging enemy, which recovers at once and cannot be countered.</summary>
internal abstract class RageStandardAttackSwitch : EnemyMoveStandardSwitch
{
    private readonly Enemy _enemy;
    private readonly EnemyMove _rageMove;

    protected RageStandardAttackSwitch(EnemyRoutineStep step)
        : base(step)
    {
        _enemy = step.Enemy;
        _rageMove = new EnemyMove(step, new RageMoveCustomizer(), new RageFrameTimeSway(_enemy.Model.MainConfig));
    }

    /// <summary>
    /// Asks the move itself and not IsRaging, so a rage move already under way is still found after
    /// the rage has ended.
    /// </summary>
    public override EnemyMove? FindActiveMove() => _rageMove.IsActive() ? _rageMove : base.FindActiveMove();

    public override EnemyMove GetDesiredMove() => IsRaging(_enemy.CurrentSpecial) ? _rageMove : base.GetDesiredMove();

    public override void Deactivate()
    {
        _rageMove.Deactivate();
        base.Deactivate();
    }

    protected abstract bool IsRaging(EnemySpecial special);

    private sealed class RageMoveCustomizer : EnemyMoveCustomizer
    {
        public override bool IsAttackVulnerable(bool isHardHit, EnemyVulnerabilitySpanType spanType, bool isLastMove) => false;
    }

    private sealed class RageFrameTimeSway(MainConfigDAO mainConfig) : FrameTimeSway(mainConfig, adjustFrameTimes: true)
    {
        /// <summary>
        /// Ignores isLastMove, so the blow that ends the routine gets the short span too.
        /// </summary>
        public override EnemyVulnerabilitySpanType AdjustVulnerabilitySpanType(EnemyVulnerabilitySpanType spanType, bool isLastMove) =>
            EnemyVulnerabilitySpanType.Short;
    }
}

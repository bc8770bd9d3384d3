/*
 * Wraps one move as a step whose desired and active move are the same object, so FindActiveMove
 * returns that move even while it is not playing.
 */
namespace NIRK.Ravok.Model;

/// <summary>A step that always plays the same move.</summary>
public class EnemyMoveSingleOption(EnemyMove move) : EnemyMoveOptions
{
    public EnemyMoveSingleOption(EnemyRoutineStep step, EnemyMoveCustomizer customizer, FrameTimeSway sway)
        : this(new EnemyMove(step, customizer, sway))
    {
    }

    public EnemyMove SingleOptionMove { get; } = move;

    public override bool IsHardHit() => SingleOptionMove.IsHardHit;

    public override EnemyMove FindActiveMove() => SingleOptionMove;

    public override EnemyMove GetDesiredMove() => SingleOptionMove;

    public override void Deactivate() => SingleOptionMove.Deactivate();
}

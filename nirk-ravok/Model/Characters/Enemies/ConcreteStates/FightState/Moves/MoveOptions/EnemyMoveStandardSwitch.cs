/*
 * Builds four variants of one attack step up front and picks between them when the step is
 * started. GetDesiredMove reads the exhaustion and freeze trackers to choose, and FindActiveMove
 * later reports which variant is playing. The two can differ, because the trackers may change
 * while a move runs.
 */
namespace NIRK.Ravok.Model;

/// <summary>An ordinary attack step: the same attack timed four ways, chosen by who is exhausted or frozen when it starts.</summary>
public class EnemyMoveStandardSwitch(EnemyRoutineStep step) : EnemyMoveOptions
{
    private readonly Enemy _enemy = step.Enemy;
    private readonly EnemyMove _playerExhaustedMove = CreateMove(step, EnemyMoveExhaustionType.PlayerExhausted);
    private readonly EnemyMove _noOneExhaustedMove = CreateMove(step, EnemyMoveExhaustionType.NoOneExhausted);
    private readonly EnemyMove _enemyExhaustedMove = CreateMove(step, EnemyMoveExhaustionType.EnemyExhausted);
    private readonly EnemyMove _enemyFrozenMove = CreateMove(step, EnemyMoveExhaustionType.EnemyFrozen);

    protected override string OptionsName => nameof(EnemyMoveStandardSwitch);

    /// <summary>
    /// The four variants come from the same step, so one answers for them, and it can do so before
    /// any variant is started.
    /// </summary>
    public override bool IsHardHit() => _noOneExhaustedMove.IsHardHit;

    public override EnemyMove? FindActiveMove() =>
        IfActive(_playerExhaustedMove) ?? IfActive(_noOneExhaustedMove) ?? IfActive(_enemyExhaustedMove) ?? IfActive(_enemyFrozenMove);

    public override EnemyMove GetDesiredMove()
    {
        // Enemy exhaustion outranks freeze, and both outrank player exhaustion: an exhausted enemy
        // with a freeze level of 2 still gets the exhausted timing.
        if (_enemy.ExhaustionTracker.IsExhausted())
        {
            return _enemyExhaustedMove;
        }

        if (_enemy.FreezeTracker.FreezeLevel > 0)
        {
            return _enemyFrozenMove;
        }

        return _enemy.Model.Player.ExhaustionTracker.IsExhausted() ? _playerExhaustedMove : _noOneExhaustedMove;
    }

    public override void Deactivate()
    {
        _playerExhaustedMove.Deactivate();
        _noOneExhaustedMove.Deactivate();
        _enemyExhaustedMove.Deactivate();
        _enemyFrozenMove.Deactivate();
    }

    private static EnemyMove CreateMove(EnemyRoutineStep step, EnemyMoveExhaustionType type) =>
        new(step, new ExhaustionEnemyMoveCustomizer(type), new ExhaustionFrametimeSway(type, step.Enemy.Model.MainConfig));
}

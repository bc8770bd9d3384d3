namespace NIRK.Ravok.Model;

/// <summary>An idle step with a twin, named like it behind a prefix, that the enemy plays instead while its special asks for it.</summary>
internal abstract class SpecialIdleMoveOption(EnemyRoutineStep step, string specialMovePrefix) : EnemyMoveOptions
{
    private readonly Enemy _enemy = step.Enemy;
    private readonly EnemyMove _standardMove = CreateMove(step, step.Data.MoveDAO.Name);
    private readonly EnemyMove _specialMove = CreateMove(step, specialMovePrefix + step.Data.MoveDAO.Name);

    public override bool IsHardHit() => _standardMove.IsHardHit;

    public override EnemyMove? FindActiveMove()
    {
        if (_standardMove.IsActive())
        {
            return _standardMove;
        }

        return _specialMove.IsActive() ? _specialMove : null;
    }

    public override EnemyMove GetDesiredMove() => WantsSpecialMove(_enemy.CurrentSpecial) ? _specialMove : _standardMove;

    public override void Deactivate()
    {
        _standardMove.Deactivate();
        _specialMove.Deactivate();
    }

    protected abstract bool WantsSpecialMove(EnemySpecial special);

    private static EnemyMove CreateMove(EnemyRoutineStep step, string moveName) =>
        new(step.Playing(moveName), new EnemyMoveCustomizer(), new FrameTimeSway(step.Enemy.Model.MainConfig, adjustFrameTimes: false));
}

/// <summary>Builds every step of the idle routine as a <see cref="SpecialIdleMoveOption"/>.</summary>
internal abstract class SpecialIdleMovesResolver(Func<EnemyRoutineStep, SpecialIdleMoveOption> createOption) : EnemyRoutineMovesResolver
{
    public override void ResolveMoves(Enemy enemy, EnemyRoutine routine, List<EnemyMoveOptions> moves, CharacterRoutineDAO routineDAO) =>
        moves.AddRange(ListedSteps(routine).Select(createOption));
}

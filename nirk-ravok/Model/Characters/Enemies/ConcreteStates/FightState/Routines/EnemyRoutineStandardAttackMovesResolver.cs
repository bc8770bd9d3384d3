namespace NIRK.Ravok.Model;

/// <summary>Builds the steps of an ordinary attack routine: each is a switch between one move per exhaustion situation.</summary>
public class EnemyRoutineStandardAttackMovesResolver : EnemyRoutineMovesResolver
{
    public override void ResolveMoves(Enemy enemy, EnemyRoutine routine, List<EnemyMoveOptions> moves, CharacterRoutineDAO routineDAO) =>
        moves.AddRange(ListedSteps(routine).Select(CreateMoveSwitch));

    protected virtual EnemyMoveStandardSwitch CreateMoveSwitch(EnemyRoutineStep step) => new(step);
}

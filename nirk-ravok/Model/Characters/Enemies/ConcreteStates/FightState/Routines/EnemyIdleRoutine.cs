/*
 * Keeps its place between starts, so the orchestrator can decide after each idle move what comes
 * next; with three moves, successive starts play 0, 1, 2 and 0 again unless RestartMoves
 * intervenes.
 */
namespace NIRK.Ravok.Model;

/// <summary>Plays one move each time it is started, so that consecutive idle steps walk through its moves.</summary>
public sealed class EnemyIdleRoutine(
    Enemy enemy,
    EnemyRoutineOrchestrator orchestrator,
    CharacterRoutineDAO routineDAO,
    CharacterPaceStageRoutineDAO? paceStageRoutineDAO,
    EnemyRoutineMovesResolver movesResolver)
    : EnemyRoutine(enemy, orchestrator, routineDAO, paceStageRoutineDAO, movesResolver)
{
    private readonly EnemyIdleEventEvent _enemyIdleEvent = new();

    public void RestartMoves() => CurrentMoveIndex = 0;

    public override void StartRoutine() => PlayCurrentStep();

    public override void CompleteCurrentMove()
    {
        if (CurrentMoveIndex == 0)
        {
            Enemy.Model.EventHub.TriggerEvent(_enemyIdleEvent);
        }

        CurrentStep.Deactivate();
        // Advance before reporting completion, because the orchestrator may start this routine
        // again, or reset its index, inside that call.
        CurrentMoveIndex = (CurrentMoveIndex + 1) % GetMovesCount();
        Orchestrator.OnRoutineComplete();
    }
}

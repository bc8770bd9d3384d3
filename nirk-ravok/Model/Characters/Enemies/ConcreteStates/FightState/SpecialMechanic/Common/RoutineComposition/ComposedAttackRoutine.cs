namespace NIRK.Ravok.Model;

/// <summary>An attack routine whose steps a special composes from a catalogue of moves.</summary>
public sealed class ComposedAttackRoutine(
    Enemy enemy,
    EnemyRoutineOrchestrator orchestrator,
    CharacterRoutineDAO routineDAO,
    CharacterPaceStageRoutineDAO? paceStageRoutineDAO,
    EnemyRoutineMovesResolver movesResolver)
    : EnemyAttackRoutine(enemy, orchestrator, routineDAO, paceStageRoutineDAO, movesResolver)
{
    private const int IdleSteps = 10;

    public override int GetIdleSteps() => IdleSteps;
}

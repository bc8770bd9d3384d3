namespace NIRK.Ravok.Model;

/// <summary>A burst of lightning blows. It starts both boxers fresh, and does not count toward the next special.</summary>
internal sealed class EnemyLightningAttackRoutine(
    Enemy enemy, EnemyRoutineOrchestrator orchestrator, CharacterRoutineDAO routineDAO, EnemyRoutineLightningMovesResolver movesResolver)
    : EnemyAttackRoutine(enemy, orchestrator, routineDAO, null, movesResolver)
{
    private const int IdleSteps = 10;

    public override int GetIdleSteps() => IdleSteps;

    protected override void OnRoutineStarted()
    {
        Enemy.Model.Player.ExhaustionTracker.DeactivateDebuff();
        Enemy.ExhaustionTracker.DeactivateDebuff();
    }
}

namespace NIRK.Ravok.Model;

/// <summary>Small questions that several powerups ask of the bout.</summary>
internal static class PowerupQueries
{
    public static bool IsFalling(this Enemy enemy) => enemy.StateMachine.CurrentState is EnemyHardFallState or EnemySoftFallState;

    /// <summary>Whoever runs the enemy's dizziness; null while it is not dizzy.</summary>
    public static EnemyRoutineDizzyTeller? GetDizzyTeller(this Enemy enemy) => enemy.Orchestrator.CurrentDizzyTeller;

    /// <summary>How far a running timer has got; 0 when it does not run.</summary>
    public static int GetRunningProgressPerMille(this NirkTimer timer) => timer.IsScheduled ? timer.GetPartsPermillionProgress() / 1000 : 0;
}

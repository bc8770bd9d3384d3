/*
 * Adds to a routine the wait that precedes it and reports its start and deactivation to both
 * exhaustion trackers. The orchestrator calls GetIdleSteps when it draws the routine, before the
 * routine starts. The two hooks run later, from the base class's StartRoutine and Deactivate.
 */
namespace NIRK.Ravok.Model;

/// <summary>A routine of attacks, which also says how long the enemy idles before it.</summary>
public class EnemyAttackRoutine : EnemyRoutine
{
    private readonly int _idleLoopsRow;

    public EnemyAttackRoutine(
        Enemy enemy,
        EnemyRoutineOrchestrator orchestrator,
        CharacterRoutineDAO routineDAO,
        CharacterPaceStageRoutineDAO? paceStageRoutineDAO,
        EnemyRoutineMovesResolver movesResolver)
        : base(enemy, orchestrator, routineDAO, paceStageRoutineDAO, movesResolver)
    {
        string level = ResolveEssentialParam(CharacterRoutineDAO.IDLE_LOOPS_LEVEL_PARAM, runtimeResolve: false);
        // Levels count from 1 in the data, so level 1 reads row 0.
        _idleLoopsRow = NirkStringUtils.ParseInt(level) - 1;
    }

    /// <summary>Draws the number of idle steps to play before this routine.</summary>
    public virtual int GetIdleSteps()
    {
        IdleLoopsConfigDAO config = Enemy.Model.MainConfig.IdleLoopsConfig;
        var range = (GetMove(0).IsHardHit() ? config.Hard : config.Soft)[_idleLoopsRow];
        int perMille = Enemy.Model.Player.ExhaustionTracker.IsExhausted() ? config.PlayerExhaustedPerMilleBuff : 1000;
        // Both bounds are scaled with integer division: a range of 3 to 7 with a buff of 500
        // becomes 1 to 3.
        return Enemy.Random.Next(range[0] * perMille / 1000, range[1] * perMille / 1000);
    }

    protected override void OnRoutineStarted()
    {
        Enemy.Model.Player.ExhaustionTracker.OnAttackRoutineStarted();
        Enemy.ExhaustionTracker.OnAttackRoutineStarted();
        Enemy.Model.ModelMilestoneHub.SignalModelMilestone(RavokBasicMilestones.NonSpecialAttackRoutineStarted);
    }

    protected override void OnRoutineDeactivated()
    {
        // Can run twice for one start: when the stage is deactivated, and again when the next
        // activation replaces this routine.
        Enemy.Model.Player.ExhaustionTracker.OnAttackRoutineDeactivated();
        Enemy.ExhaustionTracker.OnAttackRoutineDeactivated();
    }
}

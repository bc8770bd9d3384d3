/*
 * Joins one pace stage's orchestrator to its special and remembers how the next activation should
 * begin. Activate hands the remembered choice to the orchestrator and then falls back to a new
 * routine, so a request made through one of the Force methods covers a single activation. Queries
 * and dizzy hits are passed on to the orchestrator.
 */
namespace NIRK.Ravok.Model;

/// <summary>How a pace stage picks up the fight when the enemy returns to its fight state.</summary>
public enum RoutineOrchestratorActivationType
{
    StartNewRoutine,
    ContinuePreviousRoutine,
    ForceRoutine,
}

/// <summary>One third of the enemy's fight, with its own routines and its own instance of the special.</summary>
public sealed class EnemyPaceStage
{
    private RoutineOrchestratorActivationType _nextPaceStageActivation;

    public EnemyPaceStage(PaceStages paceStage, Enemy enemy)
    {
        PaceStage = paceStage;
        RoutineOrchestrator = new EnemyRoutineOrchestrator(
            enemy,
            paceStage,
            EnemySpecialFactory.CreateSpecialIdleRoutineMovesResolver(enemy),
            EnemySpecialFactory.CreateSpecialStandardAttacksRoutineMovesResolver(enemy));
        // The special receives this stage, so the orchestrator is set first; otherwise it would be
        // handed a stage whose RoutineOrchestrator is still null.
        SpecialMechanic = EnemySpecialFactory.CreateSpecialMechanic(enemy, this);
    }

    public PaceStages PaceStage { get; }

    public EnemyRoutineOrchestrator RoutineOrchestrator { get; }

    public EnemySpecial SpecialMechanic { get; }

    public bool IsDizzy => RoutineOrchestrator.IsDizzy;

    public string GetVariableValue(string name) => RoutineOrchestrator.StageDAO.GetVariableValue(name);

    public CharacterMoveVariationVO GetMoveVariation() => RoutineOrchestrator.GetMoveVariation();

    public void OnMultiframeInit() => SpecialMechanic.OnMultiframeInit();

    public void OnDizzyHit(PlayerAttackState attack) => RoutineOrchestrator.OnDizzyHit(attack);

    public void ForceNewRoutine() => _nextPaceStageActivation = RoutineOrchestratorActivationType.StartNewRoutine;

    public void ForceContinuePreviousRoutine() => _nextPaceStageActivation = RoutineOrchestratorActivationType.ContinuePreviousRoutine;

    public void ForcePaceActivationFirstRoutine(string? routineName)
    {
        // The orchestrator uses the name when attacks are enabled and no drawn attack is waiting.
        // A name that the stage does not know leads to its usual choice of routine instead.
        _nextPaceStageActivation = RoutineOrchestratorActivationType.ForceRoutine;
        RoutineOrchestrator.ForcePaceActivationFirstRoutine(routineName);
    }

    public void Activate()
    {
        RoutineOrchestrator.OnPaceStageActivated(_nextPaceStageActivation);
        _nextPaceStageActivation = RoutineOrchestratorActivationType.StartNewRoutine;
    }

    public void Deactivate() => RoutineOrchestrator.Deactivate();
}

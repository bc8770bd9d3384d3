/*
 * Runs a list of steps in order and looks up the variables they depend on. StartRoutine plays the
 * first step. CompleteCurrentMove then goes to the next step, hands over to an override of the
 * fight state, or reports to the orchestrator, which picks the next routine. The steps are built
 * once, by the resolver in the constructor, and CurrentMoveIndex marks the one in play.
 */
namespace NIRK.Ravok.Model;

/// <summary>What the enemy does after blocking a blow in the middle of a routine.</summary>
public enum EnemyRoutineBlockReaction
{
    New,
    Continue,
    /// <summary>
    /// Stands for any reaction other than the two names above; the text itself then names the
    /// routine.
    /// </summary>
    Custom,
}

/// <summary>Steps that the enemy plays one after another, and the variables that their moves may name.</summary>
public class EnemyRoutine
{
    private const string EssentialMoveId = "Essential";

    /// <summary>
    /// Null when the stage does not list this routine; ResolveParam then turns to the stage-wide
    /// variables.
    /// </summary>
    private readonly CharacterPaceStageRoutineDAO? _paceStageRoutineDAO;
    private readonly List<EnemyMoveOptions> _moves = [];
    private bool _completeAfterCurrentMove;

    public EnemyRoutine(
        Enemy enemy,
        EnemyRoutineOrchestrator orchestrator,
        CharacterRoutineDAO routineDAO,
        CharacterPaceStageRoutineDAO? paceStageRoutineDAO,
        EnemyRoutineMovesResolver movesResolver)
    {
        Enemy = enemy;
        Orchestrator = orchestrator;
        RoutineDAO = routineDAO;
        _paceStageRoutineDAO = paceStageRoutineDAO;
        UniqueIdentifier = NirkStringUtils.SimplifyString(enemy.EnemyVariant.Replace("enemy_", "") + Name);

        string reaction = ResolveEssentialParam(CharacterRoutineDAO.BLOCK_REACTION, runtimeResolve: true);
        (BlockReaction, CustomRoutineBlockReaction) = reaction switch
        {
            nameof(EnemyRoutineBlockReaction.New) => (EnemyRoutineBlockReaction.New, null),
            nameof(EnemyRoutineBlockReaction.Continue) => (EnemyRoutineBlockReaction.Continue, null),
            _ => (EnemyRoutineBlockReaction.Custom, VariableDescriptors.GetBareName(reaction)),
        };

        // Comes last, because the resolver is given this routine and may use its properties. The
        // body of a subclass constructor has not run yet, so fields set there are still at their
        // defaults.
        movesResolver.ResolveMoves(enemy, this, _moves, routineDAO);
    }

    public Enemy Enemy { get; }

    public CharacterRoutineDAO RoutineDAO { get; }

    public CharacterPaceStageDAO StageDAO => Orchestrator.StageDAO;

    public string Name => RoutineDAO.Name;

    /// <summary>The name by which a script waits for a hit of this routine.</summary>
    public string UniqueIdentifier { get; }

    public EnemyRoutineBlockReaction BlockReaction { get; }

    /// <summary>The routine that answers a blocked blow when the reaction is custom.</summary>
    public string? CustomRoutineBlockReaction { get; }

    protected EnemyRoutineOrchestrator Orchestrator { get; }

    protected int CurrentMoveIndex { get; set; }

    protected EnemyMoveOptions CurrentStep => _moves[CurrentMoveIndex];

    public EnemyMoveOptions GetMove(int index) => _moves[index];

    public int GetMovesCount() => _moves.Count;

    public EnemyMove GetCurrentMove() => CurrentStep.GetActiveMove();

    public EnemyMove? FindCurrentMove() => CurrentStep.FindActiveMove();

    public CharacterMoveVariationVO GetCurrentMoveVariation() => GetCurrentMove().GetMoveVariation();

    /// <summary>
    /// Steps count as equal shares: halfway through the second of four gives (1000 + 500) / 4 =
    /// 375. An empty routine gives 0 without touching CurrentStep, which would have no step to
    /// return.
    /// </summary>
    public int GetProgressPerMille() =>
        _moves.Count == 0 ? 0 : (CurrentMoveIndex * 1000 + CurrentStep.GetProgressPerMille()) / _moves.Count;

    public virtual void StartRoutine()
    {
        CurrentMoveIndex = 0;
        _completeAfterCurrentMove = false;
        OnRoutineStarted();
        PlayCurrentStep();
    }

    public virtual void CompleteCurrentMove()
    {
        CurrentStep.Deactivate();
        int nextIndex = _completeAfterCurrentMove ? _moves.Count : CurrentMoveIndex + 1;
        EnemyFightState fightState = Enemy.StateMachine.EnemyFightState;
        // An override comes before both the next step and completion. The orchestrator is then not
        // told here that the routine ended, so this path uses up no dizzy loop.
        if (fightState.HasMoveCompleteOverride())
        {
            CurrentMoveIndex = 0;
            fightState.ExecuteMoveCompleteOverride();
        }
        else if (nextIndex < _moves.Count)
        {
            CurrentMoveIndex = nextIndex;
            PlayCurrentStep();
        }
        else
        {
            // Reset before the orchestrator is called, since it may deactivate or restart this
            // routine inside that call.
            CurrentMoveIndex = 0;
            OnRoutineComplete();
            Orchestrator.OnRoutineComplete();
        }
    }

    public void CompleteAfterCurrentMove() => _completeAfterCurrentMove = true;

    public void CompleteRoutine()
    {
        CompleteAfterCurrentMove();
        CompleteCurrentMove();
    }

    public void RepeatCurrentMove()
    {
        // The move is chosen anew, so a repeated switch step may play another variant if
        // exhaustion or freeze has changed.
        CurrentStep.Deactivate();
        PlayCurrentStep();
    }

    public void Deactivate()
    {
        OnRoutineDeactivated();
        CurrentStep.Deactivate();
    }

    /// <summary>
    /// Called by the orchestrator once its attack routines are all added, since the reaction may
    /// name one built after this routine.
    /// </summary>
    public void ValidateCustomBlockReaction()
    {
        if (BlockReaction == EnemyRoutineBlockReaction.Custom && !Orchestrator.RoutineExists(CustomRoutineBlockReaction))
        {
            throw new InvalidOperationException(
                $"[Ravok][EnemyRoutine] Custom routine: {CustomRoutineBlockReaction} is not present in orchestrator. "
                + $"Routine: {Name}, Stage: {Orchestrator.PaceStage}");
        }
    }

    /// <summary>The value of a variable of the routine as a whole.</summary>
    public string ResolveEssentialParam(string paramName, bool runtimeResolve)
    {
        // The Essential id must come first in the variable's list of move ids; further down the
        // list it does not count.
        CharacterRoutineVariableDAO variable = RoutineDAO.RoutineVariables
            .FirstOrDefault(variable => variable.VariableName == paramName && variable.RoutineMoveIds is [EssentialMoveId, ..])
            ?? throw MissingEssentialVariable(paramName);
        return ResolveParam(EssentialMoveId, paramName, variable.VariableDescriptor, runtimeResolve);
    }

    /// <summary>Resolves a descriptor through the routine's variables, then the stage's, then the variant's.</summary>
    public string ResolveParam(string moveId, string paramName, string paramDescriptor, bool runtimeResolve)
    {
        if (!VariableDescriptors.IsDescriptor(paramDescriptor))
        {
            return paramDescriptor;
        }

        string name = VariableDescriptors.GetBareName(paramDescriptor) ?? "";
        string descriptor = paramDescriptor;
        foreach (CharacterRoutineVariableDAO variable in RoutineDAO.RoutineVariables)
        {
            if (variable.VariableName == name && variable.RoutineMoveIds.Contains(moveId))
            {
                string value = variable.VariableValue;
                if (!VariableDescriptors.HasBraces(value))
                {
                    return value;
                }

                // A value with braces is itself a descriptor and replaces the one to resolve, but
                // the search goes on: a later plain value for the same name still wins.
                descriptor = value;
            }
        }

        // Without a stage entry the stage-wide variable must exist, or the lookup throws instead
        // of going on to the variant.
        string? stageValue = _paceStageRoutineDAO is null
            ? Orchestrator.ResolveStageConfigParam(VariableDescriptors.GetBareName(descriptor) ?? "", runtimeResolve)
            : Orchestrator.ResolveParam(_paceStageRoutineDAO.Id, paramName, descriptor, runtimeResolve);
        // With runtimeResolve an unresolved descriptor is returned as text; without it a missing
        // value throws.
        return stageValue
            ?? Enemy.CharacterVariantDAO.GetCharacterConfig().GetValue(name)
            ?? (runtimeResolve
                ? descriptor
                : throw new InvalidOperationException($"[Ravok] Param {paramName}:{descriptor} was not found in routine {Name}"));
    }

    internal static InvalidOperationException MissingEssentialVariable(string paramName) =>
        new($"[Ravok][Routine] Routine essential variable not present: {paramName}");

    protected void PlayCurrentStep() => CurrentStep.GetDesiredMove().Activate();

    protected virtual void OnRoutineStarted()
    {
    }

    protected virtual void OnRoutineComplete()
    {
    }

    protected virtual void OnRoutineDeactivated()
    {
    }
}

/*
 * Chooses and starts routines for one pace stage in a loop: a routine that ends calls
 * OnRoutineComplete, which starts the next through StartRoutine. While the enemy is dizzy the
 * dizzy routine repeats; otherwise remaining idle steps are played out, then the special is asked,
 * then the drawn attack starts or a new one is drawn. OnPaceStageActivated enters the loop and
 * Deactivate leaves it. _nextAttack and _idleStepsLeft carry the draw between completions, while
 * _active and _activations keep a stage that was left from starting anything.
 */
namespace NIRK.Ravok.Model;

/// <summary>
/// Decides what the enemy plays next in one pace stage: the dizzy routine, the special's routine, or idle steps followed by
/// an attack that was drawn by weight in advance.
/// </summary>
public sealed partial class EnemyRoutineOrchestrator
{
    private const string IdleRoutineName = "Idle";
    private const string DizzyRoutineName = "Dizzy";
    private const string NoForcedRoutines = "None";
    private const int ForcedRoutineWeight = 100;
    private const string StageWideRoutineId = "ConfigDescriptor";

    private readonly Enemy _enemy;
    private readonly WeightedList<string> _forcedRoutines;
    private readonly EnemyRoutine _dizzyRoutine;
    private EnemyRoutine? _currentRoutine;
    /// <summary>
    /// Drawn in advance and kept until its idle steps are over. Deactivate leaves it in place, so
    /// the next activation can carry on with it.
    /// </summary>
    private EnemyAttackRoutine? _nextAttack;
    /// <summary>
    /// Idle steps still owed before the attack; at zero or less, the next completion decides afresh
    /// what to play.
    /// </summary>
    private int _idleStepsLeft = -1;
    private string? _paceActivationFirstRoutine;
    private bool _active;
    /// <summary>
    /// Tells a stage that was left and entered again from one that stayed active: _active is true
    /// in both cases, but the count has gone from, say, 3 to 4.
    /// </summary>
    private int _activations;

    public EnemyRoutineOrchestrator(
        Enemy enemy, PaceStages paceStage, EnemyRoutineMovesResolver? specialIdleResolver, EnemyRoutineMovesResolver? specialAttackResolver)
    {
        _enemy = enemy;
        PaceStage = paceStage;
        AvailableRoutines = new WeightedList<EnemyAttackRoutine>(enemy.CreateRandom(), RavokConstants.MAX_REPEATED_ROUTINES);
        _forcedRoutines = new WeightedList<string>(enemy.CreateRandom(), RavokConstants.MAX_REPEATED_ROUTINES);
        StageDAO = enemy.CharacterVariantDAO.GetPaceStages().GetStage(paceStage);

        // Needs StageDAO and AvailableRoutines to be set, because routines resolve variables
        // through this orchestrator while they are being built.
        AddAttackRoutines(specialAttackResolver ?? new EnemyRoutineStandardAttackMovesResolver());

        var plainResolver = new EnemyRoutineMovesResolver();
        CharacterPaceStageRoutineDAO? idleEntry = FindStageEntry(IdleRoutineName);
        // The special's resolver shapes the idling only if the stage itself lists the idle
        // routine.
        EnemyRoutineMovesResolver idleResolver = idleEntry is null ? plainResolver : specialIdleResolver ?? plainResolver;
        IdleRoutine = new EnemyIdleRoutine(enemy, this, enemy.GetRoutineDAO(IdleRoutineName), idleEntry, idleResolver);
        CharacterPaceStageRoutineDAO? dizzyEntry = FindStageEntry(DizzyRoutineName);
        _dizzyRoutine = new EnemyRoutine(enemy, this, enemy.GetRoutineDAO(DizzyRoutineName), dizzyEntry, plainResolver);
    }

    public PaceStages PaceStage { get; }

    public CharacterPaceStageDAO StageDAO { get; }

    public WeightedList<EnemyAttackRoutine> AvailableRoutines { get; }

    public EnemyIdleRoutine IdleRoutine { get; }

    public EnemyFastDodgeRewardTeller FastDodgeRewardTeller { get; } = new();

    /// <summary>
    /// Looked up on demand, because this orchestrator is built inside the stage's constructor,
    /// before the stage is in the list.
    /// </summary>
    public EnemyPaceStage EnemyPaceStage => _enemy.StateMachine.EnemyFightState.PaceStages.GetStage(PaceStage);

    private bool AreAttacksEnabled =>
        _enemy.StateMachine.EnemyFightState.AreAttacksEnabled && _enemy.Model.Player.Powerup.AreEnemyAttacksEnabled;

    /// <summary>The routine being played, or last played; null until the stage is first activated.</summary>
    public EnemyRoutine? GetCurrentRoutine() => _currentRoutine;

    public EnemyMove? FindCurrentMove() => _currentRoutine?.FindCurrentMove();

    public CharacterMoveVariationVO GetMoveVariation() => (_currentRoutine ?? IdleRoutine).GetCurrentMoveVariation();

    public EnemyAttackRoutine? GetRoutine(string? routineName)
    {
        for (int i = 0; i < AvailableRoutines.GetCount(); i++)
        {
            if (AvailableRoutines.GetElement(i).Name == routineName)
            {
                return AvailableRoutines.GetElement(i);
            }
        }

        return null;
    }

    public bool RoutineExists(string? routineName) => GetRoutine(routineName) is not null;

    /// <summary>The stage's entry for a routine; of several, the last.</summary>
    public CharacterPaceStageRoutineDAO? FindStageEntry(string routineName) =>
        StageDAO.StageRoutines.LastOrDefault(entry => entry.Routine == routineName);

    public void ClearNextAttack()
    {
        _nextAttack = null;
        _idleStepsLeft = -1;
    }

    /// <summary>Restricts the choice of attacks to the named routines, or lifts the restriction when the first name is "None".</summary>
    public void SetForcedRoutines(IReadOnlyList<string> names)
    {
        // The list must hold at least one name. Names are not checked here; one that the stage
        // lacks throws when it is drawn. An attack already waiting is left as it is.
        _forcedRoutines.Clear();
        if (names[0] == NoForcedRoutines)
        {
            return;
        }

        foreach (string name in names)
        {
            _forcedRoutines.Add(name, ForcedRoutineWeight);
        }
    }

    public void ForcePaceActivationFirstRoutine(string? routineName) => _paceActivationFirstRoutine = routineName;

    public void OnPaceStageActivated(RoutineOrchestratorActivationType activationType)
    {
        // Comes first, because the choice of routine at the end depends on whether the enemy is
        // dizzy.
        StartQueuedDizziness();
        _active = true;
        _activations++;
        if (!AreAttacksEnabled)
        {
            // Drops a waiting attack. The single idle step comes on top of the routine started
            // below.
            _nextAttack = null;
            _idleStepsLeft = 1;
        }
        else if (_nextAttack is null)
        {
            // Reached only when no attack is waiting; with one waiting, the activation type has no
            // effect.
            if (activationType == RoutineOrchestratorActivationType.ContinuePreviousRoutine && _currentRoutine is not null)
            {
                _currentRoutine.RepeatCurrentMove();
                return;
            }

            if (activationType != RoutineOrchestratorActivationType.ForceRoutine)
            {
                SelectNextAttack();
            }
            else if (GetRoutine(_paceActivationFirstRoutine) is { } forcedRoutine)
            {
                // A forced routine skips the draw and its idle steps, so the trackers are told
                // here.
                ReportNewAttackRoutine();
                StartRoutine(forcedRoutine);
                _paceActivationFirstRoutine = null;
                return;
            }
        }

        // Dizziness outranks the special, and the special outranks idling. An idle routine started
        // here is not counted, so an undisturbed draw of 2 gives three idle steps after an
        // activation.
        StartRoutine(CurrentDizzyTeller is { IsDizzy: true } ? _dizzyRoutine : AskSpecial() ?? IdleRoutine);
    }

    public void Deactivate()
    {
        // Cleared first, so that a StartRoutine call made during the deactivation starts nothing.
        // _currentRoutine is kept for ContinuePreviousRoutine.
        _active = false;
        _currentRoutine?.Deactivate();
    }

    public void OnRoutineComplete()
    {
        // Any routine that ends during a dizziness uses up a loop, not just the dizzy routine.
        if (ConsumeDizzyLoop())
        {
            StartRoutine(_dizzyRoutine);
            return;
        }

        bool comingFromIdle = _currentRoutine is EnemyIdleRoutine;
        if (_idleStepsLeft > 0)
        {
            CountIdleStep(comingFromIdle);
            StartRoutine(IdleRoutine);
        }
        else
        {
            ResolveNextRoutine(comingFromIdle);
        }
    }

    /// <summary>The value that the stage's variables give a descriptor for one of its routines, or null.</summary>
    public string? ResolveParam(string routineId, string paramName, string paramDescriptor, bool runtimeResolve)
    {
        string? name = VariableDescriptors.GetBareName(paramDescriptor);
        foreach (CharacterPaceStageVariableDAO variable in StageDAO.StageVariables)
        {
            // The first variable that matches both name and routine decides. A value with braces
            // is a further descriptor, which the enemy resolves.
            if (variable.VariableName == name && variable.StageRoutineIds.Contains(routineId))
            {
                string value = variable.VariableValue;
                return VariableDescriptors.HasBraces(value) ? _enemy.ResolveParam(paramName, value, runtimeResolve) : value;
            }
        }

        return null;
    }

    /// <summary>The value of a variable of the stage as a whole.</summary>
    public string? ResolveStageConfigParam(string paramName, bool runtimeResolve)
    {
        CharacterPaceStageVariableDAO variable = StageDAO.StageVariables
            .FirstOrDefault(variable => variable.VariableName == paramName && variable.StageRoutineIds is [StageWideRoutineId, ..])
            ?? throw EnemyRoutine.MissingEssentialVariable(paramName);
        return ResolveParam(StageWideRoutineId, paramName, variable.VariableDescriptor, runtimeResolve);
    }

    private void AddAttackRoutines(EnemyRoutineMovesResolver resolver)
    {
        var specialRoutines = _enemy.CharacterConfigDescriptorDAO.SpecialRoutines;
        foreach (CharacterPaceStageRoutineDAO entry in StageDAO.StageRoutines)
        {
            // Routines listed as special are left out, so the weighted draw cannot pick them.
            if (!specialRoutines.Any(special => special.RoutineType == entry.Routine))
            {
                var routine = new EnemyAttackRoutine(_enemy, this, _enemy.GetRoutineDAO(entry.Routine), entry, resolver);
                AvailableRoutines.Add(routine, entry.Weight);
            }
        }

        // A second pass is needed, because a custom reaction may name a routine that the loop
        // above adds later.
        for (int i = 0; i < AvailableRoutines.GetCount(); i++)
        {
            AvailableRoutines.GetElement(i).ValidateCustomBlockReaction();
        }
    }

    private EnemyRoutine? AskSpecial() => EnemyPaceStage.SpecialMechanic.OnResolveNextRoutine();

    private void ResolveNextRoutine(bool comingFromIdle)
    {
        // The special goes ahead of a waiting attack, which stays in _nextAttack until the special
        // has nothing to play and attacks are enabled.
        if (AskSpecial() is { } specialRoutine)
        {
            StartRoutine(specialRoutine);
            return;
        }

        if (AreAttacksEnabled)
        {
            if (_nextAttack is not null)
            {
                StartRoutine(_nextAttack);
                _nextAttack = null;
                return;
            }

            // The idle step started below is counted at once: a draw of 2 leaves 1, the next
            // completion makes it 0, and the one after starts the attack, so two idle steps are
            // played. A draw of 0 still gives one.
            SelectNextAttack();
            CountIdleStep(comingFromIdle);
        }

        StartRoutine(IdleRoutine);
    }

    private void CountIdleStep(bool comingFromIdle)
    {
        _idleStepsLeft--;
        // A run of idle steps begins with the first idle move; within a run the routine keeps its
        // place.
        if (!comingFromIdle)
        {
            IdleRoutine.RestartMoves();
        }
    }

    private void ReportNewAttackRoutine()
    {
        _enemy.ExhaustionTracker.OnNewAttackRoutineScheduled();
        _enemy.Model.Player.ExhaustionTracker.OnNewAttackRoutineScheduled();
    }

    private void SelectNextAttack()
    {
        ReportNewAttackRoutine();
        _nextAttack = _forcedRoutines.GetCount() > 0 ? PickForcedRoutine() : AvailableRoutines.GetRandomElement();
        _idleStepsLeft = _nextAttack.GetIdleSteps();
    }

    private EnemyAttackRoutine PickForcedRoutine()
    {
        string name = _forcedRoutines.GetRandomElement();
        return GetRoutine(name) ?? throw new InvalidOperationException(
            $"[Ravok][RoutineOrchestrator] Forced routine {name} is not configured in the current pace stage ({PaceStage}).");
    }

    private void StartRoutine(EnemyRoutine routine)
    {
        // The old routine is deactivated even when the stage is no longer active and nothing new
        // may start.
        _currentRoutine?.Deactivate();
        if (!_active)
        {
            return;
        }

        if (routine is EnemyIdleRoutine)
        {
            // A special may answer by leaving the fight state, and even return to it; the idle move must not run under what it started.
            int activation = _activations;
            _enemy.Model.ModelMilestoneHub.SignalModelMilestone(RavokBasicMilestones.IdleRoutineStarted);
            if (!_active || activation != _activations)
            {
                return;
            }
        }

        // Set before the start, so that whatever asks for the current routine meanwhile gets the
        // new one.
        _currentRoutine = routine;
        routine.StartRoutine();
    }
}

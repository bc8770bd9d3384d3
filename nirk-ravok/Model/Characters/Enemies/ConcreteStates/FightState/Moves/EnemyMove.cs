/*
 * Runs a single routine step by starting and stopping a move timer, its timed events, their
 * conditions and, for attacks, the attack's own timers. The constructor builds all of these once.
 * Activate then starts a run, Deactivate stops it, and OnMoveComplete records how a hard attack
 * went before handing control back to the routine. While a run lasts, events named by the
 * conditions make the timed events evaluate their expressions again. The outcome of the current
 * run is kept in the Hit properties, which the next run's start resets only in part: HitType goes
 * back to None.
 */
namespace NIRK.Ravok.Model;

/// <summary>
/// One step of a routine: its own copy of a move variation, turned into timers and timed events once and run many times.
/// </summary>
public partial class EnemyMove : TimedEventParamResolver
{
    private readonly EnemyRoutineStep _step;
    private readonly string _name;
    private readonly EnemyMoveTimer _timer;
    /// <summary>
    /// Holds each condition twice, under its name and, negated, under "!" and its name. The list
    /// below has just the plain ones, so each is told once when a run starts or stops.
    /// </summary>
    private readonly Dictionary<string, TimedEventCondition> _availableConditions = [];
    private readonly List<TimedEventCondition> _conditions = [];
    /// <summary>
    /// Kept distinct, so that two conditions sharing a trigger do not register the handler twice.
    /// </summary>
    private readonly string[] _evaluationTriggers;
    private readonly NirkEventListener _evaluateExpressions;
    private readonly TimedEvent[] _events;
    private readonly EnemyMoveAttack? _attack;

    public EnemyMove(EnemyRoutineStep step, EnemyMoveCustomizer customizer, FrameTimeSway sway)
    {
        _step = step;
        // Cloned because an attack retimes it, and the step's own data must not change with it.
        MoveVariationDAO = step.Data.MoveVariationDAO.Clone();
        // For example, move "Jab" with variation "Fast" becomes "Jab.Fast". The hit registry
        // counts under this name.
        _name = $"{MoveVariationDAO.Move.Name}.{MoveVariationDAO.VariationName}";
        // One delegate is kept, so that Deactivate removes the same handler that Activate added.
        _evaluateExpressions = EvaluateExpressions;

        // Conditions come first: the triggers, the attack check and the timed events below all
        // read them.
        CreateConditions(step.Data.MoveDAO);
        _evaluationTriggers = [.. _conditions.SelectMany(condition => condition.GetExpressionEvaluationEventTriggers()).Distinct()];

        // An attack retimes the variation, so it comes before everything that reads frames or spans.
        _attack = _availableConditions.ContainsKey(EnemyMoveAttack.PhasesName) ? new EnemyMoveAttack(this, step, customizer, sway) : null;
        _timer = new EnemyMoveTimer(this, Enemy.TimeStream, RavokConstants.FramesToMilliseconds(MoveVariationDAO.GetFullSpanFS()));
        _events =
        [
            .. MoveVariationDAO.GetEventNames().Select(
                name => new TimedEvent(Enemy.Model, this, Enemy.TimeStream, MoveVariationDAO.GetEvent(name), _availableConditions, this)),
        ];
    }

    public CharacterMoveVariationDAO MoveVariationDAO { get; }

    public IReadOnlyList<TimedEvent> Events => _events;

    /// <summary>
    /// False for a move without an attack, since the pattern does not match null.
    /// </summary>
    public bool IsHardHit => _attack is { IsHardHit: true };

    /// <summary>Whether countering this attack makes the enemy dizzy.</summary>
    public bool AttackIsVulnerable => _attack is { IsVulnerable: true };

    /// <summary>How the current run has ended for the player so far.</summary>
    public EnemyAttackHitType HitType { get; private set; }

    public int HitDamage { get; private set; }

    public PlayerActions HitPlayerAction { get; private set; }

    public PlayerActionPhase HitPlayerActionPhase { get; private set; }

    protected Enemy Enemy => _step.Enemy;

    public string GetName() => _name;

    public bool IsActive() => _timer.IsScheduled;

    public int GetDuration() => _timer.GetStandardDurationMS();

    public int GetElapsedTimeMS() => _timer.GetElapsedTimeMilliseconds();

    /// <summary>
    /// Scales millionths down to thousandths: 250,000 becomes 250, and any remainder is dropped.
    /// </summary>
    public int GetProgressPerMille() => _timer.GetPartsPermillionProgress() / 1000;

    public CharacterMoveVariationVO GetMoveVariation() => new(MoveVariationDAO, _timer);

    public TimedEventCondition GetAvailableCondition(string name) => _availableConditions[name];

    public bool IsTimedEventActive(string timedEventName)
    {
        foreach (TimedEvent timedEvent in _events)
        {
            if (timedEvent.IsEnabled() && timedEvent.TimedEventDAO.Name == timedEventName)
            {
                return true;
            }
        }

        return false;
    }

    public string ResolveParam(string paramName, string paramDescriptor) =>
        _step.Routine.ResolveParam(_step.Data.RoutineMoveDAO.Id, paramName, paramDescriptor, runtimeResolve: false);

    /// <summary>
    /// Throws if the value is still a descriptor, so callers get only a variable that the stage has
    /// defined.
    /// </summary>
    public string GetStageVariable(string variableName)
    {
        string value = _step.Routine.StageDAO.GetVariableValue(variableName);
        return VariableDescriptors.IsDescriptor(value)
            ? throw new InvalidOperationException(
                $"[Ravok] EnemyMove: Stage variable {variableName} was not defined in the 'Pace Stages' section of the balancer.")
            : value;
    }

    /// <summary>Starts a run. Timers due at the same moment fire in the order in which they are started here.</summary>
    public virtual void Activate()
    {
        // Must be reset for each run, because OnMoveComplete takes None to mean that the attack
        // was dodged.
        HitType = EnemyAttackHitType.None;
        foreach (string trigger in _evaluationTriggers)
        {
            Enemy.Model.EventHub.AddHandler(trigger, _evaluateExpressions);
        }

        // Handlers and conditions are ready before any timer starts, so the events begin with
        // conditions that know of this run.
        foreach (TimedEventCondition condition in _conditions)
        {
            condition.OnEnemyMoveActivated();
        }

        // Started first, so when several timers are due together, the end of the move comes before
        // its events and the attack's timers.
        _timer.Start();
        foreach (TimedEvent timedEvent in _events)
        {
            timedEvent.Activate();
        }

        _attack?.StartTimers();
        Enemy.Orchestrator.FastDodgeRewardTeller.OnEnemyAttackStart();
        SignalIfAttack(RavokBasicMilestones.EnemyAttackStart);
    }

    /// <summary>Stops the run, and signals the end of an attack even if none was running.</summary>
    public void Deactivate()
    {
        foreach (string trigger in _evaluationTriggers)
        {
            Enemy.Model.EventHub.RemoveHandler(trigger, _evaluateExpressions);
        }

        foreach (TimedEventCondition condition in _conditions)
        {
            condition.OnEnemyMoveDeactivated();
        }

        // The timer may have run out already or never have started, so it is unscheduled only if
        // it is still waiting.
        _timer.UnscheduleIfScheduled();
        _attack?.StopTimers();
        foreach (TimedEvent timedEvent in _events)
        {
            timedEvent.Deactivate();
        }

        Enemy.Orchestrator.FastDodgeRewardTeller.OnEnemyAttackEnd();
        SignalIfAttack(RavokBasicMilestones.EnemyAttackEnd);
    }

    public void OnMoveComplete()
    {
        // Only hard attacks are counted, and a blocked one counts neither as a hit nor as a dodge.
        // GetFreezeFrames reads this registry to lengthen later freezes.
        if (IsHardHit && HitType == EnemyAttackHitType.Hit)
        {
            Enemy.MovesHitRegistry.OnHit(_name);
        }
        else if (IsHardHit && HitType == EnemyAttackHitType.None)
        {
            Enemy.MovesHitRegistry.OnDodged(_name);
        }

        _step.Routine.CompleteCurrentMove();
    }

    /// <summary>Brings the end of the move forward, leaving its other timers as they are.</summary>
    internal void SkipForward(int milliseconds) => Enemy.TimeStream.SkipForward(_timer, milliseconds);

    private void CreateConditions(CharacterMoveDAO move)
    {
        foreach (string key in move.AvailableConditions.Keys)
        {
            TimedEventConditionDAO record = move.AvailableConditions[key];
            // The factory receives the dictionary while it is being filled, so during creation it
            // holds only the conditions made in earlier rounds. A repeated name makes Add throw.
            TimedEventCondition condition = TimedEventConditionFactory.CreateCondition(Enemy.Model, _availableConditions, record, this);
            _conditions.Add(condition);
            _availableConditions.Add(record.Name, condition);
            _availableConditions.Add("!" + record.Name, TimedEventConditionFactory.CreateNotCondition(condition));
        }
    }

    private void EvaluateExpressions(NirkEvent trigger)
    {
        // Whichever event arrived, every timed event evaluates its expression again; the trigger
        // itself is not looked at.
        foreach (TimedEvent timedEvent in _events)
        {
            timedEvent.EvaluateExpression();
        }
    }

    private void SignalIfAttack(NirkModelMilestone milestone)
    {
        // Moves without attack phases run the same way but signal no attack milestones.
        if (_attack is not null)
        {
            Enemy.Model.ModelMilestoneHub.SignalModelMilestone(milestone);
        }
    }
}

namespace NIRK.Ravok.Model;

/// <summary>Something that a timed event does to the bout. It reads its parameters when it is built, and keeps no state.</summary>
public abstract class TimedEventOutcome(TimedEvent timedEvent, TimedEventOutcomeDAO dao, TimedEventParamResolver resolver)
{
    /// <summary>For what must be in place before a blow is worked out.</summary>
    protected const int PreparationPriority = 0;

    protected const int BlowPriority = 1;

    private const int DefaultPriority = 10;

    public TimedEvent TimedEvent { get; } = timedEvent;

    /// <summary>With every variable replaced by its value.</summary>
    public IReadOnlyDictionary<string, string> Params { get; } = TimedEventParams.Resolve(dao.Params, resolver);

    protected RavokModel Model => TimedEvent.Model;
    protected Player Player => Model.Player;
    protected Enemy Enemy => Model.Enemy;

    /// <summary>Runs for every outcome of the event before the first one is executed.</summary>
    public virtual void PerformOutcomeConfig()
    {
    }

    public virtual void ExecuteOutcome()
    {
    }

    /// <summary>A lower value runs earlier.</summary>
    public virtual int GetPriority() => DefaultPriority;

    protected void Signal(NirkModelMilestone milestone) => Model.ModelMilestoneHub.SignalModelMilestone(milestone);

    /// <summary>Tells the enemy's current move what came of its blow.</summary>
    protected void ReportToEnemyMove(EnemyAttackHitType hitType, CharacterDamageResult result, int damage, PlayerActionCast cast)
    {
        if (Enemy.StateMachine.IsFighting)
        {
            Enemy.Orchestrator.GetCurrentRoutine()?.GetCurrentMove().OnAttackHit(hitType, result, damage, cast.PlayerActionID, cast.Phase);
        }
    }
}

namespace NIRK.Ravok.Model;

/// <summary>Something about the live bout that a timed event can ask. One instance serves all the events of its move.</summary>
public abstract class TimedEventCondition
{
    /// <summary>The names of the model events on which the move must evaluate its timed events again.</summary>
    public virtual string[] GetExpressionEvaluationEventTriggers() => [];

    public virtual void OnEnemyMoveActivated()
    {
    }

    public abstract bool EvaluateCondition(TimedEvent timedEvent);

    public virtual void OnEnemyMoveDeactivated()
    {
    }

    /// <summary>A timed event that uses this condition has performed its outcomes.</summary>
    public virtual void OnTimedEventTriggered(TimedEvent timedEvent)
    {
    }
}

/// <summary>Base of the conditions that take parameters.</summary>
public abstract class TimedEventParametrizableCondition(TimedEventParametrizedConditionDAO dao, TimedEventParamResolver resolver)
    : TimedEventCondition
{
    /// <summary>With every variable replaced by its value.</summary>
    public IReadOnlyDictionary<string, string> Params { get; } = TimedEventParams.Resolve(dao.Params, resolver);
}

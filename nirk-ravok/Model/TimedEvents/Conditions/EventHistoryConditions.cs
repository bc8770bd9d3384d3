namespace NIRK.Ravok.Model;

/// <summary>Base of the conditions that remember timed events, by name, until their move is activated again.</summary>
public abstract class EventHistoryCondition(TimedEventParametrizedConditionDAO dao, TimedEventParamResolver resolver)
    : TimedEventParametrizableCondition(dao, resolver)
{
    protected HashSet<string?> EventNames { get; } = [];

    public override void OnEnemyMoveActivated() => EventNames.Clear();
}

/// <summary>Holds from the second time that a timed event asks it.</summary>
public sealed class EventEvaluatedCondition(TimedEventParametrizedConditionDAO dao, TimedEventParamResolver resolver)
    : EventHistoryCondition(dao, resolver)
{
    public const string NAME = "EventEvaluated";

    public override bool EvaluateCondition(TimedEvent timedEvent) => !EventNames.Add(timedEvent.TimedEventDAO.Name);
}

/// <summary>Holds once the timed event that asks has performed all its outcomes.</summary>
public sealed class EventExecutedCondition(TimedEventParametrizedConditionDAO dao, TimedEventParamResolver resolver)
    : EventHistoryCondition(dao, resolver)
{
    public const string NAME = "EventExecuted";

    public override bool EvaluateCondition(TimedEvent timedEvent) => EventNames.Contains(timedEvent.TimedEventDAO.Name);

    public override void OnTimedEventTriggered(TimedEvent timedEvent) => EventNames.Add(timedEvent.TimedEventDAO.Name);
}

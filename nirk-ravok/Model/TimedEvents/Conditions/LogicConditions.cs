namespace NIRK.Ravok.Model;

/// <summary>The opposite of another condition of the same move, which the move activates itself.</summary>
public sealed class TimedEventNotCondition(TimedEventCondition inner) : TimedEventCondition
{
    public override bool EvaluateCondition(TimedEvent timedEvent) => !inner.EvaluateCondition(timedEvent);

    public override void OnTimedEventTriggered(TimedEvent timedEvent) => inner.OnTimedEventTriggered(timedEvent);
}

/// <summary>An expression over conditions that the move created before this one.</summary>
public sealed class TimedEventExpressionCondition(
    IReadOnlyDictionary<string, TimedEventCondition> conditions,
    TimedEventExpressionConditionDAO dao) : TimedEventCondition
{
    public const string NAME = "Expression";

    private readonly TimedEventExpression _expression = new(conditions, dao.AndConditions, dao.OrConditions);

    public override bool EvaluateCondition(TimedEvent timedEvent) => _expression.EvaluateExpression(timedEvent);

    public override void OnTimedEventTriggered(TimedEvent timedEvent) => _expression.EventOutcomesTriggered(timedEvent);
}

/// <summary>Always holds.</summary>
public sealed class TrueCondition(TimedEventParametrizedConditionDAO dao, TimedEventParamResolver resolver)
    : TimedEventParametrizableCondition(dao, resolver)
{
    public const string NAME = "True";

    public override bool EvaluateCondition(TimedEvent timedEvent) => true;
}

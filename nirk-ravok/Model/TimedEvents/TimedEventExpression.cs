/*
 * Decides whether a timed event fires. Condition names are looked up once, at construction, and
 * the found objects are shared with whoever else holds the dictionary. TimedEvent calls
 * EvaluateExpression first and, once its outcomes have run, EventOutcomesTriggered.
 */
namespace NIRK.Ravok.Model;

/// <summary>All of some conditions and, if any others are listed, one of those.</summary>
public sealed class TimedEventExpression(
    IReadOnlyDictionary<string, TimedEventCondition> conditions,
    IReadOnlyList<string> andConditions,
    IReadOnlyList<string> orConditions)
{
    private readonly TimedEventCondition[] _andConditions = Find(conditions, andConditions);
    private readonly TimedEventCondition[] _orConditions = Find(conditions, orConditions);

    /// <summary>Goes in list order and stops as soon as the answer is known, which matters: evaluating can change a condition.</summary>
    public bool EvaluateExpression(TimedEvent timedEvent)
    {
        foreach (var condition in _andConditions)
        {
            if (!condition.EvaluateCondition(timedEvent))
            {
                return false;
            }
        }

        foreach (var condition in _orConditions)
        {
            if (condition.EvaluateCondition(timedEvent))
            {
                return true;
            }
        }

        // Reached when no listed alternative held: true if there were none to meet, false
        // otherwise. Two empty lists therefore always hold.
        return _orConditions.Length == 0;
    }

    /// <summary>
    /// Tells every condition, including alternatives that evaluation skipped after an earlier one
    /// held.
    /// </summary>
    public void EventOutcomesTriggered(TimedEvent timedEvent)
    {
        foreach (var condition in _andConditions)
        {
            condition.OnTimedEventTriggered(timedEvent);
        }

        foreach (var condition in _orConditions)
        {
            condition.OnTimedEventTriggered(timedEvent);
        }
    }

    private static TimedEventCondition[] Find(IReadOnlyDictionary<string, TimedEventCondition> conditions, IReadOnlyList<string> names)
    {
        var found = new TimedEventCondition[names.Count];
        for (int i = 0; i < found.Length; i++)
        {
            // A misspelt name fails here, while the event is being built, and not at its first
            // evaluation.
            found[i] = conditions.GetValueOrDefault(names[i])
                ?? throw new KeyNotFoundException($"[Ravok] An expression names the condition {names[i]}, which its move does not have.");
        }

        return found;
    }
}

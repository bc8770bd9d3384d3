namespace NIRK.Ravok.Model;

/// <summary>A named condition that the timed events of a move may use.</summary>
public abstract class TimedEventConditionDAO(JsonObject json)
{
    public string? Type { get; } = json.Text("type");
    public string Name { get; } = json.Text("name", "");

    internal static OrderedDictionary<string, TimedEventConditionDAO> ReadAll(JsonObject owner) =>
        owner.NamedRecords("availableConditions", (_, json) => Read(json));

    private static TimedEventConditionDAO Read(JsonObject json) => json.Text("type") == TimedEventExpressionCondition.NAME
        ? new TimedEventExpressionConditionDAO(json)
        : new TimedEventParametrizedConditionDAO(json);
}

/// <summary>A condition made of other conditions.</summary>
public sealed class TimedEventExpressionConditionDAO(JsonObject json) : TimedEventConditionDAO(json)
{
    public IReadOnlyList<string> OrConditions { get; } = json.Texts("orConditions");
    public IReadOnlyList<string> AndConditions { get; } = json.Texts("andConditions");
}

/// <summary>A condition of a built-in type, and its parameters.</summary>
public sealed class TimedEventParametrizedConditionDAO(JsonObject json) : TimedEventConditionDAO(json)
{
    public IReadOnlyDictionary<string, string> Params { get; } = json.TextMap("params");
}

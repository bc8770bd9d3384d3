/*
 * Shapes events as JSON and appends them to a journal. Each provider overrides the event methods
 * to build its own layout, then hands it to the base class, which adds the provider's name, writes
 * and logs. Parameter values pass through a shared conversion first, so both layouts treat numbers
 * and text alike.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace NIRK.Core.Services;

/// <summary>Puts events into the shape that one analytics service takes. A failure to record one never reaches the caller.</summary>
public abstract class NirkAnalyticsProvider(AnalyticsJournal journal, string providerName, string logTag)
{
    /// <summary>
    /// The analytics constructor calls this once per provider, before any event can reach it.
    /// </summary>
    public virtual void Init()
    {
    }

    public abstract void LogEvent(string eventName);

    public abstract void LogEvent(string eventName, float value);

    public abstract void LogEvent(string eventName, IReadOnlyDictionary<string, object> parameters);

    /// <summary>Integers and floating-point numbers keep their kind; anything else becomes its text.</summary>
    protected static JsonObject Typed(IReadOnlyDictionary<string, object> parameters) =>
        [.. parameters.Select(parameter => KeyValuePair.Create(parameter.Key, Typed(parameter.Value)))];

    /// <summary>
    /// The journal inserts "provider" and "event" into the details, so pass a fresh object without
    /// those keys; a duplicate key raises an argument error, which ends as a warning here.
    /// </summary>
    protected void Send(string eventName, JsonObject details)
    {
        try
        {
            journal.Append(providerName, eventName, details);
            NirkDebug.LogInfo($"{logTag} Event sent: {eventName}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            NirkDebug.LogWarning($"{logTag} Exception sending analytics event {eventName}: {error.Message}");
        }
    }

    /// <summary>
    /// The invariant culture keeps text the same on every device. An int 3 becomes the number 3,
    /// while a decimal 1.5 becomes the text "1.5" and true becomes "True".
    /// </summary>
    private static JsonNode? Typed(object value) => value switch
    {
        int or long => Convert.ToInt64(value, CultureInfo.InvariantCulture),
        float or double => (JsonNode)Convert.ToDouble(value, CultureInfo.InvariantCulture),
        _ => (JsonNode?)Convert.ToString(value, CultureInfo.InvariantCulture),
    };
}

/// <summary>Events with typed parameters.</summary>
public sealed class FirebaseAnalyticsProvider(AnalyticsJournal journal)
    : NirkAnalyticsProvider(journal, NirkAnalytics.FIREBASE, "[NirkServices][Analytics][Firebase]")
{
    public override void LogEvent(string eventName) => Send(eventName, []);

    /// <summary>
    /// A single value travels as an ordinary parameter: 2 is written as "parameters":{"value":2}.
    /// </summary>
    public override void LogEvent(string eventName, float value) => LogEvent(eventName, new Dictionary<string, object> { ["value"] = value });

    public override void LogEvent(string eventName, IReadOnlyDictionary<string, object> parameters) =>
        Send(eventName, new() { ["parameters"] = Typed(parameters) });
}

/// <summary>Design events with one value and custom fields.</summary>
public sealed class GameAnalyticsProvider(AnalyticsJournal journal)
    : NirkAnalyticsProvider(journal, NirkAnalytics.GAME_ANALYTICS, "[NirkServices][Analytics][GA]")
{
    private const string Category = "design";

    public override void LogEvent(string eventName) => Send(eventName, new() { ["category"] = Category });

    public override void LogEvent(string eventName, float value) => Send(eventName, new() { ["category"] = Category, ["value"] = value });

    /// <summary>
    /// The event's own value is fixed at 0 here; a parameter named "value" stays inside the custom
    /// fields.
    /// </summary>
    public override void LogEvent(string eventName, IReadOnlyDictionary<string, object> parameters) =>
        Send(eventName, new() { ["category"] = Category, ["value"] = 0, ["customFields"] = Typed(parameters) });
}

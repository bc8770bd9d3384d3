namespace NIRK.Ravok.Model;

/// <summary>A rule of a move: while one of its spans is open and its expression holds, its outcomes happen.</summary>
public sealed class TimedEventDAO
{
    public TimedEventDAO(JsonObject json)
    {
        EventSpans = json.Records("eventSpans", span => new TimedEventSpanDAO(span));
        Name = json.Text("name");
        Expression = json.ContainsKey("expression")
            ? new TimedEventExpressionDAO(json.Section("expression"))
            : throw new KeyNotFoundException($"[Ravok] Timed event {Name} has no \"expression\".");
        Outcomes = json.NamedRecords("outcomes", (_, outcome) => new TimedEventOutcomeDAO(outcome));
    }

    public IReadOnlyList<TimedEventSpanDAO> EventSpans { get; private set; }
    public string? Name { get; }
    public TimedEventExpressionDAO Expression { get; }
    public IReadOnlyDictionary<string, TimedEventOutcomeDAO> Outcomes { get; }

    internal static OrderedDictionary<string, TimedEventDAO> ReadAll(JsonObject owner) =>
        owner.NamedRecords("timedEvents", (_, json) => new TimedEventDAO(json));

    /// <summary>Only the spans can change, so the copy shares the rest.</summary>
    internal TimedEventDAO Copy()
    {
        var copy = (TimedEventDAO)MemberwiseClone();
        copy.EventSpans = EventSpans.Select(span => span.Copy()).ToArray();
        return copy;
    }
}

/// <summary>A window of a timed event, in frames from the start of the move. Retiming a move rewrites it.</summary>
public sealed class TimedEventSpanDAO(JsonObject json)
{
    public int StartFS { get; set; } = ReadFrame(json, "startFS");
    public int EndFS { get; set; } = ReadFrame(json, "endFS");

    internal TimedEventSpanDAO Copy() => (TimedEventSpanDAO)MemberwiseClone();

    private static int ReadFrame(JsonObject json, string key) =>
        json.ContainsKey(key) ? json.Int(key) : throw new InvalidDataException($"[Ravok] Invalid event span, {key} not present.");
}

/// <summary>The names of conditions of which all, and of which one, must hold.</summary>
public sealed class TimedEventExpressionDAO(JsonObject json)
{
    public IReadOnlyList<string> OrConditions { get; } = json.Texts("orConditions");
    public IReadOnlyList<string> AndConditions { get; } = json.Texts("andConditions");
}

/// <summary>Something that a timed event does, and its parameters.</summary>
public sealed class TimedEventOutcomeDAO(JsonObject json)
{
    public string? Type { get; } = json.Text("type");
    public IReadOnlyDictionary<string, string> Params { get; } = json.TextMap("params");
}

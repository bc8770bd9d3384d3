using System.Text.Json;
using System.Text.Json.Nodes;

namespace NIRK.Ravok.Model.Tests;

/// <summary>Builds the JSON of one move. All its variations share the same frames and timed events.</summary>
public sealed class TestMove(params (int Frames, CharacterMoveFrameType Type)[] frames)
{
    private readonly List<string> _variations = [CharacterMoveDAO.NORMAL_VARIATION];
    private readonly JsonObject _conditions = [];
    private readonly JsonObject _events = [];

    public int Length => frames.Sum(frame => frame.Frames);

    public TestMove WithVariations(params string[] names)
    {
        _variations.AddRange(names);
        return this;
    }

    /// <summary>Adds or replaces a condition. The parameters are the members of an anonymous object.</summary>
    public TestMove WithCondition(string name, string type, object? parameters = null)
    {
        _conditions[name] = ToNode(new { name, type, @params = parameters ?? new { } });
        return this;
    }

    /// <summary>Adds a condition that holds when all of some earlier conditions and one of some others do.</summary>
    public TestMove WithExpression(string name, string[] all, string[] any)
    {
        _conditions[name] = ToNode(new { name, type = "Expression", andConditions = all, orConditions = any });
        return this;
    }

    /// <summary>Adds a condition that holds while the player is in the activity of an action of the category.</summary>
    public TestMove WithActionCondition(string name, string category) =>
        WithCondition(name, "PlayerAction", new { Category = category, Group = "AnyGroup", Action = "AnyAction", Phase = "Activity" });

    /// <summary>Adds or replaces an event that only marks spans, such as "Phases" or "Overshot".</summary>
    public TestMove WithSpans(string name, params (int Start, int End)[] spans) => WithEvent(name, spans, []);

    /// <summary>Adds or replaces an event. Each outcome is keyed by its type.</summary>
    public TestMove WithEvent(string name, (int Start, int End)[] spans, string[] when, params (string Type, object? Parameters)[] outcomes)
    {
        _events[name] = ToNode(new
        {
            name,
            eventSpans = spans.Select(span => new { startFS = span.Start, endFS = span.End }),
            expression = new { andConditions = when },
            outcomes = outcomes.ToDictionary(
                outcome => outcome.Type,
                outcome => new { type = outcome.Type, @params = outcome.Parameters ?? new { } }),
        });
        return this;
    }

    public JsonObject ToJson() => new()
    {
        ["moveCategory"] = "Standard",
        ["availableConditions"] = _conditions.DeepClone(),
        ["variations"] = new JsonObject(_variations.Select(name => KeyValuePair.Create(name, (JsonNode?)VariationJson()))),
    };

    internal static JsonNode ToNode(object value) => JsonSerializer.SerializeToNode(value)!;

    private static void WriteFixed(JsonObject json, string key, int value)
    {
        json[key + "-i"] = value;
        json[key + "-f"] = 0;
    }

    private static void WriteTangent(JsonObject json, string key)
    {
        WriteFixed(json, key + "-x", 1);
        WriteFixed(json, key + "-y", 1);
    }

    private JsonObject VariationJson()
    {
        JsonArray framesJson = [];
        int start = 0;
        foreach ((int length, CharacterMoveFrameType type) in frames)
        {
            var frame = new JsonObject
            {
                ["durationFS"] = length,
                ["frameType"] = (int)type,
                ["animationTransformedTimeMS"] = RavokConstants.FramesToMilliseconds(start),
            };
            WriteFixed(frame, "animationRawTimeNormalized", 0);
            WriteTangent(frame, "animationCurveTangent");
            framesJson.Add(frame);
            start += length;
        }

        var variation = new JsonObject { ["frames"] = framesJson, ["timedEvents"] = _events.DeepClone() };
        WriteTangent(variation, "framesStartTangent");
        WriteTangent(variation, "framesEndTangent");
        return variation;
    }
}

using System.Globalization;

namespace NIRK.Ravok.Model;

/// <summary>One timing of a move: its frames, and the timed events written for it or generated from its phases.</summary>
public sealed class CharacterMoveVariationDAO
{
    private const string PhasesName = "Phases";

    // Shared by all bouts, which is harmless: an id only has to be unique, and no rule looks at it.
    private static long s_lastId = -1;

    private readonly Definition _definition;
    private readonly List<CharacterMoveFrameDAO> _frames;
    private readonly PersistentTransientDictionary<TimedEventDAO> _events;

    public CharacterMoveVariationDAO(CharacterMoveDAO move, string variationName, bool expandMovePhases, JsonObject json)
        : this(move, variationName, Expand(Read(json, expandMovePhases), move, variationName))
    {
    }

    private CharacterMoveVariationDAO(CharacterMoveDAO move, string variationName, Definition definition)
    {
        ID = Interlocked.Increment(ref s_lastId).ToString(CultureInfo.InvariantCulture);
        Move = move;
        VariationName = variationName;
        FramesStartTangent = definition.StartTangent;
        FramesEndTangent = definition.EndTangent;
        _definition = definition;
        _events = new() { PersistentValues = Copy(definition.WrittenEvents), TransientValues = Copy(definition.GeneratedEvents) };
        _frames = [.. definition.Frames.Select(frame => frame.Copy())];
        foreach (var frame in _frames)
        {
            frame.SetParentMoveVariation(this);
        }
    }

    public string ID { get; }
    public CharacterMoveDAO Move { get; }
    public string VariationName { get; }
    public NirkVector2 FramesStartTangent { get; set; }
    public NirkVector2 FramesEndTangent { get; set; }

    public CharacterMoveFrameDAO[] GetFrames() => [.. _frames];

    public List<CharacterMoveFrameDAO> GetFramesList() => _frames;

    public int GetFullSpanFS()
    {
        int spanFS = 0;
        foreach (var frame in _frames)
        {
            spanFS += frame.DurationFS;
        }

        return spanFS;
    }

    /// <summary>The written events, then the generated ones that they do not hide.</summary>
    public IReadOnlyList<string> GetEventNames() => _events.Keys;

    public bool HasEvent(string name) => _events.ContainsKey(name);

    public TimedEventDAO GetEvent(string name) => _events[name];

    /// <summary>An independent variation as the file describes it, whatever retiming this one has had.</summary>
    public CharacterMoveVariationDAO Clone() => new(Move, VariationName, _definition);

    public CharacterMoveVariationDAO Clone(CharacterMoveDAO move) => new(move, VariationName, Expand(_definition, move, VariationName));

    private static Definition Read(JsonObject json, bool expandMovePhases) => new(
        json.Records("frames", frame => new CharacterMoveFrameDAO(frame)),
        NirkJsonUtil.ReadVectorFromJson(json, "framesStartTangent"),
        NirkJsonUtil.ReadVectorFromJson(json, "framesEndTangent"),
        TimedEventDAO.ReadAll(json),
        GeneratedEvents: [],
        expandMovePhases);

    private static Definition Expand(Definition definition, CharacterMoveDAO move, string variationName)
    {
        var conditions = move.AvailableConditions;
        string conditionName = conditions.ContainsKey(variationName + PhasesName) ? variationName + PhasesName : PhasesName;
        if (definition.ExpandMovePhases
            && conditions.ContainsKey(conditionName)
            && conditions[conditionName] is TimedEventParametrizedConditionDAO condition
            && definition.WrittenEvents.TryGetValue(PhasesName, out var phasesEvent))
        {
            return definition with { GeneratedEvents = PhasesTimedEventsResolver.ResolveEvents(phasesEvent, condition) };
        }

        return definition with { GeneratedEvents = [] };
    }

    private static OrderedDictionary<string, TimedEventDAO> Copy(OrderedDictionary<string, TimedEventDAO> events)
    {
        var copies = new OrderedDictionary<string, TimedEventDAO>(events.Count);
        foreach (var (name, timedEvent) in events)
        {
            copies.Add(name, timedEvent.Copy());
        }

        return copies;
    }

    /// <summary>The variation as it was read. It is never handed out, so clones copy it instead of reading and expanding again.</summary>
    private sealed record Definition(
        CharacterMoveFrameDAO[] Frames,
        NirkVector2 StartTangent,
        NirkVector2 EndTangent,
        OrderedDictionary<string, TimedEventDAO> WrittenEvents,
        OrderedDictionary<string, TimedEventDAO> GeneratedEvents,
        bool ExpandMovePhases);
}

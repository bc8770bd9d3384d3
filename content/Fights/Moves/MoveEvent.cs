namespace Ravok.Content;

/// <summary>A stretch of a move, in frames from its start. The end is exclusive.</summary>
public readonly record struct FrameSpan(int Start, int End)
{
    /// <summary>Spans of the given lengths, one after another from frame 0.</summary>
    public static FrameSpan[] Tile(params IReadOnlyList<int> lengths) =>
        [.. lengths.Select((_, index) => new FrameSpan(lengths.Take(index).Sum(), lengths.Take(index + 1).Sum()))];
}

/// <summary>Something about the bout that a move's timed events can ask.</summary>
public sealed record MoveCondition(string Name, string Type, object Parameters);

/// <summary>Something that a timed event does to the bout.</summary>
public sealed record MoveOutcome(string Type, object? Parameters = null)
{
    public static MoveOutcome EnemyHit { get; } = new("EnemyHit");

    public static MoveOutcome EnemyBlock { get; } = new("EnemyBlock");
}

/// <summary>A timed event: while one of its spans is open and all its conditions hold, its outcomes happen.</summary>
public sealed record MoveEvent(string Name, params IReadOnlyList<FrameSpan> Spans)
{
    public IReadOnlyList<string> Conditions { get; private init; } = [];

    public IReadOnlyList<MoveOutcome> Outcomes { get; private init; } = [];

    public static MoveEvent Phases(params IReadOnlyList<int> lengths) => new("Phases", FrameSpan.Tile(lengths));

    public static MoveEvent Sounds(params (int Frame, string Alias)[] cues) =>
        new MoveEvent("Sounds", [.. cues.Select(cue => new FrameSpan(cue.Frame, cue.Frame + 1))])
            .Then(new MoveOutcome("PlaySound", new { Sounds = string.Join(',', cues.Select(cue => cue.Alias)) }));

    public MoveEvent When(params string[] conditions) => this with { Conditions = conditions };

    public MoveEvent Then(params MoveOutcome[] outcomes) => this with { Outcomes = outcomes };
}

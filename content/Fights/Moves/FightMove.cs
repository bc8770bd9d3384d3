namespace Ravok.Content;

/// <summary>The kinds of move, as character files name them.</summary>
public enum MoveCategory
{
    Standard,
    BlockAndDodge,
    GetHit,
    Attack,
}

/// <summary>A move together with its rules. The clip comes from <paramref name="Move"/>, and every variation plays that clip.</summary>
public sealed record FightMove(Move Move, MoveCategory Category = MoveCategory.Standard)
{
    public string Name => Move.Name;

    public IReadOnlyList<MoveCondition> Conditions { get; init; } = [];

    public IReadOnlyList<MoveVariation> Variations { get; init; } =
        [new(MoveVariation.Normal, [.. Move.Beats.Select(beat => beat.Frames)])];

    /// <summary>Adds timed events to every variation so far.</summary>
    public FightMove With(params MoveEvent[] events) =>
        this with { Variations = [.. Variations.Select(variation => variation.With(events))] };

    public FightMove With(params IEnumerable<MoveVariation> variations) => this with { Variations = [.. Variations, .. variations] };

    public FightMove Sounding(params (int Frame, string Alias)[] cues) => With(MoveEvent.Sounds(cues));

    public FightMove Renamed(string name) => this with { Move = Move with { Name = name } };

    /// <summary>This move and its mirror image, with "Left" and "Right" in place of the asterisk in its name.</summary>
    public FightMove[] BothSides() => [Renamed(Name.Replace("*", "Left")), this with { Move = Move.Mirrored(Name.Replace("*", "Right")) }];
}

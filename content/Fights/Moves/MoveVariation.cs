namespace Ravok.Content;

/// <summary>One timing of a move.</summary>
/// <param name="BeatFrames">The length of each of the move's beats; 0 drops a beat.</param>
public sealed record MoveVariation(string Name, IReadOnlyList<int> BeatFrames)
{
    public const string Normal = "Normal";

    /// <summary>The timing of a blow that flows into the next one of a combination.</summary>
    public const string Linked = "Normal_MD";

    public IReadOnlyList<MoveEvent> Events { get; init; } = [];

    /// <summary>Into how many hit frames the strike is cut. The game reads several as a glove passing one defence after another.</summary>
    public int HitFrames { get; init; } = 1;

    public FrameSpan SpanOf(Index beat) => FrameSpan.Tile(BeatFrames)[beat];

    public MoveVariation With(params MoveEvent[] events) => this with { Events = [.. Events, .. events] };
}

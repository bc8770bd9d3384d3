namespace NIRK.Ravok.Game;

/// <summary>
/// A twin's second shape, for a picture too low for its own: shrunk to fit instead, its pixel letters would lose rows of their
/// pixels. Each part takes its place, and each text its style, of the shape that the picture's height calls for, and the twin the
/// room of that shape; a window dragged across the height goes from one to the other and back.
/// </summary>
public sealed class LowShape : Component
{
    /// <summary>
    /// How far below its own height a picture may fall and the twin keep its own shape. Pictures come in even heights, and one a
    /// step lower shrinks the twin by less than a pixel in a hundred, which the snapping to whole pixels hides.
    /// </summary>
    public const float HiddenShrink = 2;

    private bool? _low;

    public required OrientedScreen Twin { get; init; }

    /// <summary>The least height of picture that the twin's own shape stands in.</summary>
    public required float LeastHeight { get; init; }

    public required Vector2 OwnNeeds { get; init; }

    public required Vector2 LowNeeds { get; init; }

    public required IReadOnlyList<RectTransform> Parts { get; init; }

    /// <summary>Where each of the parts stands in the twin's own shape, in their order.</summary>
    public required IReadOnlyList<Place> OwnPlaces { get; init; }

    public required IReadOnlyList<Place> LowPlaces { get; init; }

    public required IReadOnlyList<TextLabel> Texts { get; init; }

    public required IReadOnlyList<TextStyle> OwnStyles { get; init; }

    public required IReadOnlyList<TextStyle> LowStyles { get; init; }

    /// <summary>Whether the twin stands in its low shape.</summary>
    public bool IsLow => _low == true;

    protected override void OnUpdate()
    {
        bool low = Twin.RectTransform.Parent!.Height < LeastHeight;
        if (low == _low)
        {
            return;
        }

        _low = low;
        Twin.MinimumSize = low ? LowNeeds : OwnNeeds;
        var places = low ? LowPlaces : OwnPlaces;
        for (int i = 0; i < Parts.Count; i++)
        {
            Parts[i].Place = places[i];
        }

        var styles = low ? LowStyles : OwnStyles;
        for (int i = 0; i < Texts.Count; i++)
        {
            Texts[i].SetStyle(styles[i]);
        }
    }
}

namespace NIRK.Ravok.Game;

/// <summary>
/// Fits an opponent's poster to the gap that a landscape tab's side columns leave: where the gap is narrower than the enemy's
/// head and raised gloves, his figure is drawn smaller, in whole pixels, and that span is centred in the gap; in a gap wide enough
/// for the whole picture it stands as drawn, and between the two it comes towards the middle as the gap narrows. His
/// shoulders and sides may still run under the columns. A figure drawn smaller stands higher, as far as the name plate at most,
/// so that the plate and the start under it cover his belt rather than his face.
/// </summary>
public sealed class PosterBetweenColumns : Component
{
    public required OpponentPoster Poster { get; init; }

    /// <summary>From the left edge of the tab to the right edge of its left column.</summary>
    public required float LeftFlank { get; init; }

    /// <summary>From the right edge of the tab to the left edge of its right column.</summary>
    public required float RightFlank { get; init; }

    /// <summary>Kept clear between the head or a raised glove and either column.</summary>
    public float Margin { get; init; } = 3;

    /// <summary>The least share of its whole size that the figure is drawn at, however narrow the gap.</summary>
    public float LeastScale { get; init; } = 0.25f;

    protected override void OnLateUpdate()
    {
        if (Poster.Enemy is not { } enemy || Poster.RectTransform.Parent is not { } tab)
        {
            return;
        }

        float full = OpponentPoster.FullSize;
        var (left, right) = OpponentPoster.FramingOf(enemy);
        float width = tab.Width;
        float gap = width - LeftFlank - RightFlank;
        float scale = Math.Clamp((gap - (2 * Margin)) / (right - left), LeastScale, 1);
        // An even number of pixels, so that the figure's middle stays on a pixel's edge.
        float size = 2 * MathF.Floor(full * scale / 2);
        scale = size / full;

        // From the poster's middle, in the tab's pixels, to where the middle of the gap is.
        float gapMiddle = LeftFlank + (gap / 2) - (width / 2) - Poster.RectTransform.AnchoredX;
        // A gap that holds the whole picture keeps it as drawn; the narrower the gap, the nearer the head and raised gloves come to
        // its middle, and they are there once the gap holds no more than they need.
        float centring = Math.Clamp((full + (2 * Margin) - gap) / (full - (right - left)), 0, 1);
        float x = MathF.Round(gapMiddle - (centring * (((left + right) / 2) - (full / 2)) * scale));
        float lift = Math.Min(Poster.NameUp, full - size);
        var place = Place.At(Anchor.Bottom, x, lift, size, size);
        if (Poster.Frame.Place != place)
        {
            Poster.Frame.Place = place;
        }
    }
}

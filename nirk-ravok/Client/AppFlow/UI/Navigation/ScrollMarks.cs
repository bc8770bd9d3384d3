namespace NIRK.Ravok.Game;

/// <summary>
/// Shades the edge of a list that scrolls where more of it lies beyond, and points there from the corner, so that a row cut at the
/// edge reads as the start of more rather than as a fault. The shade stays light enough to read the row through.
/// </summary>
public sealed class ScrollMarks : Component
{
    private const float FadeHeight = 20;
    /// <summary>From the list's corner to the pointer, clear of the texts of its rows, which keep to their middles.</summary>
    private static readonly Vector2 s_pointerInset = new(4, 2);

    public required ScrollView Window { get; init; }

    public required SceneObject Above { get; init; }

    public required SceneObject Below { get; init; }

    /// <summary>Builds the marks over a list's window, which clips its content.</summary>
    /// <param name="centred">Points from the middle of the edge, for rows that keep icons or figures in their corners.</param>
    public static ScrollMarks Build(SceneObject list, ScrollView window, bool centred = false)
    {
        var (belowAt, aboveAt, inset) = centred
            ? (Anchor.Bottom, Anchor.Top, s_pointerInset with { X = 0 })
            : (Anchor.BottomRight, Anchor.TopRight, s_pointerInset);
        var below = list.Box("MoreBelow", Place.Bottom(FadeHeight));
        below.Image("Fade", Theme.Sprite("Theme/ScrollFadeBelow"), Place.Fill());
        below.Image("Pointer", Theme.Sprite("Theme/MoreBelow"), Place.At(belowAt, -inset.X, inset.Y));
        var above = list.Box("MoreAbove", Place.Top(FadeHeight));
        above.Image("Fade", Theme.Sprite("Theme/ScrollFadeAbove"), Place.Fill());
        above.Image("Pointer", Theme.Sprite("Theme/MoreAbove"), Place.At(aboveAt, -inset.X, -inset.Y));
        return list.Add(new ScrollMarks { Window = window, Above = above.SetActive(false), Below = below.SetActive(false) });
    }

    protected override void OnLateUpdate()
    {
        // Lists that take turns in one place each keep their marks, which only the list shown may show.
        bool shown = Window.Enabled && Window.Content.SceneObject.ActiveInHierarchy;
        Show(Above, shown && Window.Offset > 0);
        Show(Below, shown && Window.Offset < Window.MaxOffset);
    }

    private static void Show(SceneObject mark, bool shown)
    {
        if (mark.ActiveSelf != shown)
        {
            mark.SetActive(shown);
        }
    }
}

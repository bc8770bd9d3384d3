namespace NIRK.Ravok.Game;

/// <summary>
/// Shades the edge of a list that scrolls where more of it lies beyond, and points there from the corner, so that a row cut at the
/// edge reads as the start of more rather than as a fault. The shade stays light enough to read the row through.
/// </summary>
public sealed class ScrollMarks : Component
{
    private const float FadeHeight = 20;

    /// <summary>
    /// The gap that a window cut to its whole rows leaves over and under them for the marks, which reach in from it over no more of
    /// the row at the edge than its frame.
    /// </summary>
    public const float Gap = 4;

    /// <summary>From the list's corner to the pointer, clear of the texts of its rows, which keep to their middles.</summary>
    private static readonly Vector2 s_pointerInset = new(4, 2);

    public required ScrollView Window { get; init; }

    public required SceneObject Above { get; init; }

    public required SceneObject Below { get; init; }

    /// <summary>Whether the marks stand in a room around the window, in the gaps over and under the window's rows.</summary>
    private bool InRoom { get; init; }

    /// <summary>Builds the marks over a list's window, which clips its content.</summary>
    /// <param name="centred">Points from the middle of the edge, for rows that keep icons or figures in their corners.</param>
    /// <param name="room">
    /// Set, the marks stand in this room, in whose middle the window lies cut to the rows it shows whole (see <see cref="WholeRows"/>):
    /// they then point from the gaps over the first of them and under the last, where they lie on no row's words however the list
    /// scrolls.
    /// </param>
    public static ScrollMarks Build(SceneObject list, ScrollView window, bool centred = false, SceneObject? room = null)
    {
        var (belowAt, aboveAt, inset) = centred
            ? (Anchor.Bottom, Anchor.Top, s_pointerInset with { X = 0 })
            : (Anchor.BottomRight, Anchor.TopRight, s_pointerInset);
        var marks = room ?? list;
        var below = marks.Box("MoreBelow", Place.Bottom(FadeHeight));
        below.Image("Fade", Theme.Sprite("Theme/ScrollFadeBelow"), Place.Fill());
        below.Image("Pointer", Theme.Sprite("Theme/MoreBelow"), Place.At(belowAt, -inset.X, room is null ? inset.Y : 0));
        var above = marks.Box("MoreAbove", Place.Top(FadeHeight));
        above.Image("Fade", Theme.Sprite("Theme/ScrollFadeAbove"), Place.Fill());
        above.Image("Pointer", Theme.Sprite("Theme/MoreAbove"), Place.At(aboveAt, -inset.X, room is null ? -inset.Y : 0));
        return list.Add(new ScrollMarks
        {
            Window = window,
            Above = above.SetActive(false),
            Below = below.SetActive(false),
            InRoom = room is not null,
        });
    }

    protected override void OnLateUpdate()
    {
        if (InRoom)
        {
            var room = Below.RectTransform.Parent!;
            var (rows, around) = (Window.RectTransform.BoundsIn(room.Transform), room.Rect);
            Set(Below, Place.Bottom(FadeHeight, up: rows.Y - around.Y - Gap));
            Set(Above, Place.Top(FadeHeight, down: around.YMax - rows.YMax - Gap));
        }

        // Lists that take turns in one place each keep their marks, which only the list shown may show.
        bool shown = Window.Enabled && Window.Content.SceneObject.ActiveInHierarchy;
        Show(Above, shown && Window.Offset > 0);
        Show(Below, shown && Window.Offset < Window.MaxOffset);
    }

    private static void Set(SceneObject mark, Place place)
    {
        if (place != mark.RectTransform.Place)
        {
            mark.RectTransform.Place = place;
        }
    }

    private static void Show(SceneObject mark, bool shown)
    {
        if (mark.ActiveSelf != shown)
        {
            mark.SetActive(shown);
        }
    }
}

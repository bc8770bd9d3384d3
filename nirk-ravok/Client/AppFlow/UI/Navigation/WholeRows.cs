namespace NIRK.Ravok.Game;

/// <summary>
/// Cuts the window of a list that scrolls down to the rows that it shows whole, in the middle of the room that it would fill, and
/// leaves the rest of the room over and under them to the marks that point to more. A room that holds every row is filled. The
/// wheel scrolls it a row at a time, so that no row peeks in at an edge, under a mark, with its frame scrolled away.
/// </summary>
public sealed class WholeRows : Component
{
    public required int Rows { get; init; }

    /// <summary>A row's height, with its gap, in a window lower than all the rows.</summary>
    public required float Pitch { get; init; }

    protected override void OnAttach()
    {
        if (SceneObject.Get<ScrollView>() is { } window)
        {
            window.UnitsPerNotch = Pitch;
        }
    }

    protected override void OnLateUpdate()
    {
        float room = RectTransform.Parent!.Height;
        float shown = MathF.Max(Pitch, Pitch * MathF.Floor((room - (2 * ScrollMarks.Gap)) / Pitch));
        // On whole units, which keep the rows on the picture's pixels.
        var place = room >= Rows * Pitch ? Place.Fill() : Place.Top(shown, down: MathF.Floor((room - shown) / 2));
        if (place != RectTransform.Place)
        {
            RectTransform.Place = place;
        }
    }
}

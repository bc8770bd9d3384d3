namespace NIRK.Ravok.Game;

/// <summary>
/// Hangs the Lightning round's dizzy bar from the row of the HUD that it must keep clear of, judged on every frame: under the names
/// while they stand in view beside the portraits, in its way, as they do once a won round brings the portraits back while the bar
/// still flashes; under the clock's foot elsewhere. It moves the bar's clip, so that the bar also leaves into that row's foot.
/// </summary>
public sealed class LightningDizzyRow : Component
{
    private float? _applied;

    /// <summary>The whole screen's box, whose width decides whether the names stand in the bar's way.</summary>
    public required RectTransform Screen { get; init; }

    /// <summary>The clip that the bar drops in from, and that its places are measured from.</summary>
    public required RectTransform Clip { get; init; }

    public required RectTransform[] Names { get; init; }

    /// <summary>The bar's width, with its stars.</summary>
    public required float Width { get; init; }

    protected override void OnLateUpdate()
    {
        float top = HudLayout.HangingTop(Screen.Width, Width, NamesInView());
        if (top != _applied)
        {
            _applied = top;
            Clip.Place = Place.Fill(0, 0, 0, top);
        }
    }

    private bool NamesInView()
    {
        var screen = Screen.Transform;
        var whole = Screen.BoundsIn(screen);
        foreach (var name in Names)
        {
            if (!name.BoundsIn(screen).Intersect(whole).IsEmpty)
            {
                return true;
            }
        }

        return false;
    }
}

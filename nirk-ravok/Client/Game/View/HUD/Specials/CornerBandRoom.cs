namespace NIRK.Ravok.Game;

/// <summary>
/// The room in which a corner band's two targets move: between the corner portraits above and a mouse bout's buttons below. A band
/// stands at a share of the screen's height, which in a short window brings the high targets onto the portraits and the low ones
/// onto the buttons; the room then moves up or down as far as it must, and no further. The buttons' corner is kept free in a bout
/// by keys too, so that both kinds of bout show the targets in the same places.
/// </summary>
public sealed class CornerBandRoom : Component
{
    /// <summary>The whole screen's box, against which the portraits and the buttons stand.</summary>
    public required RectTransform Screen { get; init; }

    protected override void OnUpdate()
    {
        var screen = Screen.Rect;
        var (width, height) = (World.Screen.Width, World.Screen.Height);
        float deckTop = width < height
            ? ControlDeck.PortraitTop
            : LandscapeOverscanAdjuster.InsetFor(screen.Size, landscape: width > height).Y + ControlDeck.LandscapeTop;
        float half = RectTransform.Height / 2;
        float lowest = deckTop + Theme.Gap + half;
        float highest = MathF.Max(lowest, screen.Height - HudLayout.CornersFoot - Theme.Gap - half);
        float centre = RectTransform.Parent!.BoundsIn(Screen.Transform).Centre.Y - screen.Y;
        float lift = Math.Clamp(centre, lowest, highest) - centre;
        if (RectTransform.AnchoredY != lift)
        {
            RectTransform.AnchoredY = lift;
        }
    }
}

namespace NIRK.Ravok.Game;

/// <summary>
/// Hangs the Blitz's lanes from the clock's foot in a wide or square window, and under the portraits in a tall one. The controls'
/// layer is drawn in from the television's curved edges while the window is wider than tall, but the clock is not: in a window
/// narrower than 16:9, where the fight camera frames the enemy higher, the lanes take back that inset and rise to the clock, so
/// that they stay clear of his hat. Where the names stand beside the portraits, the lanes hang below the names instead, and keep
/// their place there.
/// </summary>
public sealed class BlitzLanesUnderClock : Component
{
    /// <summary>The widest window shape whose lanes keep to the controls' layer, as wide as tall.</summary>
    public const float WidestRisingAspect = 16f / 9;

    private const float AspectTolerance = 0.01f;

    private Vector2 _restingPosition;

    /// <summary>The whole screen's box, whose shape decides how high the lanes hang.</summary>
    public required RectTransform Screen { get; init; }

    /// <summary>How far the lanes rise from under the portraits to under the clock, in a window wider than tall.</summary>
    public required float LandscapeLift { get; init; }

    /// <summary>From the top of the controls' layer to the top of the lanes while they are shown, in a window wider than tall.</summary>
    public required float ShownTop { get; init; }

    /// <summary>The lanes' width, centred under the clock.</summary>
    public required float Width { get; init; }

    /// <summary>How far they rise now, above where they were built.</summary>
    public float Lift { get; private set; }

    protected override void OnCreate() => _restingPosition = RectTransform.AnchoredPosition;

    protected override void OnUpdate()
    {
        Lift = LiftFor(Screen.Size, World.Screen.IsPortrait, LandscapeLift, ShownTop, Width);
        RectTransform.AnchoredPosition = _restingPosition + new Vector2(0, Lift);
    }

    /// <summary>How far the lanes rise on a canvas of this size.</summary>
    public static float LiftFor(Vector2 canvas, bool portrait, float landscapeLift, float shownTop, float width)
    {
        if (portrait)
        {
            return 0;
        }

        bool narrow = canvas.Y > 0 && canvas.X / canvas.Y < WidestRisingAspect - AspectTolerance
            && !HudLayout.ReachesNamesBesidePortrait(canvas.X, width);
        if (!narrow)
        {
            return landscapeLift;
        }

        // As far as the inset, but no nearer the top than a step under the clock's pause tab.
        float inset = LandscapeOverscanAdjuster.InsetFor(canvas, landscape: true).Y;
        return landscapeLift + Math.Clamp(inset + shownTop - (HudLayout.ClockFoot + 1), 0, inset);
    }
}

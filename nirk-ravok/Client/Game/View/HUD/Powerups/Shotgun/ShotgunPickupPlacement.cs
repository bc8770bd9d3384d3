namespace NIRK.Ravok.Game;

/// <summary>
/// Stands a Shotgun pickup beside the player, on the side that a dodge takes it from. In a wide window it stands low by his hips,
/// clear of the controls in its corner of the screen; where the window is too narrow for that, as a 4:3 or a square one is, it
/// rises over those controls and stands out by the window's edge, rather than crowding in against him at the height where the
/// enemy's gloves swing and reel. Wherever it stands, it keeps the margin from the window's sides that the rest of the HUD keeps.
/// </summary>
public sealed class ShotgunPickupPlacement : Component
{
    private Vector2 _home;

    /// <summary>-1 on the left, 1 on the right.</summary>
    public required int Side { get; init; }

    public required ShotgunPickupMetrics Metrics { get; init; }

    /// <summary>In a wide window, the least room between the pickup's outer side and the screen's, which the controls hold.</summary>
    public required float WideSideClearance { get; init; }

    /// <summary>Where the pickup stands, from where the layout put it, in a screen of this width in the HUD's units.</summary>
    public static Vector2 OffsetFor(ShotgunPickupMetrics metrics, int side, bool tall, float screenWidth, float width, float wideSideClearance)
    {
        float outermost = (screenWidth / 2) - metrics.EdgeGap - (width / 2);
        if (tall)
        {
            return new Vector2(side * MathF.Min(metrics.Tall.X, outermost), metrics.Tall.Y);
        }

        float reach = MathF.Max(0, (screenWidth / 2) - wideSideClearance - (width / 2));
        if (reach >= metrics.Tall.X)
        {
            return new Vector2(side * MathF.Min(reach, metrics.Wide.X), metrics.Wide.Y);
        }

        return new Vector2(side * MathF.Max(metrics.Tall.X, outermost), metrics.OverControls);
    }

    protected override void OnCreate() => _home = RectTransform.AnchoredPosition;

    protected override void OnUpdate()
    {
        if (RectTransform.Parent is not { } parent)
        {
            return;
        }

        RectTransform.AnchoredPosition =
            _home + OffsetFor(Metrics, Side, World.Screen.IsPortrait, parent.Width, RectTransform.Width, WideSideClearance);
    }
}

/// <param name="Tall">Its place in a tall window, for the right one: high beside the player, over the controls at the bottom, or
/// as far out as the edge gap lets it where the window is too narrow for that.</param>
/// <param name="Wide">Its place in a wide window, low by his hips.</param>
/// <param name="OverControls">How high it stands where a wide window is too narrow to leave it beside him.</param>
/// <param name="EdgeGap">The least room from its outer side to the window's, at every shape.</param>
public sealed record ShotgunPickupMetrics(Vector2 Tall, Vector2 Wide, float OverControls, float EdgeGap);

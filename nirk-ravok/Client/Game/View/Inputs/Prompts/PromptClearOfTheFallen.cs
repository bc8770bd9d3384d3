namespace NIRK.Ravok.Game;

/// <summary>
/// Keeps the plate that urges a floored player to get up clear of his head and torso, as the camera shows him lying on his mark:
/// in its own place where he leaves it room, else along the foot to the far corner of a wide window, else just above him, over
/// the legs of an enemy who strikes nobody who is down.
/// </summary>
public sealed class PromptClearOfTheFallen : Component
{
    public required MashPrompt Prompt { get; init; }

    /// <summary>The camera that draws the boxers.</summary>
    public required Camera Camera { get; init; }

    /// <summary>The boxers' picture on the canvas, where the set has one; without it the plate keeps its place.</summary>
    public required RawImage? Picture { get; init; }

    /// <summary>The plate's own x, anchored.</summary>
    public required float HomeX { get; init; }

    /// <summary>
    /// How far in from the side that the plate is anchored to, inside the television's edges, it may stand in a wide window's far
    /// corner; none keeps it to its own x.
    /// </summary>
    public float? CornerInset { get; init; }

    /// <summary>From his head and torso to the plate's edge, in canvas units.</summary>
    public required float Gap { get; init; }

    protected override void OnUpdate()
    {
        if (Picture is null || RectTransform.Parent is not { } space)
        {
            return;
        }

        var body = PlayerOnScreen.Around(Camera, Picture.RectTransform.BoundsIn(space.Transform), PlayerView.Mark, PlayerOnScreen.Lying);
        body = new Rect(body.X - Gap, body.Y - Gap, body.Width + (2 * Gap), body.Height + (2 * Gap));
        var now = RectTransform.BoundsIn(space.Transform);
        var atHome = now with { X = now.X + HomeX - RectTransform.AnchoredX, Y = now.Y + Prompt.InwardY - RectTransform.AnchoredY };
        var (x, lowest) = (HomeX, float.MinValue);
        if (!atHome.Intersect(body).IsEmpty)
        {
            float corner = Corner(space.Rect.Size);
            var inCorner = atHome with { X = atHome.X + corner - HomeX };
            if (!World.Screen.IsPortrait && CornerInset is not null && inCorner.Intersect(body).IsEmpty)
            {
                x = corner;
            }
            else
            {
                lowest = Prompt.InwardY + body.YMax - atHome.Y;
            }
        }

        if (x != RectTransform.AnchoredX)
        {
            RectTransform.AnchoredX = x;
        }

        Prompt.KeepAbove(lowest);
    }

    /// <summary>The anchored x of the far corner on the plate's side of a wide window.</summary>
    private float Corner(Vector2 space)
    {
        float inward = LandscapeOverscanAdjuster.InsetFor(space, landscape: true).X + (CornerInset ?? 0);
        return RectTransform.AnchorMin.X > 0.5f ? -inward : inward;
    }
}

namespace NIRK.Ravok.Game;

/// <summary>
/// Keeps the plate that urges a floored player to get up clear of his head and torso, as the camera shows him lying on his mark:
/// in its own place where he leaves it room, else along the foot to the far corner of a wide window, else narrowed at the foot of
/// a tall window over his legs where they leave it room below the enemy's, else just above him. Above
/// him it steps aside, as far as the window lets it, from the legs of the enemy who stands over him, to the nearer side where it
/// clears them, or else to the side where it hides least of them: a narrow window leaves it no room beside them.
/// </summary>
public sealed class PromptClearOfTheFallen : Component
{
    private readonly EnemyLegsOnScreen _legs = new();

    /// <summary>The side of the window that the plate has stepped to, clear of the enemy's legs: -1 left, 1 right, 0 neither.</summary>
    private int _side;

    public required MashPrompt Prompt { get; init; }

    /// <summary>The camera that draws the boxers.</summary>
    public required Camera Camera { get; init; }

    /// <summary>The boxers' picture on the canvas, where the set has one; without it the plate keeps its place.</summary>
    public required RawImage? Picture { get; init; }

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

        var shown = Picture.RectTransform.BoundsIn(space.Transform);
        var body = PlayerOnScreen.Around(Camera, shown, PlayerView.Mark, PlayerOnScreen.Lying);
        body = new Rect(body.X - Gap, body.Y - Gap, body.Width + (2 * Gap), body.Height + (2 * Gap));
        var now = RectTransform.BoundsIn(space.Transform);

        // Where an anchored x of 0 would put the plate's pivot, which stands as far into its width as the pivot's share.
        float pivot = RectTransform.Pivot.X;
        float anchor = now.X + (pivot * now.Width) - RectTransform.AnchoredX;
        var wide = Prompt.WideShape.Size;
        float home = Prompt.InwardX;
        var atHome = new Rect(anchor + home - (pivot * wide.X), now.Y + Prompt.InwardY - RectTransform.AnchoredY, wide.X, wide.Y);
        var (x, lowest, narrow) = (home, float.MinValue, false);
        if (!atHome.Intersect(body).IsEmpty)
        {
            float corner = Corner(space.Rect.Size);
            var inCorner = atHome with { X = atHome.X + corner - home };
            var legs = _legs.Around(Camera, shown);
            if (!World.Screen.IsPortrait && CornerInset is not null && inCorner.Intersect(body).IsEmpty)
            {
                x = corner;
            }
            else if (World.Screen.IsPortrait && BesideHim(anchor, atHome.Y, body, legs, space.Rect) is { } beside)
            {
                (x, narrow) = (beside, true);
            }
            else
            {
                lowest = Prompt.InwardY + body.YMax - atHome.Y;
                var over = atHome with { Y = atHome.Y + MathF.Max(0, lowest - Prompt.InwardY) };
                x += AsideOf(over, legs, space.Rect);
            }
        }

        Prompt.Narrows(narrow);

        if (lowest == float.MinValue)
        {
            _side = 0;
        }

        if (x != RectTransform.AnchoredX)
        {
            RectTransform.AnchoredX = x;
        }

        Prompt.KeepAbove(lowest);
    }

    /// <summary>
    /// How far the plate moves across to a side of the window, inside its margins, to clear the enemy's legs or to hide the least
    /// of them. It keeps the side it stands on, and stays beside them, until the other side, or its own place, is clearly better,
    /// so that it does not jump to and fro as he sways.
    /// </summary>
    private float AsideOf(Rect plate, Rect legs, Rect space)
    {
        var (left, right) = (space.X + Theme.Margin, space.XMax - Theme.Margin - plate.Width);
        if (legs.IsEmpty || right < left)
        {
            _side = 0;
            return 0;
        }

        // Its own place serves while it stays a gap clear of his legs, once it has had to step aside from them.
        float clearance = _side == 0 ? 0 : Gap;
        if (Hidden(plate.X, clearance) == 0)
        {
            _side = 0;
            return 0;
        }

        float onLeft = Hidden(left, 0);
        float onRight = Hidden(right, 0);
        int nearer = MathF.Abs(right - plate.X) < MathF.Abs(left - plate.X) ? 1 : -1;
        int side = _side != 0 ? _side : nearer;
        if ((side < 0 ? onLeft - onRight : onRight - onLeft) > Gap)
        {
            side = -side;
        }

        _side = side;
        return (side < 0 ? left : right) - plate.X;

        float Hidden(float x, float margin) =>
            plate.Y >= legs.YMax || plate.YMax <= legs.Y
                ? 0
                : MathF.Max(0, MathF.Min(x + plate.Width, legs.XMax + margin) - MathF.Max(x, legs.X - margin));
    }

    /// <summary>
    /// The anchored x of the narrow plate at the foot of a tall window, on the side of his legs, away from his head, which lies to
    /// the right: over his legs alone, and below the boots of the enemy who stands over him; none where it would meet his head or
    /// torso or her legs.
    /// </summary>
    /// <param name="anchor">Where an anchored x of 0 puts the plate's pivot.</param>
    /// <param name="foot">The height of the plate's foot at its own place.</param>
    private float? BesideHim(float anchor, float foot, Rect body, Rect legs, Rect space)
    {
        var plate = new Rect(space.X + Theme.Margin, foot, MashPrompt.NarrowWidth, MashPrompt.NarrowHeight);
        // Once there, it stays while it clears her legs at all, so that it does not jump to and fro as she sways.
        float clearance = Prompt.IsNarrow ? 0 : Gap;
        bool meetsLegs = !legs.IsEmpty && plate.YMax + clearance > legs.Y && plate.X < legs.XMax && plate.XMax > legs.X;
        if (!plate.Intersect(body).IsEmpty || meetsLegs)
        {
            return null;
        }

        return plate.X - anchor + (RectTransform.Pivot.X * plate.Width);
    }

    /// <summary>The anchored x of the far corner on the plate's side of a wide window.</summary>
    private float Corner(Vector2 space)
    {
        float inward = LandscapeOverscanAdjuster.InsetFor(space, landscape: true).X + (CornerInset ?? 0);
        return RectTransform.AnchorMin.X > 0.5f ? -inward : inward;
    }
}

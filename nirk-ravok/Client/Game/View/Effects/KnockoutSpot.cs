namespace NIRK.Ravok.Game;

/// <summary>
/// Stands the knockout sign where it hides no face. A wide picture has room beside the ring, at the height of the boxers, which
/// leaves an enemy standing over a floored player his face high above it. As the picture narrows towards a square the ring fills
/// it, so the sign goes down and shrinks: below a fallen enemy's head, which lies at the middle, and below a standing enemy's body.
/// A tall picture has it low, as wide as the picture leaves room for. Wherever it stands it keeps the player's own head and torso
/// in sight, as the camera shows him: it shrinks into its corner beside or below him where that leaves it big enough, and stands
/// above him otherwise.
/// </summary>
public sealed class KnockoutSpot : Component
{
    private const float WideAspect = 16f / 9;
    private const float NarrowAspect = 4f / 3;

    /// <summary>From the player's head and torso to the sign's edge, in canvas units.</summary>
    private const float ClearOfHim = Theme.Gap;

    /// <summary>Smaller than this its word no longer reads as a stamp, and it stands where it has to.</summary>
    private const float LeastScale = 0.35f;

    private bool _mirrored;
    private (Vector3 From, (Vector3 Min, Vector3 Max) Box)? _player;
    private Vector3? _below;

    /// <summary>The sign's size as drawn at full scale.</summary>
    public required Vector2 SignSize { get; init; }

    public required KnockoutSpotMetrics Wide { get; init; }

    /// <summary>A picture as wide as 4:3 or narrower, down to a square.</summary>
    public required KnockoutSpotMetrics Narrow { get; init; }

    public required KnockoutSpotMetrics Tall { get; init; }

    /// <summary>The camera that draws the boxers.</summary>
    public required Camera Camera { get; init; }

    /// <summary>The boxers' picture on the canvas, where the set has one; without it the sign keeps its corner.</summary>
    public required RawImage? Picture { get; init; }

    /// <param name="headOnTheRight">Whether a fallen enemy's head lies to the right of the picture: the sign then stands on the left.</param>
    /// <param name="player">Where the player's boxer ends the bout, in metres, and the box of his head and torso from there.</param>
    /// <param name="below">A point of the scene, in metres, that a sign standing over the player stays below, if any.</param>
    public void StandFor(bool headOnTheRight, (Vector3 From, (Vector3 Min, Vector3 Max) Box) player, Vector3? below)
    {
        (_mirrored, _player, _below) = (headOnTheRight, player, below);
        Arrange();
    }

    protected override void OnUpdate() => Arrange();

    private void Arrange()
    {
        var parent = RectTransform.Parent!;
        var size = parent.Rect.Size;
        var metrics = World.Screen.IsPortrait ? Tall : KnockoutSpotMetrics.Lerp(Narrow, Wide, Widening(size.X / size.Y));
        float scale = MathF.Min(metrics.Scale, (size.X - (2 * metrics.SideGap)) / SignSize.X);
        float bottom = metrics.BottomGap;
        if (Picture is not null && _player is var (from, box))
        {
            var shown = Picture.RectTransform.BoundsIn(parent.Transform);
            var body = PlayerOnScreen.Around(Camera, shown, from, box);
            // From the sign's own side of the picture and from its foot.
            float side = _mirrored ? body.X - parent.Rect.X : parent.Rect.XMax - body.XMax;
            float ceiling = size.Y - metrics.TopGap;
            if (_below is { } point)
            {
                ceiling = MathF.Min(ceiling, PlayerOnScreen.At(Camera, shown, point).Y - parent.Rect.Y - ClearOfHim);
            }

            (scale, bottom) = ClearOf(new Rect(side, body.Y - parent.Rect.Y, body.Width, body.Height), metrics, scale, ceiling);
        }

        var half = SignSize * scale / 2;
        var corner = Place.PointOf(Anchor.BottomRight);
        var centre = new Vector2(-(metrics.SideGap + half.X), bottom + half.Y);
        var place = new Place(corner, corner, Place.PointOf(Anchor.Centre), centre, SignSize);
        place = _mirrored ? place.Mirrored() : place;
        if (place != RectTransform.Place)
        {
            RectTransform.Place = place;
        }

        Transform.LocalScale = new Vector3(scale, scale, 1);
    }

    /// <summary>
    /// The sign's scale and foot that leave the player's head and torso, measured from the sign's side, in sight: in its corner,
    /// shrunk beside or below him, or over him, up to a ceiling, whichever leaves it bigger; in its corner at its full size where
    /// nothing is in its way.
    /// </summary>
    private (float Scale, float Bottom) ClearOf(Rect body, KnockoutSpotMetrics metrics, float scale, float ceiling)
    {
        if (body.IsEmpty)
        {
            return (scale, metrics.BottomGap);
        }

        float beside = (body.X - metrics.SideGap - ClearOfHim) / SignSize.X;
        float below = (body.Y - metrics.BottomGap - ClearOfHim) / SignSize.Y;
        float inCorner = MathF.Min(scale, MathF.Max(beside, below));
        float over = body.YMax + ClearOfHim;
        float above = MathF.Min(scale, (ceiling - over) / SignSize.Y);
        return inCorner >= above || inCorner >= metrics.SmallestScale
            ? (MathF.Max(inCorner, LeastScale), metrics.BottomGap)
            : (MathF.Max(above, LeastScale), over);
    }

    private static float Widening(float aspect) => Math.Clamp((aspect - NarrowAspect) / (WideAspect - NarrowAspect), 0, 1);
}

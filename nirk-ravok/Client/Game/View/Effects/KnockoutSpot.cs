namespace NIRK.Ravok.Game;

/// <summary>
/// Stands the knockout sign where it hides no face. A wide picture has room beside the ring, at the height of the boxers, which
/// leaves an enemy standing over a floored player his face high above it. As the picture narrows towards a square the ring fills
/// it, so the sign goes down and shrinks: below a fallen enemy's head, which lies at the middle, and below a standing enemy's body.
/// There it keeps the player's own head and torso in sight, as the camera shows him: it shrinks into its corner beside or below
/// him where that leaves it big enough, and stands above him otherwise. A tall picture has it on the floor in front of the boxers:
/// centred below the player where he leaves it room, or else beside a floored loser over his legs, below the boots of the enemy
/// who stands over him.
/// </summary>
public sealed class KnockoutSpot : Component
{
    private const float WideAspect = 16f / 9;
    private const float NarrowAspect = 4f / 3;

    /// <summary>From the player's head and torso to the sign's edge, in canvas units.</summary>
    private const float ClearOfHim = Theme.Gap;

    /// <summary>Smaller than this its word no longer reads as a stamp, and it stands where it has to.</summary>
    private const float LeastScale = 0.35f;

    /// <summary>
    /// How small it may shrink on the floor of a tall picture, beside a floored loser, rather than stand over the enemy who stands
    /// over him: the picture is tall, and its word still reads there.
    /// </summary>
    private const float FloorLeastScale = 0.27f;

    /// <summary>From the middle of a glove, where its hand's bone is, to its rim, in metres.</summary>
    private const float GloveRadiusM = 0.15f;

    private readonly EnemyLegsOnScreen _legs = new();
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
        if (World.Screen.IsPortrait && Picture is not null && _player is var (at, his))
        {
            (place, scale) = OnTheFloor(Picture.RectTransform.BoundsIn(parent.Transform), parent.Rect, metrics, at, his);
        }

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

    /// <summary>
    /// Where a tall picture has the sign on the floor in front of the boxers: centred below the player, whether he stands aside from
    /// a beaten enemy or lies beaten himself, where that leaves it big enough; else, for a floored loser, beside his head and torso
    /// over his legs, away from his head, and below the boots of the enemy who stands over him, whichever of the two is bigger; and
    /// for a winner, centred over his feet.
    /// </summary>
    private (Place Place, float Scale) OnTheFloor(Rect shown, Rect room, KnockoutSpotMetrics metrics, Vector3 from, (Vector3 Min, Vector3 Max) box)
    {
        bool lying = _below is not null;
        var body = PlayerOnScreen.Around(Camera, shown, from, box);
        if (lying)
        {
            body = WithGloves(body, shown);
        }

        float floor = lying ? body.Y : PlayerOnScreen.At(Camera, shown, from + PlayerOnScreen.Heels).Y;
        float widest = MathF.Min(metrics.Scale, (room.Width - (2 * metrics.SideGap)) / SignSize.X);
        float below = MathF.Min(widest, (floor - room.Y - metrics.BottomGap - ClearOfHim) / SignSize.Y);
        float beside = 0;
        if (lying)
        {
            var legs = _legs.Around(Camera, shown);
            float top = legs.IsEmpty ? room.YMax - metrics.TopGap : legs.Y - ClearOfHim;
            float width = body.X - ClearOfHim - (room.X + metrics.SideGap);
            float height = top - (room.Y + metrics.BottomGap);
            beside = MathF.Min(widest, MathF.Min(width / SignSize.X, height / SignSize.Y));
        }

        if (!lying || below >= metrics.SmallestScale || below >= beside)
        {
            // Over a winner's feet, at the least, where they leave it no more room: they stand well below his torso.
            float scale = MathF.Max(below, lying ? FloorLeastScale : metrics.SmallestScale);
            var foot = Place.PointOf(Anchor.Bottom);
            return (new Place(foot, foot, Place.PointOf(Anchor.Centre), new Vector2(0, metrics.BottomGap + (SignSize.Y * scale / 2)), SignSize), scale);
        }

        float least = MathF.Max(beside, FloorLeastScale);
        var corner = Place.PointOf(Anchor.BottomLeft);
        var centre = new Vector2(metrics.SideGap + (SignSize.X * least / 2), metrics.BottomGap + (SignSize.Y * least / 2));
        return (new Place(corner, corner, Place.PointOf(Anchor.Centre), centre, SignSize), least);
    }

    /// <summary>A floored player's box with his gloves, which the blow that felled him may have flung out on the canvas.</summary>
    private Rect WithGloves(Rect body, Rect shown)
    {
        if ((NirkGame.Running as RavokGame)?.RavokView.PlayerView.PlayerGO is not { IsDestroyed: false } player)
        {
            return body;
        }

        var rig = BoxerTemplate.RigOf(player).Transform;
        var glove = (new Vector3(-GloveRadiusM), new Vector3(GloveRadiusM));
        var (left, right) = (PlayerOnScreen.Around(Camera, shown, NirkCC3Util.GetLeftHand(rig).Position, glove),
            PlayerOnScreen.Around(Camera, shown, NirkCC3Util.GetRightHand(rig).Position, glove));
        return Rect.FromMinMax(Vector2.Min(body.Min, Vector2.Min(left.Min, right.Min)), Vector2.Max(body.Max, Vector2.Max(left.Max, right.Max)));
    }

    private static float Widening(float aspect) => Math.Clamp((aspect - NarrowAspect) / (WideAspect - NarrowAspect), 0, 1);
}

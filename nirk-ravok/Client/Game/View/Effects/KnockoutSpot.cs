namespace NIRK.Ravok.Game;

/// <summary>
/// Stands the knockout sign where it hides no face. A wide picture has room beside the ring, at the height of the boxers, which
/// leaves an enemy standing over a floored player his face high above it. As the picture narrows towards a square the ring fills
/// it, so the sign goes down and shrinks: below a fallen enemy's head, which lies at the middle, over the player's legs, and below
/// a standing enemy's body, over the floored player. A tall picture always has it low over the player's back.
/// </summary>
public sealed class KnockoutSpot : Component
{
    private const float WideAspect = 16f / 9;
    private const float NarrowAspect = 4f / 3;

    private bool _mirrored;

    /// <summary>The sign's size as drawn at full scale.</summary>
    public required Vector2 SignSize { get; init; }

    public required KnockoutSpotMetrics Wide { get; init; }

    /// <summary>A picture as wide as 4:3 or narrower, down to a square.</summary>
    public required KnockoutSpotMetrics Narrow { get; init; }

    public required KnockoutSpotMetrics Tall { get; init; }

    /// <param name="headOnTheRight">Whether a fallen enemy's head lies to the right of the picture: the sign then stands on the left.</param>
    public void StandFor(bool headOnTheRight)
    {
        _mirrored = headOnTheRight;
        Arrange();
    }

    protected override void OnUpdate() => Arrange();

    private void Arrange()
    {
        var parent = RectTransform.Parent!.Rect.Size;
        var metrics = World.Screen.IsPortrait ? Tall : KnockoutSpotMetrics.Lerp(Narrow, Wide, Widening(parent.X / parent.Y));
        var half = SignSize * metrics.Scale / 2;
        var corner = Place.PointOf(Anchor.BottomRight);
        var centre = new Vector2(-(metrics.SideGap + half.X), metrics.BottomGap + half.Y);
        var place = new Place(corner, corner, Place.PointOf(Anchor.Centre), centre, SignSize);
        RectTransform.Place = _mirrored ? place.Mirrored() : place;
        Transform.LocalScale = new Vector3(metrics.Scale, metrics.Scale, 1);
    }

    private static float Widening(float aspect) => Math.Clamp((aspect - NarrowAspect) / (WideAspect - NarrowAspect), 0, 1);
}

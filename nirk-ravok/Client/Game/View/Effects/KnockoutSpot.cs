namespace NIRK.Ravok.Game;

/// <summary>
/// Stands the knockout sign where it hides no face. A wide picture has room beside the ring, at the height of the boxers, which
/// leaves an enemy standing over a floored player his face high above it. A fallen enemy's face lies lower, at the middle: as the
/// picture narrows towards a square the ring fills it, so the sign goes down and shrinks until it sits over the player's legs,
/// below the head. A tall picture always has it low over the player's back.
/// </summary>
public sealed class KnockoutSpot : Component
{
    private const float WideAspect = 16f / 9;
    private const float NarrowAspect = 4f / 3;

    private bool _enemyFallen;
    private bool _mirrored;

    /// <summary>The sign's size as drawn at full scale.</summary>
    public required Vector2 SignSize { get; init; }

    public required KnockoutSpotMetrics Wide { get; init; }

    /// <summary>A picture as wide as 4:3 or narrower, down to a square.</summary>
    public required KnockoutSpotMetrics Narrow { get; init; }

    public required KnockoutSpotMetrics Tall { get; init; }

    /// <param name="enemyFallen">Whether the loser is the enemy, lying on the canvas.</param>
    /// <param name="headOnTheRight">Whether his head lies to the right of the picture: the sign then stands on the left.</param>
    public void StandFor(bool enemyFallen, bool headOnTheRight)
    {
        (_enemyFallen, _mirrored) = (enemyFallen, headOnTheRight);
        Arrange();
    }

    protected override void OnUpdate() => Arrange();

    private void Arrange()
    {
        var parent = RectTransform.Parent!.Rect.Size;
        var metrics = World.Screen.IsPortrait ? Tall
            : _enemyFallen ? KnockoutSpotMetrics.Lerp(Narrow, Wide, Widening(parent.X / parent.Y))
            : Wide;
        var half = SignSize * metrics.Scale / 2;
        var corner = Place.PointOf(Anchor.BottomRight);
        var centre = new Vector2(-(metrics.SideGap + half.X), metrics.BottomGap + half.Y);
        var place = new Place(corner, corner, Place.PointOf(Anchor.Centre), centre, SignSize);
        RectTransform.Place = _mirrored ? place.Mirrored() : place;
        Transform.LocalScale = new Vector3(metrics.Scale, metrics.Scale, 1);
    }

    private static float Widening(float aspect) => Math.Clamp((aspect - NarrowAspect) / (WideAspect - NarrowAspect), 0, 1);
}

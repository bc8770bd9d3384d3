namespace NIRK.Ravok.Game;

/// <summary>
/// Stands the referee's count beside the boxers, so that the player sees the enemy rise. A wide picture has room left of the ring
/// at the boxers' height. A tall one has room only above them, and across its top the HUD holds the names, the clock and the
/// pause button: the count stands under the player's corner, small enough to keep off the head of an enemy standing over him.
/// </summary>
public sealed class CountSpot : Component
{
    /// <summary>The count's size as drawn at full scale.</summary>
    public required Vector2 Size { get; init; }

    public required CountSpotMetrics Wide { get; init; }

    public required CountSpotMetrics Tall { get; init; }

    private bool? _portrait;

    // The spot keeps its corner through a resize, so it moves only when the picture turns.
    protected override void OnUpdate()
    {
        bool portrait = World.Screen.IsPortrait;
        if (_portrait == portrait)
        {
            return;
        }

        _portrait = portrait;
        var metrics = portrait ? Tall : Wide;
        var corner = Place.PointOf(metrics.Corner);
        RectTransform.Place = new Place(corner, corner, Place.PointOf(Anchor.Centre), metrics.Centre, Size);
        Transform.LocalScale = new Vector3(metrics.Scale, metrics.Scale, 1);
    }
}

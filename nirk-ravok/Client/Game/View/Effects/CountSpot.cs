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
    private float _width = float.NaN;

    // The spot keeps its corner through a resize, so it moves only when the picture turns, or when its width brings a side
    // nearer than the count's room.
    protected override void OnUpdate()
    {
        bool portrait = World.Screen.IsPortrait;
        float width = RectTransform.Parent?.Rect.Width ?? 0;
        if (_portrait == portrait && _width == width)
        {
            return;
        }

        (_portrait, _width) = (portrait, width);
        var metrics = portrait ? Tall : Wide;
        var corner = Place.PointOf(metrics.Corner);
        RectTransform.Place = new Place(corner, corner, Place.PointOf(Anchor.Centre), metrics.Centre with { X = Across(metrics, corner.X, width) }, Size);
        Transform.LocalScale = new Vector3(metrics.Scale, metrics.Scale, 1);
    }

    /// <summary>The count's middle from its corner across the picture, kept its room in from both sides where the picture allows.</summary>
    private static float Across(CountSpotMetrics metrics, float corner, float width)
    {
        float fromLeft = (corner * width) + metrics.Centre.X;
        float room = MathF.Min(metrics.SideRoom, width / 2);
        return Math.Clamp(fromLeft, room, width - room) - (corner * width);
    }
}

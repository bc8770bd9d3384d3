namespace NIRK.Ravok.Game;

/// <summary>
/// Moves the Blockbuster's strip of film to the place its window's shape gives it, whenever the shape changes: under the clock, below
/// the names that stand beside the portraits, or low, rising from below the screen.
/// </summary>
public sealed class FilmStripPlace : Component
{
    private (BlockbusterLayout.StripShape Shape, float X)? _applied;
    private Vector2 _restingPosition;

    /// <summary>The whole screen's box, whose width decides the place.</summary>
    public required RectTransform Screen { get; init; }

    /// <summary>The holder that the strip slides in, which drops below the names.</summary>
    public required RectTransform Holder { get; init; }

    public required BlockbusterTimingWidget Strip { get; init; }

    protected override void OnCreate() => _restingPosition = Holder.AnchoredPosition;

    protected override void OnLateUpdate()
    {
        var (shape, x) = BlockbusterLayout.ShapeOf(Screen.Width, World.Screen.IsPortrait);
        if ((shape, x) == _applied)
        {
            return;
        }

        _applied = (shape, x);
        Holder.AnchoredPosition = _restingPosition - new Vector2(0, shape == BlockbusterLayout.StripShape.BelowNames ? BlockbusterLayout.NamesDrop : 0);
        Strip.Turn(shape == BlockbusterLayout.StripShape.Low, x);
    }
}

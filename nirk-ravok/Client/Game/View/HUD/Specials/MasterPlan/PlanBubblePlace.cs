namespace NIRK.Ravok.Game;

/// <summary>
/// Moves the Master Plan's speech bubble to the place its window's shape gives it, whenever the window changes shape: the bubble that
/// is showing keeps showing, at its new height.
/// </summary>
public sealed class PlanBubblePlace : Component
{
    private (MasterPlanLayout.WindowShape, MasterPlanLayout.LowNeighbour)? _applied;

    /// <summary>The whole screen's box, whose shape decides the place.</summary>
    public required RectTransform Screen { get; init; }

    public required RectTransform Container { get; init; }

    /// <summary>The bubble, which hangs from the top of this container and drops into it by its own height.</summary>
    public required RectTransform Bubble { get; init; }

    public required RectTransform Tail { get; init; }

    /// <summary>What the bout keeps at the bottom of a tall window, set once the bout is known.</summary>
    public MasterPlanLayout.LowNeighbour Below { get; set; }

    protected override void OnLateUpdate()
    {
        var shape = MasterPlanLayout.ShapeOf(Screen.Width, Screen.Height);
        if ((shape, Below) == _applied)
        {
            return;
        }

        _applied = (shape, Below);
        var place = MasterPlanLayout.Places(shape, Below);
        bool dropped = Bubble.AnchoredY < 0;
        Container.Place = place.Bubble;
        Bubble.SizeDelta = Bubble.SizeDelta with { Y = place.Bubble.SizeDelta.Y };
        if (dropped)
        {
            Bubble.AnchoredY = -place.Bubble.SizeDelta.Y;
        }

        Tail.Place = place.Tail;
    }
}

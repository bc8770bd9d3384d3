namespace NIRK.Ravok.Game;

/// <summary>
/// Lowers what hangs from the top of the screen, under the clock, while the window is too narrow for the boxers' names beside the
/// meters: the names then stand beside the portraits, across the top of the picture, and the thing drops below them.
/// </summary>
public sealed class ClearOfHudNames : Component
{
    private Vector2 _restingPosition;
    private bool? _lowered;

    /// <summary>The whole screen's box, whose width decides where the names stand.</summary>
    public required RectTransform Screen { get; init; }

    /// <summary>How far the thing's top lies above the foot of the names that stand beside the portraits.</summary>
    public required float Drop { get; init; }

    /// <summary>
    /// The width of a thing centred under the clock, which drops only when it would reach the names; without one it drops
    /// whenever they stand beside the portraits.
    /// </summary>
    public float? Width { get; init; }

    /// <summary>For a thing that hangs under the names only in a window wider than tall, and below the portraits in a tall one.</summary>
    public bool OnlyInLandscape { get; init; }

    protected override void OnCreate() => _restingPosition = RectTransform.AnchoredPosition;

    protected override void OnLateUpdate()
    {
        bool lowered = (!OnlyInLandscape || !World.Screen.IsPortrait) && (Width is { } width
            ? HudLayout.ReachesNamesBesidePortrait(Screen.Width, width)
            : HudLayout.NamesBesidePortrait(Screen.Width));
        if (lowered != _lowered)
        {
            _lowered = lowered;
            RectTransform.AnchoredPosition = _restingPosition - new Vector2(0, lowered ? Drop : 0);
        }
    }
}

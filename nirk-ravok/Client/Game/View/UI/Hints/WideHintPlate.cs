namespace NIRK.Ravok.Game;

/// <summary>
/// A hint's plate wider than its stand, for a long row of keys. In a tall window it grows rightwards, as a task stands on the
/// plate's left end; in a wide one it grows leftwards, away from the player's boxer in the middle, whom it reached. Where the
/// window is too narrow for that, it slides back inside the window's margin, as far as it must.
/// </summary>
public sealed class WideHintPlate : Component
{
    private float _home;

    /// <summary>How much wider the plate is than its stand.</summary>
    public required float Extra { get; init; }

    /// <summary>What the plate keeps from the window's edges.</summary>
    public required float Margin { get; init; }

    protected override void OnCreate() => _home = RectTransform.AnchoredX;

    // After the stand has taken its place for the window's shape.
    protected override void OnLateUpdate()
    {
        if (RectTransform.Parent is not { Parent: { } window } stand)
        {
            return;
        }

        var standing = stand.BoundsIn(window.Transform);
        float shift = World.Screen.IsPortrait ? 0 : -Extra;
        float leftmost = window.Rect.X + Margin - standing.X;
        float rightmost = window.Rect.XMax - Margin - standing.XMax - Extra;
        shift = leftmost > rightmost ? leftmost : Math.Clamp(shift, leftmost, rightmost);
        if (_home + shift != RectTransform.AnchoredX)
        {
            RectTransform.AnchoredX = _home + shift;
        }
    }
}

namespace NIRK.Ravok.Game;

/// <summary>Shifts its rectangle by one offset in a tall window and by another in a wide or square one.</summary>
public sealed class UIOrientationOffsetHelper : Component
{
    private Vector2 _originalAnchoredPosition;

    public Vector2 PortraitOffset { get; init; }

    public Vector2 LandscapeOffset { get; init; }

    /// <summary>
    /// In a wide or square window, the least room between the rectangle's outer side and its parent's side, where something
    /// holds that edge: in a narrow window the rectangle comes in towards the middle, as far as it must.
    /// </summary>
    public float? LandscapeSideClearance { get; init; }

    protected override void OnCreate() => _originalAnchoredPosition = RectTransform.AnchoredPosition;

    protected override void OnUpdate()
    {
        var offset = World.Screen.IsPortrait ? PortraitOffset : LandscapeOffset;
        if (!World.Screen.IsPortrait && LandscapeSideClearance is { } clearance && RectTransform.Parent is { } parent)
        {
            float reach = MathF.Max(0, (parent.Width / 2) - clearance - (RectTransform.Width / 2));
            offset.X = Math.Clamp(offset.X, -reach, reach);
        }

        RectTransform.AnchoredPosition = _originalAnchoredPosition + offset;
    }
}

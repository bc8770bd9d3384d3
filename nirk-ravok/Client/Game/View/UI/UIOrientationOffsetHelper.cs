namespace NIRK.Ravok.Game;

/// <summary>Shifts its rectangle by one offset in a tall window and by another in a wide or square one.</summary>
public sealed class UIOrientationOffsetHelper : Component
{
    private Vector2 _originalAnchoredPosition;

    public Vector2 PortraitOffset { get; init; }

    public Vector2 LandscapeOffset { get; init; }

    protected override void OnCreate() => _originalAnchoredPosition = RectTransform.AnchoredPosition;

    protected override void OnUpdate() =>
        RectTransform.AnchoredPosition = _originalAnchoredPosition + (World.Screen.IsPortrait ? PortraitOffset : LandscapeOffset);
}

namespace NIRK.Ravok.Game;

/// <summary>Shifts its rectangle by one offset in a tall window and by another in a wide or square one.</summary>
public sealed class UIOrientationOffsetHelper : Component
{
    private Vector2 _originalAnchoredPosition;
    private bool _appliedMirrored;

    public Vector2 PortraitOffset { get; init; }

    public Vector2 LandscapeOffset { get; init; }

    /// <summary>
    /// In a wide or square window, the least room between the rectangle's outer side and its parent's side, where something
    /// holds that edge: in a narrow window the rectangle comes in towards the middle, as far as it must.
    /// </summary>
    public float? LandscapeSideClearance { get; init; }

    /// <summary>Puts the rectangle on the other side of its parent, its offsets mirrored with it.</summary>
    public bool Mirrored { get; set; }

    protected override void OnCreate() => _originalAnchoredPosition = RectTransform.AnchoredPosition;

    protected override void OnUpdate()
    {
        var offset = World.Screen.IsPortrait ? PortraitOffset : LandscapeOffset;
        if (!World.Screen.IsPortrait && LandscapeSideClearance is { } clearance && RectTransform.Parent is { } parent)
        {
            float reach = MathF.Max(0, (parent.Width / 2) - clearance - (RectTransform.Width / 2));
            offset.X = Math.Clamp(offset.X, -reach, reach);
        }

        // Turned here rather than when asked, so that the position it starts from is always the one it was built with.
        if (Mirrored != _appliedMirrored)
        {
            RectTransform.Place = RectTransform.Place.Mirrored();
            _appliedMirrored = Mirrored;
        }

        var position = _originalAnchoredPosition + offset;
        RectTransform.AnchoredPosition = Mirrored ? position with { X = -position.X } : position;
    }
}

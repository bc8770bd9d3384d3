/*
 * Lays out the left panel, divider and right panel anew each frame from one ratio and the canvas
 * size. OnUpdate first lets FollowPointer change the ratio, so a drag shows in the same frame.
 */
namespace NIRK.Core.Game;

/// <summary>Two panels side by side across a canvas, with a divider that can be dragged. All three are anchored bottom left.</summary>
public sealed class NirkExpanlableDualPanelLayout : Component
{
    private bool _draggingDivider;

    public required Canvas Canvas { get; init; }

    public required RectTransform LeftPanelTransform { get; init; }

    public required RectTransform DividerPanelTransform { get; init; }

    public required RectTransform RightPanelTransform { get; init; }

    public float DividerSize { get; set; } = 8;

    public float LeftToRightRatio { get; set; } = 0.3f;

    protected override void OnUpdate()
    {
        RectTransform.Pivot = Vector2.Zero;
        var size = Canvas.RectTransform.SizeDelta;
        FollowPointer(size.X);

        // Truncated to whole units: 0.3 of 1000 less a divider of 8 gives 297, and the right panel
        // takes the remaining 695 from 305 on.
        int left = (int)(LeftToRightRatio * (size.X - DividerSize));
        LeftPanelTransform.Place = Place.At(Anchor.BottomLeft, 0, 0, left, size.Y);
        DividerPanelTransform.Place = Place.At(Anchor.BottomLeft, left, 0, DividerSize, size.Y);
        RightPanelTransform.Place = Place.At(Anchor.BottomLeft, left + DividerSize, 0, size.X - left - DividerSize, size.Y);
    }

    private void FollowPointer(float canvasWidth)
    {
        var pointer = Canvas.ScreenToCanvasPosition(NirkPointer.PrimaryPosition);
        // Taken relative to the divider's local position because Rect is in its local space. The
        // divider still stands where the last frame put it.
        var onDivider = (pointer - DividerPanelTransform.Transform.LocalPosition).AsVector2();
        // Stays set until release, so the drag goes on when the pointer outruns the divider.
        _draggingDivider |= NirkPointer.WasPrimaryPressedThisFrame && DividerPanelTransform.Rect.Contains(onDivider);
        if (NirkPointer.WasPrimaryReleasedThisFrame)
        {
            _draggingDivider = false;
        }
        else if (_draggingDivider)
        {
            LeftToRightRatio = pointer.X / canvasWidth;
        }
    }
}

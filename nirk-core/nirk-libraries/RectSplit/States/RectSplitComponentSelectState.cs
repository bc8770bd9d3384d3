namespace NIRK.Core.Game;

/// <summary>Reports the segment that the pointer is released on, once per frame however often the editor is drawn.</summary>
public sealed class RectSplitComponentSelectState(RectSplitDrawer drawer, RectSplitInput input)
    : RectSplitInteractiveState(drawer, input, RectSplitComponentStates.SELECT)
{
    private int _lastFrameCallback = -1;

    public OnRectSplitComponentSelect? SelectionCallback { get; set; }

    protected override void OnPointer(IRectSplitDataAdapter data, Hit hit)
    {
        int frame = World.Current.Time.Frame;
        if (!InputRectSplit.MouseUp || frame == _lastFrameCallback)
        {
            return;
        }

        _lastFrameCallback = frame;
        if (hit.Segment is { } segment)
        {
            SelectionCallback?.Invoke(segment);
        }
    }
}

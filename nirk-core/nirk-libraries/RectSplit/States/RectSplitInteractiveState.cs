/*
 * Hit-tests the pointer on a press or release and hands the result to the derived state through
 * OnPointer. Hover colouring runs separately, as segments are drawn: the base calls OnDrawSegment
 * before GetSegmentColors, so the hover object gets a segment's bounds before it is asked for
 * colours.
 */
namespace NIRK.Core.Game;

/// <summary>A state that lights the segment under the pointer, and acts on presses and releases.</summary>
public abstract class RectSplitInteractiveState(RectSplitDrawer drawer, RectSplitInput input, RectSplitComponentStates stateType)
    : RectSplitComponentState(drawer, input, stateType)
{
    private readonly RectSplitHover _hover = new();

    public sealed override void InitDraw(IRectSplitDataAdapter data, double virtualSpan, Rect fullBounds)
    {
        if (InputRectSplit.MouseDown || InputRectSplit.MouseUp)
        {
            var mouse = InputRectSplit.MousePosition;
            var part = RectSplitInteractionChecker.CheckHandleHovered(data, virtualSpan, fullBounds, mouse, out var segment);
            OnPointer(data, new Hit(segment, part, fullBounds.Contains(mouse)));
        }

        _hover.OnInitDraw();
    }

    /// <summary>The pointer went down or up in this pass.</summary>
    protected abstract void OnPointer(IRectSplitDataAdapter data, Hit hit);

    /// <summary>
    /// An override must call this one, as the edit state does, or the hover object misses the
    /// segment.
    /// </summary>
    protected override void OnDrawSegment(IRectSplitDataAdapter data, IRectSplitSegmentAdapter segment, Rect segmentBounds) =>
        _hover.OnDrawSegment(data, segment, segmentBounds, InputRectSplit.MousePosition);

    protected override RectSplitSegmentColors GetSegmentColors(IRectSplitDataAdapter data, IRectSplitSegmentAdapter segment) =>
        _hover.GetSegmentColors(data, segment);

    /// <summary>
    /// A null Segment with InStrip true means a gap, where the add state starts a free segment.
    /// </summary>
    protected readonly record struct Hit(IRectSplitSegmentAdapter? Segment, RectSplitSegmentCase Part, bool InStrip);
}

/*
 * Turns presses and releases into drags of segment edges. A press on a segment starts an edit,
 * drawing moves it to the pointer, and a release ends it.
 */
namespace NIRK.Core.Game;

/// <summary>Drags the edges of segments, and points.</summary>
public sealed class RectSplitComponentEditState : RectSplitInteractiveState
{
    private readonly RectSplitEditHandles _editHandles;

    public RectSplitComponentEditState(RectSplitDrawer drawer, RectSplitInput input)
        : base(drawer, input, RectSplitComponentStates.EDIT) => _editHandles = new RectSplitEditHandles(this);

    protected override void OnPointer(IRectSplitDataAdapter data, Hit hit)
    {
        // OnPointer is called only for a press or a release, so no press means a release.
        if (!InputRectSplit.MouseDown)
        {
            _editHandles.EndSegmentEdit(Drawer);
        }
        else if (hit.Segment is { } segment)
        {
            var neighbor = hit.Part.IsStartEdge() ? RectSplitSegmentUtils.GetPrevious(data, segment)
                : hit.Part.IsEndEdge() ? RectSplitSegmentUtils.GetNext(data, segment)
                : null;
            _editHandles.StartSegmentEdit(data, hit.Part, segment, neighbor);
        }
    }

    protected override void OnDrawSegment(IRectSplitDataAdapter data, IRectSplitSegmentAdapter segment, Rect segmentBounds)
    {
        // The caller has already worked out this segment's bounds, so an edge moved here shows in
        // the bounds of segments drawn afterwards.
        _editHandles.Update();
        base.OnDrawSegment(data, segment, segmentBounds);
    }

    protected override bool ForceSegmentEdgeLabels(IRectSplitSegmentAdapter segment) =>
        _editHandles.CurrentSegment is { } current && segment.IsEqualTo(current);
}

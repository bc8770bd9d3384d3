/*
 * Removes a segment in two steps. A release over one stores it as unconfirmed and opens a dialog,
 * and a yes moves it to the confirmed field. FinalizeDraw then does the removal, so the dialog's
 * callback never changes the segment list itself.
 */
namespace NIRK.Core.Game;

/// <summary>Asks whether to remove the segment that the pointer is released on, and does so at the end of the next pass.</summary>
public sealed class RectSplitComponentRemoveState(RectSplitDrawer drawer, RectSplitInput input)
    : RectSplitInteractiveState(drawer, input, RectSplitComponentStates.REMOVE)
{
    private IRectSplitSegmentAdapter? _toRemoveUnconfirmed;
    private IRectSplitSegmentAdapter? _toRemoveConfirmed;

    public override void FinalizeDraw(IRectSplitDataAdapter data)
    {
        if (_toRemoveConfirmed is { } segment)
        {
            // Cleared before the removal, so that a later pass cannot repeat it.
            _toRemoveConfirmed = null;
            data.RemoveSegment(segment);
            data.SegmentsRestructureComplete();
        }
    }

    protected override void OnPointer(IRectSplitDataAdapter data, Hit hit)
    {
        if (InputRectSplit.MouseUp && hit.Segment is { } segment)
        {
            _toRemoveUnconfirmed = segment;
            Drawer.DisplayDialog(
                "Remove", $"Are you sure you want to remove '{segment.GetName()}'", "yes", "no", OnRemoveConfirmed, OnRemoveCanceled);
        }
    }

    /// <summary>
    /// The right side is read in full before either field is assigned, so the segment is not lost.
    /// </summary>
    private void OnRemoveConfirmed() => (_toRemoveConfirmed, _toRemoveUnconfirmed) = (_toRemoveUnconfirmed, null);

    private void OnRemoveCanceled() => _toRemoveUnconfirmed = null;
}

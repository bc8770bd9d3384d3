/*
 * Keeps one edit from press to release, and for connected segments until the dialog is answered.
 * Update feeds the pointer to it while the drag lasts. On release, a segment squeezed to zero
 * length leads to a dialog: yes removes it, no gives it one unit back.
 */
namespace NIRK.Core.Game;

/// <summary>Holds the edit in progress, and offers to remove a connected segment that it has left empty.</summary>
public sealed class RectSplitEditHandles(RectSplitComponentState state)
{
    private RectSplitEdit? _edit;
    /// <summary>
    /// Stops the drag at release while _edit is kept, so the pointer cannot move the boundary while
    /// the dialog waits for its answer.
    /// </summary>
    private bool _editComplete;

    public IRectSplitSegmentAdapter? CurrentSegment => _edit?.Current;

    public void StartSegmentEdit(
        IRectSplitDataAdapter data,
        RectSplitSegmentCase selectedHandle,
        IRectSplitSegmentAdapter currentSegment,
        IRectSplitSegmentAdapter? neighborSegment)
    {
        _edit = new RectSplitEdit(data, selectedHandle, currentSegment, neighborSegment);
        _editComplete = false;
    }

    public void Update()
    {
        if (!_editComplete)
        {
            _edit?.DragTo(state.PointerInSpan(_edit.Data));
        }
    }

    public void EndSegmentEdit(RectSplitDrawer drawer)
    {
        _editComplete = true;
        // Segments that are not connected share no boundary, so their edit is dropped at once.
        if (_edit is not { } edit || !edit.Data.AreSegmentsConnected())
        {
            OnSegmentEditComplete();
        }
        else if (edit.Neighbor is { } neighbor && IsEmpty(neighbor))
        {
            OfferRemoval(drawer, edit, neighbor, "Remove Neighbor", "Do you want to remove the neighbor segment? (New length is 0)");
        }
        else if (IsEmpty(edit.Current))
        {
            OfferRemoval(drawer, edit, edit.Current, "Remove Current", "Do you want to remove the current segment? (New length is 0)");
        }
    }

    public void OnSegmentEditComplete() => _edit = null;

    private static bool IsEmpty(IRectSplitSegmentAdapter segment) => segment.GetStart() == segment.GetEnd();

    // The answers keep their own edit: the press on the dialog's button may land on the strip too, and start another.
    private void OfferRemoval(RectSplitDrawer drawer, RectSplitEdit edit, IRectSplitSegmentAdapter empty, string title, string message)
    {
        drawer.DisplayDialog(title, message, "Yes", "No", () => Answer(edit.Data.RemoveSegment), () => Answer(edit.Restore));

        // If a start edge was dragged until the neighbour is 40-40 beside 40-70, a no rolls the
        // boundary to 41, leaving 40-41 and 41-70.
        void Answer(Action<IRectSplitSegmentAdapter> action)
        {
            action(empty);
            OnSegmentEditComplete();
        }
    }
}

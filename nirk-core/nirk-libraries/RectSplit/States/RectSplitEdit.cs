namespace NIRK.Core.Game;

/// <summary>
/// One drag of one handle. The lower half of an edge rolls: it moves that boundary alone. The upper half ripples: it shifts all the
/// segments on its side, and the outermost absorbs the change.
/// </summary>
internal sealed class RectSplitEdit
{
    private readonly IRectSplitSegmentAdapter[] _segments;
    private readonly RectSplitSegmentCase _handle;
    private readonly long _minStart;
    private readonly long _maxEnd;

    public RectSplitEdit(
        IRectSplitDataAdapter data, RectSplitSegmentCase handle, IRectSplitSegmentAdapter current, IRectSplitSegmentAdapter? neighbor)
    {
        (Data, _handle, Current, Neighbor) = (data, handle, current, neighbor);
        _segments = data.GetSegments();
        (_minStart, _maxEnd) = Limits();
    }

    public IRectSplitDataAdapter Data { get; }

    public IRectSplitSegmentAdapter Current { get; }

    public IRectSplitSegmentAdapter? Neighbor { get; }

    public void DragTo(uint pointer)
    {
        if (Data.AreSegmentsConnected() && Neighbor is null)
        {
            return;
        }

        // An end covers the unit under the pointer.
        uint value = (uint)Math.Min(Math.Max(pointer + (_handle.IsEndEdge() ? 1L : 0), _minStart), _maxEnd);
        switch (_handle)
        {
            case RectSplitSegmentCase.FIRST_HANDLE_TOP when Neighbor is not null:
                Ripple(0, RectSplitSegmentUtils.IndexOf(_segments, Current), (long)value - Current.GetStart());
                break;
            case RectSplitSegmentCase.SECOND_HANDLE_TOP when Neighbor is not null:
                Ripple(RectSplitSegmentUtils.IndexOf(_segments, Current), _segments.Length - 1, (long)value - Current.GetEnd());
                break;
            case RectSplitSegmentCase.BOTH_HANDLES:
                Current.SetRange(value, value);
                break;
            case not (RectSplitSegmentCase.SEGMENT or RectSplitSegmentCase.NONE):
                Roll(value);
                break;
        }

        Data.OnSegmentUpdated(Current);
    }

    /// <summary>Moves the dragged boundary back, so that a segment left empty is one unit long.</summary>
    public void Restore(IRectSplitSegmentAdapter empty)
    {
        bool leftOfBoundary = _handle.IsEndEdge() == ReferenceEquals(empty, Current);
        Roll(leftOfBoundary ? empty.GetStart() + 1 : empty.GetEnd() - 1);
    }

    private static long LengthOf(IRectSplitSegmentAdapter segment) => (long)segment.GetEnd() - segment.GetStart();

    /// <summary>Only a roll of connected segments may leave one of them empty.</summary>
    private (long Min, long Max) Limits()
    {
        (long start, long end, long span) = (Current.GetStart(), Current.GetEnd(), Data.GetFullSpan());
        return (_handle, Neighbor, Data.AreSegmentsConnected()) switch
        {
            (RectSplitSegmentCase.FIRST_HANDLE_TOP, not null, _) => (start - LengthOf(_segments[0]) + 1, end - 1),
            (RectSplitSegmentCase.FIRST_HANDLE_BOTTOM, { } before, true) => (before.GetStart(), end),
            (RectSplitSegmentCase.SECOND_HANDLE_TOP, not null, _) => (start + 1, end + LengthOf(_segments[^1]) - 1),
            (RectSplitSegmentCase.SECOND_HANDLE_BOTTOM, { } after, true) => (start, after.GetEnd()),
            _ when _handle.IsStartEdge() => (Neighbor?.GetEnd() ?? 0, end - 1),
            _ when _handle.IsEndEdge() => (start + 1, Neighbor?.GetStart() ?? span),
            _ => (0, span),
        };
    }

    private void Roll(uint boundary)
    {
        var joined = Data.AreSegmentsConnected() ? Neighbor : null;
        var (before, after) = _handle.IsEndEdge() ? (Current, joined) : (joined, Current);
        before?.SetEnd(boundary);
        after?.SetStart(boundary);
    }

    /// <summary>Shifts every edge between the start of one segment and the end of another.</summary>
    private void Ripple(int first, int last, long shift)
    {
        if (shift == 0)
        {
            return;
        }

        // All are read before any is written: the host's segments may share their boundaries.
        var ranges = _segments.Select(segment => (Start: segment.GetStart(), End: segment.GetEnd())).ToArray();
        for (int i = first; i <= last; i++)
        {
            long start = i != first ? ranges[i].Start + shift : _handle.IsStartEdge() ? 0 : ranges[i].Start;
            long end = i != last ? ranges[i].End + shift : ranges[i].End;
            _segments[i].SetRange((uint)start, (uint)end);
        }
    }
}

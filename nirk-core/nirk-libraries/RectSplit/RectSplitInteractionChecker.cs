/*
 * Decides which part of a segment the pointer is over. CheckInteraction tests the bounds of one
 * segment, and CheckHandleHovered runs it over the adapter's segments, with bounds worked out by
 * RectSplitSegmentUtils. IsStartEdge and IsEndEdge reduce a result to its edge, whichever half was
 * hit.
 */
namespace NIRK.Core.Game;

/// <summary>The part of a segment that the pointer is over. The first handle is its start edge, the second its end edge.</summary>
public enum RectSplitSegmentCase
{
    NONE,
    SEGMENT,
    FIRST_HANDLE_TOP,
    FIRST_HANDLE_BOTTOM,
    SECOND_HANDLE_TOP,
    SECOND_HANDLE_BOTTOM,

    /// <summary>The marker of a point.</summary>
    BOTH_HANDLES,
}

/// <summary>The segment editor's hit test.</summary>
public static class RectSplitInteractionChecker
{
    private const float HandleWidth = 7;
    private const float MarkerOffset = 2;
    private const float MarkerReach = 1;

    public static RectSplitSegmentCase CheckInteraction(IRectSplitDataAdapter data, Rect segmentBounds, Vector2 mouse)
    {
        var offset = mouse - segmentBounds.Min;
        if (segmentBounds.Contains(mouse))
        {
            // In bounds 100 wide and 20 high, x below 7 is the start edge, x above 93 the end edge
            // and the rest the middle; y must be over 10 for the top. The start is tested first,
            // so it wins where the two zones overlap, and a segment narrower than 14 has no
            // middle.
            bool top = offset.Y > segmentBounds.Height / 2;
            if (offset.X < HandleWidth)
            {
                return top ? RectSplitSegmentCase.FIRST_HANDLE_TOP : RectSplitSegmentCase.FIRST_HANDLE_BOTTOM;
            }

            if (offset.X > segmentBounds.Width - HandleWidth)
            {
                return top ? RectSplitSegmentCase.SECOND_HANDLE_TOP : RectSplitSegmentCase.SECOND_HANDLE_BOTTOM;
            }

            return RectSplitSegmentCase.SEGMENT;
        }

        // Reached only outside the bounds, so a point whose bounds have no width can still be hit:
        // x from 1 to 3 past the left edge, and y strictly within the height.
        bool onMarker = Math.Abs(offset.X - MarkerOffset) <= MarkerReach && offset.Y > 0 && offset.Y < segmentBounds.Height;
        bool points = !data.AreSegmentsConnected() && !data.SegmentsHaveWidth();
        return points && onMarker ? RectSplitSegmentCase.BOTH_HANDLES : RectSplitSegmentCase.NONE;
    }

    /// <summary>Finds the first segment under the pointer.</summary>
    public static RectSplitSegmentCase CheckHandleHovered(
        IRectSplitDataAdapter data, double virtualSpan, Rect fullBounds, Vector2 mouse, out IRectSplitSegmentAdapter? interactedSegment)
    {
        // The first hit ends the search, so where the markers of two close points overlap, the
        // earlier in the list wins. The segment handed out is null when the result is NONE.
        foreach (var segment in data.GetSegments())
        {
            var hovered = CheckInteraction(data, RectSplitSegmentUtils.BoundsOf(segment, virtualSpan, fullBounds), mouse);
            if (hovered != RectSplitSegmentCase.NONE)
            {
                interactedSegment = segment;
                return hovered;
            }
        }

        interactedSegment = null;
        return RectSplitSegmentCase.NONE;
    }

    /// <summary>
    /// BOTH_HANDLES counts as neither a start nor an end edge, so callers have to test for a
    /// point's marker separately.
    /// </summary>
    internal static bool IsStartEdge(this RectSplitSegmentCase part) =>
        part is RectSplitSegmentCase.FIRST_HANDLE_TOP or RectSplitSegmentCase.FIRST_HANDLE_BOTTOM;

    internal static bool IsEndEdge(this RectSplitSegmentCase part) =>
        part is RectSplitSegmentCase.SECOND_HANDLE_TOP or RectSplitSegmentCase.SECOND_HANDLE_BOTTOM;
}

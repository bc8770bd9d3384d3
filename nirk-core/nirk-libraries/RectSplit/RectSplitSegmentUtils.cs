/*
 * Finds a segment's neighbours and turns span values into pixel rectangles, keeping no state of
 * its own. Neighbours come from stepping one place from the segment's index in the data's array,
 * so they follow array order.
 */
namespace NIRK.Core.Game;

/// <summary>A segment's neighbours, and its place in the strip.</summary>
public static class RectSplitSegmentUtils
{
    /// <summary>Null for the first segment.</summary>
    public static IRectSplitSegmentAdapter? GetPrevious(IRectSplitDataAdapter data, IRectSplitSegmentAdapter segment) =>
        Beside(data.GetSegments(), segment, -1);

    /// <summary>Null for the last segment.</summary>
    public static IRectSplitSegmentAdapter? GetNext(IRectSplitDataAdapter data, IRectSplitSegmentAdapter segment) =>
        Beside(data.GetSegments(), segment, 1);

    /// <summary>
    /// Matches through IsEqualTo, not by reference, and throws for a segment that the array does
    /// not hold.
    /// </summary>
    internal static int IndexOf(IRectSplitSegmentAdapter[] segments, IRectSplitSegmentAdapter segment) =>
        Array.FindIndex(segments, segment.IsEqualTo) is >= 0 and var index
            ? index
            : throw new ArgumentException($"Segment {segment} not in segment list.");

    internal static Rect BoundsOf(IRectSplitSegmentAdapter segment, double span, Rect strip) =>
        BoundsOf(segment.GetStart(), segment.GetEnd(), span, strip);

    internal static Rect BoundsOf(uint startValue, uint endValue, double span, Rect strip)
    {
        double start = startValue / span * strip.Width;
        double end = endValue / span * strip.Width;
        // Offset and width are truncated separately: 33 to 67 in a span of 100, on a strip 250
        // wide, runs from 82.5 to 167.5 and gives offset 82, width 85.
        return strip with { X = strip.X + (int)start, Width = (int)(end - start) };
    }

    internal static void SetRange(this IRectSplitSegmentAdapter segment, uint start, uint end)
    {
        segment.SetStart(start);
        segment.SetEnd(end);
    }

    internal static Rect Shrunk(this Rect rect, float x, float y) =>
        new(rect.X + x, rect.Y + y, rect.Width - (2 * x), rect.Height - (2 * y));

    /// <summary>
    /// An index of -1 or one past the end yields null.
    /// </summary>
    private static IRectSplitSegmentAdapter? Beside(IRectSplitSegmentAdapter[] segments, IRectSplitSegmentAdapter segment, int step) =>
        segments.ElementAtOrDefault(IndexOf(segments, segment) + step);
}

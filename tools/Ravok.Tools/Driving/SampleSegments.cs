/*
 * Holds named ranges in memory and serves them to the segment editor through its two adapter
 * interfaces. The factories Connected, Free and Points fix which kind of data it claims to be. The
 * editor's changes go into the private list and its Segment objects, while GetSegments and
 * ToString present them ordered by start.
 */
namespace Ravok.Tools;

/// <summary>Data for the segment editor, over a span of sixty frames.</summary>
public sealed class SampleSegments : IRectSplitConnectedDataAdapter, IRectSplitDisconnectedDataAdapter
{
    public const uint Span = 60;

    private const string NewName = "New";

    private readonly List<IRectSplitSegmentAdapter> _segments;
    private readonly bool _connected;
    private readonly bool _haveWidth;

    private SampleSegments(IEnumerable<(string Name, uint Start, uint End)> ranges, bool connected, bool haveWidth)
    {
        _segments = [.. ranges.Select(range => new Segment(range.Name, range.Start, range.End))];
        (_connected, _haveWidth) = (connected, haveWidth);
    }

    public int Restructures { get; private set; }

    public static SampleSegments Connected(params (string, uint, uint)[] ranges) => new(ranges, connected: true, haveWidth: true);

    public static SampleSegments Free(params (string, uint, uint)[] ranges) => new(ranges, connected: false, haveWidth: true);

    /// <summary>
    /// A point is a segment whose start and end are equal.
    /// </summary>
    public static SampleSegments Points(params (string Name, uint At)[] points) =>
        new(points.Select(point => (point.Name, point.At, point.At)), connected: false, haveWidth: false);

    public bool SegmentsHaveWidth() => _haveWidth;

    public bool AreSegmentsConnected() => _connected;

    public uint GetFullSpan() => Span;

    /// <summary>
    /// The array is new but its segments are the live ones, so setting a start through it changes
    /// this data. Equal starts keep their order in the list.
    /// </summary>
    public IRectSplitSegmentAdapter[] GetSegments() => [.. _segments.OrderBy(segment => segment.GetStart())];

    public bool DrawSegmentEdgeLabels() => true;

    public void RemoveSegment(IRectSplitSegmentAdapter toRemove) => _segments.Remove(toRemove);

    public void SegmentsRestructureComplete() => Restructures++;

    public void OnSegmentUpdated(IRectSplitSegmentAdapter currentSegment)
    {
    }

    /// <summary>
    /// The container must be in the list. To the right of A in "A 0-10, B 10-60", the new segment
    /// goes in at index 1.
    /// </summary>
    public IRectSplitSegmentAdapter AddSegment(IRectSplitSegmentAdapter container, ContainerSegmentEdge containerEdge) =>
        Insert(_segments.IndexOf(container) + (containerEdge == ContainerSegmentEdge.RIGHT ? 1 : 0));

    public IRectSplitSegmentAdapter AddSegment() => Insert(_segments.Count);

    /// <summary>Such as "A 0-10, B 10-60".</summary>
    public override string ToString() => string.Join(", ", GetSegments().Select(one => $"{one.GetName()} {one.GetStart()}-{one.GetEnd()}"));

    /// <summary>
    /// The new segment spans 0-0 until the caller sets its ends, so until then it sorts among those
    /// starting at 0, wherever it was inserted.
    /// </summary>
    private IRectSplitSegmentAdapter Insert(int index)
    {
        _segments.Insert(index, new Segment(NewName, 0, 0));
        return _segments[index];
    }

    /// <summary>
    /// The constructor's parameters are the mutable fields. The setters take any value and do not
    /// keep the start before the end.
    /// </summary>
    private sealed class Segment(string name, uint from, uint to) : IRectSplitSegmentAdapter
    {
        public string GetName() => name;

        public uint GetStart() => from;

        public void SetStart(uint start) => from = start;

        public uint GetEnd() => to;

        public void SetEnd(uint end) => to = end;

        public void OnSegmentAdded()
        {
        }

        /// <summary>
        /// Compares identity, so two segments with the same name and range still differ.
        /// </summary>
        public bool IsEqualTo(IRectSplitSegmentAdapter other) => other == this;
    }
}

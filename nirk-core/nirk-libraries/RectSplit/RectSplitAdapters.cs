namespace NIRK.Core.Game;

/// <summary>The side of a segment at which a new one is split off.</summary>
public enum ContainerSegmentEdge
{
    LEFT,
    RIGHT,
}

/// <summary>One segment of the host's data. It covers its start and not its end.</summary>
public interface IRectSplitSegmentAdapter
{
    string GetName();

    uint GetStart();

    void SetStart(uint start);

    uint GetEnd();

    void SetEnd(uint end);

    /// <summary>It was split off a connected segment, and has its range now.</summary>
    void OnSegmentAdded();

    bool IsEqualTo(IRectSplitSegmentAdapter other);
}

/// <summary>The data that the segment editor shows and changes. The editor keeps no copy of it.</summary>
public interface IRectSplitDataAdapter
{
    /// <summary>False for points, of which only the start counts.</summary>
    bool SegmentsHaveWidth();

    /// <summary>Whether each segment ends where the next one starts.</summary>
    bool AreSegmentsConnected();

    uint GetFullSpan();

    /// <summary>In order of position.</summary>
    IRectSplitSegmentAdapter[] GetSegments();

    void RemoveSegment(IRectSplitSegmentAdapter toRemove);

    void SegmentsRestructureComplete();

    bool DrawSegmentEdgeLabels();

    void OnSegmentUpdated(IRectSplitSegmentAdapter currentSegment);
}

public interface IRectSplitConnectedDataAdapter : IRectSplitDataAdapter
{
    /// <summary>Makes a segment beside another; the editor then sets both ranges.</summary>
    IRectSplitSegmentAdapter AddSegment(IRectSplitSegmentAdapter container, ContainerSegmentEdge containerEdge);
}

public interface IRectSplitDisconnectedDataAdapter : IRectSplitDataAdapter
{
    /// <summary>Makes a segment; the editor then sets its range.</summary>
    IRectSplitSegmentAdapter AddSegment();
}

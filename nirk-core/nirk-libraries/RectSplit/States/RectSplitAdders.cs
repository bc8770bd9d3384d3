namespace NIRK.Core.Game;

/// <summary>The segment that is shown while an add is dragged.</summary>
public sealed class RectSplitAddedSegmentPlaceholder : IRectSplitSegmentAdapter
{
    /// <summary>Shown on it until the release, when the host names the segment that it makes: nameless, it read as a blank.</summary>
    public const string Name = "New";

    private uint _start;
    private uint _end;

    public string GetName() => Name;

    public uint GetStart() => _start;

    public void SetStart(uint start) => _start = start;

    public uint GetEnd() => _end;

    public void SetEnd(uint end) => _end = end;

    public void OnSegmentAdded()
    {
    }

    public bool IsEqualTo(IRectSplitSegmentAdapter other) => false;

    /// <summary>Reaches from a fixed edge to the pointer, within limits, and draws itself.</summary>
    internal void Follow(RectSplitComponentState state, IRectSplitDataAdapter data, uint fixedEdge, uint min, uint max)
    {
        Reach(state, data, fixedEdge, min, max);
        state.DrawSegment(data, this);
    }

    internal void Reach(RectSplitComponentState state, IRectSplitDataAdapter data, uint fixedEdge, uint min, uint max)
    {
        uint floatingEdge = Math.Min(Math.Max(state.PointerInSpan(data), min), max);
        this.SetRange(Math.Min(fixedEdge, floatingEdge), Math.Max(fixedEdge, floatingEdge));
    }
}

/// <summary>Splits a new segment off one edge of a connected one.</summary>
public sealed class RectSplitAddConnected(RectSplitComponentState state)
{
    private readonly RectSplitAddedSegmentPlaceholder _segmentAddPlaceholder = new();
    private Split? _split;

    public void StartSegmentAdd(
        IRectSplitConnectedDataAdapter data, IRectSplitSegmentAdapter connectedSegment, RectSplitSegmentCase selectionType)
    {
        if (_split is not null)
        {
            return;
        }

        _split = selectionType.IsStartEdge() ? new Split(data, connectedSegment, ContainerSegmentEdge.LEFT, connectedSegment.GetStart())
            : selectionType.IsEndEdge() ? new Split(data, connectedSegment, ContainerSegmentEdge.RIGHT, connectedSegment.GetEnd())
            : throw new ArgumentException($"Invalid hover case: {selectionType}");
        Update();
    }

    public void Update()
    {
        if (_split is var (data, container, _, fixedEdge))
        {
            _segmentAddPlaceholder.Follow(state, data, fixedEdge, container.GetStart(), container.GetEnd());
        }
    }

    /// <summary>
    /// A segment being split is drawn as the release will leave it, beside the new one: drawn whole, it would lie under the new
    /// one with its start number and the middle of its name hidden.
    /// </summary>
    public (uint Start, uint End)? Remainder(IRectSplitSegmentAdapter segment)
    {
        if (_split is not var (data, container, side, fixedEdge) || !ReferenceEquals(segment, container))
        {
            return null;
        }

        _segmentAddPlaceholder.Reach(state, data, fixedEdge, container.GetStart(), container.GetEnd());
        return side == ContainerSegmentEdge.LEFT
            ? (_segmentAddPlaceholder.GetEnd(), container.GetEnd())
            : (container.GetStart(), _segmentAddPlaceholder.GetStart());
    }

    public bool EndSegmentAdd()
    {
        if (_split is not var (data, container, side, _))
        {
            return false;
        }

        _split = null;
        var added = data.AddSegment(container, side);
        added.SetRange(_segmentAddPlaceholder.GetStart(), _segmentAddPlaceholder.GetEnd());
        if (side == ContainerSegmentEdge.LEFT)
        {
            container.SetStart(added.GetEnd());
        }
        else
        {
            container.SetEnd(added.GetStart());
        }

        added.OnSegmentAdded();
        return true;
    }

    private sealed record Split(
        IRectSplitConnectedDataAdapter Data, IRectSplitSegmentAdapter Container, ContainerSegmentEdge Side, uint FixedEdge);
}

/// <summary>Fills part of the gap that the pointer was pressed in.</summary>
public sealed class RectSplitAddDisconnected(RectSplitComponentState state)
{
    private readonly RectSplitAddedSegmentPlaceholder _segmentAddPlaceholder = new();
    private IRectSplitDisconnectedDataAdapter? _data;
    private uint _minStart;
    private uint _maxEnd;
    private uint _fixedEdge;

    public void StartSegmentAdd(IRectSplitDisconnectedDataAdapter data)
    {
        _data = data;
        _fixedEdge = state.PointerInSpan(data);
        var segments = data.GetSegments();
        int before = segments.TakeWhile(segment => segment.GetStart() <= _fixedEdge).Count();
        _minStart = before > 0 ? segments[before - 1].GetEnd() : 0;
        _maxEnd = before < segments.Length ? segments[before].GetStart() : data.GetFullSpan();
    }

    public void Update()
    {
        if (_data is not null)
        {
            _segmentAddPlaceholder.Follow(state, _data, _fixedEdge, _minStart, _maxEnd);
        }
    }

    public bool EndSegmentAdd()
    {
        if (_data is not { } data)
        {
            return false;
        }

        _data = null;
        data.AddSegment().SetRange(_segmentAddPlaceholder.GetStart(), _segmentAddPlaceholder.GetEnd());
        return true;
    }
}

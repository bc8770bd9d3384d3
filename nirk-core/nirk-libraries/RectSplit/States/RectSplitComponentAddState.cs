namespace NIRK.Core.Game;

/// <summary>Adds a segment by press, drag and release: split off a connected segment's edge, or in a gap between free ones.</summary>
public sealed class RectSplitComponentAddState : RectSplitInteractiveState
{
    // Bright edges mark the new segment out; its fill is dark, as every segment's is, so that the white name and cyan numbers
    // on it read: on a pale fill they were faint.
    private static readonly RectSplitSegmentColors s_placeholderColors =
        new(new Color(1, 0.847f, 0.239f), new Color(0.925f, 0.815f, 0.235f), new Color(0.3f, 0.24f, 0.06f));

    private readonly RectSplitAddConnected _connectedAdder;
    private readonly RectSplitAddDisconnected _disconnectedAdder;

    public RectSplitComponentAddState(RectSplitDrawer drawer, RectSplitInput input)
        : base(drawer, input, RectSplitComponentStates.ADD)
    {
        _connectedAdder = new RectSplitAddConnected(this);
        _disconnectedAdder = new RectSplitAddDisconnected(this);
    }

    public override void FinalizeDraw(IRectSplitDataAdapter data)
    {
        _connectedAdder.Update();
        _disconnectedAdder.Update();
    }

    protected override void OnPointer(IRectSplitDataAdapter data, Hit hit)
    {
        if (InputRectSplit.MouseDown)
        {
            StartAdd(data, hit);
        }
        else if (_connectedAdder.EndSegmentAdd() || _disconnectedAdder.EndSegmentAdd())
        {
            data.SegmentsRestructureComplete();
        }
    }

    protected override (uint Start, uint End) ShownRange(IRectSplitDataAdapter data, IRectSplitSegmentAdapter segment) =>
        _connectedAdder.Remainder(segment) ?? base.ShownRange(data, segment);

    protected override RectSplitSegmentColors GetSegmentColors(IRectSplitDataAdapter data, IRectSplitSegmentAdapter segment) =>
        segment is RectSplitAddedSegmentPlaceholder ? s_placeholderColors : base.GetSegmentColors(data, segment);

    private void StartAdd(IRectSplitDataAdapter data, Hit hit)
    {
        if (data.AreSegmentsConnected() && (hit.Part.IsStartEdge() || hit.Part.IsEndEdge()))
        {
            _connectedAdder.StartSegmentAdd((IRectSplitConnectedDataAdapter)data, hit.Segment!, hit.Part);
        }
        else if (!data.AreSegmentsConnected() && hit is { Segment: null, InStrip: true })
        {
            _disconnectedAdder.StartSegmentAdd((IRectSplitDisconnectedDataAdapter)data);
        }
    }
}

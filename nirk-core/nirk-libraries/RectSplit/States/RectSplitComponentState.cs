namespace NIRK.Core.Game;

/// <summary>What the segment editor does with the pointer. The base draws segments; a state colours them, and acts.</summary>
public abstract class RectSplitComponentState(RectSplitDrawer drawer, RectSplitInput input, RectSplitComponentStates stateType)
{
    public const float HANDLES_SIZE = 3;
    private const float EdgeLabelInset = 3;

    /// <summary>Keeps two lines of a segment off the handles' bands above and below them; moved, not shrunk, to keep the letters' size.</summary>
    private const float LineInset = 1;

    private const float PointLabelWidth = 150;

    /// <summary>Between a marker and its label, whose first or last letter would otherwise touch the marker's line.</summary>
    private const float PointLabelGap = 2;
    private const float PointLabelRoom = 100;
    private const int FlippedLabelFontSize = 10;

    private static readonly Color s_cyan = new(0, 1, 1);
    private static readonly Color s_red = new(1, 0, 0);

    private readonly OverlayStyle _segmentText = new();
    private readonly OverlayStyle _frameTimeText = new() { Color = s_cyan };
    private Rect _fullBounds;

    public RectSplitInput InputRectSplit => input;

    protected RectSplitDrawer Drawer => drawer;

    public RectSplitComponentStates GetStateType() => stateType;

    public void UpdateFullBounds(Rect fullBounds) => _fullBounds = fullBounds;

    public virtual void EnterState()
    {
    }

    public virtual void ExitState()
    {
    }

    public virtual void InitDraw(IRectSplitDataAdapter data, double virtualSpan, Rect fullBounds)
    {
    }

    public virtual void FinalizeDraw(IRectSplitDataAdapter data)
    {
    }

    public void DrawSegment(IRectSplitDataAdapter data, IRectSplitSegmentAdapter segment)
    {
        var (start, end) = ShownRange(data, segment);
        var bounds = RectSplitSegmentUtils.BoundsOf(start, end, data.GetFullSpan(), _fullBounds);
        OnDrawSegment(data, segment, bounds);
        var colors = GetSegmentColors(data, segment);
        if (data.SegmentsHaveWidth())
        {
            DrawRange(data, segment, start, end, bounds, colors);
        }
        else
        {
            DrawPoint(data, segment, bounds, colors);
        }
    }

    /// <summary>The position in the span for an x of the window; beyond the strip, its nearer end.</summary>
    public uint WindowToSegments(IRectSplitDataAdapter data, uint windowValue) =>
        (uint)Math.Clamp(data.GetFullSpan() * (double)(windowValue - _fullBounds.X) / _fullBounds.Width, 0, data.GetFullSpan());

    internal uint PointerInSpan(IRectSplitDataAdapter data) => WindowToSegments(data, (uint)Math.Max(0, input.MousePosition.X));

    protected virtual bool ForceSegmentEdgeLabels(IRectSplitSegmentAdapter segment) => false;

    /// <summary>The range that a segment is drawn over, which a change in progress may have moved from its own.</summary>
    protected virtual (uint Start, uint End) ShownRange(IRectSplitDataAdapter data, IRectSplitSegmentAdapter segment) =>
        (segment.GetStart(), segment.GetEnd());

    protected virtual void OnDrawSegment(IRectSplitDataAdapter data, IRectSplitSegmentAdapter segment, Rect segmentBounds)
    {
    }

    protected abstract RectSplitSegmentColors GetSegmentColors(IRectSplitDataAdapter data, IRectSplitSegmentAdapter segment);

    private void DrawRange(
        IRectSplitDataAdapter data, IRectSplitSegmentAdapter segment, uint startValue, uint endValue, Rect bounds, RectSplitSegmentColors colors)
    {
        var handles = bounds.Shrunk(1, 1);
        var upperHalf = handles with { Height = handles.Height / 2 };
        var fill = handles.Shrunk(HANDLES_SIZE, 1);
        drawer.DrawRect(bounds, colors.Outline);
        drawer.DrawRect(upperHalf, colors.HandlesTop);
        drawer.DrawRect(upperHalf with { Y = upperHalf.YMax }, colors.HandlesBottom);
        drawer.DrawRect(fill, colors.Fill);

        // Clear of the handles, which would otherwise cut into the first and last digits. A segment too short for its name and both
        // numbers on one line puts the numbers on a line below the name, each line a little under half the fill; one too short for
        // that shows what fits of them, the name first, rather than run them together.
        var inside = fill.Shrunk(EdgeLabelInset, 0);
        string name = segment.GetName();
        float nameWidth = Measure(name, bold: true, fill);
        bool nameFits = nameWidth <= fill.Width;
        var (namePlace, nameAlignment) = (fill, Anchor.Centre);
        if (data.DrawSegmentEdgeLabels())
        {
            var (start, end) = ($"{startValue}", $"{endValue}");
            var (startWidth, endWidth) = (Measure(start, bold: false, inside), Measure(end, bold: false, inside));
            bool numbersFit = startWidth + endWidth + EdgeLabelInset <= inside.Width;
            bool besideName = name.Length == 0
                ? numbersFit
                : (2 * (Math.Max(startWidth, endWidth) + EdgeLabelInset)) + nameWidth <= inside.Width;
            bool belowName = !besideName && nameFits && numbersFit;
            if (numbersFit)
            {
                var (left, right) = belowName ? (Anchor.BottomLeft, Anchor.BottomRight) : (Anchor.Left, Anchor.Right);
                var numbersPlace = belowName ? inside with { Y = inside.Y - LineInset } : inside;
                Write(start, s_cyan, bold: false, left, numbersPlace);
                Write(end, s_cyan, bold: false, right, numbersPlace);
                (namePlace, nameAlignment) = belowName ? (fill with { Y = fill.Y + LineInset }, Anchor.Top) : (fill, Anchor.Centre);
            }
        }

        if (nameFits)
        {
            Write(name, Color.White, bold: true, nameAlignment, namePlace);
        }

        void Write(string text, Color color, bool bold, Anchor alignment, Rect place)
        {
            (_segmentText.Color, _segmentText.Bold, _segmentText.Alignment) = (color, bold, alignment);
            drawer.Label(place, text, _segmentText);
        }

        float Measure(string text, bool bold, Rect place)
        {
            _segmentText.Bold = bold;
            return text.Length == 0 ? 0 : drawer.LabelWidth(place, text, _segmentText);
        }
    }

    private void DrawPoint(IRectSplitDataAdapter data, IRectSplitSegmentAdapter segment, Rect bounds, RectSplitSegmentColors colors)
    {
        var line = bounds.Shrunk(0, 1) with { Width = 1 };
        var marker = line with { X = line.X - 1, Width = HANDLES_SIZE };
        drawer.DrawRect(marker, colors.HandlesTop);

        bool nearRightEnd = (double)segment.GetStart() / data.GetFullSpan() * _fullBounds.Width > _fullBounds.Width - PointLabelRoom;
        _frameTimeText.Alignment = nearRightEnd ? Anchor.Right : Anchor.Left;
        _frameTimeText.FontSize = nearRightEnd ? FlippedLabelFontSize : _frameTimeText.FontSize;
        bool numbered = data.DrawSegmentEdgeLabels() || ForceSegmentEdgeLabels(segment);
        drawer.Label(
            marker with { X = nearRightEnd ? marker.X - PointLabelGap - PointLabelWidth : marker.XMax + PointLabelGap, Width = PointLabelWidth },
            numbered ? $"{segment.GetName()}, {segment.GetStart()}" : segment.GetName(),
            _frameTimeText);
        drawer.DrawRect(line, s_red);
    }
}

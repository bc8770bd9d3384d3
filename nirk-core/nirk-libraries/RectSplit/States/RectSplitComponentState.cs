namespace NIRK.Core.Game;

/// <summary>What the segment editor does with the pointer. The base draws segments; a state colours them, and acts.</summary>
public abstract class RectSplitComponentState(RectSplitDrawer drawer, RectSplitInput input, RectSplitComponentStates stateType)
{
    public const float HANDLES_SIZE = 3;
    private const float EdgeLabelInset = 3;

    private const float PointLabelWidth = 150;

    /// <summary>Between a segment's name and its numbers on one line: closer, they read as one word.</summary>
    private const float NameGap = 2;

    /// <summary>Between the strip and the line under it, which is as high as a segment's fill, for letters of the same size.</summary>
    private const float UnderGap = 1;
    private const float UnderLineGap = 6;

    /// <summary>How far the bracket that ties a line under the strip to its segment reaches down from the strip.</summary>
    private const float BracketDepth = 2;

    /// <summary>Between a marker and its label, whose first or last letter would otherwise touch the marker's line.</summary>
    private const float PointLabelGap = 2;
    private const float PointLabelRoom = 100;
    private const int FlippedLabelFontSize = 10;

    private static readonly Color s_cyan = new(0, 1, 1);
    private static readonly Color s_red = new(1, 0, 0);

    private readonly OverlayStyle _segmentText = new();
    private readonly OverlayStyle _frameTimeText = new() { Color = s_cyan };
    private Rect _fullBounds;

    /// <summary>Where each line written under the strip in this pass starts and ends.</summary>
    private readonly List<(float Left, float Right)> _underLines = [];

    public RectSplitInput InputRectSplit => input;

    protected RectSplitDrawer Drawer => drawer;

    public RectSplitComponentStates GetStateType() => stateType;

    public void UpdateFullBounds(Rect fullBounds)
    {
        _fullBounds = fullBounds;
        _underLines.Clear();
    }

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

        // Clear of the handles, which would otherwise cut into the first and last digits. What a segment has no room for on one
        // line inside it, its numbers first, then its name, is written on a line under the strip, centred on the segment: stacked
        // inside a short segment, the name was crammed against the handles' band above the numbers, and a shorter one was left
        // bare. A name too long for its segment goes under with its numbers, which are what the developer reads.
        var inside = fill.Shrunk(EdgeLabelInset, 0);
        string name = segment.GetName();
        float nameWidth = Measure(name, bold: true, fill);
        bool nameFits = nameWidth <= fill.Width;
        var (start, end) = ($"{startValue}", $"{endValue}");
        bool numbered = data.DrawSegmentEdgeLabels();
        bool numbersInside = false;
        if (numbered)
        {
            var (startWidth, endWidth) = (Measure(start, bold: false, inside), Measure(end, bold: false, inside));
            bool numbersFit = startWidth + endWidth + EdgeLabelInset <= inside.Width;
            numbersInside = name.Length == 0 || !nameFits
                ? numbersFit
                : (2 * (Math.Max(startWidth, endWidth) + EdgeLabelInset + NameGap)) + nameWidth <= inside.Width;
            if (numbersInside)
            {
                Write(start, s_cyan, bold: false, Anchor.Left, inside);
                Write(end, s_cyan, bold: false, Anchor.Right, inside);
            }
        }

        bool nameInside = nameFits;
        if (nameInside)
        {
            Write(name, Color.White, bold: true, Anchor.Centre, fill);
        }

        string numbers = numbered && !numbersInside ? $"{start}-{end}" : "";
        string under = nameInside || name.Length == 0 ? numbers : numbers.Length == 0 ? name : $"{name} {numbers}";
        if (under.Length > 0)
        {
            // A bracket under the segment, inside its outline, ties the line to it: a bare line under a narrow segment read as
            // loose numbers.
            float foot = bounds.YMax + UnderGap;
            drawer.DrawRect(new Rect(handles.X, foot, 1, BracketDepth), s_cyan);
            drawer.DrawRect(new Rect(handles.XMax - 1, foot, 1, BracketDepth), s_cyan);
            drawer.DrawRect(new Rect(handles.X, foot + BracketDepth - 1, handles.Width, 1), s_cyan);
            var line = new Rect(0, foot + BracketDepth + UnderGap, PointLabelWidth, fill.Height);
            float width = Measure(under, bold: false, line);
            float left = ClearOfOtherLines(bounds.Centre.X - (width / 2), width);
            Write(under, s_cyan, bold: false, Anchor.Left, line with { X = left });
            _underLines.Add((left, left + width));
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

    /// <summary>
    /// Short segments side by side would run their lines under the strip together: a line that would come within a gap of one
    /// already written, in whatever order the segments are drawn, moves on to after it.
    /// </summary>
    private float ClearOfOtherLines(float left, float width)
    {
        for (int i = 0; i < _underLines.Count; i++)
        {
            var (from, to) = _underLines[i];
            if (left < to + UnderLineGap && left + width + UnderLineGap > from)
            {
                left = to + UnderLineGap;
                i = -1;
            }
        }

        return left;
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

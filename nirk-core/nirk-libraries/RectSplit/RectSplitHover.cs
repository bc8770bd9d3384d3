/*
 * Picks a segment's colours from the part of it that is under the pointer, as found by
 * RectSplitInteractionChecker. In a draw pass OnInitDraw comes first, then OnDrawSegment and
 * GetSegmentColors for one segment after another. The two fields remember only the latest segment
 * tested, so its colours must be asked for before the next one is tested.
 */
namespace NIRK.Core.Game;

/// <summary>The colours of one segment.</summary>
public readonly record struct RectSplitSegmentColors(Color Outline, Color HandlesTop, Color Fill)
{
    private const float BottomGain = 1.25f;

    /// <summary>
    /// Brightens by a quarter and caps each channel: 0.65 becomes 0.8125, while 0.925 would reach
    /// 1.156 and stops at 1. The result is opaque whatever the alpha of the top colour.
    /// </summary>
    public Color HandlesBottom =>
        Color.FromVector(Vector4.Clamp(HandlesTop.ToVector() * BottomGain, Vector4.Zero, Vector4.One)).WithAlpha(1);
}

/// <summary>Colours the segment being drawn by what the pointer is over.</summary>
public sealed class RectSplitHover
{
    private static readonly Color s_grey = new(0.266f, 0.266f, 0.266f);
    private static readonly Color s_darkGreen = new(0.16f, 0.266f, 0.152f);
    // The lighter of the two fills that tell the halves of a hovered segment apart, and still dark enough for its cyan numbers.
    private static readonly Color s_green = new(0.24f, 0.4f, 0.228f);
    private static readonly Color s_darkRed = new(0.266f, 0.16f, 0.152f);
    private static readonly Color s_standardHandles = new(0.925f, 0.925f, 0.925f);
    private static readonly Color s_selectedHandles = new(0.65f, 0.925f, 0.635f);
    private static readonly Color s_invalidHandles = new(0.925f, 0.65f, 0.635f);
    private static readonly Color s_handlesHovered = new(0.65f, 0.635f, 0.925f);

    private RectSplitSegmentCase _hoverCase;
    private IRectSplitSegmentAdapter? _hoveredSegment;

    public void OnInitDraw() => (_hoverCase, _hoveredSegment) = (RectSplitSegmentCase.NONE, null);

    public void OnDrawSegment(IRectSplitDataAdapter data, IRectSplitSegmentAdapter segment, Rect segmentBounds, Vector2 mouse)
    {
        _hoverCase = RectSplitInteractionChecker.CheckInteraction(data, segmentBounds, mouse);
        _hoveredSegment = _hoverCase == RectSplitSegmentCase.NONE ? null : segment;
    }

    public RectSplitSegmentColors GetSegmentColors(IRectSplitDataAdapter data, IRectSplitSegmentAdapter segment)
    {
        // Compares by reference, so the caller must pass the same object as to OnDrawSegment. With
        // nothing hovered the field is null and the segment stays grey.
        if (!ReferenceEquals(segment, _hoveredSegment))
        {
            return new(s_grey, s_standardHandles, s_grey);
        }

        if (!data.AreSegmentsConnected())
        {
            // For unconnected segments the part that was hit makes no difference: those with width
            // turn red, points turn green.
            return data.SegmentsHaveWidth() ? new(s_darkRed, s_invalidHandles, s_darkRed) : new(s_darkGreen, s_handlesHovered, s_green);
        }

        // Only connected segments get here, and they have no point marker, so the default arm is
        // the middle of a segment. At an edge the fill tells the halves apart, darker for the top
        // and lighter for the bottom.
        return _hoverCase switch
        {
            RectSplitSegmentCase.FIRST_HANDLE_TOP or RectSplitSegmentCase.SECOND_HANDLE_TOP =>
                new(s_darkGreen, s_handlesHovered, s_darkGreen),
            RectSplitSegmentCase.FIRST_HANDLE_BOTTOM or RectSplitSegmentCase.SECOND_HANDLE_BOTTOM =>
                new(s_darkGreen, s_handlesHovered, s_green),
            _ => new(s_darkGreen, s_selectedHandles, s_green),
        };
    }
}

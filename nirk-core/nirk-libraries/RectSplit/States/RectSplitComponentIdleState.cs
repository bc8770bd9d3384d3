/*
 * Paints all segments in one set of colours, which OverrideColors replaces, and does nothing on
 * presses or hovering because it derives from the plain base state, not the interactive one.
 */
namespace NIRK.Core.Game;

/// <summary>Only draws.</summary>
public sealed class RectSplitComponentIdleState(RectSplitDrawer drawer, RectSplitInput input)
    : RectSplitComponentState(drawer, input, RectSplitComponentStates.IDLE)
{
    private static readonly Color s_darkGreen = new(0.16f, 0.266f, 0.152f);

    private RectSplitSegmentColors _idleColors = new(s_darkGreen, new Color(0.65f, 0.925f, 0.635f), s_darkGreen);

    public void OverrideColors(RectSplitSegmentColors idleColors) => _idleColors = idleColors;

    protected override RectSplitSegmentColors GetSegmentColors(IRectSplitDataAdapter data, IRectSplitSegmentAdapter segment) => _idleColors;
}

/*
 * Gives the move side of the balance editor its component types, which hold no behaviour of their
 * own. The chart at the end is the exception only in carrying settings: its base class seals an
 * empty Populate, so changing them alters no mesh, and drawing would have to begin in that base.
 */
namespace NIRK.Ravok.Game;

// The frame of a balance editor without working screens: moves.

public sealed class BalanceMoveCategoriesView : Component;

public sealed class BalanceMovesView : Component;

public sealed class BalanceMoveView : Component;

public sealed class BalanceMoveFramesView : Component;

public sealed class BalanceMoveFrameTimesView : Component;

public sealed class BalanceMoveTimeFlowView : Component;

public sealed class BalanceMoveTimeView : Component;

public sealed class BalanceMoveAddEventPopup : Component;

public sealed class BalanceMoveEventView : Component;

public sealed class CopyVariationPopup : Component;

public sealed class CRUDVariationPopup : Component;

public sealed class BalanceMoveTransformFramesView : BalanceGraphic
{
    public float LineWidthInPixels { get; set; } = 2;

    public float NormalizedNodeSize { get; set; } = 0.00625f;

    public int Density { get; set; } = 50;

    public Button? ToggleEdgeSlopesButton { get; set; }

    public NirkUIScreenSpaceGetter? ScreenSpaceGetter { get; set; }
}

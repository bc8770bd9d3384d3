/*
 * Gives the pace and routine side of the balance editor its component types. The charts derive
 * from BalanceGraphic, whose sealed, empty Populate leaves them without a mesh whatever their
 * settings.
 */
namespace NIRK.Ravok.Game;

// The frame of a balance editor without working screens: paces and routines.

public sealed class BalancePaceView : Component;

public sealed class BalancePaceRoutinesView : Component;

public sealed class BalancePaceRoutineView : Component;

public sealed class BalancePaceAddRoutinePopupView : Component;

public sealed class BalancePaceRoutineRelativeWeight : BalanceGraphic;

public sealed class CopyPaceStageVariablesPopup : Component;

public sealed class BalanceRoutinesView : Component;

public sealed class BalanceRoutineView : Component;

public sealed class BalanceRoutineMovesView : Component;

public sealed class BalanceRoutineMoveView : Component;

public sealed class BalanceRoutineCRUDMovePopupView : Component;

public sealed class BalanceRoutineMoveRelativeDuration : BalanceGraphic;

public sealed class BalanceRoutineMovesFlowView : BalanceGraphic
{
    /// <summary>
    /// Null until set. GetColorByIndex takes the index modulo the count, so the list needs at least
    /// one colour; with three, index 3 gives the first again.
    /// </summary>
    public ColorList? ColorList { get; set; }
}

public sealed class BalanceRoutineTimeFlowView : BalanceGraphic
{
    public float TimeIndicatorWidthInPixels { get; set; } = 2;
}

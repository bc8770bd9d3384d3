namespace NIRK.Ravok.Game;

// The frame of a balance editor without working screens: its shell, character, attributes and variables.

public sealed class BalanceClientController : Component;

public sealed class BalanceLoadOverlayView : Component;

public sealed class BalanceMainMenuView : Component;

public sealed class BalanceMainView : Component;

public sealed class BalancePaginatorView : Component;

public sealed class BalanceCharacterOrbitControl : Component;

public sealed class BalanceCharacterPanelView : Component;

public sealed class BalanceAttributePanel : Component;

public sealed class BalanceAttributeSliderPanel : Component;

public sealed class BalanceAttributesPanel : Component;

public sealed class BalanceAttributeTextPanel : Component;

public sealed class BalanceGameConfigView : Component;

public sealed class BalanceGeneralConfigView : Component;

public sealed class BalanceVariableColorCoding : Component;

public sealed class BalanceVariablesView : Component;

public sealed class BalanceVariableView : Component;

/// <summary>A chart of the editor. None of them draws anything.</summary>
public abstract class BalanceGraphic : MeshGraphic
{
    protected sealed override void Populate(UIMesh mesh)
    {
    }
}

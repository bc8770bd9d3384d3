namespace NIRK.Ravok.Game;

/// <summary>Leads into a tab's action area: to its start button while there is one, and otherwise nowhere.</summary>
public sealed class RavokUICommonActionNavigationResolver : NirkNavigationElementResolver
{
    private NirkDirectionalNavigationElement? _currentNavigationElement;

    public required NirkDirectionalNavigationButton PlayBtn { get; init; }

    public void ResetPlay() => _currentNavigationElement = PlayBtn;

    public void ResetNone() => _currentNavigationElement = null;

    public override NirkDirectionalNavigationElement? ResolveInitialNavigationElement() => _currentNavigationElement;
}

/// <summary>Leads back to the element of its area that was submitted last.</summary>
public sealed class RavokUISelectionRegistryNavigationResolver : NirkNavigationElementResolver
{
    private NirkDirectionalNavigationElement? _lastSelected;

    public required NirkDirectionalNavigationElement DefaultSelection { get; init; }

    public void UpdateLastSelection(NirkDirectionalNavigationElement? element) => _lastSelected = element ?? _lastSelected;

    public override NirkDirectionalNavigationElement? ResolveInitialNavigationElement() => _lastSelected ?? DefaultSelection;
}

/// <summary>Tells the registry above it when the element on its object is submitted by key or gamepad.</summary>
public sealed class RavokUILastSelectionNavigationRegister : Component
{
    public void OnSubmitUIAction()
    {
        if (SceneObject.Require<NirkDirectionalNavigationElement>() is { IsSelected: true } element)
        {
            SceneObject.GetInParents<RavokUISelectionRegistryNavigationResolver>()!.UpdateLastSelection(element);
        }
    }
}

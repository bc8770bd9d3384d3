namespace NIRK.Ravok.Game;

/// <summary>
/// A hidden element hears no keys, so a selection left on one would be stuck. This moves it to its twin in the layout on show, which
/// lets resolvers name either twin, or to a fallback when the mouse has closed that part of the menu. It must update after the screens.
/// </summary>
public sealed class RavokUISelectionKeeper : Component
{
    public required NirkDirectionalNavigationDirector Director { get; init; }

    public required NirkNavigationElementResolver Fallback { get; init; }

    protected override void OnUpdate()
    {
        if (Director.LatestSelection is { SceneObject.ActiveInHierarchy: false } hidden)
        {
            Director.UpdateSelectedElement(Shown(hidden) ?? Shown(Fallback.ResolveInitialNavigationElement()));
        }
    }

    private static NirkDirectionalNavigationElement? Shown(NirkDirectionalNavigationElement? element) =>
        element?.SceneObject.GetInParents<RavokUIMenuScreen>()?.ShownTwinOf(element) is { SceneObject.ActiveInHierarchy: true } twin
            ? twin
            : null;
}

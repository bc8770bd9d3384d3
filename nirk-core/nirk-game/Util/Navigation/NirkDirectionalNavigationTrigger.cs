namespace NIRK.Core.Game;

/// <summary>Makes the element of its target the next selection when asked, as a screen does when it opens.</summary>
public sealed class NirkDirectionalNavigationTrigger : Component
{
    public required NirkNavigationElementResolver Target { get; init; }

    public void ApplyTrigger() =>
        SceneObject.GetInParents<NirkDirectionalNavigationDirector>()?.UpdateSelectedElement(Target.ResolveInitialNavigationElement());
}

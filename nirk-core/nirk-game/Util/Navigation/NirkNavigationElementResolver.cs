namespace NIRK.Core.Game;

/// <summary>Anything that can name the element to select: an element itself, or something that chooses when it is asked.</summary>
public abstract class NirkNavigationElementResolver : Component
{
    public abstract NirkDirectionalNavigationElement? ResolveInitialNavigationElement();
}

/// <summary>Names one fixed button. It is a plain component, and cannot stand where a resolver is expected.</summary>
public sealed class NirkDirectNavigationElementResolver(NirkDirectionalNavigationButton resolvedElement) : Component
{
    public NirkDirectionalNavigationButton ResolveInitialNavigationElement() => resolvedElement;
}

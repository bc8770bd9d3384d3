namespace NIRK.Ravok.Game;

/// <summary>Switches an object elsewhere in the scene on and off with its own, as if that were its child.</summary>
public sealed class MotraUILinkedChild : Component
{
    public required SceneObject Child { get; init; }

    protected override void OnCreate() => Child.SetActive(SceneObject.ActiveInHierarchy);

    protected override void OnEnable() => Child.SetActive(true);

    protected override void OnDisable() => Child.SetActive(false);
}

namespace NIRK.Ravok.Game;

/// <summary>The actions on this object, switched on and off as one by <see cref="RavokInputs"/>.</summary>
public abstract class RavokInputSet : Component
{
    public bool Active { get; private set; }

    protected InputActionSet PlayerInput => field ??= SceneObject.Require<InputActionSet>();

    public void ActivateInput() => PlayerInput.Active = Active = true;

    public void DeactivateInput() => PlayerInput.Active = Active = false;

    // Nothing is heard while the scene is still loading.
    protected override void OnCreate() => DeactivateInput();
}

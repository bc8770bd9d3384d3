namespace NIRK.Core.Game;

/// <summary>Lets a screen tell a button's click from its submit by key or gamepad. With one, such a submit raises no click.</summary>
public sealed class NirkDirectionalNavigationSubmitListener : Component
{
    private const string SubmitMessage = "OnDirectionalSubmit";

    public event Action? onPointerSubmit;

    public event Action? onNonPointerSubmit;

    public void OnPointerSubmit()
    {
        SceneObject.SendMessage(SubmitMessage);
        onPointerSubmit?.Invoke();
    }

    public void OnNonPointerSubmit()
    {
        SceneObject.SendMessage(SubmitMessage);
        onNonPointerSubmit?.Invoke();
    }
}

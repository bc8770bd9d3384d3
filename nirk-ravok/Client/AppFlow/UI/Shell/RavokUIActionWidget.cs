namespace NIRK.Ravok.Game;

/// <summary>The action area of a tab: its start button, or a message that says how to earn one.</summary>
public abstract class RavokUIActionWidget : Component
{
    public required MenuButton StartButton { get; init; }

    /// <summary>The plate that <see cref="Message"/> stands on.</summary>
    public required SceneObject MessageParent { get; init; }

    public required TextLabel Message { get; init; }

    public void DisableStartButton() => StartButton.Interactable = false;

    protected void Show(bool startButton)
    {
        StartButton.SceneObject.SetActive(startButton);
        MessageParent.SetActive(!startButton);
    }
}

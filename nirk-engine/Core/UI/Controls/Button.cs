namespace NIRK.Engine;

/// <summary>A rectangle that can be clicked. It has no look of its own.</summary>
public class Button : PointerTarget
{
    public event Action? Clicked;

    /// <summary>When false it still stops the pointer, but is not clicked.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>Raises <see cref="Clicked"/> as a click would.</summary>
    public void Click()
    {
        if (Interactable)
        {
            Clicked?.Invoke();
        }
    }

    protected internal override void OnClick() => Click();
}

namespace NIRK.Engine;

/// <summary>Makes its rectangle stop the pointer. By itself it is a blocker; controls derive from it.</summary>
public class PointerTarget : Component
{
    /// <summary>Whether the mouse is over it, with nothing in between.</summary>
    public bool IsHovered => World.Get<UIPointer>().Hovered == this;

    /// <summary>Whether a press that began on it is still held.</summary>
    public bool IsPressed => World.Get<UIPointer>().Pressed == this;

    /// <summary>The pointer went down and up on it.</summary>
    protected internal virtual void OnClick()
    {
    }

    protected override void OnAttach() => _ = RectTransform;
}

namespace NIRK.Ravok.Game;

/// <summary>The look of a themed button: it lights up under the mouse, sinks when pressed and greys out when not interactable.</summary>
public sealed class ButtonFace : Component
{
    private const float HoverGlow = 0.18f;
    private const float PressDepth = 1;

    private readonly Sprite _disabled = Theme.Sprite("Theme/ButtonDisabled");
    private Sprite _enabled = SpriteOf(ButtonLook.Normal);

    public required Button Button { get; init; }

    public required Image Plate { get; init; }

    public required Image Glow { get; init; }

    /// <summary>The gold face, ring and pointers. It starts hidden; navigation shows it.</summary>
    public required SceneObject Selection { get; init; }

    /// <summary>The top of the key, which holds the label and any icons.</summary>
    public required CanvasGroup Content { get; init; }

    public required TextLabel Label { get; init; }

    public ButtonLook Look
    {
        get;
        set
        {
            _enabled = value == field ? _enabled : SpriteOf(value);
            field = value;
        }
    }

    protected override void OnLateUpdate()
    {
        const float DisabledAlpha = 0.45f;
        bool usable = Button.Interactable;
        Plate.Sprite = usable ? _enabled : _disabled;
        Plate.RectTransform.AnchoredY = usable && Button.IsPressed ? -PressDepth : 0;
        Glow.Alpha = usable && Button.IsHovered ? HoverGlow : 0;
        Content.Alpha = usable ? 1 : DisabledAlpha;
    }

    private static Sprite SpriteOf(ButtonLook look) => Theme.Sprite($"Theme/Button{look}");
}

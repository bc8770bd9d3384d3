namespace NIRK.Engine;

/// <summary>Something that a canvas draws in its object's rectangle. Only a <see cref="PointerTarget"/> stops the pointer.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Adds light to the picture instead of covering it.</summary>
    public bool Additive { get; set; }

    /// <inheritdoc cref="DrawList.Material"/>
    public Material? Material { get; set; }

    internal abstract void Draw(in UIPainter painter);

    protected override void OnAttach() => _ = RectTransform;
}

namespace NIRK.Engine;

/// <summary>A texture, or a part of one, stretched over its rectangle. Without a texture it is a plain rectangle.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }

    public Rect Uv { get; set; } = new(0, 0, 1, 1);

    internal override void Draw(in UIPainter painter) => painter.Quad(Texture, painter.Snap(RectTransform.Rect), Uv, Color);
}

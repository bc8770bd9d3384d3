using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Ravok.Content;

/// <summary>
/// Turns SVG into a sprite. Colours may be palette names (fill="Gold3"); the root may carry "data-border", "data-pivot" and
/// "data-scale" (see <see cref="SpriteOptions"/>), and shape-rendering="crispEdges" for hard pixel edges.
/// </summary>
public static class SvgSprite
{
    private static readonly string[] s_colorAttributes = ["fill", "stroke", "color", "stop-color", "flood-color"];

    public static void Write(SpriteWriter writer, string name, string source)
    {
        var root = XElement.Parse(source);
        foreach (var attribute in root.DescendantsAndSelf().Attributes().Where(NamesPaletteColor))
        {
            SKColor color = Palette.Named(attribute.Value);
            attribute.Value = $"#{color.Red:X2}{color.Green:X2}{color.Blue:X2}";
        }

        using var svg = new SKSvg();
        SKPicture picture = svg.FromSvg(root.ToString()) ?? throw new ContentException("The drawing is empty.");
        SKSizeI size = picture.CullRect.Size.ToSizeI();
        var options = SpriteOptions.Parse(setting => root.Attribute($"data-{setting}")?.Value);
        writer.Draw(name, size.Width, size.Height, canvas => canvas.DrawPicture(picture), options);
    }

    private static bool NamesPaletteColor(XAttribute attribute) =>
        s_colorAttributes.Contains(attribute.Name.LocalName) && attribute.Value is [>= 'A' and <= 'Z', ..];
}

using SkiaSharp;

namespace Ravok.Content;

/// <summary>A shape as a set of whole pixels, counted from the top left, for painting hard-edged art in layers.</summary>
public sealed class Stencil(IEnumerable<(int X, int Y)> pixels)
{
    private readonly HashSet<(int X, int Y)> _pixels = [.. pixels];

    public static Stencil operator +(Stencil a, Stencil b) => new(a._pixels.Concat(b._pixels));

    /// <summary>The pixels of a picture whose centres pass a test.</summary>
    public static Stencil Where(SKBitmap picture, Func<Vector2, bool> isInside) => new(
        from y in Enumerable.Range(0, picture.Height)
        from x in Enumerable.Range(0, picture.Width)
        where isInside(new Vector2(x + 0.5f, y + 0.5f))
        select (x, y));

    /// <summary>The inside of an SVG path.</summary>
    /// <param name="toPath">Takes a point of the picture to the path's own coordinates.</param>
    public static Stencil OfPath(SKBitmap picture, string svgPath, Func<Vector2, Vector2> toPath)
    {
        using var path = SKPath.ParseSvgPathData(svgPath);
        return Where(picture, point => toPath(point) is var at && path.Contains(at.X, at.Y));
    }

    public bool Has(int x, int y) => _pixels.Contains((x, y));

    public Stencil Grown(int steps = 1) => steps == 0 ? this : (this + Moved(1, 0) + Moved(-1, 0) + Moved(0, 1) + Moved(0, -1)).Grown(steps - 1);

    public Stencil Moved(int x, int y) => new(_pixels.Select(pixel => (pixel.X + x, pixel.Y + y)));

    /// <summary>All that it covers while sliding down, and half as far to the right: the sides of a solid letter.</summary>
    public Stencil Extruded(int depth) => Enumerable.Range(1, depth).Aggregate(this, (solid, step) => solid + Moved(step / 2, step));

    public void Fill(SKBitmap picture, SKColor color) => Fill(picture, (_, _) => color);

    public void Fill(SKBitmap picture, Func<int, int, SKColor> colorAt)
    {
        foreach (var (x, y) in _pixels.Where(pixel => pixel is { X: >= 0, Y: >= 0 } && pixel.X < picture.Width && pixel.Y < picture.Height))
        {
            picture.SetPixel(x, y, colorAt(x, y));
        }
    }

    /// <summary>Fills it with an edge that catches the light from the top left.</summary>
    public void Bevel(SKBitmap picture, SKColor lit, SKColor shaded, Func<int, int, SKColor> faceAt, int width = 1) => Fill(picture, (x, y) =>
        !Has(x, y - width) ? lit
        : !Has(x, y + width) || !Has(x + width, y) ? shaded
        : !Has(x - width, y) ? lit
        : faceAt(x, y));
}

using SkiaSharp;

namespace Ravok.Content;

/// <summary>Helpers for sprites that are made pixel by pixel.</summary>
public static class PixelArt
{
    /// <summary>Asks for the colour of every pixel, counted from the top left.</summary>
    public static SKBitmap Plot(int width, int height, Func<int, int, SKColor> colorAt) =>
        new(width, height) { Pixels = [.. Enumerable.Range(0, width * height).Select(i => colorAt(i % width, i / width))] };

    /// <summary>The colour of a pixel in the rings round a square with cut corners, or null inside them.</summary>
    public static SKColor? Bevel(int x, int y, int size, int cut, (SKColor Lit, SKColor Shaded)[] rings)
    {
        int across = Math.Min(x, size - 1 - x);
        int down = Math.Min(y, size - 1 - y);
        int depth = Math.Min(Math.Min(across, down), across + down - cut);
        bool lit = across < down ? x == across : y == down;
        return depth < 0 ? SKColors.Transparent : depth >= rings.Length ? (SKColor?)null : lit ? rings[depth].Lit : rings[depth].Shaded;
    }

    /// <summary>A copy, one pixel larger on every side, with a line around all that is drawn.</summary>
    public static SKBitmap Outlined(this SKBitmap art, SKColor line)
    {
        return Plot(art.Width + 2, art.Height + 2, (x, y) => ColorAt(x - 1, y - 1));

        SKColor ColorAt(int x, int y) =>
            IsDrawn(x, y) ? art.GetPixel(x, y)
            : IsDrawn(x - 1, y) || IsDrawn(x + 1, y) || IsDrawn(x, y - 1) || IsDrawn(x, y + 1) ? line
            : SKColors.Transparent;

        bool IsDrawn(int x, int y) => x >= 0 && y >= 0 && x < art.Width && y < art.Height && art.GetPixel(x, y).Alpha > 0;
    }
}

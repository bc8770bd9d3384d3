using SkiaSharp;

namespace Ravok.Content;

/// <summary>Helpers for sprites that are made pixel by pixel.</summary>
public static class PixelArt
{
    /// <summary>Asks for the colour of every pixel, counted from the top left.</summary>
    public static SKBitmap Plot(int width, int height, Func<int, int, SKColor> colorAt) =>
        new(width, height) { Pixels = [.. Enumerable.Range(0, width * height).Select(i => colorAt(i % width, i / width))] };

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

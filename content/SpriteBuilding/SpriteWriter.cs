using System.Text.Json;
using SkiaSharp;

namespace Ravok.Content;

/// <summary>Writes sprites into one folder of the data: a PNG each, with its settings beside it where it has any.</summary>
public sealed class SpriteWriter(StepContext context, string folder)
{
    /// <summary>Opens one of the game's fonts, such as "Display", for lettering. The caller disposes it.</summary>
    public SKTypeface OpenTypeface(string name) => SKTypeface.FromFile(context.Source($"Fonts/{name}.ttf"));

    /// <summary>Draws a sprite whose size is given in canvas units. The origin is the top left, as in SVG.</summary>
    public void Draw(string name, int width, int height, Action<SKCanvas> draw, SpriteOptions? options = null)
    {
        int scale = options?.Scale ?? 1;
        using var bitmap = new SKBitmap(width * scale, height * scale);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(scale);
        draw(canvas);
        Write(name, bitmap, options);
    }

    public void Write(string name, SKBitmap bitmap, SpriteOptions? options = null)
    {
        using SKData png = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        context.Write($"{folder}/{name}.png", png.AsSpan());
        if (options is not null && options != new SpriteOptions())
        {
            Vector4 border = options.Border * options.Scale;
            context.Write($"{folder}/{name}.sprite.json", JsonSerializer.Serialize(new
            {
                border = new[] { border.X, border.Y, border.Z, border.W },
                pivot = new[] { options.Pivot.X, options.Pivot.Y },
                pixelsPerUnit = options.Scale,
                filter = options.Scale > 1 ? "Bilinear" : "Point",
            }));
        }
    }
}

namespace Ravok.Tools;

/// <summary>
/// Whether a panel or picture hides what lies under it: it is looked at in a grid of points over the part where the two meet, and
/// judged by its own pixels there, as its image draws them, so that a frame's open middle, a disc's corners or the empty part of a
/// bar hide nothing.
/// </summary>
internal static class PanelCover
{
    /// <summary>Points along each side of the part where the two meet.</summary>
    private const int Samples = 4;

    /// <summary>Less than this lets what lies under it be read through it.</summary>
    private const float SolidAlpha = 0.5f;

    /// <summary>Hidden at this share of the part where they meet or more, a text or icon is missed in part.</summary>
    private const float HiddenShare = 0.25f;

    /// <summary>
    /// A control is judged by its whole box, which is often wider than what it draws: hidden at this share of it, it is not all
    /// there to be seen and pressed.
    /// </summary>
    private const float HiddenShareOfControl = 0.1f;

    /// <param name="overlap">Where the two meet, in the window's pixels.</param>
    public static bool Hides(LaidOutElement panel, LaidOutElement below, Rect overlap)
    {
        float hidden = HiddenPart(panel, overlap);
        var box = below.InWindow(below.Visible);
        return below.Kind == ElementKind.Control
            ? hidden * overlap.Width * overlap.Height >= HiddenShareOfControl * box.Width * box.Height
            : hidden >= HiddenShare;
    }

    /// <summary>The share of the points of the overlap where the panel is solid.</summary>
    private static float HiddenPart(LaidOutElement panel, Rect overlap)
    {
        var graphic = panel.Node.Get<Graphic>()!;
        var rect = panel.Node.RectTransform.Rect;
        var fromCanvas = panel.Canvas.Transform.LocalToWorld * panel.Node.Transform.WorldToLocal;
        int solid = 0;
        for (int row = 0; row < Samples; row++)
        {
            for (int column = 0; column < Samples; column++)
            {
                var pixel = overlap.Min + (overlap.Size * new Vector2(column + 0.5f, row + 0.5f) / Samples);
                var local = Vector3.Transform(new Vector3(panel.OnCanvas(pixel), 0), fromCanvas).AsVector2();
                if (rect.Contains(local) && graphic.Color.A * panel.Around.Alpha * Opacity(graphic, rect, local - rect.Min) >= SolidAlpha)
                {
                    solid++;
                }
            }
        }

        return solid / (float)(Samples * Samples);
    }

    /// <param name="at">From the bottom left corner of its rectangle.</param>
    private static float Opacity(Graphic graphic, Rect rect, Vector2 at) => graphic switch
    {
        Image image => Opacity(image, rect, at),
        RawImage { Texture: { } texture } raw => Opacity(texture, raw.Uv.Min + (raw.Uv.Size * at / rect.Size), pixels: false),
        _ => 1,
    };

    private static float Opacity(Image image, Rect rect, Vector2 at)
    {
        if (image.FillAmount <= 0 || !Filled(image, rect.Size, at))
        {
            return 0;
        }

        if (image.Sprite is not { } sprite)
        {
            return 1;
        }

        var texel = image.Tiled ? Wrap(at, sprite.Size) * sprite.PixelsPerUnit
            : sprite.Border != default ? Sliced(sprite, rect.Size, at)
            : at / rect.Size * sprite.Rect.Size;
        return Opacity(sprite.Texture, sprite.Rect.Min + texel, pixels: true);
    }

    /// <summary>Whether the point lies in the part of a bar that its fill amount shows. A clock hand's sweep is taken as whole.</summary>
    private static bool Filled(Image image, Vector2 size, Vector2 at) => image.FillAmount >= 1 || image.FillDirection switch
    {
        FillDirection.Rightward => at.X <= size.X * image.FillAmount,
        FillDirection.Leftward => at.X >= size.X * (1 - image.FillAmount),
        FillDirection.Upward => at.Y <= size.Y * image.FillAmount,
        FillDirection.Downward => at.Y >= size.Y * (1 - image.FillAmount),
        _ => true,
    };

    private static Vector2 Wrap(Vector2 at, Vector2 size) => new(at.X % size.X, at.Y % size.Y);

    /// <summary>Where in a nine-sliced sprite a point of its rectangle is taken from: the borders keep their size, the middle stretches.</summary>
    private static Vector2 Sliced(Sprite sprite, Vector2 size, Vector2 at)
    {
        var low = new Vector2(sprite.Border.Left, sprite.Border.Bottom);
        var high = new Vector2(sprite.Border.Right, sprite.Border.Top);
        var unitsPerPixel = Vector2.Min(new Vector2(1 / sprite.PixelsPerUnit), size / (low + high));
        return new Vector2(Along(at.X, size.X, low.X, high.X, unitsPerPixel.X, sprite.Rect.Width), Along(at.Y, size.Y, low.Y, high.Y, unitsPerPixel.Y, sprite.Rect.Height));

        static float Along(float at, float size, float low, float high, float unitsPerPixel, float pixels)
        {
            var (lowEdge, highEdge) = (low * unitsPerPixel, size - (high * unitsPerPixel));
            return at < lowEdge ? at / unitsPerPixel
                : at > highEdge ? pixels - ((size - at) / unitsPerPixel)
                : low + ((at - lowEdge) / MathF.Max(highEdge - lowEdge, float.Epsilon) * (pixels - low - high));
        }
    }

    /// <summary>
    /// A texture's alpha at a point given in pixels, or as a share of its size. A camera's picture lives on the graphics card alone,
    /// and is taken as solid.
    /// </summary>
    private static float Opacity(Texture texture, Vector2 at, bool pixels)
    {
        if (texture is RenderTexture)
        {
            return 1;
        }

        var texel = pixels ? at : at * new Vector2(texture.Width, texture.Height);
        int x = Math.Clamp((int)texel.X, 0, texture.Width - 1);
        int y = Math.Clamp((int)texel.Y, 0, texture.Height - 1);
        return texture.GetPixel(x, y).A;
    }
}

using SkiaSharp;

namespace Ravok.Content;

/// <summary>Paints flat shapes on a picture, with y running up. Its edges are hard, unless it is told to be smooth.</summary>
public sealed class Easel(SKCanvas canvas, SKTypeface lettering, bool smooth) : IDisposable
{
    private readonly SKPaint _paint = new() { StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };

    /// <summary>The same sequence for every picture, so that the frames of an animation differ only where they mean to.</summary>
    public Random Dice { get; } = new(1);

    /// <summary>Which frame of an animation is being painted.</summary>
    public int Frame { get; init; }

    /// <summary>Whether to leave out what bears words, so as to paint what lies behind it.</summary>
    public bool Bare { get; init; }

    /// <summary>
    /// For each piece that bears words, in pixels of the picture from its top left: what must be seen whole for them to read, and
    /// all that it paints.
    /// </summary>
    public List<(SKRectI Words, SKRectI Reach)> Lettering { get; } = [];

    private int _letteringDepth;

    public float Between(float min, float max) => float.Lerp(min, max, Dice.NextSingle());

    public T OneOf<T>(params T[] choices) => choices[Dice.Next(choices.Length)];

    /// <summary>The value for the frame that is being painted; an offset makes neighbours take turns.</summary>
    public T ByFrame<T>(int offset, params T[] values) => values[(((Frame + offset) % values.Length) + values.Length) % values.Length];

    /// <summary>A rectangle, by the middle of its bottom edge.</summary>
    public void Box(float x, float y, float width, float height, SKColor color, float radius = 0) =>
        canvas.DrawRoundRect(x - (width / 2), y, width, height, radius, radius, Fill(color));

    /// <summary>A rectangle with a dark edge, a lit top and a shaded foot.</summary>
    public void Block(float x, float y, float width, float height, SKColor color, float radius = 0)
    {
        Box(x, y - 1, width + 2, height + 2, Palette.Ink, radius + Math.Sign(radius));
        Box(x, y, width, height, color.Lit(0.25f), radius);
        Box(x, y, width, height - 1, color.Shaded(0.35f), radius);
        Box(x, y + Math.Min(2, height / 3), width, height - 1 - Math.Min(2, height / 3), color, radius);
    }

    /// <summary>A band right across the picture.</summary>
    public void Band(float y, float height, SKColor color) => Box(0, y, 4000, height, color);

    /// <summary>A band right across the picture, whose colours run from the bottom up.</summary>
    public void Fade(float bottom, float top, params SKColor[] colors)
    {
        using var shader = SKShader.CreateLinearGradient(new(0, bottom), new(0, top), colors, SKShaderTileMode.Clamp);
        Wash(shader, new SKRect(-2000, bottom, 2000, top), SKBlendMode.SrcOver);
    }

    public void Disc(float x, float y, float radius, SKColor color) => Oval(x, y, radius, radius, color);

    public void Oval(float x, float y, float radiusX, float radiusY, SKColor color) => canvas.DrawOval(x, y, radiusX, radiusY, Fill(color));

    public void Hoop(float x, float y, float radiusX, float radiusY, float width, SKColor color) =>
        canvas.DrawOval(x, y, radiusX, radiusY, Stroke(color, width));

    public void Line(float x1, float y1, float x2, float y2, float width, SKColor color) =>
        canvas.DrawLine(x1, y1, x2, y2, Stroke(color, width));

    /// <summary>Fills a shape that is written as an SVG path; or, given a width, draws along it.</summary>
    public void Path(string data, SKColor color, float width = 0)
    {
        using var path = SKPath.ParseSvgPathData(data) ?? throw new ContentException($"\"{data}\" is not a path.");
        path.FillType = SKPathFillType.EvenOdd;
        canvas.DrawPath(path, width > 0 ? Stroke(color, width) : Fill(color));
    }

    /// <summary>Fills a path, with a dark line around it.</summary>
    public void Inked(string data, SKColor color, float line = 2)
    {
        Path(data, Palette.Ink, line);
        Path(data, color);
    }

    /// <summary>Adds light that dies away from a point.</summary>
    public void Glow(float x, float y, float radiusX, float radiusY, SKColor color, float strength) =>
        Radiate(x, y, radiusX, radiusY, [color.Thinned(strength), color.Thinned(strength * 0.35f), color.Thinned(0)], SKBlendMode.Screen);

    /// <summary>Darkens all that has been painted, the more the further it is from a point.</summary>
    public void Vignette(float x, float y, float radiusX, float radiusY, SKColor color, float strength) =>
        Radiate(x, y, radiusX, radiusY, [color.Thinned(0), color.Thinned(strength * 0.2f), color.Thinned(strength)], SKBlendMode.SrcATop);

    /// <summary>Capitals of a height, by the middle of their base line. They are squeezed to fit a width.</summary>
    public void Letters(string text, float x, float y, float height, SKColor color, float maxWidth = float.MaxValue, float outline = 0)
    {
        using var font = new SKFont(lettering, 100);
        font.MeasureText("H", out var capital);
        font.Size *= height / capital.Height;
        font.ScaleX = Math.Min(1, maxWidth / font.MeasureText(text));
        using var path = font.GetTextPath(text, new SKPoint(-font.MeasureText(text) / 2, 0));
        path.Transform(SKMatrix.CreateScaleTranslation(1, -1, x, y));
        var paint = outline > 0 ? Stroke(color, 2 * outline) : Fill(color);
        paint.IsAntialias = true;
        canvas.DrawPath(path, paint);
    }

    /// <summary>A rectangle by the middle of its bottom edge, as <see cref="Box"/> takes it.</summary>
    public static SKRect Area(float x, float y, float width, float height) => new(x - (width / 2), y, x + (width / 2), y + height);

    /// <summary>
    /// Paints a piece of scenery that bears words, and notes where it lies in the picture: the rectangle that must be seen whole for
    /// the words to read, and the one in which lies all that it paints. A piece inside another is part of it.
    /// </summary>
    public void Lettered(SKRect words, SKRect reach, Action paint)
    {
        if (_letteringDepth == 0)
        {
            Lettering.Add((InPicture(words), InPicture(reach)));
        }

        if (Bare)
        {
            return;
        }

        _letteringDepth++;
        paint();
        _letteringDepth--;
    }

    private SKRectI InPicture(SKRect area)
    {
        var mapped = canvas.TotalMatrix.MapRect(area);
        return new SKRectI(
            (int)MathF.Floor(mapped.Left), (int)MathF.Floor(mapped.Top), (int)MathF.Ceiling(mapped.Right), (int)MathF.Ceiling(mapped.Bottom));
    }

    /// <summary>Paints with the origin moved, and then scaled and turned anticlockwise.</summary>
    public void At(float x, float y, Action paint, float scale = 1, float degrees = 0) => At(x, y, new Vector2(scale), () =>
    {
        canvas.RotateDegrees(degrees);
        paint();
    });

    public void At(float x, float y, Vector2 scale, Action paint)
    {
        canvas.Save();
        canvas.Translate(x, y);
        canvas.Scale(scale.X, scale.Y);
        paint();
        canvas.Restore();
    }

    /// <summary>Paints twice: as written, and mirrored about x = 0.</summary>
    public void BothSides(Action paint)
    {
        paint();
        At(0, 0, new Vector2(-1, 1), paint);
    }

    /// <summary>Paints something about the origin several times, turned evenly.</summary>
    public void Around(int times, Action paint, float degrees = 0)
    {
        for (int i = 0; i < times; i++)
        {
            At(0, 0, paint, degrees: degrees + (i * 360f / times));
        }
    }

    /// <summary>
    /// Paints at even steps right across the hall. The action gets x and the number of the step, which is 0 at the offset.
    /// </summary>
    public void Across(float step, Action<float, int> paint, float offset = 0)
    {
        int reach = (int)(VenuePlan.Backdrop.Width / 2 / step) + 1;
        for (int i = -reach; i <= reach; i++)
        {
            paint((i * step) + offset, i);
        }
    }

    /// <summary>Paints at random points of a band across the hall.</summary>
    public void Scatter(int count, float bottom, float top, Action<float, float> paint)
    {
        for (int i = 0; i < count; i++)
        {
            paint(MathF.Round(Between(-0.5f, 0.5f) * VenuePlan.Backdrop.Width), MathF.Round(Between(bottom, top)));
        }
    }

    /// <summary>Paints only inside a path.</summary>
    public void Within(string data, Action paint) => At(0, 0, () =>
    {
        using var path = SKPath.ParseSvgPathData(data);
        canvas.ClipPath(path, antialias: smooth);
        paint();
    });

    public void Dispose() => _paint.Dispose();

    private void Radiate(float x, float y, float radiusX, float radiusY, SKColor[] colors, SKBlendMode blend)
    {
        var placed = SKMatrix.CreateScaleTranslation(radiusX, radiusY, x, y);
        using var shader = SKShader.CreateRadialGradient(default, 1, colors, [0, 0.45f, 1], SKShaderTileMode.Clamp, placed);
        Wash(shader, colors[^1].Alpha > 0 ? canvas.LocalClipBounds : new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY), blend);
    }

    private void Wash(SKShader shader, SKRect area, SKBlendMode blend)
    {
        using var paint = new SKPaint { Shader = shader, BlendMode = blend };
        canvas.DrawRect(area, paint);
    }

    private SKPaint Fill(SKColor color)
    {
        (_paint.Color, _paint.IsStroke, _paint.IsAntialias) = (color, false, smooth);
        return _paint;
    }

    private SKPaint Stroke(SKColor color, float width)
    {
        Fill(color);
        (_paint.IsStroke, _paint.StrokeWidth) = (true, width);
        return _paint;
    }
}

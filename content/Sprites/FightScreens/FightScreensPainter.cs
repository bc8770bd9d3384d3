/*
 * Paints its sprites from a few geometric helpers. Around places a point on an ellipse, Star
 * strings such points into an outline, and Polygon fills it; Burst and Blast stack stars of
 * shrinking size, while Rays uses Polygon directly and Beams fades what Rays drew.
 * SpriteWriter.Draw scales the canvas before it calls a helper, so coordinates here are canvas
 * units, and that same scale decides whether polygons get smooth or hard edges.
 */
using SkiaSharp;

namespace Ravok.Content;

/// <summary>Bursts, rays, print textures and lightning for the announcements and the magazine. The white ones take a tint.</summary>
public sealed class FightScreensPainter : ISpritePainter
{
    private const int BoltFrames = 4;

    public string Area => "FightScreens";

    // The knockout's blast flickers through this many shapes; the game plays as many.
    private const int BlastFrames = 3;

    public void Paint(SpriteWriter sprites)
    {
        sprites.Draw("Burst", 96, 96, canvas => Burst(canvas, new SKPoint(48, 48), new SKSize(44, 44), points: 12, Palette.Blue2, Palette.Blue3));
        for (int frame = 0; frame < BlastFrames; frame++)
        {
            // The variable of a for loop is shared by the lambdas made in it, so this one takes a
            // copy. Draw runs its callback before it returns, which is why the bolts below can use
            // their frame directly.
            int turn = frame;
            sprites.Draw($"Blast{frame}", 260, 150, canvas => Blast(canvas, new SKPoint(130, 75), new SKSize(124, 70), turn));
        }

        // Four pixels to a unit: the 48-unit sticker becomes a picture of 192 pixels, with smooth
        // edges.
        var smooth = new SpriteOptions { Scale = 4 };
        sprites.Draw(
            "Sticker", 48, 48, canvas => Burst(canvas, new SKPoint(24, 24), new SKSize(22, 22), 16, Palette.Gold4, Palette.Gold4), smooth);

        // Faint and far larger on screen than in the picture, the rays lose nothing at half the detail, and are read a quarter as long.
        var faint = new SpriteOptions { Scale = 2 };
        sprites.Draw("Rays", 256, 256, Rays, faint);
        sprites.Draw("Beams", 256, 256, Beams, faint);
        sprites.Draw("Halftone", 204, 96, Halftone, smooth);
        sprites.Draw("Disc", 16, 16, canvas => Fill(SKColors.White, paint => canvas.DrawCircle(8, 8, 7.5f, paint), smooth: true), smooth);
        sprites.Write("Barcode", Barcode());
        for (int frame = 0; frame < BoltFrames; frame++)
        {
            // The frame number is the seed, so each frame has its own bolts and a rebuild draws
            // the same ones again.
            sprites.Draw($"Bolts{frame}", 284, 160, canvas => Bolts(canvas, new Random(frame)));
        }
    }

    /// <summary>
    /// The paint is disposed as soon as the callback returns, so the callback must not keep it.
    /// </summary>
    private static void Fill(SKColor color, Action<SKPaint> draw, bool smooth = false)
    {
        using var paint = new SKPaint { Color = color, IsAntialias = smooth };
        draw(paint);
    }

    private static void Polygon(SKCanvas canvas, IEnumerable<SKPoint> corners, SKColor color)
    {
        // Path data needs a point as the decimal sign whatever the machine's culture, because the
        // comma already parts x from y.
        var points = corners.Select(corner => FormattableString.Invariant($"{corner.X:F2},{corner.Y:F2}"));
        using var path = SKPath.ParseSvgPathData($"M{string.Join(' ', points)}Z");
        Fill(color, paint => canvas.DrawPath(path, paint), smooth: canvas.TotalMatrix.ScaleX > 1);
    }

    /// <summary>
    /// Turns run clockwise from the top, as y grows downwards: 0 is straight up and 0.25 is to the
    /// right.
    /// </summary>
    private static SKPoint Around(SKPoint centre, SKSize radii, float turns) =>
        centre + new SKPoint(radii.Width * MathF.Sin(turns * MathF.Tau), -radii.Height * MathF.Cos(turns * MathF.Tau));

    /// <summary>
    /// Two corners for each point, evenly spaced: with 12 points there are 24, each 1/24 of a turn
    /// on. Even corners are the tips and odd ones the notches, as long as reach gives the odd ones
    /// less.
    /// </summary>
    private static void Star(SKCanvas canvas, SKPoint centre, SKSize radii, int points, Func<int, float> reach, SKColor color) => Polygon(
        canvas,
        Enumerable.Range(0, 2 * points).Select(i => Around(centre, new(radii.Width * reach(i), radii.Height * reach(i)), i * 0.5f / points)),
        color);

    private static void Burst(SKCanvas canvas, SKPoint centre, SKSize radii, int points, SKColor rim, SKColor face)
    {
        // Largest first, so that each smaller star leaves a rim of the one beneath. The ink sets
        // the room needed: 44 * 1.07 is 47.08, just inside the 48 from centre to edge.
        foreach (var (share, color) in new[] { (1.07f, Palette.Ink), (1f, Palette.White), (0.94f, rim), (0.78f, face) })
        {
            Star(canvas, centre, radii, points, i => share * (i % 2 == 0 ? 1 : 0.8f), color);
        }
    }

    // Each frame shifts the long spikes round by two points, so that the blast flickers as it is played.
    private static void Blast(SKCanvas canvas, SKPoint centre, SKSize radii, int frame)
    {
        // Tips stand at even places and notches at odd ones, so a shift must be even to keep them
        // apart. The 30 corners of 15 points go through the ten values three times, and the
        // outline closes without a seam.
        float[] reaches = [0.95f, 0.62f, 0.82f, 0.6f, 1, 0.66f, 0.88f, 0.58f, 0.98f, 0.64f];
        foreach (var (share, color) in new[] { (1.04f, Palette.Ink), (1f, Palette.Gold4), (0.93f, Palette.Red3), (0.76f, Palette.Red2) })
        {
            Star(canvas, centre, radii, points: 15, i => share * reaches[(i + (4 * frame)) % reaches.Length], color);
        }
    }

    private static void Rays(SKCanvas canvas)
    {
        const int Count = 16;
        // A radius of 190 carries the rays past the corners, which lie about 181 from the centre,
        // so their outer ends never show.
        var (centre, radii) = (new SKPoint(128, 128), new SKSize(190, 190));
        for (int i = 0; i < Count; i++)
        {
            // Each ray fills the first half of its sixteenth of a turn and leaves the other half
            // clear.
            Polygon(canvas, [centre, Around(centre, radii, (float)i / Count), Around(centre, radii, (i + 0.5f) / Count)], SKColors.White);
        }
    }

    /// <summary>Rays that fade with their distance from the middle.</summary>
    private static void Beams(SKCanvas canvas)
    {
        Rays(canvas);
        using var fade = SKShader.CreateRadialGradient(new SKPoint(128, 128), 70, [SKColors.White, SKColors.Transparent], SKShaderTileMode.Clamp);
        // DstIn keeps what is already drawn, multiplied by the gradient's alpha, so the rays must
        // come first. Beyond 70 units nothing is left.
        using var paint = new SKPaint { Shader = fade, BlendMode = SKBlendMode.DstIn };
        canvas.DrawPaint(paint);
    }

    /// <summary>Printer's dots that swell towards the bottom.</summary>
    private static void Halftone(SKCanvas canvas) => Fill(SKColors.White, smooth: true, draw: paint =>
    {
        const int Pitch = 6;
        for (int y = 0; y <= 96; y += Pitch / 2)
        {
            // Rows are 3 apart and start by turns at 0 and 3, which staggers the dots.
            for (int x = y % Pitch; x <= 204; x += Pitch)
            {
                // The radius grows from 0 at the top to 2.67 at the bottom. Diagonal neighbours
                // are 4.24 apart, so the dots run together from about y = 76.
                canvas.DrawCircle(x, y, y / 36f, paint);
            }
        }
    });

    private static SKBitmap Barcode()
    {
        const string Bars = "  | || |  ||| | |  || ||| |  | || |  ";
        return PixelArt.Plot(Bars.Length, 18, (x, y) => Bars[x] == '|' && y is > 1 and < 16 ? Palette.Ink : Palette.White);
    }

    private static void Bolts(SKCanvas canvas, Random random)
    {
        const int Count = 7;
        var centre = new SKPoint(142, 70);
        canvas.Clear(Palette.Blue1);
        for (int bolt = 0; bolt < Count; bolt++)
        {
            // Each bolt keeps to its own seventh of the circle, at a random place within it.
            float turns = (bolt + random.NextSingle()) / Count;
            // Dividing the jitter by i offsets the growing radius, so the sideways swing stays
            // about the same, up to some 12 units, along the whole bolt. The joints are stored in
            // an array because a lazy query would roll new ones for each of the three strokes
            // below.
            SKPoint[] joints =
                [.. Enumerable.Range(1, 9).Select(i => Around(centre, new(i * 20, i * 16), turns + (random.NextSingle() - 0.5f) * 0.2f / i))];
            foreach (var (width, color) in new[] { (9, Palette.Blue2), (5, Palette.Blue4), (2, Palette.Gold5) })
            {
                using var paint = new SKPaint { Color = color, StrokeWidth = width, StrokeCap = SKStrokeCap.Round };
                canvas.DrawPoints(SKPointMode.Polygon, joints, paint);
            }
        }
    }
}

using SkiaSharp;
using static Ravok.Content.Palette;

namespace Ravok.Content;

/// <summary>The Master Plan's graph paper, on which the enemy rehearses, and the speech bubble in which he explains himself.</summary>
public sealed class MasterPlanPainter : ISpritePainter
{
    /// <summary>Larger than the widest window, so that it needs no tiling and its notes stay where they were drawn.</summary>
    private const int SheetWidth = 960;
    private const int SheetHeight = 540;
    private const int PaperTile = 32;
    private const int Square = 8;
    private const int BubbleSize = 16;
    private const int BubbleBorder = 5;
    private const int TailLength = 9;
    private const int TailRows = 7;

    public string Area => "MasterPlan";

    public void Paint(SpriteWriter sprites)
    {
        using var typeface = sprites.OpenTypeface("Body");
        using var sheet = PixelArt.Plot(SheetWidth, SheetHeight, PaperAt);
        using (var canvas = new SKCanvas(sheet))
        {
            Notes(canvas, typeface);
        }

        sprites.Write("Paper", sheet);

        using var bubble = PixelArt.Plot(BubbleSize, BubbleSize + 1, BubbleAt);
        sprites.Write("Bubble", bubble, new SpriteOptions { Border = new(BubbleBorder, BubbleBorder + 1, BubbleBorder, BubbleBorder) });

        using var tail = PixelArt.Plot(TailRows, TailLength, TailAt);
        sprites.Write("BubbleTail", tail);

        using var sideTail = PixelArt.Plot(TailLength, TailRows, TailPointingRightAt);
        sprites.Write("BubbleTailSide", sideTail);

        using var bulb = PixelArt.Plot(9, 13, BulbAt);
        sprites.Write("Bulb", bulb);
    }

    /// <summary>Pale squares with a stronger line every fourth, like the pad of a man who plans everything.</summary>
    private static SKColor PaperAt(int x, int y) => (x % PaperTile == 0 || y % PaperTile == 0) ? Blue5
        : (x % Square == 0 || y % Square == 0) ? Mix(White, Blue5, 0.45f)
        : White;

    /// <summary>
    /// The pad, with the professor's notes in its margins, where neither boxer stands: plays of circles, crosses and dashed arrows,
    /// and at the foot a row of blows that ends in a big one.
    /// </summary>
    private static void Notes(SKCanvas canvas, SKTypeface typeface)
    {
        const int Left = (SheetWidth - 800) / 2;
        const int Top = (SheetHeight - 480) / 2;
        canvas.Translate(Left, Top);

        var pencil = Mix(White, Blue3, 0.7f);
        using var line = new SKPaint { Color = pencil, IsAntialias = false, Style = SKPaintStyle.Stroke, StrokeWidth = 1 };
        using var dashed = new SKPaint
        {
            Color = pencil,
            IsAntialias = false,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 1,
            PathEffect = SKPathEffect.CreateDash([4, 3], 0),
        };
        using var solid = new SKPaint { Color = pencil, IsAntialias = false, Style = SKPaintStyle.Fill };
        using var font = new SKFont(typeface, 7) { Edging = SKFontEdging.Alias };

        // To the left of the ring: a counter drawn up from a circle to a cross.
        Circle(150, 330, 9);
        Cross(232, 250, 6);
        Arrow("M158 318Q166 258 222 252", 224, 252, 1, 0);
        canvas.DrawText("1", 140, 306, SKTextAlign.Left, font, solid);
        Cross(176, 214, 5);
        // It ends short of what a square window shows of the sheet, which would cut it to a stray tip.
        Arrow("M180 222Q196 272 232 290", 234, 291, 1, 0.45f);
        canvas.DrawText("2", 226, 280, SKTextAlign.Left, font, solid);

        // To the right: the same play the other way round, proved.
        Cross(598, 222, 6);
        Circle(676, 160, 9);
        Arrow("M606 214Q640 150 664 158", 666, 159, 1, 0.1f);
        Circle(640, 300, 6);
        Arrow("M648 294Q680 270 672 174", 672, 172, 0, -1);
        canvas.DrawText("Q.E.D.", 620, 252, SKTextAlign.Left, font, solid);
        canvas.DrawLine(618, 255, 650, 255, line);

        // At the foot: two small blows lead to a big one.
        Circle(334, 432, 5);
        Arrow("M341 432H366", 368, 432, 1, 0);
        Circle(380, 432, 5);
        Arrow("M387 432H412", 414, 432, 1, 0);
        using var star = SKPath.ParseSvgPathData("M436 420l4 8 9 1-7 6 2 9-8-5-8 5 2-9-7-6 9-1z");
        canvas.DrawPath(star, line);

        // Under the boxers' feet, where only a tall window shows the sheet, so that its lower half is his working too: the row named
        // and underlined twice, a feint worked out on either side of it, and under it, where only a phone's screen reaches, his
        // initials. Nothing of it reaches up into what a wide window shows, which would cut it to a stray line at its foot.
        canvas.DrawText("THE PLAN", 392, 414, SKTextAlign.Center, font, solid);
        canvas.DrawLine(362, 417, 422, 417, line);
        canvas.DrawLine(366, 419, 418, 419, line);

        Circle(306, 440, 5);
        Cross(330, 410, 5);
        Arrow("M309 434Q312 414 322 411", 324, 410, 1, -0.2f);

        Cross(478, 410, 5);
        Circle(494, 440, 5);
        Arrow("M482 416Q498 420 496 432", 495, 434, -0.1f, 1);

        canvas.DrawText("P.P.", 392, 470, SKTextAlign.Center, font, solid);
        using var flourish = SKPath.ParseSvgPathData("M374 475Q392 480 412 472");
        canvas.DrawPath(flourish, line);

        void Circle(float x, float y, float radius) => canvas.DrawCircle(x, y, radius, line);

        void Cross(float x, float y, float reach)
        {
            canvas.DrawLine(x - reach, y - reach, x + reach, y + reach, line);
            canvas.DrawLine(x - reach, y + reach, x + reach, y - reach, line);
        }

        void Arrow(string curve, float tipX, float tipY, float towardsX, float towardsY)
        {
            using var path = SKPath.ParseSvgPathData(curve);
            canvas.DrawPath(path, dashed);
            var along = Vector2.Normalize(new Vector2(towardsX, towardsY));
            var across = new Vector2(-along.Y, along.X);
            var tip = new Vector2(tipX, tipY);
            var (a, b) = (tip - (along * 6) + (across * 4), tip - (along * 6) - (across * 4));
            using var head = SKPath.ParseSvgPathData(FormattableString.Invariant($"M{tip.X} {tip.Y}L{a.X} {a.Y}L{b.X} {b.Y}z"));
            canvas.DrawPath(head, solid);
        }
    }

    private static SKColor BubbleAt(int x, int y)
    {
        // The shadow under the bubble is one row deeper than its face.
        if (y == BubbleSize)
        {
            return x is > 1 and < BubbleSize - 2 ? Ink.WithAlpha(0x90) : SKColors.Transparent;
        }

        return PixelArt.Bevel(x, y, BubbleSize, cut: 2, [(Ink, Ink), (White, Silver)]) ?? White;
    }

    /// <summary>
    /// Points up, at the portrait or the enemy above the bubble. Its two lowest rows lie over the bubble's top edge and so open it
    /// there. Drawn as a tail that points right and turned a quarter to the left, its lit side to the left.
    /// </summary>
    private static SKColor TailAt(int x, int y) => TailPointingRightAt(TailLength - 1 - y, x);

    /// <summary>Points right, across at the enemy beside the bubble; its two leftmost columns lie over the bubble's right edge.</summary>
    private static SKColor TailPointingRightAt(int x, int y)
    {
        string[] rows =
        [
            "kkk......",
            "wwwkk....",
            "wwwwwkk..",
            "wwwwwwwkk",
            "vvvvvvkk.",
            "vvvvkk...",
            "kkkk.....",
        ];
        return Pixel(rows[y][x]);
    }

    private static SKColor BulbAt(int x, int y)
    {
        string[] rows =
        [
            "..kkkkk..",
            ".kYYYYYk.",
            "kYwwYYYyk",
            "kYwYYYYyk",
            "kYYYYYyyk",
            "kYYYYyygk",
            ".kYYyygk.",
            "..kyggk..",
            "..kvvvk..",
            "..kssvk..",
            "..kvvvk..",
            "...kkk...",
            ".........",
        ];
        return Pixel(rows[y][x]);
    }

    private static SKColor Pixel(char letter) => letter switch
    {
        'k' => Ink,
        'w' => White,
        'Y' => Gold5,
        'y' => Gold4,
        'g' => Gold3,
        'v' => Silver,
        's' => Steel,
        _ => SKColors.Transparent,
    };

    private static SKColor Mix(SKColor a, SKColor b, float share) => new(
        (byte)(a.Red + ((b.Red - a.Red) * share)), (byte)(a.Green + ((b.Green - a.Green) * share)), (byte)(a.Blue + ((b.Blue - a.Blue) * share)));
}

using SkiaSharp;
using static Ravok.Content.Palette;

namespace Ravok.Content;

/// <summary>The Master Plan's graph paper, on which the enemy rehearses, and the speech bubble in which he explains himself.</summary>
public sealed class MasterPlanPainter : ISpritePainter
{
    private const int PaperTile = 32;
    private const int Square = 8;
    private const int BubbleSize = 16;
    private const int BubbleBorder = 5;

    public string Area => "MasterPlan";

    public void Paint(SpriteWriter sprites)
    {
        using var paper = PixelArt.Plot(PaperTile, PaperTile, PaperAt);
        sprites.Write("Paper", paper);

        using var bubble = PixelArt.Plot(BubbleSize, BubbleSize + 1, BubbleAt);
        sprites.Write("Bubble", bubble, new SpriteOptions { Border = new(BubbleBorder, BubbleBorder + 1, BubbleBorder, BubbleBorder) });

        using var tail = PixelArt.Plot(9, 7, TailAt);
        sprites.Write("BubbleTail", tail);

        using var bulb = PixelArt.Plot(9, 13, BulbAt);
        sprites.Write("Bulb", bulb);
    }

    /// <summary>Pale squares with a stronger line every fourth, like the pad of a man who plans everything.</summary>
    private static SKColor PaperAt(int x, int y) => (x % PaperTile == 0 || y % PaperTile == 0) ? Blue5
        : (x % Square == 0 || y % Square == 0) ? Mix(White, Blue5, 0.45f)
        : White;

    private static SKColor BubbleAt(int x, int y)
    {
        // The shadow under the bubble is one row deeper than its face.
        if (y == BubbleSize)
        {
            return x is > 1 and < BubbleSize - 2 ? Ink.WithAlpha(0x90) : SKColors.Transparent;
        }

        return PixelArt.Bevel(x, y, BubbleSize, cut: 2, [(Ink, Ink), (White, Silver)]) ?? White;
    }

    /// <summary>Points right, at the portrait. Its two left columns lie over the bubble's edge and so open it there.</summary>
    private static SKColor TailAt(int x, int y)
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

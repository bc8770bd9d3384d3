using SkiaSharp;
using static Ravok.Content.Palette;

namespace Ravok.Content;

/// <summary>
/// The Wiseguy Shuffle's cards: faces for a card in play, one hit rightly, one hit wrongly and one of the hand already collected,
/// a back, and the mayhem's bar. Each face says its state by a mark as well as by its colour.
/// </summary>
public sealed class ShuffleCardPainter : ISpritePainter
{
    private const int Width = 27;
    private const int Height = 37;
    private const int Cut = 2;
    private const int MayhemWidth = 14;
    private const int MayhemHeight = 58;

    public string Area => "WiseguyShuffle";

    public void Paint(SpriteWriter sprites)
    {
        Face(sprites, "FaceInPlay", rim: Silver, paper: White, shade: Paper, mark: null);
        Face(sprites, "FaceOk", rim: Green3, paper: Green5, shade: Green4, mark: Corners(Green2));
        Face(sprites, "FaceError", rim: Red3, paper: Red5, shade: Red4, mark: Cross(Red2));
        Face(sprites, "FaceDaubed", rim: Gold2, paper: Gold5, shade: Gold4, mark: Ring(Red3));
        using var back = PixelArt.Plot(Width, Height, BackAt);
        sprites.Write("Back", back);
        using var frame = PixelArt.Plot(MayhemWidth, MayhemHeight, MayhemFrameAt);
        sprites.Write("MayhemFrame", frame);
        using var fill = PixelArt.Plot(4, 8, (x, y) => y % 4 == 0 ? Orange4 : x == 0 ? Red4 : Red3);
        sprites.Write("MayhemFill", fill);
    }

    private static void Face(SpriteWriter sprites, string name, SKColor rim, SKColor paper, SKColor shade, Func<int, int, SKColor?>? mark)
    {
        using var face = PixelArt.Plot(Width, Height, (x, y) => Outline(x, y) ?? (Edge(x, y) ? rim : mark?.Invoke(x, y) ?? Paper(x, y)));
        sprites.Write(name, face);

        // Paper lit from the top left, a shade deeper at the foot.
        SKColor Paper(int x, int y) => y > Height - 6 || x > Width - 4 ? shade : paper;
    }

    /// <summary>The ink line round a card with cut corners, or transparent beyond it; null inside.</summary>
    private static SKColor? Outline(int x, int y)
    {
        int across = Math.Min(x, Width - 1 - x);
        int down = Math.Min(y, Height - 1 - y);
        int depth = Math.Min(Math.Min(across, down), across + down - Cut);
        return depth < 0 ? SKColors.Transparent : depth == 0 ? Ink : null;
    }

    private static bool Edge(int x, int y)
    {
        int across = Math.Min(x, Width - 1 - x);
        int down = Math.Min(y, Height - 1 - y);
        return Math.Min(Math.Min(across, down), across + down - Cut) == 1;
    }

    /// <summary>Ticks in the four corners.</summary>
    private static Func<int, int, SKColor?> Corners(SKColor ink) => (x, y) =>
    {
        int across = Math.Min(x, Width - 1 - x);
        int down = Math.Min(y, Height - 1 - y);
        return (across, down) is (2, >= 2 and <= 4) or ( >= 2 and <= 4, 2) ? ink : null;
    };

    /// <summary>A broad cross from corner to corner, behind the pips.</summary>
    private static Func<int, int, SKColor?> Cross(SKColor ink) => (x, y) =>
    {
        float u = (x - 1) / (float)(Width - 3);
        float v = (y - 1) / (float)(Height - 3);
        return Math.Abs(u - v) < 0.07f || Math.Abs(u + v - 1) < 0.07f ? ink : null;
    };

    /// <summary>The dealer's daub: a thick ring of ink stamped over the card.</summary>
    private static Func<int, int, SKColor?> Ring(SKColor ink) => (x, y) =>
    {
        float dx = (x - (Width / 2)) / 11f;
        float dy = (y - (Height / 2)) / 15f;
        float distance = MathF.Sqrt((dx * dx) + (dy * dy));
        return distance is > 0.82f and < 1.02f && (x + (2 * y)) % 7 != 0 ? ink : null;
    };

    private static SKColor BackAt(int x, int y)
    {
        if (Outline(x, y) is { } line)
        {
            return line;
        }

        if (Edge(x, y) || Math.Min(x, Width - 1 - x) == 2 || Math.Min(y, Height - 1 - y) == 2)
        {
            return White;
        }

        // A lattice of diamonds, with a gold one in the middle.
        int dx = Math.Abs(x - (Width / 2));
        int dy = Math.Abs(y - (Height / 2));
        if (dx + (dy * 2 / 3) < 5)
        {
            return dx + (dy * 2 / 3) < 3 ? Gold4 : Gold2;
        }

        return (x + y) % 6 == 0 || (x - y + 60) % 6 == 0 ? Red4 : y < Height / 3 ? Red3 : Red2;
    }

    private static SKColor MayhemFrameAt(int x, int y)
    {
        int across = Math.Min(x, MayhemWidth - 1 - x);
        int down = Math.Min(y, MayhemHeight - 1 - y);
        int depth = Math.Min(Math.Min(across, down), across + down - 1);
        return depth switch
        {
            < 0 => SKColors.Transparent,
            0 => Ink,
            1 => x < MayhemWidth / 2 ? Silver : Slate,
            2 => Ink,
            _ => y < 14 ? Red2 : Night,
        };
    }
}

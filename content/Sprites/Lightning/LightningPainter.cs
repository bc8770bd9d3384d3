using SkiaSharp;
using static Ravok.Content.Palette;

namespace Ravok.Content;

/// <summary>The lanes of the Lightning round and all that runs in them. What is painted in greys takes its arrow type's colour.</summary>
public sealed class LightningPainter : ISpritePainter
{
    private const int Size = 17;
    private const int Middle = Size / 2;
    private const int Lanes = 4;
    private const int Rim = 5;
    private const int PanelWidth = 220;
    private const int PanelHeight = (Lanes * Size) + (2 * Rim);

    /// <summary>Of two lanes, two of which stand beside the enemy's head in a window too short for the whole panel above it.</summary>
    private const int FlankLanes = 2;
    private const int FlankHeight = (FlankLanes * Size) + (2 * Rim);

    /// <summary>The narrow and the roomy columns.</summary>
    private static readonly int[] s_flankWidths = [86, 120];

    /// <summary>From the panel's edge to where an arrow's middle ends its way; over the head it starts as far from the other edge.</summary>
    private const int Inset = 14;

    /// <summary>Beside the head an arrow comes out from under the frame, for a longer way in a short column.</summary>
    private const int FlankStart = Rim;

    private static readonly (string Name, Func<int, int, bool> Shape)[] s_arrows =
    [
        ("Up", (x, y) => IsArrow(x, -y)), ("Down", IsArrow), ("Left", (x, y) => IsArrow(y, -x)), ("Right", (x, y) => IsArrow(y, x)),
    ];

    private static readonly (string Name, Func<int, int, bool> Shape)[] s_forks =
    [
        ("Vertical", IsTwoHeaded), ("Horizontal", (x, y) => IsTwoHeaded(y, x)), ("All", (x, y) => Math.Abs(x) + Math.Abs(y) < Middle),
    ];

    public string Area => "Lightning";

    public void Paint(SpriteWriter sprites)
    {
        foreach (var (name, shape) in s_arrows)
        {
            Shape(sprites, $"Arrow{name}", shape, lit: SKColors.White, shaded: Grey(0x98), face: Grey(0xEC));
        }

        foreach (var (name, shape) in s_arrows.Concat(s_forks))
        {
            Shape(sprites, $"Target{name}", shape, lit: SKColors.White, shaded: SKColors.White, face: Grey(0x28));
        }

        using var panel = PixelArt.Plot(PanelWidth, PanelHeight, (x, y) => PanelAt(x, y, PanelWidth, PanelHeight, Inset));
        sprites.Write("Panel", panel);
        foreach (int width in s_flankWidths)
        {
            // The column right of the head runs the other way, so that both columns' terminals stand by the head.
            using var left = PixelArt.Plot(width, FlankHeight, (x, y) => PanelAt(x, y, width, FlankHeight, FlankStart));
            sprites.Write($"Flank{width}Left", left);
            using var right = PixelArt.Plot(width, FlankHeight, (x, y) => PanelAt(x, y, width, FlankHeight, FlankStart, mirrored: true));
            sprites.Write($"Flank{width}Right", right);
        }
        using var tile = PixelArt.Plot(36, 38, TileAt);
        sprites.Write("Tile", tile);
        using var pulse = PixelArt.Plot(8, 8, (x, y) => PixelArt.Bevel(x, y, 8, cut: 1, [(White, White), (Gold4, Gold4)]) ?? Gold5.WithAlpha(0x50));
        sprites.Write("Pulse", pulse, new SpriteOptions { Border = new(3) });

        using var typeface = sprites.OpenTypeface("Display");
        Grade(sprites, typeface, "GradeNormal", "OK", White, Silver);
        Grade(sprites, typeface, "GradeGood", "GOOD", Green5, Green4);
        Grade(sprites, typeface, "GradeGreat", "GREAT!", Gold5, Orange4);
    }

    private static SKColor Grey(byte shade) => new(shade, shade, shade);

    /// <summary>An arrow round the origin whose tip lies along the second axis.</summary>
    private static bool IsArrow(int across, int along) =>
        along >= 0 ? Math.Abs(across) + along < Middle : Math.Abs(across) <= 3 && along > -Middle;

    private static bool IsTwoHeaded(int across, int along) =>
        Math.Abs(along) >= 3 ? Math.Abs(across) + Math.Abs(along) <= Middle && Math.Abs(along) < Middle : Math.Abs(across) <= 3;

    private static void Shape(SpriteWriter sprites, string name, Func<int, int, bool> shape, SKColor lit, SKColor shaded, SKColor face)
    {
        using var art = PixelArt.Plot(Size, Size, (_, _) => SKColors.Transparent);
        var stencil = Stencil.Where(art, point => shape((int)point.X - Middle, (int)point.Y - Middle));
        stencil.Grown().Fill(art, Ink);
        stencil.Bevel(art, lit, shaded, (_, _) => face);
        sprites.Write(name, art);
    }

    /// <summary>The frame keeps its light from the top left when the lanes inside it run the other way.</summary>
    private static SKColor PanelAt(int x, int y, int width, int height, int start, bool mirrored = false) =>
        FrameAt(x, y, width, height, cut: 2, [(Ink, Ink), (Blue5, Blue3), (Blue3, Blue2), (Blue2, Blue4), (Ink, Ink)])
        ?? LaneAt(mirrored ? width - 1 - x : x, (y - Rim) % Size, width, start);

    /// <summary>The stretch in which an arrow may be answered is the last quarter of its way.</summary>
    private static SKColor LaneAt(int x, int y, int width, int start)
    {
        // A live wire zigzags down each lane to its terminal.
        const int Wave = 12;
        int span = width - start - Inset;
        int zoneStart = start + (span * 3 / 4);
        int zoneEnd = start + span;
        bool inZone = x >= zoneStart && x <= zoneEnd;
        bool onWire = x < zoneStart && y == Middle - 2 + (Math.Abs((x % Wave) - (Wave / 2)) * 2 / 3);
        return (x, y) switch
        {
            _ when x == zoneStart || x == zoneEnd => Blue4,
            (_, Size - 1) => inZone ? Blue1 : Ink,
            _ when inZone => Math.Abs(x - ((zoneStart + zoneEnd) / 2)) switch
            {
                < 11 => Blue3,
                < 14 => (x + y) % 2 == 0 ? Blue3 : Blue2,
                _ => Blue2,
            },
            _ when onWire => x > zoneStart / 2 ? Blue2 : Dusk,
            _ => Night,
        };
    }

    private static SKColor TileAt(int x, int y) =>
        FrameAt(x, y, 36, 38, cut: 2, [(Ink, Ink), (SKColors.White, Grey(0x98))]) ?? (y < 20 ? Grey(0xEC) : Grey(0x30));

    /// <summary>The bevel of a square, drawn out to a rectangle.</summary>
    private static SKColor? FrameAt(int x, int y, int width, int height, int cut, (SKColor Lit, SKColor Shaded)[] rings)
    {
        const int Half = 8;
        static int Fold(int at, int length) => at < Half ? at : Math.Max(Half, at - length + (2 * Half) + 1);
        return PixelArt.Bevel(Fold(x, width), Fold(y, height), (2 * Half) + 1, cut, rings);
    }

    /// <summary>
    /// A grade rises from the start of a lane, where the next arrows come in under it. It stands on a plate of the lane's own
    /// night, so that an arrow passing behind it neither shows between its letters nor through them as they fade.
    /// </summary>
    private static void Grade(SpriteWriter sprites, SKTypeface typeface, string name, string word, SKColor top, SKColor foot)
    {
        const int Width = 58;
        const int Baseline = 12;
        const int Height = Baseline + 3;
        using var font = new SKFont(typeface, 14);
        using var letters = font.GetTextPath(word, new SKPoint(MathF.Round((Width - font.MeasureText(word)) / 2), Baseline));
        // As wide as the word with its outline and a pixel more, its corners cut.
        var (left, right) = ((int)MathF.Floor(letters.Bounds.Left) - 3, (int)MathF.Ceiling(letters.Bounds.Right) + 2);
        using var art = PixelArt.Plot(Width, Height, (x, y) =>
            x < Math.Max(left, 0) || x > Math.Min(right, Width - 1) || ((x == left || x == right) && y is 0 or Height - 1) ? SKColors.Transparent : Night);
        var stencil = Stencil.Where(art, point => letters.Contains(point.X, point.Y));
        stencil.Extruded(1).Grown().Fill(art, Ink);
        stencil.Fill(art, (_, y) => y < Baseline - 4 ? top : foot);
        sprites.Write(name, art);
    }
}

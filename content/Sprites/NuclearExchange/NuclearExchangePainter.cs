/*
 * Builds the console's sprites pixel by pixel from formulas and from small pictures written as
 * rows of letters. For a punch key, Paint calls Key, which takes a blank key from Cap, turns the
 * letter rows into outlined bitmaps with Glyph and copies them on with Stamp. The covered key
 * follows the same path with a question mark, while the hazard plate, console, bar and emblem are
 * plotted directly. The bitmaps are disposed by the method that asked for them, after they are
 * written.
 */
using SkiaSharp;
using static Ravok.Content.Palette;

namespace Ravok.Content;

/// <summary>
/// The launch console of the Nuclear Exchange: a key for each punch, coloured like the jab and body-blow buttons and marked with a
/// glove and the way it goes, a question-mark key for a covered punch, the hazard plate behind a punch that will be covered, and
/// the console and its bar in greys, to take the colour of the moment.
/// </summary>
public sealed class NuclearExchangePainter : ISpritePainter
{
    public const int KeyWidth = 22;
    private const int KeyHeight = 24;
    private const int Skirt = 4;
    private const int HazardHeight = 30;
    private const int ConsoleSize = 16;
    private const int EmblemSize = 21;

    // A left glove from behind: the fist, the thumb folded across it towards the middle, and the cuff.
    private static readonly string[] s_glove =
    [
        "..wwwwww...",
        ".wwwwwwwwv.",
        "wwwwwwwwwwv",
        "wwwwwwwwwwv",
        "wwwwwwwkkvv",
        "vwwwwwkwwwk",
        "vwwwwkwwwwk",
        ".vwwwkwwwk.",
        "..vvvvkkk..",
        "..kkkkkkk..",
        "..YYYYYyg..",
        "..yyyyygg..",
    ];

    // Towards the top left.
    private static readonly string[] s_arrow =
    [
        "yyyyy..",
        "yyyy...",
        "yyyyy..",
        "yy.yyy.",
        "y...yyy",
        ".....yy",
    ];

    private static readonly string[] s_question =
    [
        "..yyyyy..",
        ".yyyyyyy.",
        "yyy...yyy",
        "yy....yyy",
        "......yyy",
        "....yyyy.",
        "...yyyy..",
        "...yyy...",
        "...yyy...",
        ".........",
        "...yyy...",
        "...yyy...",
    ];

    public string Area => "NuclearExchange";

    public void Paint(SpriteWriter sprites)
    {
        Key(sprites, "LeftJab", (Red4, Red3, Red2), left: true, high: true);
        Key(sprites, "RightJab", (Red4, Red3, Red2), left: false, high: true);
        Key(sprites, "LeftBodyBlow", (Blue4, Blue3, Blue2), left: true, high: false);
        Key(sprites, "RightBodyBlow", (Blue4, Blue3, Blue2), left: false, high: false);

        using var unknown = Cap((Silver, Slate, Dusk));
        using var question = Glyph(s_question, mirrored: false, flipped: false);
        Stamp(unknown, question, (KeyWidth - question.Width) / 2, 2);
        sprites.Write("Unknown", unknown);

        // Diagonal stripes three pixels wide inside an ink frame: x + y from 6 to 8 divides to 2
        // and is gold, from 9 to 11 to 3 and is ink.
        using var hazard = PixelArt.Plot(KeyWidth, HazardHeight, (x, y) =>
            x == 0 || y == 0 || x == KeyWidth - 1 || y == HazardHeight - 1 ? Ink : (x + y) / 3 % 2 == 0 ? Gold4 : Ink);
        sprites.Write("Hazard", hazard);

        using var console = PixelArt.Plot(ConsoleSize, ConsoleSize, ConsoleAt);
        sprites.Write("Console", console, new SpriteOptions { Border = new(5) });

        using var well = PixelArt.Plot(6, 6, (x, y) => x is 0 or 5 || y is 0 or 5 ? Ink : Night);
        sprites.Write("BarWell", well, new SpriteOptions { Border = new(2) });
        // One shade for each row of the bar from the top down; the bitmap's height follows the
        // array's length.
        SKColor[] shades = [SKColors.White, SKColors.White, Grey(0xD8), Grey(0xB0), Grey(0x88)];
        using var bar = PixelArt.Plot(2, shades.Length, (_, y) => shades[y]);
        sprites.Write("Bar", bar);

        using var emblem = PixelArt.Plot(EmblemSize, EmblemSize, EmblemAt);
        using var outlined = emblem.Outlined(Ink);
        sprites.Write("Emblem", outlined);
    }

    private static SKColor Grey(byte shade) => new(shade, shade, shade);

    /// <summary>
    /// The art is drawn for a high left punch. A right key mirrors glove and arrow and swaps their
    /// sides, and a low one flips only the arrow and moves it to the foot of the face.
    /// </summary>
    private static void Key(SpriteWriter sprites, string name, (SKColor Lit, SKColor Face, SKColor Dark) colors, bool left, bool high)
    {
        using var key = Cap(colors);
        using var glove = Glyph(s_glove, mirrored: !left, flipped: false);
        using var arrow = Glyph(s_arrow, mirrored: !left, flipped: !high);
        int faceHeight = KeyHeight - Skirt;
        int gloveX = left ? KeyWidth - glove.Width - 2 : 2;
        int arrowX = left ? 1 : KeyWidth - arrow.Width - 1;
        // Centred on the face alone, without the skirt, and one pixel lower. The arrow is stamped
        // afterwards, so it wins where the two overlap.
        Stamp(key, glove, gloveX, ((faceHeight - glove.Height) / 2) + 1);
        Stamp(key, arrow, arrowX, high ? 1 : faceHeight - arrow.Height - 1);
        sprites.Write(name, key);
    }

    /// <summary>A key seen from a little above: its face, and its darker skirt below.</summary>
    private static SKBitmap Cap((SKColor Lit, SKColor Face, SKColor Dark) colors) => PixelArt.Plot(KeyWidth, KeyHeight, (x, y) =>
    {
        int faceHeight = KeyHeight - Skirt;
        // With a face of 20 rows, row 19 is the ink seam, rows 20 to 22 are the skirt between ink
        // sides, and row 23 is the ink foot with its two corners left clear.
        if (y >= faceHeight - 1)
        {
            bool corner = (x is 0 or KeyWidth - 1) && y == KeyHeight - 1;
            return corner ? SKColors.Transparent : x is 0 or KeyWidth - 1 || y == KeyHeight - 1 ? Ink : y == faceHeight - 1 ? Ink : colors.Dark;
        }

        // Bevel takes a single side length, so the row is stretched from the face's 20 to the
        // key's 22: row 10 is looked up as 11. Where it returns null, the plain face colour shows.
        return PixelArt.Bevel(x, Math.Min(y, faceHeight - 1) * KeyWidth / faceHeight, KeyWidth, cut: 2, [(Ink, Ink), (colors.Lit, colors.Dark)]) ?? colors.Face;
    });

    /// <summary>
    /// Rows must be at least as long as the first, which sets the width. Mirroring and flipping
    /// read the art from its far end, so in an 11-wide glyph column 0 reads column 10. Letters
    /// without a case, the dot among them, become transparent. The caller disposes the result.
    /// </summary>
    private static SKBitmap Glyph(string[] rows, bool mirrored, bool flipped)
    {
        int width = rows[0].Length;
        using var art = PixelArt.Plot(width, rows.Length, (x, y) =>
            rows[flipped ? rows.Length - 1 - y : y][mirrored ? width - 1 - x : x] switch
            {
                'w' => White,
                'v' => Silver,
                's' => Steel,
                'k' => Ink,
                'y' => Gold4,
                'Y' => Gold5,
                'g' => Gold3,
                _ => SKColors.Transparent,
            });
        return art.Outlined(Ink);
    }

    private static void Stamp(SKBitmap onto, SKBitmap art, int left, int top)
    {
        for (int y = 0; y < art.Height; y++)
        {
            for (int x = 0; x < art.Width; x++)
            {
                var color = art.GetPixel(x, y);
                // Clear pixels are skipped so that the key shows through, and those falling
                // outside the target are dropped. Others replace what is there, without blending.
                if (color.Alpha > 0 && left + x is >= 0 && left + x < onto.Width && top + y >= 0 && top + y < onto.Height)
                {
                    onto.SetPixel(left + x, top + y, color);
                }
            }
        }
    }

    private static SKColor ConsoleAt(int x, int y)
    {
        bool rivet = (x is 2 or ConsoleSize - 3) && (y is 2 or ConsoleSize - 3);
        // Bevel's rings take precedence; rivet and plain metal are used only where it returns
        // null. The third ring swaps the light and dark of the second, which makes a raised ridge.
        return PixelArt.Bevel(x, y, ConsoleSize, cut: 2, [(Ink, Ink), (Grey(0xF0), Grey(0x98)), (Grey(0x98), Grey(0xF0))])
            ?? (rivet ? Grey(0xE0) : Grey(0x50));
    }

    /// <summary>The three blades and the hub of the radiation sign.</summary>
    private static SKColor EmblemAt(int x, int y)
    {
        const float Middle = (EmblemSize - 1) / 2f;
        var (dx, dy) = (x - Middle, y - Middle);
        float radius = MathF.Sqrt((dx * dx) + (dy * dy));
        // Atan2 gives -180 to 180, so adding 480 keeps the remainder positive, and being four
        // times 120 it leaves the blades where they are. With y running down, they point up, lower
        // left and lower right.
        float degrees = (MathF.Atan2(dy, dx) * 180 / MathF.PI) + 480;
        bool blade = radius is >= 3.6f and <= 10.2f && degrees % 120 is > 2 and < 58;
        // The hub ends at 2.3 and the blades start at 3.6, which leaves a clear gap between them.
        // The upper half takes the lighter gold.
        return radius < 2.3f || blade ? (dy < 0 ? Gold4 : Gold3) : SKColors.Transparent;
    }
}

/*
 * Builds each control as a small bitmap by asking a function for the colour of every pixel, then
 * outlines it in ink and writes it. Lettered lays text over a plate whose width follows the text,
 * while Centred gives its function coordinates with 0, 0 in the middle. The four sides drive the
 * arrow keys, D-pad directions, face buttons and plain arrows, so one formula in Along and Across
 * terms serves every direction.
 */
using SkiaSharp;
using static Ravok.Content.Palette;

namespace Ravok.Content;

/// <summary>
/// Key caps and gamepad controls. Gamepad buttons are shown by their place, which is the same on every brand; the family whose
/// face buttons carry shapes instead of letters gets its own, marked with those shapes.
/// </summary>
public sealed class ControlPainter : ISpritePainter
{
    /// <summary>
    /// Odd, so that there is a true middle pixel and centred coordinates run from -5 to 5.
    /// </summary>
    private const int Size = 11;
    private const int Middle = Size / 2;
    private const int BodyFontEm = 10;
    private const int Baseline = 8;

    private static readonly string[] s_namedKeys = ["Space", "Enter", "Esc", "Shift", "Ctrl", "Tab", "Backspace"];

    /// <summary>
    /// Y grows downwards, so Up is -1. Exactly one of X and Y is 0 in each entry, which Along and
    /// Across rely on.
    /// </summary>
    private static readonly Side[] s_sides =
    [
        new("Up", "North", 0, -1, Gold4, Gold2),
        new("Down", "South", 0, 1, Green4, Green3),
        new("Left", "West", -1, 0, Blue4, Blue3),
        new("Right", "East", 1, 0, Red4, Red3),
    ];

    // The shapes of the face buttons, by place, each in the colour that such pads print it in.
    private static readonly FaceShape[] s_shapes =
    [
        new("North", Teal5, [
            "...#...",
            "..#.#..",
            "..#.#..",
            ".#...#.",
            ".#...#.",
            "#######",
        ]),
        new("South", Blue5, [
            "#.....#",
            ".#...#.",
            "..#.#..",
            "...#...",
            "..#.#..",
            ".#...#.",
            "#.....#",
        ]),
        new("West", Purple5, [
            "######",
            "#....#",
            "#....#",
            "#....#",
            "#....#",
            "######",
        ]),
        new("East", Red4, [
            "..###..",
            ".#...#.",
            "#.....#",
            "#.....#",
            "#.....#",
            ".#...#.",
            "..###..",
        ]),
    ];

    public string Area => "Glyphs";

    public void Paint(SpriteWriter sprites)
    {
        using var typeface = sprites.OpenTypeface("Body");
        using var font = new SKFont(typeface, BodyFontEm) { Edging = SKFontEdging.Alias, Hinting = SKFontHinting.None };
        foreach (string key in "ABCDEFGHIJKLMNOPQRSTUVWXYZ0123456789".Select(char.ToString).Concat(s_namedKeys))
        {
            // Only the lettering is put in capitals; the sprite keeps the key's own spelling, so
            // "KeySpace" reads SPACE.
            Write($"Key{key}", Lettered(font, key.ToUpperInvariant(), Ink, KeyCap));
        }

        Write("PadLeftShoulder", Lettered(font, "L", White, (x, y, width) => Shoulder(x, y, width), padding: 6));
        // The plate is cut at its left, so the right shoulder reads it mirrored.
        Write("PadRightShoulder", Lettered(font, "R", White, (x, y, width) => Shoulder(width - 1 - x, y, width), padding: 6));
        Write("PadDpad", Centred(Dpad));
        Write("PlayStationLeftShoulder", Lettered(font, "L1", White, (x, y, width) => Shoulder(x, y, width), padding: 5));
        Write("PlayStationRightShoulder", Lettered(font, "R1", White, (x, y, width) => Shoulder(width - 1 - x, y, width), padding: 5));
        foreach (var shape in s_shapes)
        {
            Write($"PlayStation{shape.Compass}", Centred((x, y) => ShapedButton(shape, x, y)));
        }

        foreach (var side in s_sides)
        {
            // Asking for y + 1 lifts the arrow by one pixel, to centre it on the cap's face above
            // the two shaded rows at the bottom.
            Write($"Key{side.Name}", Centred((x, y) => IsKeyArrow(side, x, y + 1) ? Ink : KeyCap(x + Middle, y + Middle, Size)));
            // The gold replaces the pressed arm from 2 pixels out to its end; the rest stays the
            // plain D-pad.
            Write($"Pad{side.Name}", Centred((x, y) => side.Along(x, y) > 1 && side.Across(x, y) <= 1 ? Gold4 : Dpad(x, y)));
            // Two pixels larger than the others, since a pressed button lies 4 from the middle and
            // reaches 2 further, to 6.
            Write($"Pad{side.Compass}", PixelArt.Plot(Size + 2, Size + 2, (x, y) => FaceButtons(side, x - Middle - 1, y - Middle - 1)));
            Write($"Arrow{side.Name}", Centred((x, y) => Arrow(side, x, y)));
        }

        // Takes ownership of the art and disposes it. The outline adds a pixel on every side, so
        // an 11-pixel glyph is written as 13.
        void Write(string name, SKBitmap art)
        {
            using (art)
            using (var outlined = art.Outlined(Ink))
            {
                sprites.Write(name, outlined);
            }
        }
    }

    private static SKBitmap Centred(Func<int, int, SKColor> colorAt) =>
        PixelArt.Plot(Size, Size, (x, y) => colorAt(x - Middle, y - Middle));

    private static SKBitmap Lettered(SKFont font, string text, SKColor ink, Func<int, int, int, SKColor> plate, int padding = 3)
    {
        // One pixel less than the font's measured advance; both the width and the centring use
        // this figure.
        int textWidth = (int)MathF.Round(font.MeasureText(text)) - 1;
        // Short texts share the square plate: a text width of 5 with padding 3 gives 11, while 20
        // gives 26.
        int width = Math.Max(Size, textWidth + 2 * padding);
        var art = PixelArt.Plot(width, Size, (x, y) => plate(x, y, width));
        using var canvas = new SKCanvas(art);
        using var paint = new SKPaint { Color = ink };
        // The halving is in whole numbers, so the text starts on a pixel; an odd remainder goes to
        // the right.
        canvas.DrawText(text, (width - textWidth) / 2, Baseline, SKTextAlign.Left, font, paint);
        return art;
    }

    /// <summary>
    /// The first match wins, so the corners must be cleared before the rows and sides are shaded.
    /// Width matters only through the distance to the nearer side, which lets one cap fit any text.
    /// </summary>
    private static SKColor KeyCap(int x, int y, int width) => (Math.Min(x, width - 1 - x), y) switch
    {
        (0, 0 or Size - 1) => SKColors.Transparent,
        (_, Size - 1) or (0, Size - 2) => Steel,
        (_, Size - 2) or (0, _) => Silver,
        _ => White,
    };

    /// <summary>
    /// The sum x + 2y cuts a slope from the top left corner: 5 pixels go from row 0, 3 from row 1
    /// and 1 from row 2. Sums of 5 and 6 form the bright edge along it.
    /// </summary>
    private static SKColor Shoulder(int x, int y, int width) => (x + 2 * y, y) switch
    {
        ( < 5, _) => SKColors.Transparent,
        (_, Size - 1) => Dusk,
        ( < 7, _) or (_, 0) => Silver,
        _ => x == 0 || x == width - 1 ? Steel : Slate,
    };

    /// <summary>
    /// A shaft one pixel wide runs from -3 to -1, then a head that starts 7 wide at 0 and narrows
    /// to its tip at 3. Past the tip the limit is negative, which no distance meets.
    /// </summary>
    private static bool IsKeyArrow(Side side, int x, int y) =>
        side.Along(x, y) is >= -3 and var along && side.Across(x, y) <= (along < 0 ? 0 : 3 - along);

    private static SKColor Arrow(Side side, int x, int y)
    {
        int along = side.Along(x, y);
        bool inside = along >= -4 && side.Across(x, y) <= (along < 0 ? 2 : Middle - along);
        // The shade depends on y and not on the direction, so all four arrows are lit from above.
        return !inside ? SKColors.Transparent : y < 0 ? Gold5 : y < 2 ? Gold4 : Gold3;
    }

    /// <summary>
    /// Clearing pixels that are more than 1 off both axes leaves a cross with arms three wide.
    /// </summary>
    private static SKColor Dpad(int x, int y) => (Math.Abs(x), Math.Abs(y)) switch
    {
        ( > 1, > 1) => SKColors.Transparent,
        (0, 0) => Dusk,
        (Middle, _) or (_, Middle) => Silver,
        _ => Steel,
    };

    private static SKColor FaceButtons(Side pressed, int x, int y)
    {
        const int Spread = 4;
        foreach (var side in s_sides)
        {
            var (dx, dy) = (x - Spread * side.X, y - Spread * side.Y);
            int distanceSquared = dx * dx + dy * dy;
            if (side == pressed && distanceSquared <= 5)
            {
                // A limit of 5 gives a disc five wide without its corners. Three pixels at its
                // upper left shine, and its bottom row is shaded.
                return (dx, dy) is (-1 or 0, -1) or (-1, 0) ? White : dy == 2 ? side.Shade : side.Light;
            }

            if (distanceSquared <= 2)
            {
                // The buttons at rest are smaller: a limit of 2 is a block of three by three.
                return dy == 1 ? Steel : Silver;
            }
        }

        return x * x + y * y <= 29 ? Dusk : SKColors.Transparent;
    }

    /// <summary>A round button with a dark face, lit from the top left, and its shape in the middle.</summary>
    private static SKColor ShapedButton(FaceShape shape, int x, int y)
    {
        // Squared distances need no root: (5, 2) gives 29 and is inside, (4, 4) gives 32 and is
        // not. The shapes reach at most (3, 3), which is 18, so they stay clear of the rim that
        // begins above 20.
        int distanceSquared = x * x + y * y;
        if (distanceSquared > 30)
        {
            return SKColors.Transparent;
        }

        if (shape.IsInked(x, y))
        {
            return shape.Ink;
        }

        return distanceSquared > 20 ? (x + y < 0 ? Slate : Night) : Dusk;
    }

    /// <param name="Rows">The shape, '#' where it is drawn, centred on the button.</param>
    private sealed record FaceShape(string Compass, SKColor Ink, string[] Rows)
    {
        public bool IsInked(int x, int y)
        {
            // Halves are rounded down, so six rows cover -3 to 2 and sit half a pixel up. Points
            // outside the rows count as not inked.
            var (row, column) = (y + (Rows.Length / 2), x + (Rows[0].Length / 2));
            return row >= 0 && row < Rows.Length && column >= 0 && column < Rows[row].Length && Rows[row][column] == '#';
        }
    }

    private sealed record Side(string Name, string Compass, int X, int Y, SKColor Light, SKColor Shade)
    {
        /// <summary>
        /// Distance from the middle towards this side, negative behind it: for Left, the point (-3,
        /// 1) is 3 along and 1 across.
        /// </summary>
        public int Along(int x, int y) => x * X + y * Y;

        /// <summary>
        /// One of the products is always 0 for the sides above, which leaves the plain distance
        /// from the axis.
        /// </summary>
        public int Across(int x, int y) => Math.Abs(x * Y + y * X);
    }
}

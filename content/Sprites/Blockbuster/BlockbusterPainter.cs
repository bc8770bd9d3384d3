using SkiaSharp;
using static Ravok.Content.Palette;

namespace Ravok.Content;

/// <summary>
/// The film shoot: a letterbox for the set, a strip of film for the timing bar with a disc and a fill in greys that take the bar's
/// tint, and the drawings of a small and a big explosion, from the flash to the last of the smoke.
/// </summary>
public sealed class BlockbusterPainter : ISpritePainter
{
    private const int LetterboxBand = 30;
    private const int LetterboxFringe = 6;
    private const int LetterboxHeight = (2 * (LetterboxBand + LetterboxFringe)) + 4;
    private const int StripWidth = 96;
    private const int StripHeight = 16;
    private const int DiscSize = 21;

    public string Area => "Blockbuster";

    public void Paint(SpriteWriter sprites)
    {
        int edge = LetterboxBand + LetterboxFringe;
        using var letterbox = PixelArt.Plot(4, LetterboxHeight, (_, y) => LetterboxAt(Math.Min(y, LetterboxHeight - 1 - y)));
        sprites.Write("Letterbox", letterbox, new SpriteOptions { Border = new(0, edge, 0, edge) });

        using var strip = PixelArt.Plot(StripWidth, StripHeight, StripAt);
        sprites.Write("Strip", strip);
        using var fill = PixelArt.Plot(8, 6, (_, y) => y switch { 0 => SKColors.White, 5 => Grey(0x90), _ => Grey(0xE0) });
        sprites.Write("Fill", fill, new SpriteOptions { Border = new(1) });
        using var marks = PixelArt.Plot(StripWidth - 14, 6, MarksAt);
        sprites.Write("Marks", marks);
        using var disc = PixelArt.Plot(DiscSize, DiscSize, DiscAt);
        sprites.Write("Disc", disc);

        for (int drawing = 0; drawing < 8; drawing++)
        {
            using var small = PixelArt.Plot(26, 26, (x, y) => BoomAt(x, y, 26, drawing / 7f, seed: 1.7f));
            sprites.Write($"BoomSmall{drawing}", small);
        }

        for (int drawing = 0; drawing < 12; drawing++)
        {
            using var big = PixelArt.Plot(44, 44, (x, y) => BoomAt(x, y, 44, drawing / 11f, seed: 4.1f));
            sprites.Write($"BoomBig{drawing}", big);
        }
    }

    private static SKColor Grey(byte shade) => new(shade, shade, shade);

    /// <summary>White, to be tinted black: a solid band at each edge that thins into the picture, which is barely dimmed.</summary>
    private static SKColor LetterboxAt(int fromEdge) => fromEdge switch
    {
        < LetterboxBand => SKColors.White,
        < LetterboxBand + LetterboxFringe => SKColors.White.WithAlpha((byte)(200 - ((fromEdge - LetterboxBand) * 28))),
        _ => SKColors.White.WithAlpha(40),
    };

    /// <summary>A length of film: sprocket holes along both edges and a dark frame window for the fill.</summary>
    private static SKColor StripAt(int x, int y)
    {
        bool rim = x == 0 || x == StripWidth - 1 || y == 0 || y == StripHeight - 1;
        bool sprocketRow = y is 2 or 3 or StripHeight - 3 or StripHeight - 4;
        return (x, y) switch
        {
            _ when rim => Ink,
            _ when sprocketRow => x % 5 is 1 or 2 ? Paper : Night,
            (_, 1 or StripHeight - 2) => Night,
            (_, 4 or StripHeight - 5) => Dusk,
            _ => x < 6 ? Night : Ink,
        };
    }

    /// <summary>Notches at each quarter and a stronger one halfway, where the rehearsal stops.</summary>
    private static SKColor MarksAt(int x, int y)
    {
        int length = StripWidth - 14;
        bool half = x == length / 2;
        bool quarter = x == length / 4 || x == 3 * length / 4;
        return half && y is 0 or 1 or 4 or 5 ? Ink.WithAlpha(220) : quarter && y is 0 or 5 ? Ink.WithAlpha(160) : SKColors.Transparent;
    }

    private static SKColor DiscAt(int x, int y)
    {
        float centre = (DiscSize - 1) / 2f;
        float distance = MathF.Sqrt(((x - centre) * (x - centre)) + ((y - centre) * (y - centre)));
        return distance switch
        {
            > 10.3f => SKColors.Transparent,
            > 9.2f => Ink,
            > 8.2f => y < centre ? SKColors.White : Grey(0x88),
            _ => y + x < DiscSize - 3 ? Grey(0xF0) : Grey(0xC8),
        };
    }

    /// <summary>
    /// One drawing of an explosion at a point of its life from 0 to 1: a white flash, a fireball that swells and cools from its
    /// core outward, and a ring of smoke that opens and breaks up.
    /// </summary>
    private static SKColor BoomAt(int x, int y, int size, float life, float seed)
    {
        float centre = (size - 1) / 2f;
        float dx = x - centre, dy = y - centre;
        float distance = MathF.Sqrt((dx * dx) + (dy * dy));
        float angle = MathF.Atan2(dy, dx);
        float wobble = 1 + (0.16f * MathF.Sin((5 * angle) + seed + (life * 2))) + (0.09f * MathF.Sin((9 * angle) - (3 * seed)));
        float grown = 1 - ((1 - life) * (1 - life) * (1 - life));
        float radius = (size / 2f - 1.5f) * (0.3f + (0.7f * grown)) * wobble;
        if (distance > radius)
        {
            return SKColors.Transparent;
        }

        float depth = distance / radius;
        float hollow = life < 0.5f ? 0 : (life - 0.5f) * 1.7f;
        float grain = Hash(x, y, seed);
        if (depth < hollow * (0.8f + (0.3f * grain)) || (life > 0.75f && grain < (life - 0.75f) * 3.2f))
        {
            return SKColors.Transparent;
        }

        if (depth > 0.84f)
        {
            return life < 0.45f ? Red2 : life < 0.7f ? Dusk : Night;
        }

        // Hot in the middle and early; the heat leaves from the core outward, and smoke is what stays.
        float heat = ((1 - depth) * 1.3f) + 0.35f - (life * 1.4f) + ((grain - 0.5f) * 0.18f);
        return heat switch
        {
            > 1.05f => White,
            > 0.85f => Gold5,
            > 0.65f => Gold4,
            > 0.45f => Orange4,
            > 0.28f => Orange3,
            > 0.12f => Red3,
            > -0.05f => Red2,
            > -0.3f => Slate,
            _ => Dusk,
        };
    }

    private static float Hash(int x, int y, float seed)
    {
        uint h = (uint)((x * 374761393) + (y * 668265263) + (int)(seed * 1000));
        h = (h ^ (h >> 13)) * 1274126177;
        return (h ^ (h >> 16)) % 1000 / 1000f;
    }
}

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
        using var topBar = PixelArt.Plot(4, edge, (_, y) => LetterboxAt(y));
        sprites.Write("LetterboxTop", topBar);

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
            using var small = PixelArt.Plot(32, 32, (x, y) => BoomAt(x, y, 32, drawing / 7f, seed: 1.7f));
            sprites.Write($"BoomSmall{drawing}", small);
        }

        for (int drawing = 0; drawing < 12; drawing++)
        {
            using var big = PixelArt.Plot(56, 56, (x, y) => BoomAt(x, y, 56, drawing / 11f, seed: 4.1f));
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
    /// One drawing of an explosion at a point of its life from 0 to 1: a white flash, a billowing fireball that swells and cools
    /// from its core outward, and the smoke that rises from it and thins away.
    /// </summary>
    private static SKColor BoomAt(int x, int y, int size, float life, float seed)
    {
        const int Puffs = 6;
        float reach = (size / 2f) - 1.5f;
        float grown = 1 - ((1 - life) * (1 - life) * (1 - life));
        float rise = life * life * reach * 0.35f;
        float centre = (size - 1) / 2f;
        float dx = x - centre, dy = y - centre + rise;

        // The cloud is the union of a middle puff and a ring of smaller ones; depth is how far inside the nearest edge a pixel is.
        float depth = Inside(dx, dy, 0, 0, reach * 0.62f * grown);
        float lightX = 0, lightY = 0;
        for (int puff = 0; puff < Puffs; puff++)
        {
            float angle = (seed * 1.3f) + (puff * MathF.Tau / Puffs) + (0.5f * MathF.Sin((seed * 7) + puff));
            float away = reach * (0.42f + (0.08f * MathF.Sin((seed * 3) + (puff * 2)))) * grown;
            var (px, py) = (MathF.Cos(angle) * away, MathF.Sin(angle) * away);
            float inside = Inside(dx, dy, px, py, reach * (0.36f + (0.1f * MathF.Cos((seed * 5) + puff))) * grown);
            if (inside > depth)
            {
                (depth, lightX, lightY) = (inside, px, py);
            }
        }

        float grain = Hash(x, y, seed);
        if (depth <= 0 || (life > 0.6f && grain < (life - 0.6f) * 2.4f * (1.2f - depth)))
        {
            return SpeckAt(dx, dy, reach, life, grain);
        }

        float fromMiddle = MathF.Sqrt((dx * dx) + (dy * dy)) / reach;
        float heat = ((1 - fromMiddle) * 1.25f) + 0.42f - (life * 1.45f) + ((grain - 0.5f) * 0.16f);

        // Lit from the top left, as the hall's lights fall.
        bool lit = (dx - lightX) + (dy - lightY) < -depth * reach * 0.25f;
        if (depth < 0.09f)
        {
            return heat > 0.1f ? Red2 : Dusk;
        }

        return heat switch
        {
            > 1.05f => White,
            > 0.88f => Gold5,
            > 0.7f => Gold4,
            > 0.52f => Orange4,
            > 0.36f => Orange3,
            > 0.2f => Red3,
            > 0.06f => lit ? Red3 : Red2,
            > -0.2f => lit ? Steel : Slate,
            _ => lit ? Slate : Dusk,
        };
    }

    /// <summary>How far inside a circle a point lies, as a share of its radius; below 0 outside it.</summary>
    private static float Inside(float x, float y, float centreX, float centreY, float radius) =>
        radius <= 0 ? -1 : 1 - (MathF.Sqrt(((x - centreX) * (x - centreX)) + ((y - centreY) * (y - centreY))) / radius);

    /// <summary>Sparks thrown clear of the fireball while it is young.</summary>
    private static SKColor SpeckAt(float dx, float dy, float reach, float life, float grain)
    {
        float distance = MathF.Sqrt((dx * dx) + (dy * dy));
        bool flying = life is > 0.15f and < 0.6f && grain > 0.985f && distance < reach && distance > reach * 0.5f;
        return flying ? (grain > 0.993f ? Gold5 : Orange4) : SKColors.Transparent;
    }

    private static float Hash(int x, int y, float seed)
    {
        uint h = (uint)((x * 374761393) + (y * 668265263) + (int)(seed * 1000));
        h = (h ^ (h >> 13)) * 1274126177;
        return (h ^ (h >> 16)) % 1000 / 1000f;
    }
}

/*
 * Renders the logo's letters into bitmaps and hands them to the SpriteWriter. Paint makes two
 * layered sets, in which the letters, a white glint and a backing are separate pictures of one
 * size, and then a single small picture holding the whole word. Shapes are kept in logo units: for
 * a picture's pixel, ToLogo finds the logo point under it, and InLetter shifts that into a
 * letter's own space. Layers of a set therefore line up when laid over one another at the same
 * place.
 */
using SkiaSharp;
using static Ravok.Content.Palette;

namespace Ravok.Content;

/// <summary>The logo: five slanted, solid letters before a burst. The title gets each layer as a sprite of its own.</summary>
public sealed class LogoPainter : ISpritePainter
{
    private const float Slant = 0.2f;
    /// <summary>
    /// Also the threshold for detail: at this exact scale outlines are one pixel and the star is
    /// only a shadow. The 76 by 28 bitmap in Paint is sized for it by hand, so change them
    /// together.
    /// </summary>
    private const float SmallScale = 0.225f;
    private const float CapHeight = 64;
    /// <summary>
    /// Both the index of the letter that holds the star and the first letter painted red, so
    /// reordering s_letters affects both.
    /// </summary>
    private const int LetterO = 3;

    private const string StarInTheO = "M30 10L24 24L9 25L20 36L16 52L30 43L44 52L40 36L51 25L36 24Z";

    private static readonly Vector2 s_middle = new(147, 37);

    // Holes run against their outlines, which is what makes them holes.
    private static readonly (float X, string Outline)[] s_letters =
    [
        (0, "M-8 -4H42L56 9V28L46 37L58 64H36L27 42H20V68L0 86V10Z M20 13V28H33L36 25V16L33 13Z"),
        (61, "M17 0H41L58 64H38L35 53H23L20 64H0Z M29 20L25 39H33Z"),
        (107, "M0 0H21L30 38L39 0H60L42 64H18Z"),
        (167, "M14 0H46L60 14V50L46 64H14L0 50V14Z"),
        (232, "M0 0H20V23L37 -4H65L40 30L74 86L44 70L20 39V64H0Z"),
    ];

    // From the top of a letter down: sky, a hard horizon, and its reflection.
    private static readonly SKColor[] s_gold = [White, Gold5, Gold5, Gold4, Gold4, Gold4, Orange3, Orange4, Orange4, Gold3, Gold4, Gold4];
    private static readonly SKColor[] s_red = [White, Red5, Red5, Red4, Red4, Red4, Red2, Red3, Red3, Red3, Red4, Red4];

    public string Area => "Menus";

    public void Paint(SpriteWriter sprites)
    {
        PaintLayers(sprites, "LogoWide", scale: 1.1f);
        PaintLayers(sprites, "LogoTall", scale: 0.64f);

        using var small = new SKBitmap(76, 28);
        small.Erase(SKColors.Transparent);
        // All letters share this bitmap, so a later letter's outline covers the edge of the one
        // before it.
        for (int index = 0; index < s_letters.Length; index++)
        {
            PaintLetter(small, index, SmallScale);
        }

        sprites.Write("LogoSmall", small);
    }

    private static void PaintLayers(SpriteWriter sprites, string name, float scale)
    {
        for (int index = 0; index < s_letters.Length; index++)
        {
            // The lambda captures the loop variable itself, which works because Layer runs it
            // before returning.
            Layer($"{index}", picture => PaintLetter(picture, index, scale));
        }

        Layer("Glint", picture => Word(picture, scale).Fill(picture, White));
        Layer("Backing", picture => PaintBacking(picture, scale));

        void Layer(string part, Action<SKBitmap> paint)
        {
            // Halves are truncated before doubling, so both sides are even and the logo's middle
            // falls between pixels: scale 1.1 gives 440 by 184.
            using var picture = new SKBitmap(2 * (int)(200 * scale), 2 * (int)(84 * scale));
            picture.Erase(SKColors.Transparent);
            paint(picture);
            sprites.Write(name + part, picture);
        }
    }

    private static void PaintLetter(SKBitmap picture, int index, float scale)
    {
        bool red = index >= LetterO;
        var bands = red ? s_red : s_gold;
        var face = Letter(picture, index, scale);
        var solid = face.Extruded(Depth(scale));
        // Painted from back to front: the grown shape first, of which only the rim stays visible
        // as an outline, then the sides, then the face.
        solid.Grown(scale > SmallScale ? 2 : 1).Fill(picture, Ink);
        solid.Fill(picture, (x, y) => face.Has(x, y - Depth(scale)) ? (red ? Red1 : Orange1) : (red ? Red2 : Orange2));
        face.Bevel(picture, red ? Red5 : White, red ? Red2 : Orange3, BandAt, width: scale > 1 ? 2 : 1);
        if (index == LetterO)
        {
            PaintStar(picture, scale);
        }

        SKColor BandAt(int x, int y)
        {
            // The checkerboard dither mixes the last 0.4 of a band with the next: at down 0.56 of
            // twelve bands, 6.72 gives band 6 on even pixels and 7.12 gives band 7 on odd ones.
            // The clamp catches outlines that go above 0 or below CapHeight, such as the tail down
            // to 86.
            float dither = (x + y) % 2 * 0.4f;
            float down = ToLogo(picture, new Vector2(x, y), scale).Y / CapHeight;
            return bands[Math.Clamp((int)((down * bands.Length) + dither), 0, bands.Length - 1)];
        }
    }

    /// <summary>The hole of the O: a gold star, or only its shadow where the logo is too small for more.</summary>
    private static void PaintStar(SKBitmap picture, float scale)
    {
        var star = Stencil.OfPath(picture, StarInTheO, point => InLetter(picture, point, LetterO, scale));
        if (scale > SmallScale)
        {
            star.Grown(scale > 1 ? 2 : 1).Fill(picture, Ink);
            star.Bevel(picture, White, Gold3, (_, _) => Gold5);
        }
        else
        {
            star.Fill(picture, Ink);
        }
    }

    private static void PaintBacking(SKBitmap picture, float scale)
    {
        const int Spikes = 22;
        var burst = Stencil.Where(picture, point => Reach(point) < 1);
        burst.Grown(2).Fill(picture, Ink);
        burst.Fill(picture, (x, y) => Reach(new Vector2(x, y)) switch { > 0.93f => White, > 0.84f => Blue4, > 0.7f => Blue3, _ => Blue2 });

        // Filled from the widest to the narrowest, so each fill leaves a two-pixel ring of the one
        // before it.
        var word = Word(picture, scale).Extruded(Depth(scale));
        word.Grown(6).Fill(picture, Ink);
        word.Grown(4).Fill(picture, White);
        word.Grown(2).Fill(picture, Ink);

        float Reach(Vector2 point)
        {
            var offset = (ToLogo(picture, point, scale) - s_middle) / new Vector2(186, 74);
            // Adding 1 keeps the value positive, from 11 to 33, so the remainders below work all
            // the way round. Spikes must stay even for long and short ones to alternate across the
            // seam at the left.
            float spike = ((MathF.Atan2(offset.Y, offset.X) / MathF.Tau) + 1) * Spikes;
            float length = (int)spike % 2 == 0 ? 0.3f : 0.19f;
            // The edge swings from 0.7 between spikes to 1 at a long tip or 0.89 at a short one;
            // results under 1 lie inside the burst.
            return offset.Length() / (0.7f + (length * (1 - MathF.Abs((2 * (spike % 1)) - 1))));
        }
    }

    private static int Depth(float scale) => (int)MathF.Round(7 * scale);

    private static Stencil Word(SKBitmap picture, float scale) =>
        Enumerable.Range(0, s_letters.Length).Select(index => Letter(picture, index, scale)).Aggregate((word, letter) => word + letter);

    private static Stencil Letter(SKBitmap picture, int index, float scale) =>
        Stencil.OfPath(picture, s_letters[index].Outline, point => InLetter(picture, point, index, scale));

    private static Vector2 InLetter(SKBitmap picture, Vector2 point, int index, float scale) =>
        ToLogo(picture, point, scale) - new Vector2(s_letters[index].X, 0);

    /// <summary>
    /// Works from picture to logo. In a 440 by 184 picture at scale 1.1, pixel (220, 37) is 50
    /// units above the middle and reads logo point (137, -13); reading further left there makes the
    /// tops lean right.
    /// </summary>
    private static Vector2 ToLogo(SKBitmap picture, Vector2 point, float scale)
    {
        var offset = (point - (new Vector2(picture.Width, picture.Height) / 2)) / scale;
        return s_middle + offset + new Vector2(offset.Y * Slant, 0);
    }
}

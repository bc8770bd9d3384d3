/*
 * Extends Easel with the furniture of a hall, each piece built from flat shapes painted back to
 * front, so that moving a line changes what covers what. Many pieces shift the origin with
 * easel.At and then use fixed local numbers. What sways or flickers picks one of three values
 * through easel.ByFrame, and the signs go through easel.Lettered with an inner area and a wider
 * one that takes in all that is painted. The class holds no state, so a prop depends only on its
 * arguments and the easel.
 */
using SkiaSharp;
using static Ravok.Content.Palette;

namespace Ravok.Content;

/// <summary>Things that more than one venue has. Each is placed by the middle of its foot, or by the point that it hangs from.</summary>
public static class Props
{
    /// <summary>One of a chain of bulbs, along which the light runs.</summary>
    public static void Bulb(this Easel easel, float x, float y, int index, SKColor color)
    {
        bool lit = easel.ByFrame(index, true, true, false);
        easel.Glow(x, y, 8, 8, color, lit ? 0.6f : 0.1f);
        easel.Disc(x, y, 1.8f, lit ? color.Mixed(White, 0.55f) : color.Shaded(0.4f));
    }

    public static void Flag(this Easel easel, float x, float y, int index, SKColor color) =>
        easel.At(x, y, () => easel.Inked($"M-5,0 H5 L{easel.ByFrame(index, -1, 0, 1)},-12 Z", color, 1.5f));

    // Its shadow falls down and to the right.
    public static void Sign(this Easel easel, string text, float x, float y, int width, int height, SKColor board, SKColor ink) =>
        easel.Lettered(Easel.Area(x, y - 1, width + 2, height + 2), Easel.Area(x + 1, y - 3, width + 4, height + 4), () =>
        {
            // The shadow reaches furthest right, to x + width / 2 + 3, and lowest, to y - 3; the
            // wider area above ends at those very edges, so it must grow with the shadow.
            easel.Box(x + 2, y - 3, width + 2, height, Ink.Thinned(0.4f));
            easel.Block(x, y, width, height, ink.Shaded(0.3f), radius: 2);
            easel.Box(x, y + 2, width - 4, height - 4, board);
            // Both copies of the text lose 12 from the board's height and width: a board 24 high
            // has letters of 12, and one of 12 or less has no room for them.
            easel.Letters(text, x + 1, y + 5, height - 12, board.Shaded(0.6f), width - 12);
            easel.Letters(text, x, y + 6, height - 12, ink, width - 12);
        });

    // Its glow reaches well past its letters, which may be cut where the glow is not.
    public static void NeonSign(this Easel easel, string text, float x, float y, float height, SKColor color, float maxWidth)
    {
        // Half the glow's width and height. For a height of 14 and a maxWidth of 100 it is 80 by
        // 30.8, so the outer area is 160 by 61.6 about the letters' middle, while the letters' own
        // area is 102 by 16, grown by an outline of 1 on each side.
        var glow = new Vector2(maxWidth * 0.8f, height * 2.2f);
        float outline = height / 14;
        var letters = Easel.Area(x, y - outline, maxWidth + (2 * outline), height + (2 * outline));
        easel.Lettered(letters, Easel.Area(x, y + (height / 2) - glow.Y, 2 * glow.X, 2 * glow.Y), () =>
        {
            easel.Glow(x, y + (height / 2), glow.X, glow.Y, color, easel.ByFrame(0, 0.5f, 0.44f, 0.47f));
            easel.Letters(text, x, y, height, color.Shaded(0.25f), maxWidth, outline);
            easel.Letters(text, x, y, height, color.Mixed(White, 0.75f), maxWidth);
        });
    }

    /// <summary>A long banner with an emblem, hung from the roof down to a height.</summary>
    public static void Banner(this Easel easel, float x, float y, SKColor cloth, SKColor trim, string emblem) => easel.At(x, y, () =>
    {
        easel.Inked("M-17,200 V10 L0,0 L17,10 V200 Z", cloth);
        easel.Path("M9,200 V5 L17,10 V200 Z", cloth.Shaded(0.25f));
        easel.Path("M-14,200 V12 L0,4 L14,12 V200", trim, 1);
        // An emblem that reaches 50 now spans 15.5 to 38.5 in height and 11.5 to each side, which
        // keeps it inside the trim and below the bars at 46 and 50.
        easel.At(0, 27, () => easel.Path(emblem, trim), scale: 0.23f);
        easel.Path("M-10,46 H10 M-10,50 H10", trim, 1);
    });

    public static void HangingLamp(this Easel easel, float x, float y, SKColor shade, SKColor light) => easel.At(x, y, () =>
    {
        easel.Glow(0, -22, 70, 64, light, 0.4f);
        easel.Path("M-11,0 L-48,-110 H48 L11,0 Z", light.Thinned(0.1f));
        easel.Box(0, 8, 1, 200, Ink);
        easel.Disc(0, 0, 4, light.Mixed(White, 0.7f));
        easel.Inked("M-13,0 Q-10,8 -3,9 V12 H3 V9 Q10,8 13,0 Z", shade);
        easel.Path("M-9,3 Q-7,7 -3,7", shade.Lit(0.4f), 1);
    });

    public static void Floodlights(this Easel easel, float x, float y, SKColor light)
    {
        easel.Block(x, y, 42, 22, Night, radius: 2);
        easel.Glow(x, y + 11, 62, 44, light, 0.6f);
        for (int lamp = 0; lamp < 8; lamp++)
        {
            // The remainder gives the column and the quotient the row: lamp 5 lands in column 1 of
            // row 1, at x - 5, y + 16.
            easel.Disc(x - 15 + (lamp % 4 * 10), y + 6 + (lamp / 4 * 10), 4, light);
            easel.Disc(x - 15 + (lamp % 4 * 10), y + 6 + (lamp / 4 * 10), 2.6f, White);
        }
    }

    public static void Flame(this Easel easel, float x, float y, float size) => easel.At(x, y, scale: size, paint: () =>
    {
        int lean = easel.ByFrame((int)x, -3, 3, 0);
        easel.Glow(0, 8, 40, 40, Orange3, easel.ByFrame((int)x, 0.55f, 0.46f, 0.5f));
        // The division is in whole numbers: a lean of 3 puts the three tips at -7, 3 and 9, and
        // one of -3 at -5, -3 and 7, so the tips sway while the foot stays at -8 to 8.
        string tongue = $"M-8,0 Q-12,8 {-6 - (lean / 2)},15 L-3,10 Q-3,18 {lean},25 Q6,17 4,11 L{8 + (lean / 2)},15 Q11,6 8,0 Z";
        easel.Path(tongue, Orange3);
        easel.At(0, 0, () => easel.Path(tongue, Gold4), scale: 0.65f);
        easel.At(0, 0, () => easel.Path(tongue, White), scale: 0.3f);
    });

    public static void Barrel(this Easel easel, float x, float y, SKColor wood) => easel.At(x, y, () =>
    {
        easel.Inked("M-11,0 Q-16,16 -11,32 H11 Q16,16 11,0 Z", wood);
        easel.Path("M5,0 Q8,16 5,32 H11 Q16,16 11,0 Z", wood.Shaded(0.35f));
        easel.Path("M-6,1 Q-8,16 -6,31 M0,1 V31", wood.Shaded(0.4f), 1);
        easel.Path("M-12,7 H12 M-12,25 H12", Slate, 3);
        easel.Oval(0, 32, 11, 2, wood.Lit(0.2f));
    });

    public static void Crate(this Easel easel, float x, float y, int size, SKColor wood) => easel.At(x, y, () =>
    {
        // Half the inner panel: for a size of 30 it is 12, so the braces run from -12 to 12 and
        // from 3 to 27, corner to corner of the panel.
        int edge = (size / 2) - 3;
        easel.Block(0, 0, size, size, wood);
        easel.Box(0, 3, size - 6, size - 6, wood.Shaded(0.4f));
        easel.Path($"M{-edge},3 L{edge},{size - 3} M{edge},3 L{-edge},{size - 3}", wood, 3);
    });

    /// <summary>The timekeeper's bell, on its board.</summary>
    public static void Bell(this Easel easel, float x, float y)
    {
        easel.Block(x, y, 18, 20, Skin2, radius: 3);
        easel.Disc(x, y + 11, 8, Ink);
        easel.Disc(x, y + 11, 7, Gold2);
        easel.Disc(x - 1, y + 12, 5, Gold3);
        easel.Disc(x, y + 11, 1.5f, Gold1);
        easel.Box(x - 3, y + 14, 2, 2, Gold5);
    }

    /// <summary>Two posts and the rope that is slung between them, repeated across the hall.</summary>
    public static void Stanchions(this Easel easel, SKColor metal, SKColor rope)
    {
        // The swag must match the 60 between the posts: the rope is at its full height of 160 at x
        // = 0 and 60 and sinks to 151 at 30. The posts come after it and cover the joins.
        easel.Garland(160, swag: 60, sag: 9, step: 1, (x, y, _) => easel.Box(x, y - 2, 1, 3, rope));
        easel.Across(60, (x, _) =>
        {
            easel.Block(x, 120, 3, 41, metal);
            easel.Block(x, 161, 5, 5, metal, radius: 2);
        });
    }

    /// <summary>Scuffs and stains on a canvas that has seen many bouts.</summary>
    public static void Wear(this Easel easel, int marks, SKColor color) =>
        easel.Scatter(marks, -300, 270, (x, y) =>
            easel.Oval(x, y, easel.Between(4, 26), easel.Between(5, 22), color.Thinned(easel.Between(0.05f, 0.14f))));

    /// <summary>Rays on a canvas or a wall, about a point.</summary>
    public static void Sunburst(this Easel easel, float x, float y, int rays, SKColor color, float degrees = 0) =>
        easel.At(x, y, () => easel.Around(rays, () => easel.Path($"M0,0 L700,{-1100 / rays} V{1100 / rays} Z", color), degrees));
}

using SkiaSharp;
using static Ravok.Content.Palette;

namespace Ravok.Content;

/// <summary>
/// The rhinos of Whack Attack, leaning out of their hatches and looking to the right: a calm one to be spared, an angry one to be
/// whacked, one whacked rightly and a calm one whacked by mistake, who gets a medkit. Each says its state by its face and its
/// props as well as by its hatch's colour.
/// </summary>
public sealed class RhinoPainter : ISpritePainter
{
    private const int Width = 44;
    private const int Height = 38;

    private enum Mood
    {
        Calm,
        Angry,
        Whacked,
        Hurt,
    }

    public string Area => "WhackAttack";

    public void Paint(SpriteWriter sprites)
    {
        Rhino(sprites, "RhinoNeutral", Mood.Calm, rim: Teal3, hole: Teal1);
        Rhino(sprites, "RhinoAngry", Mood.Angry, rim: Red3, hole: Red1);
        Rhino(sprites, "RhinoHitOk", Mood.Whacked, rim: Gold3, hole: Gold1);
        Rhino(sprites, "RhinoHitError", Mood.Hurt, rim: Purple3, hole: Purple1);
    }

    private static void Rhino(SpriteWriter sprites, string name, Mood mood, SKColor rim, SKColor hole)
    {
        using var head = PixelArt.Plot(Width - 2, Height - 2, (x, y) => HeadAt(x, y, mood)).Outlined(Ink);
        using var art = PixelArt.Plot(Width, Height, (x, y) =>
            PropAt(x, y, mood) ?? (head.GetPixel(x, y) is { Alpha: > 0 } skin ? skin : HatchAt(x, y, rim, hole)));
        sprites.Write(name, art);
    }

    /// <summary>A round hatch in the wall, its rim lit from the top left.</summary>
    private static SKColor HatchAt(int x, int y, SKColor rim, SKColor hole)
    {
        float dx = (x - 18.5f) / 18.5f;
        float dy = (y - 18.5f) / 18.5f;
        float distance = MathF.Sqrt((dx * dx) + (dy * dy));
        return distance switch
        {
            > 1 => SKColors.Transparent,
            > 0.93f => Ink,
            > 0.8f => x + y < 37 ? Lighter(rim) : rim,
            > 0.75f => Ink,
            _ => y < 12 ? Ink : hole,
        };
    }

    private static SKColor Lighter(SKColor color) =>
        new((byte)Math.Min(255, color.Red + 50), (byte)Math.Min(255, color.Green + 50), (byte)Math.Min(255, color.Blue + 50));

    private static bool InEllipse(int x, int y, float cx, float cy, float rx, float ry)
    {
        float dx = (x - cx) / rx;
        float dy = (y - cy) / ry;
        return (dx * dx) + (dy * dy) <= 1;
    }

    /// <summary>Inside the triangle of a horn whose base runs from one point to another and whose tip leans forward.</summary>
    private static bool InHorn(int x, int y, float baseLeft, float baseRight, float baseY, float tipX, float tipY)
    {
        if (y > baseY || y < tipY)
        {
            return false;
        }

        float share = (baseY - y) / (baseY - tipY);
        float left = baseLeft + ((tipX - baseLeft) * share);
        float right = baseRight + ((tipX - baseRight) * share);
        return x >= left && x <= right;
    }

    // The head's canvas lies one pixel in from the sprite's, for its outline.
    private static SKColor HeadAt(int x, int y, Mood mood)
    {
        bool skull = InEllipse(x, y, 16, 21, 11, 10);
        bool snout = InEllipse(x, y, 29, 24, 10, 7.5f);
        bool ear = InEllipse(x, y, 8, 10, 3, 5) || InHorn(x, y, 6, 10, 8, 7, 3);
        bool horn = InHorn(x, y, 30, 38, 19, 41, 2);
        bool littleHorn = InHorn(x, y, 21, 26, 14, 26, 8);
        bool chin = y > 32;
        if (horn || littleHorn)
        {
            return x < (horn ? 33 : 23) + ((19 - y) / 3) ? White : Paper;
        }

        if (!(skull || snout || ear) || chin)
        {
            return SKColors.Transparent;
        }

        if (ear && InEllipse(x, y, 8, 10, 1.5f, 3))
        {
            return Red5;
        }

        if (FaceAt(x, y, mood) is { } feature)
        {
            return feature;
        }

        // Three bands: lit from the top left, shaded along the jaw.
        bool lit = InEllipse(x, y, 15, 16, 9, 5) || InEllipse(x, y, 30, 20, 6, 2);
        bool shaded = y > 29 || (!snout && y > 26) || (x < 9 && y > 20);
        return mood == Mood.Angry
            ? (lit ? Red5 : shaded ? Red2 : Red4)
            : (lit ? Silver : shaded ? Slate : Steel);
    }

    /// <summary>Eye, brow, nostril and mouth, which make the mood.</summary>
    private static SKColor? FaceAt(int x, int y, Mood mood)
    {
        // Nostril, and the line of the mouth that turns up at its end.
        if ((x, y) is (35, 22) or (36, 22) or (36, 21) || (mood != Mood.Whacked && ((y == 28 && x is >= 27 and <= 35) || (x, y) is (36, 27))))
        {
            return Ink;
        }

        return mood switch
        {
            // Shut, contented eyes: an arch.
            Mood.Calm or Mood.Hurt => (x, y) is (18, 19) or (19, 18) or (20, 18) or (21, 18) or (22, 19) ? Ink : null,

            // A glaring eye under a brow that slopes down to the snout.
            Mood.Angry => (y == 15 && x is >= 17 and <= 21) || (y == 16 && x is >= 20 and <= 24) ? Ink
                : (x, y) is (20 or 21, 18 or 19) ? Ink
                : x is >= 18 and <= 22 && y is >= 17 and <= 20 ? Gold5
                : null,

            // Crossed eyes, a bump, and a mouth open in a howl.
            Mood.Whacked => (Math.Abs(x - 20) == Math.Abs(y - 18) && Math.Abs(x - 20) <= 2) ? Ink
                : InEllipse(x, y, 13, 13, 3, 2) ? (y < 13 ? Red5 : Red4)
                : InEllipse(x, y, 31, 28, 4, 2.5f) ? (y < 28 ? Ink : Red2)
                : null,
            _ => null,
        };
    }

    /// <summary>What the mood adds in front: steam, stars, or a bandage and the medkit.</summary>
    private static SKColor? PropAt(int x, int y, Mood mood) => mood switch
    {
        Mood.Angry => Puff(x, y, 40, 25) ?? Puff(x, y, 42, 21) ?? Puff(x, y, 39, 29),
        Mood.Whacked => Star(x, y, 7, 3) ?? Star(x, y, 16, 4) ?? Star(x, y, 3, 12),
        Mood.Hurt => Bandage(x, y) ?? Medkit(x, y),
        _ => null,
    };

    private static SKColor? Puff(int x, int y, int cx, int cy)
    {
        int distance = Math.Abs(x - cx) + Math.Abs(y - cy);
        return distance <= 1 ? White : distance == 2 ? Silver : null;
    }

    private static SKColor? Star(int x, int y, int cx, int cy)
    {
        int dx = Math.Abs(x - cx);
        int dy = Math.Abs(y - cy);
        return (dx == 0 && dy <= 2) || (dy == 0 && dx <= 2) ? (dx + dy == 0 ? White : Gold4)
            : dx == 1 && dy == 1 ? Gold2
            : null;
    }

    /// <summary>A plaster across the brow, over the shut eye.</summary>
    private static SKColor? Bandage(int x, int y)
    {
        int along = x + y;
        int across = x - y;
        if (across is < -2 or > 12 || along is < 28 or > 32)
        {
            return null;
        }

        return along is 28 or 32 ? Steel : (x, y) is (19, 11) or (20, 11) or (20, 10) or (19, 12) ? Red3 : Paper;
    }

    /// <summary>A little white case with a red cross, at the foot of the hatch.</summary>
    private static SKColor? Medkit(int x, int y)
    {
        const int Left = 30;
        const int Top = 28;
        int dx = x - Left;
        int dy = y - Top;
        if (dx is < 0 or > 10 || dy is < 0 or > 8)
        {
            return null;
        }

        if (dy == 0 && dx is >= 3 and <= 7)
        {
            return Ink;
        }

        if (dy == 1 && dx is 3 or 7)
        {
            return Ink;
        }

        if (dy == 1)
        {
            return null;
        }

        if (dx is 0 or 10 || dy is 2 or 8)
        {
            return Ink;
        }

        bool cross = (dx == 5 && dy is >= 3 and <= 7) || (dy == 5 && dx is >= 3 and <= 7);
        return cross ? Red3 : dy == 7 ? Silver : White;
    }
}

/*
 * Sets out a colonnaded venue's ring, crowd and beams, and paints its hall, ringside and canvas in
 * layers from back to front. The hall puts the globe before the columns, the beam and pediment
 * over them, and the braziers after the gloom. PaintFrieze serves both the hall and the ringside,
 * while PaintColumn and PaintGlobe serve the hall alone.
 */
using SkiaSharp;
using static Ravok.Content.Palette;

namespace Ravok.Content;

/// <summary>A golden colonnade with braziers, around a great globe.</summary>
public sealed class WorldForum : Venue
{
    public override string Key => "World.1";

    public override RingStyle Ring { get; } = new(("WORLD", "FORUM"), Emblems.Cup)
    {
        Canvas = Blue2.Mixed(Dusk, 0.55f),
        Apron = Gold1,
        Print = Gold1,
        Trim = Gold4,
        Ropes = [Gold3, Blue2, Gold3],
        Posts = Gold3,
        Pads = (Blue2, Blue2),
        Wing = Badges.Pinion,
    };

    public override CrowdStyle Crowd { get; } = new(Rows: 3, Fill: 1, Haze: Gold1.Shaded(0.55f), Benches: Blue1)
    {
        Colors = [Blue3, Red3, Green3, Gold4, White, Purple3],
        Tops = [Top.Suit, Top.Gown, Top.Scarf, Top.Plain],
        Hats = [Headwear.None, Headwear.None, Headwear.None, Headwear.Trilby, Headwear.Tiara],
        Favours = [Favour.Pennant, Favour.Pennant, Favour.Placard, Favour.None],
        FlashesPerSecond = 16,
    };

    public override SKColor[] Beams => [Gold4, Gold5, Gold5, Gold4];

    public override void PaintHall(Easel easel)
    {
        easel.Fade(Surfaces.Bottom, Surfaces.Top, Gold1, Blue1, Night, Ink);
        easel.Stars(280);
        easel.FarCrowd(214, 268, Crowd);
        // Blanks out the far crowd behind the globe, from x = -102 to 102.
        easel.Box(0, 214, 204, 60, Night);
        easel.At(0, 246, () => PaintGlobe(easel));
        easel.BothSides(() =>
        {
            for (int x = 112; x < 440; x += 76)
            {
                // Columns stand at 112, 188, 264, 340 and 416, with a banner 38 beyond each. Since
                // 152 is two steps, the remainder is 112 and 36 by turns, giving red, blue, red,
                // blue, red.
                easel.Banner(x + 38, 252, x % 152 == 112 ? Red2 : Blue2, Gold3, Emblems.Cup);
                PaintColumn(easel, x);
            }
        });
        easel.Block(0, 330, 900, 22, Gold2);
        easel.Across(8, (x, _) => easel.Box(x, 326, 4, 4, Gold1));
        easel.Inked("M-150,353 L0,392 L150,353 Z", Gold2.Shaded(0.25f));
        // Both areas are noted even when the easel is bare and the letters are left out. They hold
        // the 12 units of height from 335 to 347; a longer text would need wider ones, as no
        // maximum width squeezes it.
        easel.Lettered(Easel.Area(0, 333, 136, 16), Easel.Area(0, 333, 136, 16), () => easel.Letters("WORLD FORUM", 0, 335, 12, Gold1.Shaded(0.4f)));
        PaintFrieze(easel, 210);
        easel.Gloom(Night, 0.75f);
        easel.BothSides(() =>
        {
            easel.Flame(150, 231, 0.9f);
            easel.Inked("M137,232 H163 Q160,224 153,223 L156,219 H144 L147,223 Q140,224 137,232 Z", Gold3);
        });
    }

    public override void PaintRingside(Easel easel)
    {
        easel.Block(0, 100, 900, 44, Blue1);
        PaintFrieze(easel, 142);
        easel.BothSides(() => easel.At(176, 164, () => easel.Inked(Emblems.Cup, Gold3, 7), scale: 0.27f));
    }

    public override void PaintCanvas(Easel easel)
    {
        easel.Scatter(40, -300, 260, (x, y) => easel.At(x, y, degrees: easel.Between(20, 60), paint: () =>
            easel.Path("M-60,0 Q-30,14 0,2 T70,8", Blue5.Thinned(0.08f), 2)));
        easel.Hoop(0, 85, 160, 170, 12, Blue1.Thinned(0.5f));
        easel.Hoop(0, 85, 160, 170, 5, Gold3);
    }

    private static void PaintFrieze(Easel easel, float y)
    {
        easel.Block(0, y, 900, 10, Gold2);
        // Each piece ends at (5, 2), where the next one, 10 further on, begins at (-5, 2), so the
        // key pattern runs unbroken.
        easel.Across(10, (x, _) => easel.At(x + 0.5f, y + 0.5f, () => easel.Path("M-5,2 H-3 V7 H3 V4 H0 V2 H5", Gold1, 1)));
    }

    private static void PaintColumn(Easel easel, float x)
    {
        easel.Block(x, 200, 20, 126, Gold2);
        // The lit strip is on the side towards x = 0 and the dark one on the far side; mirroring
        // keeps this true of both rows.
        easel.Box(x - 5, 200, 5, 126, Gold3);
        easel.Box(x + 8, 200, 4, 126, Gold1);
        easel.At(x + 0.5f, 0, () => easel.Path("M-8,200 V320 M-2,200 V320 M3,200 V320", Gold1, 1));
        easel.Block(x, 316, 30, 9, Gold3, radius: 4);
        easel.Block(x, 220, 26, 5, Gold3, radius: 2);
    }

    private static void PaintGlobe(Easel easel)
    {
        const string Globe = "M-62,0 A62,62 0 1 0 62,0 A62,62 0 1 0 -62,0 Z";
        // Turns by a third of 20 degrees a frame, so three frames make 20, which is 360 / 18.
        easel.Within("M-100,-60 H100 V72 H-100 Z", () => easel.Sunburst(0, 0, 18, Gold3.Thinned(0.16f), degrees: easel.Frame * 20f / 3));
        easel.Glow(0, 0, 140, 120, Gold3, 0.5f);
        // The strokes straddle the radius of 62, and the globe's inside then covers their inner
        // halves. What stays is gold from 62 to 65 and ink out to 66.5.
        easel.Path(Globe, Ink, 9);
        easel.Path(Globe, Gold3, 6);
        easel.Within(Globe, () =>
        {
            easel.Disc(0, 0, 64, Blue1);
            easel.Disc(-10, 10, 46, Blue1.Mixed(Blue2, 0.35f));
            easel.At(0, 0, degrees: -16, paint: () =>
            {
                easel.Path("M-62,0 Q0,-16 62,0 M-56,30 Q0,16 56,30 M-34,52 Q0,42 34,52 M-56,-28 Q0,-44 56,-28", Gold2, 1.5f);
                easel.Hoop(0, 0, 16, 62, 1.5f, Gold2);
                easel.Hoop(0, 0, 43, 62, 1.5f, Gold2);
            });
            // A ring from 61 to 95 about an off-centre point, so that within the globe only a
            // crescent at the lower right is shaded.
            easel.Hoop(-14, 12, 78, 78, 34, Night.Thinned(0.5f));
        });
        for (int star = 0; star < 9; star++)
        {
            // Sine gives x and cosine y, so star 4 stands at the top, at (0, 70), and the others
            // spread evenly to both sides.
            var (sin, cos) = MathF.SinCos((star - 4) * 0.42f);
            easel.At(82 * sin, (78 * cos) - 8 + (Math.Abs(star - 4) * 2), () => easel.Inked(Emblems.Star, Gold4, 12), scale: 0.13f);
        }
    }
}

/*
 * Paints the foundry's wall, ringside and ring canvas, and holds the styles for its ring, crowd
 * and beams. PaintHall sets a glowing skyline behind three turning gears, then girders and a truss
 * in front of them; the ladle, the sign, the hazard stripe and the sparks come after the gloom and
 * keep their full colour. PaintGear and PaintLadle draw round their own origin, while PaintGirder
 * and PaintHazardStripe work in the caller's coordinates. PaintHazardStripe is shared by the hall
 * and the ringside.
 */
using SkiaSharp;
using static Ravok.Content.Palette;

namespace Ravok.Content;

/// <summary>A foundry that pours on while the night shift watches the fight.</summary>
public sealed class IronWorks : Venue
{
    public override string Key => "National.3";

    public override RingStyle Ring { get; } = new(("IRON", "WORKS"), Emblems.Anvil)
    {
        Canvas = Slate.Mixed(Steel, 0.5f).Mixed(Skin3, 0.2f),
        Apron = Night,
        Print = Night,
        Trim = Orange4,
        Ropes = [Slate, Orange2, Gold3],
        Posts = Slate,
        Pads = (Orange3, Orange3),
        Badge = Badges.Octagon,
        Wing = Badges.Arrow,
    };

    public override CrowdStyle Crowd { get; } = new(Rows: 3, Fill: 0.95f, Haze: Red1.Shaded(0.25f), Benches: Slate)
    {
        Colors = [Orange3, Steel, Blue3, Red3, Paper],
        Tops = [Top.Dungarees, Top.Vest, Top.Plain],
        Hats = [Headwear.HardHat, Headwear.HardHat, Headwear.None, Headwear.Cap],
        Favours = [Favour.None, Favour.Mug, Favour.Placard],
        FlashesPerSecond = 5,
    };

    public override SKColor[] Beams => [Orange4, Orange4];

    public override void PaintHall(Easel easel)
    {
        easel.Fade(200, Surfaces.Top, Orange2, Red1, Night, Ink);
        easel.Band(Surfaces.Bottom, 70, Red1);
        easel.Across(37, (x, _) =>
        {
            float height = easel.Between(40, 130);
            easel.Box(x, 200, easel.Between(10, 26), height, Red1.Shaded(0.35f));
            easel.Box(x, 200 + (height / 2), 40, 3, Red1.Shaded(0.35f));
        });
        // The last argument is the way a gear turns. The second and third centres are about 64
        // apart, close to the sum of their radii, 38 + 25, so their teeth mesh and they must turn
        // opposite ways.
        PaintGear(easel, 0, 250, 78, 18, 1);
        PaintGear(easel, 170, 252, 38, 10, -1);
        PaintGear(easel, 226, 284, 25, 7, 1);
        easel.Across(190, (x, _) => PaintGirder(easel, x), offset: 95);
        easel.Truss(312, 18, Dusk);
        easel.Gloom(Ink, 0.7f);
        easel.At(-186, 254, () => PaintLadle(easel));
        easel.Sign("IRON WORKS", 170, 226, 108, 22, Night, Orange4);
        // The ladle's stream ends at 254 - 42 = 212, the foot of this stripe, so the stripe has to
        // come after the ladle to cover the place where the metal lands.
        PaintHazardStripe(easel, 212, 8);
        // Sparks drift one unit to the right a frame and rise by 0, 4 or 8. Keying the rise to x
        // keeps them from climbing in step.
        easel.Scatter(70, 222, 340, (x, y) =>
            easel.Box(x + easel.Frame, y + (easel.ByFrame((int)x, 0, 1, 2) * 4), 1, 2, easel.OneOf(Orange4, Gold4, Red4)));
    }

    public override void PaintRingside(Easel easel)
    {
        easel.Block(0, 100, 900, 44, Dusk);
        PaintHazardStripe(easel, 143, 8);
        easel.Barrel(-198, 132, Red2);
        easel.At(176, 160, () => easel.Inked(Emblems.Anvil, Steel, 7), scale: 0.28f);
    }

    public override void PaintCanvas(Easel easel)
    {
        easel.Wear(50, Orange1);
        easel.Across(133, offset: 66, paint: (x, _) =>
        {
            easel.Box(x, -400, 2, 700, Ink.Thinned(0.4f));
            // Rivets run in pairs beside each seam from y = -380 to 258, the last step of 22 below
            // 280.
            for (int y = -380; y < 280; y += 22)
            {
                easel.Oval(x - 6, y, 1.8f, 3, Silver.Thinned(0.5f));
                easel.Oval(x + 6, y, 1.8f, 3, Silver.Thinned(0.5f));
            }
        });
        easel.Path("M-300,-40 H300 M-300,190 H300", Ink.Thinned(0.35f), 4);
        easel.Glow(-200, 260, 220, 220, Orange3, 0.5f);
    }

    private static void PaintHazardStripe(Easel easel, int y, int height)
    {
        easel.Block(0, y, 900, height, Gold2);
        // Each dark bar is 8 wide and leans to the right by its height. At a step of 16, dark and
        // gold come out equally wide, and a height of 8 gives a slant of 45 degrees.
        easel.Across(16, (x, _) => easel.At(x, y, () => easel.Path($"M0,0 H8 L{8 + height},{height} H{height} Z", Ink)));
    }

    private static void PaintGirder(Easel easel, float x)
    {
        easel.Block(x, Surfaces.Bottom, 16, 300, Dusk);
        easel.Box(x, Surfaces.Bottom, 8, 300, Night);
        easel.Box(x - 7, Surfaces.Bottom, 1, 300, Orange2);
        // The rivets start at 200 and stop below Surfaces.Top, though the girder itself starts at
        // Surfaces.Bottom.
        for (int y = 200; y < Surfaces.Top; y += 10)
        {
            easel.Box(x, y, 2, 2, Slate);
        }
    }

    // It turns by a third of a tooth in each frame, so that the loop never ends.
    private static void PaintGear(Easel easel, float x, float y, int radius, int teeth, int way) =>
        easel.At(x, y, () =>
        {
            // Dividing by the number of teeth makes gears of different sizes pass the same number
            // of teeth a frame, which keeps them meshed. With 18 teeth, one tooth is 20 degrees.
            // The literal 360f keeps the division from dropping fractions, as 360 / 7 would in
            // whole numbers.
            float turned = way * easel.Frame * 360f / teeth / VenuePlan.BackdropFrames;
            easel.Around(teeth, () => easel.Inked($"M{radius - 4},-7 L{radius + 7},-4 V4 L{radius - 4},7 Z", Dusk), turned);
            // The hoop is 12 wide, so it reaches from radius - 11 to radius + 1 and covers the
            // roots of the teeth, which start at radius - 4.
            easel.Hoop(0, 0, radius - 5, radius - 5, 12, Dusk);
            easel.Hoop(0, 0, radius - 11, radius - 11, 1.5f, Orange2);
            // The spokes take the same turn as the teeth, or the wheel would seem to slip inside
            // its rim. Hoops and discs look the same at any angle and need none.
            easel.Around(teeth, () => easel.Line(0, 0, radius - 11, 0, 3, Night), turned);
            easel.Disc(0, 0, radius / 4f, Dusk);
            easel.Disc(0, 0, radius / 9f, Ink);
        });

    private static void PaintLadle(Easel easel)
    {
        easel.Glow(30, -26, 120, 90, Orange3, easel.ByFrame(0, 0.7f, 0.62f, 0.66f));
        // The chains are painted outside the tilted group below, so they hang straight while the
        // ladle leans.
        easel.Path("M-10,10 V140 M6,10 V140", Ink, 2);
        easel.Path("M22,4 Q36,2 36,-42", Orange3, 9);
        // Three strokes along one curve, each narrower and brighter, give the metal a hot core.
        // Only this middle one changes width, between 4 and 6, so it flickers inside the outer
        // stroke of 9.
        easel.Path("M22,4 Q36,2 36,-42", Gold4, easel.ByFrame(0, 5, 6, 4));
        easel.Path("M22,4 Q36,2 36,-42", White, 1.5f);
        // The ladle is painted after the stream, so that its lip covers the stream's start.
        easel.At(0, 0, degrees: -32, paint: () =>
        {
            easel.Inked("M-24,18 L-19,-18 Q0,-28 19,-18 L24,18 Z", Dusk);
            easel.Path("M14,17 L11,-21 L19,-18 L24,17 Z", Orange2);
            easel.Oval(0, 18, 24, 4, Gold4);
            easel.Block(0, -2, 46, 5, Slate);
            easel.Disc(0, 0, 5, Night);
        });
        easel.Flame(36, -36, 1.1f);
    }
}

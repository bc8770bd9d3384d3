/*
 * Paints the stadium's view, ringside and ring canvas, and holds the styles for its ring, crowd
 * and beams. PaintHall goes from far to near: sky and stars, two auroras, peaks, trees, the
 * hoardings with their snow, then the gloom, and after it the floodlights and the falling snow.
 * HoardingsY ties the trees, the band below, the snow cap and the light poles together, so moving
 * it moves them all. PaintSnowCap also serves the ringside wall.
 */
using SkiaSharp;
using static Ravok.Content.Palette;

namespace Ravok.Content;

/// <summary>An open stadium in the mountains, under the northern lights.</summary>
public sealed class FrostBowl : Venue
{
    private const int HoardingsY = 228;

    public override string Key => "National.4";

    public override RingStyle Ring { get; } = new(("FROST", "BOWL"), Emblems.Peaks)
    {
        Canvas = Blue5.Mixed(Steel, 0.6f),
        Apron = Teal1,
        Print = Teal2,
        Trim = White,
        Ropes = [Teal2, Blue4, Silver],
        Posts = Blue4,
        Pads = (Teal3, Blue3),
        Badge = Badges.Diamond,
        Wing = Badges.Arrow,
    };

    public override CrowdStyle Crowd { get; } = new(Rows: 3, Fill: 1, Haze: Teal1, Benches: Blue4.Mixed(Steel, 0.5f))
    {
        Colors = [Red3, Teal3, Orange4, Blue3, Purple3, Green3],
        Tops = [Top.Scarf, Top.Scarf, Top.Stripes],
        Hats = [Headwear.Bobble, Headwear.Bobble, Headwear.Beanie, Headwear.None],
        Favours = [Favour.None, Favour.Pennant, Favour.Mug, Favour.Glove],
        FlashesPerSecond = 9,
    };

    public override SKColor[] Beams => [Teal5, Blue5];

    public override void PaintHall(Easel easel)
    {
        easel.Fade(Surfaces.Bottom, Surfaces.Top, Teal2, Teal2, Teal1, Blue1, Night, Ink);
        easel.Stars(250);
        PaintAurora(easel, 272, 0, Teal4);
        PaintAurora(easel, 300, 2, Purple4);
        // Low and high peaks take turns by the parity of i. A negative odd index gives -1, not 0,
        // and so still counts as high.
        easel.Across(118, (x, i) =>
            PaintPeak(easel, x + easel.Between(-14, 14), i % 2 == 0 ? easel.Between(56, 66) : easel.Between(72, 84)), offset: 40);
        // The hoardings stand above the reach of the back row's raised arms and placards, so that a cheering crowd never covers
        // their slogans.
        easel.Scatter(110, HoardingsY + 4, HoardingsY + 12, (x, y) => easel.At(x, y, scale: easel.Between(0.7f, 1.2f), paint: () =>
            easel.Path("M-7,0 L-2,8 H-5 L-1,14 H-3 L0,21 L3,14 H1 L5,8 H2 L7,0 Z", Green1.Shaded(0.3f))));
        // The height is worked back from the hoardings, so the band ends at 228 - 16 = 212
        // wherever Surfaces.Bottom lies.
        easel.Band(Surfaces.Bottom, HoardingsY - Surfaces.Bottom - 16, Teal1);
        easel.Hoardings(
            HoardingsY, 104, 15, ("", Teal1, Teal1), ("HOT SOUP", Red2, Paper), ("SKI WAX", Blue2, Blue5), ("FROST BOWL", Teal2, Teal5));
        // The boards end at 243, so icicles from 246 that are up to 5 long can hang over their
        // upper edge.
        PaintSnowCap(easel, HoardingsY + 18);
        easel.Gloom(Night, 0.6f);
        easel.BothSides(() =>
        {
            easel.Block(204, HoardingsY + 16, 4, 30, Slate);
            easel.Floodlights(204, HoardingsY + 36, Teal5);
        });
        // A flake falls 3 units a step and sways by one. The fall is keyed to its x and the sway
        // to its y, so that the flakes do not move in step.
        easel.Scatter(150, 200, Surfaces.Top, (x, y) =>
            easel.Box(x + easel.ByFrame((int)y, 0, 1, 0), y - (easel.ByFrame((int)x, 0, 1, 2) * 3), 2, 2, White.Thinned(0.55f)));
    }

    public override void PaintRingside(Easel easel)
    {
        easel.Masonry(92, 150, 28, 12, Blue4.Shaded(0.35f), Teal3.Shaded(0.2f));
        PaintSnowCap(easel, 150);
        easel.At(-176, 150, () =>
        {
            easel.Block(0, 0, 18, 14, White, radius: 7);
            easel.Block(0, 12, 12, 11, White, radius: 5);
            easel.BothSides(() => easel.Box(2.5f, 18, 1, 2, Ink));
            easel.Path("M0,17 L8,16 L0,15 Z", Orange3);
            easel.BothSides(() => easel.Block(11, 9, 6, 7, Red3, radius: 3));
        });
    }

    public override void PaintCanvas(Easel easel)
    {
        easel.Wear(40, White);
        // Each flake is one barbed arm repeated six times. The vector stretches it by 1.6 upwards
        // at whatever size Between picks.
        easel.Scatter(34, -200, 260, (x, y) => easel.At(x, y, new Vector2(1, 1.6f) * easel.Between(0.5f, 1), () =>
            easel.Around(6, () => easel.Path("M0,0 H18 M10,0 L15,5 M10,0 L15,-5", White.Thinned(0.16f), 2))));
    }

    /// <summary>
    /// Strips 2 wide at steps of 2 join into one curtain, whose foot follows two added waves and so
    /// stays within 22 units of height. The phase shifts these waves and sets the two curtains
    /// apart.
    /// </summary>
    private static void PaintAurora(Easel easel, float height, float phase, SKColor color) => easel.Across(2, (x, i) =>
    {
        float y = height + (16 * MathF.Sin((x / 70) + phase)) + (6 * MathF.Sin((x / 23) + phase));
        // The frame's term makes a full turn over BackdropFrames, so the shimmer loops smoothly;
        // its value runs from 0.5 to 1.
        float shimmer = 0.75f + (0.25f * MathF.Sin((i * 0.5f) + (easel.Frame * MathF.Tau / VenuePlan.BackdropFrames)));
        // The four boxes share a foot and differ in reach, so the thin colour lies four deep at
        // the bottom and only one deep at the top, which fades the light upwards.
        foreach (int reach in (int[])[4, 11, 22, 38])
        {
            easel.Box(x, y, 2, reach * shimmer, color.Thinned(0.17f));
        }
    });

    /// <summary>
    /// The mountain is drawn 80 high and scaled to the wanted height from its foot at 205: a height
    /// of 60 gives a scale of 0.75 and a summit at 265. Its width stays the same.
    /// </summary>
    private static void PaintPeak(Easel easel, float x, float height) => easel.At(x, 205, new Vector2(1, height / 80), () =>
    {
        easel.Path("M-90,0 L-40,48 L-28,44 L0,80 L30,50 L42,54 L95,0 Z", Blue1.Mixed(Slate, 0.5f));
        easel.Path("M0,80 L30,50 L42,54 L95,0 H16 L4,30 L10,50 Z", Blue1);
        easel.Path("M0,80 L-24,49 L-14,54 L-10,42 L-2,55 L8,46 L10,50 Z", Blue5.Shaded(0.2f));
        easel.Path("M0,80 L10,50 L16,56 L22,46 L30,50 Z", Blue4.Shaded(0.3f));
    });

    private static void PaintSnowCap(Easel easel, float y) => easel.Across(7, (x, _) => easel.At(x, y, () =>
    {
        // Next(1, 6) gives 1 to 5, and the minus sign makes the icicle hang down from y.
        easel.Path($"M-2,0 L0,{-easel.Dice.Next(1, 6)} L2,0 Z", Blue5);
        // The mounds reach 6 to each side but come every 7, so they overlap into an unbroken
        // ridge.
        easel.Oval(0, 1, 6, easel.Between(1.5f, 3), Silver.Mixed(Blue5, 0.6f));
    }));
}

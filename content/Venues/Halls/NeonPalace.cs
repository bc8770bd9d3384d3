/*
 * Sets out a showroom's ring, crowd and beams as data, and paints its hall, ringside and canvas
 * from flat shapes on an easel. Later shapes cover earlier ones, so the order of the calls is the
 * order of depth. In the hall, the trellis and arches come before the gloom, and the signs, gem,
 * dice, glasses and palms after it.
 */
using SkiaSharp;
using static Ravok.Content.Palette;

namespace Ravok.Content;

/// <summary>A casino's showroom, all neon and running bulbs.</summary>
public sealed class NeonPalace : Venue
{
    private const string Palm =
        "M0,0 Q-4,24 2,46 M2,46 Q-12,60 -24,44 M2,46 Q-12,50 -18,32 M2,46 Q14,62 26,48 M2,46 Q16,50 20,32 M2,46 Q0,60 -8,66";

    /// <summary>
    /// The five pips are strokes at most one unit long, which the easel's round caps turn into
    /// dots; filled instead of stroked, they would have no area to show.
    /// </summary>
    private const string Dice = "M-12,-12 H12 V12 H-12 Z M-6,-6 H-5 M6,6 H5 M0,0 H0.5 M-6,6 H-5 M6,-6 H5";
    private const string Glass = "M-14,36 H14 L0,18 Z M0,18 V0 M-8,0 H8 M2,28 L12,44";

    public override string Key => "National.2";

    public override RingStyle Ring { get; } = new(("NEON", "PALACE"), Emblems.Gem)
    {
        Canvas = Purple2.Mixed(Steel, 0.45f),
        Apron = Night,
        Print = Purple1,
        Trim = Teal4,
        Ropes = [Teal3, Purple4, Teal3],
        Posts = Silver,
        Pads = (Purple3, Teal3),
        Badge = Badges.Diamond,
        Wing = Badges.Capsule,
    };

    public override CrowdStyle Crowd { get; } = new(Rows: 3, Fill: 0.95f, Haze: Purple1, Benches: Purple2)
    {
        Colors = [Purple4, Teal4, Gold4, Red4, White, Blue4],
        Tops = [Top.Gown, Top.Suit, Top.Plain, Top.Stripes],
        Hats = [Headwear.None, Headwear.None, Headwear.Party, Headwear.Trilby],
        Favours = [Favour.GlowStick, Favour.GlowStick, Favour.None],
        FlashesPerSecond = 9,
    };

    public override SKColor[] Beams => [Purple4, Teal4, Purple4, Teal4];

    public override void PaintHall(Easel easel)
    {
        easel.Fade(Surfaces.Bottom, Surfaces.Top, Purple2, Purple1, Night, Ink);
        easel.Across(28, (x, _) => easel.At(x, 200, () => easel.Path("M0,0 L220,220 M0,0 L-220,220", Purple2.Thinned(0.3f), 1)));
        easel.At(0, 214, () =>
        {
            easel.Disc(0, 0, 112, Night);
            for (int arch = 0; arch < 3; arch++)
            {
                // The offset passes Purple4 inwards from frame to frame: arch 0 has it in frame 0,
                // arch 2 in frame 1 and arch 1 in frame 2.
                var color = easel.ByFrame(arch, Purple4, Purple2, Purple3);
                // SVG enlarges an arc's radius that is too small to join its ends, so the 10 gives
                // half circles of radius 76, 87 and 98.
                Tube(easel, $"M{-76 - (arch * 11)},0 A10,10 0 0 0 {76 + (arch * 11)},0", color);
            }

            for (int i = 0; i <= 30; i++)
            {
                easel.Bulb(109 * MathF.Cos(i * MathF.PI / 30), 109 * MathF.Sin(i * MathF.PI / 30), i, Gold4);
            }
        });
        easel.Gloom(Ink, 0.6f);
        easel.At(0, 340, () => Tube(easel, Emblems.Gem, Teal4), scale: 0.42f);
        easel.NeonSign("NEON", -172, 228, 20, Purple4, 104);
        easel.NeonSign("PALACE", 172, 228, 20, Teal3, 106);
        easel.At(-140, 270, () => Tube(easel, Dice, Gold4), degrees: 18);
        easel.At(-170, 266, () => Tube(easel, Dice, Red4), scale: 0.8f, degrees: -12);
        easel.At(134, 256, () => Tube(easel, Glass, Purple4), scale: 0.8f, degrees: -8);
        easel.BothSides(() =>
        {
            easel.At(266, 220, () => Tube(easel, Palm, Green4));
            easel.At(350, 226, () => Tube(easel, Glass, Blue4));
        });
        easel.Block(0, 212, 900, 9, Night);
        easel.Across(10, (x, i) => easel.Bulb(x, 217, i, Orange4));
    }

    public override void PaintRingside(Easel easel)
    {
        easel.Block(0, 100, 900, 52, Night);
        easel.Band(150, 1, Purple4);
        easel.Across(16, (x, i) => easel.At(x, 146, () => easel.Path("M-4,0 L0,3 L4,0 L0,-3 Z", i % 2 == 0 ? Teal4 : Purple3)));
    }

    public override void PaintCanvas(Easel easel)
    {
        for (int line = -6; line < 5; line++)
        {
            // Each diamond is as wide and high as the steps, 66, so that neighbours touch at their
            // corners.
            easel.Across(66, (x, _) => easel.At(x, line * 66, () => easel.Path("M-33,0 L0,33 L33,0 L0,-33 Z", Purple1.Thinned(0.2f))));
        }

        easel.Glow(-230, 220, 170, 200, Purple4, 0.4f);
        easel.Glow(230, 220, 170, 200, Teal4, 0.35f);
    }

    /// <summary>
    /// Lays four strokes along one path, from wide and faint to narrow and pale, so that each
    /// leaves the rim of the one below showing. The widths scale with At: at 0.42, the gem's 12
    /// becomes about 5.
    /// </summary>
    private static void Tube(Easel easel, string path, SKColor color)
    {
        easel.Path(path, color.Thinned(0.1f), 12);
        easel.Path(path, color.Thinned(0.2f), 7);
        easel.Path(path, color, 3);
        easel.Path(path, color.Mixed(White, 0.6f), 1);
    }
}

/*
 * Paints the theatre's wall, ringside and ring canvas, and holds the styles for its ring, crowd
 * and beams. PaintHall builds the gilded stage over the drapes, sets the crown in it and puts two
 * tiers of boxes on both sides; bulbs and confetti follow the gloom, so that they keep their
 * brightness. PaintBox seats guests drawn from the same Crowd style as the hall's spectators, so a
 * change to that style also changes who sits in the boxes.
 */
using SkiaSharp;
using static Ravok.Content.Palette;

namespace Ravok.Content;

/// <summary>The champion's theatre: red curtains, gilded boxes and a crown in a burst of gold.</summary>
public sealed class CrownFinal : Venue
{
    public override string Key => "World.2";

    public override RingStyle Ring { get; } = new(("CROWN", "FINAL"), Emblems.Crown)
    {
        Canvas = Gold2.Mixed(Skin3, 0.4f).Mixed(Steel, 0.15f),
        Apron = Red1,
        Print = Red1,
        Trim = Gold4,
        Ropes = [Gold3, Red2, Gold3],
        Posts = Gold3,
        Pads = (Red2, Red2),
        Badge = Badges.Burst,
        Wing = Badges.Pinion,
    };

    public override CrowdStyle Crowd { get; } = new(Rows: 3, Fill: 1, Haze: Red1.Shaded(0.3f), Benches: Red2)
    {
        Colors = [Gold4, Red3, White, Purple3, Teal3, Slate],
        Tops = [Top.Suit, Top.Gown],
        Hats = [Headwear.None, Headwear.None, Headwear.TopHat, Headwear.Tiara],
        Favours = [Favour.None, Favour.Rose],
        FlashesPerSecond = 22,
    };

    public override SKColor[] Beams => [Gold5, Gold4, White, Gold4, Gold5];

    public override void PaintHall(Easel easel)
    {
        const string Stage = "M-128,130 V250 A128,120 0 0 0 128,250 V130 Z";
        easel.Drapes(Red2);
        easel.Path(Stage, Ink, 20);
        easel.Path(Stage, Gold2, 17);
        easel.Within(Stage, () =>
        {
            easel.Band(Surfaces.Bottom, 300, Gold1.Shaded(0.35f));
            // Twenty rays stand 18 degrees apart, which is three frames of 6 degrees, so the burst
            // turns without a jump when the loop starts again.
            easel.Sunburst(0, 240, 20, Gold2.Shaded(0.15f), degrees: easel.Frame * 6);
            easel.Glow(0, 290, 120, 90, Gold3, 0.35f);
        });
        easel.At(0, 276, scale: 0.6f, paint: () =>
        {
            easel.Inked(Emblems.Crown, Gold3, 4);
            // The clip keeps only the half right of x = 0, which lays a darker gold over that side
            // of the crown as shading.
            easel.Within("M0,-50 H60 V60 H0 Z", () => easel.Path(Emblems.Crown, Gold2));
            easel.Path("M0,12 L7,1 L0,-10 L-7,1 Z", Red3);
        });
        easel.BothSides(() =>
        {
            // The loop gives x = 188, 276 and 364, each with a lower and an upper box.
            for (int x = 188; x < 440; x += 88)
            {
                easel.At(x, 232, () => PaintBox(easel));
                easel.At(x, 292, () => PaintBox(easel));
            }
        });
        easel.Block(0, 210, 900, 9, Gold2);
        easel.Gloom(Ink, 0.75f);
        // Bulbs follow an ellipse 4 units outside the stage's arch. From 0 to 34 they cover the
        // half turn, with 17 at the top (0, 374); the three extra steps at each end carry the
        // string down the sides to about y = 216, where it meets the row along the ledge.
        for (int i = -3; i <= 37; i++)
        {
            easel.Bulb(132 * MathF.Cos(i * MathF.PI / 34), 250 + (124 * MathF.Sin(i * MathF.PI / 34)), i, Gold4);
        }

        // Math.Abs gives bulbs at equal distances left and right of the middle the same number, so
        // the row lights up symmetrically.
        easel.Across(12, (x, i) => easel.Bulb(x, 215, Math.Abs(i), Gold4));
        easel.Scatter(130, 220, Surfaces.Top, (x, y) =>
            easel.Box(x, y - easel.ByFrame((int)x, 0, 2, 4), easel.ByFrame((int)y, 1, 2, 3), 2, easel.OneOf(Gold4, Gold3, Paper)));
    }

    public override void PaintRingside(Easel easel)
    {
        easel.Block(0, 100, 900, 46, Red1);
        easel.Block(0, 144, 900, 3, Gold2);
        easel.Stanchions(Gold3, Red3);
    }

    public override void PaintCanvas(Easel easel)
    {
        easel.Sunburst(0, 85, 24, Gold4.Thinned(0.16f));
        easel.Scatter(170, -300, 260, (x, y) => easel.Box(x, y, 3, 5, easel.OneOf(Gold5, Red3, White).Thinned(0.6f)));
    }

    private void PaintBox(Easel easel)
    {
        const string Opening = "M-30,8 V30 Q0,54 30,30 V8 Z";
        easel.Path(Opening, Gold2, 5);
        easel.Within(Opening, () =>
        {
            easel.Band(0, 60, Ink);
            easel.Glow(0, 30, 40, 30, Orange3, 0.4f);
            foreach (int x in (int[])[-16, 0, 16])
            {
                // Each guest is drawn afresh for each seat, so a box holds three separate draws.
                var guest = new FanPainter(easel, Fan.Draw(easel, Crowd), pixel: 2);
                easel.At(x, 6, () =>
                    guest.Paint(easel.ByFrame(x, SpectatorPose.ClapOpen, SpectatorPose.ClapShut, SpectatorPose.ClapShut)), scale: 0.5f);
            }

            // This thin red goes over the guests, still inside the opening, and sinks them into
            // the shade of the box.
            easel.Band(0, 60, Red1.Thinned(0.4f));
        });
        easel.Inked("M-35,10 H35 Q34,-6 0,-9 Q-34,-6 -35,10 Z", Gold2);
        easel.Path("M-33,8 H33 M-26,4 Q-13,-6 0,4 Q13,-6 26,4", Gold4, 1.5f);
    }
}

/*
 * Sets out a seaside venue's ring and crowd, and paints its hall, ringside and canvas from the
 * back forwards. In the hall, the sky, sun, clouds, sea, lighthouse and boat take their heights
 * from Horizon, while the big wheel and the gulls have heights of their own. Scattered things draw
 * on the easel's dice, which start alike for every picture, so each frame must make the same draws
 * in the same order or things would jump.
 */
using SkiaSharp;
using static Ravok.Content.Palette;

namespace Ravok.Content;

/// <summary>The end of a pleasure pier at sunset, between a big wheel and a lighthouse.</summary>
public sealed class Pier : Venue
{
    private const float Horizon = 226;
    private const float SunX = 96;

    private static readonly string[] s_gull = ["M-5,2 L0,0 L5,2", "M-5,0 L-2,1 L0,0 L2,1 L5,0", "M-4,-2 L0,0 L4,-2"];

    public override string Key => "Local.3";

    public override RingStyle Ring { get; } = new(("PIER", "NINE"), Emblems.Anchor)
    {
        Canvas = Skin3.Mixed(Slate, 0.5f),
        Apron = Blue1,
        Print = Blue2,
        Trim = Paper,
        Ropes = [Skin4, Skin4, Skin4],
        Posts = Skin2,
        Pads = (Orange3, Teal3),
        Twisted = true,
        Wing = Badges.Capsule,
    };

    public override CrowdStyle Crowd { get; } = new(Rows: 2, Fill: 0.85f, Haze: Purple1.Mixed(Blue1, 0.5f), Benches: Slate)
    {
        Colors = [Blue3, Blue2, Red3, Gold4, Teal3, Orange3],
        Tops = [Top.Stripes, Top.Stripes, Top.Vest, Top.Plain],
        Hats = [Headwear.Sailor, Headwear.Sailor, Headwear.Beanie, Headwear.None, Headwear.None],
        Favours = [Favour.None, Favour.Pennant, Favour.Mug],
        FlashesPerSecond = 2,
    };

    public override void PaintHall(Easel easel)
    {
        easel.Fade(Horizon, Surfaces.Top, Orange3.Mixed(Red3, 0.3f), Red2.Mixed(Purple3, 0.4f), Purple2, Purple1, Blue1, Night);
        easel.Stars(290);
        easel.Glow(SunX, Horizon, 150, 60, Orange4, 0.55f);
        easel.Disc(SunX, Horizon + 4, 24, Orange5);
        // Heights run from 236 to 310, which keeps the share of Purple3 between 0.11 and 0.93. The
        // second box covers most of the first, leaving its lowest unit and left end as a lit edge.
        easel.Scatter(26, Horizon + 10, 310, (x, y) =>
        {
            float width = easel.Between(30, 90);
            easel.Box(x, y - 1, width, 3, Red4.Mixed(Purple3, (y - Horizon) / 90), radius: 2);
            easel.Box(x + 4, y, width * 0.85f, 4, Purple2.Shaded(0.1f), radius: 2);
        });
        // Must follow the sun, whose disc reaches from 206 to 254: the sea covers the part below
        // 226 and so makes it set.
        easel.Fade(Surfaces.Bottom, Horizon, Night, Blue1, Blue1, Purple2);
        easel.Scatter(420, 170, Horizon - 1, (x, y) =>
        {
            // The colour goes by the unshifted x, so a glint keeps it while ByFrame moves it
            // sideways. At y = 200 the shifts are 2, -1 and 0 in frames 0 to 2.
            var glint = Math.Abs(x - SunX) < 32 ? Orange5 : Purple3.Thinned(0.6f);
            easel.Box(x + easel.ByFrame((int)y, -1, 0, 2), y, easel.Between(3, 12), 1, glint);
        });
        easel.At(-170, 248, () => PaintBigWheel(easel));
        easel.At(196, Horizon - 8, () => PaintLighthouse(easel), scale: 0.82f);
        easel.At(-84, Horizon - 3, () => easel.Path("M-12,3 L-8,-1 H9 L13,3 Z M0,4 V26 L11,4 Z M-2,4 V20 L-10,4 Z", Night));
        // Using x as the offset puts gulls in different wing poses. ByFrame copes with negative
        // ones: at x = -7, frame 0 picks the last pose and frame 1 the first.
        easel.Scatter(9, 258, 330, (x, y) => easel.At(x, y, () => easel.Path(easel.ByFrame((int)x, s_gull), Night, 1)));
        easel.Band(Surfaces.Bottom, 62, Night);
        easel.Gloom(Night, 0.55f);
        easel.Garland(326, swag: 150, sag: 24, step: 12, (x, y, i) => easel.Bulb(x, y - 2, i, easel.OneOf(Gold4, Red4, Teal4)));
    }

    public override void PaintRingside(Easel easel)
    {
        easel.Planks(90, 148, 18, Slate.Mixed(Skin2, 0.4f));
        easel.Block(0, 147, 900, 4, Steel);
        easel.Crate(198, 138, 24, Skin2);
        easel.Barrel(-204, 130, Teal2);
        easel.BothSides(() => easel.At(140, 152, () =>
        {
            easel.Hoop(0, 0, 8, 8, 7, Ink);
            easel.Hoop(0, 0, 8, 8, 5, Paper);
            easel.Around(4, () => easel.Box(8, -2, 5, 4, Red3), degrees: 45);
        }));
    }

    public override void PaintCanvas(Easel easel)
    {
        easel.Across(28, (x, i) =>
        {
            easel.Box(x, -400, 28, 700, Night.Thinned(easel.Between(0, 0.16f)));
            easel.Box(x + 14, -400, 1.6f, 700, Night.Thinned(0.45f));
            // Staggers the joints by a quarter of their 220 spacing. The mask also keeps the cycle
            // going left of the middle, where i = -1 gives 3; a remainder would give -1.
            for (float y = -300 + ((i & 3) * 55); y < 280; y += 220)
            {
                easel.Box(x, y, 28, 3, Night.Thinned(0.4f));
            }
        });
        easel.Wear(30, Blue5);
        easel.Glow(110, 280, 200, 260, Orange4, 0.4f);
    }

    private static void PaintBigWheel(Easel easel)
    {
        const int Cars = 12;
        easel.Path("M-30,-70 L0,0 L30,-70", Night, 4);
        easel.Hoop(0, 0, 50, 50, 2, Night);
        easel.Hoop(0, 0, 30, 30, 1, Night);
        easel.Around(Cars, () => easel.Line(0, 0, 50, 0, 1, Night));
        for (int i = 0; i < 3 * Cars; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / (3 * Cars));
            easel.Bulb(50 * cos, 50 * sin, i, Gold4);
            // Every third of the 36 bulbs, 30 degrees apart, falls on a spoke and carries a car.
            // As 3 is odd, i changes parity from car to car and the colours alternate. Placing
            // cars by sine and cosine, not by Around, keeps them upright.
            if (i % 3 == 0)
            {
                easel.Block(50 * cos, (50 * sin) - 10, 9, 6, i % 2 == 0 ? Teal2 : Red2, radius: 2);
                easel.Bulb(30 * cos, 30 * sin, i / 3, Purple4);
            }
        }

        easel.Disc(0, 0, 5, Gold3);
    }

    private static void PaintLighthouse(Easel easel)
    {
        const string Tower = "M-11,6 L-7,56 H7 L11,6 Z";
        easel.Path("M-44,0 L-26,10 L-8,8 L14,13 L30,6 L52,0 Z", Night);
        easel.Inked(Tower, Silver);
        easel.Within(Tower, () =>
        {
            easel.Path("M-12,14 L12,20 M-12,36 L12,42", Red2, 9);
            easel.Box(9, 0, 12, 60, Night.Thinned(0.45f));
        });
        // The path cuts the round glow to a wedge that opens leftwards from the lamp. The lamp
        // room is painted afterwards, over its point.
        easel.Within("M0,62 L-200,84 V46 Z", () => easel.Glow(0, 62, 200, 200, Gold5, easel.ByFrame(0, 0.5f, 0.44f, 0.47f)));
        easel.Block(0, 55, 20, 2, Dusk);
        easel.Block(0, 58, 10, 8, Gold5);
        easel.Inked("M-8,67 L0,74 L8,67 Z", Red2);
        easel.Glow(0, 62, 30, 30, Gold4, 0.7f);
    }
}

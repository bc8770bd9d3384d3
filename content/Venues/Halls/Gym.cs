/*
 * Paints the gym's wall, ringside and ring canvas, and holds the styles for its ring and crowd.
 * PaintHall covers the brick wall with windows, signs, lockers, posters and heavy bags, hangs the
 * bags behind a beam, and lights its lamps after the gloom. PaintWindow, PaintPoster and
 * PaintHeavyBag draw round an origin of their own, whereas PaintLocker takes only an x and keeps
 * its heights fixed. The skyline and the shades of the lockers come from the easel's random draws;
 * of the gym's furnishings, only the bags swing with the frame.
 */
using SkiaSharp;
using static Ravok.Content.Palette;

namespace Ravok.Content;

/// <summary>A brick gym at dusk, with heavy bags, lockers and old posters.</summary>
public sealed class Gym : Venue
{
    public override string Key => "Local.1";

    public override RingStyle Ring { get; } = new(("RUSTY'S", "GYM"), Emblems.Dumbbell)
    {
        Canvas = Teal2.Mixed(Steel, 0.55f),
        Apron = Teal1,
        Print = Red2,
        Trim = Paper,
        Ropes = [Blue2, Silver, Red2],
    };

    public override CrowdStyle Crowd { get; } = new(Rows: 2, Fill: 0.8f, Haze: Red1.Mixed(Night, 0.5f), Benches: Skin2)
    {
        Colors = [Steel, Red3, Blue3, Green3, Paper, Gold3],
        Tops = [Top.Vest, Top.Vest, Top.Plain, Top.Scarf],
        Hats = [Headwear.None, Headwear.None, Headwear.Headband, Headwear.Cap, Headwear.Beanie],
        Favours = [Favour.None, Favour.None, Favour.Glove],
        FlashesPerSecond = 1,
    };

    public override void PaintHall(Easel easel)
    {
        easel.Masonry(Surfaces.Bottom, Surfaces.Top, 16, 7, Orange1, Red1.Mixed(Orange2, 0.45f));
        easel.Band(Surfaces.Bottom, 96, Green1.Mixed(Teal2, 0.3f));
        easel.Block(0, 204, 900, 4, Gold1);
        easel.Across(330, (x, _) => easel.At(x, 214, () => PaintWindow(easel)));
        easel.Sign("RUSTY'S GYM", -174, 246, 108, 24, Teal1, Gold4);
        easel.Sign("NO QUITTERS", -174, 218, 92, 19, Red1, Paper.Shaded(0.15f));
        // Six lockers 14 wide stand 15 apart, from x = 222 to 297, which leaves a gap of one unit
        // between them.
        for (int locker = 0; locker < 6; locker++)
        {
            PaintLocker(easel, 222 + (locker * 15));
        }

        easel.At(140, 226, () => PaintPoster(easel, Gold3, Red2), degrees: -5);
        easel.At(178, 232, () => PaintPoster(easel, Paper, Blue2), degrees: 4);
        easel.At(214, 238, () => PaintPoster(easel, Red3, Ink), degrees: 2);
        easel.BothSides(() => PaintHeavyBag(easel));
        // The beam comes after the bags and spans 338 to 346, so it hides the hook at 340 from
        // which each one hangs.
        easel.Block(0, 338, 900, 8, Slate.Shaded(0.3f));
        easel.Gloom(Night, 0.85f);
        // The lamps follow the gloom, which would otherwise dim them too.
        easel.BothSides(() => easel.HangingLamp(212, 296, Green2, Orange4));
    }

    public override void PaintRingside(Easel easel)
    {
        easel.Block(0, 100, 900, 48, Skin1);
        easel.Block(0, 147, 900, 4, Skin2);
        easel.Bell(-140, 150);
        easel.At(150, 151, () =>
        {
            easel.Path("M-7,11 Q0,22 7,11", Silver, 1);
            easel.Inked("M-6,0 L-8,12 H8 L6,0 Z", Steel);
            easel.Block(16, 0, 5, 11, Teal3, radius: 1);
            easel.Block(16, 11, 2, 3, Paper);
        });
        // The scale shrinks the outline along with the shape, so a line of 8 ends up about 1.9
        // wide.
        easel.At(-196, 157, () => easel.Inked(Emblems.Dumbbell, Slate, 8), scale: 0.24f);
    }

    public override void PaintCanvas(Easel easel)
    {
        easel.Wear(90, Night);
        easel.Across(135, (x, _) => easel.Box(x, -400, 1.5f, 700, Night.Thinned(0.18f)), offset: 67);
    }

    private static void PaintWindow(Easel easel)
    {
        const string Arch = "M-72,0 V70 Q-72,112 0,112 Q72,112 72,70 V0 Z";
        // The sky painted inside the arch later covers the inner half of both strokes, leaving a
        // frame of 4.5 units with 1.5 of ink round it.
        easel.Path(Arch, Ink, 12);
        easel.Path(Arch, Orange2.Shaded(0.3f), 9);
        easel.Within(Arch, () =>
        {
            easel.Fade(0, 112, Orange3.Shaded(0.2f), Purple2, Blue1, Blue1);
            // Houses 14 wide come every 13, so neighbours overlap by a unit and no sky shows
            // between them.
            for (int x = -72; x < 80; x += 13)
            {
                int height = easel.Dice.Next(14, 52);
                easel.Box(x, 0, 14, height, Night);
                // Lights start 4 above the ground and stop short of the roof: a house 14 high gets
                // one row, at y = 4, and the tallest, 51 high, gets eight, up to y = 46.
                for (int y = 4; y < height - 4; y += 6)
                {
                    // Dusk is listed twice, which makes dark panes likelier than lit ones. The
                    // draw of -3 or 2 puts each light left or right of the middle.
                    easel.Box(x + easel.OneOf(-3, 2), y, 2, 2, easel.OneOf(Gold3, Dusk, Dusk));
                }
            }

            // The glazing bars come after the skyline, so that the town lies behind the window.
            easel.Across(24, (x, _) => easel.Box(x, 0, 2, 112, Ink));
            easel.Path("M-72,28 H72 M-72,56 H72 M-72,84 H72", Ink, 2);
        });
        easel.Block(0, -5, 160, 5, Steel.Shaded(0.3f));
    }

    private static void PaintLocker(Easel easel, float x)
    {
        easel.Block(x, 170, 14, 76, Teal2.Shaded(easel.Between(0, 0.3f)));
        easel.At(x, 232, () => easel.Path("M-4,0 H4 M-4,3 H4 M-4,6 H4", Teal1, 1));
        easel.Box(x + 4, 218, 2, 5, Silver);
    }

    // Pinned up askew: its rectangles are noted as the boxes that hold them turned, with a pixel to spare for the turned edges.
    private static void PaintPoster(Easel easel, SKColor paper, SKColor ink) =>
        easel.Lettered(Easel.Area(0, -2, 34, 44), Easel.Area(0, -2, 34, 44), () =>
        {
            easel.Block(0, 0, 30, 40, paper.Shaded(0.2f));
            // The limit of 26 keeps the word 2 units clear of each side of the sheet, which is 30
            // wide.
            easel.Letters("FIGHT", 0, 31, 6, ink, maxWidth: 26);
            easel.Disc(0, 24, 3.5f, ink);
            easel.Path("M-4,9 L-6,19 H6 L4,9 Z", ink);
            easel.Path("M-6,18 L-10,16 L-9,23 M6,18 L10,20 L9,26 M-10,5 H10", ink, 2.5f);
        });

    /// <summary>
    /// The origin is the hook, so the turn swings the whole bag from there. Half a degree moves its
    /// foot, 124 below, by about one unit.
    /// </summary>
    private static void PaintHeavyBag(Easel easel) => easel.At(100, 340, degrees: easel.ByFrame(0, -0.5f, 0, 0.5f), paint: () =>
    {
        easel.Path("M0,0 V-52 L-9,-66 M0,-52 L9,-66", Steel, 1.5f);
        // The bag reaches from -124 up to -66, where the two chains end; change its height and
        // they no longer meet it.
        easel.Block(0, -124, 24, 58, Red2, radius: 7);
        easel.Box(8, -120, 5, 50, Red1, radius: 2);
        easel.Box(-7, -116, 2, 44, Red3);
        easel.Box(0, -102, 24, 8, Steel.Thinned(0.8f));
    });
}

/*
 * Paints the cellar's wall, ringside and ring canvas, and holds the styles for its ring and crowd.
 * PaintHall lays the masonry, then a row of vaults, then the pipes and the odds board over them,
 * and adds the light after the gloom. PaintVault frames an arch and picks its contents by index,
 * handing over to PaintGate, PaintBoiler or PaintCask, which draw round the vault's or the cask's
 * own origin. The fire's glow is painted by PaintHall in hall coordinates, so it is tied to where
 * the boiler's vault stands.
 */
using SkiaSharp;
using static Ravok.Content.Palette;

namespace Ravok.Content;

/// <summary>A vaulted cellar, with casks, pipes, a boiler and the odds chalked on a board.</summary>
public sealed class Cellar : Venue
{
    private const float PipeY = 352;

    private static readonly SKColor s_stone = Green1.Mixed(Slate, 0.5f);

    public override string Key => "Local.4";

    public override RingStyle Ring { get; } = new(("BLACK", "CELLAR"), Emblems.Skull)
    {
        Canvas = Slate.Mixed(Green2, 0.3f).Lit(0.12f),
        Apron = Night,
        Print = Night,
        Trim = Green5.Mixed(Steel, 0.3f),
        Ropes = [Slate, Slate, Green2],
        Posts = Orange2,
        Pads = (Dusk, Dusk),
        Badge = Badges.Shield,
        Wing = Badges.Plank,
    };

    public override CrowdStyle Crowd { get; } = new(Rows: 2, Fill: 1, Haze: Green1.Shaded(0.35f), Benches: Dusk)
    {
        Colors = [Steel, Skin3, Red2, Green2, Slate, Purple2],
        Tops = [Top.Suit, Top.Suit, Top.Vest, Top.Stripes, Top.Gown],
        Hats = [Headwear.Trilby, Headwear.Trilby, Headwear.Cap, Headwear.None],
        Favours = [Favour.None, Favour.Mug],
    };

    public override void PaintHall(Easel easel)
    {
        easel.Masonry(Surfaces.Bottom, Surfaces.Top, 26, 13, s_stone, Green1.Mixed(Teal2, 0.5f));
        easel.Across(184, (x, i) => easel.At(x, 0, () => PaintVault(easel, i)));
        // The pipes run high along the wall, behind the HUD's top rows in the tallest window and above the picture in the rest:
        // lower, they ran through the boxers' names beside the portraits, as if striking them out.
        easel.Block(0, PipeY, 900, 8, Orange1);
        easel.Block(0, PipeY + 13, 900, 4, Slate);
        // Each clamp starts 2 below the thick pipe and is 12 high, so it shows 2 units above and
        // below the pipe's 8.
        easel.Across(92, (x, _) => easel.Block(x + 30, PipeY - 2, 5, 12, Orange2.Shaded(0.2f)));
        // The two areas leave one and two units round the board of 42 by 38, so a change to the
        // board's size needs both of them changed too.
        easel.At(-92, 222, () => easel.Lettered(Easel.Area(0, -1, 44, 40), Easel.Area(0, -2, 46, 42), () =>
        {
            easel.Block(0, 0, 42, 38, Skin2);
            easel.Box(0, 3, 36, 32, Ink.Mixed(Green1, 0.5f));
            easel.Letters("ODDS", 0, 25, 6, Silver);
            easel.Letters("50-1", 0, 15, 7, Gold5);
            // Four strokes with a slanting one across them, then two more, make a tally of seven.
            easel.Path("M-12,6 V11 M-9,6 V11 M-6,6 V11 M-3,6 V11 M-14,7 L-1,10 M5,6 V11 M8,6 V11", Steel, 1);
        }));
        easel.Gloom(Ink, 0.9f);
        // This must come after the gloom to stay bright. It is centred on the boiler's firebox:
        // 184 is one vault's step from the middle, and 226 is the firebox's foot at 212 plus half
        // its height of 28.
        easel.Glow(184, 226, 110, 80, Orange3, easel.ByFrame(0, 0.34f, 0.28f, 0.31f));
        easel.HangingLamp(-140, 286, Slate, Green4);
        easel.HangingLamp(84, 292, Slate, Green4);
    }

    public override void PaintRingside(Easel easel)
    {
        easel.Masonry(92, 150, 26, 10, s_stone.Shaded(0.3f), Dusk);
        easel.Barrel(-190, 132, Skin2.Shaded(0.2f));
        easel.Crate(186, 138, 24, Skin2.Shaded(0.2f));
        foreach (int x in (int[])[-150, -142, 130, 182])
        {
            // The bottle at 182 stands on the crate, whose top is at 138 + 24 = 162; the others
            // stand just above the masonry, which ends at 150.
            float y = x == 182 ? 163 : 152;
            // The neck is painted first, so that the body covers its lowest two units and the two
            // join without a seam.
            easel.Block(x, y + 7, 2, 6, Green2);
            easel.Block(x, y, 5, 9, Green2, radius: 1);
        }
    }

    public override void PaintCanvas(Easel easel)
    {
        easel.Wear(160, Ink);
        easel.Wear(16, Red1);
        easel.Scatter(16, -200, 260, (x, y) => easel.At(x, y, degrees: easel.Between(0, 360), paint: () =>
            easel.Path("M0,0 L14,10 L22,6 L40,22 M22,6 L30,-12", Ink.Thinned(0.35f), 2)));
    }

    private static void PaintVault(Easel easel, int index)
    {
        const string Arch = "M-66,130 V244 A66,58 0 0 0 66,244 V130 Z";
        // Both strokes are centred on the arch's outline, and the masonry painted inside it later
        // covers their inner halves. What stays is the outer half: 7.5 units of stone with 1.5 of
        // ink round it.
        easel.Path(Arch, Ink, 18);
        easel.Path(Arch, s_stone.Lit(0.1f), 15);
        // The lines between the arch's stones are laid out round a circle, and the scale squashes
        // it to the arch's curve: 66 * 0.88 is about 58, the arch's height above its springing at
        // 244.
        easel.At(0, 244, new Vector2(1, 0.88f), () => easel.Around(26, () => easel.Line(60, 0, 74, 0, 1, Ink.Thinned(0.7f)), degrees: 7));
        easel.Within(Arch, () =>
        {
            easel.Masonry(Surfaces.Bottom, 310, 14, 7, Green1.Shaded(0.45f), Night);
            if (index == 0)
            {
                PaintGate(easel);
            }
            else if (index == 1)
            {
                PaintBoiler(easel);
            }
            else
            {
                // Casks have a radius of 21, so a step of 42 makes the lower row touch. The upper
                // two sit in the hollows, 21 along and 35 up, about 41 from their neighbours, and
                // so overlap them by a unit.
                foreach (var (x, y) in ((int, int)[])[(-42, 206), (0, 206), (42, 206), (-21, 241), (21, 241)])
                {
                    easel.At(x, y, () => PaintCask(easel));
                }
            }
        });
    }

    private static void PaintGate(Easel easel)
    {
        easel.Glow(0, 220, 100, 110, Green3, 0.5f);
        easel.Across(12, (x, _) => easel.Block(x, 130, 2, 190, Dusk));
        easel.Block(0, 262, 140, 3, Dusk);
    }

    private static void PaintCask(Easel easel)
    {
        easel.Disc(0, 0, 21, Ink);
        easel.Disc(0, 0, 20, Slate);
        easel.Disc(0, 0, 17, Skin1);
        // Shifting this disc down and to the left leaves a wider dark crescent at the upper right
        // of the cask's head.
        easel.Disc(-1, -1, 15, Skin2);
        easel.Path("M-8,-13 V12 M0,-15 V14 M8,-13 V10", Skin1, 1);
        easel.Letters("XX", 0, 0, 7, Paper.Shaded(0.3f));
        easel.Block(0, -11, 3, 5, Gold2);
    }

    private static void PaintBoiler(Easel easel)
    {
        easel.Block(-14, 260, 14, 60, Dusk);
        easel.Path("M30,250 H52 V310", Orange2.Shaded(0.3f), 6);
        easel.Block(0, 170, 72, 100, Dusk, radius: 14);
        easel.Box(-26, 180, 4, 78, Slate);
        easel.Block(0, 212, 44, 28, Red1, radius: 4);
        easel.Flame(-10, 213, 0.9f);
        easel.Flame(9, 213, 1);
        // The bars come after the flames, so that the fire burns behind the grate.
        easel.Path("M-14,212 V240 M-5,212 V240 M5,212 V240 M14,212 V240", Ink, 2);
        easel.Disc(14, 254, 8, Gold2);
        easel.Disc(14, 254, 6, Paper);
        // The two ByFrame calls must keep the same first argument, as their values pair up into
        // the needle's tip: (17, 258), (19, 255) and (18, 257). Each lies about 5 from the pivot
        // at (14, 254), inside the dial's radius of 6.
        easel.Line(14, 254, easel.ByFrame(0, 17, 19, 18), easel.ByFrame(0, 258, 255, 257), 1, Red3);
    }
}

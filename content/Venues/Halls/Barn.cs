/*
 * Paints the barn's wall, ringside and ring canvas, and holds the styles for its ring and crowd.
 * PaintHall works from back to front, since later paint covers earlier: planks, doorway, timbers,
 * cow, bales, hens and garland, then the gloom, and the lanterns last. PaintCow draws round an
 * origin that its caller sets with At, PaintBale and PaintHen take a position, and PaintDoorway
 * and PaintLantern use fixed hall coordinates. What moves (the windmill, the cow's jaw and the
 * hens' heads) depends on the easel's frame.
 */
using SkiaSharp;
using static Ravok.Content.Palette;

namespace Ravok.Content;

/// <summary>A barn on a moonlit night, with hay, lanterns, hens and a cow.</summary>
public sealed class Barn : Venue
{
    private static readonly SKColor s_timber = Gold1.Shaded(0.15f);

    /// <summary>
    /// A bale is 37 wide and 18 high, centred on x and standing on y, so steps of 38 along and 19
    /// up leave one unit between bales. The row above sits over the joints: 178 lies between 160
    /// and 198.
    /// </summary>
    private static readonly (int X, int Y)[] s_bales =
        [(160, 184), (198, 184), (236, 184), (274, 184), (178, 203), (216, 203), (254, 203), (206, 222), (-262, 184), (-270, 203)];

    public override string Key => "Local.2";

    public override RingStyle Ring { get; } = new(("HAYMAKER", "BARN"), Emblems.Horseshoe)
    {
        Canvas = Skin3.Mixed(Gold2, 0.3f).Mixed(Steel, 0.2f),
        Apron = Gold1,
        Print = Green2,
        Trim = Gold5,
        Ropes = [Gold2, Gold2, Gold2],
        Posts = Skin2,
        Pads = (Red2, Green2),
        Twisted = true,
        Badge = Badges.Octagon,
        Wing = Badges.Plank,
    };

    public override CrowdStyle Crowd { get; } = new(Rows: 2, Fill: 0.85f, Haze: Skin1, Benches: Gold2)
    {
        Colors = [Red3, Green3, Orange3, Paper, Gold3, Blue4],
        Tops = [Top.Dungarees, Top.Dungarees, Top.Stripes, Top.Scarf],
        Hats = [Headwear.Straw, Headwear.Straw, Headwear.None, Headwear.Cap],
        Favours = [Favour.None, Favour.Pitchfork, Favour.Mug],
        FlashesPerSecond = 0.5f,
    };

    public override void PaintHall(Easel easel)
    {
        easel.Planks(Surfaces.Bottom, Surfaces.Top, 13, Red2.Mixed(Orange1, 0.55f));
        PaintDoorway(easel);
        easel.Across(196, offset: 98, paint: (x, _) => easel.At(x, 0, () =>
        {
            easel.BothSides(() => easel.Inked("M0,256 L44,300 H34 L0,266 Z", s_timber));
            easel.Block(0, Surfaces.Bottom, 12, 300, s_timber);
        }));
        // The beam comes after the posts because it hides the upper ends of their braces, which
        // reach y = 300 while the beam starts at 298.
        easel.Block(0, 298, 900, 11, s_timber);
        easel.At(-190, 214, () => PaintCow(easel));
        foreach (var (x, y) in s_bales)
        {
            PaintBale(easel, x, y);
        }

        // Each hen stands on something painted before it: 222 and 241 are the tops of the second
        // and third rows of bales (203 + 19 and 222 + 19), and 310 is just above the beam, which
        // ends at 309. Move them together.
        PaintHen(easel, 170, 222, Paper);
        PaintHen(easel, 208, 241, Orange3);
        PaintHen(easel, -30, 310, Paper);
        easel.At(-254, 250, () => easel.Inked(Emblems.Horseshoe, Steel, 8), scale: 0.22f);
        easel.Garland(296, swag: 196, sag: 24, step: 14, (x, y, i) =>
            easel.Flag(x, y, i, easel.OneOf(Gold3, Paper, Green3, Blue3).Shaded(0.2f)));
        easel.Gloom(Night, 0.85f);
        // Painted after the gloom, so that it does not darken the lanterns' light.
        easel.BothSides(() => PaintLantern(easel));
    }

    public override void PaintRingside(Easel easel)
    {
        easel.Band(90, 45, Skin1);
        // Dice.Next(4) gives 0 to 3, so the bales stand unevenly between 130 and 133.
        easel.Across(39, (x, _) => PaintBale(easel, x, 130 + easel.Dice.Next(4)));
        easel.Barrel(-205, 132, Skin2);
        easel.Bell(146, 150);
    }

    public override void PaintCanvas(Easel easel)
    {
        easel.Wear(50, Skin1);
        easel.Across(9, (x, _) => easel.Box(x, -400, 2, 700, Skin1.Thinned(0.06f)));
        // The factor grows with the distance from the middle, 0 at x = 0 and 0.5 at x = 210, so
        // the straw is faintest where the boxers meet.
        easel.Scatter(520, -300, 270, (x, y) =>
            easel.Line(x, y, x + easel.Between(-12, 12), y + easel.Between(-12, 12), 1.6f, Gold4.Thinned(Math.Abs(x) / 420)));
    }

    /// <summary>
    /// The path has two closed shapes, the doorway and the peaked loft hatch above it, and one
    /// night sky shows through both.
    /// </summary>
    private static void PaintDoorway(Easel easel) => easel.Within("M-92,130 V298 H92 V130 Z M-46,316 V352 L0,378 L46,352 V316 Z", () =>
    {
        easel.Fade(200, 380, Teal2, Blue1, Night);
        easel.Stars(240);
        easel.Glow(58, 270, 60, 60, Blue5, 0.4f);
        easel.Disc(58, 270, 15, Paper);
        easel.Disc(54, 274, 3, Silver);
        easel.Disc(63, 264, 2, Silver);
        easel.Path("M-92,130 V228 Q-40,244 10,224 Q50,236 92,226 V130 Z", Green1);
        easel.Path("M-72,230 L-68,262 L-64,230 Z", Ink);
        // Six sails stand 60 degrees apart and turn 20 degrees a frame, so after three frames each
        // takes its neighbour's place and the loop has no jump.
        easel.At(-68, 262, () => easel.Around(6, () => easel.Path("M0,0 L12,-2 V3 Z", Ink), degrees: easel.Frame * 20));
    });

    private static void PaintBale(Easel easel, float x, float y)
    {
        var hay = Gold2.Mixed(Gold3, easel.Between(0, 0.4f));
        easel.Block(x, y, 37, 18, hay, radius: 3);
        for (int stalk = 0; stalk < 22; stalk++)
        {
            // Next(2, 17) gives 2 to 16, which keeps a stalk one unit high inside the bale's 18.
            easel.Box(
                x + easel.Between(-15, 15), y + easel.Dice.Next(2, 17), easel.Between(3, 8), 1, easel.OneOf(Gold1, Gold3, hay.Lit(0.3f)));
        }

        easel.Box(x - 9, y, 1, 18, Skin1);
        easel.Box(x + 9, y, 1, 18, Skin1);
    }

    private static void PaintCow(Easel easel)
    {
        easel.Block(0, 0, 64, 50, s_timber);
        easel.Box(0, 4, 56, 42, Ink);
        easel.Oval(4, 10, 22, 16, Steel);
        easel.BothSides(() =>
        {
            easel.Inked("M7,36 Q16,38 15,46 Q20,34 10,31 Z", Gold5);
            easel.Inked("M9,31 Q18,34 23,27 Q16,23 9,26 Z", Silver);
        });
        easel.Inked("M-10,12 L-12,30 Q0,42 12,30 L10,12 Z", Paper);
        easel.Path("M2,36 Q9,35 12,30 L11,20 Q1,20 2,36 Z", Dusk);
        easel.BothSides(() =>
        {
            easel.Disc(6, 26, 3, White);
            easel.Box(5, 24, 2, 3, Ink);
        });
        // The jaw slides sideways by one unit to chew. The muzzle is painted next and covers the
        // jaw from y = 7 up, so only its lowest four units show.
        easel.Block(easel.ByFrame(0, -1, 0, 1), 3, 18, 8, Red5.Shaded(0.25f), radius: 4);
        easel.Block(0, 7, 26, 12, Red5, radius: 6);
        easel.BothSides(() => easel.Box(5, 12, 3, 3, Red2));
        easel.Block(0, -4, 70, 5, s_timber);
    }

    private static void PaintHen(Easel easel, float x, float y, SKColor feathers) => easel.At(x, y, () =>
    {
        easel.Inked("M-6,7 Q-7,0 0,0 Q9,0 11,13 L5,8 Z", feathers);
        // The head stays at 11 for two of the three values and dips to 7 in the third. The hen's x
        // goes in as the first argument, where the cow passes 0, so that the hens need not peck
        // together: 170, 208 and -30 leave different remainders when divided by three.
        easel.At(-5, easel.ByFrame((int)x, 11, 11, 7), () =>
        {
            easel.Disc(0, 4, 2, Red3);
            easel.Block(0, -4, 6, 7, feathers, radius: 2);
            easel.Path("M-3,1 L-7,-1 L-3,-2 Z", Gold4);
            easel.Box(-1, 0, 1, 1, Ink);
        });
    });

    private static void PaintLantern(Easel easel)
    {
        easel.Glow(120, 244, 90, 80, Orange3, 0.35f);
        // The hook starts at x = 104, the edge of a post 12 wide centred on 98, and ends at 254,
        // the top of the lantern's cap; it must follow if the posts move.
        easel.Path("M104,262 H120 V254", Ink, 2);
        easel.Block(120, 236, 10, 14, Gold2, radius: 3);
        easel.Flame(120, 238, 0.42f);
        easel.Block(120, 250, 12, 4, Slate, radius: 1);
        easel.Block(120, 233, 12, 3, Slate);
    }
}

using SkiaSharp;
using static Ravok.Content.Palette;

namespace Ravok.Content;

/// <summary>A big blue hall with two tiers, floodlights and banners.</summary>
public sealed class CivicArena : Venue
{
    private const float HoardingsY = 240;
    private const float MiddleStarsApart = 28;
    private const float MiddleStarScale = 0.12f;

    public override string Key => "National.1";

    public override RingStyle Ring { get; } = new(("CIVIC", "ARENA"), Emblems.Star)
    {
        Canvas = Blue3.Mixed(Steel, 0.55f),
        Apron = Blue1,
        Print = Blue1,
        Trim = White,
        Ropes = [Blue3, Silver, Red3],
        Badge = Badges.Shield,
    };

    public override CrowdStyle Crowd { get; } = new(Rows: 4, Fill: 0.9f, Haze: Blue1, Benches: Blue2)
    {
        Colors = [Red3, Blue4, Paper, Gold3, Green3, Orange3],
        Tops = [Top.Plain, Top.Plain, Top.Stripes, Top.Scarf, Top.Suit],
        Hats = [Headwear.None, Headwear.None, Headwear.Cap],
        Favours = [Favour.None, Favour.Pennant, Favour.Glove, Favour.Placard],
        FlashesPerSecond = 8,
    };

    public override SKColor[] Beams => [Blue5, Blue5];

    public override void PaintHall(Easel easel)
    {
        easel.Fade(Surfaces.Bottom, Surfaces.Top, Blue1, Blue1, Night, Ink);
        // The hoardings run above the reach of the back row's raised arms and placards, so that a cheering crowd never covers
        // their slogans; the lower tier fills the wall behind the living rows.
        easel.FarCrowd(196, HoardingsY + 2, Crowd);
        easel.FarCrowd(HoardingsY + 15, 306, Crowd);
        easel.Across(150, offset: 75, paint: (x, _) =>
        {
            easel.Block(x, HoardingsY + 17, 18, 16, Ink);
            easel.Box(x, HoardingsY + 35, 8, 3, Green4);
        });
        easel.Hoardings(HoardingsY, 96, 15, ("", Blue2, Blue2), ("FIZZ-UP", Red2, Paper), ("BIG TYRES", Gold2, Night),
            ("CIVIC ARENA", Blue2, Silver), ("SOAP-O", Purple2, Paper), ("OAT BOMBS", Teal2, Gold5));
        // The board behind the enemy bears the hall's stars and no words, which his head would break; left bare, it read as a
        // sign gone missing.
        foreach (float x in (float[])[-MiddleStarsApart, 0, MiddleStarsApart])
        {
            easel.At(x, HoardingsY + 7.5f, () => easel.Inked(Emblems.Star, Silver, line: 12), scale: MiddleStarScale);
        }

        easel.Garland(HoardingsY - 1, swag: 48, sag: 0, step: 48, (x, y, _) => PaintRosette(easel, x, y));
        easel.Truss(306, 12, Slate);
        easel.Across(240, (x, i) => easel.Banner(x, HoardingsY + 17, i % 2 == 0 ? Red2 : Blue2, Silver, Emblems.Star), offset: 120);
        easel.Gloom(Ink, 0.7f);
        easel.BothSides(() => easel.Floodlights(196, HoardingsY + 21, Blue5));
    }

    public override void PaintRingside(Easel easel)
    {
        easel.Hoardings(110, 150, 44, ("", Blue1, Blue1), ("RING RADIO", Red1, Red4.Shaded(0.2f)));
        easel.Bell(-165, 150);
    }

    public override void PaintCanvas(Easel easel)
    {
        easel.Wear(24, Blue1);
        easel.Across(76, (x, _) => easel.Box(x, -400, 38, 700, Blue2.Thinned(0.1f)));
    }

    private static void PaintRosette(Easel easel, float x, float y) => easel.At(x, y, () => easel.Within("M-14,0 H14 V-14 H-14 Z", () =>
    {
        easel.Disc(0, 0, 12, Red2);
        easel.Disc(0, 0, 8, Steel);
        easel.Disc(0, 0, 4, Blue2);
    }));
}

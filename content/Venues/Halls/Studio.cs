using SkiaSharp;
using static Ravok.Content.Palette;

namespace Ravok.Content;

/// <summary>The television studio of the exhibition bouts, under a giant stopwatch.</summary>
public sealed class Studio : Venue
{
    // The two signs stand between the stopwatch's rim and the HUD's portraits as a window four wide by three high shows them,
    // low enough to clear the portraits' foot in a square one, so that most bouts show them whole in either.
    private const float SignX = 127;
    private const float SignY = 229;
    private const int SignWidth = 68;
    private const int SignHeight = 22;
    private const float LampY = 356;
    private const int MonitorWidth = 52;
    private const int MonitorHeight = 38;
    private const int MonitorGlow = 4;
    private const float TestCardFoot = 5;
    private const int TestCardWidth = 42;
    private const int TestCardHeight = 28;

    private static readonly SKColor[] s_testCard = [Silver, Gold3, Teal3, Green3, Purple3, Red3, Blue2];

    /// <summary>Where the monitors on one side of the stopwatch stand, by the middle of their foot, the one nearer it first.</summary>
    public static IReadOnlyList<(float X, float Y)> Monitors { get; } = [(206, 224), (330, 240)];

    public override string Key => "Exhibition.0";

    public override RingStyle Ring { get; } = new(("TIME", "ATTACK"), Emblems.Stopwatch)
    {
        Canvas = Teal2.Mixed(Steel, 0.4f),
        Apron = Night,
        Print = Night,
        Trim = Gold4,
        Ropes = [Silver, Gold3, Silver],
        Pads = (Orange3, Green3),
        Badge = Badges.Burst,
        Wing = Badges.Arrow,
    };

    public override CrowdStyle Crowd { get; } = new(Rows: 3, Fill: 0.92f, Haze: Teal1.Shaded(0.3f), Benches: Teal2)
    {
        Colors = [Gold4, Red4, Green4, Blue4, Purple4, Paper],
        Tops = [Top.Plain, Top.Stripes, Top.Suit, Top.Vest],
        Hats = [Headwear.None, Headwear.None, Headwear.Cap, Headwear.Headband],
        Favours = [Favour.Placard, Favour.Glove, Favour.None],
        FlashesPerSecond = 4,
    };

    public override SKColor[] Beams => [Teal4, Gold4, Teal4];

    public override void PaintHall(Easel easel)
    {
        easel.Fade(Surfaces.Bottom, Surfaces.Top, Teal2, Teal1, Night, Ink);
        easel.Across(20, (x, i) =>
        {
            for (int y = 200; y < Surfaces.Top; y += 20)
            {
                easel.Box(x, y, 18, 18, Teal3.Thinned(easel.ByFrame(-Math.Abs(i) - (y / 20), 0.26f, 0.18f, 0.14f)), radius: 2);
            }
        });
        easel.At(0, 240, () => PaintStopwatch(easel));
        easel.Truss(322, 14, Slate);
        easel.Block(0, 210, 900, 7, Night);
        easel.Band(213, 2, Gold3);
        easel.Gloom(Ink, 0.7f);
        easel.BothSides(() =>
        {
            // The monitors go the way of the signs: in a window four wide by three high a portrait stands over the inner one, and
            // the camera that draws back over a knocked-down boxer brings the outer one in under the portrait of a wide window; the
            // foot of a test card peeked out below the frame as a strip of colour bars, as if the portrait had slipped. The card is
            // what must be seen whole; the cheering crowd's hands may rise over the set's foot.
            foreach (var (x, y) in Monitors)
            {
                easel.Lettered(
                    Easel.Area(x, y + TestCardFoot, TestCardWidth, TestCardHeight),
                    Easel.Area(x, y - MonitorGlow, MonitorWidth + (2 * MonitorGlow), MonitorHeight + (2 * MonitorGlow)),
                    () => PaintMonitor(easel, x, y));
            }

            // Hung above the top of the picture at every window's shape, so that only the lamps' beams reach into it: lower, a
            // lamp's shade and bulb peeked out at the edge of a name beside a portrait.
            easel.HangingLamp(130, LampY, Dusk, Teal5);
        });
        easel.Lettered(Easel.Area(-SignX, SignY - 1, SignWidth + 2, SignHeight + 2), Easel.Area(-SignX, SignY - 10, 104, 44), () =>
        {
            easel.Block(-SignX, SignY, SignWidth, SignHeight, Night, radius: 4);
            easel.NeonSign("APPLAUSE", -SignX, SignY + 7, 9, Gold3, SignWidth - 10);
        });
        easel.Lettered(Easel.Area(SignX, SignY - 1, SignWidth + 2, SignHeight + 2), Easel.Area(SignX, SignY - 16, 100, 56), () =>
        {
            easel.Block(SignX, SignY, SignWidth, SignHeight, Red1, radius: 4);
            easel.NeonSign("ON AIR", SignX, SignY + 5, 12, Red3, SignWidth - 12);
        });
    }

    public override void PaintRingside(Easel easel)
    {
        easel.Block(0, 100, 900, 51, Night);
        easel.Across(8, (x, i) => easel.Box(x, 142 + ((i & 1) * 4), 8, 4, Steel));
        easel.BothSides(() => easel.At(196, 168, () =>
        {
            easel.Path("M0,0 V-14 M0,-10 L-9,-30 M0,-10 L9,-30", Ink, 4);
            easel.Path("M0,0 V-14 M0,-10 L-9,-30 M0,-10 L9,-30", Steel, 2);
            easel.Inked("M-12,4 L-24,0 V16 L-12,12 Z", Dusk);
            easel.Block(0, 0, 26, 16, Steel, radius: 2);
            easel.Box(2, 5, 14, 6, Dusk);
            easel.Block(-7, 17, 4, 3, Red4);
        }));
    }

    public override void PaintCanvas(Easel easel)
    {
        easel.Across(53, (x, _) => easel.Box(x, -400, 1.5f, 700, Teal4.Thinned(0.22f)));
        for (int y = -371; y < 280; y += 53)
        {
            easel.Band(y, 3, Teal4.Thinned(0.22f));
        }
    }

    private static void PaintStopwatch(Easel easel)
    {
        easel.Around(3, () => easel.Block(0, 86, 18, 14, Steel, radius: 2));
        easel.At(0, 0, () => easel.Block(0, 86, 10, 11, Slate), degrees: -38);
        easel.Disc(0, 0, 89, Ink);
        easel.Disc(0, 0, 88, Steel);
        easel.Disc(1, -1, 85, Slate);
        easel.Disc(0, 0, 80, Night);
        easel.Path("M0,0 V78 A78,78 0 0 0 68,39 Z", Red2.Thinned(0.6f));
        easel.Around(60, () => easel.Line(73, 0, 77, 0, 1, Teal3));
        easel.Around(12, () => easel.Line(66, 0, 77, 0, 3, Teal4));
        easel.Line(0, 0, 60, 35, 3, Gold3);
        easel.Disc(0, 0, 5, Gold3);
    }

    private static void PaintMonitor(Easel easel, float x, float y)
    {
        easel.Block(x, y, MonitorWidth, MonitorHeight, Dusk, radius: 4);
        foreach (var (i, bar) in s_testCard.Index())
        {
            easel.Box(x - 18 + (i * 6), y + TestCardFoot, TestCardWidth / s_testCard.Length, TestCardHeight, bar.Shaded(0.2f));
        }

        easel.Box(x, y + easel.ByFrame(0, 26, 17, 8), 42, 3, White.Thinned(0.25f));
        // The screen's light stays within the set's own patch, which gives way with it.
        easel.Glow(x, y + (MonitorHeight / 2), (MonitorWidth / 2) + MonitorGlow, (MonitorHeight / 2) + MonitorGlow, Blue5, 0.25f);
    }
}

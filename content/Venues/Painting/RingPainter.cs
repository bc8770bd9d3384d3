using SkiaSharp;
using static Ravok.Content.Palette;

namespace Ravok.Content;

/// <summary>Paints a venue's ring: the canvas, the logo on it, and the far ropes with their posts.</summary>
public sealed class RingPainter(Venue venue)
{
    private const float RopeLineCM = 280;
    private const int TieX = 92;

    private readonly RingStyle _ring = venue.Ring;

    public void PaintFloor(Easel easel)
    {
        const float Inner = RopeLineCM - 14;
        easel.Band(-400, 800, _ring.Apron);
        easel.Box(0, -400, 2 * (Inner + 5), 400 + Inner + 9, _ring.Trim.Mixed(_ring.Apron, 0.3f));
        easel.Box(0, -400, 2 * Inner, 400 + Inner, _ring.Canvas);
        easel.Within($"M{-Inner},-400 H{Inner} V{Inner} H{-Inner} Z", () =>
        {
            venue.PaintCanvas(easel);
            easel.Scatter(2600, -400, Inner, (x, y) => easel.Box(x, y, easel.Between(2, 9), 2.5f, easel.OneOf(Ink, White).Thinned(0.05f)));
            for (int rope = 0; rope < VenuePlan.RopeHeights.Count; rope++)
            {
                easel.Band(Inner - 12 - (rope * 15), 5, Night.Thinned(0.16f));
            }
        });
        easel.Band((100 * VenuePlan.FloorFarEdge) - 5, 5, _ring.Apron.Shaded(0.6f));
        easel.Glow(0, 20, 230, 300, Gold5, 0.26f);
        easel.Vignette(0, 0, 370, 480, venue.Crowd.Haze.Shaded(0.3f), 0.72f);
    }

    public void PaintLogo(Easel easel)
    {
        var (print, trim) = (_ring.Print.Mixed(_ring.Canvas, 0.15f), _ring.Trim.Mixed(_ring.Canvas, 0.2f));
        easel.Hoop(0, 0, 138, 150, 5, print.Thinned(0.55f));
        easel.BothSides(() =>
        {
            easel.Path("M60,-56 H224 L208,0 L224,56 H60 Z", print.Shaded(0.2f));
            easel.Path("M60,-45 H208 M60,45 H208", trim.Thinned(0.7f), 4);
        });
        easel.Oval(0, 0, 92, 132, print);
        easel.Hoop(0, 0, 85, 121, 4, trim);
        easel.At(0, 0, new Vector2(1, 1.42f), () =>
        {
            easel.Around(12, () => easel.Path("M0,0 L79,-10 L79,10 Z", print.Lit(0.1f)));
            easel.At(0, 0, () => easel.Path(_ring.Emblem, trim), scale: 1.3f);
        });
        foreach (var (word, x) in ((string, float)[])[(_ring.Words.Left, -149), (_ring.Words.Right, 149)])
        {
            easel.Letters(word, x, -29, 58, trim.Lit(0.15f), maxWidth: 104);
        }

        easel.Vignette(0, -60, 370, 480, venue.Crowd.Haze.Shaded(0.3f), 0.6f);
    }

    public void PaintRopes(Easel easel)
    {
        easel.BothSides(() => PaintPost(easel));
        foreach (var (height, color) in VenuePlan.RopeHeights.Zip(_ring.Ropes))
        {
            easel.Block(0, height - 2, 2 * VenuePlan.PostX, 4, color);
            for (int x = -VenuePlan.PostX; _ring.Twisted && x < VenuePlan.PostX; x += 5)
            {
                easel.Line(x, height - 1.5f, x + 2, height + 1.5f, 1, color.Shaded(0.45f));
            }
        }

        easel.BothSides(() => PaintTie(easel));
        PaintPad(easel, -VenuePlan.PostX + 2, _ring.Pads.Left);
        PaintPad(easel, VenuePlan.PostX - 2, _ring.Pads.Right);
    }

    private static void PaintTie(Easel easel)
    {
        var heights = VenuePlan.RopeHeights;
        easel.Block(TieX, heights[0], 2, heights[^1] - heights[0], Steel);
        foreach (int height in heights)
        {
            easel.Block(TieX, height - 2, 4, 4, Silver);
        }
    }

    private void PaintPost(Easel easel)
    {
        const int X = VenuePlan.PostX + 6;
        easel.Block(X, 135, 10, 88, _ring.Posts.Shaded(0.2f));
        easel.Box(X - 2, 137, 2, 85, _ring.Posts.Lit(0.45f));
        easel.Box(X + 4, 137, 2, 85, _ring.Posts.Shaded(0.55f));
        easel.Block(X, 222, 14, 5, _ring.Posts, radius: 2);
        easel.Block(X, 135, 18, 4, _ring.Posts);
    }

    private void PaintPad(Easel easel, float x, SKColor color)
    {
        easel.Block(x, 146, 20, 70, color.Shaded(0.15f), radius: 5);
        easel.Box(x + 7, 149, 4, 64, color.Shaded(0.45f), radius: 2);
        easel.Box(x - 6, 151, 2, 61, color.Lit(0.3f));
        foreach (int seam in (int[])[164, 197])
        {
            easel.Box(x, seam, 20, 1, color.Shaded(0.6f));
        }

        easel.At(x, 181, () => easel.Path(_ring.Emblem, Paper), scale: 0.15f);
    }
}

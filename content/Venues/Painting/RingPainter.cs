/*
 * Paints the ring as three separate pictures, floor, logo and ropes, all styled by the venue's
 * RingStyle. PaintFloor lays apron, trim and canvas, then clips to the canvas while the venue's
 * own PaintCanvas, the stencils, the scuffs and the ropes' shadows go on in turn. PaintLogo builds
 * up from the wings to the badge and the words, and PaintRopes from the posts to the pads. A bare
 * easel drops the lettering, and the logo's wings with it. The painter changes no state, so none
 * of the three relies on another having run.
 */
using SkiaSharp;
using static Ravok.Content.Palette;

namespace Ravok.Content;

/// <summary>Paints a venue's ring: the canvas, the logo on it, and the far ropes with their posts.</summary>
public sealed class RingPainter(Venue venue)
{
    private const float RopeLineCM = 280;
    private const int TieX = 92;

    private readonly RingStyle _ring = venue.Ring;

    private SKColor Shade => venue.Crowd.Haze.Shaded(0.3f);

    public void PaintFloor(Easel easel)
    {
        // This is 266, the canvas's half-width and its far edge. The trim under it is 5 wider on
        // each side and 9 deeper, and just that much shows as a border.
        const float Inner = RopeLineCM - 14;
        easel.Band(-400, 800, _ring.Apron);
        easel.Box(0, -400, 2 * (Inner + 5), 400 + Inner + 9, _ring.Trim.Mixed(_ring.Apron, 0.3f));
        easel.Box(0, -400, 2 * Inner, 400 + Inner, _ring.Canvas);
        easel.Within($"M{-Inner},-400 H{Inner} V{Inner} H{-Inner} Z", () =>
        {
            venue.PaintCanvas(easel);
            PaintStencils(easel);
            easel.Scatter(2600, -400, Inner, (x, y) => easel.Box(x, y, easel.Between(2, 9), 2.5f, easel.OneOf(Ink, White).Thinned(0.05f)));
            // One shadow for each rope, at 254, 239, 224 and so on, laid after the scuffs so that
            // it darkens them too.
            for (int rope = 0; rope < VenuePlan.RopeHeights.Count; rope++)
            {
                easel.Band(Inner - 12 - (rope * 15), 5, Night.Thinned(0.16f));
            }
        });
        easel.Band((100 * VenuePlan.FloorFarEdge) - 5, 5, _ring.Apron.Shaded(0.6f));
        easel.Glow(0, 0, 260, 330, Gold5, 0.3f);
        easel.Vignette(0, 0, 400, 520, Shade, 0.5f);
    }

    /// <summary>The badge with a winged word on each side; a bare easel paints the badge alone.</summary>
    public void PaintLogo(Easel easel)
    {
        var (print, trim) = (_ring.Print.Mixed(_ring.Canvas, 0.15f), _ring.Trim.Mixed(_ring.Canvas, 0.22f));
        var stretch = new Vector2(1, 1.42f);
        if (!easel.Bare)
        {
            easel.BothSides(() =>
            {
                easel.Path(_ring.Wing, trim.Mixed(print, 0.3f), 6);
                easel.Path(_ring.Wing, print.Shaded(0.2f));
            });
        }

        easel.At(0, 0, stretch, () =>
        {
            // Half of the 16-wide stroke shows outside the fill as a rim of 8; the rays are then
            // clipped to the badge, and the trim line covers their cut edge.
            easel.Path(_ring.Badge, print, 16);
            easel.Path(_ring.Badge, print);
            easel.Within(_ring.Badge, () => easel.Sunburst(0, 0, 12, print.Lit(0.1f)));
            easel.Path(_ring.Badge, trim, 4);
            easel.At(0, 0, () => easel.Path(_ring.Emblem, trim), scale: 1.15f);
        });
        const int X = VenuePlan.LogoWordCentreCM;
        // The 6 taken off is the shift of the bright copy below, whose top then ends exactly at
        // LogoWordsFarCM.
        const int Height = VenuePlan.LogoWordsFarCM - VenuePlan.LogoWordsNearCM - 6;
        foreach (var (word, x) in easel.Bare ? [] : ((string, float)[])[(_ring.Words.Left, -X), (_ring.Words.Right, X)])
        {
            easel.Letters(word, x + 2, VenuePlan.LogoWordsNearCM, Height, print.Shaded(0.6f), maxWidth: VenuePlan.LogoWordWidthCM);
            easel.Letters(word, x, VenuePlan.LogoWordsNearCM + 6, Height, trim.Lit(0.1f), maxWidth: VenuePlan.LogoWordWidthCM);
        }

        easel.Vignette(0, -60, 400, 520, Shade, 0.45f);
    }

    public void PaintRopes(Easel easel)
    {
        easel.BothSides(() => PaintPost(easel));
        // Zip stops at the shorter list, so a ring with fewer colours than heights loses its last
        // ropes.
        foreach (var (height, color) in VenuePlan.RopeHeights.Zip(_ring.Ropes))
        {
            easel.Block(0, height - 2, 2 * VenuePlan.PostX, 4, color.Shaded(0.18f));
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
        // The heights must run from low to high, with at least one of them: the strap's length is
        // the last less the first.
        var heights = VenuePlan.RopeHeights;
        easel.Block(TieX, heights[0], 2, heights[^1] - heights[0], Slate);
        foreach (int height in heights)
        {
            easel.Block(TieX, height - 2, 4, 4, Steel);
        }
    }

    // The emblem in each corner that is in view, and the name where only a tall window sees it; a bare easel leaves the name out,
    // for the pictures that would cut it at their foot.
    private void PaintStencils(Easel easel)
    {
        var ink = _ring.Trim.Thinned(0.32f);
        easel.BothSides(() =>
        {
            // An emblem that reaches 50 spans 20 across and 33 in depth to each side here, so the
            // far pair ends at 237, within the canvas.
            easel.At(208, 204, new Vector2(0.4f, 0.66f), () => easel.Path(_ring.Emblem, ink));
            easel.At(190, -40, new Vector2(0.4f, 0.66f), () => easel.Path(_ring.Emblem, ink));
        });
        if (!easel.Bare)
        {
            easel.Letters(
                $"{_ring.Words.Left} {_ring.Words.Right}",
                0,
                VenuePlan.NearNameCM,
                VenuePlan.NearNameHeightCM,
                ink.Thinned(0.45f),
                maxWidth: VenuePlan.NearNameWidthCM);
        }
    }

    private void PaintPost(Easel easel)
    {
        // PaintRopes mirrors the post, so the light edge at its smaller x faces the ring on both
        // sides; the pads are placed singly and keep their light on the left.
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

        // A reach of 50 becomes 7.5, so the emblem stays between 172.5 and 187.5, clear of the
        // seams at 164 and 197.
        easel.At(x, 180, () => easel.Path(_ring.Emblem, Paper), scale: 0.15f);
    }
}

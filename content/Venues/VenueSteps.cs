/*
 * Turns each venue into a content step that writes its pictures and a JSON file of settings. Write
 * drives it all: it paints the hall with its words and, if there are any, again without them, so
 * that Pieces can compare the two paintings and BareWall can cut patches from the second. The
 * ringside gets a bare twin in the same way, while ropes, floor, logo and crowd are simply drawn.
 * The rectangles that the easel reports while painting end up in the settings, so hall and
 * ringside must be painted before the JSON is written.
 */
using System.Text.Json;
using SkiaSharp;

namespace Ravok.Content;

/// <summary>Builds each venue's settings and pictures.</summary>
public static class VenueSteps
{
    /// <summary>
    /// Replaces the alpha of the crowd's haze in the settings: 0.64 of 255 is 163.2, cut to 163.
    /// </summary>
    private const float HazeStrength = 0.64f;
    /// <summary>
    /// Replaces the alpha of each beam's colour: 0.17 of 255 is 43.35, cut to 43.
    /// </summary>
    private const float BeamStrength = 0.17f;

    private static readonly string[] s_sources = ["Venues", "Palette", "SpriteBuilding", "Fonts/Display.ttf"];

    public static IEnumerable<ContentStep> All() => Venue.All.Select(Step);

    /// <summary>
    /// Nothing is painted yet, as the step only holds the callback. The key names both the step and
    /// the output folder, so it must be unique among the venues.
    /// </summary>
    public static ContentStep Step(Venue venue) => new($"Venue-{venue.Key}", s_sources, context => Write(context, venue));

    private static void Write(StepContext context, Venue venue)
    {
        string folder = DataPaths.Resource($"Venues/{venue.Key}");
        var sprites = new SpriteWriter(context, folder);
        using var lettering = sprites.OpenTypeface("Display");
        var ring = new RingPainter(venue);
        var backdrop = VenuePlan.Backdrop;
        // Both paintings of the hall go through this same lift, so they line up pixel for pixel
        // when Pieces compares them.
        void PaintHall(Easel easel) => easel.At(0, venue.HallLift, () => venue.PaintHall(easel));
        using var hall = PaintFlat(backdrop, PaintHall, VenuePlan.BackdropFrames, bare: false, out var areas);
        sprites.Write("Backdrop", hall);
        // Stays empty for a hall without words, which then gets no BareWall picture either.
        LetteredPiece[] pieces = [];
        if (areas.Count > 0)
        {
            using var bare = PaintFlat(backdrop, PaintHall, VenuePlan.BackdropFrames, bare: true, out _);
            pieces = Pieces(venue, areas, hall, bare);
            using var wall = BareWall(pieces, bare);
            sprites.Write("BareWall", wall);
        }

        using var ringside = PaintFlat(VenuePlan.Ringside, venue.PaintRingside, frames: 1, bare: false, out var ringsideAreas);
        sprites.Write("Ringside", ringside);
        var ringsideWords = RingsideWords(ringsideAreas);
        // Words that lie partly outside the picture are already dropped, so a venue with only such
        // words gets no bare boards.
        if (ringsideWords.Length > 0)
        {
            using var bareRingside = PaintFlat(VenuePlan.Ringside, venue.PaintRingside, frames: 1, bare: true, out _);
            sprites.Write("RingsideBare", bareRingside);
        }

        var crowd = venue.Crowd;
        // The settings lie beside the venue's folder, not in it. Darkness is the haze mixed 70%
        // towards a purplish ink, with its own alpha kept.
        context.Write($"{folder}.json", JsonSerializer.Serialize(new VenueSettings(
            crowd.Fill,
            crowd.Rows,
            Darkness: (uint)crowd.Haze.Shaded(0.7f),
            (uint)crowd.Haze.Thinned(HazeStrength),
            (uint)crowd.Benches,
            [.. venue.Beams.Select(beam => (uint)beam.Thinned(BeamStrength))],
            crowd.FlashesPerSecond,
            pieces,
            ringsideWords)));

        DrawFlat("Ropes", VenuePlan.Ropes, ring.PaintRopes);
        DrawFloor("FloorPattern", new Vector2(VenuePlan.FloorSize), VenuePlan.FloorFarEdge, ring.PaintFloor);
        DrawFloor("FloorUnnamed", new Vector2(VenuePlan.FloorSize), VenuePlan.FloorFarEdge, ring.PaintFloor, bare: true);
        // Half the length as far edge puts the origin in the logo's middle.
        DrawFloor("Logo", new Vector2(VenuePlan.LogoWidth, VenuePlan.LogoLength), VenuePlan.LogoLength / 2, ring.PaintLogo);
        DrawFloor("LogoBadge", new Vector2(VenuePlan.LogoWidth, VenuePlan.LogoLength), VenuePlan.LogoLength / 2, ring.PaintLogo, bare: true);
        using var atlas = CrowdPainter.Paint(crowd, lettering);
        sprites.Write("Crowd", atlas);

        void DrawFlat(string name, Flat flat, Action<Easel> paint)
        {
            using var picture = PaintFlat(flat, paint, frames: 1, bare: false, out _);
            sprites.Write(name, picture);
        }

        // The frames lie one above the other. The places of the lettered pieces are those of the first.
        SKBitmap PaintFlat(Flat flat, Action<Easel> paint, int frames, bool bare, out IReadOnlyList<(SKRectI Words, SKRectI Reach)> lettered)
        {
            var bitmap = new SKBitmap(flat.Width, frames * flat.Height);
            using var canvas = new SKCanvas(bitmap);
            canvas.Clear();
            lettered = [];
            for (int frame = 0; frame < frames; frame++)
            {
                using var easel = new Easel(canvas, lettering, smooth: false) { Frame = frame, Bare = bare };
                canvas.Save();
                // Keeps a frame's painting from spilling into the frames above and below it.
                canvas.ClipRect(SKRect.Create(0, frame * flat.Height, flat.Width, flat.Height));
                // The origin is the middle of the screen's bottom edge, with y running up. For the
                // backdrop's first frame it lies at (420, 290 + 130 = 420), so y = 130 falls on
                // the frame's lower edge and y = 420 on its top.
                easel.At(flat.Width / 2, ((frame + 1) * flat.Height) + flat.Bottom, new Vector2(1, -1), () => paint(easel));
                canvas.Restore();
                // Copied while the easel is still open, since it is disposed at the end of each
                // turn.
                lettered = frame == 0 ? [.. easel.Lettering] : lettered;
            }

            return bitmap;
        }

        // The floor is seen at a low angle, so it needs far fewer texels along its length than across.
        void DrawFloor(string name, Vector2 metres, float farEdge, Action<Easel> paint, bool bare = false)
        {
            var perMetre = new Vector2(120, 50);
            // The 7 m floor becomes 840 by 350 texels, the logo 552 by 160. Rounding comes first
            // because the casts below would cut a product just short of a whole number.
            var size = Vector2.Round(metres * perMetre);
            sprites.Draw(name, (int)size.X, (int)size.Y, canvas =>
            {
                using var easel = new Easel(canvas, lettering, smooth: true) { Bare = bare };
                // Painters work in centimetres, hence the division by 100: one is 1.2 texels
                // across and 0.5 along. The floor's origin lies 3.1 × 50 = 155 texels below the
                // top.
                easel.At(size.X / 2, farEdge * perMetre.Y, new Vector2(perMetre.X, -perMetre.Y) / 100, () => paint(easel));
            });
        }
    }

    /// <summary>
    /// Places each lettered piece of the hall, cut to the picture, in a row of patches of the bare wall. A piece that paints beyond
    /// its rectangle would leave its edge on the wall when its patch covers it, so that is a fault of the venue.
    /// </summary>
    private static LetteredPiece[] Pieces(
        Venue venue, IReadOnlyList<(SKRectI Words, SKRectI Reach)> areas, SKBitmap hall, SKBitmap bare)
    {
        var flat = VenuePlan.Backdrop;
        var pieces = new LetteredPiece[areas.Count];
        int atlasX = 0;
        for (int i = 0; i < areas.Count; i++)
        {
            var patch = InPicture(areas[i].Reach);
            pieces[i] = new LetteredPiece(InPicture(areas[i].Words), patch, atlasX);
            // Patches lie side by side without gaps: widths of 60 and 45 start at 0 and 60.
            atlasX += patch.Width;
        }

        PixelArea InPicture(SKRectI area)
        {
            var cut = SKRectI.Intersect(area, SKRectI.Create(flat.Width, flat.Height));
            return new PixelArea(cut.Left, cut.Top, cut.Width, cut.Height);
        }

        var painted = hall.GetPixelSpan();
        var without = bare.GetPixelSpan();
        for (int y = 0; y < hall.Height; y++)
        {
            for (int x = 0; x < hall.Width; x++)
            {
                // One offset serves both bitmaps, because PaintFlat made them with the same size
                // and format.
                int at = (y * hall.RowBytes) + (x * hall.BytesPerPixel);
                bool same = painted.Slice(at, hall.BytesPerPixel).SequenceEqual(without.Slice(at, hall.BytesPerPixel));
                // The remainder folds all frames onto the first: with frames 290 high, y = 300 is
                // tested as 10. A piece must therefore stay within its first frame's patch in the
                // later frames too.
                if (!same && !Array.Exists(pieces, piece => piece.Patch.Contains(x, y % flat.Height)))
                {
                    throw new ContentException($"Venue {venue.Key}: a piece with words paints beyond its rectangle, at ({x}, {y}).");
                }
            }
        }

        return pieces;
    }

    /// <summary>The words on the boards by the ring that lie wholly in their picture; those beyond its edges are never seen.</summary>
    private static PixelArea[] RingsideWords(IReadOnlyList<(SKRectI Words, SKRectI Reach)> areas)
    {
        var flat = SKRectI.Create(VenuePlan.Ringside.Width, VenuePlan.Ringside.Height);
        return [.. areas.Where(area => flat.Contains(area.Words)).Select(area => new PixelArea(area.Words.Left, area.Words.Top, area.Words.Width, area.Words.Height))];
    }

    /// <summary>The bare wall behind each piece, one frame above the other as in the backdrop.</summary>
    private static SKBitmap BareWall(LetteredPiece[] pieces, SKBitmap bare)
    {
        var flat = VenuePlan.Backdrop;
        // The tallest patch sets the height of each frame's row. There must be at least one piece,
        // which Write ensures.
        int row = pieces.Max(piece => piece.Patch.Height);
        // The last piece ends furthest right, as Pieces hands out AtlasX in rising order.
        var wall = new SKBitmap(pieces[^1].AtlasX + pieces[^1].Patch.Width, VenuePlan.BackdropFrames * row);
        using var canvas = new SKCanvas(wall);
        using var whole = SKImage.FromBitmap(bare);
        canvas.Clear();
        for (int frame = 0; frame < VenuePlan.BackdropFrames; frame++)
        {
            foreach (var (_, patch, atlasX) in pieces)
            {
                // Patches are measured in the first frame, so later frames are reached by stepping
                // down whole frame heights.
                var from = SKRectI.Create(patch.Left, (frame * flat.Height) + patch.Top, patch.Width, patch.Height);
                using var part = whole.Subset(from);
                canvas.DrawImage(part, atlasX, frame * row, SKSamplingOptions.Default);
            }
        }

        return wall;
    }
}

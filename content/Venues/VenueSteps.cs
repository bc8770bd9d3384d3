using System.Text.Json;
using SkiaSharp;

namespace Ravok.Content;

/// <summary>Builds each venue's settings and pictures.</summary>
public static class VenueSteps
{
    private const float HazeStrength = 0.64f;
    private const float BeamStrength = 0.17f;

    private static readonly string[] s_sources = ["Venues", "Palette", "SpriteBuilding", "Fonts/Display.ttf"];

    public static IEnumerable<ContentStep> All() =>
        Venue.All.Select(venue => new ContentStep($"Venue-{venue.Key}", s_sources, context => Write(context, venue)));

    private static void Write(StepContext context, Venue venue)
    {
        string folder = DataPaths.Resource($"Venues/{venue.Key}");
        var crowd = venue.Crowd;
        context.Write($"{folder}.json", JsonSerializer.Serialize(new VenueSettings(
            crowd.Fill,
            crowd.Rows,
            Darkness: (uint)crowd.Haze.Shaded(0.7f),
            (uint)crowd.Haze.Thinned(HazeStrength),
            (uint)crowd.Benches,
            [.. venue.Beams.Select(beam => (uint)beam.Thinned(BeamStrength))],
            crowd.FlashesPerSecond)));

        var sprites = new SpriteWriter(context, folder);
        using var lettering = sprites.OpenTypeface("Display");
        var ring = new RingPainter(venue);
        DrawFlat("Backdrop", VenuePlan.Backdrop, easel =>
            easel.At(0, venue.HallLift, () => venue.PaintHall(easel)), VenuePlan.BackdropFrames);
        DrawFlat("Ringside", VenuePlan.Ringside, venue.PaintRingside);
        DrawFlat("Ropes", VenuePlan.Ropes, ring.PaintRopes);
        DrawFloor("FloorPattern", new Vector2(VenuePlan.FloorSize), VenuePlan.FloorFarEdge, ring.PaintFloor);
        DrawFloor("Logo", new Vector2(VenuePlan.LogoWidth, VenuePlan.LogoLength), VenuePlan.LogoLength / 2, ring.PaintLogo);
        using var atlas = CrowdPainter.Paint(crowd, lettering);
        sprites.Write("Crowd", atlas);

        void DrawFlat(string name, Flat flat, Action<Easel> paint, int frames = 1) =>
            sprites.Draw(name, flat.Width, frames * flat.Height, canvas => PaintFrames(canvas, flat, paint, frames));

        void PaintFrames(SKCanvas canvas, Flat flat, Action<Easel> paint, int frames)
        {
            for (int frame = 0; frame < frames; frame++)
            {
                using var easel = new Easel(canvas, lettering, smooth: false) { Frame = frame };
                canvas.Save();
                canvas.ClipRect(SKRect.Create(0, frame * flat.Height, flat.Width, flat.Height));
                easel.At(flat.Width / 2, ((frame + 1) * flat.Height) + flat.Bottom, new Vector2(1, -1), () => paint(easel));
                canvas.Restore();
            }
        }

        // The floor is seen at a low angle, so it needs far fewer texels along its length than across.
        void DrawFloor(string name, Vector2 metres, float farEdge, Action<Easel> paint)
        {
            var perMetre = new Vector2(120, 50);
            var size = Vector2.Round(metres * perMetre);
            sprites.Draw(name, (int)size.X, (int)size.Y, canvas =>
            {
                using var easel = new Easel(canvas, lettering, smooth: true);
                easel.At(size.X / 2, farEdge * perMetre.Y, new Vector2(perMetre.X, -perMetre.Y) / 100, () => paint(easel));
            });
        }
    }
}

/*
 * Builds the hall once as a tree of pictures, adding the beams first, then the crowd, the camera
 * flashes, the floor and the ropes. Nothing here runs per frame: the moving parts are handed to
 * oscillators, which keep them going. Rates and phases are derived from each part's index, so
 * neighbours move out of step and the scene is the same on every build.
 */
namespace NIRK.Ravok.Game;

/// <summary>The hall behind the menus and the title: searchlights, a restless crowd with its cameras, and the ropes.</summary>
public static class Arena
{
    private const int Searchlights = 4;
    private const int Cameras = 14;
    private const float CrowdRowHeight = 60;

    public static SceneObject Build(SceneObject parent)
    {
        var hall = parent.Art("Hall", Place.Fill()).SceneObject;
        for (int light = 0; light < Searchlights; light++)
        {
            AddSearchlight(hall, light);
        }

        Color[] rows = [Palette.Blue1, Palette.Purple1, Palette.Dusk, Palette.Night];
        foreach (var (row, color) in rows.Index())
        {
            // From row 0 to row 3 the height falls from 112 to 22 and the inset goes from 0 to
            // -111, so the tiled rows do not line up.
            var crowd = hall.Art("Crowd", Place.Bottom(CrowdRowHeight, up: 112 - (row * 30), inset: -row * 37), color);
            crowd.Tiled = true;
            crowd.Bob(reach: 1, hertz: 0.9f + (row * 0.17f), phase: row * 0.3f);
        }

        for (int camera = 0; camera < Cameras; camera++)
        {
            AddCameraFlash(hall, camera);
        }

        hall.Solid("Floor", Palette.Night, Place.Bottom(26));
        Color[] ropes = [Palette.Blue3, Palette.Silver, Palette.Red3];
        foreach (var (rope, color) in ropes.Index())
        {
            hall.Art("Rope", Place.Bottom(7, up: 30 + (rope * 22)), color).Tiled = true;
        }

        return hall;
    }

    private static void AddSearchlight(SceneObject hall, int index)
    {
        const float SwingDegrees = 24;
        // The half step centres each beam in its share of the width: 0.125, 0.375, 0.625 and
        // 0.875.
        var foot = new Vector2((index + 0.5f) / Searchlights, 0);
        var place = new Place(foot, foot, Place.PointOf(Anchor.Bottom), new Vector2(0, 60), new Vector2(120, 400));
        var beam = hall.Art("Beam", place, (index % 2 == 0 ? Palette.Blue4 : Palette.Purple4).WithAlpha(0.4f));
        beam.Additive = true;
        float hertz = 0.11f + (index * 0.02f);
        beam.Oscillate(hertz, wave => beam.Transform.LocalRotation = Rotations.Euler(0, 0, SwingDegrees * wave), phase: index * 0.37f);
    }

    private static void AddCameraFlash(SceneObject hall, int index)
    {
        // Lit only at the very top of its wave, so that it is dark most of the time.
        const float Threshold = 0.985f;
        var spot = new Vector2((index + 0.5f) / Cameras, 0);
        // The remainder scatters the heights without a random source: indices 0 to 3 stand at 96,
        // 119, 142 and 101.
        var flash = hall.Art("Flash", new Place(spot, spot, Place.PointOf(Anchor.Centre), new Vector2(0, 96 + (index * 23 % 64)), Vector2.Zero));
        // A wave of 0.9925 gives half strength. The sine is over the threshold for about an
        // eighteenth of each swing.
        flash.Oscillate(0.27f + (index % 5 * 0.04f), wave => flash.Alpha = Maths.InverseLerp(Threshold, 1, wave), index * 0.43f);
    }
}

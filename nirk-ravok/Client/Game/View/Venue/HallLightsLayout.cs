/*
 * Sets up the lights once and leaves their motion to the components it adds. Each beam colour gets
 * a pivot with a SweepingLight, and a single CameraFlashes receives its whole pool of renderers.
 * Both are handed the audience, whose excitement paces them, and lights of a kind share one mesh.
 */
namespace NIRK.Ravok.Game;

/// <summary>Builds a venue's moving lights: sweeping spotlights, and the flashes of the crowd's cameras.</summary>
public static class HallLightsLayout
{
    private const float Depth = 17.2f;
    private const float BeamsWidth = 620;
    /// <summary>
    /// Above the picture's top edge at 320, so the pivots are out of sight; a beam hanging straight
    /// down ends at 120.
    /// </summary>
    private const float BeamTop = 400;
    private const float BeamLength = 280;
    private const int FlashCount = 5;

    public static void Build(SceneObject hall, Audience audience, VenueSettings settings)
    {
        var beam = BeamMesh();
        foreach (var (index, color) in settings.Beams.Index())
        {
            // Centres each beam in an equal slice of the width: three beams stand at about -207, 0
            // and 207.
            float across = ((index + 0.5f) / settings.Beams.Length) - 0.5f;
            var pivot = hall.AddFacing("Spotlight", across * BeamsWidth, BeamTop, Depth);
            AddGlow(pivot, beam).Color = VenueDescriptor.ToColor(color);
            pivot.Add(new SweepingLight { Audience = audience, Phase = index * 2.4f });
        }

        var star = FlashMesh();
        // Needs at least one row, and no more than the plan has.
        var lastRow = VenuePlan.CrowdRows[settings.Rows - 1];
        // The flashes' area is measured from this object, so its height below has this row's
        // bottom taken off.
        var flashes = hall.AddFacing("Flashes", 0, VenuePlan.CrowdRows[1].Bottom, Depth);
        flashes.Add(new CameraFlashes
        {
            Audience = audience,
            FlashesPerSecond = settings.FlashesPerSecond,
            Area = new Rect(-BeamsWidth / 2, 0, BeamsWidth, lastRow.Bottom + lastRow.CellHeight - VenuePlan.CrowdRows[1].Bottom),
            Flashes = [.. Enumerable.Range(0, FlashCount).Select(_ => AddGlow(flashes.AddChild("Flash"), star))],
        });
    }

    private static MeshRenderer AddGlow(SceneObject holder, Mesh mesh)
    {
        holder.Add(new RavokMaterialPicker { MaterialName = VenueLayout.GlowMaterial });
        return holder.Add(new MeshRenderer { Mesh = mesh });
    }

    // A narrow cone inside a wide one, which gives the beam two hard bands like the boxers' shading.
    private static Mesh BeamMesh()
    {
        var cones = new QuadMesh();
        foreach (float radius in (float[])[38, 22])
        {
            // Anticlockwise from the bottom left, as QuadMesh expects. The narrow end lies at the
            // origin, so turning the pivot swings the beam from its top.
            Vector3[] corners = [new(-radius, -BeamLength, 0), new(radius, -BeamLength, 0), new(2, 0, 0), new(-2, 0, 0)];
            cones.Add(corners, default, Color.White.WithAlpha(0.1f), Color.White);
        }

        return cones.ToMesh();
    }

    private static Mesh FlashMesh() =>
        new QuadMesh().AddDiamond(11, 1.6f, Color.White).AddDiamond(1.6f, 9, Color.White).AddDiamond(5, 5, Palette.Blue5.WithAlpha(0.5f))
            .ToMesh();

    private static QuadMesh AddDiamond(this QuadMesh mesh, float x, float y, Color color) =>
        mesh.Add([new(-x, 0, 0), new(0, -y, 0), new(x, 0, 0), new(0, y, 0)], default, color, color);
}

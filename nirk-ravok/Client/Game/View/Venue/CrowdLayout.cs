using static NIRK.Ravok.Game.SpectatorPose;

namespace NIRK.Ravok.Game;

/// <summary>Builds the stands, and seats a venue's spectators on them: each a drawing with animations of its own.</summary>
public static class CrowdLayout
{
    private const float FirstRowDepth = 17.6f;
    private const float RowDepth = 0.6f;
    private const float SeatWidth = 25;
    private const float HalfWidth = 400;
    private const int BenchHeight = 30;

    // Each frame is a drawing, and the pixels by which it is lifted off its seat.
    private static readonly (string Name, float Seconds, (SpectatorPose Pose, int Lift)[] Frames)[] s_animations =
    [
        (Spectator.Idle, 4, [.. Repeat(3, (Rest, 0), (Rest, 1)), (Glance, 0), (Glance, 1), (Rest, 0), (Rest, 1)]),
        ("wave", 1.8f, Repeat(4, (WaveLeft, 2), (WaveRight, 3))),
        ("jump", 1.4f, Repeat(3, (FistLow, 0), (WaveLeft, 3), (WaveLeft, 5), (WaveLeft, 3))),
        ("pump", 1.5f, Repeat(4, (FistLow, 0), (FistHigh, 2))),
        ("clap", 1.6f, Repeat(6, (ClapOpen, 2), (ClapShut, 3))),
    ];

    /// <summary>The crowd's object is off, and its seats are empty, until the venue is known.</summary>
    public static Audience Build(SceneObject venue)
    {
        var crowd = venue.AddChild("Audience").SetActive(false);
        var spectators = crowd.AddChild("Spectators");
        var material = new Material(Shader.Unlit) { Blend = MaterialBlend.Cutout, DoubleSided = true };
        var renderer = spectators.Add(new MeshRenderer { SharedMaterial = material });
        spectators.Add(new SpectatorBatch { SpectatorsParent = spectators, Renderer = renderer });
        return crowd.Add(new Audience
        {
            SpectatorsParent = spectators,
            AudienceMaterial = material,

            // Before the first row, so that even that one stands a little back from the boxers.
            AudienceStart = crowd.AddFacing("AudienceStart", 0, VenuePlan.CrowdRows[0].Bottom, DepthOf(row: -5)).Transform,
            AudienceEnd = crowd.AddFacing("AudienceEnd", 0, VenuePlan.CrowdRows[^1].Bottom, DepthOf(VenuePlan.CrowdRows.Count)).Transform,
        });
    }

    public static void Seat(Audience audience, VenueDescriptor venue)
    {
        var material = audience.AudienceMaterial;
        var haze = VenueDescriptor.ToColor(venue.Settings.Haze);
        material.MainTexture = venue.Crowd;
        material.SetColor(MaterialProperty.FogColor, haze);
        for (int index = 0; index < venue.Settings.Rows; index++)
        {
            var row = VenuePlan.CrowdRows[index];
            SeatRow(audience, row, DepthOf(index));
            var bench =
                Color.Lerp(VenueDescriptor.ToColor(venue.Settings.Benches), haze.WithAlpha(1), haze.A * index / VenuePlan.CrowdRows.Count);
            AddBench(audience.SceneObject, row, DepthOf(index - 0.4f), bench);
        }
    }

    private static float DepthOf(float row) => FirstRowDepth + (row * RowDepth);

    private static (SpectatorPose, int)[] Repeat(int times, params (SpectatorPose, int)[] frames) =>
        [.. Enumerable.Repeat(frames, times).SelectMany(round => round)];

    private static void SeatRow(Audience audience, CrowdRow row, float depth)
    {
        var random = Random.Shared;
        var people = Enumerable.Range(0, VenuePlan.PeoplePerRow).Select(person =>
            Animate(audience.AudienceMaterial.MainTexture!, row, person)).ToArray();
        random.Shuffle(people);
        float width = SeatWidth * row.Scale;
        for (int seat = 0; seat * width < 2 * HalfWidth; seat++)
        {
            // Whole pixels keep the drawings crisp, and neighbours stand a little apart in depth so that their arms do not flicker.
            float x = MathF.Round((seat * width) - HalfWidth) + random.Next(-2, 3);
            var spectator = audience.SpectatorsParent.AddFacing("Spectator", x, row.Bottom - random.Next(2), depth + (seat % 3 * 0.03f));
            bool mirrored = seat / people.Length % 2 == 1;
            spectator.Transform.LocalScale *= new Vector3(mirrored ? -1 : 1, 1, 1);
            var renderer = spectator.Add(new MeshRenderer { Enabled = false });
            spectator.Add(new MeshAnimator { Renderer = renderer, Animations = people[seat % people.Length] });
        }
    }

    private static MeshAnimation[] Animate(Texture atlas, CrowdRow row, int person)
    {
        // Everyone keeps a slightly different time, so that the crowd never moves as one.
        float pace = 0.85f + (0.3f * Random.Shared.NextSingle());
        Dictionary<(SpectatorPose, int), Mesh> meshes = [];
        return [.. s_animations.Select(animation =>
            new MeshAnimation(animation.Name, animation.Seconds * pace, [.. animation.Frames.Select(MeshOf)]))];

        Mesh MeshOf((SpectatorPose Pose, int Lift) frame)
        {
            if (!meshes.TryGetValue(frame, out var mesh))
            {
                var cell = new Vector2(row.CellWidth, row.CellHeight);
                var texel = Vector2.One / new Vector2(atlas.Width, atlas.Height);
                var corner = new Vector2(row.AtlasX + (person * cell.X), (int)frame.Pose * cell.Y);
                var area = new Rect(new Vector2(-cell.X / 2, MathF.Round(frame.Lift * row.Scale)), cell);
                meshes[frame] = mesh = new QuadMesh().Add(area, new Rect(corner * texel, cell * texel)).ToMesh();
            }

            return mesh;
        }
    }

    // A bench's back hides the waists of the row behind it, even when they jump.
    private static void AddBench(SceneObject crowd, CrowdRow row, float depth, Color color)
    {
        var shade = Color.Lerp(color, Palette.Ink, 0.7f);
        var light = Color.Lerp(color, Palette.Paper, 0.2f);
        var bench = new QuadMesh()
            .Add(new Rect(-HalfWidth - SeatWidth, -BenchHeight, 2 * (HalfWidth + SeatWidth), BenchHeight - 5), default, Palette.Ink, shade)
            .Add(new Rect(-HalfWidth - SeatWidth, -5, 2 * (HalfWidth + SeatWidth), 4), default, color, color)
            .Add(new Rect(-HalfWidth - SeatWidth, -1, 2 * (HalfWidth + SeatWidth), 1), default, light, light);
        crowd.AddFacing("Bench", 0, row.Bottom + MathF.Round(6 * row.Scale), depth)
            .Add(new MeshRenderer { Mesh = bench.ToMesh(), SharedMaterial = new Material(Shader.Unlit) });
    }
}

namespace NIRK.Ravok.Game;

/// <summary>
/// The sheets of the 3D magazine. A page is 1 wide, with the foot of its spine at the origin; its side is 1 to the right and -1 to the left.
/// </summary>
internal static class PageMeshes
{
    private const float Height = MagazineUIRasterTarget.PageAspectRatio;
    private const int Strips = 24;
    private const int ClipKeys = 33;

    // How far the free edge runs ahead of the spine, in radians.
    private const float Curl = 0.95f;

    // The window's camera has no perspective, so what is lifted towards it is enlarged by hand.
    private const float GrowthPerLift = 0.16f;
    private const float DepthPerLift = 0.2f;
    private const float Clearance = 0.02f;

    private static readonly Vector2 s_shadowPerLift = new(0.3f, -0.05f);

    private static Material ShadowMaterial =>
        new(Shader.Unlit) { Blend = MaterialBlend.Alpha, DoubleSided = true, Color = Palette.Ink.WithAlpha(0.4f) };

    /// <summary>A page that lies on the edges of the pages below it, and on its shadow.</summary>
    public static SceneObject Resting(SceneObject parent, string name, int side, Material print)
    {
        var page = parent.AddChild(name);
        page.Add(new MeshRenderer { Mesh = Sheet(side, facesUp: true), SharedMaterial = print });
        Underlay("Edge", new Vector3(side * 0.007f, -0.005f, 0.01f), new Material(Shader.Unlit) { Color = Palette.Silver });
        Underlay("Binding", new Vector3(side * 0.014f, -0.01f, 0.02f), new Material(Shader.Unlit) { Color = Palette.Paper });
        Underlay("Shadow", new Vector3(side * 0.03f, -0.028f, 0.03f), ShadowMaterial);
        return page;

        void Underlay(string part, Vector3 offset, Material material) => page.AddChild(part)
            .Add(new MeshRenderer { Mesh = Sheet(side, facesUp: true), SharedMaterial = material }).Transform.LocalPosition = offset;
    }

    /// <summary>A page that starts on one side with its front up, and lands on the other with its back up.</summary>
    public static TurningPage Turning(SceneObject parent, string name, string armature, int side, Material front, Material back)
    {
        var page = parent.AddChild(name).SetActive(false);
        var bones = Bones("Bone");
        Skinned("Shadow", Sheet(side, facesUp: true), ShadowMaterial, Bones("ShadowBone"));
        BoneTrack[] tracks = [.. Enumerable.Range(0, Strips + 1).SelectMany(column => Tracks(column, side))];
        return page.Add(new TurningPage
        {
            Front = Skinned("Front", Sheet(side, facesUp: true), front, bones),
            Back = Skinned("Back", Sheet(side, facesUp: false), back, bones),
            Flip = page.Add<Animation>().AddClip(new AnimationClip($"{armature}|FlipPage", tracks)),
        });

        Transform[] Bones(string prefix) => [.. Enumerable.Range(0, Strips + 1).Select(column => page.AddChild($"{prefix}{column}").Transform)];

        SkinnedMeshRenderer Skinned(string part, Mesh sheet, Material material, Transform[] skeleton) =>
            page.AddChild(part).Add(new SkinnedMeshRenderer { Mesh = sheet, SharedMaterial = material, Bones = skeleton });
    }

    private static float Along(int column) => (float)column / Strips;

    /// <summary>Columns of two vertices and one bone each, darkened towards the gutter.</summary>
    private static Mesh Sheet(int side, bool facesUp)
    {
        bool readsFromSpine = side > 0 == facesUp;
        var corners = Enumerable.Range(0, 2 * (Strips + 1)).Select(vertex => new Vector2(Along(vertex / 2), vertex % 2)).ToArray();
        int[] strip = readsFromSpine ? [0, 1, 3, 0, 3, 2] : [0, 3, 1, 0, 2, 3];
        return new Mesh
        {
            Vertices = [.. corners.Select(corner => new Vector3(side * corner.X, corner.Y * Height, 0))],
            Uv = [.. corners.Select(corner => readsFromSpine ? corner : corner with { X = 1 - corner.X })],
            Colors = [.. corners.Select(corner => Color.Lerp(Color.White, Palette.Steel, 0.7f * MathF.Exp(-22 * corner.X)))],
            Triangles = [.. Enumerable.Range(0, Strips).SelectMany(column => strip.Select(corner => 2 * column + corner))],
            BindPoses = [.. Enumerable.Range(0, Strips + 1).Select(column => Matrix4x4.CreateTranslation(-side * Along(column), -Height / 2, 0))],
            BoneWeights = [.. corners.Select((_, vertex) => new BoneWeight(vertex / 2, 0, 0, 0, Vector4.UnitX))],
        };
    }

    private static BoneTrack[] Tracks(int column, int side)
    {
        float[] times = [.. Enumerable.Range(0, ClipKeys).Select(key => key / (ClipKeys - 1f))];
        var path = times.Select(time => PointOf(column, time)).Select(point => (X: side * point.X, Lift: point.Y)).ToArray();
        return
        [
            new($"Bone{column}")
            {
                Position = new(times, [.. path.Select(at => new Vector3(at.X, Height / 2, -Clearance - at.Lift * DepthPerLift))]),
                Scale = new(times, [.. path.Select(at => new Vector3(1, 1 + at.Lift * GrowthPerLift, 1))]),
            },
            new($"ShadowBone{column}")
            {
                Position = new(
                    times, [.. path.Select(at => new Vector3(new Vector2(at.X, Height / 2) + at.Lift * s_shadowPerLift, -Clearance / 2))]),
            },
        ];
    }

    /// <summary>Where a column is at a moment of the turn: how far from the spine, and how high above the table.</summary>
    private static Vector2 PointOf(int column, float time)
    {
        var point = Vector2.Zero;
        for (int strip = 0; strip < column; strip++)
        {
            float angle = Math.Min(MathF.PI, time * MathF.PI + Curl * MathF.Sin(time * MathF.PI) * Along(strip));
            point += new Vector2(MathF.Cos(angle), MathF.Sin(angle)) / Strips;
        }

        return point;
    }
}

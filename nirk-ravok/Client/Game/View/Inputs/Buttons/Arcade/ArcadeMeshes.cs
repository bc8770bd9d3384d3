namespace NIRK.Ravok.Game;

/// <summary>The turned shapes of the arcade stage, about one unit across. Their axis is +z, and their colours are baked shades.</summary>
internal static class ArcadeMeshes
{
    private const int Segments = 24;

    /// <summary>The plunger: a dome with a bright lip, on a darker stem.</summary>
    public static Mesh Cap(Shape shape) => Turn(
        shape,
        new(0.385f, 0, Palette.Ink),
        new(0.385f, 0.13f, Palette.Ink),
        new(0.36f, 0.02f, Grey(0.45f)),
        new(0.36f, 0.17f, Grey(0.7f)),
        new(0.36f, 0.17f, Grey(1.1f)),
        new(GameplayArcadeButtonRenderer.CapFaceRadius, 0.215f, Grey(1.3f)),
        new(0.28f, 0.215f, Grey(0.95f)),
        new(0.16f, 0.235f, Grey(1)),
        new(0, 0.24f, Grey(1.1f)));

    /// <summary>The chrome ring that the cap stands in.</summary>
    public static Mesh Bezel(Shape shape) => Turn(
        shape,
        new(0.5f, -0.09f, Palette.Ink),
        new(0.5f, 0, Palette.Ink),
        new(0.475f, 0, Palette.Ink),
        new(0.475f, 0, Palette.Steel),
        new(0.44f, 0.05f, Palette.White),
        new(0.39f, 0.04f, Palette.Silver),
        new(0.39f, 0.04f, Palette.Ink),
        new(0, 0.04f, Palette.Ink));

    /// <summary>The dark outline round a plate, as a share of its width.</summary>
    public const float PlateOutline = 0.022f;

    /// <summary>The coloured rim inside a plate's outline, as a share of its width.</summary>
    public const float PlateRim = 0.033f;

    /// <summary>A flat plate with a coloured rim, to be turned towards the camera. The squarer, the higher its power.</summary>
    /// <param name="thickness">Its height to its width, for a plate that is a bar rather than a disc before it is stretched.</param>
    /// <param name="outline">The outline's share of its width, for a small plate whose outline would fall between pixels.</param>
    /// <param name="rimWidth">The rim's share of its width, likewise.</param>
    public static Mesh Plate(float squareness, Color rim, float depth, float thickness = 1, float outline = PlateOutline, float rimWidth = PlateRim)
    {
        var (rimOut, rimIn) = (0.5f - outline, 0.5f - outline - rimWidth);
        var mesh = Turn(
            squareness,
            new(0.5f, 0, Palette.Ink),
            new(rimOut, 0, Palette.Ink),
            new(rimOut, 0, rim),
            new(rimIn, 0.02f, rim),
            new(rimIn, 0.02f, Palette.Night),
            new(0, 0.02f, Palette.Dusk));
        return Facing(mesh, thickness, depth);
    }

    private static Mesh Facing(Mesh mesh, float thickness, float depth)
    {
        var facing = Rotations.Euler(0, 180, 0);
        mesh.Vertices = Array.ConvertAll(
            mesh.Vertices, vertex => Vector3.Transform(vertex with { Y = vertex.Y * thickness }, facing) + (Vector3.UnitZ * depth));
        mesh.RecalculateNormals();
        return mesh;
    }

    private static Color Grey(float shade) => new(shade, shade, shade);

    private static Mesh Turn(Shape shape, params Ring[] profile) => Turn(shape == Shape.Circle ? 2 : 6, profile);

    // The outline is a superellipse: a circle at power 2, and nearer to a square the higher the power.
    private static Mesh Turn(float power, params Ring[] profile)
    {
        List<Vector3> vertices = [];
        List<int> triangles = [];
        for (int ring = 0; ring < profile.Length; ring++)
        {
            for (int i = 0; i < Segments; i++)
            {
                var (sin, cos) = MathF.SinCos(MathF.Tau * (i + 0.5f) / Segments);
                var outline = new Vector2(Bulge(cos, power), Bulge(sin, power));
                vertices.Add(new Vector3(outline * profile[ring].Radius, profile[ring].Height));
                if (ring > 0)
                {
                    var (here, next) = ((ring * Segments) + i, (ring * Segments) + ((i + 1) % Segments));
                    triangles.AddRange(here - Segments, next - Segments, next, here - Segments, next, here);
                }
            }
        }

        var mesh = new Mesh
        {
            Vertices = [.. vertices],
            Triangles = [.. triangles],
            Colors = [.. profile.SelectMany(ring => Enumerable.Repeat(ring.Color, Segments))],
        };
        mesh.RecalculateNormals();
        return mesh;
    }

    private static float Bulge(float value, float power) => MathF.CopySign(MathF.Pow(Math.Abs(value), 2 / power), value);

    private readonly record struct Ring(float Radius, float Height, Color Color);
}

namespace NIRK.Ravok.Game;

/// <summary>Gathers four-cornered patches into a mesh.</summary>
public sealed class QuadMesh
{
    public static readonly Rect WholeTexture = new(0, 0, 1, 1);

    private readonly List<Vector3> _vertices = [];
    private readonly List<Vector2> _uv = [];
    private readonly List<Color> _colors = [];
    private readonly List<int> _triangles = [];

    /// <summary>The corners run anticlockwise from the bottom left; the colour goes from the bottom edge to the top one.</summary>
    public QuadMesh Add(ReadOnlySpan<Vector3> corners, Rect uv, Color bottom, Color top)
    {
        int first = _vertices.Count;
        _vertices.AddRange(corners);
        _uv.AddRange(uv.Min, new(uv.XMax, uv.Y), uv.Max, new(uv.X, uv.YMax));
        _colors.AddRange(bottom, bottom, top, top);
        _triangles.AddRange(first, first + 2, first + 1, first, first + 3, first + 2);
        return this;
    }

    public QuadMesh Add(Rect area, Rect uv, Color bottom, Color top) =>
        Add([new(area.Min, 0), new(area.XMax, area.Y, 0), new(area.Max, 0), new(area.X, area.YMax, 0)], uv, bottom, top);

    public QuadMesh Add(Rect area, Rect uv) => Add(area, uv, Color.White, Color.White);

    public Mesh ToMesh() => new() { Vertices = [.. _vertices], Uv = [.. _uv], Colors = [.. _colors], Triangles = [.. _triangles] };
}

namespace NIRK.Engine;

/// <summary>The four bones that move a vertex, and the share of each.</summary>
public readonly record struct BoneWeight(int Bone0, int Bone1, int Bone2, int Bone3, Vector4 Weights);

/// <summary>Triangles, clockwise as seen from the front. Each per-vertex array is either empty or as long as the vertices.</summary>
public sealed class Mesh
{
    private Bounds? _bounds;

    public string Name { get; set; } = "";

    public Vector3[] Vertices { get; set => Change(ref field, value); } = [];

    public Vector3[] Normals { get; set => Change(ref field, value); } = [];

    public Vector2[] Uv { get; set => Change(ref field, value); } = [];

    public Color[] Colors { get; set => Change(ref field, value); } = [];

    public int[] Triangles { get; set => Change(ref field, value); } = [];

    public BoneWeight[] BoneWeights { get; init; } = [];

    /// <summary>For each bone, the matrix from the mesh's space to the bone's in the pose in which the mesh was modelled.</summary>
    public Matrix4x4[] BindPoses { get; init; } = [];

    /// <summary>Counts changes, so that a renderer knows when its copy is stale.</summary>
    public int Version { get; private set; }

    public Bounds Bounds => _bounds ??= MeasureBounds();

    /// <summary>A centred rectangle that faces a camera looking along +z.</summary>
    public static Mesh Quad(float width, float height)
    {
        float x = width / 2;
        float y = height / 2;
        return new Mesh
        {
            Vertices = [new(-x, -y, 0), new(x, -y, 0), new(x, y, 0), new(-x, y, 0)],
            Normals = [-Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ, -Vector3.UnitZ],
            Uv = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)],
            Triangles = [0, 2, 1, 0, 3, 2],
        };
    }

    /// <summary>To be called after writing into one of the arrays.</summary>
    public void MarkChanged()
    {
        Version++;
        _bounds = null;
    }

    /// <summary>Gives each vertex the mean direction of the triangles that share it.</summary>
    public void RecalculateNormals()
    {
        var normals = new Vector3[Vertices.Length];
        for (int i = 0; i < Triangles.Length; i += 3)
        {
            var (a, b, c) = (Triangles[i], Triangles[i + 1], Triangles[i + 2]);
            var face = Vector3.Cross(Vertices[b] - Vertices[a], Vertices[c] - Vertices[a]);
            normals[a] += face;
            normals[b] += face;
            normals[c] += face;
        }

        Normals = Array.ConvertAll(normals, normal => normal == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(normal));
    }

    private Bounds MeasureBounds()
    {
        var min = Vertices.Length > 0 ? Vertices[0] : default;
        var max = min;
        foreach (var vertex in Vertices)
        {
            (min, max) = (Vector3.Min(min, vertex), Vector3.Max(max, vertex));
        }

        return new Bounds((min + max) / 2, (max - min) / 2);
    }

    private void Change<T>(ref T[] array, T[] value)
    {
        array = value;
        MarkChanged();
    }
}

using System.Runtime.InteropServices;

namespace NIRK.Engine;

/// <summary>Collects the flat things that one camera sees, in drawing order, and joins neighbours into batches.</summary>
public sealed class DrawList
{
    private static readonly Vector4 s_wholeView = new(0, 0, 1, 1);

    private readonly List<DrawVertex> _vertices = [];
    private readonly List<int> _indices = [];
    private readonly List<DrawBatch> _batches = [];
    private readonly Stack<Vector4> _outerClips = [];
    private Matrix4x4 _viewProjection = Matrix4x4.Identity;
    private Vector4 _clip = s_wholeView;

    /// <summary>Takes the positions that follow, and clip rectangles, to world space.</summary>
    public Matrix4x4 Transform { get; set; } = Matrix4x4.Identity;

    /// <summary>A <see cref="Shader.ThreeTone"/> material that recolours what follows, or null.</summary>
    public Material? Material { get; set; }

    /// <summary>Whether what follows adds light to the picture instead of covering it.</summary>
    public bool Additive { get; set; }

    /// <summary>Whether what follows can be hidden by nearer solid meshes.</summary>
    public bool DepthTested { get; set; }

    public ReadOnlySpan<DrawVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    public ReadOnlySpan<DrawBatch> Batches => CollectionsMarshal.AsSpan(_batches);

    /// <summary>Empties the list for a camera.</summary>
    public void Begin(Matrix4x4 viewProjection)
    {
        _viewProjection = viewProjection;
        _vertices.Clear();
        _indices.Clear();
        _batches.Clear();
        ResetState();
    }

    /// <summary>Forgets the transform, the blending and the clips, and keeps the triangles.</summary>
    public void ResetState()
    {
        Transform = Matrix4x4.Identity;
        Material = null;
        Additive = false;
        DepthTested = false;
        _outerClips.Clear();
        _clip = s_wholeView;
    }

    /// <summary>Confines what follows to a rectangle, within the clips already in force.</summary>
    public void PushClip(Rect rect)
    {
        var corner = ToViewport(rect.X, rect.Y);
        var opposite = ToViewport(rect.XMax, rect.YMax);
        var min = Vector2.Max(Vector2.Min(corner, opposite), new Vector2(_clip.X, _clip.Y));
        var max = Vector2.Max(min, Vector2.Min(Vector2.Max(corner, opposite), new Vector2(_clip.Z, _clip.W)));
        _outerClips.Push(_clip);
        _clip = new Vector4(min.X, min.Y, max.X, max.Y);
    }

    public void PopClip() => _clip = _outerClips.Pop();

    /// <summary>Adds a rectangle. Without a texture it is a plain colour.</summary>
    public void AddQuad(Texture? texture, Rect rect, Rect uv, Color color)
    {
        var packed = new PackedColor(color);
        ReadOnlySpan<DrawVertex> corners =
        [
            new(new Vector3(rect.X, rect.Y, 0), new Vector2(uv.X, uv.Y), packed),
            new(new Vector3(rect.XMax, rect.Y, 0), new Vector2(uv.XMax, uv.Y), packed),
            new(new Vector3(rect.XMax, rect.YMax, 0), new Vector2(uv.XMax, uv.YMax), packed),
            new(new Vector3(rect.X, rect.YMax, 0), new Vector2(uv.X, uv.YMax), packed),
        ];
        AddTriangles(texture, corners, [0, 2, 1, 0, 3, 2]);
    }

    /// <summary>Adds triangles, visible from both sides, whose indices count from the first of the given vertices.</summary>
    public void AddTriangles(Texture? texture, ReadOnlySpan<DrawVertex> vertices, ReadOnlySpan<int> indices)
    {
        var state = new DrawState(texture ?? Texture.White, Material, _clip, Additive, DepthTested);
        if (_batches.Count > 0 && _batches[^1].State == state)
        {
            _batches[^1] = _batches[^1] with { IndexCount = _batches[^1].IndexCount + indices.Length };
        }
        else
        {
            _batches.Add(new DrawBatch(state, _indices.Count, indices.Length));
        }

        foreach (int index in indices)
        {
            _indices.Add(_vertices.Count + index);
        }

        var transform = Transform;
        foreach (var vertex in vertices)
        {
            _vertices.Add(vertex with { Position = Vector3.Transform(vertex.Position, transform) });
        }
    }

    private Vector2 ToViewport(float x, float y)
    {
        var clip = Vector4.Transform(new Vector2(x, y), Transform * _viewProjection);
        return (new Vector2(clip.X, clip.Y) / clip.W + Vector2.One) / 2;
    }
}

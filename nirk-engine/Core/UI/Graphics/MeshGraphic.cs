using System.Runtime.InteropServices;

namespace NIRK.Engine;

/// <summary>A corner of a custom graphic, in its object's space.</summary>
public readonly record struct UIVertex(Vector2 Position, Color Color, Vector2 Uv = default);

/// <summary>The triangles of a custom graphic.</summary>
public sealed class UIMesh
{
    private readonly List<UIVertex> _vertices = [];
    private readonly List<int> _indices = [];

    public int VertexCount => _vertices.Count;

    public ReadOnlySpan<UIVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);

    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);

    public void AddVertex(UIVertex vertex) => _vertices.Add(vertex);

    public void AddTriangle(int first, int second, int third) => _indices.AddRange([first, second, third]);

    public void Clear()
    {
        _vertices.Clear();
        _indices.Clear();
    }
}

/// <summary>A graphic that builds its own triangles, each time it is drawn.</summary>
public abstract class MeshGraphic : Graphic
{
    private readonly UIMesh _mesh = new();
    private readonly List<DrawVertex> _drawn = [];

    public Texture? Texture { get; set; }

    internal sealed override void Draw(in UIPainter painter)
    {
        _mesh.Clear();
        Populate(_mesh);
        if (_mesh.Indices.IsEmpty)
        {
            // Nothing to draw: no batch, so that a texture it would read, such as a picture still being drawn, is not waited for.
            return;
        }

        _drawn.Clear();
        foreach (var vertex in _mesh.Vertices)
        {
            _drawn.Add(new DrawVertex(vertex.Position, vertex.Uv, painter.Fade(vertex.Color)));
        }

        painter.List.AddTriangles(Texture, CollectionsMarshal.AsSpan(_drawn), _mesh.Indices);
    }

    /// <summary>Fills an empty mesh. The vertices carry their own colours: <see cref="Graphic.Color"/> is not applied to them.</summary>
    protected abstract void Populate(UIMesh mesh);
}

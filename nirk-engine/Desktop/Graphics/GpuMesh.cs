using System.Buffers;
using Silk.NET.OpenGL;

namespace NIRK.Engine.Desktop;

/// <summary>A mesh on the graphics card.</summary>
internal sealed class GpuMesh(GL gl) : IGpuCopy<Mesh>
{
    private readonly VertexArray _vertices = new(gl);
    private int _vertexCount;
    private int _indexCount;
    private int? _version;

    public bool IsCurrent(Mesh source) => _version == source.Version;

    public void Upload(Mesh source)
    {
        Validate(source);
        (_version, _vertexCount, _indexCount) = (source.Version, source.Vertices.Length, source.Triangles.Length);
        _vertices.Write<Vector3>(VertexInput.Position, source.Vertices);
        _vertices.Write<Vector3>(VertexInput.Normal, source.Normals);
        _vertices.Write<Vector2>(VertexInput.Uv, source.Uv);
        _vertices.Write<Color>(VertexInput.Color, source.Colors);
        _vertices.WriteIndices(source.Triangles);
    }

    /// <summary>
    /// Replaces the positions and normals with those of a pose, in world space. Skinning here serves the body and its outline
    /// at once, and is several times faster than a software driver's vertex shader.
    /// </summary>
    public void Pose(SkinnedMeshRenderer renderer)
    {
        var buffer = ArrayPool<Vector3>.Shared.Rent(2 * _vertexCount);
        var positions = buffer.AsSpan(0, _vertexCount);
        var normals = buffer.AsSpan(_vertexCount, _vertexCount);
        renderer.Skin(positions, normals);
        _vertices.Write<Vector3>(VertexInput.Position, positions);
        _vertices.Write<Vector3>(VertexInput.Normal, normals);
        ArrayPool<Vector3>.Shared.Return(buffer);
    }

    public void Draw() => _vertices.Draw(0, _indexCount);

    public void Dispose() => _vertices.Dispose();

    // The driver would read past the end of its buffers rather than complain.
    private static void Validate(Mesh mesh)
    {
        int count = mesh.Vertices.Length;
        ReadOnlySpan<int> lengths = [mesh.Normals.Length, mesh.Uv.Length, mesh.Colors.Length];
        if (lengths.ContainsAnyExcept(0, count) || mesh.Triangles.AsSpan().ContainsAnyExceptInRange(0, count - 1))
        {
            throw new InvalidOperationException($"The arrays of the mesh '{mesh.Name}' do not match its {count} vertices.");
        }
    }
}

using System.Buffers;
using Silk.NET.OpenGL;

namespace NIRK.Engine.Desktop;

/// <summary>A mesh on the graphics card.</summary>
internal sealed class GpuMesh(GL gl) : IGpuCopy<Mesh>
{
    // The last skin of each mesh, whichever context drew it.
    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<Mesh, SharedSkin> s_skins = [];

    private readonly VertexArray _vertices = new(gl);
    private int _vertexCount;
    private int _indexCount;
    private int? _version;
    private int[] _drawnIndices = []; // the triangles drawn from a skinned mesh's last pose, when it has been posed
    private bool _isPosed;
    private Matrix4x4[] _pose = [];

    public bool IsCurrent(Mesh source) => _version == source.Version;

    public void Upload(Mesh source)
    {
        Validate(source);
        (_version, _vertexCount, _indexCount) = (source.Version, source.Vertices.Length, source.Triangles.Length);
        (_drawnIndices, _isPosed) = ([], false);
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
        // Skinning the same mesh with bones that stand where the last pose's stood gives the same vertices. A boxer and the
        // twin that casts its shadow in the hall share a mesh and stand alike, and are drawn by two contexts, which share
        // their last skin.
        if (_isPosed && renderer.Holds(_pose))
        {
            return;
        }

        if (_pose.Length != renderer.Bones.Length)
        {
            _pose = new Matrix4x4[renderer.Bones.Length];
        }

        renderer.TakePose(_pose);
        _isPosed = true;
        var buffer = ArrayPool<Vector3>.Shared.Rent(2 * _vertexCount);
        var positions = buffer.AsSpan(0, _vertexCount);
        var normals = buffer.AsSpan(_vertexCount, _vertexCount);
        s_skins.GetOrCreateValue(renderer.Mesh!).Skin(renderer, _pose, positions, normals);
        _vertices.Write<Vector3>(VertexInput.Position, positions);
        _vertices.Write<Vector3>(VertexInput.Normal, normals);
        LeaveOutFolded(renderer.Mesh!.Triangles, positions);
        ArrayPool<Vector3>.Shared.Return(buffer);
    }

    /// <summary>
    /// Writes the triangles that the pose leaves with some size, in their order, and returns how many indices that is. A face
    /// holds every drawing of its eyes and mouth, and its pose shrinks all but one to a point: each such triangle would still
    /// pass through a software driver's vertex and triangle set-up.
    /// </summary>
    public static int KeepUnfolded(ReadOnlySpan<int> triangles, ReadOnlySpan<Vector3> positions, Span<int> kept)
    {
        int count = 0;
        for (int i = 0; i + 2 < triangles.Length; i += 3)
        {
            var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            if (positions[a] != positions[b] || positions[a] != positions[c])
            {
                (kept[count], kept[count + 1], kept[count + 2]) = (a, b, c);
                count += 3;
            }
        }

        return count;
    }

    private void LeaveOutFolded(int[] triangles, ReadOnlySpan<Vector3> positions)
    {
        var buffer = ArrayPool<int>.Shared.Rent(triangles.Length);
        int count = KeepUnfolded(triangles, positions, buffer);
        var kept = buffer.AsSpan(0, count);
        if (_drawnIndices.Length == 0)
        {
            _drawnIndices = [.. triangles];
        }

        if (!kept.SequenceEqual(_drawnIndices.AsSpan(0, _indexCount)))
        {
            kept.CopyTo(_drawnIndices);
            _indexCount = count;
            _vertices.WriteIndices(kept);
        }

        ArrayPool<int>.Shared.Return(buffer);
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


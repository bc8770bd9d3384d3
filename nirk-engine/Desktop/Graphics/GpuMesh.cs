using System.Buffers;
using Silk.NET.OpenGL;

namespace NIRK.Engine.Desktop;

/// <summary>Which of a posed mesh's triangles a draw needs: all, or only those that show the camera their front or their back.</summary>
internal enum Facing
{
    Any,
    Toward,
    Away,
}

/// <summary>A mesh on the graphics card.</summary>
internal sealed class GpuMesh(GL gl) : IGpuCopy<Mesh>
{
    // How far a driver may move a corner to its grid of sub-pixels, at the coarsest grid that drivers use: a sixteenth of a pixel.
    private const float Snap = 1f / 16;

    // The last skin of each mesh, whichever context drew it.
    private static readonly System.Runtime.CompilerServices.ConditionalWeakTable<Mesh, SharedSkin> s_skins = [];

    private readonly VertexArray _vertices = new(gl);
    private int _vertexCount;
    private int _indexCount;
    private int? _version;
    // The triangles drawn from a skinned mesh's last pose, when it has been posed; after them, once sorted for a view, those
    // that face it and then those that face away.
    private int[] _drawnIndices = [];
    private bool _isPosed;
    private Matrix4x4[] _pose = [];
    private Vector3[] _posed = [];
    private Vector3[] _seen = [];
    private (Matrix4x4 ViewProjection, int Width, int Height, bool Clockwise, float Reach)? _sortedFor;
    private (int Toward, int Away) _sorted;

    public bool IsCurrent(Mesh source) => _version == source.Version;

    public void Upload(Mesh source)
    {
        Validate(source);
        (_version, _vertexCount, _indexCount) = (source.Version, source.Vertices.Length, source.Triangles.Length);
        (_drawnIndices, _isPosed, _sortedFor) = ([], false, null);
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
        (_isPosed, _sortedFor) = (true, null);
        if (_posed.Length != _vertexCount)
        {
            _posed = new Vector3[_vertexCount];
        }

        var normals = ArrayPool<Vector3>.Shared.Rent(_vertexCount);
        s_skins.GetOrCreateValue(renderer.Mesh!).Skin(renderer, _pose, _posed, normals.AsSpan(0, _vertexCount));
        _vertices.Write<Vector3>(VertexInput.Position, _posed);
        _vertices.Write<Vector3>(VertexInput.Normal, normals.AsSpan(0, _vertexCount));
        LeaveOutFolded(renderer.Mesh!.Triangles, _posed);
        ArrayPool<Vector3>.Shared.Return(normals);
    }

    /// <summary>
    /// Sorts the triangles of the last pose by the side they show a view into a target of the given size, so that a draw of one
    /// side hands the driver only those triangles. A software driver takes nearly as long over a triangle that it culls as over
    /// one it draws, and the outline draws the other side of the same mesh, its corners pushed out by up to
    /// <paramref name="reach"/> pixels. Does nothing for a mesh that is not posed.
    /// </summary>
    public void SortByFacing(in Matrix4x4 viewProjection, int width, int height, bool clockwise, float reach)
    {
        if (!_isPosed || _sortedFor == (viewProjection, width, height, clockwise, reach))
        {
            return;
        }

        _sortedFor = (viewProjection, width, height, clockwise, reach);
        if (_seen.Length != _vertexCount)
        {
            _seen = new Vector3[_vertexCount];
        }

        ToWindow(_posed, viewProjection, width, height, _seen);
        if (_drawnIndices.Length < 3 * _indexCount)
        {
            Array.Resize(ref _drawnIndices, 3 * _indexCount);
        }

        var kept = _drawnIndices.AsSpan(0, _indexCount);
        _sorted = SortByFacing(
            kept, _seen, clockwise, reach, _drawnIndices.AsSpan(_indexCount, _indexCount), _drawnIndices.AsSpan(2 * _indexCount));
        var (toward, away) = _sorted;
        _drawnIndices.AsSpan(2 * _indexCount, away).CopyTo(_drawnIndices.AsSpan(_indexCount + toward));
        _vertices.WriteIndices(_drawnIndices.AsSpan(0, _indexCount + toward + away));
    }

    /// <summary>
    /// Where each point falls in a target of the given size, in pixels, with its w; a point on or behind the eye keeps a w of
    /// zero or less.
    /// </summary>
    public static void ToWindow(ReadOnlySpan<Vector3> points, in Matrix4x4 viewProjection, int width, int height, Span<Vector3> seen)
    {
        var m = viewProjection;
        var (halfWidth, halfHeight) = (width / 2f, height / 2f);
        for (int i = 0; i < points.Length; i++)
        {
            var p = points[i];
            float w = (p.X * m.M14) + (p.Y * m.M24) + (p.Z * m.M34) + m.M44;
            float x = (p.X * m.M11) + (p.Y * m.M21) + (p.Z * m.M31) + m.M41;
            float y = (p.X * m.M12) + (p.Y * m.M22) + (p.Z * m.M32) + m.M42;
            seen[i] = w > 0 ? new Vector3(((x / w) + 1) * halfWidth, ((y / w) + 1) * halfHeight, w) : new Vector3(0, 0, w);
        }
    }

    /// <summary>
    /// Writes, each in their order, the triangles that show their front to the window and those that show their back, given
    /// where their corners fall in it, and returns how many indices each list has. A front is clockwise if
    /// <paramref name="clockwise"/>. A triangle so thin that the driver's snapping of its corners might turn it over, or with a
    /// corner on or behind the eye, goes into both lists, and the driver decides; so does one that shows its front but might
    /// show its back once its corners are pushed apart by up to <paramref name="reach"/> pixels, as an outline pushes them.
    /// </summary>
    public static (int Toward, int Away) SortByFacing(
        ReadOnlySpan<int> triangles, ReadOnlySpan<Vector3> seen, bool clockwise, float reach, Span<int> toward, Span<int> away)
    {
        var (front, back) = (0, 0);
        for (int i = 0; i + 2 < triangles.Length; i += 3)
        {
            var (a, b, c) = (seen[triangles[i]], seen[triangles[i + 1]], seen[triangles[i + 2]]);
            var (ab, ac) = (b - a, c - a);

            // Twice the area, positive if anticlockwise with y up, and the two sides that how much moving the corners can change it
            // depends on.
            float area = (ab.X * ac.Y) - (ab.Y * ac.X);
            float sides = MathF.Abs(ab.X) + MathF.Abs(ab.Y) + MathF.Abs(ac.X) + MathF.Abs(ac.Y);
            bool seenWhole = a.Z > 0 && b.Z > 0 && c.Z > 0;
            bool showsFront = (area < 0) == clockwise;
            if (!seenWhole || showsFront || !StaysTurned(area, sides, Snap))
            {
                triangles.Slice(i, 3).CopyTo(toward[front..]);
                front += 3;
            }

            if (!seenWhole || !showsFront || !StaysTurned(area, sides, Snap + reach))
            {
                triangles.Slice(i, 3).CopyTo(away[back..]);
                back += 3;
            }
        }

        return (front, back);
    }

    /// <summary>Whether no move of a triangle's corners by up to the given distance each can turn it over.</summary>
    private static bool StaysTurned(float doubledArea, float sides, float distance) =>
        MathF.Abs(doubledArea) > (2 * distance * sides) + (4 * distance * distance);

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

    public void Draw(Facing facing = Facing.Any)
    {
        if (facing == Facing.Any || _sortedFor is null)
        {
            _vertices.Draw(0, _indexCount);
        }
        else
        {
            var (toward, away) = _sorted;
            _vertices.Draw(facing == Facing.Toward ? _indexCount : _indexCount + toward, facing == Facing.Toward ? toward : away);
        }
    }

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


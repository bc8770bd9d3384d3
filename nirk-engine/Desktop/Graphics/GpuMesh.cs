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
    private Vector3[] _posedNormals = [];
    private Vector3[] _seen = [];
    private Vector3[] _pushed = [];
    private (Matrix4x4 ViewProjection, int Width, int Height, Vector2 TargetSize, bool Clockwise, float Reach)? _sortedFor;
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
            (_posed, _posedNormals) = (new Vector3[_vertexCount], new Vector3[_vertexCount]);
        }

        s_skins.GetOrCreateValue(renderer.Mesh!).Skin(renderer, _pose, _posed, _posedNormals);
        _vertices.Write<Vector3>(VertexInput.Position, _posed);
        _vertices.Write<Vector3>(VertexInput.Normal, _posedNormals);
        LeaveOutFolded(renderer.Mesh!.Triangles, _posed);
    }

    /// <summary>
    /// Sorts the triangles of the last pose by the side they show a view into a viewport of the given size, so that a draw of
    /// one side hands the driver only those triangles. A software driver takes nearly as long over a triangle that it culls as
    /// over one it draws. The outline draws the triangles whose back shows once its shader has pushed their corners out by
    /// <paramref name="reach"/> of the target's pixels. Does nothing for a mesh that is not posed.
    /// </summary>
    public void SortByFacing(in Matrix4x4 viewProjection, int width, int height, Vector2 targetSize, bool clockwise, float reach)
    {
        if (!_isPosed || _sortedFor == (viewProjection, width, height, targetSize, clockwise, reach))
        {
            return;
        }

        _sortedFor = (viewProjection, width, height, targetSize, clockwise, reach);
        if (_seen.Length != _vertexCount)
        {
            (_seen, _pushed) = (new Vector3[_vertexCount], new Vector3[_vertexCount]);
        }

        ToWindow(_posed, viewProjection, width, height, _seen);
        if (reach > 0)
        {
            PushOut(_posed, _posedNormals, viewProjection, width, height, targetSize, reach, _seen, _pushed);
        }

        if (_drawnIndices.Length < 3 * _indexCount)
        {
            Array.Resize(ref _drawnIndices, 3 * _indexCount);
        }

        // The farthest the outline can move a corner in the viewport.
        float farthest = reach * Math.Max(width / targetSize.X, height / targetSize.Y);
        var kept = _drawnIndices.AsSpan(0, _indexCount);
        _sorted = SortByFacing(
            kept, _seen, reach > 0 ? _pushed : _seen, clockwise, farthest,
            _drawnIndices.AsSpan(_indexCount, _indexCount), _drawnIndices.AsSpan(2 * _indexCount));
        var (toward, away) = _sorted;
        _drawnIndices.AsSpan(2 * _indexCount, away).CopyTo(_drawnIndices.AsSpan(_indexCount + toward));
        _vertices.WriteIndices(_drawnIndices.AsSpan(0, _indexCount + toward + away));
    }

    /// <summary>
    /// Where each point falls in a viewport of the given size, in pixels, with its w; a point on or behind the eye keeps a w of
    /// zero or less.
    /// </summary>
    public static void ToWindow(ReadOnlySpan<Vector3> points, in Matrix4x4 viewProjection, int width, int height, Span<Vector3> seen)
    {
        var (halfWidth, halfHeight) = (width / 2f, height / 2f);
        for (int i = 0; i < points.Length; i++)
        {
            var clip = Vector4.Transform(new Vector4(points[i], 1), viewProjection);
            seen[i] = clip.W > 0
                ? new Vector3(((clip.X / clip.W) + 1) * halfWidth, ((clip.Y / clip.W) + 1) * halfHeight, clip.W)
                : new Vector3(0, 0, clip.W);
        }
    }

    /// <summary>
    /// Where each point falls in the viewport once the outline's shader has pushed it by <paramref name="reach"/> of the target's
    /// pixels, across the screen, the way its normal leans, given where it falls unpushed. The z is 1, or 0 where the push
    /// cannot be foreseen: for a point on or behind the eye, and for one whose normal points so nearly at the eye that the
    /// driver's rounding could turn its push any way.
    /// </summary>
    public static void PushOut(
        ReadOnlySpan<Vector3> points, ReadOnlySpan<Vector3> normals, in Matrix4x4 viewProjection, int width, int height,
        Vector2 targetSize, float reach, ReadOnlySpan<Vector3> seen, Span<Vector3> pushed)
    {
        var shift = new Vector2(reach * width / targetSize.X, reach * height / targetSize.Y);
        float widest = Math.Max(targetSize.X, targetSize.Y);
        for (int i = 0; i < points.Length; i++)
        {
            var at = seen[i];
            var clip = Vector4.Transform(new Vector4(points[i], 1), viewProjection);
            var along = Vector4.Transform(new Vector4(normals[i], 0), viewProjection);
            var outwards = new Vector2((along.X * clip.W) - (clip.X * along.W), (along.Y * clip.W) - (clip.Y * along.W)) * targetSize;
            float length = outwards.Length();

            // Rounding moves the push's direction by about its error over its length; this keeps that to a thousandth.
            float error = (MathF.Abs(along.X) + MathF.Abs(along.Y) + MathF.Abs(along.W))
                * (MathF.Abs(clip.X) + MathF.Abs(clip.Y) + clip.W) * widest * 1e-6f;
            pushed[i] = clip.W > 0 && length > error * 1000
                ? new Vector3(at.X + (outwards.X / length * shift.X), at.Y + (outwards.Y / length * shift.Y), 1)
                : default;
        }
    }

    /// <summary>
    /// Writes, each in their order, the triangles that show their front to the viewport and those whose back shows once an
    /// outline has pushed them out, given where their corners fall unpushed and pushed, and returns how many indices each list
    /// has. A front is clockwise if <paramref name="clockwise"/>. A triangle so thin that the driver's snapping of its corners
    /// might turn it over, or with a corner on or behind the eye, goes into both lists, and the driver decides. Where a corner's
    /// push cannot be foreseen, its triangle goes to the outline unless it shows its front by so much that a push of up to
    /// <paramref name="farthest"/> pixels could not turn it over.
    /// </summary>
    public static (int Toward, int Away) SortByFacing(
        ReadOnlySpan<int> triangles, ReadOnlySpan<Vector3> seen, ReadOnlySpan<Vector3> pushed, bool clockwise, float farthest,
        Span<int> toward, Span<int> away)
    {
        var (front, back) = (0, 0);
        for (int i = 0; i + 2 < triangles.Length; i += 3)
        {
            var (a, b, c) = (triangles[i], triangles[i + 1], triangles[i + 2]);
            var (area, sides) = Measure(seen[a], seen[b], seen[c]);
            bool seenWhole = seen[a].Z > 0 && seen[b].Z > 0 && seen[c].Z > 0;
            bool showsFront = (area < 0) == clockwise;
            if (!seenWhole || showsFront || !StaysTurned(area, sides, Snap))
            {
                triangles.Slice(i, 3).CopyTo(toward[front..]);
                front += 3;
            }

            bool outlined;
            if (!seenWhole)
            {
                outlined = true;
            }
            else if (pushed[a].Z > 0 && pushed[b].Z > 0 && pushed[c].Z > 0)
            {
                var (pushedArea, pushedSides) = Measure(pushed[a], pushed[b], pushed[c]);
                outlined = (pushedArea < 0) != clockwise || !StaysTurned(pushedArea, pushedSides, Snap + (farthest / 1000));
            }
            else
            {
                outlined = !showsFront || !StaysTurned(area, sides, Snap + farthest);
            }

            if (outlined)
            {
                triangles.Slice(i, 3).CopyTo(away[back..]);
                back += 3;
            }
        }

        return (front, back);
    }

    /// <summary>
    /// Twice a triangle's area, positive if anticlockwise with y up, and the sum of the two sides that how much moving its
    /// corners can change that depends on.
    /// </summary>
    private static (float DoubledArea, float Sides) Measure(Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac) = (b - a, c - a);
        return ((ab.X * ac.Y) - (ab.Y * ac.X), MathF.Abs(ab.X) + MathF.Abs(ab.Y) + MathF.Abs(ac.X) + MathF.Abs(ac.Y));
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


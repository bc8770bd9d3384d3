namespace NIRK.Engine.Desktop;

/// <summary>The vertices of a mesh's last pose, for the threads that draw it to share.</summary>
internal sealed class SharedSkin
{
    private readonly Lock _lock = new();
    private Matrix4x4[] _pose = [];
    private Vector3[] _positions = [];
    private Vector3[] _normals = [];

    /// <summary>Fills the positions and normals for the pose, skinning the mesh only if the last pose was another.</summary>
    public void Skin(SkinnedMeshRenderer renderer, ReadOnlySpan<Matrix4x4> pose, Span<Vector3> positions, Span<Vector3> normals)
    {
        lock (_lock)
        {
            if (pose.SequenceEqual(_pose) && _positions.Length == positions.Length)
            {
                _positions.CopyTo(positions);
                _normals.CopyTo(normals);
                return;
            }
        }

        renderer.Skin(positions, normals);
        lock (_lock)
        {
            if (_positions.Length != positions.Length)
            {
                (_positions, _normals) = (new Vector3[positions.Length], new Vector3[normals.Length]);
            }

            if (_pose.Length != pose.Length)
            {
                _pose = new Matrix4x4[pose.Length];
            }

            pose.CopyTo(_pose);
            positions.CopyTo(_positions);
            normals.CopyTo(_normals);
        }
    }
}

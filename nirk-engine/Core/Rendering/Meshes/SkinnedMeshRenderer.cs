namespace NIRK.Engine;

/// <summary>Shows a mesh bent by a skeleton.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    private (Mesh? Mesh, int Version, float[] Reach) _reach = (null, 0, []);

    /// <summary>One for each of the mesh's bind poses.</summary>
    public Transform[] Bones { get; set; } = [];

    /// <summary>
    /// A box in world space that holds the mesh in its present pose, or null when the mesh has no skin to go by. Each vertex
    /// is a blend of points that its bones carry rigidly, so it lies within the box around the bones that move vertices, each
    /// widened by the farthest that one of its vertices lies from it.
    /// </summary>
    public Bounds? PosedBounds()
    {
        if (Mesh is not { BoneWeights.Length: > 0 } mesh || Bones.Length != mesh.BindPoses.Length)
        {
            return null;
        }

        var reach = ReachOf(mesh);
        var (min, max) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        for (int i = 0; i < Bones.Length; i++)
        {
            if (reach[i] < 0)
            {
                continue;
            }

            var world = Bones[i].LocalToWorld;
            var bone = mesh.BindPoses[i] * world;
            float stretch = MathF.Max(
                new Vector3(bone.M11, bone.M12, bone.M13).LengthSquared(),
                MathF.Max(new Vector3(bone.M21, bone.M22, bone.M23).LengthSquared(), new Vector3(bone.M31, bone.M32, bone.M33).LengthSquared()));
            var widening = new Vector3(reach[i] * MathF.Sqrt(stretch));
            (min, max) = (Vector3.Min(min, world.Translation - widening), Vector3.Max(max, world.Translation + widening));
        }

        return min.X <= max.X ? new Bounds((min + max) / 2, (max - min) / 2) : null;
    }

    // For each bone, the farthest that a vertex that it moves lies from it, in the mesh's space; -1 if it moves none.
    private float[] ReachOf(Mesh mesh)
    {
        if (_reach.Mesh == mesh && _reach.Version == mesh.Version)
        {
            return _reach.Reach;
        }

        var origins = Array.ConvertAll(mesh.BindPoses, pose => Matrix4x4.Invert(pose, out var inverse) ? inverse.Translation : Vector3.Zero);
        float[] reach = [.. origins.Select(_ => -1f)];
        for (int i = 0; i < mesh.Vertices.Length && i < mesh.BoneWeights.Length; i++)
        {
            var (bone0, bone1, bone2, bone3, weights) = mesh.BoneWeights[i];
            ReadOnlySpan<(int Bone, float Weight)> moves = [(bone0, weights.X), (bone1, weights.Y), (bone2, weights.Z), (bone3, weights.W)];
            foreach (var (bone, weight) in moves)
            {
                if (weight > 0 && (uint)bone < (uint)origins.Length)
                {
                    reach[bone] = MathF.Max(reach[bone], Vector3.Distance(mesh.Vertices[i], origins[bone]));
                }
            }
        }

        _reach = (mesh, mesh.Version, reach);
        return reach;
    }

    /// <summary>Writes where each bone stands now, for <see cref="Holds"/> to compare with later.</summary>
    public void TakePose(Span<Matrix4x4> pose)
    {
        for (int i = 0; i < Bones.Length; i++)
        {
            pose[i] = Bones[i].LocalToWorld;
        }
    }

    /// <summary>Whether every bone stands where it stood when the pose was taken.</summary>
    public bool Holds(ReadOnlySpan<Matrix4x4> pose)
    {
        if (pose.Length != Bones.Length)
        {
            return false;
        }

        for (int i = 0; i < Bones.Length; i++)
        {
            if (Bones[i].LocalToWorld != pose[i])
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>Writes the world position and normal of each vertex in the present pose. The normals are not of unit length.</summary>
    public void Skin(Span<Vector3> positions, Span<Vector3> normals)
    {
        var mesh = Mesh ?? throw new InvalidOperationException($"'{SceneObject.Name}' has no mesh to skin.");
        Span<Matrix4x4> bones = stackalloc Matrix4x4[Bones.Length];
        for (int i = 0; i < bones.Length; i++)
        {
            bones[i] = mesh.BindPoses[i] * Bones[i].LocalToWorld;
        }

        SkinVertices(mesh, bones, positions, normals);
    }

    // Optimised from the first call: it runs over every vertex of both boxers in every frame.
    [System.Runtime.CompilerServices.MethodImpl(System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization)]
    private static void SkinVertices(Mesh mesh, ReadOnlySpan<Matrix4x4> bones, Span<Vector3> positions, Span<Vector3> normals)
    {
        var (restPositions, restNormals, skin) = (mesh.Vertices, mesh.Normals, mesh.BoneWeights);
        for (int i = 0; i < restPositions.Length; i++)
        {
            var (bone0, bone1, bone2, bone3, weights) = skin[i];
            var matrix = bones[bone0] * weights.X + bones[bone1] * weights.Y;
            if (weights.Z + weights.W > 0)
            {
                matrix += bones[bone2] * weights.Z + bones[bone3] * weights.W;
            }

            positions[i] = Vector3.Transform(restPositions[i], matrix);
            normals[i] = restNormals.Length > 0 ? Vector3.TransformNormal(restNormals[i], matrix) : Vector3.UnitY;
        }
    }
}

namespace NIRK.Engine;

/// <summary>Shows a mesh bent by a skeleton.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    /// <summary>One for each of the mesh's bind poses.</summary>
    public Transform[] Bones { get; set; } = [];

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

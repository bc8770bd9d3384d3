namespace NIRK.Engine;

/// <summary>A box along the axes of some object's own space.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Extents);

/// <summary>The six sides of what a camera sees. Its depth runs from 0 at the near side to 1 at the far one.</summary>
internal readonly struct Frustum(Matrix4x4 viewProjection)
{
    /// <summary>False only when the box lies wholly beyond one side.</summary>
    public bool MayContain(Bounds box, in Matrix4x4 localToWorld)
    {
        var toClip = Matrix4x4.Transpose(localToWorld * viewProjection);
        return Reaches(box, toClip.W + toClip.X) && Reaches(box, toClip.W - toClip.X)
            && Reaches(box, toClip.W + toClip.Y) && Reaches(box, toClip.W - toClip.Y)
            && Reaches(box, toClip.Z) && Reaches(box, toClip.W - toClip.Z);
    }

    private static bool Reaches(Bounds box, Vector4 plane)
    {
        var normal = plane.AsVector3();
        return Vector3.Dot(normal, box.Center) + Vector3.Dot(Vector3.Abs(normal), box.Extents) + plane.W >= 0;
    }
}

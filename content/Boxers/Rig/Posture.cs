namespace Ravok.Content;

/// <summary>A bone's place relative to its parent.</summary>
public readonly record struct Placement(Vector3 Position, Quaternion Rotation, Vector3 Scale);

/// <summary>A pose solved for one skeleton: the placement of every bone.</summary>
public sealed class Posture(Skeleton skeleton, Placement[] placements)
{
    public IReadOnlyList<Placement> Placements => placements;

    public Vector3 PositionOf(Bone bone) => Vector3.Transform(skeleton[bone], Skinning()[(int)bone]);

    /// <summary>For each bone, what carries a point of the sculpted model to its place in this posture.</summary>
    public Matrix4x4[] Skinning()
    {
        var world = new Matrix4x4[placements.Length];
        for (int bone = 0; bone < world.Length; bone++)
        {
            var (position, rotation, scale) = placements[bone];
            world[bone] = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position)
                * (skeleton.Joints[bone].Parent is { } parent ? world[(int)parent] : Matrix4x4.Identity);
        }

        return [.. world.Select((matrix, bone) => Matrix4x4.CreateTranslation(-skeleton.Joints[bone].At) * matrix)];
    }
}

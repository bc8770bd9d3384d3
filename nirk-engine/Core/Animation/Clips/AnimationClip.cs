namespace NIRK.Engine;

/// <summary>The local movement of one bone, named by its path below the animated object (empty for that object itself).</summary>
public sealed record BoneTrack(string Path)
{
    public Keyframes<Vector3>? Position { get; init; }

    public Keyframes<Quaternion>? Rotation { get; init; }

    public Keyframes<Vector3>? Scale { get; init; }

    public float EndTime => Math.Max(Position?.EndTime ?? 0, Math.Max(Rotation?.EndTime ?? 0, Scale?.EndTime ?? 0));
}

/// <summary>A named movement of a skeleton, which lasts until its last key.</summary>
public sealed class AnimationClip(string name, IReadOnlyList<BoneTrack> tracks)
{
    public string Name { get; } = name;

    public IReadOnlyList<BoneTrack> Tracks { get; } = tracks;

    /// <summary>In seconds.</summary>
    public float Length { get; } = tracks.Count == 0 ? 0 : tracks.Max(track => track.EndTime);
}

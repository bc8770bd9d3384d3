namespace Ravok.Content;

/// <summary>
/// A word of the pose vocabulary: one key pose or a short run of them, performed in a boxer's own manner. It has no length of its own;
/// the move that uses it says how many frames it gets.
/// </summary>
public sealed class Motion(Func<Manner, Key[]> keys)
{
    public static Motion Of(Func<Pose, Pose> fromGuard) => new(manner => [Key.Ease(fromGuard(manner.Guard))]);

    public Key[] KeysFor(Manner manner) => keys(manner);

    /// <summary>The same on the other side. The manner is mirrored twice, so a boxer keeps its own stance either way.</summary>
    public Motion Mirrored() => new Motion(manner => keys(manner.Mirrored())).Changed(pose => pose.Mirrored());

    public Motion Changed(Func<Pose, Pose> change) => new(manner => [.. keys(manner).Select(key => key.Changed(change))]);

    /// <summary>The pose that stands for the whole motion in a still.</summary>
    public Pose MainPose(Manner manner) => keys(manner).MaxBy(key => key.Share)!.Pose;
}

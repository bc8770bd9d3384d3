namespace Ravok.Content;

/// <summary>How the body gets to a key pose.</summary>
public enum Arrival
{
    /// <summary>At once.</summary>
    Snap,

    /// <summary>Through one or two quick in-betweens, and then it holds.</summary>
    Ease,

    /// <summary>Evenly, over all of the key's time.</summary>
    Glide,
}

/// <summary>One key pose of a motion.</summary>
/// <param name="Share">Its part of the motion's time. The first key with the largest share is the motion's main key.</param>
public sealed record Key(Pose Pose, float Share, Arrival Arrival)
{
    public static Key Snap(Pose pose, float share = 1) => new(pose, share, Arrival.Snap);

    public static Key Ease(Pose pose, float share = 1) => new(pose, share, Arrival.Ease);

    public static Key Glide(Pose pose, float share = 1) => new(pose, share, Arrival.Glide);

    /// <summary>A key that takes no time: it only tells where the body comes from when the motion opens a move.</summary>
    public static Key From(Pose pose) => new(pose, 0, Arrival.Snap);

    public Key Changed(Func<Pose, Pose> change) => this with { Pose = change(Pose) };
}

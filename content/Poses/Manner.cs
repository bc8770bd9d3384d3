namespace Ravok.Content;

/// <summary>What is a boxer's own in its movement. All other poses are derived from these.</summary>
public sealed record Manner
{
    public required Pose Guard { get; init; }

    /// <summary>The four steps of the idle rhythm, each a run of keys; the last leads back to the first.</summary>
    public required Key[][] Idle { get; init; }

    public required Key[] Taunt { get; init; }

    public required Key[] Celebration { get; init; }

    /// <summary>Announces the boxer's special.</summary>
    public Key[] SpecialIntro { get; init; } = [];

    /// <summary>The two poses between which the boxer rocks while its special runs.</summary>
    public Key[] SpecialIdle { get; init; } = [];

    /// <summary>How high the knees come when walking, for legs of standard length.</summary>
    public float Stride { get; init; } = 0.16f;

    private bool IsMirrored { get; init; }

    /// <summary>A pose that stays as it is in the mirrored twin of a move.</summary>
    public Pose EitherWay(Pose pose) => IsMirrored ? pose.Mirrored() : pose;

    public Manner Mirrored() => this with
    {
        IsMirrored = !IsMirrored,
        Guard = Guard.Mirrored(),
        Idle = [.. Idle.Select(Mirror)],
        Taunt = Mirror(Taunt),
        Celebration = Mirror(Celebration),
        SpecialIntro = Mirror(SpecialIntro),
        SpecialIdle = Mirror(SpecialIdle),
    };

    private static Key[] Mirror(Key[] keys) => [.. keys.Select(key => key.Changed(pose => pose.Mirrored()))];
}

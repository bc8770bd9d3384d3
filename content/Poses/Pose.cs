namespace Ravok.Content;

/// <summary>
/// A whole body at one instant, as targets that fit any build. The axes are the boxer's own: x to its right, y up, z toward the opponent.
/// </summary>
public sealed record Pose
{
    /// <summary>How far the whole boxer is from its mark, feet included, in metres.</summary>
    public Vector3 Travel { get; init; }

    /// <summary>How far the hips are from where they are when standing upright, for legs of standard length.</summary>
    public Vector3 Hips { get; init; }

    /// <summary>Turns the finished pose about the hips, for spins and falls.</summary>
    public Turn Tumble { get; init; }

    public Turn Chest { get; init; }

    /// <summary>Independent of the chest, so that the eyes stay on the opponent.</summary>
    public Turn Head { get; init; }

    /// <summary>Above zero the head is drawn long and thin, below zero flat and wide.</summary>
    public float HeadStretch { get; init; }

    public Arm LeftArm { get; init; } = new(Reach.Shoulder(0.25f, -0.9f, 0.1f), Elbows.Back);

    public Arm RightArm { get; init; } = new(Reach.Shoulder(0.25f, -0.9f, 0.1f), Elbows.Back);

    public Foot LeftFoot { get; init; } = new(new(0.3f, 0, 0));

    public Foot RightFoot { get; init; } = new(new(0.3f, 0, 0));

    public Face Face { get; init; } = Face.Calm;

    /// <summary>
    /// Whether the mark of a blow that cannot be blocked shows: a flare behind each swollen glove, and a burst behind the shoulders.
    /// </summary>
    public bool Flares { get; init; }

    /// <summary>A pose part of the way to another; above 1 it overshoots.</summary>
    public Pose Toward(Pose other, float t) => new()
    {
        Travel = Vector3.Lerp(Travel, other.Travel, t),
        Hips = Vector3.Lerp(Hips, other.Hips, t),
        Tumble = Turn.Lerp(Tumble, other.Tumble, t),
        Chest = Turn.Lerp(Chest, other.Chest, t),
        Head = Turn.Lerp(Head, other.Head, t),
        HeadStretch = float.Lerp(HeadStretch, other.HeadStretch, t),
        LeftArm = Arm.Lerp(LeftArm, other.LeftArm, t),
        RightArm = Arm.Lerp(RightArm, other.RightArm, t),
        LeftFoot = Foot.Lerp(LeftFoot, other.LeftFoot, t),
        RightFoot = Foot.Lerp(RightFoot, other.RightFoot, t),
        Face = t < 0.4f ? Face : other.Face,
        Flares = t > 0.7f && other.Flares,
    };

    public Pose Mirrored() => this with
    {
        Travel = Travel with { X = -Travel.X },
        Hips = Hips with { X = -Hips.X },
        Tumble = Tumble.Mirrored,
        Chest = Chest.Mirrored,
        Head = Head.Mirrored,
        LeftArm = RightArm,
        RightArm = LeftArm,
        LeftFoot = RightFoot,
        RightFoot = LeftFoot,
    };

    public Pose At(float x, float y, float z) => this with { Travel = new(x, y, z) };

    public Pose At(Vector3 travel) => this with { Travel = Travel + travel };

    public Pose Weight(float x, float y, float z) => this with { Hips = new(x, y, z) };

    public Pose Lean(float bow, float twist, float tilt) => this with { Chest = new(bow, twist, tilt) };

    public Pose Look(float bow, float twist, float tilt, float stretch = 0) =>
        this with { Head = new(bow, twist, tilt), HeadStretch = stretch };

    public Pose Spun(float bow, float twist, float tilt) => this with { Tumble = new(bow, twist, tilt) };

    public Pose Left(Reach glove, Vector3? elbow = null, float swell = 1) =>
        this with { LeftArm = new(glove, elbow ?? Elbows.Down, swell) };

    public Pose Right(Reach glove, Vector3? elbow = null, float swell = 1) =>
        this with { RightArm = new(glove, elbow ?? Elbows.Down, swell) };

    public Pose Both(Reach glove, Vector3? elbow = null, float swell = 1) => Left(glove, elbow, swell).Right(glove, elbow, swell);

    public Pose LeftStep(float x, float y, float z, float point = 0) => this with { LeftFoot = new(new(x, y, z), point) };

    public Pose RightStep(float x, float y, float z, float point = 0) => this with { RightFoot = new(new(x, y, z), point) };

    public Pose Feet(float x, float y = 0, float z = 0, float point = 0) => LeftStep(x, y, z, point).RightStep(x, y, z, point);

    public Pose With(Face face) => this with { Face = face };

    /// <summary>Shifts the weight and leans further, with the head following a little.</summary>
    public Pose Sway(float x, float y, float bow = 0, float twist = 0, float tilt = 0) => this with
    {
        Hips = Hips + new Vector3(x, y, 0),
        Chest = Chest + new Turn(bow, twist, tilt),
        Head = Head + (new Turn(bow, twist, tilt) * 0.4f),
    };

    /// <summary>Raises each glove by so many metres.</summary>
    public Pose Pump(float left, float right) => this with { LeftArm = Raised(LeftArm, left), RightArm = Raised(RightArm, right) };

    private static Arm Raised(Arm arm, float metres) =>
        arm with { Glove = arm.Glove with { Metres = arm.Glove.Metres + (Vector3.UnitY * metres) } };
}

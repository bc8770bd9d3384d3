namespace Ravok.Content;

/// <summary>One arm of a pose.</summary>
/// <param name="Elbow">The direction in which the elbow points; x is outward.</param>
/// <param name="Swell">The glove's scale. A blow that matters is drawn with a bigger glove.</param>
public readonly record struct Arm(Reach Glove, Vector3 Elbow, float Swell = 1)
{
    public static Arm Lerp(Arm a, Arm b, float t) =>
        new(Reach.Lerp(a.Glove, b.Glove, t), Vector3.Lerp(a.Elbow, b.Elbow, t), float.Lerp(a.Swell, b.Swell, t));
}

/// <summary>Directions for an elbow to point in.</summary>
public static class Elbows
{
    public static readonly Vector3 Down = new(0.45f, -1, -0.1f);
    public static readonly Vector3 Tucked = new(0.1f, -1, 0.3f);
    public static readonly Vector3 Out = new(1, -0.25f, -0.2f);
    public static readonly Vector3 Up = new(1, 0.6f, -0.3f);
    public static readonly Vector3 Back = new(0.5f, -0.1f, -1);
}

/// <summary>One foot of a pose, for legs of standard length; x is outward.</summary>
/// <param name="Point">Degrees by which the toes point down.</param>
public readonly record struct Foot(Vector3 At, float Point = 0)
{
    public static Foot Lerp(Foot a, Foot b, float t) => new(Vector3.Lerp(a.At, b.At, t), float.Lerp(a.Point, b.Point, t));
}

namespace Ravok.Content;

/// <summary>An arm or a leg: two bones that bend in one plane, and only one way.</summary>
public readonly record struct Hinge(Vector3 Start, Vector3 Middle, Vector3 End)
{
    /// <summary>How much longer a limb may be drawn to reach its target.</summary>
    private const float MostStretch = 1.14f;

    // A limb that is quite straight has no plane.
    private const float Straightest = 0.995f;
    private const float TightestFold = 0.36f;

    public Vector3 UpperDirection => Vector3.Normalize(Middle - Start);

    public Vector3 LowerDirection => Vector3.Normalize(End - Middle);

    public Vector3 Axis => Vector3.Normalize(Vector3.Cross(UpperDirection, LowerDirection));

    /// <param name="bend">The direction in which the middle joint points.</param>
    public static Hinge Solve(Vector3 start, Vector3 target, float upper, float lower, Vector3 bend)
    {
        var along = Vector3.Normalize(target - start);
        float stretch = Math.Clamp(Vector3.Distance(start, target) / (upper + lower), 1, MostStretch);
        (upper, lower) = (upper * stretch, lower * stretch);
        float span = Math.Clamp(Vector3.Distance(start, target), (upper + lower) * TightestFold, (upper + lower) * Straightest);
        float foot = ((upper * upper) - (lower * lower) + (span * span)) / (2 * span);
        var aside = Vector3.Normalize(bend - (along * Vector3.Dot(bend, along)));
        return new(start, start + (along * foot) + (aside * MathF.Sqrt((upper * upper) - (foot * foot))), start + (along * span));
    }

    /// <summary>Axes with z along a bone and x along the axis of its joint.</summary>
    public static Matrix4x4 Frame(Vector3 direction, Vector3 axis) =>
        Matrix4x4.CreateWorld(Vector3.Zero, -direction, Vector3.Cross(direction, axis));

    public Quaternion UpperTurnFrom(Hinge rest) => Between(Frame(rest.UpperDirection, rest.Axis), Frame(UpperDirection, Axis));

    public Quaternion LowerTurnFrom(Hinge rest) => Between(Frame(rest.LowerDirection, rest.Axis), Frame(LowerDirection, Axis));

    private static Quaternion Between(Matrix4x4 from, Matrix4x4 to) => Quaternion.CreateFromRotationMatrix(Matrix4x4.Transpose(from) * to);
}

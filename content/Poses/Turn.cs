namespace Ravok.Content;

/// <summary>An orientation in degrees: bowing forward, twisting to the boxer's own right, and tilting to its own right.</summary>
public readonly record struct Turn(float Bow, float Twist, float Tilt)
{
    public Turn Mirrored => new(Bow, -Twist, -Tilt);

    /// <summary>Twists first, so that a bow always goes toward the opponent.</summary>
    public Quaternion Rotation => About(Vector3.UnitZ, -Tilt) * About(Vector3.UnitX, Bow) * About(Vector3.UnitY, Twist);

    public static Turn operator +(Turn a, Turn b) => new(a.Bow + b.Bow, a.Twist + b.Twist, a.Tilt + b.Tilt);

    public static Turn operator *(Turn turn, float factor) => new(turn.Bow * factor, turn.Twist * factor, turn.Tilt * factor);

    public static Turn Lerp(Turn a, Turn b, float t) => (a * (1 - t)) + (b * t);

    public static Quaternion About(Vector3 axis, float degrees) => Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees));

    // Printed without the mirrored turn, which is a turn itself and would be printed for ever.
    public override string ToString() => $"({Bow}, {Twist}, {Tilt})";
}

namespace NIRK.Engine;

/// <summary>Rotations in degrees. Euler angles turn about z, then x, then y; a positive y turns forward towards the right.</summary>
public static class Rotations
{
    private const float Tiny = 1e-6f;

    public static Quaternion Euler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion Euler(Vector3 degrees) => Euler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion AngleAxis(float degrees, Vector3 axis) =>
        axis.LengthSquared() < Tiny * Tiny
            ? Quaternion.Identity
            : Quaternion.CreateFromAxisAngle(Vector3.Normalize(axis), float.DegreesToRadians(degrees));

    /// <summary>The angles, each from -180 to 180, that <see cref="Euler(Vector3)"/> turns back into the rotation.</summary>
    public static Vector3 ToEuler(Quaternion rotation)
    {
        var m = Matrix4x4.CreateFromQuaternion(rotation);
        float pitch = MathF.Asin(Math.Clamp(-m.M32, -1, 1));
        var radians = MathF.Abs(m.M32) < 1 - Tiny
            ? new Vector3(pitch, MathF.Atan2(m.M31, m.M33), MathF.Atan2(m.M12, m.M22))
            : new Vector3(pitch, MathF.Atan2(-m.M13, m.M11), 0);
        return Vector3.RadiansToDegrees(radians);
    }

    /// <summary>The rotation that turns +z along <paramref name="forward"/> and +y as near to <paramref name="up"/> as it can.</summary>
    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        var right = Vector3.Cross(up, forward);
        if (right.LengthSquared() < Tiny * Tiny)
        {
            return FromTo(Vector3.UnitZ, forward);
        }

        var z = Vector3.Normalize(forward);
        var x = Vector3.Normalize(right);
        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    /// <summary>The shortest rotation from one direction to another.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        float lengths = from.Length() * to.Length();
        if (lengths < Tiny)
        {
            return Quaternion.Identity;
        }

        float w = lengths + Vector3.Dot(from, to);
        if (w < Tiny * lengths)
        {
            return AngleAxis(180, Vector3.Cross(from, MathF.Abs(from.X) > MathF.Abs(from.Y) ? Vector3.UnitY : Vector3.UnitX));
        }

        return Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), w));
    }
}

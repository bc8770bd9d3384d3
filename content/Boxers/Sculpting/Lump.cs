/*
 * Builds the basic solids as functions that are negative inside, zero on the surface and positive
 * outside. Clay.Add fills in Blend, Carves and Bone on a copy, and Mirrored makes the twin for the
 * other side. Clay.Distance skips a lump by its sphere alone, so Centre and Radius must enclose
 * the whole solid; too small a sphere would make parts of it vanish.
 */
namespace Ravok.Content;

/// <summary>One simple solid in a piece of clay, as a signed distance with a sphere around it.</summary>
public sealed record Lump(Func<Vector3, float> Distance, Vector3 Centre, float Radius, float Thinnest)
{
    /// <summary>The distance over which it melts into what is there already.</summary>
    public float Blend { get; init; }

    /// <summary>
    /// Carving lumps are left out of the clay's bounds, its thinnest measure and its choice of
    /// bones.
    /// </summary>
    public bool Carves { get; init; }

    public Bone Bone { get; init; }

    public static Lump Ball(Vector3 centre, Vector3 radii, Quaternion turn) => new(
        point =>
        {
            var local = Vector3.Transform(point - centre, Quaternion.Conjugate(turn)) / radii;
            float size = local.Length();
            // Exact for a sphere, where it reduces to distance minus radius, and an estimate for
            // uneven radii. At the very centre the division would be 0 by 0, so minus the least
            // radius stands in.
            return size < 0.001f ? -Least(radii) : size * (size - 1) / (local / radii).Length();
        },
        centre, Math.Max(radii.X, Math.Max(radii.Y, radii.Z)), Least(radii));

    public static Lump Box(Vector3 centre, Vector3 radii, float rounding, Quaternion turn) => new(
        point =>
        {
            // Shrinks the box by the rounding, which the next line gives back as a swelling, so
            // the faces stay at radii while edges turn round.
            var beyond = Vector3.Abs(Vector3.Transform(point - centre, Quaternion.Conjugate(turn))) - radii + new Vector3(rounding);
            return Vector3.Max(beyond, Vector3.Zero).Length() + Math.Min(-Least(-beyond), 0) - rounding;
        },
        centre, radii.Length(), Least(radii));

    /// <summary>A tapering rod with round ends.</summary>
    public static Lump Limb(Vector3 from, float fromRadius, Vector3 to, float toRadius) => new(
        point =>
        {
            // Clamping t to the ends is what makes them round. The two ends must differ, as their
            // squared distance is the divisor.
            float t = Math.Clamp(Vector3.Dot(point - from, to - from) / (to - from).LengthSquared(), 0, 1);
            return Vector3.Distance(point, Vector3.Lerp(from, to, t)) - float.Lerp(fromRadius, toRadius, t);
        },
        (from + to) / 2, (Vector3.Distance(from, to) / 2) + Math.Max(fromRadius, toRadius), (fromRadius + toRadius) / 2);

    /// <summary>A tapering cylinder with flat ends, whose depth along z is a share of its width.</summary>
    public static Lump Drum(Vector3 from, float fromRadius, Vector3 to, float toRadius, float depth)
    {
        float length = Vector3.Distance(from, to);
        var axis = (to - from) / length;
        float thinnest = Math.Min(length / 2, (fromRadius + toRadius) / 2);
        // For a length of 0.36 and radii of 0.42 and 0.34, thinnest is 0.18 and the rounding
        // 0.054.
        float rounding = thinnest * 0.3f;
        return new(
            point =>
            {
                float along = Vector3.Dot(point - from, axis);
                // Dividing z by depth flattens the drum: at 0.5 it is half as deep as it is wide.
                float across = ((point - from - (axis * along)) / new Vector3(1, 1, depth)).Length();
                float radius = float.Lerp(fromRadius, toRadius, Math.Clamp(along / length, 0, 1));
                var beyond = new Vector2(across - radius, Math.Abs(along - (length / 2)) - (length / 2)) + new Vector2(rounding);
                return Vector2.Max(beyond, Vector2.Zero).Length() + Math.Min(Math.Max(beyond.X, beyond.Y), 0) - rounding;
            },
            (from + to) / 2, new Vector2(length / 2, Math.Max(fromRadius, toRadius) * Math.Max(depth, 1)).Length(), thinnest);
    }

    /// <summary>A hoop around the turned y axis.</summary>
    public static Lump Hoop(Vector3 centre, float radius, float thickness, Quaternion turn) => new(
        point =>
        {
            var local = Vector3.Transform(point - centre, Quaternion.Conjugate(turn));
            // Measures to a circle in the local xz plane, so thickness is the rod's radius: 0.9
            // and 0.11 span 0.79 to 1.01.
            return new Vector2(new Vector2(local.X, local.Z).Length() - radius, local.Y).Length() - thickness;
        },
        centre, radius + thickness, thickness);

    /// <summary>
    /// Reflects the point being asked about, not the solid. Distance inside the lambda is this
    /// lump's own, not the copy's, so it does not call itself.
    /// </summary>
    public Lump Mirrored() => this with { Distance = point => Distance(point.On(-1)), Centre = Centre.On(-1), Bone = Bone.On(-1) };

    private static float Least(Vector3 v) => Math.Min(v.X, Math.Min(v.Y, v.Z));
}

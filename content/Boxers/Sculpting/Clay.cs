namespace Ravok.Content;

/// <summary>
/// A solid modelled from lumps that melt into each other, in a space of its own. Whatever is added off the middle is added on both
/// sides, until <see cref="OneSided"/> is called.
/// </summary>
/// <param name="toModel">Carries the clay's space into the model; it may turn, move and scale evenly.</param>
public sealed class Clay(Matrix4x4 toModel, Bone bone)
{
    private const float Far = 1000;

    /// <summary>How softly the pull of one bone gives way to that of the next, in metres.</summary>
    private const float JointSoftness = 0.022f;

    private readonly List<Lump> _lumps = [];
    private readonly List<Plane> _cuts = [];
    private Clay? _skinnedLike;
    private Bone _bone = bone;
    private float _blend;
    private bool _carves;
    private bool _mirrors = true;

    public Matrix4x4 ToModel => toModel;

    public Matrix4x4 FromModel { get; } = Matrix4x4.Invert(toModel, out var fromModel) ? fromModel : Matrix4x4.Identity;

    /// <summary>Metres in one unit of the clay's space.</summary>
    public float Unit { get; } = new Vector3(toModel.M11, toModel.M12, toModel.M13).Length();

    public float Thinnest => _lumps.Where(lump => !lump.Carves).Min(lump => lump.Thinnest);

    public (Vector3 Min, Vector3 Max) Bounds => (
        _lumps.Where(lump => !lump.Carves).Select(lump => lump.Centre - new Vector3(lump.Radius + (lump.Blend / 2))).Aggregate(Vector3.Min),
        _lumps.Where(lump => !lump.Carves).Select(lump => lump.Centre + new Vector3(lump.Radius + (lump.Blend / 2)))
            .Aggregate(Vector3.Max));

    public Clay On(Bone next) => Then(() => _bone = next);

    public Clay Blend(float distance) => Then(() => _blend = distance);

    public Clay OneSided() => Then(() => _mirrors = false);

    /// <summary>The lumps that follow are taken away.</summary>
    public Clay Carve() => Then(() => _carves = true);

    /// <summary>Bends as the clay does that it lies on, which must share its space.</summary>
    public Clay SkinnedLike(Clay body) => Then(() => _skinnedLike = body);

    /// <summary>Slices off all that lies beyond a plane.</summary>
    public Clay Cut(Vector3 through, Vector3 away) =>
        Then(() => _cuts.Add(new(Vector3.Normalize(away), -Vector3.Dot(Vector3.Normalize(away), through))));

    public Clay Ball(Vector3 centre, float radius) => Ball(centre, new Vector3(radius));

    public Clay Ball(Vector3 centre, Vector3 radii, Turn turn = default) => Add(Lump.Ball(centre, radii, turn.Rotation));

    public Clay Box(Vector3 centre, Vector3 radii, float rounding, Turn turn = default) =>
        Add(Lump.Box(centre, radii, rounding, turn.Rotation));

    public Clay Limb(Vector3 from, float fromRadius, Vector3 to, float toRadius) => Add(Lump.Limb(from, fromRadius, to, toRadius));

    public Clay Drum(Vector3 from, float fromRadius, Vector3 to, float toRadius, float depth = 1) =>
        Add(Lump.Drum(from, fromRadius, to, toRadius, depth));

    public Clay Hoop(Vector3 centre, float radius, float thickness, Turn turn = default) =>
        Add(Lump.Hoop(centre, radius, thickness, turn.Rotation));

    /// <summary>A horn, a lock of hair or a hose: a tapering rod that bends toward a point on its way.</summary>
    public Clay Curl(Vector3 from, float fromRadius, Vector3 toward, Vector3 to, float toRadius)
    {
        const int Links = 5;
        float blend = _blend;
        for (float link = 0; link < Links; link++)
        {
            var (start, end) = (link / Links, (link + 1) / Links);
            Limb(At(start), float.Lerp(fromRadius, toRadius, start * start), At(end), float.Lerp(fromRadius, toRadius, end * end)).Blend(0);
        }

        return Blend(blend);

        Vector3 At(float t) => Vector3.Lerp(Vector3.Lerp(from, toward, t), Vector3.Lerp(toward, to, t), t);
    }

    public float Distance(Vector3 point)
    {
        float distance = Far;
        foreach (var lump in _lumps)
        {
            float nearest = Vector3.Distance(point, lump.Centre) - lump.Radius - lump.Blend;
            if (nearest < (lump.Carves ? -distance : distance))
            {
                distance = lump.Carves ? -Melt(-distance, lump.Distance(point), lump.Blend)
                    : Melt(distance, lump.Distance(point), lump.Blend);
            }
        }

        foreach (var cut in _cuts)
        {
            distance = -Melt(-distance, -Plane.DotCoordinate(cut, point), 0.015f / Unit);
        }

        return distance;
    }

    public Vector3 Normal(Vector3 point)
    {
        var sum = Vector3.Zero;
        foreach (var corner in (ReadOnlySpan<Vector3>)[new(1, -1, -1), new(-1, -1, 1), new(-1, 1, -1), new(1, 1, 1)])
        {
            sum += corner * Distance(point + (corner * (0.004f / Unit)));
        }

        return sum == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(sum);
    }

    /// <summary>The point of the surface that is seen at a place from the front (side 1) or the back (-1), or the nearest miss.</summary>
    public Vector3 Under(Vector2 place, int side = 1)
    {
        var point = new Vector3(place, side / Unit);
        var (nearest, least) = (point, Far);
        while (point.Z * side > -0.4f / Unit && least > 0.0003f / Unit)
        {
            float distance = Distance(point);
            (nearest, least) = distance < least ? (point, distance) : (nearest, least);
            point.Z -= side * Math.Max(distance * 0.8f, 0.0005f / Unit);
        }

        return nearest - (Normal(nearest) * least);
    }

    /// <summary>The bones that move a point of the surface: each by how near its lumps are.</summary>
    public Influence InfluenceAt(Vector3 point) => _skinnedLike?.InfluenceAt(point) ?? Influence.Of(_lumps
        .Where(lump => !lump.Carves)
        .GroupBy(lump => lump.Bone, lump => lump.Distance(point) * Unit)
        .Select(pull => (pull.Key, MathF.Exp(-Math.Clamp(pull.Min() / JointSoftness, -40, 40)))));

    private static float Melt(float a, float b, float blend)
    {
        float overlap = Math.Max(blend - Math.Abs(a - b), 0);
        return Math.Min(a, b) - (overlap > 0 ? overlap * overlap / (4 * blend) : 0);
    }

    private Clay Add(Lump lump)
    {
        lump = lump with { Blend = _blend, Carves = _carves, Bone = _bone };
        _lumps.Add(lump);
        return _mirrors && lump.Centre.X != 0 ? Then(() => _lumps.Add(lump.Mirrored())) : this;
    }

    private Clay Then(Action change)
    {
        change();
        return this;
    }
}

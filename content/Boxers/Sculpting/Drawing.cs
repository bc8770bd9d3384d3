namespace Ravok.Content;

/// <summary>A flat shape, as triangles, to be laid on clay.</summary>
public sealed class Drawing(IEnumerable<(Vector2 A, Vector2 B, Vector2 C)> triangles)
{
    private readonly (Vector2 A, Vector2 B, Vector2 C)[] _triangles = [.. triangles];

    public static Drawing operator +(Drawing a, Drawing b) => new(a._triangles.Concat(b._triangles));

    /// <summary>Fills an outline, all of which can be seen from its middle.</summary>
    public static Drawing Fill(params Vector2[] outline)
    {
        var middle = outline.Aggregate(Vector2.Zero, Vector2.Add) / outline.Length;
        return new(outline.Select((point, index) => (middle, point, outline[(index + 1) % outline.Length])));
    }

    public static Drawing Oval(Vector2 centre, Vector2 radii) => Fill(Ellipse(centre, radii));

    public static Drawing Box(Vector2 centre, Vector2 radii) =>
        Fill(centre - radii, centre + radii with { Y = -radii.Y }, centre + radii, centre - radii with { Y = -radii.Y });

    public static Drawing Star(Vector2 centre, float radius, int points = 5, float waist = 0.45f) =>
        Fill([.. Enumerable.Range(0, 2 * points)
        .Select(tip => centre + (Heading(tip * MathF.PI / points) * radius * (tip % 2 == 0 ? 1 : waist)))]);

    /// <summary>A line of even width through the points.</summary>
    public static Drawing Line(float width, params Vector2[] points)
    {
        var across = points.Select((_, index) =>
            Vector2.Normalize(points[Math.Min(index + 1, points.Length - 1)] - points[Math.Max(index - 1, 0)]))
            .Select(along => new Vector2(-along.Y, along.X) * width / 2).ToArray();
        return Between([.. points.Zip(across, Vector2.Add)], [.. points.Zip(across, Vector2.Subtract)]);
    }

    /// <summary>A line that bends toward a point on its way.</summary>
    public static Drawing Arc(float width, Vector2 from, Vector2 toward, Vector2 to) => Line(width, [.. Enumerable.Range(0, 5)
        .Select(step => Vector2.Lerp(Vector2.Lerp(from, toward, step / 4f), Vector2.Lerp(toward, to, step / 4f), step / 4f))]);

    /// <summary>Fills the strip between two lines with as many points each.</summary>
    public static Drawing Between(Vector2[] top, Vector2[] bottom) => new(Enumerable.Range(1, top.Length - 1)
        .SelectMany(index => new[] { (top[index - 1], bottom[index - 1], bottom[index]), (top[index - 1], bottom[index], top[index]) }));

    public static Vector2[] Ellipse(Vector2 centre, Vector2 radii, int points = 12) =>
        [.. Enumerable.Range(0, points).Select(point => centre + (Heading(point * MathF.Tau / points) * radii))];

    /// <summary>The unit vector at an angle clockwise from straight up.</summary>
    public static Vector2 Heading(float radians) => new(MathF.Sin(radians), MathF.Cos(radians));

    public Drawing Mapped(Func<Vector2, Vector2> map) =>
        new(_triangles.Select(corners => (map(corners.A), map(corners.B), map(corners.C))));

    public Drawing AndMirrored() => this + Mapped(point => point with { X = -point.X });

    /// <summary>The triangles, halved until their longest edges no longer sag.</summary>
    public IEnumerable<(Vector2 A, Vector2 B, Vector2 C)> Refined(Func<Vector2, Vector2, bool> sags)
    {
        return _triangles.Where(corners => Math.Abs(Vector2.Cross(corners.B - corners.A, corners.C - corners.A)) > 1e-7f)
            .SelectMany(corners => Refine(corners.A, corners.B, corners.C));

        IEnumerable<(Vector2, Vector2, Vector2)> Refine(Vector2 a, Vector2 b, Vector2 c)
        {
            float length = Vector2.Distance(a, b);
            if (length < Vector2.Distance(b, c) || length < Vector2.Distance(c, a))
            {
                return Refine(b, c, a);
            }

            return sags(a, b) ? Refine(a, (a + b) / 2, c).Concat(Refine((a + b) / 2, b, c)) : [(a, b, c)];
        }
    }
}

namespace Ravok.Content;

/// <summary>Triangles on the surface of a piece of clay, in the clay's space, ready to be painted.</summary>
public sealed class Piece
{
    // In metres. At the fight's resolution a pixel is nine millimetres.
    private const float Tolerance = 0.0075f;
    private const float LongestEdge = 0.16f;
    private const float FinestCell = 0.009f;
    private const float CoarsestCell = 0.022f;
    private const float DecalLift = 0.005f;
    private const float LayerLift = 0.0025f;
    private const float DecalSag = 0.0016f;
    private const float ShortestDecalEdge = 0.02f;

    private readonly Clay _clay;
    private readonly List<Facet> _facets = [];

    private Piece(Clay clay) => _clay = clay;

    /// <summary>How much of the highlight the piece takes, from 0 to 1.</summary>
    public float Gloss { get; init; }

    /// <summary>The one bone that carries the piece, if it does not bend with its clay.</summary>
    public Bone? Carrier { get; init; }

    public static Piece Cast(Clay clay, Dye dye, float gloss = 0)
    {
        float cell = Math.Clamp(clay.Thinnest * clay.Unit * 0.7f, FinestCell, CoarsestCell) / clay.Unit;
        var (points, corners) = SurfaceNets.Wrap(clay, cell);
        corners = Decimator.Thin(points, corners, Tolerance / clay.Unit, LongestEdge / clay.Unit);
        foreach (int point in corners.Distinct())
        {
            points[point] -= clay.Normal(points[point]) * Math.Clamp(clay.Distance(points[point]), -cell / 2, cell / 2);
        }

        var piece = new Piece(clay) { Gloss = gloss };
        piece._facets.AddRange(corners.Chunk(3).Select(corner => new Facet(points[corner[0]], points[corner[1]], points[corner[2]], dye)));
        return piece;
    }

    /// <summary>Nothing yet but a place for drawings on the clay.</summary>
    public static Piece Decals(Clay clay, Bone? carrier = null) => new(clay) { Carrier = carrier };

    /// <summary>Dyes the region in which every bound is below zero, cutting the triangles along its border.</summary>
    public Piece Paint(Dye dye, params Func<Vector3, float>[] bounds)
    {
        var inside = _facets.Where(facet => bounds.All(bound => facet.Corners.Any(corner => bound(corner) < 0))).ToList();
        _facets.RemoveAll(inside.ToHashSet().Contains);
        foreach (var bound in bounds)
        {
            var parts = inside.SelectMany(facet => facet.Split(bound)).ToList();
            _facets.AddRange(parts.Where(part => !part.Inside).Select(part => part.Facet));
            inside = [.. parts.Where(part => part.Inside).Select(part => part.Facet)];
        }

        _facets.AddRange(inside.Select(facet => facet with { Dye = dye }));
        return this;
    }

    /// <summary>Dyes a level band.</summary>
    public Piece Band(Dye dye, float bottom, float top) => Paint(dye, point => bottom - point.Y, point => point.Y - top);

    /// <summary>Drops the triangles that are buried in other clay, which may lie in a space of its own.</summary>
    public Piece Without(Clay cover)
    {
        var toCover = _clay.ToModel * cover.FromModel;
        _facets.RemoveAll(facet => facet.Corners.All(corner => cover.Distance(Vector3.Transform(corner, toCover)) * cover.Unit < -0.025f));
        return this;
    }

    /// <summary>Lays a flat drawing on the front (side 1) or the back (-1). Higher layers cover lower ones.</summary>
    public Piece Draw(Dye dye, Drawing drawing, int layer = 0, int side = 1)
    {
        float lift = (DecalLift + (layer * LayerLift)) / _clay.Unit;
        Dictionary<Vector2, Vector3> projected = [];
        foreach (var (a, b, c) in drawing.Refined(Sags))
        {
            bool facesOut = Vector2.Cross(b - a, c - a) * side > 0;
            _facets.Add(new(Project(a), Project(facesOut ? b : c), Project(facesOut ? c : b), dye));
        }

        return this;

        bool Sags(Vector2 from, Vector2 to) => Vector2.Distance(from, to) * _clay.Unit > ShortestDecalEdge
            && Math.Abs(_clay.Distance((Project(from) + Project(to)) / 2) - lift) * _clay.Unit > DecalSag;

        Vector3 Project(Vector2 place)
        {
            if (!projected.TryGetValue(place, out var point))
            {
                point = _clay.Under(place, side);
                projected[place] = point += _clay.Normal(point) * lift;
            }

            return point;
        }
    }

    /// <summary>Three vertices for each triangle, in the model's space.</summary>
    public IEnumerable<Vertex> Vertices()
    {
        var shared = _facets.SelectMany(facet => facet.Corners).Distinct().ToDictionary(point => point, point => new Vertex(
            Vector3.Transform(point, _clay.ToModel),
            Vector3.Normalize(Vector3.TransformNormal(_clay.Normal(point), _clay.ToModel)),
            default,
            Gloss,
            Carrier is { } bone ? Influence.Of(bone) : _clay.InfluenceAt(point)));
        return _facets.SelectMany(facet => facet.Corners.Select(point => shared[point] with { Dye = facet.Dye }));
    }

    private sealed record Facet(Vector3 A, Vector3 B, Vector3 C, Dye Dye)
    {
        public Vector3[] Corners => [A, B, C];

        public (Facet Facet, bool Inside)[] Split(Func<Vector3, float> bound)
        {
            var (a, b, c) = (bound(A) < 0, bound(B) < 0, bound(C) < 0);
            if (a == b && b == c)
            {
                return [(this, a)];
            }

            if (b != c)
            {
                return new Facet(B, C, A, Dye).Split(bound);
            }

            var (ab, ac) = a ? (Border(A, B), Border(A, C)) : (Border(B, A), Border(C, A));
            return [(new(A, ab, ac, Dye), a), (new(ab, B, C, Dye), b), (new(ab, C, ac, Dye), b)];

            Vector3 Border(Vector3 inside, Vector3 outside)
            {
                for (int halving = 0; halving < 8; halving++)
                {
                    var middle = (inside + outside) / 2;
                    (inside, outside) = bound(middle) < 0 ? (middle, outside) : (inside, middle);
                }

                return (inside + outside) / 2;
            }
        }
    }
}

/*
 * Simplifies a triangle mesh in place by merging the two ends of an edge into one point. The
 * constructor records, for each point, its triangles and the planes they lie in; Run queues every
 * edge that is cheap enough and takes the cheapest first. Each Collapse merges the records and
 * proposes the edges around the merged point again. Queued entries are never removed early:
 * version numbers reveal the stale ones when they are dequeued. Distances are in the same unit as
 * the points.
 */
namespace Ravok.Content;

/// <summary>Thins a mesh by collapsing edges, least harmful first, for as long as it stays within a tolerance of its first shape.</summary>
public sealed class Decimator
{
    /// <summary>
    /// The caller's own list. Points that were merged away stay in it, so only indices found in the
    /// returned corners are meaningful.
    /// </summary>
    private readonly List<Vector3> _points;
    /// <summary>
    /// Three entries for each triangle, which is known everywhere by the index of its first. A
    /// removed triangle keeps its place, with -1 in all three, so the other indices stay valid.
    /// </summary>
    private readonly List<int> _corners;
    private readonly List<int>[] _trianglesAt;

    // For each point, the planes of the triangles that it stands for, summed as a quadric; and their area.
    private readonly Matrix4x4[] _planes;
    /// <summary>
    /// Holds twice the area, the length of the cross product. The quadrics carry the same weight,
    /// so the factor cancels in Propose.
    /// </summary>
    private readonly float[] _areas;
    /// <summary>
    /// Goes up whenever a point takes part in a collapse. Versions only rise, so an unchanged sum
    /// for an edge proves that neither end has changed.
    /// </summary>
    private readonly int[] _versions;
    private readonly PriorityQueue<(int From, int To, int Version, Vector3 At), float> _collapses = new();
    /// <summary>
    /// Scratch lists, overwritten by each call to Neighbours. Propose loops over this one, so
    /// nothing inside that loop may refill it.
    /// </summary>
    private readonly List<int> _around = [];
    private readonly List<int> _aroundOther = [];
    private readonly float _tolerance;
    private readonly float _longestEdge;

    private Decimator(List<Vector3> points, List<int> corners, float tolerance, float longestEdge)
    {
        (_points, _corners, _tolerance, _longestEdge) = (points, corners, tolerance, longestEdge);
        _trianglesAt = [.. points.Select(_ => new List<int>(8))];
        _planes = new Matrix4x4[points.Count];
        _areas = new float[points.Count];
        _versions = new int[points.Count];
        for (int triangle = 0; triangle < corners.Count; triangle += 3)
        {
            var cross = Cross(triangle, -1, default);
            // The floor avoids dividing by zero for a triangle without area, which then adds
            // nothing, as its weight is zero too.
            var normal = cross / Math.Max(cross.Length(), 1e-12f);
            var plane = new Vector4(normal, -Vector3.Dot(normal, points[corners[triangle]]));
            // The outer product of the plane with itself: multiplied by a point on both sides, it
            // gives the squared distance to the plane. Sums of such matrices therefore give sums
            // of squared distances.
            var quadric = Matrix4x4.Create(plane * plane.X, plane * plane.Y, plane * plane.Z, plane * plane.W) * cross.Length();
            for (int corner = triangle; corner < triangle + 3; corner++)
            {
                _trianglesAt[corners[corner]].Add(triangle);
                _planes[corners[corner]] += quadric;
                _areas[corners[corner]] += cross.Length();
            }
        }
    }

    /// <summary>Moves some of the points, and returns the corners of the triangles that are left.</summary>
    public static List<int> Thin(List<Vector3> points, List<int> corners, float tolerance, float longestEdge) =>
        new Decimator(points, corners, tolerance, longestEdge).Run();

    private List<int> Run()
    {
        for (int point = 0; point < _points.Count; point++)
        {
            // Starting from the point's own number queues each edge once, from its lower end.
            Propose(point, firstNeighbour: point);
        }

        while (_collapses.TryDequeue(out var collapse, out _))
        {
            var (from, to, version, at) = collapse;
            // A refused edge is dropped, and comes back only if a later collapse at one of its
            // ends proposes it again.
            if (version == _versions[from] + _versions[to] && KeepsManifold(from, to) && KeepsFacing(from, to, at)
                && KeepsFacing(to, from, at))
            {
                Collapse(from, to, at);
            }
        }

        return [.. _corners.Where(corner => corner >= 0)];
    }

    private void Propose(int point, int firstNeighbour)
    {
        foreach (int other in Neighbours(point, _around))
        {
            if (other < firstNeighbour)
            {
                continue;
            }

            var planes = _planes[point] + _planes[other];
            var (best, least) = (Vector3.Zero, float.MaxValue);
            // Only a strictly smaller error replaces the best, so a tie goes to the midpoint,
            // which is tried first.
            foreach (float t in (ReadOnlySpan<float>)[0.5f, 0, 1])
            {
                var at = new Vector4(Vector3.Lerp(_points[point], _points[other], t), 1);
                // The mean squared distance from the planes, weighted by area. If both areas are
                // zero this is NaN, which beats nothing, and the edge is not queued.
                float error = Vector4.Dot(Vector4.Transform(at, planes), at) / (_areas[point] + _areas[other]);
                (best, least) = error < least ? (at.AsVector3(), error) : (best, least);
            }

            // Short edges go first where the surface is flat, which keeps the triangles even.
            float length = Vector3.DistanceSquared(_points[point], _points[other]) / (_longestEdge * _longestEdge);
            // An error of half the tolerance and half the longest edge cost 0.25 each, so 0.5
            // passes; with an edge of 0.9 of the longest, 0.25 + 0.81 is refused.
            float cost = (least / (_tolerance * _tolerance)) + length;
            if (cost < 1)
            {
                _collapses.Enqueue((point, other, _versions[point] + _versions[other], best), cost);
            }
        }
    }

    private List<int> Neighbours(int point, List<int> found)
    {
        found.Clear();
        foreach (int triangle in _trianglesAt[point])
        {
            for (int corner = triangle; corner < triangle + 3; corner++)
            {
                if (_corners[corner] != point && !found.Contains(_corners[corner]))
                {
                    found.Add(_corners[corner]);
                }
            }
        }

        return found;
    }

    /// <summary>
    /// The merged point has the two counts less 4 as neighbours, so a sum above 7 leaves it at
    /// least four. Exactly two shared neighbours means one triangle on each side of the edge; a
    /// third would pinch the surface.
    /// </summary>
    private bool KeepsManifold(int from, int to) =>
        Neighbours(from, _around).Count + Neighbours(to, _aroundOther).Count > 7 && _around.Count(_aroundOther.Contains) == 2;

    /// <summary>
    /// Refuses a move that turns a remaining triangle by more than about 66 degrees, whose cosine
    /// is 0.4. Triangles holding both ends are passed over, since the collapse removes them.
    /// </summary>
    private bool KeepsFacing(int moved, int other, Vector3 at)
    {
        foreach (int triangle in _trianglesAt[moved])
        {
            var (before, after) = (Cross(triangle, -1, default), Cross(triangle, moved, at));
            if (!_trianglesAt[other].Contains(triangle) && Vector3.Dot(before, after) < 0.4f * before.Length() * after.Length())
            {
                return false;
            }
        }

        return true;
    }

    private void Collapse(int from, int to, Vector3 at)
    {
        // Loops over a copy, because removing a triangle edits this very list.
        foreach (int triangle in _trianglesAt[from].ToArray())
        {
            if (_trianglesAt[to].Contains(triangle))
            {
                for (int corner = triangle; corner < triangle + 3; corner++)
                {
                    // Must come before the -1 is written, as the corner still has to name its
                    // point.
                    _trianglesAt[_corners[corner]].Remove(triangle);
                    _corners[corner] = -1;
                }
            }
            else
            {
                _corners[_corners.IndexOf(from, triangle, 3)] = to;
                _trianglesAt[to].Add(triangle);
            }
        }

        _trianglesAt[from].Clear();
        _points[to] = at;
        _planes[to] += _planes[from];
        _areas[to] += _areas[from];
        _versions[from]++;
        _versions[to]++;
        // Runs after the versions rise, so the new entries carry current numbers and the old ones
        // fail the check in Run.
        Propose(to, firstNeighbour: 0);
    }

    /// <summary>
    /// Gives the triangle's normal, as long as twice its area, with the moved point taken to be at
    /// the given place. Passing -1 moves nothing, since live triangles hold no such corner.
    /// </summary>
    private Vector3 Cross(int triangle, int moved, Vector3 at)
    {
        return Vector3.Cross(Point(1) - Point(0), Point(2) - Point(0));

        Vector3 Point(int corner) => _corners[triangle + corner] == moved ? at : _points[_corners[triangle + corner]];
    }
}

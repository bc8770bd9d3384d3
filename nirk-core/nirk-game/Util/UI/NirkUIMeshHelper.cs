/*
 * Builds rectangles, frames and lines as vertices and triangles appended to a mesh. Each shape
 * method works out its corners in a fixed order and hands them to Append with the index table for
 * that order.
 */
namespace NIRK.Core.Game;

/// <summary>Shapes for custom graphics. Each added vertex is a copy of the given one at a new position.</summary>
public static class NirkUIMeshHelper
{
    private const float ShortestLine = 1e-5f;

    public static void AppendRect(Rect rect, UIVertex vertex, UIMesh mesh) =>
        Append([rect.Min, new(rect.XMax, rect.Y), rect.Max, new(rect.X, rect.YMax)], QuadTriangles, vertex, mesh);

    public static void AppendHollowRect(Rect rect, float borderWidth, float borderHeight, UIVertex vertex, UIMesh mesh)
    {
        var border = new Vector2(borderWidth, borderHeight);
        // A border of 2 on a width of 10 leaves an inner width of 6.
        var inner = Rect.FromMinMax(rect.Min + border, rect.Max - border);
        Append(
            [
                rect.Min, new(rect.XMax, rect.Y), rect.Max, new(rect.X, rect.YMax),
                inner.Min, new(inner.XMax, inner.Y), inner.Max, new(inner.X, inner.YMax),
            ],
            FrameTriangles,
            vertex,
            mesh);
    }

    public static void AppendLine(Vector2 start, Vector2 end, float lineWidth, UIVertex vertex, UIMesh mesh)
    {
        // Normalizing a zero vector would give NaN. Here a too short line collapses to no area
        // instead.
        var along = Vector2.Distance(start, end) > ShortestLine ? Vector2.Normalize(end - start) : Vector2.Zero;
        // Half the width, at right angles: from (0, 0) to (10, 0) with width 2 this is (0, 1), so
        // the corners lie at y -1 and 1.
        var across = new Vector2(-along.Y, along.X) * lineWidth / 2;
        Append([start - across, end - across, end + across, start + across], QuadTriangles, vertex, mesh);
    }

    private static ReadOnlySpan<int> QuadTriangles => [0, 1, 2, 0, 2, 3];

    /// <summary>
    /// Corners 0 to 3 are outer and 4 to 7 inner, with two triangles per side, all wound the same
    /// way as the quad's.
    /// </summary>
    private static ReadOnlySpan<int> FrameTriangles => [0, 1, 4, 4, 1, 5, 1, 2, 5, 5, 2, 6, 3, 7, 6, 3, 6, 2, 0, 7, 3, 0, 4, 7];

    private static void Append(ReadOnlySpan<Vector2> corners, ReadOnlySpan<int> triangles, UIVertex vertex, UIMesh mesh)
    {
        // Read before adding, as the tables count from 0: with 4 vertices present, a quad uses 4
        // to 7.
        int first = mesh.VertexCount;
        foreach (var corner in corners)
        {
            mesh.AddVertex(vertex with { Position = corner });
        }

        for (int i = 0; i < triangles.Length; i += 3)
        {
            mesh.AddTriangle(first + triangles[i], first + triangles[i + 1], first + triangles[i + 2]);
        }
    }
}

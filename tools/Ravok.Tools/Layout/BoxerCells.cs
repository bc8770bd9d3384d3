namespace Ravok.Tools;

/// <summary>
/// The pixels of the fight's picture that parts of a boxer fill, as the fight's camera sees him in his pose of this frame, on the
/// canvas that shows the boxers. One cell is one unit of that canvas, which is one pixel of the picture.
/// </summary>
internal sealed class BoxerCells
{
    private readonly bool[][] _filled;
    private readonly int[] _area;
    private readonly int[] _points;
    private readonly int[] _pointsOutside;
    private readonly Rect _picture;
    private readonly int _width;
    private readonly int _height;

    private BoxerCells(Rect picture, int parts)
    {
        _picture = picture;
        (_width, _height) = ((int)MathF.Ceiling(picture.Width), (int)MathF.Ceiling(picture.Height));
        _filled = new bool[parts][];
        for (int part = 0; part < parts; part++)
        {
            _filled[part] = new bool[_width * _height];
        }

        _area = new int[parts];
        _points = new int[parts];
        _pointsOutside = new int[parts];
    }

    /// <summary>How many cells of the part fill.</summary>
    public int AreaOf(int part) => _area[part];

    /// <summary>
    /// The share of the part's points that the camera sees beyond the edges of its picture. What is drawn there is lost to the
    /// player, and the cells do not hold it.
    /// </summary>
    public double OutsideOf(int part) => TellMeasurement.Share(_pointsOutside[part], _points[part]);

    /// <summary>Draws the boxer's skins into the cells of the picture, each vertex into the part that it belongs to, if any.</summary>
    /// <param name="picture">Where the picture stands on its canvas.</param>
    /// <param name="partOf">The part that a vertex moved by these bones and weights belongs to, or -1 for none.</param>
    public static BoxerCells Draw(SceneObject boxer, Camera camera, Rect picture, int parts, Func<Transform[], BoneWeight, int> partOf)
    {
        var cells = new BoxerCells(picture, parts);
        foreach (var skin in boxer.GetAllInChildren<SkinnedMeshRenderer>())
        {
            if (skin is not { Enabled: true, SceneObject.ActiveInHierarchy: true, Mesh: { } mesh } || mesh.BoneWeights.Length != mesh.Vertices.Length)
            {
                continue;
            }

            var positions = new Vector3[mesh.Vertices.Length];
            skin.Skin(positions, new Vector3[positions.Length]);
            var partOfVertex = new int[positions.Length];
            var seen = new Vector2[positions.Length];
            for (int i = 0; i < positions.Length; i++)
            {
                var viewport = camera.WorldToViewportPoint(positions[i]);
                int part = viewport.Z > 0 ? partOf(skin.Bones, mesh.BoneWeights[i]) : -1;
                partOfVertex[i] = part;
                seen[i] = viewport.AsVector2() * picture.Size;
                if (part >= 0)
                {
                    cells._points[part]++;
                    cells._pointsOutside[part] += viewport.X is < 0 or > 1 || viewport.Y is < 0 or > 1 ? 1 : 0;
                }
            }

            var triangles = mesh.Triangles;
            for (int t = 0; t + 2 < triangles.Length; t += 3)
            {
                var (a, b, c) = (triangles[t], triangles[t + 1], triangles[t + 2]);
                if (partOfVertex[a] >= 0 && partOfVertex[a] == partOfVertex[b] && partOfVertex[a] == partOfVertex[c])
                {
                    cells.Fill(partOfVertex[a], seen[a], seen[b], seen[c]);
                }
            }
        }

        for (int part = 0; part < parts; part++)
        {
            cells._area[part] = Array.FindAll(cells._filled[part], cell => cell).Length;
        }

        return cells;
    }

    /// <summary>How many cells of the part lie under a rectangle of the canvas that shows the boxers.</summary>
    public int Covered(int part, Rect rect)
    {
        int x0 = Math.Max(0, (int)MathF.Floor(rect.X - _picture.X));
        int y0 = Math.Max(0, (int)MathF.Floor(rect.Y - _picture.Y));
        int x1 = Math.Min(_width, (int)MathF.Ceiling(rect.XMax - _picture.X));
        int y1 = Math.Min(_height, (int)MathF.Ceiling(rect.YMax - _picture.Y));
        int covered = 0;
        for (int y = y0; y < y1; y++)
        {
            for (int x = x0; x < x1; x++)
            {
                covered += _filled[part][(y * _width) + x] ? 1 : 0;
            }
        }

        return covered;
    }

    /// <summary>Marks each cell whose middle the triangle holds, and the cells of its corners, so that no sliver is lost.</summary>
    private void Fill(int part, Vector2 a, Vector2 b, Vector2 c)
    {
        var cells = _filled[part];
        var (low, high) = (Vector2.Min(a, Vector2.Min(b, c)), Vector2.Max(a, Vector2.Max(b, c)));
        int x0 = Math.Max(0, (int)MathF.Floor(low.X));
        int y0 = Math.Max(0, (int)MathF.Floor(low.Y));
        int x1 = Math.Min(_width - 1, (int)MathF.Floor(high.X));
        int y1 = Math.Min(_height - 1, (int)MathF.Floor(high.Y));
        for (int y = y0; y <= y1; y++)
        {
            for (int x = x0; x <= x1; x++)
            {
                var middle = new Vector2(x + 0.5f, y + 0.5f);
                var (ab, bc, ca) = (Side(a, b, middle), Side(b, c, middle), Side(c, a, middle));
                if ((ab >= 0 && bc >= 0 && ca >= 0) || (ab <= 0 && bc <= 0 && ca <= 0))
                {
                    cells[(y * _width) + x] = true;
                }
            }
        }

        foreach (var corner in (ReadOnlySpan<Vector2>)[a, b, c])
        {
            var (x, y) = ((int)MathF.Floor(corner.X), (int)MathF.Floor(corner.Y));
            if (x >= 0 && x < _width && y >= 0 && y < _height)
            {
                cells[(y * _width) + x] = true;
            }
        }
    }

    private static float Side(Vector2 from, Vector2 to, Vector2 point) =>
        ((to.X - from.X) * (point.Y - from.Y)) - ((to.Y - from.Y) * (point.X - from.X));
}

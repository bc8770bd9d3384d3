namespace Ravok.Tools;

/// <summary>
/// The enemy's face and gloves as the player sees them: for each, the pixels of the fight's picture that it fills, on the canvas
/// that shows the boxers. One cell is one unit of that canvas, which is one pixel of the picture.
/// </summary>
internal sealed class EnemyTell
{
    private const int Face = 0;
    private const int LeftGlove = 1;
    private const int RightGlove = 2;

    private static readonly string[] s_names = ["face", "left glove", "right glove"];

    private readonly bool[][] _filled;
    private readonly int[] _area;
    private readonly int[] _points;
    private readonly int[] _pointsOutside;
    private readonly Rect _picture;
    private readonly int _width;
    private readonly int _height;

    private EnemyTell(Canvas canvas, Rect picture)
    {
        (Canvas, _picture) = (canvas, picture);
        (_width, _height) = ((int)MathF.Ceiling(picture.Width), (int)MathF.Ceiling(picture.Height));
        _filled = Array.ConvertAll(s_names, _ => new bool[_width * _height]);
        _area = new int[s_names.Length];
        _points = new int[s_names.Length];
        _pointsOutside = new int[s_names.Length];
    }

    public Canvas Canvas { get; }

    public int Parts => s_names.Length;

    public static string NameOf(int part) => s_names[part];

    public static bool IsGlove(int part) => part is LeftGlove or RightGlove;

    /// <summary>How many cells of the part fill.</summary>
    public int AreaOf(int part) => _area[part];

    /// <summary>
    /// The share of the part's points that the camera sees beyond the edges of its picture. What is drawn there is lost to the
    /// player, and the cells do not hold it.
    /// </summary>
    public double OutsideOf(int part) => TellMeasurement.Share(_pointsOutside[part], _points[part]);

    /// <summary>
    /// Draws the enemy's skins, as the camera sees them in their pose of this frame, into the cells of the picture. The face is
    /// the one that the tells measure.
    /// </summary>
    public static EnemyTell Draw(SceneObject enemy, Camera camera, Canvas canvas, Rect picture)
    {
        var tell = new EnemyTell(canvas, picture);
        var rig = BoxerTemplate.RigOf(enemy).Transform;
        Transform[] parts = [NirkCC3Util.GetHead(rig), NirkCC3Util.GetLeftHand(rig), NirkCC3Util.GetRightHand(rig)];
        foreach (var skin in enemy.GetAllInChildren<SkinnedMeshRenderer>())
        {
            if (skin is not { Enabled: true, SceneObject.ActiveInHierarchy: true, Mesh: { } mesh } || mesh.BoneWeights.Length != mesh.Vertices.Length)
            {
                continue;
            }

            var positions = new Vector3[mesh.Vertices.Length];
            skin.Skin(positions, new Vector3[positions.Length]);
            var partOf = new int[positions.Length];
            var seen = new Vector2[positions.Length];
            for (int i = 0; i < positions.Length; i++)
            {
                var viewport = camera.WorldToViewportPoint(positions[i]);
                int part = viewport.Z > 0 ? PartOf(skin.Bones, mesh.BoneWeights[i], parts) : -1;
                partOf[i] = part;
                seen[i] = (viewport.AsVector2() * picture.Size);
                if (part >= 0)
                {
                    tell._points[part]++;
                    tell._pointsOutside[part] += viewport.X is < 0 or > 1 || viewport.Y is < 0 or > 1 ? 1 : 0;
                }
            }

            var triangles = mesh.Triangles;
            for (int t = 0; t + 2 < triangles.Length; t += 3)
            {
                var (a, b, c) = (triangles[t], triangles[t + 1], triangles[t + 2]);
                if (partOf[a] >= 0 && partOf[a] == partOf[b] && partOf[a] == partOf[c])
                {
                    tell.Fill(partOf[a], seen[a], seen[b], seen[c]);
                }
            }
        }

        for (int part = 0; part < s_names.Length; part++)
        {
            tell._area[part] = Array.FindAll(tell._filled[part], cell => cell).Length;
        }

        return tell;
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

    /// <summary>The part that a vertex belongs to, as the tells measure it: the face, a glove, or none.</summary>
    private static int PartOf(Transform[] bones, BoneWeight weight, Transform[] parts)
    {
        int bone = IdPaint.Strongest(weight);
        if ((uint)bone >= (uint)bones.Length)
        {
            return -1;
        }

        var (head, left, right) = (parts[Face], parts[LeftGlove], parts[RightGlove]);
        return IdPaint.PartOf(bones[bone], left, head) == IdClass.AttackingGlove ? LeftGlove
            : IdPaint.PartOf(bones[bone], right, head) switch { IdClass.AttackingGlove => RightGlove, IdClass.EnemyFace => Face, _ => -1 };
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

namespace NIRK.Ravok.Game;

/// <summary>
/// Where a boxer's gloves stand in the fight's picture in this frame, the enemy's or the player's own: each as the outline of its
/// own skin, posed as the fight's camera sees it, on the canvas that shows the boxers. A glove held up fist first or swung out
/// along the forearm fills its own shape, not a box around the hand.
/// </summary>
public sealed class GloveOutlines
{
    private List<Vector2>[] _points = [];
    private Vector2[][] _outlines = [];
    private int[] _corners = [];
    private readonly List<GloveSkin> _skins = [];
    private Transform? _canvas;
    private SceneObject? _boxer;
    private int _measuredFrame = -1;
    private (Rect Shown, Vector2 Canvas) _framing;

    /// <summary>The camera that draws the boxers.</summary>
    public required Camera Camera { get; init; }

    /// <summary>Whose gloves: the enemy's unless set.</summary>
    public CharacterType Boxer { get; init; } = CharacterType.Enemy;

    /// <summary>
    /// Whether each arm is outlined whole, its glove, forearm and upper arm each apart, rather than its glove alone: a limb bent at
    /// the elbow does not fill one convex outline.
    /// </summary>
    public bool WholeArms { get; init; }

    /// <summary>The boxers' picture on the canvas, where the set has one.</summary>
    public required RawImage? Picture { get; init; }

    /// <summary>The canvas that the outlines stand on, once found.</summary>
    public Transform? Canvas => _canvas;

    /// <summary>Where the boxers' picture stands on the canvas, as last measured.</summary>
    public Rect Shown => _framing.Shown;

    /// <summary>Whether the gloves were found this frame; without the boxer in the picture there are none.</summary>
    public bool Found { get; private set; }

    /// <summary>
    /// Whether the picture or its canvas changed shape since the frame before, as they do while the window is dragged: what moved the
    /// gloves on the canvas then was the window, not the enemy.
    /// </summary>
    public bool Reframed { get; private set; }

    /// <summary>How many outlines there are: the left glove's and the right's, and with whole arms each forearm's and upper arm's.</summary>
    public int Count => WholeArms ? 6 : 2;

    /// <summary>
    /// An outline, the left glove's (0) or the right's (1), and with whole arms the left and right forearms' (2, 3) and upper arms'
    /// (4, 5), as a convex polygon on the canvas; empty where the camera does not see it. It is measured into the same room every
    /// frame, so it holds only until the next measure.
    /// </summary>
    public ReadOnlySpan<Vector2> Outline(int glove) => _outlines[glove].AsSpan(0, _corners[glove]);

    /// <summary>Poses both gloves as they stand in this frame, once however many pieces ask.</summary>
    public void Measure(int frame)
    {
        if (frame == _measuredFrame)
        {
            return;
        }

        _measuredFrame = frame;
        _canvas ??= Picture?.SceneObject.GetInParents<Canvas>()?.Transform;
        Found = _canvas is not null && FindSkins();
        if (!Found)
        {
            Reframed = false;
            return;
        }

        var shown = Picture!.RectTransform.BoundsIn(_canvas!);
        var framing = (shown, _canvas!.SceneObject.Get<RectTransform>()?.Rect.Size ?? Vector2.Zero);
        (Reframed, _framing) = (framing != _framing, framing);
        if (_points.Length != Count)
        {
            (_points, _outlines, _corners) = ([.. Enumerable.Range(0, Count).Select(_ => new List<Vector2>())], new Vector2[Count][], new int[Count]);
            Array.Fill(_outlines, []);
        }

        foreach (var points in _points)
        {
            points.Clear();
        }

        foreach (var skin in _skins)
        {
            skin.Pose(Camera, shown, _points);
        }

        for (int glove = 0; glove < _outlines.Length; glove++)
        {
            _corners[glove] = ConvexOutline.Around(_points[glove], ref _outlines[glove]);
        }
    }

    private bool FindSkins()
    {
        var view = (NirkGame.Running as RavokGame)?.RavokView;
        var boxer = Boxer == CharacterType.Player ? view?.PlayerView.PlayerGO : view?.EnemyView.EnemyGO;
        if (boxer is null or { IsDestroyed: true } || !boxer.ActiveInHierarchy)
        {
            return false;
        }

        if (boxer != _boxer || AnyStale())
        {
            var rig = BoxerTemplate.RigOf(boxer).Transform;
            Transform[] limbs = WholeArms
                ? [NirkCC3Util.GetLeftHand(rig), NirkCC3Util.GetRightHand(rig), NirkCC3Util.GetLeftForeArm(rig), NirkCC3Util.GetRightForeArm(rig),
                    NirkCC3Util.GetLeftUpperArm(rig), NirkCC3Util.GetRightUpperArm(rig)]
                : [NirkCC3Util.GetLeftHand(rig), NirkCC3Util.GetRightHand(rig)];
            _boxer = boxer;
            _skins.Clear();
            foreach (var renderer in boxer.GetAllInChildren<SkinnedMeshRenderer>())
            {
                if (GloveSkin.Of(renderer, limbs) is { } skin)
                {
                    _skins.Add(skin);
                }
            }
        }

        return true;
    }

    private bool AnyStale()
    {
        foreach (var skin in _skins)
        {
            if (skin.IsStale)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>
    /// The vertices of one skin that each limb carries: those whose strongest bone is the limb's own bone or one that it carries, and
    /// not carried by a limb further out (a forearm's are not its hand's).
    /// </summary>
    private sealed class GloveSkin
    {
        private readonly SkinnedMeshRenderer _renderer;
        private readonly Mesh _mesh;
        private readonly int _version;
        private readonly int[][] _vertices;
        private Matrix4x4[] _bones = [];

        private GloveSkin(SkinnedMeshRenderer renderer, Mesh mesh, int[][] vertices) =>
            (_renderer, _mesh, _version, _vertices) = (renderer, mesh, mesh.Version, vertices);

        public bool IsStale => _renderer.Mesh != _mesh || _mesh.Version != _version;

        public static GloveSkin? Of(SkinnedMeshRenderer renderer, Transform[] limbs)
        {
            if (renderer.Mesh is not { } mesh || mesh.BoneWeights.Length != mesh.Vertices.Length || renderer.Bones.Length != mesh.BindPoses.Length)
            {
                return null;
            }

            var carriedBy = Array.ConvertAll(renderer.Bones, bone => CarriedBy(limbs, bone));
            var vertices = Array.ConvertAll(limbs, _ => new List<int>());
            for (int i = 0; i < mesh.BoneWeights.Length; i++)
            {
                int bone = Strongest(mesh.BoneWeights[i]);
                if ((uint)bone < (uint)carriedBy.Length && carriedBy[bone] >= 0)
                {
                    vertices[carriedBy[bone]].Add(i);
                }
            }

            return vertices.All(glove => glove.Count == 0) ? null : new GloveSkin(renderer, mesh, [.. vertices.Select(glove => glove.ToArray())]);
        }

        /// <summary>Adds where the camera shows each of this skin's glove vertices, on the canvas, to that glove's points.</summary>
        public void Pose(Camera camera, Rect shown, List<Vector2>[] points)
        {
            if (!_renderer.Enabled || !_renderer.SceneObject.ActiveInHierarchy)
            {
                return;
            }

            if (_bones.Length != _renderer.Bones.Length)
            {
                _bones = new Matrix4x4[_renderer.Bones.Length];
            }

            for (int i = 0; i < _bones.Length; i++)
            {
                _bones[i] = _mesh.BindPoses[i] * _renderer.Bones[i].LocalToWorld;
            }

            for (int glove = 0; glove < _vertices.Length; glove++)
            {
                foreach (int i in _vertices[glove])
                {
                    var (bone0, bone1, bone2, bone3, weights) = _mesh.BoneWeights[i];
                    var matrix = (_bones[bone0] * weights.X) + (_bones[bone1] * weights.Y) + (_bones[bone2] * weights.Z) + (_bones[bone3] * weights.W);
                    var viewport = camera.WorldToViewportPoint(Vector3.Transform(_mesh.Vertices[i], matrix));
                    if (viewport.Z > 0)
                    {
                        points[glove].Add(shown.Min + (new Vector2(viewport.X, viewport.Y) * shown.Size));
                    }
                }
            }
        }

        // The nearest limb up the bone's parents, or none. A glove's flare, drawn around it on a hard wind-up, is no part of the glove.
        private static int CarriedBy(Transform[] limbs, Transform bone)
        {
            for (var at = bone; at is not null; at = at.Parent)
            {
                if (Array.IndexOf(limbs, at) is >= 0 and var limb)
                {
                    return limb;
                }

                if (at.SceneObject.Name.Contains("Flare", StringComparison.Ordinal))
                {
                    return -1;
                }
            }

            return -1;
        }

        private static int Strongest(BoneWeight weight)
        {
            var (bone, most) = (weight.Bone0, weight.Weights.X);
            (bone, most) = weight.Weights.Y > most ? (weight.Bone1, weight.Weights.Y) : (bone, most);
            (bone, most) = weight.Weights.Z > most ? (weight.Bone2, weight.Weights.Z) : (bone, most);
            return weight.Weights.W > most ? weight.Bone3 : bone;
        }
    }
}

/// <summary>Convex polygons on a canvas: the outline around a set of points, and how much of one a rectangle holds.</summary>
public static class ConvexOutline
{
    /// <summary>Points in order along the X axis, and along Y where X is the same.</summary>
    private static readonly Comparison<Vector2> s_alongX = (a, b) => a.X != b.X ? a.X.CompareTo(b.X) : a.Y.CompareTo(b.Y);

    /// <summary>The convex outline around the points, turning one way round; fewer than three points make no outline.</summary>
    public static Vector2[] Around(List<Vector2> points)
    {
        var hull = Array.Empty<Vector2>();
        int count = Around(points, ref hull);
        return hull[..count];
    }

    /// <summary>
    /// The convex outline around the points, turning one way round, written into the room given, which grows where it is too
    /// small; gives how many corners it has, none for fewer than three points. The points are sorted in place.
    /// </summary>
    public static int Around(List<Vector2> points, ref Vector2[] hull)
    {
        if (points.Count < 3)
        {
            return 0;
        }

        points.Sort(s_alongX);
        if (hull.Length < 2 * points.Count)
        {
            hull = new Vector2[2 * points.Count];
        }

        int count = 0;
        for (int i = 0; i < points.Count; i++)
        {
            while (count >= 2 && Cross(hull[count - 2], hull[count - 1], points[i]) <= 0)
            {
                count--;
            }

            hull[count++] = points[i];
        }

        for (int i = points.Count - 2, lower = count + 1; i >= 0; i--)
        {
            while (count >= lower && Cross(hull[count - 2], hull[count - 1], points[i]) <= 0)
            {
                count--;
            }

            hull[count++] = points[i];
        }

        return count < 4 ? 0 : count - 1;
    }

    /// <summary>The area of a polygon.</summary>
    public static float Area(ReadOnlySpan<Vector2> polygon)
    {
        float twice = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            var (a, b) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            twice += (a.X * b.Y) - (b.X * a.Y);
        }

        return MathF.Abs(twice) / 2;
    }

    /// <summary>The area of a convex polygon that lies within a rectangle.</summary>
    public static float AreaWithin(ReadOnlySpan<Vector2> polygon, Rect rect)
    {
        if (polygon.Length < 3 || rect.IsEmpty)
        {
            return 0;
        }

        // Each of the rectangle's four edges adds at most one corner to a convex polygon.
        int room = polygon.Length + 4;
        Span<Vector2> one = room <= StackRoom ? stackalloc Vector2[room] : new Vector2[room];
        Span<Vector2> other = room <= StackRoom ? stackalloc Vector2[room] : new Vector2[room];
        int count = Clip(polygon, one, Axis.X, rect.X, keepAbove: true);
        count = Clip(one[..count], other, Axis.X, rect.XMax, keepAbove: false);
        count = Clip(other[..count], one, Axis.Y, rect.Y, keepAbove: true);
        count = Clip(one[..count], other, Axis.Y, rect.YMax, keepAbove: false);
        return count < 3 ? 0 : Area(other[..count]);
    }

    /// <summary>What of a convex polygon lies within a rectangle, written into the room given, which grows where it is too small; gives how many corners.</summary>
    public static int Within(ReadOnlySpan<Vector2> polygon, Rect rect, ref Vector2[] kept)
    {
        if (polygon.Length < 3 || rect.IsEmpty)
        {
            return 0;
        }

        int room = polygon.Length + 4;
        if (kept.Length < room)
        {
            kept = new Vector2[room];
        }

        Span<Vector2> one = room <= StackRoom ? stackalloc Vector2[room] : new Vector2[room];
        int count = Clip(polygon, kept, Axis.X, rect.X, keepAbove: true);
        count = Clip(kept.AsSpan(0, count), one, Axis.X, rect.XMax, keepAbove: false);
        count = Clip(one[..count], kept, Axis.Y, rect.Y, keepAbove: true);
        count = Clip(kept.AsSpan(0, count), one, Axis.Y, rect.YMax, keepAbove: false);
        one[..count].CopyTo(kept);
        return count < 3 ? 0 : count;
    }

    /// <summary>The smallest rectangle that holds a polygon.</summary>
    public static Rect BoundsOf(ReadOnlySpan<Vector2> polygon)
    {
        if (polygon.IsEmpty)
        {
            return default;
        }

        var (min, max) = (polygon[0], polygon[0]);
        foreach (var corner in polygon)
        {
            (min, max) = (Vector2.Min(min, corner), Vector2.Max(max, corner));
        }

        return Rect.FromMinMax(min, max);
    }

    /// <summary>
    /// What of a convex polygon lies on one side of the line through two corners of a convex outline, inside it or outside,
    /// written into the room given, which must hold two more corners than the polygon; gives how many corners. The line itself
    /// counts as both sides.
    /// </summary>
    public static int ClipToSide(ReadOnlySpan<Vector2> polygon, Vector2 from, Vector2 to, bool inside, Span<Vector2> kept)
    {
        int count = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            var (a, b) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (aSide, bSide) = (Cross(from, to, a), Cross(from, to, b));
            var (aIn, bIn) = inside ? (aSide >= 0, bSide >= 0) : (aSide <= 0, bSide <= 0);
            if (aIn)
            {
                kept[count++] = a;
            }

            if (aIn != bIn)
            {
                kept[count++] = a + ((b - a) * (aSide / (aSide - bSide)));
            }
        }

        return count;
    }

    /// <summary>The most corners clipped on the stack; an outline of more, which a glove's is not, is clipped on the heap.</summary>
    private const int StackRoom = 256;

    private enum Axis
    {
        X,
        Y,
    }

    // What of the polygon lies on the kept side of one line across an axis, written into the room given; gives how many corners.
    private static int Clip(ReadOnlySpan<Vector2> polygon, Span<Vector2> kept, Axis axis, float bound, bool keepAbove)
    {
        int count = 0;
        for (int i = 0; i < polygon.Length; i++)
        {
            var (a, b) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (aAt, bAt) = axis == Axis.X ? (a.X, b.X) : (a.Y, b.Y);
            var (aIn, bIn) = keepAbove ? (aAt >= bound, bAt >= bound) : (aAt <= bound, bAt <= bound);
            if (aIn)
            {
                kept[count++] = a;
            }

            if (aIn != bIn)
            {
                kept[count++] = a + ((b - a) * ((bound - aAt) / (bAt - aAt)));
            }
        }

        return count;
    }

    private static float Cross(Vector2 o, Vector2 a, Vector2 b) => ((a.X - o.X) * (b.Y - o.Y)) - ((a.Y - o.Y) * (b.X - o.X));
}

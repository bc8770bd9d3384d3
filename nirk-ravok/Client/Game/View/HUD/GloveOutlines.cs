namespace NIRK.Ravok.Game;

/// <summary>
/// Where the enemy's gloves stand in the fight's picture in this frame: each as the outline of its own skin, posed as the fight's
/// camera sees it, on the canvas that shows the boxers. A glove held up fist first or swung out along the forearm fills its own
/// shape, not a box around the hand.
/// </summary>
public sealed class GloveOutlines
{
    private readonly List<Vector2>[] _points = [[], []];
    private readonly Vector2[][] _outlines = [[], []];
    private readonly List<GloveSkin> _skins = [];
    private Transform? _canvas;
    private SceneObject? _enemy;
    private int _measuredFrame = -1;
    private (Rect Shown, Vector2 Canvas) _framing;

    /// <summary>The camera that draws the boxers.</summary>
    public required Camera Camera { get; init; }

    /// <summary>The boxers' picture on the canvas, where the set has one.</summary>
    public required RawImage? Picture { get; init; }

    /// <summary>The canvas that the outlines stand on, once found.</summary>
    public Transform? Canvas => _canvas;

    /// <summary>Whether the gloves were found this frame; without an enemy in the picture there are none.</summary>
    public bool Found { get; private set; }

    /// <summary>
    /// Whether the picture or its canvas changed shape since the frame before, as they do while the window is dragged: what moved the
    /// gloves on the canvas then was the window, not the enemy.
    /// </summary>
    public bool Reframed { get; private set; }

    /// <summary>Each glove's outline, left then right, as a convex polygon on the canvas; empty where the camera does not see it.</summary>
    public IReadOnlyList<Vector2[]> Outlines => _outlines;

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
        _points[0].Clear();
        _points[1].Clear();
        foreach (var skin in _skins)
        {
            skin.Pose(Camera, shown, _points);
        }

        for (int glove = 0; glove < _outlines.Length; glove++)
        {
            _outlines[glove] = ConvexOutline.Around(_points[glove]);
        }
    }

    private bool FindSkins()
    {
        var enemy = (NirkGame.Running as RavokGame)?.RavokView.EnemyView.EnemyGO;
        if (enemy is null or { IsDestroyed: true } || !enemy.ActiveInHierarchy)
        {
            return false;
        }

        if (enemy != _enemy || _skins.Any(skin => skin.IsStale))
        {
            var rig = BoxerTemplate.RigOf(enemy).Transform;
            Transform[] hands = [NirkCC3Util.GetLeftHand(rig), NirkCC3Util.GetRightHand(rig)];
            _enemy = enemy;
            _skins.Clear();
            foreach (var renderer in enemy.GetAllInChildren<SkinnedMeshRenderer>())
            {
                if (GloveSkin.Of(renderer, hands) is { } skin)
                {
                    _skins.Add(skin);
                }
            }
        }

        return true;
    }

    /// <summary>The vertices of one skin that a glove carries: those whose strongest bone is the hand or a bone that it carries.</summary>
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

        public static GloveSkin? Of(SkinnedMeshRenderer renderer, Transform[] hands)
        {
            if (renderer.Mesh is not { } mesh || mesh.BoneWeights.Length != mesh.Vertices.Length || renderer.Bones.Length != mesh.BindPoses.Length)
            {
                return null;
            }

            var carriedBy = Array.ConvertAll(renderer.Bones, bone => Array.FindIndex(hands, hand => Carries(hand, bone)));
            var vertices = new List<int>[] { [], [] };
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

        // A glove's flare, drawn around it on a hard wind-up, is no part of the glove.
        private static bool Carries(Transform hand, Transform bone)
        {
            for (var at = bone; at is not null; at = at.Parent)
            {
                if (at == hand)
                {
                    return true;
                }

                if (at.SceneObject.Name.Contains("Flare", StringComparison.Ordinal))
                {
                    return false;
                }
            }

            return false;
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
    /// <summary>The convex outline around the points, turning one way round; fewer than three points make no outline.</summary>
    public static Vector2[] Around(List<Vector2> points)
    {
        if (points.Count < 3)
        {
            return [];
        }

        points.Sort((a, b) => a.X != b.X ? a.X.CompareTo(b.X) : a.Y.CompareTo(b.Y));
        var hull = new Vector2[2 * points.Count];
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

        return count < 4 ? [] : hull[..(count - 1)];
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

        var kept = polygon.ToArray();
        kept = Clip(kept, p => p.X - rect.X, (a, b) => a + ((b - a) * ((rect.X - a.X) / (b.X - a.X))));
        kept = Clip(kept, p => rect.XMax - p.X, (a, b) => a + ((b - a) * ((rect.XMax - a.X) / (b.X - a.X))));
        kept = Clip(kept, p => p.Y - rect.Y, (a, b) => a + ((b - a) * ((rect.Y - a.Y) / (b.Y - a.Y))));
        kept = Clip(kept, p => rect.YMax - p.Y, (a, b) => a + ((b - a) * ((rect.YMax - a.Y) / (b.Y - a.Y))));
        return kept.Length < 3 ? 0 : Area(kept);
    }

    // What of the polygon lies on the inner side of one edge, where the measure is not negative.
    private static Vector2[] Clip(Vector2[] polygon, Func<Vector2, float> inside, Func<Vector2, Vector2, Vector2> crossing)
    {
        var kept = new List<Vector2>(polygon.Length + 2);
        for (int i = 0; i < polygon.Length; i++)
        {
            var (a, b) = (polygon[i], polygon[(i + 1) % polygon.Length]);
            var (aIn, bIn) = (inside(a) >= 0, inside(b) >= 0);
            if (aIn)
            {
                kept.Add(a);
            }

            if (aIn != bIn)
            {
                kept.Add(crossing(a, b));
            }
        }

        return [.. kept];
    }

    private static float Cross(Vector2 o, Vector2 a, Vector2 b) => ((a.X - o.X) * (b.Y - o.Y)) - ((a.Y - o.Y) * (b.X - o.X));
}

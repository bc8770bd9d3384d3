namespace NIRK.Ravok.Game;

/// <summary>
/// Draws the enemy's gloves again over the pieces of the HUD that stay whole where a glove comes down onto them, the powerup's
/// console (<see cref="UnderGloves"/>): the player reads the blow and the console alike. The player's own arms are drawn again over
/// the punch buttons, so that a powerup's blow that he swings out low to his side is seen to its glove rather than lost behind
/// them; over the console's cards only while he throws a powerup's blow, whose glove the console at the window's foot swallowed
/// otherwise, and not as he guards or sways, where his glove hid their titles; nor over the Strategist's shelf beside his guard,
/// where his forearm hid the dealt card. His arms are drawn part see-through over a piece (<see cref="PlayerSeen"/>), so that the
/// control under the glove still reads, and fade into it from solid at its edge (<see cref="Feather"/>): a glove that grazes a
/// piece's rim stays whole, and none is cut in two along a straight line. Within a glove's outline it is the boxers' own picture
/// that is drawn, pixel for pixel, with what of the other boxer stands in front of the glove still in front of it, and what is
/// bare there still bare. Nothing
/// else of the HUD is drawn over, and while a sheet darkens the whole fight, as the lights going out do, the gloves stay in the
/// dark.
/// </summary>
public sealed class GlovesInFront : MeshGraphic
{
    /// <summary>
    /// How far round its outline, in pixels of the picture, a glove is drawn: the outline runs through the skin's corners, and the
    /// picture fills the pixels that they touch and rims the boxer with ink.
    /// </summary>
    public const float Rim = 1.5f;

    private const int RimCorners = 8;

    /// <summary>How much of the player's own arms shows well inside a piece that they are drawn over.</summary>
    public const float PlayerSeen = 0.65f;

    /// <summary>How far into a piece, on the canvas, the player's arms fade from solid to <see cref="PlayerSeen"/>.</summary>
    public const float Feather = 8;

    /// <summary>Fainter than this, a darkening sheet is not seen.</summary>
    private const float SeenAlpha = 0.05f;

    private readonly List<UnderGloves> _under = [];
    private readonly List<Vector2> _rimmed = [];
    private readonly List<Rect> _reach = [];
    private Vector2[] _hull = [];
    private Vector2[] _kept = [];
    private Vector2[][] _parts = [];
    private int[] _partCorners = [];
    private readonly List<Vector2[]> _room = [];
    private int _roomUsed;
    private List<(Vector2[] Corners, int Count)> _pieces = [];
    private List<(Vector2[] Corners, int Count)> _cut = [];
    private readonly List<(Vector2[] Corners, int Count)> _arm = [];

    /// <summary>The enemy's gloves as the camera draws them, which the HUD's pieces that keep off them share.</summary>
    public required GloveOutlines Gloves { get; init; }

    /// <summary>The player's own arms (<see cref="GloveOutlines.WholeArms"/>), drawn by the same camera into the same picture.</summary>
    public GloveOutlines? PlayerGloves { get; init; }

    /// <summary>Sheets that darken the whole fight: while one is seen, nothing is drawn.</summary>
    public List<Graphic> Darks { get; } = [];

    /// <summary>
    /// Where, on the canvas, one boxer's gloves are drawn over the HUD in this frame: the pieces under them in sight, those that
    /// overlap as one. Empty while a sheet darkens the fight. It holds until the next call.
    /// </summary>
    public IReadOnlyList<Rect> Reach(CharacterType boxer = CharacterType.Enemy)
    {
        _reach.Clear();
        if (Gloves.Canvas is not { } canvas || Dark())
        {
            return _reach;
        }

        foreach (var under in _under)
        {
            if (under.Of == boxer)
            {
                under.AddBounds(canvas, _reach);
            }
        }

        // Pieces that overlap are drawn over as one, so that no glove is drawn twice over the same pixels.
        for (bool merged = true; merged;)
        {
            merged = false;
            for (int i = 0; i < _reach.Count && !merged; i++)
            {
                for (int j = i + 1; j < _reach.Count && !merged; j++)
                {
                    if (!_reach[i].Intersect(_reach[j]).IsEmpty)
                    {
                        _reach[i] = Rect.FromMinMax(Vector2.Min(_reach[i].Min, _reach[j].Min), Vector2.Max(_reach[i].Max, _reach[j].Max));
                        _reach.RemoveAt(j);
                        merged = true;
                    }
                }
            }
        }

        return _reach;
    }

    /// <summary>
    /// What of one boxer's gloves is drawn over the HUD in this frame, on the canvas: one convex outline for each glove and piece.
    /// </summary>
    public List<Vector2[]> Drawn(CharacterType boxer = CharacterType.Enemy)
    {
        var drawn = new List<Vector2[]>();
        if (Measure() is null || Of(boxer) is not { } gloves)
        {
            return drawn;
        }

        var reach = Reach(boxer);
        if (reach.Count > 0)
        {
            gloves.Measure(World.Time.Frame);
        }

        for (int glove = 0; gloves.Found && glove < gloves.Count; glove++)
        {
            int corners = Widened(gloves, glove);
            foreach (var rect in reach)
            {
                int count = Within(_hull.AsSpan(0, corners), rect);
                if (count > 0)
                {
                    drawn.Add(_kept[..count]);
                }
            }
        }

        return drawn;
    }

    internal void Add(UnderGloves under) => _under.Add(under);

    internal void Remove(UnderGloves under) => _under.Remove(under);

    protected override void Populate(UIMesh mesh)
    {
        if (Measure() is not { } canvas || Gloves.Picture?.Texture is not { } picture)
        {
            return;
        }

        Texture = picture;
        Populate(mesh, canvas, Gloves, Reach());

        // The player's arms are measured only while a piece that they are drawn over is in sight, as the punch buttons are in a
        // bout by mouse.
        if (PlayerGloves is { } player && Reach(CharacterType.Player) is { Count: > 0 } reach)
        {
            player.Measure(World.Time.Frame);
            if (player.Found)
            {
                PopulateSeeThrough(mesh, canvas, player, reach);
            }
        }
    }

    private GloveOutlines? Of(CharacterType boxer) => boxer == CharacterType.Player ? PlayerGloves : Gloves;

    /// <summary>
    /// How much of the player's arms shows at a point of a piece that they are drawn over: all of them at its edge, fading to
    /// <see cref="PlayerSeen"/> a <see cref="Feather"/> in.
    /// </summary>
    public static float SeenAt(Rect piece, Vector2 at)
    {
        float inside = MathF.Min(MathF.Min(at.X - piece.X, piece.XMax - at.X), MathF.Min(at.Y - piece.Y, piece.YMax - at.Y));
        return 1 - ((1 - PlayerSeen) * Math.Clamp(inside / Feather, 0, 1));
    }

    private void Populate(UIMesh mesh, Transform canvas, GloveOutlines gloves, IReadOnlyList<Rect> reach)
    {
        for (int glove = 0; glove < gloves.Count && reach.Count > 0; glove++)
        {
            int corners = Widened(gloves, glove);
            for (int r = 0; r < reach.Count; r++)
            {
                int count = Within(_hull.AsSpan(0, corners), reach[r]);
                AddPiece(mesh, canvas, _kept.AsSpan(0, count), null);
            }
        }
    }

    /// <summary>
    /// Draws the player's arms part see-through over the pieces. A glove, forearm and upper arm overlap at the wrist and the elbow,
    /// and drawn part see-through one over another they would show darker there, so the arms are first cut into convex pieces that
    /// do not overlap, each part without what the parts before it cover. The fade is even along each edge of a piece of the HUD, so
    /// that piece is cut into its rim's bands, its corners and its middle, and each corner of what is drawn within one of them takes
    /// the fade of where it stands.
    /// </summary>
    private void PopulateSeeThrough(UIMesh mesh, Transform canvas, GloveOutlines arms, IReadOnlyList<Rect> reach)
    {
        if (_parts.Length != arms.Count)
        {
            (_parts, _partCorners) = (new Vector2[arms.Count][], new int[arms.Count]);
            Array.Fill(_parts, []);
        }

        _roomUsed = 0;
        _arm.Clear();
        for (int part = 0; part < arms.Count; part++)
        {
            _partCorners[part] = Widened(arms, part);
            if (_parts[part].Length < _partCorners[part])
            {
                _parts[part] = new Vector2[_hull.Length];
            }

            _hull.AsSpan(0, _partCorners[part]).CopyTo(_parts[part]);
            if (_partCorners[part] == 0)
            {
                continue;
            }

            _pieces.Clear();
            _pieces.Add((_parts[part], _partCorners[part]));
            for (int before = 0; before < part && _pieces.Count > 0; before++)
            {
                _cut.Clear();
                foreach (var (corners, count) in _pieces)
                {
                    Subtract(corners.AsSpan(0, count), _parts[before].AsSpan(0, _partCorners[before]));
                }

                (_pieces, _cut) = (_cut, _pieces);
            }

            _arm.AddRange(_pieces);
        }

        for (int r = 0; r < reach.Count; r++)
        {
            var piece = reach[r];
            float feather = MathF.Min(Feather, MathF.Min(piece.Width, piece.Height) / 2);
            ReadOnlySpan<float> xs = [piece.X, piece.X + feather, piece.XMax - feather, piece.XMax];
            ReadOnlySpan<float> ys = [piece.Y, piece.Y + feather, piece.YMax - feather, piece.YMax];
            for (int cell = 0; cell < 9; cell++)
            {
                var (column, row) = (cell % 3, cell / 3);
                var bounds = Rect.FromMinMax(new Vector2(xs[column], ys[row]), new Vector2(xs[column + 1], ys[row + 1]));
                foreach (var (corners, count) in _arm)
                {
                    int kept = Within(corners.AsSpan(0, count), bounds);
                    AddPiece(mesh, canvas, _kept.AsSpan(0, kept), piece);
                }
            }
        }
    }

    /// <summary>
    /// Adds to the cut pieces what of a convex polygon lies outside a convex hole, as convex pieces that do not overlap: what lies
    /// outside each edge of the hole and inside the edges before it.
    /// </summary>
    private void Subtract(ReadOnlySpan<Vector2> polygon, ReadOnlySpan<Vector2> hole)
    {
        if (hole.Length < 3 || ConvexOutline.BoundsOf(polygon).Intersect(ConvexOutline.BoundsOf(hole)).IsEmpty)
        {
            var whole = Room(polygon.Length);
            polygon.CopyTo(whole);
            _cut.Add((whole, polygon.Length));
            return;
        }

        var rest = polygon;
        for (int i = 0; i < hole.Length; i++)
        {
            var (from, to) = (hole[i], hole[(i + 1) % hole.Length]);
            var outside = Room(rest.Length + 2);
            int count = ConvexOutline.ClipToSide(rest, from, to, inside: false, outside);
            if (count >= 3)
            {
                _cut.Add((outside, count));
            }

            var inside = Room(rest.Length + 2);
            count = ConvexOutline.ClipToSide(rest, from, to, inside: true, inside);
            if (count < 3)
            {
                return;
            }

            rest = inside.AsSpan(0, count);
        }
    }

    /// <summary>Room for a polygon's corners, out of what this frame's drawing has not yet used.</summary>
    private Vector2[] Room(int corners)
    {
        if (_roomUsed == _room.Count)
        {
            _room.Add(new Vector2[Math.Max(corners, 16)]);
        }
        else if (_room[_roomUsed].Length < corners)
        {
            _room[_roomUsed] = new Vector2[corners];
        }

        return _room[_roomUsed++];
    }

    /// <summary>Adds a convex polygon of the boxers' picture as a fan of triangles, solid or fading into the piece where one is given.</summary>
    private void AddPiece(UIMesh mesh, Transform canvas, ReadOnlySpan<Vector2> corners, Rect? fadingInto)
    {
        var shown = Gloves.Shown;
        int first = mesh.VertexCount;
        foreach (var at in corners)
        {
            var local = Transform.InverseTransformPoint(canvas.TransformPoint(new Vector3(at, 0))).AsVector2();
            var tint = fadingInto is { } piece ? new Color(1, 1, 1, SeenAt(piece, at)) : Color.White;
            mesh.AddVertex(new UIVertex(local, tint, (at - shown.Min) / shown.Size));
        }

        for (int i = 2; i < corners.Length; i++)
        {
            mesh.AddTriangle(first, first + i - 1, first + i);
        }
    }

    private Transform? Measure()
    {
        Gloves.Measure(World.Time.Frame);
        return Gloves is { Found: true, Canvas: { } canvas, Shown.IsEmpty: false } ? canvas : null;
    }

    private bool Dark()
    {
        foreach (var dark in Darks)
        {
            if (dark is { Enabled: true, SceneObject.ActiveInHierarchy: true } && dark.Alpha * CanvasGroup.SeenAlphaOf(dark.SceneObject) >= SeenAlpha)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>A glove's outline widened by its rim, once a frame for all the pieces; gives how many corners, in the hull's room.</summary>
    private int Widened(GloveOutlines gloves, int glove)
    {
        var outline = gloves.Outline(glove);
        if (outline.Length == 0)
        {
            return 0;
        }

        _rimmed.Clear();
        foreach (var corner in outline)
        {
            for (int i = 0; i < RimCorners; i++)
            {
                var (y, x) = MathF.SinCos(i * MathF.Tau / RimCorners);
                _rimmed.Add(corner + (Rim * new Vector2(x, y)));
            }
        }

        return ConvexOutline.Around(_rimmed, ref _hull);
    }

    /// <summary>What of a widened glove lies within the picture and a piece's bounds; gives how many corners, in the kept room.</summary>
    private int Within(ReadOnlySpan<Vector2> hull, Rect piece)
    {
        var bounds = piece.Intersect(Gloves.Shown);
        return hull.Length == 0 || bounds.IsEmpty ? 0 : ConvexOutline.Within(hull, bounds, ref _kept);
    }
}

/// <summary>
/// Marks a piece of the HUD that stays whole where one of a boxer's gloves comes onto it, the glove drawn in front of it
/// (<see cref="GlovesInFront"/>): its bounds and those of its parts in sight, which may stand out past it, as a shelf on a bay does.
/// </summary>
public sealed class UnderGloves : Component
{
    /// <summary>Whose gloves are drawn in front of the piece: the enemy's unless set.</summary>
    public CharacterType Of { get; init; } = CharacterType.Enemy;

    /// <summary>
    /// How far past each of its parts the piece is drawn, as a share of the part's own size: an arcade button's cap leans back
    /// over the top of its place, and the plate that joins a pair stands out round both.
    /// </summary>
    public float StandsOut { get; init; }

    /// <summary>Only while this holds, where set: the gloves are drawn over the piece at those moments alone.</summary>
    public Func<bool>? While { get; init; }

    /// <summary>Wider than this share of the window, a part is a layer the piece draws its parts in, not one of them.</summary>
    private const float WidestPart = 0.5f;

    /// <summary>Whether the player is throwing one of his powerup's blows, which swing his glove out low to his side.</summary>
    public static bool PlayerThrowsPowerupBlow() =>
        RavokModel.GetRavokModel()?.Player.StateMachine.CurrentState is PlayerPowerupAttackState or PlayerShotgunPowerupBirdAttackState;

    private readonly List<GlovesInFront> _over = [];

    protected override void OnCreate()
    {
        foreach (var gloves in World.Scenes.FindAll<GlovesInFront>())
        {
            gloves.Add(this);
            _over.Add(gloves);
        }
    }

    protected override void OnDestroy()
    {
        foreach (var gloves in _over)
        {
            gloves.Remove(this);
        }

        _over.Clear();
    }

    /// <summary>Adds the bounds, on the canvas, of the piece and of each of its parts in sight, while it is in sight.</summary>
    internal void AddBounds(Transform canvas, List<Rect> bounds)
    {
        if (!SceneObject.ActiveInHierarchy || SceneObject.Get<RectTransform>() is not { } piece || While?.Invoke() == false)
        {
            return;
        }

        var whole = piece.BoundsIn(canvas);
        float canvasWidth = canvas.SceneObject.Get<RectTransform>()?.Rect.Width ?? float.MaxValue;
        var children = SceneObject.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i] is { ActiveInHierarchy: true } child && child.Get<RectTransform>() is { } part)
            {
                var at = part.BoundsIn(canvas);
                if (at.Width < WidestPart * canvasWidth && !at.IsEmpty)
                {
                    var past = at.Size * StandsOut;
                    at = Rect.FromMinMax(at.Min - past, at.Max + past);
                    whole = whole.IsEmpty ? at : Rect.FromMinMax(Vector2.Min(whole.Min, at.Min), Vector2.Max(whole.Max, at.Max));
                }
            }
        }

        if (!whole.IsEmpty)
        {
            bounds.Add(whole);
        }
    }
}

namespace NIRK.Ravok.Game;

/// <summary>
/// Draws the enemy's gloves again over the pieces of the HUD that stay whole where a glove comes down onto them, the powerup's
/// console (<see cref="UnderGloves"/>): the player reads the blow and the console alike. The player's own arms are drawn again over
/// the punch buttons, so that a powerup's blow that he swings out low to his side is seen to its glove rather than lost behind
/// them; over the console's cards only while he throws a powerup's blow, whose glove the console at the window's foot swallowed
/// otherwise, and not as he guards or sways, where his glove hid their titles; nor over the Strategist's shelf beside his guard,
/// where his forearm hid the dealt card. Within a glove's outline it is the boxers' own picture that is drawn, pixel for
/// pixel, with what of the other boxer stands in front of the glove still in front of it, and what is bare there still bare. Nothing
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

    /// <summary>Fainter than this, a darkening sheet is not seen.</summary>
    private const float SeenAlpha = 0.05f;

    private readonly List<UnderGloves> _under = [];
    private readonly List<Vector2> _rimmed = [];
    private readonly List<Rect> _reach = [];
    private Vector2[] _hull = [];
    private Vector2[] _kept = [];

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
                int count = Within(corners, rect);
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
                Populate(mesh, canvas, player, reach);
            }
        }
    }

    private GloveOutlines? Of(CharacterType boxer) => boxer == CharacterType.Player ? PlayerGloves : Gloves;

    private void Populate(UIMesh mesh, Transform canvas, GloveOutlines gloves, IReadOnlyList<Rect> reach)
    {
        var shown = Gloves.Shown;
        for (int glove = 0; glove < gloves.Count && reach.Count > 0; glove++)
        {
            int corners = Widened(gloves, glove);
            for (int r = 0; r < reach.Count; r++)
            {
                int count = Within(corners, reach[r]);
                int first = mesh.VertexCount;
                for (int i = 0; i < count; i++)
                {
                    var at = _kept[i];
                    var local = Transform.InverseTransformPoint(canvas.TransformPoint(new Vector3(at, 0))).AsVector2();
                    mesh.AddVertex(new UIVertex(local, Color.White, (at - shown.Min) / shown.Size));
                }

                for (int i = 2; i < count; i++)
                {
                    mesh.AddTriangle(first, first + i - 1, first + i);
                }
            }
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

    /// <summary>What of the widened glove lies within the picture and a piece's bounds; gives how many corners, in the kept room.</summary>
    private int Within(int corners, Rect piece)
    {
        var bounds = piece.Intersect(Gloves.Shown);
        return corners == 0 || bounds.IsEmpty ? 0 : ConvexOutline.Within(_hull.AsSpan(0, corners), bounds, ref _kept);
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

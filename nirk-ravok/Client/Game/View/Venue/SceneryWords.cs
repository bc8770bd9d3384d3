namespace NIRK.Ravok.Game;

/// <summary>
/// Leaves out the words painted on the scenery where the bout's picture would cut them. The floor logo's winged words give way to
/// its badge alone where the picture at the framed fight position would cut them, decided again whenever the pictures are framed
/// anew, as when the window is resized. The name stencilled near the camera lies at the picture's foot, which the camera's moves
/// for the intro, a knockdown and the end sweep over the floor, so it is shown only while the pictures at both ends of the
/// camera's present move hold it whole. Both floor words also give way, frame by frame, while something drawn over the floor lies
/// over them where the camera shows them: a console, the punch buttons, a special's panel, a hint, a speech or the knockout sign
/// in front of the boxers, or a special's bars behind them, stands there in many a window's shape and would leave a fragment.
/// The words on the boards by the ring are shown only whole, as the close-ups of a knockdown and of the end cut them in a narrow
/// window. A wall sign stands high beside the picture's middle, where the HUD's corners lie over it in a window not much wider
/// than tall, or once a special has moved the camera or the portraits: it gives way to the bare wall behind it unless, at both
/// ends of the camera's present move, the picture holds its words whole and no read-out of the HUD lies over them, as they are
/// laid out now. So a sign may go as a move sets off or as a read-out comes over it, and come back when the move ends, but is
/// never seen cut.
/// </summary>
public sealed class SceneryWords : Component
{
    /// <summary>Fainter than this is not seen.</summary>
    private const float VisibleAlpha = 0.05f;

    /// <summary>Over this share of the picture, a graphic shades the whole of it.</summary>
    private const float WholePictureShare = 0.9f;

    /// <summary>
    /// How far, in the HUD's units, a control must come along the floor's words into their box to cut them. The box holds the most
    /// width the words may take, and the places of the punch buttons beside the logo in a wide window reach 3 units into it while
    /// the plate's rim only touches the last letter.
    /// </summary>
    public const float LeastCutAlong = 3.5f;

    /// <summary>
    /// How far a control must come over the words' box from above or below to cut them. The box holds the letters and their
    /// shadows, no more: a speech that came 0.9 units over the name's box hid the feet of its letters, which read as cut in half,
    /// and a console's top less than half a unit over it still met them.
    /// </summary>
    public const float LeastCutAcross = 0.1f;

    private const int LogoWordsBit = 0b01;
    private const int NearNameBit = 0b10;

    private readonly Vector3[] _logoWords = LogoWords();
    private readonly Vector3[] _nearName = NearName();
    private bool _logoWordsInPicture = true;
    private bool _nearNameInPicture = true;
    private Rect[] _overlaid = [];
    private Rect[] _reading = [];
    private int _overlaidCount;

    public required CameraView Camera { get; init; }

    public required Material Floor { get; init; }

    public required Texture Logo { get; init; }

    public required Texture LogoBadge { get; init; }

    public required Texture FloorPattern { get; init; }

    public required Texture FloorUnnamed { get; init; }

    /// <summary>For each lettered piece, the patch of bare wall that covers it and its corners in the hall.</summary>
    public required IReadOnlyList<CoveredPiece> Pieces { get; init; }

    /// <summary>The read-outs of the HUD that stand over the hall: the life row, the meters, the portraits and the names.</summary>
    public required IReadOnlyList<RectTransform> Overlays { get; init; }

    /// <summary>
    /// What is drawn over the floor: the pieces behind the boxers, and in front of them the specials' widgets and the controls, the
    /// lessons' hints and the speech, and the knockout sign.
    /// </summary>
    public required IReadOnlyList<SceneObject> FrontLayers { get; init; }

    /// <summary>The HUD's canvas, which lies over the whole picture.</summary>
    public required Canvas OverlayCanvas { get; init; }

    /// <summary>The boards by the ring, whose picture is the lettered or the bare one.</summary>
    public required Material Ringside { get; init; }

    public required Texture RingsideLettered { get; init; }

    public required Texture RingsideBare { get; init; }

    /// <summary>The corners of the words on the boards by the ring, four to each board.</summary>
    public required Vector3[] RingsideWords { get; init; }

    /// <summary>Whether the logo's winged words are in the picture. Until the pictures are framed, all is shown.</summary>
    public bool ShowsLogoWords { get; private set; } = true;

    /// <summary>Whether the venue's name near the camera is on the floor.</summary>
    public bool ShowsNearName { get; private set; } = true;

    /// <summary>Whether the boards by the ring bear their words.</summary>
    public bool ShowsRingsideWords { get; private set; } = true;

    protected override void OnCreate()
    {
        (_overlaid, _reading) = (new Rect[Overlays.Count], new Rect[Overlays.Count]);
        foreach (var piece in Pieces)
        {
            piece.Cover.Enabled = false;
        }

        Camera.Reframed += Decide;
        Camera.CourseChanged += DecideForTheMove;
        if (Camera.IsFramed)
        {
            Decide();
            DecideForTheMove();
        }
    }

    protected override void OnDestroy()
    {
        Camera.Reframed -= Decide;
        Camera.CourseChanged -= DecideForTheMove;
    }

    // The read-outs move when the window changes, when a name moves beside its portrait and while a special slides them.
    // So do the controls, which also slide in and out as the fight asks for them.
    protected override void OnLateUpdate()
    {
        if (Pieces.Count > 0)
        {
            int count = ReadOverlays(_reading);
            if (count != _overlaidCount || !_reading.AsSpan(0, count).SequenceEqual(_overlaid.AsSpan(0, count)))
            {
                _reading.AsSpan(0, count).CopyTo(_overlaid);
                _overlaidCount = count;
                DecideSigns();
            }
        }

        ShowFloorWords();
    }

    private void DecideForTheMove()
    {
        if (!Camera.IsFramed)
        {
            return;
        }

        DecideSigns();

        _nearNameInPicture = true;
        foreach (var corner in _nearName)
        {
            _nearNameInPicture &= Camera.InPictureAllTheWay(corner);
        }

        ShowFloorWords();

        bool boards = true;
        foreach (var corner in RingsideWords)
        {
            boards &= Camera.InPictureAllTheWay(corner);
        }

        if (boards != ShowsRingsideWords)
        {
            ShowsRingsideWords = boards;
            Ringside.MainTexture = boards ? RingsideLettered : RingsideBare;
        }
    }

    // Each of the floor's words in the picture shows unless something drawn over the floor lies over it now.
    private void ShowFloorWords()
    {
        int covered = Camera.IsFramed ? FloorWordsCovered() : 0;
        ShowLogoWords(_logoWordsInPicture && (covered & LogoWordsBit) == 0);
        ShowNearName(_nearNameInPicture && (covered & NearNameBit) == 0);
    }

    private void ShowLogoWords(bool shows)
    {
        if (shows != ShowsLogoWords)
        {
            ShowsLogoWords = shows;
            Floor.SetTexture(MaterialProperty.Logo, shows ? Logo : LogoBadge);
        }
    }

    private void ShowNearName(bool shows)
    {
        if (shows != ShowsNearName)
        {
            ShowsNearName = shows;
            Floor.SetTexture(MaterialProperty.Palette, shows ? FloorPattern : FloorUnnamed);
        }
    }

    private void Decide()
    {
        _logoWordsInPicture = WhollyInPicture(_logoWords);
        ShowFloorWords();
        DecideSigns();
    }

    private void DecideSigns()
    {
        if (!Camera.IsFramed)
        {
            return;
        }

        foreach (var piece in Pieces)
        {
            piece.Cover.Enabled = !ClearAtEndOfMove(piece.Corners, destination: false) || !ClearAtEndOfMove(piece.Corners, destination: true);
        }
    }

    private bool ClearAtEndOfMove(Vector3[] corners, bool destination)
    {
        if (Camera.SeenAtEndOfMove(corners, destination) is not { } seen)
        {
            return false;
        }

        foreach (var overlay in _overlaid.AsSpan(0, _overlaidCount))
        {
            if (!overlay.Intersect(seen).IsEmpty)
            {
                return false;
            }
        }

        return true;
    }

    // In shares of the picture, as the camera's are; those not shown are left out.
    private int ReadOverlays(Rect[] into)
    {
        var whole = OverlayCanvas.RectTransform.Rect;
        int count = 0;
        for (int i = 0; i < Overlays.Count; i++)
        {
            var overlay = Overlays[i];
            if (overlay.SceneObject.ActiveInHierarchy && whole.Width > 0 && whole.Height > 0 && InView(overlay) is { IsEmpty: false } part)
            {
                into[count++] = new Rect(
                    (part.X - whole.X) / whole.Width, (part.Y - whole.Y) / whole.Height, part.Width / whole.Width, part.Height / whole.Height);
            }
        }

        return count;
    }

    // What of a read-out is in view: a panel that waits above its clip to drop in stands over nothing.
    private Rect InView(RectTransform overlay)
    {
        var seen = overlay.BoundsIn(OverlayCanvas.Transform);
        for (var clip = overlay.SceneObject.Parent; clip is not null && !seen.IsEmpty; clip = clip.Parent)
        {
            seen = clip.Get<RectClip>() is { Enabled: true } ? seen.Intersect(clip.RectTransform.BoundsIn(OverlayCanvas.Transform)) : seen;
        }

        return seen;
    }

    // On the HUD's canvas, which lies over the whole picture; none while a corner lies behind the camera.
    private Rect? SeenNow(Vector3[] corners, Rect whole)
    {
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        foreach (var corner in corners)
        {
            var seen = Camera.Camera.WorldToViewportPoint(corner);
            if (seen.Z <= 0)
            {
                return null;
            }

            var at = whole.Min + (seen.AsVector2() * whole.Size);
            (min, max) = (Vector2.Min(min, at), Vector2.Max(max, at));
        }

        return Rect.FromMinMax(min, max);
    }

    // Which of the floor's words in the picture something drawn over the floor lies over now, a bit for each: judged where
    // the camera shows them as it stands, as a special's framing draws it back past where its move's ends would put them.
    private int FloorWordsCovered()
    {
        var whole = OverlayCanvas.RectTransform.Rect;
        if (whole.Width <= 0 || whole.Height <= 0)
        {
            return 0;
        }

        Span<Rect> areas = stackalloc Rect[2];
        int wanted = 0;
        if (_logoWordsInPicture && SeenNow(_logoWords, whole) is { } logo)
        {
            (areas[0], wanted) = (logo, wanted | LogoWordsBit);
        }

        if (_nearNameInPicture && SeenNow(_nearName, whole) is { } name)
        {
            (areas[1], wanted) = (name, wanted | NearNameBit);
        }

        int covered = 0;
        for (int layer = 0; layer < FrontLayers.Count && covered != wanted; layer++)
        {
            if (FrontLayers[layer].ActiveInHierarchy)
            {
                LiesOver(FrontLayers[layer], areas, wanted, whole, alpha: 1, clip: null, ref covered);
            }
        }

        return covered;
    }

    // A sheet that shades the whole picture, as a special's dark does, lies over everything alike and cuts nothing; the picture of
    // the arcade buttons fills the window too, and the buttons are found by their own places instead, with the plates above and
    // below them: a tall window's rows stand the name in the gap between them, where only the plates cover it.
    private void LiesOver(SceneObject node, ReadOnlySpan<Rect> areas, int wanted, Rect whole, float alpha, Rect? clip, ref int covered)
    {
        alpha *= CanvasGroup.AlphaOf(node);
        if (alpha < VisibleAlpha || node.Get<RectTransform>() is not { } rect)
        {
            return;
        }

        var bounds = rect.BoundsIn(OverlayCanvas.Transform);
        var button = node.Get<GameplayButton>() is { Enabled: true } control ? control : null;
        if (button?.Renderer is GameplayArcadeButtonRenderer)
        {
            bounds = ButtonBuilding.WithPlate(bounds);
        }

        var within = clip is { } parent ? bounds.Intersect(parent) : bounds;
        bool drawn = node.Get<Graphic>() is { Enabled: true } graphic && graphic.Alpha * alpha >= VisibleAlpha
            && graphic is not RawImage { Texture: RenderTexture };
        if ((drawn || button is not null) && !within.IsEmpty
            && Area(within.Intersect(whole)) < WholePictureShare * Area(whole))
        {
            for (int i = 0; i < areas.Length; i++)
            {
                if ((wanted & (1 << i)) != 0 && within.Intersect(areas[i]) is { Width: >= LeastCutAlong, Height: >= LeastCutAcross })
                {
                    covered |= 1 << i;
                }
            }
        }

        clip = node.Get<RectClip>() is { Enabled: true } ? within : clip;
        var children = node.Children;
        for (int i = 0; i < children.Count && covered != wanted; i++)
        {
            if (children[i].ActiveSelf && children[i].Get<Canvas>() is null)
            {
                LiesOver(children[i], areas, wanted, whole, alpha, clip, ref covered);
            }
        }
    }

    private static float Area(Rect rect) => rect.Width * rect.Height;

    private bool WhollyInPicture(Vector3[] corners)
    {
        foreach (var corner in corners)
        {
            if (!Camera.InFightPicture(corner))
            {
                return false;
            }
        }

        return true;
    }

    /// <summary>The outer corners of the logo's two words, on the floor. A word's shadow falls 2 cm outwards.</summary>
    public static Vector3[] LogoWords()
    {
        const float MetresPerCM = 0.01f;
        const float Side = (VenuePlan.LogoWordCentreCM + (VenuePlan.LogoWordWidthCM / 2) + 2) * MetresPerCM;
        const float Near = VenuePlan.LogoCentre + (VenuePlan.LogoWordsNearCM * MetresPerCM);
        const float Far = VenuePlan.LogoCentre + (VenuePlan.LogoWordsFarCM * MetresPerCM);
        return [new(-Side, 0, Near), new(Side, 0, Near), new(-Side, 0, Far), new(Side, 0, Far)];
    }

    /// <summary>The corners of the venue's name near the camera, on the floor, at the most width it may take.</summary>
    public static Vector3[] NearName()
    {
        const float MetresPerCM = 0.01f;
        const float Side = VenuePlan.NearNameWidthCM / 2 * MetresPerCM;
        const float Near = VenuePlan.NearNameCM * MetresPerCM;
        const float Far = (VenuePlan.NearNameCM + VenuePlan.NearNameHeightCM) * MetresPerCM;
        return [new(-Side, 0, Near), new(Side, 0, Near), new(-Side, 0, Far), new(Side, 0, Far)];
    }
}

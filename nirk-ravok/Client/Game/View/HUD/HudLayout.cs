namespace NIRK.Ravok.Game;

/// <summary>Lays out the HUD. It keeps to the top edge and the corners, and leaves the middle of the picture to the enemy.</summary>
public static class HudLayout
{
    /// <summary>From the top of the screen to the foot of the life row.</summary>
    public const float LifeRowFoot = TopMargin + LifeHeight;

    /// <summary>From the top of the screen to the foot of the portraits.</summary>
    public const float CornersFoot = LifeRowFoot + MeterHeight + PortraitSize;

    public const float PortraitSize = 44;

    /// <summary>From the top of the screen to the foot of the names, in a window where they stand beside the portraits.</summary>
    public const float NamesFootBesidePortrait = NamesTopBesidePortrait + (NameLinesBesidePortrait * MeterHeight);

    /// <summary>From the edge of the screen to the inner edge of a name that stands beside its portrait.</summary>
    public const float NameReachBesidePortrait = NameInsetBesidePortrait + PortraitNameWidth;

    /// <summary>From the edge of the screen to the outer edge of a name that stands beside its portrait, where its letters start.</summary>
    private const float NameInsetBesidePortrait = SideMargin + PortraitSize + NameGapBesidePortrait;

    // The HUD's gap clear between the frame and the name's backing, which reaches past the letters.
    private const float NameGapBesidePortrait = Theme.Gap + BoxerNameLabel.BackingMargin;

    private const float PortraitNameWidth = 56;

    /// <summary>The width of the top row in which both names, beside the meters, and the clock between them fit.</summary>
    private const float LeastRowWidthBesideMeter =
        (2 * (MeterWidth + NameGapBesideMeter + NameWidthBesideMeter + NameGapToClock)) + ClockLayout.Width;

    // Wide enough that the name's dark backing and the meter's dark frame keep a strip of the hall between them.
    private const float NameGapBesideMeter = Theme.WideGap;

    // The longest of the roster's names in the HUD's letters, Professor Ploy's, with its backing: on one line a name runs on
    // towards the clock as far as its letters take it, and a row that counted on less let the longest run under the clock.
    private const float NameWidthBesideMeter = 72;

    private const float NameGapToClock = Theme.Gap;

    /// <summary>From the top of the screen to the foot of the pause button, which the clock holds out over the middle of the row.</summary>
    public const float ClockFoot = TopMargin + ClockLayout.Reach;

    private const float NamesTopBesidePortrait = ClockFoot + 1;
    private const float NameLinesBesidePortrait = 2;

    private const float PhotoDepth = Television.UICameraDepth + 10;
    private const float TopMargin = 6;
    public const float SideMargin = 6;
    private const float LifeHeight = 16;
    private const float MeterHeight = 11;
    private const float MeterWidth = 66;
    private const float CountersTop = CornersFoot + 28;
    private const float CounterSize = 30;

    // In a wide or square window, under the portrait's inner edge: a 4:3 window shows the ring's corner posts at its edges, and a
    // wide one further in, and there the counter stands between them and the window's edge, clear of both. A tall window shows no
    // post, and there it keeps under the portrait's outer edge, off the enemy, who fills more of its width.
    private const float CounterInsetWide = SideMargin + PortraitSize - CounterSize;
    private const float CounterInsetTall = SideMargin;
    private const int PhotoSize = 38;

    /// <param name="camera">The fight camera, which keeps the enemy from under the top row.</param>
    public static RavokHUD Build(FightSet set, CameraView camera)
    {
        var root = set.UI.Box("HUD");
        root.SiblingIndex = 0;

        // The glass of a wide television curves away at its edges, so the controls keep clear of them. The read-outs stay against
        // the whole screen with the specials' widgets, which slide them and park themselves out of sight beyond its edges; the
        // arcade buttons' picture is drawn pixel for pixel over the whole window. In a long upright window the controls stand
        // off its foot, on the floor that the camera shows there under the player.
        var background = root.Box("Background");
        var specials = root.Box("Specials");
        var foreground = root.Box("Foreground");
        var arcade = ArcadeStage.Build(set, root);
        var controls = root.Box("Controls").With(new LandscapeOverscanAdjuster { RaisesFoot = true });

        var corners = background.Box("Corners", Place.Top(CornersFoot - LifeRowFoot, LifeRowFoot, SideMargin));
        var meters = corners.Box("Meters", Place.Top(MeterHeight)).With(new RectClip());
        var lifeRow = background.Box("LifeRow", Place.Top(LifeHeight, TopMargin, SideMargin));
        var (playerMeter, enemyMeter) = (Exhaustion(meters, Side.Player), Exhaustion(meters, Side.Enemy));
        var (player, enemy) = (Portrait(corners, set, Side.Player), Portrait(corners, set, Side.Enemy));
        var names = new[] { Name(corners, Side.Player, player.Frame), Name(corners, Side.Enemy, enemy.Frame) };
        ThreatBadge.Build(enemy.Frame.SceneObject, enemy.Ground);
        var gloves = new GloveOutlines { Camera = set.MiddlegroundCamera, Picture = set.Raster.GameBoxersImage };
        ClearOfGloves(gloves, player.Frame, names[0]);
        ClearOfGloves(gloves, enemy.Frame, names[1]);

        // Over all of the HUD but the screens: a control that a glove comes down onto stays whole under it.
        var glovesInFront = root.Box("GlovesInFront").Add(new GlovesInFront
        {
            Gloves = gloves,
            PlayerGloves = new GloveOutlines { Camera = set.MiddlegroundCamera, Picture = set.Raster.GameBoxersImage, Boxer = CharacterType.Player, WholeArms = true },
        });

        var playerLife = Life(lifeRow, Side.Player);
        var enemyLife = Life(lifeRow, Side.Enemy);
        var clock = ClockLayout.Build(lifeRow);
        root.Add(new HudTopRowOverCamera
        {
            Camera = camera,
            Boxes = [playerLife.RectTransform, enemyLife.RectTransform, clock.RectTransform, clock.PauseButton.RectTransform],
            Names = names,
        });

        var parts = new HudParts(
            set, background, specials, foreground, controls, arcade, lifeRow, corners,
            player.Frame, enemy.Frame, playerMeter.RectTransform, enemyMeter.RectTransform, names, glovesInFront);
        return root.Add(new RavokHUD
        {
            PlayerLife = playerLife,
            EnemyLife = enemyLife,
            Clock = clock,
            PlayerExhaustion = playerMeter,
            EnemyExhaustion = enemyMeter,
            PlayerPortraitBackground = player.Ground,
            EnemyPortraitBackground = enemy.Ground,
            PlayerCamera = player.Camera,
            EnemyCamera = enemy.Camera,
            FrozenDebuff = Freeze(corners, playerPortrait: player.Frame),
            FrontLayers = [specials, foreground, controls],
            HUDCounterLeft = Counter(background, Side.Player),
            HUDCounterRight = Counter(background, Side.Enemy),
            ArcadeStage = parts.Arcade,
            RavokSpecialWidgets = SpecialWidgetsLayout.Build(parts),
            InputsView = InputsLayout.Build(parts),
        });
    }

    /// <summary>
    /// Whether a tall window is squarish, less than <see cref="SquarishTallAspect"/> times as tall as wide, as one three wide by four
    /// tall: there the picture's foot stands so near the boxers that the player's guard glove comes down beside the left end of a
    /// powerup's row, where a shelf or a tray on the row's top stands in a taller window.
    /// </summary>
    public static bool IsSquarishTall(float width, float height) => height > width && height < width * SquarishTallAspect;

    public const float SquarishTallAspect = 1.5f;

    /// <summary>Whether a screen of this width, in the HUD's units, puts the names beside the portraits.</summary>
    public static bool NamesBesidePortrait(float screenWidth) => screenWidth - (2 * SideMargin) < LeastRowWidthBesideMeter;

    /// <summary>Whether a thing of this width, centred under the clock, reaches the names that stand beside the portraits.</summary>
    public static bool ReachesNamesBesidePortrait(float screenWidth, float width) =>
        NamesBesidePortrait(screenWidth) && (screenWidth - width) / 2 < NameReachBesidePortrait;

    /// <summary>
    /// The width that the names leave free across the middle of a screen of this width, in the row under the clock: between their
    /// letters, the longer of them this wide, where they stand beside the portraits, and the whole width where they stand beside
    /// the meters, above that row.
    /// </summary>
    public static float WidthBetweenNames(float screenWidth, float widestLetters) =>
        NamesBesidePortrait(screenWidth) ? screenWidth - (2 * (NameInsetBesidePortrait + widestLetters)) : screenWidth;

    internal static Sprite Sprite(string name) => Theme.Sprite($"Hud/{name}");

    private static NirkStatusBar Life(SceneObject row, Side side)
    {
        var holder = row.Box($"{side.Character}Life", Place.At(side.Corner, 0, 0, MeterWidth, LifeHeight));
        var frame = holder.Image("Bar", Sprite("LifeFrame")).SceneObject;
        var inside = Place.Fill(3).PivotedAt(side.Edge);
        var trail = frame.Image("Trail", Sprite("LifeTrail"), inside);
        var fill = frame.Image("Fill", Sprite($"Life{side.Character}"), inside);
        fill.SceneObject.Add(new LowLifeAlarm { Flash = fill.SceneObject.Solid("Alarm", Palette.Gold5.WithAlpha(0)) });
        frame.Image("Notches", Sprite("LifeNotches"), Place.Bottom(2, up: 3, inset: 3)).Tiled = true;
        return StatusBar(new BarParts(frame, trail, fill));
    }

    private static NirkStatusBar StatusBar(BarParts bar) =>
        bar.Root.Add(new NirkStatusBar { BackgroundBar = bar.Trail.RectTransform, ForegroundBar = bar.Fill.RectTransform });

    private static ExhaustionHUD Exhaustion(SceneObject parent, Side side)
    {
        const float BadgeSize = 11;
        var meter = parent.Box($"{side.Character}Exhaustion", Place.At(side.Corner, 0, 0, MeterWidth, MeterHeight));
        var well = Place.At(side.Corner, side.Inward * (BadgeSize - 1), -1, MeterWidth - BadgeSize + 1, MeterHeight - 2);
        var bar = StatusBar(meter.Bar("Bar", well, BarLook.Gold, side.IsRight));
        meter.Image("Badge", Sprite("Stamina"), Place.At(side.Corner));

        var exhausted = meter.Box("Exhausted");
        var recovery = exhausted.Bar("Recovery", well, BarLook.Tintable, side.IsRight);
        recovery.Trail.Hidden();
        recovery.Fill.Color = Palette.Purple4;
        var sweat = exhausted.Image("Sweat", Sprite("Sweat"), Place.At(side.Corner));
        // The word, not the tint, says what the state is: it stays, in the HUD's own letters, while the sweat pants. Its letters
        // stand taller than the well, so a backing of their own keeps the bar's frame lines from running through them.
        var backing = recovery.Root.Solid("WordBacking", Theme.TextBacking).RectTransform;
        var word = recovery.Root.Label("HUD.Exhausted", Fonts.Hud with { Wraps = false });
        word.SceneObject.Add(new LetterBacking { Label = word, Backing = backing });
        exhausted.Add<Animator>().Add(new AnimatorState("Pant", 0.5f) { IsDefault = true, Loops = true })
            .Track(shade => sweat.Color = Color.Lerp(Palette.Steel, Color.White, shade), (0, 1), (0.5f, 0));
        return meter.Add(new ExhaustionHUD
        {
            StatusBar = bar,
            ExhaustionAnimation = exhausted.SetActive(false),
            ExhaustionTimeBar = recovery.Fill.RectTransform,
        });
    }

    /// <summary>Beside the stamina meter where the top row has room for both names and the clock; beside the portrait where not.</summary>
    private static TextLabel Name(SceneObject corners, Side side, RectTransform portrait)
    {
        var besideMeter = Place.At(side.Corner, side.Inward * (MeterWidth + NameGapBesideMeter), 1, NameWidthBesideMeter, MeterHeight);
        var besidePortrait = Place.At(
            side.Corner, side.Inward * (PortraitSize + NameGapBesidePortrait), -(NamesTopBesidePortrait - LifeRowFoot), PortraitNameWidth,
            NameLinesBesidePortrait * MeterHeight);
        var style = Fonts.Hud with { Alignment = side.Edge, Wraps = false };
        var backings = new RectTransform[(int)NameLinesBesidePortrait];
        for (int line = 0; line < backings.Length; line++)
        {
            backings[line] = corners.Solid($"{side.Character}NameBacking{line}", Theme.TextBacking, besideMeter).RectTransform;
        }

        var name = corners.Text($"{side.Character}Name", "", style, besideMeter);
        name.SceneObject.With(new BoxerNameLabel
        {
            Character = side.Character,
            Label = name,
            Screen = corners.Parent!.RectTransform,
            BesideMeter = (besideMeter, style),
            BesidePortrait = (besidePortrait, style with { Alignment = side.Corner, Wraps = true }),
            Portrait = portrait,
            Backings = backings,
        }).Tag = NirkView.InitializableViewTag;
        return name;
    }

    // The portrait and the name give way apart, each only while a glove comes onto it; the name's box runs wider than its words,
    // which its backings hug line by line and its letters' block holds whole. Each piece of the portrait fades on its own: a special
    // that dims the portraits holds the fade of the portrait itself.
    private static void ClearOfGloves(GloveOutlines gloves, RectTransform portrait, TextLabel name)
    {
        var backings = name.SceneObject.Get<BoxerNameLabel>()!.Backings;
        Keep(portrait.SceneObject, [portrait], [.. portrait.SceneObject.Children]);
        Keep(name.SceneObject, [.. backings], [name.SceneObject, .. backings.Select(backing => backing.SceneObject)], name);

        void Keep(SceneObject holder, RectTransform[] parts, SceneObject[] faded, TextLabel? letters = null) => holder.Add(new CornerClearOfGloves
        {
            Gloves = gloves,
            Parts = parts,
            Letters = letters,
            Fades = [.. faded.Select(piece => piece.Add<CanvasGroup>())],
        });
    }

    private static (RectTransform Frame, RawImage Ground, CharacterPortraitCamera Camera) Portrait(SceneObject parent, FightSet set, Side side)
    {
        var frame = parent.Box($"{side.Character}Portrait", Place.At(side.Corner, 0, -MeterHeight, PortraitSize, PortraitSize));
        var photo = new RenderTexture(PhotoSize, PhotoSize) { Filter = TextureFilter.Point };
        var ground = frame.RawImage("Ground", Sprite("PortraitRays").Texture, Place.Sized(PhotoSize, PhotoSize));
        var print = frame.RawImage("Photo", photo, Place.Sized(PhotoSize, PhotoSize));
        if (side.Character == CharacterType.Player)
        {
            // The player's face is turned from the ring's light. It is taken from its brighter side, mirrored, and given a flash.
            var flash = print.SceneObject.RawImage("Flash", photo);
            (flash.Additive, flash.Color) = (true, new Color(0.7f, 0.8f, 0.55f));
            print.Uv = flash.Uv = new Rect(1, 0, -1, 1);
        }

        frame.Image("Frame", Sprite($"Portrait{side.Character}"));

        // It sees its sitter's layer alone: it stands half a metre before the face, where the other boxer's gloves and body come
        // whenever a blow lands or she closes in. So shallow a view holds the head alone, and reaches as far before the camera as
        // the face lies behind it, so that a glove of his own thrown out past the camera is drawn whole rather than cut open. It
        // is drawn after the window's cameras, while the frame waits for the window's picture, and so is seen from the next frame.
        var holder = set.Root.AddChild($"{side.Character}PortraitCamera");
        var camera = holder.Add(new Camera
        {
            Depth = PhotoDepth,
            Orthographic = true,
            OrthographicSize = side.PhotoReach,
            NearClip = -side.CameraOffset.Length(),
            FarClip = 2 * side.CameraOffset.Length(),
            CullingMask = Layers.Mask(side.Layer),
            BackgroundColor = Color.Clear,
            TargetTexture = photo,
            // The fight's camera sees through the player while the enemy winds up; his portrait shows him whole all the same.
            DrawsSeeThroughSolid = true,
            Enabled = false,
        });
        var aim = holder.Add(new CharacterPortraitCamera { CharacterType = side.Character, CameraOffset = side.CameraOffset, Camera = camera });
        return (frame.RectTransform, ground, aim);
    }

    private static FrozenDebuffHUD Freeze(SceneObject parent, RectTransform playerPortrait)
    {
        // No taller than the room that two lines of a name leave beside the portrait, a little clear of them, down to its foot.
        const float PlateHeight = CornersFoot - NamesFootBesidePortrait - Theme.SmallGap;

        // It hangs from the foot of the enemy's portrait, but follows the player's: that one moves alike and is never borrowed.
        var holder = parent.Box("FrozenDebuff", Place.At(Anchor.TopRight, 0, -MeterHeight - PortraitSize, PortraitSize, PlateHeight))
            .With(new GUILinkPosition { Guide = playerPortrait });
        var plate = holder.Image("Plate", Sprite("IceFrame")).SceneObject;
        holder.Add(new FrozenDebuffPlace
        {
            Screen = parent.Parent!.RectTransform,
            Plate = plate.RectTransform,
            UnderPortrait = Place.Fill(),
            BesidePortrait = Place.At(Anchor.TopRight, -(PortraitSize + Theme.Gap), PlateHeight, PortraitSize, PlateHeight),
        });
        // Drawn like a stamina meter: the flake at its end, and the freeze's time left a bar behind its level.
        var timer = plate.Solid("Timer", Palette.Blue3, Place.Fill(12, 3, 3, 3).PivotedAt(Anchor.Left));
        plate.Image("Flake", Sprite("Flake"), Place.At(Anchor.Left, 0, 0));
        var digits = Fonts.Hud with { Color = Palette.Blue5, Alignment = Anchor.Right, Wraps = false };
        return holder.Add(new FrozenDebuffHUD
        {
            Level = plate.Text("Level", "00", digits, Place.At(Anchor.Right, -4, 0, 24, 9)),
            TimerFill = timer.RectTransform,
            DebuffContainer = plate.SetActive(false),
        });
    }

    private static HUDCounter Counter(SceneObject parent, Side side)
    {
        var place = Place.At(side.Corner, side.Inward * CounterInsetTall, -CountersTop, CounterSize, CounterSize);
        var plate = parent.Image($"{side.Character}Counter", Sprite("CounterFrame"), place).SceneObject
            .With(new UIOrientationOffsetHelper { LandscapeOffset = new Vector2(side.Inward * (CounterInsetWide - CounterInsetTall), 0) });
        var cells = plate.Column("Cells", Place.Top(0, down: CounterSize - 1), spacing: -1);
        return plate.Add(new HUDCounter
        {
            Icons = [.. CounterIcons.Names.Select(Sprite)],
            Icon = plate.Image("Icon", sprite: null, Place.Sized(1, 1)),
            FirstCell = cells.Image("Cell", Sprite("CounterCell"), Place.Sized(20, 11)),
        }).Hidden();
    }

    /// <param name="PhotoReach">Half the height that the portrait shows, in metres.</param>
    private sealed record Side(CharacterType Character, Anchor Corner, Vector3 CameraOffset, float PhotoReach)
    {
        public static Side Player { get; } = new(CharacterType.Player, Anchor.TopLeft, new(-0.22f, 0.1f, 0.45f), 0.29f);

        public static Side Enemy { get; } = new(CharacterType.Enemy, Anchor.TopRight, new(0.2f, 0.03f, -0.6f), 0.43f);

        public bool IsRight => Corner == Anchor.TopRight;

        public int Layer => Character == CharacterType.Player ? Layers.Player : Layers.Enemy;

        public Anchor Edge => IsRight ? Anchor.Right : Anchor.Left;

        /// <summary>The sign of x towards the middle of the screen.</summary>
        public int Inward => IsRight ? -1 : 1;
    }
}

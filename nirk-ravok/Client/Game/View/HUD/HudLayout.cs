namespace NIRK.Ravok.Game;

/// <summary>Lays out the HUD. It keeps to the top edge and the corners, and leaves the middle of the picture to the enemy.</summary>
public static class HudLayout
{
    /// <summary>From the top of the screen to the foot of the life row.</summary>
    public const float LifeRowFoot = TopMargin + LifeHeight;

    /// <summary>From the top of the screen to the foot of the portraits.</summary>
    public const float CornersFoot = LifeRowFoot + MeterHeight + PortraitSize;

    public const float PortraitSize = 44;

    private const float TopMargin = 6;
    private const float SideMargin = 6;
    private const float LifeHeight = 16;
    private const float MeterHeight = 11;
    private const float MeterWidth = 66;
    private const int PhotoSize = 38;

    public static RavokHUD Build(FightSet set)
    {
        var root = set.UI.Box("HUD");
        root.SiblingIndex = 0;
        var (background, specials, foreground, controls) = (root.Box("Background"), root.Box("Specials"), root.Box("Foreground"), root.Box("Controls"));

        var corners = background.Box("Corners", Place.Top(CornersFoot - LifeRowFoot, LifeRowFoot, SideMargin));
        var meters = corners.Box("Meters", Place.Top(MeterHeight)).With(new RectClip());
        var lifeRow = background.Box("LifeRow", Place.Top(LifeHeight, TopMargin, SideMargin));
        var (playerMeter, enemyMeter) = (Exhaustion(meters, Side.Player), Exhaustion(meters, Side.Enemy));
        var (player, enemy) = (Portrait(corners, set, Side.Player), Portrait(corners, set, Side.Enemy));

        var parts = new HudParts(
            set, background, specials, foreground, controls, ArcadeStage.Build(set, controls), lifeRow, corners,
            player.Frame, enemy.Frame, playerMeter.RectTransform, enemyMeter.RectTransform);
        return root.Add(new RavokHUD
        {
            PlayerLife = Life(lifeRow, Side.Player),
            EnemyLife = Life(lifeRow, Side.Enemy),
            Clock = ClockLayout.Build(lifeRow),
            PlayerExhaustion = playerMeter,
            EnemyExhaustion = enemyMeter,
            PlayerPortraitBackground = player.Ground,
            EnemyPortraitBackground = enemy.Ground,
            PlayerCamera = player.Camera,
            EnemyCamera = enemy.Camera,
            FrozenDebuff = Freeze(corners, playerPortrait: player.Frame),
            HUDCounterLeft = Counter(background, Side.Player),
            HUDCounterRight = Counter(background, Side.Enemy),
            ArcadeStage = parts.Arcade,
            RavokSpecialWidgets = SpecialWidgetsLayout.Build(parts),
            InputsView = InputsLayout.Build(parts),
        });
    }

    private static NirkStatusBar Life(SceneObject row, Side side)
    {
        var holder = row.Box($"{side.Character}Life", Place.At(side.Corner, 0, 0, MeterWidth, LifeHeight));
        return StatusBar(holder.Bar("Bar", Place.Fill(), side.Look, side.IsRight));
    }

    private static NirkStatusBar StatusBar(BarParts bar) =>
        bar.Root.Add(new NirkStatusBar { BackgroundBar = bar.Trail.RectTransform, ForegroundBar = bar.Fill.RectTransform });

    private static ExhaustionHUD Exhaustion(SceneObject parent, Side side)
    {
        var meter = parent.Box($"{side.Character}Exhaustion", Place.At(side.Corner, 0, 0, MeterWidth, MeterHeight));
        var bar = StatusBar(meter.Bar("Bar", Place.Fill(), BarLook.Gold, side.IsRight));
        var exhausted = meter.Bar("Exhausted", Place.Fill(), BarLook.Blue, side.IsRight);
        exhausted.Trail.Hidden();
        return meter.Add(new ExhaustionHUD
        {
            StatusBar = bar,
            ExhaustionAnimation = exhausted.Root.SetActive(false),
            ExhaustionTimeBar = exhausted.Fill.RectTransform,
        });
    }

    private static (RectTransform Frame, RawImage Ground, CharacterPortraitCamera Camera) Portrait(SceneObject parent, FightSet set, Side side)
    {
        var frame = parent.Panel($"{side.Character}Portrait", Place.At(side.Corner, 0, -MeterHeight, PortraitSize, PortraitSize), PanelLook.Slim);
        var photo = new RenderTexture(PhotoSize, PhotoSize) { Filter = TextureFilter.Point };
        var ground = frame.RawImage("Ground", texture: null, Place.Sized(PhotoSize, PhotoSize));
        frame.RawImage("Photo", photo, Place.Sized(PhotoSize, PhotoSize));

        // So shallow a view holds the head alone, and never the other boxer.
        var holder = set.Root.AddChild($"{side.Character}PortraitCamera");
        var camera = holder.Add(new Camera
        {
            Orthographic = true,
            OrthographicSize = side.PhotoReach,
            NearClip = 0.01f,
            FarClip = 2 * side.CameraOffset.Length(),
            CullingMask = Layers.Mask(Layers.Middleground),
            BackgroundColor = Color.Clear,
            TargetTexture = photo,
            Enabled = false,
        });
        var aim = holder.Add(new CharacterPortraitCamera { CharacterType = side.Character, CameraOffset = side.CameraOffset, Camera = camera });
        return (frame.RectTransform, ground, aim);
    }

    private static FrozenDebuffHUD Freeze(SceneObject parent, RectTransform playerPortrait)
    {
        // It hangs below the enemy's portrait, but follows the player's: that one moves alike and is never borrowed.
        var holder = parent.Box("FrozenDebuff", Place.At(Anchor.TopRight, 0, -MeterHeight - PortraitSize, PortraitSize, 24))
            .With(new GUILinkPosition { Guide = playerPortrait });
        var plate = holder.Panel("Plate", Place.Fill(), PanelLook.Slim);
        plate.Image("Flake", Theme.Sprite("Hud/Flake"), Place.At(Anchor.TopLeft, 4, -3));
        return holder.Add(new FrozenDebuffHUD
        {
            Level = plate.Text("Level", "00", Fonts.Strong with { Color = Palette.Blue5, Wraps = false }, Place.At(Anchor.TopRight, -3, -2, 22, 15)),
            TimerFill = plate.Solid("Timer", Palette.Blue4, Place.Bottom(3, up: 3, inset: 3).PivotedAt(Anchor.Left)).RectTransform,
            DebuffContainer = plate.SetActive(false),
        });
    }

    private static HUDCounter Counter(SceneObject parent, Side side)
    {
        const float Size = 28;
        var place = Place.At(side.Corner, side.IsRight ? -SideMargin : SideMargin, -CornersFoot - Size, Size, Size);
        var plate = parent.Panel($"{side.Character}Counter", place, PanelLook.Slim);
        var cells = plate.Column("Cells", Place.Top(0, down: Size), spacing: 0);
        return plate.Add(new HUDCounter
        {
            Icons = [.. CounterIcons.Names.Select(name => Theme.Sprite($"Hud/{name}"))],
            Icon = plate.Image("Icon", sprite: null, Place.Sized(1, 1)),
            FirstCell = cells.Image("Cell", Theme.Sprite("Theme/PanelTintable"), Place.Sized(Size - 6, 10)),
        }).Hidden();
    }

    /// <param name="PhotoReach">Half the height that the portrait shows, in metres.</param>
    private sealed record Side(CharacterType Character, Anchor Corner, BarLook Look, Vector3 CameraOffset, float PhotoReach)
    {
        public static Side Player { get; } = new(CharacterType.Player, Anchor.TopLeft, BarLook.Teal, new(0.2f, 0.03f, 0.45f), 0.24f);

        public static Side Enemy { get; } = new(CharacterType.Enemy, Anchor.TopRight, BarLook.Red, new(0.2f, 0.03f, -0.55f), 0.3f);

        public bool IsRight => Corner == Anchor.TopRight;
    }
}

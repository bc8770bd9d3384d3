namespace NIRK.Ravok.Game;

/// <summary>
/// Lays out the Blockbuster special: the letterbox behind the boxers and the HUD, which stand whole in front of its bars; the
/// pyrotechnics among the specials' widgets; the director's call along the bottom bar, the strip of film and the enemy's borrowed
/// portrait in front of them. The pyrotechnics keep to the edges, clear of the enemy; the call and the strip keep off the player's
/// own boxer.
/// </summary>
public static class BlockbusterLayout
{
    private const float MessageHeight = 20;

    /// <summary>The call's box, which holds three lines where it runs beside the player, and one in its middle where it runs under him.</summary>
    private const float CallBoxHeight = 34;

    /// <summary>The narrowest the call may run beside the player, in three lines.</summary>
    private const float LeastCallWidth = 72;

    /// <summary>From the foot of the screen to the foot of the call's last line, clear of the glass's curved corners.</summary>
    private const float CallFoot = HudLayout.SideMargin;

    /// <summary>The height of one line of the call's letters.</summary>
    private const float CallLineHeight = 10;

    /// <summary>How far below the screen the call waits, out of sight, before it rises into the bottom bar and after it leaves.</summary>
    private const int MessageParkedBelow = 26;

    private const float BarWidth = 112;
    private const float BarHeight = 21;
    private const float StripWidth = 96;
    private const float StripHeight = 16;
    private const float WellInset = 4;

    /// <summary>Where the strip stands while the takes are called, from the top of the screen.</summary>
    private const float StripTop = 44;

    /// <summary>In a window so narrow that the strip would reach the names beside the portraits, it hangs below them.</summary>
    private const float NarrowStripTop = HudLayout.NamesFootBesidePortrait + Theme.Gap;

    /// <summary>How far the strip's holder drops, below the names.</summary>
    private const float NamesDrop = NarrowStripTop - StripTop;

    /// <summary>Above the screen from the lower of the strip's two places.</summary>
    private const int StripHiddenY = (int)(NarrowStripTop - StripTop + BarHeight + Theme.WideGap);

    /// <summary>Each drawing of an explosion stays up for two drawn frames.</summary>
    private const int FramesPerDrawing = 2;

    /// <summary>The drawings are small to keep their pixels chunky; on the screen a blast must read at a glance.</summary>
    private const float SmallBlastScale = 1.5f;
    private const float BigBlastScale = 1.8f;

    /// <summary>
    /// The middle of the high band, in units of the canvas, where the enemy's head rises at the top of his leap: his head, some 85
    /// units across in a tall window, where it is widest, with half a big blast's 101 units either side of it. A tall window's band
    /// leaves the blasts its ends alone.
    /// </summary>
    private const float HeadClearWidth = 190;

    public static BlockbusterWidget Build(HudParts hud)
    {
        var root = hud.Specials.Box("Blockbuster");
        // Behind the boxers and the HUD, so that both boxers, the clock, the life bars and the names stand whole in front of its bars.
        var overlay = hud.Set.BehindBoxers.Image("Letterbox", Sprite("Letterbox"), Place.Fill(), Color.Clear);
        var topBarSprite = Sprite("LetterboxTop");
        var topBar = hud.Background.Image("LetterboxTop", topBarSprite, Place.Top(topBarSprite.Texture.Height / topBarSprite.PixelsPerUnit), Color.Clear);
        topBar.SceneObject.SiblingIndex = 0;
        root.Add(new LetterboxTopBar { Letterbox = overlay, Bar = topBar });
        var tell = new EnemyTellSpots { Camera = hud.Set.MiddlegroundCamera, Picture = hud.Set.Raster.GameBoxersImage };
        var explosions = Explosions(root.Box("Explosions"), tell);

        var front = hud.Foreground.Box("Blockbuster").SetActive(false);
        var corners = front.Box("Corners", Place.Top(HudLayout.CornersFoot - HudLayout.LifeRowFoot, HudLayout.LifeRowFoot, HudLayout.SideMargin));
        var barHolder = front.Box("Take");
        var stripFloor = barHolder.Box("Floor");
        var messages = front.Box("Call");

        // Along the bottom bar, which the HUD leaves free; the top one holds the life row and the clock.
        var messageRow = messages.Box("Row", Place.Fill(left: HudLayout.SideMargin, bottom: CallFoot, right: HudLayout.SideMargin, top: 0));
        var messageParent = messageRow.Box("Line", Place.Bottom(CallBoxHeight) with { Pivot = Place.PointOf(Anchor.Top) });
        var message = messageParent.Text("Text", "", Fonts.Hud with { Color = Palette.Gold5, ShrinksToFit = true, Alignment = Anchor.Bottom });

        var timing = TimingBar(root, stripFloor);
        front.Add(new BlockbusterClearOfPlayer
        {
            Camera = hud.Set.MiddlegroundCamera,
            Picture = hud.Set.Raster.GameBoxersImage,
            CallRow = messageRow.RectTransform,
            Call = message,
            Timing = timing,
            StripFloor = stripFloor.RectTransform,
        });

        // On the foreground, which is always active, so that the strip has its place before it first slides in.
        hud.Foreground.Add(new HungPlaceFollower
        {
            Screen = hud.Set.UI.RectTransform,
            Holder = barHolder.RectTransform,
            Width = BarWidth,
            Drop = NamesDrop,
            // At the top of his leap the enemy's head rises under the clock in a wide window as well.
            LowWhenWide = true,
            Turn = timing.Turn,
        });
        return root.Add(new BlockbusterWidget
        {
            Parent = root,
            IntroWidget = root.Add(new BlockbusterIntroWidget
            {
                Parent = front,
                MessageContainer = messages,
                MiddlegroundOverlay = overlay,
                ForegroundUIParent = corners,
                PlayerPortrait = hud.PlayerPortrait,
                EnemyPortrait = hud.EnemyPortrait,
                PlayerExhaustion = hud.PlayerExhaustion,
                EnemyExhaustion = hud.EnemyExhaustion,
                Message = message,
                MessageParent = messageParent.RectTransform,
                MessageParentOffscreenY = -MessageParkedBelow,
            }),
            TimingWidget = timing,
            ExplosionsWidget = explosions,
            LandscapeCameraPosition = CameraPositions.Landscape.FromFight(up: 0.15f, back: -1.2f),

            // A tall picture has no room for the close-up: the stunt's duck swings a glove out to the side, which the picture
            // drawn back for the special keeps inside only from where it stands.
            PortraitCameraPosition = CameraPositions.Portrait.FromFight(up: 0.15f, back: 0),
        }).Hidden();
    }

    /// <summary>
    /// How far in from the right edge of the screen the call's line ends: at the margin, under the player, where the foot of the
    /// screen lies below his knees with room for the call and the strip under them, and otherwise short of him, or of the strip
    /// where that rises across him, so that it runs beside them rather than across his legs. Where there is too little room beside
    /// them to read it, it runs under him after all.
    /// </summary>
    /// <param name="screen">The screen, in the HUD's units.</param>
    /// <param name="knees">The height of his knees on the screen.</param>
    /// <param name="besideEnd">The left edge of him, or of a strip that rises across him, on the screen.</param>
    public static float CallRightInset(Rect screen, float knees, float besideEnd)
    {
        bool roomUnder = knees >= screen.Y + MessageHeight + Theme.Gap + BarHeight + Theme.Gap;
        bool roomBeside = besideEnd - Theme.Gap - (screen.X + HudLayout.SideMargin) >= LeastCallWidth;
        return roomUnder || !roomBeside ? HudLayout.SideMargin : screen.XMax - besideEnd + Theme.Gap;
    }

    /// <summary>
    /// Where a strip this wide and high, which stands across the player and could not drop under his feet over the call's line,
    /// goes beside his legs on his left instead, at the margin and over the call's box, below his gloves: the foot it stands on
    /// there, or none where there is no room for it.
    /// </summary>
    /// <param name="screen">The screen, in the HUD's units.</param>
    /// <param name="feet">The height of his feet on the screen.</param>
    /// <param name="legLeft">The left edge of his legs on the screen.</param>
    public static float? StripBesideFoot(Rect screen, float width, float height, float feet, float legLeft)
    {
        float overCall = screen.Y + CallFoot + CallLineHeight + Theme.Gap;
        bool underFeet = overCall + height <= feet - Theme.Gap;
        bool roomBeside = legLeft - Theme.Gap - (screen.X + HudLayout.SideMargin) >= width;
        return underFeet || !roomBeside ? null : screen.Y + CallFoot + CallBoxHeight + Theme.Gap;
    }

    /// <summary>
    /// How far the strip drops from where it stands, at most to <paramref name="least"/>, so that its top stays under the player's
    /// feet: into the floor below him where there is any, and otherwise as low as it may go, across no more than his legs.
    /// </summary>
    /// <param name="foot">The foot of the strip where it stands, in the screen.</param>
    /// <param name="height">The strip's height.</param>
    /// <param name="feet">The height of his feet on the screen.</param>
    /// <param name="least">The lowest the strip's foot may go.</param>
    public static float StripDrop(float foot, float height, float feet, float least)
    {
        float underFeet = MathF.Min(0, feet - Theme.Gap - (foot + height));
        return MathF.Min(0, MathF.Max(underFeet, least - foot));
    }

    internal static Sprite Sprite(string name) => Theme.Sprite($"Blockbuster/{name}");

    private static BlockbusterTimingWidget TimingBar(SceneObject root, SceneObject holder)
    {
        var bar = root.Box("Strip", Place.At(Anchor.Top, 0, StripHiddenY, BarWidth, BarHeight) with { Pivot = Place.PointOf(Anchor.Top) });
        var strip = bar.Image("Film", Sprite("Strip"), Place.At(Anchor.Right, 0, 0, StripWidth, StripHeight));
        var well = Place.Fill(left: WellInset + 6, bottom: 5, right: WellInset, top: 5).PivotedAt(Anchor.Left);
        var fill = strip.SceneObject.Image("Fill", Sprite("Fill"), well);
        strip.SceneObject.Image("Marks", Sprite("Marks"), well);
        var disc = bar.Image("Clapper", Sprite("Disc"), Place.At(Anchor.Left));
        disc.SceneObject.Image("Board", Sprite("Clapper"), Place.At(Anchor.Centre, 0, 0));
        return bar.Add(new BlockbusterTimingWidget
        {
            Parent = bar.RectTransform,
            BlockBusterForgroundHolder = holder,
            IconBG = disc,
            ProgressBar = fill,
            MovesAnchoredYTarget = -(int)StripTop,
            OffscreenAnchoredY = StripHiddenY,
        });
    }

    private static BlockbusterExplosionsWidget Explosions(SceneObject root, EnemyTellSpots tell)
    {
        // Blasts on the far side from the escape: right of the screen for a dodge to the left, high for a duck, low for a block.
        var left = root.Box("LeftEdge", Place.Between(new Vector2(0.01f, 0.22f), new Vector2(0.12f, 0.5f)));
        var right = root.Box("RightEdge", Place.Between(new Vector2(0.88f, 0.22f), new Vector2(0.99f, 0.5f)));
        // Under the life bars and the portraits, which a blast must not hide, and either side of his head.
        var high = root.Box("High", Place.Between(new Vector2(0.05f, 0.62f), new Vector2(0.95f, 0.76f)));
        var low = root.Box("Floor", Place.Between(new Vector2(0.05f, 0.02f), new Vector2(0.95f, 0.16f)));
        var small = Drawings("Small", 8);
        var big = Drawings("Big", 12);
        return root.Add(new BlockbusterExplosionsWidget
        {
            DodgeLeftOppositeArea = right.RectTransform,
            DodgeRightOppositeArea = left.RectTransform,
            DuckOppositeArea = high.RectTransform,
            DuckClearWidth = HeadClearWidth,
            BlockOppositeArea = low.RectTransform,
            Tell = tell,
            SmallExplosionPrototype = parent => Explosion(parent, small, SmallBlastScale),
            BigExplosionPrototype = parent => Explosion(parent, big, BigBlastScale),
            PrototypeParent = root.Box("Pool"),
        });
    }

    private static NirkSpriteSet Drawings(string size, int count) =>
        new([.. Enumerable.Range(0, count * FramesPerDrawing).Select(frame => Sprite($"Boom{size}{frame / FramesPerDrawing}"))]);

    private static NirkSpriteEffect Explosion(SceneObject parent, NirkSpriteSet drawings, float scale)
    {
        var image = parent.Image("Boom", drawings.Sprites[0], Place.At(Anchor.Centre));
        image.Transform.LocalScale = new Vector3(scale, scale, 1);
        image.SceneObject.Add(new NirkSpriteEffectLayer { Sprites = drawings });
        var effect = image.SceneObject.Add(new NirkSpriteEffect());
        effect.InitLayers();
        return effect;
    }
}

namespace NIRK.Ravok.Game;

/// <summary>
/// Lays out the BlockPain special: a tray of seven medkits under the clock, between the portraits, with the rage bar hanging
/// beneath it; the crosses that fly from the medkits travel across the screen, to the side of the boxer who won them, and burst
/// beside his portrait, whose frame they never cross.
/// In an old window the bay of a powerup's console nearest the middle steps aside while his barrage comes in low beside it.
/// Where the names stand beside the portraits, tray and crosses stand low, rising from below the screen, or, in a window too narrow
/// for them beside the punch buttons and a mouse bout's powerup console, hang below the names, or stand on top of the console where
/// the enemy's head reaches up under the names. Where a row of seven would lie across the player's own boxer there, beside his
/// legs or on a console's top, the tray folds into two rows, four over three, or on a squarish tall window's console into three,
/// and stands over the console's outer end or beside his legs; folded, it holds the rage's words and bar within it. A tray that
/// hangs drops into view from under its own top edge, so that on its way it passes over nothing above its place, such as the
/// clock.
/// </summary>
public static class BlockPainLayout
{
    private const float TrayTop = 41;
    private const float TrayHeight = 18;
    private const float RageHeight = 8;

    /// <summary>The rage's words on a row of kits: in a line across the tray, the bar hanging under it.</summary>
    private static readonly TextStyle s_rageWords = Fonts.Hud with { Color = Palette.Orange4, Wraps = false };

    /// <summary>
    /// The rage's words on a folded tray, which is too narrow for them in a line: in the small face, a word a line, over the bar,
    /// both inside the tray. Hanging under it, the bar came in under a console's bays, and the words in a line ran past the
    /// window's edge. The tray is dark, so the letters need no outline, which would take a unit off either side.
    /// </summary>
    private static readonly TextStyle s_foldedRageWords = Fonts.Tiny with { Color = Palette.Orange4, Wraps = true, OutlineWidth = 0 };

    /// <summary>The tray of seven kits in a row.</summary>
    public static readonly TrayMetrics Row = new(BlockPainEnemySpecial.TOTAL_MEDKITS, Pitch: 16, RowPitch: 16, Padding: 6, RageWidth: 84);

    /// <summary>The tray folded into two rows, for a window with no room for a row of seven beside the player.</summary>
    public static readonly TrayMetrics Folded = new(4, Pitch: 15, RowPitch: 14, Padding: 4, RageWidth: 38);

    /// <summary>
    /// The tray folded into three rows, for the top of a console in a squarish tall window: there the player's guard glove comes
    /// down beside the console's outer end, and the two rows' far end stood against it.
    /// </summary>
    public static readonly TrayMetrics Stacked = new(3, Pitch: 15, RowPitch: 14, Padding: 4, RageWidth: 24);

    private static readonly float TrayWidth = Row.Width;

    /// <summary>
    /// Room kept on each side of the tray where it stands low beside the punch buttons: a tray a bare gap from their rims reads as
    /// tucked under them.
    /// </summary>
    private const float ButtonsClearance = Theme.Gap;

    /// <summary>Room kept under a tray that stands under the player's boots.</summary>
    private const float FloorMargin = Theme.Gap;

    private const float NarrowTrayTop = HudLayout.NamesFootBesidePortrait + Theme.Gap;

    /// <summary>
    /// How far in from each edge of the screen the crosses' flight ends, at the edge of the burst: a gap inside the portraits,
    /// which a row that hangs under the clock or below the names passes level with.
    /// </summary>
    private const float CrossesInset = HudLayout.SideMargin + HudLayout.PortraitSize + Theme.Gap;

    /// <summary>Above the screen from the lower of the tray's two places.</summary>
    private static readonly int TrayHiddenY = (int)(MathF.Max(NarrowTrayTop - TrayTop + TrayHeight, Stacked.Height) + Theme.WideGap);

    public static BlockPainWidget Build(HudParts hud)
    {
        var root = hud.Specials.Box("BlockPain");
        var hung = root.Box("Hung");
        var drop = hung.Box("Drop", Place.Fill(0, 0, 0, TrayTop)).With(new RectClip());
        var place = Place.At(Anchor.Top, 0, 0, TrayWidth, TrayHeight) with { Pivot = Place.PointOf(Anchor.Top) };
        // The enemy's gloves come down onto the tray where it stands on a console's top, as in his barrage: drawn in front of it.
        var tray = drop.Panel("Tray", place, PanelLook.Inset);
        tray.Add(new UnderGloves());
        var flying = hung.Box("Crosses", Place.Top(TrayHeight, TrayTop, CrossesInset));
        var medkits = new BlockPainMedkitWidget[BlockPainEnemySpecial.TOTAL_MEDKITS];
        var crosses = new BlockPainFlyingWidget[medkits.Length];
        for (int i = 0; i < medkits.Length; i++)
        {
            var icon = tray.Image($"Medkit{i}", Sprite("KitOpen"), Place.At(Anchor.Centre, Row.Kit(i).X, Row.Kit(i).Y));
            medkits[i] = icon.SceneObject.Add(new BlockPainMedkitWidget
            {
                PlayerSprite = Sprite("KitPlayer"),
                EnemySprite = Sprite("KitEnemy"),
                NeutralSprite = Sprite("KitOpen"),
                Icon = icon,
            });
            var cross = flying.Image($"Cross{i}", Sprite("Cross"), Place.At(Anchor.Centre, Row.Kit(i).X, Row.Kit(i).Y));
            crosses[i] = cross.SceneObject.Add(new BlockPainFlyingWidget { FlyingIcon = cross });
        }

        // While the enemy rages his medkits are spent, and the empty tray says what they were spent on.
        var rage = tray.Box("Rage");
        var words = rage.Label("HUD.BlockPain.Rage", s_rageWords);
        var drain = rage.Box("Drain", RagePlaces(Row).Bar);
        var bar = drain.Bar("Bar", Place.Fill(), BarLook.Red);
        bar.Trail.Hidden();
        drain.Image("LeftBolt", Sprite("Bolt"), Place.At(Anchor.Left, -8, 0));
        drain.Image("RightBolt", Sprite("Bolt"), Place.At(Anchor.Right, 8, 0));

        var widget = root.Add(new BlockPainWidget
        {
            BlockPainFlyingIconsParent = flying,
            BlockPainWidgetContainer = tray.RectTransform,
            TrayDrop = drop.RectTransform,
            Medkits = medkits,
            FlyingIcons = crosses,
            RageBar = bar.Fill.RectTransform,
            RageBarFrame = rage,
            WidgetScreenHideOffset = TrayHiddenY,
            TrayShownY = -TrayTop,
            LandscapeCameraPosition = CameraPositions.Landscape.FromFight(up: 0.35f, back: 0.6f),
        });

        // On the foreground, which is always active, so that the tray has its place before it first slides in.
        hud.Foreground.Add(new HungPlaceFollower
        {
            Screen = hud.Set.UI.RectTransform,
            Holder = hung.RectTransform,
            Width = TrayWidth + (2 * ButtonsClearance),
            Drop = NarrowTrayTop - TrayTop,
            LowFoot = TrayTop,
            LeftCorner = () => widget.LeftCornerConsole(hud.Set.UI.RectTransform),
            Refine = chosen =>
            {
                var screen = hud.Set.UI.RectTransform;
                var fit = ClearOfPlayer(
                    chosen, screen.Width, Boots(hud), widget.ConsoleControlsTop(screen), widget.LeftCornerConsole(screen), widget.RightCornerConsole(screen),
                    WindowFoot.RiseFor(screen.Size),
                    HudLayout.IsSquarishTall(screen.Size.X, screen.Size.Y));
                Arrange(widget, words, drain.RectTransform, fit.Tray, barOver: fit.Place == HungPlace.Low && fit.Rise < RageHeight + (2 * Theme.SmallGap));
                return (fit.Place, fit.X, fit.Rise);
            },
            Turn = widget.Turn,
        });
        return widget.Hidden();
    }

    /// <summary>
    /// Keeps the tray that stands low on a screen this wide off the player's own boxer, whose boots the camera shows at
    /// <paramref name="player"/>: it stands under his boots where the picture has floor there, as low as the margin allows, or
    /// else beside his legs on the left, folded where a row of seven has no room there. It never goes down among the controls
    /// of a powerup's console, which reach <paramref name="controlsTop"/> over the screen's foot. One that stands on the top of
    /// the console in the <paramref name="leftCorner"/> keeps to it, folded over its outer end where a row would reach past it,
    /// over his legs or out to where the enemy's gloves come down beside a console that stands one bay on another, and in three
    /// rows in a <paramref name="squarishTall"/> window, where his guard glove comes down beside that end. Nor does it
    /// reach over the bays of a console in the <paramref name="rightCorner"/>: a bay there would step aside for it, and the
    /// player would lose a read-out that he needs. Where it stands low it takes the <paramref name="footRise"/> that the
    /// controls take off the foot of a long upright window, under his boots over its own margin, so that it stands as whole as
    /// they do.
    /// </summary>
    public static TrayFit ClearOfPlayer(
        (HungPlace Place, float X, float Rise) chosen,
        float screenWidth,
        PlayerBoots? player,
        float controlsTop,
        LowLeftCorner leftCorner = default,
        LowRightCorner rightCorner = default,
        float footRise = 0,
        bool squarishTall = false)
    {
        var (place, x, rise) = chosen;
        if (place != HungPlace.Low || player is not var (boots, legsLeft))
        {
            return new(place, x, rise, Row);
        }

        float half = screenWidth / 2;
        float foot = MathF.Max(rise, TrayTop + footRise);
        if (rise > TrayTop)
        {
            // A row keeps the margin from the window's edge, and folds where it would reach past the console's top; folded it keeps
            // the margin too, over the console's outer end: a tall mouse bout's row stands further in, and from its end the tray
            // came onto the player's side.
            float onTop = MathF.Max(x, HudLayout.SideMargin + (Row.Width / 2) - half);
            float rowRight = onTop + (Row.Width / 2) + half;
            bool pastIt = rowRight > legsLeft - Theme.WideGap || rowRight > leftCorner.Right;
            var folded = squarishTall ? Stacked : Folded;
            return pastIt && leftCorner.Right > 0
                ? new(place, HudLayout.SideMargin + (folded.Width / 2) - half, foot, folded)
                : new(place, onTop, foot, Row);
        }

        if (foot + TrayHeight + Theme.Gap <= boots && ClearOfBays(x, foot, Row))
        {
            return new(place, x, foot, Row);
        }

        float under = MathF.Floor(boots - Theme.Gap - TrayHeight);
        if (under >= MathF.Max(FloorMargin + footRise, controlsTop + Theme.Gap) && ClearOfBays(x, under, Row))
        {
            return new(place, x, under, Row);
        }

        foreach (var tray in (ReadOnlySpan<TrayMetrics>)[Row, Folded])
        {
            float beside = MathF.Floor(legsLeft - Theme.WideGap - (tray.Width / 2) - half);
            if (beside >= HudLayout.SideMargin + (tray.Width / 2) - half && ClearOfBays(MathF.Min(x, beside), foot, tray))
            {
                return new(place, MathF.Min(x, beside), foot, tray);
            }
        }

        return new(place, x, foot, Row);

        bool ClearOfBays(float at, float trayFoot, TrayMetrics tray) =>
            rightCorner.Top <= 0 || trayFoot >= rightCorner.Top + Theme.Gap || at + (tray.Width / 2) + half <= rightCorner.Left - Theme.Gap;
    }

    /// <summary>
    /// Sizes the tray and sets its kits, the crosses that fly from them and the rage's words and bar by <paramref name="tray"/>; a
    /// folded tray only ever rises, its foot where a row's would be, so the crosses' row, which is a row's height, lifts its
    /// crosses onto it. A row that stands low, too near the window's foot for the bar to hang under it, has the bar over it.
    /// </summary>
    private static void Arrange(BlockPainWidget widget, TextLabel words, RectTransform drain, TrayMetrics tray, bool barOver)
    {
        var box = widget.BlockPainWidgetContainer;
        var (wordsPlace, bar) = RagePlaces(tray, barOver);

        // Asked every frame: a place set again lays the bar out again.
        if (drain.Place != bar)
        {
            drain.Place = bar;
        }

        if (box.SizeDelta == new Vector2(tray.Width, tray.Height))
        {
            return;
        }

        box.SizeDelta = new Vector2(tray.Width, tray.Height);
        words.SetStyle(tray.Rows > 1 ? s_foldedRageWords : s_rageWords);
        words.RectTransform.Place = wordsPlace;
        float lift = (tray.Height - TrayHeight) / 2;
        for (int i = 0; i < widget.Medkits.Count; i++)
        {
            widget.Medkits[i].Icon.RectTransform.AnchoredPosition = tray.Kit(i);
            widget.FlyingIcons[i].MoveHome(tray.Kit(i) + new Vector2(0, lift));
        }
    }

    /// <summary>
    /// Where the rage's words and its bar stand on a tray of this shape: across a row, the bar hanging under it, or standing
    /// <paramref name="barOver"/> it; on a folded tray, the words over the bar, which stands a gap above the tray's foot, its bolts
    /// inside the tray's rim.
    /// </summary>
    private static (Place Words, Place Bar) RagePlaces(TrayMetrics tray, bool barOver = false) => tray.Rows > 1
        ? (Place.Fill(0, RageHeight + (2 * Theme.SmallGap), 0, Theme.SmallGap),
            Place.At(Anchor.Bottom, 0, Theme.SmallGap, tray.RageWidth, RageHeight))
        : (Place.Fill(), barOver
            ? Place.At(Anchor.Top, 0, RageHeight + Theme.SmallGap, tray.RageWidth, RageHeight)
            : Place.At(Anchor.Bottom, 0, -RageHeight - Theme.SmallGap, tray.RageWidth, RageHeight));

    /// <summary>Where the camera shows the player's boots, in the HUD's units; unknown without a picture.</summary>
    private static PlayerBoots? Boots(HudParts hud)
    {
        if (hud.Set.Raster.GameBoxersImage is not { } picture)
        {
            return null;
        }

        var screen = hud.Set.UI.RectTransform;
        var shown = picture.RectTransform.BoundsIn(screen.Transform);
        var camera = hud.Set.MiddlegroundCamera;
        float heels = PlayerOnScreen.At(camera, shown, PlayerView.Mark + PlayerOnScreen.Heels).Y - screen.Rect.Y;
        float legsLeft = PlayerOnScreen.At(camera, shown, PlayerView.Mark + PlayerOnScreen.LeftLeg).X - screen.Rect.X;
        return new(heels, legsLeft);
    }

    private static Sprite Sprite(string name) => Theme.Sprite($"BlockPain/{name}");
}

/// <summary>Where the camera shows the player's boots: their height over the screen's foot, and his left leg's outer edge from its left edge.</summary>
public readonly record struct PlayerBoots(float Heels, float LegsLeft);

/// <summary>What stands low in the right corner of the screen, such as the keys' powerup console, in the HUD's units.</summary>
/// <param name="Left">From the left edge of the screen to its left edge.</param>
/// <param name="Top">From the bottom of the screen to its top.</param>
public readonly record struct LowRightCorner(float Left, float Top);

/// <summary>Where the tray that stands low goes, and in which of its two shapes.</summary>
public readonly record struct TrayFit(HungPlace Place, float X, float Rise, TrayMetrics Tray);

/// <summary>
/// The medkit tray's shape: its kits in rows of <paramref name="PerRow"/>, <paramref name="Pitch"/> from one to the next and
/// <paramref name="RowPitch"/> from one row to the next, the last row centred under the others, the case's room beside them, and
/// the width of the rage bar that hangs under it.
/// </summary>
public sealed record TrayMetrics(int PerRow, float Pitch, float RowPitch, float Padding, float RageWidth)
{
    private const float RowHeight = 18;

    public int Rows => (BlockPainEnemySpecial.TOTAL_MEDKITS + PerRow - 1) / PerRow;

    public float Width => (PerRow * Pitch) + Padding;

    public float Height => ((Rows - 1) * RowPitch) + RowHeight;

    /// <summary>The kit's place from the tray's centre: the first row on top, each filled from the left.</summary>
    public Vector2 Kit(int index)
    {
        int row = index / PerRow;
        int inRow = Math.Min(PerRow, BlockPainEnemySpecial.TOTAL_MEDKITS - (row * PerRow));
        float x = ((index % PerRow) - ((inRow - 1) / 2f)) * Pitch;
        return new Vector2(x, (((Rows - 1) / 2f) - row) * RowPitch);
    }
}

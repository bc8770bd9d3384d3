namespace NIRK.Ravok.Game;

/// <summary>
/// Lays out the BlockPain special: a tray of seven medkits under the clock, between the portraits, with the rage bar hanging
/// beneath it; the crosses that fly from the medkits travel the width of the screen, to the side of the boxer who won them.
/// In an old window the bay of a powerup's console nearest the middle steps aside while his barrage comes in low beside it.
/// Where the names stand beside the portraits, tray and crosses stand low, rising from below the screen, or, in a window too narrow
/// for them beside the punch buttons and a mouse bout's powerup console, hang below the names, or stand on top of the console where
/// the enemy's head reaches up under the names. A tray that hangs drops into view from under its own top edge, so
/// that on its way it passes over nothing above its place, such as the clock.
/// </summary>
public static class BlockPainLayout
{
    private const float TrayTop = 41;
    private const float SlotPitch = 16;
    private const float TrayHeight = 18;
    private const float TrayWidth = (BlockPainEnemySpecial.TOTAL_MEDKITS * SlotPitch) + 6;
    private const float RageWidth = 84;
    private const float RageHeight = 8;

    /// <summary>
    /// Room kept on each side of the tray where it stands low beside the punch buttons: a tray a bare gap from their rims reads as
    /// tucked under them.
    /// </summary>
    private const float ButtonsClearance = Theme.Gap;

    /// <summary>Room kept under a tray that stands under the player's boots.</summary>
    private const float FloorMargin = Theme.Gap;

    private const float NarrowTrayTop = HudLayout.NamesFootBesidePortrait + Theme.Gap;

    /// <summary>Above the screen from the lower of the tray's two places.</summary>
    private const int TrayHiddenY = (int)(NarrowTrayTop - TrayTop + TrayHeight + Theme.WideGap);

    public static BlockPainWidget Build(HudParts hud)
    {
        var root = hud.Specials.Box("BlockPain");
        var hung = root.Box("Hung");
        var drop = hung.Box("Drop", Place.Fill(0, 0, 0, TrayTop)).With(new RectClip());
        var place = Place.At(Anchor.Top, 0, 0, TrayWidth, TrayHeight) with { Pivot = Place.PointOf(Anchor.Top) };
        var tray = drop.Panel("Tray", place, PanelLook.Inset);
        var flying = hung.Box("Crosses", Place.Top(TrayHeight, TrayTop));
        var medkits = new BlockPainMedkitWidget[BlockPainEnemySpecial.TOTAL_MEDKITS];
        var crosses = new BlockPainFlyingWidget[medkits.Length];
        for (int i = 0; i < medkits.Length; i++)
        {
            float x = (i - ((medkits.Length - 1) / 2f)) * SlotPitch;
            var icon = tray.Image($"Medkit{i}", Sprite("KitOpen"), Place.At(Anchor.Centre, x, 0));
            medkits[i] = icon.SceneObject.Add(new BlockPainMedkitWidget
            {
                PlayerSprite = Sprite("KitPlayer"),
                EnemySprite = Sprite("KitEnemy"),
                NeutralSprite = Sprite("KitOpen"),
                Icon = icon,
            });
            var cross = flying.Image($"Cross{i}", Sprite("Cross"), Place.At(Anchor.Centre, x, 0));
            crosses[i] = cross.SceneObject.Add(new BlockPainFlyingWidget { FlyingIcon = cross });
        }

        // While the enemy rages his medkits are spent, and the empty tray says what they were spent on.
        var rage = tray.Box("Rage");
        rage.Label("HUD.BlockPain.Rage", Fonts.Hud with { Color = Palette.Orange4, Wraps = false });
        var drain = rage.Box("Drain", Place.At(Anchor.Bottom, 0, -RageHeight - Theme.SmallGap, RageWidth, RageHeight));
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
            Refine = chosen => ClearOfPlayer(chosen, hud.Set.UI.RectTransform.Width, Boots(hud), widget.ConsoleControlsTop(hud.Set.UI.RectTransform)),
            Turn = widget.Turn,
        });
        return widget.Hidden();
    }

    /// <summary>
    /// Keeps the tray that stands low on a screen this wide off the player's own boxer, whose boots the camera shows at
    /// <paramref name="player"/>: it stands under his boots where the picture has floor there, as low as the margin allows, or
    /// else beside his legs on the left. It never goes down among the controls of a powerup's console, which reach
    /// <paramref name="controlsTop"/> over the screen's foot, and one that stands on a console's top keeps to it.
    /// </summary>
    public static (HungPlace Place, float X, float Rise) ClearOfPlayer(
        (HungPlace Place, float X, float Rise) chosen, float screenWidth, PlayerBoots? player, float controlsTop)
    {
        var (place, x, rise) = chosen;
        if (place != HungPlace.Low || player is not var (boots, legsLeft))
        {
            return chosen;
        }

        float foot = MathF.Max(rise, TrayTop);
        if (foot + TrayHeight + Theme.Gap <= boots || rise > TrayTop)
        {
            return (place, x, foot);
        }

        float under = MathF.Floor(boots - Theme.Gap - TrayHeight);
        if (under >= MathF.Max(FloorMargin, controlsTop + Theme.Gap))
        {
            return (place, x, under);
        }

        float beside = MathF.Floor(legsLeft - Theme.WideGap - (TrayWidth / 2) - (screenWidth / 2));
        bool roomBeside = beside >= HudLayout.SideMargin + (TrayWidth / 2) - (screenWidth / 2);
        return (place, roomBeside ? MathF.Min(x, beside) : x, foot);
    }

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

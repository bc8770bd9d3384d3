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
            Turn = widget.Turn,
        });
        return widget.Hidden();
    }

    private static Sprite Sprite(string name) => Theme.Sprite($"BlockPain/{name}");
}

namespace NIRK.Ravok.Game;

/// <summary>Lays out the Shotgun powerup: the ammo on the shelf, and in each bay the shells, the reload bar and the reload's price.</summary>
public static class ShotgunPowerupLayout
{
    /// <summary>More than any shot type holds.</summary>
    public const int ShellSlots = 6;

    private const float ShellPitch = 5;
    private const float BarWidth = 32;

    private static readonly PunchLook[] s_looks = [new("Birdshot", Livery.Green), new("Buckshot", Livery.Red), new("Slugshot", Livery.Blue)];

    public static ShotgunPowerupInputView Build(SceneObject view, ArcadeStage arcade) => view.Add(new ShotgunPowerupInputView(
        PowerupConsole.BuildHalves(
            view, arcade, s_looks, Widget, (widget, buttons) => new ShotgunPowerupTouchInput(widget, buttons), widget => new ShotgunPowerupMotraInput(widget))));

    private static ShotgunPowerupWidget Widget(PowerupConsole console)
    {
        var shelf = console.Shelf(34, 13).Panel("Ammo", Place.Fill(), PanelLook.Inset);
        shelf.Image("Icon", PowerupConsole.Sprite("Ammo"), Place.At(Anchor.Left, 3));
        var shots = console.Bays.Select(ShotType).ToArray();
        return new ShotgunPowerupWidget
        {
            PunchContainers = console.Containers,
            AmmoCount = shelf.Text("Count", "00", Fonts.Hud with { Color = Palette.Gold5 }, Place.Fill(left: 13, bottom: 0, right: 2, top: 0)),
            BirdshotWidget = shots[0],
            BuckshotWidget = shots[1],
            SlugshotWidget = shots[2],
        };
    }

    private static ShotgunShotTypeWidget ShotType(PowerupBay bay)
    {
        var well = bay.Well;
        var row = well.Box("Shells", Place.Top(9, down: 3));
        var shells = Enumerable.Range(0, ShellSlots)
            .Select(i => row.Image($"Shell{i}", PowerupConsole.Sprite("Shell"), Place.At(Anchor.Left, 2 + (i * ShellPitch))))
            .ToArray();
        var track = well.Box("Reload", Place.At(Anchor.Bottom, 0, 3, BarWidth + 2, 6));
        var ground = track.Image("Ground", Theme.Sprite("Theme/BarTintable"), Place.At(Anchor.Left, 1, 0, BarWidth, 4), Palette.Dusk);
        var fill = track.Image("Fill", Theme.Sprite($"Theme/Bar{BarLook.Tintable}"), Place.At(Anchor.Left, 1, 0, BarWidth, 4) with { Pivot = Place.PointOf(Anchor.Left) });
        var window = track.Image("Perfect", Theme.Sprite("Theme/BarTintable"), Place.At(Anchor.Left, 1, 0, 4, 6) with { Pivot = Place.PointOf(Anchor.Left) }, Palette.Gold4.WithAlpha(0.75f));
        var cost = well.Box("Cost", Place.Top(9, down: 3));
        var price = cost.Text("Price", "x00", Fonts.Tiny with { Wraps = false }, Place.Fill());
        var reload = well.Box("ReloadPrompt", Place.Top(9, down: 3));
        reload.Label("HUD.Shotgun.Reload", Fonts.Tiny with { Wraps = false, Color = Palette.Gold5 }, Place.Fill());
        cost.SetActive(false);
        return well.Add(new ShotgunShotTypeWidget
        {
            ReloadWidget = track.Add(new ShotgunReloadWidget
            {
                FillBackground = ground.RectTransform,
                Fill = fill.RectTransform,
                PerfectWindow = window.RectTransform,
            }),
            CostContainer = cost,
            CostText = price,
            ReloadMessage = reload,
            AvailableShots = row.Add(new ShotgunAvailableShotsWidget { ShotIcons = shells }),
        });
    }
}

namespace NIRK.Ravok.Game;

/// <summary>Lays out the Shotgun powerup: the ammo on the shelf, and in each bay the shells, the reload bar and the reload's price.</summary>
public static class ShotgunPowerupLayout
{
    /// <summary>As many as any shot type holds: a birdshot load is eight.</summary>
    public const int ShellSlots = 8;

    /// <summary>The ammo's shelf on top of the bays.</summary>
    public const float AmmoShelfHeight = 13;

    // Neighbouring shells share their outlines.
    private const float ShellPitch = 4;
    private const float BarWidth = 32;
    private const float PickupWidth = 48;
    private const float PickupHeight = 48;

    /// <summary>Over the two rows of the blows' buttons of a wide window, the tallest of the controls at its bottom corners.</summary>
    private const float OverControls = ControlDeck.LandscapeTop + Theme.Gap;

    // Beside the player, each on the side that a dodge takes it from, and clear of the enemy's gloves and of the controls.
    private static readonly ShotgunPickupMetrics s_pickup = new(Tall: new(88, 110), Wide: new(116, 52), OverControls, EdgeGap: HudLayout.SideMargin);
    private static readonly Place s_dial = Place.At(Anchor.Top, 0, 0, 36, 36);

    private static readonly PunchLook[] s_looks = [new("Birdshot", Livery.Green), new("Buckshot", Livery.Red), new("Slugshot", Livery.Blue)];

    /// <summary>
    /// In a squarish window the left pickup stands over the controls at the window's edge, so the console's bays keep their row
    /// there rather than stand one over another by that edge.
    /// </summary>
    public static ShotgunPowerupInputView Build(SceneObject view, ArcadeStage arcade) => view.Add(new ShotgunPowerupInputView(
        PowerupConsole.BuildHalves(
            view,
            arcade,
            s_looks,
            Widget,
            (widget, buttons) => new ShotgunPowerupTouchInput(widget, buttons),
            widget => new ShotgunPowerupMotraInput(widget),
            edgeTakenWhenSquarish: true)));

    private static ShotgunPowerupWidget Widget(PowerupConsole console)
    {
        var shelf = console.Shelf(34, AmmoShelfHeight).Panel("Ammo", Place.Fill(), PanelLook.Inset);
        shelf.Image("Icon", PowerupConsole.Sprite("Ammo"), Place.At(Anchor.Left, 3));
        var shots = console.Bays.Select(ShotType).ToArray();
        return new ShotgunPowerupWidget
        {
            PunchContainers = console.Containers,
            AmmoCount = shelf.Text("Count", "00", Fonts.Hud with { Color = Palette.Gold5 }, Place.Fill(left: 13, bottom: 0, right: 2, top: 0)),
            LeftPickupWidget = Pickup(console, side: -1),
            RightPickupWidget = Pickup(console, side: 1),
            BirdshotWidget = shots[0],
            BuckshotWidget = shots[1],
            SlugshotWidget = shots[2],
        };
    }

    /// <summary>
    /// In a wide window they keep clear of the blows' buttons, or of the console where it stands over the keys, on the right, and of
    /// the console where it stands in the left corner; the two stand alike, mirrored, so that the nearer controls place both.
    /// </summary>
    private static ShotgunPickupWidget Pickup(PowerupConsole console, int side)
    {
        var half = console.Half;
        float rightClearance = (console.OverKeys ? PowerupConsole.KeysReach : ControlDeck.LandscapeReach) + Theme.Gap;
        float leftClearance = console.InLeftCorner ? PowerupConsole.TouchLandscapeReach + Theme.Gap : 0;
        var place = Place.At(Anchor.Bottom, 0, 0, PickupWidth, PickupHeight) with { Pivot = Place.PointOf(Anchor.Bottom) };
        var slot = half.Box(side < 0 ? "LeftPickup" : "RightPickup", place)
            .With(new ShotgunPickupPlacement
            {
                Side = side,
                Metrics = s_pickup,
                WideSideClearance = MathF.Max(rightClearance, leftClearance),
            });
        var container = slot.Box("Box").SetActive(false);
        var dial = container.Box("Dial", s_dial);
        dial.Image("Track", PowerupConsole.Sprite("PickupRing"), Place.At(Anchor.Centre), Palette.Night);
        var fill = dial.Image("Time", PowerupConsole.Sprite("PickupRing"), Place.At(Anchor.Centre), Palette.Gold4);
        fill.FillDirection = FillDirection.Clockwise;
        var disc = dial.Image("Disc", PowerupConsole.Sprite("PickupDisc"), Place.At(Anchor.Centre));
        var arrow = side < 0
            ? container.Image("Arrow", PowerupConsole.Sprite("PickupArrow"), Place.At(Anchor.TopLeft, 0, -11))
            : container.Image("Arrow", PowerupConsole.Sprite("PickupArrowRight"), Place.At(Anchor.TopRight, 0, -11));
        var good = Contents(container, "Crate", "+", Palette.Gold5, out var goodCount);
        var bad = Contents(container, "Bomb", "-", Palette.Red4, out var badCount);
        bad.SetActive(false);
        return slot.Add(new ShotgunPickupWidget
        {
            PickupContainer = container,
            BGTinted = [disc, arrow],
            Fill = fill,
            PositiveFillParent = good,
            NegativeFillParent = bad,
            PositiveText = goodCount,
            NegativeText = badCount,
        });
    }

    /// <summary>What a box holds: its picture on the dial, and the ammo that it gives or takes, under it.</summary>
    private static SceneObject Contents(SceneObject container, string picture, string sign, Color color, out TextLabel count)
    {
        var contents = container.Box(picture);
        contents.Box("Face", s_dial).Image("Picture", PowerupConsole.Sprite(picture), Place.At(Anchor.Centre));

        // The sign ends and the count begins at the middle, so that one or two digits both sit about under the dial.
        var style = Fonts.Strong with { Wraps = false, Color = color };
        contents.Text("Sign", sign, style with { Alignment = Anchor.Right }, Place.At(Anchor.Bottom, -5, 0, 10, 11));
        count = contents.Text("Count", "0", style with { Alignment = Anchor.Left }, Place.At(Anchor.Bottom, 8, 0, 16, 11));
        return contents;
    }

    private static ShotgunShotTypeWidget ShotType(PowerupBay bay)
    {
        var well = bay.Well;
        var row = well.Box("Shells", Place.Top(9, down: 3));
        var shells = Enumerable.Range(0, ShellSlots)
            .Select(i => row.Image($"Shell{i}", PowerupConsole.Sprite("ShellSlim"), Place.At(Anchor.Left, 2 + (i * ShellPitch))))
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

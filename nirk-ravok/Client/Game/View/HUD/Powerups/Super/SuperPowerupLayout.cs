/*
 * Builds the Super powerup's input view by handing PowerupConsole.BuildHalves the looks of the
 * punches and three factories: one for the widget and one for each kind of input around it. The
 * widget factory turns each bay of a console into a charging bar, lamps and halos through Bay,
 * then hands them to SuperPowerupWidget by punch. Looks, bars, light counts and lamp sprites are
 * matched by index alone, so all of them must keep the order fast, mid, hard.
 */
namespace NIRK.Ravok.Game;

/// <summary>Lays out the Super powerup: in each bay a row of stock lights over the punch's charging bar.</summary>
public static class SuperPowerupLayout
{
    /// <summary>A light for each use that a punch holds when charged: three fast ones, two mid and one hard.</summary>
    public static IReadOnlyList<int> Lights { get; } = [3, 2, 1];

    private static readonly PunchLook[] s_looks = [new("SuperFast", Livery.Blue), new("SuperMid", Livery.Gold), new("SuperHard", Livery.Red)];

    private static readonly BarLook[] s_bars = [BarLook.Blue, BarLook.Gold, BarLook.Red];

    public static SuperPowerupInputView Build(SceneObject view, ArcadeStage arcade) => view.Add(new SuperPowerupInputView(
        PowerupConsole.BuildHalves(
            view, arcade, s_looks, Widget, (widget, buttons) => new SuperPowerupTouchInput(widget, buttons), widget => new SuperPowerupMotraInput(widget))));

    private static SuperPowerupWidget Widget(PowerupConsole console)
    {
        // The console must have exactly three bays: a fourth would run past the bar looks, and a
        // missing one would fail at bays[2].
        var bays = console.Bays.Select((bay, i) => Bay(bay, s_bars[i], Lights[i])).ToArray();
        return new SuperPowerupWidget
        {
            PunchContainers = console.Containers,
            FastPunchBar = bays[0].Bar,
            MidPunchBar = bays[1].Bar,
            HardPunchBar = bays[2].Bar,
            FastPunchAvailableLights = bays[0].Lights,
            MidPunchAvailableLights = bays[1].Lights,
            HardPunchAvailableLights = bays[2].Lights,
            FastPunchIconBackground = bays[0].Halos,
            MidPunchIconBackground = bays[1].Halos,
            HardPunchIconBackground = bays[2].Halos,
            PunchLightAvailableSprite = [PowerupConsole.Sprite("LampFast"), PowerupConsole.Sprite("LampMid"), PowerupConsole.Sprite("LampHard")],
            PunchLightUnavailableSprite = PowerupConsole.Sprite("LampOff"),
        };
    }

    private static (NirkStatusBar Bar, Image[] Lights, Image[] Halos) Bay(PowerupBay bay, BarLook look, int count)
    {
        var row = bay.Well.Box("Lights", Place.Top(10, down: 4));
        // Centres the row on the well, 10 units a step: three lights stand at -10, 0 and 10, two
        // at -5 and 5, one at 0.
        var slots = Enumerable.Range(0, count)
            .Select(i => row.Box($"Light{i}", Place.At(Anchor.Centre, (i - ((count - 1) / 2f)) * 10, 0, 9, 9)))
            .ToArray();
        // Halos start transparent, and show only when the widget flashes them.
        var halos = slots.Select(slot => slot.Image("Halo", PowerupConsole.Sprite("Halo"), Place.At(Anchor.Centre), Palette.Gold5.WithAlpha(0))).ToArray();
        var lights = slots.Select(slot => slot.Image("Lamp", PowerupConsole.Sprite("LampOff"), Place.At(Anchor.Centre))).ToArray();
        var bar = bay.Well.Bar("Charge", Place.Bottom(7, up: 4, inset: 2), look);
        return (bar.Root.Add(new NirkStatusBar { BackgroundBar = bar.Trail.RectTransform, ForegroundBar = bar.Fill.RectTransform }), lights, halos);
    }
}

namespace NIRK.Ravok.Game;

/// <summary>Lays out the Shotgun powerup.</summary>
public static class ShotgunPowerupLayout
{
    private static readonly PunchLook[] s_looks = [new("Birdshot", Livery.Green), new("Buckshot", Livery.Red), new("Slugshot", Livery.Blue)];

    public static ShotgunPowerupInputView Build(SceneObject view, ArcadeStage arcade) => view.Add(new ShotgunPowerupInputView(
        PowerupConsole.BuildHalves(
            view, arcade, s_looks, Widget, (widget, buttons) => new ShotgunPowerupTouchInput(widget, buttons), widget => new ShotgunPowerupMotraInput(widget))));

    private static ShotgunPowerupWidget Widget(PowerupConsole console) => new() { PunchContainers = console.Containers };
}

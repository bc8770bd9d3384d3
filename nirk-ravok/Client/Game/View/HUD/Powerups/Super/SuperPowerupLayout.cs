namespace NIRK.Ravok.Game;

/// <summary>Lays out the Super powerup.</summary>
public static class SuperPowerupLayout
{
    private static readonly PunchLook[] s_looks = [new("SuperFast", Livery.Blue), new("SuperMid", Livery.Gold), new("SuperHard", Livery.Red)];

    public static SuperPowerupInputView Build(SceneObject view, ArcadeStage arcade) => view.Add(new SuperPowerupInputView(
        PowerupConsole.BuildHalves(
            view, arcade, s_looks, Widget, (widget, buttons) => new SuperPowerupTouchInput(widget, buttons), widget => new SuperPowerupMotraInput(widget))));

    private static SuperPowerupWidget Widget(PowerupConsole console) => new() { PunchContainers = console.Containers };
}

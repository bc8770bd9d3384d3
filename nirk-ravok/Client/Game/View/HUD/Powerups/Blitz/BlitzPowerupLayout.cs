namespace NIRK.Ravok.Game;

/// <summary>Lays out the Blitz powerup.</summary>
public static class BlitzPowerupLayout
{
    private static readonly PunchLook[] s_looks = [new("BlitzShort", Livery.Teal), new("BlitzMid", Livery.Blue), new("BlitzLong", Livery.Purple)];

    public static BlitzPowerupInputView Build(SceneObject view, ArcadeStage arcade) => view.Add(new BlitzPowerupInputView(
        PowerupConsole.BuildHalves(
            view, arcade, s_looks, Widget, (widget, buttons) => new BlitzPowerupTouchInput(widget, buttons), widget => new BlitzPowerupMotraInput(widget))));

    private static BlitzPowerupWidget Widget(PowerupConsole console) => new() { PunchContainers = console.Containers };
}

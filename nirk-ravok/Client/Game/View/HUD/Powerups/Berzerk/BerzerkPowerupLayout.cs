namespace NIRK.Ravok.Game;

/// <summary>Lays out the Berzerk powerup.</summary>
public static class BerzerkPowerupLayout
{
    private static readonly PunchLook[] s_looks = [new("BerzerkSwift", Livery.Gold), new("BerzerkNormal", Livery.Orange), new("BerzerkStrong", Livery.Red)];

    public static BerzerkPowerupInputView Build(SceneObject view, ArcadeStage arcade) => view.Add(new BerzerkPowerupInputView(
        PowerupConsole.BuildHalves(
            view, arcade, s_looks, Widget, (widget, buttons) => new BerzerkPowerupTouchInput(widget, buttons), widget => new BerzerkPowerupMotraInput(widget))));

    private static BerzerkPowerupWidget Widget(PowerupConsole console) => new() { PunchContainers = console.Containers };
}

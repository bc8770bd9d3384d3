namespace NIRK.Ravok.Game;

/// <summary>Lays out the Strategist powerup.</summary>
public static class StrategistPowerupLayout
{
    private static readonly PunchLook[] s_looks = [new("SlotA", Livery.Green), new("SlotB", Livery.Red), new("SlotC", Livery.Purple)];

    public static StrategistPowerupInputView Build(SceneObject view, ArcadeStage arcade) => view.Add(new StrategistPowerupInputView(
        PowerupConsole.BuildHalves(
            view, arcade, s_looks, Widget, (widget, buttons) => new StrategistPowerupTouchInput(widget, buttons), widget => new StrategistPowerupMotraInput(widget))));

    private static StrategistPowerupWidget Widget(PowerupConsole console) => new() { PunchContainers = console.Containers };
}

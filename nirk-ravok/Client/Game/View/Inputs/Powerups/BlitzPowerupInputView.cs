namespace NIRK.Ravok.Game;

/// <summary>The controls of the Blitz's short, mid and long combos, and the rhythm game that a started combo plays.</summary>
public sealed class BlitzPowerupInputView(PowerupHalves halves) : RavokPowerupInputView(halves)
{
    public required BlitzPowerupTimingWidget TimingWidget { get; init; }

    public required BlitzPowerupHardPunchChargeWidget HardPunchChargeWidget { get; init; }

    protected override void OnInit()
    {
        var powerup = (PlayerBlitzPowerup)RavokModel.GetRavokModel()!.Player.Powerup;
        TimingWidget.Init(powerup);
        HardPunchChargeWidget.Init(powerup);
    }

    /// <summary>Also while the view is switched off: a rhythm phase takes the fight's own punches.</summary>
    protected override void OnAdvanceTimeBy(int deltaTime)
    {
        TimingWidget.AdvanceTimeBy(deltaTime);
        HardPunchChargeWidget.AdvanceTimeBy(deltaTime);
    }
}

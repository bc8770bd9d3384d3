namespace NIRK.Ravok.Game;

/// <summary>How far the timed punches of a rhythm phase have charged its finishing punch. Each combo starts it empty.</summary>
public sealed class BlitzPowerupHardPunchChargeWidget : Component
{
    private PlayerBlitzPowerupDizzyTeller _dizzyTeller = null!;
    private int _lastHardPunchCharge;

    public required NirkStatusBar ChargeBar { get; init; }

    public void Init(PlayerBlitzPowerup powerup)
    {
        _dizzyTeller = powerup.GetDizzyTellerIndependentOfQuededState();
        NirkEventHub.GetHub().Listen<BlitzComboStartedEvent>(RavokEvents.BlitzComboStarted, _ =>
        {
            ChargeBar.Init(0);
            _lastHardPunchCharge = 0;
        });
    }

    public void AdvanceTimeBy(int deltaTime)
    {
        int charge = _dizzyTeller.HardPunchCharge;
        if (charge != _lastHardPunchCharge)
        {
            _lastHardPunchCharge = charge;
            ChargeBar.SetFill((float)charge / _dizzyTeller.HardPunchChargeTarget);
        }
    }
}

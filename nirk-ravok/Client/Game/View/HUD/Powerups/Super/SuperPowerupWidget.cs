namespace NIRK.Ravok.Game;

/// <summary>Says when the Super's controls are usable.</summary>
public sealed class SuperPowerupWidget : RavokPowerupWidget<PlayerSuperPowerup>
{
    public override RavokClientCommandConsumers GetConsumer() => RavokClientCommandConsumers.PowerupSuper;

    public override void AdvanceTimeBy(int deltaTime)
    {
    }

    protected override bool IsPunchActive(PowerupControl control) => control switch
    {
        PowerupControl.Left => Powerup.GetFastPunchStock() > 0,
        PowerupControl.Center => Powerup.GetMidPunchStock() > 0,
        _ => Powerup.GetHardPunchStock() > 0,
    };
}

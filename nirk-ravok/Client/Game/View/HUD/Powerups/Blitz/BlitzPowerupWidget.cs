namespace NIRK.Ravok.Game;

/// <summary>Says when the Blitz's controls are usable.</summary>
public sealed class BlitzPowerupWidget : RavokPowerupWidget<PlayerBlitzPowerup>
{
    public override RavokClientCommandConsumers GetConsumer() => RavokClientCommandConsumers.PowerupBlitz;

    public override void AdvanceTimeBy(int deltaTime)
    {
    }

    protected override bool IsPunchActive(PowerupControl control) => !Powerup.OnPowerPhase;
}

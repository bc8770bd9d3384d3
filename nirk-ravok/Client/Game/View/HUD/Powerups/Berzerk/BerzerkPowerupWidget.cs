namespace NIRK.Ravok.Game;

/// <summary>Says when the Berzerk's controls are usable.</summary>
public sealed class BerzerkPowerupWidget : RavokPowerupWidget<PlayerBerzerkPowerup>
{
    public override RavokClientCommandConsumers GetConsumer() => RavokClientCommandConsumers.PowerupBerzerk;

    public override void AdvanceTimeBy(int deltaTime)
    {
    }

    protected override bool IsPunchActive(PowerupControl control) => true;
}

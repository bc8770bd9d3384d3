namespace NIRK.Ravok.Game;

/// <summary>Says when the Strategist's controls are usable.</summary>
public sealed class StrategistPowerupWidget : RavokPowerupWidget<PlayerStrategistPowerup>
{
    public override RavokClientCommandConsumers GetConsumer() => RavokClientCommandConsumers.PowerupStrategist;

    public override void AdvanceTimeBy(int deltaTime)
    {
    }

    protected override bool IsPunchActive(PowerupControl control) =>
        Powerup.StateMachine.CurrentState is PlayerStrategistAttributeCardState { IsIdle: true }
        || Powerup.GetAttack(PlayerStrategistPowerupAttacks.AttackA + (int)control).ReadyToUse();
}

namespace NIRK.Ravok.Model;

/// <summary>Bare fists.</summary>
public sealed class PlayerNonePowerup(Player player) : PlayerPowerup(player)
{
    public override RavokClientCommandConsumers GetConsumer() => RavokClientCommandConsumers.PowerupNone;

    public override void OnPowerupConsumed(PlayerActions action)
    {
    }
}

/// <summary>The controls of no powerup: it has no commands and is never busy.</summary>
public sealed class RavokNonePowerupCommandsConsumer() : RavokPowerupCommandsConsumer(RavokClientCommandConsumers.PowerupNone)
{
    public override NirkClientCommand? CreateCustomCommand(RavokClientCommandTypes commandType) => null;

    protected override void OnConsumeCustomClientCommand(NirkClientCommand command)
    {
    }
}

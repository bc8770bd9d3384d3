/*
 * Turns the three punch commands of this powerup into slots and passes them on to the powerup,
 * which holds the state. A press goes down the base class's attack path when the slot is ready,
 * and feeds a card to the slot when it is not. GetSlot is the one place where commands and slots
 * are matched.
 */
namespace NIRK.Ravok.Model;

/// <summary>A slot's button attacks when the slot can, and otherwise takes the displayed card into it.</summary>
public sealed class RavokStrategistPowerupCommandsConsumer() : RavokPowerupCommandsConsumer<PlayerStrategistPowerup>(
    RavokClientCommandConsumers.PowerupStrategist,
    RavokClientCommandTypes.PowerupStrategistPunch_A_Command,
    RavokClientCommandTypes.PowerupStrategistPunch_C_Command)
{
    /// <summary>
    /// An unlisted type gives null here, whereas GetSlot throws for an unlisted command.
    /// </summary>
    public override NirkClientCommand? CreateCustomCommand(RavokClientCommandTypes commandType) => commandType switch
    {
        RavokClientCommandTypes.PowerupStrategistPunch_A_Command => new PowerupStrategistPunch_A_Command(),
        RavokClientCommandTypes.PowerupStrategistPunch_B_Command => new PowerupStrategistPunch_B_Command(),
        RavokClientCommandTypes.PowerupStrategistPunch_C_Command => new PowerupStrategistPunch_C_Command(),
        _ => null,
    };

    protected override void OnPowerupCommand(NirkClientCommand command)
    {
        // One button has two meanings, so readiness is asked first; a press on an unready slot
        // must not reach the base handling.
        if (CanUsePowerup(command))
        {
            base.OnPowerupCommand(command);
        }
        else
        {
            Powerup.OnConsumeCardCommand(GetSlot(command));
        }
    }

    protected override bool CanUsePowerup(NirkClientCommand command) => Powerup.ReadyToUse(GetSlot(command));

    protected override void OnAttackQueued(NirkClientCommand command) => Powerup.OnAttackQueued(GetSlot(command));

    protected override PlayerAttackState GetPowerupAttackState(NirkClientCommand command) => Powerup.GetAttackState(GetSlot(command));

    private PlayerStrategistPowerupAttacks GetSlot(NirkClientCommand command) => command switch
    {
        PowerupStrategistPunch_A_Command => PlayerStrategistPowerupAttacks.AttackA,
        PowerupStrategistPunch_B_Command => PlayerStrategistPowerupAttacks.AttackB,
        PowerupStrategistPunch_C_Command => PlayerStrategistPowerupAttacks.AttackC,
        _ => throw UnknownCommand(command),
    };
}

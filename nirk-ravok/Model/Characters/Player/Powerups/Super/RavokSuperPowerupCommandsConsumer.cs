/*
 * Matches each Super punch command with the attack state that throws it and the stock that allows
 * it. The two hooks for the base class each read one half of the pair that GetPunch builds. Stock
 * is only read here, not used up.
 */
namespace NIRK.Ravok.Model;

/// <summary>Each button throws its Super punch while that punch is in stock.</summary>
public sealed class RavokSuperPowerupCommandsConsumer() : RavokPowerupCommandsConsumer<PlayerSuperPowerup>(
    RavokClientCommandConsumers.PowerupSuper, RavokClientCommandTypes.PowerupSuperFastPunch, RavokClientCommandTypes.PowerupSuperHardPunch)
{
    public override NirkClientCommand? CreateCustomCommand(RavokClientCommandTypes commandType) => commandType switch
    {
        RavokClientCommandTypes.PowerupSuperFastPunch => new PowerupSuperFastPunchCommand(),
        RavokClientCommandTypes.PowerupSuperMidPunch => new PowerupSuperMidPunchCommand(),
        RavokClientCommandTypes.PowerupSuperHardPunch => new PowerupSuperHardPunchCommand(),
        _ => null,
    };

    protected override bool CanUsePowerup(NirkClientCommand command) => GetPunch(command).Stock > 0;

    protected override PlayerAttackState GetPowerupAttackState(NirkClientCommand command) => GetPunch(command).State;

    /// <summary>
    /// The pair is built afresh on each call, so Stock is the count at that moment. An unlisted
    /// command throws before either half can be read.
    /// </summary>
    private (PlayerAttackState State, int Stock) GetPunch(NirkClientCommand command) => command switch
    {
        PowerupSuperFastPunchCommand => (PlayerStates.PowerupSuperFastState, Powerup.GetFastPunchStock()),
        PowerupSuperMidPunchCommand => (PlayerStates.PowerupSuperMidState, Powerup.GetMidPunchStock()),
        PowerupSuperHardPunchCommand => (PlayerStates.PowerupSuperHardState, Powerup.GetHardPunchStock()),
        _ => throw UnknownCommand(command),
    };
}

/*
 * Maps the three combo commands to the Blitz powerup's combos and decides what a press does. The
 * base class passes on only commands whose id lies from the short to the long one, so the mid
 * command's id must stay between them. A press then either toggles a combo in the powerup's queue
 * or, in a special's dizziness, goes through the base class, which throws the punch at once.
 */
namespace NIRK.Ravok.Model;

/// <summary>The buttons choose the next combo; during a special's own dizziness they throw its punch directly.</summary>
public sealed class RavokBlitzPowerupCommandsConsumer() : RavokPowerupCommandsConsumer<PlayerBlitzPowerup>(
    RavokClientCommandConsumers.PowerupBlitz,
    RavokClientCommandTypes.PowerupBlitzShortComboCommand,
    RavokClientCommandTypes.PowerupBlitzLongComboCommand)
{
    public override NirkClientCommand? CreateCustomCommand(RavokClientCommandTypes commandType) => commandType switch
    {
        RavokClientCommandTypes.PowerupBlitzShortComboCommand => new PowerupBlitzShortComboCommand(),
        RavokClientCommandTypes.PowerupBlitzMidComboCommand => new PowerupBlitzMidComboCommand(),
        RavokClientCommandTypes.PowerupBlitzLongComboCommand => new PowerupBlitzLongComboCommand(),
        _ => null,
    };

    protected override void OnPowerupCommand(NirkClientCommand command)
    {
        // The base path tests both the lock and Ready before it queues a punch. The other path
        // tests only the lock and hands the combo to ToggleQueue whether it is ready or not.
        if (Model.Enemy.GetDizzyTeller() is EnemySpecialDizzyTeller)
        {
            base.OnPowerupCommand(command);
        }
        else if (!PowerupLocked)
        {
            Powerup.ToggleQueue(GetCombo(command));
        }
    }

    protected override bool CanUsePowerup(NirkClientCommand command) => GetCombo(command).Ready;

    protected override PlayerAttackState GetPowerupAttackState(NirkClientCommand command) =>
        Powerup.GetAttackState(GetCombo(command).ComboType);

    private PlayerBlitzPowerupCombo GetCombo(NirkClientCommand command) => command switch
    {
        PowerupBlitzShortComboCommand => Powerup.ShortCombo,
        PowerupBlitzMidComboCommand => Powerup.MidCombo,
        PowerupBlitzLongComboCommand => Powerup.LongCombo,
        _ => throw new ArgumentException($"[Ravok][RavokBlitzPowerupCommandsConsumer][GetPowerupAttackState] Unknown command: {command}"),
    };
}

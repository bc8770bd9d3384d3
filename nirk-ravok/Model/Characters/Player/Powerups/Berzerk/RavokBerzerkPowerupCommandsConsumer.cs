/*
 * Turns button commands into player states. CreateCustomCommand builds the command, and
 * OnPowerupCommand then sorts it into a release, a punch or a guard. For a punch,
 * GetPowerupAttackState maps the command to its state. The three buttons share one guard state, so
 * RaiseGuard tells the powerup which attack the press is to charge.
 */
namespace NIRK.Ravok.Model;

/// <summary>A press throws a stocked attack at a vulnerable enemy; otherwise it raises the guard until the button is released.</summary>
public sealed class RavokBerzerkPowerupCommandsConsumer() : RavokPowerupCommandsConsumer<PlayerBerzerkPowerup>(
    RavokClientCommandConsumers.PowerupBerzerk,
    RavokClientCommandTypes.PowerupBerzerkSwiftPunchCommand,
    RavokClientCommandTypes.PowerupBerzerkStrongPunchReleasedCommand)
{
    private PowerupBerzerkBlockState Guard => PlayerStates.BerzerkBlockState;

    public override NirkClientCommand? CreateCustomCommand(RavokClientCommandTypes commandType) => commandType switch
    {
        RavokClientCommandTypes.PowerupBerzerkSwiftPunchCommand => new PowerupBerzerkSwiftPunchCommand(),
        RavokClientCommandTypes.PowerupBerzerkNormalPunchCommand => new PowerupBerzerkNormalPunchCommand(),
        RavokClientCommandTypes.PowerupBerzerkStrongPunchCommand => new PowerupBerzerkStrongPunchCommand(),
        RavokClientCommandTypes.PowerupBerzerkSwiftPunchReleasedCommand => new PowerupBerzerkSwiftPunchReleasedCommand(),
        RavokClientCommandTypes.PowerupBerzerkNormalPunchReleasedCommand => new PowerupBerzerkNormalPunchReleasedCommand(),
        RavokClientCommandTypes.PowerupBerzerkStrongPunchReleasedCommand => new PowerupBerzerkStrongPunchReleasedCommand(),
        _ => null,
    };

    protected override void OnPowerupCommand(NirkClientCommand command)
    {
        // Releases must be sorted out first: CanUsePowerup ends in GetAttack, which throws for a
        // released command.
        if (command is PowerupBerzerkSwiftPunchReleasedCommand or PowerupBerzerkNormalPunchReleasedCommand
            or PowerupBerzerkStrongPunchReleasedCommand)
        {
            // Any of the three releases lowers the guard, whichever button raised it.
            ReleaseGuard();
        }
        else if (CanUsePowerup(command) && Model.Enemy.StateMachine.EnemyIsVulnerable())
        {
            base.OnPowerupCommand(command);
        }
        else
        {
            // Reached without stock, or with stock while the enemy isn't vulnerable. In the second
            // case the guard still goes up, but its blocks add nothing to the charge.
            RaiseGuard(command);
        }
    }

    protected override bool CanUsePowerup(NirkClientCommand command) => Powerup.HasStock(command);

    protected override PlayerAttackState GetPowerupAttackState(NirkClientCommand command) => command switch
    {
        PowerupBerzerkSwiftPunchCommand => PlayerStates.PowerupBerzerkSwiftState,
        PowerupBerzerkNormalPunchCommand => PlayerStates.PowerupBerzerkNormalState,
        PowerupBerzerkStrongPunchCommand => PlayerStates.PowerupBerzerkStrongState,
        _ => throw UnknownCommand(command),
    };

    private void RaiseGuard(NirkClientCommand command)
    {
        PlayerStates.ExitDodgeEarly();
        // Withdraws the request that an earlier release may have left behind; otherwise the new
        // guard would end as soon as it started.
        Guard.CancelRequestStateEndAtStart();
        // Must come before the guard is queued, because entering the guard reads the attack
        // recorded here.
        Powerup.OnBerzerkBlockQueued(command);
        PlayerStates.QueueState(Guard);
    }

    private void ReleaseGuard()
    {
        // With the guard up, end it and line up idle. Otherwise it may still be waiting in the
        // queue, so the request is stored and a quick tap ends the guard at its start.
        if (PlayerStates.CurrentState == Guard)
        {
            Guard.RequestStateEnd();
            PlayerStates.QueueState(PlayerStates.PlayerIdleState);
        }
        else
        {
            Guard.RequestStateEndAtStart();
        }
    }
}

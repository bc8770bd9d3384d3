/*
 * Turns the three shotgun buttons into reloads and attacks. A command is first mapped to an attack
 * state, whose action picks the shot to ask about; depending on that shot, the press ends a
 * running reload, starts one, or queues the attack. Birdshots alternate between right and left,
 * and the next side is read from the player's current state.
 */
namespace NIRK.Ravok.Model;

/// <summary>Each button starts its shot's reload, ends that reload, or fires.</summary>
public sealed class RavokShotgunPowerupCommandsConsumer() : RavokPowerupCommandsConsumer<PlayerShotgunPowerup>(
    RavokClientCommandConsumers.PowerupShotgun,
    RavokClientCommandTypes.PowerupShotgunBirdshotPunchCommand,
    RavokClientCommandTypes.PowerupShotgunSlugshotPunchCommand)
{
    public override NirkClientCommand? CreateCustomCommand(RavokClientCommandTypes commandType) => commandType switch
    {
        RavokClientCommandTypes.PowerupShotgunBirdshotPunchCommand => new PowerupShotgunBirdshotPunchCommand(),
        RavokClientCommandTypes.PowerupShotgunBuckshotPunchCommand => new PowerupShotgunBuckshotPunchCommand(),
        RavokClientCommandTypes.PowerupShotgunSlugshotPunchCommand => new PowerupShotgunSlugshotPunchCommand(),
        _ => null,
    };

    protected override void OnPowerupCommand(NirkClientCommand command)
    {
        // Birdshots chain, so their button works through the lock.
        if (PowerupLocked && command is not PowerupShotgunBirdshotPunchCommand)
        {
            return;
        }

        PlayerAttackState attack = GetPowerupAttackState(command);
        // A running reload is checked first, so a second press on the same button ends it early
        // and gets its chance at a perfect load. A press that fits no branch does nothing.
        if (Powerup.IsReloading(attack.Action))
        {
            Powerup.EndReload(attack.Action);
        }
        else if (Powerup.IsShotReadyToLoad(attack.Action))
        {
            Powerup.StartReload(attack.Action);
        }
        else if (CanUsePowerup(command))
        {
            QueueAttackState(attack);
        }
    }

    protected override bool CanUsePowerup(NirkClientCommand command) => Powerup.GetLoadedShots(GetPowerupAttackState(command).Action) > 0;

    protected override PlayerAttackState GetPowerupAttackState(NirkClientCommand command) => command switch
    {
        PowerupShotgunBirdshotPunchCommand => GetNextBirdshotState(),
        PowerupShotgunBuckshotPunchCommand => PlayerStates.PowerupShotgunBuckshotState,
        PowerupShotgunSlugshotPunchCommand => PlayerStates.PowerupShotgunSlugshotState,
        _ => throw UnknownCommand(command),
    };

    protected override void QueueAttackState(PlayerAttackState attackState)
    {
        // Only a birdshot queued behind a running birdshot changes the running one; the first of a
        // chain and the other two kinds go straight to the base class.
        if (attackState is PlayerShotgunPowerupBirdAttackState && PlayerStates.CurrentState is PlayerShotgunPowerupBirdAttackState running)
        {
            running.SkipBackToIdleOnHit();
        }

        base.QueueAttackState(attackState);
    }

    protected override bool IsPowerupBusy() => Powerup.IsAnyShotReloading;

    /// <summary>
    /// A chain runs start right, left, right, left and so on: the left state leads to right, and
    /// any other birdshot state, the start included, leads to left. The check for the left state
    /// must stay above the type check, which would match it too.
    /// </summary>
    private PlayerShotgunPowerupBirdAttackState GetNextBirdshotState() => PlayerStates.CurrentState switch
    {
        var current when current == PlayerStates.PowerupShotgunBirdshotLeftState => PlayerStates.PowerupShotgunBirdshotRightState,
        PlayerShotgunPowerupBirdAttackState => PlayerStates.PowerupShotgunBirdshotLeftState,
        _ => PlayerStates.PowerupShotgunBirdshotStartRightState,
    };
}

namespace NIRK.Ravok.Model;

/// <summary>The controls of a powerup. They lock from the moment one of its attacks is queued until that attack is over.</summary>
public abstract class RavokPowerupCommandsConsumer(RavokClientCommandConsumers consumerType) : RavokClientCommandsConsumer(consumerType)
{
    private bool _attackQueued;
    private bool _attackActive;

    public bool PowerupLocked => _attackQueued || _attackActive;

    /// <summary>Whether an enemy special must wait for the player to finish with the powerup.</summary>
    public bool PowerupBusy => PowerupLocked || IsPowerupBusy();

    internal void OnAttackEnqueued() => _attackQueued = true;

    internal void OnAttackDequeued() => _attackQueued = false;

    internal void OnAttackStarted() => (_attackQueued, _attackActive) = (false, true);

    internal void OnAttackComplete() => _attackActive = false;

    protected virtual bool IsPowerupBusy() => false;
}

/// <summary>The controls of a powerup with attacks, whose commands have the ids from first to last.</summary>
public abstract class RavokPowerupCommandsConsumer<TPowerup>(
    RavokClientCommandConsumers consumerType, RavokClientCommandTypes firstCommand, RavokClientCommandTypes lastCommand)
    : RavokPowerupCommandsConsumer(consumerType)
    where TPowerup : PlayerPowerup
{
    protected TPowerup Powerup => (TPowerup)Model.Player.Powerup;

    protected sealed override void OnConsumeCustomClientCommand(NirkClientCommand command)
    {
        var type = (RavokClientCommandTypes)command.GetId();
        if (type >= firstCommand && type <= lastCommand && Model.Player.Powerup is TPowerup)
        {
            OnPowerupCommand(command);
        }
    }

    /// <summary>Throws the command's attack if it can be used now; a refused command is not kept for later.</summary>
    protected virtual void OnPowerupCommand(NirkClientCommand command)
    {
        if (!PowerupLocked && CanUsePowerup(command))
        {
            OnAttackQueued(command);
            QueueAttackState(GetPowerupAttackState(command));
        }
    }

    protected abstract bool CanUsePowerup(NirkClientCommand command);

    protected virtual void OnAttackQueued(NirkClientCommand command)
    {
    }

    protected abstract PlayerAttackState GetPowerupAttackState(NirkClientCommand command);

    protected virtual void QueueAttackState(PlayerAttackState attackState)
    {
        PlayerStates.ExitDodgeEarly();
        PlayerStates.QueueState(attackState);
    }

    protected ArgumentException UnknownCommand(NirkClientCommand command) =>
        new($"[Ravok][{GetType().Name}] Unknown powerup command: {command.GetType().FullName}");
}

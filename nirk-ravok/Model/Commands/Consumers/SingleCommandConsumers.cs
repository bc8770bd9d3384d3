namespace NIRK.Ravok.Model;

/// <summary>A consumer with just one command.</summary>
public abstract class RavokSingleCommandConsumer<TCommand>(RavokClientCommandConsumers consumerType, RavokClientCommandTypes ownType)
    : RavokClientCommandsConsumer(consumerType)
    where TCommand : RavokCommand, new()
{
    public override NirkClientCommand? CreateCustomCommand(RavokClientCommandTypes commandType) =>
        commandType == ownType ? new TCommand() : null;

    protected abstract void OnCommand();

    protected override void OnConsumeCustomClientCommand(NirkClientCommand command)
    {
        if (command is TCommand)
        {
            OnCommand();
        }
    }
}

/// <summary>Lets a script that waits for the player go on.</summary>
public sealed class RavokContinueActionCommandsConsumer()
    : RavokSingleCommandConsumer<ContinueActionCommand>(RavokClientCommandConsumers.ContinueAction, RavokClientCommandTypes.ContinueAction)
{
    protected override void OnCommand() => Model.ModelMilestoneHub.SignalModelMilestone(RavokBasicMilestones.ContinueAction);
}

/// <summary>Takes the taps with which a floored player struggles up.</summary>
public sealed class RavokGetUpCommandsConsumer()
    : RavokSingleCommandConsumer<GetUpCommand>(RavokClientCommandConsumers.GetUp, RavokClientCommandTypes.GetUp)
{
    protected override void OnCommand() => PlayerStates.PlayerGetUpState.ApplyGetUpThrust();
}

/// <summary>Takes the taps that bring the lights back during Lights Out.</summary>
public sealed class RavokSpecialLightsOutCommandsConsumer() : RavokSingleCommandConsumer<SpecialLightsOutTapCommand>(
    RavokClientCommandConsumers.SpecialLightsOut, RavokClientCommandTypes.SpecialLightsOutTap)
{
    protected override void OnCommand()
    {
        if (Model.Enemy.CurrentSpecial is LightsOutEnemySpecial { IsActive: true } special)
        {
            special.OnLightsTap();
        }
    }
}

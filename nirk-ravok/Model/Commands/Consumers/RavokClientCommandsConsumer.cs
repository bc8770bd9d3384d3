namespace NIRK.Ravok.Model;

/// <summary>Turns some of the game's commands into actions. While active it is offered every command, its own or not.</summary>
public abstract class RavokClientCommandsConsumer(RavokClientCommandConsumers consumerType)
{
    private RavokClientCommandTypes[]? _filteredCommands;

    public RavokClientCommandConsumers ConsumerType { get; } = consumerType;

    protected RavokModel Model { get; private set; } = null!;

    protected PlayerStateMachine PlayerStates => Model.Player.StateMachine;

    public void Init(RavokModel model) => Model = model;

    /// <summary>Limits the consumer to the commands whose names the text joins with "|". Null lifts the limit.</summary>
    public void SetFilter(string? filter) =>
        _filteredCommands = filter?.Split('|').Select(NirkEnumUtil.GetEnumeratedElement<RavokClientCommandTypes>).ToArray();

    public void ConsumeCustomClientCommand(NirkClientCommand command)
    {
        if (_filteredCommands == null || Array.IndexOf(_filteredCommands, (RavokClientCommandTypes)command.GetId()) >= 0)
        {
            OnConsumeCustomClientCommand(command);
        }
    }

    /// <summary>An empty command of the given type, if it is one of this consumer's.</summary>
    public abstract NirkClientCommand? CreateCustomCommand(RavokClientCommandTypes commandType);

    public virtual void OnConsumerActivated()
    {
    }

    public virtual void OnConsumerDeactivated()
    {
    }

    protected abstract void OnConsumeCustomClientCommand(NirkClientCommand command);
}

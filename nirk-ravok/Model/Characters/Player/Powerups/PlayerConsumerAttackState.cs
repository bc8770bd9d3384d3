namespace NIRK.Ravok.Model;

/// <summary>A punch thrown through a powerup's controls, which it keeps locked while it waits or runs.</summary>
public abstract class PlayerConsumerAttackState(
    Player player, PlayerActions action, PlayerPunch punch, RavokClientCommandConsumers consumer)
    : PlayerAttackState(player, action, punch)
{
    private protected RavokPowerupCommandsConsumer Consumer =>
        (RavokPowerupCommandsConsumer)Player.Model.ClientCommands.GetConsumer(consumer);

    public override void OnStateQueued() => Consumer.OnAttackEnqueued();

    public override void OnStateDequeued() => Consumer.OnAttackDequeued();

    public override void ExitState()
    {
        Consumer.OnAttackComplete();
        base.ExitState();
    }
}

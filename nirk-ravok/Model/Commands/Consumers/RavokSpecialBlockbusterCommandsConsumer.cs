namespace NIRK.Ravok.Model;

/// <summary>The controls of the Blockbuster special, which also uses them to show the player what to repeat.</summary>
public sealed class RavokSpecialBlockbusterCommandsConsumer()
    : RavokChainedDefenceCommandsConsumer(RavokClientCommandConsumers.SpecialBlockbuster)
{
    public void HandleSwipe(PlayerDefenceState state) => HandleSwipe(state, state);

    protected override void OnConsumeCustomClientCommand(NirkClientCommand command)
    {
        if (Model.Enemy.CurrentSpecial is BlockbusterEnemySpecial { IsActive: true } && GetEvadeDirection(command) is { } direction)
        {
            HandleSwipe(GetDefenceStates(direction).FromDodge);
        }
    }
}

/*
 * Gives the Lightning and Blockbuster controls their common way of turning a swipe into a defence.
 * A subclass reads the direction with GetEvadeDirection, gets the matching pair of states from
 * GetDefenceStates and passes its choice to HandleSwipe. The player's current state then decides
 * whether the defence is chained or starts at once.
 */
namespace NIRK.Ravok.Model;

/// <summary>The controls of the specials in which each swipe is one short defence, chained straight onto the last.</summary>
public abstract class RavokChainedDefenceCommandsConsumer(RavokClientCommandConsumers consumerType)
    : RavokClientCommandsConsumer(consumerType)
{
    public override NirkClientCommand? CreateCustomCommand(RavokClientCommandTypes commandType) =>
        commandType == RavokClientCommandTypes.SpecialLightningArrowTypeSet ? new SpecialToggleArrowTargetTypeCommand() : null;

    public void HandleSwipe(PlayerDefenceState fromDodge, PlayerDefenceState fromIdle)
    {
        // In a state that is neither a dodge nor idle the swipe is dropped, not kept for later.
        switch (PlayerStates.CurrentState)
        {
            case PlayerDodgeState dodge:
                // The follow-up may be the running dodge itself, whose exit would forget an ordinary end request.
                fromDodge.RequestStateEndAtStart();
                // Queued before the early exit, so that the follow-up is already known when the
                // running dodge winds down.
                dodge.QueueStateAfterOutro(fromDodge);
                dodge.ExitEarly();
                break;
            case PlayerIdleState:
                fromIdle.RequestStateEndAtStart();
                PlayerStates.SetState(fromIdle);
                break;
        }
    }

    /// <summary>
    /// Null for commands without a direction, such as a release, which lets the subclasses skip
    /// them.
    /// </summary>
    protected static LightningEvadeDirection? GetEvadeDirection(NirkClientCommand command) =>
        RavokDirectionalCommandsConsumer.DirectionOf(command) switch
        {
            RavokActiveInputDirection.Up => LightningEvadeDirection.Up,
            RavokActiveInputDirection.Down => LightningEvadeDirection.Down,
            RavokActiveInputDirection.Left => LightningEvadeDirection.Left,
            RavokActiveInputDirection.Right => LightningEvadeDirection.Right,
            _ => null,
        };

    /// <summary>
    /// Right is the default arm, so a direction added to the enum would also be treated as right
    /// until it gets an arm of its own.
    /// </summary>
    protected (PlayerDodgeState FromDodge, PlayerDodgeState FromIdle) GetDefenceStates(LightningEvadeDirection direction) =>
        direction switch
        {
            LightningEvadeDirection.Up => (PlayerStates.LightningSpecialBlockState, PlayerStates.LightningSpecialBlockFromIdleState),
            LightningEvadeDirection.Down => (PlayerStates.LightningSpecialDuckState, PlayerStates.LightningSpecialDuckFromIdleState),
            LightningEvadeDirection.Left =>
                (PlayerStates.LightningSpecialDodgeLeftState, PlayerStates.LightningSpecialDodgeLeftFromIdleState),
            _ => (PlayerStates.LightningSpecialDodgeRightState, PlayerStates.LightningSpecialDodgeRightFromIdleState),
        };
}

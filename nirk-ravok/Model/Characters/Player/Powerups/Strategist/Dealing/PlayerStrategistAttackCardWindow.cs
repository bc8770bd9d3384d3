/*
 * Follows the enemy's dizzy phase through model milestones and holds the attack card for the next
 * one. It opens when the phase starts and closes when it completes or the player is knocked down,
 * and tells the dealer's current state each time so that display and dealing can stop and resume.
 */
namespace NIRK.Ravok.Model;

/// <summary>Open while the enemy is dizzy: the slots may attack, the attack card lends its energy, and dealing waits.</summary>
public sealed class PlayerStrategistAttackCardWindow(PlayerStrategistPowerup powerup)
{
    private const int CARD_TRANSITION_TIME = 125;

    private readonly StrategistCardSpawnedEvent _attackCardSpawnedEvent =
        new(PlayerStrategistPowerupCardTypes.Attack, CARD_TRANSITION_TIME, StrategistPowerupCardDealOrigin.Reserve);

    private readonly StrategistFrontCardReservedEvent _attackCardReservedEvent =
        new(PlayerStrategistPowerupCardTypes.Attack, CARD_TRANSITION_TIME);

    public PlayerStrategistAttackCard Card { get; private set; } = powerup.CardFactory.InstantiateAttackCard();

    public bool Active { get; private set; }

    internal void OnModelMilestone(NirkModelMilestone milestone)
    {
        // The player's knockdown cancels the dizziness without completing it.
        bool cancelled = Active && milestone == RavokBasicMilestones.PlayerKnockedDown;
        if (milestone == RavokBasicMilestones.DizzyPhaseStarted)
        {
            Active = true;
            powerup.Player.Raise(_attackCardSpawnedEvent);
            powerup.StateMachine.CurrentState?.AttackWindowStarted();
        }
        else if (milestone == RavokBasicMilestones.DizzyPhaseComplete || cancelled)
        {
            // Must drop before the state is told, because the idle state's AttackWindowComplete
            // deals only if the window is closed.
            Active = false;
            powerup.Player.Raise(_attackCardReservedEvent);
            // The card for the next window is drawn already now, so Card is never null.
            Card = powerup.CardFactory.InstantiateAttackCard();
            powerup.StateMachine.CurrentState?.AttackWindowComplete();
        }
    }
}

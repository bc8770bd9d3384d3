/*
 * Applies an enemy's blow to the player. The constructor reads damage type, direction and amount,
 * so bad data fails when the event is built and not in mid-bout. ExecuteOutcome takes the life and
 * reports to the enemy's move, then either picks a get-hit state or calls KnockDown, which sets
 * the fall, sends the enemy into retreat and queues the game's knockdown state.
 */
namespace NIRK.Ravok.Model;

/// <summary>The enemy's blow lands on the player.</summary>
public sealed class PlayerHitOutcome : TimedEventOutcome
{
    public const string NAME = "PlayerHit";
    public const string HIT_TYPE_PARAM = "HitType";
    public const string HIT_DIRECTION_PARAM = "HitDirection";
    public const string BASE_DAMAGE_PARAM = "BaseDamage";

    private readonly PlayerDamageType _damageType;
    private readonly PlayerHitDirecton _hitDirection;

    public PlayerHitOutcome(TimedEvent timedEvent, TimedEventOutcomeDAO dao, TimedEventParamResolver resolver)
        : base(timedEvent, dao, resolver)
    {
        _damageType = Parse<PlayerDamageType>(Params[HIT_TYPE_PARAM], "damage type");
        _hitDirection = Parse<PlayerHitDirecton>(Params[HIT_DIRECTION_PARAM], "hit direction");
        BaseDamage = Params.Int(BASE_DAMAGE_PARAM);
    }

    public int BaseDamage { get; }

    public override int GetPriority() => BlowPriority;

    public override void ExecuteOutcome()
    {
        var states = Player.StateMachine;
        // Read before anything changes the player's state, as both the report and the choice of
        // get-hit state need the action that the blow interrupted.
        var castBeforeHit = states.GetPlayerActionCast();
        Signal(RavokBasicMilestones.EnemyAttackHit);
        var result = Player.Life.Damage(BaseDamage);
        // The move is told the full base damage, even if the player had less life left.
        ReportToEnemyMove(EnemyAttackHitType.Hit, result, BaseDamage, castBeforeHit);

        if (result == CharacterDamageResult.Knockdown)
        {
            KnockDown();
        }
        else
        {
            states.SetState(states.PlayerGetHitStateSelector.GetHitState(castBeforeHit, _damageType, _hitDirection));
            // Drops a state queued before the blow, which could otherwise follow the hit reaction.
            states.ClearQueuedState();
        }
    }

    /// <summary>
    /// IsDefined accepts exact, case-sensitive names only. Enum.Parse alone would also take numbers
    /// such as "1".
    /// </summary>
    private static T Parse<T>(string text, string what)
        where T : struct, Enum => Enum.IsDefined(typeof(T), text)
            ? Enum.Parse<T>(text)
            : throw new InvalidDataException($"[Ravok] Player hit outcome: Unknown {what}: {text}");

    private void KnockDown()
    {
        var fall = Player.StateMachine.PlayerKnockdownStateSelector.GetKnockdownState(_damageType, _hitDirection);
        Player.StateMachine.SetState(fall);

        // The enemy finishes the blow, then backs off to its corner.
        var enemyStates = Enemy.StateMachine;
        enemyStates.EnemyDisengagedState.SetDirection(EnemyMirroredAnimationStateDirection.Right);
        enemyStates.EnemyFightState.SetMoveCompleteOverride(enemyStates.EnemyRetreatState.RetreatMoveCompleteOverride);

        var knockdown = Model.GameStateMachine.GamePlayerKnockdownState;
        // The knockdown state needs this fall and the current weakening before it is queued.
        knockdown.ConfigKnockdown(fall, Player.Life.CurrentKnockdownWeakening);
        Model.GameStateMachine.QueueState(knockdown);
    }
}

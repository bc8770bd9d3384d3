/*
 * Turns damage into lost life, score and, if it comes to that, a knockdown. Derived outcomes call
 * InflictDamage and must look at its result: after Knockdown the enemy is already in a fall state,
 * so they should set no other. KnockDown picks the fall, then configures and queues the game's
 * knockdown state with it.
 */
namespace NIRK.Ravok.Model;

/// <summary>Base of the outcomes that can cost the enemy life.</summary>
public abstract class EnemyDamagedOutcome(TimedEvent timedEvent, TimedEventOutcomeDAO dao, TimedEventParamResolver resolver)
    : TimedEventOutcome(timedEvent, dao, resolver)
{
    /// <summary>Takes the life, credits the score with what was really lost, and starts the knockdown if there is one.</summary>
    protected CharacterDamageResult InflictDamage(int damage, PlayerAttackState attack)
    {
        bool isHard = attack.GetAttackStrength() == PlayerAttackStrength.Hard;
        int lifeBefore = Enemy.Life.Life;
        var result = Enemy.Life.Damage(damage);
        // Life below zero counts as zero: with 30 life left and a blow of 50, the score is
        // credited with 30.
        Model.RavokScore.OnDamageToEnemy(isHard, lifeBefore - Math.Max(Enemy.Life.Life, 0));
        if (result == CharacterDamageResult.Knockdown)
        {
            KnockDown(attack, isHard);
        }

        return result;
    }

    private void KnockDown(PlayerAttackState attack, bool isHard)
    {
        var direction = attack.AttackDirection == PlayerAttackDirection.Left
            ? EnemyMirroredAnimationStateDirection.Left
            : EnemyMirroredAnimationStateDirection.Right;
        EnemyFallState fall = isHard ? Enemy.StateMachine.EnemyHardFallState : Enemy.StateMachine.EnemySoftFallState;
        // The direction is set before the state is entered, so the fall starts out facing the
        // right way.
        fall.SetDirection(direction);
        Enemy.StateMachine.SetState(fall);

        var knockdown = Model.GameStateMachine.GameEnemyKnockdownState;
        knockdown.ConfigKnockdown(fall, Enemy.Life.CurrentKnockdownWeakening, direction);
        Model.GameStateMachine.QueueState(knockdown);
        Enemy.Orchestrator.OnKnockdown();
    }
}

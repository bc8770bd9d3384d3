/*
 * Settles a player's blow that meets the enemy's guard. TakeBlow tells the attack that it was
 * blocked and passes any chip damage to the inherited InflictDamage. Unless that floors the enemy,
 * the current routine then decides how the stage goes on, the block state is entered and the
 * milestone is signalled.
 */
namespace NIRK.Ravok.Model;

/// <summary>The enemy blocks the player's blow, though chip damage gets through.</summary>
public sealed class EnemyBlockOutcome(TimedEvent timedEvent, TimedEventOutcomeDAO dao, TimedEventParamResolver resolver)
    : EnemyDamagedOutcome(timedEvent, dao, resolver)
{
    public const string NAME = "EnemyBlock";

    public override void ExecuteOutcome()
    {
        // On a knockdown InflictDamage has already put the enemy in its fall state, which the
        // block state below would replace. A player who is not attacking deals no chip damage, but
        // the block still plays.
        if (Player.StateMachine.CurrentState is PlayerAttackState attack && TakeBlow(attack) == CharacterDamageResult.Knockdown)
        {
            return;
        }

        ApplyBlockReaction();
        Enemy.StateMachine.SetState(Enemy.StateMachine.EnemyBlockState);
        Signal(RavokBasicMilestones.EnemyBlock);
    }

    private CharacterDamageResult TakeBlow(PlayerAttackState attack)
    {
        int chipDamage = attack.GetChipDamage();
        attack.OnAttackHit(PlayerAttackHitType.Block);

        var fightState = Enemy.StateMachine.EnemyFightState;
        if (fightState.IsDizzy && attack is PlayerPowerupAttackState)
        {
            fightState.OnDizzyHit(attack);
        }

        // Zero chip damage leaves life and score untouched; Hit then only means that no knockdown
        // happened.
        return chipDamage > 0 ? InflictDamage(chipDamage, attack) : CharacterDamageResult.Hit;
    }

    private void ApplyBlockReaction()
    {
        var routine = Enemy.Orchestrator.GetCurrentRoutine();
        // With no current routine the value is null, no case matches and the stage keeps its
        // course.
        switch (routine?.BlockReaction)
        {
            case EnemyRoutineBlockReaction.New:
                Enemy.CurrentStage.ForceNewRoutine();
                break;
            case EnemyRoutineBlockReaction.Continue:
                Enemy.CurrentStage.ForceContinuePreviousRoutine();
                break;
            case EnemyRoutineBlockReaction.Custom:
                Enemy.CurrentStage.ForcePaceActivationFirstRoutine(routine.CustomRoutineBlockReaction);
                break;
        }
    }
}

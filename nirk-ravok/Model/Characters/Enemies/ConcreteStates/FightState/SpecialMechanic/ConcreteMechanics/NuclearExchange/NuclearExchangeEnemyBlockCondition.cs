namespace NIRK.Ravok.Model;

/// <summary>Holds, so that the enemy blocks, for everything but the punch that the exchange expects next.</summary>
public sealed class NuclearExchangeEnemyBlockCondition(
    RavokModel model, TimedEventParametrizedConditionDAO dao, TimedEventParamResolver resolver)
    : TimedEventParametrizableCondition(dao, resolver)
{
    public const string NAME = "NukeXEnemyBlock";

    public override bool EvaluateCondition(TimedEvent timedEvent) =>
        model.Enemy.CurrentSpecial is not NuclearExchangeEnemySpecial
        {
            State: NuclearExchangeSpecialState.PlayerInputsConsumption,
            CurrentCycle: { } cycle,
        }
        || model.Player.StateMachine.CurrentState is not PlayerNormalAttackState punch
        || punch.Action != cycle.GetNextExpectedHit();
}

namespace NIRK.Ravok.Model;

/// <summary>Base of the conditions that draw one chance when their move starts, which all its timed events then see.</summary>
public abstract class ChanceCondition : TimedEventParametrizableCondition
{
    private readonly int _chancePercent;

    protected ChanceCondition(RavokModel model, TimedEventParametrizedConditionDAO dao, TimedEventParamResolver resolver, string param)
        : base(dao, resolver)
    {
        Model = model;
        _chancePercent = Params.Int(param);
    }

    protected RavokModel Model { get; }
    protected bool DrawWon { get; private set; }

    public sealed override void OnEnemyMoveActivated() => DrawWon = Model.Enemy.Random.Next(0, 100) < AdjustChance(_chancePercent);

    protected virtual int AdjustChance(int percent) => percent;
}

/// <summary>Holds by chance alone.</summary>
public sealed class RandomCondition(RavokModel model, TimedEventParametrizedConditionDAO dao, TimedEventParamResolver resolver)
    : ChanceCondition(model, dao, resolver, CHANCE_PERCENT_PARAM)
{
    public const string NAME = "Random";
    public const string CHANCE_PERCENT_PARAM = "ChancePercent";

    public override bool EvaluateCondition(TimedEvent timedEvent) => DrawWon;
}

/// <summary>Holds when the enemy should block: by order, because it is not dizzy enough for a powerup attack, or by chance.</summary>
public sealed class EnemyBlockCondition(RavokModel model, TimedEventParametrizedConditionDAO dao, TimedEventParamResolver resolver)
    : ChanceCondition(model, dao, resolver, BLOCK_CHANCE_PERCENT_PARAM)
{
    public const string NAME = "EnemyBlock";
    public const string BLOCK_CHANCE_PERCENT_PARAM = "BlockChancePercent";

    public override bool EvaluateCondition(TimedEvent timedEvent)
    {
        var fightState = Model.Enemy.StateMachine.EnemyFightState;
        if (fightState.BlockAllAttacks)
        {
            return true;
        }

        return fightState.IsDizzy && Model.Player.StateMachine.CurrentState is PlayerPowerupAttackState attack
            ? Model.Enemy.Orchestrator.DizzyHitsLeft <= attack.GetDizzyHitsRequired()
            : DrawWon;
    }

    protected override int AdjustChance(int percent) => Model.Enemy.BlockRelaxationTracker.GetBlockChance(percent);
}

namespace NIRK.Ravok.Model;

/// <summary>Holds by a chance that is drawn once, when the move starts.</summary>
public sealed class RandomCondition : TimedEventParametrizableCondition
{
    public const string NAME = "Random";
    public const string CHANCE_PERCENT_PARAM = "ChancePercent";

    private readonly RavokModel _model;
    private readonly int _chancePercent;
    private bool _drawWon;

    public RandomCondition(RavokModel model, TimedEventParametrizedConditionDAO dao, TimedEventParamResolver resolver)
        : base(dao, resolver)
    {
        _model = model;
        _chancePercent = Params.Int(CHANCE_PERCENT_PARAM);
    }

    public override void OnEnemyMoveActivated() => _drawWon = _model.Enemy.Random.Next(0, 100) < _chancePercent;

    public override bool EvaluateCondition(TimedEvent timedEvent) => _drawWon;
}

/// <summary>Holds when the enemy should block: by order, by its dizziness, or by a chance drawn when the move starts.</summary>
public sealed class EnemyBlockCondition : TimedEventParametrizableCondition
{
    public const string NAME = "EnemyBlock";
    public const string BLOCK_CHANCE_PERCENT_PARAM = "BlockChancePercent";

    private readonly RavokModel _model;
    private readonly int _blockChancePercent;
    private bool _drawWon;

    public EnemyBlockCondition(RavokModel model, TimedEventParametrizedConditionDAO dao, TimedEventParamResolver resolver)
        : base(dao, resolver)
    {
        _model = model;
        _blockChancePercent = Params.Int(BLOCK_CHANCE_PERCENT_PARAM);
    }

    public override void OnEnemyMoveActivated() =>
        _drawWon = _model.Enemy.Random.Next(0, 100) < _model.Enemy.BlockRelaxationTracker.GetBlockChance(_blockChancePercent);

    public override bool EvaluateCondition(TimedEvent timedEvent)
    {
        var fightState = _model.Enemy.StateMachine.EnemyFightState;
        if (fightState.BlockAllAttacks)
        {
            return true;
        }

        return fightState.IsDizzy && _model.Player.StateMachine.CurrentState is PlayerPowerupAttackState attack
            ? _model.Enemy.Orchestrator.DizzyHitsLeft <= attack.GetDizzyHitsRequired()
            : _drawWon;
    }
}

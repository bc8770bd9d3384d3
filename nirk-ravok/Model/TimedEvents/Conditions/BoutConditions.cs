/*
 * Lets timed events depend on the state of the boxers: the pace stage, the player's guard height,
 * the Berzerk guard and the enemy's Master Plan. The parametrized conditions read their setting
 * once, in the constructor, from parameters that the base has already resolved. EvaluateCondition
 * then reads the live model at every call and keeps no result between calls.
 */
namespace NIRK.Ravok.Model;

/// <summary>Holds during one pace stage.</summary>
public sealed class PaceStageCondition : TimedEventParametrizableCondition
{
    public const string NAME = "PaceStage";
    public const string STAGE_PARAM = "Stage";

    private readonly RavokModel _model;
    private readonly string _stage;

    public PaceStageCondition(RavokModel model, TimedEventParametrizedConditionDAO dao, TimedEventParamResolver resolver)
        : base(dao, resolver)
    {
        _model = model;
        _stage = Params[STAGE_PARAM];
    }

    /// <summary>
    /// The stage is compared as text with the enum member's exact name, so an unknown or
    /// differently cased stage raises no error and the condition just never holds.
    /// </summary>
    public override bool EvaluateCondition(TimedEvent timedEvent) =>
        _stage == Enum.GetName(_model.Enemy.StateMachine.EnemyFightState.PaceStages.GetCurrentStageType());
}

/// <summary>Holds while the player keeps its guard at a given height.</summary>
public sealed class PlayerStanceCondition : TimedEventParametrizableCondition
{
    public const string NAME = "PlayerStance";
    public const string STANCE_PARAM = "Stance";

    private readonly RavokModel _model;
    private readonly PlayerStance _stance;

    public PlayerStanceCondition(RavokModel model, TimedEventParametrizedConditionDAO dao, TimedEventParamResolver resolver)
        : base(dao, resolver)
    {
        _model = model;
        _stance = ReadStance(Params[STANCE_PARAM]);
    }

    public override bool EvaluateCondition(TimedEvent timedEvent) => _model.Player.GetPlayerStance() == _stance;

    /// <summary>
    /// Only the exact text "High" gives High; any other text gives Low without an error.
    /// </summary>
    internal static PlayerStance ReadStance(string text) => text == nameof(PlayerStance.High) ? PlayerStance.High : PlayerStance.Low;
}

/// <summary>Holds while the Berzerk guard is up and can take the enemy's blow; a hard one needs a hard-block charge.</summary>
public sealed class PlayerBerzerkBlockCondition(RavokModel model, TimedEventParametrizedConditionDAO dao, TimedEventParamResolver resolver)
    : TimedEventParametrizableCondition(dao, resolver)
{
    public const string NAME = "PlayerBerzerkBlock";

    /// <summary>
    /// The guard must be in its Activity phase, and the powerup must be a Berzerk one with a
    /// current charge; a null at either step gives false. With 0 hard-block charges a normal blow
    /// still passes but a hard hit does not; with 1 both pass.
    /// </summary>
    public override bool EvaluateCondition(TimedEvent timedEvent) =>
        model.Player.StateMachine.GetPlayerActionCast() is { PlayerActionID: PlayerActions.BerzerkGuard, Phase: PlayerActionPhase.Activity }
        && (model.Player.Powerup as PlayerBerzerkPowerup)?.GetCurrentCharge() is { } charge
        && (!timedEvent.EnemyMove.IsHardHit || charge.ActiveHardBlockCharges > 0);
}

/// <summary>Holds while the enemy only shows its Master Plan, when its blows are not real.</summary>
public sealed class EnemyShowingMasterPlanCondition(
    RavokModel model,
    TimedEventParametrizedConditionDAO dao,
    TimedEventParamResolver resolver) : TimedEventParametrizableCondition(dao, resolver)
{
    public const string NAME = "EnemyShowingMasterPlan";

    /// <summary>
    /// The special must be active as well as in one of the three listed states. No special, or one
    /// of another type, gives false.
    /// </summary>
    public override bool EvaluateCondition(TimedEvent timedEvent) => model.Enemy.CurrentSpecial is MasterPlanEnemySpecial
    {
        IsActive: true,
        State: MasterPlanSpecialState.AwaitingMasterPlanRoutine
            or MasterPlanSpecialState.InMasterPlanRoutine
            or MasterPlanSpecialState.ReturningFromMasterPlan,
    };
}

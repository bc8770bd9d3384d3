/*
 * Connects the type names stored in condition records with the condition classes. CreateCondition
 * sends expression records to the expression class, giving it the conditions built so far, and
 * casts the others to parametrized records for CreateParametrized to build by type name.
 * GetConditionTypes and GetConditionParams serve authoring tools. A new parametrized type needs an
 * entry in the type list and in the creating switch, and one in the parameter switch if it takes
 * parameters.
 */
namespace NIRK.Ravok.Model;

/// <summary>Builds conditions from their records, and describes the condition types to authoring tools.</summary>
public static class TimedEventConditionFactory
{
    /// <summary>An expression condition can name only what <paramref name="conditions"/> holds so far.</summary>
    public static TimedEventCondition CreateCondition(
        RavokModel model,
        IReadOnlyDictionary<string, TimedEventCondition> conditions,
        TimedEventConditionDAO dao,
        TimedEventParamResolver resolver) => dao is TimedEventExpressionConditionDAO expression
            ? new TimedEventExpressionCondition(conditions, expression)
            : CreateParametrized(model, (TimedEventParametrizedConditionDAO)dao, resolver);

    /// <summary>
    /// The inner condition must also be registered with the move, since the wrapper passes on
    /// evaluation and triggered outcomes but not the move's activation or the inner condition's
    /// event triggers. Negation has no type name, so it is not in the list below.
    /// </summary>
    public static TimedEventCondition CreateNotCondition(TimedEventCondition condition) => new TimedEventNotCondition(condition);

    /// <summary>
    /// GetConditionParams also relies on this list to tell a type without parameters from an
    /// unknown one.
    /// </summary>
    public static string[] GetConditionTypes() =>
    [
        PlayerActionCondition.NAME, PaceStageCondition.NAME, TimedEventExpressionCondition.NAME, RandomCondition.NAME,
        EventEvaluatedCondition.NAME, EventExecutedCondition.NAME, PhasesExpansionCondition.NAME, EnemyBlockCondition.NAME,
        PlayerStanceCondition.NAME, TrueCondition.NAME, PlayerBerzerkBlockCondition.NAME, EnemyShowingMasterPlanCondition.NAME,
        NuclearExchangeEnemyBlockCondition.NAME,
    ];

    /// <summary>
    /// Types with parameters have their own arms. Any other listed type except Expression reaches
    /// the guarded arm and gets an empty array: "True" gives none. Expression is built from its And
    /// and Or lists instead of parameters, so asking for it here throws, as an unknown name does.
    /// </summary>
    public static TimedEventParam[] GetConditionParams(string type, IReadOnlyDictionary<string, string> chosen) => type switch
    {
        PlayerActionCondition.NAME => PlayerActionCondition.DescribeParams(chosen),
        PaceStageCondition.NAME => [new TimedEventListParam(PaceStageCondition.STAGE_PARAM, [.. PaceStagesUtil.GetPaceNames()])],
        RandomCondition.NAME => [new TimedEventFreeFormParam(RandomCondition.CHANCE_PERCENT_PARAM, "50")],
        EnemyBlockCondition.NAME => [new TimedEventFreeFormParam(EnemyBlockCondition.BLOCK_CHANCE_PERCENT_PARAM, "50")],
        PlayerStanceCondition.NAME => [new TimedEventListParam(PlayerStanceCondition.STANCE_PARAM, Enum.GetNames<PlayerStance>())],
        PhasesExpansionCondition.NAME => PhasesExpansionCondition.DescribeParams(),
        not TimedEventExpressionCondition.NAME when GetConditionTypes().Contains(type) => [],
        _ => throw new ArgumentException($"[Ravok] Unknown condition: {type}"),
    };

    /// <summary>
    /// The type comes from stored data, so an unknown name is reported as invalid data.
    /// "Expression" has no arm either, because expressions are recognised by the class of their
    /// record and not by this text. Two types sharing one NAME would not compile, as the second arm
    /// could never be reached.
    /// </summary>
    private static TimedEventCondition CreateParametrized(
        RavokModel model,
        TimedEventParametrizedConditionDAO dao,
        TimedEventParamResolver resolver) => dao.Type switch
        {
            PlayerActionCondition.NAME => new PlayerActionCondition(model, dao, resolver),
            PaceStageCondition.NAME => new PaceStageCondition(model, dao, resolver),
            RandomCondition.NAME => new RandomCondition(model, dao, resolver),
            EventEvaluatedCondition.NAME => new EventEvaluatedCondition(dao, resolver),
            EventExecutedCondition.NAME => new EventExecutedCondition(dao, resolver),
            PhasesExpansionCondition.NAME => new PhasesExpansionCondition(dao, resolver),
            EnemyBlockCondition.NAME => new EnemyBlockCondition(model, dao, resolver),
            PlayerStanceCondition.NAME => new PlayerStanceCondition(model, dao, resolver),
            TrueCondition.NAME => new TrueCondition(dao, resolver),
            PlayerBerzerkBlockCondition.NAME => new PlayerBerzerkBlockCondition(model, dao, resolver),
            EnemyShowingMasterPlanCondition.NAME => new EnemyShowingMasterPlanCondition(model, dao, resolver),
            NuclearExchangeEnemyBlockCondition.NAME => new NuclearExchangeEnemyBlockCondition(model, dao, resolver),
            _ => throw new InvalidDataException($"[Ravok] Invalida parametrizable condition type: {dao.Type}"),
        };
}

/*
 * Checks the player's current action against a filter of category, group, action and phase, each
 * of which can be left open with an "Any" value. The constructor stores the four texts, and
 * EvaluateCondition compares them with the player's action cast at the time of the call.
 * DescribeParams offers the same four parameters to authoring tools, so its "Any" texts must stay
 * those that the matching code tests.
 */
namespace NIRK.Ravok.Model;

/// <summary>Holds while the player is in a given action, or in one of a category, and in a given phase of it.</summary>
public sealed class PlayerActionCondition : TimedEventParametrizableCondition
{
    public const string NAME = "PlayerAction";
    public const string CATEGORY_PARAM = "Category";
    public const string GROUP_PARAM = "Group";
    public const string ACTION_PARAM = "Action";
    public const string PHASE_PARAM = "Phase";

    private const string AnyCategory = "AnyCategory";
    private const string AnyGroup = "AnyGroup";
    private const string AnyAction = "AnyAction";
    private const string AnyPhase = "AnyPhase";

    private static readonly string[] s_triggers = [nameof(RavokEvents.PlayerStateUpdate)];

    private readonly RavokModel _model;
    private readonly string _category;
    private readonly string _group;
    private readonly string _action;
    private readonly string _phase;

    public PlayerActionCondition(RavokModel model, TimedEventParametrizedConditionDAO dao, TimedEventParamResolver resolver)
        : base(dao, resolver)
    {
        _model = model;
        _category = Params[CATEGORY_PARAM];
        _group = Params[GROUP_PARAM];
        _action = Params[ACTION_PARAM];
        _phase = Params[PHASE_PARAM];
    }

    /// <summary>
    /// Asks the move to evaluate its timed events again whenever the player's state is updated. The
    /// array is shared by all instances, so callers must not change it.
    /// </summary>
    public override string[] GetExpressionEvaluationEventTriggers() => s_triggers;

    public override bool EvaluateCondition(TimedEvent timedEvent)
    {
        var cast = _model.Player.StateMachine.GetPlayerActionCast();
        return Matches(cast.PlayerActionID) && (_phase == AnyPhase || _phase == Enum.GetName(cast.Phase));
    }

    /// <summary>The groups on offer depend on the category chosen, and the actions on the group.</summary>
    internal static TimedEventParam[] DescribeParams(IReadOnlyDictionary<string, string> chosen)
    {
        // With no category chosen, category and group are null and their lists hold only
        // "AnyGroup" and "AnyAction". The actions appear once a group has been found in the chosen
        // category.
        string categoryName = DictionaryUtils.GetValue(chosen, CATEGORY_PARAM, AnyCategory);
        var category = categoryName == AnyCategory ? null : PlayerActionCategories.GetCategory(categoryName);
        var group = category?.GetGroup(DictionaryUtils.GetValue(chosen, GROUP_PARAM, AnyGroup));
        return
        [
            new TimedEventListParam(CATEGORY_PARAM, [AnyCategory, .. PlayerActionCategories.GetCategoryNames()]),
            new TimedEventListParam(GROUP_PARAM, [AnyGroup, .. category?.GetGroupNames() ?? []]),
            new TimedEventListParam(ACTION_PARAM, [AnyAction, .. group?.GetActionNames() ?? []]),
            new TimedEventListParam(PHASE_PARAM, [AnyPhase, .. Enum.GetNames<PlayerActionPhase>()]),
        ];
    }

    /// <summary>
    /// A specific action decides alone, and category and group are then ignored. With "AnyAction"
    /// the category decides: "AnyCategory" accepts every action, also ignoring the group, while a
    /// named category checks the group and the action together.
    /// </summary>
    private bool Matches(PlayerActions action) => _action == AnyAction
        ? _category == AnyCategory || PlayerActionCategories.GetCategory(_category).MatchGroupAndAction(_group, action)
        : _action == Enum.GetName(action);
}

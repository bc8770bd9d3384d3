/*
 * Pairs group names with sets of player actions and tests whether an action belongs to one of
 * them. PlayerActionCategories fills the categories, and MatchGroupAndAction answers for one named
 * group or, given AnyGroup, for all groups of the category.
 */
namespace NIRK.Ravok.Model;

/// <summary>Player actions that an enemy move treats alike.</summary>
public sealed class PlayerActionGroup(params PlayerActions[] playerActions)
{
    public IReadOnlyList<PlayerActions> PlayerActions => playerActions;

    public bool IsActionInGroup(PlayerActions action) => Array.IndexOf(playerActions, action) >= 0;

    public List<string> GetActionNames() => [.. playerActions.Select(action => action.ToString())];
}

/// <summary>Named groups of player actions, in the order they were added.</summary>
public sealed class PlayerActionCategory
{
    public const string AnyGroup = "AnyGroup";

    private readonly OrderedDictionary<string, PlayerActionGroup> _groups = [];

    /// <summary>
    /// Adding a name twice throws, so a group cannot be replaced by accident.
    /// </summary>
    public void AddGroup(string name, PlayerActionGroup group) => _groups.Add(name, group);

    /// <summary>
    /// Returns null for an unknown name, whereas GetDefaultGroup and MatchGroupAndAction throw.
    /// </summary>
    public PlayerActionGroup? GetGroup(string name) => _groups.GetValueOrDefault(name);

    public PlayerActionGroup GetDefaultGroup() => _groups[PlayerActionCategories.DEFAULT_ACTIONS];

    public List<string> GetGroupNames() => [.. _groups.Keys];

    public bool MatchGroupAndAction(string groupName, PlayerActions action)
    {
        if (groupName != AnyGroup)
        {
            return _groups[groupName].IsActionInGroup(action);
        }

        // AnyGroup is a wildcard and not a stored group, so an action in any one group is enough.
        // A category without groups matches nothing.
        foreach (PlayerActionGroup group in _groups.Values)
        {
            if (group.IsActionInGroup(action))
            {
                return true;
            }
        }

        return false;
    }
}

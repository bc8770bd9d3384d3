/*
 * Builds, once per process, the named categories that sort player actions by kind, side, height
 * and safe defence. CreateStandardActions files the actions into groups, and CreateCategories then
 * lifts most of those groups into categories of their own, joined with the matching special
 * groups. Lookups afterwards read only the finished table. A new punch has to be filed in several
 * groups, since nothing here derives one from another.
 */
using static NIRK.Ravok.Model.PlayerActions;

namespace NIRK.Ravok.Model;

/// <summary>The fixed vocabulary of action categories that enemy moves test the player against.</summary>
public static class PlayerActionCategories
{
    /// <summary>
    /// Names a group inside a category and is no key of the table, so GetCategory throws for it.
    /// ANY_HIT_ACTIONS is the reverse: a category, but not a group of the standard one.
    /// </summary>
    public const string DEFAULT_ACTIONS = "DefaultActions";
    public const string STANDARD_ACTIONS = "StandardActions";
    public const string SPECIAL_ACTIONS = "SpecialActions";
    public const string NON_HIT_ACTIONS = "NonHitActions";
    public const string HARD_HIT_ACTIONS = "HardHitActions";
    public const string SOFT_HIT_ACTIONS = "SoftHitActions";
    public const string ANY_HIT_ACTIONS = "AnyHitActions";
    public const string LEFT_HIT_ACTIONS = "LeftHitActions";
    public const string RIGHT_HIT_ACTIONS = "RightHitActions";
    public const string HIGH_HIT_ACTIONS = "HighHitActions";
    public const string LOW_HIT_ACTIONS = "LowHitActions";
    public const string DODGE_CENTER_LEFT_ACTIONS = "Dodge_CL-Harm_Actions";
    public const string DODGE_CENTER_RIGHT_ACTIONS = "Dodge_CR-Harm_Actions";
    public const string DODGE_CENTER_BOTTOM_ACTIONS = "Dodge_CB-Harm_Actions";
    public const string DODGE_CENTER_ACTIONS = "Dodge_C-Harm_Actions";
    public const string DODGE_CENTER_LEFT_RIGHT_ACTIONS = "Dodge_CLR-Harm_Actions";
    public const string DODGE_CENTER_BOTTOM_LEFT_ACTIONS = "Dodge_CBL-Harm_Actions";
    public const string DODGE_CENTER_BOTTOM_RIGHT_ACTIONS = "Dodge_CBR-Harm_Actions";
    public const string DODGE_BOTTOM_LEFT_RIGHT_ACTIONS = "Dodge_BLR-Harm_Actions";

    private static readonly string[] s_placedHits = [LEFT_HIT_ACTIONS, RIGHT_HIT_ACTIONS, HIGH_HIT_ACTIONS, LOW_HIT_ACTIONS];

    // The defences that stay clear of an attack reaching the centre, left, right or bottom, as the name's letters say.
    private static readonly (string Name, PlayerActionGroup Group)[] s_dodges =
    [
        (DODGE_CENTER_LEFT_ACTIONS, new(Duck, DodgeRight)),
        (DODGE_CENTER_RIGHT_ACTIONS, new(Duck, DodgeLeft)),
        (DODGE_CENTER_BOTTOM_ACTIONS, new(DodgeLeft, DodgeRight)),
        (DODGE_CENTER_ACTIONS, new(Duck, DodgeLeft, DodgeRight)),
        (DODGE_CENTER_LEFT_RIGHT_ACTIONS, new(Duck)),
        (DODGE_CENTER_BOTTOM_LEFT_ACTIONS, new(DodgeRight)),
        (DODGE_CENTER_BOTTOM_RIGHT_ACTIONS, new(DodgeLeft)),
        (DODGE_BOTTOM_LEFT_RIGHT_ACTIONS, new(HighGuard)),
    ];

    /// <summary>
    /// Static fields are initialised in the order they are written, and CreateCategories reads
    /// s_placedHits and s_dodges. This field must stay below both, or they would still be null.
    /// </summary>
    private static readonly OrderedDictionary<string, PlayerActionCategory> s_categories = CreateCategories();

    /// <summary>
    /// An unknown name throws KeyNotFoundException, so a misspelt category shows up at the lookup.
    /// </summary>
    public static PlayerActionCategory GetCategory(string name) => s_categories[name];

    public static List<string> GetCategoryNames() => [.. s_categories.Keys];

    /// <summary>A category whose one group holds the actions of all the given groups, in order.</summary>
    public static PlayerActionCategory CompoundCategory(params PlayerActionGroup[] groups)
    {
        var category = new PlayerActionCategory();
        // The merged group is filed under DEFAULT_ACTIONS so that GetDefaultGroup finds it.
        // Actions are copied as they come, so one that is in two of the groups appears twice.
        category.AddGroup(DEFAULT_ACTIONS, new PlayerActionGroup([.. groups.SelectMany(group => group.PlayerActions)]));
        return category;
    }

    private static OrderedDictionary<string, PlayerActionCategory> CreateCategories()
    {
        PlayerActionCategory standard = CreateStandardActions();
        PlayerActionCategory special = CreateSpecialActions();
        // The null-forgiving mark holds only for names that CreateStandardActions adds. Any other
        // name gives null, and CompoundCategory then fails while the class is being initialised.
        PlayerActionGroup Standard(string name) => standard.GetGroup(name)!;

        var categories = new OrderedDictionary<string, PlayerActionCategory>
        {
            [STANDARD_ACTIONS] = standard,
            [SPECIAL_ACTIONS] = special,
            [NON_HIT_ACTIONS] = CompoundCategory(Standard(NON_HIT_ACTIONS)),
            [HARD_HIT_ACTIONS] = CompoundCategory(Standard(HARD_HIT_ACTIONS), special.GetDefaultGroup()),
            [SOFT_HIT_ACTIONS] = CompoundCategory(Standard(SOFT_HIT_ACTIONS)),
            [ANY_HIT_ACTIONS] = CompoundCategory(Standard(HARD_HIT_ACTIONS), Standard(SOFT_HIT_ACTIONS), special.GetDefaultGroup()),
        };
        // Both sides must have a group for each placed hit. The special one is empty but present,
        // which is why GetGroup does not return null here.
        foreach (string name in s_placedHits)
        {
            categories.Add(name, CompoundCategory(Standard(name), special.GetGroup(name)!));
        }

        foreach ((string name, PlayerActionGroup group) in s_dodges)
        {
            // Each dodge group is reachable in two ways: as a category of its own and as a group
            // of the standard category.
            categories.Add(name, CompoundCategory(group));
        }

        return categories;
    }

    private static PlayerActionCategory CreateStandardActions()
    {
        PlayerActions[] birdshots =
            [PowerupShotgunBirdShotRightStartPunch, PowerupShotgunBirdShotDefaultPunch, PowerupShotgunBirdShotRightPunch];

        // These punches borrow the moves of the three Super punches, and with them their side and height.
        PlayerActions[] fast =
        [
            PowerupStrategistAttack_A_Fast, PowerupStrategistAttack_B_Fast, PowerupStrategistAttack_C_Fast,
            PowerupBlitzShortCombo, PowerupBerzerkSwiftPunch,
        ];
        // These follow PowerupSuperMidPunch, left and high, while fast goes with right and low and
        // hard with right and high. An action placed in the wrong array changes its side or height
        // in the groups below.
        PlayerActions[] mid =
        [
            PowerupStrategistAttack_A_Mid, PowerupStrategistAttack_B_Mid, PowerupStrategistAttack_C_Mid,
            PowerupBlitzNormalCombo, PowerupBerzerkNormalPunch,
        ];
        PlayerActions[] hard =
        [
            PowerupStrategistAttack_A_Hard, PowerupStrategistAttack_B_Hard, PowerupStrategistAttack_C_Hard,
            PowerupBlitzLongCombo, PowerupBerzerkStrongPunch,
        ];

        var category = new PlayerActionCategory();
        void Add(string name, PlayerActions[] actions) => category.AddGroup(name, new PlayerActionGroup(actions));

        // Being hit, knocked down, getting up and game animations are in none of the standard
        // groups, so no category matches them.
        Add(DEFAULT_ACTIONS, [Idle, HighGuard, LowGuard, DodgeLeft, DodgeRight, Duck, LeftBodyBlow, RightBodyBlow, LeftJab, RightJab]);
        Add(NON_HIT_ACTIONS, [Idle, HighGuard, LowGuard, BerzerkGuard, DodgeLeft, DodgeRight, Duck]);
        Add(SOFT_HIT_ACTIONS, [LeftBodyBlow, RightBodyBlow, LeftJab, RightJab, .. birdshots]);
        // The 20 hard and 7 soft hits make up the 27 of ANY_HIT_ACTIONS. Left and right (10 + 17)
        // and high and low (15 + 12) each split the same 27, so a new punch needs one place in
        // each of the three pairs.
        Add(HARD_HIT_ACTIONS,
        [
            PowerupSuperFastPunch, PowerupSuperMidPunch, PowerupSuperHardPunch, PowerupShotgunBuckShotPunch, PowerupShotgunSlugPunch,
            .. fast, .. mid, .. hard,
        ]);
        Add(LEFT_HIT_ACTIONS,
            [LeftBodyBlow, LeftJab, PowerupSuperMidPunch, PowerupShotgunBirdShotDefaultPunch, PowerupShotgunBuckShotPunch, .. mid]);
        Add(RIGHT_HIT_ACTIONS,
        [
            RightBodyBlow, RightJab, PowerupSuperFastPunch, PowerupSuperHardPunch,
            PowerupShotgunBirdShotRightStartPunch, PowerupShotgunBirdShotRightPunch, PowerupShotgunSlugPunch, .. fast, .. hard,
        ]);
        Add(HIGH_HIT_ACTIONS,
            [RightJab, LeftJab, PowerupSuperMidPunch, PowerupSuperHardPunch, PowerupShotgunBuckShotPunch, .. mid, .. hard]);
        Add(LOW_HIT_ACTIONS, [RightBodyBlow, LeftBodyBlow, PowerupSuperFastPunch, .. birdshots, PowerupShotgunSlugPunch, .. fast]);
        foreach ((string name, PlayerActionGroup group) in s_dodges)
        {
            category.AddGroup(name, group);
        }

        return category;
    }

    /// <summary>
    /// The special groups hold no actions, so merging them adds nothing. They must exist all the
    /// same: GetDefaultGroup throws without its key, and CreateCategories uses the placed groups
    /// without a null check.
    /// </summary>
    private static PlayerActionCategory CreateSpecialActions()
    {
        var category = new PlayerActionCategory();
        foreach (string name in s_placedHits.Prepend(DEFAULT_ACTIONS))
        {
            category.AddGroup(name, new PlayerActionGroup());
        }

        return category;
    }
}

/*
 * Holds one shared instance for each milestone that has no data, with the field's own name as its
 * text. RavokModelMilestoneFactory looks a script's name up in GetMilestones and hands back the
 * very instance found, which is why comparing by identity works between scripts and model code. A
 * new field is open to model code at once, but to scripts only after it is added to that list.
 */
namespace NIRK.Ravok.Model;

/// <summary>The game's milestones that carry nothing. Model code compares them by identity; scripts find them by name.</summary>
public static class RavokBasicMilestones
{
    /// <summary>
    /// The text comes from nameof, so renaming a field also changes the word that scripts must use
    /// for it, and scripts with the old word then fail in the factory.
    /// </summary>
    public static readonly NirkModelMilestone FightStarted = new(nameof(FightStarted));
    public static readonly NirkModelMilestone ContinueAction = new(nameof(ContinueAction));
    public static readonly NirkModelMilestone NonSpecialAttackRoutineStarted = new(nameof(NonSpecialAttackRoutineStarted));
    public static readonly NirkModelMilestone IdleRoutineStarted = new(nameof(IdleRoutineStarted));
    public static readonly NirkModelMilestone DizzyPhaseStarted = new(nameof(DizzyPhaseStarted));
    public static readonly NirkModelMilestone DizzyPhaseComplete = new(nameof(DizzyPhaseComplete));
    public static readonly NirkModelMilestone EnemyAttackStart = new(nameof(EnemyAttackStart));
    public static readonly NirkModelMilestone EnemyAttackHit = new(nameof(EnemyAttackHit));
    public static readonly NirkModelMilestone EnemyAttackEnd = new(nameof(EnemyAttackEnd));
    public static readonly NirkModelMilestone PlayerKnockedDown = new(nameof(PlayerKnockedDown));
    public static readonly NirkModelMilestone EnemyKnockedDown = new(nameof(EnemyKnockedDown));
    public static readonly NirkModelMilestone PlayerExhaustionWarningLow = new(nameof(PlayerExhaustionWarningLow));
    public static readonly NirkModelMilestone PlayerExhaustionWarningHigh = new(nameof(PlayerExhaustionWarningHigh));
    public static readonly NirkModelMilestone EnemyExhaustionActivated = new(nameof(EnemyExhaustionActivated));
    public static readonly NirkModelMilestone PlayerExhaustionActivated = new(nameof(PlayerExhaustionActivated));
    public static readonly NirkModelMilestone PlayerExhaustionDeactivated = new(nameof(PlayerExhaustionDeactivated));
    /// <summary>
    /// Scripts must use this exact spelling, since the factory compares the whole text, case
    /// included.
    /// </summary>
    public static readonly NirkModelMilestone PlayerExhaustionReplentished = new(nameof(PlayerExhaustionReplentished));
    public static readonly NirkModelMilestone EnemyBlock = new(nameof(EnemyBlock));
    public static readonly NirkModelMilestone PlayerBlock = new(nameof(PlayerBlock));
    /// <summary>
    /// This one is left out of GetMilestones: model code can signal and compare it, but a script
    /// that names it gets the factory's ArgumentException.
    /// </summary>
    public static readonly NirkModelMilestone PlayerBerzerkBlock = new(nameof(PlayerBerzerkBlock));

    /// <summary>The milestones that a script may name.</summary>
    public static IReadOnlyList<NirkModelMilestone> GetMilestones() =>
    [
        FightStarted, ContinueAction, NonSpecialAttackRoutineStarted, IdleRoutineStarted, DizzyPhaseStarted, DizzyPhaseComplete,
        EnemyAttackStart, EnemyAttackHit, EnemyAttackEnd, PlayerExhaustionWarningLow, PlayerExhaustionWarningHigh,
        EnemyExhaustionActivated, PlayerExhaustionActivated, PlayerExhaustionDeactivated, PlayerExhaustionReplentished,
        PlayerKnockedDown, EnemyKnockedDown, EnemyBlock, PlayerBlock,
    ];
}

/*
 * Describes moments of the fight that carry details, and decides when an awaited milestone matches
 * one that has occurred. Equality compares details instead of instances, and the ignore flags turn
 * single details into wildcards. A flag on either of the two instances is enough, so the
 * comparison gives the same answer in both directions. Details left out of Equals, such as the
 * damage and routine of an enemy hit, are only carried along for whoever reads the milestone.
 */
namespace NIRK.Ravok.Model;

/// <summary>An enemy attack has missed. An awaited instance may ignore any of the three flags.</summary>
public sealed class EnemyAttackMissMilestone(bool isLastMove, bool isVulnerable, bool isHardHit) : NirkModelMilestone("EnemyAttackMiss")
{
    public bool IsLastMove { get; } = isLastMove;
    public bool IsVulnerable { get; } = isVulnerable;
    public bool IsHardHit { get; } = isHardHit;
    /// <summary>
    /// Private access goes by type, so Equals can also read this flag on the other instance.
    /// </summary>
    public bool IgnoreIsLastMoveOnEquals { private get; init; }
    public bool IgnoreIsVulnerableOnEquals { private get; init; }
    public bool IgnoreIsHardHitOnEquals { private get; init; }

    /// <summary>
    /// Each detail passes if either side ignores it or the values agree. An awaited last move that
    /// ignores the other two flags matches a miss with true, true, true, but not one with false,
    /// true, true.
    /// </summary>
    public override bool Equals(object? obj) =>
        obj is EnemyAttackMissMilestone other
        && (IgnoreIsLastMoveOnEquals || other.IgnoreIsLastMoveOnEquals || IsLastMove == other.IsLastMove)
        && (IgnoreIsVulnerableOnEquals || other.IgnoreIsVulnerableOnEquals || IsVulnerable == other.IsVulnerable)
        && (IgnoreIsHardHitOnEquals || other.IgnoreIsHardHitOnEquals || IsHardHit == other.IsHardHit);

    public override int GetHashCode() => base.GetHashCode() + (IsLastMove ? 0 : 1);
}

/// <summary>An enemy attack has landed. Only the damage result tells two instances apart.</summary>
public sealed class EnemyAttackHitMilestone(CharacterDamageResult damageResult, int damage, string routineId)
    : NirkModelMilestone("EnemyAttackHit")
{
    public CharacterDamageResult DamageResult { get; } = damageResult;
    public int Damage { get; } = damage;
    public string RoutineId { get; } = routineId;

    /// <summary>
    /// Hits of 5 and 20 damage are equal when their result is the same, so an awaited instance may
    /// be given any damage and routine.
    /// </summary>
    public override bool Equals(object? obj) => obj is EnemyAttackHitMilestone other && DamageResult == other.DamageResult;

    public override int GetHashCode() => base.GetHashCode() + (int)DamageResult;
}

/// <summary>A game command has reached the registry.</summary>
public sealed class PlayerCommandMilestone(RavokClientCommandTypes command) : NirkModelMilestone("PlayerCommand")
{
    public RavokClientCommandTypes Command { get; } = command;

    public override bool Equals(object? obj) => obj is PlayerCommandMilestone other && Command == other.Command;

    public override int GetHashCode() => base.GetHashCode() + (int)Command;
}

/// <summary>A blow of the player has landed. An awaited instance may ignore the action or the strength.</summary>
public sealed class PlayerAttackHitMilestone(
    CharacterDamageResult damageResult,
    PlayerActions playerAction,
    PlayerAttackStrength attackStrength) : NirkModelMilestone("PlayerAttackHit")
{
    public CharacterDamageResult DamageResult { get; } = damageResult;
    public PlayerActions PlayerAction { get; } = playerAction;
    public PlayerAttackStrength AttackStrength { get; } = attackStrength;
    public bool IgnoreActionOnEquals { private get; init; }
    public bool IgnoreAttackStrengthOnEquals { private get; init; }

    /// <summary>
    /// The damage result has no ignore flag, so an awaited hit has to name the right one.
    /// </summary>
    public override bool Equals(object? obj) =>
        obj is PlayerAttackHitMilestone other
        && DamageResult == other.DamageResult
        && (IgnoreActionOnEquals || other.IgnoreActionOnEquals || PlayerAction == other.PlayerAction)
        && (IgnoreAttackStrengthOnEquals || other.IgnoreAttackStrengthOnEquals || AttackStrength == other.AttackStrength);

    /// <summary>
    /// Adds only the detail that can't be ignored; with the action or strength in it, equal
    /// instances could get different hash codes.
    /// </summary>
    public override int GetHashCode() => base.GetHashCode() + (int)DamageResult;
}

/// <summary>The player has entered a phase of an action. An awaited instance may ignore the phase.</summary>
public sealed class PlayerActionMilestone(PlayerActions playerAction, PlayerActionPhase playerActionPhase)
    : NirkModelMilestone("PlayerAction")
{
    public PlayerActions PlayerAction { get; } = playerAction;
    public PlayerActionPhase PlayerActionPhase { get; } = playerActionPhase;
    public bool IgnorePhaseInEquals { private get; init; }

    public override bool Equals(object? obj) =>
        obj is PlayerActionMilestone other
        && PlayerAction == other.PlayerAction
        && (IgnorePhaseInEquals || other.IgnorePhaseInEquals || PlayerActionPhase == other.PlayerActionPhase);

    /// <summary>
    /// Leaves out the phase, because two instances that differ only there can be equal.
    /// </summary>
    public override int GetHashCode() => base.GetHashCode() + (int)PlayerAction;
}

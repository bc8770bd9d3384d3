namespace NIRK.Ravok.Model;

/// <summary>Whose knockdown closed a stretch of the fight.</summary>
public enum RavokAnalysisEventCause
{
    EnemyKnockdown,
    PlayerKnockdown,
}

/// <summary>What happened between one knockdown and the next.</summary>
public sealed class RavokAnalysisEvent() : RavokEvent(RavokEvents.RavokAnalysis)
{
    /// <summary>The damage done to the player, by the enemy's routine.</summary>
    public OrderedDictionary<string, int> DamagePerRoutineHit { get; } = [];

    /// <summary>The blows that the player landed, of any strength, by action.</summary>
    public OrderedDictionary<string, int> AttackCountPerHardPlayerHitAction { get; } = [];

    public int EnemyBlockCount { get; set; }
    public int PlayerBlockCount { get; set; }
    public int DizzyPhaseCount { get; set; }
    public int EnemyExhaustionCount { get; set; }
    public int PlayerExhaustionCount { get; set; }
    public int PlayerExhaustionWarningLowCount { get; set; }
    public int PlayerExhaustionWarningHighCount { get; set; }
    public RavokAnalysisEventCause EventCause { get; set; }
}

/*
 * Shares its fade and delay times across all levels, and lets each level bring its own routine
 * templates.
 */
namespace NIRK.Ravok.Model;

/// <summary>The tuning of the Master Plan.</summary>
public sealed class SpecialMasterPlanConfigDAO(JsonObject json)
    : LevelledSpecialConfigDAO<SpecialMasterPlanLevelConfigDAO>(json, level => new(level))
{
    public int FadesDuration { get; } = json.Int("FadesDuration", 250);
    public int MasterPlanDelay { get; } = json.Int("MasterPlanDelay", 1000);
    public int AttackDelay { get; } = json.Int("AttackDelay", 1000);
}

/// <summary>The Master Plan at one level.</summary>
public sealed class SpecialMasterPlanLevelConfigDAO(JsonObject json)
{
    /// <summary>
    /// Unlike the times above, the templates have no default here, so each level section must
    /// supply them.
    /// </summary>
    public IReadOnlyList<string> RoutineTemplates { get; } = json.Texts("RoutineTemplates");
}

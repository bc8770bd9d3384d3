/*
 * Adds no settings of its own to the base class: everything is read per level, from the sections
 * Level_1 to Level_5.
 */
namespace NIRK.Ravok.Model;

/// <summary>The tuning of Whack Attack.</summary>
public sealed class SpecialWhackAttackConfigDAO(JsonObject json)
    : LevelledSpecialConfigDAO<SpecialWhackAttackLevelConfigDAO>(json, level => new(level));

/// <summary>Whack Attack at one level.</summary>
public sealed class SpecialWhackAttackLevelConfigDAO(JsonObject json)
{
    /// <summary>
    /// The bounds are read independently, so a file that raises only the minimum should keep it at
    /// or below the default maximum of 2000.
    /// </summary>
    public int MinWhackSpawnDelay { get; } = json.Int("MinWhackSpawnDelay", 1000);
    public int MaxWhackSpawnDelay { get; } = json.Int("MaxWhackSpawnDelay", 2000);
    public int TotalRhinos { get; } = json.Int("TotalRhinos", 15);
    public int AngryRhinos { get; } = json.Int("AngryRhinos", 10);
    public int SpawnDuration { get; } = json.Int("SpawnDuration", 2000);
    public int SuccessThreshold { get; } = json.Int("SuccessThreshold", 7);
    /// <summary>
    /// In frames, while the spawn times above are in ms.
    /// </summary>
    public int RhinoChargeAnticipationFrames { get; } = json.Int("RhinoChargeAnticipationFrames", 35);
    public int WhackSuccessDizzyHits { get; } = json.Int("WhackSuccessDizzyHits", 10);
}

/*
 * Keeps the medkit health amounts for the special as a whole, while the base class builds a level
 * object from each Level_n section.
 */
namespace NIRK.Ravok.Model;

/// <summary>The tuning of Block the Pain.</summary>
public sealed class SpecialBlockPainConfigDAO(JsonObject json)
    : LevelledSpecialConfigDAO<SpecialBlockPainLevelConfigDAO>(json, level => new(level))
{
    /// <summary>
    /// Read from the special's own object, so a value inside a level section has no effect here.
    /// </summary>
    public int PlayerHealthPerMedkit { get; } = json.Int("PlayerHealthPerMedkit", 25);
    public int EnemyHealthPerMedkit { get; } = json.Int("EnemyHealthPerMedkit", 25);
}

/// <summary>Block the Pain at one level.</summary>
public sealed class SpecialBlockPainLevelConfigDAO(JsonObject json)
{
    public int BlockAnticipationFrames { get; } = json.Int("BlockAnticipationFrames", 35);
    public int DizzyHits { get; } = json.Int("DizzyHits", 10);
    public int RageDurationPerMedkit { get; } = json.Int("RageDurationPerMedkit", 5);
}

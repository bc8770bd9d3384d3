/*
 * Reads the intro time per card once for the special, and the spawning, error limit and rewards
 * per level through the base class.
 */
namespace NIRK.Ravok.Model;

/// <summary>The tuning of the Wiseguy Shuffle.</summary>
public sealed class SpecialWiseguyShuffleConfigDAO(JsonObject json)
    : LevelledSpecialConfigDAO<SpecialWiseguyShuffleLevelConfigDAO>(json, level => new(level))
{
    public int PerCardIntroDuration { get; } = json.Int("PerCardIntroDuration", 330);
}

/// <summary>The Wiseguy Shuffle at one level.</summary>
public sealed class SpecialWiseguyShuffleLevelConfigDAO(JsonObject json)
{
    /// <summary>
    /// In ms, like the maximum below. A file that sets only one bound must keep it in order with
    /// the other's default.
    /// </summary>
    public int MinCardSpawnDelay { get; } = json.Int("MinCardSpawnDelay", 1000);
    public int MaxCardSpawnDelay { get; } = json.Int("MaxCardSpawnDelay", 2000);
    public int SpawnDuration { get; } = json.Int("SpawnDuration", 2000);
    public int ExtraCardsPerTarget { get; } = json.Int("ExtraCardsPerTarget", 15);
    public int MaxErrors { get; } = json.Int("MaxErrors", 3);
    public int SuccessDizzyHits { get; } = json.Int("SuccessDizzyHits", 10);
    /// <summary>
    /// Also in ms, so the default is ten seconds.
    /// </summary>
    public int MayhemDuration { get; } = json.Int("MayhemDuration", 10000);
}

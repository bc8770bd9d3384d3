/*
 * Builds the Strategist's tuning from one JSON object, reading everything during construction.
 * Most numbers pair their key with a default, start options come as rows of three, and card
 * settings go to a nested object.
 */
namespace NIRK.Ravok.Model;

/// <summary>The tuning of the Strategist powerup.</summary>
public sealed class PowerupStrategistConfigDAO(JsonObject json)
{
    /// <summary>The time between cards, by the time on the game clock.</summary>
    public RangeValueBuckets CardSpawnPeriodRangesMS { get; } = new(json.List("SpawnPeriodRanges"));

    public int MaxDamage { get; } = json.Int("MaxDamage", 220);
    public int DamageBellyFactor { get; } = json.Int("DamageBellyFactor", 14700);

    // An attack starts with one of its options, each [power, freeze, bonus energy].
    public int[][] Powerup_A_StartOptions { get; } = ReadStartOptions(json, "Attack_A_StartOptions");
    /// <summary>
    /// The JSON key says Attack where the property says Powerup, so renaming one does not rename
    /// the other.
    /// </summary>
    public int[][] Powerup_B_StartOptions { get; } = ReadStartOptions(json, "Attack_B_StartOptions");
    public int[][] Powerup_C_StartOptions { get; } = ReadStartOptions(json, "Attack_C_StartOptions");

    public int LowFreezeAnticipationFramesFreeze { get; } = json.Int("LowFreezeAnticipationFramesFreeze", 10);
    public int MidFreezeAnticipationFramesFreeze { get; } = json.Int("MidFreezeAnticipationFramesFreeze", 15);
    public int HighFreezeAnticipationFramesFreeze { get; } = json.Int("HighFreezeAnticipationFramesFreeze", 20);
    /// <summary>
    /// Per mille, so the default of 100 means 100/1000, a tenth.
    /// </summary>
    public int FastFollowthroughTimeScalePerMille { get; } = json.Int("FastFollowthroughTimeScalePerMille", 100);
    public int MidFollowthroughTimeScalePerMille { get; } = json.Int("MidFollowthroughTimeScalePerMille", 100);
    public int HardFollowthroughTimeScalePerMille { get; } = json.Int("HardFollowthroughTimeScalePerMille", 100);
    public int FastDizzyHitsRequired { get; } = json.Int("FastDizzyHitsRequired", 0);
    public int MidDizzyHitsRequired { get; } = json.Int("MidDizzyHitsRequired", 0);
    public int HardDizzyHitsRequired { get; } = json.Int("HardDizzyHitsRequired", 1);
    /// <summary>
    /// Building this also checks the attribute weights, so a bad AttributeChances table throws
    /// here, while absent energy costs throw only when asked for.
    /// </summary>
    public PowerupStrategistCardConfigDAO CardConfigDAO { get; } = new(json.Section("Card"));

    /// <summary>
    /// Width 3 matches the power, freeze and bonus energy of an option.
    /// </summary>
    public static int[][] ReadStartOptions(JsonObject json, string key) => json.List(key).Rows(width: 3);
}

/*
 * Reads one transition time for the whole special and, through the base class, a set of attacks
 * and flash timings per level.
 */
namespace NIRK.Ravok.Model;

/// <summary>The tuning of Lights Out.</summary>
public sealed class SpecialLightsOutConfigDAO(JsonObject json)
    : LevelledSpecialConfigDAO<SpecialLightsOutLevelConfigDAO>(json, level => new(level))
{
    public int TransitionsDuration { get; } = json.Int("TransitionsDuration", 1000);
}

/// <summary>Lights Out at one level.</summary>
public sealed class SpecialLightsOutLevelConfigDAO(JsonObject json)
{
    /// <summary>
    /// One object per entry of AttackRoutines, each pairing a routine with its pose.
    /// </summary>
    public IReadOnlyList<SpecialLightsOutAttackConfigDAO> Attacks { get; } =
        json.Records("AttackRoutines", entry => new SpecialLightsOutAttackConfigDAO(entry));
    /// <summary>
    /// Each bound has its own default, so a file that sets only the minimum should keep it at 7 or
    /// below.
    /// </summary>
    public int MinFlashesBeforeFinalCount { get; } = json.Int("MinFlashesBeforeFinalCount", 4);
    public int MaxFlashesBeforeFinalCount { get; } = json.Int("MaxFlashesBeforeFinalCount", 7);
    public int FlashDurationFS { get; } = json.Int("FlashDurationFS", 8);
    public int NextAttackDelayFS { get; } = json.Int("NextAttackDelayFS", 30);
    public int FinalFlashFadeFS { get; } = json.Int("FinalFlashFadeFS", 10);
    public int FinalFlashDurationFS { get; } = json.Int("FinalFlashDurationFS", 25);
    /// <summary>
    /// In ms, while the flash timings above are in frames.
    /// </summary>
    public int DefillDurationMS { get; } = json.Int("DefillDurationMS", 1000);
    public int FillPerTap { get; } = json.Int("FillPerTap", 50);
}

/// <summary>A routine played in the dark, and the move whose pose gives it away.</summary>
public sealed class SpecialLightsOutAttackConfigDAO(JsonObject json)
{
    /// <summary>
    /// A missing name becomes an empty string, not null.
    /// </summary>
    public string Routine { get; } = json.Text("Routine", "");
    public string Pose { get; } = json.Text("Pose", "");
}

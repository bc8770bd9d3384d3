/*
 * Reads the two feedback times once for the special, and the cycles, display times and
 * anticipation per level through the base class.
 */
namespace NIRK.Ravok.Model;

/// <summary>The tuning of the Nuclear Exchange.</summary>
public sealed class SpecialNuclearExchangeConfigDAO(JsonObject json)
    : LevelledSpecialConfigDAO<SpecialNuclearExchangeLevelConfigDAO>(json, level => new(level))
{
    public int InputErrorFeedbackDuration { get; } = json.Int("InputErrorFeedbackDuration", 1500);
    public int InputFeedbackDuration { get; } = json.Int("InputFeedbackDuration", 500);
}

/// <summary>The Nuclear Exchange at one level.</summary>
public sealed class SpecialNuclearExchangeLevelConfigDAO(JsonObject json)
{
    public int Cycles { get; } = json.Int("Cycles", 3);
    /// <summary>
    /// The two display times are separate keys that happen to share a default, so changing one in
    /// the file leaves the other at 1000.
    /// </summary>
    public int InputDisplayDurationNoHidden { get; } = json.Int("InputDisplayDurationNoHidden", 1000);
    public int InputDisplayDurationWithHidden { get; } = json.Int("InputDisplayDurationWithHidden", 1000);
    public int PlayerInputDuration { get; } = json.Int("PlayerInputDuration", 330);
    /// <summary>
    /// In frames, unlike the durations above, which are in ms.
    /// </summary>
    public int EasyAnticipationFrames { get; } = json.Int("EasyAnticipationFrames", 500);
    public int HardAnticipationFrames { get; } = json.Int("HardAnticipationFrames", 500);
    public int DizzyHits { get; } = json.Int("DizzyHits", 5);
}

/*
 * Splits the special's settings in two: intro and input handling are read once from the outer
 * object, and the timings of the moves are read per level through the base class.
 */
namespace NIRK.Ravok.Model;

/// <summary>The tuning of Blockbuster.</summary>
public sealed class SpecialBlockbusterConfigDAO(JsonObject json)
    : LevelledSpecialConfigDAO<SpecialBlockbusterLevelConfigDAO>(json, level => new(level))
{
    public int IntroDurationMS { get; } = json.Int("IntroDurationMS", 2250);
    public int InputsTransitionDelayMS { get; } = json.Int("InputsTransitionDelayMS", 750);
    /// <summary>
    /// No default is given for the two flags, so a missing key takes whatever Flag returns by
    /// itself.
    /// </summary>
    public bool EnableInputsDuringInputTransition { get; } = json.Flag("EnableInputsDuringInputTransition");
    public bool EnableInputsDuringEnemyRecovery { get; } = json.Flag("EnableInputsDuringEnemyRecovery");
}

/// <summary>Blockbuster at one level.</summary>
public sealed class SpecialBlockbusterLevelConfigDAO(JsonObject json)
{
    public int DizzyHits { get; } = json.Int("DizzyHits", 10);
    public int InputWindowDuration { get; } = json.Int("InputWindowDuration", 1000);
    /// <summary>
    /// Counted in frames, unlike the delays below it, which are in ms.
    /// </summary>
    public int MoveComplementFS { get; } = json.Int("MoveComplementFS", 30);
    public int MoveDisplayFakeInputDelay { get; } = json.Int("MoveDisplayFakeInputDelay", 500);
    public int MoveDisplayExecutionDelay { get; } = json.Int("MoveDisplayExecutionDelay", 500);
    public int ApplauseDuration { get; } = json.Int("ApplauseDuration", 1000);
}

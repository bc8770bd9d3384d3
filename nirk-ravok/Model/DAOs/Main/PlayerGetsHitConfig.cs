namespace NIRK.Ravok.Model;

/// <summary>The freeze when a blow reaches the player.</summary>
public sealed class PlayerGetsHitConfig(JsonObject json)
{
    public int SoftHitFrames { get; } = json.Int("SoftHitFrames", 0);
    public int SoftHitFramesDuck { get; } = json.Int("SoftHitFramesDuck", 10);
    public int HardHitFrames { get; } = json.Int("HardHitFrames", 12);

    /// <summary>Replaces the base freeze for an emphasised hit that is no knockdown.</summary>
    public int EmphasezeHardHitFrames { get; } = json.Int("EmphasezeHardHitFrames", 24);

    public int EmphasezeHardHitExtraFramesPerUndodged { get; } = json.Int("EmphasezeHardHitExtraFramesPerUndodged", 6);
    public int EmphasezeHardHitMaxUndodgedExtraFrames { get; } = json.Int("EmphasezeHardHitMaxUndodgedExtraFrames", 4);

    /// <summary>Milliseconds added to a hard hit for each 1000 points of damage.</summary>
    public int DamageFreezeMultiplierPerMille { get; } = json.Int("DamageFreezeMultiplierPerMille", 1500);

    public int NonEmphaseizedHitFeedbackLoops { get; } = json.Int("NonEmphaseizedHitFeedbackLoops", 1500);
    public int EmphaseizeHitFeedbackLoops { get; } = json.Int("EmphaseizeHitFeedbackLoops", 1500);
}

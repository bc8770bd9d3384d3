namespace NIRK.Ravok.Model;

/// <summary>How many frames of warning an enemy attack gives.</summary>
public sealed class AnticipationConfigDAO(JsonObject json)
{
    /// <summary>Frames added while gesture controls are on; they also lengthen the player's dodge hold.</summary>
    public int GestureControlFramesNerf { get; } = json.Int("GestureControlFramesNerf", 3);

    public int SoftHitsFramesNerf { get; } = json.Int("SoftHitsFramesNerf", 4);
    public AttackBasedAnticipationConfigDAO NormalAnticipationConfig { get; } = new(json.Section("Normal"));
    public AttackBasedAnticipationConfigDAO ShortAnticipationConfig { get; } = new(json.Section("Short"));
    public AttackBasedAnticipationConfigDAO SoftBlockIntendedAnticipationConfig { get; } = new(json.Section("SBI"));
}

/// <summary>The anticipation of one kind of attack: base + predictability + speed - post-taunt reduction.</summary>
public sealed class AttackBasedAnticipationConfigDAO(JsonObject json)
{
    /// <summary>The factor for every move of a routine but the first.</summary>
    public int MidHitsFrameReductionPerMille { get; } = json.Int("MidHitsFrameReductionPerMille", 10);

    public int BaseFrames { get; } = json.Int("BaseFrames", 10);
    public RangeValueBuckets MovePredictabilityFrames { get; } = new(json.List("MovePredictabilityFrames"));
    public RangeValueBuckets SpeedFrames { get; } = new(json.List("SpeedFrames"));
    public RangeValueBuckets PostTauntAnticipationFrameReduction { get; } = new(json.List("PostTauntAnticipationFrameReduction"));
}

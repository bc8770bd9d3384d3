namespace NIRK.Ravok.Model;

/// <summary>The tuning of the Lightning Round.</summary>
public sealed class SpecialLightningConfigDAO(JsonObject json)
{
    public int RewardVulnerabilityFrames { get; } = json.Int("RewardVulnerabilityFrames", 30);
}

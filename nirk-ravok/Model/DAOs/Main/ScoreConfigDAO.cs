/*
 * Reads the score settings once, at construction, each independently and with the default written
 * beside its key, so a configuration needs to list only the values it changes.
 */
namespace NIRK.Ravok.Model;

/// <summary>What each achievement of a bout is worth.</summary>
public sealed class ScoreConfigDAO(JsonObject json)
{
    public int NormalPunchPercentMultiplier { get; } = json.Int("NormalPunchPercentMultiplier", 100);
    public int SpecialPunchPercentMultiplier { get; } = json.Int("SpecialPunchPercentMultiplier", 150);
    public int LifeLeftPercentMultiplier { get; } = json.Int("LifeLeftPercentMultiplier", 100);
    public int PointsPerBlock { get; } = json.Int("PointsPerBlock", 25);
    public int PointsPerKnockdownLeft { get; } = json.Int("PointsPerKnockdownLeft", 500);
    public int MaxTimeBonus { get; } = json.Int("MaxTimeBonus", 1500);
}

namespace NIRK.Ravok.Model;

/// <summary>The enemy's freeze. The times (ms) and the extras scale with the freeze's strength.</summary>
public sealed class FreezeConfigDAO(JsonObject json)
{
    public int MinFreezeTime { get; } = json.Int("MinFreezeTime", 5000);
    public int MaxFreezeTime { get; } = json.Int("MaxFreezeTime", 30000);
    public int MinDizzyLoops { get; } = json.Int("MinDizzyLoops", 1);
    public int MinDizzyHits { get; } = json.Int("MinDizzyHits", 1);
    public int ExtraDizzyLoops { get; } = json.Int("ExtraDizzyLoops", 5);
    public int ExtraDizzyHits { get; } = json.Int("ExtraDizzyHits", 5);
}

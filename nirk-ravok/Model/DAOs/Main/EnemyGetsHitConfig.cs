namespace NIRK.Ravok.Model;

/// <summary>The freeze when a blow reaches the enemy: "normal" for ordinary punches, "hard" for powerup attacks.</summary>
public sealed class EnemyGetsHitConfig(JsonObject json)
{
    public int NormalFreezeFrames { get; } = json.Int("NormalFreezeFrames", 6);
    public int DizzyNormalFreezeFrames { get; } = json.Int("DizzyNormalFreezeFrames", 3);
    public int HardFreezeFrames { get; } = json.Int("HardFreezeFrames", 15);
    public int BlockNormalFreezeFrames { get; } = json.Int("BlockNormalFreezeFrames", 10);
    public int BlockHardFreezeFrames { get; } = json.Int("BlockHardFreezeFrames", 20);
}

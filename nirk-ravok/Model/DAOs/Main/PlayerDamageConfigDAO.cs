namespace NIRK.Ravok.Model;

/// <summary>What the player's ordinary punches do.</summary>
public sealed class PlayerDamageConfigDAO(JsonObject json)
{
    public PlayerBaseDamageConfigDAO BaseDamageConfig { get; } = new(json.Section("BaseDamageConfig"));
    public PlayerBonusDamageConfigDAO BonusDamageConfig { get; } = new(json.Section("BonusDamageConfig"));
}

/// <summary>The base damage of the four ordinary punches.</summary>
public sealed class PlayerBaseDamageConfigDAO(JsonObject json)
{
    public int LeftJabDamage { get; } = json.Int("LeftJabDamage", 25);
    public int RightJabDamage { get; } = json.Int("RightJabDamage", 25);
    public int LeftBodyBlowDamage { get; } = json.Int("LeftBodyBlowDamage", 25);
    public int RightBodyBlowDamage { get; } = json.Int("RightBodyBlowDamage", 25);
}

/// <summary>The bonus damage, in per mille, in each stage of the enemy's dizziness.</summary>
public sealed class PlayerBonusDamageConfigDAO(JsonObject json)
{
    public int DizzyStartBonusDamage { get; } = json.Int("DizzyStartBonusDamage", 25);
    public int DizzyMiddleBonusDamage { get; } = json.Int("DizzyMiddleBonusDamage", 25);
    public int DizzyEndBonusDamage { get; } = json.Int("DizzyEndBonusDamage", 25);
}

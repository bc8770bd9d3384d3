/*
 * Holds the settings of the three Berzerk punches and those they share. Each punch is read from
 * its own section into the same class, and GetAttackConfig picks one by the attack being made.
 * That class also implements IPowerupAttackFreezeInfoProvider, so code that handles the freeze and
 * slow motion can take it without knowing the powerup.
 */
namespace NIRK.Ravok.Model;

/// <summary>The tuning of the Berzerk powerup.</summary>
public sealed class PowerupBerzerkConfigDAO(JsonObject json)
{
    /// <summary>The base damage from which a blocked hard attack gives the strong feedback.</summary>
    public int SmallChargeFeedbackThreshold { get; } = json.Int("SmallChargeFeedbackThreshold", 150);

    /// <summary>
    /// The three sections share one set of defaults, so the punches differ only where the
    /// configuration says so: without a "Damage" key, each does 100.
    /// </summary>
    public PowerupBerzerkAttackConfigDAO SwiftConfig { get; } = new(json.Section("Swift"));
    public PowerupBerzerkAttackConfigDAO NormalConfig { get; } = new(json.Section("Normal"));
    public PowerupBerzerkAttackConfigDAO StrongConfig { get; } = new(json.Section("Strong"));
    public int BlockHoldTime { get; } = json.Int("BlockHoldTime", 1000);

    /// <summary>
    /// Returns the stored instance. A new member of the enum needs an arm here, or it throws
    /// ArgumentException.
    /// </summary>
    public PowerupBerzerkAttackConfigDAO GetAttackConfig(PlayerBerzerkPowerupAttacks attack) => attack switch
    {
        PlayerBerzerkPowerupAttacks.Swift => SwiftConfig,
        PlayerBerzerkPowerupAttacks.Normal => NormalConfig,
        PlayerBerzerkPowerupAttacks.Strong => StrongConfig,
        _ => throw new ArgumentException($"[Ravok][PowerupBerzerkConfigDAO][GetConfig] Unknown attack: {attack}"),
    };
}

/// <summary>One Berzerk punch and the guard that charges it.</summary>
public sealed class PowerupBerzerkAttackConfigDAO(JsonObject json) : IPowerupAttackFreezeInfoProvider
{
    /// <summary>
    /// The highest HardBlockLimit that a configuration may ask for.
    /// </summary>
    private const int MaxHardBlockLimit = 100;

    /// <summary>The blocked damage above which the stock of punches is filled.</summary>
    public int AbsorbCharge { get; } = json.Int("AbsorbCharge", 100);

    public int StockLimit { get; } = json.Int("StockLimit", 2);
    /// <summary>
    /// The only setting here read with bounds, 0 to 100; its default is the lower bound.
    /// </summary>
    public int HardBlockLimit { get; } = json.IntWithin("HardBlockLimit", 0, min: 0, max: MaxHardBlockLimit);
    public int ChargeDuration { get; } = json.Int("ChargeDuration", 10000);
    public int LesserHitRewardMS { get; } = json.Int("LesserHitRewardMS", 1000);
    public int SoftHitRewardMS { get; } = json.Int("SoftHitRewardMS", 500);
    public int HardBlockBonusPerMille { get; } = json.Int("HardBlockBonusPerMille", 1000);
    public int Damage { get; } = json.Int("Damage", 100);
    public int AnticipationFramesFreeze { get; } = json.Int("AnticipationFramesFreeze", 10);
    public int FollowthroughTimeScalePerMille { get; } = json.Int("FollowthroughTimeScalePerMille", 10);
}

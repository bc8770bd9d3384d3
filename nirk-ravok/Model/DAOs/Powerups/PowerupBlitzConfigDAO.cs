namespace NIRK.Ravok.Model;

/// <summary>The tuning of the Blitz powerup.</summary>
public sealed class PowerupBlitzConfigDAO(JsonObject json)
{
    public int AttackLaneLength { get; } = json.IntWithin("AttackLaneLength", 64, min: 1);
    public int AttackTargetLength { get; } = json.Int("AttackTargetLength", 12);
    public int DaubTimeAtLaneEndMS { get; } = ReadDaubTimeMS(json);
    public int BadHitDamage { get; } = json.Int("BadHitDamage", 1);
    public int NormalHitDamagePermille { get; } = json.Int("NormalHitDamagePermille", 250);
    public int PerfectHitDamagePermille { get; } = json.Int("PerfectHitDamagePermille", 500);
    public int DamagePerRemainingDizzyHit { get; } = json.Int("DamagePerRemainingDizzyHit", 20);
    public PowerupBlitzComboConfigDAO Short { get; } = new(json.Section("Short"), ReadDaubTimeMS(json));
    public PowerupBlitzComboConfigDAO Mid { get; } = new(json.Section("Mid"), ReadDaubTimeMS(json));
    public PowerupBlitzComboConfigDAO Long { get; } = new(json.Section("Long"), ReadDaubTimeMS(json));

    public PowerupBlitzComboConfigDAO GetComboConfig(BlitzPowerupComboTypes comboType) => comboType switch
    {
        BlitzPowerupComboTypes.Short => Short,
        BlitzPowerupComboTypes.Mid => Mid,
        BlitzPowerupComboTypes.Long => Long,
        _ => throw new ArgumentException($"[Ravok][PowerupBlitzConfigDAO][GetComboConfig] Unknown combo type: {comboType}"),
    };

    private static int ReadDaubTimeMS(JsonObject json) => json.IntWithin("DaubTimeAtLaneEnd", 12, min: 0, max: int.MaxValue - 1);
}

/// <summary>One Blitz combo: its charge, its pellets and its final punch.</summary>
public sealed class PowerupBlitzComboConfigDAO(JsonObject json, int daubTimeMS) : IPowerupAttackFreezeInfoProvider
{
    private readonly int[]? _attackPeriodRangeMS = ReadPeriodRange(json.Ints("AttackPeriodRange"));

    public int ChargeDuration { get; } = json.Int("ChargeDuration", 20000);

    /// <summary>A pellet's life: its journey down the lane, which must take some time, and its rest at the end.</summary>
    public int AttackDurationMS { get; } = json.IntWithin("AttackDuration", 1000, min: daubTimeMS + 1);

    /// <summary>The bounds of the time between pellets. They have no default, but only a bout with Blitz needs them.</summary>
    public int[] AttackPeriodRangeMS =>
        _attackPeriodRangeMS ?? throw new InvalidDataException("[Ravok] Blitz needs an \"AttackPeriodRange\" for each combo.");

    public int ExtraDizzyHits { get; } = json.Int("ExtraDizzyHits", 0);
    public int PerfectRatioForHardPunch { get; } = json.Int("PerfectRatioForHardPunch", 1000);
    public int PerfectReward { get; } = json.Int("PerfectReward", 1000);
    public int BadPenalty { get; } = json.Int("BadPenalty", 500);
    public int MaxCharges { get; } = json.Int("MaxCharges", 1);
    public int Damage { get; } = json.Int("Damage", 30);

    /// <summary>The damage of the combo punch while the enemy is dizzy by its special's rules.</summary>
    public int FullDamage { get; } = json.Int("FullDamage", 80);

    public int HardPunchCooldownRewardMS { get; } = json.Int("HardPunchCooldownReward", 100);
    public int AnticipationFramesFreeze { get; } = json.Int("AnticipationFramesFreeze", 17);
    public int FollowthroughTimeScalePerMille { get; } = json.Int("FollowthroughTimeScalePerMille", 100);

    private static int[]? ReadPeriodRange(int[] range) => range switch
    {
        [] => null,
        [> 0 and var min, var max] when max >= min => range,
        _ => throw new InvalidDataException("[Ravok] \"AttackPeriodRange\" must be two positive times, the shorter first."),
    };
}

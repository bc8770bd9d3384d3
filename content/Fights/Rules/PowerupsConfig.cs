/*
 * Gathers the settings of the powerups into one object, which MainConfig.Of places in the bout's
 * rules. Each private property describes one powerup as nested anonymous objects. Berzerk and
 * Blitz come in three strengths, which share a builder so that they have the same fields and
 * differ only in the numbers passed in. Range tables use Rows from MainConfig, imported
 * statically. Nothing is cached: reading All builds the whole tree again, so a caller that needs
 * one instance should keep it.
 */
using static Ravok.Content.MainConfig;

namespace Ravok.Content;

/// <summary>
/// The tuning of the five powerups. A hard punch ends a dizziness, so it is best saved for the last hits of one, where it is worth two
/// to ten ordinary punches.
/// </summary>
public static class PowerupsConfig
{
    /// <summary>
    /// The anonymous type takes its field names from the properties, so renaming one of them
    /// renames its section. Two rules hold in the tables below. Ranges join without gaps or
    /// overlaps: the ammo box types cover 0 to 999 in four rows, which makes shares of 15, 40, 30
    /// and 15 percent. The strategist's weights add up to 100, and where a weight is an array they
    /// do so position by position: the first entries of Power, Freeze and Energy are 50, 20 and 30.
    /// Raise one weight and another must fall.
    /// </summary>
    public static object All => new { Super, Shotgun, Strategist, Berzerk, Blitz };

    /// <summary>Rewards a clean fight: a blow taken empties the bars.</summary>
    private static object Super => new
    {
        NormalPunchProgress = 100,
        FastSuperActivation = 900,
        FastSuperPunchProgress = 200,
        FastDizzyLoops = 0,
        FastDamage = 75,
        FastAnticipationFramesFreeze = 5,
        FastFollowthroughTimeScalePerMille = 500,
        MidSuperActivation = 1400,
        MidSuperPunchProgress = 300,
        MidDizzyLoops = 1,
        MidDamage = 140,
        MidAnticipationFramesFreeze = 8,
        MidFollowthroughTimeScalePerMille = 350,
        HardSuperActivation = 2000,
        HardSuperPunchProgress = 500,
        HardDizzyLoops = 2,
        HardDamage = 260,
        HardAnticipationFramesFreeze = 14,
        HardFollowthroughTimeScalePerMille = 200,
    };

    /// <summary>Rewards busy hands: boxes must be fetched and reloads timed while the fight goes on.</summary>
    private static object Shotgun => new
    {
        AmmoBoxChance = 450,
        AmmoBoxTypeChance = Rows([0, 149, -5], [150, 549, 8], [550, 849, 14], [850, 999, 25]),
        SpawnDuration = 1300,
        BirdShotDizzyPointsConsumption = 6,
        BirdShotAmmoCost = 12,
        BirdShotReloadDuration = 1200,
        BirdShotPerfectReloadWindowStart = 650,
        BirdShotPerfectReloadWindowDuration = 300,
        BirdShotLoadedShotsCount = 8,
        BirdShotDamage = 27,
        BirdShotExtraDamage = 6,
        BirdShotChipDamage = 4,
        BuckShotAmmoCost = 24,
        BuckShotReloadDuration = 1600,
        BuckShotPerfectReloadWindowStart = 950,
        BuckShotPerfectReloadWindowDuration = 280,
        BuckShotLoadedShotsCount = 3,
        BuckShotDamage = 100,
        BuckShotExtraDamage = 20,
        BuckShotAnticipationFramesFreeze = 7,
        BuckShotFollowthroughTimeScalePerMille = 400,
        SlugAmmoCost = 45,
        SlugReloadDuration = 2000,
        SlugPerfectReloadWindowStart = 1300,
        SlugPerfectReloadWindowDuration = 250,
        SlugLoadedShotsCount = 2,
        SlugDamage = 200,
        SlugExtraDamage = 45,
        SlugAnticipationFramesFreeze = 12,
        SlugFollowthroughTimeScalePerMille = 220,
    };

    /// <summary>Rewards planning: cards grow richer with each knockdown. A start option is [power, freeze, bonus energy].</summary>
    private static object Strategist => new
    {
        SpawnPeriodRanges = Rows([0, 30_000, 1200], [30_001, 90_000, 1800], [90_001, 1_000_000, 2400]),
        MaxDamage = 300,
        DamageBellyFactor = 14_700,
        Attack_A_StartOptions = Rows([1, 0, 1], [1, 1, 0]),
        Attack_B_StartOptions = Rows([2, 0, 0], [1, 2, 0]),
        Attack_C_StartOptions = Rows([3, 0, 0], [2, 2, 0]),
        LowFreezeAnticipationFramesFreeze = 6,
        MidFreezeAnticipationFramesFreeze = 10,
        HighFreezeAnticipationFramesFreeze = 14,
        FastFollowthroughTimeScalePerMille = 500,
        MidFollowthroughTimeScalePerMille = 350,
        HardFollowthroughTimeScalePerMille = 220,
        FastDizzyHitsRequired = 0,
        MidDizzyHitsRequired = 0,
        HardDizzyHitsRequired = 1,
        Card = new
        {
            CardDisplayTime = 4000,
            CardTypeChances = new { Attribute = 50, Energy = 50 },
            AttributeChances = new { Power = new[] { 50, 50, 60 }, Freeze = new[] { 20, 30, 20 }, Energy = new[] { 30, 20, 20 } },
            AttributeCardPointCountChances = new Dictionary<int, int[]>
            {
                [1] = [10, 0, 0],
                [2] = [30, 10, 0],
                [3] = [30, 20, 10],
                [4] = [20, 40, 30],
                [5] = [10, 20, 30],
                [6] = [0, 10, 30],
            },
            BonusEnergyFillChances = new[] { 60, 30, 10, 0, 0 },
            EnergyCardChances = new Dictionary<int, int> { [6] = 40, [10] = 40, [16] = 20 },
            AttackEnergyCardChances = new Dictionary<int, int> { [1] = 30, [2] = 40, [4] = 30 },
            AttributeEnergyCost = new { Power = 4, Freeze = 2 },
        },
    };

    /// <summary>Rewards nerve: blows are taken on the guard, not dodged.</summary>
    private static object Berzerk => new
    {
        BlockHoldTime = 900,
        SmallChargeFeedbackThreshold = 120,
        Swift = BerzerkPunch(absorb: 90, stock: 3, hardBlocks: 1, rechargeMS: 8000, damage: 90, freezeFrames: 5, slowPerMille: 500),
        Normal = BerzerkPunch(absorb: 180, stock: 2, hardBlocks: 2, rechargeMS: 14_000, damage: 170, freezeFrames: 9, slowPerMille: 350),
        Strong = BerzerkPunch(absorb: 300, stock: 1, hardBlocks: 3, rechargeMS: 22_000, damage: 360, freezeFrames: 14, slowPerMille: 200),
    };

    /// <summary>Rewards rhythm: a charged combo turns a dizziness into a run of timed punches.</summary>
    private static object Blitz => new
    {
        AttackLaneLength = 64,
        AttackTargetLength = 12,
        DaubTimeAtLaneEnd = 120,
        BadHitDamage = 2,
        NormalHitDamagePermille = 700,
        PerfectHitDamagePermille = 1300,
        DamagePerRemainingDizzyHit = 25,
        Short = BlitzCombo(rechargeMS: 10_000, travelMS: 1200, periodMS: 520, extra: 0, perfectPercent: 50, damage: 90, freezeFrames: 6),
        Mid = BlitzCombo(rechargeMS: 22_000, travelMS: 1100, periodMS: 460, extra: 2, perfectPercent: 60, damage: 150, freezeFrames: 9),
        Long = BlitzCombo(rechargeMS: 38_000, travelMS: 1000, periodMS: 400, extra: 5, perfectPercent: 70, damage: 240, freezeFrames: 14),
    };

    /// <summary>
    /// Builds one strength of the punch. The arguments hold what differs, and the three constants
    /// in the body, the two hit rewards and the block bonus, are the same for all strengths, so a
    /// change there moves all three. The callers trade number for weight: Swift stocks 3 punches of
    /// 90 damage and recharges in 8 seconds, while Strong stocks 1 of 360 and needs 22. Durations
    /// are in milliseconds and slowPerMille in thousandths, so 500 is half and a lower figure means
    /// a slower follow-through.
    /// </summary>
    private static object BerzerkPunch(
        int absorb, int stock, int hardBlocks, int rechargeMS, int damage, int freezeFrames, int slowPerMille) => new
        {
            AbsorbCharge = absorb,
            StockLimit = stock,
            HardBlockLimit = hardBlocks,
            ChargeDuration = rechargeMS,
            LesserHitRewardMS = 2000,
            SoftHitRewardMS = 300,
            HardBlockBonusPerMille = 1000,
            Damage = damage,
            AnticipationFramesFreeze = freezeFrames,
            FollowthroughTimeScalePerMille = slowPerMille,
        };

    /// <summary>
    /// Builds one length of the combo and derives three fields from the arguments. The period
    /// becomes a range 120 ms wide, so 520 gives 520 to 640. The percentage is turned into
    /// thousandths, so 50 becomes 500. FullDamage is one and a half times the damage in whole
    /// numbers, multiplied before it is divided so that only the final half is dropped: 90 gives
    /// 135, and 91 would give 136. Charges, rewards, penalty and follow-through are constants
    /// shared by all three lengths, so a longer combo gains only by its arguments.
    /// </summary>
    private static object BlitzCombo(
        int rechargeMS, int travelMS, int periodMS, int extra, int perfectPercent, int damage, int freezeFrames) => new
        {
            ChargeDuration = rechargeMS,
            MaxCharges = 1,
            AttackDuration = travelMS,
            AttackPeriodRange = new[] { periodMS, periodMS + 120 },
            ExtraDizzyHits = extra,
            PerfectRatioForHardPunch = perfectPercent * 10,
            PerfectReward = 500,
            BadPenalty = 500,
            HardPunchCooldownReward = 1000,
            Damage = damage,
            FullDamage = damage * 3 / 2,
            AnticipationFramesFreeze = freezeFrames,
            FollowthroughTimeScalePerMille = 350,
        };
}

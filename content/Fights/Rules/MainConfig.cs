/*
 * Composes the shared rules of a bout into one nested object and holds the frame limits that other
 * code builds on. Of is the entry point: it fills the tables through the private helpers, adds the
 * powerups and collects the specials' own settings from the enemies. Difficulty computes its speed
 * figure from SlowestTellFrames, so that constant and the speed table here must change together.
 * PowerupsConfig borrows Rows for its own tables.
 */
namespace Ravok.Content;

/// <summary>The rules of a bout that belong to neither boxer. Small times are in frames, large ones in milliseconds.</summary>
public static class MainConfig
{
    /// <summary>The wind-up of an enemy with no speed at all. Each point of speed takes a frame off.</summary>
    public const int SlowestTellFrames = 28;

    /// <summary>Leaves 300 ms to react, since a dodge takes two frames to become safe.</summary>
    public const int FastestTellFrames = 11;

    /// <summary>Also the pause between the blows of a combination, which lets a tapped dodge end before the next must start.</summary>
    public const int ShortestOpeningFrames = 6;

    /// <summary>
    /// Must cover the longest opening a stage can ask for. Difficulty starts at 36 frames, and a
    /// technique of 1 adds two, which makes 38.
    /// </summary>
    private const int LongestOpeningFrames = 40;
    /// <summary>
    /// Ends both dizziness tables at the same count. Difficulty gives at most 6 hits, or 8 for a
    /// signature blow, which falls in the last row of the loops table and gives 3 loops.
    /// </summary>
    private const int MostDizzyHits = 12;

    /// <summary>More than a bout needs, because a script may allow more knockdowns.</summary>
    private const int KnockdownsCovered = 10;

    /// <summary>
    /// The property names, odd spellings included, form the shape of the result, so renaming one
    /// changes the configuration. Specials without a config are left out. The rest are keyed by
    /// name, and two with the same name make ToDictionary throw.
    /// </summary>
    public static object Of(IEnumerable<Opponent> enemies) => new
    {
        TimingRules = new
        {
            MinAnticipation = FastestTellFrames,
            MaxAnticipationFirstHit = 30,
            MaxAnticipationMiddleHits = 25,
            MinVulnerability = ShortestOpeningFrames,
            MaxPlayerGetHitDuration = 21,
        },
        AnticipationConfig = new
        {
            GestureControlFramesNerf = 2,
            SoftHitsFramesNerf = 1,
            Normal = Anticipation(SlowestTellFrames, linkedPerMille: 950),
            Short = Anticipation(SlowestTellFrames - 2, linkedPerMille: 1000),
            SBI = Anticipation(SlowestTellFrames - 1, linkedPerMille: 950),
        },
        VulnerabilityConfig = new
        {
            EnemyExhausedMinVulnerability = 28,
            EnemyExhaustedPerMilleNerf = 1250,
            Normal = new { BaseVulnerabilityFrames = 0, VulnerabilityComplement = Buckets(0, LongestOpeningFrames, frames => frames) },
            Short = FixedOpening(ShortestOpeningFrames),
            SBI = FixedOpening(12),
        },
        DizzyConfig = new
        {
            DizzyHitsBuckets = Buckets(0, MostDizzyHits, hits => hits),
            DizzyLoopsBuckets = Rows([0, 0, 0], [1, 5, 2], [6, MostDizzyHits, 3]),
        },
        IdleLoopsConfig = new
        {
            PlayerExhaustedPerMilleBuff = 700,
            Soft = Rows([2, 3], [2, 4], [2, 4], [3, 5]),
            Hard = Rows([2, 4], [2, 5], [3, 5], [3, 6]),
        },
        PlayerDamageConfig = new
        {
            BaseDamageConfig = new { LeftJabDamage = 23, RightJabDamage = 23, LeftBodyBlowDamage = 23, RightBodyBlowDamage = 23 },
            BonusDamageConfig = new { DizzyStartBonusDamage = 500, DizzyMiddleBonusDamage = 400, DizzyEndBonusDamage = 800 },
        },
        EnemyBlockRelaxation = new { MaxBlockRelaxationTime = 10_000, RelaxationLevels = 5, AnchoredBellyTransform = 1505 },
        ExhaustionConfig = new
        {
            Player = new { HitsForExhaustion = 7, ExhaustionDuration = 7000, RecoveryDelay = 5000, BlockOnExhaustionTimeAdd = 500 },
            Enemy = new { MinDizzyLoops = 2, ExtraDizzyLoops = 1, MinDizzyHits = 4, ExtraDizzyHits = 3, BlockOnExhaustionTimeAdd = 500 },
            Anticipation = new { EnemyExhaustionPerMilleNerf = 1100, PlayerExhaustionPerMilleBuff = 850 },
        },
        FreezeConfig = new
        {
            MinFreezeTime = 5000,
            MaxFreezeTime = 20_000,
            MinDizzyLoops = 1,
            ExtraDizzyLoops = 2,
            MinDizzyHits = 3,
            ExtraDizzyHits = 6,
        },
        EnemyGetsHitConfig = new
        {
            NormalFreezeFrames = 4,
            DizzyNormalFreezeFrames = 2,
            HardFreezeFrames = 8,
            BlockNormalFreezeFrames = 5,
            BlockHardFreezeFrames = 10,
        },
        PlayerGetsHitConfig = new
        {
            SoftHitFrames = 3,
            SoftHitFramesDuck = 6,
            HardHitFrames = 6,
            EmphasezeHardHitFrames = 14,
            EmphasezeHardHitExtraFramesPerUndodged = 4,
            EmphasezeHardHitMaxUndodgedExtraFrames = 3,
            DamageFreezeMultiplierPerMille = 800,
            NonEmphaseizedHitFeedbackLoops = 1,
            EmphaseizeHitFeedbackLoops = 2,
        },
        PlayerKnockdownConfig = new
        {
            KOTimes = KnockoutTimes(firstMS: 0, laterMS: 15_000),
            PostKDHealthRecoveryByTime = Rows([0, 250], [30_000, 600], [90_000, 850], [600_000, 850]),
            KnockdownTimeWeight = 5000,
            DamageCOMWeight = 1000,
            LifeRestoreBonus = 300,
            GetUpThrustLimits = new[] { 30_000, 140_000 },
            GetUpSlopeLimits = new[] { 10_000, 60_000 },
        },

        // An enemy that goes down a second time within about twelve seconds stays down.
        EnemyKnockdownConfig = new
        {
            KOTimes = KnockoutTimes(firstMS: 0, laterMS: 10_000),
            PostKDHealthRecoveryByTime = Rows([0, 0], [10_000, 450], [30_000, 750], [60_000, 900], [600_000, 900]),
            KnockdownTimeWeight = 5000,
            DamageCOMWeight = 500,
            UpperLimitHitResistence = 500,
            LifeRestoreBonus = 700,
        },
        ScoreConfig = new
        {
            NormalPunchPercentMultiplier = 100,
            SpecialPunchPercentMultiplier = 150,
            LifeLeftPercentMultiplier = 150,
            PointsPerBlock = 25,
            PointsPerKnockdownLeft = 500,
            MaxTimeBonus = 5000,
        },
        PowerupsConfig = PowerupsConfig.All,
        SpecialsConfig = enemies.Select(enemy => enemy.Special).Where(special => special.Config is not null)
            .ToDictionary(special => special.Name, special => special.Config),
    };

    /// <summary>A table of the configuration. Most have rows of [lowest, highest, value].</summary>
    public static int[][] Rows(params int[][] rows) => rows;

    /// <summary>
    /// Makes one row per whole number, both ends included, with the number as its own lowest and
    /// highest. Buckets(1, 5, p =&gt; p - 2) gives [1, 1, -1], [2, 2, 0] and so on to [5, 5, 3]. A
    /// last that is more than one below first makes Range throw.
    /// </summary>
    private static int[][] Buckets(int first, int last, Func<int, int> valueOf) =>
        [.. Enumerable.Range(first, last - first + 1).Select(selector => new[] { selector, selector, valueOf(selector) })];

    /// <summary>
    /// Speed is taken off the base frame by frame. Difficulty picks its SpeedDelta so that rating
    /// and delta add up to SlowestTellFrames minus the wanted wind-up: for 24 frames the sum is 4,
    /// the table gives -4, and 28 - 4 is 24 again. The speed table runs from 0 to 19, two past what
    /// the fastest wind-up needs. It doesn't depend on baseFrames, so at equal speed the Short
    /// timing stays two frames under Normal.
    /// </summary>
    private static object Anticipation(int baseFrames, int linkedPerMille) => new
    {
        BaseFrames = baseFrames,
        MidHitsFrameReductionPerMille = linkedPerMille,
        MovePredictabilityFrames = Buckets(1, 5, predictability => predictability - 2),
        SpeedFrames = Buckets(0, SlowestTellFrames - FastestTellFrames + 2, speed => -speed),
        PostTauntAnticipationFrameReduction = Rows([1, 2, 0], [3, 4, 1], [5, 5, 2]),
    };

    /// <summary>
    /// The single row adds 0 whatever the stage's opening is, so the base alone counts. Normal does
    /// the reverse, with a base of 0 and a table that returns its input: an opening of 32 stays 32
    /// there, but is 6 under Short.
    /// </summary>
    private static object FixedOpening(int frames) =>
        new { BaseVulnerabilityFrames = frames, VulnerabilityComplement = Rows([0, LongestOpeningFrames, 0]) };

    /// <summary>
    /// One entry per knockdown, the first apart from the rest, KnockdownsCovered in all. For the
    /// player that is 0 followed by nine times 15,000.
    /// </summary>
    private static int[] KnockoutTimes(int firstMS, int laterMS) => [firstMS, .. Enumerable.Repeat(laterMS, KnockdownsCovered - 1)];
}

/*
 * Subscribes to three bout events and answers each with analytics events whose names are put
 * together from short tokens. The start and the end of a bout go out as a bare name, a name with
 * the enemy and a name with the powerup, after an extra event in a tutorial. A knockdown sends the
 * same three forms and then one name for each token of what led to it. Nothing is tallied between
 * events; the fields hold only what the constructor reads.
 */
namespace NIRK.Ravok.Game;

/// <summary>Reports the course of a bout: its start, each knockdown with what led to it, and how it ended. Only names are sent.</summary>
public sealed class RavokAnalytics
{
    public const string TUTORIAL_START_EVENT = "TutGo";
    public const string FIGHT_START_EVENT = "FGo";
    /// <summary>
    /// A name with a trailing underscore is a stem, completed with the enemy id or the powerup's
    /// name before it is sent.
    /// </summary>
    public const string FIGHT_START_DATA_EVENT = "FGo_";
    public const string TUTORIAL_COMPLETE_EVENT = "TutEnd";
    public const string FIGHT_COMPLETE_WON_EVENT = "FendW";
    public const string FIGHT_COMPLETE_LOST_EVENT = "FendLK";
    public const string FIGHT_COMPLETE_LOST_TIMES_UP_EVENT = "FendLT";
    public const string FIGHT_COMPLETE_WON_DATA_EVENT = "FendW_";
    public const string FIGHT_COMPLETE_LOST_DATA_EVENT = "FendLK_";
    public const string FIGHT_COMPLETE_LOST_TIMES_UP_DATA_EVENT = "FendLT_";
    public const string ENEMY_KNOCKDOWN_EVENT = "EnKD";
    public const string PLAYER_KNOCKDOWN_EVENT = "PlKD";
    public const string ENEMY_KNOCKDOWN_DATA_EVENT = "EnKD_";
    public const string PLAYER_KNOCKDOWN_DATA_EVENT = "PlKD_";
    /// <summary>
    /// Knockdown details are built as prefix, token and enemy id, for example EKD_EBlk_ followed by
    /// the id.
    /// </summary>
    public const string ENEMY_KNOCKDOWN_PREFIX = "EKD_";
    public const string PLAYER_KNOCKDOWN_PREFIX = "PKD_";
    public const string DAMAGE_TOKEN = "D_";
    public const string PLAYER_ATTACK_TOKEN = "PlAtk_";
    public const string ENEMY_BLOCKS_TOKEN = "EBlk_";
    public const string PLAYER_BLOCKS_TOKEN = "PBlk_";
    public const string DIZZY_PHASES_TOKEN = "Dzy_";
    public const string ENEMY_EXHAUSTION_TOKEN = "EExh_";
    public const string PLAYER_EXHAUSTION_TOKEN = "PExh_";
    public const string PLAYER_EXHAUSTION_LOW_TOKEN = "PExWL_";
    public const string PLAYER_EXHAUSTION_HIGH_TOKEN = "PExWH_";

    private readonly NirkAnalytics _analytics = NirkServices.GetInstance().Analytics;
    private readonly string _enemyId;
    private readonly string? _powerup;
    private readonly bool _isTutorial;

    public RavokAnalytics(IReadOnlyDictionary<string, string> matchData)
    {
        string? enemy = NirkMatchInfoUtil.GetMatchInfoValueName<RavokEnemies>(matchData, RavokMatchInfo.Enemy);
        // For enemy_002 with the variant value 1 this gives 002_1.
        _enemyId = $"{enemy}_{NirkMatchInfoUtil.GetMatchInfoValue(matchData, RavokMatchInfo.EnemyVariant)}".Replace("enemy_", "");
        _powerup = NirkMatchInfoUtil.GetMatchInfoValueName<RavokPowerups>(matchData, RavokMatchInfo.Powerup);
        // The key is checked first, so the lookup is made only when the entry exists. An entry
        // that yields no script name does not make the bout a tutorial.
        _isTutorial = matchData.ContainsKey(nameof(RavokMatchInfo.Tutorial))
            && NirkMatchInfoUtil.GetMatchInfoValueName<RavokScripts>(matchData, RavokMatchInfo.Tutorial) is not null;

        var hub = NirkEventHub.GetHub();
        // RavokView keeps no reference to this object, so these subscriptions are its only link to
        // the bout.
        hub.Listen(RavokEvents.IntroStart, OnIntroStart);
        hub.Listen<RavokAnalysisEvent>(RavokEvents.RavokAnalysis, OnPunchAnalysis);
        hub.Listen<FinalBellEvent>(RavokEvents.FinalBell, OnFinalBell);
    }

    private void OnIntroStart()
    {
        if (_isTutorial)
        {
            _analytics.LogEvent(TUTORIAL_START_EVENT);
        }

        LogEventForEnemyAndPowerup(FIGHT_START_EVENT, FIGHT_START_DATA_EVENT);
    }

    private void OnPunchAnalysis(RavokAnalysisEvent analysis)
    {
        // Any cause other than EnemyKnockdown is reported as a knockdown of the player.
        var (name, dataName, prefix) = analysis.EventCause == RavokAnalysisEventCause.EnemyKnockdown
            ? (ENEMY_KNOCKDOWN_EVENT, ENEMY_KNOCKDOWN_DATA_EVENT, ENEMY_KNOCKDOWN_PREFIX)
            : (PLAYER_KNOCKDOWN_EVENT, PLAYER_KNOCKDOWN_DATA_EVENT, PLAYER_KNOCKDOWN_PREFIX);
        LogEventForEnemyAndPowerup(name, dataName);
        // Only the dictionaries' keys are used; the damage and the attack counts stay behind. A
        // routine R against enemy 002_1 ends up as EKD_D_R_002_1. The seven fixed tokens go out at
        // every knockdown, so two routines and one attack make 2 + 1 + 7 = 10 events after the
        // three general ones.
        string[] tokens =
        [
            .. analysis.DamagePerRoutineHit.Keys.Select(routine => $"{DAMAGE_TOKEN}{routine}_"),
            .. analysis.AttackCountPerHardPlayerHitAction.Keys.Select(action => $"{PLAYER_ATTACK_TOKEN}{action}_"),
            ENEMY_BLOCKS_TOKEN, PLAYER_BLOCKS_TOKEN, DIZZY_PHASES_TOKEN, ENEMY_EXHAUSTION_TOKEN,
            PLAYER_EXHAUSTION_TOKEN, PLAYER_EXHAUSTION_LOW_TOKEN, PLAYER_EXHAUSTION_HIGH_TOKEN,
        ];
        foreach (string token in tokens)
        {
            ReportKDStat(prefix, token);
        }
    }

    private void OnFinalBell(FinalBellEvent bell)
    {
        // Logged whether the player won or lost, and before the result.
        if (_isTutorial)
        {
            _analytics.LogEvent(TUTORIAL_COMPLETE_EVENT);
        }

        // KO and TKO share a name, while a loss on time has its own. A reason that is not listed
        // sends no result.
        switch (bell.GameCompleteReason)
        {
            case RavokGameCompleteReason.PlayerWonKO or RavokGameCompleteReason.PlayerWonTKO:
                LogEventForEnemyAndPowerup(FIGHT_COMPLETE_WON_EVENT, FIGHT_COMPLETE_WON_DATA_EVENT);
                break;
            case RavokGameCompleteReason.PlayerLostKO or RavokGameCompleteReason.PlayerLostTKO:
                LogEventForEnemyAndPowerup(FIGHT_COMPLETE_LOST_EVENT, FIGHT_COMPLETE_LOST_DATA_EVENT);
                break;
            case RavokGameCompleteReason.PlayerLostTimeUp:
                LogEventForEnemyAndPowerup(FIGHT_COMPLETE_LOST_TIMES_UP_EVENT, FIGHT_COMPLETE_LOST_TIMES_UP_DATA_EVENT);
                break;
        }
    }

    private void LogEventForEnemyAndPowerup(string name, string dataName)
    {
        _analytics.LogEvent(name);
        _analytics.LogEvent(dataName + _enemyId);
        // Concatenation treats null as empty, so without a powerup name the event ends at its
        // underscore, as in FGo_.
        _analytics.LogEvent(dataName + _powerup);
    }

    private void ReportKDStat(string knockdownPrefix, string token) => _analytics.LogEvent(knockdownPrefix + token + _enemyId);
}

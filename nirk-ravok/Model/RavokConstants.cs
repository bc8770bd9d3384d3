/*
 * Collects the numbers and match information texts that the game's rules share, and converts
 * between animation frames and milliseconds at 30 frames a second. Durations come in both units,
 * so check the group a constant stands in before adding or comparing two of them. Both conversions
 * use whole numbers and drop the remainder.
 */
namespace NIRK.Ravok.Model;

/// <summary>The game's fixed numbers and names, and the conversion between animation frames and milliseconds.</summary>
public static class RavokConstants
{
    public const string MATCH_INFO_TRUE = "true";
    public const string MATCH_INFO_FALSE = "false";
    public const string GLOBAL_MATCH_INFO_FIRST_CONTEXT = "firstContext";

    public const string BALANCE_CLIENT_MATCH_INFO_CONTEXT = "balanceClient";
    public const string BALANCE_CLIENT_MATCH_INFO_CHARACTER = "character";
    public const string BALANCE_CLIENT_MATCH_INFO_CHARACTER_VARIANT = "characterVariant";
    public const string BALANCE_CLIENT_MATCH_INFO_EXPAND_PHASES = "expandPhases";
    public const string BALANCE_CLIENT_MATCH_INFO_BALANCE_IP = "ip";
    public const string BALANCE_CLIENT_MATCH_INFO_USE_LOCAL_FILE_SYSTEM = "localFileSystem";

    public const string BALANCE_SERVER_MATCH_INFO_CONTEXT = "balanceServer";
    public const string BALANCE_SERVER_MATCH_INFO_CHARACTER = "character";
    public const string BALANCE_SERVER_MATCH_INFO_CHARACTER_VARIANT = "characterVariant";
    public const string BALANCE_SERVER_MATCH_INFO_POWERUP = "powerup";
    public const string BALANCE_SERVER_MATCH_INFO_MUSIC = "music";
    public const string BALANCE_SERVER_MATCH_INFO_TUTORIAL = "tutorial";
    public const string BALANCE_SERVER_MATCH_INFO_BALANCE_IP = "ip";

    /// <summary>
    /// Spelling and case matter in this and the other texts here, since they are data and not
    /// labels.
    /// </summary>
    public const string MIDDLE_ATTACK_SUFIX = "_MD";
    public const int INITIAL_ENEMY_LIFE = 1000;
    public const int INITIAL_PLAYER_LIFE = 1000;
    public const int KO_KNOCKDOWNS = 3;
    public const int MAX_REPEATED_ROUTINES = 3;

    // In animation frames.
    public const int MIDDLE_ATTACK_BLEND_FRAMES = 4;
    public const int IDLE_BLEND_FRAMES = 3;
    /// <summary>
    /// With the next constant this spans 14 to 30 frames, which FramesToMilliseconds turns into 466
    /// to 1000 ms.
    /// </summary>
    public const int MIN_DEFENCE_HOLD_FRAMES = 14;
    public const int MAX_DEFENCE_HOLD_FRAMES = 30;
    public const int PLAYER_SOFT_HIT_FRAMES_PENALTY = 4;
    public const int PLAYER_HARD_HIT_FRAMES_PENALTY = 8;
    /// <summary>
    /// The three exhaustion freezes last 15, 30 and 60 frames, which is 500, 1000 and 2000 ms.
    /// </summary>
    public const int EXHAUSTION_WARNING_LOW_FRAMES_FREEZE = 15;
    public const int EXHAUSTION_WARNING_HIGH_FRAMES_FREEZE = 30;
    public const int EXHAUSTION_START_FRAMES_FREEZE = 60;

    // In milliseconds.
    public const int INTRO_INITIAL_DELAY = 500;
    public const int INTRO_BELL_DURATION = 450;
    public const int FIGHT_STATE_INTRO_DURATION_MS = 500;
    /// <summary>
    /// Unlike its neighbours this is a long, so arithmetic with it is done in 64 bits.
    /// </summary>
    public const long DOUBLE_CLICK_TIME_DELTA = 400;
    public const int STANDUP_APPROACH_DELAY = 750;
    public const int OUTRO_BELL_DURATION = 750;
    public const int FIGHT_RESULT_ANNOUNCEMENT_DURATION = 1500;
    public const int TIMES_UP_INTRO_DURATION = 500;
    public const int OUTRO_INPUTS_DEACTIVATION_DURATION = 450;

    public const int FramesPerSecond = 30;

    /// <summary>The whole, for ratios in per mille.</summary>
    public const int PerMille = 1000;

    /// <summary>
    /// Rounds towards zero: 500 ms gives 15 frames and 450 ms gives 13, not 13.5. The product
    /// overflows an int above 71,582,788 ms.
    /// </summary>
    public static int MillisecondsToFrames(int milliseconds) => milliseconds * FramesPerSecond / 1000;

    /// <summary>
    /// Rounds towards zero, so a round trip can lose a frame: 4 frames give 133 ms, and 133 ms give
    /// back 3 frames. Keep a value in one unit where the exact count matters. The product overflows
    /// above 2,147,483 frames.
    /// </summary>
    public static int FramesToMilliseconds(int frames) => frames * 1000 / FramesPerSecond;
}

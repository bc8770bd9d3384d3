/*
 * Prints debug lines for the groups that are switched on. Init loads the enabled groups from the
 * preferences, the console command toggles them and saves at once, and the On... methods each
 * check their group before they print. Init must run before stored groups take effect, since the
 * set starts empty.
 */
namespace NIRK.Ravok.Model;

/// <summary>On-screen messages about the running bout, in groups that a developer switches on from the console.</summary>
public sealed class RavokDebugMessages(RavokModel model)
{
    public const string FRAMES = "frames";
    public const string PLAYER_ACTIONS = "playerActions";
    public const string ENEMY_MOVES = "enemyMoves";
    public const string BLOCK_RELAXATION = "blockRelaxation";

    private const string PreferenceKey = "RavokDebugGroups";

    // How long each kind of message stays on screen.
    private const int FrameMS = 250;
    private const int RelaxationMS = 1000;
    private const int MomentMS = 2500;
    private const int ActionMS = 5000;

    private static readonly string[] s_knownGroups = [FRAMES, PLAYER_ACTIONS, ENEMY_MOVES, BLOCK_RELAXATION];

    /// <summary>
    /// Nullable because a timed event may have no name. Such an event matches nothing in this list.
    /// </summary>
    private static readonly string?[] s_debugTimedEvents =
        ["AnticipationBlock", "PlayerLowBlockTrigger", "PlayerHighBlockTrigger", "PlayerHit", "SoftHitsVulnerability", "RecoveryHit"];

    private HashSet<string> _enabledGroups = [];
    /// <summary>
    /// The counters rise only while their group is on, so they number the printed messages, not all
    /// the events.
    /// </summary>
    private int _swipeCount;
    private int _commandStartCount;
    private int _commandEndCount;

    /// <summary>The console command <c>dbMsgs</c>. The first argument is the command word.</summary>
    public static bool ToggleDebugMessages(string[] arguments)
    {
        // The pattern covers both a missing model and a model without messages.
        if (RavokModel.GetRavokModel()?.RavokDebugMessages is not { } messages)
        {
            NirkDebug.LogInfo("dbMsgs works only during a bout.");
            return false;
        }

        // Index 0 holds the command word, so a group name needs a length of at least 2.
        if (arguments.Length < 2)
        {
            NirkDebug.LogInfo("Argument missing, usage: dbMsgs <message group>");
            NirkDebug.LogInfo("Known groups:");
            PrintKnownGroups();
            return false;
        }

        // The name is passed on as typed, and the comparison is case-sensitive.
        messages.ToggleGroup(arguments[1]);
        return true;
    }

    public static void PrintKnownGroups()
    {
        foreach (string group in s_knownGroups)
        {
            NirkDebug.LogInfo($"    {group}");
        }
    }

    public void Init()
    {
        string stored = NirkEnvironment.Current.Preferences.GetString(PreferenceKey);
        // Splitting an empty string gives one empty entry, so without this check the set would
        // hold a group with no name.
        _enabledGroups = stored.Length == 0 ? [] : [.. stored.Split(',')];
    }

    public void ToggleGroup(string group)
    {
        // Remove returns false when the group was off, and only then is it added. Toggling twice
        // therefore restores the first state.
        if (!_enabledGroups.Remove(group))
        {
            _enabledGroups.Add(group);
        }

        var preferences = NirkEnvironment.Current.Preferences;
        // The comma is the separator that Init splits on, so a group name must not contain one:
        // "a,b" would come back as two groups.
        preferences.SetString(PreferenceKey, string.Join(',', _enabledGroups));
        preferences.Save();
    }

    public void OnTimeAdvanced()
    {
        if (_enabledGroups.Contains(FRAMES))
        {
            int timeMS = model.MainTimeStream.StreamTimeMilliseconds;
            // Frames are derived from the stream's ms, so both lines describe the same moment.
            NirkDebug.LogScreen("currentFrame", $"Current Frame: {RavokConstants.MillisecondsToFrames(timeMS)}", FrameMS);
            NirkDebug.LogScreen("streamTime", $"Main Stream Time: {timeMS}", FrameMS);
        }

        if (_enabledGroups.Contains(PLAYER_ACTIONS))
        {
            // Reads the player's current action on each call, whether or not it has changed since
            // the last.
            var cast = model.Player.StateMachine.GetPlayerActionCast();
            NirkDebug.LogScreen("PlayerAction", $"Action: {cast.PlayerActionID}, {cast.Phase}", ActionMS);
        }
    }

    public void OnEnemyTimedEventEnabled(TimedEvent timedEvent)
    {
        if (IsWatched(timedEvent))
        {
            NirkDebug.LogScreen("EventEnabled", $"Event ENABLED: {timedEvent.TimedEventDAO.Name}", NirkLogScreenColor.Blue, MomentMS);
        }
    }

    public void OnEnemyTimedEventDisabled(TimedEvent timedEvent)
    {
        if (IsWatched(timedEvent))
        {
            NirkDebug.LogScreen("EventDisabled", $"Event DISABLED: {timedEvent.TimedEventDAO.Name}", NirkLogScreenColor.Red, MomentMS);
        }
    }

    public void OnSwipePerformed(CharacterState? currentState, CharacterState? desiredState, CharacterState? oppositeDefenceState)
    {
        if (_enabledGroups.Contains(PLAYER_ACTIONS))
        {
            // Any of the three states may be null, and then leaves its place empty, as in "[Idle,
            // , ]".
            string states = $"{currentState?.GetName()}, {desiredState?.GetName()}, {oppositeDefenceState?.GetName()}";
            // The count makes two swipes with equal states tell apart on screen.
            NirkDebug.LogScreen("Swipe", $"[{states}]({++_swipeCount})", ActionMS);
        }
    }

    public void OnPerfomCommandStart()
    {
        if (_enabledGroups.Contains(PLAYER_ACTIONS))
        {
            NirkDebug.LogScreen("PerformCommandStart", $"PerformCommandStart: {++_commandStartCount}", NirkLogScreenColor.Black, MomentMS);
        }
    }

    public void OnPerfomCommandEnd()
    {
        if (_enabledGroups.Contains(PLAYER_ACTIONS))
        {
            // Counted apart from the starts, so with the group on throughout, a gap between the
            // two numbers shows commands that started without ending.
            NirkDebug.LogScreen("PerformCommandEnd", $"PerformCommandEnd{++_commandEndCount}", NirkLogScreenColor.Black, MomentMS);
        }
    }

    public void OnBlockRelaxationRequested(int originalChance, int relaxedChance, int relaxationLevel)
    {
        if (_enabledGroups.Contains(BLOCK_RELAXATION))
        {
            // BC shows the chance before and after relaxation, and RL the level.
            NirkDebug.LogScreen("BlockRelaxation", $"BR: BC: [{originalChance}, {relaxedChance}], RL: {relaxationLevel}", RelaxationMS);
        }
    }

    /// <summary>
    /// Needs both the enemyMoves group and a listed name, so other timed events stay silent even
    /// with the group on.
    /// </summary>
    private bool IsWatched(TimedEvent timedEvent) =>
        _enabledGroups.Contains(ENEMY_MOVES) && s_debugTimedEvents.Contains(timedEvent.TimedEventDAO.Name);
}

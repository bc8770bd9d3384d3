/*
 * Registers console commands that start a bout, open the main menu or toggle on-screen messages
 * about the bout. The play command turns its words into match-info ids, and only when each of them
 * is known does it reset the session's game context, fill it and have the app flow controller
 * start the game. A refused command logs its reason, prints the help and returns false, with the
 * session left as it was.
 */
namespace NIRK.Ravok.Game;

/// <summary>The game's console commands: start any bout, go to the menu, or watch a bout's inner workings.</summary>
public sealed class RavokDevCommands : NirkDevCommands
{
    private const int VariantCount = 5;

    public static void PrintMatchHelp()
    {
        NirkDebug.LogInfo("Match parameters:");
        NirkDebug.LogInfo("play <enemy> <enemy_variant> <powerup> <music> [Tutorial]");
    }

    protected override void Init()
    {
        DebugCommands.Instance.AddCommand("play", PlayMatch, desc: "Play a match.");
        DebugCommands.Instance.AddCommand("mainMenu", MainMenu, desc: "Go to the main menu.");
        DebugCommands.Instance.AddCommand(
            "dbMsgs",
            RavokDebugMessages.ToggleDebugMessages,
            desc: "Toggles a group of on-screen messages about the bout.",
            argDesc: "<message group>");
    }

    private static bool PlayMatch(string[] args)
    {
        // The first element is skipped and the next four are required, so "play a 1 b c" passes
        // with an empty tutorial. Of the words after those, only the first is used.
        if (args is not [_, var enemy, var variant, var powerup, var music, .. var tutorial])
        {
            return Refuse("[NIRK] Match args incomplete.");
        }

        (RavokMatchInfo Key, string Word, int Id)[] choices =
        [
            Named<RavokEnemies>(RavokMatchInfo.Enemy, enemy),
            (RavokMatchInfo.EnemyVariant, variant, ParseVariant(variant)),
            Named<RavokPowerups>(RavokMatchInfo.Powerup, powerup),
            Named<RavokMusic>(RavokMatchInfo.Music, music),
            .. tutorial.Take(1).Select(name => Named<RavokScripts>(RavokMatchInfo.Tutorial, name)),
        ];
        // With no match, Find returns a default tuple whose Word is null, so the null test tells a
        // real find from none.
        if (Array.Find(choices, choice => choice.Id == NirkMatchInfoUtil.NoId) is { Word: not null } unknown)
        {
            return Refuse($"[NIRK] Unknown {unknown.Key}: {unknown.Word}");
        }

        var session = NirkGameSession.GetSession();
        // Comes before the new fields: without a tutorial word no Tutorial field is supplied, so
        // nothing below would overwrite an earlier one.
        session.ResetMatchInfoContext(NirkGameSession.GAME_MATCH_INFO_CONTEXT);
        session.ConsumeMatchInfo(
        [
            NirkMatchInfoField.Game(RavokMatchInfo.GameMatchInfoMode, (int)RavokGameMode.normal),
            NirkMatchInfoField.Game(RavokMatchInfo.TournamentGroup, (int)RavokTournamentGroups.Local),
            NirkMatchInfoField.Game(RavokMatchInfo.TournamentId, 1),
            .. choices.Select(choice => NirkMatchInfoField.Game(choice.Key, choice.Id)),
        ]);
        NirkAppFlowController.GetAppFlowController().StartGame();
        return true;
    }

    private static bool MainMenu(string[] args)
    {
        NirkAppFlowController.GetAppFlowController().DisplayMainMenu();
        return true;
    }

    private static (RavokMatchInfo, string, int) Named<T>(RavokMatchInfo key, string name) =>
        (key, name, NirkMatchInfoUtil.GetMatchInfoValueId<T>(name));

    /// <summary>
    /// "3" gives 3, while "0", "6" and "x" give NoId, which PlayMatch reports as unknown.
    /// </summary>
    private static int ParseVariant(string text) =>
        NirkStringUtils.TryParseInt(text, out int variant) && variant is >= 1 and <= VariantCount ? variant : NirkMatchInfoUtil.NoId;

    private static bool Refuse(string reason)
    {
        NirkDebug.LogError(reason);
        PrintMatchHelp();
        return false;
    }
}

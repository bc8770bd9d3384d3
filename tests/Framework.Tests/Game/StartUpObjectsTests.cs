/*
 * Exercises a started test game at three points: the match info session, the typed debug commands
 * and the basic loading screen. Each test starts the app first, because the session and the
 * command table are reached through static accessors, then acts and reads public state or logged
 * messages. The test framework builds a new instance per test and disposes it afterwards, so every
 * test gets an app of its own.
 */
namespace NIRK.Core.Game.Tests;

public sealed class StartUpObjectsTests : IDisposable
{
    private readonly TestApp _app = new();

    public void Dispose() => _app.Dispose();

    [Fact]
    public void The_session_replaces_or_completes_fields_keeps_the_game_id_apart_and_resets_a_context_whole()
    {
        _app.Start();
        var session = NirkGameSession.GetSession();
        // Consuming replaces and complementing only fills gaps. Seed becomes 7, then 9, the
        // complement's 1 is ignored because Seed is present, and Duration is added as 5, so the
        // context ends with the texts "9" and "5".
        session.ConsumeMatchInfo([NirkMatchInfoField.Game(NirkDefaultMatchInfo.Seed, 7)]);
        session.ConsumeMatchInfo([NirkMatchInfoField.Game(NirkDefaultMatchInfo.Seed, 9)]);
        session.ComplementMatchInfo([NirkMatchInfoField.Game(NirkDefaultMatchInfo.Seed, 1), NirkMatchInfoField.Game(NirkDefaultMatchInfo.Duration, 5)]);
        // GameID is held by the session itself, whichever context carries it, and here even a
        // complement replaces it: "Ravok" gives way to "Again", and neither context lists the key.
        session.ConsumeMatchInfo([new(NirkGameSession.MENU_MATCH_INFO_CONTEXT, "GameID", "Ravok")]);
        session.ComplementMatchInfo([new(NirkGameSession.GAME_MATCH_INFO_CONTEXT, "GameID", "Again")]);

        var game = session.GetContextSetup(NirkGameSession.GAME_MATCH_INFO_CONTEXT);
        Assert.Equal(("9", "5"), (game["Seed"], game["Duration"]));
        Assert.Equal("Again", session.GameID);
        Assert.DoesNotContain("GameID", session.GetContextSetup(NirkGameSession.MENU_MATCH_INFO_CONTEXT).Keys);
        Assert.DoesNotContain("GameID", game.Keys);

        // Ancillary info is null until something is set for the context, but after a reset it is
        // an empty collection.
        Assert.Null(session.GetAncillaryInfo(NirkGameSession.GAME_MATCH_INFO_CONTEXT));
        session.SetAncillaryMatchInfo(NirkGameSession.GAME_MATCH_INFO_CONTEXT, "note", "first");
        session.SetAncillaryMatchInfo(NirkGameSession.GAME_MATCH_INFO_CONTEXT, "note", "second");
        Assert.Equal("second", session.GetAncillaryInfo(NirkGameSession.GAME_MATCH_INFO_CONTEXT)!["note"]);

        session.ResetMatchInfoContext(NirkGameSession.GAME_MATCH_INFO_CONTEXT);
        Assert.Empty(session.GetContextSetup(NirkGameSession.GAME_MATCH_INFO_CONTEXT));
        Assert.Empty(session.GetAncillaryInfo(NirkGameSession.GAME_MATCH_INFO_CONTEXT)!);
        Assert.Equal("configured", session.GetContextSetup(NirkGameSession.GLOBAL_MATCH_INFO_CONTEXT)["firstContext"]);
    }

    [Fact]
    public void A_debug_context_typed_twice_is_switched_on_and_off_and_missing_words_get_their_usage()
    {
        _app.Start();
        // Taken now so that the last assertion can show that setLanguage without a word stored no
        // override.
        var key = NirkLocalization.GetLanguageOverrideKey("Test");
        foreach (string[] line in new string[][] { ["debugCtx", "Fight"], ["debugCtx", "Fight"], ["debugCtx"], ["setLanguage"] })
        {
            DebugCommands.Instance.ExecuteCommand(line);
        }

        // Only the last four prefixed messages count, since starting the app may log others with
        // the same prefix.
        Assert.Equal(
            [
                "[NIRK] Debug context Fight activated",
                "[NIRK] Debug context Fight deactivated",
                "[NIRK] Please specify the debug context. Usage: debugCtx <context>",
                "[NIRK] Please specify the language. Usage: setLanguage <MotraEngine.SystemLanguage>",
            ],
            _app.Messages.Where(message => message.StartsWith("[NIRK] ", StringComparison.Ordinal)).TakeLast(4));
        Assert.False(_app.World.Application.Preferences.Contains(key));
    }

    [Fact]
    public void The_basic_loading_bar_is_as_wide_as_the_progress_and_starts_empty_each_time_it_is_shown()
    {
        _app.Start();
        var canvas = new SceneObject("LoadingCanvas");
        var bar = canvas.AddChild("Bar").Add<NirkCursorDisplayUtil>();
        var screen = new SceneObject("Screen").Add(new NirkBasicLoadingScreen { LoadingCanvas = canvas, LoadingBar = bar });

        screen.Display();
        screen.SetProgress(45);
        Assert.Equal((true, new Vector3(0.45f, 1, 1)), (canvas.ActiveSelf, bar.Transform.LocalScale));

        screen.SetProgress(100);
        screen.Hide();
        Assert.False(canvas.ActiveSelf);

        // The bar was left at full width by the 100 above, so showing the screen again must itself
        // set the width back to 0.
        screen.Display();
        Assert.Equal((true, new Vector3(0, 1, 1)), (canvas.ActiveSelf, bar.Transform.LocalScale));
    }
}

/*
 * Checks how the framework hosts a bout: frame time, pausing, loading, restarting, aborting and
 * auditing. Most tests start the app, enter a bout with Play and step the host by hand, and Frame
 * tells how much model time one step brought. The app is made but not started beforehand, because
 * several tests first change files or switches. Flow is looked up at each use, so it follows a
 * change of bout.
 */
namespace NIRK.Core.Game.Tests;

public sealed class GameHostTests : IDisposable
{
    private readonly TestApp _app = new();

    private static NirkGameFlowController Flow => NirkGameFlowController.GetFlowController()!;

    private SimulatedHost Host => _app.Host;

    public void Dispose() => _app.Dispose();

    [Fact]
    public void Long_frames_are_capped_and_paid_back_up_to_a_limit()
    {
        var model = _app.Start().Play();

        // A frame yields at most 50 ms. The first leaves 300 - 50 = 250 owed, the second 250 + 16
        // - 50 = 216, which the empty frames below pay back.
        Assert.Equal([50, 50], [Frame(model, 300), Frame(model, 16)]);
        Assert.Equal(216, Enumerable.Range(0, 10).Sum(_ => Frame(model, 0)));
        Assert.Equal(50, Frame(model, 5000));
        // Of the 4950 ms still owed only 1000 are paid back, and the rest is dropped. At 50 ms a
        // frame that takes at least twenty of the thirty frames.
        Assert.Equal(1000, Enumerable.Range(0, 30).Sum(_ => Frame(model, 0)));
        Assert.Equal(model.Now, ((TestView)NirkGame.GetGame().View).AdvancedMS);
    }

    [Fact]
    public void The_last_issuer_to_resume_brings_back_the_time_scale_and_paused_commands_are_lost()
    {
        var model = _app.Start().Play();
        Flow.SetTimeScalePerMille(500);
        Flow.Pause("Menu");
        Flow.Pause("Help");
        Flow.QueueCommand(TestGame.Punch());
        Flow.Resume("Menu");
        // "Stranger" holds no pause, so its call must not release the one that "Help" still holds.
        Flow.Resume("Stranger");
        Assert.Equal(0, Frame(model, 16));

        Flow.Resume("Help");
        // 15 ms at half speed are 7.5, of which the model gets 7 whole milliseconds. The gain also
        // shows that the scale of 500 outlived the pauses.
        Assert.Equal(7, Frame(model, 15));
        Assert.DoesNotContain(model.History, entry => entry.StartsWith("thrown", StringComparison.Ordinal));
    }

    [Fact]
    public void A_bout_waits_for_its_start_behind_a_loading_bar_that_only_rises()
    {
        _app.StartsAutomatically = false;
        _app.Start();
        // Given to the session before the bout starts, since the bout takes its match data from
        // there.
        NirkGameSession.GetSession().ConsumeMatchInfo([NirkMatchInfoField.Game(NirkDefaultMatchInfo.MaxDeltaTime, 20)]);
        NirkAppFlowController.GetAppFlowController().StartGame();
        Host.Run(2);
        var game = NirkGame.GetGame();

        Assert.Equal([0, 95], _app.LoadingScreen.Progress.Distinct());
        Assert.False(_app.LoadingScreen.Shown);
        // Loading is over and the screen hidden, yet the model stays in its setup until it is told
        // to start.
        Assert.Equal(NirkGameState.Setup, game.Model.GameState);
        Assert.Equal(("20", "2000"), (game.MatchInfo["MaxDeltaTime"], game.MatchInfo["MaxCatchupTime"]));

        game.NonAutomaticStartGame();
        // The second call must change nothing but the log: the history below has a single "start".
        game.NonAutomaticStartGame();
        Assert.Equal(["start", "intro"], ((TestModel)game.Model).History);
        Assert.Single(_app.Messages, message => message.Contains("Start game command ignored"));
    }

    [Fact]
    public void The_model_is_stepped_every_third_of_a_second_and_the_view_follows_its_last_step_at_once()
    {
        _app.StartsAutomatically = false;
        _app.Start();
        long asked = Host.Clock.GetTimestamp();
        NirkAppFlowController.GetAppFlowController().StartGame();
        _app.RunUntil(() => NirkGame.Running is { IsReadyToStart: true });

        // The test model needs two steps: one third of a second between them, and nothing after the second.
        double waited = Host.Clock.GetElapsedTime(asked).TotalMilliseconds;
        // The extra 100 ms leave room for whole frames. A second wait would bring the time to
        // about 666 and fail.
        Assert.InRange(waited, 333, 333 + 100);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{ \"IntroMS\": ")]
    [InlineData("[]")]
    public void A_bout_that_cannot_load_names_the_file_and_returns_to_the_menu(string? rules)
    {
        _app.Start();
        // The three cases are a missing file, JSON that breaks off, and valid JSON that is an
        // array where an object is expected.
        File.Delete(_app.PathOf(TestApp.Rules));
        if (rules is not null)
        {
            _app.Write(TestApp.Rules, rules);
        }

        NirkAppFlowController.GetAppFlowController().StartGame();
        Host.Run(1);

        Assert.Contains("Asset Rules.json could not be loaded", Assert.Single(Host.Errors).Message);
        Assert.Equal("Menu", _app.World.Scenes.ActiveScene);
        Assert.False(_app.LoadingScreen.Shown);
    }

    [Fact]
    public void A_synchronised_data_file_wins_over_the_shipped_one()
    {
        // The same relative path in the persistent folder, with 640 in place of the shipped 100,
        // so the time of "fight" tells which file was read.
        NirkFiles.WriteAtomically(Path.Combine(_app.World.Application.PersistentFolder, TestApp.Rules), """{ "IntroMS": 640 }""");
        Assert.Contains("fight 640", _app.Start().Play().History);
    }

    [Fact]
    public void The_gameplay_scene_without_a_session_restarts_with_the_games_fields()
    {
        // Loads the gameplay scene directly, without the start-up scene that creates the session.
        // The game has to go back through start-up and ends in the menu.
        _app.World.Scenes.Load("Ring");
        Host.RunUntil(() => _app.World.Scenes.ActiveScene == "Menu");

        Assert.Equal("restarted", NirkGameSession.GetSession().GetContextSetup("Global")["firstContext"]);
        // The static field must be empty again, or a later start would take over the same fields.
        Assert.Null(NirkAppFlowController.ResetMatchInfo);
        Assert.Empty(Host.Errors);
    }

    [Fact]
    public void Abort_ends_a_running_bout_and_does_nothing_in_the_menu()
    {
        _app.Start();
        // No bout is running yet, so the command must pass without an error.
        DebugCommands.Instance.ExecuteCommand(["abort"]);
        var model = _app.Play();
        // Capitals show that the case of a command's name does not matter.
        DebugCommands.Instance.ExecuteCommand(["ABORT"]);
        Host.Step();

        Assert.Equal(NirkEndGameType.EarlyExit, model.EndGameType);
        Assert.Empty(Host.Errors);
    }

    [Fact]
    public void An_audit_shows_where_two_bouts_part_and_stays_in_its_folder()
    {
        _app.Start().Play();
        Host.Run(1);
        NirkFlowAudit.SaveReport("quiet");
        _app.Play();
        // Both bouts share seed and frame times, so this command is what makes their reports part.
        Flow.QueueCommand(TestGame.Punch());
        Host.Run(1);
        NirkFlowAudit.SaveReport("punched");

        Assert.Contains("CommandExecuted", Assert.Throws<InvalidDataException>(() => NirkFlowAudit.Compare("quiet", "punched")).Message);
        // A name that leads out of the report folder is refused, which protects the preferences
        // beside it.
        Assert.Throws<UnauthorizedAccessException>(() => NirkFlowAudit.SaveReport("../preferences.json"));
    }

    [Fact]
    public void Paused_time_beyond_the_free_allowance_is_charged_on_resuming()
    {
        var handler = new NirkPauseTimeHandler(autoPauseDeltaTime: 2000, freePauses: 1, freePauseDuration: 5000);
        handler.Start();
        // 3000 exceeds the limit of 2000, so the handler pauses by itself and yields 0. With the
        // next 1000 the pause has used 4000 of its 5000 free milliseconds.
        Assert.Equal([16, 0, 0], [handler.ChainTime(16), handler.ChainTime(3000), handler.ChainTime(1000)]);
        handler.Resume();
        // The time up to this first call after resuming still counts as paused: 4000 + 1500 is 500
        // over the allowance, and those 500 are charged.
        Assert.Equal(500, handler.ChainTime(1500));

        handler.Pause();
        handler.Resume();
        // The only free pause is spent, so the second one is charged in full from its first
        // millisecond.
        Assert.Equal(40, handler.ChainTime(40));
    }

    /// <summary>
    /// Returns model time gained, which can exceed wallMS when time is still owed and is 0 during a
    /// pause.
    /// </summary>
    private int Frame(TestModel model, int wallMS)
    {
        int before = model.Now;
        Host.Step(frameMS: wallMS);
        return model.Now - before;
    }
}

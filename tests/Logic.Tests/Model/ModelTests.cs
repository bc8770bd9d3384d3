/*
 * Runs whole bouts on a TestModel and checks its trace, a list of lines such as "100000 tick 2"
 * that begin with the time in microseconds. The central case records a bout with random input and
 * replays its tape at several frame lengths, expecting an identical trace. StartBout gives both
 * runs the same match info and script, so the commands and their times are all the tape has to
 * add. Other cases cover the end of a game, the current model per thread, the flow audit and
 * allocations.
 */
namespace NIRK.Core.Logic.Tests;

public sealed class ModelTests
{
    /// <summary>
    /// Each round waits for one of two commands and then slows the main stream for 130 ms of script
    /// time. At 777 per mille that is 101.01 ms of stream time, a fraction that would show up if
    /// replay rounded differently.
    /// </summary>
    private const string Script = """
        AWAIT NirkModelMilestones.IntroComplete
        LOOP 20
        	AWAIT Test.1001 Test.1002
        	TIMESCALE_PERMILLE 777
        	CONTINUE_MS 130
        	TIMESCALE_PERMILLE 1000
        	SYNC_GAMETAPE lesson
        """;

    [Fact]
    public void A_bout_runs_from_its_intro_until_the_time_is_up()
    {
        var model = new TestModel();
        model.StartGame();
        // The command arrives during the intro, before the clock runs. It cuts 10 seconds to 2, so
        // the clock starts at tick 2 when the intro ends at 100 ms, and the game ends at 2100 ms.
        model.ConsumeClientCommand(new NirkReduceGameplayTimeCommand(8000));
        model.AdvanceTimeBy(5000);

        Assert.Equal(
            [
                "0 start", "0 intro", "0 tick 10", "100000 tick 2", "100000 IntroComplete", "100000 gameplay",
                "1100000 tick 1", "2100000 NirkGameEnd", "2100000 tick 0",
            ],
            model.Trace);
        Assert.Equal(NirkEndGameType.TimesUp, model.EndGameType);
        // The game has already ended, so a second ending by either route must be refused.
        Assert.Throws<InvalidOperationException>(model.HandleTimesUp);
        Assert.Throws<InvalidOperationException>(model.HandleGameComplete);
    }

    [Fact]
    public void Listeners_of_an_early_exit_find_the_final_report_on_the_current_model()
    {
        var model = new TestModel();
        // Creating another model makes that one current. The handler can find the report through
        // GetModel only if the first model becomes current again while it handles its command, and
        // if the report is set before the event goes out.
        _ = new TestModel();
        NirkScoreReport? report = null;
        model.EventHub.AddHandler(NirkGameEndEvent.EventName, _ => report = NirkModel.GetModel().FinalScoreReport);

        model.ConsumeClientCommand(new NirkEarlyExitCommand());

        Assert.NotNull(report);
        Assert.Equal((NirkGameState.GameEnded, NirkEndGameType.EarlyExit), (model.GameState, model.EndGameType));
    }

    [Fact]
    public void Each_thread_has_its_own_current_model()
    {
        var model = new TestModel();
        var other = new Thread(() => new TestModel().StartGame());
        other.Start();
        // Joining first guarantees that the other model has been created and started before the
        // current hub is looked up here.
        other.Join();

        Assert.Same(model.EventHub, NirkEventHub.GetHub());
    }

    [Fact]
    public void The_flow_audit_hears_of_timers_and_commands()
    {
        var audit = new Audit();
        using IDisposable scope = new NirkEnvironment { FlowAudit = audit }.Enter();
        var model = new TestModel();
        model.StartGame();
        model.AdvanceTimeBy(100);
        model.ConsumeClientCommand(new NirkEarlyExitCommand());

        Assert.Equal(["init", "+IntroCompleteCallback", "!IntroCompleteCallback", "+NirkPausableModelClock", "command 1"], audit);
    }

    [Fact]
    public void An_advance_in_which_no_timer_fires_allocates_nothing()
    {
        var model = new TestModel();
        model.StartGame();
        model.Run("CONTINUE_MS 5000");
        model.ConsumeClientCommand(new NirkBasicCommand(1001));
        // Gets past the end of the intro at 100 ms. The measured steps add 217 ms and reach 617
        // ms, short of the next clock tick at 1100 ms and the script's timer at 5000 ms.
        model.AdvanceTimeBy(400);
        int traced = model.Trace.Count;

        Assert.Equal(0, Check.Allocated(() =>
        {
            model.AdvanceTimeBy(1);
            model.AdvanceTimeBy(16);
            model.AdvanceTimeBy(0);
            model.AdvanceTimeBy(200);
        }));
        Assert.Equal(traced, model.Trace.Count);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(16)]
    [InlineData(33)]
    [InlineData(20_000)]
    public void A_gametape_replays_to_the_same_events_at_any_frame_length(int frameMS)
    {
        (TestModel recorded, byte[] bytes) = RecordBout();
        var tape = new NirkGametape(bytes, new TestCommandsFactory(), typeof(TestMatchInfo));
        TestModel replayed = StartBout(tape);
        while (replayed.Ticker.AbsoluteTimeMilliseconds < recorded.Ticker.AbsoluteTimeMilliseconds)
        {
            int frameEnd = Math.Min(replayed.Ticker.AbsoluteTimeMilliseconds + frameMS, recorded.Ticker.AbsoluteTimeMilliseconds);
            // GetNextCommand only peeks, so ConsumeNextCommand must follow or the loop would see
            // the same command again. Time first moves to the command's own stamp: with 16 ms
            // frames, a command at 40 ms splits the frame from 32 to 48 into 8 and 8.
            while (tape.GetNextCommand() is { } command && command.CommandTimeMS <= frameEnd)
            {
                replayed.AdvanceTimeBy(command.CommandTimeMS - replayed.Ticker.AbsoluteTimeMilliseconds);
                replayed.ConsumeClientCommand(command);
                tape.ConsumeNextCommand();
            }

            replayed.AdvanceTimeBy(frameEnd - replayed.Ticker.AbsoluteTimeMilliseconds);
        }

        // Proves that the recording got through all 20 rounds of the script, so that the
        // comparison below covers them.
        Assert.Equal(20, recorded.Trace.Count(line => line.EndsWith(NirkSyncGametapeEvent.EventName)));
        Assert.Equal(recorded.Trace, replayed.Trace);
    }

    private static TestModel StartBout(NirkGametape tape)
    {
        var model = new TestModel(tape.GetMatchInfo());
        model.StartGame();
        model.Run(Script);
        return model;
    }

    /// <summary>Plays with uneven frames, some of which bring two commands.</summary>
    private static (TestModel Model, byte[] Tape) RecordBout()
    {
        var tape = new NirkGametape("1.0");
        tape.SetMatchInfo(new() { ["Seed"] = "42", ["Enemy"] = "3" });
        TestModel model = StartBout(tape);
        // The fixed seed makes the recorded bout the same in every run.
        var player = new NirkRandom(5);
        while (model.GameState != NirkGameState.GameEnded)
        {
            // The upper bound is exclusive, so this draws from -20 to 2 and most frames bring no
            // command. The ids run from 1001 to 1003, and the script does not wait for 1003.
            for (int commands = player.Next(-20, 3); commands > 0; commands--)
            {
                // Stamped with the time at which the model consumes it, since replay moves to
                // exactly that time first.
                var command =
                    new NirkBasicCommand((short)player.Next(1001, 1004)) { CommandTimeMS = model.Ticker.AbsoluteTimeMilliseconds };
                tape.AppendClientCommand(command);
                model.ConsumeClientCommand(command);
            }

            model.AdvanceTimeBy(player.Next(0, 34));
        }

        return (model, tape.Serialize(typeof(TestMatchInfo)));
    }

    /// <summary>
    /// Being a list itself, it can be compared directly with the expected lines. "+" marks a
    /// scheduled timer and "!" one that ran.
    /// </summary>
    private sealed class Audit : List<string>, INirkFlowAudit
    {
        public void Init(NirkTimeStreamTicker ticker) => Add("init");

        public void OnTimerScheduled(NirkTimer timer) => Add("+" + timer.GetDescription());

        public void OnTimerRun(NirkTimer timer) => Add("!" + timer.GetDescription());

        public void OnInputConsumed(NirkClientCommand command) => Add($"command {command.GetId()}");
    }
}

/*
 * Plays a whole bout from a console command, then replays its tape and expects the same outcome.
 * Fight runs both: the first time with a callback that disturbs the clock and a bot that finishes
 * the bout, the second time with null, so that the tape drives it. Between them the tape is
 * serialized, written to the replay path and announced through the session's match info, which
 * makes the same play line start a replay.
 */
namespace NIRK.Ravok.Game.Tests;

public sealed class ConsoleBoutTests
{
    private const string PlayLine = "play enemy_003 2 Super music_004";
    private const string TapeName = "from-console.tape";

    /// <summary>
    /// Looked up on each use because the second bout runs under a different controller type.
    /// </summary>
    private static NirkFlowController Flow => NirkController.GetController().FlowController;

    [Fact]
    public void A_bout_typed_into_the_console_runs_to_its_end_through_catch_up_pause_and_slow_motion_and_its_tape_replays()
    {
        using var game = new GameDriver();
        var recorded = Fight(game, TakeTheHostThroughItsTimeRules);
        Assert.IsType<NirkGameFlowController>(Flow);
        // Must be taken before the second Fight, while the recorded game is still the current one.
        byte[] tape = NirkGame.GetGame().Controller.GameTape.Serialize(typeof(RavokMatchInfo));
        Assert.True(tape.Length > 100, "The bot's blows should be on the tape.");

        NirkFiles.WriteAtomically(NirkGametapeReplayLoader.GetReplayPath(TapeName), tape);
        NirkGameSession.GetSession().ConsumeMatchInfo(
            [new(NirkGameSession.GLOBAL_MATCH_INFO_CONTEXT, NirkReplayFlowController.REPLAY_GAMETAPE_MATCH_INFO_KEY, $"local|{TapeName}")]);
        var replayed = Fight(game, fightRound: null);

        Assert.IsType<NirkReplayFlowController>(Flow);
        Assert.Equal(recorded, replayed);
        game.ThrowIfErrors();
    }

    /// <summary>Types the line, starts the bout from its pre-fight screen, and runs it to its end.</summary>
    private static BoutOutcome Fight(GameDriver game, Action<GameDriver>? fightRound)
    {
        game.Enter(PlayLine);
        game.Host.Tap(Key.Backquote);
        game.AwaitPreFight();
        // Created once the model is there and before the fight starts, so that it is listening
        // from the first blow.
        var recorder = new BoutRecorder(game.Model);
        game.StartFight();
        if (fightRound is null)
        {
            // A replay plays itself; only the special's help, which holds it, is dismissed.
            game.Host.RunUntil(() => Ended(recorder, game, dismissHelp: true), maxSeconds: 600);
        }
        else
        {
            fightRound(game);
            new SceneBot(game, BotKind.Skilled, RavokPowerups.Super).FightUntil(() => recorder.Outcome is not null);
        }

        game.Host.RunUntil(() => game.Model.GameState == NirkGameState.GameEnded);
        return recorder.Outcome!;
    }

    private static bool Ended(BoutRecorder recorder, GameDriver game, bool dismissHelp)
    {
        // RunUntil polls this condition, so the tap happens as a side effect whenever the flow is
        // found paused.
        if (dismissHelp && Flow.Paused)
        {
            game.Host.Tap(Key.Enter);
        }

        return recorder.Outcome is not null;
    }

    private static void TakeTheHostThroughItsTimeRules(GameDriver game)
    {
        int Frame(int wallMS)
        {
            int before = game.Model.Ticker.AbsoluteTimeMilliseconds;
            game.Host.Step(frameMS: wallMS);
            return game.Model.Ticker.AbsoluteTimeMilliseconds - before;
        }

        // A stall of 300 ms is capped at 50, and the 250 left over are paid back at 34 a frame.
        Assert.Equal(50, Frame(300));
        // Seven frames give 16 + 34 = 50 and repay 238 of the 250; the eighth gives 16 + 12 = 28,
        // and the ninth is back to 16.
        Assert.Equal([50, 50, 50, 50, 50, 50, 50, 28, 16], Enumerable.Range(0, 9).Select(_ => Frame(16)));

        Flow.Pause("Test");
        Assert.Equal([0, 0], [Frame(16), Frame(16)]);
        Flow.Resume("Test");
        // Time spent paused is not owed: the first frame after resuming advances by its own 16 ms
        // only.
        Assert.Equal(16, Frame(16));

        Flow.SetTimeScalePerMille(500);
        Assert.Equal([8, 8], [Frame(16), Frame(16)]);
        // Full speed is restored because the bot fights the rest of the bout on this same clock.
        Flow.SetTimeScalePerMille(1000);
    }
}

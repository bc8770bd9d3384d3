/*
 * Fights whole headless bouts and compares, press by press, what ReadyStrikes.CanAnswerAtOnce
 * foretold with what the model then did. Fight drives the loop and returns the WatchedHands, which
 * sit between the bot and the real hands and note each press. The model's events feed the same
 * object, so its Answered flag links an event to the press that raised it.
 */
namespace NIRK.Ravok.Game.Tests;

public sealed class ReadyStrikesTests
{
    // The bench's bout, whose special takes the player's controls over while the boxer stands idle with nothing queued.
    private static readonly BoutChoice s_benchBout = new(RavokEnemies.enemy_005, 1, RavokPowerups.Blitz)
    {
        Group = RavokTournamentGroups.National,
        TournamentId = 1,
        Seed = 1,
    };

    [Fact]
    public void The_bench_times_a_press_from_its_key_only_where_the_boxer_answers_it_at_once()
    {
        var played = Fight((model, hands) => new ReadyStrikes(model, hands, seed: 2));
        var ready = played.Presses.FindAll(press => press.Ready);

        // Without enough ready presses the next assertion would pass on an empty list and prove
        // nothing.
        Assert.True(ready.Count > 100, $"Only {ready.Count} presses were struck where the boxer could answer at once.");
        Assert.DoesNotContain(ready, press => !press.Answered);
    }

    [Fact]
    public void A_boxer_standing_idle_while_a_special_holds_the_controls_is_not_ready_to_answer_at_once()
    {
        var played = Fight((model, hands) => BotKind.Skilled.Create(model, hands, seed: 2));

        Assert.True(played.Specials > 0, "The special never began.");

        // These wait on the special's own windows, which are its rules and no delay of the game's.
        Assert.Contains(played.Presses, press => press.Idle && !press.Ready);
    }

    private static WatchedHands Fight(Func<RavokModel, IHands, IBot> createBot)
    {
        var model = new HeadlessBout(FightFiles.Shipped, s_benchBout).Model;
        var hands = new WatchedHands(model, new CommandHands(RavokPowerups.Blitz, model.GestureControlsEnabled, command =>
        {
            // The command is stamped with the model's own time and consumed on the spot, so its
            // events can reach the observer before Do returns.
            command.CommandTimeMS = model.Ticker.AbsoluteTimeMilliseconds;
            model.ConsumeClientCommand(command);
        }));
        model.EventHub.Observer += modelEvent =>
        {
            hands.Answered |= modelEvent is PlayerStateUpdateEvent { Action.Phase: PlayerActionPhase.Intro };
            hands.Specials += modelEvent is SpecialStartedEvent ? 1 : 0;
        };
        var bot = createBot(model, hands);

        model.OnGameReadyToStart();
        model.StartGame();
        while (model.GameState != NirkGameState.GameEnded)
        {
            // The bot acts on the state as it stands before the frame advances, and the loop ends
            // only once the model reports GameEnded.
            bot.Play();
            model.AdvanceTimeBy(HeadlessBout.UsualFrameMS);
        }

        return hands;
    }

    /// <summary>Notes of each blow and dodge whether the boxer stood idle, whether it could answer at once, and whether it did.</summary>
    private sealed class WatchedHands(RavokModel model, IHands hands) : IHands
    {
        public List<(Intent Intent, bool Idle, bool Ready, bool Answered)> Presses { get; } = [];

        public bool Answered { get; set; }

        public int Specials { get; set; }

        public void Do(Intent intent)
        {
            // Both readings are taken before the press is passed on, since the press itself may
            // change the state they describe.
            bool idle = model.Player.StateMachine is { CurrentState: PlayerIdleState, QueuedState: null };
            bool ready = ReadyStrikes.CanAnswerAtOnce(model);
            // Cleared for each press, so that only an Intro event raised inside this Do counts;
            // one left from an earlier press would pass for an answer.
            Answered = false;
            hands.Do(intent);
            // The range and the three holds are noted; other intents still reach the inner hands
            // but leave no entry.
            if (intent is >= Intent.JabLeft and <= Intent.BodyBlowRight or Intent.HoldLeft or Intent.HoldRight or Intent.HoldDown)
            {
                Presses.Add((intent, idle, ready, Answered));
            }
        }
    }
}

/*
 * Tests the soak run and what it rests on: that a bout's tape replays to the same outcome, that a
 * cut tape does not, that tapes carry the game's version, and that a bout which cannot go on is
 * reported as a stall. Most tests build a HeadlessBout and step in through its model's event hub
 * or its hands.
 */
namespace NIRK.Ravok.Game.Tests;

public sealed class SoakTests
{
    [Fact]
    public void A_short_soak_is_clean()
    {
        var output = new StringWriter();

        bool isClean = SoakVerb.Run(FightFiles.Shipped, count: 60, seed: 1, threads: 2, output, TextWriter.Null);

        Assert.True(isClean, output.ToString());
    }

    [Fact]
    public void A_tape_that_has_lost_its_second_half_replays_to_another_digest()
    {
        var bout = new HeadlessBout(FightFiles.Shipped, new BoutChoice());
        byte[] halfTape = [];
        // The tape is serialized in the middle of the bout, at the first knockdown, so it lacks
        // every command given after that.
        bout.Model.EventHub.AddOneShotHandler(nameof(RavokEvents.EnemyKnockedDown), _ => halfTape = bout.SerializeTape());

        BoutOutcome fought = bout.Fight(BotKind.Skilled);

        // The replay at 1 ms a frame must match the bout as fought, so the outcome may not hang on
        // the frame length.
        Assert.Equal(fought, HeadlessBout.Replay(FightFiles.Shipped, bout.SerializeTape(), frameMS: 1));
        Assert.NotEqual(fought.Digest, HeadlessBout.Replay(FightFiles.Shipped, halfTape, frameMS: 16).Digest);
    }

    [Fact]
    public void The_tools_and_the_game_write_the_same_version_into_their_tapes()
    {
        using var game = new GameDriver();

        Assert.Equal(NirkServices.GetInstance().Version.FullVersion, FightFiles.Shipped.Version);
    }

    [Fact]
    public void Countering_a_retaliation_leaves_no_dizzy_enemy_that_blocks_every_punch()
    {
        RavokModel model = new HeadlessBout(FightFiles.Shipped, new BoutChoice(RavokEnemies.enemy_009)).Model;
        var hands = new CommandHands(RavokPowerups.None, gestures: false, model.ConsumeClientCommand);
        IBot bot = BotKind.Skilled.Create(model, hands, seed: 1);
        var exchange = (NuclearExchangeEnemySpecial)model.Enemy.CurrentSpecial;
        // True while the exchange is active and the enemy's current move is the normal variation
        // with its PlayerHit event running; with no current move it is false.
        bool IsLastBlowPassing() => exchange.IsActive
            && model.Enemy.Orchestrator.FindCurrentMove() is { MoveVariationDAO.VariationName: CharacterMoveDAO.NORMAL_VARIATION } move
            && move.IsTimedEventActive("PlayerHit");
        model.StartGame();

        // The bot sits out its turn, so that the enemy retaliates.
        for (int frame = 0; frame < 10_000 && !IsLastBlowPassing(); frame++)
        {
            if (exchange.State != NuclearExchangeSpecialState.PlayerInputsConsumption)
            {
                bot.Play();
            }

            model.AdvanceTimeBy(HeadlessBout.UsualFrameMS);
        }

        // One more frame passes before life is read, so the comparison below counts only what is
        // lost from the counter punch on.
        model.AdvanceTimeBy(HeadlessBout.UsualFrameMS);
        int life = model.Enemy.Life.Life;
        hands.Do(Intent.BodyBlowLeft);
        model.AdvanceTimeBy(300);

        // In order: the exchange still runs, the punch took life, and the enemy is not dizzy.
        Assert.Equal((true, true, false), (exchange.IsActive, model.Enemy.Life.Life < life, model.Enemy.Orchestrator.IsDizzy));
    }

    [Theory]
    [InlineData("clock")]
    [InlineData("controls")]
    public void A_clock_or_controls_that_stay_away_are_a_stall(string lost)
    {
        var bout = new HeadlessBout(FightFiles.Shipped, new BoutChoice());
        RavokModel model = bout.Model;
        // The handler fires once, at the enemy's first swing, so the bout is well under way before
        // anything is taken from it.
        model.EventHub.AddOneShotHandler(nameof(RavokEvents.EnemySwingStart), _ =>
        {
            model.Enemy.StateMachine.EnemyFightState.DisableAttacks(NirkInstructionIssuer.Script);
            if (lost == "clock")
            {
                model.Clock.Pause("test");
            }
            else
            {
                // Called with no arguments, this leaves no consumer active to take the player's
                // commands.
                model.ClientCommands.SetActiveConsumers();
            }
        });

        // The row's word does double duty: it picks what is taken away and must appear in the
        // stall's message, so a stall blamed on the other cause fails.
        Assert.Contains(lost, Assert.Throws<StallException>(() => bout.Fight(BotKind.Idle)).Message);
    }
}

/*
 * Checks that a recorded bout, played again from its tape, gives the same end, and that on-screen
 * buttons stay harmless meanwhile. Each test gets a tape from a bot's fight, in the game or
 * headless, and writes it to the path that the replay loader gives for a short name. A match info
 * entry with that name then goes into the session, and the next Load starts a replay instead of a
 * bot's bout. So the tape and the entry must both be in place before Load.
 */
namespace NIRK.Ravok.Game.Tests;

public sealed class ReplayTests
{
    [Fact]
    public void A_bout_recorded_in_the_game_replays_in_the_game_to_the_same_end()
    {
        using var game = new GameDriver();
        var choice = new BoutChoice(RavokEnemies.enemy_003, Variant: 2, RavokPowerups.Shotgun);
        var recorded = new BoutRecorder(game.Load(choice).Model);
        new SceneBot(game.StartFight(), BotKind.Skilled, choice.Powerup).FightUntil(() => recorded.Outcome is not null);
        // The tape is read off the current controller, so it must be stored before Replay loads
        // another bout into the same game.
        NirkFiles.WriteAtomically(
            NirkGametapeReplayLoader.GetReplayPath("bout"), NirkGame.GetGame().Controller.GameTape.Serialize(typeof(RavokMatchInfo)));

        var replayed = Replay(game, "bout");
        Assert.Equal(recorded.Outcome, replayed);
        // Replay loads a default BoutChoice, not this one, so this checks that the enemy fought is
        // the recorded one.
        Assert.Equal(RavokEnemies.enemy_003.ToString(), ((RavokModel)NirkGame.GetGame().Model).Enemy.EnemyId);
    }

    [Fact]
    public void A_bout_that_spar_recorded_replays_in_the_game_to_the_same_end()
    {
        var choice = new BoutChoice(RavokEnemies.enemy_002, Variant: 1) { Seed = 4 };
        var sparred = new HeadlessBout(FightFiles.Shipped, choice);
        BoutOutcome fought = sparred.Fight(BotKind.Skilled);
        using var game = new GameDriver();
        NirkFiles.WriteAtomically(NirkGametapeReplayLoader.GetReplayPath("spar"), sparred.SerializeTape());

        var replayed = Replay(game, "spar");
        // The game's recorder starts to listen after the bout's first clock tick, which the digest of spar's takes in.
        Assert.Equal(fought with { Digest = 0 }, replayed with { Digest = 0 });
    }

    [Fact]
    public void During_a_replay_the_buttons_on_screen_work_but_queue_nothing()
    {
        using var game = new GameDriver();
        var choice = new BoutChoice(RavokEnemies.enemy_002, Variant: 5, RavokPowerups.Shotgun) { Gestures = true };
        var inputs = game.Load(choice).View.HUD.InputsView;
        // The fight stops once the lightning input is active, so the tape leads up to that moment
        // and the replay below can wait for it.
        new SceneBot(game.StartFight(), BotKind.Skilled, choice.Powerup).FightUntil(() => inputs.SpecialLightning.InputActive);
        NirkFiles.WriteAtomically(
            NirkGametapeReplayLoader.GetReplayPath("lightning"), NirkGame.GetGame().Controller.GameTape.Serialize(typeof(RavokMatchInfo)));

        NirkGameSession.GetSession().ConsumeMatchInfo(
            [new(NirkGameSession.GLOBAL_MATCH_INFO_CONTEXT, NirkReplayFlowController.REPLAY_GAMETAPE_MATCH_INFO_KEY, "local|lightning")]);
        // The second Load brings its own view, so the inputs are fetched again rather than kept
        // from the recorded bout.
        inputs = game.Load(new BoutChoice()).View.HUD.InputsView;
        Assert.IsType<NirkReplayFlowController>(NirkController.GetController().FlowController);
        game.StartFight().Host.RunUntil(
            () =>
            {
                if (NirkController.GetController().FlowController.Paused)
                {
                    game.Host.Tap(Key.Enter);
                }

                return inputs.SpecialLightning.InputActive;
            },
            maxSeconds: 300);

        var pointer = new PointerPlayer(game);
        var picker = (SpecialLightningTouchInput)inputs.SpecialLightning.CurrentTouchInput;
        var shown = Enum.GetValues<LightningArrowType>()[..4].Select(picker.ButtonOf).Where(button => button.SceneObject.ActiveInHierarchy).ToArray();
        Assert.NotEmpty(shown);
        // The index counts the shown buttons, not the arrow types: if only the first and third
        // show, they are pressed with ArrowTypes[0] and ArrowTypes[1].
        foreach (var (button, index) in shown.Select((button, index) => (button, index)))
        {
            pointer.Press(FightControls.ArrowTypes[index], () => button);
        }

        var powerup = inputs.Powerup!.CurrentTouch;
        foreach (var control in Enum.GetValues<PowerupControl>())
        {
            pointer.Press(RavokPowerupMotraInput.BindingOf(control), () => powerup.ButtonOf(control));
        }

        game.Host.Run(0.5f);
        game.ThrowIfErrors();
        // After half a second for the presses to act, the input still being active is the sign
        // that none of them was taken as an answer.
        Assert.True(inputs.SpecialLightning.InputActive);
    }

    // Plays the stored gametape through the game's own replay, past any pause it brings up, and gives the bout's end.
    private static BoutOutcome Replay(GameDriver game, string tape)
    {
        // The value joins "local" and the tape's bare name, so "bout" gives "local|bout", matching
        // the name passed to GetReplayPath.
        NirkGameSession.GetSession().ConsumeMatchInfo(
            [new(NirkGameSession.GLOBAL_MATCH_INFO_CONTEXT, NirkReplayFlowController.REPLAY_GAMETAPE_MATCH_INFO_KEY, $"local|{tape}")]);
        // The recorder is attached between Load and StartFight, as it needs the new model and must
        // be there before the fight runs.
        var replayed = new BoutRecorder(game.Load(new BoutChoice()).Model);
        game.StartFight().Host.RunUntil(
            () =>
            {
                if (NirkController.GetController().FlowController.Paused)
                {
                    game.Host.Tap(Key.Enter);
                }

                return replayed.Outcome is not null;
            },
            maxSeconds: 600);

        game.ThrowIfErrors();
        return replayed.Outcome!;
    }
}

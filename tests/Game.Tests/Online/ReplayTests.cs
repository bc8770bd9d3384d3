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
        NirkFiles.WriteAtomically(
            NirkGametapeReplayLoader.GetReplayPath("bout"), NirkGame.GetGame().Controller.GameTape.Serialize(typeof(RavokMatchInfo)));

        NirkGameSession.GetSession().ConsumeMatchInfo(
            [new(NirkGameSession.GLOBAL_MATCH_INFO_CONTEXT, NirkReplayFlowController.REPLAY_GAMETAPE_MATCH_INFO_KEY, "local|bout")]);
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
        Assert.Equal(recorded.Outcome, replayed.Outcome);
        Assert.Equal(RavokEnemies.enemy_003.ToString(), ((RavokModel)NirkGame.GetGame().Model).Enemy.EnemyId);
    }
}

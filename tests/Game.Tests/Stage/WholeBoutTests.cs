/*
 * Plays whole bouts through the loaded game with a scene bot and checks what they leave behind.
 * One test takes the recorder's outcome and the game's serialized tape, and expects a headless
 * replay of that tape to end in an equal outcome. The other loses a bout on purpose and reads the
 * event names written to the analytics file.
 */
using System.Text.Json.Nodes;

namespace NIRK.Ravok.Game.Tests;

public sealed class WholeBoutTests
{
    [Theory]
    [InlineData(RavokEnemies.enemy_002, RavokPowerups.Super, BotKind.Skilled)]
    [InlineData(RavokEnemies.enemy_004, RavokPowerups.Blitz, BotKind.Skilled)]
    [InlineData(RavokEnemies.enemy_009, RavokPowerups.None, BotKind.Masher)]
    public void The_same_commands_give_the_same_events_with_and_without_the_views(RavokEnemies enemy, RavokPowerups powerup, BotKind bot)
    {
        BoutOutcome shown;
        byte[] tape;
        using (var game = new GameDriver().Load(new BoutChoice(enemy, Variant: 2, powerup)))
        {
            // The headless bout's recorder also hears the clock's first tick, which this bout has already had.
            var recorder = new BoutRecorder(game.Model);
            // Runs after the recorder is built and before the fight starts, so the recorder is
            // already there for whatever this call sets off.
            game.Model.OnGameReadyToStart();
            new SceneBot(game.StartFight(), bot, powerup).FightUntil(() => recorder.Outcome is not null);
            game.ThrowIfErrors();
            (shown, tape) = (recorder.Outcome!, NirkGame.GetGame().Controller.GameTape.Serialize(typeof(RavokMatchInfo)));
        }

        Assert.Equal(shown, HeadlessBout.Replay(FightFiles.Shipped, tape, frameMS: 7));
    }

    [Fact]
    public void A_lost_bout_is_reported_from_its_start_through_its_knockdown_to_its_end()
    {
        using var game = new GameDriver().Load(new BoutChoice(RavokEnemies.enemy_004, Variant: 3, RavokPowerups.Super)).StartFight();

        new SceneBot(game, BotKind.Idle).FightUntil(() => game.Model.GameState == NirkGameState.GameEnded);

        // Distinct keeps the first sighting of each name, so a second knockdown adds nothing, and
        // names ahead of the first FGo are dropped.
        string[] reported =
        [
            .. File.ReadLines(Path.Combine(game.World.Application.PersistentFolder, "analytics.jsonl"))
                .Select(line => (string)JsonNode.Parse(line)!["event"]!).Distinct().SkipWhile(name => name != "FGo"),
        ];
        Assert.Equal(["FGo", "FGo_004_3", "FGo_Super", "PlKD", "PlKD_004_3", "PlKD_Super"], reported[..6]);
        Assert.Matches("^PKD_D_.+_004_3$", reported[6]);
        Assert.Equal(["PKD_PExWH_004_3", "FendLK", "FendLK_004_3", "FendLK_Super"], reported[^4..]);
    }
}

/*
 * Feeds the play command lines with one bad argument each and expects a single error naming it,
 * the usage text in the log, and no change of scene.
 */
namespace NIRK.Ravok.Game.Tests;

public sealed class PlayCommandTests
{
    [Theory]
    [InlineData("play enemy_003 2 Super", "incomplete")]
    [InlineData("play enemy_011 2 Super music_004", "enemy_011")]
    [InlineData("play enemy_003 6 Super music_004", "EnemyVariant")]
    [InlineData("play enemy_003 2 super music_004", "super")]
    [InlineData("play enemy_003 2 Super 4", "Music")]
    [InlineData("play enemy_003 2 Super music_004 Lesson", "Lesson")]
    public void A_bout_that_could_not_load_is_refused_with_the_usage(string line, string named)
    {
        using var game = new GameDriver();
        DebugCommands.Instance.ExecuteCommand(line.Split(' '));
        // The extra frames give a wrongly started scene change time to show before the active
        // scene is checked.
        game.Host.Step(5);

        Assert.Contains(named, Assert.Single(game.Host.Errors).Message);
        Assert.Contains(game.Host.Log, entry => entry.Message.StartsWith("play <enemy>", StringComparison.Ordinal));
        Assert.Equal(MainMenuScene.Name, game.World.Scenes.ActiveScene);
    }
}

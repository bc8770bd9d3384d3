/*
 * Drives whole runs of the game through a GameDriver, once by a career player on each input device
 * and once by random input, and judges memory figures apart from any game. Each run has a fixed
 * seed and its own driver, and asks that driver for errors last, after its results are checked.
 */
namespace NIRK.Ravok.Game.Tests;

public sealed class CareerVerbTests
{
    [Theory]
    [InlineData(Device.Keyboard)]
    [InlineData(Device.Pointer)]
    public void A_fresh_profile_takes_both_lessons_wins_the_first_belt_and_its_prize_and_plays_a_time_attack_bout(Device device)
    {
        using var game = new GameDriver();
        var career = new CareerRun(game, device, seed: 3, TextWriter.Null);

        career.Play(mostTournamentBouts: 5);

        // Lost bouts are filtered out, and each name is cut at its first " (", so the wins must
        // match in order, with no extra one.
        Assert.Equal(
            ["BasicTutorial", "AdvancedTutorial", "Local.1 bout 1", "Local.1 bout 2", "Local.1 bout 3", "Local.1 bout 4", "Local.1 bout 5", "time attack"],
            career.Bouts.Where(bout => bout.Won).Select(bout => bout.Name.Split(" (")[0]));
        Assert.Equal([nameof(RavokUIPowerupUnlockView)], career.Popups);
        Assert.True(RavokMetaGameData.GetMetagameData().GetProgress(RavokTournamentGroups.Local, 0).Complete);
        Assert.Contains(nameof(RavokPowerups.Super), game.Progress.PowerupsProgress.UnlockedPowerups);
        game.ThrowIfErrors();
    }

    [Fact]
    public void Minutes_of_random_input_raise_nothing_and_a_player_always_finds_the_way_back_into_a_bout()
    {
        using var game = new GameDriver();
        var chaos = new ChaosRun(game, seed: 5, TextWriter.Null, checkMinutes: 1);

        chaos.Run(minutes: 4);

        // A rescue may have to box a bout out, which takes minutes of its own.
        Assert.True(chaos.Rescues >= 2, $"{chaos.Rescues} rescues");
        Assert.Equal(4, chaos.GameMinutes);
        // Sorted by ordinal and then reversed, the scene names compare the same whatever order the
        // keys come in.
        Assert.Equal([MainMenuScene.Name, GameplayScene.Name], chaos.Scenes.Keys.Order(StringComparer.Ordinal).Reverse());
        game.ThrowIfErrors();
    }

    [Theory]
    [InlineData(new long[] { 60, 70, 62, 61, 64, 62, 63, 61, 66, 62, 63, 62, 64, 63, 62, 61, 75, 63, 62, 64 }, true)]
    [InlineData(new long[] { 60, 70, 62, 61, 64, 62, 63, 61, 66, 62, 63, 64, 65, 66, 67, 68, 69, 70, 71, 72 }, false)]
    [InlineData(new long[] { 60, 70, 62, 61, 64, 62, 63, 61, 66, 62, 63, 62, 64, 63, 62, 61, 75, 63 }, null)]
    public void Memory_is_level_when_the_last_bouts_hold_no_more_than_the_first_warm_ones(long[] megabytes, bool? level)
    {
        var judged = MemoryTrend.Judge([.. megabytes.Select(figure => figure * 1_000_000)]);

        // The pattern fails on a null verdict, so the 18 figures of the last row give null, while
        // the rows of 20 compare growth with what is allowed.
        Assert.Equal(level, judged is var (growth, allowed) ? growth <= allowed : null);
    }
}

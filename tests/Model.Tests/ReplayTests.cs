/*
 * Plays bouts with randomly chosen commands and checks that a replay gives the same events, times
 * and score. Mash produces the bouts from two separate seeds, one for the model and one for the
 * input, so a failing bout can be repeated exactly.
 */
namespace NIRK.Ravok.Model.Tests;

public sealed class ReplayTests
{
    [Theory]
    [InlineData(RavokPowerups.None, false)]
    [InlineData(RavokPowerups.None, true)]
    [InlineData(RavokPowerups.Super, false)]
    [InlineData(RavokPowerups.Shotgun, true)]
    [InlineData(RavokPowerups.Strategist, false)]
    [InlineData(RavokPowerups.Berzerk, true)]
    [InlineData(RavokPowerups.Blitz, false)]
    public void A_bout_of_random_presses_ends_and_replays_to_the_same_events_at_the_same_times(RavokPowerups powerup, bool gestures)
    {
        for (int seed = 1; seed <= 3; seed++)
        {
            TestBout bout = Mash(new BoutData { Seed = seed, Powerup = powerup, GestureControls = gestures }, inputSeed: seed);

            // Makes sure that blows landed on both sides, as a bout without hits would prove
            // little when replayed.
            Assert.NotEmpty(bout.All<EnemyGotHitEvent>());
            Assert.NotEmpty(bout.All<PlayerGotHitEvent>());
            // Replays with short and long frames, so a result that depended on the frame length
            // would show up in the trace.
            foreach (int frameMS in (int[])[7, 50])
            {
                TestBout replay = bout.Replay(frameMS);
                Assert.Equal(bout.Trace, replay.Trace);
                Assert.Equal(bout.Model.FinalScoreReport!.GetFinalScore(), replay.Model.FinalScoreReport!.GetFinalScore());
            }
        }
    }

    [Fact]
    public void Another_seed_gives_another_bout() =>
        Assert.NotEqual(Mash(new BoutData { Seed = 1 }, inputSeed: 1).Trace, Mash(new BoutData { Seed = 2 }, inputSeed: 1).Trace);

    private static TestBout Mash(BoutData data, int inputSeed)
    {
        const int LongestBoutMS = 600_000;
        // Finds the concrete command types by reflection, so a new one joins in by itself. Each
        // needs a public constructor without parameters, or Activator fails.
        Type[] commands =
            [.. typeof(RavokCommand).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(RavokCommand)) && !type.IsAbstract)];
        data.Routines[BoutData.Hook].IdleLoopsLevel = 2;
        var bout = TestBout.Fighting(data.SetStageVariable("IdleBlockChance", 50));
        var random = new NirkRandom(inputSeed);
        while (!bout.IsOver)
        {
            // Stops a bout that never finishes from hanging the test run, and names the seed that
            // reproduces it.
            Assert.True(bout.Now < LongestBoutMS, $"The bout of seed {data.Seed} does not end.");
            bout.Send((NirkClientCommand)Activator.CreateInstance(commands[random.Next(0, commands.Length)])!).Advance(random.Next(0, 300));
        }

        return bout;
    }
}

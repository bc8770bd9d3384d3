/*
 * Covers the trackers that change the enemy's condition over a bout: exhaustion from blocked
 * blows, freezing and the readiness to block. Apart from the first test, the enemy is kept from
 * attacking, so the trackers are moved by direct calls, punches and passing time alone. Durations
 * are checked to the millisecond by advancing to just before the end and then one step further.
 */
namespace NIRK.Ravok.Model.Tests;

public sealed class EnemyTrackerTests
{
    [Fact]
    public void Blocked_blows_exhaust_the_enemy_which_breaks_off_its_routine_and_is_then_open_even_after_a_soft_attack()
    {
        BoutData data = new BoutData()
            .AddRoutine("Flurry", new TestRoutine("StraightDownRight", "StraightUpLeft"))
            .OnlyAttacks("Flurry")
            .SetStageVariable("ExhaustionHits", 1);
        var bout = TestBout.Fighting(data).WaitFor(RavokBasicMilestones.EnemyExhaustionActivated);

        // Exhaustion sets in at the first blow of Flurry. The second blow is dropped and the enemy
        // idles before it starts the routine from the beginning.
        Assert.Equal(["Idle_01", "Idle_02", "StraightDownRight"], bout.NextEnemyMoves(3));
        // Being open is reserved for the routine's last attack: the first of the two isn't
        // vulnerable, the second is, although both are soft.
        Assert.False(bout.Enemy.Orchestrator.FindCurrentMove()!.AttackIsVulnerable);
        Assert.Equal(["StraightUpLeft"], bout.NextEnemyMoves(1));
        Assert.True(bout.Enemy.Orchestrator.FindCurrentMove()!.AttackIsVulnerable);
    }

    [Fact]
    public void An_exhaustion_outlasts_a_dizziness_that_began_during_it()
    {
        var bout = TestBout.Fighting(new BoutData().NeverAttacks());
        bout.Enemy.ExhaustionTracker.OverrideBlockHitsForExhaustion(1);
        bout.Enemy.ExhaustionTracker.OnHitBlocked();

        bout.Enemy.CauseDizzyness(3, 10, startedByPlayerHit: false);
        bout.WaitUntil(() => !bout.Enemy.ExhaustionTracker.IsExhausted());

        // The exhaustion was there first but may not run out under the dizziness, so both have to
        // end at the same moment.
        Assert.Equal([bout.Now], bout.TimesOf(RavokBasicMilestones.DizzyPhaseComplete));
        Assert.Equal(bout.Now, bout.TimesOf<CharacterExhaustionEvent>()[^1]);
    }

    /// <summary>
    /// Each point adds ten levels up to a ceiling: 1 gives 10, 3 gives 30, but 9 gives 60 and not
    /// 90.
    /// </summary>
    [Theory]
    [InlineData(1, 10, 9166, "FreezeLow")]
    [InlineData(3, 30, 17_500, "FreezeMid")]
    [InlineData(9, 60, 30_000, "FreezeHard")]
    public void A_freeze_lasts_by_its_level_and_ends_in_silence(int points, int level, int durationMS, string sound)
    {
        var bout = TestBout.Fighting(new BoutData().NeverAttacks());

        bout.Enemy.FreezeTracker.Freeze(points);

        Assert.Equal(sound, bout.All<PlaySoundEvent>()[^1].Sound);
        // The level doesn't fade. It holds its full value up to the last millisecond and then
        // drops to 0.
        Assert.Equal(level, bout.Advance(durationMS - 1).Enemy.FreezeTracker.FreezeLevel);
        Assert.Equal(0, bout.Advance(1).Enemy.FreezeTracker.FreezeLevel);
        // The one event belongs to the start, so listeners get no second one when the freeze wears
        // off.
        Assert.Single(bout.All<EnemyFreezeEvent>());
    }

    [Fact]
    public void A_weaker_freeze_renews_the_stronger_one()
    {
        var bout = TestBout.Fighting(new BoutData().NeverAttacks());
        bout.Enemy.FreezeTracker.Freeze(3);

        // The weaker freeze keeps level 30 and restarts its full 17,500 ms. Without the renewal
        // just 7,500 ms would have been left at this point.
        bout.Advance(10_000).Enemy.FreezeTracker.Freeze(1);

        Assert.Equal(30, bout.Advance(17_499).Enemy.FreezeTracker.FreezeLevel);
    }

    [Fact]
    public void Punches_put_the_enemy_on_guard_and_a_pause_relaxes_it_again()
    {
        var bout = TestBout.Fighting(new BoutData().NeverAttacks());
        EnemyBlockRelaxationTracker tracker = bout.Enemy.BlockRelaxationTracker;
        int relaxed = tracker.GetBlockChance(60);
        Assert.True(relaxed < 60, $"relaxed chance {relaxed}");

        // The first punch only uses up the level that the enemy gained during the intro.
        bout.Punch().Punch().Punch().Punch().Punch().Punch();
        Assert.Equal(60, tracker.GetBlockChance(60));

        bout.Advance(2000);
        // Two seconds without a punch give back one fifth of the way to the relaxed chance, in
        // whole numbers. The long pause that follows has to stop at the relaxed value and not go
        // below it.
        Assert.Equal(60 - (60 - relaxed) / 5, tracker.GetBlockChance(60));
        bout.Advance(20_000);
        Assert.Equal(relaxed, tracker.GetBlockChance(60));
    }
}

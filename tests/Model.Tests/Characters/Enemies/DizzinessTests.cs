/*
 * Checks when the enemy becomes dizzy, how many free blows that is worth and what ends it. Most
 * tests drive a simulated bout: the player evades an attack, counters, and the orchestrator's
 * counters and the recorded milestones are compared. Others call CauseDizzyness directly, which
 * starts the dizziness at once in the fight but queues it while the enemy is reeling.
 * ReelingFromACounter prepares that second situation.
 */
namespace NIRK.Ravok.Model.Tests;

public sealed class DizzinessTests
{
    [Fact]
    public void Countering_a_hard_attack_earns_three_free_blows_of_which_the_last_looks_hard()
    {
        var bout = TestBout.Fighting(new BoutData().OnlyAttacks(BoutData.Hook)).EvadeNextAttack();
        Assert.True(bout.Enemy.StateMachine.EnemyIsVulnerable());

        // The counter itself starts the dizziness and also spends the first of its three blows, so
        // two are left afterwards.
        bout.Punch();
        Assert.Equal(2, bout.Enemy.Orchestrator.DizzyHitsLeft);
        bout.Punch().Punch();

        Assert.Equal(
            ["DizzyGetSoftHitUpLeft", "DizzyGetSoftHitUpLeft", "DizzyGetHardHitUpLeft"],
            bout.All<EnemyGotHitEvent>().Select(hit => hit.HitMoveName));
        Assert.False(bout.Enemy.StateMachine.EnemyIsVulnerable());
        Assert.Single(bout.TimesOf(RavokBasicMilestones.DizzyPhaseComplete));
    }

    [Fact]
    public void Countering_a_soft_attack_hurts_but_makes_nobody_dizzy()
    {
        var bout = TestBout.Fighting(new BoutData().OnlyAttacks(BoutData.Jab)).EvadeNextAttack().Punch();

        // A plain punch takes 25 of the enemy's 1000 life, so the counter did land even though no
        // dizzy phase follows.
        Assert.Equal(975, bout.Enemy.Life.Life);
        Assert.Empty(bout.TimesOf(RavokBasicMilestones.DizzyPhaseStarted));
    }

    [Fact]
    public void Cutting_the_dodge_short_earns_one_more_blow()
    {
        var bout = TestBout.Fighting(new BoutData().OnlyAttacks(BoutData.Hook)).WaitUntilHitIn(frames: 5).Send(new SwipeLeftCommand());

        bout.WaitForMilestone<EnemyAttackMissMilestone>();
        // The opposite swipe comes one step after the miss, while the dodge is still under way,
        // and so ends it early. The punch then spends one of four blows instead of three, leaving
        // 3.
        bout.Advance(1).Send(new SwipeRightCommand()).WaitForPlayerIdle().Punch();

        Assert.Equal(3, bout.Enemy.Orchestrator.DizzyHitsLeft);
    }

    [Fact]
    public void A_dizziness_asked_for_outside_the_fight_starts_on_the_return_and_wears_off_after_its_loops()
    {
        TestBout bout = ReelingFromACounter();

        // Both requests arrive while the enemy reels, and the second replaces the first: 2 loops
        // give 12 ticks and 2000 ms, with nothing left of the 9 loops asked for before.
        bout.Enemy.CauseDizzyness(9, 9, startedByPlayerHit: false);
        bout.Enemy.CauseDizzyness(3, 2, startedByPlayerHit: false);
        Assert.False(bout.Enemy.Orchestrator.IsDizzy);

        int start = bout.WaitFor(RavokBasicMilestones.DizzyPhaseStarted).Now;
        Assert.Equal(("Dizzy", 12), (bout.EnemyMove, bout.Enemy.Orchestrator.DizzyTicksLeft));
        // An even countdown would show 3 ticks after 1500 of 2000 ms. The count still stands at 6,
        // one loop's worth, so it doesn't fall evenly with time.
        Assert.Equal(6, bout.Advance(1500).Enemy.Orchestrator.DizzyTicksLeft);
        Assert.Equal(start + 2000, bout.WaitFor(RavokBasicMilestones.DizzyPhaseComplete).Now);
    }

    [Fact]
    public void A_queued_dizziness_that_needs_a_vulnerable_attack_finds_none_and_lapses()
    {
        TestBout bout = ReelingFromACounter();

        // With startedByPlayerHit set, the request depends on a vulnerable attack at the moment it
        // is taken up. The enemy returns into an idle move, so the request is dropped rather than
        // kept for later.
        bout.Enemy.CauseDizzyness(3, 2, startedByPlayerHit: true);

        Assert.Equal(["Idle_01"], bout.NextEnemyMoves(1));
        Assert.False(bout.Enemy.Orchestrator.IsDizzy);
    }

    /// <summary>
    /// The larger extension wins: one requested blow becomes 4 by exhaustion, and a freeze of 3
    /// leaves it at 4 while a freeze of 6 raises it to 6. With zero blows and no extension no
    /// dizziness starts.
    /// </summary>
    [Theory]
    [InlineData(0, false, 0, 0)]
    [InlineData(1, false, 0, 1)]
    [InlineData(1, true, 0, 4)]
    [InlineData(1, false, 3, 3)]
    [InlineData(1, true, 3, 4)]
    [InlineData(1, true, 6, 6)]
    public void Exhaustion_and_freeze_lengthen_a_dizziness_without_adding_up(int requested, bool exhausted, int freeze, int hits)
    {
        // One blocked hit follows in each case, so a threshold of 1 exhausts the enemy and a
        // threshold of 10 doesn't.
        var bout = TestBout.Fighting(new BoutData().SetStageVariable("ExhaustionHits", exhausted ? 1 : 10));
        bout.Enemy.ExhaustionTracker.OnHitBlocked();
        bout.Enemy.FreezeTracker.Freeze(freeze);

        bout.Enemy.CauseDizzyness(requested, 1, startedByPlayerHit: false);

        Assert.Equal((hits > 0, hits), (bout.Enemy.Orchestrator.IsDizzy, bout.Enemy.Orchestrator.DizzyHitsLeft));
    }

    [Fact]
    public void A_knockdown_ends_the_dizziness()
    {
        var bout = TestBout.Fighting(new BoutData().OnlyAttacks(BoutData.Hook).SetPunchDamage(1000)).EvadeNextAttack().Punch();

        Assert.Equal("KnockDownSoftLeft", bout.EnemyMove);
        // Comparing the two lists of times demands that the phase closes at the very moment of the
        // knockdown, and just once for it.
        Assert.Equal(bout.TimesOf<EnemyKnockedDownEvent>(), bout.TimesOf(RavokBasicMilestones.DizzyPhaseComplete));
    }

    private static TestBout ReelingFromACounter()
    {
        // The zero factor keeps the counter from causing a dizziness of its own, which would hide
        // the one the test asks for. Returning right at the hit leaves the enemy in its reaction,
        // outside the fight.
        var bout = TestBout.Fighting(new BoutData().OnlyAttack(new TestAttack { Hard = true, DizzyFactor = "0" }));
        bout.EvadeNextAttack().Send(new LeftJabCommand()).WaitFor<EnemyGotHitEvent>();
        return bout;
    }
}

/*
 * Plays simulated bouts from the bell to the final event and checks when things happen, to the
 * millisecond, along with the result and the score. Most tests put BoutData into
 * TestBout.Fighting, bring about knockdowns with FloorEnemy or GetUpFromNextKnockdown and finish
 * in AssertEnds. These helpers move the bout's own time forward, so the order in which a test
 * calls them is the scenario itself. Expected times are built from a moment read from bout.Now or
 * TimesOf, plus the lengths of the fall and the approach.
 */
using static NIRK.Ravok.Model.RavokClientCommandConsumers;

namespace NIRK.Ravok.Model.Tests;

public sealed class BoutFlowTests
{
    /// <summary>
    /// Length of a fall. FloorEnemy returns the time of the knockdown event, so tests add this to
    /// get the moment from which the count is measured.
    /// </summary>
    private const int FallMS = 1000;
    /// <summary>
    /// Length of the walk back after standing up. The fight is under way 500 ms after it ends,
    /// which is ApproachMS + 500 after the stand-up event.
    /// </summary>
    private const int ApproachMS = 500;

    /// <summary>
    /// Builds new data at each access, so a test can go on changing what it gets without touching
    /// another test. One punch of 1000 is enough to floor this enemy.
    /// </summary>
    private static BoutData GlassEnemy => new BoutData().NeverAttacks().SetPunchDamage(1000);

    /// <summary>
    /// The single attack takes 1000 life, so the first one that lands floors the player.
    /// </summary>
    private static BoutData DeadlyEnemy => new BoutData().OnlyAttack(new TestAttack { Hard = true, Damage = 1000 });

    [Fact]
    public void The_intro_announces_rings_and_approaches_and_the_controls_come_on_half_a_second_later()
    {
        // The fight starts at 2950 and the controls come on at 3450. Stopping at 3449 lets the
        // same jab be tried one millisecond too early and then, after Advance(1), in time.
        var bout = new TestBout(new BoutData().NeverAttacks()).Start().Advance(3449);

        // Clock and player lines are mixed into the trace at the same times, so they are filtered
        // out before the first six are compared.
        Assert.Equal(
            ["0 IntroStart", "500 PlayEnemyName", "1500 EnemyIntroStart", "2000 PlaySound", "2450 EnemyIntroApproach", "2950 FightStart"],
            bout.Trace.Where(line => !line.Contains("Clock") && !line.Contains(" Player")).Take(6));
        Assert.Equal(["FightBell", "Fight"], bout.All<PlaySoundEvent>().Select(sound => sound.Sound));
        Assert.Equal([2950], bout.TimesOf(NirkModelMilestones.IntroComplete));
        Assert.Equal([NormalGame, PowerupNone], Assert.Single(bout.All<ConsumersUpdatedEvent>()).Consumers);
        Assert.Equal(PlayerActions.Idle, bout.Send(new LeftJabCommand()).PlayerAction);
        Assert.Equal(PlayerActions.LeftJab, bout.Advance(1).Send(new LeftJabCommand()).PlayerAction);
    }

    [Fact]
    public void A_floored_enemy_gets_up_after_its_weakening_while_the_clock_stands_still()
    {
        var bout = TestBout.Fighting(GlassEnemy);
        int downAt = FloorEnemy(bout) + FallMS;
        int timeLeftMS = bout.Model.Clock.GetGameTimeLeftMS();

        var stoodUp = bout.WaitFor<CharacterStoodUpEvent>();

        // The enemy does not get its full life back: it stands up with 700, and the event also
        // carries the length of the approach.
        Assert.Equal((CharacterType.Enemy, 700, ApproachMS), (stoodUp.CharacterType, stoodUp.Life, stoodUp.BackToIdleDurationMS));
        Assert.Equal([downAt + 3500], bout.TimesOf<EnemyHalfStandUpEvent>());
        Assert.Equal(downAt + 4750, bout.Now);
        // The enemy starts to rise 3500 ms after the fall, so the one-a-second count stops at 3.
        Assert.Equal([1, 2, 3], bout.All<CountdownUpdateEvent>().Select(count => count.CurrentCount));
        Assert.Equal(timeLeftMS, bout.Model.Clock.GetGameTimeLeftMS());
        // The clock runs again from the stand-up, not from the return of the controls, so the 500
        // ms approach and the 500 ms after it cost 1000 ms of game time.
        Assert.Equal(timeLeftMS - ApproachMS - 500, bout.WaitForFight().Model.Clock.GetGameTimeLeftMS());
        Assert.Equal(PaceStages.Conflict, bout.Enemy.CurrentStage.PaceStage);
    }

    [Fact]
    public void An_enemy_too_weak_to_beat_the_count_is_knocked_out()
    {
        // With this recovery table the enemy does not rise before the count runs out, whereas the
        // one in the test above is up after 4750 ms.
        var bout = TestBout.Fighting(GlassEnemy.SetConfig("EnemyKnockdownConfig.PostKDHealthRecoveryByTime", new[] { new[] { 0, 0 } }));
        int downAt = FloorEnemy(bout) + FallMS;

        AssertEnds(bout, RavokGameCompleteReason.PlayerWonKO, NirkEndGameType.GameComplete);

        // The count sends eleven events. Numbers 1 to 10 leave Knockout false, and the eleventh
        // sets it.
        Assert.Equal(
            Enumerable.Range(1, 11).Select(n => (n, n == 11)),
            bout.All<CountdownUpdateEvent>().Select(e => (e.CurrentCount, e.Knockout)));
        // At one count a second from the end of the fall, the eleventh count and the bell fall on
        // the same millisecond, 11 000 ms later.
        int bellAt = downAt + 11_000;
        Assert.Equal([bellAt], bout.TimesOf<FinalBellEvent>());
        Assert.Equal([bellAt + 750], bout.TimesOf<GameCompleteEvent>());
        Assert.Equal(bellAt + 2250 + 1000, bout.Now);
        Assert.IsType<PlayerCelebrateEasyState>(bout.Player.StateMachine.CurrentState);
    }

    [Fact]
    public void The_third_knockdown_of_the_enemy_wins_without_a_count_after_the_wait_of_the_last_stand_up()
    {
        var bout = TestBout.Fighting(GlassEnemy);
        FloorEnemy(bout);
        // The jab inside FloorEnemy needs the controls, so the bout has to be back in the fight
        // before the next knockdown can be made.
        FloorEnemy(bout.WaitForFight());
        int downAt = FloorEnemy(bout.WaitForFight()) + FallMS;

        AssertEnds(bout, RavokGameCompleteReason.PlayerWonTKO, NirkEndGameType.GameComplete);

        // The first two knockdowns do have counts, so only the time after the third fall is
        // checked.
        Assert.DoesNotContain(bout.TimesOf<CountdownUpdateEvent>(), time => time > downAt);
        Assert.Equal([downAt + ApproachMS], bout.TimesOf<FinalBellEvent>());
    }

    [Fact]
    public void A_player_who_does_not_get_up_is_knocked_out()
    {
        var bout = TestBout.Fighting(DeadlyEnemy);

        var report = AssertEnds(bout, RavokGameCompleteReason.PlayerLostKO, NirkEndGameType.GameComplete);

        Assert.Equal(11, bout.All<CountdownUpdateEvent>().Length);
        // The player neither punched nor blocked, and what is left of life, knockdowns or time
        // earns nothing after a loss.
        Assert.Equal(0, report.GetFinalScore());
        Assert.Equal("RetreatCelebrateWin", bout.EnemyMove);
    }

    [Fact]
    public void The_player_is_offered_two_get_ups_and_loses_at_the_third_knockdown()
    {
        var bout = TestBout.Fighting(DeadlyEnemy);
        GetUpFromNextKnockdown(bout).WaitForFight();
        Assert.Equal(700, bout.Player.Life.Life);
        GetUpFromNextKnockdown(bout);

        AssertEnds(bout, RavokGameCompleteReason.PlayerLostTKO, NirkEndGameType.GameComplete);

        Assert.Equal(3, bout.All<PlayerKnockedDownEvent>().Length);
        // The get-up prompt appears halfway through the fall, 500 ms before it is complete.
        // Take(2) leaves out the third fall, which ends the bout and brings no prompt. The list
        // pattern matches updates in which GetUp is the sole consumer.
        Assert.Equal(
            bout.TimesOf<PlayerKnockedDownCompleteEvent>().Take(2).Select(time => time - FallMS / 2),
            bout.Events.Where(entry => entry.Value is ConsumersUpdatedEvent { Consumers: [GetUp] }).Select(entry => entry.TimeMS));
        // Both get-ups come the moment the fall is complete, before a first count can be sent.
        Assert.Empty(bout.All<CountdownUpdateEvent>());
    }

    [Fact]
    public void When_time_runs_out_the_damage_stops_and_only_punches_and_blocks_score()
    {
        // The clock shows 180 seconds whatever the duration, so 3600 ms makes a shown second last
        // 20 ms and the time runs out quickly.
        var bout = TestBout.Fighting(new BoutData { DurationMS = 3600 }.NeverAttacks()).Punch();

        bout.WaitFor<NirkStandardClockTickEvent>(tick => tick.TimeLeftInSeconds == 0);
        int timeUpAt = bout.Now;
        Assert.Equal(bout.TimesOf<FightStartEvent>()[0] + 3600, timeUpAt);
        Assert.False(bout.Player.Life.IsDamageEnabled || bout.Enemy.Life.IsDamageEnabled);
        Assert.Equal(PlayerActions.Idle, bout.Send(new LeftJabCommand()).PlayerAction);

        var report = AssertEnds(bout, RavokGameCompleteReason.PlayerLostTimeUp, NirkEndGameType.TimesUp);
        Assert.Equal([timeUpAt + 500], bout.TimesOf<FinalBellEvent>());
        // The enemy never attacks, so there are no blocks to score and the 25 points come from the
        // one punch. A loss on time reports a fight time of 0.
        Assert.Equal((25, 0), (report.GetFinalScore(), report.FightTimeMS));
    }

    /// <summary>
    /// Covers both ends of the approach: the moment of standing up and 500 ms later, when the walk
    /// is over but the fight is not yet under way.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(ApproachMS)]
    public void Time_that_runs_out_on_the_way_back_to_the_fight_ends_the_bout_once_the_fight_is_under_way(int msAfterStandUp)
    {
        var bout = TestBout.Fighting(WithFastClock(GlassEnemy));
        FloorEnemy(bout);
        bout.WaitFor<CharacterStoodUpEvent>();
        int fightUnderWayAt = bout.Now + ApproachMS + 500;

        bout.Advance(msAfterStandUp).Send(UseUpTheClock());

        AssertEnds(bout, RavokGameCompleteReason.PlayerLostTimeUp, NirkEndGameType.TimesUp);
        // The last tick comes before the fight is under way, yet the bell is timed from that later
        // moment. Running out of time is therefore held back until the fight has resumed.
        Assert.True(bout.TimesOf<NirkStandardClockTickEvent>()[^1] < fightUnderWayAt);
        Assert.Equal([fightUnderWayAt + 500], bout.TimesOf<FinalBellEvent>());
    }

    [Fact]
    public void Time_that_runs_out_after_the_deciding_knockdown_does_not_change_the_result()
    {
        var bout = TestBout.Fighting(WithFastClock(GlassEnemy));
        FloorEnemy(bout);
        FloorEnemy(bout.WaitForFight());
        FloorEnemy(bout.WaitForFight());

        bout.Send(UseUpTheClock());

        AssertEnds(bout, RavokGameCompleteReason.PlayerWonTKO, NirkEndGameType.GameComplete);
        // Shows that the clock really did reach zero, so the TKO held against a time-up that took
        // place.
        Assert.Equal(0, bout.All<NirkStandardClockTickEvent>()[^1].TimeLeftInSeconds);
    }

    [Fact]
    public void A_second_state_cannot_be_queued_while_one_is_still_entering()
    {
        var bout = new TestBout().Start();
        // This event is raised while the fight state is still entering, so Fight is at once the
        // current and the queued state. QueueState then throws and does not replace what is
        // queued.
        bout.WaitFor<FightStartEvent>();
        var states = bout.Model.GameStateMachine;

        var error = Assert.Throws<InvalidOperationException>(() => states.QueueState(states.GameTimesUpState));

        Assert.EndsWith("queue state TimesUp, but state Fight is already queued. Current state: Fight", error.Message);
    }

    [Fact]
    public void A_narrow_win_scores_the_life_that_is_left_and_not_the_life_that_was_lost()
    {
        // A maximum bonus equal to the bout's 180 000 ms makes each unused millisecond worth one
        // point, so the time score can be compared directly with the clock.
        var data = DeadlyEnemy.SetPunchDamage(1200).SetConfig("ScoreConfig.MaxTimeBonus", 180_000);
        data.Script = "OVERRIDE_ENEMY_KNOCKDOWNS_FOR_TKO 1";
        var bout = TestBout.Fighting(data);
        GetUpFromNextKnockdown(bout);
        GetUpFromNextKnockdown(bout);
        FloorEnemy(bout.WaitForFight());
        int timeLeftMS = bout.Model.Clock.GetGameTimeLeftMS();

        var report = AssertEnds(bout, RavokGameCompleteReason.PlayerWonTKO, NirkEndGameType.GameComplete);

        // The punch deals 1200 but scores the 1000 life the enemy had. The player gets up with 700
        // life, which scores as it is, and two knockdowns out of three leave one, worth 500.
        Assert.Equal((1000, 700, 500), (report.NormalPunchScore, report.LifeLeftScore, report.KnocksdownLeftScore));
        Assert.Equal(180_000 - timeLeftMS, report.FightTimeMS);
        Assert.Equal(180_000 - report.FightTimeMS, report.TimeScore);
        Assert.True(Assert.Single(bout.All<GameCompleteEvent>()).NarrowVictory);
        Assert.IsType<PlayerCelebrateHardState>(bout.Player.StateMachine.CurrentState);
    }

    [Fact]
    public void The_score_weighs_its_six_parts_and_keeps_the_first_result()
    {
        var score = new TestBout().Model.RavokScore;
        score.OnDamageToEnemy(specialAttack: false, 400);
        score.OnDamageToEnemy(specialAttack: true, 200);
        score.OnPlayerBlock();
        score.OnPlayerWonKO(lifeLeft: 2500, knockdownsLeft: 2, fightTimeMS: 90_000, fightDurationMS: 180_000);
        // A result that arrives after the win must change neither the score nor the outcome.
        score.OnPlayerLostTKO();

        // Ordinary damage counts once (400) and special damage one and a half times (200 gives
        // 300). A block gives 25, life its own amount, each knockdown left 500, and half of the
        // time unused gives 750.
        Assert.Equal(400 + 300 + 25 + 2500 + 1000 + 750, score.GetReport().GetFinalScore());
        Assert.Equal(NirkGameCompleteOutcome.PlayerWon, score.GetReport().GetGameCompleteOutcome());
    }

    [Fact]
    public void Each_knockdown_reports_what_happened_since_the_last_one()
    {
        // At 500 a punch the enemy needs two: the Punch below takes half its life and FloorEnemy
        // takes the rest.
        var bout = TestBout.Fighting(DeadlyEnemy.SetPunchDamage(500));
        GetUpFromNextKnockdown(bout).WaitForFight().Punch();
        FloorEnemy(bout);

        var reports = bout.All<RavokAnalysisEvent>();

        Assert.Equal([RavokAnalysisEventCause.PlayerKnockdown, RavokAnalysisEventCause.EnemyKnockdown], reports.Select(e => e.EventCause));
        Assert.Equal([1000], reports[0].DamagePerRoutineHit.Values);
        // The player was hit before the first report, and the tally starts afresh after it, so the
        // second report holds no damage.
        Assert.Empty(reports[1].DamagePerRoutineHit);
        Assert.Equal(1, reports[1].AttackCountPerHardPlayerHitAction["LeftJab"]);
    }

    [Fact]
    public void Punches_that_the_enemy_blocks_are_reported_as_its_blocks()
    {
        var bout = TestBout.Fighting(new BoutData().NeverAttacks()
            .SetStageVariable("IdleBlockChance", 100)
            .SetConfig("EnemyBlockRelaxation.RelaxationLevels", 0));

        // The analysis event is sent at a knockdown, so the player is floored after the two
        // blocked jabs just to obtain the report.
        var report = Assert.Single(bout.LandJabs(2).FloorPlayer().All<RavokAnalysisEvent>());

        Assert.Equal((2, 0), (report.EnemyBlockCount, report.PlayerBlockCount));
    }

    /// <summary>
    /// Changes the data it is given and returns that same object. A shown second then lasts 18 000
    /// / 180 = 100 ms.
    /// </summary>
    private static BoutData WithFastClock(BoutData data)
    {
        data.DurationMS = 18_000;
        return data;
    }

    /// <summary>
    /// Takes off as much as the whole duration set by WithFastClock, so it empties the clock
    /// however much has already run. The two values must be changed together.
    /// </summary>
    private static NirkReduceGameplayTimeCommand UseUpTheClock() => new(18_000);

    /// <summary>
    /// Needs a bout in which the controls are on and one jab is enough. Returns when the fall
    /// begins, not when it ends.
    /// </summary>
    private static int FloorEnemy(TestBout bout)
    {
        bout.Send(new LeftJabCommand()).WaitFor<EnemyKnockedDownEvent>();
        return bout.Now;
    }

    /// <summary>
    /// Waits for the end of the fall, because get-ups count from there, and sends six presses at
    /// once, which is enough to rise. The bout is not yet back in the fight on return, so callers
    /// that go on to punch add WaitForFight.
    /// </summary>
    private static TestBout GetUpFromNextKnockdown(TestBout bout)
    {
        bout.WaitFor<PlayerKnockedDownCompleteEvent>();
        return bout.Send([.. Enumerable.Range(0, 6).Select(_ => new GetUpCommand())]);
    }

    /// <summary>
    /// Runs the bout to its end event and checks that the bell rang once with the same reason and
    /// that the outro finished at that very moment. It also replays the bout and compares the
    /// traces, so each test that ends here checks repeatability too.
    /// </summary>
    private static RavokScoreReport AssertEnds(TestBout bout, RavokGameCompleteReason reason, NirkEndGameType endType)
    {
        var end = bout.WaitFor<NirkGameEndEvent>();
        var report = Assert.IsType<RavokScoreReport>(end.ScoreReport);
        Assert.Equal((endType, reason), (end.EndGameType, report.GetCompleteReason()));
        Assert.Equal(reason, Assert.Single(bout.All<FinalBellEvent>()).GameCompleteReason);
        Assert.Equal([bout.Now], bout.TimesOf<OutroCompleteEvent>());
        Assert.Equal(bout.Trace, bout.Replay().Trace);
        return report;
    }
}

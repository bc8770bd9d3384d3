/*
 * Checks the Blitz powerup, which turns an enemy's dizziness into a rhythm phase if a combo is
 * charged. Pellets then travel along lanes, one lane per punch, and enough perfectly timed punches
 * release the combo punch. The helpers at the end carry most tests: they wait for the charge, make
 * the enemy dizzy and punch when a pellet is due, and the tests then check damage, charges and how
 * the phase ends.
 */
namespace NIRK.Ravok.Model.Tests;

public sealed class BlitzPowerupTests
{
    private static BoutData Data => new BoutData { Powerup = RavokPowerups.Blitz }
        .NeverAttacks()
        .SetConfig("PowerupsConfig.Blitz.Short.AttackPeriodRange", new[] { 1200, 1300 });

    [Fact]
    public void Without_a_charge_the_enemy_keeps_its_standard_dizziness()
    {
        var bout = TestBout.Fighting(Data).MakeEnemyDizzy();

        Assert.False(Blitz(bout).OnPowerPhase);
        Assert.Equal(3, bout.Enemy.Orchestrator.DizzyHitsLeft);
    }

    [Fact]
    public void Perfect_hits_release_the_combo_punch_with_a_bonus_for_the_pellets_left()
    {
        TestBout bout = InRhythmPhase(Data).Send(new PowerupBlitzLongComboCommand());
        Assert.True(Blitz(bout).ShortCombo.Queued);

        ChargeHardPunch(bout).Send(new SwipeLeftCommand()).WaitFor(RavokBasicMilestones.DizzyPhaseComplete).WaitForPlayerIdle();

        // Two perfect hits deal 12 each. They use two of the four pellets, so the combo punch
        // earns 20 for each of the two left, 71 in total.
        Assert.Equal([12, 12, 30 + 1 + 2 * 20], bout.All<CharacterDamageEvent>().Select(blow => blow.Damage));
        Assert.Equal((false, 0, true), (Blitz(bout).OnPowerPhase, Blitz(bout).ShortCombo.Charges, Blitz(bout).ShortCombo.Stared));
    }

    [Fact]
    public void A_charged_combo_turns_the_dizziness_that_a_counter_earns_into_a_rhythm_that_ends_in_the_combo_punch()
    {
        var bout = TestBout.Fighting(new BoutData { Powerup = RavokPowerups.Blitz }
            .OnlyAttacks(BoutData.Hook)
            .SetConfig("PowerupsConfig.Blitz.Short.AttackPeriodRange", new[] { 1200, 1300 }));
        PlayerBlitzPowerup blitz = Blitz(bout);
        // The combo charges as time passes, and each evaded attack moves the bout on without
        // letting the player be hit.
        while (!blitz.ShortCombo.Ready)
        {
            bout.EvadeNextAttack();
        }

        bout.EvadeNextAttack().Punch();
        Assert.True(blitz.OnPowerPhase);
        ChargeHardPunch(bout);
        // Read after both perfect hits, so that a later drop in life can come only from the combo
        // punch.
        int lifeBefore = bout.Enemy.Life.Life;
        bout.WaitFor(RavokBasicMilestones.DizzyPhaseComplete).WaitForPlayerIdle();

        Assert.Equal((false, 0), (blitz.OnPowerPhase, blitz.ShortCombo.Charges));
        Assert.Equal(PlayerActions.PowerupBlitzShortCombo, bout.All<PlayerAttackSwingStartEvent>()[^1].PlayerAction);
        Assert.True(bout.Enemy.Life.Life < lifeBefore);
        Assert.False(bout.Enemy.Orchestrator.IsDizzy);
        bout.AssertReplays();
    }

    [Fact]
    public void Early_and_stray_punches_charge_nothing_and_running_out_of_pellets_costs_the_combo()
    {
        TestBout bout = InRhythmPhase(Data);

        bout.Punch(PunchFor(bout, lane => !lane.TimerSlotsEmpty)).Punch(PunchFor(bout, lane => lane.TimerSlotsEmpty));
        Assert.Equal(0, Teller(bout).HardPunchCharge);
        bout.WaitFor(RavokBasicMilestones.DizzyPhaseComplete);

        Assert.Equal([6, 1], bout.All<CharacterDamageEvent>().Select(blow => blow.Damage));
        // The early punch still hits its pellet, for 6 damage, and counts as normal. The four bad
        // results are the stray punch, for 1 damage, and the three remaining pellets, which run
        // out without dealing any.
        Assert.Equal(
            [BlitzAttackHitResult.Normal, .. Enumerable.Repeat(BlitzAttackHitResult.Bad, 4)],
            bout.All<BlitzSoftAttackEvent>().Select(attack => attack.AttackResult));
        Assert.True(Blitz(bout).ShortCombo.Stared);
    }

    [Fact]
    public void A_perfect_hit_speeds_up_the_other_combos()
    {
        TestBout bout = InRhythmPhase(Data.SetConfig("PowerupsConfig.Blitz.Mid.ChargeDuration", 10_000));
        // With a 10,000 ms charge, progress grows by 1 per mille every 10 ms, so stream time
        // divided by 10 is what waiting alone gives. Subtracting that and the initial offset
        // leaves the bonus of the perfect hit, about 100; the margin of 1 absorbs integer
        // rounding.
        int lag = Blitz(bout).MidCombo.GetFillProgresPerMille() - bout.Model.TimeStreams.PlayerTimeStream.StreamTimeMilliseconds / 10;

        HitPerfectly(bout);

        int elapsed = bout.Model.TimeStreams.PlayerTimeStream.StreamTimeMilliseconds / 10;
        Assert.InRange(Blitz(bout).MidCombo.GetFillProgresPerMille() - elapsed - lag, 99, 101);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_combo_punch_that_is_discarded_or_misses_ends_the_dizziness(bool discarded, int chargesLeft)
    {
        // This dizzy move can be hit by soft punches alone, so the jabs and body blows charge the
        // combo but its punch passes through.
        BoutData data = Data.AddMove("Dizzy", TestMoves.Plain(30)
            .WithActionCondition("Punch", "SoftHitActions")
            .WithEvent("Hit", [(0, 30)], ["Punch"], ("EnemyHit", null)));
        // The slow charge of 20 seconds keeps a new one from filling before the count is read. A
        // discarded punch keeps its charge; one that misses spends it.
        TestBout bout = ChargeHardPunch(InRhythmPhase(data.SetConfig("PowerupsConfig.Blitz.Short.ChargeDuration", 20_000)));

        (discarded ? bout.HitPlayer() : bout).WaitFor(RavokBasicMilestones.DizzyPhaseComplete, timeoutMS: 4000);

        Assert.Equal(chargesLeft, Blitz(bout).ShortCombo.Charges);
    }

    [Fact]
    public void The_players_knockdown_closes_the_rhythm_phase()
    {
        TestBout bout = InRhythmPhase(Data).FloorPlayer().Advance(6000);

        Assert.False(Blitz(bout).OnPowerPhase);
        // Pellets still running would have expired as bad results by now, so the absence of events
        // shows that they stopped with the phase.
        Assert.Empty(bout.All<BlitzSoftAttackEvent>());
        Assert.Equal(1, Blitz(bout).ShortCombo.Charges);
    }

    [Fact]
    public void A_pellet_with_no_time_to_travel_is_refused()
    {
        BoutData data = Data.SetConfig("PowerupsConfig.Blitz.DaubTimeAtLaneEnd", 1000);

        // The settings are checked while the bout is being built, before any fight starts.
        Assert.Contains("AttackDuration", Assert.Throws<InvalidDataException>(() => new TestBout(data)).Message);
    }

    private static PlayerBlitzPowerup Blitz(TestBout bout) => (PlayerBlitzPowerup)bout.Player.Powerup;

    private static PlayerBlitzPowerupDizzyTeller Teller(TestBout bout) => Blitz(bout).GetDizzyTellerIndependentOfQuededState();

    /// <summary>Four pellets, of which two must be hit perfectly.</summary>
    private static TestBout InRhythmPhase(BoutData data)
    {
        var bout = TestBout.Fighting(data);
        // The order matters: dizziness that begins before the combo is ready stays the standard
        // kind and opens no rhythm phase.
        return bout.WaitUntil(() => Blitz(bout).ShortCombo.Ready).MakeEnemyDizzy();
    }

    private static TestBout ChargeHardPunch(TestBout bout)
    {
        HitPerfectly(bout);
        HitPerfectly(bout);
        Assert.False(Blitz(bout).OnInputPhase);
        return bout;
    }

    private static void HitPerfectly(TestBout bout)
    {
        // An empty lane has no first timer, so the comparison is with null and yields false: such
        // a lane is never due.
        static bool IsDue(PlayerBlitzPowerupDizzyAttackTimers lane) => lane.Timers.First?.Data.GetLaneMovementProgress() > 750;

        // The same test ends the wait and picks the punch, with no time passing between, so the
        // punch goes to a lane that is due.
        bout.WaitUntil(() => Teller(bout).Scheduler.TimersByAttack.Values.Any(IsDue)).Send(PunchFor(bout, IsDue));
        Assert.Equal(BlitzAttackHitResult.Perfect, bout.WaitFor<BlitzSoftAttackEvent>().AttackResult);
    }

    /// <summary>
    /// Some lane has to match, or First throws; callers therefore wait for one or rely on the phase
    /// having just begun.
    /// </summary>
    private static NirkClientCommand PunchFor(TestBout bout, Func<PlayerBlitzPowerupDizzyAttackTimers, bool> isLane) =>
        Teller(bout).Scheduler.TimersByAttack.First(lane => isLane(lane.Value)).Key switch
        {
            PlayerActions.LeftJab => new LeftJabCommand(),
            PlayerActions.RightJab => new RightJabCommand(),
            PlayerActions.LeftBodyBlow => new LeftBodyBlowCommand(),
            _ => new RightBodyBlowCommand(),
        };
}

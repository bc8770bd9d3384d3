/*
 * Checks the Berzerk powerup, whose button raises a guard that absorbs blows and so stocks punches
 * to throw later. Absorbing a hard blow also uses up a charge that refills over time. Most tests
 * time the guard against an enemy attack and read the stock, charges and life; one feeds
 * milestones straight to the powerup so that no time passes between readings.
 */
namespace NIRK.Ravok.Model.Tests;

public sealed class BerzerkPowerupTests
{
    private static BoutData Data => new() { Powerup = RavokPowerups.Berzerk };

    [Fact]
    public void Absorbed_blows_stock_an_attack_that_is_thrown_only_at_a_vulnerable_enemy()
    {
        var bout = TestBout.Fighting(Data
            .OnlyAttack(new TestAttack { Hard = true, Damage = 40 })
            .SetConfig("PowerupsConfig.Berzerk.Swift.ChargeDuration", 100));

        Absorb(bout);
        Assert.Equal((0, 1000), (Swift(bout).PunchesStock, Swift(bout).GetAccumulatedProgressPerMille()));
        Absorb(bout);
        Assert.Equal(2, Swift(bout).PunchesStock);
        Assert.Equal(
            [PlayerBerzerkPowerupChargeFeedback.Small, PlayerBerzerkPowerupChargeFeedback.Big],
            bout.All<BerzerkChargeFeedbackEvent>().Select(charge => charge.Feedback));

        // Despite a stock of 2 the button gives a guard here, since the enemy is not open to a
        // punch. After an evaded attack the same command throws one and leaves 1.
        bout.WaitFor(RavokBasicMilestones.IdleRoutineStarted)
            .Send(new PowerupBerzerkSwiftPunchCommand(), new PowerupBerzerkSwiftPunchReleasedCommand());
        Assert.Equal(PlayerActions.BerzerkGuard, bout.PlayerAction);
        bout.EvadeNextAttack().Punch(new PowerupBerzerkSwiftPunchCommand());

        Assert.Equal((1, 1000 - 102, 1000), (Swift(bout).PunchesStock, bout.Enemy.Life.Life, bout.Player.Life.Life));
        bout.AssertReplays();
    }

    [Fact]
    public void Each_hard_blow_takes_a_charge_and_without_one_it_goes_through()
    {
        var bout = TestBout.Fighting(Data.OnlyAttacks(BoutData.Hook).SetConfig(
            "PowerupsConfig.Berzerk.Swift",
            new { AbsorbCharge = 1000, HardBlockLimit = 2, ChargeDuration = 5000, HardBlockBonusPerMille = 1500 }));

        Absorb(bout);
        // The charges have not filled yet at the start of the fight, so this guarded hook still
        // costs 100 life.
        Assert.Equal(900, bout.Player.Life.Life);

        bout.WaitUntil(() => Swift(bout).HardBlockChargesFull).WaitFor(RavokBasicMilestones.IdleRoutineStarted);
        Absorb(bout);
        Assert.Equal([1000, 0], Swift(bout).HardBlockCharges.Select(charge => charge.GetPriogressProgressPerMille()));
        Absorb(bout);
        Assert.Equal(300, Swift(bout).GetAccumulatedProgressPerMille());
        // This charge is still refilling, and how far it has got depends on when the blow came, so
        // a range is checked.
        Assert.InRange(Swift(bout).HardBlockCharges[1].GetPriogressProgressPerMille(), 1, 999);
    }

    [Fact]
    public void Soft_punches_and_the_next_weaker_attack_speed_up_the_recharge()
    {
        var bout = TestBout.Fighting(Data.NeverAttacks());
        int Lead(PlayerBerzerkPowerupAttacks attack) =>
            Berzerk(bout).GetAttack(attack).HardBlockCharges[0].GetPriogressProgressPerMille();
        // One reading, taken from Strong, is the baseline for every attack, which works only while
        // their lead charges start level. The soft punch then adds 50 to each, and using Swift
        // adds 100 more to the second.
        int before = Lead(PlayerBerzerkPowerupAttacks.Strong);

        Berzerk(bout).OnModelMilestone(
            new PlayerAttackHitMilestone(CharacterDamageResult.Hit, PlayerActions.LeftJab, PlayerAttackStrength.Soft));
        Berzerk(bout).OnPowerupConsumed(PlayerActions.PowerupBerzerkSwiftPunch);

        Assert.Equal([50, 150, 50], Enum.GetValues<PlayerBerzerkPowerupAttacks>().Select(attack => Lead(attack) - before));
    }

    [Fact]
    public void The_guard_drops_when_released_or_after_its_hold_time()
    {
        var bout = TestBout.Fighting(Data.OutOfReach());

        Assert.Equal(133 + 1000 + 200, bout.Send(new PowerupBerzerkNormalPunchCommand()).TimeUntilIdle());
        bout.Send(new LeftJabCommand(), new PowerupBerzerkNormalPunchCommand(), new PowerupBerzerkNormalPunchReleasedCommand());
        // The guard waits 400 ms for the jab to finish. Already released by then, it has no hold
        // at all, unlike a dodge with its minimum: 133 + 200 remain.
        Assert.Equal(400 + 133 + 200, bout.TimeUntilIdle());
        Assert.Null(Berzerk(bout).GetCurrentCharge());
    }

    [Fact]
    public void A_guard_pressed_during_the_outro_of_the_last_one_absorbs()
    {
        var bout = TestBout.Fighting(Data.OnlyAttacks(BoutData.Jab)).WaitUntilHitIn(frames: 20);
        // A guard released at once lasts 133 + 200 = 333 ms, so after 200 it is 67 ms into its
        // outro when the next one is pressed, still ahead of the jab.
        bout.Send(new PowerupBerzerkStrongPunchCommand(), new PowerupBerzerkStrongPunchReleasedCommand()).Advance(200);

        bout.Send(new PowerupBerzerkSwiftPunchCommand()).WaitForPlayerIdle();

        Assert.Equal((2, 1000), (Swift(bout).PunchesStock, bout.Player.Life.Life));
    }

    private static PlayerBerzerkPowerup Berzerk(TestBout bout) => (PlayerBerzerkPowerup)bout.Player.Powerup;

    private static PlayerBerzerkAttackPowerup Swift(TestBout bout) => Berzerk(bout).GetAttack(PlayerBerzerkPowerupAttacks.Swift);

    /// <summary>
    /// Eight frames are about 266 ms, enough for the guard's 133 ms intro to be over before the
    /// blow lands.
    /// </summary>
    private static void Absorb(TestBout bout) => bout.WaitUntilHitIn(frames: 8).Punch(new PowerupBerzerkSwiftPunchCommand());
}

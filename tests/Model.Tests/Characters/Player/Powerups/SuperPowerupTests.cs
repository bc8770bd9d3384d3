/*
 * Checks how landed hits fill the three Super bars in turn, how a filled bar stocks its punch, and
 * when a punch is spent, frozen, slowed or discarded. Tests about filling land real jabs; the
 * others begin with Stocked, which gives three fast punches at once, and then send commands or
 * call the player's states directly. Stocks reads the fast, mid and hard counts as one tuple, so
 * every comparison also shows that the other two did not move.
 */
namespace NIRK.Ravok.Model.Tests;

/// <summary>The Super powerup, and through it what all powerup punches share.</summary>
public sealed class SuperPowerupTests
{
    /// <summary>
    /// The activations are set so that jabs fill them in round numbers: a jab adds 100, so two fill
    /// the fast bar and four more the mid bar.
    /// </summary>
    private static BoutData Data => new BoutData { Powerup = RavokPowerups.Super }
        .SetConfig("PowerupsConfig.Super", new { FastSuperActivation = 200, MidSuperActivation = 400, HardSuperActivation = 400 });

    [Fact]
    public void The_bars_unlock_in_turn_and_each_stocks_its_punch()
    {
        var bout = TestBout.Fighting(Data.NeverAttacks());
        Assert.Equal(PlayerActions.Idle, bout.Send(new PowerupSuperFastPunchCommand()).PlayerAction);

        Assert.Equal((3, 0, 0), Stocks(bout.LandJabs(2)));
        Assert.Equal(0, Super(bout).GetMidActivationPartsPerMillionProgress());
        Assert.Equal((3, 2, 0), Stocks(bout.LandJabs(4)));
        // The mid punch costs one of its own stock, 2 to 1, and its hit fills the hard bar. The
        // hard punch that follows is spent in the same way and brings the mid stock back to 2.
        Assert.Equal((3, 1, 1), Stocks(bout.Punch(new PowerupSuperMidPunchCommand())));
        Assert.Equal((3, 2, 0), Stocks(bout.Punch(new PowerupSuperHardPunchCommand())));

        Assert.Equal(1000 - 6 * 25 - 55 - 125, bout.Enemy.Life.Life);
        bout.AssertReplays();
    }

    [Fact]
    public void An_enemy_blow_empties_the_bars_but_not_the_stocks()
    {
        var bout = TestBout.Fighting(Data).LandJabs(3);
        // Two of the three jabs went into the fast bar. The third puts 100 of 400 into the mid
        // bar, which is 250,000 parts per million.
        Assert.Equal(250_000, Super(bout).GetMidActivationPartsPerMillionProgress());

        bout.WaitFor(RavokBasicMilestones.EnemyAttackHit);

        Assert.Equal(0, Super(bout).GetMidActivationPartsPerMillionProgress());
        Assert.Equal((3, 0, 0), Stocks(bout));
    }

    [Fact]
    public void A_landed_punch_freezes_at_the_wind_up_and_on_impact_and_follows_through_slowly()
    {
        TestBout bout = Stocked(Data.NeverAttacks());

        // Two commands are sent but one punch is spent, as the stock of 2 below shows.
        int durationMS = bout.Send(new PowerupSuperFastPunchCommand(), new PowerupSuperFastPunchCommand()).TimeUntilIdle();

        // The wind-up freeze is the gap between the anticipation event and the start of the last
        // swing. The same 333 ms are part of the 2399 ms total below.
        Assert.Equal(333, bout.TimesOf<PlayerAttackSwingStartEvent>()[^1] - bout.TimesOf<PlayerHardAttackAnticipationEvent>().Single());
        Assert.Equal(666 + 333 + 500 + 900, durationMS);
        Assert.Equal((2, 0, 0), Stocks(bout));
    }

    [Fact]
    public void A_hit_that_discards_the_queued_punch_unlocks_the_powerup()
    {
        TestBout bout = Stocked(Data);
        // With the blow one frame away the super punch is still waiting behind the jab. The queued
        // punch already locks the powerup, so dropping it has to release the lock, and the stock
        // stays at 3.
        bout.WaitUntilHitIn(frames: 1).Send(new LeftJabCommand(), new PowerupSuperFastPunchCommand());
        Assert.True(bout.PowerupLocked());

        bout.WaitFor(RavokBasicMilestones.EnemyAttackHit);

        Assert.False(bout.PowerupLocked());
        Assert.Equal((3, 0, 0), Stocks(bout.WaitForPlayerIdle()));
    }

    [Theory]
    [InlineData(null, false, 2)] // Missed.
    [InlineData(null, true, 3)] // Interrupted before it met anything.
    [InlineData(0, false, 2)]
    [InlineData(0, true, 2)] // Did its damage, then was interrupted before the hit frame.
    [InlineData(280, false, 2)] // Judged after the hit frame.
    [InlineData(400, false, 2)] // Judged after it had been spent as a miss.
    public void A_punch_is_spent_exactly_once(int? judgedAfterMS, bool interrupted, int stockLeft)
    {
        // Out of reach, the punch meets nothing by itself, so the test alone decides when it is
        // judged. With no wind-up freeze the delays are not stretched by it.
        TestBout bout = Stocked(Data.OutOfReach().SetConfig("PowerupsConfig.Super.FastAnticipationFramesFreeze", 0));

        bout.Send(new PowerupSuperFastPunchCommand());
        // A delay of 0 matches this pattern and judges the punch at once; null skips the judgement
        // altogether.
        if (judgedAfterMS is { } delayMS)
        {
            bout.Advance(delayMS).Player.StateMachine.PowerupSuperFastState.OnAttackHit(PlayerAttackHitType.HitNormal);
        }

        (interrupted ? bout.HitPlayer() : bout).WaitForPlayerIdle();
        Assert.Equal((stockLeft, 0, 0), Stocks(bout));
    }

    [Fact]
    public void Slow_motion_that_is_still_running_starts_again_for_the_next_punch()
    {
        var data = Data.OutOfReach().SetConfig("PowerupsConfig.Super.FastFollowthroughTimeScalePerMille", 10);
        TestBout bout = Stocked(data);
        PlayerAttackState punch = bout.Player.StateMachine.PowerupSuperFastState;

        // The freeze of the second wind-up puts the boxers back to full speed, long before the first slow motion is due to end.
        bout.Send(new PowerupSuperFastPunchCommand());
        punch.OnAttackHit(PlayerAttackHitType.HitNormal);
        bout.WaitUntil(() => bout.Model.TimeStreams.CharactersTimeStream.TimeScalePerMille == 10);
        // Entering the state directly starts the second punch without waiting for the first to
        // finish at a hundredth of normal speed. It is still paid for, which takes the stock from
        // 3 to 1.
        bout.Player.StateMachine.SetState(punch);
        punch.OnAttackHit(PlayerAttackHitType.HitNormal);

        Assert.Equal((1, 0, 0), Stocks(bout.WaitForPlayerIdle()));
    }

    private static PlayerSuperPowerup Super(TestBout bout) => (PlayerSuperPowerup)bout.Player.Powerup;

    private static (int, int, int) Stocks(TestBout bout) =>
        (Super(bout).GetFastPunchStock(), Super(bout).GetMidPunchStock(), Super(bout).GetHardPunchStock());

    /// <summary>
    /// Raises the progress of a normal punch to 200, the whole fast activation, so that one
    /// reported jab stocks three fast punches. The milestone is passed in by hand, so no jab is
    /// thrown and the enemy loses no life.
    /// </summary>
    private static TestBout Stocked(BoutData data)
    {
        var bout = TestBout.Fighting(data.SetConfig("PowerupsConfig.Super.NormalPunchProgress", 200));
        Super(bout).OnModelMilestone(
            new PlayerAttackHitMilestone(CharacterDamageResult.Hit, PlayerActions.LeftJab, PlayerAttackStrength.Soft));
        return bout;
    }
}

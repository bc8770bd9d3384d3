/*
 * Runs whole bouts through TestBout with the Shotgun powerup to check how ammunition is bought,
 * loaded and fired, and how ammo boxes are offered and taken. Each test starts from Data or
 * BoxData, lands a jab or sends a dodge, then sends commands or milestones and reads the powerup
 * back through Shotgun. The slug and birdshot tests depend on jabs landing first, because those
 * supply the ammunition that a shot costs.
 */
namespace NIRK.Ravok.Model.Tests;

public sealed class ShotgunPowerupTests
{
    private const PlayerActions Slug = PlayerActions.PowerupShotgunSlugPunch;

    /// <summary>
    /// Each read builds a new BoutData, so settings chained on by one test do not reach another.
    /// </summary>
    private static BoutData Data => new BoutData { Powerup = RavokPowerups.Shotgun }
        .SetConfig("PowerupsConfig.Shotgun.SlugAmmoCost", 2)
        .SetConfig("PowerupsConfig.Shotgun.BirdShotAmmoCost", 1)
        .SetConfig("PowerupsConfig.Shotgun.BirdShotLoadedShotsCount", 4);

    /// <summary>
    /// The second press raises the damage to 120 only strictly between 1800 and 2200 ms after the
    /// loading command: 1801 and 2199 qualify, 1800 and 2200 do not. With null there is no second
    /// press and the bout simply runs on for 2500 ms.
    /// </summary>
    [Theory]
    [InlineData(1800, 100)]
    [InlineData(1801, 120)]
    [InlineData(2199, 120)]
    [InlineData(2200, 100)]
    [InlineData(null, 100)]
    public void A_shot_is_bought_reloaded_fired_and_cooled_down(int? secondPressMS, int damage)
    {
        var bout = TestBout.Fighting(Data.NeverAttacks()).LandJabs(1).Send(new PowerupShotgunSlugshotPunchCommand());
        PlayerShotgunPowerup shotgun = Shotgun(bout);
        Assert.False(shotgun.IsReloading(Slug));

        // The first jab did not cover the slug cost of 2, so the earlier command loaded nothing.
        // After the second jab the same command goes through and leaves 0.
        bout.LandJabs(1).Send(new PowerupShotgunSlugshotPunchCommand());
        Assert.Equal(0, shotgun.AmmoCount);
        Assert.True(((RavokPowerupCommandsConsumer)bout.Model.ClientCommands.GetConsumer(shotgun.GetConsumer())).PowerupBusy);
        bout.Advance(secondPressMS ?? 2500).Send(secondPressMS == null ? [] : [new PowerupShotgunSlugshotPunchCommand()]);
        bout.Punch(new PowerupShotgunSlugshotPunchCommand()).Punch(new PowerupShotgunSlugshotPunchCommand());

        // 950 is the full 1000 less two jabs of 25.
        Assert.Equal(950 - 2 * damage, bout.Enemy.Life.Life);
        Assert.False(shotgun.IsShotReadyToLoad(Slug));
        bout.Advance(2000);
        Assert.True(shotgun.IsShotReadyToLoad(Slug));
        bout.AssertReplays();
    }

    [Fact]
    public void Birdshots_alternate_hands_and_chain_without_returning_to_guard()
    {
        var bout = TestBout.Fighting(Data.NeverAttacks()).LandJabs(1);
        bout.Send(
            new PowerupShotgunBirdshotPunchCommand(), new PowerupShotgunBirdshotPunchCommand(), new PowerupShotgunBirdshotPunchCommand());
        List<(string Move, int DurationMS)> chain = [];

        // Spare commands keep the next shot queued while each move is timed until its name
        // changes. One round buys four loaded shots, so the loop ends after four passes.
        while (bout.PlayerAction != PlayerActions.Idle)
        {
            (string move, int start) = (bout.PlayerMove(), bout.Now);
            bout.Send(new PowerupShotgunBirdshotPunchCommand(), new PowerupShotgunBirdshotPunchCommand())
                .WaitUntil(() => bout.PlayerMove() != move);
            chain.Add((move["PowerupShotgunBird".Length..], bout.Now - start));
        }

        Assert.Equal(["RightStart", "Left", "Right", "Left"], chain.Select(shot => shot.Move));
        // The third shot is cut short by the one chained to it; the last has no successor and
        // plays to its end.
        Assert.True(chain[2].DurationMS < chain[3].DurationMS);
        Assert.False(bout.PowerupLocked());
    }

    /// <summary>
    /// The ammunition is held between 0 and 99: a box of 500 stops at 99 and a box of -5 at 0.
    /// </summary>
    [Theory]
    [InlineData(500, 99, "PickupPositive")]
    [InlineData(-5, 0, "PickupNegative")]
    public void Boxes_offered_after_a_dizzy_phase_hold_the_enemy_back_until_a_dodge_takes_one(int box, int ammo, string sound)
    {
        var bout = TestBout.Fighting(BoxData(box).NeverAttacks()).MakeEnemyDizzy(hits: 1).LandJabs(1);
        Assert.True(Shotgun(bout).GetAmmoBoxes(out _, out int left, out _));
        Assert.Equal(box, left);
        Assert.False(Shotgun(bout).AreEnemyAttacksEnabled);

        bout.Punch(new SwipeLeftCommand());

        Assert.Equal(ammo, Shotgun(bout).AmmoCount);
        Assert.Equal(["AmmoSpawn", sound], bout.Sounds()[^2..]);
        Assert.True(Shotgun(bout).AreEnemyAttacksEnabled);
    }

    [Fact]
    public void Boxes_won_in_mid_dodge_wait_for_the_next_chance()
    {
        var bout = TestBout.Fighting(BoxData(10).NeverAttacks()).Send(new SwipeRightCommand());
        var miss = new EnemyAttackMissMilestone(isLastMove: true, isVulnerable: false, isHardHit: false);

        // The milestone is handed straight to the powerup. The first one arrives during the dodge
        // and brings no boxes; an identical second one does.
        Shotgun(bout).OnModelMilestone(miss);
        Assert.False(Shotgun(bout).GetAmmoBoxes(out _, out _, out _));
        Shotgun(bout).OnModelMilestone(miss);
        Assert.True(Shotgun(bout).GetAmmoBoxes(out _, out _, out _));
    }

    private static PlayerShotgunPowerup Shotgun(TestBout bout) => (PlayerShotgunPowerup)bout.Player.Powerup;

    private static BoutData BoxData(int box) => Data.SetConfig(
        "PowerupsConfig.Shotgun", new { AmmoBoxChance = -1, SpawnDuration = 3000, AmmoBoxTypeChance = new[] { new[] { 0, 999, box } } });
}

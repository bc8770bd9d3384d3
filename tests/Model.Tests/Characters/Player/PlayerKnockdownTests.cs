/*
 * Covers the player's knockdown from the fall to standing up or being counted out, and the life
 * arithmetic behind it. Tests of getting up let one landed blow of 1000, the whole life, floor the
 * player and then tap or wait. The others skip the fight and call the life tracker or the state
 * selector directly, so there the test itself must keep the order of damage, completion and
 * restoring.
 */
namespace NIRK.Ravok.Model.Tests;

public sealed class PlayerKnockdownTests
{
    private static BoutData Data => new BoutData().OnlyAttack(new TestAttack { Hard = true, Damage = 1000 });

    [Fact]
    public void Tapping_gets_the_player_up_with_the_life_that_the_weakening_leaves()
    {
        TestBout bout = WaitForGetUp(Data);

        Tap(bout, 5);
        Assert.Empty(bout.All<CharacterStoodUpEvent>());
        Tap(bout, 3);

        Assert.Equal(700, Assert.Single(bout.All<CharacterStoodUpEvent>()).Life);
        Assert.Equal(300, bout.TimeUntilIdle());
        bout.WaitForFight().AssertReplays();
    }

    /// <summary>
    /// The two limits get the same value, which fixes the slope. The edge is exact: 100,001 still
    /// gets the player up after 9 seconds, while 100,000 does not within the 10.5 seconds watched.
    /// </summary>
    [Theory]
    [InlineData(300_000, 3000)]
    [InlineData(100_001, 9000)]
    [InlineData(100_000, null)]
    public void A_steep_enough_slope_gets_the_player_up_unaided(int slope, int? delayMS)
    {
        TestBout bout = WaitForGetUp(Data.SetConfig("PlayerKnockdownConfig.GetUpSlopeLimits", new[] { slope, slope }));
        int start = bout.Now;

        bout.Advance(10_500);

        Assert.Equal(delayMS is { } delay ? [start + delay] : [], bout.TimesOf<CharacterStoodUpEvent>());
    }

    [Fact]
    public void Counted_out_the_player_sinks_back_from_where_they_had_got_to()
    {
        TestBout bout = WaitForGetUp(Data.SetConfig("PlayerKnockdownConfig.GetUpSlopeLimits", new[] { 0, 0 }));
        float Pose() => bout.Player.GetActiveMoveVariation().CustomPartsPerMillionProgress;
        Tap(bout, 2);

        bout.WaitFor<CountdownUpdateEvent>(count => count.Knockout);
        // With a slope of 0, taps alone raised the pose this far. Once counted out it sinks by
        // 50,000 per 100 ms, so another second would take it below zero, where it stops at 0.
        Assert.Equal(238_000, Pose());
        bout.Advance(100);
        Assert.Equal(188_000, Pose());
        bout.Advance(1000);
        Assert.Equal(0, Pose());
    }

    [Fact]
    public void A_blow_from_the_centre_fells_the_player_to_the_last_side()
    {
        PlayerKnockdownStateSelector selector = new TestBout().Player.StateMachine.PlayerKnockdownStateSelector;
        string Fall(PlayerDamageType damage, PlayerHitDirecton from) =>
            selector.GetKnockdownState(damage, from).GetMoveVariation().MoveVariation.Move.Name;

        // The calls share one selector and their order matters: a central blow falls left at
        // first, but right once a blow from the right has been seen.
        Assert.Equal("KnockDownHardLeft", Fall(PlayerDamageType.Hard, PlayerHitDirecton.UpCenter));
        Assert.Equal("KnockDownSoftRight", Fall(PlayerDamageType.Soft, PlayerHitDirecton.LowerRight));
        Assert.Equal("KnockDownHardRight", Fall(PlayerDamageType.Hard, PlayerHitDirecton.UpCenter));
    }

    /// <summary>
    /// The first row fits a weighted mean: a recovery of 400 at weight 5000 out of 6000 gives 333,
    /// hence a weakening of 666 and 1000 - 666 = 334 life. In the second row the early damage adds
    /// 100 to the recovery, so the weakening drops to 566.
    /// </summary>
    [Theory]
    [InlineData(400, 1000, 4000, 300, 666, 334)] // The damage fell late.
    [InlineData(400, 1000, 8000, 900, 566, 434)] // It fell early.
    [InlineData(0, 1000, 4000, 300, 2000, 1)] // Not meant to be survived, yet whoever stands up is alive.
    [InlineData(400, 100_000, 0, 100_000, 666, 334)] // Time times damage is beyond 32 bits.
    [InlineData(400, 1000, 4000, 300, 600, 400, 5_000_000)] // So is the weighted recovery.
    public void The_weakening_follows_the_recovery_and_when_the_damage_fell(
        int recovery, int firstBlowMS, int gapMS, int firstDamage, int weakening, int restoredLife, int timeWeight = 5000)
    {
        var bout = new TestBout(new BoutData()
            .SetConfig("PlayerKnockdownConfig.KnockdownTimeWeight", timeWeight)
            .SetConfig("PlayerKnockdownConfig.DamageCOMWeight", 1000)
            .SetConfig("PlayerKnockdownConfig.PostKDHealthRecoveryByTime", new[] { new[] { 0, recovery } }));
        CharacterLifeTracker life = bout.Player.Life;

        bout.Advance(firstBlowMS);
        // A first blow that already fells the player must not be followed by another; otherwise
        // the second takes exactly the life that is left.
        if (life.Damage(firstDamage) == CharacterDamageResult.Hit)
        {
            bout.Advance(gapMS);
            life.Damage(life.Life);
        }

        life.RestoreLife();
        Assert.Equal((weakening, restoredLife), (life.CurrentKnockdownWeakening, life.Life));
    }

    [Fact]
    public void A_knockdown_beyond_the_knockout_times_is_named()
    {
        var bout = new TestBout(new BoutData().SetConfig("PlayerKnockdownConfig.KOTimes", new[] { 0 }));
        CharacterLifeTracker life = bout.Player.Life;
        life.Damage(life.Life);
        life.OnKnockdownComplete();
        // Life has to be above zero again for the next blow to cause knockdown 2, for which the
        // one-entry list has no time.
        life.RestoreLife();

        var error = Assert.Throws<InvalidDataException>(() => life.Damage(life.Life));

        Assert.Equal("[Ravok][CharacterLifeTracker] \"KOTimes\" of the Player has no time for knockdown 2.", error.Message);
    }

    [Fact]
    public void Damage_is_scaled_and_needs_both_issuers_and_healing_stops_at_full_life()
    {
        var bout = new TestBout();
        CharacterLifeTracker life = bout.Player.Life;
        life.SetDamageMultiplierPerMille(500);

        life.Damage(100);
        life.DisableDamage(NirkInstructionIssuer.Script);
        life.EnableDamage(NirkInstructionIssuer.Game);
        life.Damage(100);
        life.Heal(300);

        // Halved, 100 becomes 50. The second blow is still announced but takes no life, because
        // the script's block outlasts the game's enabling. The heal reports the full 300 although
        // life stops at 1000.
        Assert.Equal([(50, 950), (50, 950)], bout.All<CharacterDamageEvent>().Select(blow => (blow.Damage, blow.Life)));
        Assert.Equal([(300, 1000)], bout.All<CharacterHealEvent>().Select(heal => (heal.HealedLife, heal.Life)));
    }

    private static TestBout WaitForGetUp(BoutData data)
    {
        var bout = TestBout.Fighting(data);
        return bout.WaitUntil(() => bout.PlayerAction == PlayerActions.GetUp);
    }

    private static void Tap(TestBout bout, int times) => bout.Send([.. Enumerable.Range(0, times).Select(_ => new GetUpCommand())]);
}

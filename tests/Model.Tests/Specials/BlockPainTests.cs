/*
 * Tests the special in which a barrage of blows shares out seven medkits: a block wins one for the
 * player, and a mistake such as a punch or an evasion gives them to the enemy. The overrides give
 * the base class the special's moves and routine, plus one good and one bad way to answer it. If
 * the player wins them all the enemy ends up dizzy; if the enemy gets enough of them it goes into
 * a rage.
 */
namespace NIRK.Ravok.Model.Tests;

public sealed class BlockPainTests() : SpecialTests<BlockPainEnemySpecial>("S_BlockPain", "BlockPain", seedsDrawn: 3)
{
    /// <summary>
    /// A round value, so that the rage times expected in AnswerBadly are plain multiples of it.
    /// </summary>
    private const int RagePerMedkitMS = 1000;

    [Fact]
    public void A_blow_counts_one_mistake_at_most_and_the_last_medkit_is_not_doubled()
    {
        Begin();
        // Makes room for the life that the enemy's medkits give back at the end.
        Bout.Enemy.Life.Damage(500);

        Bout.WaitUntilHitIn(frames: 20).Punch();
        // A mistake costs two medkits, not one.
        Assert.Equal([1, 2], Medkits(CharacterType.Enemy));

        // The blocked punch makes the enemy start the blow over, which is a new chance to err.
        Bout.WaitUntilHitIn(frames: 12).Send(new SwipeDownCommand()).Advance(100).Send(new SwipeStartCommand());
        Bout.WaitFor(RavokBasicMilestones.EnemyAttackEnd);
        // The two swipes fall within one blow and count as one mistake, so two medkits are added
        // and not four.
        Assert.Equal([1, 2, 3, 4], Medkits(CharacterType.Enemy));

        // Four medkits are gone and these blocks take two more. One is left for the evasion, which
        // would otherwise give two, so the enemy ends with 5.
        BlockBlows(2);
        EvadeBlows(1);
        var result = Assert.Single(Bout.All<BlockPainMedkitsResolvedEvent>());
        Assert.Equal((CharacterType.Enemy, 5), (result.Winner, result.WinnerMedkits));
        Assert.Equal(500 + (5 * 25), Bout.Enemy.Life.Life);
    }

    [Fact]
    public void Exhausting_the_enemy_wins_every_open_medkit()
    {
        // The second block exhausts the enemy, and the five medkits still open go to the player at
        // once.
        Begin(data => data.SetStageVariable("ExhaustionHits", 2));

        BlockBlows(2);

        Assert.Equal([1, 2, 3, 4, 5, 6, 7], Medkits(CharacterType.Player));
    }

    [Fact]
    public void A_barrage_broken_off_undecided_gives_the_clock_back()
    {
        Begin();
        BlockBlows(1);

        // Punching into the barrage after one block breaks it off, so no result is announced.
        Bout.Punch();

        AssertFightGoesOn();
        Assert.Empty(Bout.All<BlockPainMedkitsResolvedEvent>());
    }

    [Fact]
    public void A_punch_while_the_enemy_hits_its_head_does_not_stop_the_special()
    {
        Begin();
        BlockBlows(BlockPainEnemySpecial.TOTAL_MEDKITS);
        Bout.WaitUntil(() => Special.State == BlockPainSpecialState.HittingHead);

        Bout.Punch();

        Assert.Equal("HitHead", Bout.EnemyMove);
        AssertFightGoesOn();
    }

    [Fact]
    public void A_second_routine_choice_during_the_announcement_does_not_start_it_twice()
    {
        // Idle moves of a single frame, looped once, bring the next choice of routine while the
        // announcement is still running.
        Fight(data => data
            .AddMove("Idle_01", TestMoves.Guarded(frames: 1))
            .SetConfig("IdleLoopsConfig.Hard", new[] { new[] { 1, 1 } }));

        Bout.WaitUntil(() => Special.IsActive);

        Assert.Single(Bout.All<BlockPainSpecialAnnounceEvent>());
    }

    [Fact]
    public void An_enemy_felled_during_the_announcement_stays_down()
    {
        Fight(data =>
        {
            // Shortens the jab so that it lands before the announcement is over. The open idle
            // moves below let it through unblocked.
            data.PlayerMoves["LeftJab"].WithSpans("Phases", (0, 1), (1, 5), (5, 12));
            AddIdleTwins(data, "", () => TestMoves.Open());
        });
        MakeFragile(Bout.Enemy.Life);
        Bout.WaitFor<BlockPainSpecialAnnounceEvent>();

        Bout.Punch();

        Assert.StartsWith("KnockDown", Bout.EnemyMove);
        AssertFightGoesOnAfterTheCount();
    }

    [Fact]
    public void Its_own_barrage_does_not_bring_its_next_start_closer() => Assert.Equal(1, OrdinaryRoutinesBeforeRestart(AnswerWell));

    protected override void AddSpecialData(BoutData data)
    {
        string[] blows = ["StraightUpLeft", "HookDownLeft", "StraightUpRight", "HookDownRight"];
        var barrage = ComboOf(blows);
        barrage.BlockReaction = "Continue";
        AddPlainMoves(data, "BlockPainIntro", "HitHead");
        data.AddAttackMoves(blows)
            .AddSpecialRoutine("BlockThePain", barrage)
            .SetConfig("SpecialsConfig.BlockPain.Level_1.RageDurationPerMedkit", RagePerMedkitMS);
    }

    protected override void AnswerWell()
    {
        BlockBlows(BlockPainEnemySpecial.TOTAL_MEDKITS);
        Bout.WaitFor<BlockPainHideWidgetEvent>();
        Assert.True(IsEnemyDizzy);
    }

    protected override void AnswerBadly()
    {
        // Three blocks win 3 medkits for the player, and two evasions give 2 each to the enemy,
        // which makes 4 of 7.
        BlockBlows(3);
        EvadeBlows(2);
        Bout.WaitUntil(() => Special.State == BlockPainSpecialState.InRage);

        Special.CalculateRageTimes(out int leftMS, out int totalMS);
        Assert.Equal((4 * RagePerMedkitMS, 7 * RagePerMedkitMS), (leftMS, totalMS));
        // Swings made in rage leave no opening for a counter.
        Assert.False(Bout.WaitFor<EnemySwingStartEvent>().IsVulnerable);
        Bout.WaitFor<PlayerGotHitEvent>();
    }

    /// <summary>
    /// Keeps the order of the events, so the tests also notice a medkit that is awarded twice or
    /// out of turn.
    /// </summary>
    private int[] Medkits(CharacterType winner) =>
        [.. Bout.All<BlockPainMedkitUpdateEvent>().Where(update => update.MedkitWinner == winner).Select(update => update.AwardedMedkit)];
}

/*
 * Follows a single enemy attack from its announcement to the idle move after it and checks the
 * exact times. The bout is limited to one configured attack, the player stands still or dodges at
 * a chosen frame, and the recorded events are compared with the start of the attack. Moves run at
 * 30 frames a second, so frame counts turn into milliseconds cut to whole numbers. Freezes halt
 * the enemy's own time stream while the bout's clock runs on, which is why some tests measure on
 * one and some on the other.
 */
namespace NIRK.Ravok.Model.Tests;

public sealed class EnemyAttackTests
{
    private static readonly TestAttack s_hardAttack = new() { Hard = true, Damage = 100 };

    [Fact]
    public void A_hard_attack_is_announced_swings_lands_and_freezes_both_boxers_on_its_frames()
    {
        var bout = TestBout.Fighting(new BoutData().OnlyAttack(s_hardAttack));
        int start = bout.WaitFor(RavokBasicMilestones.EnemyAttackStart).Now;

        bout.WaitFor(RavokBasicMilestones.IdleRoutineStarted);

        const int FreezeMS = 400 + 150;
        Assert.Equal([start], bout.TimesOf<EnemyHardAttackAnticipationEvent>());
        Assert.Equal([start + 600], bout.TimesOf<EnemySwingStartEvent>());
        // The blow lands on frame 20, and 20 frames at 30 a second are 666 ms. The swing starts
        // two frames earlier, at 600 ms.
        Assert.Equal([start + 666], bout.TimesOf<PlayerGotHitEvent>());
        // The move is 60 frames long, or 2000 ms, and the freeze is added on top because it stops
        // the move instead of using up its frames.
        Assert.Equal(start + 2000 + FreezeMS, bout.Now);
        Assert.Equal(900, bout.Player.Life.Life);
        Assert.DoesNotContain(bout.Milestones, milestone => milestone.Value is EnemyAttackMissMilestone);
    }

    [Fact]
    public void Dodging_into_a_sweep_is_hit_by_its_later_frame_and_freezes_longer_each_time_until_one_is_evaded()
    {
        var bout = TestBout.Fighting(new BoutData().OnlyAttack(s_hardAttack with { EvadedBy = "Dodge_CL_Actions", HitFrames = 2 }));

        bout.EvadeNextAttack().EvadeNextAttack().EvadeNextAttack(new SwipeRightCommand()).EvadeNextAttack();
        bout.WaitFor<PlayerHitFreezeEvent>();

        // Five attacks give four freezes, since the third is evaded. The second hit in a row
        // freezes 200 ms longer than the first, the evasion brings the next back to 950, and the
        // last hit, taken without a dodge, costs the plain 550.
        Assert.Equal([950, 1150, 950, 550], bout.All<PlayerHitFreezeEvent>().Select(freeze => freeze.FreezeTimeMS));
        int[] hitTimes = bout.TimesOf(RavokBasicMilestones.EnemyAttackHit);
        // For the dodged-into hits the visible event follows the hit milestone by one frame, 34 ms
        // after rounding. The last hit is shown at once.
        Assert.Equal([34, 34, 34, 0], bout.TimesOf<PlayerGotHitEvent>().Zip(hitTimes, (shown, hit) => shown - hit));
    }

    [Fact]
    public void A_dodge_that_ends_after_several_hit_frames_is_hit_by_them_all_and_frozen_once()
    {
        var bout = TestBout.Fighting(new BoutData().OnlyAttack(s_hardAttack with { HitFrames = 3 }));

        bout.WaitUntilHitIn(frames: 17).Send(new SwipeLeftCommand(), new SwipeEndCommand()).WaitFor<PlayerGotHitEvent>();

        Assert.Equal([bout.Now, bout.Now, bout.Now], bout.TimesOf<PlayerGotHitEvent>());
        int frozenAt = bout.Enemy.TimeStream.StreamTimeMilliseconds;
        // One freeze of 550 ms leaves 50 of the 600 ms for the enemy's stream. If each of the
        // three hits froze the boxers, the stream would not have moved.
        Assert.Equal(frozenAt + 50, bout.Advance(600).Enemy.TimeStream.StreamTimeMilliseconds);
    }

    [Theory]
    [InlineData(false, 8, 1700)]
    [InlineData(false, 27, 1900)]
    [InlineData(true, 8, 2000)]
    public void An_attack_that_connects_skips_its_overshoot_as_far_as_the_least_vulnerability_allows(
        bool evaded, int minVulnerability, int durationMS)
    {
        // The full move takes 2000 ms. A hit skips 9 frames and gives 1700 ms, but a minimum of 27
        // lets the 30 vulnerable frames lose just 3, which gives 1900. An evaded attack skips
        // nothing.
        BoutData data = new BoutData().OnlyAttack(s_hardAttack).SetConfig("TimingRules.MinVulnerability", minVulnerability);
        data.EnemyMoves["Attack"].WithSpans("Overshot", (16, 22));
        var bout = TestBout.Fighting(data).WaitFor(RavokBasicMilestones.EnemyAttackStart);
        int start = bout.Enemy.TimeStream.StreamTimeMilliseconds;

        (evaded ? bout.EvadeNextAttack() : bout).WaitFor(RavokBasicMilestones.IdleRoutineStarted);

        // The enemy's own stream leaves out the freeze, so the difference holds the move's played
        // frames and no more.
        Assert.Equal(durationMS, bout.Enemy.TimeStream.StreamTimeMilliseconds - start);
    }
}

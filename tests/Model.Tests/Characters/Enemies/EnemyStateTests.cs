/*
 * Walks the enemy through its states outside and around the attacks: intro, approach, knockdown,
 * return, guard and hit reaction. The tests compare the order of the moves played, or the time at
 * which an impact is shown. Where guarding matters, the enemy is kept from attacking and its block
 * chance is fixed, so the outcome of a punch doesn't hang on luck.
 */
using static NIRK.Ravok.Model.CharacterMoveFrameType;

namespace NIRK.Ravok.Model.Tests;

public sealed class EnemyStateTests
{
    [Fact]
    public void The_enemy_shows_off_approaches_falls_to_the_side_of_the_blow_and_returns_from_there()
    {
        TestBout bout = new TestBout(new BoutData().SetPunchDamage(1000)).Start();
        Assert.Equal(["RetreatIntro", "RetreatIdleRight", "ApproachRight", "Idle_01"], bout.NextEnemyMoves(4));

        // A left blow has to send the enemy to the left, and the later moves must keep that side.
        // The damage equals the full life of 1000, so one blow is enough.
        bout.WaitForFight().Send(new LeftBodyBlowCommand());

        Assert.Equal(["KnockDownSoftLeft", "GetUpLeft", "RetreatIdleLeft", "ApproachLeft", "Idle_01"], bout.NextEnemyMoves(5));
        // The fall is itself the hit reaction: a single event is raised, carrying the knockdown
        // move's name.
        Assert.Equal("KnockDownSoftLeft", Assert.Single(bout.All<EnemyGotHitEvent>()).HitMoveName);
    }

    [Fact]
    public void A_block_without_freeze_frames_still_plays_the_guard_that_meets_the_punch()
    {
        // With no freeze frames there is no pause between the contact and the guard, so the guard
        // move must already be playing when the block milestone arrives.
        BoutData data = new BoutData()
            .NeverAttacks()
            .SetStageVariable("IdleBlockChance", 100)
            .SetConfig("EnemyGetsHitConfig.BlockNormalFreezeFrames", 0);
        var bout = TestBout.Fighting(data);

        Assert.Equal("BlockLow", bout.Send(new RightBodyBlowCommand()).WaitFor(RavokBasicMilestones.EnemyBlock).EnemyMove);
        Assert.Equal("BlockHigh", bout.Send(new RightJabCommand()).WaitFor(RavokBasicMilestones.EnemyBlock).EnemyMove);
        Assert.Empty(bout.All<EnemyGotHitEvent>());
    }

    [Theory]
    [InlineData("GetSoftHitUpLeft", 0)]
    [InlineData("BlockHigh", 100)]
    public void An_impact_is_still_shown_after_its_state_was_left_and_a_second_punch_restarts_it(string reaction, int blockChance)
    {
        // The reaction shows its impact on frame 30, a full 1000 ms after it starts, which leaves
        // time to force the enemy out of the state first.
        BoutData data = new BoutData()
            .NeverAttacks()
            .SetStageVariable("IdleBlockChance", blockChance)
            .AddMove(reaction, new TestMove((30, Normal), (1, Hit)));
        var bout = TestBout.Fighting(data);

        bout.Punch().Enemy.Fight();
        int secondPunch = bout.Now;
        bout.Punch().Enemy.Fight();

        // The 1000 ms are counted from the second punch, with 100 ms before its reaction begins.
        // One event for two punches shows that the restart discarded the first pending impact.
        Assert.Equal([secondPunch + 100 + 1000], bout.Advance(3000).TimesOf<EnemyGotHitEvent>());
    }
}

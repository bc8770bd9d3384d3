/*
 * Checks when a special may take over from the normal fight and how the preparation of specials is
 * reported. CanActivate isn't public, so ProbeSpecial derives from EnemySpecial, is initialised
 * with the bout's enemy and current stage, and exposes the answer as IsWelcome. The tests then
 * disturb a calm bout and ask again. The loading test works on a bare model, because a bout would
 * hide the separate preparation steps.
 */
namespace NIRK.Ravok.Model.Tests;

public sealed class EnemySpecialTests
{
    /// <summary>
    /// Each row breaks the calm in one way: a busy player, a busy or disengaged enemy, a freeze, or
    /// an exhausted boxer on either side.
    /// </summary>
    public static TheoryData<Action<TestBout>> BusyMoments =>
    [
        bout => bout.Send(new SwipeLeftCommand()),
        bout => bout.WaitFor(RavokBasicMilestones.EnemyAttackStart),
        bout => bout.Enemy.Disengage(),
        bout => bout.Enemy.FreezeTracker.Freeze(1),
        bout => bout.Enemy.ExhaustionTracker.OnHitBlocked(),
        bout => bout.Player.ExhaustionTracker.OnHitBlocked(),
    ];

    [Theory]
    [MemberData(nameof(BusyMoments), DisableDiscoveryEnumeration = true)]
    public void A_special_takes_over_only_while_both_boxers_are_idle_and_fresh(Action<TestBout> disturb)
    {
        // With both thresholds at 1, the single blocked hit in the last two rows is enough to
        // exhaust the boxer concerned.
        var bout = TestBout.Fighting(
            new BoutData().SetStageVariable("ExhaustionHits", 1).SetConfig("ExhaustionConfig.Player.HitsForExhaustion", 1));
        var special = ProbeSpecial.In(bout);
        // This has to hold first, otherwise a probe that refuses in any situation would pass the
        // check below.
        Assert.True(special.IsWelcome);

        disturb(bout);

        Assert.False(special.IsWelcome);
    }

    [Fact]
    public void No_special_starts_once_the_time_is_up()
    {
        var bout = TestBout.Fighting(new BoutData { DurationMS = 9000 }.NeverAttacks());

        bout.WaitUntil(() => bout.Model.GameStateMachine.CurrentState is GameTimesUpState);

        // The enemy is still in its fighting state, so the refusal comes from the expired time and
        // not from the enemy having left the fight.
        Assert.True(bout.Enemy.StateMachine.IsFighting);
        Assert.False(ProbeSpecial.In(bout).IsWelcome);
    }

    [Fact]
    public void The_loading_screen_sees_the_specials_prepared_one_pace_stage_at_a_time()
    {
        var data = new BoutData();
        var model = new RavokModel(new RavokClientCommands());
        model.Init(data.ToMatchInfo(), data.ToAssets());

        int[] progress = [.. Enumerable.Range(0, 4).Select(_ => PerformTick())];

        // Three pace stages make each tick worth a third, rounded down: 33, 66, 100. The fourth
        // tick has nothing left to prepare and must not push the value past 100.
        Assert.Equal([33, 66, 100, 100], progress);

        int PerformTick()
        {
            model.PerformMultiFrameInitTick();
            return model.GetCurrentMultiFrameInitLoadProgressPercent();
        }
    }

    private sealed class ProbeSpecial : EnemySpecial
    {
        public override bool IsActive => false;

        public bool IsWelcome => CanActivate();

        /// <summary>
        /// Call this once the bout is in the state to be examined, because the special is bound to
        /// the pace stage that is current at that moment.
        /// </summary>
        public static ProbeSpecial In(TestBout bout)
        {
            var special = new ProbeSpecial();
            special.Init(bout.Enemy, bout.Enemy.CurrentStage);
            return special;
        }

        protected override void OnInit(Enemy enemy, EnemyPaceStage stage)
        {
        }
    }
}

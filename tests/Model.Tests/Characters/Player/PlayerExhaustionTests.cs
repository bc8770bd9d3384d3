/*
 * Checks how blocked punches exhaust the player and how that state ends. An enemy that blocks
 * everything and never attacks makes each landed jab count towards a limit of three, and the tests
 * follow the count through events or call the player's ExhaustionTracker directly.
 */
namespace NIRK.Ravok.Model.Tests;

public sealed class PlayerExhaustionTests
{
    /// <summary>
    /// Builds a new BoutData on each access, so settings that one test chains on cannot reach
    /// another.
    /// </summary>
    private static BoutData Data => new BoutData()
        .NeverAttacks()
        .SetStageVariable("IdleBlockChance", 100)
        .SetConfig("EnemyBlockRelaxation.RelaxationLevels", 0)
        .SetConfig("ExhaustionConfig.Player", new { HitsForExhaustion = 3, ExhaustionDuration = 4000, RecoveryDelay = 3000 });

    [Fact]
    public void Blocked_punches_warn_twice_and_then_leave_only_defence_for_a_while()
    {
        var bout = TestBout.Fighting(Data).LandJabs(3);

        Assert.Single(bout.TimesOf(RavokBasicMilestones.PlayerExhaustionWarningLow));
        Assert.Single(bout.TimesOf(RavokBasicMilestones.PlayerExhaustionWarningHigh));
        Assert.Equal("PlayerIdleExhausted", bout.Send(new LeftJabCommand()).PlayerMove());
        Assert.Equal(PlayerActions.Duck, bout.Send(new SwipeDownCommand(), new SwipeEndCommand()).PlayerAction);

        bout.WaitFor<CharacterExhaustionEvent>(change => !change.IsExhausted);
        Assert.Equal([1, 2, 3, 0], bout.All<ExhaustionUpdateEvent>().Select(update => update.BlockHits));
        Assert.Equal(PlayerActions.LeftJab, bout.Send(new LeftJabCommand()).PlayerAction);
        bout.AssertReplays();
    }

    [Fact]
    public void A_pause_refills_the_meter()
    {
        var bout =
            TestBout.Fighting(Data).LandJabs(2).WaitFor(RavokBasicMilestones.PlayerExhaustionReplentished, timeoutMS: 3000).LandJabs(2);

        // The zero is the refill. Without it the second pair of jabs would reach the limit of 3
        // and exhaust the player.
        Assert.Equal([1, 2, 0, 1, 2], bout.All<ExhaustionUpdateEvent>().Select(update => update.BlockHits));
    }

    [Fact]
    public void Exhaustion_grows_with_further_blocks_and_outlasts_an_attack_routine()
    {
        var bout = TestBout.Fighting(Data).LandJabs(3);
        ExhaustionTracker tracker = bout.Player.ExhaustionTracker;

        bout.WaitUntil(() => tracker.GetTimeLeftMS() == 3500);
        tracker.OnHitBlocked();
        // A further block adds 1000 ms, capped at the full duration: 3500 + 1000 stops at 4000.
        // After 3300 ms, 700 remain, and the next block makes that 1700.
        Assert.Equal(4000, tracker.GetTimeLeftMS());
        bout.Advance(3300);
        tracker.OnHitBlocked();
        Assert.Equal(1700, tracker.GetTimeLeftMS());

        tracker.OnAttackRoutineStarted();
        // Far longer than the 1700 ms left, so only the running attack routine can be keeping the
        // player exhausted; its deactivation then ends the state at once.
        bout.Advance(5000);
        Assert.True(tracker.IsExhausted());
        tracker.OnAttackRoutineDeactivated();
        Assert.Single(bout.TimesOf(RavokBasicMilestones.PlayerExhaustionDeactivated));
    }

    [Fact]
    public void Recovering_after_time_is_up_does_not_bring_the_controls_back()
    {
        var bout = TestBout.Fighting(Data).LandJabs(3);
        bout.WaitUntil(() => bout.Player.ExhaustionTracker.GetTimeLeftMS() == 100);
        bout.Model.GameStateMachine.QueueState(bout.Model.GameStateMachine.GameTimesUpState);

        bout.WaitFor(RavokBasicMilestones.PlayerExhaustionDeactivated);

        Assert.Empty(bout.Model.ClientCommands.ActiveConsumers);
        Assert.Empty(bout.All<ConsumersUpdatedEvent>()[^1].Consumers);
    }
}

/*
 * Checks the timing and naming of the player's dodges, blocks and hit reactions. Each test builds
 * its own TestBout, drives it with commands or direct state changes, and compares time until idle,
 * events or move names with exact values. A dodge runs through intro, hold and outro, so expected
 * durations are sums of those parts.
 */
using static NIRK.Ravok.Model.PlayerDamageType;
using static NIRK.Ravok.Model.PlayerHitDirecton;

namespace NIRK.Ravok.Model.Tests;

public sealed class PlayerDefenceTests
{
    private const int IntroMS = 133;
    private const int OutroMS = 200;

    /// <summary>
    /// The hold has a minimum and a maximum. Released at once, a dodge still lasts 133 + 466 + 200
    /// = 799 ms; released 700 ms into the hold, it ends there; never released, it holds for 1000.
    /// Gesture controls raise both limits by 100.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 466)]
    [InlineData(false, IntroMS + 700, 700)]
    [InlineData(false, null, 1000)]
    [InlineData(true, 0, 566)]
    [InlineData(true, null, 1100)]
    public void A_dodge_holds_until_released_within_its_limits(bool gestures, int? releaseAfterMS, int holdMS)
    {
        var bout = TestBout.Fighting(new BoutData { GestureControls = gestures }.NeverAttacks()).Send(new SwipeLeftCommand());
        if (releaseAfterMS is { } delayMS)
        {
            bout.Advance(delayMS).Send(new SwipeEndCommand());
        }

        Assert.Equal(IntroMS + holdMS + OutroMS, (releaseAfterMS ?? 0) + bout.TimeUntilIdle());
    }

    [Fact]
    public void A_dodge_is_open_at_both_ends_and_safe_between()
    {
        var bout = TestBout.Fighting(new BoutData().NeverAttacks());
        int start = bout.Now;

        bout.Send(new SwipeDownCommand(), new SwipeEndCommand()).WaitForPlayerIdle();

        Assert.Equal(
            ["DuckIntro", "DuckActivity", "DuckActivity", "DuckOutro"],
            bout.All<PlayerStateUpdateEvent>().Select(update => $"{update.Action}"));
        // Reported phases lag behind the real ones. Activity is announced 66 ms into the intro;
        // the outro begins at 133 + 466 = 599 but still reports activity, and reports itself 66 ms
        // later.
        Assert.Equal([0, 66, 599, 665], bout.TimesOf<PlayerStateUpdateEvent>().Select(time => time - start));
    }

    [Fact]
    public void Swiping_back_ends_a_dodge_without_starting_the_opposite_one()
    {
        var bout = TestBout.Fighting(new BoutData().NeverAttacks());

        // After 200 ms the dodge is just 67 ms into its hold, short of the 466 minimum, yet the
        // opposite swipe leaves only the outro. Starting a right dodge as well would take longer.
        Assert.Equal(OutroMS, bout.Send(new SwipeLeftCommand()).Advance(200).Send(new SwipeRightCommand()).TimeUntilIdle());
        Assert.Equal(
            OutroMS,
            bout.Send(new SwipeLeftCommand()).Advance(200).Send(new SwipeStartCommand(), new SwipeRightCommand()).TimeUntilIdle());
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Only_a_fresh_swipe_repeats_the_running_dodge(bool continuous, bool repeats)
    {
        var bout = TestBout.Fighting(new BoutData().NeverAttacks()).Send(new SwipeLeftCommand(), new SwipeLeftCommand().Init(continuous));

        Assert.Equal(repeats, bout.Player.StateMachine.QueuedState != null);
    }

    [Fact]
    public void A_high_stance_blocks_a_high_jab_and_then_drops_the_guard()
    {
        var bout = TestBout.Fighting(new BoutData().OnlyAttacks(BoutData.Jab)).Send(new DirectionUpStartCommand());

        bout.WaitFor(RavokBasicMilestones.PlayerBlock).WaitUntil(() => bout.PlayerMove() == "BlockHighHit", timeoutMS: IntroMS);

        Assert.Equal(133 + OutroMS, bout.TimeUntilIdle());
        Assert.Equal(1000, bout.Player.Life.Life);
    }

    [Fact]
    public void A_lightning_dodge_has_no_maximum_but_ends_when_chained_onto_itself()
    {
        var bout = TestBout.Fighting(new BoutData().NeverAttacks());
        PlayerDodgeState dodge = bout.Player.StateMachine.LightningSpecialDodgeLeftState;
        dodge.OverrideDefenceFrames(3, int.MaxValue);
        bout.Player.StateMachine.SetState(dodge);
        Assert.Equal("DodgeLeftActivity", $"{bout.Advance(5000).Player.StateMachine.GetPlayerActionCast()}");

        var controls =
            (RavokSpecialBlockbusterCommandsConsumer)bout.Model.ClientCommands.GetConsumer(RavokClientCommandConsumers.SpecialBlockbuster);
        controls.HandleSwipe(dodge);

        // The running dodge plays its outro, then the same state runs again for its minimum hold
        // alone: 3 frames are 100 ms, so 200 + 133 + 100 + 200 = 633.
        Assert.Equal(OutroMS + IntroMS + 100 + OutroMS, bout.TimeUntilIdle());
    }

    [Fact]
    public void A_dodge_interrupted_as_it_starts_signals_nothing_more_and_passes_no_end_request_to_the_next()
    {
        var bout = TestBout.Fighting(new BoutData().OutOfReach()).Send(new LeftJabCommand(), new SwipeLeftCommand(), new SwipeEndCommand());
        // The jab takes 400 ms and the queued dodge starts as it ends. Adding the handler at 399
        // lets the blow land inside the very update that announces the dodge.
        bout.Advance(399).Model.EventHub.AddOneShotHandler(nameof(RavokEvents.PlayerStateUpdate), _ =>
        {
            if (bout.PlayerAction == PlayerActions.DodgeLeft)
            {
                bout.HitPlayer();
            }
        });

        Assert.Equal(PlayerActions.GetHit, bout.Advance(1).PlayerAction);
        Assert.DoesNotContain(bout.Milestones, entry => entry.Value is PlayerActionMilestone { PlayerAction: PlayerActions.DodgeLeft });
        // No release is sent this time, so the dodge must hold its full 1000 ms; a leftover
        // request from the interrupted one would end it after 466.
        Assert.Equal(IntroMS + 1000 + OutroMS, bout.WaitForPlayerIdle().Send(new SwipeLeftCommand()).TimeUntilIdle());
    }

    /// <summary>
    /// During activity, ducking turns a hard upper blow into a lower reaction, and dodging right
    /// turns a hard upper-left blow into an upper-right one. The outro, or a soft blow against the
    /// dodge, gives the plain reaction.
    /// </summary>
    [Theory]
    [InlineData(PlayerActions.Duck, PlayerActionPhase.Activity, Soft, LowerLeft, "GetHitSoftLowerLeftDuck")]
    [InlineData(PlayerActions.Duck, PlayerActionPhase.Outro, Soft, LowerLeft, "GetHitSoftLowerLeft")]
    [InlineData(PlayerActions.Duck, PlayerActionPhase.Activity, Hard, UpRight, "GetHitHardLowerRightDuck")]
    [InlineData(PlayerActions.DodgeRight, PlayerActionPhase.Activity, Hard, UpLeft, "GetHitHardUpRightDodge")]
    [InlineData(PlayerActions.DodgeRight, PlayerActionPhase.Activity, Soft, UpLeft, "GetHitSoftUpLeft")]
    public void The_reaction_to_a_blow_shows_the_dodge_it_caught(
        PlayerActions action, PlayerActionPhase phase, PlayerDamageType damage, PlayerHitDirecton direction, string move)
    {
        PlayerGetHitState state =
            new TestBout().Player.StateMachine.PlayerGetHitStateSelector.GetHitState(new(action, phase), damage, direction);

        Assert.Equal(move, state.GetMoveVariation().MoveVariation.Move.Name);
        Assert.Equal(damage == Hard ? 466 : 333, state.GetTimer().GetStandardDurationMS());
    }
}

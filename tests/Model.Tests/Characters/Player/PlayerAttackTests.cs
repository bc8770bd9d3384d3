/*
 * Covers the player's punches: their timing, the commands waiting behind them, interruption, sound
 * cues and the categories they belong to. Most tests put the enemy out of reach, so that a punch
 * runs its plain 400 ms and any other duration points to a freeze, a skip or a second action.
 * Commands are sent to the bout, and TimeUntilIdle then measures how long the player stays busy.
 */
namespace NIRK.Ravok.Model.Tests;

public sealed class PlayerAttackTests
{
    /// <summary>
    /// A miss plays the full 400 ms. A contact skips two frames, 66 ms, and adds a freeze of 200 ms
    /// for a hit or 333 ms for a block, and only the hit costs the enemy 25 life.
    /// </summary>
    [Theory]
    [InlineData(null, 400, 1000)]
    [InlineData(0, 400 - 66 + 200, 975)]
    [InlineData(100, 400 - 66 + 333, 1000)]
    public void A_punch_that_meets_the_enemy_freezes_and_skips_its_overshoot(int? blockChance, int durationMS, int enemyLife)
    {
        BoutData data = blockChance is { } chance
            ? new BoutData().NeverAttacks().SetStageVariable("IdleBlockChance", chance)
            : new BoutData().OutOfReach();
        // Without relaxation levels the configured chance applies as it stands, which makes 0 a
        // certain hit and 100 a certain block.
        var bout = TestBout.Fighting(data.SetConfig("EnemyBlockRelaxation.RelaxationLevels", 0));

        Assert.Equal(durationMS, bout.Send(new LeftJabCommand()).TimeUntilIdle());
        Assert.Equal(enemyLife, bout.Enemy.Life.Life);
    }

    [Fact]
    public void An_unsolved_punch_goes_to_the_head_only_while_up_is_held()
    {
        var bout = TestBout.Fighting(new BoutData().OutOfReach());

        Assert.Equal("UpperLeftJab", bout.Send(new DirectionUpStartCommand(), new UnsolvedLeftAttackCommand()).PlayerMove());
        Assert.Equal(
            "RightBodyBlow",
            bout.WaitForPlayerIdle().Send(new DirectionReleasedCommand(), new UnsolvedRightAttackCommand()).PlayerMove());
    }

    [Fact]
    public void Only_the_latest_request_waits_behind_a_punch_and_up_cancels_it()
    {
        var bout = TestBout.Fighting(new BoutData().OutOfReach());

        // The swipe waits behind the first jab until the right jab takes its place, so 400 ms
        // later the right jab is playing and no dodge.
        bout.Send(new LeftJabCommand(), new SwipeLeftCommand(), new RightJabCommand()).Advance(400);
        Assert.Equal(PlayerActions.RightJab, bout.PlayerAction);

        // The upward swipe removes the waiting left jab. Had it stayed, the player would have been
        // busy for 800 ms instead of the right jab's 400.
        Assert.Equal(400, bout.Send(new LeftJabCommand(), new SwipeUpCommand()).TimeUntilIdle());
    }

    [Fact]
    public void A_restricted_punch_still_cuts_a_dodge_short()
    {
        var bout = TestBout.Fighting(new BoutData().OutOfReach());
        var controls = (RavokNormalGameCommandsConsumer)bout.Model.ClientCommands.GetConsumer(RavokClientCommandConsumers.NormalGame);
        controls.RestrictPlayerActions([PlayerActions.LeftJab]);

        // LeftJab is on the restricted list and isn't played, since the total is too short for its
        // 400 ms. It still counts as a request to end the dodge.
        Assert.Equal(133 + 200, bout.Send(new SwipeLeftCommand(), new LeftJabCommand()).TimeUntilIdle());
    }

    [Theory]
    [InlineData(nameof(RavokEvents.PlayerAttackSwingStart))]
    [InlineData(nameof(RavokEvents.PlayerStateUpdate))]
    [InlineData("PlayerAction")] // The milestone of the punch's first phase.
    public void A_punch_interrupted_as_it_starts_leaves_nothing_running(string interruptingEvent)
    {
        var data = new BoutData().OutOfReach();
        // The sound sits one frame into the punch, so hearing it would show that the punch went on
        // after the interruption.
        data.PlayerMoves["LeftJab"] = WithSounds(data.PlayerMoves["LeftJab"], "whoosh", 1);
        var bout = TestBout.Fighting(data);
        int hitAt = -1;
        void Interrupt()
        {
            // The position is taken before the hit, so the events caused by the hit itself are
            // examined as well.
            hitAt = bout.Events.Count;
            bout.HitPlayer();
        }

        if (interruptingEvent == "PlayerAction")
        {
            NirkModelMilestoneHub hub = bout.Model.ModelMilestoneHub;
            Action<NirkModelMilestone>? record = hub.Observer;
            hub.Observer = milestone =>
            {
                record?.Invoke(milestone);
                if (milestone is PlayerActionMilestone { PlayerAction: PlayerActions.LeftJab })
                {
                    // The recorder is put back before the hit, so the interruption happens once
                    // and the milestones that follow are still recorded.
                    hub.Observer = record;
                    Interrupt();
                }
            };
        }
        else
        {
            bout.Model.EventHub.AddOneShotHandler(interruptingEvent, _ => Interrupt());
        }

        // The player is busy for the 333 ms of being hit and for nothing of the 400 ms punch.
        Assert.Equal(333, bout.Send(new LeftJabCommand()).TimeUntilIdle());
        Assert.DoesNotContain("whoosh", bout.Sounds());
        Assert.DoesNotContain(
            bout.Events.Skip(hitAt).Select(entry => entry.Value),
            modelEvent => modelEvent is PlayerStateUpdateEvent { Action.PlayerActionID: PlayerActions.LeftJab });
        // A second punch has to run its normal length, which would fail if the interrupted one had
        // left something behind.
        Assert.Equal(400, bout.Send(new LeftJabCommand()).TimeUntilIdle());
    }

    [Fact]
    public void Sound_cues_play_on_their_frames_until_the_move_is_left()
    {
        var data = new BoutData().OutOfReach();
        data.PlayerMoves["LeftJab"] = WithSounds(data.PlayerMoves["LeftJab"], "a,b,c", 0, 3, 9);
        var bout = TestBout.Fighting(data);
        int start = bout.Now;
        // Sounds from the start of the bout would otherwise be counted among those of the punch.
        bout.Events.Clear();

        // The cues lie at 0, 100 and 300 ms. The hit comes at 200 ms, so the third is dropped, and
        // the extra 500 ms give it time to show up if it weren't.
        bout.Send(new LeftJabCommand()).Advance(200).HitPlayer().Advance(500);

        Assert.Equal(["a", "b"], bout.Sounds());
        Assert.Equal([start, start + 100], bout.TimesOf<PlaySoundEvent>());
    }

    /// <summary>
    /// The three moves fail for different reasons: an idle move without length, a punch made from a
    /// plain move, and two sounds for a single cue.
    /// </summary>
    [Fact]
    public void Moves_that_cannot_be_played_are_refused_by_name()
    {
        (string Name, TestMove Move)[] broken =
        [
            ("PlayerIdle", TestMoves.Plain(0)),
            ("LeftJab", TestMoves.Plain(12)),
            ("CelebrateEasy", WithSounds(TestMoves.Plain(12), "a,b", 0)),
        ];
        Assert.All(broken, entry =>
        {
            // Fresh data for each entry keeps one broken move from hiding the next. The error has
            // to come from building the bout, not from playing the move.
            var data = new BoutData();
            data.PlayerMoves[entry.Name] = entry.Move;
            Assert.Contains($"{entry.Name}.Normal", Assert.Throws<InvalidDataException>(() => new TestBout(data)).Message);
        });
    }

    [Fact]
    public void Each_punch_is_categorised_by_the_hand_height_and_strength_of_its_state()
    {
        PlayerStateMachine states = new TestBout().Player.StateMachine;
        // Reading the states by reflection brings a newly added punch into the check without a
        // change here.
        IEnumerable<PlayerAttackState> punches = typeof(PlayerStateMachine).GetProperties()
            .Select(property => property.GetValue(states))
            .OfType<PlayerAttackState>()
            .Where(punch => punch != states.PowerupShotgunBirdshotLeftState);

        // The comparison is exact and follows the order of GetCategoryNames, so a missing
        // category, an extra one or a changed order makes it fail.
        Assert.All(punches, punch => Assert.Equal(
            [
                "StandardActions",
                $"{punch.GetAttackStrength()}HitActions",
                "AnyHitActions",
                $"{punch.AttackDirection}HitActions",
                punch.AttackElevation == PlayerAttackElevation.Upper ? "HighHitActions" : "LowHitActions",
            ],
            PlayerActionCategories.GetCategoryNames()
                .Where(name => PlayerActionCategories.GetCategory(name).MatchGroupAndAction("AnyGroup", punch.Action))));
    }

    /// <summary>
    /// Each cue becomes a span of one frame, and the comma-separated sounds belong to the spans by
    /// position, so both lists need the same length.
    /// </summary>
    private static TestMove WithSounds(TestMove move, string sounds, params int[] frames) =>
        move.WithEvent("Sounds", [.. frames.Select(frame => (frame, frame + 1))], [], ("PlaySound", new { Sounds = sounds }));
}

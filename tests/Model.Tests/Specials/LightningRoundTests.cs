/*
 * Checks a special that sends timed arrows down several lanes, each to be answered with the right
 * arrow type and the right swipe. WaitForArrow lets the bout run until a new arrow has a chosen
 * time left, and Answer sends type and swipe; AnswerArrow joins the two. The time left decides the
 * grade, and the grades of a burst decide how long the enemy stays dizzy. AddSpecialData sets up
 * lanes, burst and blows, which single tests then override, often with SetLanes to make the
 * direction predictable.
 */
namespace NIRK.Ravok.Model.Tests;

public sealed class LightningRoundTests() : SpecialTests<LightningRoundEnemySpecial>("S_Lightning", "Lightning", seedsDrawn: 16)
{
    /// <summary>
    /// Serves both as the routine's name and as the variation given to its blows, so the two uses
    /// have to stay equal.
    /// </summary>
    private const string Speed = "Lightning_SP3";
    private const string Straight = "HardStraightUpLeft_SP";
    /// <summary>
    /// Arrows in a burst by default. AnswerWell answers exactly this many, so tests that shorten
    /// the burst send their own list of answers instead.
    /// </summary>
    private const int BurstSize = 8;

    // A beat of 44 frames, less the hit phase of 2 and the 6 that the player needs between two defences.
    private const int WindowMS = 1200;

    /// <summary>
    /// The arrow that WaitForArrow returned last. The special may still offer it after the answer,
    /// and without this memory the next call could hand out the same arrow twice.
    /// </summary>
    private LightningSpecialPelletTimer? _answered;

    /// <summary>
    /// With a window of 600 ms the middle is 300. Times up to 100 ms away from it (250, 400) are
    /// Great, 150 ms away (150, 450) Good, and 200 ms or more (50, 100, 550) Normal.
    /// </summary>
    [Theory]
    [InlineData(50, ArrowRewardType.Normal)]
    [InlineData(100, ArrowRewardType.Normal)]
    [InlineData(150, ArrowRewardType.Good)]
    [InlineData(250, ArrowRewardType.Great)]
    [InlineData(400, ArrowRewardType.Great)]
    [InlineData(450, ArrowRewardType.Good)]
    [InlineData(550, ArrowRewardType.Normal)]
    public void The_grade_falls_off_from_the_middle_of_the_window(int timeLeftMS, ArrowRewardType grade) =>
        Assert.Equal(grade, LightningRoundEnemySpecial.Grade(timeLeftMS, windowMS: 600));

    [Fact]
    public void The_grades_earned_become_the_punches_that_the_dizzy_enemy_takes()
    {
        Begin(data => data.SetStageVariable("yS_LightningBurstSize", 5));

        // The window here is 1200 ms, so 600 is its middle and Great. An answer at 300 is a
        // quarter of the window off and Good, and one at 100 is nearly at the end and Normal.
        Array.ForEach([600, 600, 300, 100, 600], AnswerArrow);
        Bout.WaitFor<SpecialOvercomedEvent>();

        var grades = Bout.All<LightningRoundRewardEvent>().Select(reward => reward.Reward);
        Assert.Equal("Great Great Good Normal Great", string.Join(' ', grades));
        Assert.Equal(750, Special.DizzyTeller.ProgressPerMille);
        // The last defence must be over first, or the first punch below would come while the
        // player is still busy.
        Bout.WaitForPlayerIdle();
        // Starting from 750, a punch takes off 100, so the loop sees 650, 550 and so on down to 50
        // in seven punches. The eighth, after the loop, uses up the rest and ends both the
        // dizziness and the special.
        for (int left = 650; left > 0; left -= 100)
        {
            Bout.Punch();
            Assert.Equal(left, Special.DizzyTeller.ProgressPerMille);
        }

        Bout.Punch();
        Assert.False(IsEnemyDizzy || Special.IsActive);
        Assert.Single(Bout.All<LightningRoundStopDizzyBarFlashEvent>());
    }

    [Fact]
    public void During_its_dizziness_a_charged_blitz_button_throws_the_combo_punch_for_full_damage()
    {
        Begin(data => data.SetStageVariable("yS_LightningBurstSize", 5).Powerup = RavokPowerups.Blitz);
        Array.ForEach([600, 600, 600, 600, 600], AnswerArrow);
        Bout.WaitFor<SpecialOvercomedEvent>();

        Bout.WaitForPlayerIdle().Punch().Send(new PowerupBlitzMidComboCommand());

        // Read straight after the command, while the player is still in the attack state; the next
        // line waits until that state is over to see that the charge has been spent.
        Assert.Equal(80, Assert.IsType<PlayerBlitzPowerupAttackState>(Bout.Player.StateMachine.CurrentState).GetBaseDamage());
        Assert.False(((PlayerBlitzPowerup)Bout.WaitForPlayerIdle().Player.Powerup).MidCombo.Ready);
    }

    [Theory]
    [InlineData("Up")]
    [InlineData("Left")]
    [InlineData("Down")]
    [InlineData("Right")]
    public void Each_blow_lands_on_the_wrong_defence(string direction)
    {
        // Giving the four lanes the same direction makes the expected one known, whichever lane
        // the arrow comes from.
        Begin(data => SetLanes(data, direction, direction, direction, direction));
        var arrow = WaitForArrow(WindowMS / 2);
        // Left is wrong for three of the directions; for an arrow to the left, Down takes its
        // place.
        var wrong = arrow.Direction == LightningEvadeDirection.Left ? LightningEvadeDirection.Down : LightningEvadeDirection.Left;

        Answer(arrow.ArrowType, wrong);

        var error = Bout.WaitFor<LightningRoundIncorrectArrowEvent>(timeoutMS: WindowMS);
        // The type was right and an answer was given, so the error must blame the direction and
        // not report a miss. The correct direction is turned into text to match the test's
        // argument.
        Assert.Equal((wrong, direction, false), (error.PlayerDirection, $"{error.CorrectDirection}", error.PlayerMissed));
    }

    /// <summary>
    /// The bad value is refused while the TestBout is constructed, before any time passes. For the
    /// arrow types, both 0 and 5 are out of range, while the default data uses 3.
    /// </summary>
    [Theory]
    [InlineData("yS_LightningArrowsForLane_3", "None", "[Ravok][LightningRoundEnemySpecialLane] GetRandomDirection: unknown target: None")]
    [InlineData("yS_LightningArrowTypes", 0, "[Ravok] Invalid arrow type count: 0")]
    [InlineData("yS_LightningArrowTypes", 5, "[Ravok] Invalid arrow type count: 5")]
    public void Data_that_no_arrow_can_follow_is_refused_when_the_bout_loads(string variable, object value, string message)
    {
        var data = CreateData().SetStageVariable(variable, value);

        var error = Assert.Throws<InvalidOperationException>(() => new TestBout(data));

        Assert.Equal(message, error.Message);
    }

    /// <summary>
    /// Separates two effects of an early answer. With the right type the swipe still moves the
    /// player, with the wrong type the player stays idle, and neither earns a reward.
    /// </summary>
    [Theory]
    [InlineData(true, PlayerActions.DodgeLeft)]
    [InlineData(false, PlayerActions.Idle)]
    public void An_early_answer_is_an_error_but_moves_the_player_and_a_wrong_type_moves_nobody(bool rightType, PlayerActions action)
    {
        Begin(data => SetLanes(data, "Left", "Left", "Left", "Left"));
        // No limit on the time left, so the first arrow offered is taken at once; the next line
        // makes sure that it is really too early for its window.
        var arrow = WaitForArrow(int.MaxValue);
        Assert.True(arrow.GetTimeLeft() > WindowMS);
        var other = arrow.ArrowType == LightningArrowType.Type_A ? LightningArrowType.Type_B : LightningArrowType.Type_A;
        var type = rightType ? arrow.ArrowType : other;

        Bout.Send(SpecialToggleArrowTargetTypeCommand.CreateCommand(type), new SwipeLeftCommand());

        Assert.Equal(action, Bout.PlayerAction);
        Assert.Empty(Bout.All<LightningRoundRewardEvent>());

        // The error is recorded at once and shown when the enemy's blow lands.
        var error = Bout.WaitFor<LightningRoundIncorrectArrowEvent>(timeoutMS: 8 * WindowMS);
        Assert.Equal((type, LightningEvadeDirection.Left, false), (error.PlayerType, error.PlayerDirection, error.PlayerMissed));
    }

    [Theory]
    [InlineData(LightningArrowType.Invalid)]
    [InlineData((LightningArrowType)200)]
    public void An_arrow_type_that_does_not_exist_is_ignored(LightningArrowType type)
    {
        Begin();
        WaitForArrow(WindowMS);

        // Selects a known type first, so that an ignored command can be told from one that resets
        // the selection.
        Bout.Send(SpecialToggleArrowTargetTypeCommand.CreateCommand(LightningArrowType.Type_B));
        Bout.Send(SpecialToggleArrowTargetTypeCommand.CreateCommand(type));

        Assert.Equal(LightningArrowType.Type_B, Special.ArrowTargetType);
    }

    [Fact]
    public void A_blow_that_lands_with_two_hit_frames_freezes_the_boxers_once()
    {
        Begin(data =>
        {
            // The same direction in the four lanes brings the same blow each time, the hook that
            // is given two hit frames below.
            SetLanes(data, "Down", "Down", "Down", "Down");
            data.AddMove("HardRoundHookRight", new TestAttack { Hard = true, HitFrames = 2 }.ToMove().WithVariations(Speed));
            data.EnemyMoves["HardRoundHookRight"].WithSpans("Phases", (0, 16), (16, 17), (17, 37), (37, 45));
        });

        Bout.WaitFor<PlayerGotHitEvent>();
        // Leaves time for a second freeze to appear. Two hits have been recorded by then but just
        // one freeze, which shows that the freeze isn't tied to the number of hit events.
        Bout.Advance(4000);

        Assert.Equal(2, Bout.All<PlayerGotHitEvent>().Length);
        Assert.Single(Bout.All<PlayerHitFreezeEvent>());
    }

    [Fact]
    public void An_enemy_felled_through_its_guard_during_the_reward_ends_the_round()
    {
        Begin(data =>
        {
            data.Powerup = RavokPowerups.Shotgun;
            // Free shots rule out a lack of ammunition, and a block chance of 100 makes the idle
            // enemy guard.
            data.SetConfig("PowerupsConfig.Shotgun.BirdShotAmmoCost", 0).SetStageVariable("IdleBlockChance", 100);
        });
        AnswerWell();
        // Comes after the burst is won and before the shots, so that a shot into the guard is
        // enough to fell the enemy.
        MakeFragile(Bout.Enemy.Life);

        // Load, then fire so late that the shot meets the guard of the recovering enemy.
        Bout.Send(new PowerupShotgunBirdshotPunchCommand(), new PowerupShotgunBirdshotPunchCommand()).Advance(2000);
        Assert.Equal(LightningRoundSpecialState.ResolvingReward, Special.State);
        Bout.Send(new PowerupShotgunBirdshotPunchCommand()).WaitFor<EnemyKnockedDownEvent>(timeoutMS: 500);

        // No milestone for a landed attack may exist, which proves that the knockdown came through
        // the guard and not from an open hit.
        Assert.Empty(Bout.Milestones.Select(entry => entry.Value).OfType<PlayerAttackHitMilestone>());
        AssertFightGoesOnAfterTheCount();
    }

    [Fact]
    public void The_controls_stay_off_when_the_time_runs_out_just_after_a_lost_round()
    {
        Begin();
        // Waiting without an answer loses the round. The reduction is large enough to use up the
        // remaining time just after the special ends.
        Bout.WaitUntil(() => !Special.IsActive).Send(new NirkReduceGameplayTimeCommand(1_000_000));

        Bout.Advance(2500).WaitForPlayerIdle().Send(new LeftJabCommand());

        Assert.Equal(PlayerActions.Idle, Bout.PlayerAction);
    }

    protected override void AddSpecialData(BoutData data)
    {
        var straight = new TestAttack { Hard = true, EvadedBy = "Dodge_BLR_Actions", WindUpFrames = 4 };
        // The order of the entries matters, because the keys are spread into the routine below in
        // the order in which they were added.
        OrderedDictionary<string, TestMove> blows = new()
        {
            ["HardRoundHookRight"] = new TestAttack { Hard = true, EvadedBy = "Dodge_CLR_Actions" }.ToMove(),
            ["HardUppercutRight"] = new TestAttack { Hard = true, EvadedBy = "Dodge_CBR_Actions" }.ToMove(),
            ["HardUppercutLeft"] = new TestAttack { Hard = true, EvadedBy = "Dodge_CBL_Actions" }.ToMove(),
            [Straight + "Intro"] = TestMoves.Plain(10),
            [Straight + "R"] = straight.ToMove(),
            [Straight + "L"] = straight.ToMove(),
            [Straight + "D"] = straight.ToMove(),
            [Straight + "U"] = (straight with { Hard = false }).ToMove().WithEvent("PlayerHighBlockTrigger", [(0, 1)], ["Phases"]),
        };
        foreach ((string name, TestMove move) in blows)
        {
            data.AddMove(name, move.WithVariations(Speed));
        }

        AddPlainMoves(data, "LightningIntro");
        data.AddMove("Idle_03", TestMoves.Guarded()).AddMove("Idle_04", TestMoves.Guarded());
        data.Routines[Speed] = new TestRoutine(["Idle_01", "Idle_02", "Idle_03", "Idle_04", .. blows.Keys]);
        data.SetStageVariable("yS_LightningArrowTypes", 3)
            .SetStageVariable("yS_LightningBurstSize", BurstSize)
            .SetStageVariable("yS_LightningSpeedDelta", 0)
            .SetConfig("SpecialsConfig.Lightning.RewardVulnerabilityFrames", 60);
        // Gives the lanes different targets, from a single direction to all of them. Tests that
        // need a fixed direction overwrite these variables after this method has set them.
        SetLanes(data, "Up", "Vertical", "Horizontal", "All");
    }

    protected override void AnswerWell()
    {
        // Half the window left is the best moment, so the whole burst is answered as well as
        // possible.
        for (int i = 0; i < BurstSize; i++)
        {
            AnswerArrow(WindowMS / 2);
        }

        Bout.WaitFor<SpecialOvercomedEvent>();
    }

    protected override void AnswerBadly()
    {
        Assert.True(Bout.WaitFor<LightningRoundIncorrectArrowEvent>().PlayerMissed);
        // A lazy query: it asks the special for its lanes anew whenever it is enumerated. The two
        // checks below therefore see the state of their own moment, first with arrows still
        // pending and then with none.
        var lanes = Enumerable.Range(0, LightningRoundEnemySpecial.LaneCount).Select(Special.GetLane);
        Assert.Contains(lanes, lane => lane.DirectionTimers.Count > 0);

        // After the first miss the pending arrows are cleared and a single blow lands, so further
        // unanswered arrows cost nothing more.
        Bout.Advance(2250);

        Assert.All(lanes, lane => Assert.Empty(lane.DirectionTimers));
        Assert.Single(Bout.All<PlayerGotHitEvent>());
    }

    /// <summary>
    /// Takes the targets by position: the first goes to the variable ending in 1, the second to 2.
    /// Lanes beyond the list keep their earlier value.
    /// </summary>
    private static void SetLanes(BoutData data, params string[] targets)
    {
        foreach ((int lane, string target) in targets.Index())
        {
            data.SetStageVariable($"yS_LightningArrowsForLane_{lane + 1}", target);
        }
    }

    /// <summary>
    /// Returns the next arrow once it has at most this much time left and differs from the one
    /// returned before. The bout keeps running meanwhile, so the caller should answer at once if
    /// the timing matters.
    /// </summary>
    private LightningSpecialPelletTimer WaitForArrow(int timeLeftMS)
    {
        LightningSpecialPelletTimer? arrow = null;
        int lane = -1;
        Bout.WaitUntil(() =>
        {
            Special.GetNextArrow(out arrow, out lane);
            return arrow is not null && arrow != _answered && arrow.GetTimeLeft() <= timeLeftMS;
        });
        // Guards the lane data as well: an arrow must not point in a direction that its lane
        // doesn't support.
        Assert.True(Special.GetLane(lane).SupportsDirection(arrow!.Direction));
        return _answered = arrow;
    }

    private void AnswerArrow(int timeLeftMS)
    {
        var arrow = WaitForArrow(timeLeftMS);
        Answer(arrow.ArrowType, arrow.Direction);
    }

    /// <summary>
    /// The type goes first, because the swipe is judged by the type selected at that moment. The
    /// last arm of the switch covers Right.
    /// </summary>
    private void Answer(LightningArrowType type, LightningEvadeDirection direction) => Bout.Send(
        SpecialToggleArrowTargetTypeCommand.CreateCommand(type),
        direction switch
        {
            LightningEvadeDirection.Up => new SwipeUpCommand(),
            LightningEvadeDirection.Down => new SwipeDownCommand(),
            LightningEvadeDirection.Left => new SwipeLeftCommand(),
            _ => new SwipeRightCommand(),
        },
        new SwipeEndCommand());
}

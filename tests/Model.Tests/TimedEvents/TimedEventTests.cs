/*
 * Tests the timed events of enemy moves: windows in frames, the conditions asked while a window is
 * open, and the outcomes that follow. A test usually adds an event to the empty move from Probe
 * and passes it to Idling, which makes it the enemy's idle move and returns when the fight starts.
 * The sounds played, the damage done or the exception thrown then show what the event did. Two
 * tests use real attacks instead, and the last one asks the condition factory directly without a
 * bout.
 */
namespace NIRK.Ravok.Model.Tests;

public sealed class TimedEventTests
{
    /// <summary>
    /// 90 frames are 3 seconds of bout time, which leaves room for punches before the move repeats.
    /// </summary>
    private const int ProbeFrames = 90;
    private const string ProbeSound = "probe";

    /// <summary>
    /// One window from the first frame to the last, for tests in which timing does not matter.
    /// </summary>
    private static readonly (int, int)[] s_wholeMove = [(0, ProbeFrames)];

    [Fact]
    public void A_window_closes_at_its_converted_start_plus_its_converted_length_and_plays_its_own_sound()
    {
        var bout = Idling(Probe().WithEvent("Steps", [(1, 3), (6, 7), (9, 10)], [], ("PlaySound", new { Sounds = "a,b" })));
        var move = bout.Enemy.Orchestrator.FindCurrentMove()!;
        int start = bout.Now;

        Assert.Equal(start + 33, bout.WaitUntil(() => move.IsTimedEventActive("Steps")).Now);
        // Frame 1 becomes 33 ms and the length of 2 frames becomes 66 ms, together 99. Converting
        // frame 3 in one go would give 100.
        Assert.Equal(start + 99, bout.WaitUntil(() => !move.IsTimedEventActive("Steps")).Now);
        // The first two sounds belong to the start of the fight. The first window plays a, the
        // second b, and the third has no sound left. One second is too short for the move to
        // repeat.
        Assert.Equal(["FightBell", "Fight", "a", "b"], bout.Advance(1000).All<PlaySoundEvent>().Select(sound => sound.Sound));
    }

    // A punch updates the player's state three times, and the opening of the window is one more evaluation.
    [Theory]
    [InlineData("True", 7)]
    [InlineData("Punch", 2)]
    [InlineData("Punch !Evaluated", 1)]
    [InlineData("!Evaluated Punch", 0)]
    [InlineData("Punch Evaluated", 1)]
    [InlineData("!Executed Punch", 1)]
    [InlineData("FirstPunch", 1)]
    [InlineData("RightJabOutro", 1)]
    [InlineData("Punch Intro LowStance Always", 2)]
    [InlineData("Punch Climax", 0)]
    [InlineData("Punch Never", 0)]
    public void An_event_fires_whenever_its_conditions_hold_and_they_are_asked_in_order(string conditions, int firings)
    {
        // True fires 2 x 3 + 1 = 7 times. Evaluated turns true once that condition itself has been
        // asked, so order matters: after Punch it is first asked at the first punch, but in front
        // of Punch it is already used up when the window opens, hence 0.
        var move = Probe()
            .WithActionCondition("Punch", "AnyHitActions")
            .WithCondition("True", "True")
            .WithCondition("Evaluated", "EventEvaluated")
            .WithCondition("Executed", "EventExecuted")
            .WithExpression("FirstPunch", all: ["!Executed"], any: ["!True", "Punch"])
            .WithCondition("RightJabOutro", "PlayerAction", new { Category = "None", Group = "None", Action = "RightJab", Phase = "Outro" })
            .WithCondition("Intro", "PaceStage", new { Stage = "Intro" })
            .WithCondition("Climax", "PaceStage", new { Stage = "Climax" })
            .WithCondition("LowStance", "PlayerStance", new { Stance = "high" })
            .WithCondition("Always", "Random", new { ChancePercent = "{AnticipationBlockChance}" })
            .WithCondition("Never", "Random", new { ChancePercent = 0 })
            .WithEvent("Probe", s_wholeMove, conditions.Split(' '), ("PlaySound", new { Sounds = ProbeSound }));

        // The second punch is a right jab, which gives the RightJabOutro case its one firing.
        var bout = Idling(move).Advance(500).Punch().Punch(new RightJabCommand());

        // Counts by name to leave out the sounds of the fight's start.
        Assert.Equal(firings, bout.All<PlaySoundEvent>().Count(sound => sound.Sound == ProbeSound));
    }

    [Fact]
    public void What_an_event_has_done_is_forgotten_when_its_move_starts_again()
    {
        var move = Probe()
            .WithCondition("Executed", "EventExecuted")
            .WithEvent("Probe", [(0, 5), (10, 15)], ["!Executed"], ("PlaySound", new { Sounds = "first,second" }));

        // Three full runs of the move less 1 ms, which stops just before a fourth run would play
        // its sound.
        var bout = Idling(move).Advance(3 * RavokConstants.FramesToMilliseconds(ProbeFrames) - 1);

        // In each run the first window fires, and that keeps the second one shut. A new run clears
        // this, so "first" is heard three times and "second" not at all.
        Assert.Equal(["first", "first", "first"], bout.All<PlaySoundEvent>().Skip(2).Select(sound => sound.Sound));
    }

    /// <summary>
    /// EnemyDizzy comes before EnemyHit, while EnemyHit and PlayerBlock rank equal. As two of three
    /// outcomes they change places, but in the list of four they keep their written order.
    /// </summary>
    [Theory]
    [InlineData("EnemyHit EnemyDizzy", "EnemyDizzy EnemyHit")]
    [InlineData("PlaySound EnemyDizzy", "PlaySound EnemyDizzy")]
    [InlineData("EnemyHit PlayerBlock EnemyDizzy", "EnemyDizzy PlayerBlock EnemyHit")]
    [InlineData("EnemyHit PlayerBlock EnemyDizzy PlaySound", "EnemyDizzy PlaySound EnemyHit PlayerBlock")]
    public void Outcomes_run_by_priority_and_only_three_can_swap_equals(string written, string expected)
    {
        // One set holds the parameters of the different outcome types, so it can be handed to each
        // of them.
        object parameters = new { AttackDizzyFactor = 1, ChipDamage = 0, Sounds = "" };
        // The condition cannot hold, so the outcomes are built and sorted but do not run. EnemyHit
        // would throw without a punch.
        var move = Probe()
            .WithCondition("True", "True")
            .WithEvent("Probe", s_wholeMove, ["!True"], [.. written.Split(' ').Select(type => (type, (object?)parameters))]);

        var outcomes = Idling(move).Enemy.Orchestrator.FindCurrentMove()!.Events[0].Outcomes;

        Assert.Equal(expected.Split(' ').Select(type => type + "Outcome"), outcomes.Select(outcome => outcome.GetType().Name));
    }

    [Theory]
    [InlineData(false, 163)]
    [InlineData(true, 165)]
    public void A_counter_gains_the_dizzy_bonus_less_the_resistance_of_stage_and_spot(bool toTheBody, int damage)
    {
        var data = new BoutData()
            .OnlyAttacks(BoutData.Hook)
            .SetPunchDamage(200)
            .SetConfig("PlayerDamageConfig.BonusDamageConfig.DizzyStartBonusDamage", 50)
            .SetStageVariable("HitResistence", 300);
        data.VariantConfig["DizzyStartVulnerability"] = 100;
        data.VariantConfig["HitResistenceHead"] = 800;
        data.VariantConfig["SoftHitsResistence"] = 200;

        // The evasion opens the enemy to the counter and must leave the player unhurt, since a
        // single damage event is expected. Without a command, Punch throws its default, the case
        // that is not to the body.
        var bout = TestBout.Fighting(data).EvadeNextAttack().Punch(toTheBody ? new LeftBodyBlowCommand() : null);

        Assert.Equal(damage, Assert.Single(bout.All<CharacterDamageEvent>()).Damage);
    }

    /// <summary>
    /// The guard has to match the height of the blow: high for UpLeft, low for LowerLeft. A hard
    /// blow gets through even the right guard.
    /// </summary>
    [Theory]
    [InlineData(false, "LowerLeft", false, true)]
    [InlineData(false, "LowerLeft", true, false)]
    [InlineData(false, "UpLeft", true, true)]
    [InlineData(false, "UpLeft", false, false)]
    [InlineData(true, "UpLeft", true, false)]
    public void Only_a_soft_blow_at_the_height_of_the_guard_is_blocked(bool hard, string direction, bool highGuard, bool blocked)
    {
        var bout = TestBout.Fighting(new BoutData().OnlyAttack(new TestAttack { Hard = hard, Direction = direction }));

        bout.Send(highGuard ? new DirectionUpStartCommand() : new DirectionReleasedCommand()).WaitFor<PlayerGotHitEvent>();

        // A block keeps the full life of 1000 and scores 25. An open hit costs 50 points of life
        // and scores nothing.
        Assert.Equal(blocked ? (1000, 25) : (950, 0), (bout.Player.Life.Life, bout.Model.RavokScore.GetReport().BlockScore));
    }

    [Theory]
    [InlineData("Luck", "True", 1, "EnemyBlock", "[Ravok] Invalida parametrizable condition type: Luck")]
    [InlineData("True", "Other", 1, "EnemyBlock", "names the condition Other")]
    [InlineData("True", "True", 0, "EnemyBlock", "[Ravok] Invalid time event span for Probe: [0, 0]")]
    [InlineData("True", "True", 1, "Explode", "[Ravok] Unknown outcome type: Explode")]
    [InlineData("True", "True", 1, "PlayerHit", "[Ravok] Player hit outcome: Unknown damage type: 1")]
    [InlineData("True", "True", 1, "EnemyHit", "while the player was not attacking")]
    [InlineData("True", "True", 1, "PlayerBlock", "the player is not on a block state")]
    public void A_bad_record_says_what_is_wrong(string conditionType, string named, int endFS, string outcome, string message)
    {
        // The condition is registered as "True" whatever its type, so a case can break its type
        // or, through the event, the name that refers to it.
        var move = Probe()
            .WithCondition("True", conditionType)
            .WithEvent("Probe", [(0, endFS)], [named], (outcome, new { HitType = 1, ChipDamage = 0 }));

        // Some messages complain about what the player is doing, so the outcome has to run. Idling
        // therefore starts the bout, and the exception may come from building or from playing.
        Assert.Contains(message, Assert.ThrowsAny<Exception>(() => Idling(move)).Message);
    }

    [Fact]
    public void The_actions_offered_to_an_author_follow_the_chosen_category_and_group()
    {
        // Index 1 holds the groups and index 2 the actions. What has been chosen so far decides
        // which options are offered.
        static string[] Options(int index, Dictionary<string, string> chosen) =>
            Assert.IsType<TimedEventListParam>(TimedEventConditionFactory.GetConditionParams("PlayerAction", chosen)[index]).Options;

        Assert.Equal(["AnyGroup"], Options(1, []));
        // A group that does not exist leaves just the general entry and does not throw.
        Assert.Equal(["AnyAction"], Options(2, new() { ["Category"] = "StandardActions", ["Group"] = "Missing" }));
        Assert.Contains("LowGuard", Options(2, new() { ["Category"] = "StandardActions", ["Group"] = "NonHitActions" }));
    }

    private static TestMove Probe() => TestMoves.Plain(ProbeFrames);

    /// <summary>A bout at the moment at which the enemy starts to repeat the move.</summary>
    private static TestBout Idling(TestMove move)
    {
        // The same move fills both idle slots, so it plays whichever is picked, and without
        // attacks nothing else takes its place.
        var bout = new TestBout(new BoutData().NeverAttacks().AddMove("Idle_01", move).AddMove("Idle_02", move)).Start();
        bout.WaitFor<FightStartEvent>();
        return bout;
    }
}

/*
 * Checks rules of the model that lie outside the course of a fight: the limits on duration and
 * powerup, the filtering of commands, the early exit, the debug groups and the movement of the
 * ring. Each test builds its own bout, and settings that must be refused make the TestBout
 * constructor throw before Start is called.
 */
namespace NIRK.Ravok.Model.Tests;

public sealed class RavokModelTests
{
    /// <summary>
    /// A shown second is the duration divided by 180 and rounded down, so 300 000 gives 1666. Below
    /// 180 it would be zero, and 2 147 483 is the largest value that can be multiplied by 1000
    /// within an int. A null marks a duration that must be refused.
    /// </summary>
    [Theory]
    [InlineData(179, null)]
    [InlineData(-1, null)]
    [InlineData(2_147_484, null)]
    [InlineData(180, 1)]
    [InlineData(300_000, 1666)]
    [InlineData(2_147_483, 11_930)]
    public void The_duration_sets_the_length_of_a_shown_second_and_must_be_sane(int durationMS, int? secondMS)
    {
        var data = new BoutData { DurationMS = durationMS }.NeverAttacks();
        if (secondMS is null)
        {
            Assert.Contains("Duration must be from 180 to 2147483", Assert.Throws<InvalidDataException>(() => new TestBout(data)).Message);
            return;
        }

        var bout = new TestBout(data).Start();
        bout.WaitFor<NirkStandardClockTickEvent>(tick => tick.TimeLeftInSeconds == 179);

        Assert.Equal(secondMS, bout.Now - bout.TimesOf<FightStartEvent>()[0]);
        // Time left is given in shown time, so one tick leaves 179 000 whatever the real duration
        // is.
        Assert.Equal(179_000, bout.Model.Clock.GetGameTimeLeftMS());
    }

    [Theory]
    [InlineData(false, PlayerActions.DodgeLeft)]
    [InlineData(true, PlayerActions.Idle)]
    public void Gesture_controls_drop_the_direction_commands(bool gestures, PlayerActions expected)
    {
        var bout = TestBout.Fighting(new BoutData { GestureControls = gestures });

        Assert.Equal(expected, bout.Send(new DirectionLeftStartCommand()).PlayerAction);
    }

    [Fact]
    public void A_powerup_number_that_names_none_stops_the_bout_from_being_built()
    {
        var matchInfo = new BoutData().ToMatchInfo();
        // Written over the finished match info as text, since the number has to reach the model
        // without belonging to a named powerup.
        matchInfo[nameof(RavokMatchInfo.Powerup)] = "6";

        Assert.Equal(
            "[Ravok][Model] Unknown player powerup: ", Assert.Throws<ArgumentException>(() => new TestBout(matchInfo: matchInfo)).Message);
    }

    [Fact]
    public void Nothing_happens_after_an_early_exit()
    {
        var bout = TestBout.Fighting(new BoutData { Powerup = RavokPowerups.Super, Variant = 3 });

        // A minute is ample time for further attacks and ticks, so the end event being last shows
        // that the model has stopped.
        bout.Send(new NirkEarlyExitCommand()).Advance(60_000);

        Assert.Equal(NirkEndGameType.EarlyExit, Assert.IsType<NirkGameEndEvent>(bout.Events[^1].Value).EndGameType);
        Assert.Equal("enemy_001_3_Super", bout.Model.GetGametapePrefix());
    }

    [Fact]
    public void Debug_groups_are_toggled_only_during_a_bout_and_outlive_it()
    {
        List<string> log = [];
        var environment = new NirkEnvironment { LogSink = (_, line) => log.Add(line) };
        using var scope = environment.Enter();

        Assert.False(RavokDebugMessages.ToggleDebugMessages(["dbMsgs", "frames"]));
        Assert.Contains("only during a bout", Assert.Single(log));

        // Building a bout is enough to make the groups available; it need not be started.
        _ = new TestBout();
        // Without a group name the call lists the known groups in the log and returns false.
        Assert.False(RavokDebugMessages.ToggleDebugMessages(["dbMsgs"]));
        Assert.Equal("    blockRelaxation", log[^1]);
        Assert.True(RavokDebugMessages.ToggleDebugMessages(["dbMsgs", "frames"]));
        Assert.Equal("frames", environment.Preferences.GetString("RavokDebugGroups"));

        _ = new TestBout();
        // Toggling the same group in a new bout switches it off, which shows that the first bout's
        // choice was carried over through the preferences.
        RavokDebugMessages.ToggleDebugMessages(["dbMsgs", "frames"]);
        Assert.Equal("", environment.Preferences.GetString("RavokDebugGroups"));
    }

    [Fact]
    public void The_ring_moves_within_its_limits_and_an_interrupted_move_keeps_what_it_has_done()
    {
        var bout = new TestBout().Start();
        var ring = bout.Model.Ring;
        // Advances the bout before it reads the position, so the order of the calls in each array
        // matters.
        RingPositionVO After(int milliseconds) => bout.Advance(milliseconds).Model.Ring.GetPositionVO();

        // Waits 200 ms and then covers 1000 in 400 ms, so after 400 ms in all it is halfway, at
        // 500.
        ring.DisplaceCombatHorizontal(200, 400, 1000, HorizontalDirection.Right);
        Assert.Equal([new(0, 0), new(500, 0)], new[] { After(200), After(200) });

        // Breaks off the first move at 500 and starts from there: halfway to -500 is 0, and
        // halfway to 40 is 20.
        ring.MoveToTarget(100, -500, 40);
        Assert.Equal([new(0, 20), new(-500, 40)], new[] { After(50), After(500) });

        // Half of 3000 to the left of -500 would be -2000, but the ring stops at its limit of
        // -1500.
        ring.DisplaceCombatHorizontal(0, 100, 3000, HorizontalDirection.Left);
        Assert.Equal([new(-1500, 40), new(-1500, 40)], new[] { After(50), After(500) });
    }
}

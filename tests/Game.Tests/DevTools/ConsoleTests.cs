/*
 * Tests the in-game developer console from the outside: lines go in through GameDriver.Enter, and
 * the results are read from the log view, the command history, the preferences or the world.
 * Entering a line leaves the console open unless the command hides it, and the backquote key
 * toggles it. DebugCommands and DebugLogs are reached through static instances, so tests take a
 * starting count or clear the log before comparing. Others cover the layout, the circle gestures,
 * the screen keyboard and saved state.
 */
namespace NIRK.Ravok.Game.Tests;

public sealed class ConsoleTests
{
    /// <summary>
    /// Command names ignore case, and a trailing newline is dropped before the echo, which is why
    /// the expected echo is trimmed. An index outside 1 to 6 and one that is no number get the same
    /// answer.
    /// </summary>
    [Theory]
    [InlineData("Uppercut left", "Uppercut: Command Not Found")]
    [InlineData("HELP", "loadscene <scene_name> - Loads the scene with the given name")]
    [InlineData("help\n", "dcconf Console Config")]
    [InlineData("loadscene A B", "Please specify a scene name.")]
    [InlineData("plogs 1", "Need to specify a start index and end index.")]
    [InlineData("plogs 1 x", "End index must in an integer.")]
    [InlineData("setaf T", "Please specify either t or f.")]
    [InlineData("DCCONF kbh 600", "Invalid or non present height. Usage: >console-config kbh <height>")]
    [InlineData("qarecstart 7", "invalid button index. usage: qarecstart <quick access button from 1 to 6>")]
    [InlineData("qarecstart x", "invalid button index. usage: qarecstart <quick access button from 1 to 6>")]
    [InlineData("dcconf", "dcconf args: [kbh: keyboard height <0 to 500>]")]
    [InlineData("qarec help", "quick access index not set. execute qarecstart first")]
    [InlineData("fscw", "JSON not loaded yet.")]
    [InlineData("fscr", "A client has not been created yet.")]
    [InlineData("dbMsgs frames", "dbMsgs works only during a bout.")]
    public void A_typed_line_is_echoed_and_answered(string line, string answer)
    {
        using var game = new GameDriver();
        game.Enter(line);

        Assert.Contains($"$ {line.TrimEnd()}", game.Console().LogView.Entries);
        Assert.Contains(answer, game.Console().LogView.Entries);
        Assert.True(game.Console().IsVisible);
    }

    // The log follows its newest line, so the window's top edge falls wherever the lines above end: a window that is no whole number
    // of lines high shows its top line cut in half.
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1280, 720)]
    [InlineData(800, 600)]
    [InlineData(720, 1280)]
    [InlineData(600, 1000)]
    public void The_log_shows_its_top_line_whole_at_every_window_size(int width, int height)
    {
        using var game = new GameDriver();
        game.World.Screen.Resize(width, height);
        game.Enter("help");
        game.Host.Step(3);

        var content = game.Console().LogView.LogContainer.RectTransform;
        var list = content.Parent!.SceneObject.Require<ScrollView>();
        // A wrapped entry is taller than one line, so the smallest entry gives the height of a
        // single line.
        float line = content.SceneObject.Children.Min(entry => entry.Get<RectTransform>()!.Height);
        // A log that fits has offset 0, which would pass the check below without proving anything.
        Assert.True(list.MaxOffset > 0, "The log should be longer than its window.");
        Assert.Equal(Math.Round(list.Offset / line) * line, list.Offset, tolerance: 0.05);
    }

    [Fact]
    public void History_and_quick_access_buttons_survive_a_restart()
    {
        var profile = Directory.CreateTempSubdirectory("ravok-console-");
        // The first game is disposed before the second opens the same profile, so what the second
        // knows can only come from saved data.
        using (var first = new GameDriver(profile.FullName))
        {
            first.Enter("qarecstart 2", "qarec nonsense", "qarec logc", "qarecstop", "logc", "logc", "qatoggle");
            Assert.False(first.Console().IsVisible);
        }

        using (var game = new GameDriver(profile.FullName))
        {
            var console = game.Console();
            // The array counts from 0, so this is the button recorded with qarecstart 2.
            game.Click(console.QuickAccessButtons[1].SceneObject);
            // The first replay line is left out; what matters is that logc, recorded after
            // nonsense, still runs and that the replay completes.
            Assert.Equal(["QA[2].Executed > logc", "QA[2] Execution Complete"], console.LogView.Entries.Where(IsOfReplay).Skip(1));

            game.Host.Tap(Key.Backquote);
            // Two logc lines were typed in a row but stored once, so a single Up leads from logc
            // to qarecstop. Down past the newest line empties the field.
            Assert.Equal(
                ["qatoggle", "logc", "qarecstop", "logc", "qatoggle", ""],
                new[] { Key.Up, Key.Up, Key.Up, Key.Down, Key.Down, Key.Down }.Select(key =>
                {
                    game.Host.Tap(key);
                    return console.CommandInputField.Text;
                }));
        }

        profile.Delete(recursive: true);

        static bool IsOfReplay(string entry) => entry.StartsWith("QA[", StringComparison.Ordinal);
    }

    [Fact]
    public void The_history_skips_a_repeated_line_and_the_console_settings()
    {
        using var game = new GameDriver();
        var history = DebugCommands.Instance.CommandHistory;
        // The history may already hold lines, so only those added from here on are compared.
        int before = history.Count;

        game.Enter("help", "help", "nothing", "help", "dcconf kbh 250", "DCCONF kbh 600");

        // Only an immediate repeat is dropped: the third help is kept because nothing came
        // between. Both dcconf lines are left out whatever their case, though they still run: 250
        // is stored and 600, above the limit of 500, is refused.
        Assert.Equal(["help", "nothing", "help"], Enumerable.Range(before, history.Count - before).Select(index => history[index]));
        Assert.Equal(250, game.World.Application.Preferences.GetInt(DebugCommands.CONFIG_KB_HEIGHT));
        Assert.DoesNotContain("dcconf: Command Not Found", game.Console().LogView.Entries);
    }

    [Theory]
    [InlineData("t")]
    [InlineData("f")]
    public void Keys_reach_no_action_while_it_is_open_with_or_without_the_focus(string autoFocus)
    {
        using var game = new GameDriver();
        int presses = 0;
        var actions = new SceneObject("Listener").Add<InputActionSet>();
        // The chained assignment enables both the button and its set. The callback counts only the
        // performed phase, so one tap adds one.
        actions.Map("Test").Button("Jab", context => presses += context.Performed ? 1 : 0, Key.J).Enabled = actions.Active = true;
        game.Enter($"setaf {autoFocus}");

        // Enter left the console open, so the first backquote closes it and J counts (1), the
        // second opens it and J is swallowed (still 1), and the third closes it again (2).
        foreach (int expected in new[] { 1, 1, 2 })
        {
            game.Host.Tap(Key.Backquote);
            game.Host.Tap(Key.J);
            Assert.Equal(expected, presses);
        }
    }

    [Fact]
    public void The_view_drops_old_text_and_the_store_keeps_it()
    {
        using var game = new GameDriver();
        var view = game.Console().LogView;
        game.Enter("clear");
        Assert.StartsWith("<color=#", Assert.Single(view.Entries));

        string huge = new('x', DeviceConsoleLogView.MaxCharCount + 1);
        game.World.Log.Write(new LogEntry(LogKind.Exception, "Boom", "at Ring.Bell()\n"));
        game.World.Log.Info(huge);
        game.Host.Step();
        // The newest entry stays even though it alone is over the limit by one character; Boom is
        // dropped from the view but not from the store.
        Assert.Equal([huge], view.Entries);

        // A start index below zero is accepted and the range begins at entry 0. The stack trace
        // gets its own line, without its final newline.
        game.Enter("plogs -3 0");
        Assert.Equal(["0:Boom", "at Ring.Bell()"], view.Entries);
    }

    [Fact]
    public void Messages_from_other_threads_all_arrive()
    {
        using var game = new GameDriver();
        game.Enter("clear");
        // Parallel.For returns only when all writes are done, so the single step after it has 500
        // messages to deliver. Their equal text also shows that repeats are not merged.
        Parallel.For(0, 500, _ => game.World.Log.Info("again"));
        game.Host.Step();

        Assert.Equal(500, DebugLogs.Instance.Logs.Count(log => log.Message == "again"));
        Assert.Equal(500, game.Console().LogView.Entries.Count(entry => entry == "again"));
    }

    [Fact]
    public void It_outlives_a_wrong_scene_name_and_a_second_start_up()
    {
        using var game = new GameDriver();
        game.Enter("loadscene Nowhere");
        Assert.Contains("Nowhere", Assert.Single(game.Host.Errors).Message);
        Assert.Null(game.World.Application.FatalError);

        game.Enter($"loadscene {NirkAppFlowController.JUMPSTART_SCENE}");
        game.Host.RunUntil(() => game.World.Scenes.ActiveScene == MainMenuScene.Name);
        // A command typed after the second start-up must still reach the console that is asked
        // here.
        game.Enter("setaf f");
        Assert.False(game.Console().AutoFocusInputField);
    }

    [Theory]
    [InlineData(-3.2f, true, false)]
    [InlineData(3.2f, false, true)]
    [InlineData(-2.8f, false, false)]
    public void Circling_one_way_opens_it_and_the_other_way_shows_the_frame_time(float turns, bool console, bool monitor)
    {
        const int Steps = 40;
        using var game = new GameDriver();
        var pointer = game.World.Input.Pointer;
        for (int step = 0; step <= Steps; step++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * turns * step / Steps);
            pointer.SendMouseMove((game.World.Screen.Size / 2) + (new Vector2(cos, sin) * 100));
            // The button goes down only after the first move, so the stroke begins on the circle
            // and not at the pointer's earlier position. It then stays down for the whole 3.2 or
            // 2.8 turns.
            if (step == 0)
            {
                pointer.SendMouseButton(MouseButton.Left, true);
            }

            game.Host.Step();
        }

        Assert.Equal(console, game.Console().IsVisible);
        Assert.Equal(monitor ? 1 : 0, game.World.Application.Preferences.GetInt("NirkPerf.FPS"));
    }

    [Fact]
    public void It_gives_way_to_a_screen_keyboard()
    {
        using var game = new GameDriver();
        game.Enter("dcconf kbh 120");
        foreach (bool keyboard in new[] { true, false })
        {
            game.World.Input.ScreenKeyboardVisible = keyboard;
            game.Host.Step();
            // The configured height lifts the console only while the keyboard is visible; once it
            // is hidden, the offset returns to 0.
            Assert.Equal(keyboard ? 120 : 0, game.Console().ConsoleUIElements.OffsetMin.Y);
        }
    }
}

/*
 * Drives the pause screen of a running bout by keyboard, gamepad and pointer, and checks that what
 * is displayed, what is halted and what is stored agree. Input goes through the Press and Submit
 * helpers, which turn one step into a key, a pad button or a click and then run two frames, so
 * that the screen has reacted before it is asked. IsPaused reads the flow controller and not the
 * screen, which is why the two are asserted together. The last two tests work on the pause
 * controller directly, for the layout and for a failing save.
 */
namespace NIRK.Ravok.Game.Tests;

public sealed class PauseTests
{
    [Theory]
    [InlineData(Device.Keyboard)]
    [InlineData(Device.Gamepad)]
    [InlineData(Device.Pointer)]
    public void The_pause_screen_follows_the_window_switches_the_music_resumes_and_quits(Device device)
    {
        using var bout = new QuietBout(device);
        var (game, screen) = (bout.Game, bout.Game.View.UI.PauseScreen);
        Pause();
        Assert.True(screen.Displayed && game.IsPaused());

        // The window turns while the pause is on, so the rest of the test operates the portrait
        // layout and the landscape one has to be hidden.
        game.Turn(portrait: true);
        bout.Host.Step(2);
        Assert.False(screen.Landscape.SceneObject.ActiveSelf);
        // Down and Right bring the selection of keys and pad to the music's off button. With the
        // pointer no action is given, so these lines only run frames and Submit clicks the button
        // itself.
        game.Press(device, Key.Down, GamepadButton.DpadDown);
        game.Press(device, Key.Right, GamepadButton.DpadRight);
        game.Submit(device, screen.Portrait.MusicOffButton);
        Assert.Equal((false, true), (game.Progress.Preferences.MusicOn, game.Progress.Preferences.SfxOn));
        // The hidden landscape layout has to show the switched state too, or turning the window
        // back would show the old one.
        Assert.Equal(screen.Landscape.HighlightedColor, screen.Landscape.MusicOffButton.Face.Plate.Color);

        game.Press(device, Key.Escape, GamepadButton.East, () => game.Click(screen.Portrait.ContinueButton.SceneObject));
        Assert.False(screen.Displayed || game.IsPaused());
        Assert.True(bout.Inputs.Active);
        // The press that resumes must not reach the fight as a blow as well.
        Assert.DoesNotMatch("Blow|Jab|Attack", bout.TakeCommands());

        Pause();
        // Three steps down take the selection to the quit button, which Submit then presses; the
        // pointer clicks it without them.
        for (int step = 0; step < 3; step++)
        {
            game.Press(device, Key.Down, GamepadButton.DpadDown);
        }

        game.Submit(device, screen.Portrait.QuitButton);
        bout.Host.RunUntil(() => game.World.Scenes.ActiveScene == MainMenuScene.Name);

        void Pause()
        {
            bout.Player.Pause();
            bout.Host.Step(3);
        }
    }

    [Fact]
    public void Esc_and_the_pads_start_pause_a_bout_fought_with_the_mouse_too()
    {
        using var bout = new QuietBout(Device.Pointer);
        var (game, screen) = (bout.Game, bout.Game.View.UI.PauseScreen);
        // Read before the tap, so that the second run below shows whether the bout's clock stands
        // still: it may gain three frames at most while the key takes effect.
        int clockMS = game.Model.Ticker.AbsoluteTimeMilliseconds;
        bout.Host.Tap(Key.Escape);
        bout.Host.Run(1);
        Assert.True(screen.Displayed && game.IsPaused());
        Assert.InRange(game.Model.Ticker.AbsoluteTimeMilliseconds - clockMS, 0, 3 * SimulatedHost.FrameMS);

        bout.Host.Tap(Key.Escape);
        bout.Host.Step(2);
        Assert.False(screen.Displayed || game.IsPaused());

        bout.Host.Tap(GamepadButton.Start);
        bout.Host.Step(2);
        Assert.True(screen.Displayed && game.IsPaused());
    }

    // The intro is the announcer's and the enemy's: the pause comes with the bell that ends it, as the blows do.
    [Theory]
    [InlineData(Device.Keyboard)]
    [InlineData(Device.Gamepad)]
    [InlineData(Device.Pointer)]
    public void The_pause_is_heard_from_the_bell_that_ends_the_intro_when_the_player_gets_control(Device device)
    {
        using var game = new GameDriver().Load(new BoutChoice { Gestures = device == Device.Pointer });
        var player = FightPlayer.With(device, game);
        bool fighting = false;
        game.PressStart();
        game.Host.RunUntil(() => game.Model.GameState == NirkGameState.Intro);
        // The flag is set by the event alone, so it tells later whether the bell came before the
        // inputs were opened.
        game.Model.EventHub.Listen(RavokEvents.FightStart, () => fighting = true);
        game.Host.Run(1);
        // A pause asked for during the intro must be ignored, not kept for later.
        player.Pause();
        game.Host.Step(2);
        Assert.False(game.View.UI.PauseScreen.Displayed);

        game.Host.RunUntil(() => game.View.HUD.InputsView.NormalGameplay.InputActive);
        Assert.True(fighting);
        player.Pause();
        game.Host.Step(2);
        Assert.True(game.View.UI.PauseScreen.Displayed && game.IsPaused());
    }

    /// <summary>
    /// A picture narrower than the one line of controls under the panel, which reached past both sides, shows them in three; one
    /// that holds the line keeps it. The touch controls make a longer line than the keys. A tall picture little taller than wide
    /// still holds the panel and the three lines under it without shrinking their letters.
    /// </summary>
    [Theory]
    [InlineData(false, 730, 740, true)]
    [InlineData(true, 1000, 1001, true)]
    [InlineData(true, 720, 730, true)]
    [InlineData(false, 760, 720, true)]
    [InlineData(true, 800, 720, true)]
    [InlineData(true, 900, 800, true)]
    [InlineData(false, 900, 800, false)]
    public void Controls_too_long_for_one_line_across_the_picture_come_in_three(bool gestures, int width, int height, bool inThree)
    {
        using var game = new GameDriver().Load(new BoutChoice { Gestures = gestures }).StartFight();
        var screen = game.View.UI.PauseScreen;
        game.View.UI.PauseController.Activate();
        game.World.Screen.Resize(width, height);
        game.Host.Step(3);

        // Faults of other elements are left out, so the test fails for the pause screen alone.
        string[] faults = [.. LayoutInspector.Inspect(game.World).Where(fault => fault.Element.Contains("PauseScreen", StringComparison.Ordinal)).Select(fault => fault.ToString())];
        Assert.True(faults.Length == 0, $"{width}x{height}: {string.Join('\n', faults)}");
        // The portrait layout carries the three lines, and the length of the line decides rather
        // than the window's shape: 760x720 is wider than tall and still gets them.
        Assert.Same(inThree ? screen.Portrait : screen.Landscape, screen.Current);
    }

    [Fact]
    public void A_switch_that_cannot_be_saved_stays_as_stored_and_the_player_is_told_once()
    {
        using var game = new GameDriver().Load(new BoutChoice());
        // This saves once before it breaks the folder, so the failure meets the two switches below
        // and not an earlier save.
        game.BreakSaving();
        game.View.UI.PauseController.SetSfx(false);
        game.View.UI.PauseController.SetMusic(false);

        Assert.NotEqual(RavokAudioStateSetter.OFF_VOLUME, game.World.Audio.GetParameter(RavokMixer.SfxVolume));
        Assert.NotEqual(RavokAudioStateSetter.OFF_VOLUME, game.World.Audio.GetParameter(RavokMixer.MusicVolume));
        Assert.Equal((true, true), (game.Progress.Preferences.SfxOn, game.Progress.Preferences.MusicOn));
        // An error in the log is accepted only if it is the save error.
        Assert.All(game.Host.Errors, error => Assert.Contains("save error", error.ToString()));
        // Two switches failed, but after one dismissal nothing may be pending.
        Assert.True(NirkNotices.Current.TryPeek(out var notice) && notice == NirkNotice.SaveFailed);
        NirkNotices.Current.Dismiss();
        Assert.False(NirkNotices.Current.HasPending);
    }
}

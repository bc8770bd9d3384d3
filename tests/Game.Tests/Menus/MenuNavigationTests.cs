/*
 * Drives the main menu by simulated pointer, keyboard and gamepad, and checks where the selection
 * lands and what a press starts. A test builds its own GameDriver, then sets up any career wins,
 * context flags or notices it needs before ReturnToMenu, so that the menu opens on that state. A
 * MenuWalker then carries out the steps; its calls chain, so a path through the tabs reads as one
 * expression. Where input needs frames to take effect, the tests step the host themselves.
 */
namespace NIRK.Ravok.Game.Tests;

public sealed class MenuNavigationTests
{
    [Theory]
    [InlineData(Device.Pointer, false)]
    [InlineData(Device.Pointer, true)]
    [InlineData(Device.Keyboard, false)]
    [InlineData(Device.Keyboard, true)]
    [InlineData(Device.Gamepad, false)]
    [InlineData(Device.Gamepad, true)]
    public void Every_control_can_be_reached(Device device, bool portrait)
    {
        using var game = new GameDriver(portrait: portrait);
        // The wins, the rate box flag and the notice are in place before the menu opens, so that
        // popups are waiting and their buttons can be walked too.
        CareerShortcuts.WinBouts(int.MaxValue);
        RavokMenuContext.Set(RavokMenuMatchInfo.ShowRateBox, "1");
        NirkNotices.Current.Post(NirkNotice.SaveFailed);
        var walker = game.ReturnToMenu(device);
        var menu = walker.Menu;
        HashSet<NavigableButton> reached = [];

        // A popup's buttons are reached before it is closed, since the press brings up the next
        // one or ends the loop. The rate box is left by its Later button.
        while (walker.Popup is { } popup)
        {
            ReachAll(popup);
            walker.Press(popup is RavokUIRateBoxView rateBox ? rateBox.LaterButton : popup.OkButton);
        }

        foreach (var group in RavokMetaGameData.TournamentGroups)
        {
            walker.ChooseTournament(group, 1);
            ReachAll(menu.TournamentsView, menu.MainNavBarView);
        }

        walker.ChooseTimeAttack(RavokEnemies.enemy_009, 4);
        ReachAll(menu.TimeAttackView, menu.MainNavBarView);
        walker.PressFight();
        ReachAll(menu.PowerupSelectView);
        walker.Press(menu.PowerupSelectView.Shown.Back).OpenTab(RavokUIMainNavBarTabs.Options);
        ReachAll(menu.OptionsView, menu.MainNavBarView);

        // Inactive buttons are gathered here too, so one that was never active during the walk is
        // left over and fails the comparison.
        var all = menu.SceneObject.GetAllInChildren<RavokUIMenuScreen>()
            .SelectMany(screen => screen.ShownLayout.GetAllInChildren<NavigableButton>());
        // Except keeps the order of the gathered buttons and the comparison is ordered, so these
        // two must be the only ones left, and in this order.
        Assert.Equal([menu.MainNavBarView.Shown.QuitButton, menu.RateboxView.OkButton], all.Except(reached));
        game.ThrowIfErrors();

        void ReachAll(params RavokUIMenuScreen[] screens)
        {
            foreach (var button in screens.SelectMany(screen => screen.SceneObject.GetAllInChildren<NavigableButton>()))
            {
                // A screen also holds buttons that are not on show, such as those of its other
                // layout; these cannot be reached now.
                if (button.SceneObject.ActiveInHierarchy)
                {
                    walker.Reach(button);
                    reached.Add(button);
                }
            }
        }
    }

    [Theory]
    [InlineData(RavokUIMainNavBarTabs.TimeAttack, RavokUIMainNavBarTabs.Tournaments)]
    [InlineData(RavokUIMainNavBarTabs.Tournaments, RavokUIMainNavBarTabs.TimeAttack)]
    [InlineData(RavokUIMainNavBarTabs.TimeAttack, RavokUIMainNavBarTabs.Options)]
    public void One_Enter_after_a_click_on_a_tab_starts_the_bout_that_it_shows(RavokUIMainNavBarTabs tab, RavokUIMainNavBarTabs from)
    {
        using var game = new GameDriver();
        CareerShortcuts.WinBouts(2);
        var mouse = game.ReturnToMenu(Device.Pointer);
        mouse.ClosePopups();
        mouse.OpenTab(from).OpenTab(tab);
        game.Host.Step(2);

        // The key is tapped once only. If that tap merely moved the selection off the clicked tab,
        // the gameplay scene would not come and the wait would run out.
        game.Host.Tap(Key.Enter);
        game.Host.RunUntil(() => game.World.Scenes.ActiveScene == GameplayScene.Name, maxSeconds: 5, what: "one Enter starts the bout");
        // The mouse chose the tab but a key started the bout, so gesture controls must be off.
        Assert.False(NirkGame.GetGame().Model is RavokModel { GestureControlsEnabled: true });
    }

    [Fact]
    public void The_keys_still_work_after_the_window_turns_and_after_the_mouse_closes_what_was_selected()
    {
        using var game = new GameDriver();
        var keys = new MenuWalker(game, Device.Keyboard).AwaitMenu();
        var tab = keys.Menu.TournamentsView;
        keys.Reach(tab.Landscape.TournamentsFour[2].Button);

        game.Turn(portrait: true);
        game.Host.Step(2);
        // The portrait layout has its own buttons, so the selection must pass to the one with the
        // same index, 2, the third of the four.
        Assert.True(tab.Portrait.TournamentsFour[2].Button.IsSelected);

        // A second walker works the same game by mouse. Choosing another group puts away the
        // selected button, and the next Down must still find a place to land.
        new MenuWalker(game, Device.Pointer).Press(tab.Portrait.GroupTabs[(int)RavokTournamentGroups.World]);
        game.Host.Tap(Key.Down);
        Assert.True(tab.Portrait.TournamentsTwo[0].Button.IsSelected);
    }

    [Fact]
    public void Back_retraces_the_way_from_the_powerups_to_the_tabs_and_starts_nothing()
    {
        using var game = new GameDriver();
        CareerShortcuts.WinBouts(5);
        var pad = game.ReturnToMenu(Device.Gamepad);
        pad.ClosePopups();
        Assert.True(pad.ChooseTimeAttack(RavokEnemies.enemy_003, 1).PressFight().IsChoosingPowerup);
        var tab = pad.Menu.TimeAttackView.Shown;

        // The stops in the order that Back should give them, from the innermost out. Indices count
        // from zero: level 1 is widget 0, and enemy_003 is button 1.
        NavigableButton[] wayBack =
        [
            tab.ActionsWidget.StartButton,
            tab.EnemyLevelWidgets[0].BackgroundButton,
            tab.EnemiesWidget.EnemyButtons[1].Button,
            pad.Menu.MainNavBarView.Shown.TabButtons[(int)RavokUIMainNavBarTabs.TimeAttack],
        ];
        foreach (var expected in wayBack)
        {
            pad.Back();
            Assert.Same(expected, pad.Menu.NavDirector.GetCurrentSelection());
        }

        Assert.False(pad.IsChoosingPowerup || pad.Menu.UIInputBlock.IsBlocking);
    }

    [Fact]
    public void The_options_reopen_on_the_switch_that_was_used_last()
    {
        using var game = new GameDriver();
        var keys = new MenuWalker(game, Device.Keyboard).AwaitMenu().OpenTab(RavokUIMainNavBarTabs.Options);
        var sfxOff = keys.Menu.OptionsView.Shown.SfxOffButton;

        // Leaving for another tab moves the selection away, so finding it on the switch afterwards
        // shows that the tab remembered it.
        keys.Press(sfxOff).OpenTab(RavokUIMainNavBarTabs.TimeAttack).OpenTab(RavokUIMainNavBarTabs.Options);

        Assert.True(sfxOff.IsSelected);
        Assert.Equal(RavokAudioStateSetter.OFF_VOLUME, game.World.Audio.GetParameter(RavokMixer.SfxVolume));
    }
}

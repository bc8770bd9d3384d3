/*
 * Checks the main menu's popups and notices: their order, their fit in the window, and that what
 * lies behind them stays out of reach. The tests set wins, context flags, broken saving or damaged
 * files first, then open the menu or press on, and read the outcome from the walker's Popup, which
 * is null when nothing is up. Layout tests pass LiveResize.Across a callback that measures the
 * popup at the shapes of the drag. The last test follows the trailer's messages instead.
 */
using System.Text;

namespace NIRK.Ravok.Game.Tests;

public sealed class PopupTests
{
    [Fact]
    public void Popups_come_once_and_in_order_and_keep_clicks_from_the_menu()
    {
        using var game = new GameDriver();
        CareerShortcuts.WinBouts(int.MaxValue);
        var keys = AskForRating(game);
        var menu = keys.Menu;
        Assert.Same(menu.AllTournamentsFinishedView.OkButton, menu.NavDirector.LatestSelection);
        // The champion's confetti falls behind the box, where it hides none of its words.
        Assert.Equal(["Confetti", "Panel"], menu.AllTournamentsFinishedView.Parent.Children.Select(child => child.Name));

        // This clicks the tab's place on the screen while the popup lies over it. Had the click
        // got through, the group of two tournaments would have given way to another.
        game.Click(menu.TournamentsView.Shown.GroupTabs[0].SceneObject);
        Assert.True(menu.TournamentsView.Shown.TournamentsTwoParent.ActiveSelf);
        // ClosePopups returns what it closed, in order, so this one line checks both the sequence
        // and that nothing else was waiting.
        Assert.Equal([menu.AllTournamentsFinishedView, menu.PowerupUnlockView, menu.RateboxView], keys.ClosePopups());
        Assert.True(menu.TournamentsView.Shown.ActionWidget.StartButton.IsSelected);
        Assert.Same(menu.TournamentsView.Shown.TournamentsTwo[0].Button, menu.TournamentsView.TournamentsNavigation.CurrentTournament);

        // The rate box flag is not set again here, and the other two popups have been shown, so
        // this return to the menu brings none.
        Assert.Null(game.ReturnToMenu(Device.Keyboard).Popup);
        keys = AskForRating(game);
        keys.Press(keys.Menu.RateboxView.NoThanksButton);
        // After No thanks, even setting the flag again must not bring the box back.
        Assert.Null(AskForRating(game).Popup);
    }

    /// <summary>
    /// A window not much taller than wide has the lowest picture: each popup, dragged there from a wide window and back, lowers its
    /// picture to keep its banner, words and button whole and inside the window.
    /// </summary>
    [Fact]
    public void In_the_lowest_tall_window_every_popup_is_whole()
    {
        using var game = new GameDriver();
        CareerShortcuts.WinBouts(int.MaxValue);
        var keys = AskForRating(game);
        var faults = new StringBuilder();
        while (keys.Popup is { } popup)
        {
            // The callback collects layout faults at the shape it is called in and returns the
            // panel's rectangle, the reading that must come out the same once the window is
            // dragged back.
            LiveResize.Across(game, (1280, 720), (800, 900), () =>
            {
                foreach (var fault in LayoutInspector.Inspect(game.World))
                {
                    faults.AppendLine($"{popup.GetType().Name} at {game.World.Screen.Width}x{game.World.Screen.Height}: {fault}");
                }

                return popup.Parent.Children.Single(child => child.Name == "Panel").RectTransform.Rect;
            });
            // Closing this popup brings the next, until Popup is null. Later puts the rate box off
            // without rating.
            keys.Press(popup is RavokUIRateBoxView rateBox ? rateBox.LaterButton : popup.OkButton);
        }

        Assert.True(faults.Length == 0, faults.ToString());
    }

    /// <summary>
    /// The popup that brings a new powerup stands under the tabs at every shape of window, and as the window is dragged there from
    /// one of the other orientation: its banner, laid astride the tabs, read as one more strip of them. Its banner, box and
    /// button stay whole inside the window.
    /// </summary>
    [Theory]
    [MemberData(nameof(WindowShapes.Checked), MemberType = typeof(WindowShapes))]
    public void A_new_powerups_popup_stands_whole_under_the_tabs(int width, int height)
    {
        using var game = new GameDriver();
        CareerShortcuts.WinBouts(18);
        var keys = game.ReturnToMenu(Device.Keyboard);
        var popup = Assert.IsType<RavokUIPowerupUnlockView>(keys.Popup);
        game.World.Screen.Resize(width, height);
        game.Host.Step(3);

        // The drag goes to the other orientation: a wide window to 720x1280, a tall or square one
        // to 1280x720. The callback's text of faults is also its reading, and the one kept here
        // must be empty.
        var (placed, _) = LiveResize.Across(game, (width, height), width > height ? (720, 1280) : (1280, 720), () =>
        {
            var canvas = popup.Parent.GetInParents<Canvas>()!.Transform;
            var window = canvas.SceneObject.RectTransform.Rect;
            var panel = popup.Parent.Children.Single(child => child.Name == "Panel");
            var banner = panel.Children.Single(child => child.Name == "Banner").RectTransform.BoundsIn(canvas);
            var box = panel.RectTransform.BoundsIn(canvas);
            var ok = popup.OkButton.RectTransform.BoundsIn(canvas);
            var faults = new List<string>();
            foreach (var tab in keys.Menu.MainNavBarView.Shown.TabButtons)
            {
                var under = tab.RectTransform.BoundsIn(canvas);
                // Two rectangles overlap only if they do so on both axes. The comparisons are
                // strict, so touching is allowed: a banner ending at 130 under a tab starting at
                // 130 is no fault.
                if (banner.Y < under.YMax && banner.YMax > under.Y && banner.X < under.XMax && banner.XMax > under.X)
                {
                    faults.Add($"the banner at {banner} lies on the tab {tab.SceneObject.Name} at {under}");
                }
            }

            foreach (var (part, bounds) in new[] { ("banner", banner), ("box", box), ("button", ok) })
            {
                // The parts and the window are all measured in the canvas's space. A part may
                // reach the window's edge but not pass it.
                if (bounds.Y < window.Y || bounds.YMax > window.YMax || bounds.X < window.X || bounds.XMax > window.XMax)
                {
                    faults.Add($"the {part} at {bounds} leaves the window at {window}");
                }
            }

            return string.Join("; ", faults);
        });

        Assert.True(placed.Length == 0, $"{width}x{height}: {placed}");
    }

    /// <summary>
    /// A popup lowered to stand under the tabs of a low window gives up height from its picture: the champion's belt in it shrinks,
    /// keeping its shape, and stays whole inside the picture's frame rather than lose its crown and its foot.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 720)]
    [InlineData(600, 800)]
    [InlineData(800, 900)]
    public void The_champions_belt_stays_whole_in_a_lowered_picture(int width, int height)
    {
        using var game = new GameDriver();
        CareerShortcuts.WinBouts(int.MaxValue);
        var keys = game.ReturnToMenu(Device.Keyboard);
        var popup = Assert.IsType<RavokUITournamentsFinishedView>(keys.Popup);
        game.World.Screen.Resize(width, height);
        game.Host.Step(3);

        var belt = popup.Parent.GetAllInChildren<Image>().Single(image => image.SceneObject.Name == "Belt");
        var canvas = belt.SceneObject.GetInParents<Canvas>()!.Transform;
        var (box, frame, sprite) = (belt.RectTransform.BoundsIn(canvas), belt.RectTransform.Parent!.BoundsIn(canvas), belt.Sprite!.Size);
        // With its aspect kept, the picture is drawn at the smaller of the two ratios and centred
        // in its box. A 50x20 sprite in a 100x60 box gets min(2, 3) = 2 and is drawn 100x40.
        // Otherwise it fills the box and the scale goes unused.
        float scale = belt.PreserveAspect ? MathF.Min(box.Width / sprite.X, box.Height / sprite.Y) : 1;
        var drawn = belt.PreserveAspect ? new Rect(box.Centre - (sprite * scale / 2), sprite * scale) : box;
        Assert.True(
            drawn.Y >= frame.Y && drawn.YMax <= frame.YMax && drawn.X >= frame.X && drawn.XMax <= frame.XMax,
            $"{width}x{height}: the belt drawn at {drawn} is cut by its picture at {frame}");
    }

    [Fact]
    public void A_switch_that_cannot_be_saved_shows_what_is_stored_and_the_player_is_told_once()
    {
        using var game = new GameDriver();
        var menu = new MenuWalker(game, Device.Keyboard).AwaitMenu().OpenTab(RavokUIMainNavBarTabs.Options);
        var options = menu.Menu.OptionsView.Shown;
        // Saving is broken only once the options are open, so that the switch below is the first
        // change to fail.
        game.BreakSaving();

        menu.Press(options.MusicOffButton);
        game.Host.Step(2);
        Assert.IsType<RavokUINoticeView>(menu.Popup);
        Assert.Contains("Not saved", menu.Menu.NoticeView.Title.Text, StringComparison.Ordinal);
        // The press on Off could not be stored, so the preference is still on and the On button
        // must carry the highlight. The mixer's volume must not have been turned off either.
        Assert.Equal((true, options.HighlightedColor), (game.Progress.Preferences.MusicOn, options.MusicOnButton.Face.Plate.Color));
        Assert.NotEqual(RavokAudioStateSetter.OFF_VOLUME, game.World.Audio.GetParameter(RavokMixer.MusicVolume));

        Assert.Equal([menu.Menu.NoticeView], menu.ClosePopups());
        // A second failure, on another switch, must bring no second notice, and its setting stays
        // as stored.
        menu.Press(options.SfxOffButton);
        game.Host.Step(2);
        Assert.Null(menu.Popup);
        Assert.True(game.Progress.Preferences.SfxOn);
    }

    [Fact]
    public void A_bout_whose_data_is_damaged_brings_the_player_back_to_the_menu_with_a_word()
    {
        using var game = new GameDriver();
        var menu = new MenuWalker(game, Device.Keyboard).AwaitMenu();
        string variant = NirkLocalFileSystem.GetPersistentPath("Ravok/Versions/1.0/1.0/CharacterVariants/enemy_002_1.json");
        // The text is an object that is never closed, so it cannot be parsed. It is written before
        // the fight is pressed, so that the bout meets it on loading.
        NirkFiles.WriteAtomically(variant, "{ damaged");
        menu.PressFight();
        // The menu scene is already active when the wait begins, so it is the popup that marks the
        // return from the failed bout.
        game.Host.RunUntil(() => game.World.Scenes.ActiveScene == MainMenuScene.Name && menu.Popup is not null, maxSeconds: 60);

        Assert.IsType<RavokUINoticeView>(menu.Popup);
        Assert.Contains("No bout", menu.Menu.NoticeView.Title.Text, StringComparison.Ordinal);
    }

    [Fact]
    public void The_powerup_choice_keeps_clicks_from_the_tab_behind_it()
    {
        using var game = new GameDriver();
        CareerShortcuts.WinBouts(5);
        var mouse = game.ReturnToMenu(Device.Pointer);
        mouse.ClosePopups();
        Assert.True(mouse.ChooseTimeAttack(RavokEnemies.enemy_003, 1).PressFight().IsChoosingPowerup);
        var tab = mouse.Menu.TimeAttackView.Shown;

        // Three clicks at things behind the choice, each of which would change something if it got
        // through: the enemy, the tab, or the start of a bout.
        game.Click(tab.EnemiesWidget.EnemyButtons[0].Button.SceneObject);
        game.Click(mouse.Menu.MainNavBarView.Shown.TabButtons[(int)RavokUIMainNavBarTabs.Options].SceneObject);
        game.Click(tab.ActionsWidget.StartButton.SceneObject);
        game.Host.Step(2);

        Assert.True(mouse.IsChoosingPowerup);
        // The enemy is stored as an index in text: enemy_003 is "1", and the click on button 0
        // must not have changed it.
        Assert.Equal(
            (RavokUIMainNavBarTabs.TimeAttack, "1", false),
            (mouse.Menu.MainNavBarView.CurrentTab, RavokMenuContext.Get(RavokMenuMatchInfo.TimeAttackCurrentEnemy), mouse.Menu.UIInputBlock.IsBlocking));
    }

    /// <summary>
    /// Only the web address may be opened. A file address and an empty text must open nothing.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/ravok", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("", false)]
    public void Without_a_store_rating_opens_the_site_if_it_is_a_web_address(string site, bool opens)
    {
        using var game = new GameDriver();
        var version = NirkServices.GetInstance().Version;
        var file = new NirkLocalFileSystem().LoadJSON(version.ConfigPath).Result!;
        // The site under test replaces the whole GameSites entry. The config is saved before the
        // version is reset, so that the new site is the one found when the button is pressed.
        file["GameSites"] = new System.Text.Json.Nodes.JsonObject { ["Default"] = site };
        new NirkLocalFileSystem().SaveJSON(version.ConfigPath, file);
        version.ResetVersion();

        var keys = AskForRating(game);
        keys.Press(keys.Menu.RateboxView.RateButton);
        game.Host.Step(3);

        Assert.Equal(opens ? [site] : [], game.Host.OpenedAddresses.Select(address => address.ToString()));
        // The missing store is reported once whether or not the site opens, so this test expects
        // one error rather than none.
        Assert.Contains("Ratebox error: StoreNotFound", Assert.Single(game.Host.Errors).Message);
        // Pressing Rate counts as an answer even if nothing opened, so the box does not come
        // again.
        Assert.Null(AskForRating(game).Popup);
    }

    [Fact]
    public void A_trailer_shows_each_line_of_its_file_in_turn()
    {
        using var game = new GameDriver();
        // The file is UTF-16 text, written before the trailer is started. Its closing line break
        // leaves an empty last line, which is why the loop below waits for "" as a third message.
        new NirkLocalFileSystem().SaveBinary("Ravok/Util/TrailerTexts.txt", Encoding.Unicode.GetBytes("Ten rivals\nOne belt\n"));
        var trailer = RavokVanillaMainMenu.GetVanillaMainMenu().TrailerMessages;

        trailer.SceneObject.Require<Animator>().Play(RavokUITrailerMessages.StartState);

        foreach (string message in new[] { "Ten rivals", "One belt", "" })
        {
            // The label must be active as well as hold the text, so that words set on a hidden
            // label do not count as shown. The waits run in sequence, which checks the order.
            game.Host.RunUntil(() => trailer.Texts[0].Text == message && trailer.Texts[0].SceneObject.ActiveInHierarchy);
        }

        game.Host.RunUntil(() => !trailer.Texts[0].SceneObject.ActiveInHierarchy);
        game.ThrowIfErrors();
    }

    /// <summary>
    /// Sets the flag before the menu opens, since it is on opening that the menu decides whether to
    /// ask. The returned walker's Popup may be another popup that comes first, or null if the
    /// player has already answered.
    /// </summary>
    private static MenuWalker AskForRating(GameDriver game)
    {
        RavokMenuContext.Set(RavokMenuMatchInfo.ShowRateBox, "1");
        return game.ReturnToMenu(Device.Keyboard);
    }
}

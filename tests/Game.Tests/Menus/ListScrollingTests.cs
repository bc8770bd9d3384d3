namespace NIRK.Ravok.Game.Tests;

public sealed class ListScrollingTests
{
    private const int NotchesToTheEnd = 6;
    private const int BoutsToOpenTimeAttack = 18;

    /// <summary>Halfway through the career the fourth local tournament's next bout stands in the middle of its list.</summary>
    private const int BoutsToMidCareer = 18;

    /// <summary>Wins all but the last bout of the first tournament, whose next bout is then the lowest of its list.</summary>
    private const int BoutsToTheFirstTournamentsLast = 4;

    public enum MenuList
    {
        Options,
        TimeAttackLevels,
        PowerupCards,
    }

    /// <summary>A tall window lower than a list: its last entry and its first are brought whole into view by each device.</summary>
    [Theory]
    [InlineData(MenuList.Options, Device.Keyboard)]
    [InlineData(MenuList.Options, Device.Gamepad)]
    [InlineData(MenuList.Options, Device.Pointer)]
    [InlineData(MenuList.TimeAttackLevels, Device.Keyboard)]
    [InlineData(MenuList.TimeAttackLevels, Device.Gamepad)]
    [InlineData(MenuList.TimeAttackLevels, Device.Pointer)]
    [InlineData(MenuList.PowerupCards, Device.Keyboard)]
    [InlineData(MenuList.PowerupCards, Device.Gamepad)]
    [InlineData(MenuList.PowerupCards, Device.Pointer)]
    public void A_list_too_low_for_its_entries_scrolls_them_whole_into_view_by_every_device(MenuList list, Device device)
    {
        using var game = new GameDriver();
        var walker = Open(game, list, device);
        LowWindowFor(game, list);

        var (first, last) = Ends(walker.Menu, list);
        var window = WindowOf(first);
        Assert.True(window.MaxOffset > 0, "At this shape the window should be lower than the list.");

        Bring(last, towardsEnd: true);
        Assert.True(IsWhole(last), "The last entry is not brought whole into view.");
        Assert.Empty(LayoutInspector.Inspect(game.World));

        Bring(first, towardsEnd: false);
        Assert.True(IsWhole(first), "The first entry is not brought back whole into view.");
        Assert.Empty(LayoutInspector.Inspect(game.World));

        void Bring(NavigableButton entry, bool towardsEnd)
        {
            if (device == Device.Pointer)
            {
                TurnWheel(game, window, towardsEnd);
            }
            else
            {
                walker.Reach(entry);
            }

            game.Host.Step(2);
        }

        bool IsWhole(NavigableButton entry) => IsWholeIn(entry, window);
    }

    /// <summary>
    /// Keys choose the first entry, then the wheel scrolls the list to its end and back: the chosen entry moves along to one left
    /// whole, and the edges beyond which more lies are marked.
    /// </summary>
    [Theory]
    [InlineData(MenuList.Options)]
    [InlineData(MenuList.TimeAttackLevels)]
    [InlineData(MenuList.PowerupCards)]
    public void The_wheel_keeps_what_keys_chose_whole_and_the_list_marks_the_edge_with_more_beyond(MenuList list)
    {
        using var game = new GameDriver();
        var walker = Open(game, list, Device.Keyboard);
        LowWindowFor(game, list);
        var (first, last) = Ends(walker.Menu, list);
        walker.Reach(last);
        walker.Reach(first);
        game.Host.Step(2);
        var window = WindowOf(first);
        var marks = window.SceneObject.Get<ScrollMarks>()!;
        var director = window.SceneObject.GetInParents<NirkDirectionalNavigationDirector>()!;
        Assert.True(marks.Below.ActiveSelf, "Nothing marks the edge below which more of the list lies.");

        TurnWheel(game, window, towardsEnd: true);
        game.Host.Step(2);
        var chosen = director.GetCurrentSelection();
        Assert.NotNull(chosen);
        Assert.NotSame(first, chosen);
        Assert.True(IsWholeIn(chosen, window), "The wheel left the chosen entry cut at the edge.");
        Assert.Equal((true, false), (marks.Above.ActiveSelf, marks.Below.ActiveSelf));

        TurnWheel(game, window, towardsEnd: false);
        game.Host.Step(2);
        Assert.True(IsWholeIn(director.GetCurrentSelection()!, window), "The wheel left the chosen entry cut at the top.");
        Assert.Equal((false, true), (marks.Above.ActiveSelf, marks.Below.ActiveSelf));
    }

    /// <summary>
    /// A square window scrolls the time attack's levels: at either end of the list the mark that points to more lies on no lock or
    /// records shown whole, which keep to the cards' right-hand corners.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_time_attack_marks_lie_clear_of_the_locks_and_records_of_its_cards(bool atTheEnd)
    {
        using var game = new GameDriver();
        var walker = Open(game, MenuList.TimeAttackLevels, Device.Pointer);
        game.World.Screen.Resize(720, 720);
        game.Host.Step(3);
        var levels = walker.Menu.TimeAttackView.Shown.EnemyLevelWidgets;
        var window = levels[0].BackgroundButton.SceneObject.GetInParents<ScrollView>()!;
        Assert.True(window.MaxOffset > 0, "At this shape the window should be lower than the list.");
        TurnWheel(game, window, towardsEnd: atTheEnd);
        game.Host.Step(2);

        var marks = window.SceneObject.Get<ScrollMarks>()!;
        var mark = atTheEnd ? marks.Above : marks.Below;
        Assert.True(mark.ActiveSelf, "Nothing marks the edge beyond which more of the list lies.");
        var pointer = mark.Children.Single(child => child.Name == "Pointer").RectTransform.BoundsIn(window.Transform);
        var shown = window.RectTransform.Rect;
        int seen = 0;
        foreach (var level in levels)
        {
            var corner = level.LockedForeground.ActiveSelf ? level.LockedForeground.Children.Single(child => child.Name == "Padlock") : level.Records;
            var bounds = corner.RectTransform.BoundsIn(window.Transform);
            if (shown.Intersect(bounds) == bounds)
            {
                seen++;
                Assert.True(pointer.Intersect(bounds).IsEmpty, $"The mark lies on {corner.Path}.");
            }
        }

        Assert.True(seen > 2, "Too few cards are shown to judge the mark by.");
    }

    /// <summary>
    /// A tournament's bouts in a window too low for them: the tournament chosen by any device, its next bout, the last, is whole and
    /// the edge above it marked; the wheel brings the first bout and the last back whole, and the marks follow. The list of six
    /// that waits hidden in the same place marks nothing.
    /// </summary>
    [Theory]
    [InlineData(Device.Keyboard, 600, 800)]
    [InlineData(Device.Gamepad, 600, 1000)]
    [InlineData(Device.Pointer, 600, 800)]
    [InlineData(Device.Keyboard, 720, 720)]
    [InlineData(Device.Gamepad, 800, 720)]
    public void A_tournament_too_low_for_its_bouts_keeps_the_next_whole_and_marks_the_edge_with_more_beyond(Device device, int width, int height)
    {
        using var game = new GameDriver();
        CareerShortcuts.WinBouts(BoutsToTheFirstTournamentsLast);
        var walker = game.ReturnToMenu(device);
        walker.ClosePopups();
        game.World.Screen.Resize(width, height);
        game.Host.Step(3);
        walker.ChooseTournament(RavokTournamentGroups.Local, 0);
        game.Host.Step(2);

        var tab = walker.Menu.TournamentsView.Shown;
        var (bouts, window) = (tab.BoutsWidgetFive.Bouts, tab.BoutsWidgetFive.Window);
        var marks = window.SceneObject.Get<ScrollMarks>()!;
        var idle = tab.BoutsWidgetSix.Window.SceneObject.Get<ScrollMarks>()!;
        Assert.True(window.MaxOffset > 0, "At this shape the window should be lower than the list.");
        Assert.Same(bouts[^1], bouts.Single(bout => bout.CurrentMark.ActiveSelf));
        Assert.True(IsWholeIn(bouts[^1], window), "The next bout is cut.");
        Assert.Equal((true, false), (marks.Above.ActiveSelf, marks.Below.ActiveSelf));
        Assert.Equal((false, false), (idle.Above.ActiveSelf, idle.Below.ActiveSelf));

        TurnWheel(game, window, towardsEnd: false);
        game.Host.Step(2);
        Assert.True(IsWholeIn(bouts[0], window), "The wheel does not bring the first bout whole into view.");
        Assert.Equal((false, true), (marks.Above.ActiveSelf, marks.Below.ActiveSelf));

        TurnWheel(game, window, towardsEnd: true);
        game.Host.Step(2);
        Assert.True(IsWholeIn(bouts[^1], window), "The wheel does not bring the last bout whole into view.");
        Assert.Equal((true, false), (marks.Above.ActiveSelf, marks.Below.ActiveSelf));
        Assert.Equal((false, false), (idle.Above.ActiveSelf, idle.Below.ActiveSelf));
        Assert.Empty(LayoutInspector.Inspect(game.World));
    }

    /// <summary>
    /// A square window scrolls a tournament's bouts: whether the list stands where it opens, on the next bout, or the wheel has
    /// taken it to either end, the marks that point to more lie on no face, name, level or glove of a card shown whole.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tournaments_marks_lie_clear_of_everything_its_whole_bout_cards_show(bool? wheeledToTheEnd)
    {
        using var game = new GameDriver();
        CareerShortcuts.WinBouts(BoutsToMidCareer);
        var walker = game.ReturnToMenu(Device.Pointer);
        walker.ClosePopups();
        game.World.Screen.Resize(720, 720);
        game.Host.Step(3);
        walker.ChooseTournament(RavokTournamentGroups.Local, 3);
        game.Host.Step(2);
        var tab = walker.Menu.TournamentsView.Shown;
        var (bouts, window) = (tab.BoutsWidgetFive.Bouts, tab.BoutsWidgetFive.Window);
        Assert.True(window.MaxOffset > 0, "At this shape the window should be lower than the list.");
        if (wheeledToTheEnd is { } towardsEnd)
        {
            TurnWheel(game, window, towardsEnd);
            game.Host.Step(2);
        }

        var marks = window.SceneObject.Get<ScrollMarks>()!;
        var pointers = new[] { marks.Above, marks.Below }.Where(mark => mark.ActiveSelf)
            .Select(mark => mark.Children.Single(child => child.Name == "Pointer").RectTransform.BoundsIn(window.Transform)).ToList();
        Assert.NotEmpty(pointers);
        var shown = window.RectTransform.Rect;
        int seen = 0;
        foreach (var bout in bouts.Where(bout => IsWholeIn(bout, window)))
        {
            seen++;
            Component[] parts = [bout.Portrait, bout.EnemyName, bout.LevelImages, bout.CurrentMark.RectTransform];
            foreach (var part in parts.Where(part => part.SceneObject.ActiveInHierarchy))
            {
                var bounds = part.RectTransform.BoundsIn(window.Transform);
                Assert.All(pointers, pointer => Assert.True(pointer.Intersect(bounds).IsEmpty, $"A mark lies on {part.SceneObject.Path}."));
            }
        }

        Assert.True(seen >= 2, "Too few bouts are shown to judge the marks by.");
    }

    /// <summary>
    /// A window little taller than wide, whose time attack shows a level or two: at every notch of the wheel, down to the end of the
    /// list and back, the marks that point to more lie on no word of a level, whole or cut at the edge.
    /// </summary>
    [Theory]
    [InlineData(800, 900)]
    [InlineData(800, 1000)]
    public void At_every_notch_of_the_wheel_the_marks_of_more_lie_on_no_levels_words(int width, int height)
    {
        using var game = new GameDriver();
        var walker = Open(game, MenuList.TimeAttackLevels, Device.Pointer);
        game.World.Screen.Resize(width, height);
        game.Host.Step(3);
        var levels = walker.Menu.TimeAttackView.Shown.EnemyLevelWidgets;
        var window = WindowOf(levels[0].BackgroundButton);
        var marks = window.SceneObject.Get<ScrollMarks>()!;
        Assert.True(window.MaxOffset > 0, "At this shape the window should be lower than the list.");
        var words = levels.SelectMany(level => level.SceneObject.GetAllInChildren<TextLabel>()).ToList();
        var faults = new List<string>();
        game.World.Input.Pointer.SendMouseMove(game.ScreenPointOf(window.SceneObject));
        foreach (int notch in Enumerable.Repeat(-1, NotchesToTheEnd).Concat(Enumerable.Repeat(1, NotchesToTheEnd)))
        {
            game.World.Input.Pointer.SendWheel(notch);
            game.Host.Step(2);
            var shown = window.RectTransform.BoundsIn(window.Transform);
            foreach (var mark in new[] { marks.Above, marks.Below }.Where(mark => mark.ActiveSelf))
            {
                var pointer = mark.Children.Single(child => child.Name == "Pointer").RectTransform.BoundsIn(window.Transform);
                foreach (var text in words.Where(text => text.SceneObject.ActiveInHierarchy && text.Text.Length > 0))
                {
                    var seen = text.RectTransform.BoundsIn(window.Transform).Intersect(shown);
                    if (!seen.IsEmpty && !pointer.Intersect(seen).IsEmpty)
                    {
                        faults.Add($"At offset {window.Offset}, {mark.Name} lies on \"{text.Text}\" of {text.SceneObject.Path}.");
                    }
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static void TurnWheel(GameDriver game, ScrollView window, bool towardsEnd)
    {
        game.World.Input.Pointer.SendMouseMove(game.ScreenPointOf(window.SceneObject));
        for (int notch = 0; notch < NotchesToTheEnd; notch++)
        {
            game.World.Input.Pointer.SendWheel(towardsEnd ? -1 : 1);
            game.Host.Step();
        }
    }

    private static MenuWalker Open(GameDriver game, MenuList list, Device device)
    {
        if (list == MenuList.Options)
        {
            var fresh = new MenuWalker(game, device).AwaitMenu();
            fresh.ClosePopups();
            return fresh.OpenTab(RavokUIMainNavBarTabs.Options);
        }

        CareerShortcuts.WinBouts(BoutsToOpenTimeAttack);
        var walker = game.ReturnToMenu(device);
        walker.ClosePopups();
        walker.ChooseTimeAttack(RavokEnemies.enemy_006, 1);
        return list == MenuList.PowerupCards ? walker.PressFight() : walker;
    }

    /// <summary>
    /// A tall window lower than the list wants. The cards of the powerups want less than the tab's lists, and only a window not much
    /// taller than wide, whose picture is its lowest, is too low for them.
    /// </summary>
    private static void LowWindowFor(GameDriver game, MenuList list)
    {
        var (width, height) = list == MenuList.PowerupCards ? (800, 900) : (600, 800);
        game.World.Screen.Resize(width, height);
        game.Host.Step(3);
    }

    private static (NavigableButton First, NavigableButton Last) Ends(RavokVanillaMainMenu menu, MenuList list)
    {
        if (list == MenuList.Options)
        {
            var options = menu.OptionsView.Shown;
            return (options.MusicOnButton, options.PlayAdvancedTutorialButton);
        }

        if (list == MenuList.PowerupCards)
        {
            var cards = menu.PowerupSelectView.Shown.Cards;
            return (cards[0].Button, cards[^1].Button);
        }

        var levels = menu.TimeAttackView.Shown.EnemyLevelWidgets;
        return (levels[0].BackgroundButton, levels[^1].BackgroundButton);
    }

    private static ScrollView WindowOf(NavigableButton entry) =>
        entry.SceneObject.GetInParents<ScrollView>() ?? throw new Xunit.Sdk.XunitException($"{entry.SceneObject.Path} lies in no window that scrolls.");

    private static bool IsWholeIn(Component entry, ScrollView window)
    {
        var bounds = entry.RectTransform.BoundsIn(window.Transform);
        var shown = window.RectTransform.Rect;
        return bounds.Y >= shown.Y - 0.5f && bounds.YMax <= shown.YMax + 0.5f;
    }
}

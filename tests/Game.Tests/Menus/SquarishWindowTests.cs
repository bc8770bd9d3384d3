namespace NIRK.Ravok.Game.Tests;

/// <summary>
/// A wide window not much wider than tall has a picture too narrow for the wide layouts' columns, and a tall one not much taller
/// than wide a picture far lower than the tall layouts want: the tabs and the choice of a powerup must still show whole there,
/// whether the window starts at that shape or is dragged to it from a wide one and back.
/// </summary>
public sealed class SquarishWindowTests
{
    private const float Slack = 0.5f;

    public static TheoryData<int, int> Shapes => new() { { 760, 720 }, { 800, 720 }, { 900, 800 }, { 960, 800 }, { 1100, 900 } };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_tournaments_name_plate_prize_ladder_and_fight_button_stand_apart_inside_the_window(int width, int height)
    {
        using var game = new GameDriver();
        CareerShortcuts.WinBouts(2);
        var menu = game.ReturnToMenu(Device.Pointer);
        menu.ClosePopups();
        menu.ChooseTournament(RavokTournamentGroups.Local, 0);
        game.World.Screen.Resize(1280, 720);
        game.Host.Step(3);

        var faults = new List<string>();
        LiveResize.Across(game, (1280, 720), (width, height), () =>
        {
            var tab = menu.Menu.TournamentsView.Shown;
            var canvas = tab.SceneObject.GetInParents<Canvas>()!.Transform;
            var parts = new List<(string Name, Rect Bounds)>
            {
                ("prize", tab.DataWidget.RectTransform.BoundsIn(canvas)),
                ("ladder", tab.BoutsWidgetFive.Window.RectTransform.BoundsIn(canvas)),
                ("fight button", tab.ActionWidget.StartButton.RectTransform.BoundsIn(canvas)),
            };
            if (tab.Poster is { SceneObject.ActiveInHierarchy: true } poster)
            {
                parts.Add(("name plate", poster.Name.SceneObject.Parent!.RectTransform.BoundsIn(canvas)));
            }

            faults.AddRange(Apart(game, canvas, parts));
            return string.Join(' ', parts);
        });

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    /// <summary>
    /// Windows near square whose tournaments tab is the tall one: in a picture wider than 224 (a wide window too narrow for the
    /// wide tab) and in 224-wide ones little taller than wide.
    /// </summary>
    public static TheoryData<int, int> TallTabShapes => new() { { 700, 680 }, { 720, 720 }, { 740, 720 }, { 730, 740 }, { 800, 900 }, { 1000, 1001 } };

    /// <summary>
    /// A tall tournaments tab in a picture wider than its own reaches its bouts to the prize column, with no band of crowd between
    /// them wider than the gap that the narrowest picture leaves; the rows it shows stand whole, the marks of more in the room round
    /// them, and the prize whole beside them, whether the window starts at that shape or is dragged there and back.
    /// </summary>
    [Theory]
    [MemberData(nameof(TallTabShapes))]
    public void A_tall_tournaments_tab_reaches_its_whole_bouts_to_the_prize_however_wide_the_picture(int width, int height)
    {
        using var game = new GameDriver();
        CareerShortcuts.WinBouts(2);
        var menu = game.ReturnToMenu(Device.Pointer);
        menu.ClosePopups();
        menu.ChooseTournament(RavokTournamentGroups.Local, 0);
        var view = menu.Menu.TournamentsView;
        game.World.Screen.Resize(600, 800);
        game.Host.Step(3);
        float usualGap = Assert.Single(TallTab(game, view.Portrait).Gaps.Distinct());
        game.World.Screen.Resize(1280, 720);
        game.Host.Step(3);

        var (_, resized) = LiveResize.Across(game, (1280, 720), (width, height), () =>
            view.Shown == view.Portrait ? TallTab(game, view.Portrait) : default);

        var shape = $"{width}x{height}";
        Assert.True(resized.Gaps is { Count: > 0 }, $"{shape}: the tall tab shows no whole bout.");
        Assert.All(resized.Gaps, gap => Assert.True(gap <= usualGap + Slack, $"{shape}: {gap:0.0} of crowd between a bout and the prize, not {usualGap:0.0}."));
        Assert.True(resized.Faults.Length == 0, resized.Faults);
    }

    /// <summary>
    /// A wide window near square, whose picture is 320 high and the tournaments tab the tall one, shows three of a tournament's five
    /// bouts whole, the next among them, with the title, the prize and the start whole in the window and on none of them, whether
    /// it is dragged there from a wide window or from a tall one.
    /// </summary>
    [Theory]
    [InlineData(700, 680)]
    [InlineData(720, 720)]
    [InlineData(760, 720)]
    [InlineData(800, 720)]
    [InlineData(1000, 800)]
    public void A_window_near_square_shows_three_whole_bouts_beside_a_whole_prize(int width, int height)
    {
        const int LeastBouts = 3;
        using var game = new GameDriver();
        CareerShortcuts.WinBouts(2);
        var menu = game.ReturnToMenu(Device.Pointer);
        menu.ClosePopups();
        game.World.Screen.Resize(1280, 720);
        game.Host.Step(3);
        menu.ChooseTournament(RavokTournamentGroups.Local, 0);
        var view = menu.Menu.TournamentsView;

        string Shown()
        {
            var tab = view.Shown;
            if (tab != view.Portrait)
            {
                return "the wide tab";
            }

            var canvas = tab.SceneObject.GetInParents<Canvas>()!.Transform;
            var window = tab.BoutsWidgetFive.Window;
            var shown = window.RectTransform.BoundsIn(canvas);
            var whole = tab.BoutsWidgetFive.Bouts.Where(bout => Within(bout.Border.RectTransform.BoundsIn(canvas), shown)).ToList();
            var parts = new List<(string Name, Rect Bounds)>
            {
                ("title", tab.DataWidget.TournamentTitle.SceneObject.Parent!.RectTransform.BoundsIn(canvas)),
                ("prize", tab.DataWidget.RectTransform.BoundsIn(canvas)),
                ("ladder", shown),
                ("fight button", tab.ActionWidget.StartButton.RectTransform.BoundsIn(canvas)),
            };
            var faults = Apart(game, canvas, parts).ToList();
            if (!Within(LettersIn(canvas, tab.DataWidget.TournamentTitle), parts[0].Bounds))
            {
                faults.Add($"the title \"{tab.DataWidget.TournamentTitle.Text}\" is cut.");
            }

            string next = whole.Any(bout => bout.CurrentMark.ActiveSelf) ? "the next among them" : "the next not among them";
            return $"{whole.Count} whole bouts, {next}. {string.Join(' ', faults)}";
        }

        var (_, fromWide) = LiveResize.Across(game, (1280, 720), (width, height), Shown);
        game.World.Screen.Resize(width, height);
        game.Host.Step(3);
        LiveResize.Across(game, (width, height), (600, 800), Shown);

        Assert.Equal($"{LeastBouts} whole bouts, the next among them. ", fromWide);
    }

    /// <summary>
    /// The gaps between the bouts that the tall tab shows whole and its prize column, and what of it is cut or lies on another: a
    /// bout cut at the ladder's edge, a mark beside the ladder's column or on the prize, the title's words or the start, a prize
    /// outside the window or on the ladder.
    /// </summary>
    private static (IReadOnlyList<float> Gaps, string Faults) TallTab(GameDriver game, RavokUIOrientedTournamentsView tab)
    {
        var canvas = tab.SceneObject.GetInParents<Canvas>()!.Transform;
        var screen = canvas.SceneObject.RectTransform.Rect;
        var window = tab.BoutsWidgetFive.Window;
        var (shown, room) = (window.RectTransform.BoundsIn(canvas), window.RectTransform.Parent!.BoundsIn(canvas));
        var prize = tab.DataWidget.RectTransform.BoundsIn(canvas);
        var (gaps, faults) = (new List<float>(), new List<string>());
        foreach (var bout in tab.BoutsWidgetFive.Bouts)
        {
            var card = bout.Border.RectTransform.BoundsIn(canvas);
            if (Within(card, shown) && Within(card, screen))
            {
                gaps.Add(prize.X - card.XMax);
            }
            else if (!card.Intersect(shown).IsEmpty)
            {
                faults.Add($"the bout {card} is cut at the ladder's edge {shown}.");
            }
        }

        var marks = window.SceneObject.Get<ScrollMarks>()!;
        var others = new[]
        {
            ("prize", prize),
            ("title's words", LettersIn(canvas, tab.DataWidget.TournamentTitle)),
            ("start", tab.ActionWidget.StartButton.RectTransform.BoundsIn(canvas)),
        };
        foreach (var mark in new[] { marks.Above, marks.Below }.Where(mark => mark.ActiveSelf))
        {
            var pointer = mark.Children.Single(child => child.Name == "Pointer").RectTransform.BoundsIn(canvas);
            if (!Within(pointer, screen) || pointer.X < room.X - Slack || pointer.XMax > room.XMax + Slack)
            {
                faults.Add($"the mark {mark.Name} {pointer} leaves the ladder's column {room} or the window {screen}.");
            }

            foreach (var (name, bounds) in others.Where(other => !pointer.Intersect(other.Item2).IsEmpty))
            {
                faults.Add($"the mark {mark.Name} {pointer} lies on the {name} {bounds}.");
            }
        }

        if (!Within(prize, screen) || !prize.Intersect(shown).IsEmpty)
        {
            faults.Add($"the prize {prize} leaves the window {screen} or lies on the ladder {shown}.");
        }

        var shape = $"{game.World.Screen.Width}x{game.World.Screen.Height}";
        return (gaps, string.Join('\n', faults.Select(fault => $"{shape}: {fault}")));
    }

    private static Rect LettersIn(Transform canvas, TextLabel label)
    {
        var (bounds, own, drawn) = (label.RectTransform.BoundsIn(canvas), label.RectTransform.Rect, label.LettersRect);
        return drawn with { X = bounds.X + drawn.X - own.X, Y = bounds.Y + drawn.Y - own.Y };
    }

    private static bool Within(Rect inner, Rect outer) =>
        inner.X >= outer.X - Slack && inner.XMax <= outer.XMax + Slack && inner.Y >= outer.Y - Slack && inner.YMax <= outer.YMax + Slack;

    /// <summary>Tall windows from just past square to about 3:4, whose pictures are 224 wide and from 227 to 288 high.</summary>
    public static TheoryData<int, int> LowTallShapes => new() { { 720, 730 }, { 730, 740 }, { 800, 900 }, { 760, 900 }, { 800, 1000 }, { 900, 1150 } };

    /// <summary>
    /// Halfway through the career the tournament shown wins a belt and a powerup, and the time attack's list scrolls: nothing of
    /// either tab, the prize's icon and its name, the ladder, the levels and the marks of more below among them, lies on another.
    /// </summary>
    [Theory]
    [MemberData(nameof(LowTallShapes))]
    public void The_tournaments_and_time_attack_tabs_stand_whole_in_a_low_tall_window(int width, int height)
    {
        const int BoutsToMidCareer = 18;
        using var game = new GameDriver();
        CareerShortcuts.WinBouts(BoutsToMidCareer);
        var menu = game.ReturnToMenu(Device.Keyboard);
        menu.ClosePopups();
        game.World.Screen.Resize(1280, 720);
        game.Host.Step(3);

        var faults = new List<string>();
        var tabs = new Action[] { () => menu.ChooseTournament(RavokTournamentGroups.Local, 3), () => menu.ChooseTimeAttack(RavokEnemies.enemy_006, 1) };
        foreach (var open in tabs)
        {
            open();
            game.Host.Run(0.4f);
            LiveResize.Across(game, (1280, 720), (width, height), () =>
            {
                faults.AddRange(LayoutInspector.Inspect(game.World).Select(fault => $"{width}x{height}: {fault}"));
                return game.World.Screen.Width;
            });
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_powerup_cards_lie_inside_the_window(int width, int height)
    {
        using var game = new GameDriver();
        CareerShortcuts.WinBouts(int.MaxValue);
        var menu = game.ReturnToMenu(Device.Pointer);
        menu.ClosePopups();
        game.World.Screen.Resize(1280, 720);
        game.Host.Step(3);
        menu.ChooseTimeAttack(RavokEnemies.enemy_006, 1).PressFight();

        var faults = new List<string>();
        LiveResize.Across(game, (1280, 720), (width, height), () =>
        {
            var shown = menu.Menu.PowerupSelectView.Shown;
            var canvas = shown.Parent.GetInParents<Canvas>()!.Transform;
            var cards = shown.Cards.Select(card => (card.Powerup.ToString(), card.Plate.RectTransform.BoundsIn(canvas))).ToList();
            faults.AddRange(Apart(game, canvas, cards));
            return string.Join(' ', cards);
        });

        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static IEnumerable<string> Apart(GameDriver game, Transform canvas, List<(string Name, Rect Bounds)> parts)
    {
        var window = canvas.SceneObject.RectTransform.Rect;
        var shape = $"{game.World.Screen.Width}x{game.World.Screen.Height}";
        foreach (var (name, bounds) in parts)
        {
            if (bounds.X < window.X - Slack || bounds.XMax > window.XMax + Slack || bounds.Y < window.Y - Slack || bounds.YMax > window.YMax + Slack)
            {
                yield return $"{shape}: the {name} {bounds} reaches past the window {window}.";
            }
        }

        for (int i = 0; i < parts.Count; i++)
        {
            for (int j = i + 1; j < parts.Count; j++)
            {
                var overlap = parts[i].Bounds.Intersect(parts[j].Bounds);
                if (overlap.Width > Slack && overlap.Height > Slack)
                {
                    yield return $"{shape}: the {parts[i].Name} and the {parts[j].Name} overlap by {overlap.Width:0}x{overlap.Height:0}.";
                }
            }
        }
    }
}

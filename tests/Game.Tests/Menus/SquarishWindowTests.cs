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

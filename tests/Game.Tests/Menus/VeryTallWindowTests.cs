namespace NIRK.Ravok.Game.Tests;

/// <summary>
/// A window far taller than 9:16 gives a tall tab more height than its pieces need. The tournaments and time attack tabs share it
/// out: no wide band lies empty across the tab between its pieces, the time attack's levels stand no taller than in a 9:16 window,
/// and every piece stays whole, whether the window starts at that shape or is dragged to 9:16 and back.
/// </summary>
public sealed class VeryTallWindowTests
{
    /// <summary>The widest band across a tab that may lie empty between its pieces, as a share of the picture's height.</summary>
    private const float WidestBandShare = 0.04f;

    private const float Slack = 0.5f;

    private static readonly (int Width, int Height) s_nineBySixteen = (720, 1280);

    public static TheoryData<int, int> Shapes => new() { { 1080, 2340 }, { 900, 2000 }, { 1000, 2000 } };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void The_tournaments_and_time_attack_tabs_share_out_the_height_of_a_very_tall_window(int width, int height)
    {
        const int BoutsToMidCareer = 18;
        using var game = new GameDriver();
        CareerShortcuts.WinBouts(BoutsToMidCareer);
        var menu = game.ReturnToMenu(Device.Keyboard);
        menu.ClosePopups();
        game.World.Screen.Resize(width, height);
        game.Host.Step(3);

        var faults = new List<string>();
        var levelHeights = new Dictionary<int, float>();
        var tabs = new (string Name, Action Open, Func<IEnumerable<(string Name, RectTransform Place)>> Pieces)[]
        {
            ("tournaments", () => menu.ChooseTournament(RavokTournamentGroups.Local, 3), () => TournamentsPieces(menu.Menu.TournamentsView.Shown)),
            ("time attack", () => menu.ChooseTimeAttack(RavokEnemies.enemy_006, 1), () => TimeAttackPieces(menu.Menu.TimeAttackView.Shown)),
        };
        foreach (var (tabName, open, pieces) in tabs)
        {
            open();
            game.Host.Run(0.4f);
            LiveResize.Across(game, (width, height), s_nineBySixteen, () =>
            {
                var shape = $"{tabName}, {game.World.Screen.Width}x{game.World.Screen.Height}";
                var shown = pieces().Where(piece => piece.Place.SceneObject.ActiveInHierarchy).ToList();
                var canvas = shown[0].Place.SceneObject.GetInParents<Canvas>()!;
                var bounds = shown.Select(piece => (piece.Name, Bounds: piece.Place.BoundsIn(canvas.Transform))).ToList();
                faults.AddRange(EmptyBands(bounds, canvas.RectTransform.Height).Select(band => $"{shape}: {band}"));
                faults.AddRange(LayoutInspector.Inspect(game.World).Select(fault => $"{shape}: {fault}"));
                if (tabName == "time attack")
                {
                    levelHeights[game.World.Screen.Height] = bounds.Where(piece => piece.Name.StartsWith("level")).Max(piece => piece.Bounds.Height);
                }

                return string.Join(' ', bounds);
            });
        }

        if (levelHeights[height] > levelHeights[s_nineBySixteen.Height] + Slack)
        {
            faults.Add($"The time attack's levels stand {levelHeights[height]} high, against {levelHeights[s_nineBySixteen.Height]} at 9:16.");
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults.Distinct()));
    }

    private static IEnumerable<(string, RectTransform)> TournamentsPieces(RavokUIOrientedTournamentsView tab)
    {
        yield return ("group tabs", tab.GroupTabs[0].SceneObject.Parent!.RectTransform);
        foreach (var card in tab.TournamentsFour.Concat(tab.TournamentsTwo))
        {
            yield return ("tournament", card.Plate.RectTransform);
        }

        if (tab.Poster is { } poster)
        {
            yield return ("poster", poster.RectTransform);
        }

        yield return ("title", tab.DataWidget.TournamentTitle.SceneObject.Parent!.RectTransform);
        yield return ("prize", tab.DataWidget.RectTransform);
        foreach (var bout in tab.BoutsWidgetFive.Bouts.Concat(tab.BoutsWidgetSix.Bouts))
        {
            yield return ("bout", bout.Border.RectTransform);
        }

        yield return ("fight button", tab.ActionWidget.StartButton.RectTransform);
    }

    private static IEnumerable<(string, RectTransform)> TimeAttackPieces(RavokUIOrientedTimeAttackView tab)
    {
        foreach (var enemy in tab.EnemiesWidget.EnemyButtons)
        {
            yield return ("enemy", enemy.StaticBorder.RectTransform);
        }

        if (tab.Poster is { } poster)
        {
            yield return ("poster", poster.RectTransform);
        }

        foreach (var level in tab.EnemyLevelWidgets)
        {
            yield return ("level", level.Border.RectTransform);
        }

        yield return ("fight button", tab.ActionsWidget.StartButton.RectTransform);
    }

    /// <summary>The bands across the tab, from its topmost piece down to its lowest, that no piece reaches into.</summary>
    private static IEnumerable<string> EmptyBands(List<(string Name, Rect Bounds)> pieces, float pictureHeight)
    {
        var downwards = pieces.OrderByDescending(piece => piece.Bounds.YMax).ToList();
        var (lowest, above) = (downwards[0].Bounds.Y, downwards[0].Name);
        foreach (var (name, bounds) in downwards.Skip(1))
        {
            if (lowest - bounds.YMax > WidestBandShare * pictureHeight)
            {
                yield return $"{lowest - bounds.YMax} empty between the {above} and the {name}, in a picture {pictureHeight} high.";
            }

            if (bounds.Y < lowest)
            {
                (lowest, above) = (bounds.Y, name);
            }
        }
    }
}

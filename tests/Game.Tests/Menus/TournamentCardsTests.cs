namespace NIRK.Ravok.Game.Tests;

/// <summary>The cards of the Tournaments tab, one for each tournament of a group, each with its belt.</summary>
public sealed class TournamentCardsTests
{
    private static readonly (int Width, int Height)[] s_shapes =
        [(1920, 1080), (1280, 720), (1024, 768), (800, 600), (720, 720), (600, 800), (600, 1000), (720, 1280), (1080, 2340)];

    /// <summary>
    /// At every window shape, as the window is dragged between them, each card shows its belt whole, strap ends and all, inside the
    /// card and clear of its frame, and at no less than the size it is drawn at: a belt squeezed into a narrow card would lose its
    /// emblem's pixels, and one on the frame, as the winged belts reach the tops of their art, reads as cut.
    /// </summary>
    [Fact]
    public void Every_card_shows_its_whole_belt_at_its_own_size_at_every_window_shape()
    {
        const float Tolerance = 0.5f;
        const float Frame = 2;
        using var game = new GameDriver();
        var menu = game.ReturnToMenu(Device.Pointer);
        menu.ClosePopups();
        var faults = new List<string>();
        foreach (var (width, height) in s_shapes)
        {
            game.World.Screen.Resize(width, height);
            game.Host.Step(3);
            foreach (var group in (RavokTournamentGroups[])[RavokTournamentGroups.Local, RavokTournamentGroups.National, RavokTournamentGroups.World])
            {
                var tab = menu.OpenTab(RavokUIMainNavBarTabs.Tournaments).Menu.TournamentsView.Shown;
                menu.Press(tab.GroupTabs[(int)group]);
                game.Host.Step(2);
                foreach (var (index, card) in tab.CardsOf(group).Index())
                {
                    var canvas = card.Plate.SceneObject.GetInParents<Canvas>()!.Transform;
                    var (plate, window) = (card.Plate.RectTransform.BoundsIn(canvas), card.Belt.RectTransform.Parent!.BoundsIn(canvas));
                    var sprite = card.Belt.Sprite!.Size;
                    var box = card.Belt.RectTransform.BoundsIn(canvas);
                    float scale = card.Belt.PreserveAspect ? MathF.Min(box.Width / sprite.X, box.Height / sprite.Y) : box.Width / sprite.X;
                    var drawn = new Rect(box.Centre - (sprite * scale / 2), sprite * scale);
                    string where = $"{group} {index + 1} in {width}x{height}: the belt drawn at {drawn}";
                    if (!Inside(drawn, window))
                    {
                        faults.Add($"{where} is cut by its window at {window}");
                    }

                    if (!Inside(window, plate))
                    {
                        faults.Add($"{where}: its window at {window} leaves the card at {plate}");
                    }

                    var withinFrame = new Rect(plate.X + Frame, plate.Y + Frame, plate.Width - (2 * Frame), plate.Height - (2 * Frame));
                    if (!Inside(drawn, withinFrame))
                    {
                        faults.Add($"{where} lies on the frame of its card at {plate}");
                    }

                    if (scale < 1 - 0.01f)
                    {
                        faults.Add($"{where} is squeezed to {scale:0.00} of its size");
                    }
                }
            }
        }

        Assert.Empty(faults);
        game.ThrowIfErrors();

        static bool Inside(Rect a, Rect b) =>
            a.X >= b.X - Tolerance && a.XMax <= b.XMax + Tolerance && a.Y >= b.Y - Tolerance && a.YMax <= b.YMax + Tolerance;
    }

    /// <summary>
    /// Each tournament's name, shrunk to fit or not, stands in the middle of its bar's face at every window shape and as the window
    /// is dragged between them: a bar lower than the wide tab's had the name touch its top edge with room to spare over its lip.
    /// The face lies within the bar's outline row at its top and its lip of three rows at its foot.
    /// </summary>
    [Fact]
    public void Every_tournaments_name_stands_in_the_middle_of_its_bars_face()
    {
        const float OutlineOverFace = 1;
        const float LipUnderFace = 3;
        const float Slack = 0.25f;
        using var game = new GameDriver();
        var menu = game.ReturnToMenu(Device.Pointer);
        menu.ClosePopups();
        var faults = new List<string>();
        var heights = new HashSet<float>();
        foreach (var (width, height) in s_shapes)
        {
            game.World.Screen.Resize(width, height);
            game.Host.Step(3);
            foreach (var group in RavokMetaGameData.TournamentGroups)
            {
                for (int index = 0; index < menu.Menu.TournamentsView.Shown.CardsOf(group).Count; index++)
                {
                    menu.ChooseTournament(group, index);
                    game.Host.Step(2);
                    var name = menu.Menu.TournamentsView.Shown.DataWidget.TournamentTitle;
                    var canvas = name.SceneObject.GetInParents<Canvas>()!.Transform;
                    var bar = name.SceneObject.Parent!.RectTransform.BoundsIn(canvas);
                    var (bounds, own, letters) = (name.RectTransform.BoundsIn(canvas), name.RectTransform.Rect, name.LettersRect);
                    float capitalsFoot = bounds.Y + letters.Y - own.Y;
                    float over = bar.YMax - OutlineOverFace - (capitalsFoot + letters.Height);
                    float under = capitalsFoot - (bar.Y + LipUnderFace);
                    heights.Add(bar.Height);
                    if (MathF.Abs(over - under) > Slack)
                    {
                        faults.Add($"{width}x{height}: \"{name.Text}\" in a bar {bar.Height} high stands {over:0.0} under the face's top and {under:0.0} over its foot.");
                    }
                }
            }
        }

        Assert.True(heights.Count > 1, "Every shape gave the bar one height.");
        Assert.True(faults.Count == 0, string.Join('\n', faults));
        game.ThrowIfErrors();
    }
}

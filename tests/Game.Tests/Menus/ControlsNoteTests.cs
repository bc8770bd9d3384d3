namespace NIRK.Ravok.Game.Tests;

public sealed class ControlsNoteTests
{
    /// <summary>
    /// The strip at the foot of the menu says which press starts a mouse fight and which a keyboard or gamepad one. Where no FIGHT!
    /// button stands (the options page, a locked tournament or level) it spoke of nothing; it is there again with the button, and
    /// stays so when the window is dragged between shapes.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340, 1280, 720)]
    [InlineData(720, 720, 600, 800)]
    public void The_controls_note_stands_only_where_a_fight_button_does(int width, int height, int otherWidth, int otherHeight)
    {
        using var game = new GameDriver();
        CareerShortcuts.WinBouts(1);
        var menu = game.ReturnToMenu(Device.Pointer);
        menu.ClosePopups();
        game.World.Screen.Resize(width, height);
        game.Host.Step(3);

        var seen = new List<string>();
        void Look(string where)
        {
            foreach (var (w, h) in new[] { (width, height), (otherWidth, otherHeight), (width, height) })
            {
                game.World.Screen.Resize(w, h);
                game.Host.Step(3);
                var note = Note(menu.Menu.MainNavBarView.Shown.SceneObject);
                seen.Add($"{where} at {w}x{h}: {(note.ActiveInHierarchy ? "note" : "none")}");
            }
        }

        menu.ChooseTournament(RavokTournamentGroups.Local, 0);
        Look("open tournament");
        menu.ChooseTournament(RavokTournamentGroups.National, 0);
        Look("locked tournament");
        menu.ChooseTimeAttack(RavokEnemies.enemy_001, 1);
        Look("open level");
        menu.ChooseTimeAttack(RavokEnemies.enemy_001, 2);
        Look("locked level");
        menu.OpenTab(RavokUIMainNavBarTabs.Options);
        Look("options");

        string Expected(string where, bool note) => string.Join('\n', new[] { (width, height), (otherWidth, otherHeight), (width, height) }
            .Select(size => $"{where} at {size.Item1}x{size.Item2}: {(note ? "note" : "none")}"));
        Assert.Equal(
            string.Join('\n', Expected("open tournament", true), Expected("locked tournament", false), Expected("open level", true),
                Expected("locked level", false), Expected("options", false)),
            string.Join('\n', seen));
        game.ThrowIfErrors();
    }

    /// <summary>
    /// The note's last line keeps a margin over the window's bottom edge, on the tabs and under the powerup dialog: a whole one in
    /// a window long enough to have the floor for it, as the fight's foot controls do, and at least what the strip leaves it
    /// elsewhere: a tall strip sets its two lines close, so that the last stands off the edge by more than its own descenders
    /// and key plates reach under it. The FIGHT! button's ring, lifted with the note, stays clear of the lists over it. A window dragged to the other
    /// orientation and back shows them as before.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 3)]
    [InlineData(1280, 720, 3)]
    [InlineData(1024, 768, 3)]
    [InlineData(800, 600, 3)]
    [InlineData(720, 720, 4)]
    [InlineData(600, 800, 4)]
    [InlineData(600, 1000, 4)]
    [InlineData(720, 1280, 4)]
    [InlineData(1080, 2340, 7)]
    public void The_controls_notes_last_line_keeps_a_margin_and_the_fight_ring_stays_off_the_lists(int width, int height, float leastMargin)
    {
        using var game = new GameDriver();
        CareerShortcuts.WinBouts(int.MaxValue);
        var menu = game.ReturnToMenu(Device.Pointer);
        menu.ClosePopups();
        game.World.Screen.Resize(width, height);
        game.Host.Step(3);

        var faults = new List<string>();
        menu.ChooseTournament(RavokTournamentGroups.Local, 0);
        var tournaments = menu.Menu.TournamentsView.Shown;
        Look("tournaments", tournaments.ActionWidget.StartButton, tournaments.BoutsWidgetFive.Window.RectTransform, tournaments.DataWidget.RectTransform);
        menu.ChooseTimeAttack(RavokEnemies.enemy_006, 1);
        var timeAttack = menu.Menu.TimeAttackView.Shown;
        Look("time attack", timeAttack.ActionsWidget.StartButton, Named(timeAttack.Parent, "Levels").RectTransform);
        LiveResize.Across(game, (width, height), width < height ? (1280, 720) : (720, 1280), () =>
        {
            var shown = menu.Menu.TimeAttackView.Shown;
            return $"{MarginOf(Note(menu.Menu.MainNavBarView.Shown.SceneObject))} {RingOf(shown.ActionsWidget.StartButton)}";
        });
        menu.PressFight();
        var dialog = menu.Menu.PowerupSelectView.Shown.Parent;
        Margin("powerup dialog", Named(dialog, "ControlsNote"));

        Assert.True(faults.Count == 0, $"{width}x{height}:\n" + string.Join('\n', faults));
        game.ThrowIfErrors();

        void Look(string where, MenuButton fight, params RectTransform[] lists)
        {
            Margin(where, Note(menu.Menu.MainNavBarView.Shown.SceneObject));
            var canvas = fight.SceneObject.GetInParents<Canvas>()!.Transform;
            var ring = RingOf(fight);
            foreach (var list in lists)
            {
                var bounds = list.BoundsIn(canvas);
                if (ring.YMax > bounds.Y && ring.X < bounds.XMax && ring.XMax > bounds.X)
                {
                    faults.Add($"{where}: the FIGHT! ring reaches {ring.YMax - bounds.Y:0.0} over {list.SceneObject.Name}.");
                }
            }
        }

        void Margin(string where, SceneObject note)
        {
            float margin = MarginOf(note);
            if (margin < leastMargin)
            {
                faults.Add($"{where}: the note's last line stands {margin:0.0} over the bottom edge.");
            }
        }
    }

    /// <summary>How far the letters of the note's last line stand over the window's bottom edge.</summary>
    private static float MarginOf(SceneObject note)
    {
        var canvas = note.GetInParents<Canvas>()!.Transform;
        var label = note.GetAllInChildren<TextLabel>().Single();
        var (bounds, own, drawn) = (label.RectTransform.BoundsIn(canvas), label.RectTransform.Rect, label.LettersRect);
        return bounds.Y + drawn.Y - own.Y - canvas.SceneObject.RectTransform.Rect.Y;
    }

    private static Rect RingOf(MenuButton fight) =>
        Named(fight.SceneObject, "Ring").RectTransform.BoundsIn(fight.SceneObject.GetInParents<Canvas>()!.Transform);

    private static SceneObject Named(SceneObject root, string name) =>
        Find(root, name) ?? throw new InvalidOperationException($"{root.Path} holds no {name}.");

    private static SceneObject? Find(SceneObject root, string name) =>
        root.Name == name ? root : root.Children.Select(child => Find(child, name)).FirstOrDefault(found => found is not null);

    private static SceneObject Note(SceneObject frame) =>
        frame.Children.FirstOrDefault(child => child.Name == "ControlsNote")
        ?? throw new InvalidOperationException($"{frame.Path} has no controls note.");
}

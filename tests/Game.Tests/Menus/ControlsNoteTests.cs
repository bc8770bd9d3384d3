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

    private static SceneObject Note(SceneObject frame) =>
        frame.Children.FirstOrDefault(child => child.Name == "ControlsNote")
        ?? throw new InvalidOperationException($"{frame.Path} has no controls note.");
}

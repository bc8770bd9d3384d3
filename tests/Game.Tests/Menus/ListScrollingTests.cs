namespace NIRK.Ravok.Game.Tests;

public sealed class ListScrollingTests
{
    private const int NotchesToTheEnd = 6;
    private const int BoutsToOpenTimeAttack = 18;

    public enum MenuList
    {
        Options,
        TimeAttackLevels,
    }

    /// <summary>A tall window lower than a list: its last entry and its first are brought whole into view by each device.</summary>
    [Theory]
    [InlineData(MenuList.Options, Device.Keyboard)]
    [InlineData(MenuList.Options, Device.Gamepad)]
    [InlineData(MenuList.Options, Device.Pointer)]
    [InlineData(MenuList.TimeAttackLevels, Device.Keyboard)]
    [InlineData(MenuList.TimeAttackLevels, Device.Gamepad)]
    [InlineData(MenuList.TimeAttackLevels, Device.Pointer)]
    public void A_list_too_low_for_its_entries_scrolls_them_whole_into_view_by_every_device(MenuList list, Device device)
    {
        using var game = new GameDriver();
        var walker = Open(game, list, device);
        game.World.Screen.Resize(600, 800);
        game.Host.Step(3);

        var (first, last) = Ends(walker.Menu, list);
        var window = first.SceneObject.GetInParents<ScrollView>()!;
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
                game.World.Input.Pointer.SendMouseMove(game.ScreenPointOf(window.SceneObject));
                for (int notch = 0; notch < NotchesToTheEnd; notch++)
                {
                    game.World.Input.Pointer.SendWheel(towardsEnd ? -1 : 1);
                    game.Host.Step();
                }
            }
            else
            {
                walker.Reach(entry);
            }

            game.Host.Step(2);
        }

        bool IsWhole(NavigableButton entry)
        {
            var bounds = entry.RectTransform.BoundsIn(window.Transform);
            var shown = window.RectTransform.Rect;
            return bounds.Y >= shown.Y - 0.5f && bounds.YMax <= shown.YMax + 0.5f;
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
        return walker.ChooseTimeAttack(RavokEnemies.enemy_006, 1);
    }

    private static (NavigableButton First, NavigableButton Last) Ends(RavokVanillaMainMenu menu, MenuList list)
    {
        if (list == MenuList.Options)
        {
            var options = menu.OptionsView.Shown;
            return (options.MusicOnButton, options.PlayAdvancedTutorialButton);
        }

        var levels = menu.TimeAttackView.Shown.EnemyLevelWidgets;
        return (levels[0].BackgroundButton, levels[^1].BackgroundButton);
    }
}

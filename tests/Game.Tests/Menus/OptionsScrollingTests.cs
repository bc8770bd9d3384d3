/*
 * Checks that a column of options taller than its window can be scrolled to either end by
 * keyboard, gamepad and mouse. The test shrinks the window, then has Bring move to the last entry
 * and back to the first, with IsWhole and the layout inspector judging the result after each move.
 */
namespace NIRK.Ravok.Game.Tests;

public sealed class OptionsScrollingTests
{
    private const int NotchesToTheEnd = 4;

    /// <summary>A tall window lower than the Options' column: the far entry and the first are brought whole into view by each device.</summary>
    [Theory]
    [InlineData(Device.Keyboard)]
    [InlineData(Device.Gamepad)]
    [InlineData(Device.Pointer)]
    public void A_low_options_column_scrolls_its_entries_whole_into_view_by_every_device(Device device)
    {
        using var game = new GameDriver();
        var walker = new MenuWalker(game, device).AwaitMenu();
        walker.ClosePopups();
        walker.OpenTab(RavokUIMainNavBarTabs.Options);
        game.World.Screen.Resize(600, 800);
        game.Host.Step(3);

        var options = walker.Menu.OptionsView.Shown;
        var window = options.MusicOnButton.SceneObject.GetInParents<ScrollView>()!;
        // Guards the test itself: with nothing to scroll, both entries would be whole from the
        // start and the checks below would prove nothing.
        Assert.True(window.MaxOffset > 0, "At this shape the window should be lower than the column.");

        Bring(options.PlayAdvancedTutorialButton, towardsEnd: true);
        Assert.True(IsWhole(options.PlayAdvancedTutorialButton), "The last entry is not brought whole into view.");
        Assert.Empty(LayoutInspector.Inspect(game.World));

        Bring(options.MusicOnButton, towardsEnd: false);
        Assert.True(IsWhole(options.MusicOnButton), "The first entry is not brought back whole into view.");
        Assert.Empty(LayoutInspector.Inspect(game.World));

        void Bring(NavigableButton entry, bool towardsEnd)
        {
            if (device == Device.Pointer)
            {
                // The mouse is put over the scroll window first, so that the wheel turns there. A
                // notch of -1 goes towards the end and 1 back, with a frame for each.
                game.World.Input.Pointer.SendMouseMove(game.ScreenPointOf(window.SceneObject));
                for (int notch = 0; notch < NotchesToTheEnd; notch++)
                {
                    game.World.Input.Pointer.SendWheel(towardsEnd ? -1 : 1);
                    game.Host.Step();
                }
            }
            else
            {
                // Keys and pad have no wheel: moving the selection to the entry must itself scroll
                // it into view.
                walker.Reach(entry);
            }

            game.Host.Step(2);
        }

        bool IsWhole(NavigableButton entry)
        {
            // The entry is measured in the window's own space, and only vertically, with half a
            // unit allowed for rounding.
            var bounds = entry.RectTransform.BoundsIn(window.Transform);
            var shown = window.RectTransform.Rect;
            return bounds.Y >= shown.Y - 0.5f && bounds.YMax <= shown.YMax + 0.5f;
        }
    }
}

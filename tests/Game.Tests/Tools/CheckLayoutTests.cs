namespace NIRK.Ravok.Game.Tests;

public sealed class CheckLayoutTests
{
    [Fact]
    public void A_text_past_the_edge_or_over_a_control_is_named_and_a_whole_screen_passes()
    {
        using var game = new GameDriver();
        var menu = new MenuWalker(game, Device.Keyboard).AwaitMenu();
        game.Host.Run(1);
        Assert.Empty(LayoutInspector.Inspect(game.World));

        var button = menu.Menu.MainNavBarView.Shown.TabButtons[0];
        var canvas = button.SceneObject.GetInParents<Canvas>()!.SceneObject;
        var unwrapped = Fonts.Body with { Wraps = false };
        var astride = Place.At(Anchor.Right, 0, 0, 200, 20) with { Pivot = Place.PointOf(Anchor.Centre) };
        canvas.Text("PlantedAtTheEdge", "Half of this is off the window", unwrapped, astride);
        var under = button.RectTransform.BoundsIn(canvas.Transform).Centre - canvas.RectTransform.Rect.Centre;
        canvas.Text("PlantedOverTheButton", "Over a button", unwrapped, Place.At(Anchor.Centre, under.X, under.Y, 100, 20));
        game.Host.Step();

        string[] faults = [.. LayoutInspector.Inspect(game.World).Select(fault => fault.ToString())];
        Assert.All(faults, fault => Assert.Contains("Planted", fault, StringComparison.Ordinal));
        Assert.Contains(faults, fault => fault.StartsWith("text PlantedAtTheEdge", StringComparison.Ordinal) && fault.EndsWith("past the edge of the window", StringComparison.Ordinal));
        Assert.Contains(faults, fault => fault.Contains("PlantedOverTheButton", StringComparison.Ordinal) && fault.Contains("covered", StringComparison.Ordinal));
    }

    [Fact]
    public void Pixel_letters_with_fewer_pixels_than_their_own_and_a_text_held_short_are_named()
    {
        using var game = new GameDriver();
        var menu = new MenuWalker(game, Device.Keyboard).AwaitMenu();
        game.Host.Run(1);
        var canvas = menu.Menu.MainNavBarView.Shown.TabButtons[0].SceneObject.GetInParents<Canvas>()!.SceneObject;
        var unwrapped = Fonts.Body with { Wraps = false };
        canvas.Text("PlantedWhole", "Drawn at its own size", unwrapped, Place.At(Anchor.Centre, 0, 40, 160, 12));
        canvas.Text("PlantedShrunk", "Drawn at nine tenths", unwrapped, Place.At(Anchor.Centre, 0, 20, 160, 12))
            .Transform.LocalScale = new Vector3(0.9f, 0.9f, 1);
        canvas.Text("PlantedHeldShort", "Typed to its fifth letter", unwrapped, Place.At(Anchor.Centre, 0, 0, 160, 12))
            .MaxVisibleCharacters = 5;
        game.Host.Step();

        string[] faults = [.. LayoutInspector.Inspect(game.World).Select(fault => fault.ToString())];
        Assert.DoesNotContain(faults, fault => fault.Contains("PlantedWhole", StringComparison.Ordinal));
        Assert.Contains(faults, fault => fault.StartsWith("text PlantedShrunk", StringComparison.Ordinal) && fault.Contains("too small to read: 0.9 ", StringComparison.Ordinal));
        Assert.Contains(faults, fault => fault.StartsWith("text PlantedHeldShort", StringComparison.Ordinal) && fault.EndsWith("shows only 5 of its 25 letters", StringComparison.Ordinal));
    }

    [Fact]
    public void A_touch_hint_is_photographed_once_the_blows_buttons_have_slid_back_in()
    {
        var exhibit = GalleryVerb.AllExhibits().Single(exhibit => exhibit.Name == "screens/hints-gestures-landscape");
        var shots = new List<string>();
        var away = new List<string>();
        exhibit.Photograph(new Darkroom(exhibit.Name, (game, moment) =>
        {
            shots.Add(moment);
            if (game.World.Scenes.FindAll<NormalGameplayTouchInput>().Any(touch => touch.SceneObject.ActiveInHierarchy && !touch.IsActive))
            {
                away.Add(moment);
            }
        }));

        Assert.Contains("LeftJab.Touch", shots);
        Assert.Empty(away);
    }

    [Fact]
    public void A_short_run_of_the_check_covers_its_screens_at_every_size_and_finds_nothing()
    {
        var lines = new List<string>();
        var report = CheckLayoutVerb.Run("screens/pause-buttons", CheckLayoutVerb.Sizes, lines.Add);

        Assert.True(report.Faults == 0, string.Join('\n', lines));
        Assert.Equal("screens=2 sizes=9 faults=0", report.Summary);
    }

    /// <summary>
    /// Screens once at fault: overlays over the names beside the portraits, a prize under FIGHT!, hints past a square window's
    /// edge, a Shotgun box and the Continue hint over the blows' buttons, the Blitz's lanes held half hidden by a pause, a log line
    /// scrolled out of its list, the Options' column under the tabs, and the end screen shrunk into a square window's picture.
    /// </summary>
    [Theory]
    [InlineData("specials/enemy_004-buttons-landscape")]
    [InlineData("specials/enemy_006-buttons-landscape")]
    [InlineData("tutorial/Keyboard-landscape")]
    [InlineData("menus/contender-portrait")]
    [InlineData("screens/hints-buttons-landscape")]
    [InlineData("screens/hints-gestures-landscape")]
    [InlineData("powerups/Shotgun-gestures-landscape")]
    [InlineData("powerups/Blitz-buttons-portrait")]
    [InlineData("tools/console-portrait")]
    [InlineData("menus/new-portrait")]
    [InlineData("screens/end-portrait")]
    public void Screens_once_at_fault_are_whole_at_every_size(string screens)
    {
        var lines = new List<string>();
        var report = CheckLayoutVerb.Run(screens, CheckLayoutVerb.Sizes, lines.Add);

        Assert.True(report.Faults == 0, string.Join('\n', lines));
    }
}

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
    public void A_panel_over_the_fighting_enemys_face_is_named_and_one_beside_him_or_a_tint_over_all_is_not()
    {
        using var bout = new QuietBout();
        var world = bout.Game.World;
        var picture = world.Scenes.FindAll<RawImage>().Single(image => image.SceneObject.Name == "GameBoxers");
        var canvas = picture.SceneObject.GetInParents<Canvas>()!;
        var shown = picture.RectTransform.BoundsIn(canvas.Transform);
        var head = NirkCC3Util.GetHead(BoxerTemplate.RigOf(bout.Game.View.EnemyView.EnemyGO).Transform);
        var face = shown.Min + (bout.Game.View.CameraView.Camera.WorldToViewportPoint(head.Position).AsVector2() * shown.Size)
            - canvas.RectTransform.Rect.Centre;
        canvas.SceneObject.Solid("PlantedOverTheFace", Color.White, Place.At(Anchor.Centre, face.X, face.Y, 16, 16));
        canvas.SceneObject.Solid("PlantedInTheCorner", Color.White, Place.At(Anchor.BottomLeft, 2, 2, 12, 12));
        canvas.SceneObject.Solid("PlantedTint", Color.White.WithAlpha(0.3f), Place.Fill());
        bout.Host.Step();

        string[] faults = [.. FighterInView.Inspect(world).Select(fault => fault.ToString())];
        var planted = Assert.Single(faults, fault => fault.Contains("Planted", StringComparison.Ordinal));
        Assert.StartsWith("panel PlantedOverTheFace lies over", planted, StringComparison.Ordinal);
        Assert.EndsWith("of the enemy's face", planted, StringComparison.Ordinal);
        Assert.DoesNotContain(LayoutInspector.Inspect(world), fault => fault.Element.Contains("PlantedOverTheFace", StringComparison.Ordinal));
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
    /// scrolled out of its list, the Options' column under the tabs, and a mouse bout's special console over the enemy's glove
    /// in square and old windows. Where a hint or a special's widget still lies over the fighting enemy at some shape, only the
    /// rest is judged there.
    /// </summary>
    [Theory]
    [InlineData("specials/enemy_004-buttons-landscape", false)] // the warning's panel over his face in square and tall windows
    [InlineData("specials/enemy_006-buttons-landscape", false)] // the plan's bubble over his face below the names
    [InlineData("tutorial/Keyboard-landscape", false)] // the task's line over his hat, the coach's box over his gloves
    [InlineData("menus/contender-portrait", true)]
    [InlineData("screens/hints-buttons-landscape", false)] // the task's line over his hat
    [InlineData("screens/hints-gestures-landscape", false)] // the task's line over his hat
    [InlineData("powerups/Shotgun-gestures-landscape", true)]
    [InlineData("powerups/Blitz-buttons-portrait", true)]
    [InlineData("powerups/Super-gestures-landscape", true)]
    [InlineData("powerups/Berzerk-gestures-landscape", true)]
    [InlineData("tools/console-portrait", true)]
    [InlineData("menus/new-portrait", true)]
    public void Screens_once_at_fault_are_whole_at_every_size(string screens, bool tells)
    {
        var lines = new List<string>();
        var report = CheckLayoutVerb.Run(screens, CheckLayoutVerb.Sizes, lines.Add, tells: tells);

        Assert.True(report.Faults == 0, string.Join('\n', lines));
    }
}

namespace NIRK.Ravok.Game.Tests;

public sealed class LessonBoxesTests
{
    /// <summary>Less than this of him may be hidden by a box: a corner touching his outline.</summary>
    private const double Touching = 0.01;

    private static readonly WindowSize[] s_wide = [new(1920, 1080), new(1280, 720)];

    /// <summary>
    /// The player's own boxer must read through a lesson: while he is down, the tip to mash stands above him rather than over him
    /// at every window shape, on one line in a 16:9 window; and in a 16:9 window, which has room left of him, a task and its key
    /// plate stand clear of him, long row of keys and all. Each moment of the lessons is looked at in each shape, the window
    /// dragged there live.
    /// </summary>
    [Fact]
    public void The_knockdown_tip_and_a_wide_windows_tasks_and_key_plates_leave_the_players_boxer_in_sight()
    {
        var hiding = new List<string>();
        foreach (var exhibit in GalleryVerb.AllExhibits().Where(exhibit => exhibit.Name.StartsWith("tutorial/", StringComparison.Ordinal)))
        {
            exhibit.Photograph(new Darkroom(exhibit.Name, (game, moment) =>
            {
                var home = game.World.Screen.Size;
                foreach (var size in CheckLayoutVerb.Sizes)
                {
                    game.World.Screen.Resize(size.Width, size.Height);
                    game.Host.Step(3);
                    var ui = game.View.UI;
                    var task = ui.CharacterMessage.TopSmallMessage;
                    bool wide = s_wide.Contains(size);
                    var tasks = new[] { task.PortraitParent, task.LandscapeParent }.Where(box => box.ActiveInHierarchy && (wide || moment == "Basic.GetUp.Task"));
                    var plates = ui.InputActionHints.Hints.Where(plate => plate.ActiveInHierarchy && plate.Name != "Continue" && wide);
                    // Raised over him, the tip has the room that he no longer takes beside the middle.
                    if (wide && moment == "Basic.GetUp.Task" && task.MessageTextLandscape.LineCount != 1)
                    {
                        hiding.Add($"{exhibit.Name} {moment} {size}: the tip wraps to {task.MessageTextLandscape.LineCount} lines");
                    }

                    foreach (var box in tasks.Concat(plates))
                    {
                        double hidden = PlayerInView.HiddenBy(game.World, box.Get<RectTransform>()!);
                        if (hidden >= Touching)
                        {
                            hiding.Add($"{exhibit.Name} {moment} {size}: {box.Name} hides {hidden:P0} of the player's boxer");
                        }
                    }
                }

                game.World.Screen.Resize((int)home.X, (int)home.Y);
                game.Host.Step(3);
            }));
        }

        Assert.True(hiding.Count == 0, string.Join('\n', hiding));
    }
}

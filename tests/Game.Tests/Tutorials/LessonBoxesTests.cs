namespace NIRK.Ravok.Game.Tests;

public sealed class LessonBoxesTests
{
    /// <summary>Less than this of him may be hidden by a box: a corner touching his outline.</summary>
    private const double Touching = 0.01;

    /// <summary>What a wide window's task keeps from the player's boxer, in the canvas's units: at five it seemed to press against him.</summary>
    private const float GapBesideHim = 8;

    /// <summary>A last line shorter than this share of the longest reads as a word left over, as "up!" was.</summary>
    private const float ScrapOfALine = 0.4f;

    private static readonly WindowSize[] s_wide = [new(1920, 1080), new(1280, 720)];

    /// <summary>
    /// The player's own boxer must read through a lesson: while he is down, the tip to mash stands above him rather than over him
    /// at every window shape, in wide ones without a word or two left alone on its last line; in a 16:9 window, which has room left
    /// of him, a task and its key plate stand clear of him, long row of keys and all; and in every other shape a key plate keeps off
    /// his head and torso, where a 4:3 or square window has no room left of him for a long row of keys. Each moment of the lessons
    /// is looked at in each shape, the window dragged there live.
    /// </summary>
    [Fact]
    public void The_knockdown_tip_and_the_tasks_and_key_plates_leave_the_players_boxer_in_sight()
    {
        var hiding = new List<string>();
        AtEveryShape((game, exhibit, moment, size) =>
        {
            var ui = game.View.UI;
            var task = ui.CharacterMessage.TopSmallMessage;
            bool wide = s_wide.Contains(size);
            var tasks = new[] { task.PortraitParent, task.LandscapeParent }.Where(box => box.ActiveInHierarchy && (wide || moment == "Basic.GetUp.Task"));
            var plates = ui.InputActionHints.Hints.Where(plate => plate.ActiveInHierarchy && plate.Name != "Continue").ToArray();
            if (moment == "Basic.GetUp.Task" && !game.World.Screen.IsPortrait && EndsInAScrap(task.MessageTextLandscape))
            {
                hiding.Add($"{exhibit} {moment} {size}: the tip's last line is a scrap of the others");
            }

            foreach (var box in tasks.Concat(plates.Where(_ => wide)))
            {
                double hidden = PlayerInView.HiddenBy(game.World, box.Get<RectTransform>()!);
                if (hidden >= Touching)
                {
                    hiding.Add($"{exhibit} {moment} {size}: {box.Name} hides {hidden:P0} of the player's boxer");
                }
            }

            foreach (var plate in plates)
            {
                double hidden = PlayerInView.UpperBodyHiddenBy(game.World, plate.Get<RectTransform>()!);
                if (hidden >= Touching)
                {
                    hiding.Add($"{exhibit} {moment} {size}: {plate.Name} hides {hidden:P0} of the player's head and torso");
                }
            }
        });

        Assert.True(hiding.Count == 0, string.Join('\n', hiding));
    }

    /// <summary>
    /// A lesson's long speech stands over the floor beside the player's boxer in every wide window and at the foot of every tall
    /// one, his head, shoulders and torso in sight: in a 3:4 window, with a wide window's margins round its lines, it rose over the
    /// hem of his shirt. While he is down the tip to mash keeps off the enemy standing over him in every shape: in 4:3 and square
    /// windows its right end ran into her, in the tallest windows it stands under the fallen boxer, off her boots, in a 9:16 one
    /// beside the prompt under him, and in other tall ones, which have no row free of both boxers, it ran across her hips or shins
    /// and stands instead beside her legs.
    /// </summary>
    [Fact]
    public void A_lessons_speech_and_its_knockdown_tip_leave_the_boxers_in_sight()
    {
        var hiding = new List<string>();
        AtEveryShape((game, exhibit, moment, size) =>
        {
            var boxes = game.View.UI.CharacterMessage;
            if (moment.EndsWith(".Talk", StringComparison.Ordinal))
            {
                Look([boxes.BottomMessage, boxes.BottomSmallMessage], "of the player's head and torso", Touching, PlayerInView.UpperBodyHiddenBy);
            }
            else if (moment == "Basic.GetUp.Task")
            {
                Look([boxes.TopSmallMessage], "of the enemy", 2 * Touching, PlayerInView.EnemyHiddenBy);
            }

            void Look(PositionedCharacterMessage[] shown, string what, double limit, Func<World, RectTransform, double> hiddenBy)
            {
                foreach (var box in shown.SelectMany(box => new[] { box.PortraitParent, box.LandscapeParent }).Where(box => box.ActiveInHierarchy))
                {
                    double hidden = hiddenBy(game.World, box.Get<RectTransform>()!);
                    if (hidden >= limit)
                    {
                        hiding.Add($"{exhibit} {moment} {size}: {box.Name} hides {hidden:P0} {what}");
                    }
                }
            }
        });

        Assert.True(hiding.Count == 0, string.Join('\n', hiding));
    }

    /// <summary>
    /// In a tall window a task stands over the foot of the picture, where the player's boxer stands low, off his head, shoulders,
    /// arms and torso down to the hem of his shirt, whether keys or the buttons on the glass steer him. Where the window is 5:3 or
    /// taller it stands on the hint's plate in one or two lines, the two with the same left and right ends: as narrow as the room
    /// left of him it ran to three cramped lines over his glove and side, on two lines amid the buttons in a 3:5 window it cut
    /// across the hem of his shirt, and over keys it stood wider than the plate, a ragged stack. In a 3:4 window the camera shows
    /// him down to the plate's top: a task on one line stands on the plate over his shorts, under the hem of his shirt, and one
    /// that takes two there, as amid the buttons, lay over his back and stands beside him instead, clear of all of him.
    /// </summary>
    [Fact]
    public void A_tall_windows_task_keeps_off_the_players_upper_body_on_two_lines_or_beside_him()
    {
        var hiding = new List<string>();
        AtEveryShape((game, exhibit, moment, size) =>
        {
            var task = game.View.UI.CharacterMessage.TopSmallMessage;
            if (!game.World.Screen.IsPortrait || !moment.EndsWith(".Task", StringComparison.Ordinal) || moment == "Basic.GetUp.Task"
                || !task.PortraitParent.ActiveInHierarchy)
            {
                return;
            }

            int lines = task.MessageTextPortrait.LineCount;
            bool roomBelowHim = 3 * size.Height >= 5 * size.Width;
            var box = task.PortraitParent.Get<RectTransform>()!;
            var canvas = box.SceneObject.GetInParents<Canvas>()!.Transform;
            var on = box.BoundsIn(canvas);
            var plates = game.View.UI.InputActionHints.Hints.Where(plate => plate.ActiveInHierarchy && plate.Name != "Continue").ToArray();
            bool onThePlate = plates.Select(plate => plate.Get<RectTransform>()!.BoundsIn(canvas))
                .Any(under => Math.Abs(under.YMax - on.Y) <= 1 && Math.Abs(under.X - on.X) <= 1 && Math.Abs(under.XMax - on.XMax) <= 1);
            double upper = PlayerInView.UpperBodyHiddenBy(game.World, box);
            double beside = roomBelowHim || onThePlate ? 0 : PlayerInView.HiddenBy(game.World, box);
            if ((roomBelowHim && lines > 2) || (!roomBelowHim && onThePlate && lines > 1) || upper >= Touching || beside >= Touching)
            {
                hiding.Add($"{exhibit} {moment} {size}: the task runs to {lines} lines, hides {upper:P0} of his head and torso and {beside:P0} of him beside it");
            }

            foreach (var plate in plates.Where(_ => roomBelowHim))
            {
                var under = plate.Get<RectTransform>()!.BoundsIn(canvas);
                if (Math.Abs(on.X - under.X) > 1 || Math.Abs(on.XMax - under.XMax) > 1)
                {
                    hiding.Add($"{exhibit} {moment} {size}: the task spans {on.X:0}..{on.XMax:0} on {plate.Name} at {under.X:0}..{under.XMax:0}");
                }
            }
        });

        Assert.True(hiding.Count == 0, string.Join('\n', hiding));
    }

    /// <summary>
    /// In every wide or square window a task and its plate stand as one stack, with the same left and right ends, and end left of
    /// the player's boxer with a gap that shows, as a speech does: in 16:9 the plate stood narrower than the task over it, in 4:3
    /// and square windows the task ran on to his glove and shorts, or under his left boot, and a square window's speech, a tall
    /// column there, ran up against his glove.
    /// </summary>
    [Fact]
    public void A_wide_windows_task_plate_and_speech_stand_in_line_clear_of_the_players_boxer()
    {
        var ragged = new List<string>();
        AtEveryShape((game, exhibit, moment, size) =>
        {
            var boxes = game.View.UI.CharacterMessage;
            var task = boxes.TopSmallMessage.LandscapeParent;
            var speech = boxes.BottomMessage.LandscapeParent;
            var box = task.ActiveInHierarchy ? task : speech;
            if (game.World.Screen.IsPortrait || moment == "Basic.GetUp.Task" || !box.ActiveInHierarchy)
            {
                return;
            }

            var canvas = box.GetInParents<Canvas>()!.Transform;
            var camera = game.View.Set.MiddlegroundCamera;
            var picture = game.View.Set.Raster.GameBoxersImage!.RectTransform.BoundsIn(canvas);
            float him = PlayerOnScreen.Around(camera, picture, PlayerView.Mark, PlayerOnScreen.Standing).X;
            var under = box.Get<RectTransform>()!.BoundsIn(canvas);
            foreach (var plate in game.View.UI.InputActionHints.Hints.Where(plate => plate.ActiveInHierarchy && plate.Name != "Continue"))
            {
                var over = plate.Get<RectTransform>()!.BoundsIn(canvas);
                if (Math.Abs(over.X - under.X) > 1 || Math.Abs(over.XMax - under.XMax) > 1)
                {
                    ragged.Add($"{exhibit} {moment} {size}: {plate.Name} spans {over.X:0}..{over.XMax:0} over a task at {under.X:0}..{under.XMax:0}");
                }
            }

            if (under.XMax > him - GapBesideHim)
            {
                ragged.Add($"{exhibit} {moment} {size}: the {box.Name} box ends at {under.XMax:0}, {him - under.XMax:0} short of him at {him:0}");
            }
        });

        Assert.True(ragged.Count == 0, string.Join('\n', ragged));
    }

    /// <summary>
    /// A lesson's words read in lines of three words or more wherever the window has a row for them clear of both boxers. While
    /// the player is down, beside her legs in a 9:16 window the tip to mash stood a word or two to a line, six lines high, while
    /// the floor beside the prompt and under the fallen boxer lay empty; a 3:4 or 3:5 window has no such row, under him or beside
    /// her, nor a tall one where the buttons to mash on the glass hold that floor. In a tall window's bout by keys a task stands on the plate, in a 3:4 window beside him in four cramped lines, though
    /// the plate's full width lay under the hem of his shirt.
    /// </summary>
    [Fact]
    public void The_knockdown_tip_and_a_tall_windows_task_stand_in_lines_of_three_words_where_the_window_has_room()
    {
        WindowSize[] cramped = [new(600, 800), new(600, 1000)];
        var narrow = new List<string>();
        AtEveryShape((game, exhibit, moment, size) =>
        {
            var task = game.View.UI.CharacterMessage.TopSmallMessage;
            var text = game.World.Screen.IsPortrait ? task.MessageTextPortrait : task.MessageTextLandscape;
            int words = text.Text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Length;
            bool byKeys = exhibit.StartsWith("tutorial/Keyboard", StringComparison.Ordinal);
            bool due = moment == "Basic.GetUp.Task" ? !cramped.Contains(size) && (byKeys || !game.World.Screen.IsPortrait)
                : moment.EndsWith(".Task", StringComparison.Ordinal) && byKeys && game.World.Screen.IsPortrait;
            if (due && text.LineCount > (words + 2) / 3)
            {
                narrow.Add($"{exhibit} {moment} {size}: {words} words in {text.LineCount} lines");
            }
        });

        Assert.True(narrow.Count == 0, string.Join('\n', narrow));
    }

    /// <summary>
    /// In a tall window's bout steered by the buttons on the glass, the hint's plate ends left of the blows' buttons with a gap
    /// that shows, the tray round them and all: the two stood a few pixels apart, and the tray's rim seemed to run over the plate.
    /// </summary>
    [Fact]
    public void A_tall_windows_plate_ends_clear_of_the_blows_buttons()
    {
        var crowded = new List<string>();
        AtEveryShape((game, exhibit, moment, size) =>
        {
            var plates = game.View.UI.InputActionHints.Hints.Where(plate => plate.ActiveInHierarchy && plate.Name != "Continue").ToArray();
            if (!game.World.Screen.IsPortrait || !moment.EndsWith(".Task", StringComparison.Ordinal) || plates.Length == 0
                || TrayLeft(game) is not { } tray)
            {
                return;
            }

            foreach (var plate in plates)
            {
                var box = plate.Get<RectTransform>()!;
                var camera = plate.GetInParents<Canvas>()!.Camera!;
                float right = camera.WorldToViewportPoint(box.Transform.TransformPoint(new Vector3(box.Rect.Max, 0))).X;
                if (tray - right < GlovesBesideBays.ClearShare)
                {
                    crowded.Add($"{exhibit} {moment} {size}: {plate.Name} ends {(tray - right) * size.Width:0} pixels left of the buttons' tray");
                }
            }
        });

        Assert.True(crowded.Count == 0, string.Join('\n', crowded));
    }

    /// <summary>Where the tray under a tall window's left blows' buttons begins, as a share of the window's width, in a bout steered by them.</summary>
    private static float? TrayLeft(GameDriver game)
    {
        var half = game.View.HUD.InputsView.NormalGameplay.NormalGameplayTouchPortrait;
        var lefts = new[] { half.LeftJabButton, half.LeftBodyBlowButton }
            .Where(button => button.SceneObject.ActiveInHierarchy).Select(button => (GameplayArcadeButtonRenderer)button.Renderer).ToArray();
        var trays = game.World.Scenes.FindAll<GameplayArcadeButtonBase>().Where(tray => lefts.Any(left => tray.Button_1 == left.Transform)).ToArray();
        return trays.Length == 0 ? null : trays
            .SelectMany(tray => tray.Renderer.Mesh!.Vertices.Select(vertex => lefts[0].WorldCamera.WorldToViewportPoint(tray.Transform.TransformPoint(vertex)).X))
            .Min();
    }

    /// <summary>Looks at each moment of the lessons in each window shape, the window dragged there live.</summary>
    /// <summary>
    /// While the player is down, a prompt to mash shows him the keys or buttons to mash, so the hint to get up, which shows the same,
    /// gives way to it below the window's foot in every window, and the task stands alone over the prompt: in wide windows the three
    /// crowded the fallen boxer, and the hint's plate met the enemy's glove. Each shape looked at, the window dragged there live.
    /// </summary>
    [Fact]
    public void The_hint_to_get_up_gives_way_to_the_prompt_to_mash_in_every_window()
    {
        var faults = new List<string>();
        var looked = 0;
        foreach (var exhibit in GalleryVerb.AllExhibits().Where(exhibit => exhibit.Name.StartsWith("screens/hints-", StringComparison.Ordinal)))
        {
            exhibit.Photograph(new Darkroom(exhibit.Name, (game, moment) =>
            {
                if (!moment.StartsWith("GetUp.", StringComparison.Ordinal))
                {
                    return;
                }

                var home = game.World.Screen.Size;
                foreach (var size in CheckLayoutVerb.Sizes)
                {
                    game.World.Screen.Resize(size.Width, size.Height);
                    game.Host.Step(3);
                    var hints = game.View.UI.InputActionHints;
                    var space = hints.RectTransform;
                    looked++;
                    if (!game.World.Scenes.FindAll<MashPrompt>().Any(prompt => prompt.IsUpIn(space)))
                    {
                        faults.Add($"{exhibit.Name} {moment} {size}: no prompt to mash is up");
                    }

                    foreach (var plate in hints.Hints.Where(plate => plate.ActiveInHierarchy && plate.Name != "Continue"))
                    {
                        if (plate.RectTransform.BoundsIn(space.Transform).YMax > space.Rect.Y)
                        {
                            faults.Add($"{exhibit.Name} {moment} {size}: {plate.Name} stands beside the prompt to mash");
                        }
                    }
                }

                game.World.Screen.Resize((int)home.X, (int)home.Y);
                game.Host.Step(3);
            }));
        }

        Assert.True(looked > 0, "no hint to get up was looked at");
        Assert.True(faults.Count == 0, string.Join('\n', faults));
    }

    private static void AtEveryShape(Action<GameDriver, string, string, WindowSize> look)
    {
        foreach (var exhibit in GalleryVerb.AllExhibits().Where(exhibit => exhibit.Name.StartsWith("tutorial/", StringComparison.Ordinal)))
        {
            exhibit.Photograph(new Darkroom(exhibit.Name, (game, moment) =>
            {
                var home = game.World.Screen.Size;
                foreach (var size in CheckLayoutVerb.Sizes)
                {
                    game.World.Screen.Resize(size.Width, size.Height);
                    game.Host.Step(3);
                    look(game, exhibit.Name, moment, size);
                }

                game.World.Screen.Resize((int)home.X, (int)home.Y);
                game.Host.Step(3);
            }));
        }
    }

    private static bool EndsInAScrap(TextLabel text)
    {
        float longest = 0;
        for (int line = 0; line < text.LineCount; line++)
        {
            longest = Math.Max(longest, text.LineLettersRect(line).Width);
        }

        return text.LineCount > 1 && text.LineLettersRect(text.LineCount - 1).Width < ScrapOfALine * longest;
    }
}

namespace NIRK.Ravok.Game.Tests;

/// <summary>
/// The powerup's console in a wide window nearer square than the roomy shape, where the reeling or dizzy enemy hangs his glove
/// low beside it: low bays, each named on a strip under it, over the keys' short plates or under the round buttons, and in a
/// mouse bout the first bay over the second by the window's edge.
/// </summary>
public sealed class SquarishRowTests
{
    private const float IntroSeconds = 1.5f;

    /// <summary>
    /// At 4:3 and square, each bay is low and named on its strip, which stands lower than the bay's read-out, under the round
    /// button in a mouse bout; at 16:9 each bay has its caption band and no strip. A window dragged there from 16:9 mid-bout, and
    /// back, lays the console out as a bout started at that size does.
    /// </summary>
    [Theory]
    [InlineData(false, 800, 600)]
    [InlineData(true, 800, 600)]
    [InlineData(false, 720, 720)]
    [InlineData(true, 720, 720)]
    public void A_squarish_window_names_each_low_bay_below_it_and_a_window_dragged_there_matches_one_started_there(bool gestures, int width, int height)
    {
        string at = $"{(gestures ? "mouse" : "keys")} at {width}x{height}";
        string started;
        using (var squarish = Bout(gestures, width, height))
        {
            foreach (var container in Containers(squarish))
            {
                var (caption, strip) = Titles(container);
                Assert.False(caption.ActiveInHierarchy, $"{at}: {container.Name}'s caption band is shown");
                Assert.True(strip.ActiveInHierarchy, $"{at}: {container.Name}'s title strip is hidden");
                var stripBounds = Bounds(container, strip);
                Assert.True(stripBounds.YMax <= Bounds(container, Part(container, "Well")).Y, $"{at}: {container.Name}'s strip stands beside or over its read-out");
                if (gestures)
                {
                    Assert.True(stripBounds.YMax <= Bounds(container, Part(container, "Button")).Y + 0.5f, $"{at}: {container.Name}'s strip is not under its button");
                }
            }

            started = Layout(squarish);
            squarish.ThrowIfErrors();
        }

        using var wide = Bout(gestures, 1280, 720);
        foreach (var container in Containers(wide))
        {
            var (caption, strip) = Titles(container);
            Assert.True(caption.ActiveInHierarchy && !strip.ActiveInHierarchy, $"{(gestures ? "mouse" : "keys")} at 1280x720: {container.Name} is not a full bay with its caption");
        }

        var wideLayout = Layout(wide);
        wide.World.Screen.Resize(width, height);
        wide.Host.Run(0.2f);
        Assert.Equal(started, Layout(wide));
        wide.World.Screen.Resize(1280, 720);
        wide.Host.Run(0.2f);
        Assert.Equal(wideLayout, Layout(wide));
        wide.ThrowIfErrors();
    }

    /// <summary>
    /// By mouse at 4:3 and square, the first bay stands on the second at the window's edge and the third beside the second, all in
    /// the window, and the strips under the buttons join them round that corner, none across it; out of sight while parked, the
    /// one that stands on another too. The Shotgun, whose pickup rises over the controls at that edge, keeps its row.
    /// </summary>
    [Theory]
    [InlineData(RavokPowerups.Super, 800, 600, true)]
    [InlineData(RavokPowerups.Berzerk, 720, 720, true)]
    [InlineData(RavokPowerups.Blitz, 1024, 768, true)]
    [InlineData(RavokPowerups.Shotgun, 800, 600, false)]
    public void A_squarish_mouse_bout_stands_the_first_bay_on_the_second_by_the_edge(RavokPowerups powerup, int width, int height, bool cornered)
    {
        string at = $"{powerup} by mouse at {width}x{height}";
        using var game = Bout(true, width, height, powerup);
        var widget = game.View.HUD.InputsView.Powerup!.Widget;
        var canvas = widget.SceneObject.GetInParents<Canvas>()!;
        var window = canvas.RectTransform.BoundsIn(canvas.Transform);
        var bays = widget.PunchContainers.Select(container => container.BoundsIn(canvas.Transform)).ToArray();
        Assert.All(bays, bay => Assert.True(bay.X >= window.X && bay.XMax <= window.XMax && bay.Y >= window.Y && bay.YMax <= window.YMax, $"{at}: a bay at {bay} is not in the window {window}"));
        if (cornered)
        {
            Assert.True(Near(bays[0].X, bays[1].X) && Near(bays[0].Y, bays[1].YMax + 1), $"{at}: the first bay, at {bays[0]}, does not stand on the second, at {bays[1]}");
            Assert.True(Near(bays[2].X, bays[1].XMax + 1) && Near(bays[2].Y, bays[1].Y), $"{at}: the third bay, at {bays[2]}, does not stand beside the second, at {bays[1]}");
        }
        else
        {
            Assert.True(Near(bays[0].Y, bays[1].Y) && Near(bays[1].Y, bays[2].Y) && bays[0].XMax < bays[1].X && bays[1].XMax < bays[2].X, $"{at}: the bays, at {string.Join(", ", bays)}, are not a row");
        }

        var buttons = widget.PunchContainers.Select(container => container.SceneObject.GetInChildren<GameplayButton>()!.Renderer.Transform).ToList();
        var joined = game.World.Scenes.FindAll<GameplayArcadeButtonBase>()
            .Where(strip => strip.Renderer.Enabled && buttons.Contains(strip.Button_1))
            .Select(strip => (buttons.IndexOf(strip.Button_1), buttons.IndexOf(strip switch
            {
                GameplayArcadeButtonBase_2 under => under.Button_2,
                GameplayArcadeButtonBase_3 over => over.Button_2,
                _ => throw new InvalidOperationException(strip.GetType().Name),
            })))
            .Order().ToArray();
        Assert.Equal(cornered ? [(0, 1), (1, 2)] : [(0, 2)], joined);

        widget.PerformWidgetsOutro(100);
        game.Host.Run(0.3f);
        Assert.All(widget.PunchContainers, container => Assert.True(container.BoundsIn(canvas.Transform).YMax <= window.Y, $"{at}: parked, {container.SceneObject.Name} shows at {container.BoundsIn(canvas.Transform)}"));
        game.ThrowIfErrors();
    }

    private static bool Near(float a, float b) => MathF.Abs(a - b) < 0.5f;

    private static GameDriver Bout(bool gestures, int width, int height, RavokPowerups powerup = RavokPowerups.Super)
    {
        var game = new GameDriver();
        game.World.Screen.Resize(width, height);
        game.Load(new BoutChoice(RavokEnemies.enemy_001, 1, powerup) { Gestures = gestures }).StartFight();
        game.Host.Run(IntroSeconds);
        return game;
    }

    private static IEnumerable<SceneObject> Containers(GameDriver game) =>
        game.View.HUD.InputsView.Powerup!.Widget.PunchContainers.Select(container => container.SceneObject);

    private static (SceneObject Caption, SceneObject Strip) Titles(SceneObject container)
    {
        var titles = container.GetAllInChildren<TextLabel>().Where(label => label.SceneObject.Name.StartsWith("HUD.Powerup.")).ToArray();
        return (titles.Single(label => label.SceneObject.Parent!.Name == "Card" || label.SceneObject.Parent!.Name == "Bay").SceneObject,
            titles.Single(label => label.SceneObject.Parent!.Name == "TitleStrip").SceneObject.Parent!);
    }

    private static SceneObject Part(SceneObject container, string name) =>
        container.GetAllInChildren<RectTransform>().First(part => part.SceneObject.Name == name && part.SceneObject.ActiveInHierarchy).SceneObject;

    private static Rect Bounds(SceneObject container, SceneObject part) => part.RectTransform.BoundsIn(container.Transform);

    /// <summary>
    /// Where each bay stands in the HUD, where each part of it stands in the bay, which parts are shown, and what each picture
    /// shows, part by part.
    /// </summary>
    private static string Layout(GameDriver game) => string.Join('\n', Containers(game).SelectMany(container =>
        container.GetAllInChildren<RectTransform>().Select(part => part == container.RectTransform ? $"{container.Name} {part.Rect.Size} {part.BoundsIn(game.View.HUD.SceneObject.Transform)}" :
            $"{Path(container, part.SceneObject)} {part.SceneObject.ActiveInHierarchy} {Bounds(container, part.SceneObject)} {part.SceneObject.Get<Image>()?.Sprite?.Name}").Order(StringComparer.Ordinal)));

    private static string Path(SceneObject container, SceneObject part)
    {
        var names = new List<string>();
        for (var at = part; at != container && at is not null; at = at.Parent)
        {
            names.Add(at.Name);
        }

        names.Reverse();
        return string.Join('/', names);
    }
}

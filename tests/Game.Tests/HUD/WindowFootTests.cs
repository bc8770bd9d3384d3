namespace NIRK.Ravok.Game.Tests;

/// <summary>The controls that stand on the foot of the window, at every shape that a window can be dragged to.</summary>
public sealed class WindowFootTests
{
    private const float IntroSeconds = 1.5f;

    /// <summary>
    /// Each shape with the room, in pixels of the picture, that every control in sight keeps under it. An upright or square
    /// picture is drawn pixel for pixel, so its glass takes nothing at the bottom edge; up to 9:16 the controls stand low there,
    /// near the glove that the player throws over them. A longer window has the floor for a margin that reads as one: at two
    /// pixels the key plates and the round buttons' plate read as sliced by the edge. A wide window's glass curves, by up to three
    /// pixels at the corners of a doubled picture, and its controls keep clear of it.
    /// </summary>
    public static TheoryData<int, int, float, bool> Shapes()
    {
        var data = new TheoryData<int, int, float, bool>();
        foreach (var (width, height, margin) in ((int, int, float)[])
            [(1920, 1080, 12), (1280, 720, 12), (1024, 768, 12), (800, 600, 12), (720, 720, 2), (600, 800, 2), (600, 1000, 2), (720, 1280, 2), (1080, 2340, 5)])
        {
            data.Add(width, height, margin, true);
            data.Add(width, height, margin, false);
        }

        return data;
    }

    /// <summary>
    /// With a powerup in hand, the bays, the key plates or the round buttons and their plates, and the blows' buttons, all keep
    /// their margin above the bottom of the window while they are shown.
    /// </summary>
    [Theory]
    [MemberData(nameof(Shapes))]
    public void Every_control_at_the_foot_keeps_its_margin_above_the_bottom_edge(int width, int height, float margin, bool gestures)
    {
        using var game = new GameDriver(portrait: height > width);
        game.World.Screen.Resize(width, height);
        var powerup = gestures ? RavokPowerups.Shotgun : RavokPowerups.Strategist;
        game.Load(new BoutChoice(RavokEnemies.enemy_001, 3, powerup) { Gestures = gestures }).StartFight();
        new BotPlay(game, gestures ? Device.Pointer : Device.Keyboard).Until(() => game.View.HUD.InputsView.Powerup is { InputActive: true });
        game.Host.Run(IntroSeconds);

        var (lowest, what) = LowestControl(game);
        Assert.True(lowest >= margin, $"{what} stands {lowest:F1} pixels of the picture over the bottom of a {width}x{height} window, under {margin}");
        game.ThrowIfErrors();
    }

    /// <summary>
    /// While the Blitz's lanes run, a mouse bout's console draws its buttons in and sinks them, with their tray, in windows nearer
    /// 4:3 than 16:9: sunk all the way, they and their tray keep the wide windows' margin too.
    /// </summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(800, 600)]
    [InlineData(900, 600)]
    public void The_sunken_Blitz_buttons_keep_their_margin_while_the_lanes_run(int width, int height)
    {
        using var game = new GameDriver();
        game.World.Screen.Resize(width, height);
        game.Load(new BoutChoice(RavokEnemies.enemy_001, 3, RavokPowerups.Blitz) { Gestures = true }).StartFight();
        var blitz = (PlayerBlitzPowerup)game.Model.Player.Powerup;
        var bot = new BotPlay(game, Device.Pointer);
        bot.Until(() => blitz.OnPowerPhase);
        game.Host.Run(RavokPowerupWidget.StepAsideSeconds + 0.05f);
        Assert.True(blitz.OnPowerPhase);

        var (lowest, what) = LowestControl(game);
        Assert.True(lowest >= 12, $"{what} stands {lowest:F1} pixels of the picture over the bottom of a {width}x{height} window while the lanes run");
        game.ThrowIfErrors();
    }

    /// <summary>The foot of the lowest control in sight, over the bottom of the window, in pixels of the picture.</summary>
    private static (float Foot, string What) LowestControl(GameDriver game)
    {
        var controls = game.View.HUD.InputsView.SceneObject;
        var ui = controls.GetInParents<Canvas>()!.RectTransform;
        var window = ui.Rect;
        var (lowest, what) = (float.MaxValue, "nothing");
        foreach (var part in controls.GetAllInChildren<Graphic>())
        {
            var bounds = part.RectTransform.BoundsIn(ui.Transform);
            if (part.SceneObject.ActiveInHierarchy && part.Enabled && InSight(bounds, window) && bounds.Y - window.Y < lowest)
            {
                (lowest, what) = (bounds.Y - window.Y, Path(part.SceneObject));
            }
        }

        foreach (var plate in game.World.Scenes.FindAll<GameplayArcadeButtonBase>().Where(plate => plate.SceneObject.ActiveInHierarchy))
        {
            var camera = plate.Button_1.SceneObject.Get<GameplayArcadeButtonRenderer>()!.WorldCamera;
            var seen = plate.Renderer.Mesh!.Vertices.Select(vertex => camera.WorldToViewportPoint(plate.Transform.TransformPoint(vertex))).ToArray();
            var bounds = Rect.FromMinMax(
                new Vector2(seen.Min(point => point.X), seen.Min(point => point.Y)) * window.Size,
                new Vector2(seen.Max(point => point.X), seen.Max(point => point.Y)) * window.Size);
            if (InSight(bounds, new Rect(Vector2.Zero, window.Size)) && bounds.Y < lowest)
            {
                (lowest, what) = (bounds.Y, $"the plate under {Path(plate.Button_1.SceneObject)}");
            }
        }

        return (lowest, what);
    }

    private static bool InSight(Rect bounds, Rect window) =>
        bounds.Width > 0 && bounds.Height > 0 && bounds.XMax > window.X && bounds.X < window.XMax && bounds.YMax > window.Y && bounds.Y < window.YMax;

    private static string Path(SceneObject part) => part.Parent is { } parent ? $"{parent.Name}/{part.Name}" : part.Name;
}

namespace NIRK.Ravok.Game.Tests;

/// <summary>Whack Attack's panel of bars, which the player reads to learn the special as the enemy rears up to open it.</summary>
public sealed class WhackAttackPanelTests
{
    /// <summary>
    /// The shapes in which his rearing reaches up under the clock: his horns and helmet spike, in 16:9 and wider too, and up to
    /// the names in a long window.
    /// </summary>
    private static readonly (int Width, int Height)[] s_shapes =
        [(1920, 1080), (800, 600), (1024, 768), (720, 720), (600, 800), (600, 1000), (1280, 720), (2560, 1080), (720, 1280), (700, 1200), (1080, 2340)];

    /// <summary>Longer than his rearing takes, at two frames a shape.</summary>
    private const int OpeningLooks = 40;

    /// <summary>
    /// Through the opening, in a mouse bout, at every shape as the window is dragged between them: the panel in view lies clear of
    /// his face, helmet and all, and of the blows' buttons. In a long window, where the floor under the player's heels is bare, it
    /// stands there, below both boxers, rather than crammed between the names and his helmet's spike.
    /// </summary>
    [Fact]
    public void The_panel_stands_clear_of_the_rearing_enemy_and_the_buttons_at_every_shape()
    {
        using var game = new GameDriver().Load(new BoutChoice(RavokEnemies.enemy_004) { Gestures = true }).StartFight();
        var (model, hud) = (game.Model, game.View.HUD);
        var whack = (WhackAttackWidget)hud.RavokSpecialWidgets.WhackAttackWidget!;
        var help = game.View.UI.SpecialHelperMessage.SceneObject;
        new SceneBot(game, BotKind.Skilled).FightUntil(
            () => !help.ActiveInHierarchy && model.Enemy.CurrentSpecial is WhackAttackEnemySpecial { State: WhackAttackSpecialState.Intro });
        var picture = game.World.Scenes.FindAll<RawImage>().Single(image => image.SceneObject.Name == "GameBoxers");
        var tell = new EnemyTellSpots { Camera = game.View.CameraView.Camera, Picture = picture };
        var canvas = picture.SceneObject.GetInParents<Canvas>()!;
        var blows = hud.InputsView.NormalGameplay;
        var judged = 0;
        for (int look = 0; look < OpeningLooks && ((WhackAttackEnemySpecial)model.Enemy.CurrentSpecial).State == WhackAttackSpecialState.Intro; look++)
        {
            foreach (var (width, height) in s_shapes)
            {
                game.World.Screen.Resize(width, height);
                game.Host.Step(2);
                var (screen, panel) = (canvas.RectTransform.Rect, whack.ProgressParent.BoundsIn(canvas.Transform));
                if (panel.Intersect(screen) != panel)
                {
                    // Still sliding in from past the screen's edge.
                    continue;
                }

                tell.Measure();
                Assert.True(tell.Found);
                var face = tell.Face;
                Assert.True(panel.Intersect(face).IsEmpty, $"the panel lies over his face in {width}x{height}: {panel} and {face}");
                if (height >= width * WhackAttackPanelMetrics.TallShare)
                {
                    var heels = PlayerOnScreen.At(game.View.CameraView.Camera, picture.RectTransform.BoundsIn(canvas.Transform), PlayerView.Mark + PlayerOnScreen.Heels);
                    Assert.True(panel.YMax < heels.Y, $"the panel stands above the player's heels in {width}x{height}: its top at {panel.YMax}, his heels at {heels.Y}");
                }

                var shown = width < height ? blows.NormalGameplayTouchPortrait : blows.NormalGameplayTouchLandscape;
                Assert.All(
                    new[] { shown.LeftJabButton, shown.RightJabButton, shown.LeftBodyBlowButton, shown.RightBodyBlowButton },
                    button => Assert.True(panel.Intersect(button.RectTransform.BoundsIn(canvas.Transform)).IsEmpty, $"the panel lies over a button in {width}x{height}"));
                judged++;
            }
        }

        Assert.True(judged > 4 * s_shapes.Length, $"only {judged} looks at the panel in view");
        game.ThrowIfErrors();
    }

    /// <summary>The tall shapes, by width and height, in which the panel stands low under the player.</summary>
    private static readonly (int Width, int Height)[] s_tallShapes = [(600, 800), (600, 1000), (720, 1280), (700, 1200), (1080, 2340), (900, 1200)];

    /// <summary>
    /// Through the opening, in a bout by keys with no powerup, at every tall shape as the window is dragged between them: with no
    /// buttons in the corner, the panel in view stands in the middle of the window, under the player's heels, not off to the left
    /// where a mouse bout's buttons would push it.
    /// </summary>
    [Fact]
    public void On_a_bare_floor_the_panel_stands_in_the_middle_under_the_player_at_every_tall_shape()
    {
        using var game = new GameDriver().Load(new BoutChoice(RavokEnemies.enemy_004)).StartFight();
        var (model, hud) = (game.Model, game.View.HUD);
        var whack = (WhackAttackWidget)hud.RavokSpecialWidgets.WhackAttackWidget!;
        var help = game.View.UI.SpecialHelperMessage.SceneObject;
        new SceneBot(game, BotKind.Skilled).FightUntil(
            () => !help.ActiveInHierarchy && model.Enemy.CurrentSpecial is WhackAttackEnemySpecial { State: WhackAttackSpecialState.Intro });
        var picture = game.World.Scenes.FindAll<RawImage>().Single(image => image.SceneObject.Name == "GameBoxers");
        var canvas = picture.SceneObject.GetInParents<Canvas>()!;
        var judged = 0;
        for (int look = 0; look < OpeningLooks && ((WhackAttackEnemySpecial)model.Enemy.CurrentSpecial).State == WhackAttackSpecialState.Intro; look++)
        {
            foreach (var (width, height) in s_tallShapes)
            {
                game.World.Screen.Resize(width, height);
                game.Host.Step(2);
                var (screen, panel) = (canvas.RectTransform.Rect, whack.ProgressParent.BoundsIn(canvas.Transform));
                if (panel.Intersect(screen) != panel)
                {
                    continue;
                }

                var heels = PlayerOnScreen.At(game.View.CameraView.Camera, picture.RectTransform.BoundsIn(canvas.Transform), PlayerView.Mark + PlayerOnScreen.Heels);
                float centre = panel.Centre.X;
                Assert.True(MathF.Abs(centre - screen.Centre.X) <= 0.5f,
                    $"the panel's middle stands at {centre} in {width}x{height}, the window's at {screen.Centre.X}");
                Assert.True(MathF.Abs(centre - heels.X) <= PlayerOffMiddle,
                    $"the panel's middle stands at {centre} in {width}x{height}, the player's heels at {heels.X}");
                Assert.True(panel.YMax < heels.Y, $"the panel stands above the player's heels in {width}x{height}: its top at {panel.YMax}, his heels at {heels.Y}");
                judged++;
            }
        }

        Assert.True(judged > 4 * s_tallShapes.Length, $"only {judged} looks at the panel in view");
        game.ThrowIfErrors();
    }

    /// <summary>How far the camera shows the player's heels off the window's middle as he stands square to the enemy, in the HUD's units.</summary>
    private const float PlayerOffMiddle = 4;
}

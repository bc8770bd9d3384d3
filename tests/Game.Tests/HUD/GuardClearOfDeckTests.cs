namespace NIRK.Ravok.Game.Tests;

/// <summary>The blows' deck in the corner of a tall mouse bout, beside the player's own boxer.</summary>
[Collection(nameof(Drawing))]
public sealed class GuardClearOfDeckTests
{
    /// <summary>
    /// At every upright shape the player's gloves and arms keep off the blows' buttons while he stands in guard or blocks, as
    /// the camera draws them: at 3:4 his right glove met the upper left button's corner, where it read as the button over it.
    /// A minute of a bout fought by a bot, every third frame.
    /// </summary>
    [Theory]
    [InlineData(600, 800)]
    [InlineData(660, 800)]
    [InlineData(600, 1000)]
    [InlineData(720, 1280)]
    [InlineData(1080, 2340)]
    public void The_player_s_guard_keeps_off_the_buttons_of_a_tall_window(int width, int height)
    {
        using var game = new GameDriver(portrait: true, drawn: true);
        game.World.Screen.Resize(width, height);
        game.Load(new BoutChoice(RavokEnemies.enemy_001, 3) { Gestures = true }).StartFight();
        var gloves = game.View.HUD.SceneObject.GetInChildren<GlovesInFront>()!.PlayerGloves!;
        var half = game.View.HUD.InputsView.NormalGameplay.NormalGameplayTouchPortrait;
        var buttons = new[] { half.LeftJabButton, half.RightJabButton, half.LeftBodyBlowButton, half.RightBodyBlowButton };
        var canvas = half.SceneObject.GetInParents<Canvas>()!.Transform;
        var states = game.Model.Player.StateMachine;
        int seen = 0;
        float until = game.World.Time.Now + 60;
        new SceneBot(game, BotKind.Skilled).FightUntil(() =>
        {
            if (game.World.Time.Frame % 3 == 0 && states.CurrentState is PlayerIdleState or PlayerBlockState && buttons[0].SceneObject.ActiveInHierarchy)
            {
                gloves.Measure(game.World.Time.Frame);
                Assert.True(gloves.Found);
                seen++;
                for (int part = 0; part < gloves.Count; part++)
                {
                    foreach (var button in buttons)
                    {
                        float over = ConvexOutline.AreaWithin(gloves.Outline(part), button.RectTransform.BoundsIn(canvas));
                        Assert.True(
                            over < 0.5f,
                            $"{width}x{height}, {states.CurrentState!.GetType().Name} at {game.World.Time.Now:0.00} s: part {part} of his arms lies {over:0.0} units over {button.SceneObject.Name}");
                    }
                }
            }

            return game.World.Time.Now > until;
        });
        Assert.True(seen > 100, $"{width}x{height}: he stood in guard in only {seen} of the frames looked at");
        game.ThrowIfErrors();
    }
}

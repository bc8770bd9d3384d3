namespace NIRK.Ravok.Game.Tests;

/// <summary>The blows' deck, and what stands on a powerup's row, at the foot of a tall mouse bout, beside the player's own boxer.</summary>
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
    public void The_player_s_guard_keeps_off_the_buttons_of_a_tall_window(int width, int height) =>
        GuardKeepsOff(width, height, new BoutChoice(RavokEnemies.enemy_001, 3), game =>
        {
            var half = game.View.HUD.InputsView.NormalGameplay.NormalGameplayTouchPortrait;
            return [half.LeftJabButton.RectTransform, half.RightJabButton.RectTransform, half.LeftBodyBlowButton.RectTransform, half.RightBodyBlowButton.RectTransform];
        });

    /// <summary>
    /// In a squarish tall window the Strategist's shelf on the row's left end keeps off his left glove and arm as he guards: laid
    /// out wide, the energy beside the card on show, the card stood over the foot of his glove.
    /// </summary>
    [Theory]
    [InlineData(600, 800)]
    [InlineData(660, 800)]
    public void The_player_s_guard_keeps_off_the_Strategist_s_shelf_in_a_squarish_tall_window(int width, int height) =>
        GuardKeepsOff(width, height, new BoutChoice(RavokEnemies.enemy_001, 3, RavokPowerups.Strategist), game =>
        {
            var widget = (StrategistPowerupWidget)game.View.HUD.InputsView.Powerup!.Widget;
            return [widget.EnergyWidget.RectTransform, widget.CardWidget.RectTransform];
        });

    /// <summary>
    /// In a squarish tall window Sawbones' tray of medkits on the row's top keeps off the player's guard too: folded in two rows
    /// its far end came over his left glove beside a row of taller bays.
    /// </summary>
    [Theory]
    [InlineData(600, 800)]
    [InlineData(660, 800)]
    public void The_player_s_guard_keeps_off_the_medkit_tray_in_a_squarish_tall_window(int width, int height) =>
        GuardKeepsOff(width, height, new BoutChoice(RavokEnemies.enemy_007, 3, RavokPowerups.Berzerk), game =>
            [game.View.HUD.SceneObject.GetAllInChildren<BlockPainWidget>().Single().BlockPainWidgetContainer]);

    private static void GuardKeepsOff(int width, int height, BoutChoice bout, Func<GameDriver, RectTransform[]> partsOf)
    {
        using var game = new GameDriver(portrait: true, drawn: true);
        game.World.Screen.Resize(width, height);
        game.Load(bout with { Gestures = true }).StartFight();
        var gloves = game.View.HUD.SceneObject.GetInChildren<GlovesInFront>()!.PlayerGloves!;
        var parts = partsOf(game);
        var canvas = parts[0].SceneObject.GetInParents<Canvas>()!.Transform;
        var states = game.Model.Player.StateMachine;
        int seen = 0;
        float until = game.World.Time.Now + 60;
        new SceneBot(game, BotKind.Skilled, bout.Powerup).FightUntil(() =>
        {
            if (game.World.Time.Frame % 3 == 0 && states.CurrentState is PlayerIdleState or PlayerBlockState && parts[0].SceneObject.ActiveInHierarchy)
            {
                gloves.Measure(game.World.Time.Frame);
                Assert.True(gloves.Found);
                seen++;
                for (int arm = 0; arm < gloves.Count; arm++)
                {
                    foreach (var part in parts)
                    {
                        float over = ConvexOutline.AreaWithin(gloves.Outline(arm), part.BoundsIn(canvas));
                        Assert.True(
                            over < 0.5f,
                            $"{width}x{height}, {states.CurrentState!.GetType().Name} at {game.World.Time.Now:0.00} s: part {arm} of his arms lies {over:0.0} units over {part.SceneObject.Name}");
                    }
                }
            }

            return game.World.Time.Now > until;
        });
        Assert.True(seen > 100, $"{width}x{height}: he stood in guard in only {seen} of the frames looked at");
        game.ThrowIfErrors();
    }
}

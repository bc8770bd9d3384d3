namespace NIRK.Ravok.Game.Tests;

public sealed class BerzerkWidgetTests
{
    [Fact]
    public void Each_bay_shows_its_attacks_hard_blocks_and_hides_the_icons_beyond_them()
    {
        using var game = new GameDriver().Load(new BoutChoice(RavokEnemies.enemy_001, 3, RavokPowerups.Berzerk)).StartFight();
        var powerup = (PlayerBerzerkPowerup)game.Model.Player.Powerup;
        var widget = (BerzerkPowerupWidget)game.View.HUD.InputsView.Powerup!.Widget;
        new BotPlay(game, Device.Keyboard).Until(() => game.Model.GameStateMachine.IsFighting);
        game.Host.Run(1);

        foreach (var (bay, attack) in new[] { (widget.Punch_A, PlayerBerzerkPowerupAttacks.Swift), (widget.Punch_C, PlayerBerzerkPowerupAttacks.Strong) })
        {
            var blocks = powerup.GetAttack(attack).HardBlockCharges;
            Assert.InRange(blocks.Count, 1, BerzerkPowerupLayout.BlockSlots - 1);
            Assert.Equal(blocks.Count, bay.BlockCharges.Charges.Count(charge => charge.Charge.ActiveSelf));
            Assert.Equal(
                blocks.Select(block => block.Charged),
                bay.BlockCharges.Charges.Take(blocks.Count).Select(charge => charge.Full.SceneObject.ActiveSelf));
            Assert.All(bay.PunchCharges.Charges, charge => Assert.True(charge.Empty.SceneObject.ActiveSelf));
            Assert.False(bay.StatusText.ActiveSelf);
        }

        game.ThrowIfErrors();
    }

    /// <summary>
    /// A punch in stock shows as ready, with its glowing bar over the soaked-up damage and no hard blocks, only while the enemy is
    /// open to it; while he is not, the bay shows its hard blocks, no prompt, and the stocked fists in their resting colour.
    /// </summary>
    [Fact]
    public void A_stocked_punch_shows_as_ready_only_while_the_enemy_is_open_to_it()
    {
        using var game = new GameDriver().Load(new BoutChoice(RavokEnemies.enemy_001, 3, RavokPowerups.Berzerk)).StartFight();
        var powerup = (PlayerBerzerkPowerup)game.Model.Player.Powerup;
        var widget = (BerzerkPowerupWidget)game.View.HUD.InputsView.Powerup!.Widget;
        var enemy = game.Model.Enemy.StateMachine;
        var bays = new[]
        {
            (Bay: widget.Punch_A, Attack: powerup.GetAttack(PlayerBerzerkPowerupAttacks.Swift)),
            (Bay: widget.Punch_B, Attack: powerup.GetAttack(PlayerBerzerkPowerupAttacks.Normal)),
            (Bay: widget.Punch_C, Attack: powerup.GetAttack(PlayerBerzerkPowerupAttacks.Strong)),
        };
        var bot = new BotPlay(game, Device.Keyboard);
        foreach (bool open in (bool[])[false, true])
        {
            bot.Until(() => bays.Any(bay => bay.Attack.HasStock()) && enemy.EnemyIsVulnerable() == open);
            var (stocked, attack) = bays.First(bay => bay.Attack.HasStock());
            Assert.Equal(open, stocked.FillBar.FullBar.SceneObject.ActiveSelf);
            Assert.Equal(!open, stocked.BlockCharges.Charges.Take(attack.HardBlockCharges.Count).All(charge => charge.Charge.ActiveSelf));
            if (!open)
            {
                Assert.False(stocked.StatusText.ActiveSelf);
                Assert.All(
                    stocked.PunchCharges.Charges.Take(attack.PunchesStock),
                    charge => Assert.Equal(stocked.PunchCharges.FullColor_B, charge.Full.Color));
            }
        }

        game.ThrowIfErrors();
    }

    /// <summary>
    /// In a 4:3 window the glove of an enemy reeling from a Berzerk blow comes beside the inner bay, which fades out of its way
    /// while the blow is thrown, its key plate staying; a 16:9 window has room for both, and the bay is back once the blow is over.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, true)]
    [InlineData(900, 600, true)]
    [InlineData(1920, 1080, false)]
    public void In_an_old_window_the_inner_bay_steps_aside_while_a_berzerk_blow_is_thrown(int width, int height, bool stepsAside)
    {
        using var game = new GameDriver();
        game.World.Screen.Resize(width, height);
        game.Load(new BoutChoice(RavokEnemies.enemy_001, 3, RavokPowerups.Berzerk)).StartFight();
        var bay = game.View.HUD.InputsView.Powerup!.Widget.InnerBay!;
        var keyPlate = bay.Parent!.Children.Single(child => child.Name == "KeyPlate");
        var bot = new SceneBot(game, BotKind.Skilled, RavokPowerups.Berzerk);
        bool Throwing() => game.Model.Player.StateMachine.CurrentState is PlayerBerzerkPowerupAttackState;
        bot.FightUntil(Throwing);
        game.Host.Run(RavokPowerupWidget.StepAsideSeconds + 0.05f);
        Assert.True(Throwing());
        Assert.Equal(stepsAside ? 0 : 1, SeenAlpha.Of(bay), 0.01f);
        Assert.Equal(1, SeenAlpha.Of(keyPlate), 0.01f);

        bot.FightUntil(() => !Throwing());
        game.Host.Run(RavokPowerupWidget.StepAsideSeconds + 0.05f);
        Assert.Equal(1, SeenAlpha.Of(bay), 0.01f);
        game.ThrowIfErrors();
    }
}

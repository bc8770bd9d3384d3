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
    /// The inner bay stays whole, its key plate beside it and its lid open, in every frame of a Berzerk blow and of the second
    /// after it, as the enemy reels: at 16:9 and in the old shapes where his reeling glove comes down onto it, and is drawn in
    /// front of it.
    /// </summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(900, 600)]
    [InlineData(1920, 1080)]
    public void The_inner_bay_stays_whole_while_a_berzerk_blow_is_thrown_and_after(int width, int height)
    {
        const int FramesAfter = 60;
        using var game = new GameDriver();
        game.World.Screen.Resize(width, height);
        game.Load(new BoutChoice(RavokEnemies.enemy_001, 3, RavokPowerups.Berzerk)).StartFight();
        var bay = game.View.HUD.InputsView.Powerup!.Widget.InnerBay!;
        var bot = new SceneBot(game, BotKind.Skilled, RavokPowerups.Berzerk);
        bool Throwing() => game.Model.Player.StateMachine.CurrentState is PlayerBerzerkPowerupAttackState;
        var faults = new List<string>();
        var (thrown, after) = (0, 0);
        bot.FightUntil(Throwing);
        bot.FightUntil(() =>
        {
            bool throwing = Throwing() && after == 0;
            (thrown, after) = throwing ? (thrown + 1, after) : (thrown, after + 1);
            if (WholeBay.Fault(bay) is { } fault)
            {
                faults.Add(throwing ? $"thrown {thrown} frames: {fault}" : $"{after} frames after: {fault}");
            }

            return after >= FramesAfter;
        });

        Assert.True(thrown > 1, $"The blow was thrown for {thrown} frames");
        Assert.True(faults.Count == 0, $"At {width}x{height}:\n{string.Join('\n', faults.Take(12))}");
        game.ThrowIfErrors();
    }
}

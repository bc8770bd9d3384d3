namespace NIRK.Ravok.Game.Tests;

public sealed class SuperWidgetTests
{
    [Fact]
    public void A_light_burns_for_each_punch_in_stock_and_a_punch_is_offered_only_with_stock()
    {
        using var game = new GameDriver().Load(new BoutChoice(RavokEnemies.enemy_001, 3, RavokPowerups.Super)).StartFight();
        var powerup = (PlayerSuperPowerup)game.Model.Player.Powerup;
        var widget = (SuperPowerupWidget)game.View.HUD.InputsView.Powerup!.Widget;
        var unlit = widget.PunchLightUnavailableSprite;
        int Lit(IReadOnlyList<Image> lights) => lights.Count(light => light.Sprite != unlit);

        var bot = new BotPlay(game, Device.Keyboard);
        bot.Until(() => game.Model.GameStateMachine.IsFighting);
        game.Host.Step();
        Assert.Equal(0, Lit(widget.HardPunchAvailableLights));
        Assert.Equal(powerup.GetHardPunchStock() > 0, widget.IsPunchEnabled(PowerupControl.Right));

        bot.Until(() => powerup.GetFastPunchStock() > 0);
        game.Host.Step();
        // A charged punch fills its stock at once, so its first stock is all that it holds: a light for each.
        Assert.Equal(SuperPowerupLayout.Lights[0], powerup.GetFastPunchStock());
        Assert.Equal(SuperPowerupLayout.Lights, [widget.FastPunchAvailableLights.Count, widget.MidPunchAvailableLights.Count, widget.HardPunchAvailableLights.Count]);
        Assert.Equal(powerup.GetFastPunchStock(), Lit(widget.FastPunchAvailableLights));
        Assert.All(widget.FastPunchAvailableLights.Take(Lit(widget.FastPunchAvailableLights)), light => Assert.Same(widget.PunchLightAvailableSprite[0], light.Sprite));
        Assert.True(widget.IsPunchEnabled(PowerupControl.Left) || game.Model.ClientCommands.GetConsumer(RavokClientCommandConsumers.PowerupSuper) is RavokPowerupCommandsConsumer { PowerupLocked: true });
        game.ThrowIfErrors();
    }

    /// <summary>
    /// A light that comes on flashes its halo five times in a second, and only then; one that goes out fades its own halo three
    /// times, slowly, and leaves the others be.
    /// </summary>
    [Fact]
    public void A_light_that_comes_on_flashes_quickly_and_one_that_goes_out_fades_slowly()
    {
        using var game = new GameDriver().Load(new BoutChoice(RavokEnemies.enemy_001, 3, RavokPowerups.Super)).StartFight();
        var powerup = (PlayerSuperPowerup)game.Model.Player.Powerup;
        var halos = ((SuperPowerupWidget)game.View.HUD.InputsView.Powerup!.Widget).FastPunchIconBackground;
        new BotPlay(game, Device.Keyboard).Until(() => powerup.GetFastPunchStock() > 0);
        game.Host.Step();
        Assert.All(halos, halo => Assert.InRange(halo.Alpha, 0.5f, 1));
        game.Host.Run(1.1f);
        Assert.All(halos, halo => Assert.Equal(0, halo.Alpha, 2));

        powerup.OnPowerupConsumed(PlayerActions.PowerupSuperFastPunch);
        game.Host.Run(0.3f);
        Assert.Equal([0, 0], halos.Take(2).Select(halo => MathF.Round(halo.Alpha, 2)));

        // A fifth of each slow run, eased out: 1 - (1 - (1 - 0.2)²), the second run as the first.
        Assert.InRange(halos[2].Alpha, 0.55f, 0.75f);
        game.Host.Run(1.5f);
        Assert.InRange(halos[2].Alpha, 0.55f, 0.75f);
        game.ThrowIfErrors();
    }

    /// <summary>
    /// The enemy reeling from a Super punch lowers a glove onto the bay nearest the middle in a 4:3, 3:2 or square window: the fast
    /// one over the keys, the hard one in a mouse bout's left corner. The glove is drawn in front of it, and the bay stays whole,
    /// its key plate or button beside it and its lid open, in every frame from the punch thrown until a second after it has
    /// landed, at 16:9 too.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, false)]
    [InlineData(1024, 768, true)]
    [InlineData(800, 600, false)]
    [InlineData(800, 600, true)]
    [InlineData(900, 600, false)]
    [InlineData(900, 600, true)]
    [InlineData(720, 720, false)]
    [InlineData(1920, 1080, false)]
    public void The_inner_bay_stays_whole_while_a_super_punch_is_thrown_and_the_enemy_reels_from_it(int width, int height, bool gestures)
    {
        const int FramesAfter = 60;
        using var game = new GameDriver();
        game.World.Screen.Resize(width, height);
        game.Load(new BoutChoice(RavokEnemies.enemy_001, 3, RavokPowerups.Super) { Gestures = gestures }).StartFight();
        var bay = game.View.HUD.InputsView.Powerup!.Widget.InnerBay!;
        bool landed = false;
        game.Model.EventHub.Listen<EnemyGotHitEvent>(RavokEvents.EnemyGotHit, hit =>
            landed |= hit.HitType == EnemyAttackHitType.Hit && hit.PlayerAction.ToString().StartsWith("PowerupSuper", StringComparison.Ordinal));
        var bot = new SceneBot(game, BotKind.Skilled, RavokPowerups.Super);
        bool Throwing() => game.Model.Player.StateMachine.CurrentState is PlayerSuperPowerupAttackState;
        var faults = new List<string>();
        var (frames, after) = (0, 0);
        bot.FightUntil(Throwing);
        bot.FightUntil(() =>
        {
            frames++;
            after += landed && (after > 0 || !Throwing()) ? 1 : 0;
            if (WholeBay.Fault(bay) is { } fault)
            {
                faults.Add($"{(landed ? "landed" : "thrown")}, frame {frames}: {fault}");
            }

            return after >= FramesAfter;
        });

        Assert.True(faults.Count == 0, $"At {width}x{height}:\n{string.Join('\n', faults.Take(12))}");
        game.ThrowIfErrors();
    }
}

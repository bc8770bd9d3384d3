namespace NIRK.Ravok.Game.Tests;

/// <summary>The bay nearest the middle of a powerup's console, beside the enemy's reach.</summary>
public sealed class InnerBayTests
{
    /// <summary>
    /// Open after a hard blow that the player dodged, the enemy hangs a glove low beside the bay nearest the middle, whichever
    /// powerup the player has: by the inner end of a tall window's row, and by the corner console of an old one. That bay steps out
    /// of the way for as long as he is open, its button or key plate staying under a shut lid, so that no bay, lid or plate in sight
    /// lies over his face or gloves once it has, and it is back once he has recovered.
    /// </summary>
    [Theory]
    [InlineData(RavokPowerups.Super, Device.Pointer, 600, 800)]
    [InlineData(RavokPowerups.Super, Device.Keyboard, 1024, 768)]
    [InlineData(RavokPowerups.Shotgun, Device.Pointer, 600, 800)]
    [InlineData(RavokPowerups.Shotgun, Device.Keyboard, 1024, 768)]
    [InlineData(RavokPowerups.Berzerk, Device.Pointer, 600, 800)]
    [InlineData(RavokPowerups.Berzerk, Device.Keyboard, 1024, 768)]
    public void The_inner_bay_steps_out_of_the_way_of_the_glove_that_the_enemy_hangs_low_after_a_miss(RavokPowerups powerup, Device device, int width, int height)
    {
        const int Openings = 4;
        // The step aside starts on the bout's tick after the one that left him open.
        int settledFrames = (int)MathF.Ceiling(RavokPowerupWidget.StepAsideSeconds * 1000 / SimulatedHost.FrameMS) + 3;
        using var game = BoutAt(powerup, device, width, height);
        var widget = game.View.HUD.InputsView.Powerup!.Widget;
        var bay = widget.InnerBay!;
        var lid = bay.Parent!.Children.Single(child => child.Name == "Lid");
        var bays = widget.PunchContainers.Select(container => container.SceneObject).ToHashSet();
        var player = FightPlayer.With(device, game);
        var covers = new List<string>();
        var (openings, openFrames, inTheWay, recovered, dodging) = (0, 0, 0, 0, false);

        for (int frame = 0; frame < 60 * 40 && openings < Openings; frame++)
        {
            dodging = DodgeHardBlows(game, player, dodging);
            game.Host.Step();
            bool open = OpenAfterAMiss(game);
            openings += open && openFrames == 0 ? 1 : 0;
            openFrames = open ? openFrames + 1 : 0;
            if (open && openFrames > settledFrames)
            {
                inTheWay += SeenAlpha.Of(bay) < 0.01f && SeenAlpha.Of(lid) > 0.99f ? 0 : 1;
                covers.AddRange(FighterInView.Covers(game.World).Where(cover => InBays(cover.Node)).Select(cover => $"open {openFrames} frames: {cover.Fault}"));
            }

            recovered += !open && !dodging && SeenAlpha.Of(bay) > 0.99f && SeenAlpha.Of(lid) < 0.01f ? 1 : 0;
        }

        Assert.True(openings == Openings, $"The enemy was left open {openings} times");
        Assert.True(covers.Count == 0, string.Join('\n', covers.Distinct().Take(12)));
        Assert.True(inTheWay == 0, $"{bay.Parent!.Name} stood in the way for {inTheWay} frames while he was open");
        Assert.True(recovered > 0, "The bay never came back");
        game.ThrowIfErrors();

        // A bay's own parts; not the shelf that rides on a bay of the row.
        bool InBays(SceneObject node)
        {
            for (var at = node; at is not null; at = at.Parent)
            {
                if (at.Name == "Shelf")
                {
                    return false;
                }

                if (bays.Contains(at))
                {
                    return true;
                }
            }

            return false;
        }
    }

    /// <summary>
    /// A window dragged to an old shape while the enemy hangs open after a miss shows at once what one started at that shape would:
    /// the inner bay aside under its shut lid, with no fade under way; dragged back to 16:9, the bay is back at once.
    /// </summary>
    [Theory]
    [InlineData(RavokPowerups.Super)]
    [InlineData(RavokPowerups.Shotgun)]
    [InlineData(RavokPowerups.Berzerk)]
    public void A_window_turned_old_while_the_enemy_hangs_open_shows_the_inner_bay_aside_at_once(RavokPowerups powerup)
    {
        using var game = BoutAt(powerup, Device.Keyboard, 1920, 1080);
        var bay = game.View.HUD.InputsView.Powerup!.Widget.InnerBay!;
        var lid = bay.Parent!.Children.Single(child => child.Name == "Lid");
        var player = FightPlayer.With(Device.Keyboard, game);
        bool dodging = false;
        for (int frame = 0; frame < 60 * 40 && !OpenAfterAMiss(game); frame++)
        {
            dodging = DodgeHardBlows(game, player, dodging);
            game.Host.Step();
        }

        Assert.True(OpenAfterAMiss(game), "The enemy was never left open");
        game.Host.Step();
        Assert.True(SeenAlpha.Of(bay) > 0.99f && SeenAlpha.Of(lid) < 0.01f, "At 16:9 the inner bay stepped aside");

        game.World.Screen.Resize(1024, 768);
        game.Host.Step();
        Assert.True(OpenAfterAMiss(game));
        Assert.True(SeenAlpha.Of(bay) < 0.01f && SeenAlpha.Of(lid) > 0.99f, $"Turned to 4:3, the bay showed at {SeenAlpha.Of(bay):F2} and its lid at {SeenAlpha.Of(lid):F2}");

        game.World.Screen.Resize(1920, 1080);
        game.Host.Step();
        Assert.True(OpenAfterAMiss(game));
        Assert.True(SeenAlpha.Of(bay) > 0.99f && SeenAlpha.Of(lid) < 0.01f, $"Turned back to 16:9, the bay showed at {SeenAlpha.Of(bay):F2} and its lid at {SeenAlpha.Of(lid):F2}");
        game.ThrowIfErrors();
    }

    private static bool OpenAfterAMiss(GameDriver game) =>
        game.Model.Enemy.StateMachine is var enemy && enemy.EnemyIsVulnerable() && !enemy.EnemyFightState.IsDizzy;

    /// <summary>
    /// One frame of a player who dodges every hard blow and throws none, so that each leaves the enemy open: holds a dodge while a
    /// hard blow winds up, and lets go once it is over. Returns whether he is dodging.
    /// </summary>
    private static bool DodgeHardBlows(GameDriver game, FightPlayer player, bool dodging)
    {
        bool winding = !OpenAfterAMiss(game) && game.Model.Enemy.StateMachine.IsFighting && game.Model.Enemy.Orchestrator.FindCurrentMove() is { IsHardHit: true };
        if (winding && !dodging)
        {
            player.Hold(RavokActiveInputDirection.Right);
        }
        else if (!winding && dodging)
        {
            player.Release();
        }

        return winding;
    }

    /// <summary>A bout with this powerup against the first enemy in a window of this size, fought by this device until its console is live.</summary>
    private static GameDriver BoutAt(RavokPowerups powerup, Device device, int width, int height)
    {
        var game = new GameDriver(portrait: height > width);
        try
        {
            game.World.Screen.Resize(width, height);
            game.Load(new BoutChoice(RavokEnemies.enemy_001, 3, powerup) { Gestures = device == Device.Pointer }).StartFight();
            new BotPlay(game, device).Until(() => game.View.HUD.InputsView.Powerup is { InputActive: true });
            return game;
        }
        catch
        {
            game.Dispose();
            throw;
        }
    }
}

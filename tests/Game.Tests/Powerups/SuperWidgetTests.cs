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
    /// In a 4:3, 3:2 or square window the enemy reeling from a Super punch lowers a glove under the bay nearest the middle: the fast
    /// one over the keys, the hard one in a mouse bout's left corner. That bay fades out of the way while the punch is thrown, its
    /// button or key plate staying under a shut lid, so that the row shows a resting bay rather than a gap: the lid spans the bay's
    /// width and carries its title whole. No bay or lid in sight lies over a glove when the punch lands; a 16:9 window has room for
    /// both, and the bay is back, its lid open, once the punch is over.
    /// </summary>
    [Theory]
    [InlineData(1024, 768, false, true)]
    [InlineData(1024, 768, true, true)]
    [InlineData(800, 600, false, true)]
    [InlineData(800, 600, true, true)]
    [InlineData(900, 600, false, true)]
    [InlineData(900, 600, true, true)]
    [InlineData(720, 720, false, true)]
    [InlineData(1920, 1080, false, false)]
    public void In_an_old_window_no_bay_lies_over_the_gloves_of_an_enemy_reeling_from_a_super_punch(int width, int height, bool gestures, bool stepsAside)
    {
        using var game = new GameDriver();
        game.World.Screen.Resize(width, height);
        game.Load(new BoutChoice(RavokEnemies.enemy_001, 3, RavokPowerups.Super) { Gestures = gestures }).StartFight();
        var widget = game.View.HUD.InputsView.Powerup!.Widget;
        var bay = widget.InnerBay!;
        var foot = bay.Parent!.Children.Single(child => child.Name is "KeyPlate" or "Button");
        var lid = bay.Parent!.Children.Single(child => child.Name == "Lid");
        bool landed = false;
        game.Model.EventHub.Listen<EnemyGotHitEvent>(RavokEvents.EnemyGotHit, hit =>
            landed |= hit.HitType == EnemyAttackHitType.Hit && hit.PlayerAction.ToString().StartsWith("PowerupSuper", StringComparison.Ordinal));
        var bot = new SceneBot(game, BotKind.Skilled, RavokPowerups.Super);
        bool Throwing() => game.Model.Player.StateMachine.CurrentState is PlayerSuperPowerupAttackState;
        bot.FightUntil(Throwing);
        game.Host.Run(RavokPowerupWidget.StepAsideSeconds + 0.05f);
        Assert.True(Throwing());
        Assert.Equal(stepsAside ? 0 : 1, SeenAlpha.Of(bay), 0.01f);
        Assert.Equal(1, SeenAlpha.Of(foot), 0.01f);
        Assert.Equal(stepsAside ? 1 : 0, SeenAlpha.Of(lid), 0.01f);
        if (stepsAside)
        {
            AssertNamesItsBay(lid, bay);
        }

        bot.FightUntil(() => landed);
        game.Host.Step(3);
        var ui = widget.SceneObject.GetInParents<Canvas>()!.RectTransform;
        var gloves = GlovesInWindow(game);
        Assert.NotEmpty(gloves);
        foreach (var panel in widget.PunchContainers.SelectMany(container => container.SceneObject.Children.Where(child => child.Name is "Bay" or "Lid")))
        {
            var bounds = panel.RectTransform.BoundsIn(ui.Transform);
            var share = new Rect((bounds.Min - ui.Rect.Min) / ui.Rect.Size, bounds.Size / ui.Rect.Size);
            int under = SeenAlpha.Of(panel) < 0.5f ? 0 : gloves.Count(point => share.Contains(point));
            Assert.True(under == 0, $"{panel.Parent!.Name}'s {panel.Name} lies over {under} points of a glove");
        }

        bot.FightUntil(() => !Throwing());
        game.Host.Run(RavokPowerupWidget.StepAsideSeconds + 0.05f);
        Assert.Equal(1, SeenAlpha.Of(bay), 0.01f);
        Assert.Equal(0, SeenAlpha.Of(lid), 0.01f);
        game.ThrowIfErrors();
    }

    /// <summary>A shut lid is as wide as the bay that rests under it, and shows the bay's own title whole, on the lid and in the window.</summary>
    private static void AssertNamesItsBay(SceneObject lid, SceneObject bay)
    {
        var ui = lid.GetInParents<Canvas>()!.RectTransform;
        var (lidRect, bayRect) = (lid.RectTransform.BoundsIn(ui.Transform), bay.RectTransform.BoundsIn(ui.Transform));
        Assert.Equal(bayRect.X, lidRect.X, 0.01f);
        Assert.Equal(bayRect.Width, lidRect.Width, 0.01f);
        string key = bay.GetAllInChildren<RavokLocalizedTMPText>().First(text => text.TextKey?.StartsWith("HUD.Powerup.", StringComparison.Ordinal) == true).TextKey!;
        var titles = lid.GetAllInChildren<TextLabel>().Where(label => label.SceneObject.Get<RavokLocalizedTMPText>()?.TextKey == key).ToArray();
        Assert.True(titles.Length == 1, $"The lid over {bay.Parent!.Name} shows {titles.Length} titles {key}");
        var letters = LettersOnCanvas.Of(titles[0], ui.Transform)!.Value;
        Assert.True(
            titles[0].SceneObject.ActiveInHierarchy && titles[0].Text.Length > 0 && Within(letters, lidRect) && Within(letters, ui.Rect),
            $"The title \"{titles[0].Text}\" of {bay.Parent!.Name}'s lid lies at {letters}, out of the lid {lidRect} or the window {ui.Rect}");

        static bool Within(Rect inner, Rect outer) =>
            inner.X >= outer.X - 0.01f && inner.Y >= outer.Y - 0.01f && inner.XMax <= outer.XMax + 0.01f && inner.YMax <= outer.YMax + 0.01f;
    }

    /// <summary>Where the points of the enemy's gloves lie in the window, in shares of it from its bottom left.</summary>
    private static List<Vector2> GlovesInWindow(GameDriver game)
    {
        var picture = game.World.Scenes.FindAll<RawImage>().Single(image => image.SceneObject.Name == "GameBoxers");
        var boxers = picture.SceneObject.GetInParents<Canvas>()!.RectTransform;
        var shown = picture.RectTransform.BoundsIn(boxers.Transform);
        var points = new List<Vector2>();
        foreach (var inView in EnemyGlovePoints.InView(game))
        {
            var seen = shown.Min + (inView * shown.Size);
            points.Add((seen - boxers.Rect.Min) / boxers.Rect.Size);
        }

        return points;
    }
}

namespace NIRK.Ravok.Game.Tests;

public sealed class BlockPainWidgetTests
{
    public static TheoryData<CharacterType, int> Winners => new() { { CharacterType.Player, 4 }, { CharacterType.Enemy, 4 }, { CharacterType.Player, 7 } };

    /// <summary>
    /// The player's medkits fill the row from the left and the enemy's from the right, each sending its cross to the winner's side.
    /// The majority blinks three times, between bright and dim, never gone from the tray; the player's stay, the enemy's go with the
    /// call for rage.
    /// </summary>
    [Theory]
    [MemberData(nameof(Winners))]
    public void Medkits_fill_from_the_winners_end_and_the_majority_blinks(CharacterType winner, int winnerMedkits)
    {
        using var game = new GameDriver().Load(new BoutChoice(RavokEnemies.enemy_007, Variant: 3)).StartFight();
        var (hub, hud) = (game.Model.EventHub, game.View.HUD);
        var widget = Assert.IsType<BlockPainWidget>(Assert.Single(hud.RavokSpecialWidgets.CurrentWidgets));
        Assert.Equal(BlockPainEnemySpecial.TOTAL_MEDKITS, widget.Medkits.Count);
        Assert.Equal(BlockPainEnemySpecial.TOTAL_MEDKITS, widget.FlyingIcons.Count);
        List<string> clips = [];
        game.World.Audio.ClipStarted += (_, clip) => clips.Add(clip.Name);

        hub.TriggerEvent(new BlockPainStartEvent(600));
        game.Host.Run(0.7f);
        Assert.All(widget.Medkits, medkit => Assert.Same(medkit.NeutralSprite, medkit.Icon.Sprite));
        var loser = winner == CharacterType.Player ? CharacterType.Enemy : CharacterType.Player;
        int loserMedkits = BlockPainEnemySpecial.TOTAL_MEDKITS - winnerMedkits;
        for (int won = 1; won <= Math.Max(winnerMedkits, loserMedkits); won++)
        {
            foreach (var (side, count) in new[] { (winner, winnerMedkits), (loser, loserMedkits) })
            {
                if (won <= count)
                {
                    hub.TriggerEvent(new BlockPainMedkitUpdateEvent(won, side));
                }
            }
        }

        var mine = widget.WinnersMedkits(winner, winnerMedkits);
        var expected = Enumerable.Range(0, BlockPainEnemySpecial.TOTAL_MEDKITS)
            .Select(slot => (slot < (winner == CharacterType.Player ? winnerMedkits : loserMedkits)) ? "player" : "enemy");
        Assert.Equal(expected, widget.Medkits.Select(medkit => medkit.Icon.Sprite == medkit.PlayerSprite ? "player" : medkit.Icon.Sprite == medkit.EnemySprite ? "enemy" : "open"));
        var flight = widget.FlyingIcons[Array.IndexOf([.. widget.Medkits], mine[^1])].FlyingIcon;
        game.Host.Run(0.55f);
        Assert.True(winner == CharacterType.Player ? flight.RectTransform.AnchoredX < -50 : flight.RectTransform.AnchoredX > 50);
        game.Host.Run(0.2f);
        Assert.False(flight.SceneObject.ActiveSelf);

        hub.TriggerEvent(new BlockPainMedkitsResolvedEvent(winner, winnerMedkits, 1200));
        List<bool> bright = [];
        int dim = 0;
        for (int frame = 0; frame < 90; frame++)
        {
            game.Host.Step();
            bool shown = mine[0].SceneObject.ActiveSelf;
            bright.Add(shown && mine[0].Icon.Color.A > 0.9f);
            dim += shown && mine[0].Icon.Color.A < 0.9f ? 1 : 0;
        }

        Assert.Equal(3, bright.Zip(bright.Skip(1)).Count(pair => !pair.First && pair.Second));
        Assert.True(dim > 10, $"The kit showed dim in only {dim} frames of its flash.");
        Assert.All(widget.Medkits.Except(mine), medkit => Assert.False(medkit.SceneObject.ActiveSelf));
        Assert.All(mine, medkit => Assert.Equal(winner == CharacterType.Player, medkit.SceneObject.ActiveSelf));
        Assert.Equal(winner == CharacterType.Enemy, clips.Contains("prescription_rage"));

        hub.TriggerEvent(new BlockPainHideWidgetEvent(600));
        game.Host.Run(0.7f);
        Assert.True(Away(widget));
        game.ThrowIfErrors();
    }

    /// <summary>
    /// A won medkit's cross flies to its winner's side and bursts there beside his portrait, never over its frame, in a wide window,
    /// where the crosses fly level with the portraits, and in square and tall ones, where they fly low or, over a mouse bout's
    /// powerup console, at the portraits' foot below the names.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, RavokPowerups.None, false)]
    [InlineData(720, 720, RavokPowerups.None, false)]
    [InlineData(600, 1000, RavokPowerups.None, false)]
    [InlineData(1080, 2340, RavokPowerups.Super, true)]
    public void A_won_cross_bursts_beside_its_winners_portrait_and_never_over_a_frame(int width, int height, RavokPowerups powerup, bool gestures)
    {
        using var game = new GameDriver(portrait: height > width);
        game.World.Screen.Resize(width, height);
        game.Load(new BoutChoice(RavokEnemies.enemy_007, Variant: 3, powerup) { Gestures = gestures }).StartFight();
        var (hub, hud) = (game.Model.EventHub, game.View.HUD);
        var widget = Assert.IsType<BlockPainWidget>(Assert.Single(hud.RavokSpecialWidgets.CurrentWidgets));
        hub.TriggerEvent(new BlockPainStartEvent(600));
        game.Host.Run(0.7f);
        hub.TriggerEvent(new BlockPainMedkitUpdateEvent(1, CharacterType.Player));
        hub.TriggerEvent(new BlockPainMedkitUpdateEvent(1, CharacterType.Enemy));
        var flights = new[] { widget.FlyingIcons[0].FlyingIcon, widget.FlyingIcons[^1].FlyingIcon };
        var screen = hud.RectTransform.Transform;
        var frames = new[] { hud.PlayerPortraitBackground.RectTransform.Parent!, hud.EnemyPortraitBackground.RectTransform.Parent! }
            .Select(frame => frame.BoundsIn(screen)).ToArray();
        var faults = new List<string>();
        for (int frame = 0; frame < 60 && flights.Any(flight => flight.SceneObject.ActiveInHierarchy); frame++)
        {
            game.Host.Step();
            foreach (var flight in flights.Where(flight => flight.SceneObject.ActiveInHierarchy && flight.Alpha > 0))
            {
                var cross = flight.RectTransform.BoundsIn(screen);
                faults.AddRange(frames.Where(portrait => !cross.Intersect(portrait).IsEmpty).Select(portrait => $"{cross} over the portrait {portrait}"));
            }
        }

        Assert.True(faults.Count == 0, $"At {width}x{height}: {faults.Count} crosses over a portrait, the first {faults.FirstOrDefault()}");
        game.ThrowIfErrors();
    }

    [Fact]
    public void The_rage_bar_drains_with_the_rage_and_goes_with_it()
    {
        using var game = new GameDriver().Load(new BoutChoice(RavokEnemies.enemy_007, Variant: 2)).StartFight();
        var model = game.Model;
        var widget = Assert.IsType<BlockPainWidget>(Assert.Single(game.View.HUD.RavokSpecialWidgets.CurrentWidgets));
        var special = (BlockPainEnemySpecial)model.Enemy.CurrentSpecial;
        var bot = new BotPlay(game, Device.Keyboard);
        bot.Until(() => special.IsActive);
        Assert.False(widget.RageBarFrame.ActiveSelf);

        // Standing still through the barrage gives the enemy every medkit.
        for (int step = 0; step < 600 && special.State != BlockPainSpecialState.InRage; step++)
        {
            bot.Player.Continue();
            model.Player.Life.Heal(model.Player.Life.InitialLife);
            game.Host.Run(0.05f);
        }

        Assert.Equal(BlockPainSpecialState.InRage, special.State);
        game.Host.Run(0.3f);
        Assert.True(widget.RageBarFrame.ActiveSelf);
        special.CalculateRageTimes(out int leftMS, out int totalMS);
        Assert.Equal((float)leftMS / totalMS, widget.RageBar.Transform.LocalScale.X, 0.02f);
        Assert.True(widget.RageBar.Transform.LocalScale.X < 1);

        for (int step = 0; step < 600 && special.IsActive; step++)
        {
            model.Player.Life.Heal(model.Player.Life.InitialLife);
            game.Host.Run(0.05f);
        }

        game.Host.Run(0.1f);
        Assert.False(widget.RageBarFrame.ActiveSelf);
        game.ThrowIfErrors();
    }

    [Fact]
    public void A_knockdown_in_the_barrage_puts_the_tray_away_though_nothing_was_decided()
    {
        using var game = new GameDriver().Load(new BoutChoice(RavokEnemies.enemy_007, Variant: 3)).StartFight();
        var model = game.Model;
        var widget = Assert.IsType<BlockPainWidget>(Assert.Single(game.View.HUD.RavokSpecialWidgets.CurrentWidgets));
        var special = (BlockPainEnemySpecial)model.Enemy.CurrentSpecial;
        bool floored = false;
        model.EventHub.Listen(RavokEvents.PlayerKnockedDown, () => floored = true);
        var bot = new BotPlay(game, Device.Keyboard);
        bot.Until(() => special.State == BlockPainSpecialState.InBlockPainRoutine);
        game.Host.Run(0.2f);
        Assert.False(Away(widget));

        for (int step = 0; step < 400 && !floored; step++)
        {
            bot.Player.Continue();
            model.Player.Life.Damage(model.Player.Life.Life - 1);
            game.Host.Run(0.05f);
        }

        Assert.True(floored);
        Assert.False(special.IsActive);
        game.Host.Run(1.5f);
        Assert.True(Away(widget));
        Assert.False(widget.BlockPainFlyingIconsParent.ActiveSelf);
        game.ThrowIfErrors();
    }

    /// <summary>
    /// The tray hangs under the clock in a wide window; in a square one, where the names stand beside the portraits and the
    /// enemy's head reaches up under the clock, it stands low, with the crosses' row beside it. Dragged there while it is shown, it
    /// stands where it would in a bout begun at that shape, and dragged back it comes back to where it began.
    /// </summary>
    [Fact]
    public void The_tray_stands_low_in_a_square_window_as_in_a_bout_begun_there_and_comes_back_in_a_wide_one()
    {
        var (wide, square) = Shown(1280, 720, resizedTo: (720, 720));
        var (squareFromStart, _) = Shown(720, 720);

        Assert.True(wide.Tray.Y > wide.Screen.Centre.Y, $"In a wide window the tray {wide.Tray} should hang under the clock in {wide.Screen}.");
        Assert.True(square.Tray.YMax < square.Screen.Y + (square.Screen.Height / 4), $"In a square window the tray {square.Tray} should stand low in {square.Screen}.");
        Assert.Equal(square.Tray.Centre.Y, square.Crosses.Centre.Y, 0.01f);
        Assert.Equal(squareFromStart, square);
    }

    /// <summary>
    /// In a tall mouse bout the tray stands low, left of the punch buttons, a clear step from their rims rather than a bare gap
    /// that reads as tucked under them, and whole on the screen.
    /// </summary>
    [Fact]
    public void In_a_tall_mouse_bout_the_tray_stands_a_clear_step_from_the_punch_buttons()
    {
        using var game = new GameDriver();
        game.World.Screen.Resize(720, 1280);
        game.Load(new BoutChoice(RavokEnemies.enemy_007, Variant: 3) { Gestures = true }).StartFight();
        var widget = Assert.IsType<BlockPainWidget>(Assert.Single(game.View.HUD.RavokSpecialWidgets.CurrentWidgets));
        var screen = game.View.Set.UI.RectTransform;
        game.Model.EventHub.TriggerEvent(new BlockPainStartEvent(600));
        game.Host.Run(0.7f);

        var tray = widget.BlockPainWidgetContainer.BoundsIn(screen.Transform);
        float buttonsLeft = screen.Rect.XMax - ControlDeck.PortraitReach;
        Assert.True(tray.YMax < screen.Rect.Y + (screen.Rect.Height / 4), $"The tray {tray} should stand low in {screen.Rect}.");
        Assert.InRange(buttonsLeft - tray.XMax, 2 * Theme.Gap, float.MaxValue);
        Assert.InRange(tray.X, screen.Rect.X + HudLayout.SideMargin, float.MaxValue);
        game.ThrowIfErrors();
    }

    /// <summary>The tray drops in under the clock from behind its own top edge, and never passes over the clock on its way.</summary>
    [Fact]
    public void The_tray_slides_in_and_out_without_passing_over_the_clock()
    {
        using var game = new GameDriver();
        game.World.Screen.Resize(1920, 1080);
        game.Load(new BoutChoice(RavokEnemies.enemy_007, Variant: 3)).StartFight();
        var widget = Assert.IsType<BlockPainWidget>(Assert.Single(game.View.HUD.RavokSpecialWidgets.CurrentWidgets));
        var screen = game.View.Set.UI.RectTransform.Transform;
        var clock = game.View.HUD.Clock.RectTransform.BoundsIn(screen);
        var over = new List<string>();
        game.Model.EventHub.TriggerEvent(new BlockPainStartEvent(600));
        Watch(0.7f);
        Assert.False(Away(widget));
        game.Model.EventHub.TriggerEvent(new BlockPainHideWidgetEvent(600));
        Watch(0.7f);
        Assert.True(Away(widget));
        Assert.Empty(over);
        game.ThrowIfErrors();

        void Watch(float seconds)
        {
            for (float t = 0; t < seconds; t += 1 / 60f)
            {
                game.Host.Step();
                var seen = widget.BlockPainWidgetContainer.BoundsIn(screen);
                for (var clip = widget.BlockPainWidgetContainer.SceneObject.Parent; clip is not null; clip = clip.Parent)
                {
                    seen = clip.Get<RectClip>() is { Enabled: true } ? seen.Intersect(clip.RectTransform.BoundsIn(screen)) : seen;
                }

                var onClock = seen.Intersect(clock);
                if (onClock.Width > 0 && onClock.Height > 0)
                {
                    over.Add($"{t:0.00} s: the tray shows {seen} over the clock {clock}");
                }
            }
        }
    }

    /// <summary>
    /// In an upright or square window the tray stands low without lying across the player's own boxer: under his boots where the
    /// picture has floor there, and beside his legs where it has not, while he punches and dodges through the barrage, in a bout
    /// begun at that shape and in one dragged there from a wide window.
    /// </summary>
    [Theory]
    [InlineData(720, 720, false, false)]
    [InlineData(720, 720, false, true)]
    [InlineData(600, 800, false, false)]
    [InlineData(600, 1000, false, false)]
    [InlineData(600, 1000, true, false)]
    [InlineData(720, 1280, true, true)]
    [InlineData(1080, 2340, false, false)]
    public void The_low_tray_leaves_the_players_own_boxer_in_sight(int width, int height, bool gestures, bool resizedFromWide) =>
        AssertTrayClearOfPlayer(width, height, new BoutChoice(RavokEnemies.enemy_007, Variant: 3) { Gestures = gestures }, resizedFromWide, PlayerInView.HiddenBy);

    /// <summary>
    /// Beside a powerup's console in a small upright or square window a row of seven kits has no room beside the player: on the
    /// top of a mouse bout's console it lay across his waist and back, and low beside the keys' console across his hips and legs.
    /// The tray folds there and leaves his head and torso in sight on the console, and the whole of him beside the keys' console;
    /// on the console of a squarish tall window it folds into three rows, clear of the guard glove beside the console's end; in a
    /// tall window, where it hangs below the names, it keeps its row.
    /// </summary>
    [Theory]
    [InlineData(600, 800, RavokPowerups.Super, true, false, 3)]
    [InlineData(600, 800, RavokPowerups.Super, true, true, 3)]
    [InlineData(720, 720, RavokPowerups.Super, true, false, 2)]
    [InlineData(600, 800, RavokPowerups.Blitz, false, false, 2, true)]
    [InlineData(600, 1000, RavokPowerups.Super, true, false, 1)]
    public void Beside_a_powerups_console_the_tray_leaves_his_head_and_torso_in_sight(
        int width, int height, RavokPowerups powerup, bool gestures, bool resizedFromWide, int rows, bool wholeBoxer = false)
    {
        var tray = AssertTrayClearOfPlayer(
            width,
            height,
            new BoutChoice(RavokEnemies.enemy_007, Variant: 5, powerup) { Gestures = gestures },
            resizedFromWide,
            wholeBoxer ? PlayerInView.HiddenBy : PlayerInView.UpperBodyHiddenBy);
        Assert.Equal(rows, tray.Rows);
    }

    /// <summary>
    /// From the end of a barrage that won him the medkits to the end of his rage, the tray is never empty: the kits he won flash
    /// between bright and dim, where in the dark half of the flash they were hidden, and once they have gone it holds the rage's
    /// words over a full bar while he taunts, where it stood empty for two seconds.
    /// </summary>
    [Fact]
    public void Between_the_won_medkits_and_the_rage_the_tray_is_never_left_empty()
    {
        using var game = new GameDriver();
        game.Load(new BoutChoice(RavokEnemies.enemy_007, Variant: 5)).StartFight();
        var special = (BlockPainEnemySpecial)game.Model.Enemy.CurrentSpecial;
        var widget = game.View.HUD.SceneObject.GetAllInChildren<BlockPainWidget>().Single();
        new SceneBot(game, BotKind.Skilled).FightUntil(() => special.IsActive);
        float emptySince = -1, longest = 0;
        bool raged = false;
        new SceneBot(game, BotKind.Masher).FightUntil(() =>
        {
            bool resolved = special.State is BlockPainSpecialState.AwaitingIdleToEnterRage or BlockPainSpecialState.TauntingRage or BlockPainSpecialState.InRage;
            bool empty = resolved && !widget.RageBarFrame.ActiveInHierarchy && !widget.Medkits.Any(kit => kit.SceneObject.ActiveInHierarchy);
            float now = game.World.Time.Now;
            emptySince = empty ? (emptySince < 0 ? now : emptySince) : -1;
            longest = Math.Max(longest, empty ? now - emptySince : 0);
            raged |= special.State == BlockPainSpecialState.InRage;
            return (raged && special.State != BlockPainSpecialState.InRage) || !special.IsActive;
        });
        Assert.True(raged, "The masher won him his rage.");
        Assert.True(longest < 0.1f, $"The tray stood empty for {longest:0.00} s.");
        game.ThrowIfErrors();
    }

    /// <summary>
    /// Once a barrage that the player only stood through has won Sawbones the medkits, his rage shows on the tray whatever its
    /// shape: on a folded tray, too narrow for the words in a line, they stand a word a line over the draining bar, all of it
    /// inside the tray and the window. In a line on the tray folded at a window's left margin, the words ran past its edge, and
    /// the bar hanging under the tray came in under the console's bays. A row low at a window's foot has the bar over it: hanging
    /// under it, the bar was cut by the window's foot.
    /// </summary>
    [Theory]
    [InlineData(720, 720, true, 2, RavokPowerups.Super)]
    [InlineData(600, 800, true, 3, RavokPowerups.Super)]
    [InlineData(1280, 720, false, 1, RavokPowerups.Super)]
    [InlineData(600, 800, false, 1, RavokPowerups.None)]
    public void His_rage_shows_whole_on_the_tray_whatever_its_shape(int width, int height, bool gestures, int rows, RavokPowerups powerup)
    {
        using var game = new GameDriver(portrait: height > width);
        game.World.Screen.Resize(width, height);
        game.Load(new BoutChoice(RavokEnemies.enemy_007, Variant: 5, powerup) { Gestures = gestures }).StartFight();
        var special = (BlockPainEnemySpecial)game.Model.Enemy.CurrentSpecial;
        var widget = game.View.HUD.SceneObject.GetAllInChildren<BlockPainWidget>().Single();
        new SceneBot(game, BotKind.Skilled, powerup).FightUntil(() => special.IsActive);
        new SceneBot(game, BotKind.Idle, powerup).FightUntil(() => special.State == BlockPainSpecialState.InRage || !special.IsActive);
        Assert.Equal(BlockPainSpecialState.InRage, special.State);
        game.Host.Run(0.5f);

        var screen = game.View.Set.UI.RectTransform;
        var tray = widget.BlockPainWidgetContainer.BoundsIn(screen.Transform);
        Assert.Equal(rows, new[] { BlockPainLayout.Row, BlockPainLayout.Folded, BlockPainLayout.Stacked }.Single(shape => tray.Size == new Vector2(shape.Width, shape.Height)).Rows);
        var words = widget.RageBarFrame.GetInChildren<TextLabel>()!;
        var (bounds, own, drawn) = (words.RectTransform.BoundsIn(screen.Transform), words.RectTransform.Rect, words.LettersRect);
        var letters = drawn with { X = bounds.X + drawn.X - own.X, Y = bounds.Y + drawn.Y - own.Y };
        Assert.True(screen.Rect.Intersect(letters) == letters, $"The words {letters} stand inside the window {screen.Rect}.");
        Assert.True(tray.Intersect(letters) == letters, $"The words {letters} stand inside the tray {tray}.");
        Assert.Equal(rows > 1 ? 2 : 1, words.LineCount);
        var bar = widget.RageBar.RectTransform.Parent!.BoundsIn(screen.Transform);
        Assert.True(rows == 1 ? bar.YMax <= tray.Y || bar.Y >= tray.YMax : tray.Intersect(bar) == bar, $"The bar {bar} {(rows == 1 ? "stands beside" : "stands inside")} the tray {tray}.");
        Assert.True(screen.Rect.Intersect(bar) == bar, $"The bar {bar} stands inside the window {screen.Rect}.");
        game.ThrowIfErrors();
    }

    /// <summary>
    /// Fights through the barrage at this size, from a wide window or from the start, and fails where the tray hides the player's
    /// boxer by the measure, lies over the enemy's face or gloves, or leaves the screen; gives the tray's shape at the end.
    /// </summary>
    private static TrayMetrics AssertTrayClearOfPlayer(
        int width, int height, BoutChoice bout, bool resizedFromWide, Func<World, RectTransform, double> hiddenBy)
    {
        const double Touching = 0.01;
        const int LookEveryFrames = 6;
        using var game = new GameDriver(portrait: height > width);
        game.World.Screen.Resize(resizedFromWide ? 1280 : width, resizedFromWide ? 720 : height);
        game.Load(bout).StartFight();
        var special = (BlockPainEnemySpecial)game.Model.Enemy.CurrentSpecial;
        var widget = game.View.HUD.SceneObject.GetAllInChildren<BlockPainWidget>().Single();
        var bot = new BotPlay(game, bout.Gestures ? Device.Pointer : Device.Keyboard);
        bot.Until(() => special.State == BlockPainSpecialState.InBlockPainRoutine);
        game.World.Screen.Resize(width, height);
        Fight(frames: 60);

        var hiding = new List<string>();
        for (int look = 0; look < 20 && special.State == BlockPainSpecialState.InBlockPainRoutine; look++)
        {
            double hidden = hiddenBy(game.World, widget.BlockPainWidgetContainer);
            var screen = game.View.Set.UI.RectTransform;
            var tray = widget.BlockPainWidgetContainer.BoundsIn(screen.Transform);
            if (hidden >= Touching)
            {
                hiding.Add($"look {look}: the tray at {tray} hides {hidden:P0} of him");
            }

            if (screen.Rect.Intersect(tray) != tray)
            {
                hiding.Add($"look {look}: the tray at {tray} leaves the screen {screen.Rect}");
            }

            foreach (var cover in FighterInView.Covers(game.World).Where(cover => Within(cover.Node, widget.SceneObject)))
            {
                hiding.Add($"look {look}: {cover.Fault}");
            }

            Fight(LookEveryFrames);
        }

        Assert.True(hiding.Count == 0, string.Join('\n', hiding));
        game.ThrowIfErrors();
        var size = widget.BlockPainWidgetContainer.SizeDelta;
        return new[] { BlockPainLayout.Row, BlockPainLayout.Folded, BlockPainLayout.Stacked }.Single(tray => size == new Vector2(tray.Width, tray.Height));

        static bool Within(SceneObject? node, SceneObject root)
        {
            for (; node is not null; node = node.Parent)
            {
                if (node == root)
                {
                    return true;
                }
            }

            return false;
        }

        void Fight(int frames)
        {
            int left = frames;
            bot.Until(() => left-- <= 0);
        }
    }

    /// <summary>Where the tray and the crosses' row stand once the tray has slid in, and again after a resize and back.</summary>
    private static (Layout First, Layout Resized) Shown(int width, int height, (int Width, int Height)? resizedTo = null)
    {
        using var game = new GameDriver();
        game.World.Screen.Resize(width, height);
        game.Load(new BoutChoice(RavokEnemies.enemy_007, Variant: 3)).StartFight();
        var widget = Assert.IsType<BlockPainWidget>(Assert.Single(game.View.HUD.RavokSpecialWidgets.CurrentWidgets));
        var screen = game.View.Set.UI.RectTransform;
        game.Model.EventHub.TriggerEvent(new BlockPainStartEvent(600));
        game.Host.Run(0.7f);
        return LiveResize.Across(game, (width, height), resizedTo, Now);

        Layout Now()
        {
            var tray = widget.BlockPainWidgetContainer.BoundsIn(screen.Transform);
            Assert.True(screen.Rect.Intersect(tray) == tray, $"The tray {tray} leaves the screen {screen.Rect}.");
            return new(screen.Rect, tray, widget.BlockPainFlyingIconsParent.RectTransform.BoundsIn(screen.Transform));
        }
    }

    private sealed record Layout(Rect Screen, Rect Tray, Rect Crosses);

    /// <summary>Out of sight: wholly outside what the tray lies in, which ends at the screen's edges.</summary>
    private static bool Away(BlockPainWidget widget)
    {
        var seen = widget.BlockPainWidgetContainer.BoundsIn(widget.TrayDrop.Transform).Intersect(widget.TrayDrop.Rect);
        return seen.Width <= 0 || seen.Height <= 0;
    }

    /// <summary>
    /// His barrage's low blows come in beside the keys' console, onto the bay nearest the middle in a 4:3 window and onto the middle
    /// one too nearer square: they are drawn in front of the cards, and every card stays whole through the barrage, its key plate
    /// beside it and its lid open, at 16:9 as well, and in a window turned to the other shape and back mid-barrage. No card lies
    /// over his face.
    /// </summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(800, 600)]
    [InlineData(900, 600)]
    [InlineData(1280, 720)]
    [InlineData(760, 720)]
    [InlineData(900, 800)]
    [InlineData(1100, 900)]
    [InlineData(1280, 1024)]
    public void Through_his_barrage_the_consoles_bays_stay_whole(int width, int height)
    {
        using var game = new GameDriver();
        game.World.Screen.Resize(width, height);
        game.Load(new BoutChoice(RavokEnemies.enemy_007, Variant: 5, RavokPowerups.Blitz)).StartFight();
        var special = (BlockPainEnemySpecial)game.Model.Enemy.CurrentSpecial;
        var bays = game.View.HUD.InputsView.Powerup!.Widget.PunchContainers.Select(container => container.SceneObject.Children.Single(child => child.Name == "Bay")).ToHashSet();
        var bot = new BotPlay(game, Device.Keyboard);
        bot.Until(() => special.State == BlockPainSpecialState.InBlockPainRoutine);
        var (faults, covers) = (new SortedSet<string>(StringComparer.Ordinal), new SortedSet<string>(StringComparer.Ordinal));
        var (frames, turned) = (0, false);
        int barrageEndsMS = game.Model.Ticker.AbsoluteTimeMilliseconds + 1500;
        bot.Until(() =>
        {
            frames++;
            string at = turned ? "turned and back: " : "";
            faults.UnionWith(bays.Select(WholeBay.Fault).OfType<string>().Select(fault => $"{at}{fault}"));
            foreach (var cover in FighterInView.Covers(game.World).Where(cover => Within(cover.Node, bays)))
            {
                covers.Add($"{cover.Node.Parent?.Name}/{cover.Node.Name}: {cover.Fault.Problem}");
            }

            if (frames == 30)
            {
                var (turnedWidth, turnedHeight) = width == 1280 && height == 720 ? (1024, 768) : (1280, 720);
                game.World.Screen.Resize(turnedWidth, turnedHeight);
                game.Host.Step(3);
                faults.UnionWith(bays.Select(WholeBay.Fault).OfType<string>().Select(fault => $"turned to {turnedWidth}x{turnedHeight}: {fault}"));
                game.World.Screen.Resize(width, height);
                turned = true;
            }

            return special.State != BlockPainSpecialState.InBlockPainRoutine || game.Model.Ticker.AbsoluteTimeMilliseconds >= barrageEndsMS;
        });

        Assert.True(frames > 30, $"The barrage lasted {frames} frames");
        Assert.True(faults.Count == 0, $"At {width}x{height}:\n{string.Join('\n', faults.Take(12))}");
        Assert.True(covers.Count == 0, $"At {width}x{height}:\n{string.Join('\n', covers.Take(12))}");
        game.ThrowIfErrors();
    }

    /// <summary>
    /// Where the window is too narrow for the tray beside a powerup's console, the tray ran under the console's bay nearest the
    /// middle and hid a medkit or two there; that bay steps aside while the tray stands over it, its key plate or button staying.
    /// In a mouse bout the console stands in the left corner, with no room for the tray between it and the punch buttons: the
    /// tray hangs below the names in a tall window, and stands on top of the console where the enemy's head reaches up under
    /// them. Every medkit shows, clear of every bay and every button, and a window dragged wide and back shows the same; no bay
    /// steps aside for the tray in an upright or square window, where the player would lose a read-out that he needs.
    /// </summary>
    [Theory]
    [InlineData(600, 800, RavokPowerups.Blitz, false)]
    [InlineData(600, 1000, RavokPowerups.Blitz, false)]
    [InlineData(720, 1280, RavokPowerups.Blitz, false)]
    [InlineData(1080, 2340, RavokPowerups.Blitz, false)]
    [InlineData(600, 800, RavokPowerups.Super, false)]
    [InlineData(720, 720, RavokPowerups.Super, true)]
    [InlineData(600, 800, RavokPowerups.Super, true)]
    [InlineData(600, 1000, RavokPowerups.Super, true)]
    [InlineData(1080, 2340, RavokPowerups.Super, true)]
    [InlineData(720, 1280, RavokPowerups.Berzerk, true)]
    public void Every_medkit_shows_beside_a_powerups_console(int width, int height, RavokPowerups powerup, bool gestures)
    {
        using var game = new GameDriver(portrait: height > width);
        game.World.Screen.Resize(width, height);
        game.Load(new BoutChoice(RavokEnemies.enemy_007, Variant: 5, powerup) { Gestures = gestures }).StartFight();
        var special = (BlockPainEnemySpecial)game.Model.Enemy.CurrentSpecial;
        var widget = game.View.HUD.SceneObject.GetAllInChildren<BlockPainWidget>().Single();
        var ui = game.View.Set.UI.RectTransform;
        var bot = new BotPlay(game, gestures ? Device.Pointer : Device.Keyboard);
        bot.Until(() => special.State == BlockPainSpecialState.InBlockPainRoutine);
        game.Host.Run(1);
        Assert.Equal(BlockPainSpecialState.InBlockPainRoutine, special.State);
        var first = Hidden();
        Assert.Empty(first.Hidden);

        game.World.Screen.Resize(1280, 720);
        game.Host.Step(3);
        game.World.Screen.Resize(width, height);
        game.Host.Run(RavokPowerupWidget.StepAsideSeconds + 0.05f);
        Assert.Equal(first.Tray, Hidden().Tray);
        Assert.Empty(Hidden().Hidden);
        game.ThrowIfErrors();

        (Rect Tray, List<string> Hidden) Hidden()
        {
            var screen = ui.Transform;
            var console = game.View.HUD.InputsView.Powerup!.Widget;
            var bays = console.PunchContainers.Select(container => container.SceneObject.Children.Single(child => child.Name == "Bay")).ToArray();
            // A tall window shows short key plates, and a wide one the others.
            var controls = console.PunchContainers
                .SelectMany(container => container.SceneObject.Children.Where(child => child.Name is "KeyPlate" or "ShortKeyPlate" or "Button" && child.ActiveSelf))
                .ToArray();
            Assert.Equal(console.PunchContainers.Count, controls.Length);
            var hidden = new List<string>();
            foreach (var medkit in widget.Medkits)
            {
                var kit = medkit.Icon.RectTransform.BoundsIn(screen);
                if (ui.Rect.Intersect(kit) != kit)
                {
                    hidden.Add($"{medkit.SceneObject.Name} off the screen");
                }

                foreach (var part in bays.Where(bay => SeenAlpha.Of(bay) > 0.01f).Concat(controls))
                {
                    var over = kit.Intersect(part.RectTransform.BoundsIn(screen));
                    if (over.Width > 0 && over.Height > 0)
                    {
                        hidden.Add($"{medkit.SceneObject.Name} under {part.Parent!.Name}'s {part.Name}");
                    }
                }
            }

            Assert.All(controls, control => Assert.Equal(1, SeenAlpha.Of(control), 0.01f));
            hidden.AddRange(bays.Where(bay => SeenAlpha.Of(bay) < 0.99f).Select(bay => $"{bay.Parent!.Name}'s bay stepped aside"));
            return (widget.BlockPainWidgetContainer.BoundsIn(screen), hidden);
        }
    }

    /// <summary>
    /// Nearer square than 4:3 his barrage brings a glove down onto the left jab's button of a mouse bout's deck of blows, and the
    /// glove is drawn in front of it: through the barrage no button of the deck, nor its icon, lies over his face, from a square
    /// window to 16:9.
    /// </summary>
    [Theory]
    [InlineData(760, 720, RavokPowerups.None)]
    [InlineData(800, 720, RavokPowerups.Super)]
    [InlineData(900, 800, RavokPowerups.None)]
    [InlineData(1280, 720, RavokPowerups.None)]
    public void The_deck_of_blows_keeps_off_his_face_through_his_barrage(int width, int height, RavokPowerups powerup)
    {
        using var game = new GameDriver();
        game.World.Screen.Resize(width, height);
        game.Load(new BoutChoice(RavokEnemies.enemy_007, Variant: 5, powerup) { Gestures = true }).StartFight();
        var special = (BlockPainEnemySpecial)game.Model.Enemy.CurrentSpecial;
        var bot = new BotPlay(game, Device.Pointer);
        bot.Until(() => special.State == BlockPainSpecialState.InBlockPainRoutine);
        HashSet<SceneObject> deck = [game.View.HUD.InputsView.NormalGameplay.NormalGameplayTouchLandscape.Deck.SceneObject];
        var covers = new SortedSet<string>(StringComparer.Ordinal);
        int untilMS = game.Model.Ticker.AbsoluteTimeMilliseconds + 2000;
        bot.Until(() =>
        {
            foreach (var cover in FighterInView.Covers(game.World).Where(cover => Within(cover.Node, deck)))
            {
                covers.Add($"{cover.Node.Parent?.Name}/{cover.Node.Name}: {cover.Fault.Problem}");
            }

            return special.State != BlockPainSpecialState.InBlockPainRoutine || game.Model.Ticker.AbsoluteTimeMilliseconds >= untilMS;
        });

        Assert.True(covers.Count == 0, $"At {width}x{height}:\n{string.Join('\n', covers.Take(12))}");
        game.ThrowIfErrors();
    }

    private static bool Within(SceneObject node, IReadOnlySet<SceneObject> roots)
    {
        for (var at = node; at is not null; at = at.Parent)
        {
            if (roots.Contains(at))
            {
                return true;
            }
        }

        return false;
    }
}

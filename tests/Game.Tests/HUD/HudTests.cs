namespace NIRK.Ravok.Game.Tests;

public sealed class HudTests
{
    [Fact]
    public void Bars_follow_their_own_boxer_and_never_run_backwards()
    {
        using var bout = new QuietBout();
        var hud = bout.HUD;
        bout.Raise(new CharacterDamageEvent(CharacterType.Enemy, 1200, -200));
        bout.Raise(new ExhaustionUpdateEvent(CharacterType.Player, 3, 4));
        Assert.Equal([1, 0, 0.25f, 1], Fills());

        bout.Raise(new CharacterHealEvent(CharacterType.Enemy, 700, 500));
        Assert.Equal([1, 0.5f, 0.25f, 1], Fills());

        float[] Fills() => Array.ConvertAll(
            [hud.PlayerLife, hud.EnemyLife, hud.PlayerExhaustion.StatusBar, hud.EnemyExhaustion.StatusBar], bar => bar.GetTargetScale().X);
    }

    [Fact]
    public void An_exhausted_boxer_pants_while_its_recovery_bar_fills_and_the_other_boxer_does_not()
    {
        using var bout = new QuietBout();
        var (tracker, meter) = (bout.Game.Model.Player.ExhaustionTracker, bout.HUD.PlayerExhaustion);
        while (!tracker.IsExhausted())
        {
            tracker.OnHitBlocked();
        }

        bout.Host.Run(0.5f);
        float early = meter.ExhaustionTimeBar.Transform.LocalScale.X;
        bout.Host.Run(0.5f);
        Assert.InRange(early, float.Epsilon, meter.ExhaustionTimeBar.Transform.LocalScale.X - 0.01f);
        Assert.Equal(0, meter.StatusBar.GetTargetScale().X);
        Assert.Equal((true, false), (meter.ExhaustionAnimation.ActiveSelf, bout.HUD.EnemyExhaustion.ExhaustionAnimation.ActiveSelf));

        bout.Host.RunUntil(() => !tracker.IsExhausted());
        bout.Host.Step();
        Assert.False(meter.ExhaustionAnimation.ActiveSelf);
    }

    [Fact]
    public void The_life_bars_share_the_row_with_the_clock_also_when_a_paused_window_is_turned()
    {
        using var bout = new QuietBout();
        bout.Player.Pause();
        bout.Game.Turn(portrait: true);
        bout.Host.Step(2);

        float row = bout.HUD.Clock.RectTransform.Parent!.Width;
        Assert.InRange(row, 200, 224);
        Assert.Equal(row, bout.HUD.PlayerLife.RectTransform.Width + bout.HUD.Clock.RectTransform.Width + bout.HUD.EnemyLife.RectTransform.Width);
    }

    [Fact]
    public void The_clock_follows_the_bout_in_lamps_and_refuses_a_tenth_minute()
    {
        using var bout = new QuietBout();
        var clock = bout.HUD.Clock;
        (int, int, int) Shown() => (clock.MinutesPanel.Number, clock.SecondsPanel1.Number, clock.SecondsPanel2.Number);
        bout.Host.RunUntil(() => Shown() == (2, 5, 4));

        var lamps = clock.SecondsPanel2.LedsTexture;
        var rows = Enumerable.Range(0, 5).Select(row =>
            string.Concat(Enumerable.Range(0, 4).Select(x => lamps.GetPixel(2 * x, 2 * row).R > 0.5f ? '#' : '.')));
        Assert.Equal(["..##", ".#.#", "#..#", "####", "...#"], rows);

        clock.SetTime(600);
        Assert.Equal((2, 0, 0), Shown());
    }

    [Fact]
    public void A_second_display_restarts_a_counter_and_an_early_count_is_kept_for_its_last_cells()
    {
        using var bout = new QuietBout();
        bout.Raise(new DisplayHUDCounterEvent(HUDCounterPositions.Left, "Duck", 9));
        bout.Host.Step(4);
        bout.Raise(new DisplayHUDCounterEvent(HUDCounterPositions.Left, "LeftJab", 3));
        bout.Raise(new UpdateHUDCounterEvent(HUDCounterPositions.Left, 2));
        bout.Raise(new HideHUDCounterEvent(HUDCounterPositions.Right));
        bout.Host.Run(1);

        var counter = bout.HUD.HUDCounterLeft;
        Assert.Equal([false, true, true], counter.Cells.Select(cell => cell.Color == new Color(0, 1, 0)));
        Assert.Equal(3, counter.FirstCell.SceneObject.Parent!.Children.Count);
        Assert.Equal((true, false), (counter.SceneObject.ActiveSelf, bout.HUD.HUDCounterRight.SceneObject.ActiveSelf));
    }

    [Fact]
    public void The_freeze_read_out_runs_down_and_goes()
    {
        using var bout = new QuietBout();
        var (freeze, readOut) = (bout.Game.Model.Enemy.FreezeTracker, bout.HUD.FrozenDebuff);
        freeze.Freeze(1);
        bout.Host.RunUntil(() => readOut.TimerFill.Transform.LocalScale.X < 0.5f);
        Assert.Equal((true, freeze.FreezeLevel.ToString("00")), (readOut.DebuffContainer.ActiveSelf, readOut.Level.Text));
        bout.Host.RunUntil(() => !readOut.DebuffContainer.ActiveSelf);
    }

    /// <summary>
    /// Where the names stand beside the portraits, the hall's hoardings pass just below the portraits' foot: the freeze read-out
    /// keeps above it there, beside the enemy's portrait under his name. At every shape, as the window is dragged between them, it
    /// stands whole on the screen, clear of both names' letters and of both portraits.
    /// </summary>
    [Fact]
    public void The_freeze_read_out_keeps_to_the_corner_clear_of_the_names_and_portraits_at_every_window_shape()
    {
        (int Width, int Height)[] shapes =
            [(1920, 1080), (1280, 720), (1024, 768), (800, 600), (720, 720), (600, 800), (600, 1000), (720, 1280), (1080, 2340), (1280, 720)];
        using var bout = new QuietBout();
        bout.Game.Model.Enemy.FreezeTracker.Freeze(EnemyFreezeTracker.MaxFreezeLevel);
        var hud = bout.HUD;
        var canvas = hud.SceneObject.GetInParents<Canvas>()!;
        var names = hud.SceneObject.GetAllInChildren<BoxerNameLabel>().Select(name => name.Label).ToArray();
        var faults = new List<string>();
        foreach (var (width, height) in shapes)
        {
            bout.Game.World.Screen.Resize(width, height);
            bout.Host.Step(3);
            var screen = canvas.RectTransform.Rect;
            var badge = hud.FrozenDebuff.DebuffContainer.RectTransform.BoundsIn(canvas.Transform);
            var portraits = new[] { hud.PlayerPortraitBackground, hud.EnemyPortraitBackground }
                .Select(portrait => portrait.RectTransform.Parent!.BoundsIn(canvas.Transform)).ToArray();
            var parts = portraits.Select((bounds, i) => ($"portrait {i}", bounds))
                .Concat(names.Select(name => (name.Text, LettersOnCanvas.Of(name, canvas.Transform) ?? default)));
            string shape = $"{width}x{height}: the read-out at {badge}";
            if (!hud.FrozenDebuff.DebuffContainer.ActiveInHierarchy)
            {
                faults.Add($"{shape} is not shown");
            }

            if (screen.Intersect(badge) != badge)
            {
                faults.Add($"{shape} leaves the screen");
            }

            faults.AddRange(parts.Where(part => !badge.Intersect(part.Item2).IsEmpty).Select(part => $"{shape} lies over {part.Item1} at {part.Item2}"));
            if (HudLayout.NamesBesidePortrait(screen.Width) && badge.Y < portraits[1].Y - 0.5f)
            {
                faults.Add($"{shape} hangs below the portraits' foot at {portraits[1].Y}");
            }
        }

        Assert.Empty(faults);
    }

    // The name's dark backing and the meter's dark frame, with hardly a unit of hall between them, read as one crowded strip:
    // "TIRED" ran on into the name. Where the names stand beside the meters, a clear gap keeps them two things.
    [Fact]
    public void A_name_beside_its_stamina_meter_stands_clear_of_it()
    {
        (int Width, int Height)[] shapes = [(1920, 1080), (1280, 720), (1024, 768), (800, 600)];
        using var bout = new QuietBout();
        var hud = bout.HUD;
        var canvas = hud.SceneObject.GetInParents<Canvas>()!;
        var faults = new List<string>();
        foreach (var (width, height) in shapes)
        {
            bout.Game.World.Screen.Resize(width, height);
            bout.Host.Step(3);
            Assert.False(HudLayout.NamesBesidePortrait(canvas.RectTransform.Rect.Width), $"{width}x{height}");
            foreach (var (meter, character) in new[] { (hud.PlayerExhaustion, "Player"), (hud.EnemyExhaustion, "Enemy") })
            {
                var frame = meter.RectTransform.BoundsIn(canvas.Transform);
                var backing = hud.SceneObject.GetAllInChildren<Image>().Single(image => image.SceneObject.Name == $"{character}NameBacking0")
                    .RectTransform.BoundsIn(canvas.Transform);
                float gap = MathF.Max(backing.X - frame.XMax, frame.X - backing.XMax);
                if (gap < Theme.Gap)
                {
                    faults.Add($"{width}x{height}: {character} name's backing {gap} from the meter");
                }
            }
        }

        Assert.Empty(faults);
    }

    // At 900x800 the row counted on names as wide as the stamina meter, and kept them beside it: Marshal Moxie's ran on under the
    // clock and its pause button. Dragged between shapes either side of where the names move beside the portraits, each of the
    // longest names keeps a clear gap from the clock, the pause button and the other name.
    [Theory]
    [InlineData(RavokEnemies.enemy_001)]
    [InlineData(RavokEnemies.enemy_006)]
    public void The_longest_names_stand_clear_of_the_clock_at_every_window_width(RavokEnemies enemy)
    {
        (int Width, int Height)[] shapes = [(900, 800), (1000, 800), (800, 720), (960, 800), (800, 600), (900, 800)];
        using var game = new GameDriver().Load(new BoutChoice(enemy, Variant: 1)).StartFight();
        var hud = game.View.HUD;
        var canvas = hud.SceneObject.GetInParents<Canvas>()!;
        var names = game.World.Scenes.FindAll<BoxerNameLabel>().Select(name => name.Label).ToList();
        var faults = new List<string>();
        foreach (var (width, height) in shapes)
        {
            game.World.Screen.Resize(width, height);
            game.Host.Run(0.5f);
            var clock = hud.Clock.RectTransform.BoundsIn(canvas.Transform);
            var pause = hud.Clock.PauseButton.RectTransform.BoundsIn(canvas.Transform);
            var letters = names.Select(name => (name.Text, Letters: LettersOnCanvas.Of(name, canvas.Transform)!.Value)).ToList();
            foreach (var (text, rect) in letters)
            {
                var near = new Rect(rect.X - Theme.Gap, rect.Y, rect.Width + (2 * Theme.Gap), rect.Height);
                foreach (var (part, bounds) in new[] { ("clock", clock), ("pause button", pause) }.Concat(letters.Where(other => other.Text != text)))
                {
                    if (!near.Intersect(bounds).IsEmpty)
                    {
                        faults.Add(FormattableString.Invariant($"{width}x{height}: {text} at {rect} within a gap of the {part} at {bounds}"));
                    }
                }
            }
        }

        Assert.True(faults.Count == 0, string.Join("; ", faults));
        game.ThrowIfErrors();
    }

    // Warden Tusk opens his special with both gloves flung high. In a wide window not much wider than square, where the names
    // stand beside the portraits, his left glove rose into his name's lines and their backing, and in a tall window nearly as
    // wide as it is high, into his portrait's frame. Started at the shape, or dragged there from another before he shouts, the
    // enemy's name, its backings and his portrait stay off his gloves while he holds them up.
    [Theory]
    [InlineData(760, 720, 760, 720)]
    [InlineData(800, 720, 800, 720)]
    [InlineData(700, 1000, 700, 1000)]
    [InlineData(1280, 720, 760, 720)]
    [InlineData(600, 1000, 700, 1000)]
    public void The_enemy_s_name_and_portrait_stay_off_the_gloves_that_warden_tusk_flings_up(int fromWidth, int fromHeight, int width, int height)
    {
        const int ShoutMS = 1500;
        using var game = new GameDriver().Load(new BoutChoice(RavokEnemies.enemy_004, Variant: 5)).StartFight();
        game.World.Screen.Resize(fromWidth, fromHeight);
        game.Host.Run(0.5f);
        var hud = game.View.HUD;
        var corners = hud.EnemyPortraitBackground.RectTransform.Parent!.Parent!.SceneObject;
        var watched = corners.Children.Where(child => child.Name.StartsWith("EnemyName", StringComparison.Ordinal) || child.Name == "EnemyPortrait")
            .ToArray();
        Assert.Equal(4, watched.Length);
        var special = game.Model.Enemy.CurrentSpecial;
        var ticker = game.Model.Ticker;
        var bot = new SceneBot(game, BotKind.Skilled);
        bot.FightUntil(() => ticker.AbsoluteTimeMilliseconds > 2000);
        game.World.Screen.Resize(width, height);
        bot.FightUntil(() => special.IsActive);
        int startedMS = ticker.AbsoluteTimeMilliseconds;
        var covers = new List<string>();
        while (ticker.AbsoluteTimeMilliseconds - startedMS < ShoutMS && special.IsActive)
        {
            int checks = 0;
            bot.FightUntil(() => checks++ > 0);
            covers.AddRange(FighterInView.Covers(game.World).Where(cover => watched.Any(part => Within(cover.Node, part)))
                .Select(cover => $"{ticker.AbsoluteTimeMilliseconds - startedMS} ms: {cover.Fault}"));
        }

        Assert.True(covers.Count == 0, $"{width}x{height}: " + string.Join("; ", covers.Distinct().Take(8)));
        game.ThrowIfErrors();

        static bool Within(SceneObject node, SceneObject part)
        {
            for (var at = node; at is not null; at = at.Parent)
            {
                if (at == part)
                {
                    return true;
                }
            }

            return false;
        }
    }

    // Where the enemy's gloves stay clear of the corners, the corners stay whole, in a window started at its shape and in one
    // dragged to it mid-special alike. A reach judged by a box grown round the glove, a frame's guess ahead from a glove swung up
    // fast, or a guess taken from the jump that the whole picture makes as the window changes shape, once faded names and portraits
    // where nothing came near them: Warden Tusk's through his shout, Old Mammoth's portrait and Professor Ploy's name through theirs.
    [Theory]
    [InlineData(RavokEnemies.enemy_004, 720, 720, 0, 720, 720)]
    [InlineData(RavokEnemies.enemy_004, 600, 800, 0, 600, 800)]
    [InlineData(RavokEnemies.enemy_004, 1920, 1080, 0, 1920, 1080)]
    [InlineData(RavokEnemies.enemy_004, 1280, 720, 800, 600, 800)]
    [InlineData(RavokEnemies.enemy_004, 720, 1280, 800, 600, 800)]
    [InlineData(RavokEnemies.enemy_010, 720, 1280, 0, 720, 1280)]
    [InlineData(RavokEnemies.enemy_010, 1280, 720, 800, 600, 800)]
    [InlineData(RavokEnemies.enemy_010, 720, 1280, 800, 600, 800)]
    [InlineData(RavokEnemies.enemy_010, 720, 1280, 800, 1920, 1080)]
    [InlineData(RavokEnemies.enemy_006, 1280, 720, 3450, 600, 800)]
    public void The_corners_stay_whole_through_a_special_where_the_gloves_keep_off_them(
        RavokEnemies enemy, int fromWidth, int fromHeight, int draggedAtMS, int width, int height)
    {
        const int WatchedMS = 1500;
        using var game = new GameDriver().Load(new BoutChoice(enemy, Variant: 5)).StartFight();
        game.World.Screen.Resize(fromWidth, fromHeight);
        game.Host.Run(0.5f);
        var corners = game.View.HUD.EnemyPortraitBackground.RectTransform.Parent!.Parent!.SceneObject;
        var faded = corners.Children.Where(child => child.Name.Contains("Name", StringComparison.Ordinal) || child.Name.EndsWith("Portrait", StringComparison.Ordinal))
            .SelectMany(child => child.Name.EndsWith("Portrait", StringComparison.Ordinal) ? child.Children : [child])
            .Where(piece => piece.Get<CanvasGroup>() is not null)
            .ToArray();
        Assert.NotEmpty(faded);
        var special = game.Model.Enemy.CurrentSpecial;
        var ticker = game.Model.Ticker;
        var bot = new SceneBot(game, BotKind.Skilled);
        bot.FightUntil(() => special.IsActive);
        int startedMS = ticker.AbsoluteTimeMilliseconds;
        bot.FightUntil(() => ticker.AbsoluteTimeMilliseconds - startedMS >= draggedAtMS || !special.IsActive);
        Assert.True(special.IsActive, $"{enemy}'s special was over before {draggedAtMS} ms");
        // The frame in which the window changes shape still shows the pieces as the old shape laid them out; from the next one on,
        // the corners are what a window started at the new shape shows.
        game.World.Screen.Resize(width, height);
        int draggedMS = ticker.AbsoluteTimeMilliseconds;
        int frames = 0;
        bot.FightUntil(() => frames++ > 0);
        var fades = new List<string>();
        while (ticker.AbsoluteTimeMilliseconds - draggedMS < WatchedMS && special.IsActive)
        {
            int checks = 0;
            bot.FightUntil(() => checks++ > 0);
            fades.AddRange(faded.Where(piece => piece.Get<CanvasGroup>()!.Alpha < 1)
                .Select(piece => $"{ticker.AbsoluteTimeMilliseconds - startedMS} ms: {piece.Name} at {piece.Get<CanvasGroup>()!.Alpha:F2}"));
        }

        Assert.True(fades.Count == 0, $"{enemy} {width}x{height}: " + string.Join("; ", fades.Take(8)));
        game.ThrowIfErrors();
    }

    // Beside the portraits, a name's dark backing stood hardly a unit of hall from the frame's dark rim, so that Isotope Ida's, the
    // widest that still takes one line, read as touching the frame. A clear gap, as wide as the HUD's own, keeps them apart.
    [Theory]
    [InlineData(RavokEnemies.enemy_009, 600, 800)]
    [InlineData(RavokEnemies.enemy_004, 600, 800)]
    [InlineData(RavokEnemies.enemy_009, 720, 720)]
    [InlineData(RavokEnemies.enemy_009, 1080, 2340)]
    public void A_name_beside_its_portrait_keeps_a_gap_from_the_frame(RavokEnemies enemy, int width, int height)
    {
        using var game = new GameDriver().Load(new BoutChoice(enemy, Variant: 1)).StartFight();
        game.World.Screen.Resize(width, height);
        game.Host.Run(0.5f);
        var hud = game.View.HUD;
        var canvas = hud.SceneObject.GetInParents<Canvas>()!;
        Assert.True(HudLayout.NamesBesidePortrait(canvas.RectTransform.Rect.Width), $"{width}x{height}");
        var faults = new List<string>();
        foreach (var (name, portrait) in new[] { ("Player", hud.PlayerPortraitBackground), ("Enemy", hud.EnemyPortraitBackground) })
        {
            var frame = portrait.RectTransform.Parent!.BoundsIn(canvas.Transform);
            foreach (var backing in hud.SceneObject.GetAllInChildren<Image>()
                .Where(image => image.SceneObject.Name.StartsWith($"{name}NameBacking", StringComparison.Ordinal) && image.SceneObject.ActiveInHierarchy))
            {
                var behind = backing.RectTransform.BoundsIn(canvas.Transform);
                float gap = MathF.Max(behind.X - frame.XMax, frame.X - behind.XMax);
                if (gap < Theme.Gap - 0.01f)
                {
                    faults.Add(FormattableString.Invariant($"{name}'s {backing.SceneObject.Name} at {behind} stands {gap} from the frame at {frame}"));
                }
            }
        }

        Assert.Empty(faults);
    }

    [Theory]
    [InlineData("a a", 1)]
    [InlineData("a b", 2)]
    [InlineData("a ! a ! !", 5)]
    public void A_portrait_is_taken_in_one_frame_and_only_when_it_would_be_new(string photoIds, int expected)
    {
        using var bout = new QuietBout();
        bout.Player.Pause();
        bout.Host.Step(3);
        int frames = 0;
        foreach (string id in $"{photoIds} - - -".Split(' '))
        {
            if (id != "-")
            {
                bout.HUD.PortraitsHUD.TakeEnemyPhoto(id == "!" ? null : id);
            }

            bout.Host.Step();
            frames += bout.HUD.EnemyCamera.Camera.Enabled ? 1 : 0;
        }

        Assert.Equal(expected, frames);
    }

    [Fact]
    public void The_champion_announces_its_special_and_its_portrait_warns_of_hard_blows()
    {
        using var game = new GameDriver().Load(new BoutChoice(RavokEnemies.enemy_010)).StartFight();
        game.Model.Player.Life.DisableDamage(NirkInstructionIssuer.Script);
        var hud = game.View.HUD;
        Assert.IsType<PrimalRageWidget>(Assert.Single(hud.RavokSpecialWidgets.CurrentWidgets));
        game.Host.RunUntil(() => hud.EnemyPortraitBackground.Color.R == 1, maxSeconds: 60);
        Assert.True(game.Model.Enemy.Orchestrator.GetCurrentRoutine()!.GetCurrentMove().IsTimedEventActive("AnticipationBlock"));

        List<string> clips = [];
        game.World.Audio.ClipStarted += (_, clip) => clips.Add(clip.Name);
        game.Model.EventHub.TriggerEvent(new PrimalRageSpecialStartEvent());
        Assert.Contains("primal_rage", clips);
        game.ThrowIfErrors();
    }

    [Fact]
    public void Both_names_stay_whole_at_every_window_shape_and_a_dragged_window_ends_as_one_started_at_its_shape()
    {
        using var bout = new QuietBout();
        var names = bout.Game.World.Scenes.FindAll<BoxerNameLabel>().Select(name => name.Label).ToList();
        Assert.Equal(["Rook", "Marshal Moxie"], names.Select(label => label.Text));
        List<(Rect, Rect)> started = [];
        foreach (var size in CheckLayoutVerb.Sizes)
        {
            bout.Game.World.Screen.Resize(size.Width, size.Height);
            bout.Host.Step(3);
            string[] faults = [.. LayoutInspector.Inspect(bout.Game.World).Select(fault => fault.ToString())];
            Assert.True(faults.Length == 0, $"{size}: {string.Join('\n', faults)}");
            Assert.All(names, label => Assert.True(label.Enabled && label.SceneObject.ActiveInHierarchy, $"{size}: {label.Text}"));
            started.Add((names[0].RectTransform.BoundsIn(bout.HUD.Transform), names[1].RectTransform.BoundsIn(bout.HUD.Transform)));
        }

        // Back and forth between wide and tall, in the middle of the bout.
        foreach (var (size, place) in CheckLayoutVerb.Sizes.Zip(started).Reverse())
        {
            bout.Game.World.Screen.Resize(size.Width, size.Height);
            bout.Host.Step(3);
            Assert.Equal(place, (names[0].RectTransform.BoundsIn(bout.HUD.Transform), names[1].RectTransform.BoundsIn(bout.HUD.Transform)));
        }
    }
}

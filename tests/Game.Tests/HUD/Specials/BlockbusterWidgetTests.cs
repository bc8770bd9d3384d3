namespace NIRK.Ravok.Game.Tests;

public sealed class BlockbusterWidgetTests
{
    [Fact]
    public void A_window_let_pass_blinks_the_strip_which_comes_back_each_time()
    {
        using var game = new GameDriver().Load(new BoutChoice(RavokEnemies.enemy_005, Variant: 3)).StartFight();
        var widget = Assert.IsType<BlockbusterWidget>(Assert.Single(game.View.HUD.RavokSpecialWidgets.CurrentWidgets));
        var strip = widget.TimingWidget.Parent.SceneObject;
        for (int skip = 0; skip < 3; skip++)
        {
            game.Model.EventHub.TriggerEvent(new BlockbusterInputWindowSkippedEvent());
            Assert.False(strip.ActiveSelf);
            game.Host.Run(0.1f);
            Assert.False(strip.ActiveSelf);
            game.Host.Run(0.2f);
            Assert.True(strip.ActiveSelf, $"The strip stayed hidden after blink {skip + 1}.");
        }

        game.ThrowIfErrors();
    }

    [Fact]
    public void Every_volley_fits_the_pools_and_a_new_one_takes_them_over()
    {
        using var game = new GameDriver().Load(new BoutChoice(RavokEnemies.enemy_005, Variant: 3)).StartFight();
        var explosions = Assert.IsType<BlockbusterWidget>(Assert.Single(game.View.HUD.RavokSpecialWidgets.CurrentWidgets)).ExplosionsWidget;
        Assert.Equal(
            new[] { PlayerActions.DodgeLeft, PlayerActions.DodgeRight, PlayerActions.Duck, PlayerActions.HighGuard }.Order(),
            explosions.ExplosionAreas.Keys.Order());
        Assert.All(explosions.ExplosionAreas.Values, volley =>
            Assert.True(volley.MinExplosions + volley.ExtraExplosions <= BlockbusterExplosionsWidget.CACHED_EXPLOSIONS_COUNT));
        Assert.Equal(BlockbusterExplosionsWidget.CACHED_EXPLOSIONS_COUNT, explosions.SmallExplosions.Count);
        Assert.Equal(BlockbusterExplosionsWidget.CACHED_EXPLOSIONS_COUNT, explosions.BigExplosions.Count);

        for (int volley = 0; volley < 5; volley++)
        {
            game.Model.EventHub.TriggerEvent(new BlockbusterInputPlayedEvent(PlayerActions.HighGuard, 400));
            int small = Live(explosions.SmallExplosions), big = Live(explosions.BigExplosions);
            Assert.InRange(small + big, 20, 30);
            Assert.Equal((int)(0.9f * (small + big)), small);
            var area = explosions.ExplosionAreas[PlayerActions.HighGuard].ExplosionArea.SceneObject;
            Assert.All(explosions.SmallExplosions.Take(small), blast => Assert.Same(area, blast.Effect.SceneObject.Parent));
            game.Host.Run(0.1f);
        }

        // The last volley alone moves the explosions on: one drawing a frame.
        var pools = explosions.SmallExplosions.Concat(explosions.BigExplosions).ToArray();
        for (int wait = 0; wait < 60 && !pools.Any(Bursting); wait++)
        {
            game.Host.Step();
        }

        var bursting = pools.First(Bursting).Effect;
        int frame = bursting.Frame;
        game.Host.Step();
        Assert.Equal(frame + 1, bursting.Frame);

        game.Host.Run(1.5f);
        Assert.Equal(0, Live(explosions.SmallExplosions) + Live(explosions.BigExplosions));
        Assert.All(explosions.SmallExplosions.Concat(explosions.BigExplosions), blast => Assert.False(blast.Effect.SceneObject.ActiveSelf));
        game.ThrowIfErrors();

        static bool Bursting(BlockbusterExplosion blast) => blast.State == BlockbusterExplosionState.Exploding && blast.Effect.Frame < blast.Effect.MaxFrames - 2;

        static int Live(IEnumerable<BlockbusterExplosion> pool) => pool.Count(blast => blast.State != BlockbusterExplosionState.Idle);
    }

    /// <summary>
    /// The enemy's stunt leaps his head up under the clock at every window shape, so the strip stands low: in a wide window in the
    /// left corner, clear of the player in the middle, and in a square one beside the punch buttons. Dragged from one shape to the
    /// other and back during the take, it goes there whole and comes back to where it began.
    /// </summary>
    [Fact]
    public void The_strip_stands_low_in_wide_and_square_windows_and_follows_the_window_there_and_back_during_the_take()
    {
        using var game = new GameDriver();
        game.World.Screen.Resize(1280, 720);
        game.Load(new BoutChoice(RavokEnemies.enemy_005, Variant: 3)).StartFight();
        var widget = Assert.IsType<BlockbusterWidget>(Assert.Single(game.View.HUD.RavokSpecialWidgets.CurrentWidgets));
        var (strip, screen) = (widget.TimingWidget.Parent, game.View.Set.UI.RectTransform);
        var call = widget.IntroWidget.Message;
        game.Model.EventHub.TriggerEvent(new BlockbusterSpecialStartEvent(1500));
        game.Host.Run(1.6f);
        game.Model.EventHub.TriggerEvent(new BlockbusterSpecialInputsTransitionEvent(750));
        game.Host.Run(0.8f);
        var wide = Shown();

        Assert.True(wide.YMax < screen.Rect.Y + (screen.Rect.Height / 4), $"In a wide window the strip {wide} should stand low in {screen.Rect}.");
        Assert.True(
            wide.XMax < screen.Rect.X + (screen.Rect.Width / 4),
            $"In a wide window the strip {wide} should stand in the left corner, clear of the player, in {screen.Rect}.");
        game.World.Screen.Resize(720, 720);
        game.Host.Step(3);
        var square = Shown();
        Assert.True(square.YMax < screen.Rect.Y + (screen.Rect.Height / 4), $"In a square window the strip {square} should stand low in {screen.Rect}.");
        game.World.Screen.Resize(1280, 720);
        game.Host.Step(3);
        Assert.Equal(wide, Shown());
        game.ThrowIfErrors();

        Rect Shown()
        {
            var rect = strip.BoundsIn(screen.Transform);
            Assert.True(screen.Rect.Intersect(rect) == rect, $"The strip {rect} leaves the screen {screen.Rect}.");
            return rect;
        }
    }

    /// <summary>
    /// The strip and the director's call stand wherever the window's shape leaves them, but never across the player's own boxer:
    /// through the whole rehearsal and take, in both kinds of bout, the strip lies clear of his head and his chest, whether he
    /// guards, dodges or is hit, and may cover his feet only where a short window has no floor below them; the call, which runs
    /// along the foot of the screen, keeps off his hips as well.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, false)]
    [InlineData(1024, 768, true)]
    [InlineData(800, 600, false)]
    [InlineData(720, 720, false)]
    [InlineData(720, 720, true)]
    [InlineData(600, 800, true)]
    [InlineData(600, 1000, false)]
    [InlineData(720, 1280, true)]
    [InlineData(1080, 2340, false)]
    public void The_strip_and_the_call_never_lie_across_the_players_own_boxer(int width, int height, bool gestures)
    {
        const float HeadRadiusM = 0.25f;
        const float HeadMiddleOverBoneM = 0.15f;
        const float ChestRadiusM = 0.2f;
        const float HipsRadiusM = 0.2f;
        const int FramesBetweenLooks = 6;

        using var game = new GameDriver(portrait: height > width);
        game.World.Screen.Resize(width, height);
        game.Load(new BoutChoice(RavokEnemies.enemy_005, Variant: 5) { Gestures = gestures }).StartFight();
        var widget = Assert.IsType<BlockbusterWidget>(Assert.Single(game.View.HUD.RavokSpecialWidgets.CurrentWidgets));
        var special = game.Model.Enemy.CurrentSpecial;
        var bot = new SceneBot(game, BotKind.Skilled);
        bot.FightUntil(() => special.IsActive);
        var (strip, screen) = (widget.TimingWidget.Parent, game.View.Set.UI.RectTransform);
        var call = widget.IntroWidget.Message;
        var camera = game.View.CameraView.Camera;
        var rig = BoxerTemplate.RigOf(game.View.PlayerView.PlayerGO).Transform;
        int looks = 0;
        while (special.IsActive && game.Model.GameState != NirkGameState.GameEnded)
        {
            int frame = 0;
            bot.FightUntil(() => ++frame >= FramesBetweenLooks || !special.IsActive);
            var picture = game.View.Set.Raster.GameBoxersImage!.RectTransform.BoundsIn(screen.Transform);
            var head = Spot(NirkCC3Util.GetHead(rig).Position + (HeadMiddleOverBoneM * Vector3.UnitY), HeadRadiusM);
            var chest = Spot(NirkCC3Util.GetSpine_02(rig).Position, ChestRadiusM);
            string at = $"At {width}x{height}, in {((BlockbusterEnemySpecial)special).State}";
            var shown = strip.BoundsIn(screen.Transform);
            if (strip.SceneObject.ActiveInHierarchy && !screen.Rect.Intersect(shown).IsEmpty)
            {
                looks++;
                Assert.True(shown.Intersect(head).IsEmpty, $"{at} the strip {shown} lies over the player's head {head}.");
                Assert.True(shown.Intersect(chest).IsEmpty, $"{at} the strip {shown} lies over the player's chest {chest}.");
            }

            if (call.MaxVisibleCharacters > 0 && LettersOnCanvas.Of(call, screen.Transform) is { } letters && !screen.Rect.Intersect(letters).IsEmpty)
            {
                var hips = Spot(NirkCC3Util.GetPelvisBone(rig).Position, HipsRadiusM);
                foreach (var (part, spot) in (ReadOnlySpan<(string, Rect)>)[("head", head), ("chest", chest), ("hips", hips)])
                {
                    Assert.True(letters.Intersect(spot).IsEmpty, $"{at} the call {letters} lies over the player's {part} {spot}.");
                }
            }

            Rect Spot(Vector3 middle, float radius)
            {
                var centre = PlayerOnScreen.At(camera, picture, middle);
                float half = Vector2.Distance(centre, PlayerOnScreen.At(camera, picture, middle + (radius * camera.Transform.Right)));
                return new Rect(centre - new Vector2(half), new Vector2(2 * half));
            }
        }

        Assert.True(looks > 0, "The strip was never shown.");
        game.ThrowIfErrors();
    }

    /// <summary>
    /// While the rehearsal is called, in a square window and a short tall one, where the floor below the player is too narrow for
    /// the strip and the call, neither hides any of his boxer in the square one, where the strip has room beside his legs, and no
    /// more than the soles of his boots in the tall one, where it has none; and the call's last line keeps a margin above the
    /// glass's foot.
    /// </summary>
    [Theory]
    [InlineData(720, 720, false, 0)]
    [InlineData(720, 720, true, 0)]
    [InlineData(600, 800, true, 0.03)]
    public void The_called_rehearsal_leaves_the_players_boots_in_sight_and_its_call_off_the_foot_of_the_glass(
        int width, int height, bool gestures, double mayHide)
    {
        using var game = new GameDriver(portrait: height > width);
        game.World.Screen.Resize(width, height);
        game.Load(new BoutChoice(RavokEnemies.enemy_005, Variant: 5) { Gestures = gestures }).StartFight();
        var widget = Assert.IsType<BlockbusterWidget>(Assert.Single(game.View.HUD.RavokSpecialWidgets.CurrentWidgets));
        var special = (BlockbusterEnemySpecial)game.Model.Enemy.CurrentSpecial;
        var call = widget.IntroWidget.Message;
        var bot = new SceneBot(game, BotKind.Skilled);
        bot.FightUntil(() => special.IsActive && call.MaxVisibleCharacters == 0);
        bot.FightUntil(() => call.MaxVisibleCharacters >= call.Text.Length);
        Assert.Equal(BlockbusterSpecialState.Intro, special.State);

        var screen = game.View.Set.UI.RectTransform;
        var strip = widget.TimingWidget.Parent;
        var letters = LettersOnCanvas.Of(call, screen.Transform)!.Value;
        var faults = new List<string>();

        foreach (var (name, part) in (ReadOnlySpan<(string, RectTransform)>)[("strip", strip), ("call", call.RectTransform)])
        {
            double hidden = PlayerInView.HiddenBy(game.World, name == "call" ? LettersBox(letters) : part);
            if (hidden > mayHide)
            {
                faults.Add($"the {name} at {part.BoundsIn(screen.Transform)} hides {hidden:P1} of the player's boxer");
            }
        }

        if (letters.Y < screen.Rect.Y + HudLayout.SideMargin)
        {
            faults.Add($"the call's letters {letters} come within {letters.Y - screen.Rect.Y} of the foot of {screen.Rect}");
        }

        Assert.True(faults.Count == 0, $"At {width}x{height}: " + string.Join('\n', faults));
        game.ThrowIfErrors();

        // A box over the letters alone, on the HUD's canvas, for the measure of what they cover.
        RectTransform LettersBox(Rect over)
        {
            var box = screen.SceneObject.Box("Letters", Place.At(Anchor.BottomLeft, over.X - screen.Rect.X, over.Y - screen.Rect.Y, over.Width, over.Height));
            return box.RectTransform;
        }
    }

    /// <summary>
    /// The high band's volley, for a duck, goes off either side of the middle, where the enemy's head rises at the top of his
    /// leap. A volley is placed when the move is played and burns on for a while; a window dragged to another shape meanwhile
    /// must move each blast to where a volley set off at that shape would stand: inside the band, which from a tall window to a
    /// wide one the blasts had fallen out of, onto his face, and clear of the middle, which is a larger share of a narrower band.
    /// </summary>
    [Theory]
    [InlineData(720, 1280, 1920, 1080)]
    [InlineData(1280, 720, 720, 1280)]
    [InlineData(1280, 720, 720, 720)]
    public void A_duck_volley_goes_off_beside_his_head_and_follows_its_band_across_a_resize(int width, int height, int resizedWidth, int resizedHeight)
    {
        using var game = new GameDriver();
        game.World.Screen.Resize(width, height);
        game.Load(new BoutChoice(RavokEnemies.enemy_005, Variant: 3)).StartFight();
        var explosions = Assert.IsType<BlockbusterWidget>(Assert.Single(game.View.HUD.RavokSpecialWidgets.CurrentWidgets)).ExplosionsWidget;
        game.Model.EventHub.TriggerEvent(new BlockbusterInputPlayedEvent(PlayerActions.Duck, 400));
        var volley = explosions.ExplosionAreas[PlayerActions.Duck];
        var band = volley.ExplosionArea;
        Assert.True(volley.ClearWidth > 0, "Nothing keeps the high band's blasts off his head.");
        var blasts = explosions.SmallExplosions.Concat(explosions.BigExplosions)
            .Where(blast => blast.State != BlockbusterExplosionState.Idle).Select(blast => blast.Effect.SceneObject.RectTransform).ToArray();
        Assert.NotEmpty(blasts);

        LiveResize.Across(game, (width, height), (resizedWidth, resizedHeight), () => string.Join(" ", Checked()));

        // The centres of the blasts from the band's middle, each inside the band and beside the middle.
        IEnumerable<Vector2> Checked()
        {
            var (size, clear) = (band.Rect.Size, MathF.Min(volley.ClearWidth, band.Rect.Width) / 2);
            string at = $"{game.World.Screen.Width}x{game.World.Screen.Height}";
            foreach (var blast in blasts)
            {
                var centre = blast.BoundsIn(band.Transform).Centre - band.Rect.Centre;
                Assert.True(MathF.Abs(centre.Y) <= (size.Y / 2) + 0.01f, $"At {at} a blast at {centre} lies off its band of {size}.");
                Assert.True(MathF.Abs(centre.X) <= (size.X / 2) + 0.01f, $"At {at} a blast at {centre} lies off its band of {size}.");
                Assert.True(MathF.Abs(centre.X) >= clear - 0.01f, $"At {at} a blast at {centre} goes off over his head, nearer than {clear}.");
                yield return centre;
            }
        }
    }

    /// <summary>
    /// The letterbox's bars frame the rehearsal without cutting into what the player must see: wherever a bar meets the clock, its
    /// pause button, a life bar or a name, the bar is drawn first, so that all of these stand whole in front of it, and the bottom
    /// bar lies behind the boxers, so that the player's own boxer stands whole in front of it too, at every shape of window.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(720, 720)]
    [InlineData(600, 1000)]
    [InlineData(1080, 2340)]
    public void The_letterbox_bars_lie_behind_the_HUD_s_top_row_and_the_boxers(int width, int height)
    {
        using var game = new GameDriver();
        game.World.Screen.Resize(width, height);
        game.Load(new BoutChoice(RavokEnemies.enemy_005, Variant: 3)).StartFight();
        var hud = game.View.HUD;
        var intro = Assert.IsType<BlockbusterWidget>(Assert.Single(hud.RavokSpecialWidgets.CurrentWidgets)).IntroWidget;
        game.Model.EventHub.TriggerEvent(new BlockbusterSpecialStartEvent(1500));
        game.Host.Run(1.2f);

        var screen = game.View.Set.UI.RectTransform;
        var canvas = screen.SceneObject.GetInParents<Canvas>()!.SceneObject;
        List<SceneObject> drawn = [];
        Walk(canvas);
        var bars = new[] { intro.MiddlegroundOverlay, hud.SceneObject.GetInChildren<LetterboxTopBar>()?.Bar }
            .Where(bar => bar is { Alpha: > 0.5f } && bar.SceneObject.ActiveInHierarchy).Select(bar => bar!.SceneObject).ToArray();
        Assert.Contains(intro.MiddlegroundOverlay.SceneObject, bars);
        var names = hud.SceneObject.GetInChildren<HudTopRowOverCamera>()!.Names;
        var seen = new (string Name, SceneObject Part)[]
        {
            ("clock", hud.Clock.SceneObject),
            ("pause button", hud.Clock.PauseButton.SceneObject),
            ("player's life bar", hud.PlayerLife.SceneObject),
            ("enemy's life bar", hud.EnemyLife.SceneObject),
            ("player's name", names[0].SceneObject),
            ("enemy's name", names[1].SceneObject),
        };
        var boxers = ("boxers' picture", game.View.Set.Raster.GameBoxersImage!.SceneObject);
        foreach (var bar in bars)
        {
            // The top bar alone, which the camera keeps the enemy below, may lie over the set's tall pieces in the boxers' picture.
            var band = bar.RectTransform.BoundsIn(screen.Transform);
            foreach (var (name, part) in bar == intro.MiddlegroundOverlay.SceneObject ? [.. seen, boxers] : seen)
            {
                var place = part.RectTransform.BoundsIn(screen.Transform);
                Assert.True(
                    band.Intersect(place).IsEmpty || drawn.IndexOf(bar) < drawn.IndexOf(part),
                    $"At {width}x{height} the letterbox's {bar.Name} {band} is drawn over the {name} {place}.");
            }
        }

        game.ThrowIfErrors();

        void Walk(SceneObject node)
        {
            drawn.Add(node);
            foreach (var child in node.Children)
            {
                if (child.ActiveSelf)
                {
                    Walk(child);
                }
            }
        }
    }

    /// <summary>
    /// While the call types out, the enemy's portrait stands in front of the dark where it stood, in one row with the player's and
    /// whole under the letterbox's top bar, at every window shape and in a window dragged to another shape meanwhile.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 720, 1280)]
    [InlineData(800, 600, 1080, 2340)]
    [InlineData(720, 720, 600, 800)]
    [InlineData(720, 1280, 1920, 1080)]
    public void The_enemys_portrait_keeps_its_row_under_the_letterbox_bar_through_the_rehearsal(
        int width, int height, int resizedWidth, int resizedHeight)
    {
        using var game = new GameDriver();
        game.World.Screen.Resize(width, height);
        game.Load(new BoutChoice(RavokEnemies.enemy_005, Variant: 3)).StartFight();
        var intro = Assert.IsType<BlockbusterWidget>(Assert.Single(game.View.HUD.RavokSpecialWidgets.CurrentWidgets)).IntroWidget;
        var (screen, letterbox) = (game.View.Set.UI.RectTransform, intro.MiddlegroundOverlay);
        game.Model.EventHub.TriggerEvent(new BlockbusterSpecialStartEvent(1500));
        game.Host.Run(1.2f);
        Assert.Same(intro.ForegroundUIParent, intro.EnemyPortrait.SceneObject.Parent);
        Assert.Equal(1, letterbox.Alpha, 0.01f);

        LiveResize.Across(game, (width, height), (resizedWidth, resizedHeight), () =>
        {
            string at = $"{game.World.Screen.Width}x{game.World.Screen.Height}";
            var (enemy, player) = (intro.EnemyPortrait.BoundsIn(screen.Transform), intro.PlayerPortrait.BoundsIn(screen.Transform));
            var box = letterbox.SceneObject.RectTransform.BoundsIn(screen.Transform);
            float barFoot = box.YMax - (SolidRows(letterbox.Sprite!) / letterbox.Sprite!.PixelsPerUnit);
            Assert.True(
                MathF.Abs(enemy.YMax - player.YMax) < 0.01f && MathF.Abs(enemy.Height - player.Height) < 0.01f,
                $"At {at} his portrait {enemy} is out of the row of the player's {player}.");
            Assert.True(
                enemy.YMax <= barFoot + 0.01f, $"At {at} his portrait {enemy} runs into the letterbox bar, whose foot is at {barFoot}.");
            Assert.True(screen.Rect.Intersect(enemy) == enemy, $"At {at} his portrait {enemy} leaves the screen {screen.Rect}.");
            return enemy;
        });
        game.ThrowIfErrors();

        // The bar is the letterbox's run of opaque rows at its edge; the sprite is the same at top and bottom.
        static int SolidRows(Sprite sprite)
        {
            var (texture, rows) = (sprite.Texture, 0);
            int stride = texture.Width * Texture.BytesPerPixel;
            while (rows < texture.Height && texture.Pixels[(rows * stride) + 3] == 255)
            {
                rows++;
            }

            Assert.InRange(rows, 1, texture.Height / 2);
            return rows;
        }
    }

    [Fact]
    public void The_take_darkens_the_set_then_gives_the_meters_place_to_the_portraits_and_puts_all_back()
    {
        using var game = new GameDriver().Load(new BoutChoice(RavokEnemies.enemy_005, Variant: 3)).StartFight();
        var (hud, hub) = (game.View.HUD, game.Model.EventHub);
        var intro = Assert.IsType<BlockbusterWidget>(Assert.Single(hud.RavokSpecialWidgets.CurrentWidgets)).IntroWidget;
        var (portrait, meter) = (intro.EnemyPortrait, intro.EnemyExhaustion);
        var (portraitY, meterY, home) = (portrait.AnchoredY, meter.AnchoredY, portrait.SceneObject.Parent);
        List<string> clips = [];
        game.World.Audio.ClipStarted += (_, clip) => clips.Add(clip.Name);

        hub.TriggerEvent(new BlockbusterSpecialStartEvent(1500));
        game.Host.Run(0.6f);
        Assert.Equal(1, intro.MiddlegroundOverlay.Alpha, 0.01f);
        Assert.Same(intro.ForegroundUIParent, portrait.SceneObject.Parent);
        game.Host.Run(1);
        Assert.Equal(intro.Message.CharacterCount, intro.Message.MaxVisibleCharacters);

        hub.TriggerEvent(new BlockbusterSpecialInputsTransitionEvent(750));
        game.Host.Run(0.8f);
        Assert.Equal(0, intro.MiddlegroundOverlay.Alpha, 0.01f);
        Assert.Same(home, portrait.SceneObject.Parent);
        Assert.Equal(meterY, portrait.AnchoredY, 0.01f);
        Assert.Equal(meterY + meter.Height, meter.AnchoredY, 0.01f);
        Assert.Contains("blockbuster_action", clips);

        hub.TriggerEvent(new BlockbusterSuccessEvent());
        hub.TriggerEvent(new BlockbusterSpecialEndEvent(500));
        game.Host.Run(0.6f);
        Assert.Equal(portraitY, portrait.AnchoredY, 0.01f);
        Assert.Equal(meterY, meter.AnchoredY, 0.01f);
        Assert.DoesNotContain("blockbuster_cut", clips);
        game.Host.Run(0.5f);
        Assert.Contains("blockbuster_cut", clips);
        Assert.DoesNotContain("blockbuster_print", clips);
        game.Host.Run(1);
        Assert.Contains("blockbuster_print", clips);
        game.ThrowIfErrors();
    }

    /// <summary>
    /// Each volley of fireworks goes off while the enemy is in his stunt and can strike, and a blast burns for long enough to hide
    /// the blow he throws: through the whole take, in wide, old, square and tall windows, none may lie over his face or a glove,
    /// and most of what burns is still seen, so that the volleys read as his fireworks.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080)]
    [InlineData(1024, 768)]
    [InlineData(720, 720)]
    [InlineData(600, 800)]
    [InlineData(720, 1280)]
    public void No_blast_of_the_take_lies_over_his_face_or_gloves_and_most_are_seen(int width, int height)
    {
        using var game = new GameDriver();
        game.World.Screen.Resize(width, height);
        game.Load(new BoutChoice(RavokEnemies.enemy_005, Variant: 5)).StartFight();
        var special = game.Model.Enemy.CurrentSpecial;
        var bot = new SceneBot(game, BotKind.Skilled);
        bot.FightUntil(() => special.IsActive);
        var explosions = Assert.IsType<BlockbusterWidget>(Assert.Single(game.View.HUD.RavokSpecialWidgets.CurrentWidgets)).ExplosionsWidget;
        var blasts = explosions.SmallExplosions.Concat(explosions.BigExplosions).ToArray();
        int burning = 0, seen = 0;
        var covers = new List<string>();
        bot.FightUntil(() =>
        {
            foreach (var blast in blasts)
            {
                burning += blast.State == BlockbusterExplosionState.Exploding ? 1 : 0;
                seen += blast.State == BlockbusterExplosionState.Exploding && blast.Effect.SceneObject.ActiveSelf ? 1 : 0;
            }

            covers.AddRange(FighterInView.Covers(game.World).Where(cover => cover.Node.Name == "Boom").Select(cover => cover.Fault.ToString()));
            return !special.IsActive;
        });

        Assert.True(covers.Count == 0, $"In {covers.Count} frames a blast lay over him:\n{string.Join('\n', covers.Distinct())}");
        Assert.True(burning > 300 && seen >= 2 * burning / 3, $"Of {burning} frames of blasts burning, {seen} were seen.");
        game.ThrowIfErrors();
    }
}

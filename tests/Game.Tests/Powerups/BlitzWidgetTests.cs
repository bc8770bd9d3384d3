namespace NIRK.Ravok.Game.Tests;

public sealed class BlitzWidgetTests
{
    /// <summary>From the head's bone, at the foot of the skull, to the top of the marshal's hat, in metres.</summary>
    private const float HatOverHeadBone = 0.45f;

    public static TheoryData<Device, bool> ModesAndShapes => new() { { Device.Keyboard, false }, { Device.Pointer, true } };

    // The word stood on the middle of the bar, so that the charge ran in under it and the bar read as sliced in two: it stands in a
    // room of its own at the bar's start, inside the frame, and the fill runs beside it.
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(720, 1280)]
    public void The_charge_bars_word_stands_beside_its_fill(int width, int height)
    {
        using var game = new GameDriver().Load(new BoutChoice(RavokEnemies.enemy_001, 3, RavokPowerups.Blitz)).StartFight();
        game.World.Screen.Resize(width, height);
        game.Host.Step(3);
        var charge = ((BlitzPowerupInputView)game.View.HUD.InputsView.Powerup!).HardPunchChargeWidget;
        var canvas = charge.SceneObject.GetInParents<Canvas>()!.Transform;
        var frame = charge.RectTransform.BoundsIn(canvas);
        var fill = charge.SceneObject.GetAllInChildren<Image>().Single(image => image.SceneObject.Name == "Well").RectTransform.BoundsIn(canvas);
        var word = LettersOnCanvas.Of(charge.SceneObject.GetAllInChildren<TextLabel>().Single(), canvas);
        Assert.True(
            word is { } letters && letters.XMax <= fill.X && letters.X >= frame.X,
            $"{width}x{height}: the word at {word} against the fill's well at {fill} in the frame at {frame}");
    }

    /// <summary>
    /// Follows a whole rhythm phase: the controls rest, every live pellet timer has a pellet where its progress puts it, the hits are
    /// daubed, the camera comes closer while punches are taken, and afterwards lanes, camera and the combo's bay are back at rest,
    /// in the hidden twin too.
    /// </summary>
    [Theory]
    [MemberData(nameof(ModesAndShapes))]
    public void A_combo_plays_out_in_the_lanes_and_everything_returns_to_rest(Device device, bool portrait)
    {
        using var game = new GameDriver(portrait: portrait)
            .Load(new BoutChoice(RavokEnemies.enemy_001, 3, RavokPowerups.Blitz) { Gestures = device == Device.Pointer }).StartFight();
        var blitz = (PlayerBlitzPowerup)game.Model.Player.Powerup;
        var view = (BlitzPowerupInputView)game.View.HUD.InputsView.Powerup!;
        var timing = view.TimingWidget;
        var lanes = new[]
        {
            (timing.UpLeftPunch, PlayerActions.LeftJab), (timing.DownLeftPunch, PlayerActions.LeftBodyBlow),
            (timing.UpRightPunch, PlayerActions.RightJab), (timing.DownRightPunch, PlayerActions.RightBodyBlow),
        };
        var scheduler = blitz.GetDizzyTellerIndependentOfQuededState().Scheduler;
        var camera = game.View.CameraView;
        BlitzPowerupComboTypes? started = null;
        game.Model.EventHub.Listen<BlitzComboStartedEvent>(RavokEvents.BlitzComboStarted, combo => started ??= combo.ComboType);

        var bot = new BotPlay(game, device);
        bot.Until(() => blitz.OnPowerPhase);
        var (daubed, flashed, closeUp, misplaced) = (new HashSet<string>(), false, false, new List<string>());
        var (tallestArrow, checkBoxGone) = (0f, false);
        bot.Until(() =>
        {
            if (!blitz.OnPowerPhase)
            {
                return true;
            }

            Assert.All(Enum.GetValues<PowerupControl>(), control => Assert.False(view.Widget.IsPunchEnabled(control)));
            foreach (var (lane, punch) in lanes)
            {
                for (var timer = scheduler.TimersByAttack[punch].Timers.First; timer is not null; timer = timer.Next)
                {
                    var pellet = Find(lane, timer.Data);
                    float expected = lane.Direction * lane.RectTransform.Width * timer.Data.GetLaneMovementProgress() / 1000;
                    if (pellet is null || Math.Abs(pellet.Pellet.RectTransform.AnchoredX - expected) > 0.01f)
                    {
                        misplaced.Add($"{punch} at {game.Model.Ticker.AbsoluteTimeMilliseconds} ms");
                    }
                }

                // A daubed pellet has left the active list by the time that a frame ends.
                foreach (var pellet in lane.PelletsParent.Children)
                {
                    if (pellet.ActiveSelf && pellet.Require<Animator>().CurrentState() is { } state && state != BlitzPowerupTimingAttackWidget.PelletIdle)
                    {
                        daubed.Add(state);
                    }
                }

                flashed |= lane.BGFeedback.SceneObject.ActiveSelf;
            }

            var selection = ComboOf((BlitzPowerupWidget)view.Widget, started!.Value).SelectionWidget;
            tallestArrow = Math.Max(tallestArrow, selection.CheckBoxArrowActivation.RectTransform.SizeDelta.Y);
            checkBoxGone |= selection.CheckBox.Alpha == 0;
            closeUp |= blitz.OnInputPhase && Vector3.Distance(camera.Transform.Position, CloseUp(game, timing, portrait)) < 0.01f;
            return false;
        });

        Assert.NotNull(started);
        Assert.Empty(misplaced);
        Assert.NotEmpty(daubed);
        Assert.True(flashed);
        Assert.True(closeUp);
        Assert.True(checkBoxGone);
        Assert.InRange(tallestArrow, 16 * 2, 16 * 2.5f);
        var teller = blitz.GetDizzyTellerIndependentOfQuededState();
        Assert.Equal((float)teller.HardPunchCharge / teller.HardPunchChargeTarget, view.HardPunchChargeWidget.ChargeBar.GetTargetScale().X, 3);

        game.Host.Run(1.5f);
        Assert.Equal(timing.InactiveAnchoredY, timing.RectTransform.AnchoredY);
        Assert.All(lanes, lane => Assert.Equal(0, lane.Item1.ActivePellets.Count));
        Assert.All(lanes, lane => Assert.All(
            lane.Item1.PelletsParent.Children, pellet => Assert.False(pellet.ActiveSelf)));
        Assert.Equal(portrait ? camera.FramedInPortrait(camera.PortraitFightPosition) : camera.FramedInLandscape(camera.LandscapeFightPosition), camera.Transform.Position);
        foreach (var widget in Twins(view, device))
        {
            var selection = ComboOf(widget, started.Value).SelectionWidget;
            Assert.False(selection.CheckBoxArrowActivation.SceneObject.ActiveSelf);
            Assert.Equal(new Vector2(12, 16), selection.CheckBoxArrowActivation.RectTransform.SizeDelta);
            Assert.Equal(1, selection.CheckBox.Alpha);
        }

        game.ThrowIfErrors();
    }

    /// <summary>Only the queued combo glows, and only on its bar and its last charge; a ready one that waits is plainly full.</summary>
    [Fact]
    public void Only_the_queued_ready_combo_glows()
    {
        using var game = new GameDriver()
            .Load(new BoutChoice(RavokEnemies.enemy_001, 1, RavokPowerups.Blitz)).StartFight();
        var blitz = (PlayerBlitzPowerup)game.Model.Player.Powerup;
        var widget = (BlitzPowerupWidget)game.View.HUD.InputsView.Powerup!.Widget;
        var hands = new DeviceHands(FightPlayer.With(Device.Keyboard, game), game);
        game.Host.RunUntil(() => blitz.ShortCombo.Ready, maxSeconds: 30);
        hands.TapPowerup((int)BlitzPowerupComboTypes.Mid);
        game.Host.Step(2);
        Assert.True(blitz.MidCombo.Queued);

        var (shortBay, midBay) = (widget.ShortComboWidget, widget.MidComboWidget);
        var fills = new HashSet<Color>();
        for (int frame = 0; frame < 30; frame++)
        {
            game.Host.Step();
            Assert.Equal(widget.FullColor, shortBay.ActivationBar.FillBar.Color);
            Assert.Equal(1, shortBay.ActivationBar.FillBar.Transform.LocalScale.X);
            Assert.Equal(widget.FullColor, shortBay.Charges.Charges[0].Full.Color);
            Assert.False(shortBay.SelectionWidget.CheckboxArrow.SceneObject.ActiveSelf);
            Assert.True(midBay.SelectionWidget.CheckboxArrow.SceneObject.ActiveSelf);
            Assert.Equal(widget.FillColor, midBay.ActivationBar.FillBar.Color);
            Assert.Equal(blitz.MidCombo.GetFillProgresPerMille() / 1000f, midBay.ActivationBar.FillBar.Transform.LocalScale.X, 3);
            fills.Add(midBay.ActivationBar.FillBar.Color);
        }

        hands.TapPowerup((int)BlitzPowerupComboTypes.Short);
        var glows = new HashSet<Color>();
        for (int frame = 0; frame < 30; frame++)
        {
            game.Host.Step();
            var color = shortBay.ActivationBar.FillBar.Color;
            glows.Add(color);
            Assert.Equal(color, shortBay.Charges.Charges[0].Full.Color);
        }

        Assert.Single(fills);
        Assert.True(glows.Count > 5);
        Assert.Equal([true, false, false], shortBay.Charges.Charges.Select(charge => charge.SceneObject.ActiveSelf));
        game.ThrowIfErrors();
    }

    /// <summary>
    /// The shock wave that a LONG combo sends out as it lands is a ring: stretched over the picture it came out a flat oval in a
    /// wide window and a tall one in an upright window. On screen it is as wide as it is high at every shape.
    /// </summary>
    [Theory]
    [InlineData(800, 600)]
    [InlineData(1920, 1080)]
    [InlineData(720, 720)]
    [InlineData(600, 800)]
    [InlineData(1080, 2340)]
    public void The_flares_ring_is_round_on_screen_at_every_shape(int width, int height)
    {
        using var game = new GameDriver(portrait: height > width);
        game.World.Screen.Resize(width, height);
        game.Load(new BoutChoice(RavokEnemies.enemy_001, 3, RavokPowerups.Blitz)).StartFight();
        game.Host.Run(1);
        game.Model.EventHub.TriggerEvent(new EnemyGotHitEvent("Face", EnemyAttackHitType.Hit, PlayerActions.PowerupBlitzLongCombo));
        var ring = game.View.ScreenEffects.GetAllInChildren<Image>().Single(image => image.SceneObject.Parent!.Name == "Ring").RectTransform;
        var canvas = ring.SceneObject.GetInParents<Canvas>()!.RectTransform;
        var seen = default(Rect);
        for (int frame = 0; frame < 20 && seen.Width <= 0; frame++)
        {
            game.Host.Step();
            seen = ring.SceneObject.Get<Image>() is { Sprite: not null } ? ring.BoundsIn(canvas.Transform) : default;
        }

        var onScreen = new Vector2(seen.Width * width / canvas.Rect.Width, seen.Height * height / canvas.Rect.Height);
        Assert.True(onScreen.X > 0, $"{width}x{height}: the ring was not drawn");
        Assert.True(
            MathF.Abs(onScreen.X - onScreen.Y) <= 0.01f * onScreen.Y,
            $"{width}x{height}: the ring showed {onScreen.X:F0}x{onScreen.Y:F0} on screen");
        game.ThrowIfErrors();
    }

    /// <summary>A judged hit that no pellet shows still flashes its lane for perfect and bad, and only its own lane.</summary>
    [Theory]
    [InlineData(BlitzAttackHitResult.Perfect, PlayerActions.LeftJab, true)]
    [InlineData(BlitzAttackHitResult.Bad, PlayerActions.LeftJab, true)]
    [InlineData(BlitzAttackHitResult.Normal, PlayerActions.LeftJab, false)]
    [InlineData(BlitzAttackHitResult.Perfect, PlayerActions.RightBodyBlow, false)]
    public void A_hit_without_a_pellet_flashes_its_lane_for_perfect_and_bad(BlitzAttackHitResult result, PlayerActions punch, bool flashes)
    {
        using var game = new GameDriver().Load(new BoutChoice(RavokEnemies.enemy_001, 1, RavokPowerups.Blitz)).StartFight();
        var timing = ((BlitzPowerupInputView)game.View.HUD.InputsView.Powerup!).TimingWidget;
        var flash = timing.UpLeftPunch.BGFeedback;

        game.Model.EventHub.TriggerEvent(new BlitzSoftAttackEvent(punch, result, timer: null));
        game.Host.Step(3);

        Assert.Equal(flashes, flash.SceneObject.ActiveSelf);
        Assert.Empty(timing.UpLeftPunch.PelletsParent.Children);
        if (flashes)
        {
            var color = result == BlitzAttackHitResult.Perfect ? timing.PerfectDaubColor : timing.BadDaubColor;
            Assert.Equal(color.WithAlpha(1), flash.Color.WithAlpha(1));
            Assert.InRange(flash.Alpha, 0.01f, 1);
        }

        game.Host.Run(0.5f);
        Assert.False(flash.SceneObject.ActiveSelf);
        game.ThrowIfErrors();
    }

    /// <summary>
    /// A daub has run its course, and its pellet is idle, before the lane's wait for a retired pellet is over: else the daub would
    /// hide a pellet that the lane had meanwhile handed to a new timer.
    /// </summary>
    [Fact]
    public void Every_daub_is_over_before_a_retired_pellet_can_be_used_again()
    {
        using var game = new GameDriver().Load(new BoutChoice(RavokEnemies.enemy_001, 1, RavokPowerups.Blitz)).StartFight();
        var timing = ((BlitzPowerupInputView)game.View.HUD.InputsView.Powerup!).TimingWidget;
        float retireSeconds = RavokConstants.FramesToMilliseconds(20) / 1000f;
        foreach (var lane in new[] { timing.UpLeftPunch, timing.DownLeftPunch, timing.UpRightPunch, timing.DownRightPunch })
        {
            var animator = lane.IconPrototype(lane.PelletsParent).SceneObject.Require<Animator>();
            foreach (string daub in (string[])[BlitzPowerupTimingAttackWidget.PerfectDaub, BlitzPowerupTimingAttackWidget.NormalDaub, BlitzPowerupTimingAttackWidget.BadDaub])
            {
                animator.Play(daub);
                game.Host.Step();
                Assert.Equal(daub, animator.CurrentState());
                game.Host.Run(retireSeconds);
                Assert.Equal(BlitzPowerupTimingAttackWidget.PelletIdle, animator.CurrentState());
            }
        }

        game.ThrowIfErrors();
    }

    private static BlitzPowerupPellet? Find(BlitzPowerupTimingAttackWidget lane, PlayerBlitzAttackTimer timer)
    {
        for (var pellet = lane.ActivePellets.First; pellet is not null; pellet = pellet.Next)
        {
            if (pellet.Data.Timer == timer)
            {
                return pellet.Data;
            }
        }

        return null;
    }

    // An upright picture stands back from its positions by as much as the enemy's reach asks.
    private static Vector3 CloseUp(GameDriver game, BlitzPowerupTimingWidget timing, bool portrait)
    {
        var (camera, screen) = (game.View.CameraView, game.World.Screen);
        return portrait ? camera.FramedInPortrait(timing.PortraitCloseUp.For(screen.Width, screen.Height))
            : camera.FramedInLandscape(timing.LandscapeCloseUp.For(screen.Width, screen.Height));
    }

    /// <summary>The widgets that heard the bout: both touch halves' with gestures, the gamepad half's without.</summary>
    private static IEnumerable<BlitzPowerupWidget> Twins(BlitzPowerupInputView view, Device device) =>
        from half in device == Device.Pointer ? new[] { "Portrait", "Landscape" } : ["Motra"]
        select view.SceneObject.Children.Single(child => child.Name == half).Require<BlitzPowerupWidget>();

    private static BlitzPowerupComboWidget ComboOf(BlitzPowerupWidget widget, BlitzPowerupComboTypes combo) => combo switch
    {
        BlitzPowerupComboTypes.Short => widget.ShortComboWidget,
        BlitzPowerupComboTypes.Mid => widget.MidComboWidget,
        _ => widget.LongComboWidget,
    };

    /// <summary>
    /// In a square window the names stand beside the portraits and the lanes hang below them: sliding in and out, the lanes come
    /// from under the names' foot, never over the enemy's name.
    /// </summary>
    [Fact]
    public void In_a_square_window_the_lanes_come_and_go_below_the_names()
    {
        using var game = new GameDriver();
        game.World.Screen.Resize(720, 720);
        game.Load(new BoutChoice(RavokEnemies.enemy_001, 3, RavokPowerups.Blitz)).StartFight();
        var blitz = (PlayerBlitzPowerup)game.Model.Player.Powerup;
        var panel = ((BlitzPowerupInputView)game.View.HUD.InputsView.Powerup!).TimingWidget.RectTransform;
        var screen = game.View.Set.UI.RectTransform.Transform;
        var name = game.View.HUD.SceneObject.GetAllInChildren<TextLabel>().Single(label => label.SceneObject.Name == "EnemyName");
        var over = new List<string>();
        var bot = new BotPlay(game, Device.Keyboard);
        bool shown = false;
        bot.Until(() => blitz.OnPowerPhase);
        bot.Until(() =>
        {
            var seen = panel.BoundsIn(screen);
            for (var clip = panel.SceneObject.Parent; clip is not null; clip = clip.Parent)
            {
                seen = clip.Get<RectClip>() is { Enabled: true } ? seen.Intersect(clip.RectTransform.BoundsIn(screen)) : seen;
            }

            var onName = LettersOnCanvas.Of(name, screen) is { } letters ? seen.Intersect(letters) : default;
            if (onName.Width > 0 && onName.Height > 0)
            {
                over.Add($"{game.Model.Ticker.AbsoluteTimeMilliseconds} ms: the lanes show {seen} over the name {onName}");
            }

            shown |= seen.Height >= panel.Rect.Height;
            return shown && seen.Height <= 0;
        });

        Assert.Empty(over);
        game.ThrowIfErrors();
    }

    /// <summary>
    /// From the moment the lanes are all in until the finishing punch has landed, the dizzy enemy's head and hat stand clear below
    /// them and their charge bar, in the shapes where he stands nearest under them; a window dragged there during the close-up
    /// comes out framed as one that started at its shape.
    /// </summary>
    [Theory]
    [InlineData(600, 800, false)]
    [InlineData(1024, 768, false)]
    [InlineData(1920, 1080, false)]
    [InlineData(720, 1280, false)]
    [InlineData(600, 800, true)]
    [InlineData(1024, 768, false, RavokEnemies.enemy_010)]
    [InlineData(800, 600, false, RavokEnemies.enemy_010)]
    [InlineData(1024, 768, false, RavokEnemies.enemy_005)]
    [InlineData(800, 600, false, RavokEnemies.enemy_005)]
    public void The_enemys_head_shows_under_the_lanes_until_the_finishing_punch_lands(int width, int height, bool resizedDuringCloseUp, RavokEnemies enemy = RavokEnemies.enemy_001)
    {
        using var game = new GameDriver(portrait: height > width);
        game.World.Screen.Resize(resizedDuringCloseUp ? 720 : width, resizedDuringCloseUp ? 1280 : height);
        game.Load(new BoutChoice(enemy, 3, RavokPowerups.Blitz)).StartFight();
        var blitz = (PlayerBlitzPowerup)game.Model.Player.Powerup;
        var view = (BlitzPowerupInputView)game.View.HUD.InputsView.Powerup!;
        var (timing, charge) = (view.TimingWidget, view.HardPunchChargeWidget.RectTransform);
        var ui = game.View.Set.UI.RectTransform;
        var picture = game.World.Scenes.FindAll<RawImage>().Single(image => image.SceneObject.Name == "GameBoxers");
        var boxers = picture.SceneObject.GetInParents<Canvas>()!.RectTransform;
        var head = NirkCC3Util.GetHead(BoxerTemplate.RigOf(game.View.EnemyView.EnemyGO).Transform);
        var bot = new BotPlay(game, Device.Keyboard);
        bot.Until(() => blitz.OnPowerPhase);
        bot.Until(() => !blitz.OnPowerPhase || timing.RectTransform.AnchoredY <= timing.ActiveAnchoredY);
        if (resizedDuringCloseUp)
        {
            game.World.Screen.Resize(width, height);
        }

        var (frames, finished, least) = (0, false, float.MaxValue);
        bot.Until(() =>
        {
            if (!blitz.OnPowerPhase || timing.RectTransform.AnchoredY > timing.ActiveAnchoredY)
            {
                return true;
            }

            // Shares of the window's height, from its foot: the lanes' lowest edge, and the top of his hat a head over its bone.
            float lanesFoot = (charge.BoundsIn(ui.Transform).Y - ui.Rect.Y) / ui.Rect.Height;
            float hatTop = HeightInWindow(head.Position + (head.Up * HatOverHeadBone));
            (frames, finished, least) = (frames + 1, finished | !blitz.OnInputPhase, MathF.Min(least, lanesFoot - hatTop));
            return false;
        });

        Assert.True(finished, "the finishing punch was thrown while the lanes showed");
        Assert.True(frames > 30, $"the lanes showed for {frames} frames");
        Assert.True(least > 0, $"the hat rose {-least:P1} of the window's height over the lanes' foot");
        game.ThrowIfErrors();

        float HeightInWindow(Vector3 point)
        {
            var shown = picture.RectTransform.BoundsIn(boxers.Transform);
            float y = shown.Y + (game.View.CameraView.Camera.WorldToViewportPoint(point).Y * shown.Height);
            return (y - boxers.Rect.Y) / boxers.Rect.Height;
        }
    }

    /// <summary>
    /// In a window narrower than 16:9 the fight camera frames the enemy higher, and the lanes hang right under the clock's pause tab
    /// rather than a television inset lower, where their charge bar sat on his hat; a window resized there mid-bout does the same.
    /// </summary>
    [Theory]
    [InlineData(800, 600, false)]
    [InlineData(1024, 768, false)]
    [InlineData(800, 600, true)]
    public void In_a_4_3_window_the_lanes_hang_right_under_the_clock(int width, int height, bool resizedFromWide)
    {
        using var game = new GameDriver();
        game.World.Screen.Resize(resizedFromWide ? 1280 : width, resizedFromWide ? 720 : height);
        game.Load(new BoutChoice(RavokEnemies.enemy_001, 3, RavokPowerups.Blitz)).StartFight();
        var blitz = (PlayerBlitzPowerup)game.Model.Player.Powerup;
        var timing = ((BlitzPowerupInputView)game.View.HUD.InputsView.Powerup!).TimingWidget;
        var screen = game.View.Set.UI.RectTransform.Transform;
        var pause = game.View.HUD.SceneObject.GetAllInChildren<RectTransform>().First(rect => rect.SceneObject.Name == "PauseButton");
        var bot = new BotPlay(game, Device.Keyboard);
        bot.Until(() => game.Model.Ticker.AbsoluteTimeMilliseconds > 500);
        game.World.Screen.Resize(width, height);
        bot.Until(() => blitz.OnPowerPhase);
        bot.Until(() => !blitz.OnPowerPhase || timing.RectTransform.AnchoredY <= timing.ActiveAnchoredY);
        Assert.True(blitz.OnPowerPhase);

        float below = pause.BoundsIn(screen).Y - timing.RectTransform.BoundsIn(screen).YMax;
        Assert.InRange(below, 0, Theme.Gap);
        game.ThrowIfErrors();
    }

    /// <summary>
    /// In a tall window the close-up brings the player's own boxer down behind the row of cards, his back at 9:16 and his legs in a
    /// longer window: no card that shows lies over him while the lanes run, in either kind of bout.
    /// </summary>
    [Theory]
    [InlineData(720, 1280, Device.Keyboard)]
    [InlineData(720, 1280, Device.Pointer)]
    [InlineData(1080, 2340, Device.Keyboard)]
    [InlineData(1080, 2340, Device.Pointer)]
    public void In_a_tall_window_the_cards_leave_the_players_boxer_in_sight_while_the_lanes_run(int width, int height, Device device)
    {
        using var game = new GameDriver(portrait: true);
        game.World.Screen.Resize(width, height);
        game.Load(new BoutChoice(RavokEnemies.enemy_001, 3, RavokPowerups.Blitz) { Gestures = device == Device.Pointer }).StartFight();
        var blitz = (PlayerBlitzPowerup)game.Model.Player.Powerup;
        var body = new GlovesBesideBays(game, GlovesBesideBays.PlayersBody);
        var bot = new BotPlay(game, device);
        var (frames, nearest, where) = NearestThroughTheLanes(game, blitz, bot, () => body.Nearest(keyPlates: false));

        Assert.True(frames > 30, $"the lanes ran for {frames} frames");
        Assert.True(nearest > 0, $"{where}: the player's boxer lay {-nearest:P1} of the window's width under it");
        game.ThrowIfErrors();
    }

    /// <summary>
    /// A window turned upright while the lanes run, or while the enemy reels from the blow that ends them, shows at once what one
    /// started upright would: the row of cards aside under their shut lids, with no fade between; turned wide, 16:9 or 4:3, it
    /// shows every card back at once, its lid open, as a wide window keeps them through the lanes.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_window_turned_upright_and_wide_during_the_lanes_steps_the_cards_aside_and_back_at_once(bool inTheReelAfter)
    {
        using var game = new GameDriver();
        game.World.Screen.Resize(1280, 720);
        game.Load(new BoutChoice(RavokEnemies.enemy_001, 3, RavokPowerups.Blitz)).StartFight();
        var blitz = (PlayerBlitzPowerup)game.Model.Player.Powerup;
        var enemy = game.Model.Enemy.StateMachine;
        var bot = new BotPlay(game, Device.Keyboard);
        bot.Until(() => blitz.OnPowerPhase);
        if (inTheReelAfter)
        {
            bot.Until(() => !blitz.OnPowerPhase);
        }

        game.Host.Run(RavokPowerupWidget.StepAsideSeconds + 0.05f);
        Assert.Empty(RowFaults(game, aside: false));
        foreach (var (width, height, aside) in new[] { (600, 800, true), (1280, 720, false), (720, 1280, true), (1024, 768, false) })
        {
            game.World.Screen.Resize(width, height);
            game.Host.Step(2);
            Assert.True(inTheReelAfter ? !blitz.OnPowerPhase && !enemy.IsFighting : blitz.OnPowerPhase);
            var faults = RowFaults(game, aside);
            Assert.True(faults.Count == 0, $"Turned to {width}x{height}: {string.Join("; ", faults)}");
        }

        game.ThrowIfErrors();
    }

    /// <summary>
    /// A mouse bout's window turned from 16:9 to upright 3:4 and back while the lanes run: the whole row of cards steps aside, and
    /// back, at once, and the punch buttons draw in at once beside the gloves, as in a bout started upright; turned on to 4:3,
    /// every card stays whole, the gloves drawn in front of the console. So it goes too while the enemy reels from the blow that
    /// ends the lanes, and in a window that was upright for a while before them, whose upright console, one of its own, last stood
    /// in sight with its cards whole.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void A_mouse_bout_turned_upright_and_wide_during_the_lanes_steps_the_cards_aside_and_back_at_once(bool inTheReelAfter, bool uprightBefore)
    {
        using var game = new GameDriver();
        game.World.Screen.Resize(1280, 720);
        game.Load(new BoutChoice(RavokEnemies.enemy_001, 3, RavokPowerups.Blitz) { Gestures = true }).StartFight();
        var blitz = (PlayerBlitzPowerup)game.Model.Player.Powerup;
        var enemy = game.Model.Enemy.StateMachine;
        var gloves = new GlovesBesideBays(game);
        var bot = new BotPlay(game, Device.Pointer);
        if (uprightBefore)
        {
            bot.Until(() => game.View.HUD.InputsView.Powerup is { InputActive: true });
            game.World.Screen.Resize(600, 800);
            game.Host.Run(0.5f);
            game.World.Screen.Resize(1280, 720);
            game.Host.Step(2);
        }

        bot.Until(() => blitz.OnPowerPhase);
        if (inTheReelAfter)
        {
            bot.Until(() => !blitz.OnPowerPhase);
        }

        game.Host.Run(RavokPowerupWidget.StepAsideSeconds + 0.05f);
        foreach (var (width, height, aside) in new[] { (1280, 720, false), (600, 800, true), (1280, 720, false), (1024, 768, false) })
        {
            game.World.Screen.Resize(width, height);
            game.Host.Step(2);
            Assert.True(inTheReelAfter ? !blitz.OnPowerPhase && !enemy.IsFighting : blitz.OnPowerPhase);
            var faults = RowFaults(game, aside);
            Assert.True(faults.Count == 0, $"Turned to {width}x{height}: {string.Join("; ", faults)}");
            var (apart, button) = gloves.NearestPunchButton();
            Assert.True(apart > GlovesBesideBays.ClearShare, $"at {width}x{height} the gap from a glove to {button} was {apart:P1} of the window's width");
        }

        game.ThrowIfErrors();
    }

    /// <summary>
    /// What is wrong with the row of cards in sight this frame, all of which should be put away under their shut lids, or all whole.
    /// </summary>
    private static List<string> RowFaults(GameDriver game, bool aside)
    {
        var faults = new List<string>();
        foreach (var container in game.View.HUD.InputsView.Powerup!.Widget.PunchContainers)
        {
            var bay = container.SceneObject.Children.Single(child => child.Name == "Bay");
            var lid = container.SceneObject.Children.Single(child => child.Name == "Lid");
            if (aside && (SeenAlpha.Of(bay) > 0.01f || SeenAlpha.Of(lid) < 0.99f))
            {
                faults.Add($"{container.SceneObject.Name}'s card seen at {SeenAlpha.Of(bay):F2}, its lid at {SeenAlpha.Of(lid):F2}");
            }
            else if (!aside && WholeBay.Fault(bay) is { } fault)
            {
                faults.Add(fault);
            }
        }

        return faults;
    }

    /// <summary>
    /// A mouse bout's window dragged from 16:9 to near square once the lanes run: the punch buttons draw in at once beside the
    /// tallest enemy's lowered gloves, as in a bout started at that shape.
    /// </summary>
    [Fact]
    public void A_mouse_bout_turned_near_square_during_the_lanes_draws_the_punch_buttons_in_beside_the_gloves()
    {
        using var game = new GameDriver();
        game.World.Screen.Resize(1280, 720);
        game.Load(new BoutChoice(RavokEnemies.enemy_005, 3, RavokPowerups.Blitz) { Gestures = true }).StartFight();
        var blitz = (PlayerBlitzPowerup)game.Model.Player.Powerup;
        var gloves = new GlovesBesideBays(game);
        bool turned = false;
        var (frames, nearest, where) = NearestThroughTheLanes(game, blitz, new BotPlay(game, Device.Pointer), () =>
        {
            if (turned)
            {
                return gloves.NearestPunchButton();
            }

            game.World.Screen.Resize(800, 720);
            turned = true;
            return (float.MaxValue, "");
        });

        Assert.True(frames > 30, $"the lanes ran for {frames} frames");
        Assert.True(nearest > GlovesBesideBays.ClearShare, $"{where}: the gap from a glove to it was {nearest:P1} of the window's width");
        game.ThrowIfErrors();
    }

    /// <summary>
    /// In upright windows, in either kind of bout, dragged there from 16:9 as the lanes start and back once the enemy stands
    /// again: every card shut while the lanes run and he reels after them shows its whole face inside the window with an icon on
    /// its shutter, a mouse bout's tray shows whole or not at all, and the gloves stay clear of all of it. At 3:4 the cards over
    /// short key plates were cut down to thin bars with no icon.
    /// </summary>
    [Theory]
    [InlineData(600, 800, Device.Keyboard)]
    [InlineData(600, 800, Device.Pointer)]
    [InlineData(700, 900, Device.Keyboard)]
    [InlineData(700, 900, Device.Pointer)]
    public void Dragged_upright_the_shut_cards_read_whole_and_the_tray_is_whole_or_gone(int width, int height, Device device)
    {
        using var game = new GameDriver();
        game.World.Screen.Resize(1280, 720);
        game.Load(new BoutChoice(RavokEnemies.enemy_001, 3, RavokPowerups.Blitz) { Gestures = device == Device.Pointer }).StartFight();
        var blitz = (PlayerBlitzPowerup)game.Model.Player.Powerup;
        var view = (BlitzPowerupInputView)game.View.HUD.InputsView.Powerup!;
        var gloves = new GlovesBesideBays(game);
        var bot = new BotPlay(game, device);
        var faults = new List<string>();
        var (dragged, cardsInSight) = (false, 0);
        var (frames, nearest, where) = NearestThroughTheLanes(game, blitz, bot, throughTheReel: true, () =>
        {
            if (!dragged)
            {
                game.World.Screen.Resize(width, height);
                dragged = true;
                return (float.MaxValue, "");
            }

            faults.AddRange(ShutCardsAndTrayFaults(view, device, $"{width}x{height} at {game.Model.Ticker.AbsoluteTimeMilliseconds} ms", out bool inSight));
            cardsInSight += inSight ? 1 : 0;
            var (apart, part) = gloves.Nearest(keyPlates: blitz.OnPowerPhase);
            if (device == Device.Pointer)
            {
                foreach (var (apartFromButton, button) in new[] { gloves.NearestConsoleButton(), gloves.NearestShutLid() })
                {
                    (apart, part) = apartFromButton < apart ? (apartFromButton, button) : (apart, part);
                }
            }

            return (apart, part);
        });

        game.World.Screen.Resize(1280, 720);
        game.Host.Step(2);
        faults.AddRange(ShutCardsAndTrayFaults(view, device, "back at 1280x720", out _));

        Assert.True(frames > 30, $"the lanes ran for {frames} frames");
        Assert.True(cardsInSight > frames / 2, $"the shut cards were in sight for {cardsInSight} of {frames} frames");
        Assert.True(faults.Count == 0, $"{faults.Count} faults, first: {string.Join("; ", faults.Take(3))}");
        Assert.True(nearest > GlovesBesideBays.ClearShare, $"{where}: the gap from a glove to it was {nearest:P1} of the window's width");
        game.ThrowIfErrors();
    }

    /// <summary>
    /// What reads wrong this frame among the shut cards in sight and a mouse bout's tray: a card cut by the window's edge or with
    /// no icon on its shutter, and a tray cut by the edge or hidden under the cards but for a strip.
    /// </summary>
    /// <param name="inSight">Whether any shut card shows in the window.</param>
    private static List<string> ShutCardsAndTrayFaults(BlitzPowerupInputView view, Device device, string when, out bool inSight)
    {
        var faults = new List<string>();
        var widget = device == Device.Pointer ? view.CurrentTouch.Widget : view.Widget;
        var ui = widget.SceneObject.GetInParents<Canvas>()!.RectTransform;
        var window = ui.Rect;
        var lids = new List<Rect>();
        foreach (var container in widget.PunchContainers)
        {
            var lid = container.SceneObject.Children.Single(child => child.Name == "Lid");
            var bounds = lid.RectTransform.BoundsIn(ui.Transform);
            if (SeenAlpha.Of(lid) < 0.05f || bounds.Intersect(window).IsEmpty)
            {
                continue;
            }

            // The unit between two neighbouring cards shows no more of the tray than a seam.
            lids.Add(Rect.FromMinMax(bounds.Min - new Vector2(0.5f, 0), bounds.Max + new Vector2(0.5f, 0)));
            if (!Within(bounds, window))
            {
                faults.Add($"{when}: {container.SceneObject.Name}'s shut card at {bounds} is cut by the window's edge at {window}");
            }

            // A face on its way down or up shows its foot first, and its icon only once it is down.
            bool rolling = !Within(lid.Children.Single(child => child.Name == "Roll").RectTransform.BoundsIn(ui.Transform), bounds);
            bool iconOn = container.SceneObject.GetAllInChildren<Image>()
                .Any(image => image.SceneObject.Name == "Icon" && SeenAlpha.Of(image.SceneObject) >= 0.05f && Within(image.RectTransform.BoundsIn(ui.Transform), bounds));
            if (!iconOn && !rolling)
            {
                faults.Add($"{when}: {container.SceneObject.Name}'s shut card at {bounds} shows no icon on its shutter");
            }
        }

        inSight = lids.Count > 0;
        if (device != Device.Pointer)
        {
            return faults;
        }

        var buttons = Enum.GetValues<PowerupControl>().Select(control => view.CurrentTouch.ButtonOf(control).RectTransform.BoundsIn(ui.Transform)).ToArray();
        var (lo, hi) = (buttons.Select(rect => rect.Min).Aggregate(Vector2.Min), buttons.Select(rect => rect.Max).Aggregate(Vector2.Max));
        var rim = new Vector2(buttons[0].Height * TrayRim);
        var tray = Rect.FromMinMax(lo - rim, hi + rim);
        if (tray.Intersect(window).IsEmpty)
        {
            return faults;
        }

        float shown = UncoveredShare(tray, lids);
        if (!Within(tray, window) && shown > 0)
        {
            faults.Add($"{when}: the tray at {tray} is cut by the window's edge at {window}");
        }

        if (shown > 0.01f && shown < TrayShownLeast)
        {
            faults.Add($"{when}: only {shown:P0} of the tray at {tray} shows from under the shut cards");
        }

        return faults;
    }

    /// <summary>How far the tray under a console's buttons stands out past them, in shares of a button's size.</summary>
    private const float TrayRim = 0.12f;

    /// <summary>Less of the tray than this showing beside and under the shut cards reads as a strip of it, not as the tray.</summary>
    private const float TrayShownLeast = 0.15f;

    private static bool Within(Rect inner, Rect outer) =>
        inner.X >= outer.X - 0.5f && inner.Y >= outer.Y - 0.5f && inner.XMax <= outer.XMax + 0.5f && inner.YMax <= outer.YMax + 0.5f;

    /// <summary>The share of a rectangle that none of the covers lies over, sampled a unit of the canvas apart.</summary>
    private static float UncoveredShare(Rect area, List<Rect> covers)
    {
        var (open, all) = (0, 0);
        for (float y = area.Y + 0.5f; y < area.YMax; y++)
        {
            for (float x = area.X + 0.5f; x < area.XMax; x++)
            {
                all++;
                open += covers.Any(cover => cover.Contains(new Vector2(x, y))) ? 0 : 1;
            }
        }

        return all == 0 ? 0 : (float)open / all;
    }

    /// <summary>
    /// Plays the lanes through from once the cards have stepped aside, measuring each frame how far apart what is watched stands
    /// from what must not cover it; gives the frames measured, the nearest gap and what stood nearest when.
    /// </summary>
    /// <param name="throughTheReel">
    /// Also after the lanes, as the finishing blow lands and the enemy reels from it with his gloves low, until he has stood in his
    /// fight again for as long as a card takes to come back.
    /// </param>
    private static (int Frames, float Nearest, string Where) NearestThroughTheLanes(
        GameDriver game, PlayerBlitzPowerup blitz, BotPlay bot, Func<(float Apart, string Part)> measure) =>
        NearestThroughTheLanes(game, blitz, bot, throughTheReel: false, measure);

    private static (int Frames, float Nearest, string Where) NearestThroughTheLanes(
        GameDriver game, PlayerBlitzPowerup blitz, BotPlay bot, bool throughTheReel, Func<(float Apart, string Part)> measure)
    {
        bot.Until(() => blitz.OnPowerPhase);
        game.Host.Run(RavokPowerupWidget.StepAsideSeconds + 0.05f);
        var enemy = game.Model.Enemy.StateMachine;
        var (frames, reeled, stood, nearest, where) = (0, 0, 0, float.MaxValue, "");
        bot.Until(() =>
        {
            bool standing = enemy.IsFighting && !enemy.EnemyFightState.IsDizzy;
            (reeled, stood) = blitz.OnPowerPhase ? (reeled, stood) : standing ? (reeled, stood + 1) : (reeled + 1, 0);
            if (!blitz.OnPowerPhase && (!throughTheReel || reeled >= ReelFramesAtMost || stood > StoodFrames))
            {
                return true;
            }

            var (apart, part) = measure();
            string when = blitz.OnPowerPhase ? "in the lanes" : standing ? "as he stands again after the lanes" : "in the reel after the lanes";
            (frames, nearest, where) = (frames + 1, Math.Min(nearest, apart), apart < nearest ? $"{part} {when} at {game.Model.Ticker.AbsoluteTimeMilliseconds} ms" : where);
            return false;
        });
        Assert.True(!throughTheReel || reeled > 10, $"the enemy reeled after the lanes for {reeled} frames");
        return (frames, nearest, where);
    }

    /// <summary>Longer than any reel after the finishing blow, short of a knockdown's count.</summary>
    private const int ReelFramesAtMost = 180;

    /// <summary>Past a card's fade back in, at the game's frame rate.</summary>
    private const int StoodFrames = 20;
}

namespace NIRK.Ravok.Game.Tests;

/// <summary>The targets of Whack Attack and of the Wiseguy Shuffle, which come in from the corners.</summary>
public sealed class CornerSlotWidgetTests
{
    /// <summary>Wide, tall, square and extreme windows.</summary>
    private static readonly (int Width, int Height)[] s_windowShapes =
        [(1280, 720), (720, 1280), (1000, 1000), (2560, 1080), (1080, 2400), (800, 600), (600, 800)];

    public static TheoryData<RavokEnemies> CornerEnemies => [RavokEnemies.enemy_003, RavokEnemies.enemy_004];

    [Theory]
    [InlineData(0, 0f)]
    [InlineData(250, 0.75f)]
    [InlineData(500, 1f)]
    [InlineData(750, 0.75f)]
    [InlineData(1000, 0f)]
    public void A_target_leans_in_along_a_parabola_of_its_time(int progressPerMille, float shareOut) =>
        Assert.Equal(-3 + (shareOut * 40), WhackAttackSlotWidget.ArcX(progressPerMille, start: -3, displacement: 40), 0.001f);

    /// <summary>
    /// At rest, and where it is put when the special begins, no slot shows the least of itself; fully out, each is wholly on the
    /// screen and clear of the others. Each slot moves, and is shown and hidden, as an object of its own.
    /// </summary>
    [Theory]
    [MemberData(nameof(CornerEnemies))]
    public void Every_slot_rests_beyond_the_screen_and_comes_wholly_onto_it_at_every_window_shape(RavokEnemies enemy)
    {
        using var game = new GameDriver().Load(new BoutChoice(enemy)).StartFight();
        var slots = Slots(game.View.HUD.RavokSpecialWidgets);
        Assert.Equal(4, slots.Select(slot => slot.Parent).Distinct().Count());
        var screen = game.View.HUD.RectTransform;
        foreach (var (width, height) in s_windowShapes)
        {
            game.World.Screen.Resize(width, height);
            foreach (var slot in slots)
            {
                slot.Parent.SceneObject.SetActive(true);
            }

            foreach (bool atStart in (bool[])[false, true])
            {
                PutAll(slot => atStart ? slot.Start : 0);
                foreach (var slot in slots)
                {
                    var bounds = slot.Parent.BoundsIn(screen.Transform);
                    Assert.True(bounds.Intersect(screen.Rect).IsEmpty, $"{slot.Parent.SceneObject.Path} shows at rest in {width}x{height}: {bounds}");
                }
            }

            PutAll(slot => slot.Start + slot.Displacement);
            var outs = slots.Select(slot => slot.Parent.BoundsIn(screen.Transform)).ToArray();
            foreach (var (bounds, i) in outs.Select((bounds, i) => (bounds, i)))
            {
                Assert.True(screen.Rect.Intersect(bounds) == bounds, $"{slots[i].Parent.SceneObject.Path} is cut off in {width}x{height}: {bounds}");
                Assert.All(outs.Where((_, j) => j != i), other => Assert.True(bounds.Intersect(other).IsEmpty, $"Slots overlap in {width}x{height}"));
            }
        }

        void PutAll(Func<(RectTransform Parent, int Start, int Displacement), float> x)
        {
            foreach (var slot in slots)
            {
                slot.Parent.AnchoredX = x(slot);
            }

            game.Host.Step();
        }
    }

    /// <summary>
    /// A short window brings the corner bands onto the corner portraits and the blows' buttons of a mouse bout: fully out, each
    /// rhino and each card lies clear of both.
    /// </summary>
    [Theory]
    [MemberData(nameof(CornerEnemies))]
    public void Corner_targets_keep_clear_of_the_portraits_and_a_mouse_bouts_buttons(RavokEnemies enemy)
    {
        using var game = new GameDriver().Load(new BoutChoice(enemy) { Gestures = true }).StartFight();
        var (hud, blows) = (game.View.HUD, game.View.HUD.InputsView.NormalGameplay);
        game.Host.RunUntil(() => game.Model.Enemy.StateMachine.IsFighting && blows.InputActive);
        var slots = Slots(hud.RavokSpecialWidgets);
        var screen = hud.RectTransform;
        foreach (var (width, height) in s_windowShapes.Append((1024, 768)))
        {
            game.World.Screen.Resize(width, height);
            game.Host.Run(1);
            foreach (var slot in slots)
            {
                slot.Parent.SceneObject.SetActive(true);
                slot.Parent.AnchoredX = slot.Start + slot.Displacement;
            }

            game.Host.Step(2);
            var shown = width < height ? blows.NormalGameplayTouchPortrait : blows.NormalGameplayTouchLandscape;
            var clear = new[] { hud.PlayerPortraitBackground.RectTransform, hud.EnemyPortraitBackground.RectTransform }
                .Concat(new[] { shown.LeftJabButton, shown.RightJabButton, shown.LeftBodyBlowButton, shown.RightBodyBlowButton }.Select(button => button.RectTransform))
                .Select(part => (part.SceneObject.Name, Bounds: part.BoundsIn(screen.Transform)))
                .ToArray();
            foreach (var slot in slots)
            {
                var rhino = slot.Parent.BoundsIn(screen.Transform);
                Assert.All(clear, part => Assert.True(
                    rhino.Intersect(part.Bounds).IsEmpty, $"{slot.Parent.SceneObject.Name} lies over {part.Name} in {width}x{height}: {rhino} and {part.Bounds}"));
            }
        }
    }

    /// <summary>
    /// A whacked rhino swells for a moment, so that the hit is felt. In a mouse bout in a tall window its hatch stands just above
    /// the blows' buttons: at the height of its swell each rhino, the right-hand low one over the buttons included, still lies
    /// clear of them and of the portraits.
    /// </summary>
    [Theory]
    [InlineData(600, 1000)]
    [InlineData(720, 1280)]
    public void A_whacked_rhino_at_the_height_of_its_swell_keeps_clear_of_a_mouse_bouts_buttons_and_the_portraits(int width, int height)
    {
        using var game = new GameDriver().Load(new BoutChoice(RavokEnemies.enemy_004, Variant: 5) { Gestures = true }).StartFight();
        game.World.Screen.Resize(width, height);
        game.Host.Run(1);
        var hud = game.View.HUD;
        var whack = (WhackAttackWidget)hud.RavokSpecialWidgets.WhackAttackWidget!;
        var special = (WhackAttackEnemySpecial)game.Model.Enemy.CurrentSpecial;
        var shown = hud.InputsView.NormalGameplay.NormalGameplayTouchPortrait;
        var clear = new[] { hud.PlayerPortraitBackground.RectTransform, hud.EnemyPortraitBackground.RectTransform }
            .Concat(new[] { shown.LeftJabButton, shown.RightJabButton, shown.LeftBodyBlowButton, shown.RightBodyBlowButton }.Select(button => button.RectTransform))
            .ToArray();
        var peaks = new Dictionary<PlayerActions, (float Scale, List<string> Overlaps)>();
        hud.StartTask(WatchSwells());

        new SceneBot(game, BotKind.Skilled).FightUntil(() => special.IsActive);
        new SceneBot(game, BotKind.Masher).FightUntil(() => peaks.Count == whack.Slots.Count || !special.IsActive);
        Assert.Equal(whack.Slots.Keys.Order(), peaks.Keys.Order());
        Assert.All(peaks, peak =>
        {
            Assert.True(peak.Value.Scale > 1.2f, $"The {peak.Key} rhino was seen at most {peak.Value.Scale} times its size.");
            Assert.Empty(peak.Value.Overlaps);
        });
        game.ThrowIfErrors();

        // After the view's tick, which starts a swell at its height, and before the tweens, which shrink it again.
        System.Collections.IEnumerator WatchSwells()
        {
            while (true)
            {
                foreach (var (action, slot) in whack.Slots)
                {
                    var ring = slot.RhinoImage.RectTransform.BoundsIn(hud.RectTransform.Transform);
                    float scale = ring.Width / slot.Parent.BoundsIn(hud.RectTransform.Transform).Width;
                    if (slot.Parent.SceneObject.ActiveInHierarchy && scale > peaks.GetValueOrDefault(action, (1.01f, [])).Scale)
                    {
                        peaks[action] = (scale, [.. clear
                            .Select(part => (part.SceneObject.Name, Bounds: part.BoundsIn(hud.RectTransform.Transform)))
                            .Where(part => !ring.Intersect(part.Bounds).IsEmpty)
                            .Select(part => $"the ring at {ring} lies over {part.Name} at {part.Bounds}")]);
                    }
                }

                yield return null;
            }
        }
    }

    /// <summary>The hands of every level, and the wrong cards that each allows, fit the rows of their parity, centred.</summary>
    [Fact]
    public void The_rows_hold_every_hand_and_every_limit_of_wrong_cards()
    {
        using var game = new GameDriver().Load(new BoutChoice(RavokEnemies.enemy_003)).StartFight();
        var widget = (WiseguyShuffleWidget)Assert.Single(game.View.HUD.RavokSpecialWidgets.CurrentWidgets);
        var config = game.Model.MainConfig.SpecialsConfig.SpecialWiseguyShuffleConfigDAO;
        var allowed = Enumerable.Range(1, 5).Select(level => config.GetLevel(level).MaxErrors).ToArray();

        // The cards of each hand that the dealer can be asked for.
        var hands = new Dictionary<WiseguyShuffleTargetType, int>
        {
            [WiseguyShuffleTargetType.OnePair] = 2,
            [WiseguyShuffleTargetType.Three] = 3,
            [WiseguyShuffleTargetType.TwoPairs] = 4,
            [WiseguyShuffleTargetType.Straight_4] = 4,
            [WiseguyShuffleTargetType.ThreeAndTwo] = 5,
            [WiseguyShuffleTargetType.Four] = 4,
            [WiseguyShuffleTargetType.Straight_5] = 5,
        };
        Assert.Equal(Enum.GetValues<WiseguyShuffleTargetType>().Order(), hands.Keys.Order());
        foreach (int cards in hands.Values)
        {
            var row = cards % 2 == 1 ? widget.BottomGroupOdd : widget.BottomGroupEven;
            Assert.True(row.Cards.Count >= cards && (row.Cards.Count - cards) % 2 == 0, $"A hand of {cards} in a row of {row.Cards.Count}");
        }

        foreach (int errors in allowed)
        {
            var row = errors % 2 == 1 ? widget.BottomErrorsOdd : widget.BottomErrorsEven;
            Assert.True(row.ErrorLights.Count >= errors && (row.ErrorLights.Count - errors) % 2 == 0, $"{errors} lamps in a row of {row.ErrorLights.Count}");
        }
    }

    /// <summary>
    /// The hand is dealt face down and turns up card by card, with the pips of each card's rank in its suit; the lamps, one for each
    /// wrong card allowed, on a tray that fits them, light one by one; and the cards of the slots follow those that the model deals.
    /// </summary>
    [Fact]
    public void The_shuffle_shows_the_dealt_hand_the_lamps_and_the_slots_cards()
    {
        using var game = new GameDriver().Load(new BoutChoice(RavokEnemies.enemy_003, Variant: 4)).StartFight();
        var widget = (WiseguyShuffleWidget)Assert.Single(game.View.HUD.RavokSpecialWidgets.CurrentWidgets);
        var special = (WiseguyShuffleEnemySpecial)game.Model.Enemy.CurrentSpecial;
        List<string> clips = [];
        game.World.Audio.ClipStarted += (_, clip) => clips.Add(clip.Name);
        var bot = new BotPlay(game, Device.Keyboard);
        bot.Until(() => special.IsActive);
        var hand = special.TargetCards.Count % 2 == 1 ? widget.BottomGroupOdd : widget.BottomGroupEven;
        var errors = special.LevelConfig.MaxErrors % 2 == 1 ? widget.BottomErrorsOdd : widget.BottomErrorsEven;
        Assert.Contains("wiseguy_shuffle", clips);
        Assert.All(hand.Cards.Where(card => card.SceneObject.ActiveSelf), card => Assert.Equal(0, card.CardBackground.Transform.LocalScale.X));

        game.Host.RunUntil(() => special.State == WiseguyShuffleSpecialState.ShufflingCards, maxSeconds: 20);
        // The last card turns on the frames' clock, which may end a frame or two after the model's.
        game.Host.Run(0.1f);
        Assert.Equal(special.TargetCards.Count, hand.Cards.Count(card => card.SceneObject.ActiveSelf));
        for (int i = 0; i < special.TargetCards.Count; i++)
        {
            var (shown, dealt) = (hand.CardOf(i, special.TargetCards.Count), special.TargetCards[i].Card);
            Assert.Equal(1, shown.CardBackground.Transform.LocalScale.X, 0.01f);
            Assert.Equal(Enumerable.Repeat(widget.SpritesBySuit[dealt.Suit], dealt.Rank), Pips(shown).Select(pip => pip.Sprite));
        }

        Assert.Equal(special.TargetCards.Count, clips.Count(clip => clip == "wisegui_cardflip"));
        var lamps = errors.ErrorLights.Where(lamp => lamp.SceneObject.ActiveSelf).ToArray();
        Assert.Equal(special.LevelConfig.MaxErrors, lamps.Length);
        Assert.Same(errors.LightOf(0, lamps.Length), lamps[0]);
        var screen = game.View.HUD.RectTransform;
        foreach (var risen in (RectTransform[])[lamps[0].RectTransform, lamps[^1].RectTransform, hand.RectTransform])
        {
            var bounds = risen.BoundsIn(screen.Transform);
            Assert.True(screen.Rect.Intersect(bounds) == bounds, $"{risen.SceneObject.Path} has not risen onto the screen: {bounds}");
        }

        // The tray under the lamps fits those in play: it holds each of them, and ends before the next, unused one.
        var tray = errors.Tray.BoundsIn(screen.Transform);
        foreach (var lamp in errors.ErrorLights.SkipWhile(lamp => lamp != lamps[0]).Take(lamps.Length + 1))
        {
            var bounds = lamp.RectTransform.BoundsIn(screen.Transform);
            var covered = tray.Intersect(bounds);
            Assert.True(lamp.SceneObject.ActiveSelf ? covered == bounds : covered.IsEmpty, $"{lamp.SceneObject.Path} against the tray {tray}");
        }

        bool lit = false, dealtShown = false;
        bot.Until(() =>
        {
            lit |= special.ErrorCount == 1 && lamps[0].Sprite == errors.OnLight && lamps[^1].Sprite == errors.OffLight;
            foreach (var slot in special.Slots)
            {
                var shown = widget.Slots[slot.PlayerAction];
                if (slot.Card is { } card && slot.GetProgressPerMille() > 0 && shown.Parent.SceneObject.ActiveInHierarchy)
                {
                    dealtShown |= Pips(shown.Card).Count() == card.Rank && Pips(shown.Card).All(pip => pip.Sprite == widget.SpritesBySuit[card.Suit]);
                }
            }

            return !special.IsActive;
        });
        Assert.True(dealtShown, "No slot showed the card dealt to it.");
        Assert.True(special.ErrorCount == 0 || lit, "The first wrong card lit no lamp.");
        Assert.All(widget.Slots.Values, slot => Assert.False(slot.Parent.SceneObject.ActiveSelf));
        game.Host.Run(1.5f);
        Assert.True(hand.RectTransform.BoundsIn(screen.Transform).Intersect(screen.Rect).IsEmpty, "The hand stayed up.");
        Assert.True(errors.RectTransform.BoundsIn(screen.Transform).Intersect(screen.Rect).IsEmpty, "The lamps stayed up.");
        game.ThrowIfErrors();

        static IEnumerable<Image> Pips(WiseguyShuffleCardWidget card) =>
            card.CardBackground.SceneObject.Children.Select(child => child.Get<Image>()!).Where(pip => pip.SceneObject.ActiveSelf);
    }

    /// <summary>While the cards fly, a left jab reaches out towards the left and a right one towards the right, where their slots
    /// are; once the shuffle is over, both go at the enemy again.</summary>
    [Fact]
    public void The_punches_reach_for_their_corners_while_the_cards_fly()
    {
        using var game = new GameDriver().Load(new BoutChoice(RavokEnemies.enemy_003)).StartFight();
        var special = (WiseguyShuffleEnemySpecial)game.Model.Enemy.CurrentSpecial;
        var poser = game.View.PlayerView.PoserView;
        var player = FightPlayer.With(Device.Keyboard, game);
        game.Host.RunUntil(() => game.Model.GameStateMachine.IsFighting);
        var usual = (Left: HandX(Hand.Left), Right: HandX(Hand.Right));

        var bot = new BotPlay(game, Device.Keyboard);
        bot.Until(() => special.State == WiseguyShuffleSpecialState.ShufflingCards);
        var shuffling = (Left: HandX(Hand.Left), Right: HandX(Hand.Right));
        Assert.True(shuffling.Left < usual.Left - 0.1f, $"The left jab went to {shuffling.Left}, and usually goes to {usual.Left}.");
        Assert.True(shuffling.Right > usual.Right + 0.1f, $"The right jab went to {shuffling.Right}, and usually goes to {usual.Right}.");

        bot.Until(() => !special.IsActive);
        var after = (Left: HandX(Hand.Left), Right: HandX(Hand.Right));

        // The enemy may stand otherwise now, dizzy or in his mayhem: the gloves need only have left the corners.
        Assert.True(after.Left > shuffling.Left + 0.1f && after.Right < shuffling.Right - 0.1f, $"After the shuffle the jabs went to {after}.");

        // A jab's glove on the frame that it lands. A jab that the enemy cuts short is thrown again.
        float HandX(Hand hand)
        {
            var states = game.Model.Player.StateMachine;
            for (int attempt = 0; attempt < 20; attempt++)
            {
                game.Host.RunUntil(() =>
                {
                    if (NirkController.GetController().FlowController.Paused || game.View.HUD.InputsView.GetUp.InputActive)
                    {
                        player.Continue();
                        player.GetUp();
                    }

                    return states.CurrentState is PlayerIdleState && !NirkController.GetController().FlowController.Paused;
                });
                game.Host.Run(0.3f);
                player.Jab(hand);
                bool landed = false;
                for (int frame = 0; frame < 60 && !landed && states.CurrentState is not PlayerGetHitState; frame++)
                {
                    game.Host.Step();
                    landed = poser.CurrentFrame!.FrameType == CharacterMoveFrameType.Hit;
                }

                if (landed)
                {
                    var glove = hand == Hand.Left ? NirkCC3Util.GetLeftHand(poser.AnimatedTransform) : NirkCC3Util.GetRightHand(poser.AnimatedTransform);
                    return glove.Position.X;
                }
            }

            throw new InvalidOperationException($"No {hand} jab got through.");
        }
    }

    /// <summary>A lost Whack Attack ends on its sound and, a little later, the announcement of the charge; a won one on its own.</summary>
    [Fact]
    public void A_lost_whack_attack_announces_the_rhino_charge_after_its_sound()
    {
        using var game = new GameDriver().Load(new BoutChoice(RavokEnemies.enemy_004, Variant: 5)).StartFight();
        var widget = (WhackAttackWidget)Assert.Single(game.View.HUD.RavokSpecialWidgets.CurrentWidgets);
        var special = (WhackAttackEnemySpecial)game.Model.Enemy.CurrentSpecial;
        List<(string Clip, float At)> clips = [];
        float now = 0;
        game.World.Audio.ClipStarted += (_, clip) => clips.Add((clip.Name, now));
        var bot = new BotPlay(game, Device.Keyboard);
        bot.Until(() => special.IsActive);
        bool raised = false;
        game.Model.EventHub.Listen(RavokEvents.WhackAttackSpecialEnd, () => raised = true);
        for (int frame = 0; frame < 3000 && !raised; frame++)
        {
            if (NirkController.GetController().FlowController.Paused)
            {
                bot.Player.Continue();
            }

            game.Host.Step();
            now += 1 / 60f;
        }

        Assert.True(raised);
        Assert.True(widget.RemainingBar.Transform.LocalScale.X < 0.2f, $"{widget.RemainingBar.Transform.LocalScale.X} of the rhinos were still to come.");
        for (int frame = 0; frame < 60; frame++)
        {
            game.Host.Step();
            now += 1 / 60f;
        }

        var fail = Assert.Single(clips, clip => clip.Clip == "whack_end_error");
        var charge = Assert.Single(clips, clip => clip.Clip == "rhino_charge");
        Assert.InRange(charge.At - fail.At, 0.3f, 0.45f);
        Assert.DoesNotContain(clips, clip => clip.Clip == "whack_end_success");
        game.ThrowIfErrors();
    }

    private static IReadOnlyList<(RectTransform Parent, int Start, int Displacement)> Slots(RavokSpecialWidgetsView specials) =>
        specials.CurrentWidgets.Single() switch
        {
            WhackAttackWidget whack => [.. whack.Slots.Values.Select(slot => (slot.Parent, slot.AnchoredXStart, slot.AnchoredXDisplacement))],
            WiseguyShuffleWidget wiseguy => [.. wiseguy.Slots.Values.Select(slot =>
            {
                Assert.Same(slot.SceneObject, slot.Parent.SceneObject);
                return (slot.Parent, slot.AnchoredXStart, slot.AnchoredXDisplacement);
            })],
            var other => throw new InvalidOperationException($"{other} has no corner slots."),
        };
}

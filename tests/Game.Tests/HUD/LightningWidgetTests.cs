namespace NIRK.Ravok.Game.Tests;

public sealed class LightningWidgetTests
{
    /// <summary>Four pulses a second, and a flash too short for one still gets one.</summary>
    [Theory]
    [InlineData(100, 1)]
    [InlineData(249, 1)]
    [InlineData(500, 2)]
    [InlineData(1000, 4)]
    public void The_dizzy_bar_pulses_four_times_a_second_and_at_least_once(int flashMS, int pulses)
    {
        using var game = new GameDriver().Load(new BoutChoice(RavokEnemies.enemy_002)).StartFight();
        var dizzy = game.View.HUD.RavokSpecialWidgets.LightningSpecialDizzy;
        game.Model.EventHub.TriggerEvent(new LightningRoundDizzyBarToggleEvent(100, activate: true));
        game.Host.Run(0.2f);

        game.Model.EventHub.TriggerEvent(new LightningRoundFlashDizzyBarEvent(flashMS));
        // Each pulse starts opaque and fades out.
        int rises = 0;
        float last = 0;
        for (int frame = 0; frame < 90; frame++)
        {
            game.Host.Step();
            float alpha = dizzy.DizzyFillForeground.Alpha;
            rises += alpha > last + 0.2f ? 1 : 0;
            last = alpha;
        }

        Assert.Equal(pulses, rises);
        Assert.Equal(0, last, 0.05f);
        game.ThrowIfErrors();
    }

    /// <summary>Variant 5 offers two types, three after one knockdown and four after two.</summary>
    [Theory]
    [InlineData(0, "Type_A Type_B")]
    [InlineData(1, "Type_A Type_B Centred")]
    [InlineData(2, "Type_A Type_B Type_C Type_D")]
    public void The_type_buttons_come_in_pairs_or_a_row_of_three_whose_middle_one_is_cyan(int knockdowns, string expected)
    {
        using var game = new GameDriver().Load(new BoutChoice(RavokEnemies.enemy_002, Variant: 5) { Gestures = true }).StartFight();
        for (int i = 0; i < knockdowns; i++)
        {
            game.Model.Enemy.Life.OnKnockdownComplete();
        }

        var picker = (SpecialLightningTouchInput)game.View.HUD.InputsView.SpecialLightning.CurrentTouchInput;
        var colors = ((LightningSpecialWidget)game.View.HUD.RavokSpecialWidgets.CurrentWidgets[0]).ArrowColors;
        (string Name, GameplayButton Button, Color Color)[] buttons =
        [
            ("Type_A", picker.ArrowTypeButton_A, colors[0]),
            ("Type_B", picker.ArrowTypeButton_B, colors[1]),
            ("Type_C", picker.ArrowTypeButton_C, colors[2]),
            ("Centred", picker.ArrowTypeCenteredButton_C, new Color(0, 1, 1)),
            ("Type_D", picker.ArrowTypeButton_D, colors[3]),
        ];
        picker.PerformTouchControlsIntro(200);
        game.Host.Run(0.5f);

        Assert.Equal(expected, string.Join(' ', buttons.Where(entry => entry.Button.SceneObject.ActiveSelf).Select(entry => entry.Name)));
        foreach (var (_, button, color) in buttons.Where(entry => entry.Button.SceneObject.ActiveSelf))
        {
            var renderer = Assert.IsType<GameplayArcadeButtonRenderer>(button.Renderer);
            Assert.Equal(renderer.Palette.GetPaletteColor(color), renderer.Cap.SharedMaterial!.Color);
        }

        if (picker.ArrowTypeCenteredButton_C.SceneObject.ActiveSelf)
        {
            Assert.Equal(picker.ArrowTypeButton_A.RectTransform.AnchoredY, picker.ArrowTypeCenteredButton_C.RectTransform.AnchoredY, 0.5f);
        }
        game.ThrowIfErrors();
    }

    /// <summary>
    /// The type buttons of each row stand side by side on their plate, however many types are on offer and at every window shape:
    /// a pair laid out with room for a centred third between them stretched its plate wide over an empty gap.
    /// </summary>
    [Theory]
    [InlineData(0, 1280, 720)]
    [InlineData(2, 1280, 720)]
    [InlineData(0, 1024, 768)]
    [InlineData(1, 1024, 768)]
    [InlineData(0, 600, 1000)]
    [InlineData(2, 600, 1000)]
    public void The_type_buttons_of_a_row_stand_side_by_side(int knockdowns, int width, int height)
    {
        using var game = new GameDriver(portrait: height > width);
        game.World.Screen.Resize(width, height);
        game.Load(new BoutChoice(RavokEnemies.enemy_002, Variant: 5) { Gestures = true }).StartFight();
        for (int i = 0; i < knockdowns; i++)
        {
            game.Model.Enemy.Life.OnKnockdownComplete();
        }

        ((SpecialLightningTouchInput)game.View.HUD.InputsView.SpecialLightning.CurrentTouchInput).PerformTouchControlsIntro(200);
        game.Host.Run(0.5f);

        // And so they stand in a window dragged to the other shape and back.
        foreach (var (w, h) in new[] { (width, height), (height, width), (width, height) })
        {
            game.World.Screen.Resize(w, h);
            game.Host.Step(3);
            AssertSideBySide($"{w}x{h}", h > w ? w / 224f : h / 320f);
        }

        game.ThrowIfErrors();

        void AssertSideBySide(string shape, float pixel)
        {
            var picker = (SpecialLightningTouchInput)game.View.HUD.InputsView.SpecialLightning.CurrentTouchInput;
            GameplayButton[][] rows =
            [
                [picker.ArrowTypeButton_A, picker.ArrowTypeCenteredButton_C, picker.ArrowTypeButton_B],
                [picker.ArrowTypeButton_C, picker.ArrowTypeButton_D],
            ];
            foreach (var row in rows)
            {
                var shown = row.Where(button => button.SceneObject.ActiveInHierarchy)
                    .Select(button => (GameplayArcadeButtonRenderer)button.Renderer)
                    .OrderBy(look => look.BottomLeftScreen.X)
                    .ToArray();
                for (int i = 1; i < shown.Length; i++)
                {
                    float gap = (shown[i].BottomLeftScreen.X - shown[i - 1].TopRightScreen.X) / pixel;
                    Assert.True(
                        gap <= ControlDeck.ColumnGap + 0.5f,
                        $"At {shape}, {shown[i - 1].SceneObject.Name} and {shown[i].SceneObject.Name} stand {gap:F1} pixels of the picture apart");
                }
            }
        }
    }

    [Fact]
    public void Each_lane_shows_an_arrow_of_its_direction_and_type_for_each_one_in_flight_as_far_along_as_the_model_has_it()
    {
        using var game = new GameDriver().Load(new BoutChoice(RavokEnemies.enemy_002, Variant: 5)).StartFight();
        var widget = (LightningSpecialWidget)game.View.HUD.RavokSpecialWidgets.CurrentWidgets[0];
        bool frozen = false;
        var hub = game.Model.EventHub;
        hub.Listen<LightningRoundIncorrectArrowEvent>(RavokEvents.LightningIncorrectArrow, _ => frozen = true);
        hub.Listen<LightningRoundWidgetToggleEvent>(RavokEvents.ToggleLightningRoundWidget, toggle => frozen &= !toggle.Activate);

        int arrowsSeen = 0;
        new SceneBot(game, BotKind.Skilled).FightUntil(() =>
        {
            if (game.Model.Enemy.CurrentSpecial is LightningRoundEnemySpecial { IsActive: true } special && !frozen)
            {
                foreach (var lane in widget.Lanes)
                {
                    var timers = special.GetLane(lane.LaneIndex).DirectionTimers;
                    var shown = lane.Track.GetAllInChildren<LightningSpecialArrow>().Where(arrow => arrow.SceneObject.ActiveSelf).ToArray();
                    var arrowSprites = shown.FirstOrDefault()?.ArrowSprites;
                    Assert.Equal(
                        timers.Select(timer => Describe(
                            lane.PelletMovementSpan * timer.GetPartsPermillionProgress() / 1_000_000,
                            arrowSprites![timer.Direction],
                            widget.ColorOf(timer.ArrowType))).Order(),
                        shown.Select(arrow => Describe((int)arrow.RectTransform.AnchoredX, arrow.FrontArrow.Sprite!, arrow.FrontArrow.Color)).Order());
                    arrowsSeen += timers.Count;
                }
            }

            return arrowsSeen > 200;
        });
        game.ThrowIfErrors();

        static string Describe(int x, Sprite sprite, Color color) =>
            FormattableString.Invariant($"{x:D4} {System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(sprite)} {color.R:F2} {color.G:F2} {color.B:F2}");
    }

    /// <summary>A grade rises nearly a lane's height as it fades, into where the next lane up shows its own.</summary>
    [Fact]
    public void The_panel_shows_only_the_latest_grade_and_that_one_fades_away()
    {
        using var game = new GameDriver().Load(new BoutChoice(RavokEnemies.enemy_002)).StartFight();
        var widget = (LightningSpecialWidget)game.View.HUD.RavokSpecialWidgets.CurrentWidgets[0];
        foreach (int lane in (int[])[2, 1, 1, 3])
        {
            game.Model.EventHub.TriggerEvent(new LightningRoundRewardEvent(lane, ArrowRewardType.Great));
            game.Host.Run(0.4f);
            Assert.Equal([lane], Showing());
        }

        game.Host.Run(1.5f);
        Assert.Empty(Showing());
        game.ThrowIfErrors();

        int[] Showing() => [.. widget.Lanes.SelectMany(lane => lane.ConsumptionsParent.GetAllInChildren<LightningSpecialArrowConsumption>()
            .Where(grade => grade.SceneObject.ActiveSelf && grade.ScoreImage.Alpha > 0).Select(_ => lane.LaneIndex))];
    }

    /// <summary>
    /// Over the head, where the four lanes stand in one column, a grade fades where the arrows come from, clear of every lane's
    /// target, which the player watches for the next arrow, and inside the frame, with air between the word and its rim.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340)]
    [InlineData(720, 1280)]
    [InlineData(600, 1000)]
    [InlineData(1024, 768)]
    [InlineData(800, 600)]
    [InlineData(1920, 1080)]
    public void A_grade_over_the_head_stands_clear_of_the_targets_and_inside_the_frame(int width, int height)
    {
        using var game = new GameDriver();
        game.World.Screen.Resize(width, height);
        game.Load(new BoutChoice(RavokEnemies.enemy_002)).StartFight();
        var widget = (LightningSpecialWidget)game.View.HUD.RavokSpecialWidgets.CurrentWidgets[0];
        var screen = game.View.Set.UI.RectTransform;
        widget.SceneObject.SetActive(true);
        game.Model.EventHub.TriggerEvent(new LightningRoundWidgetToggleEvent(0, activate: true, affectUI: true, affectCamera: false, affectBlockGauges: true));
        game.Host.Step(2);
        Assert.False(LightningLanesMetrics.For(screen.Width, screen.Height).Flanks);
        var faults = new List<string>();
        foreach (var lane in widget.Lanes)
        {
            game.Model.EventHub.TriggerEvent(new LightningRoundRewardEvent(lane.LaneIndex, ArrowRewardType.Great));
            foreach (float wait in (float[])[0.05f, 0.6f])
            {
                game.Host.Run(wait);
                var frame = widget.LightningParent.BoundsIn(screen.Transform);
                var inside = Rect.FromMinMax(frame.Min + new Vector2(LightningLanesMetrics.Rim + Theme.Gap), frame.Max - new Vector2(LightningLanesMetrics.Rim + Theme.Gap));
                foreach (var grade in lane.ConsumptionsParent.GetAllInChildren<LightningSpecialArrowConsumption>().Where(grade => grade.SceneObject.ActiveInHierarchy))
                {
                    var word = grade.ScoreImage.RectTransform.BoundsIn(screen.Transform);
                    if (word.X < inside.X || word.XMax > inside.XMax)
                    {
                        faults.Add($"lane {lane.LaneIndex} after {wait}s: its grade at {word} reaches the frame's rim, inside {inside}");
                    }

                    faults.AddRange(widget.Lanes
                        .Select(other => (other.LaneIndex, Target: other.LaneTarget.RectTransform.BoundsIn(screen.Transform)))
                        .Where(other => !other.Target.Intersect(word).IsEmpty)
                        .Select(other => $"lane {lane.LaneIndex} after {wait}s: its grade at {word} lies over lane {other.LaneIndex}'s target at {other.Target}"));
                }
            }

            game.Host.Run(1.5f);
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));
        game.ThrowIfErrors();
    }

    /// <summary>The lanes and the dizzy bar drop in from under the clock's foot: on their way nothing of them shows above it.</summary>
    [Fact]
    public void The_lanes_and_the_dizzy_bar_drop_in_from_under_the_clock()
    {
        using var game = new GameDriver();
        game.World.Screen.Resize(1280, 720);
        game.Load(new BoutChoice(RavokEnemies.enemy_002)).StartFight();
        var widget = (LightningSpecialWidget)game.View.HUD.RavokSpecialWidgets.CurrentWidgets[0];
        var dizzy = game.View.HUD.RavokSpecialWidgets.LightningSpecialDizzy;
        var screen = game.View.Set.UI.RectTransform.Transform;
        float clockFoot = game.View.HUD.Clock.RectTransform.BoundsIn(screen).Y;
        var above = new List<string>();
        widget.SceneObject.SetActive(true);
        dizzy.SceneObject.SetActive(true);
        game.Model.EventHub.TriggerEvent(new LightningRoundWidgetToggleEvent(600, activate: true, affectUI: true, affectCamera: false, affectBlockGauges: true));
        game.Model.EventHub.TriggerEvent(new LightningRoundDizzyBarToggleEvent(600, activate: true));
        for (int frame = 0; frame < 45; frame++)
        {
            game.Host.Step();
            foreach (var part in (RectTransform[])[widget.LightningParent, dizzy.LightningParent])
            {
                var seen = part.BoundsIn(screen);
                for (var clip = part.SceneObject.Parent; clip is not null; clip = clip.Parent)
                {
                    seen = clip.Get<RectClip>() is { Enabled: true } ? seen.Intersect(clip.RectTransform.BoundsIn(screen)) : seen;
                }

                if (seen.Height > 0 && seen.YMax > clockFoot + 0.01f)
                {
                    above.Add($"frame {frame}: {part.SceneObject.Name} shows {seen} above the clock's foot at {clockFoot}");
                }
            }
        }

        Assert.Empty(above);
        Assert.Equal(widget.LightningParent.Rect.Height, VisibleHeight(widget.LightningParent), 0.01f);
        game.ThrowIfErrors();

        float VisibleHeight(RectTransform part) => part.BoundsIn(screen).Intersect(part.SceneObject.Parent!.RectTransform.BoundsIn(screen)).Height;
    }

    /// <summary>
    /// In a window so narrow that the names stand beside the portraits, under the clock, the names leave with the portraits before
    /// the lanes drop in there: on no frame of the opening does a name stand over the lanes or the dizzy bar in view, whether the
    /// window had that shape all along, was dragged to it a frame before the round opened, as it opened, or part of the way in, as
    /// the gallery's still of the opening is; and from a frame after the drag on, the opening goes on as in a window that had that
    /// shape all along, to the lanes and the bar wholly in view at its end.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340, 1080, 2340, 0)]
    [InlineData(720, 1280, 720, 1280, 0)]
    [InlineData(600, 1000, 600, 1000, 0)]
    [InlineData(600, 800, 600, 800, 0)]
    [InlineData(720, 720, 720, 720, 0)]
    [InlineData(1280, 720, 1080, 2340, -SimulatedHost.FrameMS)]
    [InlineData(1280, 720, 1080, 2340, 0)]
    [InlineData(1280, 720, 1080, 2340, 800)]
    [InlineData(1920, 1080, 720, 1280, 400)]
    [InlineData(1024, 768, 600, 1000, 800)]
    [InlineData(720, 1280, 1080, 2340, 800)]
    public void The_names_beside_the_portraits_are_gone_before_the_lanes_drop_in_under_them(
        int fromWidth, int fromHeight, int toWidth, int toHeight, int dragMS)
    {
        var dragged = Opening((fromWidth, fromHeight), (toWidth, toHeight), dragMS);
        Assert.True(dragged.Faults.Count == 0, string.Join("\n", dragged.Faults));
        if ((fromWidth, fromHeight) != (toWidth, toHeight))
        {
            var started = Opening((toWidth, toHeight), (toWidth, toHeight), dragMS);
            int after = dragged.Places.FindIndex(place => place.AtMS > dragMS);
            Assert.Equal(started.Places.Skip(after + 1), dragged.Places.Skip(after + 1));
        }
    }

    /// <summary>
    /// The opening of the round, frame by frame, in a window given its second shape this long after the round opens: less than
    /// nought is before it, found from a bout of the first shape; nought is as the opening's event is heard, after the widgets.
    /// </summary>
    private static (List<string> Faults, List<(int AtMS, string Seen)> Places) Opening(
        (int Width, int Height) first, (int Width, int Height) then, int dragMS)
    {
        int openedAtMS = dragMS < 0 ? OpeningTime(first) : -1;
        using var game = new GameDriver();
        game.World.Screen.Resize(first.Width, first.Height);
        game.Load(new BoutChoice(RavokEnemies.enemy_002, Variant: 5)).StartFight();
        var ticker = game.Model.Ticker;
        var widget = (LightningSpecialWidget)game.View.HUD.RavokSpecialWidgets.CurrentWidgets[0];
        var dizzy = game.View.HUD.RavokSpecialWidgets.LightningSpecialDizzy;
        var screen = game.View.Set.UI.RectTransform.Transform;
        BoxerNameLabel[] names = [.. game.World.Scenes.FindAll<BoxerNameLabel>()];
        Assert.Equal(2, names.Length);
        int durationMS = 0;
        game.Model.EventHub.Listen<LightningRoundWidgetToggleEvent>(RavokEvents.ToggleLightningRoundWidget, toggle =>
        {
            if (toggle.Activate && durationMS == 0)
            {
                (durationMS, openedAtMS) = (toggle.TransitionDuration, ticker.AbsoluteTimeMilliseconds);
                if (dragMS == 0)
                {
                    game.World.Screen.Resize(then.Width, then.Height);
                }
            }
        });
        var bot = new SceneBot(game, BotKind.Skilled);
        if (dragMS < 0)
        {
            bot.FightUntil(() => ticker.AbsoluteTimeMilliseconds >= openedAtMS + dragMS);
            Assert.Equal(0, durationMS);
            game.World.Screen.Resize(then.Width, then.Height);
            int expectedMS = openedAtMS;
            bot.FightUntil(() => durationMS > 0);
            Assert.Equal(expectedMS, openedAtMS);
        }
        else
        {
            bot.FightUntil(() => durationMS > 0);
        }

        var faults = new List<string>();
        var places = new List<(int AtMS, string Seen)>();
        for (int atMS = 0; atMS <= durationMS + (4 * SimulatedHost.FrameMS); atMS = ticker.AbsoluteTimeMilliseconds - openedAtMS)
        {
            faults.AddRange(NamesOver(game, names, $"at {atMS} ms", widget.LightningParent, dizzy.LightningParent));
            places.Add((atMS, FormattableString.Invariant(
                $"lanes {widget.LightningParent.BoundsIn(screen)} bar {dizzy.LightningParent.BoundsIn(screen)} portraits {widget.PlayerPortrait.AnchoredX} {widget.EnemyPortrait.AnchoredX}")));
            if (dragMS > 0 && atMS < dragMS && atMS + SimulatedHost.FrameMS >= dragMS)
            {
                game.World.Screen.Resize(then.Width, then.Height);
            }

            bool stepped = false;
            bot.FightUntil(() => stepped || !(stepped = true));
        }

        foreach (var part in (RectTransform[])[widget.LightningParent, dizzy.LightningParent])
        {
            Assert.Equal(part.Rect.Height, Seen(part, screen).Height, 0.01f);
        }

        game.ThrowIfErrors();
        return (faults, places);
    }

    /// <summary>On the way out, the other way round: the lanes are gone before the names come back with the portraits.</summary>
    [Theory]
    [InlineData(1080, 2340, 1080, 2340)]
    [InlineData(720, 720, 720, 720)]
    [InlineData(1280, 720, 600, 1000)]
    public void The_lanes_are_gone_before_the_names_come_back_with_the_portraits(int fromWidth, int fromHeight, int toWidth, int toHeight)
    {
        using var game = new GameDriver();
        game.World.Screen.Resize(fromWidth, fromHeight);
        game.Load(new BoutChoice(RavokEnemies.enemy_002)).StartFight();
        var widget = (LightningSpecialWidget)game.View.HUD.RavokSpecialWidgets.CurrentWidgets[0];
        BoxerNameLabel[] names = [.. game.World.Scenes.FindAll<BoxerNameLabel>()];
        float home = widget.PlayerPortrait.AnchoredX;
        widget.SceneObject.SetActive(true);
        game.Model.EventHub.TriggerEvent(new LightningRoundWidgetToggleEvent(600, activate: true, affectUI: true, affectCamera: false, affectBlockGauges: true));
        game.Host.Run(0.7f);

        game.Model.EventHub.TriggerEvent(new LightningRoundWidgetToggleEvent(250, activate: false, affectUI: true, affectCamera: false, affectBlockGauges: true));
        game.World.Screen.Resize(toWidth, toHeight);
        var faults = new List<string>();
        for (int frame = 0; frame < 20; frame++)
        {
            game.Host.Step();
            faults.AddRange(NamesOver(game, names, $"frame {frame}", widget.LightningParent));
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
        Assert.Equal(home, widget.PlayerPortrait.AnchoredX);
        game.ThrowIfErrors();
    }

    /// <summary>
    /// Once the round is won, the lanes leave and the portraits come back with the names while the dizzy bar stays and flashes. On no
    /// frame of the round's end, through the flash and the bar's leaving, does a name lie over the bar, nor a star at its end come
    /// within a clear gap of a name's backing, in a window of a shape that puts the names beside the portraits all along, or in one dragged to another shape as the reward begins or partway through it;
    /// and from a frame after the drag on, the bar stands as in a window that had that shape all along.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340, 1080, 2340, 0)]
    [InlineData(720, 1280, 720, 1280, 0)]
    [InlineData(600, 1000, 600, 1000, 0)]
    [InlineData(600, 800, 600, 800, 0)]
    [InlineData(720, 720, 720, 720, 0)]
    [InlineData(1280, 720, 1080, 2340, 0)]
    [InlineData(1920, 1080, 600, 1000, 200)]
    [InlineData(1080, 2340, 1280, 720, 200)]
    public void The_names_never_lie_over_the_dizzy_bar_as_a_won_round_ends(int fromWidth, int fromHeight, int toWidth, int toHeight, int dragMS)
    {
        var dragged = RewardEnd((fromWidth, fromHeight), (toWidth, toHeight), dragMS);
        Assert.True(dragged.NamesOver.Count == 0, string.Join("\n", dragged.NamesOver));
        if ((fromWidth, fromHeight) != (toWidth, toHeight))
        {
            var started = RewardEnd((toWidth, toHeight), (toWidth, toHeight), dragMS);
            int after = dragged.Places.FindIndex(place => place.AtMS > dragMS);
            Assert.Equal(started.Places.Skip(after + 1), dragged.Places.Skip(after + 1));
        }
    }

    /// <summary>
    /// Through the same end of a won round, the dizzy bar keeps its row under the clock, or where the names stand beside the
    /// portraits no lower than their foot, where her hair and raised glove stay below it, and it keeps its height as it flashes,
    /// rather than swell down onto her; its word stays whole inside it and off its stars, with at least the word's width of bar
    /// to read on either side of it, even in a window taller than 2:3 where the names leave little room between them; and none of it
    /// touches the threat badge on her portrait's corner: in wide, tall and square windows, and in one dragged to either.
    /// </summary>
    [Theory]
    [InlineData(1920, 1080, 1920, 1080, 0)]
    [InlineData(1280, 720, 1280, 720, 0)]
    [InlineData(1024, 768, 1024, 768, 0)]
    [InlineData(800, 600, 800, 600, 0)]
    [InlineData(600, 800, 600, 800, 0)]
    [InlineData(720, 720, 720, 720, 0)]
    [InlineData(600, 1000, 600, 1000, 0)]
    [InlineData(1080, 2340, 1080, 2340, 0)]
    [InlineData(1920, 1080, 600, 800, 200)]
    [InlineData(720, 1280, 720, 720, 0)]
    [InlineData(720, 1280, 720, 1280, 0)]
    [InlineData(1280, 720, 1080, 2340, 200)]
    public void The_dizzy_bar_keeps_clear_of_her_with_its_word_whole_and_its_fill_in_view_as_a_won_round_ends(
        int fromWidth, int fromHeight, int toWidth, int toHeight, int dragMS)
    {
        var faults = RewardEnd((fromWidth, fromHeight), (toWidth, toHeight), dragMS).BarFaults;
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>The end of the first won round, frame by frame, in a window given its second shape this long after the reward begins.</summary>
    private static (List<string> NamesOver, List<string> BarFaults, List<(int AtMS, string Seen)> Places) RewardEnd(
        (int Width, int Height) first, (int Width, int Height) then, int dragMS)
    {
        const int LongestEndMS = 8000;
        using var game = new GameDriver();
        game.World.Screen.Resize(first.Width, first.Height);
        game.Load(new BoutChoice(RavokEnemies.enemy_002, Variant: 5)).StartFight();
        var ticker = game.Model.Ticker;
        var special = (LightningRoundEnemySpecial)game.Model.Enemy.CurrentSpecial;
        var dizzy = game.View.HUD.RavokSpecialWidgets.LightningSpecialDizzy;
        var screen = game.View.Set.UI.RectTransform.Transform;
        BoxerNameLabel[] names = [.. game.World.Scenes.FindAll<BoxerNameLabel>()];
        int rewardedAtMS = -1;
        game.Model.EventHub.Listen<LightningRoundFlashDizzyBarEvent>(RavokEvents.LightningFlashDizzyBar, _ =>
        {
            if (rewardedAtMS < 0)
            {
                rewardedAtMS = ticker.AbsoluteTimeMilliseconds;
                if (dragMS == 0)
                {
                    game.World.Screen.Resize(then.Width, then.Height);
                }
            }
        });
        var bot = new SceneBot(game, BotKind.Skilled);
        bot.FightUntil(() => rewardedAtMS >= 0 || game.Model.GameState == NirkGameState.GameEnded);
        Assert.True(rewardedAtMS >= 0, "the bout ended before a Lightning round was won");

        var faults = new List<string>();
        var barFaults = new List<string>();
        var places = new List<(int AtMS, string Seen)>();
        int barGoneForMS = 0;
        for (int atMS = 0; barGoneForMS < 4 * SimulatedHost.FrameMS; atMS = ticker.AbsoluteTimeMilliseconds - rewardedAtMS)
        {
            Assert.True(atMS < LongestEndMS, $"the dizzy bar is still in view {atMS} ms after the reward began");
            faults.AddRange(NamesOver(game, names, $"at {atMS} ms", dizzy.LightningParent));
            faults.AddRange(StarsNearBackings(game, names, $"at {atMS} ms", dizzy.LightningParent));
            barFaults.AddRange(DizzyBarFaults(game, dizzy, $"at {atMS} ms"));
            places.Add((atMS, FormattableString.Invariant($"bar {dizzy.LightningParent.BoundsIn(screen)} seen {Seen(dizzy.LightningParent, screen)}")));
            bool barInView = dizzy.SceneObject.ActiveInHierarchy && !Seen(dizzy.LightningParent, screen).IsEmpty;
            barGoneForMS = barInView || special.State != LightningRoundSpecialState.Inactive ? 0 : barGoneForMS + SimulatedHost.FrameMS;
            if (dragMS > 0 && atMS < dragMS && atMS + SimulatedHost.FrameMS >= dragMS)
            {
                game.World.Screen.Resize(then.Width, then.Height);
            }

            bool stepped = false;
            bot.FightUntil(() => stepped || !(stepped = true));
        }

        game.ThrowIfErrors();
        return (faults, barFaults, places);
    }

    /// <summary>
    /// What is amiss with the dizzy bar in view: its top not at the clock's foot, where it stands, or sliding in or out from there;
    /// its word cut by its ends or under a star; a part of it over the threat badge; or the bar itself, while it flashes, over any
    /// of her, as her hair and her raised glove rise under it when she starts to reel.
    /// </summary>
    private static IEnumerable<string> DizzyBarFaults(GameDriver game, LightningSpecialDizzyWidget dizzy, string when)
    {
        var screen = game.View.Set.UI.RectTransform;
        var bar = dizzy.LightningParent;
        var seen = Seen(bar, screen.Transform);
        if (!dizzy.SceneObject.ActiveInHierarchy || seen.IsEmpty)
        {
            yield break;
        }

        string at = $"{game.World.Screen.Width}x{game.World.Screen.Height} {when}";
        float top = screen.BoundsIn(screen.Transform).YMax - seen.YMax;
        float lowest = HudLayout.NamesBesidePortrait(screen.Width) ? HudLayout.NamesFootBesidePortrait + 1 : HudLayout.ClockFoot + 1;
        if (top < HudLayout.ClockFoot - 0.01f || top > lowest + 0.01f)
        {
            yield return $"{at}: the bar's top lies {top} under the screen's top, off its row from the clock's foot at {HudLayout.ClockFoot} to {lowest}";
        }

        var frame = bar.BoundsIn(screen.Transform);
        if (dizzy.DizzyFillForeground.Alpha > 0 && PlayerInView.EnemyHiddenBy(game.World, bar) is > 0 and var under)
        {
            yield return FormattableString.Invariant($"{at}: the bar at {frame} lies over {under:P2} of her");
        }

        var word = LettersOnCanvas.Of(bar.SceneObject.GetAllInChildren<TextLabel>().Single(), screen.Transform);
        if (word is not { } letters || letters.X < frame.X || letters.XMax > frame.XMax)
        {
            yield return $"{at}: the bar's word at {word} is not whole inside the bar at {frame}";
        }
        else if (game.World.Screen.Height >= 1.5f * game.World.Screen.Width && seen.Width - letters.Width < 2 * letters.Width)
        {
            // A bar squeezed down to its word shows no fill to read on either side of it. A window no taller than 2:3 keeps the
            // narrow bar between the names: there her hair, as she reels, rises to the names' backings.
            yield return $"{at}: the bar in view at {seen} shows less than its word's width at {letters} on either side of it";
        }

        var parts = (
            from image in bar.SceneObject.GetAllInChildren<Image>()
            where image.SceneObject.ActiveInHierarchy && image.Enabled && image.Alpha > 0.05f
            select (image.SceneObject.Name, Bounds: Seen(image.RectTransform, screen.Transform))).ToList();
        foreach (var star in parts.Where(part => part.Name.EndsWith("Stars", StringComparison.Ordinal)))
        {
            if (word is { } inside && !star.Bounds.Intersect(inside).IsEmpty)
            {
                yield return $"{at}: {star.Name} at {star.Bounds} lie over the bar's word at {inside}";
            }
        }

        foreach (var badge in game.World.Scenes.FindAll<ThreatBadge>().Where(badge => badge.Icon.Enabled && badge.SceneObject.ActiveInHierarchy))
        {
            var mark = Seen(badge.Icon.RectTransform, screen.Transform);
            foreach (var part in parts.Where(part => !part.Bounds.Intersect(mark).IsEmpty))
            {
                yield return $"{at}: the bar's {part.Name} at {part.Bounds} touches the threat badge at {mark}";
            }
        }
    }

    /// <summary>Each name whose letters lie over a picture of these parts in view.</summary>
    private static IEnumerable<string> NamesOver(GameDriver game, BoxerNameLabel[] names, string when, params RectTransform[] parts)
    {
        var screen = game.View.Set.UI.RectTransform.Transform;
        var shown = (
            from part in parts
            from image in part.SceneObject.GetAllInChildren<Image>()
            where image.SceneObject.ActiveInHierarchy && image.Enabled && image.Alpha > 0.05f
            let seen = Seen(image.RectTransform, screen)
            where !seen.IsEmpty
            select (image.SceneObject.Name, Bounds: seen)).ToList();
        return
            from name in names
            let letters = LettersOnCanvas.Of(name.Label, screen)
            where letters is not null
            from part in shown
            where !part.Bounds.Intersect(letters.Value).IsEmpty
            select $"{game.World.Screen.Width}x{game.World.Screen.Height} {when}: {name.Character}'s name at {letters} lies over {part.Name} at {part.Bounds}";
    }

    /// <summary>Each of the bar's stars in view that comes nearer than a clear gap to a name's backing beside it.</summary>
    private static IEnumerable<string> StarsNearBackings(GameDriver game, BoxerNameLabel[] names, string when, RectTransform bar)
    {
        const float ClearGap = 6;
        var screen = game.View.Set.UI.RectTransform.Transform;
        var stars = (
            from image in bar.SceneObject.GetAllInChildren<Image>()
            where image.SceneObject.Name.EndsWith("Stars", StringComparison.Ordinal)
            where image.SceneObject.ActiveInHierarchy && image.Enabled && image.Alpha > 0.05f
            let seen = Seen(image.RectTransform, screen)
            where !seen.IsEmpty
            select (image.SceneObject.Name, Bounds: seen)).ToList();
        return
            from name in names
            from backing in name.Backings
            where backing.SceneObject.ActiveInHierarchy
            let behind = backing.BoundsIn(screen)
            from star in stars
            where star.Bounds.Y < behind.YMax && behind.Y < star.Bounds.YMax
            let gap = MathF.Max(behind.X - star.Bounds.XMax, star.Bounds.X - behind.XMax)
            where gap < ClearGap - 0.01f
            select FormattableString.Invariant(
                $"{game.World.Screen.Width}x{game.World.Screen.Height} {when}: {star.Name} at {star.Bounds} stand {gap} from {name.Character}'s name's backing at {behind}");
    }

    /// <summary>When the round opens in a bout in a window of this shape, by the bout's clock.</summary>
    private static int OpeningTime((int Width, int Height) shape)
    {
        using var game = new GameDriver();
        game.World.Screen.Resize(shape.Width, shape.Height);
        game.Load(new BoutChoice(RavokEnemies.enemy_002, Variant: 5)).StartFight();
        int openedAtMS = -1;
        game.Model.EventHub.Listen<LightningRoundWidgetToggleEvent>(RavokEvents.ToggleLightningRoundWidget, toggle =>
            openedAtMS = toggle.Activate && openedAtMS < 0 ? game.Model.Ticker.AbsoluteTimeMilliseconds : openedAtMS);
        new SceneBot(game, BotKind.Skilled).FightUntil(() => openedAtMS >= 0);
        return openedAtMS;
    }

    /// <summary>What of a part is in view: the part of it inside every clip above it.</summary>
    private static Rect Seen(RectTransform part, Transform screen)
    {
        var seen = part.BoundsIn(screen);
        for (var clip = part.SceneObject.Parent; clip is not null; clip = clip.Parent)
        {
            seen = clip.Get<RectClip>() is { Enabled: true } ? seen.Intersect(clip.RectTransform.BoundsIn(screen)) : seen;
        }

        return seen;
    }

    /// <summary>
    /// Through the round, as the window is dragged between a wide, a square and a short tall shape: no lane in view runs over her
    /// face and spiky hair in the square and short tall ones, as the whole panel's lower lanes did there; nor does a grade, which
    /// lies on no target or arrow either; and two arrows of a lane never touch, however close the round sends them.
    /// </summary>
    [Theory]
    [InlineData(4)]
    [InlineData(5)]
    public void The_lanes_stand_clear_of_her_head_in_square_and_short_tall_windows(int variant)
    {
        (int Width, int Height)[] shapes = [(720, 720), (600, 800), (1280, 720), (600, 800), (720, 720)];
        const int LookEveryMS = 50;
        const int Looks = 200;
        const float ArrowsApart = LightningLanesMetrics.ArrowSize + 2;
        using var game = new GameDriver().Load(new BoutChoice(RavokEnemies.enemy_002, Variant: variant)).StartFight();
        var (model, ticker) = (game.Model, game.Model.Ticker);
        var widget = (LightningSpecialWidget)game.View.HUD.RavokSpecialWidgets.CurrentWidgets[0];
        var bot = new SceneBot(game, BotKind.Skilled);
        var special = model.Enemy.CurrentSpecial;
        bot.FightUntil(() => special.IsActive);
        var picture = game.World.Scenes.FindAll<RawImage>().Single(image => image.SceneObject.Name == "GameBoxers");
        var tell = new EnemyTellSpots { Camera = game.View.CameraView.Camera, Picture = picture };
        var canvas = picture.SceneObject.GetInParents<Canvas>()!;
        var faults = new List<string>();
        var (judged, graded, paired) = (0, 0, 0);
        float closest = float.MaxValue;
        for (int look = 0; look < Looks && special.IsActive; look++)
        {
            var (width, height) = shapes[look / 4 % shapes.Length];
            game.World.Screen.Resize(width, height);
            int next = ticker.AbsoluteTimeMilliseconds + LookEveryMS;
            bot.FightUntil(() => ticker.AbsoluteTimeMilliseconds >= next || !special.IsActive);
            var (screen, panel) = (canvas.RectTransform.Rect, widget.LightningParent.BoundsIn(canvas.Transform));
            if (!widget.SceneObject.ActiveInHierarchy || panel.Intersect(screen) != panel)
            {
                continue;
            }

            string at = $"{width}x{height}, look {look}";
            bool flanks = LightningLanesMetrics.For(screen.Width, screen.Height).Flanks;
            tell.Measure();
            var shown = new List<(string Name, Rect Bounds)>();
            foreach (var lane in widget.Lanes)
            {
                var row = lane.RectTransform.BoundsIn(canvas.Transform);
                if (flanks && !row.Intersect(tell.Face).IsEmpty)
                {
                    faults.Add($"{at}: lane {lane.LaneIndex} at {row} lies over her head at {tell.Face}");
                }

                if (lane.LaneTarget.Enabled)
                {
                    shown.Add(($"lane {lane.LaneIndex}'s target", lane.LaneTarget.RectTransform.BoundsIn(canvas.Transform)));
                }

                var arrows = new List<float>();
                foreach (var arrow in lane.Track.GetAllInChildren<LightningSpecialArrow>().Where(arrow => arrow.SceneObject.ActiveInHierarchy && arrow.FrontArrow.Alpha > 0.5f))
                {
                    var bounds = arrow.FrontArrow.RectTransform.BoundsIn(canvas.Transform);
                    shown.Add(($"an arrow of lane {lane.LaneIndex}", bounds));
                    arrows.Add(bounds.X + (bounds.Width / 2));
                }

                arrows.Sort();
                for (int i = 1; i < arrows.Count; i++, paired++)
                {
                    closest = MathF.Min(closest, arrows[i] - arrows[i - 1]);
                    if (arrows[i] - arrows[i - 1] < ArrowsApart)
                    {
                        faults.Add($"{at}: two arrows of lane {lane.LaneIndex} stand {arrows[i] - arrows[i - 1]:F1} apart");
                    }
                }
            }

            foreach (var grade in widget.Lanes.SelectMany(lane => lane.ConsumptionsParent.GetAllInChildren<LightningSpecialArrowConsumption>()))
            {
                if (!flanks || !grade.SceneObject.ActiveInHierarchy || grade.ScoreImage.Alpha < 0.2f)
                {
                    continue;
                }

                graded++;
                var word = grade.ScoreImage.RectTransform.BoundsIn(canvas.Transform);
                if (word.Intersect(screen) != word || !word.Intersect(tell.Face).IsEmpty)
                {
                    faults.Add($"{at}: a grade at {word} lies off the window or over her head at {tell.Face}");
                }

                faults.AddRange(shown.Where(part => !part.Bounds.Intersect(word).IsEmpty).Select(part => $"{at}: a grade at {word} lies over {part.Name}"));
            }

            judged++;
        }

        Assert.True(judged > 60 && graded > 10 && paired > 10, $"only {judged} looks at the lanes in view, {graded} at grades, {paired} at pairs of arrows");
        Assert.True(faults.Count == 0, $"closest arrows {closest:F1} apart\n" + string.Join("\n", faults));
        game.ThrowIfErrors();
    }

    /// <summary>A window dragged to another shape mid-round shows the lanes, targets, arrows and grade where one started at that shape does.</summary>
    [Theory]
    [InlineData(1280, 720, 600, 800)]
    [InlineData(1280, 720, 720, 720)]
    [InlineData(600, 800, 1280, 720)]
    [InlineData(720, 720, 720, 1280)]
    public void A_window_dragged_mid_round_shows_the_lanes_as_one_started_at_that_shape(int fromWidth, int fromHeight, int toWidth, int toHeight)
    {
        string dragged = LanesMidRound((fromWidth, fromHeight), (toWidth, toHeight));
        string started = LanesMidRound((toWidth, toHeight), (toWidth, toHeight));
        Assert.Equal(started, dragged);
    }

    /// <summary>What the lanes show a while after the window takes its second shape, a while into the round.</summary>
    private static string LanesMidRound((int Width, int Height) first, (int Width, int Height) then)
    {
        const int DragAfterMS = 2500;
        const int LookAfterMS = 600;
        using var game = new GameDriver();
        game.World.Screen.Resize(first.Width, first.Height);
        game.Load(new BoutChoice(RavokEnemies.enemy_002, Variant: 5)).StartFight();
        var ticker = game.Model.Ticker;
        var widget = (LightningSpecialWidget)game.View.HUD.RavokSpecialWidgets.CurrentWidgets[0];
        var bot = new SceneBot(game, BotKind.Skilled);
        var special = game.Model.Enemy.CurrentSpecial;
        bot.FightUntil(() => special.IsActive);
        int start = ticker.AbsoluteTimeMilliseconds;
        bot.FightUntil(() => ticker.AbsoluteTimeMilliseconds >= start + DragAfterMS);
        game.World.Screen.Resize(then.Width, then.Height);
        bot.FightUntil(() => ticker.AbsoluteTimeMilliseconds >= start + DragAfterMS + LookAfterMS);
        var screen = game.View.Set.UI.RectTransform.Transform;
        var seen = new List<string> { $"panel {widget.LightningParent.BoundsIn(screen)}" };
        seen.AddRange(widget.LightningParent.SceneObject.GetAllInChildren<Image>()
            .Where(image => image.SceneObject.ActiveInHierarchy && image.Enabled && image.Alpha > 0.05f)
            .Select(image => FormattableString.Invariant($"{image.SceneObject.Name} {image.Sprite?.Name} {image.RectTransform.BoundsIn(screen)} {image.Alpha:F2}")));
        seen.Sort(StringComparer.Ordinal);
        Assert.Contains(seen, line => line.StartsWith("Arrow ", StringComparison.Ordinal));
        game.ThrowIfErrors();
        return string.Join("\n", seen);
    }
}

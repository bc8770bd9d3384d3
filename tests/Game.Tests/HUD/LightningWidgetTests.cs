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
    /// Through the round, in a square and a short tall window as the window is dragged between them: no lane in view runs over
    /// her face and spiky hair, as the whole panel's lower lanes did there.
    /// </summary>
    [Fact]
    public void The_lanes_stand_clear_of_her_head_in_square_and_short_tall_windows()
    {
        (int Width, int Height)[] shapes = [(720, 720), (600, 800)];
        const int LookEveryMS = 100;
        const int Looks = 90;
        using var game = new GameDriver().Load(new BoutChoice(RavokEnemies.enemy_002, Variant: 5)).StartFight();
        var (model, ticker) = (game.Model, game.Model.Ticker);
        var widget = (LightningSpecialWidget)game.View.HUD.RavokSpecialWidgets.CurrentWidgets[0];
        var bot = new SceneBot(game, BotKind.Skilled);
        var special = model.Enemy.CurrentSpecial;
        bot.FightUntil(() => special.IsActive);
        var picture = game.World.Scenes.FindAll<RawImage>().Single(image => image.SceneObject.Name == "GameBoxers");
        var tell = new EnemyTellSpots { Camera = game.View.CameraView.Camera, Picture = picture };
        var canvas = picture.SceneObject.GetInParents<Canvas>()!;
        var over = new List<string>();
        int judged = 0;
        for (int look = 0; look < Looks && special.IsActive; look++)
        {
            var (width, height) = shapes[look % shapes.Length];
            game.World.Screen.Resize(width, height);
            int next = ticker.AbsoluteTimeMilliseconds + LookEveryMS;
            bot.FightUntil(() => ticker.AbsoluteTimeMilliseconds >= next || !special.IsActive);
            var (screen, panel) = (canvas.RectTransform.Rect, widget.LightningParent.BoundsIn(canvas.Transform));
            if (!widget.SceneObject.ActiveInHierarchy || panel.Intersect(screen) != panel)
            {
                continue;
            }

            tell.Measure();
            foreach (var lane in widget.Lanes)
            {
                var row = lane.RectTransform.BoundsIn(canvas.Transform);
                if (!row.Intersect(tell.Face).IsEmpty)
                {
                    over.Add($"{width}x{height}, look {look}: lane {lane.LaneIndex} at {row} lies over her head at {tell.Face}");
                }
            }

            judged++;
        }

        Assert.True(judged > 20, $"only {judged} looks at the lanes in view");
        Assert.True(over.Count == 0, string.Join("\n", over));
        game.ThrowIfErrors();
    }
}

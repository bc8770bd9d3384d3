/*
 * Drives the console of the nuclear exchange special through a real game against enemy_009 and
 * checks what the player would see. Each test builds its own GameDriver, loads a bout, fetches the
 * console from the HUD, advances the game by running the host or letting a bot play, and then
 * reads sprites, colours, sizes and positions. Order matters: listeners go on the event hub before
 * the bot plays, and times are counted from the moment the bot stops. Some tests wait for a cycle
 * the enemy starts; others place the console or raise hit events by hand.
 */
namespace NIRK.Ravok.Game.Tests;

public sealed class NuclearExchangeWidgetTests
{
    /// <summary>Every variant's every pace stage asks for no more punches than the console has keys.</summary>
    [Fact]
    public void The_console_has_a_key_for_each_punch_of_the_longest_sequence_of_every_level()
    {
        using var game = new GameDriver();
        for (int variant = 1; variant <= Sparring.Variants; variant++)
        {
            game.Load(new BoutChoice(RavokEnemies.enemy_009, variant));
            // Fetched again after every load, so the key count checked belongs to the variant just
            // loaded.
            var inputs = Widget(game).InputsWidget;
            var stages = game.Model.Enemy.StateMachine.EnemyFightState.PaceStages;
            foreach (var stage in Enum.GetValues<PaceStages>())
            {
                // The parameter arrives as text and is parsed below; a valid count lies between 1
                // and the number of key images, both included.
                string? count = stages.GetStage(stage).RoutineOrchestrator.ResolveStageConfigParam("yS_InputCount", runtimeResolve: false);
                Assert.InRange(NirkStringUtils.ParseInt(count!), 1, inputs.InputImages.Count);
            }

            // The three lists run in parallel: one index picks a key's image, its transform and
            // its hazard plate, so a missing entry in any of them would break that key.
            Assert.Equal(inputs.InputImages.Count, inputs.InputTransforms.Count);
            Assert.Equal(inputs.InputImages.Count, inputs.HiddenBackgrounds.Count);
        }
    }

    /// <summary>At its widest the console stands between the risen portraits, and while it waits it is out of sight.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_widest_console_stays_clear_of_the_portraits_and_waits_out_of_sight(bool portrait)
    {
        using var game = new GameDriver(portrait: portrait);
        game.Load(new BoutChoice(RavokEnemies.enemy_009, 5)).StartFight();
        var inputs = Widget(game).InputsWidget;
        var console = inputs.Parent;
        var screen = console.SceneObject.GetInParents<Canvas>()!.SceneObject.RectTransform;
        // Y grows upwards, so the console is out of sight when its bottom edge is level with or
        // above the top edge of the canvas.
        Assert.True(Bounds(console).Y >= Bounds(screen).YMax, $"The waiting console shows at {Bounds(console)}.");

        // No cycle is run here, so the test sets the widest size itself: one jab-sprite width per
        // key plus 8, the same sum the row is checked against in a real cycle.
        console.Width = (inputs.LeftJabSprite.Rect.Width * inputs.InputImages.Count) + 8;
        console.AnchoredY = -70;
        game.Host.Step();
        var hud = game.View.HUD;
        foreach (var frame in (RectTransform[])[hud.PlayerPortraitBackground.RectTransform.Parent!, hud.EnemyPortraitBackground.RectTransform.Parent!])
        {
            var (keys, picture) = (Bounds(console), Bounds(frame));
            // Only a sideways gap counts: the console must end left of the portrait or begin right
            // of it, and touching edges pass.
            Assert.True(keys.XMax <= picture.X || keys.X >= picture.XMax, $"The console {keys} covers the portrait {picture}.");
        }

        game.ThrowIfErrors();
    }

    /// <summary>Once dropped in, the console hangs a step below the clock's pause button, in a wide window and in a tall one.</summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(720, 1280)]
    public void The_console_hangs_a_step_below_the_pause_button(int width, int height)
    {
        using var game = new GameDriver();
        game.Load(new BoutChoice(RavokEnemies.enemy_009, 5)).StartFight();
        game.World.Screen.Resize(width, height);
        bool started = false;
        game.Model.EventHub.Listen<NuclearExchangeCycleStartEvent>(RavokEvents.NuclearExchangeCycleStart, _ => started = true);
        new BotPlay(game, Device.Keyboard).Until(() => started);

        var hud = game.View.HUD;
        // Both rectangles are measured in the HUD's own space rather than in world corners, so
        // Theme.Gap compares in the same units at each window size.
        var (console, pause) = (Shown(Widget(game).InputsWidget.Parent), Shown(hud.Clock.PauseButton.RectTransform));
        Assert.True(console.YMax <= pause.Y - Theme.Gap + 0.01f, $"The console {console} reaches the pause button {pause} in {width}x{height}.");
        game.ThrowIfErrors();

        Rect Shown(RectTransform element) => element.BoundsIn(hud.RectTransform.Transform);
    }

    /// <summary>
    /// A real cycle: the row widens to its punches, shows them one an interval with the covered ones over their hazard plates, and
    /// one interval after the last turns those into question marks and changes colour for the player's turn.
    /// </summary>
    [Fact]
    public void A_sequence_is_shown_one_punch_an_interval_and_then_its_covered_punches_turn_unknown()
    {
        using var game = new GameDriver();
        game.Load(new BoutChoice(RavokEnemies.enemy_009, 5)).StartFight();
        var inputs = Widget(game).InputsWidget;
        NuclearExchangeCycleStartEvent? start = null;
        game.Model.EventHub.Listen<NuclearExchangeCycleStartEvent>(RavokEvents.NuclearExchangeCycleStart, cycle => start = cycle);
        new BotPlay(game, Device.Keyboard).Until(() => start is not null);
        Assert.NotNull(start);

        var special = (NuclearExchangeEnemySpecial)game.Model.Enemy.CurrentSpecial;
        var cycle = special.CurrentCycle!;
        int count = cycle.ExpectedHits.Count;
        // Without a covered punch the question-mark check at the end would have nothing to
        // examine.
        Assert.Contains(true, cycle.Hidden);
        var (preparation, interval) = (start.PreparationDurationMS / 1000f, start.PerInputDurationMS / 1000f);
        float slot = inputs.LeftJabSprite.Rect.Width;

        // Samples fall in the middle of an interval, away from the moments when the row changes.
        // With a preparation of 1 s and an interval of 0.4 s this is 1.2 s, also the loop's first
        // sample, so its first run adds no time.
        float elapsed = RunTo(preparation + (interval / 2), 0);
        Assert.Equal((slot * count) + 8, inputs.Parent.Width, 0.01f);
        for (int shown = 1; shown <= count; shown++)
        {
            elapsed = RunTo(preparation + ((shown - 0.5f) * interval), elapsed);
            for (int i = 0; i < count; i++)
            {
                Assert.Equal(i < shown, inputs.InputImages[i].SceneObject.ActiveSelf);
                // The plates follow the covered flags from the first sample on, even for punches
                // not yet shown.
                Assert.Equal(cycle.Hidden[i], inputs.HiddenBackgrounds[i].ActiveSelf);
                Assert.Equal(i * slot, inputs.InputTransforms[i].AnchoredX);
            }

            Assert.Same(SpriteOf(inputs, cycle.ExpectedHits[shown - 1]), inputs.InputImages[shown - 1].Sprite);
        }

        // With three punches and the same example times, this is 2.4 s, when the intro colour must
        // still hold; the next sample, at 2.7 s, lies 0.1 s past the turn change at 2.6 s.
        elapsed = RunTo(preparation + ((count + 0.5f) * interval), elapsed);
        Assert.Equal(inputs.ContainerBackgroundIntroColor, inputs.ContainerBackground.Color);
        RunTo(preparation + ((count + 1) * interval) + 0.1f, elapsed);
        Assert.Equal(inputs.ContainerBackgroundInputsColor, inputs.ContainerBackground.Color);
        for (int i = 0; i < count; i++)
        {
            var expected = cycle.Hidden[i] ? inputs.UnknownPunch : SpriteOf(inputs, cycle.ExpectedHits[i]);
            Assert.Same(expected, inputs.InputImages[i].Sprite);
            Assert.False(inputs.HiddenBackgrounds[i].ActiveSelf);
        }

        game.ThrowIfErrors();

        // Takes times counted from the cycle's start, runs only the difference, and returns the
        // target so that the caller can pass it as the next starting point.
        float RunTo(float seconds, float from)
        {
            game.Host.Run(seconds - from);
            return seconds;
        }
    }

    /// <summary>
    /// A landed punch that was covered bursts three times and shows its real punch from the second burst on; a wrong one fades the
    /// others, bursts three times, and turns the row into a short red bar.
    /// </summary>
    [Fact]
    public void A_landed_punch_bursts_away_and_a_wrong_one_shrinks_the_row_to_a_red_bar()
    {
        using var game = new GameDriver();
        game.Load(new BoutChoice(RavokEnemies.enemy_009, 5)).StartFight();
        var inputs = Widget(game).InputsWidget;
        var special = (NuclearExchangeEnemySpecial)game.Model.Enemy.CurrentSpecial;
        // The bot stops once the player's turn begins; from there the test raises the hits itself
        // and so decides which key is struck.
        new BotPlay(game, Device.Keyboard).Until(() => special.State == NuclearExchangeSpecialState.PlayerInputsConsumption);
        var cycle = special.CurrentCycle!;
        // Relies on the cycle having a covered punch: IndexOf gives -1 when there is none, and the
        // image lookup below would throw.
        int covered = cycle.Hidden.ToList().IndexOf(true);
        // Picks a different key for the wrong hit: key 1 if the covered one is key 0, otherwise
        // key 0.
        int other = covered == 0 ? 1 : 0;
        var hub = game.Model.EventHub;
        var image = inputs.InputImages[covered];

        hub.TriggerEvent(new NuclearExchangeCorrectHitEvent(covered));
        game.Host.Run(0.1f);
        // At 0.1 s the first burst has enlarged the key but it still shows the question mark; the
        // real punch is checked at 0.4 s and its disappearance at 0.8 s.
        Assert.Same(inputs.UnknownPunch, image.Sprite);
        Assert.True(image.Transform.LocalScale.X > 1.1f);
        game.Host.Run(0.3f);
        Assert.Same(SpriteOf(inputs, cycle.ExpectedHits[covered]), image.Sprite);
        Assert.True(image.SceneObject.ActiveSelf);
        game.Host.Run(0.4f);
        Assert.False(image.SceneObject.ActiveSelf);

        hub.TriggerEvent(new NuclearExchangeIncorrectHitEvent(other, 1200));
        game.Host.Run(0.2f);
        for (int i = 0; i < cycle.ExpectedHits.Count; i++)
        {
            // Keys already hidden, such as the one that burst away above, are skipped; those still
            // active must have faded.
            if (i != other && inputs.InputImages[i].SceneObject.ActiveSelf)
            {
                Assert.Equal(0, inputs.InputImages[i].Alpha, 0.01f);
            }
        }

        // Brings the time since the wrong hit to 0.95 s, just before the bar turns red; the next
        // check, at 1.05 s, falls just after, and the width is checked at 1.3 s.
        game.Host.Run(0.75f);
        Assert.True(inputs.InputImages[other].SceneObject.ActiveSelf);
        Assert.NotEqual(inputs.ErrorColor, inputs.ProgressBar.Color);
        game.Host.Run(0.1f);
        Assert.Equal(inputs.ErrorColor, inputs.ProgressBar.Color);
        Assert.False(inputs.InputImages[other].SceneObject.ActiveSelf);
        game.Host.Run(0.25f);
        Assert.Equal(NuclearExchangeInputsWidget.ANTICIPATION_BAR_SIZE, inputs.Parent.Width, 0.01f);
        game.ThrowIfErrors();
    }

    private static NuclearExchangeWidget Widget(GameDriver game) => (NuclearExchangeWidget)game.View.HUD.RavokSpecialWidgets.NuclearExchangeWidget!;

    /// <summary>
    /// Any action other than the three named ones yields the right body blow sprite.
    /// </summary>
    private static Sprite SpriteOf(NuclearExchangeInputsWidget inputs, PlayerActions punch) => punch switch
    {
        PlayerActions.LeftJab => inputs.LeftJabSprite,
        PlayerActions.RightJab => inputs.RightJabSprite,
        PlayerActions.LeftBodyBlow => inputs.LeftBodyBlowSprite,
        _ => inputs.RightBodyBlowSprite,
    };

    private static Rect Bounds(RectTransform element)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        element.GetWorldCorners(corners);
        // Corner 0 serves as the minimum and corner 2, diagonally opposite, as the maximum, with
        // depth dropped; this describes the element only while it is not rotated.
        return Rect.FromMinMax(new Vector2(corners[0].X, corners[0].Y), new Vector2(corners[2].X, corners[2].Y));
    }
}

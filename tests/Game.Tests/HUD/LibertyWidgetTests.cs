/*
 * Drives the enemy's charge panel through real bouts, with a bot fighting until his special
 * becomes active. From there the tests raise the later events themselves on the model's event hub,
 * so charge, chosen attack and slide-out come at known moments. One test follows colours, texts,
 * clips and positions at a single window shape; the other resizes the window while the special
 * runs and measures the panel against the rest of the HUD. Animations are sampled frame by frame,
 * and Runs reduces the samples to their changes.
 */
namespace NIRK.Ravok.Game.Tests;

public sealed class LibertyWidgetTests
{
    [Fact]
    public void The_charge_panel_slides_in_counts_the_charges_flashes_the_coming_attack_and_slides_out()
    {
        using var game = new GameDriver().Load(new BoutChoice(RavokEnemies.enemy_001, Variant: 5)).StartFight();
        var (model, hud) = (game.Model, game.View.HUD);
        var widget = Assert.IsType<LibertySpecialWidget>(Assert.Single(hud.RavokSpecialWidgets.CurrentWidgets)).LibertyCharge;
        var panel = widget.SpaceTX;
        Assert.Equal(widget.OffScreenXAnchoredPosition, panel.AnchoredX);
        List<string> clips = [];
        // Subscribed before the bot plays, so that the clip at the special's start is caught. The
        // list is never cleared: each later check shows only that its clip has started by then.
        game.World.Audio.ClipStarted += (_, clip) => clips.Add(clip.Name);

        new BotPlay(game, Device.Keyboard).Until(() => model.Enemy.CurrentSpecial.IsActive);
        Assert.Contains("liberty_charge", clips);
        game.Host.Run(3);
        Assert.Equal(-panel.Width, panel.AnchoredX, 0.01f);
        Assert.All(widget.StarImages, star => Assert.Equal(widget.UnchargedStarColor, star.Color));

        model.EventHub.TriggerEvent(new LibertyChargeEvent(2));
        // Two charges of three stars fill 2/3 of the bar. The target scale is read, so no frame
        // has to pass after the event.
        Assert.Equal(2 / 3f, widget.ChargeBar.GetTargetScale().X, 0.001f);
        Assert.Equal([widget.ChargedStarColor, widget.ChargedStarColor, widget.UnchargedStarColor], widget.StarImages.Select(star => star.Color));
        Assert.Equal(widget.ChargedStarBackgroundColor, widget.StarImageBackgrounds[1].Color);
        Assert.Contains("liberty_charge_beep_2", clips);
        List<Color> blinks = [];
        // Each colour is sampled before its step, so the first sample is what the event itself
        // left, ahead of any frame.
        for (int frame = 0; frame < 60; frame++)
        {
            blinks.Add(widget.MainIconBackground.Color);
            game.Host.Step();
        }

        // Two flashes, ending on the plain colour. Only the order counts, so their lengths may
        // change as long as both finish within the 60 steps.
        Assert.Equal([widget.MainIconChargeColor, widget.MainIconColor, widget.MainIconChargeColor, widget.MainIconColor], Runs(blinks));

        model.EventHub.TriggerEvent(new LibertySpecialTauntAttackEvent("LibertySpecialAttack4"));
        Assert.Contains("liberty_special_4", clips);
        Assert.Equal("4", widget.SelectedSpecialTxt.Text);
        List<bool> shown = [];
        for (int frame = 0; frame < 6 * 60; frame++)
        {
            game.Host.Step();
            shown.Add(widget.SelectedSpecialTxt.SceneObject.ActiveSelf);
        }

        // Runs alternate between shown and hidden, so counting the true ones counts separate
        // showings: true, true, false, true would give 2.
        Assert.Equal(8, Runs(shown).Count(run => run));
        Assert.True(widget.MainIcon.SceneObject.ActiveSelf);
        Assert.Equal(widget.MainIconSelectionColor, widget.MainIconBackground.Color);

        model.EventHub.TriggerEvent(new LibertySpecialDisableWidgetsEvent());
        game.Host.Run(1);
        Assert.Equal(widget.OffScreenXAnchoredPosition, panel.AnchoredX, 0.01f);
        game.ThrowIfErrors();
    }

    /// <summary>
    /// Where the names stand beside the portraits (a square window, tall ones), his raised gloves reach the portraits' foot. Dragged
    /// there from a wide window mid-special, the panel keeps above that foot, off his name and off the meters, and leaves most of
    /// his portrait in sight; dragged back, it is where it was. As the panel slides away the portrait is whole again.
    /// </summary>
    [Fact]
    public void The_charge_panel_leaves_the_portrait_in_sight_and_keeps_above_its_foot_as_the_window_changes_mid_special()
    {
        using var game = new GameDriver().Load(new BoutChoice(RavokEnemies.enemy_001, Variant: 5)).StartFight();
        var hud = game.View.HUD;
        var widget = Assert.IsType<LibertySpecialWidget>(Assert.Single(hud.RavokSpecialWidgets.CurrentWidgets)).LibertyCharge;
        // The strip measured here is the only child of SpaceTX, while the slide's anchored
        // position is read from SpaceTX itself.
        var panel = Assert.Single(widget.SpaceTX.SceneObject.Children).RectTransform;
        var portrait = hud.EnemyPortraitBackground.SceneObject.Parent!;
        var name = portrait.Parent!.Children.Single(child => child.Name == "EnemyName").RectTransform;
        var canvas = panel.SceneObject.GetInParents<Canvas>()!;
        new BotPlay(game, Device.Keyboard).Until(() => game.Model.Enemy.CurrentSpecial.IsActive);
        game.Host.Run(3);
        // Kept as the baseline for the return to 1280x720 at the end. Y grows upwards, so the
        // strip's top must not pass the portrait's foot.
        var wide = Shown(panel);
        Assert.True(wide.YMax <= Shown(portrait.RectTransform).Y + 0.5f, $"{wide} under the portrait at {Shown(portrait.RectTransform)}");

        foreach (var (width, height) in new[] { (720, 720), (760, 720), (600, 800), (800, 900), (600, 1000), (720, 1280), (1080, 2340) })
        {
            Turn(width, height);
            var strip = Shown(panel);
            var frame = Shown(portrait.RectTransform);
            string at = $"{strip} at {width}x{height}";
            Assert.True(portrait.ActiveInHierarchy, $"the portrait at {width}x{height}");
            Assert.True(Area(strip.Intersect(frame)) < Area(frame) / 2, $"{at} over the portrait at {frame}");
            Assert.True(strip.Y >= frame.Y - 0.5f, $"{at} below the portrait's foot at {frame.Y}");
            Assert.True(Area(strip.Intersect(Shown(name))) == 0, $"{at} over the name at {Shown(name)}");
            Assert.True(Area(strip.Intersect(Shown(hud.EnemyExhaustion.RectTransform))) == 0, $"{at} over the meter");
            Assert.True(strip.X >= 0 && strip.XMax <= canvas.RectTransform.Rect.XMax, $"{at} off the screen");
            RectTransform[] parts = [widget.MainIconBackground.RectTransform, widget.MainIcon.RectTransform, .. widget.StarImageBackgrounds.Select(star => star.RectTransform), widget.ChargeBar.RectTransform];
            Assert.All(parts, part => Assert.True(Inside(Shown(part), strip), $"{part.SceneObject.Name} at {Shown(part)} out of {at}"));
            double overTell = 0;
            // His face and gloves move between frames, so the worst of 30 frames is kept, with the
            // strip measured anew in each.
            for (int step = 0; step < 30; step++)
            {
                game.Host.Step();
                overTell = Math.Max(overTell, PlayerInView.EnemyTellHiddenBy(game.World, Shown(panel), canvas));
            }

            Assert.True(overTell == 0, $"{at} over {overTell:P0} of his face or a glove");
        }

        Turn(1280, 720);
        // Compared without tolerance after seven other shapes, so any offset left behind by a
        // resize fails here.
        Assert.Equal(wide, Shown(panel));

        // The slide-out starts from a tall shape, so it is checked on a layout that was changed
        // mid-special.
        Turn(600, 1000);
        game.Model.EventHub.TriggerEvent(new LibertySpecialDisableWidgetsEvent());
        game.Host.Run(1);
        Assert.Equal(widget.OffScreenXAnchoredPosition, widget.SpaceTX.AnchoredX, 0.01f);
        Assert.True(Shown(panel).X >= canvas.RectTransform.Rect.XMax, "the panel slid away");
        game.ThrowIfErrors();

        // Bounds are taken in the canvas's space, which makes rectangles under different parents
        // comparable.
        Rect Shown(RectTransform rect) => rect.BoundsIn(canvas.Transform);

        static float Area(Rect rect) => rect.IsEmpty ? 0 : rect.Width * rect.Height;

        static bool Inside(Rect part, Rect whole) =>
            part.X >= whole.X - 0.5f && part.Y >= whole.Y - 0.5f && part.XMax <= whole.XMax + 0.5f && part.YMax <= whole.YMax + 0.5f;

        void Turn(int width, int height)
        {
            game.World.Screen.Resize(width, height);
            // The layout gets three frames to follow the new size before anything is measured.
            game.Host.Step(3);
        }
    }

    /// <summary>
    /// Collapses neighbouring equal values: a, a, b, b, a becomes a, b, a, and an empty sequence
    /// stays empty. Equality is the type's default, so colours that differ slightly start a new
    /// run.
    /// </summary>
    private static List<T> Runs<T>(IEnumerable<T> values) =>
        values.Aggregate(new List<T>(), (runs, value) =>
        {
            if (runs.Count == 0 || !EqualityComparer<T>.Default.Equals(runs[^1], value))
            {
                runs.Add(value);
            }

            return runs;
        });
}

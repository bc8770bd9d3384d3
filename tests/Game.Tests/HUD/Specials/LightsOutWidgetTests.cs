/*
 * Tests how the HUD shows the Lights Out special and takes its taps. The first two tests raise the
 * special's events by hand on the model's event hub, step the game for a little longer than the
 * duration given, and read the widget's images and parents. The third lets a bot play up to the
 * special and then clicks the on-screen switches, comparing the meter with the model's charge. The
 * last clicks a switch with a replay loaded. Each test builds and disposes its own game.
 */
namespace NIRK.Ravok.Game.Tests;

public sealed class LightsOutWidgetTests
{
    /// <summary>
    /// Slack for alphas, which are read on whole frames and so seldom at the exact end of a fade.
    /// It also marks off a fade under way: between 0.06 and 0.94 an image counts as neither clear
    /// nor full.
    /// </summary>
    private const float Near = 0.06f;

    [Fact]
    public void The_dark_falls_over_the_ring_lifts_for_each_flash_and_gives_way_to_the_dizzy_light()
    {
        using var game = new GameDriver().Load(new BoutChoice(RavokEnemies.enemy_008, Variant: 1)).StartFight();
        var hud = game.View.HUD;
        var widget = Assert.IsType<LightsOutWidget>(Assert.Single(hud.RavokSpecialWidgets.CurrentWidgets));
        var (overlay, background, dizzy, meter) = (widget.LightOverlay, widget.LightBackground, widget.DizzyLightOverlay, widget.ChargeWidget);
        game.Host.Run(3);
        Assert.False(overlay.SceneObject.ActiveSelf);
        Assert.Equal(meter.OffscreenAnchoredX, meter.SpaceTX.AnchoredX);
        Assert.Equal(0, meter.MainIconOn.Color.A);
        Assert.Equal(0, meter.ChargeBar.Transform.LocalScale.Y);
        Assert.All(widget.Portraits, portrait => Assert.Equal(1, portrait.Alpha));

        // Events give their durations in milliseconds, while Run takes seconds. Of this 1000 ms
        // start, the dark has wholly fallen by 0.55 s.
        Raise(game, new LightsOutSpecialStartEvent(1000));
        game.Host.Run(0.55f);
        Assert.Equal(1, overlay.Alpha, Near);
        Assert.Equal(1, background.Alpha, Near);
        Assert.All(widget.Portraits, portrait => Assert.Equal(0, portrait.Alpha, Near));
        Assert.All(widget.TemporaryForegroundComponents, part => Assert.Same(widget.HUDForegroundParent, part.Parent));
        // At 0.55 s the meter must still be on its way, at least a unit from either end. The
        // further 0.5 s brings the time to 1.05 s, past the end of the slide, where it rests at
        // its own width.
        Assert.InRange(meter.SpaceTX.AnchoredX, meter.OffscreenAnchoredX + 1, meter.SpaceTX.Width - 1);
        game.Host.Run(0.5f);
        Assert.Equal(meter.SpaceTX.Width, meter.SpaceTX.AnchoredX, 0.01f);

        // Lit from a quarter to three quarters of the flash.
        Raise(game, new LightsOutSpecialFlashEvent(400));
        // For a flash of 400 ms the lit stretch runs from 0.1 s to 0.3 s. The samples at 0.12 and
        // 0.28 lie just inside it, 0.35 falls in the middle of the return to dark, and 0.45 comes
        // after the end.
        var alphaAt = Sample(game, overlay, seconds: 0.5f);
        Assert.Equal(0, alphaAt(0.12f), Near);
        Assert.Equal(0, alphaAt(0.28f), Near);
        Assert.InRange(alphaAt(0.35f), Near, 1 - Near);
        Assert.Equal(1, alphaAt(0.45f), Near);

        Raise(game, new LightsOutSpecialAttackStartEvent(200));
        game.Host.Run(0.25f);
        Assert.Equal(0, overlay.Alpha, Near);
        Raise(game, new LightsOutSpecialAttackEndEvent(100));
        game.Host.Run(0.15f);
        Assert.Equal(1, overlay.Alpha, Near);

        Raise(game, new LightsOutDizzyStartEvent(1000));
        // Sampling itself steps the game through 1.1 s, so the checks below on the overlay and the
        // background see the state after the dizzy light has gone out.
        var lightAt = Sample(game, dizzy, seconds: 1.1f);
        Assert.Equal(1, lightAt(0.48f), 0.1f);
        Assert.Equal(0, lightAt(1.05f), Near);
        Assert.False(overlay.SceneObject.ActiveSelf);
        Assert.False(background.SceneObject.ActiveSelf);

        Raise(game, new LightsOutSpecialCompleteEvent(1000));
        // Checked before any step: the parts must go back under their old parent as the event is
        // raised, not when the fade ends.
        Assert.All(widget.TemporaryForegroundComponents, part => Assert.Same(widget.HUDBackgroundParent, part.Parent));
        game.Host.Run(1.1f);
        Assert.Equal(meter.OffscreenAnchoredX, meter.SpaceTX.AnchoredX, 0.01f);
        Assert.False(overlay.SceneObject.ActiveSelf);
        Assert.All(widget.Portraits, portrait => Assert.Equal(1, portrait.Alpha, Near));
        game.ThrowIfErrors();
    }

    [Fact]
    public void The_lifted_parts_of_the_hud_go_back_to_their_places_among_their_siblings()
    {
        using var game = new GameDriver().Load(new BoutChoice(RavokEnemies.enemy_008, Variant: 1)).StartFight();
        var widget = (LightsOutWidget)game.View.HUD.RavokSpecialWidgets.CurrentWidgets[0];
        // The array fixes the places now. A lazy query would be read only at the final comparison,
        // and would then compare the later places with themselves.
        var before = widget.TemporaryForegroundComponents.Select(part => (part.Parent, part.SiblingIndex)).ToArray();

        Raise(game, new LightsOutSpecialStartEvent(500));
        // The second start comes while the parts are already lifted. Were their places noted
        // afresh here, the foreground would be taken for their home and the final comparison would
        // fail.
        Raise(game, new LightsOutSpecialStartEvent(500));
        game.Host.Run(1);
        Raise(game, new LightsOutSpecialCompleteEvent(500));
        game.Host.Run(1);

        Assert.Equal(before, widget.TemporaryForegroundComponents.Select(part => (part.Parent, part.SiblingIndex)));
        game.ThrowIfErrors();
    }

    [Fact]
    public void The_meter_shows_the_charge_of_the_taps_and_a_tap_in_the_intro_counts_for_nothing()
    {
        using var game = new GameDriver(portrait: true).Load(new BoutChoice(RavokEnemies.enemy_008, Variant: 5) { Gestures = true }).StartFight();
        var (model, inputs, flow) = (game.Model, game.View.HUD.InputsView, NirkController.GetController().FlowController);
        var special = (LightsOutEnemySpecial)model.Enemy.CurrentSpecial;
        var meter = ((LightsOutWidget)game.View.HUD.RavokSpecialWidgets.CurrentWidgets[0]).ChargeWidget;
        int taps = 0;
        // Counts the taps that the model's hub announces rather than the clicks made, so a click
        // that is ignored leaves the count alone.
        model.EventHub.Listen(RavokEvents.LightsOutTap, () => taps++);
        var bot = new BotPlay(game, Device.Pointer);
        bot.Until(() => special.IsActive);
        // The bout may be paused when the special becomes active, and is continued frame by frame.
        // The limit of 600 frames keeps a pause that does not end from hanging the test.
        for (int frame = 0; frame < 600 && flow.Paused; frame++)
        {
            bot.Player.Continue();
            game.Host.Step();
        }

        // The switches slide in with the dark, and take taps only once they are in.
        var buttons = inputs.SpecialLightsOut.SpecialLightsOutTouchPortrait;
        Assert.Equal(LightsOutSpecialState.Intro, special.State);
        game.Click(buttons.LeftButton.SceneObject);
        game.Host.Step();
        Assert.Equal(0, taps);

        game.Host.RunUntil(() => special.State == LightsOutSpecialState.Flashing);
        // Left and right take turns, starting with the left, and a step after each click lets it
        // be handled before the next.
        for (int i = 0; i < 6; i++)
        {
            game.Click((i % 2 == 0 ? buttons.LeftButton : buttons.RightButton).SceneObject);
            game.Host.Step();
        }

        Assert.Equal(6, taps);
        float charge = special.GetLightsOnProgressPerMille() / 1000f;
        // The charge must be neither empty nor full, or a meter stuck at one end could pass the
        // comparisons below. A progress of 250 per mille, for example, asks for an icon alpha and
        // a bar height of 0.25, give or take 0.05.
        Assert.InRange(charge, 0.01f, 0.99f);
        Assert.Equal(charge, meter.MainIconOn.Color.A, 0.05f);
        Assert.Equal(charge, meter.ChargeBar.Transform.LocalScale.Y, 0.05f);
        game.ThrowIfErrors();
    }

    [Fact]
    public void A_switch_pressed_during_a_replay_queues_nothing()
    {
        using var game = new GameDriver(portrait: true).Load(new BoutChoice(RavokEnemies.enemy_008, Variant: 1) { Gestures = true }).StartFight();
        game.Host.Run(2);
        // The two seconds just played supply the replay: their tape is written under the name that
        // the match info then asks for. Both must be in place before the next load.
        string path = NirkGametapeReplayLoader.GetReplayPath("bout");
        NirkFiles.WriteAtomically(path, NirkGame.GetGame().Controller.GameTape.Serialize(typeof(RavokMatchInfo)));
        NirkGameSession.GetSession().ConsumeMatchInfo(
            [new(NirkGameSession.GLOBAL_MATCH_INFO_CONTEXT, NirkReplayFlowController.REPLAY_GAMETAPE_MATCH_INFO_KEY, "local|bout")]);
        game.Load(new BoutChoice()).StartFight();
        // Confirms the condition under test: during the replay there is no game flow controller
        // for a press to reach.
        Assert.Null(NirkGameFlowController.GetFlowController());
        var view = game.View.HUD.InputsView.SpecialLightsOut;
        // The view is switched on by hand, with an intro of zero, so that the button takes input
        // after two steps without waiting for the special.
        view.ActivateWithIntro(0);
        game.Host.Step(2);

        game.Click(view.SpecialLightsOutTouchPortrait.RightButton.SceneObject);
        game.Host.Step(2);

        Assert.True(view.InputActive);
        game.ThrowIfErrors();
    }

    private static void Raise(GameDriver game, NirkEvent raised) => game.Model.EventHub.TriggerEvent(raised);

    /// <summary>Steps through a stretch of time, and tells an image's alpha at the frame nearest to a time in it.</summary>
    private static Func<float, float> Sample(GameDriver game, Image image, float seconds)
    {
        // All the stepping is done before the function is returned, so looking up a time does not
        // move the game on. The stretch must be longer than zero, since with no samples the lookup
        // throws; a time past the end gets the last frame's alpha.
        List<(float Time, float Alpha)> samples = [];
        float start = game.World.Time.Now;
        while (game.World.Time.Now - start < seconds)
        {
            game.Host.Step();
            samples.Add((game.World.Time.Now - start, image.Alpha));
        }

        return time => samples.MinBy(sample => Math.Abs(sample.Time - time)).Alpha;
    }
}

/*
 * Checks the screen effects of the powerups in running bouts. Most tests raise an event on the
 * model's hub or call TriggerEffect, step the host so that the request is taken up, and then read
 * the state that each animator layer plays. Charges play on layer 0 and hits on layer 0 or 1,
 * while soaked Berzerk blows have three layers of their own. The speed line test measures boxes
 * instead, as shares of the window, so that effect and HUD can be compared across canvases.
 */
namespace NIRK.Ravok.Game.Tests;

public sealed class PowerupEffectTests
{
    /// <summary>Each wind-up and the strong blow that lands, with the state that each plays and its layer.</summary>
    public static TheoryData<RavokPowerups, PlayerActions, string, string?, int> Flares => new()
    {
        { RavokPowerups.Super, PlayerActions.PowerupSuperFastPunch, "SuperLowCharge", null, 1 },
        { RavokPowerups.Super, PlayerActions.PowerupSuperMidPunch, "SuperMidCharge", null, 1 },
        { RavokPowerups.Super, PlayerActions.PowerupSuperHardPunch, "SuperHardCharge", "SuperHardHit", 1 },
        { RavokPowerups.Shotgun, PlayerActions.PowerupShotgunBuckShotPunch, "BuckshotCharge", "BuckshotHit", 0 },
        { RavokPowerups.Shotgun, PlayerActions.PowerupShotgunSlugPunch, "SlugshotCharge", "SlugshotHit", 0 },
        { RavokPowerups.Blitz, PlayerActions.PowerupBlitzShortCombo, "BlitzLowCharge", null, 1 },
        { RavokPowerups.Blitz, PlayerActions.PowerupBlitzNormalCombo, "BlitzMidCharge", null, 1 },
        { RavokPowerups.Blitz, PlayerActions.PowerupBlitzLongCombo, "BlitzHardCharge", "BlitzHardHit", 1 },
        { RavokPowerups.Berzerk, PlayerActions.PowerupBerzerkSwiftPunch, "BerzerkLowCharge", null, 1 },
        { RavokPowerups.Berzerk, PlayerActions.PowerupBerzerkNormalPunch, "BerzerkMidCharge", null, 1 },
        { RavokPowerups.Berzerk, PlayerActions.PowerupBerzerkStrongPunch, "BerzerkHardCharge", "BerzerkHardHit", 1 },
    };

    [Theory]
    [MemberData(nameof(Flares))]
    public void A_wind_up_flares_its_charge_and_a_strong_blow_that_lands_flares_its_hit(
        RavokPowerups powerup, PlayerActions action, string charge, string? hit, int hitLayer)
    {
        using var game = Bout(powerup);
        var animator = Effect<PowerupsFX>(game).SceneObject.Require<Animator>();

        // The event is raised by hand, so the flare is tested without having to fight for the
        // blow.
        Raise(game, new PlayerHardAttackAnticipationEvent(action));
        game.Host.Step();
        Assert.Equal(charge, animator.CurrentState(0));

        // A blow on the guard flares nothing.
        Raise(game, new EnemyGotHitEvent("Guard", EnemyAttackHitType.Block, action));
        game.Host.Step();
        // The charge still playing shows that the blocked blow did not cut it short either.
        Assert.Equal(charge, animator.CurrentState(0));
        Assert.Equal(PowerupEffectStates.IdleOf(1), animator.CurrentState(1));

        Raise(game, new EnemyGotHitEvent("Face", EnemyAttackHitType.Hit, action));
        game.Host.Step();
        // A row without a hit expects layer 1 to stay idle, as with the Super's mid punch.
        // Buckshot has its hit on layer 0, so there BuckshotHit must replace BuckshotCharge.
        Assert.Equal(hit ?? (hitLayer == 0 ? charge : PowerupEffectStates.IdleOf(1)), animator.CurrentState(hitLayer));

        // Two seconds let charge and hit run out; both layers must then be idle with no further
        // event to end them.
        game.Host.Run(2);
        Assert.Equal(PowerupEffectStates.IdleOf(0), animator.CurrentState(0));
        Assert.Equal(PowerupEffectStates.IdleOf(1), animator.CurrentState(1));
        game.ThrowIfErrors();
    }

    [Fact]
    public void Berzerk_plays_the_strongest_request_of_a_frame_and_among_equals_the_last()
    {
        using var game = Bout(RavokPowerups.Berzerk);
        var effect = Effect<BerzerkPowerupFX>(game);
        var animator = effect.SceneObject.Require<Animator>();

        // Both requests come before a single step, so they compete for the same frame and the same
        // layer.
        effect.TriggerEffect("BerzerkMidCharge", 0);
        effect.TriggerEffect("BerzerkStrongBlockHalf", 0);
        game.Host.Step();
        Assert.Equal("BerzerkStrongBlockHalf", animator.CurrentState(0));

        // The full block is asked for first and last with the hard charge between them, and it
        // must be the one that plays.
        effect.TriggerEffect("BerzerkStrongBlockFull", 0);
        effect.TriggerEffect("BerzerkHardCharge", 0);
        effect.TriggerEffect("BerzerkStrongBlockFull", 0);
        game.Host.Step();
        Assert.Equal("BerzerkStrongBlockFull", animator.CurrentState(0));

        // Asked for again, the guard's flash starts over.
        var guard = GuardFlash(effect);
        // Ten frames carry the flash past frame 1, so finding it at 0 or 1 afterwards proves a
        // restart. The state's name could not show that, since it is the same before and after.
        game.Host.Step(10);
        Assert.True(guard.Frame > 1, $"frame {guard.Frame}");
        // This request goes through the event hub, so it also proves that a full block charge
        // leads to the same state as the direct call.
        Raise(game, new BerzerkPowerBlockChargeFeedbackEvent(fullCharge: true));
        game.Host.Step(2);
        Assert.Equal("BerzerkStrongBlockFull", animator.CurrentState(0));
        Assert.InRange(guard.Frame, 0, 1);
        game.ThrowIfErrors();
    }

    [Fact]
    public void Berzerk_flashes_one_soaked_blow_a_frame_on_a_free_layer_and_drops_those_that_find_none()
    {
        using var game = Bout(RavokPowerups.Berzerk);
        var effect = Effect<BerzerkPowerupFX>(game);
        var animator = effect.SceneObject.Require<Animator>();
        // All three blows are raised before the first step, so they wait together and the frames
        // below show how they are handed out.
        SoakThree(game);
        List<string> frames = [];
        for (int frame = 0; frame < 3; frame++)
        {
            game.Host.Step();
            frames.Add(AbsorbLayers(animator));
        }

        // Each entry is one frame's three layers. The flashes start in the order raised, one more
        // per frame, and those already begun play on beside the new one.
        Assert.Equal(
            [
                "BerzerkAbsorbSmall ScreenEffectsIdleL2 ScreenEffectsIdleL3",
                "BerzerkAbsorbSmall BerzerkAbsorbMid ScreenEffectsIdleL3",
                "BerzerkAbsorbSmall BerzerkAbsorbMid BerzerkAbsorbHard",
            ],
            frames);
        // A second lets the three flashes end, so that the layers are idle again before the next
        // part fills two of them.
        game.Host.Run(1);

        // Layers 2 and 4 are made busy by hand, which leaves only layer 3, the middle of the
        // three, for a soaked blow.
        animator.Play("BerzerkAbsorbHard", 2);
        animator.Play("BerzerkAbsorbHard", 4);
        SoakThree(game);
        game.Host.Step();
        // The small blow was raised first, so it gets the one free layer.
        Assert.Equal("BerzerkAbsorbHard BerzerkAbsorbSmall BerzerkAbsorbHard", AbsorbLayers(animator));

        // The other two found no free layer in the next frame, and are gone; each flash goes back to idle by itself.
        game.Host.Step();
        game.Host.Run(1);
        Assert.Equal("ScreenEffectsIdle ScreenEffectsIdleL2 ScreenEffectsIdleL3", AbsorbLayers(animator));
        game.ThrowIfErrors();
    }

    [Fact]
    public void A_hard_and_middling_freezing_card_burns_round_the_head_in_the_mid_effect_with_the_hard_power_look()
    {
        using var game = Bout(RavokPowerups.Strategist);
        var effect = Effect<StrategistPowerupFX>(game);

        // ChargeOf is asked directly, so no such card has to be in the player's hand.
        var (state, charge, positioner, position) = effect.ChargeOf(StrategistPowerupPowerBucket.Hard, StrategistPowerupFreezeBucket.Mid);

        // The two buckets decide different parts: the charge and its positioner are the mid ones,
        // while the state and the hand position are the hard ones.
        Assert.Equal("StrategistHardCharge_02", state);
        Assert.Same(effect.StrategistMidCharge, charge);
        Assert.Same(effect.StrategistMidCharge.SceneObject.Require<RavokScreenEffectPositioner>(), positioner);
        Assert.Equal(effect.HardPunchHandPosition, position);
        Assert.Equal(
            StrategistSpriteEffectVariations.Power_2, StrategistPowerupFX.VariationOf(StrategistPowerupPowerBucket.Hard, StrategistPowerupFreezeBucket.Mid));
        game.ThrowIfErrors();
    }

    [Fact]
    public void A_strategist_card_wound_up_shows_its_charge_in_its_look_and_a_hard_one_that_lands_flares()
    {
        using var game = Bout(RavokPowerups.Strategist);
        var effect = Effect<StrategistPowerupFX>(game);
        var animator = effect.SceneObject.Require<Animator>();
        var card = ((PlayerStrategistPowerup)game.Model.Player.Powerup).AttackB;
        // The buckets are read from the card that this bout gave the player, and the expected
        // values are worked out from them, so the test holds whatever the card's strength.
        var (power, freeze) = (card.GetPowerBucket(), card.GetFreezeBucket());
        var (state, charge, positioner, position) = effect.ChargeOf(power, freeze);

        // The action must be that of attack B, the card whose buckets were read above.
        Raise(game, new PlayerHardAttackAnticipationEvent(PlayerActions.PowerupStrategistAttack_B_Mid));
        game.Host.Step(2);

        Assert.Equal(state, animator.CurrentState(0));
        Assert.Equal(StrategistPowerupFX.VariationOf(power, freeze), ((StrategistSpriteEffect)charge).Variation);
        Assert.Equal(position, positioner.Position);
        // Single also fails if the look has no entry, or two, for this variation.
        var look = ((StrategistSpriteEffect)charge).ColorsPerVariation.Single(entry => entry.Variation == StrategistPowerupFX.VariationOf(power, freeze));
        // Colours are compared layer by layer in order, so a differing number of layers fails too.
        Assert.Equal(look.LayerColors, charge.Layers.Cast<RavokSpriteEffectLayer>().Select(layer => layer.Color));

        Raise(game, new EnemyGotHitEvent("Face", EnemyAttackHitType.Hit, PlayerActions.PowerupStrategistAttack_B_Mid));
        game.Host.Step();
        // Only a card in the hard power bucket flares on layer 1; with another the layer must stay
        // idle after the same hit.
        Assert.Equal(power == StrategistPowerupPowerBucket.Hard ? "StrategistHardHit" : "ScreenEffectsIdle", animator.CurrentState(1));
        game.ThrowIfErrors();
    }

    /// <summary>The flares that send lines or pellets in from the picture's edges, with their layer and the pieces that run in.</summary>
    public static TheoryData<RavokPowerups, string, int, string> Streaks => new()
    {
        { RavokPowerups.Super, "SuperHardCharge", 0, "Rush" },
        { RavokPowerups.Super, "SuperHardHit", 1, "Lines" },
        { RavokPowerups.Shotgun, "BuckshotHit", 0, "Pellets" },
        { RavokPowerups.Shotgun, "SlugshotHit", 0, "Lines" },
        { RavokPowerups.Berzerk, "BerzerkHardHit", 1, "Lines" },
    };

    /// <summary>
    /// What a strong blow sends in from the picture's edges runs in under the HUD: it never crosses a portrait, a name, a bar or
    /// the clock, at any shape of window, started there or dragged to it, and it still comes in from both sides.
    /// </summary>
    [Theory]
    [MemberData(nameof(Streaks))]
    public void Speed_lines_run_in_under_the_hud_at_every_shape(RavokPowerups powerup, string state, int layer, string piece)
    {
        // A share of the window, not pixels: at 1920 wide it is about 2 pixels.
        const float Touching = 0.001f;
        using var game = Bout(powerup);
        var effect = Effect<PowerupsFX>(game);
        var hud = game.View.HUD;
        // One bout goes through the shapes in turn, so each window after the first is reached by
        // resizing the one before.
        foreach (var (width, height) in (ReadOnlySpan<(int, int)>)[(1920, 1080), (1280, 720), (1024, 768), (800, 600), (720, 720), (600, 800), (600, 1000), (720, 1280), (1080, 2340)])
        {
            game.World.Screen.Resize(width, height);
            game.Host.Step(3);
            // The flare is started anew at each shape, because its pieces are looked for only
            // while they are active.
            effect.TriggerEffect(state, layer);
            game.Host.Step(2);

            // The boxes that must stay readable. Each portrait is measured by the parent of its
            // background.
            RectTransform[] read =
            [
                hud.PlayerLife.RectTransform, hud.EnemyLife.RectTransform, hud.Clock.RectTransform, hud.Clock.PauseButton.RectTransform,
                hud.PlayerExhaustion.RectTransform, hud.EnemyExhaustion.RectTransform,
                hud.PlayerPortraitBackground.RectTransform.Parent!, hud.EnemyPortraitBackground.RectTransform.Parent!,
                .. hud.SceneObject.GetAllInChildren<BoxerNameLabel>().Select(name => name.Label.RectTransform),
            ];
            var streaks = effect.SceneObject.GetAllInChildren<Image>()
                .Where(image => image.SceneObject.Name == piece && image.SceneObject.ActiveInHierarchy).ToArray();
            // Without this, a misspelt piece or a flare that never started would pass with nothing
            // checked.
            Assert.NotEmpty(streaks);
            foreach (var streak in streaks)
            {
                var seen = Seen(streak.RectTransform);
                // Each streak must reach both sides by itself: from at most 0.001 to at least
                // 0.999 of the width.
                Assert.True(seen.X <= Touching && seen.XMax >= 1 - Touching, $"{width}x{height}: {piece} shows over {seen} of the window");
                foreach (var box in read)
                {
                    var over = seen.Intersect(Seen(box));
                    // Two boxes clash only if they overlap by more than the tolerance in both
                    // directions, so boxes that merely share an edge pass.
                    Assert.True(
                        over.Width <= Touching || over.Height <= Touching,
                        $"{width}x{height}: {piece} shows over {seen} of the window, {box.SceneObject.Name} stands over {Seen(box)}");
                }
            }
        }

        game.ThrowIfErrors();
    }

    /// <summary>The share of the window in which a box can be seen: its own bounds, within every clip above it.</summary>
    private static Rect Seen(RectTransform box)
    {
        // The box is measured in its own canvas and then divided by that canvas's size, which
        // makes boxes from canvases of different sizes comparable.
        var canvas = box.SceneObject.GetInParents<Canvas>()!.RectTransform;
        var whole = canvas.Rect;
        var seen = box.BoundsIn(canvas.Transform);
        // The walk starts at the parent and stops below the canvas, so a clip on the box itself is
        // not counted.
        for (var above = box.SceneObject.Parent; above is not null && above != canvas.SceneObject; above = above.Parent)
        {
            seen = above.Get<RectClip>() is null ? seen : seen.Intersect(above.RectTransform.BoundsIn(canvas.Transform));
        }

        // For example, in a canvas from -960 to 960 a left edge at -480 becomes 480 / 1920 = 0.25.
        return Rect.FromMinMax((seen.Min - whole.Min) / whole.Size, (seen.Max - whole.Min) / whole.Size);
    }

    private static void SoakThree(GameDriver game)
    {
        // The order matters: the tests expect the small flash first, then the middling, then the
        // big.
        Raise(game, new BerzerkChargeFeedbackEvent(PlayerBerzerkPowerupChargeFeedback.Small));
        Raise(game, new BerzerkChargeFeedbackEvent(PlayerBerzerkPowerupChargeFeedback.Normal));
        Raise(game, new BerzerkChargeFeedbackEvent(PlayerBerzerkPowerupChargeFeedback.Big));
    }

    private static GameDriver Bout(RavokPowerups powerup)
    {
        // The caller owns the returned game and must dispose of it.
        var game = new GameDriver().Load(new BoutChoice(RavokEnemies.enemy_001, 3, powerup)).StartFight();
        game.Host.Run(1);
        return game;
    }

    /// <summary>
    /// Fails if the bout has no effect or more than one, and throws if the one it has is of another
    /// type. Asking for PowerupsFX itself accepts that of any powerup.
    /// </summary>
    private static T Effect<T>(GameDriver game)
        where T : PowerupsFX => Assert.Single(game.View.ScreenEffects.GetAllInChildren<PowerupsFX>()) as T
        ?? throw new InvalidOperationException($"The bout has no {typeof(T).Name}.");

    private static RavokSpriteEffect GuardFlash(PowerupsFX effect) =>
        effect.SceneObject.Find("MiddleEffectsCanvas/Guard")!.Require<RavokSpriteEffect>();

    /// <summary>
    /// Joins the states of three neighbouring layers, lowest first, so that one string compares
    /// them all.
    /// </summary>
    private static string AbsorbLayers(Animator animator) =>
        string.Join(' ', Enumerable.Range(BerzerkPowerupFX.AbsorbLayersFrom, 3).Select(layer => animator.CurrentState(layer)));

    private static void Raise(GameDriver game, NirkEvent raised) => game.Model.EventHub.TriggerEvent(raised);
}

/*
 * Plays bouts by keyboard, gamepad and pointer, and checks what the model, the HUD and the command
 * tape make of the input. Most tests open a QuietBout, which hands over a fight already under way,
 * act through its Player or send raw events to its Devices, let the Host step so that input is
 * read, and then assert. Two tests drive a GameDriver themselves, because they act before the
 * fight has begun. Reading the tape with TakeCommands empties it, so a second call reports only
 * what came after the first.
 */
namespace NIRK.Ravok.Game.Tests;

public sealed class FightingTests
{
    /// <summary>
    /// The pointer runs in both shapes, the keyboard only in landscape and the gamepad only in
    /// portrait, so four bouts cover each device and each shape.
    /// </summary>
    public static TheoryData<Device, bool> Setups => new()
    {
        { Device.Keyboard, false },
        { Device.Gamepad, true },
        { Device.Pointer, false },
        { Device.Pointer, true },
    };

    [Theory]
    [MemberData(nameof(Setups))]
    public void Every_blow_and_defence_can_be_performed_before_and_after_the_window_is_turned(Device device, bool portrait)
    {
        using var bout = new QuietBout(device, portrait);
        var (player, states) = (bout.Player, bout.States);
        // Four blows are thrown in each shape, and a tired player's jab yields no command, so
        // tiring would make a later deed miss its state.
        bout.Game.Model.Player.ExhaustionTracker.DisableExhaustion(NirkInstructionIssuer.Script);
        // A jab by pointer ends in the plain jab states, one by key or gamepad in the Upper ones;
        // the other deeds share one expected state.
        bool pointer = device == Device.Pointer;
        (Action Deed, PlayerState Expected)[] deeds =
        [
            (() => player.Jab(Hand.Left), pointer ? states.LeftJabState : states.UpperLeftJabState),
            (() => player.Jab(Hand.Right), pointer ? states.RightJabState : states.UpperRightJabState),
            (() => player.BodyBlow(Hand.Left), states.LeftBodyBlowState),
            (() => player.BodyBlow(Hand.Right), states.RightBodyBlowState),
            (() => player.Dodge(Hand.Left, 0.05f), states.DodgeLeftState),
            (() => player.Dodge(Hand.Right, 0.05f), states.DodgeRightState),
            (() => player.Duck(0.05f), states.DuckState),
        ];
        // The shape the bout was built in comes first, then the other: with portrait false the
        // order is landscape, portrait.
        foreach (bool shape in new[] { portrait, !portrait })
        {
            bout.Game.Turn(shape);
            bout.Host.Step(2);
            foreach (var (deed, expected) in deeds)
            {
                deed();
                // Nothing steps the host between the deed and this check, so the deed itself must
                // have carried its input through to the model.
                Assert.Same(expected, states.CurrentState);
                // Each deed starts from idle, so a state left over from the last one can neither
                // block it nor pass for its result.
                bout.AwaitIdle();
            }

            player.GuardHigh();
            bout.Host.Run(0.5f);
            Assert.Equal(PlayerStance.High, bout.Game.Model.Player.GetPlayerStance());
            player.Release();
            Assert.Equal(PlayerStance.Low, bout.Game.Model.Player.GetPlayerStance());
        }
    }

    [Theory]
    [MemberData(nameof(Setups))]
    public void A_fallen_player_taps_its_way_up_and_fights_on(Device device, bool portrait)
    {
        using var bout = new QuietBout(device, portrait);
        bout.GetKnockedDown();
        Assert.Equal(0, bout.HUD.PlayerLife.GetTargetScale().X);
        Assert.False(bout.Inputs.NormalGameplay.InputActive);

        // The loop ends as soon as the get-up controls switch off; 60 taps with 0.08 s after each
        // bound it if the player never rises.
        for (int tap = 0; tap < 60 && bout.Inputs.GetUp.InputActive; tap++)
        {
            bout.Player.GetUp();
            bout.Host.Run(0.08f);
        }

        bout.Host.RunUntil(() => bout.Inputs.NormalGameplay.InputActive && bout.Game.Model.Enemy.StateMachine.IsFighting);
        // The bar's scale is the life over 1000, so a player who rises with 400 shows 0.4.
        Assert.Equal(bout.Game.Model.Player.Life.Life / 1000f, bout.HUD.PlayerLife.GetTargetScale().X);
        Assert.True(bout.HUD.PlayerLife.GetTargetScale().X > 0);
        Assert.DoesNotContain(bout.Host.Log, entry => entry.Kind == LogKind.Warning && entry.Message.Contains("[TimeStream]", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_tired_player_keeps_the_punch_buttons_on_screen_unlit_and_is_told_so_in_words(bool portrait)
    {
        using var bout = new QuietBout(Device.Pointer, portrait);
        var tracker = bout.Game.Model.Player.ExhaustionTracker;
        var blows = ((PointerPlayer)bout.Player).Blows;
        GameplayButton[] buttons = [blows.LeftJabButton, blows.RightJabButton, blows.LeftBodyBlowButton, blows.RightBodyBlowButton];
        var picture = buttons[0].SceneObject.GetInParents<Canvas>()!.RectTransform;
        // Blocked hits are fed straight to the tracker until it reports exhaustion, so no real
        // exchange of blows is needed.
        while (!tracker.IsExhausted())
        {
            tracker.OnHitBlocked();
        }

        bout.Host.Run(1);
        // Empties the tape, so that the check below speaks of the next jab alone.
        bout.TakeCommands();
        Assert.All(buttons, button => Assert.Equal((true, false), (IsOnScreen(button), button.Interactable)));
        bout.Player.Jab(Hand.Left);
        Assert.DoesNotContain("LeftJab", bout.TakeCommands(), StringComparison.Ordinal);

        var word = bout.HUD.PlayerExhaustion.ExhaustionAnimation.GetAllInChildren<TextLabel>().Single();
        // Looks at each of 40 frames in turn, so a word that blinks off for a single frame fails.
        for (int frame = 0; frame < 40; frame++)
        {
            bout.Host.Step();
            Assert.True(word.SceneObject.ActiveInHierarchy && word.Text == "TIRED", $"The word is gone in frame {frame}.");
        }

        bout.Host.RunUntil(() => !tracker.IsExhausted());
        bout.Host.Run(1);
        Assert.All(buttons, button => Assert.Equal((true, true), (IsOnScreen(button), button.Interactable)));
        bout.TakeCommands();
        bout.Player.Jab(Hand.Left);
        Assert.Contains("LeftJab", bout.TakeCommands(), StringComparison.Ordinal);

        bool IsOnScreen(GameplayButton button)
        {
            // The button's box is measured in the canvas's own space and must fit on all four
            // sides: in a window from -160 to 160, a button from 150 to 170 counts as off the
            // screen.
            var (place, window) = (button.RectTransform.BoundsIn(picture.Transform), picture.Rect);
            return place.X >= window.X && place.XMax <= window.XMax && place.Y >= window.Y && place.YMax <= window.YMax;
        }
    }

    [Theory]
    [InlineData(Device.Keyboard)]
    [InlineData(Device.Gamepad)]
    [InlineData(Device.Pointer)]
    public void A_press_is_a_command_in_its_own_frame_and_the_boxer_has_moved_by_the_next(Device device)
    {
        using var bout = new QuietBout(device);
        var glove = bout.Game.World.Scenes.FindAllWithTag("PlayerLeftHand").Single().Transform;
        var before = glove.Position;
        // Raw events are sent here instead of using a FightPlayer, so that the two steps below are
        // the only frames that pass. Each branch presses the left body blow and leaves it held.
        if (device == Device.Pointer)
        {
            var button = bout.Inputs.NormalGameplay.NormalGameplayTouchLandscape.LeftBodyBlowButton;
            bout.Devices.Pointer.SendMouseMove(bout.Game.ScreenPointOf(button.SceneObject));
            bout.Devices.Pointer.SendMouseButton(MouseButton.Left, true);
        }
        else if (device == Device.Gamepad)
        {
            bout.Devices.SendGamepadButton(bout.Host.PlugInGamepad(), GamepadButton.West, true);
        }
        else
        {
            bout.Devices.SendKey(Key.Z, true);
        }

        bout.Host.Step();
        // The first frame must already change the state; the glove has until the second to travel
        // more than 0.05.
        Assert.Same(bout.States.LeftBodyBlowState, bout.States.CurrentState);
        bout.Host.Step();
        Assert.True(Vector3.Distance(before, glove.Position) > 0.05f, $"{before} -> {glove.Position}");
    }

    [Theory]
    [InlineData("+Left -Left", "DirectionLeftStart DirectionReleased")]
    [InlineData("+J -J +J -J", "UnsolvedLeftAttack UnsolvedLeftAttack")]
    [InlineData("+Left +Down -Left -Down", "DirectionLeftStart DirectionReleased DirectionDownStart DirectionReleased")]
    [InlineData("+W +D -D", "DirectionUpStart DirectionReleased DirectionRightStart DirectionReleased DirectionUpStart")]
    [InlineData("+Up +W -Up +K -K +X", "DirectionUpStart UnsolvedRightAttack UnsolvedRightAttack")]
    public void Rolled_keys_and_taps_shorter_than_a_frame_all_count(string keys, string commands)
    {
        using var bout = new QuietBout();
        // The changes, + for down and - for up, are queued before a single step. The latest
        // direction held wins: in "+W +D -D", D ends W's direction, and letting D go brings W's
        // back. Two keys for one direction count as one: in "+Up +W -Up", W still holds it, so no
        // release is reported.
        foreach (string change in keys.Split(' '))
        {
            bout.Devices.SendKey(Enum.Parse<Key>(change[1..]), down: change[0] == '+');
        }

        bout.Host.Step();
        Assert.Equal(commands, bout.TakeCommands());
    }

    [Fact]
    public void A_stick_turns_without_passing_the_centre_and_does_not_chatter_on_a_diagonal()
    {
        using var bout = new QuietBout(Device.Gamepad);
        // On (0.72, 0.68) X is barely the larger, yet up must hold; (0.9, 0.3) is clear enough to
        // turn right, and the return to (0.68, 0.72) must not turn it back. Only the centred stick
        // at the end releases.
        foreach (var lean in new Vector2[] { new(0, 1), new(0.72f, 0.68f), new(0.68f, 0.72f), new(0.9f, 0.3f), new(0.68f, 0.72f), default })
        {
            bout.Devices.SendGamepadStick(bout.Host.PlugInGamepad(), lean);
            bout.Host.Step();
        }

        Assert.Equal("DirectionUpStart DirectionReleased DirectionRightStart DirectionReleased", bout.TakeCommands());
    }

    [Fact]
    public void The_guard_follows_the_key_across_the_bell_and_across_a_pause()
    {
        using var game = new GameDriver().Load(new BoutChoice());
        // The key goes down before the fight starts and is not pressed again, so the high guard
        // below must come from its being held at the bell.
        game.World.Input.SendKey(Key.Up, true);
        game.StartFight().Host.Step(2);
        Assert.Equal(PlayerStance.High, game.Model.Player.GetPlayerStance());

        game.Host.RunUntil(() => game.View.HUD.Clock.PauseButton.Interactable);
        game.Host.Tap(Key.Escape);
        // The key comes up while the bout is paused, so the guard must have dropped by the time
        // the fight has gone on for a second.
        game.World.Input.SendKey(Key.Up, false);
        game.Host.Run(0.5f);
        game.Host.Tap(Key.Enter);
        game.Host.Run(1);
        Assert.Equal(PlayerStance.Low, game.Model.Player.GetPlayerStance());
        game.ThrowIfErrors();
    }

    [Theory]
    [InlineData(Device.Gamepad)]
    [InlineData(Device.Pointer)]
    public void Pausing_works_only_once_the_fight_has_started(Device device)
    {
        using var game = new GameDriver().Load(new BoutChoice { Gestures = device == Device.Pointer });
        var (player, flow) = (FightPlayer.With(device, game), NirkGameFlowController.GetFlowController()!);
        game.PressStart();
        // Here the game has started and its controls are active, but the enemy is not fighting
        // yet; a pause asked for in this gap must be ignored.
        game.Host.RunUntil(() => NirkGame.GetGame().HasStarted && game.View.HUD.InputsView.Active);
        player.Pause();
        Assert.False(flow.Paused);

        game.Host.RunUntil(() => game.Model.Enemy.StateMachine.IsFighting);
        player.Pause();
        Assert.True(flow.Paused);
        game.ThrowIfErrors();
    }

    [Fact]
    public void A_steady_fight_with_the_controls_on_screen_allocates_nothing_in_the_HUD()
    {
        using var bout = new QuietBout(Device.Pointer);
        bout.Game.Model.Enemy.FreezeTracker.Freeze(1);
        bout.Player.GuardHigh();
        // Advances the HUD alone for 50 ticks and returns the bytes this thread allocated
        // meanwhile, so the rest of the host's frame does not count.
        long Measure()
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            for (int tick = 0; tick < 50; tick++)
            {
                bout.HUD.AdvanceTimeBy(SimulatedHost.FrameMS);
            }

            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        bout.Host.Step();
        // The first 50 ticks are thrown away, as work done only once may allocate; the next 50
        // must allocate nothing.
        Measure();
        Assert.Equal(0, Measure());
    }
}

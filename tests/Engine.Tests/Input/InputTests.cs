/*
 * Checks how raw key, mouse and gamepad events become actions and button states. Events sent to
 * the input devices take effect when the host steps a frame, so a test sends some, steps and then
 * looks. The constructor binds a button action and a direction action to one listener that appends
 * every context to a shared list, in which order and phases can be checked.
 */
namespace NIRK.Engine.Tests;

public sealed class InputTests : IDisposable
{
    private readonly SimulatedHost _host = new();
    private readonly List<ActionContext> _heard = [];
    private readonly InputActionSet _set;
    private readonly InputActionMap _map;

    public InputTests()
    {
        _set = new SceneObject("Input").Add<InputActionSet>();
        // Three bindings share the one Jab action, so any of them can raise it. Move is given no
        // keys here; the tests reach it with the arrow keys and the stick.
        _map = _set.Map("Fight").Button("Jab", _heard.Add, Key.J, Key.Z, GamepadButton.West).Direction("Move", _heard.Add);
        _map.Enabled = true;
    }

    private InputDevices Input => _host.World.Input;

    private IEnumerable<ActionPhase> Phases => _heard.Select(context => context.Phase);

    public void Dispose() => _host.Dispose();

    [Fact]
    public void Taps_inside_one_frame_all_arrive_and_each_key_fires_separately()
    {
        Input.SendKey(Key.Z, true);
        for (int i = 0; i < 3; i++)
        {
            Input.SendKey(Key.J, true);
            Input.SendKey(Key.J, false);
        }

        // A second press of a key that is already down adds nothing.
        Input.SendKey(Key.Z, true);
        _host.Step();

        // One press of Z and three of J are performed. Only the taps of J are cancelled, as Z is
        // still held.
        Assert.Equal(4, _heard.Count(context => context.Performed));
        Assert.Equal(3, _heard.Count(context => context.Canceled));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_press_needs_both_flags_and_does_not_fire_when_they_come_on(bool setActive, bool mapEnabled)
    {
        (_set.Active, _map.Enabled) = (setActive, mapEnabled);
        Input.SendKey(Key.J, true);
        Input.SendKey(Key.Left, true);
        _host.Step();
        (_set.Active, _map.Enabled) = (true, true);
        // Both flags are on now and both keys are still down, yet a press made while either flag
        // was off must not fire late. The release that follows must stay silent too, as nothing
        // had started.
        _host.Step();
        Input.SendKey(Key.J, false);
        _host.Step();

        Assert.Empty(_heard);
    }

    [Fact]
    public void A_direction_released_while_nobody_listened_is_cancelled_afterwards()
    {
        Input.SendKey(Key.Up, true);
        _host.Step();
        _set.Active = false;
        Input.SendKey(Key.Up, false);
        _host.Step();
        _set.Active = true;
        // The release happened while the set was inactive, so the cancellation is delivered on the
        // first frame after it becomes active. Without it a listener would go on moving.
        _host.Step();

        Assert.Equal([ActionPhase.Started, ActionPhase.Performed, ActionPhase.Canceled], Phases);
    }

    [Fact]
    public void The_stick_starts_at_half_deflection_and_unplugging_releases_it()
    {
        int pad = _host.PlugInGamepad();
        // 0.45 is below the threshold of one half and must raise nothing; 0.55 is above it.
        Input.SendGamepadStick(pad, new Vector2(0.45f, 0));
        _host.Step();
        Assert.Empty(_heard);

        Input.SendGamepadStick(pad, new Vector2(0.55f, 0));
        Input.SendGamepadButton(pad, GamepadButton.West, true);
        // Stick, button and unplugging all arrive within one frame, so both actions must start and
        // be cancelled in the same step.
        Input.SendGamepadDisconnected(pad);
        _host.Step();

        Assert.Equal(["Move", "Jab"], _heard.Where(context => context.Canceled).Select(context => context.Action));
        Assert.Empty(Input.Gamepads);
    }

    [Fact]
    public void Losing_focus_releases_keys_and_mouse()
    {
        Input.SendKey(Key.J, true);
        Input.Pointer.SendMouseButton(MouseButton.Left, true);
        _host.Step();
        // No release is sent for the key or the mouse button. Losing focus has to stand in for it,
        // or they would stay held.
        Input.SendFocusLost();
        _host.Step();

        Assert.True(_heard[^1].Canceled);
        Assert.True(Input.Pointer.Mouse().WasReleasedThisFrame);
    }

    [Fact]
    public void A_swipe_inside_one_frame_is_seen_to_start_and_end_where_it_did()
    {
        var pointer = Input.Pointer;
        pointer.SendMouseMove(new Vector2(10, 10));
        pointer.SendMouseButton(MouseButton.Left, true);
        pointer.SendMouseMove(new Vector2(200, 10));
        pointer.SendMouseButton(MouseButton.Left, false);

        _host.Step();
        // The press is shown on the first frame at x = 10, where it happened, and the release is
        // held back to the second at x = 200. Had both been merged into one frame, the swipe would
        // have no distance.
        Assert.Equal((new ButtonState(true, true, false), 10f), (pointer.Mouse(), pointer.MousePosition.X));
        _host.Step();
        Assert.Equal((new ButtonState(false, false, true), 200f), (pointer.Mouse(), pointer.MousePosition.X));
    }
}

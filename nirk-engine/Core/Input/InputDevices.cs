namespace NIRK.Engine;

/// <summary>Something typed: a text, or else a key press, the repeats of a held key included.</summary>
public readonly record struct Keystroke(Key Key, string? Text = null);

/// <summary>
/// Keyboard, gamepads and pointers. The host, or a test, sends events; the next frame applies them in order,
/// so a press and release inside one frame is never lost.
/// </summary>
public sealed class InputDevices
{
    private readonly Queue<DeviceEvent> _events = [];
    private readonly ButtonState[] _keys = new ButtonState[Enum.GetValues<Key>().Length];
    private readonly List<Keystroke> _keystrokes = [];
    private readonly List<Gamepad> _gamepads = [];
    private readonly List<(int GamepadId, GamepadButton Button)> _heldButtons = [];

    internal InputDevices(Log log)
    {
        Actions = new ActionDispatcher(log);
        Pointer = new PointerDevices(Actions.OnControl);
    }

    /// <summary>Asks the host for a short rumble.</summary>
    public event Action<Gamepad>? RumbleRequested;

    private enum Kind
    {
        Key,
        Text,
        Connected,
        Disconnected,
        Button,
        Stick,
        FocusLost,
    }

    public PointerDevices Pointer { get; }

    public IReadOnlyList<Gamepad> Gamepads => _gamepads;

    /// <summary>What was typed in this frame, in order.</summary>
    public IReadOnlyList<Keystroke> Keystrokes => _keystrokes;

    /// <summary>While set, key presses reach no action: someone is typing.</summary>
    public bool KeyboardCaptured { get; set; }

    /// <summary>How the device is tilted. Null unless the host has a gyroscope to read.</summary>
    public Quaternion? Attitude { get; set; }

    /// <summary>Whether the system shows a keyboard on the screen. The host keeps it up to date.</summary>
    public bool ScreenKeyboardVisible { get; set; }

    public bool HapticsEnabled { get; set; } = true;

    internal ActionDispatcher Actions { get; }

    public ButtonState this[Key key] => _keys[(int)key];

    public bool IsPressed(GamepadButton button)
    {
        foreach (var held in _heldButtons)
        {
            if (held.Button == button)
            {
                return true;
            }
        }

        return false;
    }

    /// <summary>A light tap, felt where there is a gamepad.</summary>
    public void HapticTap()
    {
        for (int i = 0; HapticsEnabled && i < _gamepads.Count; i++)
        {
            RumbleRequested?.Invoke(_gamepads[i]);
        }
    }

    /// <summary>A second "down" of a held key is its repeat: it is typed again, but pressed only once.</summary>
    public void SendKey(Key key, bool down) => _events.Enqueue(new(Kind.Key, Code: (int)key, Down: down));

    public void SendText(string text) => _events.Enqueue(new(Kind.Text, Payload: text));

    public void SendGamepadConnected(Gamepad gamepad) => _events.Enqueue(new(Kind.Connected, Payload: gamepad));

    public void SendGamepadDisconnected(int gamepadId) => _events.Enqueue(new(Kind.Disconnected, gamepadId));

    public void SendGamepadButton(int gamepadId, GamepadButton button, bool down) =>
        _events.Enqueue(new(Kind.Button, gamepadId, (int)button, down));

    /// <summary>The left stick, from -1 to 1 with y up.</summary>
    public void SendGamepadStick(int gamepadId, Vector2 deflection) => _events.Enqueue(new(Kind.Stick, gamepadId, Stick: deflection));

    /// <summary>Releases everything: the window will not hear of releases that happen elsewhere.</summary>
    public void SendFocusLost()
    {
        _events.Enqueue(new(Kind.FocusLost));
        Pointer.SendReleaseAll();
    }

    internal void BeginFrame()
    {
        _keystrokes.Clear();
        for (int i = 0; i < _keys.Length; i++)
        {
            _keys[i] = _keys[i].NextFrame;
        }

        Actions.BeginFrame();
        while (_events.TryDequeue(out var next))
        {
            Apply(next);
        }

        Pointer.BeginFrame();
    }

    private void Apply(DeviceEvent next)
    {
        switch (next.Kind)
        {
            case Kind.Key:
                SetKey((Key)next.Code, next.Down);
                break;
            case Kind.Text:
                _keystrokes.Add(new Keystroke(Key.None, (string)next.Payload!));
                break;
            case Kind.Connected:
                _gamepads.Add((Gamepad)next.Payload!);
                break;
            case Kind.Disconnected:
                Disconnect(next.GamepadId);
                break;
            case Kind.Button:
                SetButton(next.GamepadId, (GamepadButton)next.Code, next.Down);
                break;
            case Kind.Stick:
                Actions.OnStick(next.GamepadId, next.Stick);
                break;
            case Kind.FocusLost:
                ReleaseAll();
                break;
        }
    }

    private void SetKey(Key key, bool down)
    {
        if (down)
        {
            _keystrokes.Add(new Keystroke(key));
        }

        if (this[key].IsPressed != down)
        {
            _keys[(int)key] = this[key].With(down);
            if (!(down && KeyboardCaptured))
            {
                Actions.OnControl(key, down);
            }
        }
    }

    private void SetButton(int gamepadId, GamepadButton button, bool down)
    {
        bool wasPressed = IsPressed(button);
        _heldButtons.Remove((gamepadId, button));
        if (down)
        {
            _heldButtons.Add((gamepadId, button));
        }

        if (IsPressed(button) != wasPressed)
        {
            Actions.OnControl(button, down);
        }
    }

    private void Disconnect(int gamepadId)
    {
        Release(gamepadId);
        _gamepads.RemoveAll(gamepad => gamepad.Id == gamepadId);
    }

    private void Release(int gamepadId)
    {
        Actions.OnStick(gamepadId, Vector2.Zero);
        foreach (var button in Enum.GetValues<GamepadButton>())
        {
            SetButton(gamepadId, button, false);
        }
    }

    private void ReleaseAll()
    {
        _gamepads.ForEach(gamepad => Release(gamepad.Id));
        foreach (var key in Enum.GetValues<Key>())
        {
            SetKey(key, false);
        }
    }

    private readonly record struct DeviceEvent(
        Kind Kind, int GamepadId = 0, int Code = 0, bool Down = false, Vector2 Stick = default, object? Payload = null);
}

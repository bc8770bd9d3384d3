namespace NIRK.Engine;

/// <summary>Keys by their place on the keyboard.</summary>
public enum Key
{
    None,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    Digit0, Digit1, Digit2, Digit3, Digit4, Digit5, Digit6, Digit7, Digit8, Digit9,
    Left, Right, Up, Down,
    Space, Enter, Escape, Tab, Backspace, Delete, Home, End, PageUp, PageDown, Backquote,
    LeftShift, RightShift, LeftControl, RightControl, LeftAlt, RightAlt,
}

public enum MouseButton
{
    Left,
    Right,
    Middle,
}

/// <summary>Gamepad buttons by their place on the pad.</summary>
public enum GamepadButton
{
    South, East, West, North,
    LeftShoulder, RightShoulder,
    Start, Select,
    DpadLeft, DpadRight, DpadUp, DpadDown,
}

/// <summary>Whose lettering a gamepad's buttons carry.</summary>
public enum GamepadBrand
{
    Generic,
    Xbox,
    PlayStation,
    Nintendo,
}

public enum TouchPhase
{
    Began,
    Moved,
    Stationary,
    Ended,
    Canceled,
}

/// <summary>One finger's record in this frame, in screen pixels.</summary>
public readonly record struct Touch(int FingerId, TouchPhase Phase, Vector2 Position)
{
    public bool IsDown => Phase is not (TouchPhase.Ended or TouchPhase.Canceled);
}

/// <summary>A button as of this frame. It can have been both pressed and released since the last one.</summary>
public readonly record struct ButtonState(bool IsPressed, bool WasPressedThisFrame, bool WasReleasedThisFrame)
{
    internal ButtonState NextFrame => new(IsPressed, false, false);

    internal ButtonState With(bool pressed) =>
        pressed == IsPressed ? this : new(pressed, WasPressedThisFrame || pressed, WasReleasedThisFrame || !pressed);
}

public sealed record Gamepad(int Id, string Name, GamepadBrand Brand);

/// <summary>A key, mouse button or gamepad button that an action can be bound to.</summary>
public readonly record struct Control
{
    private const int MouseCodes = 1000;
    private const int GamepadCodes = 2000;

    private readonly int _code;

    private Control(int code) => _code = code;

    public bool IsKey => _code < MouseCodes;

    public bool IsGamepad => _code >= GamepadCodes;

    public static implicit operator Control(Key key) => new((int)key);

    public static implicit operator Control(MouseButton button) => new(MouseCodes + (int)button);

    public static implicit operator Control(GamepadButton button) => new(GamepadCodes + (int)button);
}

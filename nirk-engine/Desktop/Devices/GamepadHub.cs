/*
 * EventPump passes on the events it has no case for, and Handle picks out those of gamepads. A pad
 * that is added is opened, entered in the stick table and announced; its removal undoes this. The
 * joystick id ties it all together: it is the table's key, the engine's gamepad id, and the way
 * back to the open pad when the input asks for a rumble.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_GamepadType;
using static SDL.SDL3;

namespace NIRK.Engine.Desktop;

/// <summary>Opens gamepads as they are plugged in, reports their buttons and left stick, and rumbles them.</summary>
internal sealed unsafe class GamepadHub : IDisposable
{
    private const ushort TapStrength = 0x5000;
    private const uint TapDurationMS = 40;

    private readonly InputDevices _input;
    /// <summary>
    /// Holds the last position of each connected pad's left stick, as SDL reports one axis at a
    /// time. Its keys also record which pads have been announced.
    /// </summary>
    private readonly Dictionary<SDL_JoystickID, Vector2> _sticks = [];

    public GamepadHub(InputDevices input, Log log)
    {
        _input = input;
        input.RumbleRequested += Rumble;
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD))
        {
            // Without the subsystem no gamepad events arrive, and the game goes on with its other
            // devices.
            log.Warning($"Gamepads cannot be used: {SDL_GetError()}");
        }
    }

    public void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_GAMEPAD_ADDED:
                Connect(next.gdevice.which);
                break;
            // The guard itself removes the entry, so a pad that was never announced, or is already
            // gone, is not reported as disconnected.
            case SDL_EVENT_GAMEPAD_REMOVED when _sticks.Remove(next.gdevice.which):
                SDL_CloseGamepad(SDL_GetGamepadFromID(next.gdevice.which));
                _input.SendGamepadDisconnected((int)next.gdevice.which);
                break;
            case SDL_EVENT_GAMEPAD_BUTTON_DOWN or SDL_EVENT_GAMEPAD_BUTTON_UP
                when KeyMap.ToGamepadButton(next.gbutton.Button) is { } button:
                _input.SendGamepadButton((int)next.gbutton.which, button, next.gbutton.down);
                break;
            case SDL_EVENT_GAMEPAD_AXIS_MOTION:
                MoveStick(next.gaxis);
                break;
        }
    }

    public void Dispose()
    {
        _input.RumbleRequested -= Rumble;
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_GAMEPAD);
    }

    private static void Rumble(Gamepad gamepad) =>
        SDL_RumbleGamepad(SDL_GetGamepadFromID((SDL_JoystickID)gamepad.Id), 0, TapStrength, TapDurationMS);

    /// <summary>
    /// The Nintendo case is a range, and so relies on SDL numbering its Switch types one after
    /// another.
    /// </summary>
    private static GamepadBrand BrandOf(SDL_GamepadType type) => type switch
    {
        SDL_GAMEPAD_TYPE_XBOX360 or SDL_GAMEPAD_TYPE_XBOXONE => GamepadBrand.Xbox,
        SDL_GAMEPAD_TYPE_PS3 or SDL_GAMEPAD_TYPE_PS4 or SDL_GAMEPAD_TYPE_PS5 => GamepadBrand.PlayStation,
        >= SDL_GAMEPAD_TYPE_NINTENDO_SWITCH_PRO and <= SDL_GAMEPAD_TYPE_NINTENDO_SWITCH_JOYCON_PAIR => GamepadBrand.Nintendo,
        _ => GamepadBrand.Generic,
    };

    private void Connect(SDL_JoystickID id)
    {
        var gamepad = SDL_OpenGamepad(id);
        // A pad that fails to open gets no entry, so its stick and removal events are passed over
        // later.
        if (gamepad is not null && _sticks.TryAdd(id, Vector2.Zero))
        {
            _input.SendGamepadConnected(
                new Gamepad((int)id, SDL_GetGamepadName(gamepad) ?? "Gamepad", BrandOf(SDL_GetGamepadType(gamepad))));
        }
    }

    private void MoveStick(in SDL_GamepadAxisEvent motion)
    {
        if (motion.Axis is SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX or SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY
            && _sticks.TryGetValue(motion.which, out var stick))
        {
            // The negative side reaches one step further than the positive: -32768 / 32767 falls
            // just below -1 and is clamped. No dead zone is applied.
            float deflection = Math.Max((float)motion.value / short.MaxValue, -1);
            // SDL counts down as positive; the sign is turned so that up is positive, as on the
            // engine's screen.
            stick = motion.Axis == SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX ? stick with { X = deflection } : stick with { Y = -deflection };
            _sticks[motion.which] = stick;
            _input.SendGamepadStick((int)motion.which, stick);
        }
    }
}

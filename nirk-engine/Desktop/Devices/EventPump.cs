/*
 * DesktopHost calls Pump before each World.Step, so that the step sees the newest input. Pump
 * brings text input, the screen keyboard flag and the screen size up to date, then gives each
 * waiting event to Handle: first those the FramePacer holds, then SDL's own queue. Handle turns an
 * event into a call on the world's input, and leaves the rest to GamepadHub.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL3;

namespace NIRK.Engine.Desktop;

/// <summary>Hands the window's events to the world, with positions in pixels from the bottom left.</summary>
internal sealed unsafe class EventPump : IDisposable
{
    private readonly SdlWindow _window;
    private readonly World _world;
    private readonly FramePacer _pacer;
    private readonly GamepadHub _gamepads;
    /// <summary>
    /// What SDL was last asked for. FollowTyping compares it with KeyboardCaptured, so text input
    /// is switched only on a change.
    /// </summary>
    private bool _typing;

    public EventPump(SdlWindow window, World world, FramePacer pacer)
    {
        (_window, _world, _pacer) = (window, world, pacer);
        _gamepads = new GamepadHub(world.Input, world.Log);
        // The click that gives the window focus also reaches the game as a click.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
    }

    private PointerDevices Pointer => _world.Input.Pointer;

    public void Pump()
    {
        SDL_Event next;
        FollowTyping();
        // Gathers the system's events first, so that the size read below is current before any
        // position is worked out from it.
        SDL_PumpEvents();
        _world.Input.ScreenKeyboardVisible = _typing && SDL_ScreenKeyboardShown(_window.Handle);
        var (width, height) = _window.PixelSize;
        _world.Screen.Resize(width, height);

        // What the pacer took out of the queue while it waited came before what is still in it.
        while (_pacer.TryTakeHeld(out next))
        {
            // The loop has to run until TryTakeHeld returns false, as that call resets the pacer's
            // buffer for the next wait.
            Handle(next);
        }

        while (SDL_PollEvent(&next))
        {
            Handle(next);
        }
    }

    public void Dispose() => _gamepads.Dispose();

    // Text input is on only while a field wants it: input methods swallow keys, and holding one may bring up a menu of accents.
    private void FollowTyping()
    {
        if (_typing != _world.Input.KeyboardCaptured)
        {
            _typing = !_typing;
            _ = _typing ? SDL_StartTextInput(_window.Handle) : SDL_StopTextInput(_window.Handle);
        }
    }

    private void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EVENT_QUIT or SDL_EVENT_WINDOW_CLOSE_REQUESTED or SDL_EVENT_WINDOW_DESTROYED:
                _world.Application.Quit();
                break;
            case SDL_EVENT_WINDOW_FOCUS_LOST:
                _world.Input.SendFocusLost();
                break;
            // An unmapped key fails the guard and ends in the default case, where it is ignored.
            // Repeats of a held key pass as further presses.
            case SDL_EVENT_KEY_DOWN or SDL_EVENT_KEY_UP when KeyMap.ToKey(next.key.scancode) is not Key.None and var key:
                _world.Input.SendKey(key, next.key.down);
                break;
            case SDL_EVENT_TEXT_INPUT:
                _world.Input.SendText(next.text.GetText() ?? "");
                break;
            case SDL_EVENT_MOUSE_MOTION:
                Pointer.SendMouseMove(ToScreen(next.motion.x, next.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP when KeyMap.ToMouseButton(next.button.Button) is { } button:
                // The event carries its own position, so the pointer moves there before the button
                // changes.
                Pointer.SendMouseMove(ToScreen(next.button.x, next.button.y));
                Pointer.SendMouseButton(button, next.button.down);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                Pointer.SendWheel(next.wheel.y);
                break;
            case SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION or SDL_EVENT_FINGER_UP or SDL_EVENT_FINGER_CANCELED:
                // Touches come as fractions from the top left: on a screen of 1280 by 720, (0.25,
                // 0.25) becomes (320, 540).
                var position = new Vector2(next.tfinger.x, 1 - next.tfinger.y) * _world.Screen.Size;
                Pointer.SendTouch((int)next.tfinger.fingerID, position, next.Type is SDL_EVENT_FINGER_DOWN or SDL_EVENT_FINGER_MOTION);
                break;
            default:
                _gamepads.Handle(next);
                break;
        }
    }

    /// <summary>
    /// Mouse positions come in window units from the top left. With a density of 2 and a height of
    /// 1440 pixels, (100, 50) becomes (200, 1340).
    /// </summary>
    private Vector2 ToScreen(float x, float y) => new(x * _window.PixelDensity, _world.Screen.Height - y * _window.PixelDensity);
}

/*
 * Attaches a virtual SDL joystick to a running game and follows it from plugging in to unplugging.
 * PlugIn describes the device and hands SDL a pointer to the test's counter, which CountRumble
 * raises from native code. The test sets the stick and button through SDL and runs frames until
 * the game's actions show the change.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace NIRK.Engine.Desktop.Tests;

public sealed unsafe class GamepadTests
{
    /// <summary>
    /// The pad's name and type say nothing of a brand, so PlayStation has to be recognised from
    /// these two ids.
    /// </summary>
    private const ushort SonyVendor = 0x054c;
    private const ushort SonyPadProduct = 0x09cc;

    [X11Fact]
    public void A_gamepad_drives_actions_rumbles_and_lets_go_when_it_is_unplugged()
    {
        using var game = new WindowedGame();
        var input = game.World.Input;
        var punch = new List<ActionPhase>();
        var move = Vector2.Zero;
        WindowedGame.EnabledMap()
            .Button("Punch", action => punch.Add(action.Phase), GamepadButton.West)
            .Direction("Move", action => move = action.Value);
        int rumbles = 0;

        var id = PlugIn(&rumbles);
        game.RunUntil(() => input.Gamepads.Any(pad => pad.Id == (int)id));
        var pad = input.Gamepads.Single(pad => pad.Id == (int)id);
        Assert.Equal(("Sparring pad", GamepadBrand.PlayStation), (pad.Name, pad.Brand));

        input.HapticTap();
        Assert.Equal(1, rumbles);

        var joystick = SDL_GetJoystickFromID(id);
        // SDL's vertical axis points down, so its lowest value is a stick pushed fully up, which
        // the game reports as +Y.
        SDL_SetJoystickVirtualAxis(joystick, (int)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTY, short.MinValue);
        SDL_SetJoystickVirtualButton(joystick, (int)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_WEST, true);
        game.RunUntil(() => punch.Count > 0 && move == Vector2.UnitY);
        Assert.Equal([ActionPhase.Started, ActionPhase.Performed], punch);

        // Unplugged with stick and button still held: the punch must be cancelled and the movement
        // return to zero without any release.
        SDL_DetachVirtualJoystick(id);
        game.RunUntil(() => input.Gamepads.All(pad => pad.Id != (int)id));
        Assert.Equal([ActionPhase.Started, ActionPhase.Performed, ActionPhase.Canceled], punch);
        Assert.Equal(Vector2.Zero, move);
    }

    private static SDL_JoystickID PlugIn(int* rumbles)
    {
        // SDL tells versions of this structure apart by its size, hence sizeof as the version.
        var description = new SDL_VirtualJoystickDesc
        {
            version = (uint)sizeof(SDL_VirtualJoystickDesc),
            type = (ushort)SDL_JoystickType.SDL_JOYSTICK_TYPE_GAMEPAD,
            vendor_id = SonyVendor,
            product_id = SonyPadProduct,
            naxes = (ushort)SDL_GamepadAxis.SDL_GAMEPAD_AXIS_COUNT,
            nbuttons = (ushort)SDL_GamepadButton.SDL_GAMEPAD_BUTTON_COUNT,
            userdata = (nint)rumbles,
            Rumble = &CountRumble,
        };
        // A u8 literal is followed by a zero byte, so it can be read as a C string.
        fixed (byte* name = "Sparring pad"u8)
        {
            description.name = name;
            return SDL_AttachVirtualJoystick(&description);
        }
    }

    /// <summary>
    /// SDL passes userdata back as the first argument. A call with both strengths zero stops a
    /// rumble and is not counted.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool CountRumble(nint count, ushort low, ushort high)
    {
        *(int*)count += low + high > 0 ? 1 : 0;
        return true;
    }
}

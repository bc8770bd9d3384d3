namespace NIRK.Core.Game;

public enum NirkInputType
{
    Touch,
    Gamepad,
    Keyboard,
}

/// <summary>Questions about the device that the game runs on.</summary>
public static class NirkDeviceUtil
{
    /// <summary>True everywhere: gesture controls depend on it, and on a desktop the mouse is the finger.</summary>
    public static bool IsMobileDevice() => true;

    public static bool IsTouchAvailable() => World.Current.Application.IsTouchPlatform;

    public static bool IsGamepadConnected() => World.Current.Input.Gamepads.Count > 0;

    public static NirkInputType GetMainInput() => IsGamepadConnected() ? NirkInputType.Gamepad : NirkInputType.Touch;
}

/// <summary>Marks the object that stands for the cursor.</summary>
public sealed class NirkCursorDisplayUtil : Component;

/// <summary>Marks an object as disposable; it has no behaviour.</summary>
public sealed class NirkObjectDestroy : Component;

namespace NIRK.Core.Game;

/// <summary>A primary and a secondary pointer across mouse, pen and touch, read from the devices as they are in this frame.</summary>
public static class NirkPointer
{
    public static Vector2 PrimaryPosition => Primary.Position;

    public static bool PrimaryPressed => Primary.Button.IsPressed;

    public static bool WasPrimaryPressedThisFrame => Primary.Button.WasPressedThisFrame;

    public static bool WasPrimaryReleasedThisFrame => Primary.Button.WasReleasedThisFrame;

    public static Vector2 SecondaryPosition => Secondary.Position;

    public static bool SecondaryPressed => Secondary.Button.IsPressed;

    public static bool WasSecondaryPressedThisFrame => Secondary.Button.WasPressedThisFrame;

    public static bool WasSecondaryReleasedThisFrame => Secondary.Button.WasReleasedThisFrame;

    /// <summary>The mouse off touch platforms, or a pen on them; null where the fingers decide.</summary>
    internal static PointerReading? MouseOrPen =>
        !NirkDeviceUtil.IsTouchAvailable() ? Mouse : Devices.HasPen ? new PointerReading(Devices.PenPosition, Devices.PenTip) : null;

    private static PointerDevices Devices => World.Current.Input.Pointer;

    private static PointerReading Mouse => new(Devices.MousePosition, Devices.Mouse());

    private static PointerReading Primary => MouseOrPen ?? Finger(0) ?? Mouse;

    private static PointerReading Secondary => NirkDeviceUtil.IsTouchAvailable() ? Finger(1) ?? default : default;

    private static PointerReading? Finger(int index)
    {
        if (index >= Devices.Touches.Count)
        {
            return null;
        }

        var touch = Devices.Touches[index];
        return new PointerReading(touch.Position, new ButtonState(touch.IsDown, touch.Phase == TouchPhase.Began, !touch.IsDown));
    }
}

internal readonly record struct PointerReading(Vector2 Position, ButtonState Button);

namespace NIRK.Core.Services;

/// <summary>The part of the screen that nothing covers, in pixels from the bottom left. It follows the window as it is resized.</summary>
public static class NirkSafeArea
{
    public static Rect GetSafeArea() => For(World.Current.Screen.Size, World.Current.Screen.SafeArea);

    /// <summary>Turns a position in the safe area, 0 to 1 on each axis, into a viewport position of the whole screen.</summary>
    public static Vector3 GetScreenViewportPosition(Vector3 position)
    {
        var area = GetSafeArea();
        return new Vector3((area.Min + (new Vector2(position.X, position.Y) * area.Size)) / World.Current.Screen.Size, 0);
    }

    // In landscape the game keeps the full height and gives way only at the sides.
    private static Rect For(Vector2 screen, Rect platformArea) =>
        screen.X > screen.Y ? platformArea with { Y = 0, Height = screen.Y } : platformArea;
}

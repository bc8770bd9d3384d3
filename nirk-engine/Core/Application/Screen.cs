namespace NIRK.Engine;

/// <summary>The window's drawable area in pixels, with its origin at the bottom left.</summary>
public sealed class Screen
{
    public int Width { get; private set; } = 1280;

    public int Height { get; private set; } = 720;

    public Vector2 Size => new(Width, Height);

    public bool IsPortrait => Width < Height;

    /// <summary>Nothing covers a desktop window, so this is all of it.</summary>
    public Rect SafeArea => new(0, 0, Width, Height);

    /// <summary>A minimised window reports no area; the game then keeps the last real size.</summary>
    public void Resize(int width, int height)
    {
        if (width > 0 && height > 0)
        {
            (Width, Height) = (width, height);
        }
    }
}

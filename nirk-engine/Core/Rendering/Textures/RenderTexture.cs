namespace NIRK.Engine;

/// <summary>
/// A texture with a depth buffer that cameras draw into. Its picture lives in the renderer, not in its pixels. Sizes come from
/// the window, which may be a mere sliver, so each side is brought within what a driver can make.
/// </summary>
public sealed class RenderTexture(int width, int height) : Texture(Math.Clamp(width, 1, LongestSide), Math.Clamp(height, 1, LongestSide))
{
    public const int LongestSide = 8192;

    /// <summary>Above 1, edges are smoothed with up to that many samples. Such a picture can be read back, but not shown.</summary>
    public int Samples { get; init; } = 1;

    /// <summary>
    /// May be drawn on a thread of its own, while the rest of the frame is drawn: worth it for a picture of many triangles. Its
    /// cameras draw meshes alone; in a frame in which one of them has anything else to draw, the picture is drawn with the rest.
    /// </summary>
    public bool DrawnApart { get; init; }

    /// <summary>Gives the picture up. If the texture is used again, it starts out transparent.</summary>
    public void Release() => Apply();
}

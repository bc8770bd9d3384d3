namespace NIRK.Ravok.Game;

/// <summary>
/// How far the controls that stand on the foot of a window rise off its bottom edge. A tall picture is a fixed width, so the
/// taller the window the more floor the fight camera shows under the player's heels; once a window is longer than 9:16 that floor
/// has room for a margin under the controls, and they no longer read as cut by the edge.
/// Up to 9:16 the floor under him is no deeper than the controls that stand on it, which already reach his thrown glove, so they
/// stay down. A wide window's controls keep clear of the glass's curve by its overscan inset instead.
/// </summary>
public static class WindowFoot
{
    /// <summary>
    /// The rise of a window long enough for a whole margin. The lesson's task stands over the prompt to get up, between it and the
    /// fallen player, and at one more it came over him in a window twice as tall as wide.
    /// </summary>
    public const float FullRise = 3;

    /// <summary>The height of a tall picture, 224 wide, up to which nothing rises: a 9:16 window's.</summary>
    private const float StillUpToHeight = 400;

    /// <summary>How much taller the picture is for each unit of rise, so that a window dragged longer lifts the controls by steps.</summary>
    private const float HeightPerUnit = 12;

    /// <summary>The rise, in the canvas's units, for a canvas of this size: whole pixels, none in a wide window.</summary>
    public static float RiseFor(Vector2 canvas)
    {
        if (canvas.X >= canvas.Y || canvas.X <= 0)
        {
            return 0;
        }

        float height = canvas.Y * RasterTarget.PixelArtWidth / canvas.X;
        return Math.Clamp(MathF.Floor((height - StillUpToHeight) / HeightPerUnit), 0, FullRise);
    }
}

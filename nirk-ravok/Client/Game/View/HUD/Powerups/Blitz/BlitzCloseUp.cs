namespace NIRK.Ravok.Game;

/// <summary>
/// Where the camera stands for the Blitz's close-up in one orientation of the window. The lanes hang at the same depth under the
/// HUD's top at every shape, while the enemy stands about the picture's middle and its controls keep to its corners: the nearer
/// the window comes to square, the higher he stands under the lanes and the nearer his gloves come to the controls, and the
/// further the camera rises and draws back to keep his face and gloves clear of them.
/// </summary>
/// <param name="Roomy">In a window as long as <paramref name="RoomyShape"/> or longer.</param>
/// <param name="Cramped">In one as near square as <paramref name="CrampedShape"/> or nearer.</param>
/// <param name="RoomyShape">The window's longer side over its shorter.</param>
/// <param name="CrampedShape">The same.</param>
public sealed record BlitzCloseUp(Vector3 Roomy, Vector3 Cramped, float RoomyShape, float CrampedShape)
{
    /// <summary>Where the camera stands in a window of this size; between the two shapes it goes part of the way.</summary>
    public Vector3 For(float width, float height)
    {
        if (width <= 0 || height <= 0)
        {
            return Roomy;
        }

        float shape = MathF.Max(width, height) / MathF.Min(width, height);
        return Vector3.Lerp(Roomy, Cramped, Math.Clamp((RoomyShape - shape) / (RoomyShape - CrampedShape), 0, 1));
    }
}

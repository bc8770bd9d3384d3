namespace NIRK.Ravok.Game;

/// <summary>Where a point of the player's boxer stands on a canvas, as the camera that draws the boxers shows it there.</summary>
public static class PlayerOnScreen
{
    /// <param name="camera">The camera that draws the boxers.</param>
    /// <param name="shown">The boxers' picture, in the space the answer is wanted in.</param>
    /// <param name="point">A point in the world.</param>
    public static Vector2 At(Camera camera, Rect shown, Vector3 point)
    {
        var viewport = camera.WorldToViewportPoint(point);
        return shown.Min + (new Vector2(viewport.X, viewport.Y) * shown.Size);
    }
}

namespace NIRK.Ravok.Game;

/// <summary>
/// Where a point of the ring, such as a spot on the player's boxer, shows in the HUD, as the camera that draws the boxers puts it
/// in their picture. It reads the camera and never moves it.
/// </summary>
public static class PlayerOnScreen
{
    /// <summary>The point on the boxers' picture, which the HUD's space shows at <paramref name="shown"/>.</summary>
    public static Vector2 At(Camera camera, Rect shown, Vector3 point)
    {
        var viewport = camera.WorldToViewportPoint(point);
        return shown.Min + (new Vector2(viewport.X, viewport.Y) * shown.Size);
    }
}

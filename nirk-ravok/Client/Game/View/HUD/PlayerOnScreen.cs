namespace NIRK.Ravok.Game;

/// <summary>
/// Where a point of the ring, such as a spot on the player's boxer, shows in the HUD, as the camera that draws the boxers puts it
/// in their picture. It reads the camera and never moves it.
/// </summary>
public static class PlayerOnScreen
{
    /// <summary>Behind his mark, in metres, where his heels stand lowest in the picture seen from behind him.</summary>
    public static readonly Vector3 Heels = new(0, 0, -0.2f);

    /// <summary>The outer edge of his left leg from his mark, in metres, at the height of his shorts' hem.</summary>
    public static readonly Vector3 LeftLeg = new(-0.3f, 0.45f, 0);

    /// <summary>The point on the boxers' picture, which the HUD's space shows at <paramref name="shown"/>.</summary>
    /// <param name="camera">The camera that draws the boxers.</param>
    /// <param name="shown">The boxers' picture, in the space the answer is wanted in.</param>
    /// <param name="point">A point in the world.</param>
    public static Vector2 At(Camera camera, Rect shown, Vector3 point)
    {
        var viewport = camera.WorldToViewportPoint(point);
        return shown.Min + (new Vector2(viewport.X, viewport.Y) * shown.Size);
    }
}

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

    /// <summary>
    /// His head, arms and torso as he stands, in metres from where he stands, from behind: from the waist to his gloves raised over
    /// his hair, as a winner raises them, and from his back, which the camera behind him sees, to his gloves before him. Reaching
    /// back only to his mark, the box ended a few pixels above the hem of his shirt, and a box stood on its foot cut across it.
    /// </summary>
    public static readonly (Vector3 Min, Vector3 Max) Standing = (new(-0.45f, 0.48f, -0.15f), new(0.45f, 1.7f, 0.2f));

    /// <summary>
    /// His head, arms and torso as he lies on his back, in metres from his mark: across the canvas, his head to the right of the
    /// picture and his gloves on his chest.
    /// </summary>
    public static readonly (Vector3 Min, Vector3 Max) Lying = (new(-0.25f, 0, 0), new(0.62f, 0.6f, 0.3f));

    /// <summary>The point on the boxers' picture, which the HUD's space shows at <paramref name="shown"/>.</summary>
    /// <param name="camera">The camera that draws the boxers.</param>
    /// <param name="shown">The boxers' picture, in the space the answer is wanted in.</param>
    /// <param name="point">A point in the world.</param>
    public static Vector2 At(Camera camera, Rect shown, Vector3 point)
    {
        var viewport = camera.WorldToViewportPoint(point);
        return shown.Min + (new Vector2(viewport.X, viewport.Y) * shown.Size);
    }

    /// <summary>The rectangle on the canvas that a box of the scene, from a point, fills as the camera shows it.</summary>
    public static Rect Around(Camera camera, Rect shown, Vector3 from, (Vector3 Min, Vector3 Max) box)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int corner = 0; corner < 8; corner++)
        {
            var offset = new Vector3(
                (corner & 1) == 0 ? box.Min.X : box.Max.X, (corner & 2) == 0 ? box.Min.Y : box.Max.Y, (corner & 4) == 0 ? box.Min.Z : box.Max.Z);
            var seen = At(camera, shown, from + offset);
            (min, max) = (Vector2.Min(min, seen), Vector2.Max(max, seen));
        }

        return Rect.FromMinMax(min, max);
    }
}

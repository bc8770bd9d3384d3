namespace NIRK.Ravok.Game;

/// <summary>
/// Where the fight's camera shows the player's boxer on a canvas that shows the boxers' picture: read through the camera, which it
/// never moves, so that what stands near him can keep out of his way.
/// </summary>
public static class PlayerOnScreen
{
    /// <summary>
    /// His head, arms and torso as he stands, in metres from where he stands, from behind: from the waist to his gloves raised over
    /// his hair, as a winner raises them.
    /// </summary>
    public static readonly (Vector3 Min, Vector3 Max) Standing = (new(-0.45f, 0.48f, 0), new(0.45f, 1.7f, 0.2f));

    /// <summary>
    /// His head, arms and torso as he lies on his back, in metres from his mark: across the canvas, his head to the right of the
    /// picture and his gloves on his chest.
    /// </summary>
    public static readonly (Vector3 Min, Vector3 Max) Lying = (new(-0.25f, 0, 0), new(0.62f, 0.6f, 0.3f));

    /// <summary>Where the camera shows a point of the scene, on the canvas where the boxers' picture fills a rectangle.</summary>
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

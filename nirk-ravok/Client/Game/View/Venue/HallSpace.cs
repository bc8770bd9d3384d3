namespace NIRK.Ravok.Game;

/// <summary>Places things in the hall by where they appear in the landscape picture during the fight.</summary>
public static class HallSpace
{
    private const float HalfPictureHeight = 160;

    private static readonly float s_halfViewPerMetre = MathF.Tan(float.DegreesToRadians(CameraView.DefaultLandscapeFOV / 2));

    public static Quaternion Facing => CameraPositions.Landscape.Rotation;

    public static float MetresPerPixel(float depth) => depth * s_halfViewPerMetre / HalfPictureHeight;

    /// <summary>The point that is seen at a pixel, counted from the middle of the bottom edge, at a distance from the camera.</summary>
    public static Vector3 Point(float x, float y, float depth) => CameraPositions.Landscape.Fight
        + Vector3.Transform(new Vector3(new Vector2(x, y - HalfPictureHeight) * MetresPerPixel(depth), depth), Facing);

    /// <summary>A child that faces the camera at such a point, and whose own units are pixels.</summary>
    public static SceneObject AddFacing(this SceneObject parent, string name, float x, float y, float depth)
    {
        var child = parent.AddChild(name);
        child.Transform.Position = Point(x, y, depth);
        child.Transform.Rotation = Facing;
        child.Transform.LocalScale = new Vector3(MetresPerPixel(depth));
        return child;
    }
}

namespace NIRK.Engine;

/// <summary>A smooth curve through a row of points that move with its object.</summary>
public sealed class Spline : Component
{
    /// <summary>The points in the object's own space.</summary>
    public List<Vector3> Points { get; init; } = [];

    public Vector3 GetWorldPoint(int index) => Transform.TransformPoint(Points[index]);

    public void SetWorldPoint(int index, Vector3 position) => Points[index] = Transform.InverseTransformPoint(position);

    /// <summary>The world position from the first point (0) to the last (1); each span takes an equal share.</summary>
    public Vector3 Evaluate(float progress)
    {
        float along = Math.Clamp(progress, 0, 1) * (Points.Count - 1);
        int span = (int)along;
        float t = along - span;
        var (before, from, to, after) = (PointAt(span - 1), PointAt(span), PointAt(span + 1), PointAt(span + 2));
        var bend = 2 * before - 5 * from + 4 * to - after;
        var twist = 3 * (from - to) + after - before;
        return Transform.TransformPoint(from + t / 2 * (to - before + t * (bend + t * twist)));
    }

    private Vector3 PointAt(int index) => Points[Math.Clamp(index, 0, Points.Count - 1)];
}

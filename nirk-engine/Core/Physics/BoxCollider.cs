/*
 * Intersects a ray with the box by cutting it against three pairs of parallel faces in the
 * object's own space; while enabled, the collider sits in the world's list that
 * PhysicsScene.Raycast walks.
 */
namespace NIRK.Engine;

/// <summary>A box, in its object's own space, that rays can hit while it is enabled.</summary>
public sealed class BoxCollider : Component
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>A ray that starts inside the box does not hit it.</summary>
    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance)
    {
        hit = default;
        if (!Matrix4x4.Invert(Transform.LocalToWorld, out var toLocal))
        {
            return false;
        }

        var origin = Vector3.Transform(ray.Origin, toLocal) - Center;
        // Left unnormalised, so that distances along it stay in world units even when the object
        // is scaled.
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        var half = Vector3.Abs(Size) / 2;
        var (enter, leave, face) = (float.NegativeInfinity, maxDistance, Vector3.Zero);
        for (int axis = 0; axis < 3; axis++)
        {
            if (direction[axis] == 0)
            {
                // A ray parallel to these faces and outside them can never enter, so an infinitely
                // early exit forces the miss below.
                leave = Math.Abs(origin[axis]) > half[axis] ? float.NegativeInfinity : leave;
                continue;
            }

            float side = float.CopySign(half[axis], direction[axis]);
            // With half 0.5, origin -3 and direction 1, the ray enters at 2.5 and leaves at 3.5.
            float near = (-side - origin[axis]) / direction[axis];
            leave = Math.Min(leave, (side - origin[axis]) / direction[axis]);
            if (near > enter)
            {
                (enter, face) = (near, Vector3.Zero.WithElement(axis, float.CopySign(1, -direction[axis])));
            }
        }

        if (enter < 0 || enter > leave)
        {
            return false;
        }

        // The inverse's transpose keeps the normal perpendicular to the face under uneven scale.
        var normal = Vector3.Normalize(Vector3.TransformNormal(face, Matrix4x4.Transpose(toLocal)));
        hit = new RaycastHit(this, enter, ray.GetPoint(enter), normal);
        return true;
    }

    protected override void OnEnable() => World.Physics.Colliders.Add(this);

    protected override void OnDisable() => World.Physics.Colliders.Remove(this);
}

namespace NIRK.Engine;

/// <summary>The enabled colliders of a world.</summary>
public sealed class PhysicsScene
{
    internal List<BoxCollider> Colliders { get; } = [];

    /// <summary>Finds the nearest collider that a ray hits on the layers of a mask.</summary>
    public bool Raycast(Ray ray, out RaycastHit hit, float maxDistance = float.MaxValue, int layerMask = ~0)
    {
        hit = default;
        foreach (var collider in Colliders)
        {
            if ((layerMask & (1 << collider.SceneObject.Layer)) != 0 && collider.Raycast(ray, out var nearer, maxDistance))
            {
                (hit, maxDistance) = (nearer, nearer.Distance);
            }
        }

        return hit.Collider is not null;
    }
}

namespace NIRK.Engine;

/// <summary>A half line with a direction of unit length.</summary>
public readonly record struct Ray(Vector3 Origin, Vector3 Direction)
{
    public Vector3 Direction { get; } = Vector3.Normalize(Direction);

    public Vector3 GetPoint(float distance) => Origin + Direction * distance;
}

/// <summary>Where a ray entered a collider.</summary>
public readonly record struct RaycastHit(BoxCollider Collider, float Distance, Vector3 Point, Vector3 Normal);

/*
 * Keeps an object's position, rotation and scale relative to its parent and derives world values
 * from them on demand. A setter that changes a value marks the cached matrix stale here and in the
 * transforms below; the next read of LocalToWorld rebuilds it, refreshing stale ancestors on the
 * way. World setters convert into the parent's space and then use the local ones. The parent is
 * looked up at each use and not watched, so a change of parent has to be followed by Invalidate.
 */
namespace NIRK.Engine;

/// <summary>Where an object is: y up, +z forward, +x to the right. Matrices multiply row vectors, as System.Numerics does.</summary>
public sealed class Transform
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _localToWorld;
    private bool _stale = true;

    internal Transform(SceneObject owner) => SceneObject = owner;

    public SceneObject SceneObject { get; }

    public Transform? Parent => SceneObject.Parent?.Transform;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    public Vector3 LocalEulerAngles
    {
        // The angles themselves are not stored but worked out from the quaternion, so they need
        // not be the numbers that were set.
        get => Rotations.ToEuler(_localRotation);
        set => LocalRotation = Rotations.Euler(value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        // With an unrotated parent at (10, 0, 0) and scale 2, a world position of (14, 0, 0) is
        // stored as (2, 0, 0). Under a parent scaled to nothing the inverse is all zero, and so is
        // the result.
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public Quaternion Rotation
    {
        // Quaternions apply the right-hand factor first, so the local turn comes before the
        // parent's; the matrices below are multiplied in the opposite order.
        get => Parent is { } parent ? parent.Rotation * _localRotation : _localRotation;
        set => LocalRotation = Parent is { } parent ? Quaternion.Inverse(parent.Rotation) * value : value;
    }

    /// <summary>The product of the scales up to the root; exact unless a rotated parent is scaled unevenly.</summary>
    public Vector3 Scale => _localScale * (Parent?.Scale ?? Vector3.One);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    /// <summary>
    /// Scales first, then rotates, then moves. The translation can be set directly because the
    /// product before it has none.
    /// </summary>
    public Matrix4x4 LocalToParent =>
        (Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation)) with { Translation = _localPosition };

    /// <summary>
    /// The reference is to the cache itself, so a caller that must keep the value across later
    /// changes should copy it.
    /// </summary>
    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            if (_stale)
            {
                _localToWorld = Parent is { } parent ? LocalToParent * parent.LocalToWorld : LocalToParent;
                _stale = false;
            }

            return ref _localToWorld;
        }
    }

    /// <summary>The inverse of <see cref="LocalToWorld"/>; all zero while the object is scaled to nothing.</summary>
    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : default;

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(Rotation));

    public void LookAt(Vector3 target) => Rotation = Rotations.Look(target - Position, Vector3.UnitY);

    internal void Invalidate()
    {
        // Everything below a stale transform is stale already.
        if (_stale)
        {
            return;
        }

        _stale = true;
        var children = SceneObject.Children;
        for (int i = 0; i < children.Count; i++)
        {
            children[i].Transform.Invalidate();
        }
    }

    private void Change<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (!field.Equals(value))
        {
            field = value;
            Invalidate();
        }
    }
}

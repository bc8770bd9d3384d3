namespace NIRK.Engine;

/// <summary>
/// A rectangle laid out against its parent's. It keeps its object's local position at its pivot, and follows that position when
/// it is set directly. Changes take effect at once, also on the rectangles below.
/// </summary>
public sealed class RectTransform : Component
{
    private Place _place = Place.At(Anchor.Centre);
    private Vector2 _placedAt;

    /// <summary>In the object's own space, whose origin is the pivot.</summary>
    public Rect Rect { get; private set; }

    /// <summary>Anchors, pivot, position and size at once.</summary>
    public Place Place
    {
        get => Drift == Vector2.Zero ? _place : _place with { Position = _place.Position + Drift };
        set
        {
            _place = value;
            Arrange();
        }
    }

    public RectTransform? Parent => SceneObject.Parent?.Get<RectTransform>();

    public Vector2 AnchorMin { get => _place.AnchorMin; set => Place = Place with { AnchorMin = value }; }

    public Vector2 AnchorMax { get => _place.AnchorMax; set => Place = Place with { AnchorMax = value }; }

    public Vector2 Pivot { get => _place.Pivot; set => Place = Place with { Pivot = value }; }

    public Vector2 AnchoredPosition { get => Place.Position; set => Place = Place with { Position = value }; }

    public float AnchoredX { get => AnchoredPosition.X; set => AnchoredPosition = AnchoredPosition with { X = value }; }

    public float AnchoredY { get => AnchoredPosition.Y; set => AnchoredPosition = AnchoredPosition with { Y = value }; }

    /// <summary>How much larger it is than the span of its anchors.</summary>
    public Vector2 SizeDelta { get => _place.SizeDelta; set => Place = Place with { SizeDelta = value }; }

    public Vector2 Size { get => Rect.Size; set => SizeDelta = value - (AnchorMax - AnchorMin) * ParentRect.Size; }

    public float Width { get => Rect.Width; set => Size = Size with { X = value }; }

    public float Height { get => Rect.Height; set => Size = Size with { Y = value }; }

    /// <summary>From the lower left anchor to the lower left corner. Setting it leaves the opposite corner where it is.</summary>
    public Vector2 OffsetMin { get => AnchoredPosition - SizeDelta * Pivot; set => Place = Place.WithOffsets(value, OffsetMax); }

    /// <summary>From the upper right anchor to the upper right corner.</summary>
    public Vector2 OffsetMax { get => OffsetMin + SizeDelta; set => Place = Place.WithOffsets(OffsetMin, value); }

    private Rect ParentRect => Parent?.Rect ?? default;

    private Vector2 Drift => Transform.LocalPosition.AsVector2() - _placedAt;

    private Vector2 AnchorPoint => ParentRect.Min + Vector2.Lerp(AnchorMin, AnchorMax, Pivot) * ParentRect.Size;

    /// <summary>Fills in the bottom left, top left, top right and bottom right corner.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        corners[0] = Transform.TransformPoint(new Vector3(Rect.X, Rect.Y, 0));
        corners[1] = Transform.TransformPoint(new Vector3(Rect.X, Rect.YMax, 0));
        corners[2] = Transform.TransformPoint(new Vector3(Rect.XMax, Rect.YMax, 0));
        corners[3] = Transform.TransformPoint(new Vector3(Rect.XMax, Rect.Y, 0));
    }

    /// <summary>The smallest rectangle around this one in another object's space.</summary>
    public Rect BoundsIn(Transform other)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        GetWorldCorners(corners);
        var (min, max) = (Vector2.PositiveInfinity, Vector2.NegativeInfinity);
        foreach (var corner in corners)
        {
            var point = other.InverseTransformPoint(corner).AsVector2();
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }

        return Rect.FromMinMax(min, max);
    }

    /// <summary>Where a pixel of a camera's picture lies in this rectangle's space. Not a number while it is scaled to nothing.</summary>
    public Vector2 ScreenToLocalPoint(Vector2 cameraPixel, Camera camera)
    {
        var ray = camera.ScreenPointToRay(cameraPixel);
        var toLocal = Transform.WorldToLocal;
        var origin = Vector3.Transform(ray.Origin, toLocal);
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        return (origin - direction * (origin.Z / direction.Z)).AsVector2();
    }

    internal void OnReparented(bool keepWorldPose)
    {
        Place = !keepWorldPose ? Place : _place with
        {
            Position = Transform.LocalPosition.AsVector2() - AnchorPoint,
            SizeDelta = Size - (AnchorMax - AnchorMin) * ParentRect.Size,
        };
    }

    protected override void OnAttach() => Place = Place;

    private void Arrange()
    {
        _placedAt = AnchorPoint + _place.Position;
        Transform.LocalPosition = new Vector3(_placedAt, Transform.LocalPosition.Z);
        var size = (AnchorMax - AnchorMin) * ParentRect.Size + SizeDelta;
        var rect = new Rect(-size * Pivot, size);
        if (rect == Rect)
        {
            return;
        }

        Rect = rect;
        var children = SceneObject.Children;
        for (int i = 0; i < children.Count; i++)
        {
            if (children[i].Get<RectTransform>() is { } child)
            {
                child.Place = child.Place;
            }
        }
    }
}

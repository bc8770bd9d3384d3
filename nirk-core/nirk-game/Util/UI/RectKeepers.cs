namespace NIRK.Core.Game;

/// <summary>Keeps the box collider on its object as large as its rectangle.</summary>
public sealed class NirkUIColliderAdjuster : Component
{
    public float Depth { get; set; } = 2;

    protected override void OnUpdate() => SceneObject.Require<BoxCollider>().Size = new Vector3(RectTransform.Size, Depth);
}

/// <summary>Keeps the offsets of its rectangle's corners from their anchors.</summary>
public sealed class NirkStretchedRectEnforcer : Component
{
    public float Top { get; set; }

    public float Bottom { get; set; }

    public float Left { get; set; }

    public float Right { get; set; }

    protected override void OnUpdate() =>
        RectTransform.Place = RectTransform.Place.WithOffsets(new Vector2(Left, Bottom), new Vector2(Right, Top));
}

namespace NIRK.Engine;

/// <summary>Lines up its active children in a column, or a row, late in every frame. Each keeps its own size and pivot.</summary>
public sealed class StackLayout : Component
{
    public bool IsRow { get; set; }

    public float Spacing { get; set; }

    /// <summary>Where the line of children sits in the stack's rectangle.</summary>
    public Anchor Alignment { get; set; } = Anchor.Centre;

    /// <summary>Makes every child as wide as a column, or as high as a row.</summary>
    public bool StretchesChildren { get; set; }

    /// <summary>Makes the stack as long as its children need.</summary>
    public bool FitsContent { get; set; }

    private Vector2 Along => IsRow ? Vector2.UnitX : Vector2.UnitY;

    private Vector2 Across => Vector2.One - Along;

    /// <summary>Lays out at once, for a caller that needs the positions before the end of the frame.</summary>
    public void Arrange()
    {
        float length = MeasureChildren();
        if (FitsContent)
        {
            RectTransform.Size = RectTransform.Size * Across + length * Along;
        }

        var anchor = Place.PointOf(Alignment);
        float cursor = IsRow ? -length * anchor.X : length * (1 - anchor.Y);
        for (int i = 0; i < SceneObject.Children.Count; i++)
        {
            if (ItemAt(i) is { } item)
            {
                var size = item.Size;
                var corner = IsRow ? new Vector2(cursor, -size.Y * anchor.Y) : new Vector2(-size.X * anchor.X, cursor - size.Y);
                item.Place = new Place(anchor, anchor, item.Pivot, corner + size * item.Pivot, size);
                cursor += IsRow ? size.X + Spacing : -size.Y - Spacing;
            }
        }
    }

    protected override void OnEnable() => Arrange();

    protected override void OnLateUpdate() => Arrange();

    private RectTransform? ItemAt(int index) =>
        SceneObject.Children[index] is { ActiveSelf: true } child ? child.Get<RectTransform>() : null;

    private float MeasureChildren()
    {
        float length = -Spacing;
        for (int i = 0; i < SceneObject.Children.Count; i++)
        {
            if (ItemAt(i) is not { } item)
            {
                continue;
            }

            if (StretchesChildren)
            {
                item.Size = item.Size * Along + RectTransform.Size * Across;
            }

            if (item.SceneObject.Get<TextLabel>() is { SizedByStack: true } label)
            {
                item.Size = item.Size * Across + label.PreferredSize * Along;
            }

            if (item.SceneObject.Get<StackLayout>() is { FitsContent: true } inner)
            {
                inner.Arrange();
            }

            length += Vector2.Dot(item.Size, Along) + Spacing;
        }

        return MathF.Max(0, length);
    }
}

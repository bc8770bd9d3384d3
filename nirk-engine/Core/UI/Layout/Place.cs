namespace NIRK.Engine;

/// <summary>The nine notable points of a rectangle.</summary>
public enum Anchor
{
    BottomLeft,
    Bottom,
    BottomRight,
    Left,
    Centre,
    Right,
    TopLeft,
    Top,
    TopRight,
}

/// <summary>Where a rectangle lies in its parent. Anchors and pivot are shares of a size; y runs up.</summary>
public readonly record struct Place(Vector2 AnchorMin, Vector2 AnchorMax, Vector2 Pivot, Vector2 Position, Vector2 SizeDelta)
{
    /// <summary>An anchor as shares of width and height.</summary>
    public static Vector2 PointOf(Anchor anchor) => new Vector2((int)anchor % 3, (int)anchor / 3) / 2;

    /// <summary>A fixed size, with its own anchor point at an offset from the same point of the parent.</summary>
    public static Place At(Anchor anchor, float x = 0, float y = 0, float width = 0, float height = 0) =>
        At(anchor, new Vector2(x, y), new Vector2(width, height));

    public static Place At(Anchor anchor, Vector2 offset, Vector2 size) =>
        new(PointOf(anchor), PointOf(anchor), PointOf(anchor), offset, size);

    /// <summary>A fixed size in the middle; also what a child of a stack needs.</summary>
    public static Place Sized(float width, float height) => At(Anchor.Centre, 0, 0, width, height);

    public static Place Fill(float inset = 0) => Fill(inset, inset, inset, inset);

    public static Place Fill(float left, float bottom, float right, float top) =>
        Between(Vector2.Zero, Vector2.One).WithOffsets(new Vector2(left, bottom), new Vector2(-right, -top));

    /// <summary>A share of the parent, such as its left half from (0, 0) to (0.5, 1).</summary>
    public static Place Between(Vector2 min, Vector2 max, float inset = 0) =>
        new(min, max, PointOf(Anchor.Centre), Vector2.Zero, new Vector2(-2 * inset));

    /// <summary>A strip across the parent, some way down from its top and inset at both ends.</summary>
    public static Place Top(float height, float down = 0, float inset = 0) =>
        new(Vector2.UnitY, Vector2.One, PointOf(Anchor.Top), new Vector2(0, -down), new Vector2(-2 * inset, height));

    public static Place Bottom(float height, float up = 0, float inset = 0) =>
        new(Vector2.Zero, Vector2.UnitX, PointOf(Anchor.Bottom), new Vector2(0, up), new Vector2(-2 * inset, height));

    public static Place Left(float width, float inward = 0, float inset = 0) =>
        new(Vector2.Zero, Vector2.UnitY, PointOf(Anchor.Left), new Vector2(inward, 0), new Vector2(width, -2 * inset));

    public static Place Right(float width, float inward = 0, float inset = 0) =>
        new(Vector2.UnitX, Vector2.One, PointOf(Anchor.Right), new Vector2(-inward, 0), new Vector2(width, -2 * inset));

    public Place Moved(float x, float y) => this with { Position = Position + new Vector2(x, y) };

    /// <summary>The same rectangle, turning and scaling about another point.</summary>
    public Place PivotedAt(Anchor pivot) =>
        this with { Pivot = PointOf(pivot), Position = Position + (PointOf(pivot) - Pivot) * SizeDelta };

    /// <summary>The same rectangle on the other side of its parent, as in a mirror standing upright through the parent's middle.</summary>
    public Place Mirrored() =>
        new(new(1 - AnchorMax.X, AnchorMin.Y), new(1 - AnchorMin.X, AnchorMax.Y), Pivot with { X = 1 - Pivot.X }, Position with { X = -Position.X },
            SizeDelta);

    /// <summary>With its corners at these offsets from its anchors.</summary>
    public Place WithOffsets(Vector2 min, Vector2 max) => this with { SizeDelta = max - min, Position = min + (max - min) * Pivot };
}

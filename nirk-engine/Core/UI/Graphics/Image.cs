/*
 * Draw fits and snaps the rectangle, works out the part that the fill amount shows, and hands both
 * to one of four ways of drawing. A partial clockwise fill comes first and ignores tiling and
 * borders; then come tiles, nine slices and a single quad. Except in the clockwise case, the
 * sprite is laid out over the full rectangle and cut to the shown part, so filling uncovers it
 * rather than squeezing it.
 */
namespace NIRK.Engine;

/// <summary>The way in which an image appears as its fill amount grows.</summary>
public enum FillDirection
{
    Rightward,
    Leftward,
    Upward,
    Downward,

    /// <summary>Like the hand of a clock, from twelve.</summary>
    Clockwise,
}

/// <summary>A tinted sprite, stretched as nine slices if it has a border. Without a sprite it is a plain rectangle.</summary>
public sealed class Image : Graphic
{
    /// <summary>
    /// Eighths of a turn start and end at the rectangle's corners and edge middles, so the straight
    /// rim of a wedge never cuts across a corner.
    /// </summary>
    private const int Octants = 8;

    private static readonly Rect s_wholeTexture = new(0, 0, 1, 1);

    public Sprite? Sprite { get; set; }

    /// <summary>How much of it is shown, from 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    public FillDirection FillDirection { get; set; }

    /// <summary>Repeats the sprite at its own size instead of stretching it.</summary>
    public bool Tiled { get; set; }

    /// <summary>Keeps the sprite's shape, centred in the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    public void SetNativeSize()
    {
        if (Sprite is not null)
        {
            RectTransform.Size = Sprite.Size;
        }
    }

    internal override void Draw(in UIPainter painter)
    {
        var rect = painter.Snap(PreserveAspect && Sprite is not null ? FitInside(RectTransform.Rect, Sprite.Size) : RectTransform.Rect);
        if (rect.IsEmpty || FillAmount <= 0)
        {
            return;
        }

        // Snapped again, because a share of a snapped rectangle can end inside a pixel.
        var shown = FillAmount < 1 ? painter.Snap(FilledPart(rect)) : rect;
        if (FillAmount < 1 && FillDirection == FillDirection.Clockwise)
        {
            DrawSector(painter, rect);
        }
        else if (Sprite is not null && Tiled)
        {
            DrawTiles(painter, Sprite, rect, shown);
        }
        else if (Sprite is not null && Sprite.Border != default)
        {
            DrawSlices(painter, Sprite, rect, shown);
        }
        else
        {
            painter.Quad(Sprite?.Texture, rect, Sprite?.Uv ?? s_wholeTexture, Color, shown);
        }
    }

    private static Rect FitInside(Rect rect, Vector2 shape)
    {
        // The smaller ratio wins, so both sides fit: a 50 by 50 sprite in 200 by 100 is scaled by
        // 2 to 100 by 100.
        var size = shape * MathF.Min(rect.Width / shape.X, rect.Height / shape.Y);
        return new Rect(rect.Centre - size / 2, size);
    }

    private Rect FilledPart(Rect rect)
    {
        // Leftward keeps the right edge: a quarter of a rectangle from 0 to 200 runs from 150 to
        // 200.
        var size = rect.Size * FillAmount;
        return FillDirection switch
        {
            FillDirection.Leftward => rect with { X = rect.XMax - size.X, Width = size.X },
            FillDirection.Upward => rect with { Height = size.Y },
            FillDirection.Downward => rect with { Y = rect.YMax - size.Y, Height = size.Y },
            _ => rect with { Width = size.X },
        };
    }

    private void DrawTiles(in UIPainter painter, Sprite sprite, Rect rect, Rect shown)
    {
        // Tiles start at the lower left corner, and the painter cuts those that overrun: 30 wide
        // tiles in a width of 100 start at 0, 30, 60 and 90, the last showing 10.
        for (float y = rect.Y; y < rect.YMax; y += sprite.Size.Y)
        {
            for (float x = rect.X; x < rect.XMax; x += sprite.Size.X)
            {
                painter.Quad(sprite.Texture, new Rect(new Vector2(x, y), sprite.Size), sprite.Uv, Color, shown);
            }
        }
    }

    private void DrawSlices(in UIPainter painter, Sprite sprite, Rect rect, Rect shown)
    {
        // Borders are in sprite pixels. An axis without any divides by zero below, which gives
        // infinity, so the sprite's own scale is the minimum there.
        var low = new Vector2(sprite.Border.Left, sprite.Border.Bottom);
        var high = new Vector2(sprite.Border.Right, sprite.Border.Top);

        // Borders shrink together when the rectangle is too small for both.
        var unitsPerPixel = Vector2.Min(new Vector2(1 / sprite.PixelsPerUnit), rect.Size / (low + high));
        var uvPerPixel = sprite.Uv.Size / sprite.Rect.Size;
        // With borders of 10 at one unit per pixel, a width of 100 is cut at 0, 10, 90 and 100. A
        // width of 10 halves the scale and is cut at 0, 5, 5 and 10, leaving the middle no width.
        ReadOnlySpan<Vector2> cuts = [rect.Min, rect.Min + low * unitsPerPixel, rect.Max - high * unitsPerPixel, rect.Max];
        ReadOnlySpan<Vector2> uvs = [sprite.Uv.Min, sprite.Uv.Min + low * uvPerPixel, sprite.Uv.Max - high * uvPerPixel, sprite.Uv.Max];
        for (int slice = 0; slice < 9; slice++)
        {
            // Slices run row by row from the bottom: slice 5 is column 2 of row 1, the right edge.
            painter.Quad(sprite.Texture, Cell(cuts, slice % 3, slice / 3), Cell(uvs, slice % 3, slice / 3), Color, shown);
        }

        static Rect Cell(ReadOnlySpan<Vector2> cuts, int column, int row) =>
            Rect.FromMinMax(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));
    }

    private void DrawSector(in UIPainter painter, Rect rect)
    {
        var uv = Sprite?.Uv ?? s_wholeTexture;
        // These triangles go straight to the draw list, past the painter's quads, which would have
        // applied the fade.
        var color = painter.Fade(Color);
        // A fill of 0.3 gives 2.4 octants: two whole wedges and one that stops at 2.4.
        float end = FillAmount * Octants;
        for (int octant = 0; octant < end; octant++)
        {
            ReadOnlySpan<DrawVertex> wedge = [At(Vector2.Zero), At(Rim(octant)), At(Rim(MathF.Min(octant + 1, end)))];
            painter.List.AddTriangles(Sprite?.Texture, wedge, [0, 1, 2]);
        }

        // Offsets run from -1 to 1 about the centre and serve position and texture alike, which
        // keeps the picture in place as the sector grows.
        DrawVertex At(Vector2 offset) => new(rect.Centre + offset * rect.Size / 2, uv.Centre + offset * uv.Size / 2, color);

        static Vector2 Rim(float octants)
        {
            // Sine as x and cosine as y put zero at the top and turn clockwise.
            var (x, y) = MathF.SinCos(octants * MathF.Tau / Octants);
            // Dividing by the larger part pushes the point from the circle out to the square:
            // octant 1 lands on the corner (1, 1), octant 2 on (1, 0).
            return new Vector2(x, y) / MathF.Max(MathF.Abs(x), MathF.Abs(y));
        }
    }
}

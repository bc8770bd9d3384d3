namespace NIRK.Engine;

/// <summary>Draws for one object of a canvas: fades by the groups above it, and knows where the picture's pixels lie.</summary>
internal readonly struct UIPainter(DrawList list, in Matrix4x4 toCanvas, float pixelsPerUnit, float alpha)
{
    /// <summary>A little over a half, so that an edge in the very middle of a pixel always goes the same way.</summary>
    private const float RoundingBias = 0.51f;

    private readonly Vector2 _scale = new Vector2(toCanvas.M11, toCanvas.M22) * pixelsPerUnit;
    private readonly Vector2 _origin = toCanvas.Translation.AsVector2() * pixelsPerUnit;
    private readonly bool _upright = toCanvas is { M12: 0, M21: 0, M11: not 0, M22: not 0 };

    public DrawList List => list;

    public float PixelsPerUnit => pixelsPerUnit;

    public Color Fade(Color color) => color.WithAlpha(color.A * alpha);

    /// <summary>The nearest corner of a pixel, unless the object is turned.</summary>
    public Vector2 Snap(Vector2 point)
    {
        var pixel = Vector2.Round(point * _scale + _origin + new Vector2(RoundingBias), MidpointRounding.ToNegativeInfinity);
        return _upright ? (pixel - _origin) / _scale : point;
    }

    public Rect Snap(Rect rect) => Rect.FromMinMax(Snap(rect.Min), Snap(rect.Max));

    public void Quad(Texture? texture, Rect rect, Rect uv, Color color) => list.AddQuad(texture, rect, uv, Fade(color));

    /// <summary>Draws only the part of a quad that lies within a rectangle.</summary>
    public void Quad(Texture? texture, Rect rect, Rect uv, Color color, Rect within)
    {
        var shown = rect.Intersect(within);
        if (!shown.IsEmpty)
        {
            var uvPerUnit = uv.Size / rect.Size;
            Quad(texture, shown, new Rect(uv.Min + (shown.Min - rect.Min) * uvPerUnit, shown.Size * uvPerUnit), color);
        }
    }

    public void GradientQuad(Texture texture, Rect rect, Rect uv, Color bottom, Color top)
    {
        ReadOnlySpan<DrawVertex> corners =
        [
            new(rect.Min, uv.Min, Fade(bottom)),
            new(new Vector2(rect.XMax, rect.Y), new Vector2(uv.XMax, uv.Y), Fade(bottom)),
            new(rect.Max, uv.Max, Fade(top)),
            new(new Vector2(rect.X, rect.YMax), new Vector2(uv.X, uv.YMax), Fade(top)),
        ];
        list.AddTriangles(texture, corners, [0, 2, 1, 0, 3, 2]);
    }
}

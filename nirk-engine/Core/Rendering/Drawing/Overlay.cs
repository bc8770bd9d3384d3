namespace NIRK.Engine;

/// <summary>The look of an overlay label.</summary>
public sealed class OverlayStyle
{
    /// <summary>The height of a line in pixels.</summary>
    public int FontSize { get; set; } = 14;

    public Color Color { get; set; } = Color.White;

    public bool Bold { get; set; }

    public Anchor Alignment { get; set; } = Anchor.TopLeft;
}

/// <summary>
/// Immediate-mode drawing over everything else, for a component's overlay callback. Unlike the rest of the engine, it measures
/// in screen pixels from the top left corner, as text is read.
/// </summary>
public sealed class Overlay : WorldSystem
{
    private const string FontName = "Fonts/Body";
    private const string BoldFontName = "Fonts/Strong";
    private const float CapitalsPerLine = 0.75f;

    private static readonly Rect s_wholeTexture = new(0, 0, 1, 1);

    private readonly TextLayout _layout = new();

    /// <summary>What has been drawn in this frame.</summary>
    public DrawList DrawList { get; } = new();

    public Matrix4x4 ViewProjection =>
        Matrix4x4.CreateOrthographicOffCenterLeftHanded(0, World.Screen.Width, 0, World.Screen.Height, -1, 1);

    public Vector2 PointerPosition => new(Pointer.MousePosition.X, World.Screen.Height - Pointer.MousePosition.Y);

    public bool PointerPressed => Pointer.Mouse().WasPressedThisFrame;

    public bool PointerReleased => Pointer.Mouse().WasReleasedThisFrame;

    private Font Font => field ??= World.Resources.Load<Font>(FontName);

    private Font BoldFont => field ??= World.Resources.Load<Font>(BoldFontName);

    private PointerDevices Pointer => World.Input.Pointer;

    /// <summary>Stretches a texture over a rectangle. Without a texture it is a plain colour.</summary>
    public void DrawTexture(Rect rect, Texture? texture, Color tint) => DrawList.AddQuad(texture, FromBottom(rect), s_wholeTexture, tint);

    /// <summary>How wide a label of this text would be, in pixels.</summary>
    public float Width(ReadOnlySpan<char> text, OverlayStyle style)
    {
        var font = style.Bold ? BoldFont : Font;
        _layout.Parse(text, font, null);
        _layout.Arrange(font, style.FontSize * CapitalsPerLine, float.PositiveInfinity, 0);
        return _layout.Size.X;
    }

    /// <summary>Writes plain text, aligned in a rectangle but neither wrapped nor cut by it.</summary>
    public void Label(Rect rect, ReadOnlySpan<char> text, OverlayStyle style)
    {
        var font = style.Bold ? BoldFont : Font;
        _layout.Parse(text, font, null);
        _layout.Arrange(font, style.FontSize * CapitalsPerLine, float.PositiveInfinity, 0);
        rect = FromBottom(rect);
        var alignment = Place.PointOf(style.Alignment);
        float top = rect.YMax - (rect.Height - _layout.Size.Y) * (1 - alignment.Y);
        foreach (var line in _layout.Lines)
        {
            var start = new Vector2(rect.X + (rect.Width - line.Width) * alignment.X, top - line.Baseline);
            foreach (var letter in _layout.Elements[line.Start..line.End])
            {
                DrawLetter(font, letter, Vector2.Round(start with { X = start.X + letter.X }), style.Color);
            }
        }
    }

    protected internal override void AfterLateUpdate() => DrawList.Begin(ViewProjection);

    private void DrawLetter(Font font, in TextElement letter, Vector2 pen, Color color)
    {
        if (!char.IsWhiteSpace(letter.Character))
        {
            int rasterSize = font.RasterSize(letter.Size, 1);
            var glyph = font.GetGlyph(letter.Character, rasterSize, 0);
            float scale = letter.Size / rasterSize;
            DrawList.AddQuad(glyph.Texture, new Rect(pen + glyph.Bounds.Min * scale, glyph.Bounds.Size * scale), glyph.Uv, color);
        }
    }

    private Rect FromBottom(Rect rect) => rect with { Y = World.Screen.Height - rect.YMax };
}

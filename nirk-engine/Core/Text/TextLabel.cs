namespace NIRK.Engine;

/// <summary>A text in a rectangle, with the tags of <see cref="TextMarkup"/>. It is laid out again only when something changed.</summary>
public sealed class TextLabel : Graphic
{
    private const float SmallestShrunkSize = 5;
    private const int LongestNumber = 32;

    private readonly TextLayout _layout = new();
    private (string Text, Font Font, bool RichText, IReadOnlyDictionary<string, string>? StandIns) _parsed;
    private (TextStyle? Style, Vector2 Room) _arranged;
    private ((string, Font, bool, IReadOnlyDictionary<string, string>?) Parsed, TextStyle? Style, Vector2 Room, Vector2 Size) _weighed;

    public TextLabel(TextStyle style) => SetStyle(style);

    private enum Pass
    {
        Shadow,
        Outline,
        Letters,
        Sprites,
    }

    public string Text { get; set; } = "";

    public TextStyle Style { get; private set; }

    public Font Font => Style.Font;

    /// <inheritdoc cref="TextStyle.OutlineWidth"/>
    public float OutlineWidth
    {
        get => Style.OutlineWidth;
        set => Style = value == OutlineWidth ? Style : Style with { OutlineWidth = value };
    }

    /// <summary>When false, tags are shown as they are written.</summary>
    public bool RichText { get; set; } = true;

    /// <summary>Inline sprites named here are drawn as the sprite of the name they map to, where there is one.</summary>
    public IReadOnlyDictionary<string, string>? GlyphStandIns { get; set; }

    /// <summary>Lets a stack give it the length that its text needs. In a row it must not wrap.</summary>
    public bool SizedByStack { get; set; }

    /// <summary>Hides the characters from this index on, without moving the others.</summary>
    public int MaxVisibleCharacters { get; set; } = int.MaxValue;

    /// <summary>Characters, line breaks and inline sprites; other tags do not count.</summary>
    public int CharacterCount => Layout.Elements.Length;

    public int LineCount => Layout.Lines.Length;

    /// <summary>The size at which its letters are drawn, after shrinking to fit and rounding a pixel face to its own size.</summary>
    public float DrawnSize => Layout.FontSize;

    /// <summary>The room that the text takes when wrapped at the present width.</summary>
    public Vector2 PreferredSize => SizeOf(Layout);

    /// <summary>
    /// The room that the text would take wrapped at another width, for a box that weighs a place before it moves there: its own
    /// lines are laid out anew at its own width when next they are asked for.
    /// </summary>
    public Vector2 PreferredSizeAt(float width)
    {
        var layout = Layout;
        var room = new Vector2(width, RectTransform.Size.Y);
        // A box weighs its place in every frame; the text is laid out anew only when it, its style or the width changes.
        if (_weighed.Parsed != _parsed || !ReferenceEquals(_weighed.Style, Style) || _weighed.Room != room)
        {
            Arrange(room);
            _weighed = (_parsed, Style, room, SizeOf(layout));
            _arranged = default;
        }

        return _weighed.Size;
    }

    private TextLayout Layout
    {
        get
        {
            if (_parsed != (Text, Font, RichText, GlyphStandIns))
            {
                _parsed = (Text, Font, RichText, GlyphStandIns);
                _layout.Parse(Text, Font, RichText ? World.Resources : null, GlyphStandIns);
                _arranged = default;
            }

            if (!ReferenceEquals(_arranged.Style, Style) || _arranged.Room != RectTransform.Size)
            {
                _arranged = (Style, RectTransform.Size);
                Arrange(_arranged.Room);
            }

            return _layout;
        }
    }

    /// <summary>Takes on a style, with its colour.</summary>
    [System.Diagnostics.CodeAnalysis.MemberNotNull(nameof(Style))]
    public void SetStyle(TextStyle style) => (Style, Color) = (style, style.Color);

    /// <summary>Sets the text, making a string only if it differs.</summary>
    public void SetText(ReadOnlySpan<char> text) => Text = text.SequenceEqual(Text) ? Text : text.ToString();

    /// <summary>Shows a number, such as 7 with the format "00". It may be called in every frame.</summary>
    public void SetNumber(long number, ReadOnlySpan<char> format = default)
    {
        Span<char> digits = stackalloc char[LongestNumber];
        number.TryFormat(digits, out int length, format, System.Globalization.CultureInfo.InvariantCulture);
        SetText(digits[..length]);
    }

    /// <summary>
    /// Where its letters fall in its own space, as drawn: from the top of the first line's capitals to the last baseline, and as
    /// wide as its widest line.
    /// </summary>
    public Rect LettersRect
    {
        get
        {
            var layout = Layout;
            return LettersOf(layout.Size.X, LettersTop(layout) - layout.Size.Y, layout.Size.Y);
        }
    }

    /// <summary>Where one line's letters fall in its own space, as drawn: from the top of its capitals to its baseline.</summary>
    public Rect LineLettersRect(int line)
    {
        var layout = Layout;
        var (width, baseline) = (layout.Lines[line].Width, LettersTop(layout) - layout.Lines[line].Baseline);
        return LettersOf(width, baseline, layout.FontSize);
    }

    /// <summary>
    /// Where a caret that follows the characters before an index stands in its own space, as tall as its line's capitals and of no
    /// width: just after the last of them, or at the start of the next line where that one is the blank at which its line wraps.
    /// </summary>
    public Rect CaretAfter(int index)
    {
        var layout = Layout;
        var lines = layout.Lines;
        int shown = Math.Clamp(index, 0, CharacterCount);
        int line = 0;
        while (line < lines.Length - 1 && shown >= lines[line].End)
        {
            line++;
        }

        float offset = shown > lines[line].Start ? layout.Elements[shown - 1].X + layout.Elements[shown - 1].Advance : 0;
        var letters = LineLettersRect(line);
        return new Rect(letters.X + offset, letters.Y, 0, letters.Height);
    }

    /// <summary>How far the characters before an index reach from the start of their line.</summary>
    internal float OffsetOf(int index) =>
        Layout.Elements[..Math.Min(index, CharacterCount)] is [.., var last] ? last.X + last.Advance : 0;

    internal override void Draw(in UIPainter painter)
    {
        if (Style.ShadowDrop > 0)
        {
            DrawPass(painter, Pass.Shadow);
        }

        if (Style.OutlineWidth > 0)
        {
            DrawPass(painter, Pass.Outline);
        }

        DrawPass(painter, Pass.Letters);
        DrawPass(painter, Pass.Sprites);
    }

    private float LettersTop(TextLayout layout)
    {
        var rect = RectTransform.Rect;
        return rect.YMax - ((rect.Height - SizeOf(layout).Y) * (1 - Place.PointOf(Style.Alignment).Y)) - (LeadingOf(layout) / 2);
    }

    private Rect LettersOf(float width, float bottom, float height)
    {
        var rect = RectTransform.Rect;
        width = MathF.Ceiling(width);
        return new Rect(rect.X + ((rect.Width - width) * Place.PointOf(Style.Alignment).X), bottom, width, height);
    }

    private float LeadingOf(TextLayout layout) => Font.LineHeight(layout.FontSize) - layout.FontSize;

    private Vector2 SizeOf(TextLayout layout) => new(MathF.Ceiling(layout.Size.X), layout.Size.Y + LeadingOf(layout));

    private void Arrange(Vector2 room)
    {
        float size = Style.Size;
        do
        {
            _layout.Arrange(Font, size--, Style.Wraps && room.X > 0 ? room.X : float.PositiveInfinity, Style.LineSpacing, Style.Balanced);
        }
        while (Style.ShrinksToFit && room.X > 0 && size >= SmallestShrunkSize && (_layout.Size.X > room.X || _layout.Size.Y > room.Y));
    }

    private void DrawPass(in UIPainter painter, Pass pass)
    {
        var layout = Layout;
        var rect = RectTransform.Rect;
        var alignment = Place.PointOf(Style.Alignment);
        float top = rect.YMax - (rect.Height - SizeOf(layout).Y) * (1 - alignment.Y) - LeadingOf(layout) / 2;
        foreach (var line in layout.Lines)
        {
            var start = painter.Snap(new Vector2(rect.X + (rect.Width - line.Width) * alignment.X, top - line.Baseline));
            for (int i = line.Start; i < Math.Min(line.End, MaxVisibleCharacters); i++)
            {
                ref var element = ref layout.Elements[i];
                var pen = start with { X = start.X + element.X };
                if (pass == Pass.Sprites && element.Sprite is { } sprite)
                {
                    var size = TextLayout.SpriteSize(element);
                    var corner = painter.Snap(pen with { Y = pen.Y + (layout.FontSize - size.Y) / 2 });
                    painter.Quad(sprite.Texture, new Rect(corner, size), sprite.Uv, Color.White.WithAlpha(Alpha));
                }
                else if (pass != Pass.Sprites && element.Sprite is null && !char.IsWhiteSpace(element.Character))
                {
                    DrawLetter(painter, element, painter.Snap(pen), pass);
                }
            }
        }
    }

    private void DrawLetter(in UIPainter painter, in TextElement element, Vector2 pen, Pass pass)
    {
        int rasterSize = element.Font.RasterSize(element.Size, painter.PixelsPerUnit);
        int outline = pass == Pass.Letters || OutlineWidth <= 0 ? 0 : Math.Max(1, (int)MathF.Round(OutlineWidth * rasterSize));
        var glyph = element.Font.GetGlyph(element.Character, rasterSize, outline);
        float unitsPerPixel = element.Size / rasterSize;
        pen.Y -= pass == Pass.Shadow ? Style.ShadowDrop : 0;
        var rect = new Rect(pen + glyph.Bounds.Min * unitsPerPixel, glyph.Bounds.Size * unitsPerPixel);
        if (pass != Pass.Letters)
        {
            painter.Quad(glyph.Texture, rect, glyph.Uv, Style.OutlineColor.WithAlpha(Style.OutlineColor.A * Alpha));
            return;
        }

        var color = element.Color is { } tagged ? tagged.WithAlpha(tagged.A * Alpha) : Color;
        var foot = color * Style.FootTint;
        painter.GradientQuad(
            glyph.Texture, rect, glyph.Uv,
            Color.Lerp(foot, color, glyph.Bounds.Y / rasterSize), Color.Lerp(foot, color, glyph.Bounds.YMax / rasterSize));
    }
}

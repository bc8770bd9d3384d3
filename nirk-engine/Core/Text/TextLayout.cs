using System.Runtime.InteropServices;

namespace NIRK.Engine;

/// <summary>A run of a text's elements. Its baseline is measured down from the top of the first line's capitals.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Baseline);

/// <summary>Measures a text and breaks it into lines.</summary>
internal sealed class TextLayout
{
    /// <summary>Inline sprites are drawn for small text, and double in size with each such step of the font size.</summary>
    private const float SizePerSpriteScale = 7;

    /// <summary>How closely a balanced text's width is sought, in canvas units.</summary>
    private const float BalanceStep = 0.5f;

    private readonly TextMarkup _markup = new();
    private readonly List<TextElement> _elements = [];
    private readonly List<TextLine> _lines = [];
    private float _lastLineHeight;

    public Span<TextElement> Elements => CollectionsMarshal.AsSpan(_elements);

    public ReadOnlySpan<TextLine> Lines => CollectionsMarshal.AsSpan(_lines);

    /// <summary>The widest line, by the height from the top of the first capitals to the last baseline.</summary>
    public Vector2 Size { get; private set; }

    public float FontSize { get; private set; }

    public static Vector2 SpriteSize(in TextElement element) =>
        element.Sprite!.Size * MathF.Max(1, MathF.Floor(element.Size / SizePerSpriteScale));

    public void Parse(ReadOnlySpan<char> text, Font font, AssetBundle? assets, IReadOnlyDictionary<string, string>? standIns = null) =>
        _markup.Parse(text, font, assets, standIns, _elements);

    /// <summary>
    /// Breaks the text into lines no wider than <paramref name="maxWidth"/>. A balanced text keeps as many lines as the greedy
    /// break gives, but narrows them to the least width that still holds it in that many, so that the lines come out of near-equal
    /// width and the last is not one short word. Where even the least width leaves a word alone on the last line, as in a column
    /// no wider than a few words, the word before it joins it there if the two fit the room.
    /// </summary>
    public void Arrange(Font font, float size, float maxWidth, float lineSpacing, bool balanced = false)
    {
        FontSize = font.NearestSize(size);
        Measure(size);
        float lineHeight = font.LineHeight(FontSize);
        int lines = Wrap(maxWidth, lineHeight, lineSpacing);
        if (!balanced || lines < 2 || float.IsInfinity(maxWidth))
        {
            return;
        }

        // Narrower never gives fewer lines, so the least width that keeps the count is found by halving; below the widest word a
        // word would be cut.
        float narrow = WidestWord(), wide = maxWidth;
        while (wide - narrow > BalanceStep)
        {
            float middle = (narrow + wide) / 2;
            (narrow, wide) = Wrap(middle, lineHeight, lineSpacing) > lines ? (middle, wide) : (narrow, middle);
        }

        Wrap(wide, lineHeight, lineSpacing);
        if (LoneLastWordCompany() is not int company)
        {
            return;
        }

        // Kept only in as many lines, and where the word taken leaves no line shorter than the lone word was: "I am / here" stays.
        float shortest = ShortestLine();
        if (Wrap(wide, lineHeight, lineSpacing, company, maxWidth) != lines || ShortestLine() <= shortest)
        {
            Wrap(wide, lineHeight, lineSpacing);
        }
    }

    private float ShortestLine()
    {
        float shortest = float.PositiveInfinity;
        foreach (var line in Lines)
        {
            shortest = MathF.Min(shortest, line.Width);
        }

        return shortest;
    }

    /// <param name="lastLineFrom">Where the last line begins, however much of it the line before would hold.</param>
    /// <param name="lastLineWidth">The width that the last line may take.</param>
    private int Wrap(float maxWidth, float lineHeight, float lineSpacing, int lastLineFrom = int.MaxValue, float lastLineWidth = 0)
    {
        _lines.Clear();
        Size = Vector2.Zero;
        int start = 0;
        do
        {
            int end = start >= lastLineFrom ? FindLineEnd(start, lastLineWidth) : Math.Min(FindLineEnd(start, maxWidth), lastLineFrom);
            AddLine(start, end, lineHeight, lineSpacing);
            start = end;
        }
        while (start < _elements.Count);
        return _lines.Count;
    }

    /// <summary>
    /// Where the last word of the line before the last begins, when the last line holds a single word and the line before ends at
    /// a blank and holds more than one; otherwise nothing.
    /// </summary>
    private int? LoneLastWordCompany()
    {
        var lines = Lines;
        if (lines.Length < 2)
        {
            return null;
        }

        var (before, last) = (lines[^2], lines[^1]);
        var elements = Elements;
        if (elements[before.End - 1].Character != ' ')
        {
            return null;
        }

        // Blanks after the last line's word part it from nothing.
        int wordEnd = last.End;
        while (wordEnd > last.Start && elements[wordEnd - 1].Character == ' ')
        {
            wordEnd--;
        }

        for (int i = last.Start; i < wordEnd; i++)
        {
            if (elements[i].Character is ' ' or '\n')
            {
                return null;
            }
        }

        for (int i = before.End - 2; i > before.Start; i--)
        {
            if (elements[i].Character == ' ' && elements[i + 1].Character != ' ')
            {
                return i + 1;
            }
        }

        return null;
    }

    /// <summary>The widest run of elements between blanks, hyphens and line feeds, with its hyphen.</summary>
    private float WidestWord()
    {
        float widest = 0, word = 0;
        foreach (ref var element in Elements)
        {
            if (element.Character is ' ' or '\n')
            {
                word = 0;
                continue;
            }

            word += element.Advance;
            widest = MathF.Max(widest, word);
            word = element.Character == '-' ? 0 : word;
        }

        return widest;
    }

    private void Measure(float size)
    {
        var elements = Elements;
        for (int i = 0; i < elements.Length; i++)
        {
            ref var element = ref elements[i];
            element.Size = element.Font.NearestSize(size);
            char next = i + 1 < elements.Length ? elements[i + 1].Character : ' ';
            element.Advance = element.Sprite is null
                ? element.Font.Advance(element.Character, next, element.Size)
                : SpriteSize(element).X + 1;
        }
    }

    /// <summary>
    /// A line ends after a line feed, or after the last blank or hyphen that fits. A word longer than the line, as a file's path,
    /// is cut after the last slash or backslash that fits, and only where it has none, between two letters.
    /// </summary>
    private int FindLineEnd(int start, float maxWidth)
    {
        var elements = Elements;
        float x = 0;
        int lastBreak = start, lastSeparator = start;
        for (int i = start; i < elements.Length; i++)
        {
            ref var element = ref elements[i];
            element.X = x;
            x += element.Advance;
            if (element.Character == '\n')
            {
                return i + 1;
            }

            if (element.Character != ' ' && x > maxWidth && i > start)
            {
                return lastBreak > start ? lastBreak : lastSeparator > start ? lastSeparator : i;
            }

            if (element.Character is ' ' or '-')
            {
                lastBreak = i + 1;
            }
            else if (element.Character is '/' or '\\')
            {
                lastSeparator = i + 1;
            }
        }

        return elements.Length;
    }

    private void AddLine(int start, int end, float height, float spacing)
    {
        float width = 0;
        foreach (ref var element in Elements[start..end])
        {
            width = element.Character is ' ' or '\n' ? width : element.X + element.Advance;
            height = element.Sprite is null ? height : MathF.Max(height, SpriteSize(element).Y);
        }

        float baseline = _lines.Count == 0 ? FontSize : Size.Y + MathF.Ceiling((_lastLineHeight + height) / 2) + spacing;
        _lines.Add(new TextLine(start, end, width, baseline));
        _lastLineHeight = height;
        Size = new Vector2(MathF.Max(Size.X, width), baseline);
    }
}

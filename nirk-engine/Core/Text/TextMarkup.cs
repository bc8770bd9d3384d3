namespace NIRK.Engine;

/// <summary>One character or inline sprite of a text. Without a colour it takes the label's.</summary>
internal record struct TextElement(char Character, Font Font, Color? Color, Sprite? Sprite = null)
{
    public float Size { get; set; }

    public float Advance { get; set; }

    /// <summary>From the start of its line.</summary>
    public float X { get; set; }
}

/// <summary>
/// Reads the tags br, color, font (of the resources in "Fonts") and sprite (of those in "Sprites/Glyphs", each of which may have a
/// stand-in).
/// Anything else in angle brackets is ordinary text.
/// </summary>
internal sealed class TextMarkup
{
    private const char SpriteCharacter = '\uFFFC';

    private readonly Stack<Color?> _colors = [];
    private readonly Stack<Font> _fonts = [];
    private IReadOnlyDictionary<string, string>? _standIns;

    /// <summary>Without assets, tags are not read at all.</summary>
    public void Parse(
        ReadOnlySpan<char> text, Font font, AssetBundle? assets, IReadOnlyDictionary<string, string>? standIns, List<TextElement> elements)
    {
        _standIns = standIns;
        elements.Clear();
        _colors.Clear();
        _colors.Push(null);
        _fonts.Clear();
        _fonts.Push(font);
        for (int i = 0; i < text.Length; i++)
        {
            if (assets is not null && text[i] == '<' && text[i..].IndexOf('>') is > 0 and var end
                && ApplyTag(text[(i + 1)..(i + end)], assets, elements))
            {
                i += end;
            }
            else if (text[i] is not ('\r' or '\uFEFF'))
            {
                elements.Add(new TextElement(text[i] == '\t' ? ' ' : text[i], _fonts.Peek(), _colors.Peek()));
            }
        }
    }

    private bool ApplyTag(ReadOnlySpan<char> tag, AssetBundle assets, List<TextElement> elements)
    {
        int equals = tag.IndexOf('=');
        var value = ValueOf(tag[(equals + 1)..]);
        switch (equals < 0 ? tag : tag[..equals])
        {
            case "br":
                elements.Add(new TextElement('\n', _fonts.Peek(), null));
                return true;
            case "color" when Color.TryParse(value, out var color):
                _colors.Push(color);
                return true;
            case "font" when assets.TryLoad<Font>($"Fonts/{value}") is { } font:
                _fonts.Push(font);
                return true;
            case "sprite name" when Glyph(value, assets) is { } sprite:
                elements.Add(new TextElement(SpriteCharacter, _fonts.Peek(), null, sprite));
                return true;
            case "/color":
                return Close(_colors);
            case "/font":
                return Close(_fonts);
            default:
                return false;
        }
    }

    private Sprite? Glyph(ReadOnlySpan<char> name, AssetBundle assets)
    {
        var own = name.ToString();
        return _standIns is not null && _standIns.TryGetValue(own, out var standIn) && assets.TryLoad<Sprite>($"Sprites/Glyphs/{standIn}") is { } sprite
            ? sprite
            : assets.TryLoad<Sprite>($"Sprites/Glyphs/{own}");
    }

    private static bool Close<T>(Stack<T> open) => open.Count > 1 && open.TryPop(out _);

    private static ReadOnlySpan<char> ValueOf(ReadOnlySpan<char> text) =>
        text is ['"', .. var quoted] && quoted.IndexOf('"') is >= 0 and var end ? quoted[..end] : text.Trim();
}

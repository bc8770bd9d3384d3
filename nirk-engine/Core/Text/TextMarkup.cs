using System.Globalization;

namespace NIRK.Engine;

/// <summary>Finds what the tags of a text name.</summary>
public interface ITextAssets
{
    Font? FindFont(string name);

    Sprite? FindSprite(string name);
}

/// <summary>One character or inline sprite of a text. Without a colour it takes the label's.</summary>
internal record struct TextElement(char Character, Font Font, Color? Color, Sprite? Sprite = null)
{
    public float Size { get; set; }

    public float Advance { get; set; }

    /// <summary>From the start of its line.</summary>
    public float X { get; set; }
}

/// <summary>Reads the tags br, color, font and sprite. Anything else in angle brackets is ordinary text.</summary>
internal sealed class TextMarkup
{
    private const char SpriteCharacter = '\uFFFC';

    private readonly Stack<Color?> _colors = [];
    private readonly Stack<Font> _fonts = [];

    /// <summary>Without assets, tags are not read at all.</summary>
    public void Parse(ReadOnlySpan<char> text, Font font, ITextAssets? assets, List<TextElement> elements)
    {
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

    private bool ApplyTag(ReadOnlySpan<char> tag, ITextAssets assets, List<TextElement> elements)
    {
        int equals = tag.IndexOf('=');
        var value = ValueOf(tag[(equals + 1)..]);
        switch (equals < 0 ? tag : tag[..equals])
        {
            case "br":
                elements.Add(new TextElement('\n', _fonts.Peek(), null));
                return true;
            case "color" when ParseColor(value) is { } color:
                _colors.Push(color);
                return true;
            case "font" when assets.FindFont(value.ToString()) is { } font:
                _fonts.Push(font);
                return true;
            case "sprite name" when assets.FindSprite(value.ToString()) is { } sprite:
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

    private static bool Close<T>(Stack<T> open) => open.Count > 1 && open.TryPop(out _);

    private static ReadOnlySpan<char> ValueOf(ReadOnlySpan<char> text) =>
        text is ['"', .. var quoted] && quoted.IndexOf('"') is >= 0 and var end ? quoted[..end] : text.Trim();

    private static Color? ParseColor(ReadOnlySpan<char> text)
    {
        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint value))
        {
            return null;
        }

        uint rgba = digits.Length == 6 ? value << 8 | 0xFF : value;
        return new Color(Channel(24), Channel(16), Channel(8), Channel(0));

        float Channel(int shift) => (byte)(rgba >> shift) / 255f;
    }
}

using SkiaSharp;

namespace Ravok.Content;

/// <summary>
/// Turns pixel art written as text into sprites. "k = Ink" gives a letter a palette colour from there on, "[Name]" starts a sprite,
/// and the rows of letters follow, with "." for nothing. "#" starts a comment line. Settings such as "border=3" may follow the name;
/// "outline=Ink" draws a line around the art.
/// </summary>
public static class PixelSheet
{
    public static void Write(SpriteWriter writer, string source)
    {
        var legend = new Dictionary<char, SKColor> { ['.'] = SKColors.Transparent };
        var sprites = new List<(string[] Heading, List<SKColor[]> Rows)>();
        foreach (string line in source.Split('\n', StringSplitOptions.TrimEntries))
        {
            switch (line)
            {
                case "" or ['#', ..]:
                    break;
                case [var letter, ' ', '=', ' ', .. var color]:
                    legend[letter] = Palette.Named(color);
                    break;
                case ['[', ..]:
                    sprites.Add((line.Split(['[', ']', ' '], StringSplitOptions.RemoveEmptyEntries), []));
                    break;
                case not null when sprites.Count > 0 && line.All(legend.ContainsKey):
                    sprites[^1].Rows.Add([.. line.Select(letter => legend[letter])]);
                    break;
                default:
                    throw new ContentException($"The row \"{line}\" has a letter without a colour, or belongs to no sprite.");
            }
        }

        foreach (var (heading, rows) in sprites)
        {
            WriteSprite(writer, heading[0], heading[1..], rows);
        }
    }

    private static void WriteSprite(SpriteWriter writer, string name, string[] settings, List<SKColor[]> rows)
    {
        if (rows.Count == 0 || rows.Any(row => row.Length != rows[0].Length))
        {
            throw new ContentException($"\"{name}\" needs rows of one length.");
        }

        using var bitmap = new SKBitmap(rows[0].Length, rows.Count) { Pixels = [.. rows.SelectMany(row => row)] };
        using var outlined = Setting("outline") is { } line ? bitmap.Outlined(Palette.Named(line)) : null;
        writer.Write(name, outlined ?? bitmap, SpriteOptions.Parse(Setting));

        string? Setting(string key) => settings.FirstOrDefault(word => word.StartsWith($"{key}="))?[(key.Length + 1)..];
    }
}

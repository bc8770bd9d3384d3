/*
 * Checks the .txt tables directly inside the Text folder line by line and joins them into one
 * table. Build gathers the rows in memory and writes only after the last line has passed, so a
 * missing text or a key defined twice throws before either output is written.
 */
using System.Text;

namespace Ravok.Content;

/// <summary>Merges the UTF-8 tables under "Text", one for each area of the game, into the game's language files.</summary>
public static class LocalizationStep
{
    private const string SourceFolder = "Text";
    private const string Language = "English";

    public static ContentStep Step { get; } = new("localization", [SourceFolder, "TextBuilding"], Build);

    private static void Build(StepContext context)
    {
        var fileOfKey = new Dictionary<string, string>();
        var table = new StringBuilder();
        // GetFiles promises no order, so the ordinal sort fixes the order of the rows and which
        // file is blamed for a duplicate.
        foreach (string path in Directory.GetFiles(context.Source(SourceFolder), "*.txt").Order(StringComparer.Ordinal))
        {
            string file = $"{SourceFolder}/{Path.GetFileName(path)}";
            foreach (string line in File.ReadLines(path).Select(line => line.Trim()).Where(line => line is not ("" or ['#', ..])))
            {
                // Only the first space splits: "greet Hello there" gives "greet" and "Hello
                // there", while a key alone gives one part and throws.
                if (line.Split(' ', 2, StringSplitOptions.TrimEntries) is not [var key, var text])
                {
                    throw new ContentException($"{file}: the key \"{line}\" has no text.");
                }

                if (!fileOfKey.TryAdd(key, file))
                {
                    throw new ContentException($"{file}: the key \"{key}\" is already defined in {fileOfKey[key]}.");
                }

                table.Append($"{key} {text}\n");
            }
        }

        context.Write(DataPaths.Versioned("Localization/Languages.txt"), Language);
        context.Write(DataPaths.Versioned($"Localization/{Language}.txt"), Encoding.Unicode.GetBytes(table.ToString()));
    }
}

using System.Text;

namespace NIRK.Core.Game;

/// <summary>The format of the language files and the sound aliases: a key, one space and its text on each line; "#" starts a comment line.</summary>
public static class NirkTextTable
{
    /// <summary>The lines of a file, free of its byte-order mark and of carriage returns.</summary>
    public static string[] Lines(byte[] file, Encoding encoding) => encoding.GetString(file).TrimStart('\uFEFF').Replace("\r\n", "\n").Split('\n');

    public static IEnumerable<(string Key, string Text)> Entries(byte[] file, Encoding encoding) => Lines(file, encoding)
        .Select(line => line.Trim().Split(' ', 2))
        .Where(pieces => pieces is [not ['#', ..], _])
        .Select(pieces => (pieces[0], pieces[1]));

    /// <summary>
    /// The entries of a file that the game reads, which must be text in the encoding given, each with a key of letters, digits, "."
    /// and "_". Read leniently, a file of another encoding or of no text gives keys that nobody asks for.
    /// </summary>
    /// <param name="encoding">A strict one, which refuses bytes that are no text.</param>
    /// <param name="mayBeEmpty">Whether a file without entries will do.</param>
    /// <exception cref="InvalidDataException">Names the file and the first fault.</exception>
    public static (string Key, string Text)[] CheckedEntries(NirkFileShape shape, byte[] file, Encoding encoding, bool mayBeEmpty = false)
    {
        (string Key, string Text)[] entries;
        try
        {
            entries = [.. Entries(file, encoding)];
        }
        catch (DecoderFallbackException)
        {
            throw shape.Fault("it", $"is no {encoding.WebName} text");
        }

        foreach (var (key, _) in entries)
        {
            if (!IsKey(key))
            {
                throw shape.Fault($"the key \"{key}\"", "is no key: a key is letters, digits, \".\" and \"_\"");
            }
        }

        return entries.Length > 0 || mayBeEmpty ? entries : throw shape.Fault("it", "holds no entries");
    }

    private static bool IsKey(string key)
    {
        foreach (char letter in key)
        {
            if (!(char.IsAsciiLetterOrDigit(letter) || letter is '.' or '_'))
            {
                return false;
            }
        }

        return true;
    }
}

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
}

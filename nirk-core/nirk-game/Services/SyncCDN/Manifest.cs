using System.Security.Cryptography;
using System.Text;

namespace NIRK.Core.Services;

/// <summary>The list of a data version's files: on each line a relative path, a tab and the file's MD5 digest.</summary>
internal static class Manifest
{
    public const string FileName = "manifest.txt";

    public static string DigestOf(byte[] file) => Convert.ToHexStringLower(MD5.HashData(file));

    public static string[] Lines(byte[] manifest) => Encoding.UTF8.GetString(manifest).Split('\n');

    /// <summary>Null for a line of another form, or whose path would leave the version's folder.</summary>
    public static (string Name, string Digest)? ReadLine(string line) =>
        line.Split('\t') is [var name, var digest] && NirkFiles.IsPlainRelativePath(name) ? (name, digest) : null;

    /// <summary>The files named by a manifest's lines, or null when a line is of another form.</summary>
    public static HashSet<string>? Names(byte[] manifest)
    {
        HashSet<string> names = new(StringComparer.Ordinal);
        foreach (string line in Lines(manifest))
        {
            if (line.Length == 0)
            {
                continue;
            }

            if (ReadLine(line) is not var (name, _))
            {
                return null;
            }

            names.Add(name);
        }

        return names;
    }

    /// <summary>
    /// What keeps a version folder from being run: a file the game reads that its manifest leaves out, or a listed file that is
    /// missing or changed. Null when there is nothing.
    /// </summary>
    public static string? FindFault(string folder, IReadOnlySet<string> required)
    {
        if (Load($"{folder}/{FileName}") is not { } manifest || Names(manifest) is not { } names)
        {
            return $"{folder}/{FileName} cannot be read.";
        }

        if (required.FirstOrDefault(name => !names.Contains(name)) is { } left)
        {
            return $"{folder}/{FileName} leaves out {left}.";
        }

        return MatchesLocalFiles(folder) ? null : $"A file listed in {folder}/{FileName} is missing or changed.";
    }

    public static bool MatchesLocalFiles(string folder) =>
        Load($"{folder}/{FileName}") is { } manifest
        && Lines(manifest).All(line => line.Length == 0 || (ReadLine(line) is var (name, digest) && Matches($"{folder}/{name}", digest)));

    private static bool Matches(string path, string digest)
    {
        string? local = Load(path) is { } file ? DigestOf(file) : null;
        if (local is not null && local != digest)
        {
            NirkDebug.LogWarning($"[Nirk][SyncCDN] Local file {path} has an invalid MD5. local: {local}, remote: {digest}");
        }

        return local == digest;
    }

    private static byte[]? Load(string path)
    {
        var loaded = new NirkLocalFileSystem().LoadBinary(path);
        if (!loaded.Succeeded)
        {
            NirkDebug.LogError($"[Nirk][SyncCDN] Error checking version locally: {loaded.Error}");
        }

        return loaded.Result;
    }
}

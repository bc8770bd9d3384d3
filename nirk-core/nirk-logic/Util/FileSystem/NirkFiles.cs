using System.Diagnostics.CodeAnalysis;
using System.Text;

namespace NIRK.Core.Logic;

/// <summary>The two rules of file handling: a save never leaves half a file, and a path from outside never leaves its root.</summary>
public static class NirkFiles
{
    /// <summary>Writes UTF-8 text without a byte-order mark.</summary>
    public static void WriteAtomically(string fullPath, string text) => WriteAtomically(fullPath, Encoding.UTF8.GetBytes(text));

    /// <summary>Writes a temporary file and renames it into place, creating folders. A failure leaves the old file intact.</summary>
    public static void WriteAtomically(string fullPath, ReadOnlySpan<byte> contents)
    {
        string folder = Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(fullPath))!).FullName;
        string temporaryPath = Path.Join(folder, Path.GetRandomFileName() + ".tmp");
        try
        {
            using (var stream = new FileStream(temporaryPath, FileMode.CreateNew))
            {
                stream.Write(contents);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporaryPath, fullPath, overwrite: true);
        }
        finally
        {
            File.Delete(temporaryPath);
        }
    }

    /// <summary>Whether a path is names joined by "/" and nothing else, so that it means the same place under any root on any system.</summary>
    public static bool IsPlainRelativePath(string path) =>
        !path.Any(letter => char.IsControl(letter) || letter is '\\' or ':')
        && path.Split('/').All(name => name.Length > 0 && name[^1] is not ('.' or ' '));

    /// <summary>The full path of a file or folder under a root. A leading slash stands for the root.</summary>
    /// <exception cref="UnauthorizedAccessException">The path resolves to somewhere else.</exception>
    public static string ResolveUnderRoot(string root, string relativePath) => TryResolveUnderRoot(root, relativePath, out string? fullPath)
        ? fullPath
        : throw new UnauthorizedAccessException($"The path '{relativePath}' leaves its folder.");

    public static bool TryResolveUnderRoot(string root, string relativePath, [NotNullWhen(true)] out string? fullPath)
    {
        fullPath = null;
        if (relativePath.Contains('\0'))
        {
            return false;
        }

        // The closing separator keeps "data-old" from passing as part of "data".
        string fullRoot = Path.GetFullPath(root + Path.DirectorySeparatorChar);
        string resolved = Path.GetFullPath(Path.Combine(fullRoot, relativePath.TrimStart('/', Path.DirectorySeparatorChar)));
        fullPath = resolved.StartsWith(fullRoot, StringComparison.Ordinal) ? resolved : null;
        return fullPath is not null;
    }
}

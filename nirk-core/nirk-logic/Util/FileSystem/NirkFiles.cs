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

    /// <summary>The full path of a file or folder under a root, or false if the path, or a symbolic link on its way, leads elsewhere.</summary>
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
        fullPath = resolved.StartsWith(fullRoot, StringComparison.Ordinal) && LinksStayUnder(fullRoot, resolved) ? resolved : null;
        return fullPath is not null;
    }

    /// <summary>Whether a path under a root still lies under it once every symbolic link on the way has been followed.</summary>
    /// <remarks>The root may itself be reached through links. Names that do not exist yet are taken as they stand.</remarks>
    public static bool LinksStayUnder(string root, string fullPath)
    {
        try
        {
            string realRoot = Path.TrimEndingDirectorySeparator(FollowLinks(Path.GetFullPath(root)));
            string realPath = FollowLinks(Path.GetFullPath(fullPath));
            return realPath == realRoot || realPath.StartsWith(realRoot + Path.DirectorySeparatorChar, StringComparison.Ordinal);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A loop of links, or a folder that may not be looked into, leads nowhere that can be vouched for.
            return false;
        }
    }

    /// <summary>A full path with each symbolic link on it replaced by where it leads, name by name, as the system would follow it.</summary>
    /// <exception cref="IOException">The links form a loop.</exception>
    private static string FollowLinks(string fullPath)
    {
        // The limit of the systems that the game runs on, so that a loop of links ends as it would there.
        const int MostLinks = 40;
        int followed = 0;
        string current = Path.GetPathRoot(fullPath)!;
        var names = new Stack<string>(SplitNames(fullPath[current.Length..]).Reverse());
        while (names.TryPop(out string? name))
        {
            if (name == "..")
            {
                current = Path.GetDirectoryName(current) ?? current;
                continue;
            }

            string next = Path.Join(current, name);
            if (new FileInfo(next).LinkTarget is not { } target)
            {
                current = next;
                continue;
            }

            if (++followed > MostLinks)
            {
                throw new IOException($"The symbolic links at {fullPath} form a loop.");
            }

            // A relative target starts from the link's folder, an absolute one from the top again.
            if (Path.IsPathRooted(target))
            {
                current = Path.GetPathRoot(target)!;
                target = target[current.Length..];
            }

            foreach (string part in SplitNames(target).Reverse())
            {
                names.Push(part);
            }
        }

        return current;
    }

    private static IEnumerable<string> SplitNames(string path) => path
        .Split([Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar], StringSplitOptions.RemoveEmptyEntries)
        .Where(name => name != ".");
}

using System.Security.Cryptography;

namespace Ravok.Content;

/// <summary>Lists the files of the data version with their digests, so that the data folder can be put on a content host as it is.</summary>
public static class ManifestWriter
{
    /// <summary>Returns the files that it wrote.</summary>
    public static IEnumerable<string> Write(string dataFolder, IEnumerable<string> builtFiles)
    {
        string folder = DataPaths.Versioned("");
        string manifest = string.Concat(builtFiles
            .Where(file => file.StartsWith(folder, StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .Select(file => $"{file[folder.Length..]}\t{Convert.ToHexStringLower(MD5.HashData(File.ReadAllBytes(Path.Combine(dataFolder, file))))}\n"));

        var context = new StepContext(sourceFolder: "", dataFolder);
        if (manifest.Length > 0)
        {
            context.Write(DataPaths.Versioned("manifest.txt"), manifest);
        }

        return context.Written;
    }
}

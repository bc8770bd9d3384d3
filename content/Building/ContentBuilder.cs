/*
 * Runs the content steps in parallel, skips those whose sources are unchanged, and clears out
 * files that no step claims any more. Build sends each step through BringUpToDate, which compares
 * a fresh digest with the step's stamp and returns the step's file list either way. Only when all
 * lists are in can it look for clashes, write the manifest and delete the rest, since a missing
 * list would cost a step its files.
 */
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;

namespace Ravok.Content;

/// <summary>
/// Brings the data folder up to date. Each step leaves a stamp: the digest of its sources, then the files that it wrote.
/// </summary>
public sealed class ContentBuilder(string sourceFolder, string outputFolder, TextWriter log)
{
    private const string BuilderSources = "Building";

    public string DataFolder { get; } = Path.Combine(outputFolder, "Data");

    private string StampFolder { get; } = Path.Combine(outputFolder, "stamps");

    public void Build(IEnumerable<ContentStep> steps)
    {
        Directory.CreateDirectory(DataFolder);
        Directory.CreateDirectory(StampFolder);
        try
        {
            var files = steps.AsParallel().SelectMany(BringUpToDate).ToList();
            // Without a clash the default pair has a null key, and the pattern does not match.
            // Lists read from stamps count too, so a clash is reported again on the next run.
            if (files.CountBy(file => file).FirstOrDefault(count => count.Value > 1).Key is { } contested)
            {
                throw new ContentException($"\"{contested}\" is written by two steps.");
            }

            RemoveAllBut([.. files, .. ManifestWriter.Write(DataFolder, files)]);
        }
        catch (AggregateException errors) when (errors.Flatten().InnerExceptions.All(error => error is ContentException))
        {
            throw new ContentException(string.Join(" ", errors.Flatten().InnerExceptions.Select(error => error.Message)));
        }
    }

    private string[] BringUpToDate(ContentStep step)
    {
        string stampPath = Path.Combine(StampFolder, step.Name + ".txt");
        string digest = DigestOf(step);
        // An empty stamp fails the list pattern and leads to a rebuild. The outputs are checked
        // for existence only, not for their content.
        if (File.Exists(stampPath)
            && File.ReadAllLines(stampPath) is [var builtFrom, .. var files]
            && builtFrom == digest
            && files.All(file => File.Exists(Path.Combine(DataFolder, file))))
        {
            return files;
        }

        // A step that fails half-way must not look finished when its sources are changed back.
        File.Delete(stampPath);
        var watch = Stopwatch.StartNew();
        var context = new StepContext(sourceFolder, DataFolder);
        step.Build(context);
        string[] written = [.. context.Written];
        File.WriteAllLines(stampPath, [digest, .. written]);
        log.WriteLine($"{step.Name}: {written.Length} files in {watch.ElapsedMilliseconds} ms");
        return written;
    }

    private string DigestOf(ContentStep step)
    {
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        // The builder's own folder counts as a source of each step, so a change there reruns them
        // all. Paths are hashed along with contents, which makes a renamed file count as a change.
        foreach (string file in step.Sources.Append(BuilderSources).SelectMany(FilesOf))
        {
            hash.AppendData(Encoding.UTF8.GetBytes(Path.GetRelativePath(sourceFolder, file)));
            hash.AppendData(File.ReadAllBytes(file));
        }

        return Convert.ToHexString(hash.GetHashAndReset());
    }

    private IEnumerable<string> FilesOf(string source)
    {
        string path = Path.Combine(sourceFolder, source);
        if (Directory.Exists(path))
        {
            // The digest depends on the order of the files, and the file system promises none.
            return Directory.EnumerateFiles(path, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal);
        }

        return File.Exists(path) ? [path] : throw new ContentException($"The source \"{source}\" does not exist.");
    }

    private void RemoveAllBut(IEnumerable<string> files)
    {
        // Full paths make the steps' forward slashes comparable with the separators that the
        // platform returns.
        var kept = files.Select(file => Path.GetFullPath(Path.Combine(DataFolder, file))).ToHashSet();
        foreach (string file in Directory.GetFiles(DataFolder, "*", SearchOption.AllDirectories))
        {
            if (!kept.Contains(Path.GetFullPath(file)))
            {
                File.Delete(file);
            }
        }
    }
}

using System.Collections.Concurrent;
using System.Text;

namespace Ravok.Content;

/// <summary>What a running step reads from and writes to. A step may use it from several threads.</summary>
public sealed class StepContext(string sourceFolder, string dataFolder)
{
    private readonly ConcurrentDictionary<string, bool> _written = new();

    /// <summary>The files written so far, relative to the data folder.</summary>
    public IEnumerable<string> Written => _written.Keys.Order(StringComparer.Ordinal);

    /// <summary>The full path of a file or folder under "content".</summary>
    public string Source(string path) => Path.Combine(sourceFolder, path);

    public void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Writes a file of the data folder. An unchanged file keeps its date, so that it is not copied again.</summary>
    public void Write(string path, ReadOnlySpan<byte> bytes)
    {
        if (!_written.TryAdd(path, true))
        {
            throw new ContentException($"\"{path}\" is written twice.");
        }

        string target = Path.Combine(dataFolder, path);
        if (File.Exists(target) && bytes.SequenceEqual(File.ReadAllBytes(target)))
        {
            return;
        }

        Directory.CreateDirectory(Path.GetDirectoryName(target)!);
        File.WriteAllBytes(target, bytes);
    }
}

/*
 * Enters an environment whose log and data paths belong to one test, and leaves it again on
 * Dispose. Log and Root are set by initializers, which run before the constructor body that uses
 * them.
 */
using System.Collections.Concurrent;

namespace NIRK.Core.Logic.Tests;

/// <summary>An environment for one test, with a captured log and temporary data folders.</summary>
internal sealed class Sandbox : IDisposable
{
    private readonly IDisposable _scope;

    public Sandbox() => _scope = new NirkEnvironment
    {
        LogSink = (_, line) => Log.Enqueue(line),
        PersistentDataPath = Path.Join(Root, "saved"),
        StreamingAssetsPath = Path.Join(Root, "packaged"),
        GameKey = "Game",
        VersionPath = "1.0/2.0",
    }.Enter();

    public string Root { get; } = Directory.CreateTempSubdirectory("logic-tests-").FullName;

    public ConcurrentQueue<string> Log { get; } = [];

    /// <summary>
    /// Paths are relative, sorted and written with forward slashes, so that tests can compare them
    /// with fixed lists.
    /// </summary>
    public string[] Files =>
    [
        .. Directory.GetFiles(Root, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(Root, path).Replace('\\', '/'))
            .Order(),
    ];

    public void Write(string path, string text) => NirkFiles.WriteAtomically(Path.Join(Root, path), text);

    public void Dispose()
    {
        // The environment is left before its folders are deleted.
        _scope.Dispose();
        Directory.Delete(Root, recursive: true);
    }
}

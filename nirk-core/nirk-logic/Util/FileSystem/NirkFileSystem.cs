using System.Text.Json.Nodes;

namespace NIRK.Core.Logic;

/// <summary>Maps a relative path to a full one, or to null if there is none.</summary>
public delegate string? NirkPathGetter(string relativePath);

/// <summary>Loads and saves files by relative path. Its operations never throw: a failure is part of the result.</summary>
public abstract class NirkFileSystem
{
    /// <summary>A path in the folder that the game writes to.</summary>
    public static string GetPersistentPath(string relativePath) =>
        NirkFiles.ResolveUnderRoot(Require(NirkEnvironment.Current.PersistentDataPath, "persistent"), relativePath);

    /// <summary>A path in the read-only folder that ships with the game.</summary>
    public static string GetStreamingPath(string relativePath) =>
        NirkFiles.ResolveUnderRoot(Require(NirkEnvironment.Current.StreamingAssetsPath, "streaming"), relativePath);

    /// <summary>The persistent path if a file lies there, and otherwise the streaming path.</summary>
    public static string GetPersistentThenStreamingPath(string relativePath)
    {
        if (NirkEnvironment.Current.PersistentDataPath is not null)
        {
            string persistentPath = GetPersistentPath(relativePath);
            NirkDebug.LogInfo($"[NIRK_FS] Attempting persistent path: {persistentPath}");
            if (File.Exists(persistentPath))
            {
                return persistentPath;
            }
        }

        string streamingPath = GetStreamingPath(relativePath);
        NirkDebug.LogInfo($"[NIRK_FS] Attempting streaming path: {streamingPath}");
        return streamingPath;
    }

    public abstract NirkFileSystemResult<JsonObject> LoadJSON(string relativePath);

    public abstract NirkFileSystemResult<bool> SaveJSON(string relativePath, JsonObject json);

    public abstract NirkFileSystemResult<byte[]> LoadBinary(string relativePath);

    public abstract NirkFileSystemResult<bool> SaveBinary(string relativePath, byte[] fileContents);

    protected static NirkFileSystemResult<JsonObject> ParseJson(string relativePath, NirkFileSystemResult<string> text) => text.Succeeded
        ? Attempt<JsonObject>("loading", relativePath, () => new(NirkJsonText.ParseObject(text.Result), null))
        : new(null, text.Error);

    /// <summary>Runs an operation, and turns whatever it throws into an error text.</summary>
    protected static NirkFileSystemResult<T> Attempt<T>(string activity, string relativePath, Func<NirkFileSystemResult<T>> operation)
    {
        try
        {
            return operation();
        }
        catch (Exception error)
        {
            return new(default, $"Error {activity} file {relativePath}, {error.Message}");
        }
    }

    private static string Require(string? folder, string kind) =>
        folder ?? throw new InvalidOperationException($"[NIRK_FS] No {kind} data folder is set.");
}

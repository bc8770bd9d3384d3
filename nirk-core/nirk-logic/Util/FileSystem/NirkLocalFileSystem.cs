/*
 * Reads and writes files on local storage, at the places two path getters choose: one for loads,
 * one for saves. Both loads go through Load, and both saves end in SaveBinary, which replaces the
 * file atomically. These operations run inside Attempt, so an exception comes back as the error
 * text of the result. Clearing the persistent folder runs outside it and throws on failure.
 */
using System.Text;
using System.Text.Json.Nodes;

namespace NIRK.Core.Logic;

/// <summary>The file system on local storage.</summary>
public sealed class NirkLocalFileSystem(NirkPathGetter loadPathGetter, NirkPathGetter savePathGetter) : NirkFileSystem
{
    /// <summary>Loads a saved file in preference to a packaged one, and saves to the persistent folder.</summary>
    public NirkLocalFileSystem()
        : this(GetPersistentThenStreamingPath, GetPersistentPath)
    {
    }

    /// <summary>Deletes every file in and below the persistent folder. The folders stay.</summary>
    public static void ClearLocalFilesystem() => ClearLocalDirectory(new DirectoryInfo(GetPersistentPath("")));

    public override NirkFileSystemResult<JsonObject> LoadJSON(string relativePath) =>
        ParseJson(relativePath, Load(relativePath, File.ReadAllText));

    public override NirkFileSystemResult<byte[]> LoadBinary(string relativePath) => Load(relativePath, File.ReadAllBytes);

    /// <summary>
    /// The outer Attempt is there for the serialization. SaveBinary reports its own failures as a
    /// result, which passes through unchanged.
    /// </summary>
    public override NirkFileSystemResult<bool> SaveJSON(string relativePath, JsonObject json) =>
        Attempt("writing", relativePath, () => SaveBinary(relativePath, Encoding.UTF8.GetBytes(NirkJsonText.Write(json))));

    public override NirkFileSystemResult<bool> SaveBinary(string relativePath, byte[] fileContents) =>
        Attempt<bool>("writing", relativePath, () =>
        {
            // A getter's null becomes an exception here, which Attempt turns into "Error writing
            // file a.json, There is no place to save it."
            string fullPath = savePathGetter(relativePath) ?? throw new IOException("There is no place to save it.");
            NirkFiles.WriteAtomically(fullPath, fileContents);
            NirkDebug.LogInfo($"[NIRK_LFS] File written at: {fullPath}");
            return new(true, null);
        });

    private static void ClearLocalDirectory(DirectoryInfo directory)
    {
        foreach (FileInfo file in directory.GetFiles())
        {
            // For a symbolic link this removes the link and leaves its target.
            file.Delete();
        }

        // What a link points to is not ours to delete.
        foreach (DirectoryInfo folder in directory.GetDirectories().Where(folder => folder.LinkTarget is null))
        {
            ClearLocalDirectory(folder);
        }
    }

    private NirkFileSystemResult<T> Load<T>(string relativePath, Func<string, T> read) => Attempt<T>("loading", relativePath, () =>
    {
        string? fullPath = loadPathGetter(relativePath);
        NirkDebug.LogInfo($"[NIRK_LFS] Reading file from: {fullPath}");
        // File.Exists is false for null, so a getter without a path gives the same FileNotFound
        // result as a missing file.
        return File.Exists(fullPath) ? new(read(fullPath), null) : new(default, $"FileNotFound: {relativePath}");
    });
}

/*
 * Holds a JSON object in memory that the constructor loads once; getters and setters touch only
 * that object until Save writes it out. A missing or unreadable file gives an empty set. After an
 * unreadable one, KeepCopy must have put its bytes aside before Save may replace it. Both the copy
 * and the save go through WriteAtomically.
 */
using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace NIRK.Engine;

/// <summary>Texts and integers by key, kept in one file and saved explicitly. Storage faults are logged, not raised.</summary>
public sealed class Preferences
{
    private const int CopyNameDigits = 8;

    private readonly string _path;
    private readonly Log _log;
    private readonly bool _ownerOnly;
    private readonly JsonObject _values;

    // Set while the file holds what could not be read and has no copy yet: saving over it would lose it unseen.
    private bool _mustKeepCopy;

    internal Preferences(string path, Log log, bool ownerOnly = false)
    {
        (_path, _log, _ownerOnly) = (path, log, ownerOnly);
        _values = Read();
    }

    public bool Contains(string key) => _values.ContainsKey(key);

    /// <summary>
    /// A missing key, a JSON null and a value of another type all give null.
    /// </summary>
    public string? GetString(string key) => _values[key] is JsonValue value && value.TryGetValue(out string? text) ? text : null;

    public string GetString(string key, string fallback) => GetString(key) ?? fallback;

    /// <summary>
    /// A number that is not a whole int, such as 1.5, gives the fallback as well.
    /// </summary>
    public int GetInt(string key, int fallback = 0) => _values[key] is JsonValue value && value.TryGetValue(out int number) ? number : fallback;

    public void SetString(string key, string value) => _values[key] = value;

    public void SetInt(string key, int value) => _values[key] = value;

    public void Delete(string key) => _values.Remove(key);

    /// <summary>Writes beside the file and then renames, so that a crash leaves the old values or the new.</summary>
    public bool Save()
    {
        // Read has already tried to copy once; if that failed, each save tries again until a copy
        // succeeds.
        if (_mustKeepCopy && !KeepCopy())
        {
            _log.Error($"{_path} is not saved, so that the file that could not be read is not lost.");
            return false;
        }

        try
        {
            WriteAtomically(_path, stream =>
            {
                // Disposal at the end of the lambda empties the writer's buffer into the stream,
                // before WriteAtomically flushes that to disk.
                using var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
                _values.WriteTo(writer);
            });
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            _log.Error($"{_path} could not be saved: {error.Message}");
            return false;
        }
    }

    private JsonObject Read()
    {
        if (!File.Exists(_path))
        {
            return [];
        }

        try
        {
            // A repeated key then raises a JsonException, so the file is treated as damaged.
            var options = new JsonDocumentOptions { AllowDuplicateProperties = false };
            return JsonNode.Parse(File.ReadAllBytes(_path), documentOptions: options) as JsonObject
                ?? throw new JsonException("It does not hold an object.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            _log.Warning($"{_path} could not be read and is ignored: {error.Message}");
            // Set before the call, because KeepCopy clears it on success.
            _mustKeepCopy = true;
            KeepCopy();
            return [];
        }
    }

    /// <summary>Copies the file that could not be read beside it, named by its content so that each damaged file is kept once.</summary>
    private bool KeepCopy()
    {
        try
        {
            byte[] damaged = File.ReadAllBytes(_path);
            // The same bytes give the same name, so a file that is still damaged at the next start
            // replaces its own copy instead of adding another.
            string copyPath = $"{_path}.damaged-{Convert.ToHexStringLower(SHA256.HashData(damaged))[..CopyNameDigits]}";
            WriteAtomically(copyPath, stream => stream.Write(damaged));
            _log.Warning($"The file that could not be read was kept as {copyPath}.");
            _mustKeepCopy = false;
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            _log.Error($"{_path} could not be copied aside: {error.Message}");
            return false;
        }
    }

    private void WriteAtomically(string path, Action<Stream> write)
    {
        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (_ownerOnly && !OperatingSystem.IsWindows())
        {
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        }

        string temporary = path + ".tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        // CreateNew fails on an existing file, so a leftover from an interrupted write has to go
        // first. The Unix mode, too, takes effect only when a file is created.
        File.Delete(temporary);
        using (var stream = new FileStream(temporary, options))
        {
            write(stream);
            // The contents must reach the disk before the rename, or a crash could leave the final
            // name on incomplete data.
            stream.Flush(flushToDisk: true);
        }

        File.Move(temporary, path, overwrite: true);
    }
}

using System.Text.Json.Nodes;

namespace NIRK.Ravok.Game;

/// <summary>All that the game remembers of a player: read once from "progress.json", and rewritten whole by every save.</summary>
public sealed class RavokProgressDAO(RavokMetaGameConfigDAO metaGameConfig)
{
    private readonly NirkLocalFileSystem _lfs = new(NirkLocalFileSystem.GetPersistentPath, NirkLocalFileSystem.GetPersistentPath);
    private readonly string _path = $"{NirkServices.GetInstance().GameKey}/Persistent/progress.json";

    private const string TemporaryExtension = ".tmp";

    // Set while the file holds something that memory lacks: it is not replaced until a copy of it exists.
    private bool _mustKeepCopy;

    public RavokProgressBoutsDAO BoutsProgress { get; } = new();

    public RavokProgressTournametsDAO TournamentsProgress { get; } = new(metaGameConfig);

    public RavokProgressPowerupsDAO PowerupsProgress { get; } = new();

    public RavokPreferencesDAO Preferences { get; } = new();

    public RavokSpecialsProgressDAO SpecialsProgress { get; } = new();

    public void Load()
    {
        TakeNewestCompleteSave();
        var loaded = _lfs.LoadJSON(_path);
        if (loaded.Result is { } root)
        {
            var reader = new ProgressReader();
            BoutsProgress.Load(root, reader);
            TournamentsProgress.Load(root, reader);
            PowerupsProgress.Load(root, reader);
            Preferences.Load(root, reader);
            SpecialsProgress.Load(root, reader);
            _mustKeepCopy = reader.SkippedAny;
        }
        else if (loaded.Error!.StartsWith("FileNotFound: ", StringComparison.Ordinal))
        {
            NirkDebug.LogInfo("[Ravok][Metagame] Progress file not found, starting a new game.");
        }
        else
        {
            NirkDebug.LogError($"[Ravok][Metagame] The progress file cannot be read, starting a new game: {loaded.Error}");
            _mustKeepCopy = true;
        }

        if (KeepCopyIfNeeded() is { } error)
        {
            NirkDebug.LogError($"[Ravok][Metagame] {error}");
        }
    }

    /// <exception cref="IOException">The file was not written; the error has been logged.</exception>
    public void Save()
    {
        if (!TrySave(out string? error))
        {
            throw new IOException(error);
        }
    }

    /// <summary>
    /// For callers that must finish whatever happens: a failure is logged and told to the player once, and the state stays in memory
    /// for the next save.
    /// </summary>
    public bool TrySave() => TrySave(out _);

    /// <summary>Switches the music and saves it. Answers the state that holds: the stored one when the save failed.</summary>
    public bool SaveMusicOn(bool musicOn) =>
        SavePreference(musicOn, static preferences => preferences.MusicOn, static (preferences, on) => preferences.MusicOn = on);

    /// <summary>Switches the sound effects and saves it. Answers the state that holds: the stored one when the save failed.</summary>
    public bool SaveSfxOn(bool sfxOn) =>
        SavePreference(sfxOn, static preferences => preferences.SfxOn, static (preferences, on) => preferences.SfxOn = on);

    // A switch that the file does not hold would show one state now and come back in the other at the next start.
    private bool SavePreference(bool value, Func<RavokPreferencesDAO, bool> read, Action<RavokPreferencesDAO, bool> write)
    {
        bool before = read(Preferences);
        write(Preferences, value);
        if (TrySave())
        {
            return value;
        }

        write(Preferences, before);
        return before;
    }

    private bool TrySave(out string? error)
    {
        JsonObject root = [];
        BoutsProgress.Save(root);
        TournamentsProgress.Save(root);
        PowerupsProgress.Save(root);
        Preferences.Save(root);
        SpecialsProgress.Save(root);
        error = KeepCopyIfNeeded() ?? _lfs.SaveJSON(_path, root).Error;
        if (error is not null)
        {
            NirkDebug.LogError($"[Ravok][Metagame] Progress file save error: {error}");
            NirkNotices.Current.PostOnce(NirkNotice.SaveFailed);
        }

        return error is null;
    }

    // A save killed before its rename leaves its temporary file beside the progress, and that may hold the newer progress.
    // Nothing else is saved in this folder, so every temporary file in it is a save of the progress.
    private void TakeNewestCompleteSave()
    {
        string fullPath = NirkFileSystem.GetPersistentPath(_path);
        string folder = Path.GetDirectoryName(fullPath)!;
        string[] leftovers = Directory.Exists(folder) ? Directory.GetFiles(folder, "*" + TemporaryExtension) : [];
        if (leftovers.Length == 0)
        {
            return;
        }

        try
        {
            string? newest = leftovers.Append(fullPath)
                .Where(File.Exists)
                .OrderByDescending(File.GetLastWriteTimeUtc)
                .FirstOrDefault(HoldsObject);
            if (newest is not null && newest != fullPath)
            {
                _mustKeepCopy = File.Exists(fullPath) && !HoldsObject(fullPath);
                if (KeepCopyIfNeeded() is { } error)
                {
                    NirkDebug.LogError($"[Ravok][Metagame] {error}");
                    return;
                }

                File.Move(newest, fullPath, overwrite: true);
                NirkDebug.LogWarning(
                    $"[Ravok][Metagame] A save cut short had been written whole; it is the progress now ({Path.GetFileName(newest)}).");
            }

            foreach (string leftover in leftovers.Where(File.Exists))
            {
                File.Delete(leftover);
            }

            NirkDebug.LogInfo($"[Ravok][Metagame] Removed what saves cut short left in {folder}.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            NirkDebug.LogError($"[Ravok][Metagame] What saves cut short left in {folder} could not be cleared: {error.Message}");
        }
    }

    private static bool HoldsObject(string fullPath)
    {
        try
        {
            NirkJsonText.ParseObject(File.ReadAllText(fullPath));
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or System.Text.Json.JsonException)
        {
            return false;
        }
    }

    private string? KeepCopyIfNeeded()
    {
        if (!_mustKeepCopy)
        {
            return null;
        }

        // Named by its content, so that one damaged file is kept once and never replaces another.
        var damaged = _lfs.LoadBinary(_path);
        string copyPath = $"{_path}.damaged-{Convert.ToHexStringLower(System.Security.Cryptography.SHA256.HashData(damaged.Result ?? []))[..8]}";
        if ((damaged.Error ?? _lfs.SaveBinary(copyPath, damaged.Result!).Error) is { } error)
        {
            return $"The damaged progress file could not be copied aside, so it will not be replaced: {error}";
        }

        _mustKeepCopy = false;
        NirkDebug.LogWarning($"[Ravok][Metagame] The damaged progress file was kept as {copyPath}.");
        return null;
    }
}

namespace NIRK.Core.Services;

/// <summary>Knows which data version the client runs and where its online services are.</summary>
public sealed class NirkVersion
{
    private readonly string _applicationVersion = World.Current.Application.Version;
    private NirkVersionFile _file = null!;

    public NirkVersion(string gameKey)
    {
        ConfigPath = $"{gameKey}/Versions/{_applicationVersion}/VersionConfig.json";
        ResetVersion();
    }

    /// <summary>Where "VersionConfig.json" lies in either data folder.</summary>
    public string ConfigPath { get; }

    public string MinorVersion => _file.MinorVersion;

    public string ChangeSerial => _file.ChangeSerial;

    public NirkGametapeSyncPolicy GametapeSyncPolicy => _file.GametapeSyncPolicy;

    public string VersionPath => $"{_applicationVersion}/{MinorVersion}";

    /// <summary>The version that gametapes record.</summary>
    public string FullVersion => $"{_applicationVersion}.{MinorVersion}.{ChangeSerial}";

    /// <summary>The files that the game reads from its version folder: those of the version that it carries.</summary>
    public IReadOnlySet<string> CarriedFiles { get; private set; } = new HashSet<string>();

    // The folder of this application version's data versions, beside the version file.
    private string ApplicationFolder => ConfigPath[..ConfigPath.LastIndexOf('/')];

    /// <summary>
    /// Reads the file again, as after a content sync. A stored copy is used only when its version folder is whole; otherwise the
    /// game starts on the data that it carries.
    /// </summary>
    public void ResetVersion()
    {
        var carried = Read(new NirkLocalFileSystem(NirkFileSystem.GetStreamingPath, NirkFileSystem.GetPersistentPath));
        CarriedFiles = ListCarriedFiles($"{ApplicationFolder}/{carried.MinorVersion}");
        _file = carried;
        if (File.Exists(NirkFileSystem.GetPersistentPath(ConfigPath)))
        {
            try
            {
                var stored = Read(new NirkLocalFileSystem(NirkFileSystem.GetPersistentPath, NirkFileSystem.GetPersistentPath));
                if (!DataVersion.IsPlainName(stored.MinorVersion))
                {
                    throw new InvalidDataException($"It names no version folder: {stored.MinorVersion}");
                }

                // The carried version's own folder is read as it always is; another must have come whole.
                if (stored.MinorVersion != carried.MinorVersion
                    && Manifest.FindFault($"{ApplicationFolder}/{stored.MinorVersion}", CarriedFiles) is { } fault)
                {
                    throw new InvalidDataException(fault);
                }

                _file = stored;
            }
            catch (InvalidDataException error)
            {
                NirkDebug.LogWarning(
                    $"[NirkServices][NirkVersion] The stored version cannot be loaded, so the game starts on the data that it carries " +
                    $"({carried.MinorVersion}): {error.Message}");
            }
        }

        NirkEnvironment.Current.VersionPath = VersionPath;
    }

    private NirkVersionFile Read(NirkLocalFileSystem files)
    {
        var loaded = files.LoadJSON(ConfigPath);
        try
        {
            return new NirkVersionFile(loaded.Result ?? throw new IOException(loaded.Error), NirkConfig.Required);
        }
        catch (Exception error)
        {
            throw new InvalidDataException($"[NirkServices][NirkVersion] {ConfigPath} cannot be used: {error.Message}", error);
        }
    }

    // The build lists them in the manifest; a data folder without one is listed as it lies.
    private static HashSet<string> ListCarriedFiles(string folder)
    {
        var shipped = new NirkLocalFileSystem(NirkFileSystem.GetStreamingPath, NirkFileSystem.GetPersistentPath);
        var manifest = shipped.LoadBinary($"{folder}/{Manifest.FileName}");
        if (manifest.Result is { } bytes && Manifest.Names(bytes) is { } names)
        {
            return names;
        }

        string root = NirkFileSystem.GetStreamingPath(folder);
        return Directory.Exists(root)
            ? Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(root, file).Replace(Path.DirectorySeparatorChar, '/'))
                .Where(name => name != Manifest.FileName)
                .ToHashSet(StringComparer.Ordinal)
            : [];
    }

    public string GetSyncFSEndpoint(string environment) => _file.SyncFSEndpoints[environment];

    public string GetSyncCDNEndpoint(string environment) => _file.SyncCDNEndpoints[environment];

    /// <summary>Whether this application version recorded the tape: "1.0" accepts "1.0.3" but not "1.01".</summary>
    public bool AssertMajorVersionCoincides(string gametapeVersion) =>
        gametapeVersion == _applicationVersion || gametapeVersion.StartsWith(_applicationVersion + ".", StringComparison.Ordinal);

    /// <summary>The site for a platform, or the default one. Every game of a build shares them.</summary>
    public string GetGameSite(string game, string platform) => _file.GetGameSite(platform);
}

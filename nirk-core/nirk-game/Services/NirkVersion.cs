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

    /// <summary>Reads the file again, as after a content sync.</summary>
    public void ResetVersion()
    {
        var loaded = new NirkLocalFileSystem().LoadJSON(ConfigPath);
        try
        {
            _file = new NirkVersionFile(loaded.Result ?? throw new IOException(loaded.Error), NirkConfig.Required);
        }
        catch (Exception error)
        {
            throw new InvalidDataException($"[NirkServices][NirkVersion] {ConfigPath} cannot be used: {error.Message}", error);
        }

        NirkEnvironment.Current.VersionPath = VersionPath;
    }

    public string GetSyncFSEndpoint(string environment) => _file.SyncFSEndpoints[environment];

    public string GetSyncCDNEndpoint(string environment) => _file.SyncCDNEndpoints[environment];

    /// <summary>Whether this application version recorded the tape: "1.0" accepts "1.0.3" but not "1.01".</summary>
    public bool AssertMajorVersionCoincides(string gametapeVersion) =>
        gametapeVersion == _applicationVersion || gametapeVersion.StartsWith(_applicationVersion + ".", StringComparison.Ordinal);

    /// <summary>The site for a platform, or the default one. Every game of a build shares them.</summary>
    public string GetGameSite(string game, string platform) => _file.GetGameSite(platform);
}

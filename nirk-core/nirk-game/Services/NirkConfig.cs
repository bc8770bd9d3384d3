using System.Text.Json;
using NIRK.Core.Game;

namespace NIRK.Core.Services;

/// <summary>The settings of the build, read from "NirkConfig.json" among the built-in resources.</summary>
public sealed class NirkConfig : IAsset<NirkConfig>
{
    private const string ResourceName = "NirkConfig";

    public static string Extension => ".json";

    /// <summary>The first folder of every versioned data path, and the prefix of preference keys.</summary>
    public required string GameKey { get; init; }

    public required string MainMenuScene { get; init; }

    public required string GameplayScene { get; init; }

    public NirkMatchInfoField[] DefaultMatchInfo { get; init; } = [];

    /// <summary>Provider names, separated by commas.</summary>
    public required string AnalyticsProviders { get; init; }

    /// <summary>The relay's address, unless the version configuration names one. Empty means none.</summary>
    public string BuiltInSyncFSEndpoint { get; init; } = "";

    /// <summary>The content host's address, unless the version configuration names one. Empty means none.</summary>
    public string BuiltInSyncCDNEndpoint { get; init; } = "";

    /// <summary>The game's web site, unless the version configuration names one. Empty means none.</summary>
    public string BuiltInGameSite { get; init; } = "";

    public IdentitySettings Identity { get; init; } = new();

    /// <summary>For callers that cannot go on without the settings: the error names the file.</summary>
    public static NirkConfig Required => World.Current.Resources.Load<NirkConfig>(ResourceName);

    /// <summary>Null, with the reason in the log, when the settings cannot be loaded.</summary>
    public static NirkConfig? GetConfig()
    {
        try
        {
            return Required;
        }
        catch (Exception error) when (error is IOException or InvalidDataException)
        {
            World.Current.Log.Error(error.Message);
            return null;
        }
    }

    public static NirkConfig Import(AssetFile file) =>
        JsonSerializer.Deserialize<NirkConfig>(file.ReadBytes()) ?? throw new JsonException("It holds no settings.");
}

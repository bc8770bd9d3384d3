/*
 * Turns the parsed JSON into typed values, filling gaps from fixed defaults or from the built-in
 * configuration. NirkVersion reads its carried and stored copies through it, and NirkSyncCDN
 * builds one only to test a download before storing it.
 */
using System.Text.Json.Nodes;

namespace NIRK.Core.Services;

/// <summary>What one copy of "VersionConfig.json" says. Reading it raises if the game could not start on it.</summary>
public sealed class NirkVersionFile
{
    /// <summary>
    /// These are the only keys of both endpoint dictionaries; looking up another environment raises
    /// KeyNotFoundException.
    /// </summary>
    private static readonly string[] s_environments = ["Dev", "Prod"];

    private readonly JsonObject _gameSites;
    private readonly string _defaultSite;

    public NirkVersionFile(JsonObject json, NirkConfig builtIn)
    {
        // With application version 1.0, a missing value gives the path "1.0/0.1". NirkSyncCDN
        // reads this key itself with an empty default, so it refuses a download that lacks it.
        MinorVersion = NirkJsonUtil.GetString(json, "0.1", "MinorVersion")!;
        ChangeSerial = NirkJsonUtil.GetString(json, "0", "ChangeSerial")!;
        SyncFSEndpoints = ReadEndpoints(json, "SyncFSEndpoints", builtIn.BuiltInSyncFSEndpoint, "FS");
        SyncCDNEndpoints = ReadEndpoints(json, "SyncCDNEndpoints", builtIn.BuiltInSyncCDNEndpoint, "CDN");
        // Unlike the endpoints, this object has no fallback: without it construction fails, and
        // NirkVersion rejects the copy.
        GametapeSyncPolicy = new NirkGametapeSyncPolicy(
            json["GametapeSyncPolicy"] as JsonObject ?? throw new InvalidDataException("The object \"GametapeSyncPolicy\" is missing."));
        _defaultSite = NirkJsonUtil.GetString(json, builtIn.BuiltInGameSite, "GameSites", "Default")!;
        _gameSites = NirkJsonUtil.GetObject(json, "GameSites");
    }

    public string MinorVersion { get; }

    public string ChangeSerial { get; }

    public IReadOnlyDictionary<string, string> SyncFSEndpoints { get; }

    public IReadOnlyDictionary<string, string> SyncCDNEndpoints { get; }

    public NirkGametapeSyncPolicy GametapeSyncPolicy { get; }

    public string GetGameSite(string platform) => NirkJsonUtil.GetString(_gameSites, _defaultSite, platform)!;

    private static Dictionary<string, string> ReadEndpoints(JsonObject json, string key, string builtIn, string logTag)
    {
        try
        {
            var section = NirkJsonUtil.GetObject(json, key);
            return s_environments.ToDictionary(environment => environment, environment => NirkJsonUtil.GetString(section, builtIn, environment)!);
        }
        catch (Exception error)
        {
            // One failed read discards the whole section, so both environments get the built-in
            // endpoint even if the other entry was readable.
            NirkDebug.LogInfo($"[NirkServices][NirkVersion][{logTag}] Error reading version config ({error.Message}), defaulting values.");
            return s_environments.ToDictionary(environment => environment, _ => builtIn);
        }
    }
}

using System.Collections;
using System.Diagnostics;
using System.Text;
using System.Text.Json.Nodes;

namespace NIRK.Core.Services;

/// <summary>
/// Keeps the data files up to date from a content host. Downloads go to the persistent folder, where they hide the shipped files.
/// A sync that fails anywhere leaves the game on the data that it had.
/// </summary>
public sealed class NirkSyncCDN
{
    public const int RETRY_COUNT = 4;
    public const float RETRY_DELAY = 0.5f;

    private const int TimeoutMS = 4000;
    private const long MaxFolderBytes = 256 << 20;
    private const string LogTag = "[Nirk][NirkSyncCDN]";

    private readonly NirkServices _services;
    private readonly NirkLocalFileSystem _files = new();
    private readonly string _cdnBaseURL;

    public NirkSyncCDN(NirkServices services)
    {
        _services = services;
        _cdnBaseURL = services.Version.GetSyncCDNEndpoint("Prod");
        NirkDebug.LogInfo($"{LogTag} CDN Url: {_cdnBaseURL}");
    }

    /// <summary>Percent of the current folder sync; it never reaches 100.</summary>
    public int SyncCDNProgress { get; private set; }

    /// <summary>
    /// Set once the game has started without waiting for the sync: from then on the running data stays as it is, and a version
    /// that arrives whole becomes current at the next start.
    /// </summary>
    public bool KeepsForNextStart { get; set; }

    private string VersionsFolder => $"{_services.GameKey}/Versions";

    private string RunningFolder => $"{VersionsFolder}/{_services.Version.VersionPath}";

    public IEnumerator SyncCurrentVersionWithCDN()
    {
        // As shipped, no host is named: there is nothing to fetch, and nothing has gone wrong.
        if (_cdnBaseURL.Length == 0)
        {
            NirkDebug.LogInfo($"{LogTag} Sync disabled.");
            yield break;
        }

        var download = new Download();
        yield return Fetch(_services.Version.ConfigPath, download, pauseAfterLastAttempt: true);
        if (download.Bytes is null)
        {
            NirkDebug.LogWarning($"{LogTag} Failed to download version config file, resorting to latest.\n{download.Errors}");
        }
        else if (ReadRemoteVersion(download) is not var (minorVersion, policy))
        {
            NirkDebug.LogWarning($"{LogTag} Invalid version in remote config file, resorting to latest.\n{download.Errors}");
        }
        else if (policy == "None")
        {
            NirkDebug.LogInfo($"{LogTag} Sync disabled.");
        }
        else if (policy == "MinorVersion" && minorVersion == _services.Version.MinorVersion)
        {
            NirkDebug.LogInfo($"{LogTag} Latest minor version in sync: {minorVersion}");
        }
        else
        {
            var result = new NirkServicesResult();
            string folder = $"{VersionsFolder}/{_services.World.Application.Version}/{minorVersion}";
            yield return SyncCDNVersionFolder(folder, result, _services.Version.CarriedFiles);

            // The stored version file makes the folder current at every later start, so it is stored only for a whole folder.
            if (result.Success && Manifest.FindFault(folder, _services.Version.CarriedFiles) is { } fault)
            {
                NirkDebug.LogError($"{LogTag} The version {minorVersion} is not whole, so the game stays on its data: {fault}");
            }
            else if (result.Success && KeepsForNextStart && Store(_services.Version.ConfigPath, download.Bytes))
            {
                NirkDebug.LogInfo($"{LogTag} Version {minorVersion} stored; it is used from the next start.");
            }
            else if (result.Success && Store(_services.Version.ConfigPath, download.Bytes))
            {
                _services.Version.ResetVersion();
                _services.Localization.ResetLocalization();
                NirkDebug.LogInfo($"{LogTag} Latest version sync process complete.");
            }
        }
    }

    /// <summary>Fetches the data of the version that recorded a gametape, unless it is here already.</summary>
    public IEnumerator SyncVersion(string version)
    {
        if (DataVersion.Parse(version) is not { } data)
        {
            NirkDebug.LogError($"{LogTag} Invalid version: {version}");
        }
        else if (_files.LoadBinary($"{VersionsFolder}/{data.Folder}/{Manifest.FileName}").Succeeded)
        {
            NirkDebug.LogInfo($"{LogTag} Version {version} already in local client.");
        }
        else
        {
            yield return SyncCDNVersionFolder($"{VersionsFolder}/{data.Folder}", new NirkServicesResult(), new HashSet<string>());
        }
    }

    /// <summary>Whether every file in that version's manifest is here, unchanged.</summary>
    public bool CheckVersion(string version)
    {
        if (DataVersion.Parse(version) is not { } data || !Manifest.MatchesLocalFiles($"{VersionsFolder}/{data.Folder}"))
        {
            return false;
        }

        if (data.ChangeSerial != _services.Version.ChangeSerial)
        {
            NirkDebug.LogWarning(
                $"[Nirk][SyncCDN] Version check warning: change serial discrepance, replay: {data.ChangeSerial}, data: {_services.Version.ChangeSerial}.");
        }

        return true;
    }

    // The file is read in full here, because the next start depends on it once it is stored.
    private static (string MinorVersion, string? Policy)? ReadRemoteVersion(Download download)
    {
        try
        {
            JsonObject json = NirkJsonText.ParseObject(Encoding.UTF8.GetString(download.Bytes!));
            string minorVersion = NirkJsonUtil.GetString(json, "", "MinorVersion")!;
            _ = new NirkVersionFile(json, NirkConfig.Required);
            return DataVersion.IsPlainName(minorVersion) ? (minorVersion, NirkJsonUtil.GetString(json, "All", "SyncPolicy")) : null;
        }
        catch (Exception error)
        {
            download.Errors += error.Message;
            return null;
        }
    }

    private IEnumerator SyncCDNVersionFolder(string folder, NirkServicesResult result, IReadOnlySet<string> required)
    {
        SyncCDNProgress = 0;
        string manifestPath = $"{folder}/{Manifest.FileName}";
        var manifest = new Download();
        yield return Fetch(manifestPath, manifest);
        if (manifest.Bytes is null)
        {
            NirkDebug.LogError($"{LogTag} Reached maximum retry count for manifest download ({_cdnBaseURL}/{manifestPath}).");
            yield break;
        }

        if (Manifest.Names(manifest.Bytes) is { } names && required.FirstOrDefault(name => !names.Contains(name)) is { } left)
        {
            NirkDebug.LogError($"{LogTag} The manifest at {manifestPath} leaves out {left}, which the game reads; nothing is fetched.");
            yield break;
        }

        // Held in memory until the last has arrived, so that the folder changes as a whole or not at all.
        List<(string Path, byte[] Bytes)> downloads = [];
        string[] lines = Manifest.Lines(manifest.Bytes);

        // An empty manifest would pass for a complete version without files; its one blank line counts as invalid.
        bool listsFiles = lines.Any(line => line.Length > 0);
        long totalBytes = 0;
        foreach (var (index, line) in lines.Index())
        {
            SyncCDNProgress = index * 100 / lines.Length;
            if (line.Length == 0 && listsFiles)
            {
                continue;
            }

            if (Manifest.ReadLine(line) is not var (name, digest))
            {
                NirkDebug.LogError($"{LogTag} Invalid line in manifest: {line}");
                yield break;
            }

            if (_files.LoadBinary($"{folder}/{name}").Result is { } local && Manifest.DigestOf(local) == digest)
            {
                continue;
            }

            NirkDebug.LogInfo($"{LogTag} File md5 changed for {name}");
            var file = new Download { ExpectedDigest = digest };
            yield return Fetch($"{folder}/{name}", file);
            if (file.Bytes is null)
            {
                NirkDebug.LogError($"{LogTag} Reached maximum retry count for file download: {name}");
                yield break;
            }

            if ((totalBytes += file.Bytes.Length) > MaxFolderBytes)
            {
                NirkDebug.LogError($"{LogTag} The version is larger than {MaxFolderBytes} bytes.");
                yield break;
            }

            downloads.Add(($"{folder}/{name}", file.Bytes));
            NirkDebug.LogInfo($"{LogTag} File downloaded: {name}");
        }

        // The running game reads its folder as it goes, so that folder changes only before the game has started.
        if (KeepsForNextStart && folder == RunningFolder)
        {
            NirkDebug.LogWarning($"{LogTag} The game has started, so the files of its running version stay; the sync is dropped.");
            yield break;
        }

        var watch = Stopwatch.StartNew();
        result.Success = downloads.All(file => Store(file.Path, file.Bytes)) && Store(manifestPath, manifest.Bytes);
        if (result.Success)
        {
            NirkDebug.LogInfo($"{LogTag} Files written in {watch.ElapsedMilliseconds} ms");
        }
    }

    private IEnumerator Fetch(string path, Download download, bool pauseAfterLastAttempt = false)
    {
        if (WebClient.FindFault(_cdnBaseURL) is { } fault)
        {
            download.Errors = fault;
            yield break;
        }

        string address = $"{_cdnBaseURL}/{string.Join('/', path.Split('/').Select(Uri.EscapeDataString))}";
        for (int attempt = 1; attempt <= RETRY_COUNT; attempt++)
        {
            var reply = new WebReply();
            yield return WebClient.Instance.Get(address, TimeoutMS, reply);
            if (reply.Error is null && (download.ExpectedDigest is null || download.ExpectedDigest == Manifest.DigestOf(reply.Body)))
            {
                download.Bytes = reply.Body;
                yield break;
            }

            download.Errors += reply.Error;
            if (attempt < RETRY_COUNT || pauseAfterLastAttempt)
            {
                yield return Wait.Seconds(RETRY_DELAY);
            }
        }
    }

    private bool Store(string path, byte[] bytes)
    {
        var saved = _files.SaveBinary(path, bytes);
        if (!saved.Succeeded)
        {
            NirkDebug.LogError($"{LogTag} {saved.Error}");
        }

        return saved.Succeeded;
    }

    private sealed class Download
    {
        public string? ExpectedDigest { get; init; }

        public byte[]? Bytes { get; set; }

        public string Errors { get; set; } = "";
    }
}

using System.Buffers.Text;
using System.Collections;
using System.Security.Cryptography;
using System.Text;
using NIRK.Core.Game;

namespace NIRK.Core.Services;

/// <summary>
/// Uploads the gametapes that the sync policy asks for. Each task serialises its tape in its first step,
/// so that on the services hub it outlives the bout.
/// </summary>
public sealed class NirkGametapeRecorder(NirkServices services)
{
    private const string LogTag = "[Nirk][GameTapeRecorder]";

    private NirkGametapeSyncPolicy Policy => services.Version.GametapeSyncPolicy;

    /// <summary>22 characters that are safe in a path.</summary>
    public static string GenerateUniqueHash(string text) => Base64Url.EncodeToString(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    /// <param name="report">Null while the bout is still running.</param>
    public IEnumerator SaveGametape(string prefix, NirkEndGameType endType, NirkScoreReport? report, NirkGametape gametape)
    {
        if ((endType == NirkEndGameType.EarlyExit && !Policy.EarlyExit) || (report is not null && !IsWanted(report)))
        {
            yield break;
        }

        string result = report is null ? "unfinished" : $"{(int)report.GetGameCompleteOutcome()}_{report.GetFinalScore()}";
        string path = $"Gametapes/Regular/{prefix}_{result}_{RandomHash()}";
        Remember("Nirk.Gametape.LastGame", path);
        yield return SaveGametape(path, gametape);
    }

    /// <summary>Uploads the error's text and then the tape. Errors with one message share a folder.</summary>
    public IEnumerator SaveErrorGametape(string prefix, string error, string stackTrace, NirkGametape gametape)
    {
        if (!Policy.ErrorInGameplay)
        {
            yield break;
        }

        string stem = $"Gametapes/Errors/{GenerateUniqueHash(error)}/{prefix}_{GenerateUniqueHash(stackTrace)}";
        string path = $"{stem}_{RandomHash()}";
        var tapeUpload = SaveGametape(path, gametape);

        var headers = Headers(NirkSyncFSFileUses.Error);
        var result = new NirkSyncFSResult();
        yield return services.SyncFS.Sync(
            $"{stem}_stack.txt", headers.CommonHeaders.FileUse, headers, Encoding.ASCII.GetBytes($"\n\n{error}\n{stackTrace}"), result);
        if (!result.Success)
        {
            NirkDebug.LogWarning($"{LogTag} Warning: Error could not be sent to SyncFS: {result.ErrorIfNotSuccessful}");
        }

        Remember("Nirk.Gametape.LastError", path);
        yield return tapeUpload;
    }

    /// <summary>Serialises the tape at once, and returns the task that uploads it.</summary>
    public IEnumerator SaveGametape(string path, NirkGametape gametape) => Upload(path, gametape.Serialize(NirkGame.GetGame().GetGameMatchDataEnum()));

    private static string RandomHash() => GenerateUniqueHash(Guid.NewGuid().ToString());

    private static NirkSyncFSFileHeaders Headers(NirkSyncFSFileUses use) => new(use.ToString(), NirkSyncFSFileExpirationPolicy.SixMonths);

    private bool IsWanted(NirkScoreReport report) =>
        (report.GetGameCompleteOutcome() == NirkGameCompleteOutcome.PlayerWon ? Policy.PlayerWon : Policy.PlayerLost)
        && report.GetFinalScore() >= Policy.ScoreThreshold;

    private void Remember(string key, string path)
    {
        services.World.Application.Preferences.SetString(key, path);
        services.World.Application.Preferences.Save();
    }

    private IEnumerator Upload(string path, byte[] tape)
    {
        var headers = Headers(NirkSyncFSFileUses.GameTape);
        NirkSyncFileFSAccessTool.GrantPublicReadAccess(headers);
        var result = new NirkSyncFSResult();
        yield return services.SyncFS.Sync(path, headers.CommonHeaders.FileUse, headers, tape, result);
        NirkDebug.LogInfo(result.Success
            ? $"{LogTag} Gametape {path} synchronized to FileFS succesfully."
            : $"{LogTag} Gametape {path} synchronization to FileFS failed: {result.ErrorIfNotSuccessful}");
    }
}

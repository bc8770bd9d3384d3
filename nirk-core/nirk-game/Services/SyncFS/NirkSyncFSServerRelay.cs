/*
 * Carries a file operation to the relay as one JSON POST and sorts the answer into three outcomes.
 * A web failure, including an HTTP error status, sets ConnectionError; a body that opens with
 * ERROR_TOKEN is decoded into a message and an access result; any other body counts as success and
 * is handed on raw. The public methods return an enumerator, and nothing is sent until the caller
 * steps through it.
 */
using System.Buffers.Binary;
using System.Collections;
using System.Text.Json;

namespace NIRK.Core.Services;

/// <summary>
/// The member names go out as NirkFSOp, so renaming one changes the protocol.
/// </summary>
public enum NirkSyncFSOperations
{
    Read,
    Sync,
    Delete,
}

/// <summary>The body of a request to the relay, with its members in their order on the wire.</summary>
public sealed record NirkFSRequest(
    string GameKey, string Environment, string FileUse, string NirkFSOp, string Path, string Base64Content, string NirkUserID, string AccessToken)
{
    /// <summary>Leaves out the token and the content, in case a request ever reaches a log.</summary>
    public override string ToString() => $"{NirkFSOp} {Path}";
}

/// <summary>Turns each file operation into one JSON request, and reads the binary reply.</summary>
public sealed class NirkSyncFSServerRelay
{
    private const string Environment = "Prod";

    private readonly string _gameKey;
    private readonly string _url;

    public NirkSyncFSServerRelay(NirkServices services)
    {
        _gameKey = services.GameKey;
        _url = services.Version.GetSyncFSEndpoint(Environment);
        NirkDebug.LogInfo($"[Nirk][SyncFSRelay] Url: {_url}");
    }

    public IEnumerator Read(NirkUser user, string path, string use, NirkSyncFSRelayResult result) =>
        PerformOperation(Request(NirkSyncFSOperations.Read, user, path, use, []), result);

    /// <param name="file">Headers and content.</param>
    public IEnumerator Sync(NirkUser user, string path, string use, byte[] file, NirkSyncFSRelayResult result) =>
        PerformOperation(Request(NirkSyncFSOperations.Sync, user, path, use, file), result);

    public IEnumerator Delete(NirkUser user, string path, string use, NirkSyncFSRelayResult result) =>
        PerformOperation(Request(NirkSyncFSOperations.Delete, user, path, use, []), result);

    /// <summary>
    /// After the eight token bytes come two length-prefixed strings: the message, then the name of
    /// an access result.
    /// </summary>
    private static void ReadErrorBlock(byte[] body, NirkSyncFSRelayResult result)
    {
        using var reader = new BinaryReader(new MemoryStream(body, sizeof(ulong), body.Length - sizeof(ulong)));
        try
        {
            result.ErrorIfNotSuccessful = reader.ReadString();
            // An unknown name becomes AccessGranted while Success stays false, so the client
            // reports the error without asking for a sign-in.
            result.AccessResult = reader.ReadString() switch
            {
                nameof(NirkSyncFSRelayAccessResult.AccessDenied) => NirkSyncFSRelayAccessResult.AccessDenied,
                nameof(NirkSyncFSRelayAccessResult.TokenExpired) => NirkSyncFSRelayAccessResult.TokenExpired,
                _ => NirkSyncFSRelayAccessResult.AccessGranted,
            };
        }
        catch (Exception error) when (error is IOException or FormatException)
        {
            FailToConnect("The relay's error reply is incomplete.", result);
        }
    }

    /// <summary>
    /// ConnectionError is what lets NirkSyncFSClient queue a write or delete. Success is left
    /// alone, as PerformOperation has already cleared it.
    /// </summary>
    private static void FailToConnect(string error, NirkSyncFSRelayResult result)
    {
        NirkDebug.LogInfo($"[NirkSyncFSServerRelay][Sync] Error: {error}");
        (result.ConnectionError, result.ErrorIfNotSuccessful) = (true, error);
    }

    /// <summary>
    /// Built when Read, Sync or Delete is called, not when the task runs, so a retry after signing
    /// in must call again to carry the new token.
    /// </summary>
    private NirkFSRequest Request(NirkSyncFSOperations operation, NirkUser user, string path, string use, byte[] file) =>
        new(_gameKey, Environment, use, operation.ToString(), path, Convert.ToBase64String(file), user.NirkUserID, user.AccessToken ?? "");

    /// <summary>
    /// One result can serve two attempts, so its outcome fields are reset before the new answer is
    /// sorted.
    /// </summary>
    private IEnumerator PerformOperation(NirkFSRequest request, NirkSyncFSRelayResult result)
    {
        var reply = new WebReply();
        yield return WebClient.Instance.Post(_url, JsonSerializer.Serialize(request), "application/json", reply);
        (result.Success, result.ConnectionError, result.AccessResult, result.ErrorIfNotSuccessful) = (false, false, default, null);
        if (reply.Error is not null)
        {
            FailToConnect(reply.Error, result);
        }
        else if (reply.Body.Length > sizeof(ulong) && BinaryPrimitives.ReadUInt64LittleEndian(reply.Body) == NirkSyncFSProcessor.ERROR_TOKEN)
        {
            ReadErrorBlock(reply.Body, result);
        }
        else
        {
            (result.Success, result.RawContent) = (true, reply.Body);
        }
    }
}

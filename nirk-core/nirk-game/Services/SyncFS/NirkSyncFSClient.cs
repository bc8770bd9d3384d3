using System.Collections;

namespace NIRK.Core.Services;

/// <summary>
/// Reads, writes and deletes files on the storage host. A write or delete that cannot reach it counts as done and waits in the ledger.
/// Each operation is a task that fills a result; none raises for a fault of the network, the host or the disk.
/// </summary>
public sealed class NirkSyncFSClient(NirkServices services, NirkSyncFSProcessor syncFSProcessor)
{
    public const string NIRK_SYNCFS_FOLDER = "NirkSyncFS";

    private readonly NirkSyncFSServerRelay _serverRelay = new(services);
    private readonly SyncFolder _folder = new(Path.Combine(services.World.Application.PersistentFolder, NIRK_SYNCFS_FOLDER));

    private NirkUser User => services.Auth.User;

    public IEnumerator Read(string path, string use, NirkSyncFSResult result)
    {
        var local = new NirkSyncFSResult();
        if (!Allow(path, result))
        {
            yield break;
        }

        // A file that can change is sent first, and comes back merged with the host's.
        if (!syncFSProcessor.IsWORM(use) && Try(local, () => ReadHeadersAndContent(_folder.ReadCopy(path) ?? [], local)))
        {
            yield return Sync(path, use, local.Headers!, local.Content!, result);
            yield break;
        }

        var exchange = new Exchange(reply => _serverRelay.Read(User, path, use, reply));
        yield return Perform(exchange);
        ConsumeRelayResponse(path, exchange.Reply, result);
    }

    public IEnumerator Sync(string path, string use, NirkSyncFSFileHeaders headers, byte[] content, NirkSyncFSResult result)
    {
        if (!Allow(path, result))
        {
            yield break;
        }

        // Signing in can give the device a new identity, so the owner is named anew for each attempt.
        byte[] file = [];
        var exchange = new Exchange(reply => _serverRelay.Sync(User, path, use, file = SerializeHeadersAndContent(headers, content), reply));
        yield return Perform(exchange);
        if (!exchange.CanWait)
        {
            ConsumeRelayResponse(path, exchange.Reply, result);
            yield break;
        }

        // The copy goes first: an entry without one would be taken for a delete.
        (result.Headers, result.Content) = (headers, content);
        Try(result, () =>
        {
            _folder.WriteCopy(path, file);
            _folder.AddPathToSyncLedger(path, use);
        });
    }

    public IEnumerator Delete(string path, string use, NirkSyncFSRelayResult result)
    {
        if (!Allow(path, result) || !Try(result, () => _folder.DeleteCopy(path)))
        {
            yield break;
        }

        var exchange = new Exchange(reply => _serverRelay.Delete(User, path, use, reply));
        yield return Perform(exchange);
        Report(exchange.Reply, result);
        if (exchange.CanWait)
        {
            Try(result, () => _folder.AddPathToSyncLedger(path, use));
        }
    }

    /// <summary>Sends what the ledger holds. An entry goes once the host has taken or refused it; anything less stops the pass.</summary>
    public IEnumerator SyncPendingFiles(NirkServicesResult result)
    {
        List<(string Path, string Use)> entries = [];
        Try(result, () => entries = _folder.ReadLedger());
        foreach (var (path, use) in entries)
        {
            byte[]? file = null;
            if (!result.Success || !Try(result, () => file = _folder.ReadCopy(path)))
            {
                yield break;
            }

            var exchange = new Exchange(reply => file is null ? _serverRelay.Delete(User, path, use, reply) : _serverRelay.Sync(User, path, use, file, reply));
            yield return Perform(exchange);
            var answer = exchange.Reply;
            if (answer.ConnectionError || NeedsSignIn(answer))
            {
                Report(answer, result);
                yield break;
            }

            Try(result, () =>
            {
                // A page from something that is not the relay must not pass for a stored file.
                if (answer.Success && file is not null)
                {
                    ReadHeadersAndContent(answer.RawContent, new NirkSyncFSResult());
                }

                _folder.RemovePathFromSyncLedger(path, use);
            });
        }
    }

    private static bool Allow(string path, NirkServicesResult result) => Try(result, () =>
    {
        if (!SyncFolder.Allows(path))
        {
            throw new InvalidDataException($"[Nirk][SyncFS] Invalid path: {path}");
        }
    });

    private static bool Try(NirkServicesResult result, Action action)
    {
        try
        {
            action();
            result.ErrorIfNotSuccessful = null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or InvalidDataException or FormatException or ArgumentException)
        {
            result.ErrorIfNotSuccessful = error.Message;
        }

        return result.Success = result.ErrorIfNotSuccessful is null;
    }

    private static void Report(NirkServicesResult outcome, NirkServicesResult result) =>
        (result.Success, result.ErrorIfNotSuccessful) = (outcome.Success, outcome.ErrorIfNotSuccessful);

    private static void ReadHeadersAndContent(byte[] file, NirkSyncFSResult result)
    {
        using var reader = new BinaryReader(new MemoryStream(file));
        var headers = new NirkSyncFSFileHeaders(reader);
        byte[] content = file[(int)reader.BaseStream.Position..];
        (result.Headers, result.Content) = headers.CommonHeaders.ContentSizeInBytes == content.Length
            ? (headers, content)
            : throw new InvalidDataException("[Nirk][SyncFS] The file is not as long as its headers say.");
    }

    private byte[] SerializeHeadersAndContent(NirkSyncFSFileHeaders headers, byte[] content)
    {
        NirkSyncFileFSAccessTool.GrantReadAccess(User.NirkUserID, headers);
        NirkSyncFileFSAccessTool.GrantWriteAccess(User.NirkUserID, headers);
        headers.CommonHeaders.ContentSizeInBytes = (uint)content.Length;
        headers.CommonHeaders.ResetLastUpdateTime();
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        headers.WriteHeaders(writer);
        writer.Write(content);
        return file.ToArray();
    }

    private void ConsumeRelayResponse(string path, NirkSyncFSRelayResult reply, NirkSyncFSResult result)
    {
        Report(reply, result);
        if (reply.Success)
        {
            Try(result, () =>
            {
                ReadHeadersAndContent(reply.RawContent, result);
                _folder.WriteCopy(path, reply.RawContent);
            });
        }
    }

    private bool NeedsSignIn(NirkSyncFSRelayResult reply) =>
        reply.AccessResult == NirkSyncFSRelayAccessResult.TokenExpired
        || (reply.AccessResult == NirkSyncFSRelayAccessResult.AccessDenied && !User.Authenticated);

    /// <summary>Sends the request; if the relay wants a sign-in, signs in once and sends it again.</summary>
    private IEnumerator Perform(Exchange exchange)
    {
        yield return exchange.Send(exchange.Reply);
        exchange.CanWait = exchange.Reply.ConnectionError;
        if (!NeedsSignIn(exchange.Reply))
        {
            yield break;
        }

        var signIn = new NirkServicesResult();
        yield return services.Auth.Authenticate(signIn);
        Report(signIn, exchange.Reply);
        if (signIn.Success)
        {
            yield return exchange.Send(exchange.Reply);
        }
    }

    private sealed record Exchange(Func<NirkSyncFSRelayResult, IEnumerator> Send)
    {
        public NirkSyncFSRelayResult Reply { get; } = new();

        /// <summary>The first attempt found no connection, so the transfer may wait in the ledger.</summary>
        public bool CanWait { get; set; }
    }
}

/*
 * Finds the policy of a file use by name and applies it to streams that hold headers followed by
 * content. A stored file's headers are parsed to check the user's access, which also leaves the
 * reader at the content. Output begins only after these checks, so an operation they refuse, which
 * raises, has written nothing.
 */
using static NIRK.Core.Services.NirkSyncFileFSAccessTool;

namespace NIRK.Core.Services;

/// <summary>What a synchronised file is for. Sent and stored by name.</summary>
public enum NirkSyncFSFileUses
{
    GameTape,
    Error,
}

/// <summary>The policies of all file uses, and the access-checked operations that a storage host performs with them.</summary>
public abstract class NirkSyncFSProcessor
{
    /// <summary>The eight bytes that open an error reply of the relay.</summary>
    public const ulong ERROR_TOKEN = 0xB156C40841DF412A;
    public const int READ_BUFFER_LENGTH = 1024;

    private readonly Dictionary<string, NirkSyncFSFileUseProcessor> _processors;

    protected NirkSyncFSProcessor()
    {
        // Runs the override before the derived class's constructor body, so the override cannot
        // rely on fields set there.
        _processors = CreateProcessors();
        // Add raises on a duplicate key, so a game cannot supply its own policy for Error.
        _processors.Add(nameof(NirkSyncFSFileUses.Error), new NirkSyncFSErrorProcessor());
    }

    public bool ServersideAuthenticationRequired(string use) => ProcessorOf(use).ServersideAuthenticationRequired;

    public bool ServerSideCreateOnly(string use) => ProcessorOf(use).ServerSideCreateOnly;

    public int GetMaxFileSize(string use) => ProcessorOf(use).MaxFileSize;

    public bool IsWORM(string use) => ProcessorOf(use).IsWORM;

    public void ServerSideCreate(string userId, string use, BinaryWriter output)
    {
        var processor = ProcessorOf(use);
        var headers = new NirkSyncFSFileHeaders(use, processor.GetServersideCreateExpirationPolicy());
        // The size is written ahead of the content, so it must equal the number of bytes that
        // CreateFileServerSide writes; NirkSyncFSClient rejects a file whose size differs.
        headers.CommonHeaders.ContentSizeInBytes = processor.GetServerSideCreateFileSize();
        GrantReadAccess(userId, headers);
        GrantWriteAccess(userId, headers);
        headers.WriteHeaders(output);
        processor.CreateFileServerSide(userId, output);
    }

    public void ReadFile(string userId, string use, BinaryReader storedInput, BinaryWriter output)
    {
        // Called only to raise on an unknown use; the policy itself is not needed.
        ProcessorOf(use);
        ReadStoredHeaders(userId, storedInput, HasReadAccess).WriteHeaders(output);
        // Asking the writer for its BaseStream flushes it, so the headers land before the copied
        // content.
        storedInput.BaseStream.CopyTo(output.BaseStream, READ_BUFFER_LENGTH);
    }

    /// <summary>Writes the file that results from an update. Its readers, writers and expiry are the update's.</summary>
    public void SyncFile(
        string userId,
        string use,
        BinaryReader updateInput,
        BinaryReader? storedInput,
        BinaryWriter output,
        out NirkSyncFSFileExpirationPolicy expirationPolicy)
    {
        var processor = ProcessorOf(use);
        var headers = new NirkSyncFSFileHeaders(updateInput);
        if (headers.CommonHeaders.FileUse != use)
        {
            throw new InvalidDataException($"[Nirk] A file of use {headers.CommonHeaders.FileUse} cannot be stored as {use}.");
        }

        // Measured, not taken from the sender: an update of 300 bytes with 120 of headers gives
        // 180. The stream must be able to seek.
        headers.CommonHeaders.ContentSizeInBytes = (uint)(updateInput.BaseStream.Length - updateInput.BaseStream.Position);
        expirationPolicy = headers.CommonHeaders.ExpirationPolicy;
        if (storedInput is not null)
        {
            var stored = ReadStoredHeaders(userId, storedInput, HasWriteAccess);
            // The stored file's own use counts too, or a write-once file could be overwritten by a
            // request that names another use.
            if (processor.IsWORM || IsWORM(stored.CommonHeaders.FileUse))
            {
                throw new InvalidOperationException("[Nirk] The file is written once and exists already.");
            }

            // Reached only when both uses allow rewriting. The update's custom headers go first,
            // and they are the ones written below.
            processor.ResolveHeaderConflicts(headers.CustomHeaders, stored.CustomHeaders);
        }

        headers.WriteHeaders(output);
        processor.SyncFile(userId, headers, updateInput, storedInput, output);
    }

    /// <summary>Raises unless the user may delete the file; the host then removes it.</summary>
    public void DeleteFile(string userId, string use, BinaryReader storedInput)
    {
        ProcessorOf(use);
        ReadStoredHeaders(userId, storedInput, HasWriteAccess);
    }

    /// <summary>The game's own file uses, by name.</summary>
    protected abstract Dictionary<string, NirkSyncFSFileUseProcessor> CreateProcessors();

    private static NirkSyncFSFileHeaders ReadStoredHeaders(string userId, BinaryReader storedInput, Func<string, NirkSyncFSFileHeaders, bool> hasAccess)
    {
        var headers = new NirkSyncFSFileHeaders(storedInput);
        return hasAccess(userId, headers) ? headers : throw new UnauthorizedAccessException("[Nirk] Unauthorized access.");
    }

    private NirkSyncFSFileUseProcessor ProcessorOf(string use) =>
        _processors.GetValueOrDefault(use) ?? throw new KeyNotFoundException($"[Nirk] File use {use} has no associated processor.");
}

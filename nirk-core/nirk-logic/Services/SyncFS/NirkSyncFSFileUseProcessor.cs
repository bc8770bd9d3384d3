namespace NIRK.Core.Logic;

/// <summary>The policy for the synchronised files of one use.</summary>
public abstract class NirkSyncFSFileUseProcessor
{
    /// <summary>Whether only the storage host creates files of this use.</summary>
    public virtual bool ServerSideCreateOnly => false;

    public virtual bool ServersideAuthenticationRequired => false;

    /// <summary>Whether a file is written once and then only read.</summary>
    public virtual bool IsWORM => false;

    public abstract int MaxFileSize { get; }

    public virtual uint GetServerSideCreateFileSize() => throw NotCreatedByHost();

    public virtual void CreateFileServerSide(string userId, BinaryWriter output) => throw NotCreatedByHost();

    public virtual NirkSyncFSFileExpirationPolicy GetServersideCreateExpirationPolicy() => NirkSyncFSFileExpirationPolicy.Never;

    /// <summary>Merges the stored file's custom headers into those of an update.</summary>
    public abstract void ResolveHeaderConflicts(Dictionary<string, string> updateHeaders, Dictionary<string, string> storedHeaders);

    /// <summary>Writes the new content. Both inputs stand behind their headers, and the output's headers are written already.</summary>
    public abstract void SyncFile(
        string userId, NirkSyncFSFileHeaders writtenHeaders, BinaryReader updateInput, BinaryReader? storedInput, BinaryWriter output);

    /// <summary>Reads the rest of an update, unless it is more than this use allows.</summary>
    protected byte[] ReadContent(BinaryReader updateInput)
    {
        long length = updateInput.BaseStream.Length - updateInput.BaseStream.Position;
        return length <= MaxFileSize
            ? updateInput.ReadBytes((int)length)
            : throw new InvalidDataException($"[{GetType().Name}] Invalid length.");
    }

    private NotSupportedException NotCreatedByHost() => new($"[{GetType().Name}] The storage host does not create files of this use.");
}

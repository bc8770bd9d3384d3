/*
 * Declares error reports write-once with a size limit of 131,072, and passes their content to the
 * output unmerged.
 */
namespace NIRK.Core.Services;

/// <summary>The policy for error reports: small, and written once.</summary>
public sealed class NirkSyncFSErrorProcessor : NirkSyncFSFileUseProcessor
{
    public override bool IsWORM => true;

    public override int MaxFileSize => 128 * 1024;

    /// <summary>
    /// NirkSyncFSProcessor refuses a write-once file that exists already before it would merge
    /// headers.
    /// </summary>
    public override void ResolveHeaderConflicts(Dictionary<string, string> updateHeaders, Dictionary<string, string> storedHeaders)
    {
    }

    public override void SyncFile(
        string userId, NirkSyncFSFileHeaders writtenHeaders, BinaryReader updateInput, BinaryReader? storedInput, BinaryWriter output) =>
        output.Write(ReadContent(updateInput));
}

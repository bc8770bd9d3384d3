/*
 * Checks an uploaded gametape by parsing it in full, then writes the uploaded bytes on unchanged.
 */
namespace NIRK.Core.Logic;

/// <summary>The policy for uploaded gametapes: written once, limited in size, and stored only if they parse.</summary>
public sealed class NirkSyncFSGametapeProcessor(int maxSize, NirkClientCommandsFactory clientCommandsFactory, Type gameMatchDataEnum)
    : NirkSyncFSFileUseProcessor
{
    public override bool IsWORM => true;

    public override int MaxFileSize => maxSize;

    public override void ResolveHeaderConflicts(Dictionary<string, string> updateHeaders, Dictionary<string, string> storedHeaders)
    {
    }

    public override void SyncFile(
        string userId, NirkSyncFSFileHeaders writtenHeaders, BinaryReader updateInput, BinaryReader? storedInput, BinaryWriter output)
    {
        byte[] content = ReadContent(updateInput);
        try
        {
            // The object is thrown away; the constructor runs for its exceptions. It reads to the
            // end of the data, so an unknown id or a truncated command is refused.
            _ = new NirkGametape(content, clientCommandsFactory, gameMatchDataEnum);
        }
        catch (Exception error)
        {
            throw new InvalidDataException("[NirkSyncFSGametapeProcessor] Format error.", error);
        }

        // Comes after the parse, so a refused upload writes nothing to the output.
        output.Write(content);
    }
}

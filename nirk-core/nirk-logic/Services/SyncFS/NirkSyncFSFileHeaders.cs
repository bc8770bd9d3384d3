namespace NIRK.Core.Logic;

/// <summary>What precedes the content of a synchronised file: the common headers, then free-form ones.</summary>
public sealed class NirkSyncFSFileHeaders
{
    public NirkSyncFSFileHeaders(string fileUse, NirkSyncFSFileExpirationPolicy expirationPolicy) =>
        CommonHeaders = new NirkSyncFSCommonHeaders(fileUse, expirationPolicy);

    /// <summary>Reads the headers, leaving the reader at the first byte of the content.</summary>
    public NirkSyncFSFileHeaders(BinaryReader reader)
    {
        CommonHeaders = new NirkSyncFSCommonHeaders(reader);
        int count = reader.ReadInt32();
        if (count < 0)
        {
            throw new InvalidDataException($"[Nirk] Invalid custom header count: {count}");
        }

        for (int i = 0; i < count; i++)
        {
            CustomHeaders.Add(reader.ReadString(), reader.ReadString());
        }
    }

    public NirkSyncFSCommonHeaders CommonHeaders { get; }

    public Dictionary<string, string> CustomHeaders { get; } = [];

    public void WriteHeaders(BinaryWriter writer)
    {
        CommonHeaders.WriteHeaders(writer);
        writer.Write(CustomHeaders.Count);
        foreach ((string key, string value) in CustomHeaders)
        {
            writer.Write(key);
            writer.Write(value);
        }
    }
}

/*
 * Holds the fixed leading fields of a synchronised file and converts them to and from binary.
 * NirkSyncFSFileHeaders reads and writes them ahead of its custom headers. The fields carry no
 * tags, so the reading constructor and WriteHeaders must keep the same order and types. Renaming a
 * policy member changes the text written to files.
 */
namespace NIRK.Core.Logic;

/// <summary>How long the storage host keeps a file. Stored by name.</summary>
public enum NirkSyncFSFileExpirationPolicy
{
    Never,
    OneMonth,
    SixMonths,
    OneYear,
}

/// <summary>The headers that every synchronised file has.</summary>
public sealed class NirkSyncFSCommonHeaders
{
    private const int MillisecondsPerSecond = 1000;

    public NirkSyncFSCommonHeaders(string fileUse, NirkSyncFSFileExpirationPolicy expirationPolicy)
    {
        FileUse = fileUse;
        ExpirationPolicy = expirationPolicy;
        ResetLastUpdateTime();
    }

    /// <summary>
    /// Keeps the stored update time, whereas the other constructor stamps the current one.
    /// </summary>
    public NirkSyncFSCommonHeaders(BinaryReader reader)
    {
        ContentSizeInBytes = reader.ReadUInt32();
        FileUse = reader.ReadString();
        Readers = ReadNames(reader);
        Writers = ReadNames(reader);
        ExpirationPolicy = NirkEnumUtil.GetEnumeratedElement<NirkSyncFSFileExpirationPolicy>(reader.ReadString());
        LastUpdateTime = reader.ReadInt64();
    }

    public uint ContentSizeInBytes { get; set; }

    public string FileUse { get; }

    public List<string> Readers { get; set; } = [];

    public List<string> Writers { get; set; } = [];

    public NirkSyncFSFileExpirationPolicy ExpirationPolicy { get; }

    /// <summary>Unix time in seconds.</summary>
    public long LastUpdateTime { get; private set; }

    /// <summary>
    /// Integer division drops the fraction: 1,999 ms becomes 1 s.
    /// </summary>
    public void ResetLastUpdateTime() => LastUpdateTime = NirkTimeUtils.GetUnixTime() / MillisecondsPerSecond;

    /// <summary>
    /// Writes the content size as it was last set, so the caller must set it beforehand; it is 0 on
    /// new headers.
    /// </summary>
    public void WriteHeaders(BinaryWriter writer)
    {
        writer.Write(ContentSizeInBytes);
        writer.Write(FileUse);
        WriteNames(writer, Readers);
        WriteNames(writer, Writers);
        writer.Write(ExpirationPolicy.ToString());
        writer.Write(LastUpdateTime);
    }

    private static List<string> ReadNames(BinaryReader reader)
    {
        var names = new List<string>();
        for (int remaining = reader.ReadUInt16(); remaining > 0; remaining--)
        {
            names.Add(reader.ReadString());
        }

        return names;
    }

    private static void WriteNames(BinaryWriter writer, List<string> names)
    {
        // Throws above 65,535 names. Unchecked, 65,536 would be written as 0, and a reader would
        // take the names for the fields that follow.
        writer.Write(checked((ushort)names.Count));
        names.ForEach(writer.Write);
    }
}

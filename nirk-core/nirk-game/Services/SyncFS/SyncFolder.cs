namespace NIRK.Core.Services;

/// <summary>
/// The device's side of the synchronised file system: a copy of each file seen, and the ledger of transfers still to be made.
/// An entry whose file has a copy is a pending write; one without is a pending delete.
/// </summary>
internal sealed class SyncFolder(string root)
{
    private const string LedgerName = "SyncLedger.txt";
    private const string Separator = ":::";

    private string LedgerPath => Path.Combine(root, LedgerName);

    /// <summary>Whether a path can be kept in the folder and written into the ledger.</summary>
    public static bool Allows(string path) =>
        NirkFiles.IsPlainRelativePath(path) && !path.Split('/')[0].Equals(LedgerName, StringComparison.OrdinalIgnoreCase);

    public byte[]? ReadCopy(string path) => File.Exists(PathOf(path)) ? File.ReadAllBytes(PathOf(path)) : null;

    public void WriteCopy(string path, byte[] file) => NirkFiles.WriteAtomically(PathOf(path), file);

    public void DeleteCopy(string path)
    {
        if (File.Exists(PathOf(path)))
        {
            File.Delete(PathOf(path));
        }
    }

    /// <summary>In the order in which they were added. A line that is no entry is left where it is.</summary>
    public List<(string Path, string Use)> ReadLedger() =>
        [.. LedgerLines().Select(line => line.Split(Separator)).Where(pieces => pieces.Length == 2 && Allows(pieces[0])).Select(pieces => (pieces[0], pieces[1]))];

    public void AddPathToSyncLedger(string path, string use) => WriteLedger(LedgerLines().Union([path + Separator + use]));

    public void RemovePathFromSyncLedger(string path, string use) => WriteLedger(LedgerLines().Except([path + Separator + use]));

    private string PathOf(string path) => NirkFiles.ResolveUnderRoot(root, path);

    private string[] LedgerLines() => File.Exists(LedgerPath) ? File.ReadAllLines(LedgerPath) : [];

    private void WriteLedger(IEnumerable<string> lines) => NirkFiles.WriteAtomically(LedgerPath, string.Concat(lines.Select(line => line + "\n")));
}

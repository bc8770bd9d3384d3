/*
 * Lists the timers and commands of a bout with their model times, and saves the list as text, one
 * entry a line, for Compare to check against another report. Init starts a new list with the
 * bout's clock, the On methods append to it, and SaveReport writes what the world's shared
 * instance holds. ToString and Parse of AuditEntry define the line format and have to change
 * together.
 */
using System.Globalization;

namespace NIRK.Core.Game;

/// <summary>
/// The names are written into the reports, so renaming one makes new reports differ from saved
/// ones.
/// </summary>
public enum NirkFlowAuditorEntries
{
    TimerScheduled,
    TimerExecuted,
    CommandExecuted,
}

/// <summary>Notes every timer and command of the running bout, to prove that a replay takes the same course as its recording.</summary>
public sealed class NirkFlowAudit : INirkFlowAudit
{
    private readonly List<AuditEntry> _entries = [];

    // Weakly, so that the finished bout's model is not kept alive by its clock while the menu runs.
    private WeakReference<NirkTimeStreamTicker>? _ticker;

    public static NirkFlowAudit Instance => World.Current.Get<NirkFlowAudit>();

    public static bool AuditInProgress => NirkEnvironment.Current.FlowAudit is NirkFlowAudit;

    public static void SaveReport(string fileName)
    {
        string path = GetReportPath(fileName);
        NirkFiles.WriteAtomically(path, string.Concat(Instance._entries.Select(entry => $"{entry}\n")));
        NirkDebug.LogInfo($"[Ravok] Flow Audit report written to {path}");
    }

    /// <summary>Raises at the first difference, as far as the shorter report reaches.</summary>
    public static void Compare(string fileNameA, string fileNameB)
    {
        // Both reports are read and parsed in full before the first comparison, so a malformed
        // line anywhere raises ahead of any mismatch.
        foreach (var (a, b) in ReadReport(fileNameA).Zip(ReadReport(fileNameB)))
        {
            // Compares type, time and descriptor together: the same timer one microsecond later is
            // a mismatch.
            if (a != b)
            {
                throw new InvalidDataException(
                    $"[Ravok] Audit mismatch at time [{a.TimeMicroseconds},{b.TimeMicroseconds}], " +
                    $"Entry Types: [{a.EntryType},{b.EntryType}], Descriptors: [{a.Descriptor}, {b.Descriptor}]");
            }
        }

        NirkDebug.LogInfo("[Ravok] Flow Audit compare succesful.");
    }

    public void Init(NirkTimeStreamTicker ticker)
    {
        _ticker = new(ticker);
        // The instance outlives a bout, so the last one's entries would otherwise lead the next
        // report.
        _entries.Clear();
    }

    public void OnTimerScheduled(NirkTimer timer) => Add(NirkFlowAuditorEntries.TimerScheduled, timer.GetDescription());

    public void OnTimerRun(NirkTimer timer) => Add(NirkFlowAuditorEntries.TimerExecuted, timer.GetDescription());

    public void OnInputConsumed(NirkClientCommand command) => Add(NirkFlowAuditorEntries.CommandExecuted, command.GetType().FullName!);

    private static string GetReportPath(string fileName) =>
        NirkFiles.ResolveUnderRoot(Path.Combine(World.Current.Application.PersistentFolder, "Audits"), fileName);

    private static List<AuditEntry> ReadReport(string fileName) => [.. File.ReadLines(GetReportPath(fileName)).Select(AuditEntry.Parse)];

    /// <summary>
    /// The time is 0 when no clock was given or the clock has been collected.
    /// </summary>
    private void Add(NirkFlowAuditorEntries type, string descriptor) =>
        _entries.Add(new AuditEntry(type, _ticker?.TryGetTarget(out var ticker) == true ? ticker.AbsoluteTimeMicroseconds : 0, descriptor));

    public readonly record struct AuditEntry(NirkFlowAuditorEntries EntryType, long TimeMicroseconds, string Descriptor)
    {
        /// <summary>
        /// Splits into at most three parts, so a descriptor may contain the separator:
        /// "TimerExecuted&amp;1500&amp;a&amp;b" gives the descriptor "a&amp;b". It may not contain
        /// a line break, as reports are read line by line.
        /// </summary>
        public static AuditEntry Parse(string line) => line.Split('&', 3) is [var type, var time, var descriptor]
            ? new(NirkEnumUtil.GetEnumeratedElement<NirkFlowAuditorEntries>(type), long.Parse(time, CultureInfo.InvariantCulture), descriptor)
            : throw new InvalidDataException($"[Ravok] \"{line}\" is not an audit entry.");

        public override string ToString() => $"{EntryType}&{TimeMicroseconds}&{Descriptor}";
    }
}

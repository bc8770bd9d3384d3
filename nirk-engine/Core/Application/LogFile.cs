namespace NIRK.Engine;

/// <summary>Copies the log to a file that holds the latest run, one line for each message, up to a bounded size, and keeps the run before it beside.</summary>
public sealed class LogFile : IDisposable
{
    private const long MaxBytes = 4 << 20;

    private readonly Log _log;
    private readonly Lock _lock = new();
    private StreamWriter? _writer;

    /// <summary>A file that cannot be written is reported to the log, and the game runs without it.</summary>
    public LogFile(Log log, string path)
    {
        _log = log;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            KeepPrevious(path);
            _writer = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0));
            log.Received += Append;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.Warning($"The log file {path} cannot be written: {error.Message}");
        }
    }

    /// <summary>"Game.log" keeps the run before it in "Game.previous.log", so that the log of a crash outlives the next start.</summary>
    public static string PreviousPath(string path) => Path.ChangeExtension(path, ".previous.log");

    public void Dispose()
    {
        _log.Received -= Append;
        lock (_lock)
        {
            _writer?.BaseStream.Dispose();
            _writer = null;
        }
    }

    private void KeepPrevious(string path)
    {
        if (!File.Exists(path))
        {
            return;
        }

        try
        {
            File.Move(path, PreviousPath(path), overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            _log.Warning($"The log of the previous run cannot be kept: {error.Message}");
        }
    }

    private void Append(LogEntry entry)
    {
        try
        {
            lock (_lock)
            {
                if (_writer?.BaseStream.Position < MaxBytes)
                {
                    // A message may carry text from a file or a peer; only the stack trace, which the runtime writes, spans lines.
                    _writer.WriteLine(new LogEntry(entry.Kind, PrintableText.Escape(entry.Message), entry.StackTrace).ToString());
                    _writer.Flush();
                }
            }
        }
        catch (IOException error)
        {
            Dispose();
            _log.Warning($"The log file cannot be written any more: {error.Message}");
        }
    }
}

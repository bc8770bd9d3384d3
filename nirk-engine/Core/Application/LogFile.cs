namespace NIRK.Engine;

/// <summary>Copies the log to a file that holds the latest run, up to a bounded size, one line for each message.</summary>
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
            _writer = new StreamWriter(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0));
            log.Received += Append;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.Warning($"The log file {path} cannot be written: {error.Message}");
        }
    }

    public void Dispose()
    {
        _log.Received -= Append;
        lock (_lock)
        {
            _writer?.BaseStream.Dispose();
            _writer = null;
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

namespace NIRK.Engine;

/// <summary>Copies the log to a file that holds the latest run, up to a bounded size.</summary>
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
                    _writer.WriteLine(entry.ToString());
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

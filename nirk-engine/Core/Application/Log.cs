namespace NIRK.Engine;

public enum LogKind
{
    Info,
    Warning,
    Error,
    Exception,
}

public sealed record LogEntry(LogKind Kind, string Message, string StackTrace = "")
{
    public override string ToString() => StackTrace.Length == 0 ? $"{Kind}: {Message}" : $"{Kind}: {Message}\n{StackTrace}";
}

/// <summary>The run's log. Any thread may write to it.</summary>
public sealed class Log
{
    /// <summary>Raised on the thread that wrote the entry.</summary>
    public event Action<LogEntry>? Received;

    public void Info(string message) => Write(new LogEntry(LogKind.Info, message));

    public void Warning(string message) => Write(new LogEntry(LogKind.Warning, message));

    public void Error(string message) => Write(new LogEntry(LogKind.Error, message));

    public void Exception(Exception error) =>
        Write(new LogEntry(LogKind.Exception, $"{error.GetType().Name}: {error.Message}", error.StackTrace ?? ""));

    public void Write(LogEntry entry) => Received?.Invoke(entry);

    /// <summary>Calls game code from the engine: an exception is logged instead of ending the frame.</summary>
    public void Guard<T>(T state, Action<T> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception error)
        {
            Exception(error);
        }
    }
}

namespace NIRK.Core.Game;

/// <summary>Every log message of the run, from the store's first use on. Messages may arrive on any thread.</summary>
public sealed class DebugLogs : IDisposable
{
    private const int ErrorNoticeMS = 10000;

    private readonly Engine.Log _source = World.Current.Log;
    private readonly Lock _lock = new();
    private readonly List<Log> _logs = [];

    // No message is ever dropped, so one that repeats in every frame is kept once and only referred to again.
    private readonly HashSet<Log> _distinct = [];

    public DebugLogs() => _source.Received += Capture;

    /// <summary>Raised on the thread that wrote the message.</summary>
    public event Action<Log>? OnLogAdded;

    public event Action? OnLogsCleared;

    public static DebugLogs Instance => World.Current.Get<DebugLogs>();

    /// <summary>A copy of the messages so far, oldest first.</summary>
    public IReadOnlyList<Log> Logs
    {
        get
        {
            lock (_lock)
            {
                return [.. _logs];
            }
        }
    }

    public static DebugLogs Touch() => Instance;

    public void AddLog(Log log)
    {
        lock (_lock)
        {
            if (!_distinct.TryGetValue(log, out var kept))
            {
                _distinct.Add(kept = log);
            }

            _logs.Add(kept);
            OnLogAdded?.Invoke(kept);
        }
    }

    public void ClearLogs()
    {
        lock (_lock)
        {
            _logs.Clear();
            _distinct.Clear();
            OnLogsCleared?.Invoke();
        }
    }

    public void Dispose() => _source.Received -= Capture;

    private void Capture(LogEntry entry)
    {
        AddLog(new Log(entry.Kind, entry.Message, entry.StackTrace.TrimEnd('\r', '\n')));
        if (entry.Kind is LogKind.Error or LogKind.Exception)
        {
            NirkDebug.LogScreen("ConsoleError", "Error, check console", NirkLogScreenColor.Red, ErrorNoticeMS);
        }
    }

    public sealed record Log(LogKind Type, string Message, string StackTrace);
}

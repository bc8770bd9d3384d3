/*
 * Mirrors the log store as a list of UI entries. OnCreate shows the header and the messages
 * already stored, then subscribes; later messages are only queued by the event, on the thread that
 * wrote them, and OnUpdate turns them into entries. Every entry comes in through AddLogToContainer
 * and leaves through DestroyOldest, which together keep _curCharCount equal to the total length of
 * the texts on show.
 */
using System.Collections.Concurrent;

namespace NIRK.Core.Game;

/// <summary>One entry shown by the console.</summary>
public sealed class DeviceLogUI : Component
{
    public required TextLabel TextUI { get; init; }
}

/// <summary>The look of the console's entries: a template for each kind.</summary>
public sealed record DeviceLogTemplates(
    Func<SceneObject, DeviceLogUI> Log,
    Func<SceneObject, DeviceLogUI> Warning,
    Func<SceneObject, DeviceLogUI> Error,
    Func<SceneObject, DeviceLogUI> Exception,
    Func<SceneObject, DeviceLogUI> ExceptionStackTrace);

/// <summary>The console's list of entries. It follows the log store, and drops its oldest entries when there is too much text.</summary>
public sealed class DeviceConsoleLogView : Component
{
    public const int MaxCharCount = 15000;

    private readonly ConcurrentQueue<DebugLogs.Log> _logQueue = [];
    private readonly Queue<DeviceLogUI> _logs = [];
    private readonly DebugLogs _store = DebugLogs.Instance;
    private int _curCharCount;

    public required SceneObject LogContainer { get; init; }

    public required DeviceLogTemplates Templates { get; init; }

    public required string HeaderText { get; init; }

    public required Color HeaderColour { get; init; }

    /// <summary>The texts on show, oldest first.</summary>
    public IEnumerable<string> Entries => _logs.Select(entry => entry.TextUI.Text);

    /// <summary>Shows nothing but the stored messages from one index to another, each with its number.</summary>
    public void PrintRange(int start, int end)
    {
        DestroyLogs();
        var stored = _store.Logs;
        // The range is clamped to the store: with 10 messages, 8 to 50 shows 8 and 9, and a start
        // past the last one shows nothing. Working on a copy keeps the numbers steady while new
        // messages arrive.
        for (int index = Math.Max(start, 0); index <= Math.Min(end, stored.Count - 1); index++)
        {
            PrintToConsole(stored[index], prefix: $"{index}:");
        }
    }

    protected override void OnCreate()
    {
        PrintHeader();
        foreach (var log in _store.Logs)
        {
            PrintToConsole(log);
        }

        _store.OnLogAdded += _logQueue.Enqueue;
        _store.OnLogsCleared += OnLogsCleared;
    }

    protected override void OnUpdate()
    {
        while (_logQueue.TryDequeue(out var log))
        {
            PrintToConsole(log);
        }
    }

    protected override void OnDestroy()
    {
        // Takes off the handler added in OnCreate, as two delegates for the same method on the
        // same queue are equal.
        _store.OnLogAdded -= _logQueue.Enqueue;
        _store.OnLogsCleared -= OnLogsCleared;
    }

    private void OnLogsCleared()
    {
        DestroyLogs();
        PrintHeader();
    }

    /// <summary>
    /// AddLogToContainer turns markup off, so that tags in a log message show as plain text; the
    /// header needs it on again for its colour tag.
    /// </summary>
    private void PrintHeader() =>
        AddLogToContainer($"<color=#{HeaderColour.ToHex()[..^2]}>{HeaderText}</color>", Templates.Log).TextUI.RichText = true;

    /// <summary>
    /// An exception makes two entries, message and stack trace, and the prefix goes on the first.
    /// Other kinds leave their stack trace out.
    /// </summary>
    private void PrintToConsole(DebugLogs.Log log, string prefix = "")
    {
        AddLogToContainer(prefix + log.Message, log.Type switch
        {
            LogKind.Warning => Templates.Warning,
            LogKind.Error => Templates.Error,
            LogKind.Exception => Templates.Exception,
            _ => Templates.Log,
        });
        if (log.Type == LogKind.Exception)
        {
            AddLogToContainer(log.StackTrace, Templates.ExceptionStackTrace);
        }
    }

    private DeviceLogUI AddLogToContainer(string text, Func<SceneObject, DeviceLogUI> template)
    {
        _curCharCount += text.Length;
        // The new text is counted before old ones go. At 14900 characters a text of 300 makes
        // 15200, so the oldest entries go until the sum is 15000 or less. A single text longer
        // than the limit empties the list and is still shown.
        while (_curCharCount > MaxCharCount && _logs.Count > 0)
        {
            DestroyOldest();
        }

        var entry = World.Instantiate(template, LogContainer);
        entry.TextUI.RichText = false;
        entry.TextUI.Text = text;
        _logs.Enqueue(entry);
        return entry;
    }

    private void DestroyLogs()
    {
        // Messages still waiting go too; otherwise some from before a clear would appear after it.
        _logQueue.Clear();
        while (_logs.Count > 0)
        {
            DestroyOldest();
        }
    }

    private void DestroyOldest()
    {
        var oldest = _logs.Dequeue();
        // The length is read back from the label, so an entry's text must not change once it has
        // been added.
        _curCharCount -= oldest.TextUI.Text.Length;
        oldest.SceneObject.SetActive(false).Destroy();
    }
}

using System.Runtime.CompilerServices;

namespace NIRK.Core.Logic;

/// <summary>How serious a log line is.</summary>
public enum NirkLogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>The colour asked for an on-screen message.</summary>
public enum NirkLogScreenColor
{
    Red,
    Green,
    Blue,
    Black,
    White,
}

/// <summary>The log. Debug lines belong to named contexts, which stay switched on across runs.</summary>
public static class NirkDebug
{
    private const string ContextsPrefix = "NirkDbLCtx";
    private const int MaxStoredContexts = 100;

    /// <summary>Loads the enabled contexts from the preferences. Until then none is enabled.</summary>
    public static void Init() => NirkEnvironment.Current.DebugContexts = LoadContexts();

    public static void LogInfo(string log) => Write(NirkLogLevel.Info, log);

    public static void LogWarning(string log) => Write(NirkLogLevel.Warning, log);

    public static void LogError(string log) => Write(NirkLogLevel.Error, log);

    public static void LogDebug(string context, string log)
    {
        if (IsContextEnabled(context))
        {
            LogInfo(log);
        }
    }

    /// <summary>Writes an interpolated line, which is not even built while its context is off.</summary>
    public static void LogDebug(string context, [InterpolatedStringHandlerArgument(nameof(context))] ref NirkDebugLine log)
    {
        if (log.IsEnabled)
        {
            LogInfo(log.ToStringAndClear());
        }
    }

    public static bool IsContextEnabled(string context) => NirkEnvironment.Current.DebugContexts?.IndexOf(context) >= 0;

    /// <summary>Switches a context on or off, and answers whether it is now on.</summary>
    public static bool ToggleDebugContext(string context)
    {
        NirkPersistentList contexts = NirkEnvironment.Current.DebugContexts ??= LoadContexts();
        int index = contexts.IndexOf(context);
        if (index >= 0)
        {
            contexts.RemoveAt(index);
            return false;
        }

        contexts.Add(context);
        return true;
    }

    public static void ListDebugContexts()
    {
        NirkPersistentList? contexts = NirkEnvironment.Current.DebugContexts;
        for (int i = 0; i < contexts?.Count; i++)
        {
            LogInfo($"[NIRK] Active Debug Context: {contexts[i]}");
        }
    }

    /// <summary>On-screen messages are switched off: players never see them.</summary>
    public static void LogScreen(string id, string message, int timeMS) => LogScreen(id, message, NirkLogScreenColor.White, timeMS);

    /// <inheritdoc cref="LogScreen(string, string, int)"/>
    public static void LogScreen(string id, string message, NirkLogScreenColor color, int timeMS)
    {
    }

    private static NirkPersistentList LoadContexts() => new(ContextsPrefix, MaxStoredContexts);

    private static void Write(NirkLogLevel level, string log) => NirkEnvironment.Current.LogSink?.Invoke(level, log);
}

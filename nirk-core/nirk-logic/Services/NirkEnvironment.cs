namespace NIRK.Core.Logic;

/// <summary>
/// Everything run-wide that the logic needs from its host. Each thread has its own, so that many bouts can run at once, and the
/// defaults are enough for a headless bout.
/// </summary>
public sealed class NirkEnvironment
{
    [ThreadStatic]
    private static NirkEnvironment? s_current;

    public static NirkEnvironment Current => s_current ??= new NirkEnvironment();

    /// <summary>The model of the running bout. A model puts itself here whenever it is driven.</summary>
    public NirkModel? Model { get; set; }

    public INirkFlowAudit? FlowAudit { get; set; }

    /// <summary>Receives every log line, also those of the development file server's thread.</summary>
    public Action<NirkLogLevel, string>? LogSink { get; set; }

    public INirkPreferences Preferences { get; set; } = new NirkMemoryPreferences();

    /// <summary>The folder that the game writes to. Without one, nothing can be saved.</summary>
    public string? PersistentDataPath { get; set; }

    /// <summary>The read-only data folder that ships with the game.</summary>
    public string? StreamingAssetsPath { get; set; }

    public string GameKey { get; set; } = "";

    /// <summary>The application version, a slash and the minor version.</summary>
    public string VersionPath { get; set; } = "";

    /// <summary>The folder of the current data version, relative to either data folder.</summary>
    public string VersionFolder => $"{GameKey}/Versions/{VersionPath}";

    internal NirkPersistentList? DebugContexts { get; set; }

    /// <summary>Makes this the calling thread's environment until the scope is disposed.</summary>
    public IDisposable Enter()
    {
        var scope = new Scope(s_current);
        s_current = this;
        return scope;
    }

    private sealed class Scope(NirkEnvironment? previous) : IDisposable
    {
        public void Dispose() => s_current = previous;
    }
}

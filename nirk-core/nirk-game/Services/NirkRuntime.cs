/*
 * Builds a NirkEnvironment from the application of World.Current and enters it, so that code
 * asking for NirkEnvironment.Current finds this world's folders, preferences and log. The scope
 * returned by Enter is held until Dispose ends it.
 */
using NIRK.Core.Game;

namespace NIRK.Core.Services;

/// <summary>Gives the engine-free logic the folders, log, preferences and audit of a world, for as long as that world lasts.</summary>
public sealed class NirkRuntime : IDisposable
{
    private readonly IDisposable _scope;

    public NirkRuntime()
    {
        var application = World.Current.Application;
        // GameKey and VersionPath are not set here: NirkServices and NirkVersion write them to
        // NirkEnvironment.Current later, so this environment must be entered before either is
        // built.
        var environment = new NirkEnvironment
        {
            PersistentDataPath = application.PersistentFolder,
            StreamingAssetsPath = application.ReadOnlyFolder,
            Preferences = new StoredPreferences(application.Preferences),
            FlowAudit = NirkFlowAudit.Instance,
            LogSink = (level, message) => application.Log.Write(new LogEntry(KindOf(level), message)),
        };
        _scope = environment.Enter();
    }

    /// <summary>Call once, before the first scene is loaded.</summary>
    public static void Attach(World world) => world.Get<NirkRuntime>();

    public void Dispose() => _scope.Dispose();

    /// <summary>
    /// A level other than Error or Warning is logged as Info, so a new level needs its own arm to
    /// stand out.
    /// </summary>
    private static LogKind KindOf(NirkLogLevel level) => level switch
    {
        NirkLogLevel.Error => LogKind.Error,
        NirkLogLevel.Warning => LogKind.Warning,
        _ => LogKind.Info,
    };

    private sealed class StoredPreferences(Preferences store) : INirkPreferences
    {
        public string GetString(string key, string defaultValue = "") => store.GetString(key, defaultValue);

        public void SetString(string key, string value) => store.SetString(key, value);

        public int GetInt(string key, int defaultValue = 0) => store.GetInt(key, defaultValue);

        public void SetInt(string key, int value) => store.SetInt(key, value);

        public void DeleteKey(string key) => store.Delete(key);

        public void Save() => store.Save();
    }
}

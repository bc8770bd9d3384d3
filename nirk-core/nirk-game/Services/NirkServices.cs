using NIRK.Core.Game;

namespace NIRK.Core.Services;

/// <summary>The hub through which the game reaches every service. It builds them on the first request and keeps them for the run.</summary>
public abstract class NirkServices : Component
{
    private bool _initialized;

    public string GameKey { get; private set; } = null!;

    public NirkVersion Version { get; private set; } = null!;

    public NirkLocalization Localization { get; private set; } = null!;

    public NirkAuth Auth { get; private set; } = null!;

    public NirkSyncFSClient SyncFS { get; private set; } = null!;

    public NirkSyncCDN SyncCDN { get; private set; } = null!;

    public NirkGametapeRecorder GametapeRecorder { get; private set; } = null!;

    public NirkAnalytics Analytics { get; private set; } = null!;

    public NirkPlatform Platform { get; private set; } = null!;

    public NirkGameFlavor GameFlavor { get; private set; } = null!;

    public static NirkServices GetInstance()
    {
        var services = NirkSingletonUtil.GetHierarchyInstance<NirkServices>("/Dedidarav/NirkServices");
        if (!services._initialized)
        {
            services.Init();
        }

        return services;
    }

    /// <summary>The policies of the game's synchronised files.</summary>
    protected abstract NirkSyncFSProcessor InstantiateSyncFSProcessor();

    private void Init()
    {
        var config = NirkConfig.Required;
        NirkEnvironment.Current.GameKey = GameKey = config.GameKey;

        // Set first: a service that asks for the hub while it is being built gets it as far as it has come.
        _initialized = true;
        Version = new NirkVersion(GameKey);
        Localization = new NirkLocalization(GameKey, Version.VersionPath);
        Auth = new NirkAuth(config.Identity);
        SyncFS = new NirkSyncFSClient(this, InstantiateSyncFSProcessor());
        SyncCDN = new NirkSyncCDN(this);
        GametapeRecorder = new NirkGametapeRecorder(this);
        var journal = new AnalyticsJournal(Path.Combine(World.Application.PersistentFolder, "analytics.jsonl"));
        Analytics = new NirkAnalytics(config.AnalyticsProviders, journal);
        Platform = NirkPlatform.CreatePlatform();
        GameFlavor = NirkGameFlavor.CreateGameFlavor();
    }
}

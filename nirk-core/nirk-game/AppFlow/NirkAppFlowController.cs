using System.Collections;

namespace NIRK.Core.Game;

/// <summary>Runs the start-up, and afterwards moves between the menu and the gameplay scene.</summary>
public class NirkAppFlowController : Component
{
    public const string JUMPSTART_SCENE = "Dedidarav";

    private const float LoadingScreenDelaySeconds = 2;

    // How long the start waits for the content host before it goes on with the data that it has.
    private const float StartUpSyncBudgetSeconds = 6;

    private bool _servicesInitializationComplete;

    /// <summary>The fields of a pending restart, which outlive the scene load.</summary>
    public static NirkMatchInfoField[]? ResetMatchInfo
    {
        get => World.Current.Get<PendingRestart>().Fields;
        private set => World.Current.Get<PendingRestart>().Fields = value;
    }

    public static NirkAppFlowController GetAppFlowController() =>
        NirkSingletonUtil.GetHierarchyInstance<NirkAppFlowController>("/Dedidarav/NirkAppFlowController");

    /// <summary>Loads the start-up scene, whose session then takes these fields over the configured defaults.</summary>
    public static void RestartGame(NirkMatchInfoField[] matchInfo)
    {
        ResetMatchInfo = matchInfo;
        World.Current.Scenes.Load(JUMPSTART_SCENE);
    }

    public void DisplayMainMenu()
    {
        LogEvent("Nirk_AppFlow_MainMenuRequested");
        World.Scenes.LoadInBackground(NirkConfig.Required.MainMenuScene);
    }

    /// <summary>Opens the bout that the session's "Game" context describes.</summary>
    public void StartGame()
    {
        LogEvent("Nirk_AppFlow_GameRequested");
        World.Scenes.LoadInBackground(NirkConfig.Required.GameplayScene);
    }

    protected virtual void OnCDNSyncStart()
    {
        _servicesInitializationComplete = false;
        StartTask(ShowLoadingScreenIfSlow());
    }

    protected virtual void OnCDNSyncComplete() => _servicesInitializationComplete = true;

    protected virtual void DisplayFirstScene() => DisplayMainMenu();

    /// <summary>The game's own start-up work.</summary>
    protected virtual void OnAwake()
    {
    }

    protected sealed override void OnCreate()
    {
        try
        {
            var session = NirkGameSession.GetSession();
            session.ConsumeMatchInfo(NirkConfig.Required.DefaultMatchInfo);
            session.ConsumeMatchInfo(ResetMatchInfo ?? []);
            ResetMatchInfo = null;
            OnAwake();

            // If the game's hook did not need the services, their data is checked here all the same.
            NirkServices.GetInstance();
        }
        catch (Exception error)
        {
            Enabled = false;
            World.Application.Fail(error);
        }
    }

    protected sealed override void OnStart() => StartTask(Initialize());

    private static void LogEvent(string eventName) => NirkServices.GetInstance().Analytics.LogEvent(eventName);

    private IEnumerator Initialize()
    {
        LogEvent("Nirk_AppFlow_Initialization");
        OnCDNSyncStart();
        var syncCDN = NirkServices.GetInstance().SyncCDN;
        var sync = StartTask(syncCDN.SyncCurrentVersionWithCDN());
        for (double deadline = World.Time.PreciseNow + StartUpSyncBudgetSeconds; !sync.IsDone && World.Time.PreciseNow < deadline;)
        {
            yield return null;
        }

        if (!sync.IsDone)
        {
            syncCDN.KeepsForNextStart = true;
            NirkDebug.LogWarning(
                $"[Nirk][AppFlow] The content host took longer than {StartUpSyncBudgetSeconds} s: the game starts on the data " +
                "that it has, and the sync goes on for the next start.");
        }

        OnCDNSyncComplete();
        LogEvent("Nirk_AppFlow_CDNSynced");
        DisplayFirstScene();
    }

    private IEnumerator ShowLoadingScreenIfSlow()
    {
        yield return Wait.Seconds(LoadingScreenDelaySeconds);
        if (_servicesInitializationComplete)
        {
            yield break;
        }

        var screen = NirkLoadingScreen.GetScreen();
        screen.Display();
        while (!_servicesInitializationComplete)
        {
            screen.SetProgress(NirkServices.GetInstance().SyncCDN.SyncCDNProgress);
            yield return null;
        }

        screen.Hide();
    }

    private sealed class PendingRestart
    {
        public NirkMatchInfoField[]? Fields { get; set; }
    }
}

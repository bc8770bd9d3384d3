using System.Collections;
using System.Runtime;

namespace NIRK.Core.Game;

/// <summary>
/// Hosts one bout in the gameplay scene: loads its assets, builds its model, view and controller through the game's hooks,
/// and drives the flow controller once per frame.
/// </summary>
public abstract class NirkGame : Component
{
    private const float InitTickSeconds = 0.333f;
    private const int Complete = 100;

    // Room for what the set-up allocates until the collection after the model's second step: some 75 MB.
    private const long LoadingBytes = 128L * 1024 * 1024;

    private NirkAssetsLoader? _assetsLoader;
    private NirkModel? _model;
    private NirkController? _controller;
    private LogEntry? _firstException;
    private bool _errorSaved;
    private bool _assetsLoaded;
    private bool _gameStartIssued;
    private bool _gameInitialized;
    private bool _gameEngineStarted;
    private bool _gameReadyToStartIssued;
    private bool _gameStarted;
    private int? _leftoversFrame;

    /// <summary>When false, the bout waits for <see cref="NonAutomaticStartGame"/>.</summary>
    public bool StartGameAutomatically { get; init; } = true;

    public Dictionary<string, string> MatchInfo { get; private set; } = null!;

    public NirkModel Model => _model ?? throw NotBuilt();

    public NirkView View { get; private set; } = null!;

    public NirkController Controller => _controller ?? throw NotBuilt();

    public NirkGamePointer PointerDevice { get; } = new();

    /// <summary>True once model and view have been told that the bout may start.</summary>
    public bool IsReadyToStart => _gameReadyToStartIssued;

    public bool HasStarted => _gameStarted;

    /// <summary>The host of the gameplay scene, or null in any other scene.</summary>
    public static NirkGame? Running => World.Current.Get<RunningGame>().Game;

    /// <summary>Null until the set-up has built it.</summary>
    internal NirkFlowController? FlowController => _controller?.FlowController;

    public static NirkGame GetGame() => Running ?? throw new InvalidOperationException("[NirkGame] No game is running.");

    public static NirkMatchInfoField[] GetNirkDefaultMatchInfo() =>
    [
        NirkMatchInfoField.Game(NirkDefaultMatchInfo.MaxDeltaTime, 50),
        NirkMatchInfoField.Game(NirkDefaultMatchInfo.MaxCatchupTime, 2000),
        NirkMatchInfoField.Game(NirkDefaultMatchInfo.AutoPauseDeltaTime, 2000),
        NirkMatchInfoField.Game(NirkDefaultMatchInfo.MaxPauses, 5),
        NirkMatchInfoField.Game(NirkDefaultMatchInfo.PauseMaxTime, 60000),
    ];

    public void NonAutomaticStartGame()
    {
        if (_gameStartIssued)
        {
            NirkDebug.LogWarning(
                "[NirkGame] Start game command ignored because the game has already been started, " +
                "perhaps it's still loading or StartGameAutomatically was set to true.");
            return;
        }

        _gameStartIssued = true;
        StartGameIfReady();
    }

    /// <summary>The enumeration of the game's own match-information keys.</summary>
    public abstract Type GetGameMatchDataEnum();

    /// <summary>How the names of this bout's uploaded gametapes begin.</summary>
    public abstract string GetGametapePrefix();

    /// <summary>What to carry across the restart when the scene is opened without a session.</summary>
    protected abstract NirkMatchInfoField[] GetGameRestartMatchInfo();

    protected abstract NirkMatchInfoField[] GetGameDefaultMatchInfo();

    protected virtual int GetModelMultiFrameInitProgressWeightPercent() => 0;

    protected abstract void Init();

    protected virtual void OnGameInitialized(IReadOnlyDictionary<string, string> matchData, NirkAssets assets)
    {
    }

    protected abstract NirkAssetsLoader ResolveAssetsLoader(IReadOnlyDictionary<string, string> matchData);

    protected abstract NirkModel ResolveModel();

    protected abstract NirkView ResolveView();

    protected abstract NirkController ResolveController();

    protected abstract NirkClientCommandsFactory CreateClientCommandsFactory();

    protected sealed override void OnCreate()
    {
        World.Get<RunningGame>().Game = this;
        _gameStartIssued = StartGameAutomatically;
        if (!NirkGameSession.SessionLoaded)
        {
            Enabled = false;
            NirkAppFlowController.RestartGame(GetGameRestartMatchInfo());
            return;
        }

        NirkLoadingScreen.GetScreen().Display();
        HoldCollections();
        StartTask(SetUpOrLeave());

        // This frame has built the scene and begun the set-up, and the model's next step waits for the next frame. Its picture
        // would be the scene's first, slow to draw because all is drawn for the first time; drawn in the next frame instead,
        // it takes from the model's wait rather than from the load. Until then the window goes on showing the last frame.
        World.SkipDrawing();
    }

    protected sealed override void OnStart()
    {
        _gameEngineStarted = true;
        StartGameIfReady();
    }

    protected sealed override void OnUpdate()
    {
        if (_leftoversFrame <= World.Time.Frame)
        {
            _leftoversFrame = null;
            CollectLoadingLeftovers();
        }

        if (!_gameInitialized)
        {
            ShowLoadingProgress();
        }

        SaveFirstError();
        PointerDevice.Update();
        if (_gameStarted)
        {
            Controller.Update();
        }
    }

    protected sealed override void OnDestroy()
    {
        ReleaseCollections();
        World.Log.Received -= GameplayErrorListener;
        SaveFirstError();
        _assetsLoader?.UnloadAssets();
        World.Get<RunningGame>().Game = null;
        NirkEnvironment.Current.Model = null;
    }

    private static InvalidOperationException NotBuilt() => new("[NirkGame] The bout is still being set up.");

    private IEnumerator SetUpOrLeave()
    {
        // The work begins at once, in the frame that built the scene: the model's waits between its initialisation steps are
        // counted from the start of the frame of each step, so time spent here is waited out together with the first of them.
        var setUp = StartTask(AsyncAwake());
        yield return setUp;
        NirkLoadingScreen.GetScreen().Hide();
        if (setUp.Error is not null)
        {
            ReleaseCollections();
            Enabled = false;
            NirkNotices.Current.Post(NirkNotice.BoutNotSetUp);
            NirkAppFlowController.GetAppFlowController().DisplayMainMenu();
        }
    }

    private IEnumerator AsyncAwake()
    {
        var session = NirkGameSession.GetSession();
        Init();
        var replay = new NirkGametapeReplayLoader();
        var global = session.GetContextSetup(NirkGameSession.GLOBAL_MATCH_INFO_CONTEXT);
        if (global.TryGetValue(NirkReplayFlowController.REPLAY_GAMETAPE_MATCH_INFO_KEY, out string? descriptor))
        {
            yield return replay.LoadReplay(descriptor, CreateClientCommandsFactory(), GetGameMatchDataEnum());
        }

        var gametape = replay.GameTape ?? CreateRecordingTape(session);
        MatchInfo = gametape.GetMatchInfo();

        _assetsLoader = ResolveAssetsLoader(MatchInfo);
        yield return _assetsLoader.LoadAssets(MatchInfo);
        _assetsLoaded = true;
        var assets = _assetsLoader.LoadedAssets;

        _model = ResolveModel();
        View = ResolveView();
        _controller = ResolveController();
        _model.Init(MatchInfo, assets);
        _controller.Init(MatchInfo, gametape);
        World.Log.Received += GameplayErrorListener;
        // A step every third of a second; the view's turn comes as soon as the last step is done, not a third of a second on.
        // In a game that runs alone, what the assets and the model's set-up left behind is collected in the wait after the second
        // step, before the view takes its share of memory: the first shares its frame with the loading, where the collection's
        // time would be added.
        for (int step = 1; !_model.MultiFrameInitDone; step++)
        {
            _model.PerformMultiFrameInitTick();
            if (!_model.MultiFrameInitDone)
            {
                if (step == 2 && World.RunsAlone)
                {
                    CollectLoadingLeftovers();
                }

                yield return Wait.Seconds(InitTickSeconds);
            }
        }

        yield return View.Init(MatchInfo, assets);
        OnGameInitialized(MatchInfo, assets);
        _gameInitialized = true;
        StartGameIfReady();
    }

    // Loading leaves much behind, and soon enough it would cost a full collection in the middle of the fight. One in the frame
    // after the pre-fight screen is first shown, while the bout waits for its start, costs a still frame, and gives back the
    // room of the pictures already on the graphics card. A game that runs alone hands the heap's free memory back to the system
    // as well, rather than keeping it for allocations that a bout under way hardly makes; where many worlds share a process,
    // that would only make the next of them take it again.
    private void CollectLoadingLeftovers()
    {
        ReleaseCollections();
        GCSettings.LargeObjectHeapCompactionMode = GCLargeObjectHeapCompactionMode.CompactOnce;
        GC.Collect(GC.MaxGeneration, World.RunsAlone ? GCCollectionMode.Aggressive : GCCollectionMode.Forced, blocking: true, compacting: true);
    }

    /// <summary>
    /// In a game that runs alone, holds off collections from the start of the set-up to the collection after the model's second
    /// step. The set-up's garbage is collected there all the same, in the model's wait; collected before, in the frame that
    /// loads the assets and builds the model, it cost a few full collections, some 70 ms, added to the load.
    /// </summary>
    private void HoldCollections()
    {
        if (!World.RunsAlone || GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
        {
            return;
        }

        try
        {
            GC.TryStartNoGCRegion(LoadingBytes);
        }
        catch (ArgumentOutOfRangeException)
        {
            // A runtime whose collector holds less loads as before, collecting as it goes.
            NirkDebug.LogInfo($"[NirkGame] The collector cannot hold {LoadingBytes / (1024 * 1024)} MB while the bout loads.");
        }
    }

    // A set-up that allocates more than was held for ends the hold itself, with a collection.
    private static void ReleaseCollections()
    {
        if (GCSettings.LatencyMode == GCLatencyMode.NoGCRegion)
        {
            GC.EndNoGCRegion();
        }
    }

    private NirkGametape CreateRecordingTape(NirkGameSession session)
    {
        session.ComplementMatchInfo(GetGameDefaultMatchInfo());
        session.ComplementMatchInfo(GetNirkDefaultMatchInfo());
        var gametape = new NirkGametape(NirkServices.GetInstance().Version.FullVersion);
        gametape.SetMatchInfo(session.GetContextSetup(NirkGameSession.GAME_MATCH_INFO_CONTEXT));
        return gametape;
    }

    private void StartGameIfReady()
    {
        if (!_gameInitialized || !_gameEngineStarted)
        {
            return;
        }

        if (!_gameReadyToStartIssued)
        {
            _gameReadyToStartIssued = true;
            Model.OnGameReadyToStart();
            View.OnGameReadyToStart();
            _leftoversFrame = World.Time.Frame + 1;
        }

        if (_gameStartIssued && !_gameStarted)
        {
            _gameStarted = true;
            Controller.StartGame();
        }
    }

    // Any thread may log, so this only takes note; the upload starts from the game's own thread.
    private void GameplayErrorListener(LogEntry entry)
    {
        if (entry.Kind == LogKind.Exception)
        {
            Interlocked.CompareExchange(ref _firstException, entry, null);
        }
    }

    private void SaveFirstError()
    {
        if (!_errorSaved && Volatile.Read(ref _firstException) is { } error)
        {
            _errorSaved = true;
            var services = NirkServices.GetInstance();
            services.StartTask(services.GametapeRecorder.SaveErrorGametape(GetGametapePrefix(), error.Message, error.StackTrace, Controller.GameTape));
        }
    }

    private void ShowLoadingProgress()
    {
        int assets = _assetsLoaded ? Complete : Math.Clamp(_assetsLoader?.GetLoadProgressPercent() ?? 0, 0, Complete);
        int model = _model is null ? 0 : _model.MultiFrameInitDone ? Complete : _model.GetCurrentMultiFrameInitLoadProgressPercent();
        if (assets < Complete || model < Complete)
        {
            int weight = GetModelMultiFrameInitProgressWeightPercent();
            NirkLoadingScreen.GetScreen().SetProgress((weight * model / Complete) + ((Complete - weight) * assets / Complete));
        }
    }

    private sealed class RunningGame
    {
        public NirkGame? Game { get; set; }
    }
}

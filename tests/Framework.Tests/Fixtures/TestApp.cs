/*
 * Runs the framework's start-up, menu and bouts in the test process. The constructor writes the
 * configuration, makes the host, attaches the runtime and registers three scenes; after that a
 * test calls Start to reach the menu and Play to enter a bout. Both wait through RunUntil, which
 * steps the simulated host until a condition holds but stops its clock while a web request is
 * under way. Switches such as StartsAutomatically are to be set before the step that reads them.
 */
using System.Text;

namespace NIRK.Core.Game.Tests;

/// <summary>The real framework around a tiny game, on simulated devices and a temporary data folder.</summary>
internal sealed class TestApp : IDisposable
{
    public const string VersionConfig = "Test/Versions/1.0/VersionConfig.json";
    public const string VersionFolder = "Test/Versions/1.0/0.1";
    public const string Settings = "Resources/NirkConfig.json";
    public const string English = $"{VersionFolder}/Localization/English.txt";
    public const string Rules = $"{VersionFolder}/Rules.json";

    /// <summary>
    /// A folder of its own keeps one app's files and preferences apart from another's.
    /// </summary>
    private readonly DirectoryInfo _data = Directory.CreateTempSubdirectory("ravok-data-");

    public TestApp(string? profile = null)
    {
        Write(Settings, """
            { "GameKey": "Test", "MainMenuScene": "Menu", "GameplayScene": "Ring", "AnalyticsProviders": "Firebase",
              "DefaultMatchInfo": [{ "Context": "Global", "Name": "firstContext", "Value": "configured" }] }
            """);
        Write(VersionConfig, """{ "GametapeSyncPolicy": {} }""");
        Write($"{VersionFolder}/Localization/Languages.txt", "English");
        // Written as UTF-16, unlike the other files, and without a byte order mark, since GetBytes
        // adds none.
        Write(English, "Title Main menu", Encoding.Unicode);
        Write($"{VersionFolder}/Sounds.txt", "");
        Write(Rules, """{ "IntroMS": 100 }""");

        Host = new SimulatedHost(profile, _data.FullName);
        NirkRuntime.Attach(World);
        World.Scenes.Register(NirkAppFlowController.JUMPSTART_SCENE, BuildStartUp);
        World.Scenes.Register("Menu", () => { });
        // The switch is read when the scene loads, not here, so a test can still change it after
        // making the app.
        World.Scenes.Register("Ring", () => TestGame.Build(StartsAutomatically));
    }

    public SimulatedHost Host { get; }

    public World World => Host.World;

    public bool StartsAutomatically { get; set; } = true;

    /// <summary>
    /// Lets simulated time run on during a request, so that a timeout can be reached.
    /// </summary>
    public bool LetsRequestsTimeOut { get; set; }

    /// <summary>
    /// Null until the start-up scene has been built, so not to be read before Start or another load
    /// of that scene.
    /// </summary>
    public TestLoadingScreen LoadingScreen { get; private set; } = null!;

    public IEnumerable<string> Messages => Host.Log.Select(entry => entry.Message);

    public string PathOf(string dataFile) => Path.Combine(_data.FullName, dataFile);

    /// <summary>Writes a shipped data file. The built-in resources are listed when the app is made, so add none later.</summary>
    public void Write(string dataFile, string text, Encoding? encoding = null) =>
        NirkFiles.WriteAtomically(PathOf(dataFile), (encoding ?? Encoding.UTF8).GetBytes(text));

    public TestApp Start()
    {
        World.Scenes.Load(NirkAppFlowController.JUMPSTART_SCENE);
        // A request to quit also ends the wait, so a test can examine a failed start without
        // running into the time limit.
        RunUntil(() => World.Scenes.ActiveScene == "Menu" || World.Application.QuitRequested);
        return this;
    }

    /// <summary>Starts a bout from the menu and runs until its gameplay has begun.</summary>
    public TestModel Play()
    {
        NirkAppFlowController.GetAppFlowController().StartGame();
        var previous = NirkGame.Running;
        // An earlier bout may still be running in its gameplay; without the comparison Play could
        // return that bout's old model.
        RunUntil(() => NirkGame.Running is { HasStarted: true, Model.GameState: NirkGameState.Gameplay } game && game != previous);
        return (TestModel)NirkGame.GetGame().Model;
    }

    /// <summary>Runs a task on the services hub to its end.</summary>
    public void Await(System.Collections.IEnumerator steps)
    {
        var task = NirkServices.GetInstance().StartTask(steps);
        RunUntil(() => task.IsDone);
        // A task that failed is done as well, so its error has to be checked separately.
        Assert.Null(task.Error);
    }

    /// <summary>The clock stands still while a real request is under way, unless <see cref="LetsRequestsTimeOut"/>.</summary>
    public void RunUntil(Func<bool> condition) => Host.RunUntil(
        () =>
        {
            // Waits in real time, as the reply comes over a real socket, and fails after a minute
            // so that a lost reply cannot hang the test run.
            Assert.True(SpinWait.SpinUntil(() => !IsAwaitingReply(), TimeSpan.FromMinutes(1)));
            return condition();
        },
        maxSeconds: 90);

    public void Dispose()
    {
        // The host goes first, so that it no longer uses the folder when that is deleted.
        Host.Dispose();
        _data.Delete(recursive: true);
    }

    private bool IsAwaitingReply()
    {
        bool isAwaiting = !LetsRequestsTimeOut && WebClient.Instance.RequestsInFlight > 0;
        // A frame of 0 ms lets the client take in a reply without any simulated time passing. With
        // nothing in flight no frame is run, so merely checking a condition does not move the game
        // on.
        Host.Step(frames: isAwaiting ? 1 : 0, frameMS: 0);
        return isAwaiting;
    }

    private void BuildStartUp()
    {
        var root = new SceneObject(NirkAppFlowController.JUMPSTART_SCENE);
        root.Add<NirkJumpstartReloadPersistence>();
        root.AddChild("NirkSession").Add<NirkGameSession>();
        root.AddChild("NirkServices").Add<TestServices>();
        root.AddChild("NirkAppFlowController").Add<NirkAppFlowController>();
        root.AddChild("NirkDevCommands").Add<NirkDevCommands>();
        LoadingScreen = root.AddChild("LoadingScreen").Add<TestLoadingScreen>();
    }

    /// <summary>
    /// Client and StorageHost thus use the same processor class and agree on the "Note" files.
    /// </summary>
    private sealed class TestServices : NirkServices
    {
        protected override NirkSyncFSProcessor InstantiateSyncFSProcessor() => new TestSyncFSProcessor();
    }
}

internal sealed class TestLoadingScreen : NirkLoadingScreen
{
    public bool Shown { get; private set; }

    /// <summary>
    /// Holds the reported values in order, repeats included.
    /// </summary>
    public List<int> Progress { get; } = [];

    public override void SetProgress(int percent) => Progress.Add(percent);

    public override void Hide() => Shown = false;

    protected override void DisplayImpl() => Shown = true;
}

using NIRK.Engine.Desktop;

namespace Ravok.Tools;

/// <summary>The whole game, from its start-up scene, on simulated devices and a manual clock. Nothing is drawn until it is captured.</summary>
public sealed class GameDriver : IDisposable
{
    private OffscreenRenderer? _renderer;

    /// <summary>Starts the game and runs it until the menu scene has loaded.</summary>
    /// <param name="profile">The persistent folder; by default a temporary one.</param>
    /// <param name="drawn">Whether cameras really draw, which <see cref="Capture"/> needs.</param>
    /// <param name="data">The read-only folder; by default the one beside the executable.</param>
    /// <param name="drawsApart">Whether a drawn game draws the boxers on a thread of their own, as a window on a software driver does.</param>
    public GameDriver(string? profile = null, bool portrait = false, bool drawn = false, string? data = null, bool drawsApart = false)
    {
        Host = new SimulatedHost(profile, data);
        _renderer = drawn ? new OffscreenRenderer(World, drawsApart, softwareShortcuts: drawsApart ? true : null) { SkipsFrames = true } : null;
        Turn(portrait);
        RavokApplication.SetUp(World);
        Host.RunUntil(() => World.Scenes.ActiveScene == MainMenuScene.Name);
    }

    public SimulatedHost Host { get; }

    /// <summary>What draws a drawn game.</summary>
    public OffscreenRenderer? Renderer => _renderer;

    public World World => Host.World;

    public RavokModel Model => (RavokModel)NirkGame.GetGame().Model;

    public RavokView View => RavokView.GetView();

    public RavokProgressDAO Progress => RavokMetaGameData.GetMetagameData().ProgressDAO;

    /// <summary>Gives the window one of its two usual shapes.</summary>
    public void Turn(bool portrait) => World.Screen.Resize(portrait ? 720 : 1280, portrait ? 1280 : 720);

    /// <summary>Loads a bout past the menus, up to its pre-fight screen.</summary>
    public GameDriver Load(BoutChoice bout)
    {
        var session = NirkGameSession.GetSession();
        session.ResetMatchInfoContext(NirkGameSession.GAME_MATCH_INFO_CONTEXT);
        session.ConsumeMatchInfo(bout.ToMatchInfo());
        NirkAppFlowController.GetAppFlowController().StartGame();
        return AwaitPreFight();
    }

    /// <summary>Runs until a bout that has been asked for is ready to start.</summary>
    public GameDriver AwaitPreFight()
    {
        Host.RunUntil(() => NirkGame.Running is null or { IsReadyToStart: false } && World.Scenes.ActiveScene == GameplayScene.Name);
        Host.RunUntil(() => NirkGame.Running is { IsReadyToStart: true });
        Host.Step(2);
        return this;
    }

    /// <summary>Presses the pre-fight screen's start, and runs through the bout's intro.</summary>
    public GameDriver StartFight()
    {
        PressStart();
        Host.RunUntil(() => Model.GameState == NirkGameState.Gameplay);
        return this;
    }

    public void PressStart()
    {
        if (Model.GestureControlsEnabled)
        {
            Click(View.UI.PreFightScreen.Current.StartButton.SceneObject);
        }
        else
        {
            Host.Tap(Key.Enter);
        }
    }

    /// <summary>Where the middle of a UI element is in the window.</summary>
    public Vector2 ScreenPointOf(SceneObject element)
    {
        var camera = element.GetInParents<Canvas>()!.Camera!;
        var viewport = camera.WorldToViewportPoint(element.Transform.TransformPoint(new Vector3(element.RectTransform.Rect.Centre, 0)));
        return new Vector2(viewport.X, viewport.Y) * World.Screen.Size;
    }

    public void Click(SceneObject element) => Host.Click(ScreenPointOf(element));

    /// <summary>What the window would show now.</summary>
    public Texture Capture() => (_renderer ?? throw new InvalidOperationException("This game was not started as drawn.")).Capture();

    /// <summary>Raises if the game has logged an error.</summary>
    public void ThrowIfErrors()
    {
        if (Host.Errors is [var first, ..] errors)
        {
            throw new InvalidOperationException($"The game logged {errors.Count} errors. The first:\n{first}");
        }
    }

    public void Dispose()
    {
        _renderer?.Dispose();
        _renderer = null;
        Host.Dispose();
    }
}

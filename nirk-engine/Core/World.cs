namespace NIRK.Engine;

/// <summary>One running game: its objects, devices and services. A host calls <see cref="Step"/> once per frame.</summary>
public sealed class World : IDisposable
{
    [ThreadStatic]
    private static World? s_current;

    private readonly Dictionary<Type, object> _services = [];
    private readonly List<WorldSystem> _systems = [];
    private bool _drawingSkipped;

    public World(Application application, TimeProvider clock)
    {
        s_current = this;
        Application = application;
        Log = application.Log;
        Time = new FrameClock(clock);
        Resources = new AssetBundle(Path.Combine(application.ReadOnlyFolder, "Resources"));
        Scenes = new SceneManager(this);
        Lifecycle = new ComponentLifecycle(Log);
        Tasks = new TaskRunner(Time, Log);
        Input = new InputDevices(Log);
    }

    /// <summary>The world of this thread: the one seam behind every run-wide accessor of the game.</summary>
    public static World Current => s_current ?? throw new InvalidOperationException("No world is running on this thread.");

    public Application Application { get; }

    /// <summary>
    /// Whether the world has its process to itself, as a game in its window has, rather than sharing it with the many worlds of
    /// tests and tools. Memory that such a world frees after loading is worth handing back to the system.
    /// </summary>
    public bool RunsAlone { get; init; }

    public Log Log { get; }

    public FrameClock Time { get; }

    public Screen Screen { get; } = new();

    public InputDevices Input { get; }

    public AudioMixer Audio { get; } = new();

    public SceneManager Scenes { get; }

    /// <summary>The built-in resources, which stay loaded for the run.</summary>
    public AssetBundle Resources { get; }

    public RenderScene Rendering { get; } = new();

    public PhysicsScene Physics { get; } = new();

    public Overlay Overlay => Get<Overlay>();

    public IFrameRenderer? Renderer { get; set; }

    /// <summary>Whether the frame last stepped was drawn, and so has a picture to show.</summary>
    public bool FrameDrawn { get; private set; }

    internal ComponentLifecycle Lifecycle { get; }

    internal TaskRunner Tasks { get; }

    /// <summary>This world's one <typeparamref name="T"/>, made on first use. It stands in for static state.</summary>
    public T Get<T>()
        where T : class, new()
    {
        if (!_services.TryGetValue(typeof(T), out object? service))
        {
            _services[typeof(T)] = service = new T();
            if (service is WorldSystem system)
            {
                _systems.Add(system);
            }
        }

        return (T)service;
    }

    /// <summary>Runs <paramref name="build"/>, and only then the creation callbacks of all that it made.</summary>
    public T Build<T>(Func<T> build)
    {
        Lifecycle.BeginBuild();
        try
        {
            return build();
        }
        finally
        {
            Lifecycle.EndBuild();
        }
    }

    /// <inheritdoc cref="Build{T}"/>
    public void Build(Action build) => Build(() =>
    {
        build();
        return true;
    });

    /// <summary>Builds a template below <paramref name="parent"/>; it is whole before its creation callbacks run.</summary>
    public T Instantiate<T>(Func<SceneObject, T> template, SceneObject parent) => Build(() => template(parent));

    /// <summary>
    /// Leaves the frame being stepped undrawn, so that the window goes on showing the last picture. What it would have drawn for
    /// the first time, and so slowly, is drawn in the next frame instead.
    /// </summary>
    public void SkipDrawing() => _drawingSkipped = true;

    /// <summary>Makes this the thread's world again, where one thread takes turns at several.</summary>
    public void MakeCurrent() => s_current = this;

    public void Step()
    {
        s_current = this;
        Time.BeginFrame();
        Scenes.LoadPending();
        Lifecycle.StartPending();
        Input.BeginFrame();
        RunSystems(static system => system.BeforeUpdate());
        Lifecycle.Run(FrameCallback.Update);
        Tasks.Resume(endOfFrame: false);
        RunSystems(static system => system.AfterUpdate());
        Lifecycle.Run(FrameCallback.LateUpdate);
        Scenes.DestroyPending();
        RunSystems(static system => system.AfterLateUpdate());
        Lifecycle.Run(FrameCallback.Overlay);
        FrameDrawn = Renderer is not null && !_drawingSkipped;
        _drawingSkipped = false;
        if (FrameDrawn)
        {
            Renderer!.DrawFrame();
        }

        Tasks.Resume(endOfFrame: true);
        RunSystems(static system => system.EndFrame());
        Audio.EndFrame(Time.Delta);
    }

    public void Dispose()
    {
        s_current = this;
        Scenes.DestroyAll();
        Resources.Unload();
        foreach (var service in _services.Values.OfType<IDisposable>().ToList())
        {
            service.Dispose();
        }

        _services.Clear();
        s_current = null;
    }

    private void RunSystems(Action<WorldSystem> phase)
    {
        for (int i = 0; i < _systems.Count; i++)
        {
            Log.Guard(_systems[i], phase);
        }
    }
}

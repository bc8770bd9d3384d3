namespace NIRK.Engine;

/// <summary>A scene load that has been asked for.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string name, int dueFrame) => (Name, DueFrame) = (name, dueFrame);

    public string Name { get; }

    public bool IsDone { get; internal set; }

    internal int DueFrame { get; }
}

/// <summary>Owns the root objects and replaces them when a scene is loaded. A scene is a function that builds its objects.</summary>
public sealed class SceneManager
{
    private readonly World _world;
    private readonly Dictionary<string, Action> _builders = [];
    private readonly Queue<SceneLoad> _loads = [];
    private readonly List<(SceneObject Target, double DueTime)> _doomed = [];

    internal SceneManager(World world) => _world = world;

    public string? ActiveScene { get; private set; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    internal List<SceneObject> RootList { get; } = [];

    public void Register(string name, Action build) => _builders[name] = build;

    /// <summary>Replaces the scene as the next frame begins.</summary>
    public SceneLoad Load(string name) => Request(name, _world.Time.Frame + 1);

    /// <summary>Lets the current scene draw one more frame, such as a closed curtain, before it is replaced.</summary>
    public SceneLoad LoadInBackground(string name) => Request(name, _world.Time.Frame + 2);

    /// <summary>An active object: "/A/B" starts at a root, and "A/B" at an object named A anywhere.</summary>
    public SceneObject? Find(string path)
    {
        if (path.StartsWith('/'))
        {
            return SceneSearch.Find(RootList, path.AsSpan(1), activeOnly: true);
        }

        return SceneSearch.Find([.. ActiveObjects()], path, activeOnly: true);
    }

    /// <summary>The active objects with that tag, in hierarchy order.</summary>
    public List<SceneObject> FindAllWithTag(string tag) => [.. ActiveObjects().Where(node => node.Tag == tag)];

    public SceneObject? FindWithTag(string tag) => ActiveObjects().FirstOrDefault(node => node.Tag == tag);

    /// <summary>Every such component in the world, on inactive objects too.</summary>
    public IEnumerable<T> FindAll<T>() => RootList.SelectMany(root => root.GetAllInChildren<T>());

    internal void LoadPending()
    {
        while (_loads.TryPeek(out var load) && load.DueFrame <= _world.Time.Frame)
        {
            _loads.Dequeue();
            DestroyRoots(root => !root.SurvivesLoads);
            ActiveScene = load.Name;
            try
            {
                _world.Build(_builders[load.Name]);
            }
            catch (Exception error)
            {
                _world.Application.Fail(error);
            }

            load.IsDone = true;
        }
    }

    internal void DestroyLater(SceneObject target, float seconds) => _doomed.Add((target, _world.Time.PreciseNow + seconds));

    internal void DestroyPending()
    {
        for (int i = 0; i < _doomed.Count; i++)
        {
            var (target, dueTime) = _doomed[i];
            if (dueTime <= _world.Time.PreciseNow)
            {
                _doomed.RemoveAt(i--);
                target.DestroyNow();
            }
        }
    }

    internal void DestroyAll()
    {
        // The scene goes first: its objects may still use the run-wide ones while they are destroyed.
        DestroyRoots(root => !root.SurvivesLoads);
        DestroyRoots(_ => true);
    }

    private void DestroyRoots(Predicate<SceneObject> match) => RootList.FindAll(match).ForEach(root => root.DestroyNow());

    private IEnumerable<SceneObject> ActiveObjects() =>
        RootList.SelectMany(root => root.SelfAndDescendants()).Where(node => node.ActiveInHierarchy);

    private SceneLoad Request(string name, int dueFrame)
    {
        if (!_builders.ContainsKey(name))
        {
            throw new ArgumentException($"There is no scene named \"{name}\".", nameof(name));
        }

        var load = new SceneLoad(name, dueFrame);
        _loads.Enqueue(load);
        return load;
    }
}

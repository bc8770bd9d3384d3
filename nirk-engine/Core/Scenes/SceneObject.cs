namespace NIRK.Engine;

/// <summary>A named node of the object tree, with a transform and any number of components.</summary>
public sealed class SceneObject
{
    private readonly List<SceneObject> _children = [];
    private readonly List<Component> _components = [];

    /// <summary>Makes an object below <paramref name="parent"/>, on its layer, or a root of the current scene.</summary>
    public SceneObject(string name, SceneObject? parent = null)
    {
        Name = name;
        World = parent?.World ?? World.Current;
        Transform = new Transform(this);
        Parent = parent;
        Layer = parent?.Layer ?? 0;
        ActiveInHierarchy = parent?.ActiveInHierarchy ?? true;
        Siblings.Add(this);
    }

    public World World { get; }

    public string Name { get; set; }

    public string? Tag { get; set; }

    /// <summary>0 to 31: the bit that cameras and ray casts test in their masks.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    /// <summary>Its layout rectangle, which is added on first use.</summary>
    public RectTransform RectTransform => Get<RectTransform>() ?? Add<RectTransform>();

    public SceneObject? Parent { get; private set; }

    /// <summary>Walk these by index in per-frame code: an enumerator of the interface allocates.</summary>
    public IReadOnlyList<SceneObject> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    public bool ActiveSelf { get; private set; } = true;

    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Keeps a root object, with all below it, when another scene is loaded.</summary>
    public bool SurvivesLoads { get; set; }

    public string Path => $"{Parent?.Path}/{Name}";

    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            Siblings.Remove(this);
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    private List<SceneObject> Siblings => Parent?._children ?? World.Scenes.RootList;

    public SceneObject AddChild(string name) => new(name, this);

    public T Add<T>(T component)
        where T : Component
    {
        _components.Add(component);
        component.AttachTo(this);
        World.Lifecycle.Admit(component);
        return component;
    }

    public T Add<T>()
        where T : Component, new() => Add(new T());

    /// <summary>The first component of a class or interface, or null.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public SceneObject SetActive(bool active)
    {
        if (active != ActiveSelf)
        {
            ActiveSelf = active;
            RefreshActivity();
        }

        return this;
    }

    public void SetParent(SceneObject? parent, bool keepWorldPose = false)
    {
        for (var ancestor = parent; ancestor is not null; ancestor = ancestor.Parent)
        {
            if (ancestor == this)
            {
                throw new ArgumentException($"{Path} cannot be put below itself.", nameof(parent));
            }
        }

        var (position, rotation, scale) = (Transform.Position, Transform.Rotation, Transform.Scale);
        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        Transform.Invalidate();
        if (keepWorldPose)
        {
            Transform.Position = position;
            Transform.Rotation = rotation;
            Transform.LocalScale = scale / (parent?.Transform.Scale ?? Vector3.One);
        }

        Get<RectTransform>()?.OnReparented(keepWorldPose);
        RefreshActivity();
    }

    /// <summary>Destroys the object and all below it after this frame's late updates, or after a delay.</summary>
    public void Destroy(float afterSeconds = 0) => World.Scenes.DestroyLater(this, afterSeconds);

    public void DestroyNow()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        foreach (var component in _components.ToArray())
        {
            component.Shutdown();
        }

        foreach (var child in _children.ToArray())
        {
            child.DestroyNow();
        }

        ActiveInHierarchy = false;
        Siblings.Remove(this);
    }

    public override string ToString() => Name;

    internal void Remove(Component component) => _components.Remove(component);

    private void RefreshActivity()
    {
        // Every flag is right before the first callback runs, so a callback sees the whole subtree as it will be.
        if (UpdateActiveFlags())
        {
            RefreshComponents();
        }
    }

    private bool UpdateActiveFlags()
    {
        bool active = ActiveSelf && !IsDestroyed && (Parent?.ActiveInHierarchy ?? true);
        if (active == ActiveInHierarchy)
        {
            return false;
        }

        ActiveInHierarchy = active;
        foreach (var child in _children)
        {
            child.UpdateActiveFlags();
        }

        return true;
    }

    private void RefreshComponents()
    {
        for (int i = 0; i < _components.Count; i++)
        {
            _components[i].Refresh();
        }

        for (int i = 0; i < _children.Count; i++)
        {
            _children[i].RefreshComponents();
        }
    }
}

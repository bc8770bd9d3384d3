using System.Collections;

namespace NIRK.Engine;

/// <summary>
/// A behaviour of a scene object. It is created when its object is first active, and started before its first update.
/// An exception in a callback is logged, and the game goes on.
/// </summary>
public abstract class Component
{
    private SceneObject? _owner;
    private bool _enabled = true;
    private bool _running;

    public SceneObject SceneObject => _owner ?? throw new InvalidOperationException($"{GetType().Name} is on no scene object.");

    public Transform Transform => SceneObject.Transform;

    public RectTransform RectTransform => SceneObject.RectTransform;

    public World World => SceneObject.World;

    public bool Enabled
    {
        get => _enabled;
        set
        {
            _enabled = value;
            Refresh();
        }
    }

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsActiveAndEnabled => _running;

    public bool IsDestroyed { get; private set; }

    internal bool IsCreated { get; private set; }

    internal bool IsStarted { get; private set; }

    /// <summary>Set while the scene or template that holds it is still being built.</summary>
    internal bool IsHeldBack { get; set; }

    internal int RunningTasks { get; set; }

    /// <summary>
    /// Runs the first step at once. The task ends early when the object is deactivated or destroyed,
    /// and does not run at all on an object that is inactive already.
    /// </summary>
    public FrameTask StartTask(IEnumerator steps) => World.Tasks.Start(this, steps);

    public void StopAllTasks() => World.Tasks.StopAll(this);

    /// <summary>Takes the component off its object at once.</summary>
    public void Destroy()
    {
        Shutdown();
        SceneObject.Remove(this);
    }

    public override string ToString() => $"{_owner?.Name} ({GetType().Name})";

    /// <summary>Runs as it is added, while its scene may be half built and its object inactive. For engine plumbing.</summary>
    protected virtual void OnAttach()
    {
    }

    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnStart()
    {
    }

    protected virtual void OnUpdate()
    {
    }

    protected virtual void OnLateUpdate()
    {
    }

    /// <summary>The immediate-mode pass, drawn over everything.</summary>
    protected virtual void OnOverlay()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>Runs only on a component that was created.</summary>
    protected virtual void OnDestroy()
    {
    }

    internal static FrameCallback CallbacksOf(Type type) =>
        (Overrides(type, nameof(OnUpdate)) ? FrameCallback.Update : 0)
        | (Overrides(type, nameof(OnLateUpdate)) ? FrameCallback.LateUpdate : 0)
        | (Overrides(type, nameof(OnOverlay)) ? FrameCallback.Overlay : 0);

    internal void AttachTo(SceneObject owner)
    {
        if (_owner is not null)
        {
            throw new InvalidOperationException($"{this} is on a scene object already.");
        }

        _owner = owner;
        OnAttach();
    }

    /// <summary>Runs whichever of the create, enable and disable callbacks the flags now call for.</summary>
    internal void Refresh()
    {
        if (_owner is null || IsHeldBack || IsDestroyed)
        {
            return;
        }

        if (!IsCreated && _owner.ActiveInHierarchy)
        {
            IsCreated = true;
            World.Lifecycle.Register(this);
            World.Log.Guard(this, static self => self.OnCreate());
        }

        if (!_owner.ActiveInHierarchy)
        {
            StopAllTasks();
        }

        SetRunning(IsCreated && !IsDestroyed && _enabled && _owner.ActiveInHierarchy);
    }

    internal void EnsureStarted()
    {
        if (_running && !IsStarted)
        {
            IsStarted = true;
            World.Log.Guard(this, static self => self.OnStart());
        }
    }

    internal void Run(FrameCallback callback)
    {
        switch (callback)
        {
            case FrameCallback.Update:
                OnUpdate();
                break;
            case FrameCallback.LateUpdate:
                OnLateUpdate();
                break;
            case FrameCallback.Overlay:
                OnOverlay();
                break;
        }
    }

    internal void Shutdown()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        StopAllTasks();
        SetRunning(false);
        if (IsCreated)
        {
            World.Log.Guard(this, static self => self.OnDestroy());
            World.Lifecycle.NoteDestroyed();
        }
    }

    private static bool Overrides(Type type, string callback) =>
        type.GetMethod(callback, System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic, [])!
            .DeclaringType != typeof(Component);

    private void SetRunning(bool running)
    {
        if (running == _running)
        {
            return;
        }

        _running = running;
        if (running)
        {
            World.Lifecycle.QueueStart(this);
            World.Log.Guard(this, static self => self.OnEnable());
        }
        else
        {
            World.Log.Guard(this, static self => self.OnDisable());
        }
    }
}

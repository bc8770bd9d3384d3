/*
 * Holds components back while a build is under way, refreshes them together when the outermost one
 * ends, and drives their start and per-frame callbacks. Component.Refresh calls back into Register
 * on creation and QueueStart on enabling, which fill the lists that Run works through. Run starts
 * what is queued first, so a component's first update follows its start.
 */
using System.Collections.Concurrent;

namespace NIRK.Engine;

[Flags]
internal enum FrameCallback
{
    Update = 1,
    LateUpdate = 2,
    Overlay = 4,
}

/// <summary>Decides when components are created and started, and runs their per-frame callbacks in creation order.</summary>
internal sealed class ComponentLifecycle(Log log)
{
    private static readonly ConcurrentDictionary<Type, FrameCallback> s_callbacksByType = new();

    private readonly List<(Component Component, FrameCallback Callbacks)> _perFrame = [];
    private readonly Queue<Component> _toStart = [];
    private List<Component> _heldBack = [];
    private int _buildDepth;
    private bool _anyDestroyed;

    public void BeginBuild() => _buildDepth++;

    public void EndBuild()
    {
        if (--_buildDepth > 0)
        {
            return;
        }

        // A creation callback may build something itself, so this batch is set aside first.
        var batch = _heldBack;
        _heldBack = [];
        // Refresh ignores a component that is held back, so every flag is cleared before the first
        // callback can touch another of the batch.
        batch.ForEach(component => component.IsHeldBack = false);
        batch.ForEach(component => component.Refresh());
    }

    public void Admit(Component component)
    {
        if (_buildDepth > 0)
        {
            component.IsHeldBack = true;
            _heldBack.Add(component);
        }
        else
        {
            component.Refresh();
        }
    }

    public void Register(Component component)
    {
        var callbacks = s_callbacksByType.GetOrAdd(component.GetType(), Component.CallbacksOf);
        if (callbacks != 0)
        {
            _perFrame.Add((component, callbacks));
        }
    }

    public void QueueStart(Component component)
    {
        if (!component.IsStarted)
        {
            _toStart.Enqueue(component);
        }
    }

    public void NoteDestroyed() => _anyDestroyed = true;

    public void StartPending()
    {
        while (_toStart.TryDequeue(out var component))
        {
            // One disabled since it was queued is dropped here unstarted, and its next enabling
            // queues it again.
            component.EnsureStarted();
        }
    }

    public void Run(FrameCallback callback)
    {
        if (_anyDestroyed)
        {
            _anyDestroyed = false;
            _perFrame.RemoveAll(static entry => entry.Component.IsDestroyed);
        }

        StartPending();
        // The count is taken first, so components registered by these callbacks wait for the next
        // run.
        for (int i = 0, count = _perFrame.Count; i < count; i++)
        {
            var (component, callbacks) = _perFrame[i];
            // A type with Update and Overlay has 5, so a LateUpdate run gets 5 & 2 = 0 and skips
            // it.
            if ((callbacks & callback) != 0 && component.IsActiveAndEnabled && component.IsStarted)
            {
                log.Guard((component, callback), static call => call.component.Run(call.callback));
            }
        }
    }
}

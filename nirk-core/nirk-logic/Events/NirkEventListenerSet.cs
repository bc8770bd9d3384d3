/*
 * Keeps lasting and one-shot listeners apart and delivers an event to the lasting ones first,
 * then, in the outermost Trigger only, to the one-shots. While a delivery runs, Add, AddOneShot
 * and Remove write to queues, because changing a list that foreach is walking would make it throw.
 * ApplyQueuedChanges then merges the queues into the two lists.
 */
namespace NIRK.Core.Logic;

/// <summary>The listeners of one event name. Changes made during a delivery wait until the outermost delivery is complete.</summary>
internal sealed class NirkEventListenerSet
{
    private readonly List<NirkEventListener> _listeners = [];
    private readonly List<NirkEventListener> _oneShotListeners = [];
    private readonly List<NirkEventListener> _addQueue = [];
    private readonly List<NirkEventListener> _oneShotAddQueue = [];
    private readonly List<NirkEventListener> _removeQueue = [];
    /// <summary>
    /// Counts Trigger calls in progress. A listener that raises the same event name again enters at
    /// depth 1, so that inner call neither runs the one-shots nor applies the queues.
    /// </summary>
    private int _depth;

    // Stays set when a listener throws, so that later changes queue up behind the ones already waiting.
    private bool _isTriggering;

    public void Add(NirkEventListener listener) => AddOnce(_isTriggering ? _addQueue : _listeners, listener);

    public void AddOneShot(NirkEventListener listener)
    {
        if (_isTriggering)
        {
            // Later one-shots go in front: A and then B, added during one delivery, will run as B,
            // A. Duplicates are dropped later, when Drain calls AddOnce.
            _oneShotAddQueue.Insert(0, listener);
        }
        else
        {
            AddOnce(_oneShotListeners, listener);
        }
    }

    public void Remove(NirkEventListener listener)
    {
        if (_isTriggering)
        {
            _removeQueue.Add(listener);
        }
        else
        {
            _listeners.Remove(listener);
            _oneShotListeners.Remove(listener);
        }
    }

    public void Trigger(NirkEvent evt)
    {
        bool isOutermost = _depth++ == 0;
        _isTriggering = true;
        try
        {
            Deliver(evt, _listeners);
            if (isOutermost)
            {
                Deliver(evt, _oneShotListeners);
                ApplyQueuedChanges();
                _isTriggering = false;
            }
        }
        finally
        {
            _depth--;
        }
    }

    private static void Deliver(NirkEvent evt, List<NirkEventListener> listeners)
    {
        foreach (NirkEventListener listener in listeners)
        {
            listener(evt);
        }
    }

    private static void AddOnce(List<NirkEventListener> listeners, NirkEventListener listener)
    {
        if (!listeners.Contains(listener))
        {
            listeners.Add(listener);
        }
    }

    private static void Drain(List<NirkEventListener> queue, List<NirkEventListener> listeners)
    {
        foreach (NirkEventListener listener in queue)
        {
            AddOnce(listeners, listener);
        }

        queue.Clear();
    }

    private void ApplyQueuedChanges()
    {
        Drain(_addQueue, _listeners);
        foreach (NirkEventListener listener in _removeQueue)
        {
            _listeners.Remove(listener);
        }

        _removeQueue.Clear();
        // These have had their delivery, so they go before the queued ones move in, which then
        // wait for the next event.
        _oneShotListeners.Clear();
        Drain(_oneShotAddQueue, _oneShotListeners);
    }
}

using System.Runtime.InteropServices;

namespace NIRK.Core.Logic;

/// <summary>Delivers a bout's events at once, and in order, to the listeners of their name.</summary>
public sealed class NirkEventHub
{
    private readonly Dictionary<string, NirkEventListenerSet> _listeners = [];

    /// <summary>Sees every event before its listeners do, for digests and traces of a whole bout.</summary>
    public NirkEventListener? Observer { get; set; }

    /// <summary>The hub of the bout that this thread is running.</summary>
    public static NirkEventHub GetHub() => NirkModel.GetModel().EventHub;

    public void AddHandler(string eventName, NirkEventListener listener) => GetSet(eventName).Add(listener);

    public void AddOneShotHandler(string eventName, NirkEventListener listener) => GetSet(eventName).AddOneShot(listener);

    public void RemoveHandler(string eventName, NirkEventListener listener) => GetSet(eventName).Remove(listener);

    public void TriggerEvent(NirkEvent evt)
    {
        Observer?.Invoke(evt);
        GetSet(evt.Name).Trigger(evt);
    }

    private NirkEventListenerSet GetSet(string eventName) =>
        CollectionsMarshal.GetValueRefOrAddDefault(_listeners, eventName, out _) ??= new NirkEventListenerSet();
}

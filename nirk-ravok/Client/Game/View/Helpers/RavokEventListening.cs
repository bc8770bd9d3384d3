namespace NIRK.Ravok.Game;

/// <summary>Lets a view listen for a match event by its class.</summary>
public static class RavokEventListening
{
    public static void Listen<TEvent>(this NirkEventHub hub, RavokEvents name, Action<TEvent> listener)
        where TEvent : NirkEvent => hub.AddHandler(name.ToString(), raised => listener((TEvent)raised));

    public static void Listen(this NirkEventHub hub, RavokEvents name, Action listener) => hub.AddHandler(name.ToString(), _ => listener());
}

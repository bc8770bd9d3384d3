namespace NIRK.Ravok.Model;

/// <summary>Tells the input views which command consumers are, or are about to be, active.</summary>
public sealed class ConsumersUpdatedEvent : RavokEvent
{
    /// <summary>No consumer is active.</summary>
    public ConsumersUpdatedEvent(int transitionTimeMS)
        : this(transitionTimeMS, Array.Empty<RavokClientCommandConsumers>())
    {
    }

    public ConsumersUpdatedEvent(int transitionTimeMS, RavokClientCommandConsumers[] consumers)
        : base(RavokEvents.ConsumersUpdated)
    {
        TransitionTimeMS = transitionTimeMS;
        Consumers = consumers;
        ConsumerFilters = new string?[consumers.Length];
    }

    /// <summary>Parameters that affect only the model are left out.</summary>
    public ConsumersUpdatedEvent(int transitionTimeMS, RavokClientCommandActivationParameters[] parameters)
        : base(RavokEvents.ConsumersUpdated)
    {
        var announced = Array.FindAll(parameters, entry => entry.AffectEvent);
        TransitionTimeMS = transitionTimeMS;
        Consumers = Array.ConvertAll(announced, entry => entry.Consumer);
        ConsumerFilters = Array.ConvertAll(announced, entry => entry.Filter);
    }

    public int TransitionTimeMS { get; }
    public RavokClientCommandConsumers[] Consumers { get; }

    /// <summary>The command filter of the consumer at the same index, or null for none.</summary>
    public string?[] ConsumerFilters { get; }
}

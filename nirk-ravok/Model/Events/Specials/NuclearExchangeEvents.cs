namespace NIRK.Ravok.Model;

/// <summary>The exchange begins.</summary>
public sealed class NuclearExchangeSpecialStartEvent(int transitionDurationMS) : RavokEvent(RavokEvents.NuclearExchangeSpecialStart)
{
    public int TransitionDurationMS { get; } = transitionDurationMS;
}

/// <summary>A sequence of punches is shown.</summary>
public sealed class NuclearExchangeCycleStartEvent(int preparationDurationMS, int perInputDurationMS)
    : RavokEvent(RavokEvents.NuclearExchangeCycleStart)
{
    public int PreparationDurationMS { get; } = preparationDurationMS;
    public int PerInputDurationMS { get; } = perInputDurationMS;
}

/// <summary>The player has thrown the expected punch.</summary>
public sealed class NuclearExchangeCorrectHitEvent(int inputIndex) : RavokEvent(RavokEvents.NuclearExchangeCorrectHit)
{
    public int InputIndex { get; } = inputIndex;
}

/// <summary>The player has thrown a wrong punch.</summary>
public sealed class NuclearExchangeIncorrectHitEvent(int inputIndex, int transitionDurationMS)
    : RavokEvent(RavokEvents.NuclearExchangeIncorrectHit)
{
    public int InputIndex { get; } = inputIndex;
    public int TransitionDurationMS { get; } = transitionDurationMS;
}

/// <summary>The player has completed the sequence.</summary>
public sealed class NuclearExchangeAllAttacksCorrectEvent(int transitionDurationMS)
    : RavokEvent(RavokEvents.NuclearExchangeAllAttacksCorrect)
{
    public int TransitionDurationMS { get; } = transitionDurationMS;
}

/// <summary>The time for the sequence has run out.</summary>
public sealed class NuclearExchangeInputsTimeConsumedEvent(int transitionDurationMS)
    : RavokEvent(RavokEvents.NuclearExchangeInputsTimeConsumed)
{
    public int TransitionDurationMS { get; } = transitionDurationMS;
}

/// <summary>The exchange is over.</summary>
public sealed class NuclearExchangeSpecialEndEvent(int transitionDurationMS) : RavokEvent(RavokEvents.NuclearExchangeSpecialEnd)
{
    public int TransitionDurationMS { get; } = transitionDurationMS;
}

namespace NIRK.Ravok.Model;

/// <summary>The enemy's special has started.</summary>
public sealed class SpecialStartedEvent(string specialName) : RavokEvent(RavokEvents.OnSpecialStarted)
{
    public string SpecialName { get; } = specialName;
}

/// <summary>The player has beaten the special.</summary>
public sealed class SpecialOvercomedEvent(string specialName) : RavokEvent(RavokEvents.OnSpecialOvercomed)
{
    public string SpecialName { get; } = specialName;
}

/// <summary>Primal Rage begins.</summary>
public sealed class PrimalRageSpecialStartEvent() : RavokEvent(RavokEvents.PrimalRageSpecialStart);

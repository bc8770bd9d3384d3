namespace NIRK.Ravok.Model;

/// <summary>The shuffle begins.</summary>
public sealed class WiseguyShuffleSpecialStartEvent(int transitionDuration, int perCardIntroDurationMS)
    : RavokEvent(RavokEvents.WiseguyShuffleSpecialStart)
{
    public int TransitionDuration { get; } = transitionDuration;
    public int PerCardIntroDurationMS { get; } = perCardIntroDurationMS;
}

/// <summary>The player has picked a card of the hand.</summary>
public sealed class WiseguyShuffleCorrectPunchEvent() : RavokEvent(RavokEvents.WiseguyShuffleCorrectPunch);

/// <summary>The player has picked a wrong card.</summary>
public sealed class WiseguyShuffleErrorPunchEvent() : RavokEvent(RavokEvents.WiseguyShuffleErrorPunch);

/// <summary>The enemy's mayhem begins.</summary>
public sealed class WiseguyShuffleRageStartEvent(int transitionDuration) : RavokEvent(RavokEvents.WiseguyShuffleRageStart)
{
    public int TransitionDuration { get; } = transitionDuration;
}

/// <summary>The enemy's mayhem is over.</summary>
public sealed class WiseguyShuffleRageEndEvent(int transitionDuration) : RavokEvent(RavokEvents.WiseguyShuffleRageEnd)
{
    public int TransitionDuration { get; } = transitionDuration;
}

/// <summary>The shuffle is over.</summary>
public sealed class WiseguyShuffleCompleteEvent(int transitionDuration, bool success) : RavokEvent(RavokEvents.WiseguyShuffleComplete)
{
    public int TransitionDuration { get; } = transitionDuration;
    public bool Success { get; } = success;
}

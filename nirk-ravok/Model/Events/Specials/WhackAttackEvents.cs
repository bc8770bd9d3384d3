namespace NIRK.Ravok.Model;

/// <summary>Whack Attack begins.</summary>
public sealed class WhackAttackSpecialStartEvent(int transitionDuration) : RavokEvent(RavokEvents.WhackAttackSpecialStart)
{
    public int TransitionDuration { get; } = transitionDuration;
}

/// <summary>The player has whacked the right target.</summary>
public sealed class WhackAttackCorrectPunchEvent() : RavokEvent(RavokEvents.WhackAttackCorrectPunch);

/// <summary>The player has whacked the wrong target.</summary>
public sealed class WhackAttackErrorPunchEvent() : RavokEvent(RavokEvents.WhackAttackErrorPunch);

/// <summary>Whack Attack is over.</summary>
public sealed class WhackAttackSpecialEndEvent(int transitionDuration, bool success) : RavokEvent(RavokEvents.WhackAttackSpecialEnd)
{
    public int TransitionDuration { get; } = transitionDuration;
    public bool Success { get; } = success;
}

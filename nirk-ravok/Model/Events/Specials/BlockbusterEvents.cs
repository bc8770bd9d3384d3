namespace NIRK.Ravok.Model;

/// <summary>Blockbuster is announced.</summary>
public sealed class BlockbusterSpecialAnnouncementEvent() : RavokEvent(RavokEvents.BlockbusterSpecialAnnouncement);

/// <summary>The choreography is shown.</summary>
public sealed class BlockbusterSpecialStartEvent(int transitionDurationMS) : RavokEvent(RavokEvents.BlockbusterSpecialStart)
{
    public int TransitionDurationMS { get; } = transitionDurationMS;
}

/// <summary>It is about to be the player's turn.</summary>
public sealed class BlockbusterSpecialInputsTransitionEvent(int transitionDurationMS)
    : RavokEvent(RavokEvents.BlockbusterSpecialInputsTransition)
{
    public int TransitionDurationMS { get; } = transitionDurationMS;
}

/// <summary>The window for the next step opens.</summary>
public sealed class BlockbusterInputWindowStartEvent() : RavokEvent(RavokEvents.BlockbusterInputWindowStart);

/// <summary>The window closed without an answer.</summary>
public sealed class BlockbusterInputWindowSkippedEvent() : RavokEvent(RavokEvents.BlockbusterInputWindowSkipped);

/// <summary>The player has moved outside a window.</summary>
public sealed class BlockbusterUntimedInputEvent() : RavokEvent(RavokEvents.BlockbusterUntimedInput);

/// <summary>A step of the choreography is played.</summary>
public sealed class BlockbusterInputPlayedEvent(PlayerActions correctAction, int durationMS)
    : RavokEvent(RavokEvents.BlockbusterInputPlayed)
{
    public PlayerActions CorrectAction { get; } = correctAction;
    public int DurationMS { get; } = durationMS;
}

/// <summary>The window for the step closes.</summary>
public sealed class BlockbusterInputWindowEndEvent() : RavokEvent(RavokEvents.BlockbusterInputWindowEnd);

/// <summary>The player has performed the whole choreography.</summary>
public sealed class BlockbusterSuccessEvent() : RavokEvent(RavokEvents.BlockbusterSuccess);

/// <summary>The player has spoiled the take.</summary>
public sealed class BlockbusterFailEvent() : RavokEvent(RavokEvents.BlockbusterFail);

/// <summary>Blockbuster is over.</summary>
public sealed class BlockbusterSpecialEndEvent(int transitionDurationMS) : RavokEvent(RavokEvents.BlockbusterSpecialEnd)
{
    public int TransitionDurationMS { get; } = transitionDurationMS;
}

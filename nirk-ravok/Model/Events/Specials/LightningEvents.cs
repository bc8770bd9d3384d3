/*
 * Carries lightning-round changes as read-only events, each handing one fixed RavokEvents value to
 * the RavokEvent base, which turns it into the delivery name. Showing and hiding share one event
 * class, told apart by Activate, while the dizzy bar's flash has separate start and stop events.
 */
namespace NIRK.Ravok.Model;

/// <summary>Shows or hides the arrow lanes.</summary>
public sealed class LightningRoundWidgetToggleEvent(
    int transitionDuration,
    bool activate,
    bool affectUI,
    bool affectCamera,
    bool affectBlockGauges) : RavokEvent(RavokEvents.ToggleLightningRoundWidget)
{
    public int TransitionDuration { get; } = transitionDuration;
    public bool Activate { get; } = activate;
    /// <summary>
    /// Activate gives the direction; this flag and the two below narrow what the toggle applies to,
    /// and the constructor accepts any combination of them.
    /// </summary>
    public bool AffectUI { get; } = affectUI;
    public bool AffectCamera { get; } = affectCamera;
    public bool AffectBlockGauges { get; } = affectBlockGauges;
}

/// <summary>Shows or hides the dizzy bar.</summary>
public sealed class LightningRoundDizzyBarToggleEvent(int transitionDuration, bool activate)
    : RavokEvent(RavokEvents.ToggleLightningRoundDizzyBar)
{
    public int TransitionDuration { get; } = transitionDuration;
    public bool Activate { get; } = activate;
}

/// <summary>An arrow was evaded.</summary>
public sealed class LightningRoundRewardEvent(int lane, ArrowRewardType reward) : RavokEvent(RavokEvents.LightningReward)
{
    public int Lane { get; } = lane;
    public ArrowRewardType Reward { get; } = reward;
}

/// <summary>An arrow was answered wrongly, or not at all (the direction is then up).</summary>
public sealed class LightningRoundIncorrectArrowEvent(
    int arrowID,
    int lane,
    LightningArrowType playerType,
    LightningArrowType correctType,
    LightningEvadeDirection playerDirection,
    LightningEvadeDirection correctDirection,
    bool playerMissed) : RavokEvent(RavokEvents.LightningIncorrectArrow)
{
    public int ArrowID { get; } = arrowID;
    public int Lane { get; } = lane;
    /// <summary>
    /// The constructor takes the player's value before the correct one for both type and direction.
    /// Each pair shares a type, so swapped arguments would still compile.
    /// </summary>
    public LightningArrowType PlayerType { get; } = playerType;
    public LightningArrowType CorrectType { get; } = correctType;
    public LightningEvadeDirection CorrectDirection { get; } = correctDirection;
    /// <summary>
    /// Separates no answer from a wrong one; when true, PlayerDirection is only a filler, not a
    /// choice the player made.
    /// </summary>
    public bool PlayerMissed { get; } = playerMissed;
    public LightningEvadeDirection PlayerDirection { get; } = playerDirection;
}

/// <summary>The dizzy bar flashes.</summary>
public sealed class LightningRoundFlashDizzyBarEvent(int flashDuration) : RavokEvent(RavokEvents.LightningFlashDizzyBar)
{
    public int FlashDuration { get; } = flashDuration;
}

/// <summary>The dizzy bar stops flashing.</summary>
public sealed class LightningRoundStopDizzyBarFlashEvent() : RavokEvent(RavokEvents.LightningStopDizzyBarFlash);

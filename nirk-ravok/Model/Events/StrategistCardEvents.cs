namespace NIRK.Ravok.Model;

/// <summary>Base of the events that move the Strategist's front card.</summary>
public abstract class StrategistFrontCardTransitionEvent(
    RavokEvents id,
    PlayerStrategistPowerupCardTypes cardType,
    int transitionDurationMS) : RavokEvent(id)
{
    public int TransitionDurationMS { get; } = transitionDurationMS;
    public PlayerStrategistPowerupCardTypes CardType { get; } = cardType;
}

/// <summary>A card is dealt, from the stack or from the reserve.</summary>
public sealed class StrategistCardSpawnedEvent(
    PlayerStrategistPowerupCardTypes cardType,
    int transitionDurationMS,
    StrategistPowerupCardDealOrigin origin)
    : StrategistFrontCardTransitionEvent(RavokEvents.StrategistCardSpawned, cardType, transitionDurationMS)
{
    public StrategistPowerupCardDealOrigin Origin { get; } = origin;
}

/// <summary>The front card goes to the reserve.</summary>
public sealed class StrategistFrontCardReservedEvent(PlayerStrategistPowerupCardTypes cardType, int transitionDurationMS)
    : StrategistFrontCardTransitionEvent(RavokEvents.StrategistFrontCardReserved, cardType, transitionDurationMS);

/// <summary>The front card leaves the table, used or not.</summary>
public sealed class StrategistFrontCardDiscardedEvent(
    PlayerStrategistPowerupCardTypes cardType,
    PlayerStrategistPowerupAttacks strategistAttack,
    int transitionDurationMS,
    bool nextCardExpectedFromPile,
    bool cardWasConsumed)
    : StrategistFrontCardTransitionEvent(RavokEvents.StrategistFrontCardDiscarded, cardType, transitionDurationMS)
{
    public PlayerStrategistPowerupAttacks StrategistAttack { get; } = strategistAttack;
    public bool NextCardExpectedFromPile { get; } = nextCardExpectedFromPile;
    public bool CardWasConsumed { get; } = cardWasConsumed;
}

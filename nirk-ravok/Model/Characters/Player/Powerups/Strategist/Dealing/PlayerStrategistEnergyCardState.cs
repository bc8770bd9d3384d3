namespace NIRK.Ravok.Model;

/// <summary>Shows an energy card for a moment and cashes it in; the player has nothing to do.</summary>
public sealed class PlayerStrategistEnergyCardState : PlayerStrategistPowerupCardState
{
    private const int ENERGY_CARD_PICKUP_TIME = 750;
    private const int ENERGY_CARD_OUTRO_TIME = 750;

    private readonly NirkCallbackTimer _cardPickupTimer;

    internal PlayerStrategistEnergyCardState(PlayerStrategistPowerup powerup)
        : base(powerup, PlayerStrategistPowerupCardTypes.Energy)
    {
        var discarded = new StrategistFrontCardDiscardedEvent(
            PlayerStrategistPowerupCardTypes.Energy,
            PlayerStrategistPowerupAttacks.None,
            ENERGY_CARD_OUTRO_TIME,
            nextCardExpectedFromPile: true,
            cardWasConsumed: false);
        _cardPickupTimer = new NirkCallbackTimer(
            ClockStream, ENERGY_CARD_PICKUP_TIME, () => StartOutro(discarded, ENERGY_CARD_OUTRO_TIME), "Strategist.EnergyCard");
    }

    /// <summary>The latest energy card; null before the first.</summary>
    public PlayerStrategistEnergyCard? Card { get; private set; }

    internal void SetCard(PlayerStrategistEnergyCard card) => Card = card;

    protected override void OnIntroComplete() => _cardPickupTimer.Start();

    protected override void OnOutroComplete() => Powerup.AccumulateEnergy(Card!.Energy);
}

/*
 * Puts one attribute card on display and ends the display in one of two ways, a player's command
 * for a slot or the display timer, both through Hide. Hide records who took the card and starts
 * the outro; only when that ends does OnOutroComplete place the card in the slot and clear Card.
 * An attack window stops the timer and stores the rest in _displayTimeLeft, from which the timer
 * later resumes.
 */
namespace NIRK.Ravok.Model;

/// <summary>Shows an attribute card until a slot takes it or its time is up. That time stands still during an attack window.</summary>
public sealed class PlayerStrategistAttributeCardState : PlayerStrategistPowerupCardState
{
    private const int CARD_CONSUME_TIME = 1000;
    private const int CARD_DISCARD_TIME = 500;
    private const int EXTRA_TIME_AFTER_ATTACK = 2500;

    private readonly StrategistFrontCardConsumedEvent _frontCardConsumed = new(PlayerStrategistPowerupCardTypes.Attribute);
    private readonly NirkCallbackTimer _displayTimer;
    private PlayerStrategistPowerupAttacks _takenBy;
    private bool _isLeaving;
    private int _displayTimeLeft;

    internal PlayerStrategistAttributeCardState(PlayerStrategistPowerup powerup)
        : base(powerup, PlayerStrategistPowerupCardTypes.Attribute)
    {
        _displayTimer =
            new NirkCallbackTimer(ClockStream, 0, () => Hide(PlayerStrategistPowerupAttacks.None), "Strategist.AttributeDisplay");
    }

    /// <summary>The displayed card, if any.</summary>
    public PlayerStrategistAttributeCard? Card { get; private set; }

    private bool IsTaken => _takenBy != PlayerStrategistPowerupAttacks.None;

    internal void SetCard(PlayerStrategistAttributeCard card)
    {
        Card = card;
        _displayTimeLeft = Powerup.Config.CardConfigDAO.CardDisplayTime;
    }

    internal override void EnterState()
    {
        _isLeaving = false;
        if (!Dealer.AttackCardWindow.Active)
        {
            _displayTimer.Start(_displayTimeLeft);
        }

        base.EnterState();
    }

    internal override void OnConsumeCardCommand(PlayerStrategistPowerupAttacks slot)
    {
        // A press while the card slides in, is already leaving or waits out an attack window is
        // dropped, not remembered.
        if (IsIdle && !Dealer.AttackCardWindow.Active)
        {
            _displayTimer.UnscheduleIfScheduled();
            Hide(slot);
        }
    }

    internal override void AttackWindowStarted()
    {
        // The timer is not running if the card is already leaving; its outro then goes on through
        // the window.
        if (_displayTimer.IsScheduled)
        {
            _displayTimeLeft = _displayTimer.GetTimeLeftMilliseconds();
            _displayTimer.Unschedule();
        }
    }

    internal override void AttackWindowComplete()
    {
        // A leaving card must not get its timer back, or it would be hidden a second time. With
        // 1200 ms left when the window opened, a staying card now gets 3700 ms.
        if (!_isLeaving)
        {
            _displayTimer.Restart(_displayTimeLeft + EXTRA_TIME_AFTER_ATTACK);
        }
    }

    protected override void OnOutroComplete()
    {
        if (IsTaken)
        {
            Powerup.ConsumeCard(_takenBy, Card!);
            Powerup.Player.Raise(_frontCardConsumed);
        }

        Card = null;
    }

    private void Hide(PlayerStrategistPowerupAttacks takenBy)
    {
        _isLeaving = true;
        // Set before the event and the outro are prepared, since both read it through IsTaken.
        _takenBy = takenBy;
        var hidden = new StrategistFrontCardDiscardedEvent(
            PlayerStrategistPowerupCardTypes.Attribute,
            takenBy,
            CARD_CONSUME_TIME,
            nextCardExpectedFromPile: true,
            cardWasConsumed: IsTaken);
        StartOutro(hidden, IsTaken ? CARD_CONSUME_TIME : CARD_DISCARD_TIME);
    }
}

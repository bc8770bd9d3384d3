/*
 * Runs the part of the display that all card kinds share. EnterState announces the card and starts
 * the intro, a subclass decides when to call StartOutro, and the end of the outro leads through
 * Leave back to the idle state. Subclasses hook in at OnIntroComplete and OnOutroComplete.
 */
namespace NIRK.Ravok.Model;

/// <summary>A card on display: it slides in, stays, slides out, and then the dealer pauses again.</summary>
public abstract class PlayerStrategistPowerupCardState : PlayerStrategistPowerupState
{
    private const int CARD_INTRO_TIME = 250;

    private readonly StrategistCardSpawnedEvent _spawnedEvent;
    private readonly NirkCallbackTimer _introTimer;
    private readonly NirkCallbackTimer _outroTimer;

    protected PlayerStrategistPowerupCardState(PlayerStrategistPowerup powerup, PlayerStrategistPowerupCardTypes cardType)
        : base(powerup)
    {
        _spawnedEvent = new StrategistCardSpawnedEvent(cardType, CARD_INTRO_TIME, StrategistPowerupCardDealOrigin.Stack);
        _introTimer = new NirkCallbackTimer(ClockStream, CARD_INTRO_TIME, OnIntroComplete, "Strategist.CardIntro");
        _outroTimer = new NirkCallbackTimer(ClockStream, 0, Leave, "Strategist.CardOutro");
    }

    /// <summary>Whether the card lies still, neither entering nor leaving.</summary>
    public bool IsIdle => !_introTimer.IsScheduled && !_outroTimer.IsScheduled;

    internal override void EnterState()
    {
        Powerup.Player.Raise(_spawnedEvent);
        _introTimer.Start();
    }

    /// <summary>
    /// Keeps OnIntroComplete from running for a card whose state was left during the intro.
    /// </summary>
    internal override void ExitState() => _introTimer.UnscheduleIfScheduled();

    protected void StartOutro(StrategistFrontCardDiscardedEvent hideEvent, int durationMS)
    {
        Powerup.Player.Raise(hideEvent);
        _outroTimer.Start(durationMS);
    }

    protected virtual void OnIntroComplete()
    {
    }

    protected abstract void OnOutroComplete();

    private void Leave()
    {
        // The card takes effect first, so its energy or its new slot is settled before the next
        // state is entered. This holds after the bout's end too, when SetState goes to the
        // inactive state instead.
        OnOutroComplete();
        Dealer.SetState(Dealer.IdleState);
    }
}

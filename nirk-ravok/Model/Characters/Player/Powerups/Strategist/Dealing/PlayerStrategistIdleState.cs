/*
 * Waits between cards and then decides what the dealer shows next. Advance is reached from two
 * sides, the timer running out and an attack window closing, and moves on only once both the pause
 * and the window are over, whichever ends last.
 */
namespace NIRK.Ravok.Model;

/// <summary>The pause between two cards. The first pause of a bout has no length.</summary>
public sealed class PlayerStrategistIdleState : PlayerStrategistPowerupState
{
    private readonly NirkCallbackTimer _idleTimer;
    /// <summary>
    /// Null asks for a full pause, whose range depends on the stream time; a number resumes a pause
    /// that was left before its end.
    /// </summary>
    private int? _previousTimeLeft = 0;

    internal PlayerStrategistIdleState(PlayerStrategistPowerup powerup)
        : base(powerup)
    {
        _idleTimer = new NirkCallbackTimer(ClockStream, 0, Advance, "Strategist.CardSpawn");
    }

    internal override void EnterState() =>
        _idleTimer.Start(_previousTimeLeft ?? Powerup.Config.CardSpawnPeriodRangesMS.GetRangeValue(ClockStream.StreamTimeMilliseconds));

    internal override void ExitState()
    {
        _previousTimeLeft = _idleTimer.IsScheduled ? _idleTimer.GetTimeLeftMilliseconds() : null;
        _idleTimer.UnscheduleIfScheduled();
    }

    internal override void AttackWindowComplete() => Advance();

    private void Advance()
    {
        // When the timer itself calls this, it must no longer count as scheduled, or the dealer
        // would stay here.
        if (!_idleTimer.IsScheduled && !Dealer.AttackCardWindow.Active)
        {
            // An attribute card still held is shown again without a new draw. Otherwise Deal hands
            // the new card to its state before SetState enters it.
            Dealer.SetState(Dealer.AttributeCardState.Card != null ? Dealer.AttributeCardState : Deal());
        }
    }

    private PlayerStrategistPowerupState Deal()
    {
        switch (Powerup.CardFactory.InstantiateCard())
        {
            case PlayerStrategistEnergyCard card:
                Dealer.EnergyCardState.SetCard(card);
                return Dealer.EnergyCardState;
            case PlayerStrategistAttributeCard card:
                Dealer.AttributeCardState.SetCard(card);
                return Dealer.AttributeCardState;
            case var card:
                throw new InvalidOperationException($"[Ravok][PlayerStrategistIdleState] Invalid card type: {card.GetType().FullName}");
        }
    }
}

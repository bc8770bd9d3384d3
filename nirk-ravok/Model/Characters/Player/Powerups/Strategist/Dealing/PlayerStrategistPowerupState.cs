/*
 * Gives each dealing state its access to the powerup, the dealer and the clock's time, with empty
 * handlers so that a state reacts only to the events it overrides.
 */
namespace NIRK.Ravok.Model;

/// <summary>A step of dealing cards.</summary>
public abstract class PlayerStrategistPowerupState(PlayerStrategistPowerup powerup)
{
    protected PlayerStrategistPowerup Powerup { get; } = powerup;

    /// <summary>
    /// Looked up on each use: the states are built while the state machine is, before
    /// Powerup.StateMachine is assigned, so constructors must not touch it.
    /// </summary>
    protected PlayerStrategistPowerupStateMachine Dealer => Powerup.StateMachine;

    protected NirkTimeStream ClockStream => Powerup.Player.Model.TimeStreams.ClockTimeStream;

    internal virtual void EnterState()
    {
    }

    internal virtual void ExitState()
    {
    }

    internal virtual void OnConsumeCardCommand(PlayerStrategistPowerupAttacks slot)
    {
    }

    internal virtual void AttackWindowStarted()
    {
    }

    internal virtual void AttackWindowComplete()
    {
    }
}

/// <summary>The bout is over and no more cards are dealt.</summary>
public sealed class PlayerStrategistInactiveState(PlayerStrategistPowerup powerup) : PlayerStrategistPowerupState(powerup);

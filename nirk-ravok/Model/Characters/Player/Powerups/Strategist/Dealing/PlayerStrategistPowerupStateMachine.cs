namespace NIRK.Ravok.Model;

/// <summary>Deals the Strategist's cards one at a time. It runs on the clock's time, so it rests whenever the clock is paused.</summary>
public sealed class PlayerStrategistPowerupStateMachine(PlayerStrategistPowerup powerup)
{
    private bool _gameComplete;

    public PlayerStrategistAttackCardWindow AttackCardWindow { get; } = new(powerup);

    public PlayerStrategistIdleState IdleState { get; } = new(powerup);

    public PlayerStrategistEnergyCardState EnergyCardState { get; } = new(powerup);

    public PlayerStrategistAttributeCardState AttributeCardState { get; } = new(powerup);

    public PlayerStrategistInactiveState InactiveState { get; } = new(powerup);

    /// <summary>Null until the fight starts.</summary>
    public PlayerStrategistPowerupState? CurrentState { get; private set; }

    internal void SetState(PlayerStrategistPowerupState state)
    {
        CurrentState?.ExitState();
        CurrentState = _gameComplete ? InactiveState : state;
        CurrentState.EnterState();
    }

    internal void OnModelMilestone(NirkModelMilestone milestone)
    {
        if (CurrentState != null)
        {
            AttackCardWindow.OnModelMilestone(milestone);
        }
    }

    internal void OnConsumeCardCommand(PlayerStrategistPowerupAttacks slot) => CurrentState?.OnConsumeCardCommand(slot);

    internal void OnGameComplete() => _gameComplete = true;
}

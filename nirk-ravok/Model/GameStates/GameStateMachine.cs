namespace NIRK.Ravok.Model;

/// <summary>
/// Runs the course of a bout. A state stays queued through the old state's exit phase and its own entry phase,
/// and only one can be queued at a time.
/// </summary>
public sealed class GameStateMachine(RavokModel model)
{
    private GameState? _queuedState;
    private bool _timeIsUp;

    public GameState? CurrentState { get; private set; }
    public GameIntroState GameIntroState { get; } = new(model);
    public GameFightState GameFightState { get; } = new(model);
    public GamePlayerKnockdownState GamePlayerKnockdownState { get; } = new(model);
    public GameEnemyKnockdownState GameEnemyKnockdownState { get; } = new(model);
    public GamePlayerLostState GamePlayerLostState { get; } = new(model);
    public GamePlayerWonState GamePlayerWonState { get; } = new(model);
    public GameTimesUpState GameTimesUpState { get; } = new(model);

    public bool IsFighting => CurrentState == GameFightState;

    public void QueueState(GameState state)
    {
        if (_queuedState is not null)
        {
            throw new InvalidOperationException(
                $"[Ravok][GameStateMachine] Trying to queue state {state.GetName()}, but state {_queuedState.GetName()} "
                + $"is already queued. Current state: {CurrentState?.GetName()}");
        }

        _queuedState = state;
        CurrentState?.ExitState();
        RunAfter(CurrentState?.GetExitDurationMS() ?? 0, () => Enter(state), "GameStateMachine.OutroTimer");
    }

    /// <summary>
    /// The clock also runs while a knockdown is being left and the fight entered. Time that runs out there ends the bout once
    /// the fight is under way again, and never if the knockdown has decided it.
    /// </summary>
    public void OnTimesUp()
    {
        _timeIsUp = true;
        StopFightIfTimeIsUp();
    }

    private void Enter(GameState state)
    {
        CurrentState?.OnExitComplete();
        CurrentState = state;
        state.EnterState();
        RunAfter(state.GetEnterDurationMS(), () => FinishEntry(state), "GameStateMachine.IntroTimer");
    }

    private void FinishEntry(GameState state)
    {
        _queuedState = null;
        state.OnEnterComplete();
        StopFightIfTimeIsUp();
    }

    private void StopFightIfTimeIsUp()
    {
        if (_timeIsUp && IsFighting && _queuedState is null)
        {
            QueueState(GameTimesUpState);
        }
    }

    private void RunAfter(int durationMS, Action step, string description)
    {
        if (durationMS > 0)
        {
            model.MainTimeStream.StartTimer(durationMS, step, description);
        }
        else
        {
            step();
        }
    }
}

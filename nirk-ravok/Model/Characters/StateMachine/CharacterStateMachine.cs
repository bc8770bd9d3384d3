namespace NIRK.Ravok.Model;

/// <summary>Holds a boxer's one current state.</summary>
public class CharacterStateMachine
{
    private CharacterState? _currentState;

    /// <summary>Set from the first <see cref="SetState"/> on, which both boxers make while they are reset.</summary>
    public CharacterState CurrentState => _currentState!;

    public virtual void SetState(CharacterState state)
    {
        _currentState?.ExitState();
        _currentState = state;
        state.EnterState();
    }

    public void Stop() => _currentState?.ExitState();
}

namespace NIRK.Engine;

/// <summary>The states of one layer of an animator, and how far the current one has played.</summary>
internal sealed class AnimatorLayer
{
    private float _time;
    private int _nextEvent;
    private bool _justEntered;

    public Dictionary<string, AnimatorState> States { get; } = [];

    public AnimatorState? Default { get; set; }

    public AnimatorState? Current { get; private set; }

    public void Enter(AnimatorState? state)
    {
        var left = Current;
        (Current, _time, _nextEvent, _justEntered) = (state, 0, 0, true);
        left?.Exit();
    }

    public void Advance(float seconds)
    {
        if (Current is not { } state)
        {
            return;
        }

        // A state shows its first pose before any time passes for it.
        _time += _justEntered ? 0 : seconds;
        _justEntered = false;
        if (!RaiseEvents(state))
        {
            return;
        }

        if (state.Loops && state.Length > 0 && _time >= state.Length)
        {
            _time %= state.Length;
            _nextEvent = 0;
            if (!RaiseEvents(state))
            {
                return;
            }
        }

        state.Pose(MathF.Min(_time, state.Length));
        if (!_justEntered && _time >= state.Length && state.ExitTo is { } next)
        {
            Enter(States[next]);
            Current!.Pose(0);
            _justEntered = false;
        }
    }

    /// <summary>Returns false when an event has started another state.</summary>
    private bool RaiseEvents(AnimatorState state)
    {
        while (!_justEntered && _nextEvent < state.Events.Count && state.Events[_nextEvent].Time <= _time)
        {
            state.Events[_nextEvent++].Action();
        }

        return !_justEntered;
    }
}

namespace NIRK.Core.Game;

public enum RectSplitComponentStates
{
    IDLE,
    ADD,
    EDIT,
    REMOVE,
    SELECT,
}

public delegate void OnRectSplitComponentSelect(IRectSplitSegmentAdapter segment);

/// <summary>
/// A developer's widget: a strip of named segments over a span of whole units, which the pointer adds, moves, removes or selects.
/// Its host calls <see cref="Draw"/> in the overlay pass, and chooses the state.
/// </summary>
public sealed class RectSplitComponent
{
    private const float FrameWidth = 1;

    private readonly RectSplitDrawer _drawer;
    private readonly RectSplitComponentIdleState _idleState;
    private readonly RectSplitComponentSelectState _selectState;
    private readonly RectSplitComponentState[] _states;
    private RectSplitComponentState _currentState;

    public RectSplitComponent(RectSplitDrawer drawer, RectSplitInput input)
    {
        _drawer = drawer;
        _currentState = _idleState = new RectSplitComponentIdleState(drawer, input);
        _selectState = new RectSplitComponentSelectState(drawer, input);
        _states =
        [
            _idleState,
            new RectSplitComponentAddState(drawer, input),
            new RectSplitComponentEditState(drawer, input),
            new RectSplitComponentRemoveState(drawer, input),
            _selectState,
        ];
    }

    /// <summary>Handles the pointer and draws.</summary>
    public void Draw(Rect bounds, IRectSplitDataAdapter data)
    {
        if (data.AreSegmentsConnected() && !data.SegmentsHaveWidth())
        {
            throw new InvalidOperationException(
                $"[RectSplitComponent] Invalid config on type {data.GetType().Name}: connected segments must have width.");
        }

        var segments = data.GetSegments();
        var inner = bounds.Shrunk(FrameWidth, FrameWidth);
        _drawer.BeginDraw();
        _drawer.DrawRect(bounds, Color.White);
        _drawer.DrawRect(inner, Color.Black);

        _currentState.UpdateFullBounds(inner);
        _currentState.InitDraw(data, data.GetFullSpan(), inner);
        foreach (var segment in segments)
        {
            _currentState.DrawSegment(data, segment);
        }

        _currentState.FinalizeDraw(data);
    }

    /// <summary>An add or edit in progress is not cancelled: it goes on when its state is chosen again.</summary>
    public void SetState(RectSplitComponentStates state)
    {
        _currentState.ExitState();
        _currentState = Array.Find(_states, candidate => candidate.GetStateType() == state) ?? _currentState;
        _currentState.EnterState();
    }

    public RectSplitComponentStates GetState() => _currentState.GetStateType();

    public RectSplitComponentStates GetCurrentState() => GetState();

    public void OverrideIdleColors(RectSplitSegmentColors colors) => _idleState.OverrideColors(colors);

    public void SetSelectionCallback(OnRectSplitComponentSelect? selectionCallback) => _selectState.SelectionCallback = selectionCallback;
}

/*
 * Gives the directional view its two inputs and turns the primary pointer's presses into swipe
 * commands. Each tick the touch input reads the pointer and passes press, release and elapsed time
 * to a SwipeTouchListener, which hands finished commands back through Queue. Init creates that
 * listener, so it has to run before Activate, Deactivate or AdvanceTimeBy.
 */
namespace NIRK.Ravok.Game;

/// <summary>Dodges, the duck and the high guard. It is active for the whole bout.</summary>
public sealed class CommonDirectionalInputView : RavokInputView
{
    public required CommonDirectionalTouchInput CommonDirectionalTouch { get; init; }

    public required CommonDirectionalMotraInput CommonDirectionalMotra { get; init; }

    public override RavokClientCommandConsumers Consumer => RavokClientCommandConsumers.CommonDirectionalCommands;

    protected override RavokTouchInput GetTouchInputPortrait() => CommonDirectionalTouch;

    protected override RavokMotraInput GetMotraInput() => CommonDirectionalMotra;
}

/// <summary>Swipes of the primary pointer, anywhere but on a button.</summary>
public sealed class CommonDirectionalTouchInput : RavokTouchInput
{
    private SwipeTouchListener _swipeListener = null!;
    private NirkGamePointer _gamePointer = null!;
    private int _skipDuringFrame;

    public override void Init(IReadOnlyDictionary<string, string> matchData, NirkAssets assets)
    {
        _gamePointer = NirkGame.GetGame().PointerDevice;
        _swipeListener = new SwipeTouchListener(_gamePointer, Queue);
    }

    public override void Activate() => _swipeListener.Activate();

    public override void Deactivate() => _swipeListener.Deactivate();

    /// <summary>
    /// Takes effect only if called before AdvanceTimeBy in the same frame. The stored number stops
    /// matching when the frame changes, so nothing has to reset it.
    /// </summary>
    public void SkipThisFrame() => _skipDuringFrame = World.Time.Frame;

    public override void AdvanceTimeBy(int deltaTime, bool active)
    {
        if (_skipDuringFrame == World.Time.Frame)
        {
            return;
        }

        // Press goes before release, so a tap that begins and ends within one frame still sends
        // its start before its end.
        if (_gamePointer.WasPrimaryPressedThisFrame)
        {
            _swipeListener.OnPointerDown();
        }

        if (_gamePointer.WasPrimaryReleasedThisFrame)
        {
            _swipeListener.OnPointerUp();
        }

        _swipeListener.AdvanceTimeBy(deltaTime);
    }
}

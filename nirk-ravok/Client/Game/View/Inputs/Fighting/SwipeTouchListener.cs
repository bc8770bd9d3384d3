/*
 * Turns a pointer's drag into swipe commands, framed by a start and an end command. OnPointerDown
 * resets the drag, AdvanceTimeBy then measures it each tick, and OnPointerUp gives a short flick a
 * last chance to count. After each recognised stretch the drag's origin moves up to the pointer,
 * so one touch can give several swipes.
 */
namespace NIRK.Ravok.Game;

/// <summary>Recognises swipes in a drag. Distances are shares of the screen's shorter side.</summary>
public sealed class SwipeTouchListener(NirkGamePointer gamePointer, SwipeTouchListener.OnCommandListened commandHandler)
{
    /// <summary>
    /// Shares of the shorter side: on a screen 1080 pixels across, 0.03, 0.06 and 0.12 are about
    /// 32, 65 and 130 pixels.
    /// </summary>
    public const float NON_CONTINUOUS_POINTER_UP_DRAG_THRESHOLD = 0.03f;
    public const float INITIAL_DRAG_THRESHOLD = 0.06f;
    public const float CONTINUOUS_DRAG_THRESHOLD = 0.12f;
    public const int SPEED_SAMPLE_TIME = 90;
    public const float SLOW_SPEED_THRESHOLD = 0.5f;

    private readonly NirkLinkedList<InputSpeedSample> _speedSamples = new() { Recycle = true };
    private bool _active = true;
    private bool _dragging;
    /// <summary>
    /// Set once a drag that has already given a swipe slows down. Later swipes of that touch are
    /// marked with it, and the release no longer adds one.
    /// </summary>
    private bool _continuousDrag;
    private Vector2 _currentDragStartPosition;
    private Vector2 _lastDragPosition;
    private float _dragThreshold;
    /// <summary>
    /// Stops a steady drag from repeating its command; None lets the same direction count again.
    /// </summary>
    private DragDirection _lastDragDirection;

    public delegate void OnCommandListened(NirkClientCommand command);

    private enum DragDirection
    {
        None,
        Left,
        Right,
        Up,
        Down,
    }

    private Vector2 Position => gamePointer.PrimaryPosition / Math.Min(World.Current.Screen.Width, World.Current.Screen.Height);

    public void Activate() => _active = true;

    public void Deactivate() => _active = _dragging = false;

    public void OnPointerDown()
    {
        _dragging = true;
        _continuousDrag = false;
        _currentDragStartPosition = _lastDragPosition = Position;
        _dragThreshold = INITIAL_DRAG_THRESHOLD;
        _lastDragDirection = DragDirection.None;
        _speedSamples.Clear();
        commandHandler(new SwipeStartCommand());
    }

    public void OnPointerUp()
    {
        // The lower threshold lets a quick flick count: a drag of 0.04 is too short for the 0.06
        // test while held, but passes 0.03 here.
        if (!_continuousDrag)
        {
            ResolveDrag(_lastDragPosition, NON_CONTINUOUS_POINTER_UP_DRAG_THRESHOLD);
        }

        _dragging = false;
        commandHandler(new SwipeEndCommand());
    }

    public void AdvanceTimeBy(int deltaTime)
    {
        if (!gamePointer.PrimaryPressed || !_dragging || !_active)
        {
            return;
        }

        var position = Position;
        // The speed is measured from _lastDragPosition, so this has to come before that field is
        // overwritten.
        float speed = CalculateDragSpeed(deltaTime, position);
        _lastDragPosition = position;
        if (speed < SLOW_SPEED_THRESHOLD)
        {
            // A finger that has slowed down may go on the way it went, as a new swipe.
            _continuousDrag |= _dragThreshold == CONTINUOUS_DRAG_THRESHOLD;
            _lastDragDirection = DragDirection.None;
        }

        if (ResolveDrag(position, _dragThreshold) != DragDirection.None)
        {
            // Runs even when ResolveDrag sent nothing because the direction was unchanged. The
            // origin follows the pointer, so a turn is measured from near where it happens.
            _currentDragStartPosition = position;
            _dragThreshold = CONTINUOUS_DRAG_THRESHOLD;
        }
    }

    /// <summary>
    /// Only the longer axis is tested, and a tie goes to the vertical. With a threshold of 0.06,
    /// (0.05, 0.07) is up and (0.05, 0.04) is None.
    /// </summary>
    private static DragDirection DirectionOf(Vector2 drag, float threshold) => Math.Abs(drag.X) > Math.Abs(drag.Y)
        ? (drag.X > threshold ? DragDirection.Right : drag.X < -threshold ? DragDirection.Left : DragDirection.None)
        : (drag.Y > threshold ? DragDirection.Up : drag.Y < -threshold ? DragDirection.Down : DragDirection.None);

    private DragDirection ResolveDrag(Vector2 position, float threshold)
    {
        var direction = DirectionOf(position - _currentDragStartPosition, threshold);
        if (direction != DragDirection.None && direction != _lastDragDirection)
        {
            SwipeCommand swipe = direction switch
            {
                DragDirection.Left => new SwipeLeftCommand(),
                DragDirection.Right => new SwipeRightCommand(),
                DragDirection.Up => new SwipeUpCommand(),
                _ => new SwipeDownCommand(),
            };
            commandHandler(swipe.Init(_continuousDrag));
            _lastDragDirection = direction;
        }

        return direction;
    }

    /// <summary>Per second, over the latest samples. Where no time has passed it is not finite, and so never slow.</summary>
    private float CalculateDragSpeed(int deltaTime, Vector2 position)
    {
        _speedSamples.AddDataLast(new InputSpeedSample(deltaTime, Vector2.Distance(_lastDragPosition, position)));
        var (timeMS, distance, taken) = (0, 0f, 0);
        // Walks back from the newest sample until at least 90 ms are covered. With ticks of 16 ms
        // that takes six samples, 96 ms, and the older ones are then dropped.
        for (var sample = _speedSamples.Last; sample is not null && timeMS < SPEED_SAMPLE_TIME; sample = sample.Previous)
        {
            timeMS += sample.Data.DeltaTime;
            distance += sample.Data.DeltaSpace;
            taken++;
        }

        while (_speedSamples.Count > taken)
        {
            _speedSamples.RemoveFirst();
        }

        return distance / (timeMS / 1000f);
    }

    private readonly record struct InputSpeedSample(int DeltaTime, float DeltaSpace);
}

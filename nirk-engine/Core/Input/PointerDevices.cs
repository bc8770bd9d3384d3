/*
 * Turns queued pointer events into state that code can poll during a frame. The Send methods only
 * enqueue; BeginFrame ages the previous frame's state, then applies events until MustWait holds
 * one back. The queue is strictly first in, first out, so an event held back also delays those
 * behind it, whatever their kind. InputDevices calls BeginFrame after applying its own keyboard
 * and gamepad events, and supplies the callback that passes mouse button changes to the actions;
 * pen and touch changes have no such callback.
 */
namespace NIRK.Engine;

/// <summary>
/// Mouse, pen and touches, in screen pixels from the bottom left. Pointers are polled, so each press and each release
/// is given a frame of its own, at the position where it happened: a click shorter than a frame spans two.
/// </summary>
public sealed class PointerDevices
{
    private readonly Queue<PointerEvent> _events = [];
    private readonly ButtonState[] _mouseButtons = new ButtonState[Enum.GetValues<MouseButton>().Length];
    /// <summary>
    /// Holds at most one record per finger id, because ApplyTouch adds one only when the search
    /// finds none.
    /// </summary>
    private readonly List<Touch> _touches = [];
    private readonly Action<Control, bool> _onMouseButton;

    internal PointerDevices(Action<Control, bool> onMouseButton) => _onMouseButton = onMouseButton;

    private enum Kind
    {
        MouseMove,
        MouseButton,
        Wheel,
        Pen,
        Touch,
        TouchLost,
        ReleaseAll,
    }

    public Vector2 MousePosition { get; private set; }

    /// <summary>Notches turned in this frame; up is positive.</summary>
    public float Wheel { get; private set; }

    /// <summary>True once a pen has been seen.</summary>
    public bool HasPen { get; private set; }

    public Vector2 PenPosition { get; private set; }

    public ButtonState PenTip { get; private set; }

    /// <summary>The fingers that are down or were lifted in this frame, oldest first.</summary>
    public IReadOnlyList<Touch> Touches => _touches;

    public ButtonState Mouse(MouseButton button = MouseButton.Left) => _mouseButtons[(int)button];

    public void SendMouseMove(Vector2 position) => _events.Enqueue(new(Kind.MouseMove, position));

    public void SendMouseButton(MouseButton button, bool down) => _events.Enqueue(new(Kind.MouseButton, default, (int)button, down));

    public void SendWheel(float notches) => _events.Enqueue(new(Kind.Wheel, new Vector2(0, notches)));

    public void SendPen(Vector2 position, bool tipDown) => _events.Enqueue(new(Kind.Pen, position, 0, tipDown));

    public void SendTouch(int fingerId, Vector2 position, bool down) => _events.Enqueue(new(Kind.Touch, position, fingerId, down));

    /// <summary>Drops a finger without reporting its end, as a touchscreen that is unplugged does.</summary>
    public void SendTouchLost(int fingerId) => _events.Enqueue(new(Kind.TouchLost, default, fingerId));

    internal void SendReleaseAll() => _events.Enqueue(new(Kind.ReleaseAll, default));

    /// <summary>
    /// Ageing must come before the loop: MustWait reads the flags and phases reset here, and stale
    /// ones would hold the queue back for good.
    /// </summary>
    internal void BeginFrame()
    {
        Wheel = 0;
        PenTip = PenTip.NextFrame;
        for (int i = 0; i < _mouseButtons.Length; i++)
        {
            _mouseButtons[i] = _mouseButtons[i].NextFrame;
        }

        // A lifted finger stays listed for the frame of its end and goes here. This must precede
        // the loop below, which would turn it back into a resting finger.
        _touches.RemoveAll(static touch => !touch.IsDown);
        for (int i = 0; i < _touches.Count; i++)
        {
            _touches[i] = _touches[i] with { Phase = TouchPhase.Stationary };
        }

        // With down, up and down queued for one button, three successive frames apply one each.
        while (_events.TryPeek(out var next) && !MustWait(next))
        {
            Apply(_events.Dequeue());
        }
    }

    private static bool Changed(ButtonState button) => button.WasPressedThisFrame || button.WasReleasedThisFrame;

    /// <summary>
    /// Mouse moves wait too, so that MousePosition stays where the button changed. A finger waits
    /// after beginning or ending, but several moves, and an end after them, fit in one frame. A
    /// finger not yet listed need not wait.
    /// </summary>
    private bool MustWait(PointerEvent next) => next.Kind switch
    {
        Kind.MouseMove or Kind.MouseButton => Array.Exists(_mouseButtons, Changed),
        Kind.Pen => Changed(PenTip),
        Kind.Touch => IndexOfTouch(next.Id) is >= 0 and var index && _touches[index].Phase is not (TouchPhase.Moved or TouchPhase.Stationary),
        _ => false,
    };

    private void Apply(PointerEvent next)
    {
        switch (next.Kind)
        {
            case Kind.MouseMove:
                MousePosition = next.Position;
                break;
            case Kind.MouseButton:
                SetMouseButton(next.Id, next.Down);
                break;
            case Kind.Wheel:
                // Adds up within a frame: notches of 1 and -3 give -2.
                Wheel += next.Position.Y;
                break;
            case Kind.Pen:
                (HasPen, PenPosition, PenTip) = (true, next.Position, PenTip.With(next.Down));
                break;
            case Kind.Touch:
                ApplyTouch(next);
                break;
            case Kind.TouchLost when IndexOfTouch(next.Id) is >= 0 and var index:
                _touches.RemoveAt(index);
                break;
            case Kind.ReleaseAll:
                ReleaseAll();
                break;
        }
    }

    /// <summary>
    /// An "up" for an unlisted finger is ignored, while a "down" begins a new touch, even if the
    /// finger was dropped or cancelled earlier.
    /// </summary>
    private void ApplyTouch(PointerEvent next)
    {
        int index = IndexOfTouch(next.Id);
        if (index >= 0)
        {
            _touches[index] = new Touch(next.Id, next.Down ? TouchPhase.Moved : TouchPhase.Ended, next.Position);
        }
        else if (next.Down)
        {
            _touches.Add(new Touch(next.Id, TouchPhase.Began, next.Position));
        }
    }

    private void ReleaseAll()
    {
        PenTip = PenTip.With(false);
        for (int i = 0; i < _mouseButtons.Length; i++)
        {
            SetMouseButton(i, false);
        }

        for (int i = 0; i < _touches.Count; i++)
        {
            _touches[i] = _touches[i] with { Phase = TouchPhase.Canceled };
        }
    }

    private void SetMouseButton(int button, bool down)
    {
        // Only real changes reach the callback, so releasing everything reports just the buttons
        // that were down. The state is stored first, so a handler that polls sees the new one.
        if (_mouseButtons[button].IsPressed != down)
        {
            _mouseButtons[button] = _mouseButtons[button].With(down);
            _onMouseButton((MouseButton)button, down);
        }
    }

    /// <summary>
    /// Gives -1 when the finger is not listed.
    /// </summary>
    private int IndexOfTouch(int fingerId)
    {
        int index = _touches.Count - 1;
        while (index >= 0 && _touches[index].FingerId != fingerId)
        {
            index--;
        }

        return index;
    }

    /// <summary>
    /// Id carries a finger id or a mouse button's number; for the wheel, Position.Y carries the
    /// notches.
    /// </summary>
    private readonly record struct PointerEvent(Kind Kind, Vector2 Position, int Id = 0, bool Down = false);
}

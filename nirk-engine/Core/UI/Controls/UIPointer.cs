/*
 * Each frame reads one pointer, finds the target under it, and then handles press, drag, wheel and
 * release in that order. A press remembers its target and the scroll view above it. Once the
 * pointer has travelled past the threshold, that view is dragged and the press is forgotten, so
 * its release clicks nothing. Raycasters supply the hits from which the target is chosen.
 */
namespace NIRK.Engine;

/// <summary>Turns the first finger, the pen or the mouse into hovering, clicks and scrolling, before the frame's updates.</summary>
public sealed class UIPointer : WorldSystem
{
    /// <summary>In window pixels: a press that travels further in a list scrolls it and is no click.</summary>
    private const float DragThreshold = 8;

    private readonly List<PointerHit> _hits = [];
    private ScrollView? _list;
    private Vector2 _pressedAt;
    private Vector2 _position;
    private bool _dragging;

    public PointerTarget? Hovered { get; private set; }

    public PointerTarget? Pressed { get; private set; }

    internal List<GraphicRaycaster> Raycasters { get; } = [];

    /// <summary>What a press at a position in window pixels would land on.</summary>
    public PointerTarget? TargetAt(Vector2 screenPosition)
    {
        _hits.Clear();
        foreach (var raycaster in Raycasters)
        {
            raycaster.Raycast(screenPosition, _hits);
        }

        PointerHit? top = null;
        foreach (var hit in _hits)
        {
            // On equal rank the later hit wins, so the order of the raycasters and of their hits
            // settles ties: of ranks 1, 2, 2 the third is taken.
            top = top is { } best && hit.Raycaster.Rank.CompareTo(best.Raycaster.Rank) < 0 ? best : hit;
        }

        return top?.Target.GetInParents<PointerTarget>();
    }

    protected internal override void BeforeUpdate()
    {
        var (position, button, cancelled) = ReadPointer();
        Hovered = TargetAt(position);
        if (button.WasPressedThisFrame)
        {
            (Pressed, _list, _pressedAt, _dragging) = (Hovered, Hovered?.SceneObject.GetInParents<ScrollView>(), position, false);
        }
        else if (_list is { IsActiveAndEnabled: true } && (_dragging || Vector2.Distance(position, _pressedAt) > DragThreshold))
        {
            // The first drag counts from the press, so the threshold's distance is not lost:
            // pressed at 100, a move to 110 scrolls by 10, and a further one to 113 by 3.
            _list.Drag(position.Y - (_dragging ? _position : _pressedAt).Y);
            (Pressed, _dragging) = (null, true);
        }

        // Stored only after dragging, which needs the previous frame's position.
        _position = position;
        if (World.Input.Pointer.Wheel != 0)
        {
            Hovered?.SceneObject.GetInParents<ScrollView>()?.TurnWheel(World.Input.Pointer.Wheel);
        }

        if (!button.IsPressed)
        {
            // A click needs the release to be over the pressed target. The press is cleared before
            // OnClick runs, so a handler already finds Pressed null.
            var clicked = button.WasReleasedThisFrame && !cancelled && Pressed == Hovered ? Pressed : null;
            (Pressed, _list) = (null, null);
            clicked?.OnClick();
        }
    }

    private (Vector2 Position, ButtonState Button, bool Cancelled) ReadPointer()
    {
        var devices = World.Input.Pointer;
        if (devices.Touches is [var touch, ..])
        {
            // A listed touch that is no longer down counts as released; a cancelled one is told
            // apart by its phase.
            var finger = new ButtonState(touch.IsDown, touch.Phase == TouchPhase.Began, !touch.IsDown);
            return (touch.Position, finger, touch.Phase == TouchPhase.Canceled);
        }

        // A pen whose tip state is the default leaves the mouse in charge.
        return devices.PenTip != default ? (devices.PenPosition, devices.PenTip, false) : (devices.MousePosition, devices.Mouse(), false);
    }
}

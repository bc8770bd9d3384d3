namespace NIRK.Engine;

public enum ActionPhase
{
    Started,
    Performed,
    Canceled,
}

/// <summary>What an action tells its handler. A button's value is 1 in x while it is down.</summary>
public readonly record struct ActionContext(string Action, ActionPhase Phase, Vector2 Value, bool FromGamepad = false)
{
    public bool Started => Phase == ActionPhase.Started;

    public bool Performed => Phase == ActionPhase.Performed;

    public bool Canceled => Phase == ActionPhase.Canceled;

    public bool IsPressed => Value != Vector2.Zero;
}

/// <summary>The controls of the four directions. The left stick always counts too.</summary>
public sealed record DirectionBinding(Control[] Left, Control[] Right, Control[] Up, Control[] Down)
{
    public static DirectionBinding Standard { get; } = new(
        [Key.Left, Key.A, GamepadButton.DpadLeft],
        [Key.Right, Key.D, GamepadButton.DpadRight],
        [Key.Up, Key.W, GamepadButton.DpadUp],
        [Key.Down, Key.S, GamepadButton.DpadDown]);

    /// <summary>Whether two held keys give a diagonal. Otherwise the one pressed last wins.</summary>
    public bool Diagonals { get; init; }

    /// <summary>
    /// Makes it a four-way switch: the value is always one of the four directions, and turning to another
    /// ends the action and starts it again, as passing through the centre would.
    /// </summary>
    public bool FourWay { get; init; }

    internal Vector2 DirectionOf(Control control) =>
        Left.Contains(control) ? -Vector2.UnitX
        : Right.Contains(control) ? Vector2.UnitX
        : Up.Contains(control) ? Vector2.UnitY
        : Down.Contains(control) ? -Vector2.UnitY
        : Vector2.Zero;
}

internal abstract class InputAction(InputActionMap map, string name, Action<ActionContext> handler)
{
    /// <summary>Called as each frame begins, to learn of releases that happened while it was not listening.</summary>
    public abstract void CatchUp(ActionDispatcher devices);

    public abstract void OnControl(ActionDispatcher devices, Control control, bool down);

    public virtual void OnStick(ActionDispatcher devices)
    {
    }

    protected void Report(ActionDispatcher devices, ActionPhase phase, Vector2 value, bool fromGamepad)
    {
        // An earlier handler of the same event may have switched this action off.
        if (map.IsListening)
        {
            devices.Log.Guard(new ActionContext(name, phase, value, fromGamepad), handler);
        }
    }
}

internal sealed class ButtonAction(InputActionMap map, string name, Action<ActionContext> handler, Control[] controls)
    : InputAction(map, name, handler)
{
    private readonly bool[] _started = new bool[controls.Length];

    public override void CatchUp(ActionDispatcher devices)
    {
        for (int i = 0; i < controls.Length; i++)
        {
            _started[i] = _started[i] && devices.Held.Contains(controls[i]);
        }
    }

    public override void OnControl(ActionDispatcher devices, Control control, bool down)
    {
        int index = Array.IndexOf(controls, control);
        if (index < 0 || (!down && !_started[index]))
        {
            return;
        }

        _started[index] = down;
        if (down)
        {
            Report(devices, ActionPhase.Started, Vector2.UnitX, control.IsGamepad);
            Report(devices, ActionPhase.Performed, Vector2.UnitX, control.IsGamepad);
        }
        else
        {
            Report(devices, ActionPhase.Canceled, Vector2.Zero, control.IsGamepad);
        }
    }
}

internal sealed class DirectionAction(InputActionMap map, string name, Action<ActionContext> handler, DirectionBinding binding)
    : InputAction(map, name, handler)
{
    // How much further a stick must lean along the other axis to turn, so that one held near a diagonal does not chatter.
    private const float TurnRatio = 1.4f;

    private Vector2 _value;

    public override void CatchUp(ActionDispatcher devices)
    {
        if (binding.FourWay || (_value != Vector2.Zero && Read(devices) == Vector2.Zero))
        {
            Update(devices, fromGamepad: false);
        }
    }

    public override void OnControl(ActionDispatcher devices, Control control, bool down)
    {
        if (binding.DirectionOf(control) != Vector2.Zero)
        {
            Update(devices, control.IsGamepad);
        }
    }

    public override void OnStick(ActionDispatcher devices) => Update(devices, fromGamepad: true);

    private void Update(ActionDispatcher devices, bool fromGamepad)
    {
        var (previous, value) = (_value, binding.FourWay ? Snap(Read(devices)) : Read(devices));
        if (value == previous)
        {
            return;
        }

        _value = value;
        bool restarts = binding.FourWay && previous != Vector2.Zero && value != Vector2.Zero;
        if (restarts)
        {
            Report(devices, ActionPhase.Canceled, Vector2.Zero, fromGamepad);
        }

        if (restarts || previous == Vector2.Zero)
        {
            Report(devices, ActionPhase.Started, value, fromGamepad);
        }

        Report(devices, value == Vector2.Zero ? ActionPhase.Canceled : ActionPhase.Performed, value, fromGamepad);
    }

    private Vector2 Snap(Vector2 value)
    {
        var lean = Vector2.Abs(value) * (Vector2.One + (Vector2.Abs(_value) * (TurnRatio - 1)));
        return lean.X > lean.Y ? new Vector2(Math.Sign(value.X), 0) : new Vector2(0, Math.Sign(value.Y));
    }

    private Vector2 Read(ActionDispatcher devices)
    {
        var value = Vector2.Zero;
        foreach (var control in devices.Held)
        {
            var direction = binding.DirectionOf(control);
            if (direction != Vector2.Zero)
            {
                // The later of two opposite keys wins, so that rolling from one to the other never passes the centre.
                var across = direction.X == 0 ? value with { Y = 0 } : value with { X = 0 };
                value = binding.Diagonals ? direction + across : direction;
            }
        }

        return value == Vector2.Zero ? devices.Stick : Vector2.Normalize(value);
    }
}

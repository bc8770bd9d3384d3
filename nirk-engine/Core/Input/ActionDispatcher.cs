namespace NIRK.Engine;

/// <summary>Keeps what is held and passes each change on to the actions that are listening.</summary>
internal sealed class ActionDispatcher(Log log)
{
    private const float StickStart = 0.5f;

    // Lower than the start, so that a stick resting at the threshold does not chatter.
    private const float StickEnd = 0.4f;

    private readonly List<InputActionSet> _sets = [];
    private readonly List<InputAction> _listening = [];
    private int _stickOwner;

    /// <summary>In the order in which they were pressed.</summary>
    public List<Control> Held { get; } = [];

    /// <summary>Zero until the stick is pushed far enough.</summary>
    public Vector2 Stick { get; private set; }

    public Log Log => log;

    public void Add(InputActionSet set) => _sets.Add(set);

    public void Remove(InputActionSet set) => _sets.Remove(set);

    public void BeginFrame()
    {
        foreach (var action in Listening())
        {
            action.CatchUp(this);
        }
    }

    public void OnControl(Control control, bool down)
    {
        Held.Remove(control);
        if (down)
        {
            Held.Add(control);
        }

        foreach (var action in Listening())
        {
            action.OnControl(this, control, down);
        }
    }

    public void OnStick(int gamepadId, Vector2 deflection)
    {
        bool engaged = Stick != Vector2.Zero;
        var stick = deflection.Length() >= (engaged ? StickEnd : StickStart) ? deflection : Vector2.Zero;
        if (stick == Stick || (engaged && gamepadId != _stickOwner))
        {
            return;
        }

        (Stick, _stickOwner) = (stick, gamepadId);
        foreach (var action in Listening())
        {
            action.OnStick(this);
        }
    }

    // Gathered before any handler runs: an action that a handler switches on must not hear the same press.
    private List<InputAction> Listening()
    {
        _listening.Clear();
        foreach (var set in _sets)
        {
            set.CollectListening(_listening);
        }

        return _listening;
    }
}

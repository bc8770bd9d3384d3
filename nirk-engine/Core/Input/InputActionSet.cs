namespace NIRK.Engine;

/// <summary>Action maps that are switched together. An action is delivered while its set is active and its map enabled.</summary>
public sealed class InputActionSet : Component
{
    private readonly List<InputActionMap> _maps = [];

    /// <summary>Independent of the maps' own flags, which it leaves as they are.</summary>
    public bool Active { get; set; } = true;

    /// <summary>The map of that name, added if it is new.</summary>
    public InputActionMap Map(string name)
    {
        if (FindMap(name) is not { } map)
        {
            _maps.Add(map = new InputActionMap(this, name));
        }

        return map;
    }

    public InputActionMap? FindMap(string name) => _maps.Find(map => map.Name == name);

    internal void CollectListening(List<InputAction> actions)
    {
        foreach (var map in _maps)
        {
            if (map.IsListening)
            {
                actions.AddRange(map.Actions);
            }
        }
    }

    protected override void OnCreate() => World.Input.Actions.Add(this);

    protected override void OnDestroy() => World.Input.Actions.Remove(this);
}

/// <summary>Named actions with their bindings and handlers. A map starts disabled.</summary>
public sealed class InputActionMap
{
    private readonly InputActionSet _set;

    internal InputActionMap(InputActionSet set, string name) => (_set, Name) = (set, name);

    public string Name { get; }

    public bool Enabled { get; set; }

    internal List<InputAction> Actions { get; } = [];

    internal bool IsListening => Enabled && _set.Active && _set.IsActiveAndEnabled;

    /// <summary>Each bound control reports started and performed when pressed, and cancelled when released.</summary>
    public InputActionMap Button(string name, Action<ActionContext> handler, params Control[] controls)
    {
        Actions.Add(new ButtonAction(this, name, handler, controls));
        return this;
    }

    /// <summary>Reports started and performed on leaving the centre, performed on each change, and cancelled on returning.</summary>
    public InputActionMap Direction(string name, Action<ActionContext> handler, DirectionBinding? binding = null)
    {
        Actions.Add(new DirectionAction(this, name, handler, binding ?? DirectionBinding.Standard));
        return this;
    }
}

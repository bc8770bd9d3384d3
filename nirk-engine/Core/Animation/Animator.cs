namespace NIRK.Engine;

/// <summary>
/// Plays one named state on each of five layers, on engine time, between the updates and the late updates. Higher layers write last.
/// Switching it off puts every layer back to its default state.
/// </summary>
public sealed class Animator : Component
{
    public const int LayerCount = 5;

    private readonly AnimatorLayer[] _layers = [.. Enumerable.Range(0, LayerCount).Select(_ => new AnimatorLayer())];

    public AnimatorState Add(AnimatorState state)
    {
        var layer = _layers[state.Layer];
        layer.States.Add(state.Name, state);
        if (state.IsDefault)
        {
            layer.Default = state;
            layer.Enter(state);
        }

        return state;
    }

    public bool HasState(string name, int layer = 0) => _layers[layer].States.ContainsKey(name);

    /// <summary>Null while the layer has played nothing and has no default.</summary>
    public string? CurrentState(int layer = 0) => _layers[layer].Current?.Name;

    public bool IsInState(string name, int layer = 0) => CurrentState(layer) == name;

    /// <summary>Enters a state, unless the layer is in it already.</summary>
    public void Play(string name, int layer = 0)
    {
        if (!IsInState(name, layer))
        {
            Restart(name, layer);
        }
    }

    /// <summary>Plays a state from its start. An unknown name is logged as an error.</summary>
    public void Restart(string name, int layer = 0)
    {
        if (_layers[layer].States.TryGetValue(name, out var state))
        {
            _layers[layer].Enter(state);
        }
        else
        {
            World.Log.Error($"The animator of {SceneObject.Path} has no state \"{name}\" on layer {layer}.");
        }
    }

    protected override void OnEnable() => World.Get<Runner>().Add(this);

    protected override void OnDisable()
    {
        World.Get<Runner>().Remove(this);
        if (SceneObject.IsDestroyed)
        {
            return;
        }

        foreach (var layer in _layers)
        {
            layer.Enter(layer.Default);
        }
    }

    private void Advance()
    {
        foreach (var layer in _layers)
        {
            layer.Advance(World.Time.Delta);
        }
    }

    private sealed class Runner : WorldSystem
    {
        private readonly List<Animator> _animators = [];
        private int _next;

        public void Add(Animator animator) => _animators.Add(animator);

        // A clip may switch animators off in the middle of the walk.
        public void Remove(Animator animator)
        {
            int index = _animators.IndexOf(animator);
            _animators.RemoveAt(index);
            _next -= index < _next ? 1 : 0;
        }

        protected internal override void AfterUpdate()
        {
            for (_next = 0; _next < _animators.Count;)
            {
                World.Log.Guard(_animators[_next++], static animator => animator.Advance());
            }
        }
    }
}

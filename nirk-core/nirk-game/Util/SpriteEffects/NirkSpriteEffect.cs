namespace NIRK.Core.Game;

/// <summary>A looping sprite animation of several layers. It counts the frames, and each layer shows its own sprite for them.</summary>
public class NirkSpriteEffect : Component
{
    private float _currentFrameTime;

    public IReadOnlyList<NirkSpriteEffectLayer> Layers { get; set; } = [];

    public bool PlayAutomatically { get; set; } = true;

    public int MaxFrames { get; set; }

    public int Frame { get; set; }

    public float FPS { get; set; } = 30;

    /// <summary>Collects the layers on and below its object, but for those that are switched off. For the code that builds it.</summary>
    public void InitLayers()
    {
        Layers = [.. SceneObject.GetAllInChildren<NirkSpriteEffectLayer>().Where(layer => IsSwitchedOn(layer.SceneObject))];
        MaxFrames = Layers.Select(layer => layer.GetFrameCount()).DefaultIfEmpty().Max();
    }

    /// <summary>An override calls this first.</summary>
    protected override void OnUpdate()
    {
        if (PlayAutomatically)
        {
            Advance();
        }

        for (int i = 0; i < Layers.Count; i++)
        {
            if (!Layers[i].IsDestroyed)
            {
                Layers[i].OnUpdate(Frame);
            }
        }
    }

    /// <summary>An override calls this first.</summary>
    protected override void OnLateUpdate()
    {
        for (int i = 0; i < Layers.Count; i++)
        {
            if (!Layers[i].IsDestroyed)
            {
                Layers[i].OnLateUpdate(Frame);
            }
        }
    }

    private bool IsSwitchedOn(SceneObject node) => node == SceneObject || (node.ActiveSelf && IsSwitchedOn(node.Parent!));

    private void Advance()
    {
        _currentFrameTime += World.Time.Delta;
        if (_currentFrameTime > 1 / FPS)
        {
            _currentFrameTime = 0;
            Frame++;
        }

        if (Frame >= MaxFrames)
        {
            Frame = 0;
        }
    }
}

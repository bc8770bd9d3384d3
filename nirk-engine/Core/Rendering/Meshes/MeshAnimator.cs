namespace NIRK.Engine;

/// <summary>An animation baked into one mesh for each frame. Its length is in seconds.</summary>
public sealed record MeshAnimation(string Name, float Length, IReadOnlyList<Mesh> Frames);

/// <summary>Animates a figure by swapping its renderer's mesh, which is cheap enough for a crowd. Animations loop.</summary>
public sealed class MeshAnimator : Component
{
    private float _time;

    public required MeshRenderer Renderer { get; init; }

    public required IReadOnlyList<MeshAnimation> Animations { get; init; }

    public MeshAnimation? Current { get; private set; }

    /// <summary>Starts an animation from its beginning.</summary>
    public void Play(string name)
    {
        for (int i = 0; i < Animations.Count; i++)
        {
            if (Animations[i].Name == name)
            {
                Current = Animations[i];
                Restart();
                return;
            }
        }

        throw new KeyNotFoundException($"'{SceneObject.Name}' has no mesh animation named '{name}'.");
    }

    public void Restart() => SetTime(0);

    public void SetTime(float seconds)
    {
        if (Current is { Frames: var frames, Length: var length })
        {
            _time = seconds % length;
            Renderer.Mesh = frames[Math.Clamp((int)(_time / length * frames.Count), 0, frames.Count - 1)];
        }
    }

    protected override void OnUpdate() => SetTime(_time + World.Time.Delta);
}

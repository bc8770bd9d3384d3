namespace NIRK.Engine;

/// <summary>Advances a world's tweens in the order of their start, between the updates and the late updates.</summary>
internal sealed class TweenRunner : WorldSystem
{
    private readonly List<Tween> _tweens = [];

    public Tween Start(Tween tween)
    {
        _tweens.Add(tween);
        return tween;
    }

    public void Cancel(SceneObject owner)
    {
        foreach (var tween in _tweens)
        {
            if (tween.Owner == owner)
            {
                tween.Cancel();
            }
        }
    }

    protected internal override void AfterUpdate()
    {
        // Tweens that a callback starts wait for the next frame.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            if (tween.Owner.IsDestroyed)
            {
                tween.Cancel();
            }
            else if (tween.IsRunning)
            {
                Advance(tween);
            }
        }

        _tweens.RemoveAll(static tween => !tween.IsRunning);
    }

    private void Advance(Tween tween)
    {
        try
        {
            tween.Advance(World.Time.Delta, _tweens);
        }
        catch (Exception error)
        {
            tween.Cancel();
            World.Log.Exception(error);
        }
    }
}

namespace NIRK.Ravok.Game;

/// <summary>
/// The fade that pieces of the HUD take as they slide out of the Lightning round's way and back, so that none of them is ever seen
/// cut by the window's edge or lying over the round's title. The pieces stand a few units in from the edges and set off slowly, so
/// they are gone within the first steps of their slide, before any reaches an edge or the title comes up. They come back from
/// beyond the edges at full speed, so the fade waits until they are home and then brings them up. It is a value, not a group:
/// its owner writes it into fades of its own, which compose with whatever else fades the same pieces.
/// </summary>
public sealed class MakingWayFade(Component clock)
{
    /// <summary>
    /// How long the pieces take to fade out once they set off: over before any of them has covered its gap to an edge, and before
    /// the round's title, which fades up over them, is more than a trace.
    /// </summary>
    public const int OutMS = 50;

    /// <summary>How long they take to fade back once home.</summary>
    public const int InMS = 150;

    private Tween? _out;
    private Tween? _in;

    public float Alpha { get; private set; } = 1;

    /// <summary>The pieces set off on a slide of this length out of the window.</summary>
    public void Leave(int slideMS)
    {
        Stop();
        _out = clock.TweenValue(Alpha, 0, Math.Min(OutMS, slideMS) / 1000f, alpha => Alpha = alpha);
    }

    /// <summary>The pieces set off home on a slide of this length, and show again when they are there.</summary>
    public void Return(int slideMS)
    {
        Stop();
        if (Alpha < 1)
        {
            _in = FadeInAfter(slideMS, from: Alpha);
        }
    }

    /// <summary>Some pieces slide out as others slide in to take their place, on one slide of this length.</summary>
    public void Swap(int slideMS)
    {
        Leave(slideMS);
        _in = FadeInAfter(slideMS, from: 0);
    }

    private Tween FadeInAfter(int slideMS, float from) =>
        clock.TweenValue(from, 1, InMS / 1000f, alpha => Alpha = alpha).WithDelay(slideMS / 1000f);

    private void Stop()
    {
        _out?.Cancel();
        _in?.Cancel();
    }
}

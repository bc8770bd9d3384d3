namespace NIRK.Ravok.Game;

/// <summary>Feeds a sine wave, from -1 to 1, to anything that should keep moving.</summary>
/// <param name="phase">As a share of one swing.</param>
public sealed class Oscillator(float hertz, float phase, Action<float> apply) : Component
{
    protected override void OnUpdate() => apply((float)Math.Sin(((World.Time.Now * hertz) + phase) * Math.Tau));
}

public static class Oscillating
{
    public static void Oscillate(this Component target, float hertz, Action<float> apply, float phase = 0) =>
        target.SceneObject.Add(new Oscillator(hertz, phase, apply));

    /// <summary>Floats up and down about the place where it is now.</summary>
    public static void Bob(this Component target, float reach, float hertz, float phase = 0)
    {
        var rect = target.RectTransform;
        float rest = rect.AnchoredY;
        target.Oscillate(hertz, wave => rect.AnchoredY = rest + MathF.Round(reach * wave), phase);
    }
}

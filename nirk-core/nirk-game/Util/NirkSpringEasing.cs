namespace NIRK.Core.Game;

/// <summary>An easing curve that springs about its resting value.</summary>
public sealed class NirkSpringEasing(float springiness, float firstStepBias, bool startAtOne)
{
    public float Ease(float lerp)
    {
        lerp = Maths.Clamp01(lerp);
        float x = startAtOne ? (lerp * 1.24f) - 0.63f : (lerp * 1.9f) - 1.258f;
        return 0.5f * MathF.Sin(MathF.Pow(lerp - firstStepBias, springiness)) * ((x * x * x) - (1.187f * x) + 0.5f);
    }
}

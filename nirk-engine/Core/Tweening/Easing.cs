namespace NIRK.Engine;

/// <summary>The shape of a change over time.</summary>
public enum Ease
{
    Linear,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutSine,

    /// <summary>Draws back before it sets off.</summary>
    InBack,

    /// <summary>Overshoots, then settles.</summary>
    OutBack,
    OutBounce,

    /// <summary>Holds the start value, and jumps at the very end.</summary>
    Step,
}

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>Maps progress from 0 to 1 onto the share of the way that is done.</summary>
    public static float Evaluate(this Ease ease, float progress)
    {
        float t = Math.Clamp(progress, 0, 1);
        float rest = 1 - t;
        return ease switch
        {
            _ when t is 0 or 1 => t,
            Ease.Linear => t,
            Ease.InQuad => t * t,
            Ease.OutQuad => 1 - rest * rest,
            Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - 2 * rest * rest,
            Ease.InCubic => t * t * t,
            Ease.OutCubic => 1 - rest * rest * rest,
            Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
            Ease.InBack => Back(t),
            Ease.OutBack => 1 - Back(rest),
            Ease.OutBounce => Bounce(t),
            Ease.Step => 0,
            _ => throw new ArgumentOutOfRangeException(nameof(ease)),
        };
    }

    private static float Back(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    private static float Bounce(float t)
    {
        // A fall and three hops: parabolas of one steepness, each hop a quarter as high as the last.
        float x = t * 2.75f;
        (float middle, float top) = x switch
        {
            < 1 => (0f, 0f),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return top + (x - middle) * (x - middle);
    }
}

namespace NIRK.Core.Game;

/// <summary>Between the views' floats and the model's fixed-point numbers.</summary>
public static class NirkMathf
{
    private const int FractionScale = 10000;

    public static float MachineEpsilonFloat { get; } = GetMachineEpsilonFloat();

    public static float GetMachineEpsilonFloat()
    {
        float epsilon = 1;
        while (1 + epsilon > 1)
        {
            epsilon /= 2;
        }

        return epsilon;
    }

    public static bool WithinEpsilon(float a, float b) => Math.Abs(a - b) < MachineEpsilonFloat;

    /// <summary>Truncates towards zero, to ten-thousandths.</summary>
    public static NirkFloat FromPrimitive(float value) => Math.Abs(value) < short.MaxValue + 1
        ? NirkFloat.FromRational((int)(value * FractionScale), FractionScale)
        : throw new OverflowException($"[NIRK] Max float value allowed is {short.MaxValue}");

    public static NirkVector2 FromPrimitive(Vector2 value) => new(FromPrimitive(value.X), FromPrimitive(value.Y));

    public static float ToPrimitive(NirkFloat value) => value.Integer + ((float)value.Fraction / FractionScale);

    public static Vector2 ToVector2(NirkVector2 value) => new(ToPrimitive(value.X), ToPrimitive(value.Y));

    /// <summary>Eases from one value to the other; the slopes are those of the normalised curve, and both ends are exact.</summary>
    public static float Hermite(float p0, float m0, float p1, float m1, float t)
    {
        float s = WithinEpsilon(t, 0) ? 0
            : WithinEpsilon(t, 1) ? 1
            : (m0 * t) + ((3 - (2 * m0) - m1) * t * t) + ((m0 + m1 - 2) * t * t * t);
        return p0 + ((p1 - p0) * s);
    }
}

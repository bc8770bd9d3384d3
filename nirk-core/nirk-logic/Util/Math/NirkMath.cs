namespace NIRK.Core.Logic;

/// <summary>Integer arithmetic that the model shares.</summary>
public static class NirkMath
{
    /// <summary>Divides, truncating toward zero. A zero divisor gives 0.</summary>
    public static long DivideOrZero(long dividend, long divisor) => divisor == 0 ? 0 : dividend / divisor;

    /// <inheritdoc cref="DivideOrZero(long, long)"/>
    public static int DivideOrZero(int dividend, int divisor) => divisor == 0 ? 0 : dividend / divisor;
}

/*
 * Computes in doubles a curve that Evaluate takes straight from EvaluatePositiveBelly, or mirrors
 * through its midpoint if the belly is negative.
 */
namespace NIRK.Core.Logic;

/// <summary>The curve of <see cref="NirkAnchoredBellyFunction"/> without truncation, for editing tools. The model never uses it.</summary>
public sealed class AnchoredBellyFunction(double range, double amplitude, double belly)
{
    private const double Precision = 1000;

    /// <summary>
    /// For range 10, amplitude 10 and belly -10, x = 5 gives 5 - (8.79 - 5) = 1.21.
    /// </summary>
    public double Evaluate(double x) =>
        belly < 0 ? Line(x) - (EvaluatePositiveBelly(range - x) - Line(range - x)) : EvaluatePositiveBelly(x);

    public double EvaluatePositiveBelly(double x)
    {
        double magnitude = Math.Abs(belly);
        double scale = Math.Max(range, Math.Max(amplitude, magnitude)) * Precision;
        double divisorAtX = (scale / amplitude) + (scale * x / magnitude);
        double divisorAtEnd = (scale / amplitude) + (scale * range / magnitude);
        // The last term equals the hyperbola's shortfall at x = range, so the curve ends on the
        // amplitude.
        return amplitude - (scale / divisorAtX) + (scale * x / divisorAtEnd / range);
    }

    private double Line(double x) => amplitude * x / range;
}

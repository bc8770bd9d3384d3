namespace NIRK.Core.Logic;

/// <summary>
/// An integer curve from (0, 0) to (range, amplitude). A small belly bulges it, a large one straightens it, a negative one mirrors it.
/// </summary>
public sealed class NirkAnchoredBellyFunction(int range, int amplitude, int belly)
{
    private const long Precision = 1000;

    private readonly bool _inverted = belly < 0;
    private readonly long _range = range;
    private readonly long _amplitude = amplitude;
    private readonly long _belly = Math.Abs((long)belly);

    public int Evaluate(int x)
    {
        if (!_inverted)
        {
            return EvaluatePositiveBelly(x);
        }

        int mirrored = (int)(_range - x);
        return Line(mirrored) - EvaluatePositiveBelly(mirrored) + Line(x);
    }

    public int EvaluatePositiveBelly(int x)
    {
        long scale = Math.Max(_range, Math.Max(_amplitude, _belly)) * Precision;
        long offset = NirkMath.DivideOrZero(scale, _amplitude);
        long divisorAtX = NirkMath.DivideOrZero(scale * x, _belly) + offset;
        long divisorAtEnd = NirkMath.DivideOrZero(scale * _range, _belly) + offset;

        // The hyperbola alone falls short of the amplitude; the second term makes that up along the range.
        int hyperbola = (int)(_amplitude - NirkMath.DivideOrZero(scale, divisorAtX));
        return hyperbola + (int)NirkMath.DivideOrZero(NirkMath.DivideOrZero(scale * x, divisorAtEnd), _range);
    }

    private int Line(int x) => (int)NirkMath.DivideOrZero(_amplitude * x, _range);
}

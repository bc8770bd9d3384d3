/*
 * Finds the first sample to the right of x and interpolates in integers from its left neighbour.
 */
namespace NIRK.Core.Logic;

/// <summary>A piecewise-linear function through samples in ascending order of x, and level beyond its ends.</summary>
public sealed class NirkSampledFunction(IReadOnlyList<NirkIntVector2> samples)
{
    /// <summary>
    /// The division truncates: from (0, 0) to (3, 10), x = 2 gives 20 / 3 = 6.
    /// </summary>
    public static int InterpolateSamples(int independentVariable, NirkIntVector2 start, NirkIntVector2 end) =>
        start.Y + NirkMath.DivideOrZero((end.Y - start.Y) * (independentVariable - start.X), end.X - start.X);

    public int SampleFunction(int independentVariable)
    {
        if (samples.Count == 0)
        {
            throw new InvalidOperationException("[Nirk][NirkSampledFunction][Sample] The function has no samples.");
        }

        for (int i = 0; i < samples.Count; i++)
        {
            // With the strict comparison, an x that equals a sample's gives that sample's Y, the
            // last one's among duplicates.
            if (samples[i].X > independentVariable)
            {
                return i == 0 ? samples[0].Y : InterpolateSamples(independentVariable, samples[i - 1], samples[i]);
            }
        }

        return samples[^1].Y;
    }
}

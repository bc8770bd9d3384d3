/*
 * Pairs numbers for the model, with length and normalization in fixed point.
 */
namespace NIRK.Core.Logic;

/// <summary>A pair of fixed-point numbers.</summary>
public record struct NirkVector2(NirkFloat X, NirkFloat Y)
{
    public readonly NirkFloat CalculateLength() => NirkFloat.Sqrt((X * X) + (Y * Y));

    public void Normalize()
    {
        // Read before X changes, so that both parts are divided by one length. A zero vector stays
        // zero.
        NirkFloat length = CalculateLength();
        X /= length;
        Y /= length;
    }

    public override readonly string ToString() => $"[{X}, {Y}]";
}

/// <summary>A pair of integers.</summary>
public readonly record struct NirkIntVector2(int X, int Y)
{
    public override string ToString() => $"[{X}, {Y}]";
}

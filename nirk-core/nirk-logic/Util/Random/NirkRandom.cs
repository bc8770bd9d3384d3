namespace NIRK.Core.Logic;

/// <summary>The seeded subtractive generator behind all model randomness. Recorded bouts depend on every bit of its sequence.</summary>
public sealed class NirkRandom
{
    private const int Modulus = int.MaxValue;
    private const int SeedConstant = 161803398;
    private const int LongLag = 55;
    private const int CursorGap = 21;
    private const int MixingOffset = 30;
    private const int MixingPasses = 4;

    // Entry 0 is never used.
    private readonly int[] _table = new int[LongLag + 1];
    private int _firstCursor;
    private int _secondCursor = CursorGap;

    public NirkRandom(int seed)
    {
        int previous = SeedConstant - (seed == int.MinValue ? int.MaxValue : Math.Abs(seed));
        int current = 1;
        _table[LongLag] = previous;
        for (int i = 1; i < LongLag; i++)
        {
            _table[CursorGap * i % LongLag] = current;
            (previous, current) = (current, Subtract(previous, current));
        }

        for (int pass = 0; pass < MixingPasses; pass++)
        {
            for (int i = 1; i <= LongLag; i++)
            {
                _table[i] = Subtract(_table[i], _table[1 + ((i + MixingOffset) % LongLag)]);
            }
        }
    }

    /// <summary>A value from 0 to 2147483646.</summary>
    public int Next()
    {
        _firstCursor = (_firstCursor % LongLag) + 1;
        _secondCursor = (_secondCursor % LongLag) + 1;
        return _table[_firstCursor] = Math.Min(Subtract(_table[_firstCursor], _table[_secondCursor]), Modulus - 1);
    }

    /// <summary>A value from min up to, but not including, max. An empty range gives min, and still takes a draw.</summary>
    public int Next(int min, int max)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(min, max);
        long range = (long)max - min;
        double sample = range <= Modulus ? Next() * (1.0 / Modulus) : NextWideSample();
        return (int)((long)(sample * range) + min);
    }

    // Large seeds overflow here, and their sequences depend on the wrap-around.
    private static int Subtract(int a, int b)
    {
        int difference = unchecked(a - b);
        return difference < 0 ? difference + Modulus : difference;
    }

    private double NextWideSample()
    {
        int value = Next();
        if (Next() % 2 == 0)
        {
            value = -value;
        }

        return (value + (Modulus - 1.0)) / ((2.0 * Modulus) - 1);
    }
}

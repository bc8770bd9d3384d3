namespace NIRK.Engine;

/// <summary>Values at rising times, in seconds. Stepped keys hold each value until the next key.</summary>
public sealed class Keyframes<T>
    where T : struct
{
    private readonly float[] _times;
    private readonly T[] _values;
    private readonly bool _stepped;

    public Keyframes(float[] times, T[] values, bool stepped = false)
    {
        ArgumentOutOfRangeException.ThrowIfZero(times.Length);
        ArgumentOutOfRangeException.ThrowIfNotEqual(values.Length, times.Length);
        (_times, _values, _stepped) = (times, values, stepped);
    }

    public float EndTime => _times[^1];

    public T First => _values[0];

    /// <summary>The keys on either side of a time, and how far it lies from the one to the other.</summary>
    public (T From, T To, float Share) Around(float time)
    {
        int found = _times.AsSpan().BinarySearch(time);
        int before = found >= 0 ? found : ~found - 1;
        if (before < 0 || before == _times.Length - 1 || _stepped)
        {
            var held = _values[Math.Max(before, 0)];
            return (held, held, 0);
        }

        return (_values[before], _values[before + 1], (time - _times[before]) / (_times[before + 1] - _times[before]));
    }
}

namespace NIRK.Ravok.Model;

/// <summary>Looks a value up by the inclusive range in which a selector falls. Read from [min, max, value] lists.</summary>
public class GenericRangeValueBuckets<T>(JsonArray json, Func<JsonNode?, T> readValue)
{
    private readonly RangeBucket[] _rangeBuckets =
    [
        .. json.Select(element => ConfigJson.Row(element, width: 3))
            .Select(row => new RangeBucket(ConfigJson.ToInt(row[0]), ConfigJson.ToInt(row[1]), readValue(row[2]))),
    ];

    public T GetRangeValue(int selector) => GetRangeValueWithWindow(selector, out _, out _);

    /// <summary>Below the first range the first value holds, from 0; in a gap or beyond the ranges, the last.</summary>
    public T GetRangeValueWithWindow(int selector, out int windowMin, out int windowMax)
    {
        (windowMin, windowMax, T value) = Find(selector);
        return value;
    }

    private RangeBucket Find(int selector)
    {
        if (_rangeBuckets is not [var first, ..])
        {
            throw new InvalidDataException("[Ravok] A value was looked up in an empty list of range buckets.");
        }

        if (selector < first.RangeMin)
        {
            return new RangeBucket(0, first.RangeMin, first.RangeValue);
        }

        foreach (var bucket in _rangeBuckets)
        {
            if (selector >= bucket.RangeMin && selector <= bucket.RangeMax)
            {
                return bucket;
            }
        }

        return _rangeBuckets[^1];
    }

    private readonly record struct RangeBucket(int RangeMin, int RangeMax, T RangeValue);
}

/// <summary>Range buckets of integers.</summary>
public sealed class RangeValueBuckets(JsonArray json) : GenericRangeValueBuckets<int>(json, ConfigJson.ToInt);

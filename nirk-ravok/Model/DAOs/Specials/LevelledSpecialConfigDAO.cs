/*
 * Reads the sections Level_1 to Level_5 through a delegate that the subclass supplies, and hands
 * them out by number.
 */
namespace NIRK.Ravok.Model;

/// <summary>Base of the specials that are tuned apart for each of an enemy's five variants.</summary>
public abstract class LevelledSpecialConfigDAO<TLevel>(JsonObject json, Func<JsonObject, TLevel> readLevel)
{
    private const int LevelCount = 5;

    /// <summary>
    /// Read eagerly, so a delegate that throws for one level stops the whole special from being
    /// built.
    /// </summary>
    private readonly TLevel[] _levels = [.. Enumerable.Range(1, LevelCount).Select(level => readLevel(json.Section($"Level_{level}")))];

    public TLevel Level_1 => GetLevel(1);
    public TLevel Level_2 => GetLevel(2);
    public TLevel Level_3 => GetLevel(3);
    public TLevel Level_4 => GetLevel(4);
    public TLevel Level_5 => GetLevel(5);

    public TLevel GetLevel(int level)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(level, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(level, LevelCount);
        // Level 5 sits at index 4.
        return _levels[level - 1];
    }
}

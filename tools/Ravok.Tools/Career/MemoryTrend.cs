namespace Ravok.Tools;

/// <summary>
/// Whether the managed memory after each bout stays level once the game has warmed up. The figures of the first bouts
/// hold caches that fill once; from the tenth bout on, the median of the last five may not lie above the median of the first
/// five by more than a small allowance.
/// </summary>
public static class MemoryTrend
{
    public const int WarmBouts = 9;

    private const int Window = 5;
    private const long AllowedBytes = 2_000_000;
    private const double AllowedShare = 0.05;

    /// <summary>Null if too few bouts were played to tell.</summary>
    public static (long Growth, long Allowed)? Judge(IReadOnlyList<long> bytesAfterEachBout)
    {
        var warm = bytesAfterEachBout.Skip(WarmBouts).ToList();
        if (warm.Count < 2 * Window)
        {
            return null;
        }

        long first = Median(warm.Take(Window)), last = Median(warm.TakeLast(Window));
        return (last - first, Math.Max(AllowedBytes, (long)(first * AllowedShare)));
    }

    private static long Median(IEnumerable<long> figures) => figures.Order().ElementAt(Window / 2);
}

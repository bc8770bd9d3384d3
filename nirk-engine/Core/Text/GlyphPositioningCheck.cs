namespace NIRK.Engine;

using static TrueTypeCheck;

/// <summary>
/// Checks the pair adjustments of a TrueType font's positioning table, the part of it that the reader follows for kerning: every
/// offset, count and class that it takes must keep it inside the table.
/// </summary>
internal static class GlyphPositioningCheck
{
    private const int PairAdjustment = 2;
    private const int AdvanceOnly = 4;

    public static void Check(ReadOnlySpan<byte> gpos)
    {
        if (U16(gpos, 0) != 1 || U16(gpos, 2) != 0)
        {
            return;
        }

        int lookupList = U16(gpos, 8);
        int lookups = U16(gpos, lookupList);
        for (int i = 0; i < lookups; i++)
        {
            int lookup = lookupList + U16(gpos, lookupList + 2 + (2 * i));
            if (U16(gpos, lookup) != PairAdjustment)
            {
                continue;
            }

            int subtables = U16(gpos, lookup + 4);
            for (int j = 0; j < subtables; j++)
            {
                CheckPairs(gpos, lookup + U16(gpos, lookup + 6 + (2 * j)));
            }
        }
    }

    private static void CheckPairs(ReadOnlySpan<byte> gpos, int table)
    {
        int format = U16(gpos, table);
        int highestCoverage = CheckCoverage(gpos, table + U16(gpos, table + 2));
        if (format is not (1 or 2) || U16(gpos, table + 4) != AdvanceOnly || U16(gpos, table + 6) != 0)
        {
            return;
        }

        if (format == 1)
        {
            // The reader takes the offset of a coverage index's pair set before it compares the index with the count of sets.
            int sets = U16(gpos, table + 8);
            for (int set = 0; set <= highestCoverage; set++)
            {
                int pairs = table + U16(gpos, table + 10 + (2 * set));
                int count = U16(gpos, pairs);
                if (set < sets)
                {
                    RequireRoom(gpos, pairs + 2, count * 4L);
                }
            }

            return;
        }

        CheckClasses(gpos, table + U16(gpos, table + 8));
        CheckClasses(gpos, table + U16(gpos, table + 10));
        RequireRoom(gpos, table + 16, 2L * U16(gpos, table + 12) * U16(gpos, table + 14));
    }

    /// <summary>The highest coverage index that the table can give, -1 for none.</summary>
    private static int CheckCoverage(ReadOnlySpan<byte> gpos, int coverage)
    {
        int count = U16(gpos, coverage + 2);
        switch (U16(gpos, coverage))
        {
            case 1:
                RequireRoom(gpos, coverage + 4, count * 2L);
                return count - 1;
            case 2:
                RequireRoom(gpos, coverage + 4, count * 6L);
                int highest = -1;
                for (int i = 0; i < count; i++)
                {
                    int range = coverage + 4 + (6 * i);
                    int start = U16(gpos, range);
                    int end = U16(gpos, range + 2);
                    highest = Math.Max(highest, U16(gpos, range + 4) + Math.Max(0, end - start));
                }

                return highest;
            default:
                return -1;
        }
    }

    private static void CheckClasses(ReadOnlySpan<byte> gpos, int classes)
    {
        switch (U16(gpos, classes))
        {
            case 1:
                RequireRoom(gpos, classes + 6, U16(gpos, classes + 4) * 2L);
                break;
            case 2:
                RequireRoom(gpos, classes + 4, U16(gpos, classes + 2) * 6L);
                break;
        }
    }
}

/*
 * Walks a character map in the way its format number demands and compares the glyph numbers it can
 * yield with the font's glyph count. Check handles the plain arrays itself and passes segments and
 * groups to their own methods. Sizes that the map states are tested with RequireRoom before the
 * entries are read, and a map that fails is refused with the exception from Damaged.
 */
namespace NIRK.Engine;

using static TrueTypeCheck;

/// <summary>Checks one character map of a TrueType font: the reader searches it with the font's own counts and takes its glyphs.</summary>
internal static class CharacterMapCheck
{
    /// <param name="map">The map and everything after it in its table.</param>
    public static void Check(ReadOnlySpan<byte> map, int glyphs)
    {
        switch (U16(map, 0))
        {
            case 0:
                RequireRoom(map, 6, 256);
                for (int i = 0; i < 256; i++)
                {
                    RequireGlyph(map[6 + i], glyphs);
                }

                break;
            case 4:
                CheckSegments(map, glyphs);
                break;
            case 6:
                int count = U16(map, 8);
                // The count is widened to long in these products so that a large one cannot
                // overflow before it is compared.
                RequireRoom(map, 10, count * 2L);
                for (int i = 0; i < count; i++)
                {
                    RequireGlyph(U16(map, 10 + (2 * i)), glyphs);
                }

                break;
            case 12 or 13:
                CheckGroups(map, glyphs, eachCharacterItsOwn: U16(map, 0) == 12);
                break;
            default:
                throw Damaged($"Its character map is of format {U16(map, 0)}, which is not read.");
        }
    }

    /// <summary>The reader's binary search trusts the search fields, so they must be those that the segment count gives.</summary>
    private static void CheckSegments(ReadOnlySpan<byte> map, int glyphs)
    {
        // The file stores twice the segment count, and its search range and shift are doubled too.
        // For 5 segments the halved range must be 4, the largest power of two that fits, the
        // selector 2 and the halved shift 1.
        int segments = U16(map, 6) / 2;
        int searchRange = U16(map, 8) / 2;
        int entrySelector = U16(map, 10);
        int rangeShift = U16(map, 12) / 2;
        int power = segments == 0 ? 0 : 1 << (31 - int.LeadingZeroCount(segments));
        if (segments == 0 || searchRange != power || entrySelector != int.Log2(power) || rangeShift != segments - power)
        {
            throw Damaged("Its character map's search fields do not match its segments.");
        }

        const int Ends = 14;
        // Two bytes separate the ends from the starts. With 5 segments the starts are at 26, the
        // deltas at 36 and the range offsets at 46, and the arrays end at 56.
        int starts = Ends + (2 * segments) + 2;
        int deltas = starts + (2 * segments);
        int rangeOffsets = deltas + (2 * segments);
        RequireRoom(map, 0, rangeOffsets + (2L * segments));
        int previousEnd = -1;
        for (int i = 0; i < segments; i++)
        {
            int end = U16(map, Ends + (2 * i));
            int start = U16(map, starts + (2 * i));
            if (end <= previousEnd || start > end)
            {
                throw Damaged("Its character map's segments are out of order.");
            }

            previousEnd = end;
            int delta = S16(map, deltas + (2 * i));
            int rangeOffset = U16(map, rangeOffsets + (2 * i));
            // The counter is an int because a segment may end at 0xFFFF, which a 16-bit counter
            // could never pass.
            for (int character = start; character <= end; character++)
            {
                // Without a range offset the sum wraps at 16 bits: character 65 with delta -36
                // gives glyph 29. Otherwise the offset counts bytes from its own place in the
                // array, hence the repeated position in the index.
                int glyph = rangeOffset == 0 ? (character + delta) & 0xFFFF : U16(map, rangeOffsets + (2 * i) + rangeOffset + (2 * (character - start)));
                RequireGlyph(glyph, glyphs);
            }
        }
    }

    private static void CheckGroups(ReadOnlySpan<byte> map, int glyphs, bool eachCharacterItsOwn)
    {
        long count = U32(map, 12);
        RequireRoom(map, 16, count * 12);
        long previousEnd = -1;
        for (int i = 0; i < count; i++)
        {
            long start = U32(map, 16 + (12 * i));
            long end = U32(map, 16 + (12 * i) + 4);
            long glyph = U32(map, 16 + (12 * i) + 8);
            if (start <= previousEnd || start > end)
            {
                throw Damaged("Its character map's groups are out of order.");
            }

            previousEnd = end;
            // In format 12 glyphs rise with the characters, so the last is the highest: characters
            // 100 to 109 from glyph 50 reach 59. In format 13 the whole group shares one glyph.
            RequireGlyph(eachCharacterItsOwn ? glyph + (end - start) : glyph, glyphs);
        }
    }

    // A glyph past the font's last would have the reader look up its width past the end of the metrics.
    private static void RequireGlyph(long glyph, int glyphs)
    {
        // Glyphs count from 0, so with 300 glyphs 299 passes and 300 is refused.
        if (glyph >= glyphs)
        {
            throw Damaged($"Its character map names glyph {glyph}, and it has {glyphs}.");
        }
    }
}

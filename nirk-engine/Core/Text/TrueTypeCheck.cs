using System.Buffers.Binary;

namespace NIRK.Engine;

/// <summary>
/// Checks a TrueType file before the font reader sees it. The reader trusts every count and offset in the file and reads through
/// pointers, so a damaged font would take the process down rather than raise; every number that it follows is checked here.
/// </summary>
public static class TrueTypeCheck
{
    private const int DirectoryHeaderBytes = 12;
    private const int DirectoryEntryBytes = 16;
    private const int HeadBytes = 54;
    private const int HheaBytes = 36;
    private const int MaxpBytes = 6;
    private const int GlyphHeaderBytes = 10;

    // "OTTO": glyphs drawn by compact font programs in place of glyph outlines.
    private const long CompactOutlines = 0x4F54544F;

    // How deep the reader may follow glyphs made of other glyphs; a font's own limit is far lower than this.
    private const int DeepestComposite = 16;

    /// <exception cref="InvalidDataException">Names the first thing that the reader could not follow safely.</exception>
    public static void Check(ReadOnlySpan<byte> font)
    {
        var tables = ReadDirectory(font);
        var head = Require(font, tables, "head", HeadBytes);
        var hhea = Require(font, tables, "hhea", HheaBytes);
        var maxp = Require(font, tables, "maxp", MaxpBytes);
        var hmtx = Require(font, tables, "hmtx", 0);
        var cmap = Require(font, tables, "cmap", 4);

        int glyphs = U16(maxp, 4);
        int longMetrics = U16(hhea, 34);
        if (glyphs == 0 || longMetrics == 0 || longMetrics > glyphs || hmtx.Length < (4 * longMetrics) + (2 * (glyphs - longMetrics)))
        {
            throw Damaged("Its horizontal metrics do not cover its glyphs.");
        }

        // The reader takes the glyph outlines where there are any, whatever the file's first word says.
        if (!tables.ContainsKey("glyf"))
        {
            CompactFontCheck.Check(Require(font, tables, "CFF ", 4), glyphs);
        }
        else
        {
            var glyf = Require(font, tables, "glyf", 0);
            int[] offsets = ReadGlyphOffsets(Require(font, tables, "loca", 0), U16(head, 50), glyphs, glyf.Length);
            var depths = new int[glyphs];
            for (int glyph = 0; glyph < glyphs; glyph++)
            {
                DepthOf(glyf, offsets, depths, glyph);
            }
        }

        CheckCharacterMaps(cmap, glyphs);
        if (tables.TryGetValue("kern", out var kern))
        {
            CheckKerning(font.Slice(kern.Start, kern.Length));
        }

        if (tables.TryGetValue("GPOS", out var gpos))
        {
            GlyphPositioningCheck.Check(font.Slice(gpos.Start, gpos.Length));
        }
    }

    internal static InvalidDataException Damaged(string reason) => new($"It is no sound TrueType font: {reason}");

    internal static int U16(ReadOnlySpan<byte> data, int at) => at >= 0 && at + 2 <= data.Length
        ? BinaryPrimitives.ReadUInt16BigEndian(data[at..])
        : throw Damaged("A number lies past the end of its table.");

    internal static short S16(ReadOnlySpan<byte> data, int at) => (short)U16(data, at);

    internal static long U32(ReadOnlySpan<byte> data, int at) => at >= 0 && at + 4 <= data.Length
        ? BinaryPrimitives.ReadUInt32BigEndian(data[at..])
        : throw Damaged("A number lies past the end of its table.");

    /// <summary>The part of a table that a count of records of a size needs, which must lie inside it.</summary>
    internal static void RequireRoom(ReadOnlySpan<byte> data, long start, long bytes)
    {
        if (start < 0 || bytes < 0 || start + bytes > data.Length)
        {
            throw Damaged("A list runs past the end of its table.");
        }
    }

    private static Dictionary<string, (int Start, int Length)> ReadDirectory(ReadOnlySpan<byte> font)
    {
        long version = U32(font, 0);
        if (version is not (0x00010000 or 0x74727565 or CompactOutlines))
        {
            throw Damaged("It does not begin as one.");
        }

        int count = U16(font, 4);
        RequireRoom(font, DirectoryHeaderBytes, (long)count * DirectoryEntryBytes);
        var tables = new Dictionary<string, (int Start, int Length)>(StringComparer.Ordinal);
        for (int i = 0; i < count; i++)
        {
            int entry = DirectoryHeaderBytes + (i * DirectoryEntryBytes);
            string tag = System.Text.Encoding.ASCII.GetString(font.Slice(entry, 4));
            long start = U32(font, entry + 8);
            long length = U32(font, entry + 12);
            RequireRoom(font, start, length);
            tables.TryAdd(tag, ((int)start, (int)length));
        }

        return tables;
    }

    private static ReadOnlySpan<byte> Require(
        ReadOnlySpan<byte> font, Dictionary<string, (int Start, int Length)> tables, string tag, int leastBytes) =>
        tables.TryGetValue(tag, out var table) && table.Length >= leastBytes
            ? font.Slice(table.Start, table.Length)
            : throw Damaged($"It has no whole {tag} table.");

    private static int[] ReadGlyphOffsets(ReadOnlySpan<byte> loca, int format, int glyphs, int glyfLength)
    {
        if (format is not (0 or 1))
        {
            throw Damaged("Its glyph locations are of no known format.");
        }

        var offsets = new int[glyphs + 1];
        for (int i = 0; i <= glyphs; i++)
        {
            long offset = format == 0 ? U16(loca, 2 * i) * 2L : U32(loca, 4 * i);
            if (offset > glyfLength || (i > 0 && offset < offsets[i - 1]))
            {
                throw Damaged($"Glyph {i} lies outside its table.");
            }

            offsets[i] = (int)offset;
        }

        return offsets;
    }

    /// <summary>How many glyphs deep the reader goes to draw a glyph, each glyph's parts being checked on the way.</summary>
    /// <param name="depths">Those already known; -1 for a glyph whose parts are being followed.</param>
    private static int DepthOf(ReadOnlySpan<byte> glyf, int[] offsets, int[] depths, int glyph)
    {
        if (depths[glyph] != 0)
        {
            return depths[glyph] > 0 ? depths[glyph] : throw Damaged($"Glyph {glyph} is made of itself.");
        }

        int length = offsets[glyph + 1] - offsets[glyph];
        if (length is > 0 and < GlyphHeaderBytes)
        {
            throw Damaged($"Glyph {glyph} is cut short.");
        }

        var data = glyf.Slice(offsets[glyph], length);
        if (length == 0 || S16(data, 0) >= 0)
        {
            CheckSimpleGlyph(data, length == 0 ? 0 : S16(data, 0), glyph);
            return depths[glyph] = 1;
        }

        depths[glyph] = -1;
        int deepest = 0;
        foreach (int part in ReadComponents(data))
        {
            // The reader draws nothing for a part that names no glyph.
            if (part < depths.Length)
            {
                deepest = Math.Max(deepest, DepthOf(glyf, offsets, depths, part));
            }
        }

        return deepest < DeepestComposite ? depths[glyph] = deepest + 1 : throw Damaged($"Glyph {glyph} is made of glyphs too deeply.");
    }

    /// <summary>Walks the contour ends, instructions, flags and coordinates as the reader does, to the last byte that it takes.</summary>
    private static void CheckSimpleGlyph(ReadOnlySpan<byte> data, int contours, int glyph)
    {
        if (contours == 0)
        {
            return;
        }

        int at = GlyphHeaderBytes;
        int previousEnd = -1;
        for (int i = 0; i < contours; i++, at += 2)
        {
            int end = U16(data, at);
            if (end <= previousEnd)
            {
                throw Damaged($"The contours of glyph {glyph} are out of order.");
            }

            previousEnd = end;
        }

        at += 2 + U16(data, at);
        int points = previousEnd + 1;
        int xBytes = 0;
        int yBytes = 0;
        for (int point = 0; point < points;)
        {
            int flags = Byte(data, at++, glyph);
            int repeat = (flags & 8) != 0 ? Byte(data, at++, glyph) : 0;
            int times = Math.Min(repeat + 1, points - point);
            xBytes += times * ((flags & 2) != 0 ? 1 : (flags & 16) != 0 ? 0 : 2);
            yBytes += times * ((flags & 4) != 0 ? 1 : (flags & 32) != 0 ? 0 : 2);
            point += times;
        }

        if (at + xBytes + yBytes > data.Length)
        {
            throw Damaged($"The points of glyph {glyph} run past its end.");
        }
    }

    private static int Byte(ReadOnlySpan<byte> data, int at, int glyph) =>
        at < data.Length ? data[at] : throw Damaged($"The points of glyph {glyph} run past its end.");

    private static List<int> ReadComponents(ReadOnlySpan<byte> data)
    {
        const int WordArguments = 1;
        const int OneScale = 8;
        const int MoreComponents = 32;
        const int TwoScales = 64;
        const int TwoByTwo = 128;
        var parts = new List<int>();
        int at = GlyphHeaderBytes;
        int flags;
        do
        {
            flags = U16(data, at);
            parts.Add(U16(data, at + 2));
            at += 4 + ((flags & WordArguments) != 0 ? 4 : 2);
            at += (flags & OneScale) != 0 ? 2 : (flags & TwoScales) != 0 ? 4 : (flags & TwoByTwo) != 0 ? 8 : 0;
            RequireRoom(data, 0, at);
        }
        while ((flags & MoreComponents) != 0);

        return parts;
    }

    /// <summary>Every map that the reader might choose, each of which must stay in its table and name only glyphs that exist.</summary>
    private static void CheckCharacterMaps(ReadOnlySpan<byte> cmap, int glyphs)
    {
        int count = U16(cmap, 2);
        RequireRoom(cmap, 4, count * 8L);
        bool any = false;
        for (int i = 0; i < count; i++)
        {
            int platform = U16(cmap, 4 + (8 * i));
            int encoding = U16(cmap, 4 + (8 * i) + 2);
            if (platform == 0 || (platform == 3 && encoding is 1 or 10))
            {
                long offset = U32(cmap, 4 + (8 * i) + 4);
                RequireRoom(cmap, offset, 4);
                CharacterMapCheck.Check(cmap[(int)offset..], glyphs);
                any = true;
            }
        }

        if (!any)
        {
            throw Damaged("It maps no Unicode characters.");
        }
    }

    private static void CheckKerning(ReadOnlySpan<byte> kern)
    {
        // The reader looks at the first table only, and only at its pairs.
        if (U16(kern, 2) >= 1 && U16(kern, 8) == 1)
        {
            RequireRoom(kern, 18, U16(kern, 10) * 6L);
        }
    }
}

/*
 * Follows the structure of a compact font table from its header through its lists to the top
 * dictionary, and from there to the outlines, private dictionaries and subroutines. SkipIndex
 * validates a list and finds its end, Entry cuts out one item of a list so validated, and
 * ReadDictionary turns that item into operands by operator. Positions are counted from the start
 * of the table unless noted. Whatever does not fit ends the check with the exception from Damaged.
 */
namespace NIRK.Engine;

using static TrueTypeCheck;

/// <summary>
/// Checks the outlines of a font whose glyphs are compact font programs. The reader bounds its reads by a size far past the table's
/// end, so every list, dictionary and offset that it follows must be found inside the table here.
/// </summary>
internal static class CompactFontCheck
{
    private const int CharStrings = 17;
    private const int Private = 18;
    private const int Subroutines = 19;
    /// <summary>
    /// The 0x100 marks an operator written as byte 12 and a second byte, which keeps it apart from
    /// the one-byte operators below 22.
    /// </summary>
    private const int CharStringType = 0x100 | 6;
    private const int FontDictionaries = 0x100 | 36;
    private const int FontSelection = 0x100 | 37;

    public static void Check(ReadOnlySpan<byte> cff, int glyphs)
    {
        // The header gives its own length here, and the first list follows it. Four lists stand in
        // a row, and where one starts is known only by walking the one before; the second holds
        // the top dictionaries.
        int at = Byte(cff, 2);
        at = SkipIndex(cff, at, out _);
        int topDictionaries = at;
        at = SkipIndex(cff, at, out int count);
        at = SkipIndex(cff, at, out _);
        SkipIndex(cff, at, out _);
        if (count == 0)
        {
            throw Damaged("Its outlines have no top dictionary.");
        }

        var top = ReadDictionary(Entry(cff, topDictionaries, 0));
        // An absent outline type counts as 2, the one accepted, but an absent or negative outline
        // position is refused.
        if (Get(top, CharStringType, 2) != 2 || Get(top, CharStrings, 0) is not (> 0 and var charStrings))
        {
            throw Damaged("Its outlines are of no kind that is read.");
        }

        SkipIndex(cff, charStrings, out int outlines);
        if (outlines < glyphs)
        {
            throw Damaged($"Its outlines are {outlines} for {glyphs} glyphs.");
        }

        CheckPrivate(cff, top);
        if (Get(top, FontDictionaries, 0) is > 0 and var fontDictionaries)
        {
            // The font dictionaries are checked first, as an argument, because their count is the
            // limit for the choices made per glyph.
            CheckSelection(cff, Get(top, FontSelection, 0), glyphs, SkipFontDictionaries(cff, fontDictionaries));
        }
    }

    private static int SkipFontDictionaries(ReadOnlySpan<byte> cff, int at)
    {
        SkipIndex(cff, at, out int count);
        for (int i = 0; i < count; i++)
        {
            CheckPrivate(cff, ReadDictionary(Entry(cff, at, i)));
        }

        return count;
    }

    private static void CheckPrivate(ReadOnlySpan<byte> cff, Dictionary<int, List<int>> dictionary)
    {
        // The entry must hold exactly two operands, size before offset. If it is missing, of
        // another length or has a zero in it, there is nothing to follow.
        if (!dictionary.TryGetValue(Private, out var sizeAndOffset) || sizeAndOffset is not [var size, var offset] || size == 0 || offset == 0)
        {
            return;
        }

        RequireRoom(cff, offset, size);
        if (Get(ReadDictionary(cff.Slice(offset, size)), Subroutines, 0) is not 0 and var subroutines)
        {
            // The subroutine position counts from the private dictionary, not from the table: 40
            // in a dictionary at 2000 means 2040.
            SkipIndex(cff, offset + subroutines, out _);
        }
    }

    private static void CheckSelection(ReadOnlySpan<byte> cff, int at, int glyphs, int dictionaries)
    {
        if (at <= 0)
        {
            throw Damaged("Its outlines choose no dictionary for each glyph.");
        }

        switch (Byte(cff, at))
        {
            case 0:
                // This form has one byte for each glyph, holding its dictionary's number.
                RequireRoom(cff, at + 1, glyphs);
                for (int glyph = 0; glyph < glyphs; glyph++)
                {
                    RequireDictionary(cff[at + 1 + glyph], dictionaries);
                }

                break;
            case 3:
                int ranges = U16(cff, at + 1);
                // A range takes three bytes, a two-byte first glyph and then the dictionary's
                // number, and two more bytes close the list: 4 ranges need 14.
                RequireRoom(cff, at + 3, (ranges * 3L) + 2);
                for (int i = 0; i < ranges; i++)
                {
                    RequireDictionary(cff[at + 3 + (3 * i) + 2], dictionaries);
                }

                break;
            default:
                throw Damaged("Its outlines choose their dictionaries in no known way.");
        }
    }

    private static void RequireDictionary(int index, int dictionaries)
    {
        if (index >= dictionaries)
        {
            throw Damaged("A glyph's outline names a dictionary that is not there.");
        }
    }

    /// <summary>The position after a list, whose offsets must all lie inside the table and in order.</summary>
    private static int SkipIndex(ReadOnlySpan<byte> cff, int at, out int count)
    {
        count = U16(cff, at);
        if (count == 0)
        {
            // An empty list is only its two-byte count, with no offset size or offsets after it.
            return at + 2;
        }

        int offsetSize = Byte(cff, at + 2);
        if (offsetSize is < 1 or > 4)
        {
            throw Damaged("A list of its outlines has offsets of no known size.");
        }

        int offsets = at + 3;
        RequireRoom(cff, offsets, (count + 1L) * offsetSize);
        // Offsets start at 1, so the base is one byte before the data. A list at 100 with 2 items
        // and one-byte offsets 1, 4 and 9 has its base at 105, its first item at 106 to 108 and
        // its end at 114.
        int data = offsets + ((count + 1) * offsetSize) - 1;
        long previous = 1;
        for (int i = 0; i <= count; i++)
        {
            long offset = Offset(cff, offsets + (i * offsetSize), offsetSize);
            // Equal neighbours are allowed and make an empty item. The sum is a long, so a
            // four-byte offset cannot wrap round.
            if (offset < previous || data + offset > cff.Length)
            {
                throw Damaged("A list of its outlines runs out of order or past its table.");
            }

            previous = offset;
        }

        return (int)(data + previous);
    }

    /// <summary>
    /// Tests nothing itself: SkipIndex must have passed the list, and i must be below its count.
    /// </summary>
    private static ReadOnlySpan<byte> Entry(ReadOnlySpan<byte> cff, int index, int i)
    {
        int offsetSize = cff[index + 2];
        int offsets = index + 3;
        int data = offsets + ((U16(cff, index) + 1) * offsetSize) - 1;
        long start = Offset(cff, offsets + (i * offsetSize), offsetSize);
        long end = Offset(cff, offsets + ((i + 1) * offsetSize), offsetSize);
        return cff.Slice(data + (int)start, (int)(end - start));
    }

    private static long Offset(ReadOnlySpan<byte> cff, int at, int size)
    {
        // The highest byte comes first, so 01 02 gives 258; a long keeps four-byte values from
        // turning negative.
        long value = 0;
        for (int i = 0; i < size; i++)
        {
            value = (value << 8) | cff[at + i];
        }

        return value;
    }

    /// <summary>The operands of each operator, whole numbers only; a real number counts as 0, as the reader takes it.</summary>
    private static Dictionary<int, List<int>> ReadDictionary(ReadOnlySpan<byte> dictionary)
    {
        var entries = new Dictionary<int, List<int>>();
        var operands = new List<int>();
        for (int at = 0; at < dictionary.Length;)
        {
            int b0 = dictionary[at++];
            // Operands precede their operator, so it takes the list gathered so far and a new one
            // is begun. If an operator is repeated, the last one counts.
            if (b0 < 22)
            {
                int key = b0 == 12 ? 0x100 | Byte(dictionary, at++) : b0;
                entries[key] = operands;
                operands = [];
                continue;
            }

            switch (b0)
            {
                case 28:
                    operands.Add(S16(dictionary, at));
                    at += 2;
                    break;
                case 29:
                    operands.Add((int)U32(dictionary, at));
                    at += 4;
                    break;
                case 30:
                    // A real number is packed in half bytes and ends at the first half equal to F.
                    // In 1A 5F the loop passes 1A and stops at 5F, which is then stepped over.
                    while ((Byte(dictionary, at) & 0x0F) != 0x0F && (Byte(dictionary, at) >> 4) != 0x0F)
                    {
                        at++;
                    }

                    at++;
                    operands.Add(0);
                    break;
                case >= 32 and <= 246:
                    // One byte covers -107 to 107, with 139 as zero.
                    operands.Add(b0 - 139);
                    break;
                case >= 247 and <= 250:
                    // Two bytes continue from there: 247 0 is 108 and 250 255 is 1131. The next
                    // case mirrors this, from -108 to -1131.
                    operands.Add(((b0 - 247) * 256) + Byte(dictionary, at++) + 108);
                    break;
                case >= 251 and <= 254:
                    operands.Add((-(b0 - 251) * 256) - Byte(dictionary, at++) - 108);
                    break;
                default:
                    throw Damaged("A dictionary of its outlines holds a byte of no meaning.");
            }
        }

        return entries;
    }

    /// <summary>
    /// Gives the first operand only; an operator without operands counts as absent.
    /// </summary>
    private static int Get(Dictionary<int, List<int>> dictionary, int key, int byDefault) =>
        dictionary.TryGetValue(key, out var operands) && operands.Count > 0 ? operands[0] : byDefault;

    /// <summary>
    /// Negative positions are tested too, since operands that serve as offsets can be negative.
    /// </summary>
    private static int Byte(ReadOnlySpan<byte> data, int at) =>
        at >= 0 && at < data.Length ? data[at] : throw Damaged("A number lies past the end of its table.");
}

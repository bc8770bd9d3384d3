/*
 * Walks the chunks of a PNG file from its signature to the IEND chunk and throws at the first
 * thing amiss. Check compares each chunk's stored checksum with the one that Crc works out, hands
 * the first chunk to CheckHeader, and wants an IDAT chunk before the end. The compressed pixels
 * are not unpacked here.
 */
using System.Buffers.Binary;

namespace NIRK.Engine;

/// <summary>
/// Checks the frame of a PNG file before the picture decoder sees it, which reads through pointers: the signature, every chunk's
/// length and checksum, and a header whose size and format the decoder can take.
/// </summary>
public static class PngCheck
{
    /// <summary>Larger than any picture that the graphics card takes.</summary>
    public const int LargestSide = 16384;

    private static readonly byte[] s_signature = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];
    private static readonly uint[] s_crcTable = CreateCrcTable();

    /// <exception cref="InvalidDataException">Says what is wrong.</exception>
    public static void Check(ReadOnlySpan<byte> png)
    {
        if (!png.StartsWith(s_signature))
        {
            throw Damaged("It does not begin as one.");
        }

        bool header = false;
        bool pixels = false;
        for (int at = s_signature.Length; ;)
        {
            // A chunk takes 12 bytes besides its data: 4 each for length, type and checksum.
            if (at + 12 > png.Length)
            {
                throw Damaged("It ends before its last chunk.");
            }

            // Held as a long, so a length above int.MaxValue stays positive and fails the next
            // test. What passes can be cast to int.
            long length = BinaryPrimitives.ReadUInt32BigEndian(png[at..]);
            if (length > png.Length - at - 12)
            {
                throw Damaged("A chunk runs past its end.");
            }

            // The checksum covers the type and the data but not the length, so the slice starts 4
            // bytes in.
            var typeAndData = png.Slice(at + 4, 4 + (int)length);
            if (Crc(typeAndData) != BinaryPrimitives.ReadUInt32BigEndian(png[(at + 8 + (int)length)..]))
            {
                throw Damaged($"The checksum of its {System.Text.Encoding.ASCII.GetString(typeAndData[..4])} chunk is wrong.");
            }

            var type = typeAndData[..4];
            var data = typeAndData[4..];
            if (!header)
            {
                CheckHeader(type, data);
                header = true;
            }
            else if (type.SequenceEqual("IDAT"u8))
            {
                pixels = true;
            }
            else if (type.SequenceEqual("IEND"u8))
            {
                if (!pixels)
                {
                    throw Damaged("It holds no pixels.");
                }

                // Bytes after the IEND chunk are not looked at.
                return;
            }

            at += 12 + (int)length;
        }
    }

    private static void CheckHeader(ReadOnlySpan<byte> type, ReadOnlySpan<byte> data)
    {
        if (!type.SequenceEqual("IHDR"u8) || data.Length != 13)
        {
            throw Damaged("It does not begin with its header.");
        }

        long width = BinaryPrimitives.ReadUInt32BigEndian(data);
        long height = BinaryPrimitives.ReadUInt32BigEndian(data[4..]);
        if (width is 0 or > LargestSide || height is 0 or > LargestSide)
        {
            throw Damaged($"It is {width} by {height} pixels; a side must be from 1 to {LargestSide}.");
        }

        // The depths allowed depend on the colour type in byte 9: a depth of 4 passes with type 3
        // but not with type 2.
        int depth = data[8];
        bool known = data[9] switch
        {
            0 => depth is 1 or 2 or 4 or 8 or 16,
            3 => depth is 1 or 2 or 4 or 8,
            2 or 4 or 6 => depth is 8 or 16,
            _ => false,
        };
        if (!known || data[10] != 0 || data[11] != 0 || data[12] > 1)
        {
            throw Damaged("Its header names no format that exists.");
        }
    }

    private static InvalidDataException Damaged(string reason) => new($"It is no sound PNG picture: {reason}");

    private static uint Crc(ReadOnlySpan<byte> bytes)
    {
        // CRC-32 starts with all bits set and is inverted at the end; the table handles a whole
        // byte in each step.
        uint crc = 0xFFFFFFFF;
        foreach (byte value in bytes)
        {
            crc = s_crcTable[(crc ^ value) & 0xFF] ^ (crc >> 8);
        }

        return crc ^ 0xFFFFFFFF;
    }

    private static uint[] CreateCrcTable()
    {
        var table = new uint[256];
        for (uint n = 0; n < table.Length; n++)
        {
            // Entry n is what eight one-bit steps make of n. For 128, seven shifts give 1 and the
            // eighth step gives 0xEDB88320.
            uint c = n;
            for (int k = 0; k < 8; k++)
            {
                c = (c & 1) != 0 ? 0xEDB88320 ^ (c >> 1) : c >> 1;
            }

            table[n] = c;
        }

        return table;
    }
}

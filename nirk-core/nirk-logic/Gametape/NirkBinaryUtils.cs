/*
 * Packs integers into a byte array, lowest byte first, and unpacks them again. The wider types
 * share the Write and Read loops and differ only in size. Each read or write moves bufferHead past
 * its bytes, so fields must be read in the order and sizes in which they were written, and running
 * past the array throws.
 */
namespace NIRK.Core.Logic;

/// <summary>Reads and writes little-endian integers at a running position in a byte array.</summary>
public static class NirkBinaryUtils
{
    private const int BitsPerByte = 8;

    public static void SerializeLong(long value, ref int bufferHead, byte[] buffer) => Write(value, sizeof(long), ref bufferHead, buffer);

    public static void SerializeInt(int value, ref int bufferHead, byte[] buffer) => Write(value, sizeof(int), ref bufferHead, buffer);

    public static void SerializeShort(short value, ref int bufferHead, byte[] buffer) =>
        Write(value, sizeof(short), ref bufferHead, buffer);

    public static void SerializeByte(byte value, ref int bufferHead, byte[] buffer) => buffer[bufferHead++] = value;

    public static long DeserializeLong(ref int bufferHead, byte[] buffer) => Read(sizeof(long), ref bufferHead, buffer);

    public static int DeserializeInt(ref int bufferHead, byte[] buffer) => (int)Read(sizeof(int), ref bufferHead, buffer);

    public static short DeserializeShort(ref int bufferHead, byte[] buffer) => (short)Read(sizeof(short), ref bufferHead, buffer);

    public static byte DeserializeByte(ref int bufferHead, byte[] buffer) => buffer[bufferHead++];

    /// <summary>
    /// The overload is chosen by the argument's declared type, and the value itself plays no part.
    /// </summary>
    public static int GetSizeInBytes(long value) => sizeof(long);

    public static int GetSizeInBytes(int value) => sizeof(int);

    public static int GetSizeInBytes(short value) => sizeof(short);

    public static int GetSizeInBytes(byte value) => sizeof(byte);

    private static void Write(long value, int size, ref int bufferHead, byte[] buffer)
    {
        for (int i = 0; i < size; i++)
        {
            // The cast keeps the lowest eight bits after the shift: 1000, or 0x03E8, written as a
            // short gives E8 and then 03.
            buffer[bufferHead++] = (byte)(value >> (i * BitsPerByte));
        }
    }

    private static long Read(int size, ref int bufferHead, byte[] buffer)
    {
        long value = 0;
        for (int i = 0; i < size; i++)
        {
            // The byte is widened to long before the shift, because an int shift wraps at 32 bits
            // and would put bytes 4 to 7 in the wrong place.
            value |= (long)buffer[bufferHead++] << (i * BitsPerByte);
        }

        return value;
    }
}

using System.Buffers.Binary;
using System.Runtime.InteropServices;

namespace NIRK.Engine;

/// <summary>A sound in memory: 16-bit samples, mono or interleaved stereo.</summary>
public sealed class AudioClip(string name, short[] samples, int sampleRate, int channels = 1) : IAsset<AudioClip>
{
    private const int RiffHeaderBytes = 12;
    private const int ChunkHeaderBytes = 8;

    public static string Extension => ".wav";

    public string Name => name;

    public ReadOnlySpan<short> Samples => samples;

    public int SampleRate => sampleRate;

    public int Channels => channels;

    public int FrameCount { get; } = samples.Length / channels;

    public float Seconds => (float)FrameCount / sampleRate;

    public static AudioClip Import(AssetFile file) => FromWave(file.Name, file.ReadBytes());

    public static AudioClip FromWave(string name, ReadOnlySpan<byte> wave)
    {
        var format = FindChunk(wave, "fmt "u8);
        int channels = format.Length < 16 ? 0 : BinaryPrimitives.ReadInt16LittleEndian(format[2..]);
        if (channels is not (1 or 2) || format[0] != 1 || format[14] != 16 || BinaryPrimitives.ReadInt32LittleEndian(format[4..]) <= 0)
        {
            throw new InvalidDataException("Only mono and stereo 16-bit PCM is supported.");
        }

        short[] samples = MemoryMarshal.Cast<byte, short>(FindChunk(wave, "data"u8)).ToArray();
        return new AudioClip(name, samples, BinaryPrimitives.ReadInt32LittleEndian(format[4..]), channels);
    }

    private static ReadOnlySpan<byte> FindChunk(ReadOnlySpan<byte> wave, ReadOnlySpan<byte> id)
    {
        var rest = wave.Length >= RiffHeaderBytes && wave.StartsWith("RIFF"u8) ? wave[RiffHeaderBytes..] : [];
        while (rest.Length >= ChunkHeaderBytes)
        {
            int size = BinaryPrimitives.ReadInt32LittleEndian(rest[4..]);
            if (size < 0 || size > rest.Length - ChunkHeaderBytes)
            {
                break;
            }

            if (rest.StartsWith(id))
            {
                return rest.Slice(ChunkHeaderBytes, size);
            }

            rest = rest[Math.Min(rest.Length, ChunkHeaderBytes + size + (size & 1))..];
        }

        throw new InvalidDataException("It is not a complete WAV file.");
    }
}

using System.Buffers.Binary;
using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace NIRK.Engine;

/// <summary>
/// A sound of 16-bit samples, mono or interleaved stereo. A short one is held in memory; a long one, such as a piece of music, is
/// streamed: it keeps its file open and is read a block at a time as it plays.
/// </summary>
public sealed class AudioClip : IAsset<AudioClip>, IDisposable
{
    /// <summary>
    /// A file whose samples come to this many bytes or more is streamed rather than read into memory: the music and the crowd's
    /// loops are, every punch and call is not.
    /// </summary>
    public const int StreamedBytes = 256 << 10;

    /// <summary>A streamed clip is read this many frames at a time: far more than one call of the mixer plays.</summary>
    public const int StreamBlockFrames = 4096;

    private const int RiffHeaderBytes = 12;
    private const int ChunkHeaderBytes = 8;

    private readonly short[]? _samples;
    private readonly SafeFileHandle? _file;
    private readonly long _dataOffset;

    // Made with the clip, so that the first voice to play it allocates nothing.
    private ClipStream? _firstStream;

    public AudioClip(string name, short[] samples, int sampleRate, int channels = 1)
        : this(name, sampleRate, channels, samples.Length / channels) => _samples = samples;

    private AudioClip(string name, int sampleRate, int channels, int frameCount)
    {
        Name = name;
        SampleRate = sampleRate;
        Channels = channels;
        FrameCount = frameCount;
    }

    private AudioClip(string name, WaveFormat format, SafeFileHandle file, long dataOffset)
        : this(name, format.SampleRate, format.Channels, format.Frames)
    {
        _file = file;
        _dataOffset = dataOffset;
        _firstStream = new ClipStream();
    }

    public static string Extension => ".wav";

    public string Name { get; }

    /// <summary>All the samples of a clip in memory. A streamed clip has none to give: see <see cref="ReadFrames"/>.</summary>
    public ReadOnlySpan<short> Samples =>
        _samples ?? throw new InvalidOperationException($"The clip \"{Name}\" is streamed from its file and keeps no samples in memory.");

    public int SampleRate { get; }

    public int Channels { get; }

    public int FrameCount { get; }

    public float Seconds => (float)FrameCount / SampleRate;

    public bool IsStreamed => _file is not null;

    public static AudioClip Import(AssetFile file) => Open(file.FullPath, file.Name, StreamedBytes);

    /// <summary>Reads a WAV file, streaming it if its samples come to <paramref name="streamedBytes"/> or more.</summary>
    public static AudioClip Open(string path, string name, int streamedBytes)
    {
        // Shared, so that a streamed clip does not keep its file from being updated or removed while the game runs.
        var file = File.OpenHandle(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        try
        {
            var (format, dataOffset) = ReadHeader(file);
            if (format.Frames * format.Channels * sizeof(short) >= streamedBytes)
            {
                return new AudioClip(name, format, file, dataOffset);
            }

            short[] samples = new short[format.Frames * format.Channels];
            if (ReadFully(file, MemoryMarshal.AsBytes(samples.AsSpan()), dataOffset) < samples.Length * sizeof(short))
            {
                throw new InvalidDataException("It is not a complete WAV file.");
            }

            file.Dispose();
            return new AudioClip(name, samples, format.SampleRate, format.Channels);
        }
        catch
        {
            file.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Copies the frames from <paramref name="firstFrame"/> on into <paramref name="destination"/>, as many as fit, and gives their
    /// count. What lies past the end, or past what a streamed file still holds, is silence.
    /// </summary>
    public int ReadFrames(int firstFrame, Span<short> destination)
    {
        int frames = Math.Clamp(FrameCount - firstFrame, 0, destination.Length / Channels);
        var wanted = destination[..(frames * Channels)];
        int read = wanted.Length;
        if (_samples is not null)
        {
            _samples.AsSpan(firstFrame * Channels, wanted.Length).CopyTo(wanted);
        }
        else if (frames > 0)
        {
            read = ReadFully(_file!, MemoryMarshal.AsBytes(wanted), _dataOffset + ((long)firstFrame * Channels * sizeof(short))) / sizeof(short);
        }

        destination[read..].Clear();
        return read / Channels;
    }

    internal ClipStream? TakeFirstStream() => Interlocked.Exchange(ref _firstStream, null);

    /// <summary>Closes a streamed clip's file. A voice still playing it falls silent.</summary>
    public void Dispose() => _file?.Dispose();

    private static int ReadFully(SafeFileHandle file, Span<byte> destination, long offset)
    {
        int done = 0;
        while (done < destination.Length && RandomAccess.Read(file, destination[done..], offset + done) is > 0 and int read)
        {
            done += read;
        }

        return done;
    }

    private static (WaveFormat Format, long DataOffset) ReadHeader(SafeFileHandle file)
    {
        long length = RandomAccess.GetLength(file);
        Span<byte> header = stackalloc byte[RiffHeaderBytes];
        if (ReadFully(file, header, 0) < RiffHeaderBytes || !header.StartsWith("RIFF"u8))
        {
            throw new InvalidDataException("It is not a complete WAV file.");
        }

        WaveFormat? format = null;
        (long Offset, int Size)? data = null;
        Span<byte> chunk = stackalloc byte[ChunkHeaderBytes];
        Span<byte> fmt = stackalloc byte[16];
        long at = RiffHeaderBytes;
        while ((format is null || data is null) && ReadFully(file, chunk, at) == ChunkHeaderBytes)
        {
            int size = BinaryPrimitives.ReadInt32LittleEndian(chunk[4..]);
            if (size < 0 || size > length - at - ChunkHeaderBytes)
            {
                break;
            }

            if (chunk.StartsWith("fmt "u8))
            {
                format = ReadFormat(fmt[..ReadFully(file, fmt[..Math.Min(size, fmt.Length)], at + ChunkHeaderBytes)]);
            }
            else if (chunk.StartsWith("data"u8))
            {
                data = (at + ChunkHeaderBytes, size);
            }

            at += ChunkHeaderBytes + size + (size & 1);
        }

        if (format is { } found && data is (var offset, var bytes))
        {
            return (found with { Frames = bytes / (found.Channels * sizeof(short)) }, offset);
        }

        throw new InvalidDataException("It is not a complete WAV file.");
    }

    private static WaveFormat ReadFormat(ReadOnlySpan<byte> format)
    {
        int channels = format.Length < 16 ? 0 : BinaryPrimitives.ReadInt16LittleEndian(format[2..]);
        int sampleRate = channels == 0 ? 0 : BinaryPrimitives.ReadInt32LittleEndian(format[4..]);
        if (channels is not (1 or 2) || format[0] != 1 || format[14] != 16 || sampleRate <= 0)
        {
            throw new InvalidDataException("Only mono and stereo 16-bit PCM is supported.");
        }

        return new WaveFormat(channels, sampleRate, 0);
    }

    private readonly record struct WaveFormat(int Channels, int SampleRate, int Frames);
}

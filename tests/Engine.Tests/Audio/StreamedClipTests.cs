/*
 * Checks that clips read from disk in blocks sound exactly like the same clips held in memory, and
 * that they cope with cut, closed and damaged files. Tests write their own WAV files into a
 * temporary folder and open them with a byte limit that decides the kind: 0 makes a clip stream,
 * int.MaxValue keeps it in memory. The helper Play starts the shared source on a clip and collects
 * what the mixer gives, so two clips can be compared sample by sample.
 */
using System.Buffers.Binary;

namespace NIRK.Engine.Tests;

public sealed class StreamedClipTests : IDisposable
{
    // As the audio device asks for them.
    private const int MixFrames = 512;
    /// <summary>
    /// File lengths are stated in blocks, so that ends and loop points fall on a block's edge or
    /// just beside it.
    /// </summary>
    private const int Block = AudioClip.StreamBlockFrames;
    /// <summary>
    /// The size of the header that Wave writes; sample data begins at this offset.
    /// </summary>
    private const int HeaderBytes = 44;

    private readonly SimulatedHost _host = new();
    private readonly DirectoryInfo _folder = Directory.CreateTempSubdirectory("ravok-clips-");
    private readonly AudioSource _source;

    public StreamedClipTests() => _source = new SceneObject("Speaker").Add(new AudioSource { Group = "Music" });

    public void Dispose()
    {
        // The host goes first, so the source is no longer being played when the folder with its
        // files is deleted.
        _host.Dispose();
        _folder.Delete(recursive: true);
    }

    [Theory]
    [InlineData(2, 44100, (3 * Block) + 77, true)]
    [InlineData(2, 48000, (2 * Block) - 1, true)]
    [InlineData(1, 22050, Block + 1, true)]
    [InlineData(1, 44100, 2 * Block, false)]
    [InlineData(2, 44100, 1000, true)]
    public void A_streamed_clip_plays_sample_for_sample_as_the_same_clip_in_memory(int channels, int rate, int frames, bool loop)
    {
        string path = WriteWave("piece", channels, rate, frames);
        var inMemory = AudioClip.Open(path, "piece", int.MaxValue);
        using var streamed = AudioClip.Open(path, "piece", streamedBytes: 0);
        Assert.Equal((false, true), (inMemory.IsStreamed, streamed.IsStreamed));

        // Long enough to pass the loop point three times, or the end once.
        int calls = (int)Math.Ceiling(3.5 * frames * AudioMixer.SampleRate / rate / MixFrames);
        // Output frames are the source's frames times the mixer's rate over the clip's. At equal
        // rates, 1000 frames give 3.5 * 1000 / 512 = 6.8, so 7 calls.
        float[] expected = Play(inMemory, loop, calls);
        float[] actual = Play(streamed, loop, calls);

        // Compared without a tolerance: both kinds must yield the very same floats, also across
        // blocks, loop points and rate conversion.
        Assert.Equal(expected, actual);
        Assert.Equal(loop, _source.IsPlaying);
        // Looks at the last call only, and reads as (sample != 0) == loop: a looping clip must
        // still give some sound there, and one that has ended some silence.
        Assert.Contains(actual[^(2 * MixFrames)..], sample => sample != 0 == loop);
    }

    [Fact]
    public void Mixing_and_changing_streamed_loops_allocates_nothing_once_under_way_and_each_plays_true()
    {
        using var first = AudioClip.Open(WriteWave("first", 2, 44100, 3 * Block), "first", streamedBytes: 0);
        using var second = AudioClip.Open(WriteWave("second", 1, 22050, (2 * Block) + 5), "second", streamedBytes: 0);
        var secondInMemory = AudioClip.Open(Path.Combine(_folder.FullName, "second.wav"), "second", int.MaxValue);
        float[] expected = Play(secondInMemory, loop: true, calls: 20);
        float[] output = new float[2 * MixFrames];
        _source.Loop = true;
        void ChangeTo(AudioClip clip)
        {
            _source.Clip = clip;
            _source.Play();
            for (int i = 0; i < 10; i++)
            {
                _host.World.Audio.Mix(output);
            }
        }

        // Both clips are played once before measuring, so whatever is allocated on first use does
        // not count.
        ChangeTo(first);
        ChangeTo(second);
        // The counter covers this thread alone, which is the one that calls Mix.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int change = 0; change < 10; change++)
        {
            ChangeTo(change % 2 == 0 ? first : second);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // After all the changes the second clip must still start from its first frame and match
        // the copy in memory.
        Assert.Equal(expected, Play(second, loop: true, calls: 20));
    }

    [Fact]
    public void A_file_cut_short_while_it_plays_gives_silence_for_what_is_missing()
    {
        const int Frames = 3 * Block;
        string path = WriteWave("piece", 1, 44100, Frames);
        using var streamed = AudioClip.Open(path, "piece", streamedBytes: 0);
        short[] before = new short[Frames];
        streamed.ReadFrames(0, before);
        // The clip still has the file open, so this handle must share both reading and writing.
        using (var file = new FileStream(path, FileMode.Open, FileAccess.Write, FileShare.ReadWrite))
        {
            // Leaves one block, one more whole sample of two bytes, and a single odd byte, so
            // Block + 1 frames can still be read.
            file.SetLength(HeaderBytes + (Block * sizeof(short)) + 3);
        }

        short[] after = new short[Frames + 10];
        // The return value counts only the frames really found; the rest of the buffer must be
        // silent. A read that starts at the clip's end returns 0.
        Assert.Equal(Block + 1, streamed.ReadFrames(0, after));
        Assert.Equal(before[..(Block + 1)], after[..(Block + 1)]);
        Assert.All(after[(Block + 1)..], sample => Assert.Equal(0, sample));
        Assert.Equal(0, streamed.ReadFrames(Frames, after));

        float[] played = Play(streamed, loop: false, calls: (Frames / MixFrames) + 2);
        // There are two floats to a frame, hence the doubling. Frames 0 to Block are in the file,
        // and checking from Block + 2 leaves one frame of margin.
        Assert.All(played[(2 * (Block + 2))..], sample => Assert.Equal(0, sample));
        // The source still comes to an end by the clip's stated length, although the file no
        // longer holds that much.
        Assert.False(_source.IsPlaying);
    }

    [Fact]
    public void A_clip_closed_with_its_scene_while_it_plays_falls_silent()
    {
        var streamed = AudioClip.Open(WriteWave("piece", 2, 44100, 4 * Block), "piece", streamedBytes: 0);
        (_source.Clip, _source.Loop) = (streamed, true);
        _source.Play();
        float[] output = new float[2 * MixFrames];
        _host.World.Audio.Mix(output);
        Assert.Contains(output, sample => sample != 0);

        streamed.Dispose();
        // Mixes two blocks' worth of frames, so sound may go on briefly after the clip is closed.
        // Only the last call's output is then required to be silent.
        for (int i = 0; i < 2 * Block / MixFrames; i++)
        {
            _host.World.Audio.Mix(output);
        }

        Assert.All(output, sample => Assert.Equal(0, sample));
        Assert.False(_source.IsPlaying);
        Assert.Throws<ObjectDisposedException>(() => streamed.ReadFrames(0, new short[8]));
    }

    [Fact]
    public void A_bundle_streams_its_long_clips_keeps_the_short_ones_in_memory_and_closes_them_when_unloaded()
    {
        // Mono at two bytes a frame, so the length is chosen to bring the sample data to the limit
        // from which a bundle streams.
        WriteWave("music/piece", 1, 44100, AudioClip.StreamedBytes / sizeof(short));
        string shortPath = WriteWave("sounds/punch", 2, 44100, 300);
        var bundle = new AssetBundle(_folder.FullName);

        var (music, punch) = (bundle.Load<AudioClip>("music/piece"), bundle.Load<AudioClip>("sounds/punch"));

        Assert.Equal((true, false), (music.IsStreamed, punch.IsStreamed));
        byte[] file = File.ReadAllBytes(shortPath);
        // Reads the samples straight from the file, past its header, so the clip is compared with
        // the bytes on disk and not with another decoding by the engine.
        short[] written = [.. Enumerable.Range(0, 300 * 2).Select(i => BinaryPrimitives.ReadInt16LittleEndian(file.AsSpan(HeaderBytes + (2 * i))))];
        Assert.Equal(written, punch.Samples);
        // A streamed clip has no complete sample array to hand out, so asking for one throws.
        Assert.Throws<InvalidOperationException>(() => music.Samples.Length);
        // The bundle owns its clips: unloading it closes the streamed one, and reading that
        // afterwards throws.
        bundle.Unload();
        Assert.Throws<ObjectDisposedException>(() => music.ReadFrames(0, new short[8]));
    }

    [Theory]
    [InlineData("truncated")]
    [InlineData("no format")]
    [InlineData("8-bit")]
    [InlineData("not RIFF")]
    public void A_damaged_file_is_refused_whether_streamed_or_not(string damage)
    {
        byte[] wave = Wave(2, 44100, 100);
        // Each case spoils one thing in a valid file: the data chunk promises 400 bytes but has
        // 390, the chunk name "fmt " at offset 12 is replaced, the bits per sample at offset 34
        // become 8, or the opening mark is changed.
        switch (damage)
        {
            case "truncated":
                wave = wave[..^10];
                break;
            case "no format":
                "junk"u8.CopyTo(wave.AsSpan(12));
                break;
            case "8-bit":
                wave[34] = 8;
                break;
            default:
                "RIFX"u8.CopyTo(wave);
                break;
        }

        string path = Path.Combine(_folder.FullName, "damaged.wav");
        File.WriteAllBytes(path, wave);

        Assert.Throws<InvalidDataException>(() => AudioClip.Open(path, "damaged", streamedBytes: 0));
        Assert.Throws<InvalidDataException>(() => AudioClip.Open(path, "damaged", int.MaxValue));
    }

    /// <summary>
    /// Sets the clip anew and plays it from its start, then mixes in calls of 512 frames. The
    /// result holds left and right in turn, so it has 1024 floats for each call.
    /// </summary>
    private float[] Play(AudioClip clip, bool loop, int calls)
    {
        (_source.Clip, _source.Loop) = (clip, loop);
        _source.Play();
        float[] played = new float[calls * 2 * MixFrames];
        for (int i = 0; i < calls; i++)
        {
            _host.World.Audio.Mix(played.AsSpan(i * 2 * MixFrames, 2 * MixFrames));
        }

        return played;
    }

    private string WriteWave(string name, int channels, int rate, int frames)
    {
        string path = Path.Combine(_folder.FullName, name + ".wav");
        // A name may contain a folder, as "music/piece" does.
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, Wave(channels, rate, frames));
        return path;
    }

    // Every sample differs from its neighbours in time and between the channels, so that a frame read from the wrong place shows.
    private static byte[] Wave(int channels, int rate, int frames)
    {
        int dataBytes = frames * channels * sizeof(short);
        byte[] wave = new byte[HeaderBytes + dataBytes];
        var span = wave.AsSpan();
        "RIFF"u8.CopyTo(span);
        // The RIFF size leaves out the first eight bytes, which are the mark and the size itself.
        BinaryPrimitives.WriteInt32LittleEndian(span[4..], wave.Length - 8);
        "WAVEfmt "u8.CopyTo(span[8..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(span[20..], 1);
        BinaryPrimitives.WriteInt16LittleEndian(span[22..], (short)channels);
        BinaryPrimitives.WriteInt32LittleEndian(span[24..], rate);
        // Bytes per second, followed by bytes per frame: stereo at 44100 Hz gives 176400 and 4.
        BinaryPrimitives.WriteInt32LittleEndian(span[28..], rate * channels * sizeof(short));
        BinaryPrimitives.WriteInt16LittleEndian(span[32..], (short)(channels * sizeof(short)));
        BinaryPrimitives.WriteInt16LittleEndian(span[34..], 16);
        "data"u8.CopyTo(span[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[40..], dataBytes);
        for (int i = 0; i < frames * channels; i++)
        {
            // The first samples are -7997, -78, 7841 and -240. As 7919 and 16000 share no factor,
            // the pattern repeats only after 16000 samples.
            BinaryPrimitives.WriteInt16LittleEndian(span[(HeaderBytes + (2 * i))..], (short)((((i * 7919) + 3) % 16000) - 8000));
        }

        return wave;
    }
}

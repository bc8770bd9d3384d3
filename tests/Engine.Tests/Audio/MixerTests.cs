/*
 * Checks the audio mixer by asking it for samples directly and comparing them with computed
 * levels, with no audio device involved. One source in the SFX group is shared by the tests, and a
 * group's volume is set in decibels through an exposed parameter. Where Mix is not called, the
 * host's own frames must carry playback to its end.
 */
namespace NIRK.Engine.Tests;

public sealed class MixerTests : IDisposable
{
    private readonly SimulatedHost _host = new();
    private readonly AudioSource _source;

    public MixerTests() => _source = new SceneObject("Speaker").Add(new AudioSource { Group = "SFX" });

    public void Dispose() => _host.Dispose();

    [Theory]
    [InlineData(1, 0, 0.25f)]
    [InlineData(2, 0, 0.5f)]
    [InlineData(2, -6.0206f, 0.25f)]
    [InlineData(2, -80, 0)]
    [InlineData(12, 0, 0.97f)]
    public void One_shots_add_up_under_their_group_and_never_clip(int shots, float decibels, float level)
    {
        // The parameter is tied to the group first, so that the volume set next has something to
        // act on.
        _host.World.Audio.Expose("Effects", "SFX");
        _host.World.Audio.SetParameter("Effects", decibels);
        for (int i = 0; i < shots; i++)
        {
            // One shot plays at 8192 / 32768 = 0.25, so two give 0.5, and -6.0206 dB halves that
            // to 0.25. Twelve would reach 3 and are held at 0.97.
            _source.PlayOneShot(Steady(seconds: 1));
        }

        float[] output = new float[512];
        _host.World.Audio.Mix(output);

        Assert.All(output, sample => Assert.Equal(level, sample, 3));
    }

    [Fact]
    public void Layered_loops_wrap_without_a_gap_and_each_follows_its_own_group()
    {
        const int Frames = 350;
        // The clip has the mixer's own rate, so each source frame becomes one output frame and the
        // wrap falls exactly every 100 frames.
        var ramp = new AudioClip("ramp", [.. Enumerable.Range(0, 100).Select(i => (short)(i * 100))], AudioMixer.SampleRate);
        _host.World.Audio.Expose("Effects", "SFX");
        _host.World.Audio.SetParameter("Effects", -6.0206f);
        var band = new SceneObject("Band").Add(new AudioSource { Group = "Music", Clip = ramp, Loop = true });
        (_source.Clip, _source.Loop) = (ramp, true);
        _source.Play();
        band.Play();

        float[] output = new float[2 * Frames];
        _host.World.Audio.Mix(output);

        // Music at full level and effects at half add up to 1.5 times the ramp. Dividing i by 2
        // gives the frame, as left and right alternate: frame 149 wraps to 49 and gives 1.5 * 4900
        // / 32768 = 0.224.
        float[] expected = [.. Enumerable.Range(0, 2 * Frames).Select(i => 1.5f * (i / 2 % 100) * 100 / 32768)];
        Assert.Equal(expected, output, (a, b) => MathF.Abs(a - b) < 1e-4f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Without_a_device_a_clip_still_ends_unless_it_loops(bool loop)
    {
        (_source.Clip, _source.Loop) = (Steady(seconds: 1), loop);
        _source.Play();
        // The clip lasts one second, so it is checked at 0.9 s and again at 1.1 s, on either side
        // of its end.
        _host.Run(0.9f);
        Assert.True(_source.IsPlaying);
        _host.Run(0.2f);
        Assert.Equal(loop, _source.IsPlaying);
    }

    [Fact]
    public void A_truncated_file_is_refused()
    {
        string path = Path.GetTempFileName();
        try
        {
            // The format chunk announces 16 bytes, but the file ends after two of them.
            File.WriteAllBytes(path, "RIFF....WAVEfmt \x10\0\0\0\x01\0"u8.ToArray());
            Assert.Throws<InvalidDataException>(() => AudioClip.Open(path, "cut", streamedBytes: int.MaxValue));
        }
        finally
        {
            File.Delete(path);
        }
    }

    /// <summary>
    /// All samples are equal, so converting from 22050 Hz to the mixer's rate cannot change the
    /// level.
    /// </summary>
    private static AudioClip Steady(int seconds) => new("steady", [.. Enumerable.Repeat((short)8192, 22050 * seconds)], 22050);
}

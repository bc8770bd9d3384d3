/*
 * Reads the wav files in the Data folder beside the tests and checks their samples: peaks, ends,
 * and the loudness of the music against the punches. The clips are opened once into a static array
 * that the tests share, and a clip's name alone decides whether it counts as music.
 */
namespace NIRK.Ravok.Game.Tests;

public sealed class ShippedSoundTests
{
    private static readonly AudioClip[] s_clips =
    [
        .. Directory.EnumerateFiles(Path.Combine(AppContext.BaseDirectory, "Data"), "*.wav", SearchOption.AllDirectories)
            .Select(path => AudioClip.Open(path, Path.GetFileNameWithoutExtension(path), streamedBytes: int.MaxValue)),
    ];

    private static IEnumerable<AudioClip> Music => s_clips.Where(IsMusic);

    [Fact]
    public void No_clip_is_silent_or_clips_or_clicks_at_its_ends() => Assert.All(s_clips, clip =>
    {
        // Widened to int because Math.Abs throws for the lowest short.
        int[] samples = [.. clip.Samples.ToArray().Select(sample => (int)sample)];
        // The peak has to lie between 1638 and 32267.
        Assert.InRange(samples.Max(Math.Abs), short.MaxValue / 20, short.MaxValue - 500);
        if (IsMusic(clip) || clip.Name.StartsWith("Audience", StringComparison.Ordinal))
        {
            // The step across the loop point is no larger than those on either side of it.
            static int LargestStep(int[] run) => run.Zip(run.Skip(1), (a, b) => Math.Abs(a - b)).Max();
            Assert.InRange(Math.Abs(samples[^1] - samples[0]), 0, Math.Max(LargestStep(samples[^200..]), LargestStep(samples[..200])));
        }
        else
        {
            Assert.Equal((0, 0), (samples[0], samples[^1]));
        }
    });

    [Fact]
    public void The_twelve_pieces_are_long_and_level_and_lie_under_the_punches()
    {
        double[] levels = [.. Music.Select(piece => Decibels(piece.Samples))];
        var punches = s_clips.Where(clip => clip.Name.Contains("Punch", StringComparison.Ordinal));

        Assert.Equal(12, levels.Length);
        Assert.All(Music, piece => Assert.InRange(piece.Seconds, 40, 90));
        Assert.InRange(levels.Max() - levels.Min(), 0, 3);
        // Only the opening samples of a punch count, so a fading tail does not lower its level.
        // The weakest punch is held against the loudest piece.
        Assert.InRange(punches.Min(punch => Decibels(punch.Samples[..(punch.SampleRate / 10)])) - levels.Max(), 6, 30);
    }

    private static bool IsMusic(AudioClip clip) => clip.Name is "mainMenuMusic" or "scoreScreen" || clip.Name.StartsWith("music_", StringComparison.Ordinal);

    /// <summary>
    /// The level is that of the mean square, relative to a sample of 1: a constant 1000 gives 60.
    /// </summary>
    private static double Decibels(ReadOnlySpan<short> samples) => 10 * Math.Log10(samples.ToArray().Average(sample => (double)sample * sample));
}

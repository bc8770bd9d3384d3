namespace Ravok.Content;

public enum Wave
{
    Sine,
    Triangle,
    Square,
    Pulse,
    Saw,
}

/// <summary>A mono signal. Sources make one; every other operation returns a changed copy, so recipes read as chains.</summary>
public sealed class Sound(float[] samples)
{
    public const int Rate = 32000;

    public float[] Samples => samples;

    public float Seconds => (float)samples.Length / Rate;

    public float Peak => samples.Max(MathF.Abs);

    public float Rms => MathF.Sqrt(samples.Average(sample => sample * sample));

    public static Sound operator +(Sound a, Sound b) => Mix(a, b);

    public static Sound operator *(Sound sound, float gain) => sound.Shaped((sample, _) => sample * gain);

    public static int Frames(float seconds) => (int)MathF.Round(seconds * Rate);

    public static float Hertz(float midiNote) => 440 * MathF.Pow(2, (midiNote - 69) / 12);

    /// <summary>A value that moves evenly in pitch over the length of a sound.</summary>
    public static Func<float, float> Sweep(float from, float to, float seconds) => time => from * MathF.Pow(to / from, Math.Min(time / seconds, 1));

    public static Sound Tone(Wave wave, float seconds, float hertz, float? toHertz = null) =>
        Tone(wave, seconds, toHertz is { } to ? Sweep(hertz, to, seconds) : _ => hertz);

    public static Sound Tone(Wave wave, float seconds, Func<float, float> hertzAt)
    {
        float[] output = new float[Frames(seconds)];
        float phase = 0;
        for (int i = 0; i < output.Length; i++)
        {
            float step = hertzAt((float)i / Rate) / Rate;
            output[i] = wave switch
            {
                Wave.Sine => MathF.Sin(MathF.Tau * phase),
                Wave.Triangle => (4 * MathF.Abs(((phase + 0.75f) % 1) - 0.5f)) - 1,
                Wave.Square => Saw(phase, step) - Saw((phase + 0.5f) % 1, step),
                Wave.Pulse => Saw(phase, step) - Saw((phase + 0.25f) % 1, step),
                _ => Saw(phase, step),
            };
            phase = (phase + step) % 1;
        }

        return new Sound(output);
    }

    public static Sound Noise(float seconds, int seed = 1)
    {
        var random = new Random(seed);
        return new Sound([.. Enumerable.Range(0, Frames(seconds)).Select(_ => (2 * random.NextSingle()) - 1)]);
    }

    public static Sound Mix(params IEnumerable<Sound> layers) => Arrange(layers.Select(layer => (0f, layer)));

    /// <summary>Sounds one after another at a fixed spacing, each ringing on under the next.</summary>
    public static Sound Series(float spacing, params IEnumerable<Sound> sounds) => Arrange(sounds.Select((sound, i) => (i * spacing, sound)));

    /// <summary>Lays sounds out in time. With a loop length, what runs past the end comes round to the start, so the loop has no seam.</summary>
    public static Sound Arrange(IEnumerable<(float At, Sound Sound)> events, float? loopSeconds = null)
    {
        var all = events.ToList();
        float[] output = new float[loopSeconds is { } loop ? Frames(loop) : all.Max(next => Frames(next.At) + next.Sound.Samples.Length)];
        foreach (var (at, sound) in all)
        {
            int position = Frames(at) % output.Length;
            foreach (float sample in sound.Samples)
            {
                output[position] += sample;
                position = position + 1 == output.Length ? 0 : position + 1;
            }
        }

        return new Sound(output);
    }

    /// <summary>Changes each sample, given its time in seconds.</summary>
    public Sound Shaped(Func<float, float, float> change)
    {
        float[] output = new float[samples.Length];
        for (int i = 0; i < output.Length; i++)
        {
            output[i] = change(samples[i], (float)i / Rate);
        }

        return new Sound(output);
    }

    public Sound Delayed(float seconds) => Arrange([(seconds, this)]);

    // The corner is rounded over one sample on each side, which keeps high notes from aliasing.
    private static float Saw(float phase, float step)
    {
        float distance = Math.Min(phase, 1 - phase) / step;
        float rounding = distance < 1 ? (1 - distance) * (1 - distance) : 0;
        return (2 * phase) - 1 + (phase < 0.5f ? rounding : -rounding);
    }
}

namespace Ravok.Content;

/// <summary>Envelopes, filters and rooms.</summary>
public static class SoundShaping
{
    private static readonly float[] s_roomEchoSeconds = [0.0297f, 0.0371f, 0.0411f, 0.0437f, 0.0533f];

    private enum Band
    {
        Low,
        Middle,
        High,
    }

    /// <summary>Dies away, losing about two thirds of its level in each <paramref name="seconds"/>.</summary>
    public static Sound Decay(this Sound sound, float seconds) =>
        sound.Shaped((sample, time) => sample * MathF.Exp(-time / seconds)).Faded(0.001f, Math.Min(0.02f, sound.Seconds / 2));

    public static Sound Faded(this Sound sound, float inSeconds, float outSeconds)
    {
        float end = sound.Seconds - (1f / Sound.Rate);
        return sound.Shaped((sample, time) => sample * Math.Clamp(Math.Min(time / inSeconds, (end - time) / outSeconds), 0, 1));
    }

    /// <summary>Rises smoothly to its loudest at a share of its length, and falls again.</summary>
    public static Sound Swell(this Sound sound, float peakAt) =>
        sound.Faded(sound.Seconds * peakAt, sound.Seconds * (1 - peakAt)).Faded(sound.Seconds * peakAt, sound.Seconds * (1 - peakAt));

    public static Sound Tremolo(this Sound sound, float hertz, float depth = 1) =>
        sound.Shaped((sample, time) => sample * (1 - (depth * (0.5f + (0.5f * MathF.Cos(MathF.Tau * hertz * time))))));

    /// <summary>Saturates: louder and grittier, and never past 1.</summary>
    public static Sound Drive(this Sound sound, float amount) => sound.Shaped((sample, _) => MathF.Tanh(sample * amount));

    public static Sound AtPeak(this Sound sound, float peak) => sound * (peak / sound.Peak);

    public static Sound LowPass(this Sound sound, float hertz, float? toHertz = null, float q = 0.7f) => Filter(sound, Band.Low, hertz, toHertz, q);

    public static Sound HighPass(this Sound sound, float hertz) => Filter(sound, Band.High, hertz, null, 0.7f);

    public static Sound BandPass(this Sound sound, float hertz, float? toHertz = null, float q = 1.5f) => Filter(sound, Band.Middle, hertz, toHertz, q);

    /// <summary>Adds the tail of a hall, which lasts <paramref name="seconds"/> past the sound.</summary>
    public static Sound Room(this Sound sound, float seconds, float level = 0.25f)
    {
        float[] dry = [.. sound.LowPass(3500).Samples, .. new float[Sound.Frames(seconds)]];
        var echoes = s_roomEchoSeconds.Select(delay =>
        {
            float[] wet = new float[dry.Length];
            float feedback = MathF.Pow(0.003f, delay / seconds);
            for (int frames = Sound.Frames(delay), i = frames; i < wet.Length; i++)
            {
                wet[i] = dry[i - frames] + (feedback * wet[i - frames]);
            }

            return new Sound(wet);
        });
        return sound + (Sound.Mix(echoes) * (level / 2));
    }

    // A state-variable filter, which stays stable while its frequency moves.
    private static Sound Filter(Sound sound, Band band, float hertz, float? toHertz, float q)
    {
        const int RetuneFrames = 16;
        var hertzAt = Sound.Sweep(hertz, toHertz ?? hertz, sound.Seconds);
        float[] output = new float[sound.Samples.Length];
        float g = 0, first = 0, second = 0;
        for (int i = 0; i < output.Length; i++)
        {
            if (i == 0 || (toHertz is not null && i % RetuneFrames == 0))
            {
                g = MathF.Tan(MathF.PI * Math.Min(hertzAt((float)i / Sound.Rate) / Sound.Rate, 0.45f));
            }

            float middle = (first + (g * (sound.Samples[i] - second))) / (1 + (g * (g + (1 / q))));
            float low = second + (g * middle);
            (first, second) = ((2 * middle) - first, (2 * low) - second);
            output[i] = band switch
            {
                Band.Low => low,
                Band.Middle => middle / q,
                _ => sound.Samples[i] - (middle / q) - low,
            };
        }

        return new Sound(output);
    }
}

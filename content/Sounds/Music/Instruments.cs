using static Ravok.Content.Sound;

namespace Ravok.Content;

/// <summary>The band's instruments and drums.</summary>
public static class Instruments
{
    private static readonly Dictionary<string, Func<float, float, Sound>> s_pitched = new()
    {
        ["chip"] = (hertz, seconds) => Tone(Wave.Pulse, seconds, Vibrato(hertz)).LowPass(5500).Decay(0.9f),
        ["reed"] = (hertz, seconds) => Tone(Wave.Square, seconds, Vibrato(hertz)).LowPass(3.5f * hertz, q: 1.6f).Faded(0.02f, 0.03f),
        ["brass"] = (hertz, seconds) => Doubled(Wave.Saw, hertz, seconds).LowPass(7 * hertz, 3 * hertz, q: 1.2f).Faded(0.02f, 0.03f),
        ["strings"] = (hertz, seconds) => Doubled(Wave.Saw, hertz, seconds).LowPass(2400).Faded(Math.Min(0.08f, seconds / 3), seconds / 4),
        ["fuzz"] = (hertz, seconds) => Doubled(Wave.Saw, hertz, seconds).Drive(5).LowPass(3000, q: 1.1f).Decay(1.2f) * 0.7f,
        ["ghost"] = (hertz, seconds) => Tone(Wave.Triangle, seconds, Vibrato(hertz, depth: 0.016f)).Faded(seconds / 5, seconds / 5) * 1.6f,
        ["pluck"] = (hertz, seconds) => Tone(Wave.Pulse, seconds + 0.1f, hertz).LowPass(9000, 2 * hertz).Decay(0.16f) * 1.5f,
        ["acid"] = (hertz, seconds) => Tone(Wave.Saw, seconds, hertz).LowPass(16 * hertz, 2.5f * hertz, q: 4).Drive(1.5f).Decay(0.5f),
        ["organ"] = (hertz, seconds) => Partials(hertz, seconds, 1, 2, 3, 4, 6).Tremolo(6, 0.25f).Faded(0.006f, 0.02f),
        ["vibes"] = (hertz, seconds) => (Partials(hertz, seconds + 0.25f, 1) + (Partials(hertz, 0.2f, 4).Decay(0.05f) * 2)).Decay(0.35f) * 1.8f,
        ["round"] = (hertz, seconds) => (Tone(Wave.Triangle, seconds, hertz) + (Tone(Wave.Saw, seconds, hertz).LowPass(700) * 0.6f)).Decay(0.4f) * 1.2f,
    };

    public static IReadOnlyDictionary<string, Sound> Drums { get; } = new Dictionary<string, Sound>
    {
        ["kick"] = (Foley.Thump(54, 0.07f) + (Foley.Crack(2500, 0.003f) * 0.4f)).Drive(1.5f) * 0.75f,
        ["snare"] = ((Foley.Thump(180, 0.03f) * 0.6f) + Noise(0.25f).HighPass(1400).Decay(0.05f)) * 0.42f,
        ["hat"] = Noise(0.08f, seed: 7).HighPass(7500).Decay(0.018f) * 0.24f,
        ["tom"] = Foley.Thump(98, 0.1f) * 0.55f,
        ["crash"] = Noise(1.6f, seed: 8).HighPass(4200).Decay(0.4f) * 0.24f,
    };

    public static Sound Play(string instrument, int pitch, float seconds) => s_pitched.TryGetValue(instrument, out var play)
        ? play(Hertz(pitch), seconds)
        : throw new ContentException($"There is no instrument named \"{instrument}\".");

    // It sets in late, so that short notes stay clean.
    private static Func<float, float> Vibrato(float hertz, float depth = 0.007f) =>
        time => hertz * (1 + (depth * Math.Clamp((time - 0.12f) * 5, 0, 1) * MathF.Sin(MathF.Tau * 5.8f * time)));

    private static Sound Doubled(Wave wave, float hertz, float seconds) =>
        (Tone(wave, seconds, Vibrato(hertz * 0.997f)) + Tone(wave, seconds, hertz * 1.003f)) * 0.7f;

    private static Sound Partials(float hertz, float seconds, params int[] multiples) =>
        Mix(multiples.Select(multiple => Tone(Wave.Sine, seconds, hertz * multiple) * (0.8f / multiple)));
}

using static Ravok.Content.Sound;

namespace Ravok.Content;

/// <summary>The shape of a sung vowel: its three resonances in hertz.</summary>
public sealed record Vowel(float First, float Second, float Third)
{
    public static Vowel Ah { get; } = new(760, 1150, 2500);

    public static Vowel Eh { get; } = new(540, 1800, 2500);

    public static Vowel Oh { get; } = new(480, 840, 2450);

    public static Vowel Oo { get; } = new(330, 760, 2300);

    public static Vowel Uh { get; } = new(620, 1200, 2400);
}

/// <summary>The ingredients that the recipes share.</summary>
public static class Foley
{
    /// <summary>The body of a blow or a drum: a low tone that drops fast.</summary>
    public static Sound Thump(float hertz, float seconds) =>
        Tone(Wave.Sine, 5 * seconds, time => hertz * (1 + (2.2f * MathF.Exp(-time / 0.018f)))).Decay(seconds);

    public static Sound Crack(float hertz, float seconds, int seed = 2) => Noise(6 * seconds, seed).BandPass(hertz, q: 0.8f).Decay(seconds) * 2;

    public static Sound Whoosh(float seconds, float fromHertz, float toHertz) =>
        Noise(seconds, seed: 3).BandPass(fromHertz, toHertz, q: 2.2f).Swell(peakAt: 0.55f) * 3;

    public static Sound Blast(float seconds, float hertz) =>
        ((Noise(seconds, seed: 4).LowPass(hertz, 70).Decay(seconds / 4) * 3) + Thump(45, seconds / 6)).Drive(2);

    /// <summary>Struck metal: partials that are no multiples of one another, the high ones dying first, each beating against a twin.</summary>
    public static Sound Metal(float hertz, float seconds) => Crack(4000, 0.004f) + Mix(
        from partial in new[] { 1f, 2.32f, 3.01f, 4.25f, 5.43f, 6.79f, 8.93f }
        where hertz * partial < Rate / 2.2f
        from detune in new[] { 1, 1.004f }
        select Tone(Wave.Sine, seconds, hertz * partial * detune).Decay(seconds / 4.5f / MathF.Sqrt(partial)) * (0.3f / MathF.Sqrt(partial)));

    public static Sound Beep(float note, float seconds, Wave wave = Wave.Pulse) => Tone(wave, seconds, Hertz(note)).LowPass(6000).Decay(seconds / 2.5f);

    /// <summary>A run of beeps; the last one rings longer.</summary>
    public static Sound Jingle(float spacing, Wave wave, params int[] notes) =>
        Series(spacing, notes.Select((note, i) => Beep(note, i == notes.Length - 1 ? 4 * spacing : 1.6f * spacing, wave)));

    public static Sound Buzzer(float seconds, float hertz = 110) =>
        (Tone(Wave.Saw, seconds, hertz) + Tone(Wave.Square, seconds, hertz * 1.06f)).LowPass(2200).Faded(0.003f, 0.04f);

    public static Sound Click(float hertz) => Crack(hertz, 0.005f) + (Tone(Wave.Sine, 0.04f, hertz / 3).Decay(0.008f) * 0.6f);

    /// <summary>A throat: a buzz that glides in pitch, with some breath, through the resonances of a vowel.</summary>
    public static Sound Voice(Vowel vowel, float seconds, float hertz, float toHertz, float breath = 0.25f, int seed = 5)
    {
        var glide = Sweep(hertz, toHertz, seconds);
        var source = Tone(Wave.Saw, seconds, time => glide(time) * (1 + (0.02f * MathF.Sin((37 * time) + seed)))) + (Noise(seconds, seed) * breath);
        return Mix(source.BandPass(vowel.First, q: 6), source.BandPass(vowel.Second, q: 8) * 0.7f, source.BandPass(vowel.Third, q: 9) * 0.35f)
            .Faded(seconds * 0.15f, seconds * 0.5f) * 3;
    }

    public static Sound Laugh(float hertz, int syllables, float spacing) => Series(
        spacing,
        Enumerable.Range(0, syllables).Select(i =>
        {
            float pitch = hertz * MathF.Pow(0.94f, i);
            return Voice(Vowel.Ah, spacing * (i == syllables - 1 ? 2.4f : 0.8f), pitch * 1.15f, pitch * 0.88f, breath: 0.6f, seed: i);
        })).Room(0.8f, 0.35f);
}

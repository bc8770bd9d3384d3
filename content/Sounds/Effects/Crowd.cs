using static Ravok.Content.Foley;

namespace Ravok.Content;

/// <summary>The crowd: a loop made of hundreds of single voices, which grow longer, higher and louder as it gets excited.</summary>
public static class Crowd
{
    private const float LoopSeconds = 7;

    private static readonly Vowel[] s_vowels = [Vowel.Ah, Vowel.Eh, Vowel.Oh, Vowel.Uh, Vowel.Oo];

    /// <param name="excitement">0 is a murmur and 3 a roar.</param>
    public static Sound Loop(int excitement)
    {
        var random = new Random(40 + excitement);
        float Between(float low, float high) => float.Lerp(low, high, random.NextSingle());
        IEnumerable<(float, Sound)> Scatter(int count, Func<int, Sound> make) =>
            Enumerable.Range(0, count).Select(i => (Between(0, LoopSeconds), make(i) * Between(0.3f, 1)));

        var voices = Scatter(330 - (50 * excitement), i =>
        {
            float hertz = Between(95, 240) * (1 + (0.3f * excitement));
            var vowel = s_vowels[random.Next(s_vowels.Length - excitement)];
            return Voice(vowel, Between(0.15f, 0.45f) * (1 + (1.2f * excitement)), hertz, hertz * Between(0.8f, 1.2f), breath: 0.7f, seed: i)
                .LowPass(1100 + (900 * excitement));
        });
        var claps = Scatter(110 * excitement, i => Crack(Between(900, 2400), 0.008f, seed: i) * 1.6f);
        var whistles = Scatter(excitement * excitement, _ => Sound.Tone(Wave.Sine, 0.6f, Between(1700, 2200), Between(2300, 3000)).Swell(0.4f) * 0.7f);
        var hall = Sound.Arrange([.. voices, .. claps, .. whistles]).Room(1.2f, 0.6f);
        var loop = Sound.Arrange([(0, hall)], LoopSeconds);
        return loop * ((0.022f + (0.014f * excitement)) / loop.Rms);
    }

    /// <summary>Everyone at once, on one vowel whose pitch moves by the factor <paramref name="glide"/>.</summary>
    public static Sound Outburst(Vowel vowel, float seconds, float glide)
    {
        var random = new Random(1);
        return Sound.Arrange(Enumerable.Range(0, 40).Select(i =>
        {
            float hertz = float.Lerp(150, 420, random.NextSingle());
            return (0.2f * random.NextSingle(), Voice(vowel, seconds, hertz, hertz * glide, breath: 0.9f, seed: i));
        })).Room(1, 0.5f);
    }
}

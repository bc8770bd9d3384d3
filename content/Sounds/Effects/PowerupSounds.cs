/*
 * Makes the powerups' sounds in two sets: blows, which EffectsStep stores under their powerup, and
 * cues, which go with the other ring effects. Blows crosses each colour with strengths 1 to 3 and
 * lays it over a punch from RingSounds, so a new entry in the colour table yields three more
 * clips. Strength 1 uses the light punch; above that the hard punch drops in pitch as strength
 * grows, to 1.16 at 2 and 0.89 at 3.
 */
using static Ravok.Content.Foley;
using static Ravok.Content.Sound;

namespace Ravok.Content;

/// <summary>What the five powerups sound like.</summary>
public static class PowerupSounds
{
    /// <summary>Each powerup's blow is a punch with a colour of its own, given the blow's strength from 1 to 3.</summary>
    private static readonly Dictionary<string, Func<int, Sound>> s_colours = new()
    {
        ["Super"] = strength => Tone(Wave.Square, 0.2f * strength, 1800, 110).Decay(0.07f * strength) * 0.4f,
        ["Shotgun"] = strength => Blast(0.3f * strength, 7000) + Crack(5000, 0.02f),
        ["Strategist"] = strength => Jingle(0.035f, Wave.Triangle, 84, 84 + (3 * strength), 96) * 0.55f,
        ["Berzerk"] = strength => Voice(Vowel.Ah, 0.2f * strength, 150, 80, breath: 0.8f).Drive(5) * 0.5f,
        ["Blitz"] = strength => Tone(Wave.Saw, 0.13f * strength, 2600, 500).Tremolo(70).Decay(0.06f * strength) * 0.6f,
    };

    /// <summary>The blows, which are loaded with their powerup.</summary>
    public static IEnumerable<(string Powerup, Recipe Recipe)> Blows() =>
        from colour in s_colours
        from strength in Enumerable.Range(1, 3)
        select (colour.Key, new Recipe(BlowName(colour.Key, strength), 0.95f, () =>
            ((strength == 1 ? RingSounds.Punch(95, 2400) : RingSounds.HardPunch(1.7f - (0.27f * strength))) + colour.Value(strength)).Drive(1.3f)));

    /// <summary>
    /// Blows names its clips through this method, so anything that refers to a blow should build
    /// the name here too: "Super" with 2 gives "SuperBlow2".
    /// </summary>
    public static string BlowName(string powerup, int strength) => $"{powerup}Blow{strength}";

    /// <summary>The cues that the rules ask for by name.</summary>
    public static IEnumerable<Recipe> Cues() =>
    [
        new("FreezeLow", 0.4f, () => Ice(2)),
        new("FreezeMid", 0.48f, () => Ice(4)),
        new("FreezeHard", 0.56f, () => Ice(7)),
        new("BlitzGood", 0.42f, () => Jingle(0.035f, Wave.Pulse, 84, 91)),
        new("BlitzError", 0.4f, () => Buzzer(0.16f, 140)),
        new("ReloadStart", 0.45f, () => Series(0.09f, Click(1500), Click(2400)) + (Whoosh(0.1f, 1200, 2600) * 0.4f)),
        new("ReloadEndNormal", 0.5f, () => Series(0.08f, Click(2400), Click(1100) + Thump(150, 0.02f))),
        new("ReloadEndPerfect", 0.55f, () => Series(0.08f, Click(2400), Click(1100) + Metal(1760, 0.7f))),
        new("AmmoSpawn", 0.32f, () => Tone(Wave.Square, 0.12f, 300, 900).LowPass(3000).Decay(0.06f)),
        new("PickupPositive", 0.42f, () => Jingle(0.05f, Wave.Pulse, 74, 81, 86)),
        new("PickupNegative", 0.42f, () => Jingle(0.07f, Wave.Saw, 62, 56, 50)),
        new("CardFlip", 0.36f, CardFlip),
        new("CardDiscard", 0.3f, () => Whoosh(0.16f, 4200, 1300)),
    ];

    /// <summary>
    /// The delay applies to the crack alone, which therefore snaps at 0.05 s, as the 0.06 s whoosh
    /// is ending.
    /// </summary>
    public static Sound CardFlip() => (Whoosh(0.06f, 2500, 6000) * 0.5f) + Crack(3200, 0.007f).Delayed(0.05f);

    /// <summary>
    /// Each shard is 190 Hz lower than the last, but odd ones are lifted by 500 Hz, so the pitch
    /// zigzags downward: 3100, 3410, 2720, 3030. More shards also stretch the crack beneath them,
    /// from 0.06 for two to 0.21 for seven.
    /// </summary>
    private static Sound Ice(int shards) =>
        Series(0.045f, Enumerable.Range(0, shards).Select(i => Metal(3100 - (190 * i) + (i % 2 * 500), 0.4f))) + (Crack(6500, 0.03f * shards) * 0.3f);
}

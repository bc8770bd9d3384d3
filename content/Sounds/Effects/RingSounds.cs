/*
 * Defines the sounds of the fight itself and the punches that other effects build on. All joins
 * the single effects with one set of blows per weight and two voice clips per enemy. Punch and
 * HardPunch also serve the powerup blows, and HardPunch the title, so a change to either is heard
 * outside the ring. The order of the Enemies table matters, because an entry's position decides
 * which enemy it belongs to.
 */
using static Ravok.Content.Foley;
using static Ravok.Content.Sound;

namespace Ravok.Content;

/// <summary>Gloves, feet, bodies and the bell.</summary>
public static class RingSounds
{
    /// <summary>Each enemy's blows come in one of these weights, and its voice at a pitch of its own.</summary>
    public static readonly (string Weight, float VoiceHertz)[] Enemies =
    [
        ("Middle", 175), ("Light", 290), ("Light", 150), ("Heavy", 92), ("Middle", 128),
        ("Light", 205), ("Heavy", 108), ("Middle", 84), ("Heavy", 235), ("Heavy", 66),
    ];

    /// <summary>
    /// The enemy's number is its index in the table plus one, so the first entry, at 175 Hz, is
    /// enemy 1; moving an entry gives its voice to another enemy. The sets of blows differ only in
    /// name and pitch factor: a blocked blow sounds at 225 Hz when light, 180 when middle and 135
    /// when heavy. In Tell.Feint the sine runs through about half a cycle in 0.2 s, so the pitch
    /// rises from 520 to 720 Hz and comes back instead of wavering.
    /// </summary>
    public static IEnumerable<Recipe> All() =>
    [
        new("FightBell", 0.7f, () => Metal(880, 1.9f).Room(0.5f)),
        new("PunchJabLeft", 0.85f, () => Punch(120, 2600)),
        new("PunchJabRight", 0.85f, () => Punch(112, 2300)),
        new("PunchBodyLeft", 0.88f, () => Punch(76, 900)),
        new("PunchBodyRight", 0.88f, () => Punch(70, 800)),
        new("BlockHigh", 0.55f, () => Blocked(260)),
        new("BlockLow", 0.55f, () => Blocked(200)),
        new("BlockPower", 0.75f, () => Blocked(150) + (Metal(310, 0.35f) * 0.35f)),
        new("Swoosh_01", 0.28f, () => Whoosh(0.13f, 900, 3600)),
        new("Swoosh_02", 0.28f, () => Whoosh(0.15f, 600, 2300)),
        new("Swoosh_03", 0.5f, () => Whoosh(0.3f, 350, 3000)),
        .. Blows("Light", 1.25f),
        .. Blows("Middle", 1),
        .. Blows("Heavy", 0.75f),
        new("Dodge", 0.3f, () => Whoosh(0.18f, 2400, 700) + (Tone(Wave.Triangle, 0.06f, 1500, 2100).Swell(0.3f) * 0.25f)),
        new("Duck", 0.3f, () => Whoosh(0.2f, 1400, 260)),
        new("Tell.High", 0.36f, () => Tone(Wave.Triangle, 0.14f, 700, 1400).Swell(0.6f)),
        new("Tell.Low", 0.4f, () => Tone(Wave.Square, 0.14f, 330, 190).LowPass(1200).Swell(0.4f)),
        new("Tell.Hard", 0.5f, () => Tone(Wave.Saw, 0.24f, 130, 520).LowPass(500, 3500, q: 3).Faded(0.02f, 0.06f)),
        new("Tell.Sweep", 0.48f, () => Tone(Wave.Pulse, 0.24f, 1300, 380).LowPass(4000).Tremolo(30, 0.8f).Faded(0.01f, 0.06f)),
        new("Tell.Feint", 0.3f, () => Tone(Wave.Triangle, 0.2f, time => 520 + (200 * MathF.Sin(16 * time))).Swell(0.3f)),
        new("Body.Fall", 0.92f, () => (Thump(46, 0.16f) + Crack(380, 0.07f) + (Thump(58, 0.07f) * 0.5f).Delayed(0.2f)).Drive(1.8f).Room(0.7f)),
        new("Body.GetUp", 0.4f, () => Whoosh(0.45f, 200, 1100) + Voice(Vowel.Uh, 0.35f, 110, 150).Delayed(0.1f)),
        new("Body.Bonk", 0.7f, () => Punch(110, 1600) + (Tone(Wave.Sine, 0.3f, time => 430 + (50 * MathF.Sin(90 * time))).Decay(0.1f) * 0.5f)),
        new("Crowd.Cheer", 0.5f, () => Crowd.Outburst(Vowel.Eh, seconds: 1.7f, glide: 1.15f)),
        new("Crowd.Gasp", 0.45f, () => Crowd.Outburst(Vowel.Oh, seconds: 1.1f, glide: 0.7f)),
        new("ExhaustionWarning", 0.42f, () => Beep(88, 0.12f, Wave.Square)),
        new("PlayerExhausted", 0.5f, () => Tone(Wave.Pulse, 0.7f, 660, 120).LowPass(2500).Tremolo(9, 0.6f).Decay(0.4f) + Panting(1500)),
        new("EnemyExhausted", 0.5f, () => Jingle(0.07f, Wave.Triangle, 72, 76, 79, 84) + (Panting(800) * 1.5f)),
        .. Enemies.SelectMany((enemy, i) => Throat(SoundPaths.EnemyId(i + 1), enemy.VoiceHertz)),
    ];

    /// <summary>A thump, a crack and a tail.</summary>
    public static Sound Punch(float thumpHertz, float crackHertz) =>
        (Thump(thumpHertz, 0.05f) + Crack(crackHertz, 0.018f)).Drive(2.2f).Room(0.22f, 0.16f);

    /// <summary>
    /// Pitch scales the frequencies but not the lengths, so a lower value is deeper without being
    /// slower: 0.75 gives a 43.5 Hz thump and an 1800 Hz crack. The layers are summed before Drive
    /// so that they distort together, and Room comes last so that the tail is added to the driven
    /// sound.
    /// </summary>
    public static Sound HardPunch(float pitch) =>
        (Thump(58 * pitch, 0.14f) + Crack(2400 * pitch, 0.035f) + (Blast(0.55f, 2600 * pitch) * 0.45f)).Drive(3).Room(0.6f, 0.22f);

    /// <summary>Leather on leather: short and dry, with neither depth nor crack.</summary>
    private static Sound Blocked(float hertz) => (Thump(hertz, 0.014f) + Crack(2.4f * hertz, 0.012f)).LowPass(1300);

    /// <summary>
    /// The index goes into Noise so that the three breaths are not made from identical arguments.
    /// The second filter value follows the first, 1050 for 1500 and 560 for 800.
    /// </summary>
    private static Sound Panting(float hertz) => Series(0.27f, Enumerable.Range(0, 3).Select(i => Noise(0.2f, i).BandPass(hertz, 0.7f * hertz).Swell(0.3f)));

    /// <summary>
    /// The weight begins each name, which keeps the three sets apart in their shared folder. Those
    /// words also appear in the Enemies table, so a new weight there needs its own call in All. The
    /// counter punch is the hard punch lowered by a further 0.85, to about 0.64 for the heavy set,
    /// with a metallic ring on top.
    /// </summary>
    private static Recipe[] Blows(string weight, float pitch) =>
    [
        new($"{weight}SoftSwoosh", 0.42f, () => Whoosh(0.17f, 500 * pitch, 2200 * pitch)),
        new($"{weight}HardSwoosh", 0.6f, () => Whoosh(0.3f, 220 * pitch, 1700 * pitch) + (Whoosh(0.3f, 110 * pitch, 300 * pitch) * 2)),
        new($"{weight}WildSwoosh", 0.6f, () => Whoosh(0.4f, 1900 * pitch, 240 * pitch).Tremolo(22, 0.5f)),
        new($"{weight}Punch", 0.88f, () => Punch(88 * pitch, 1500 * pitch)),
        new($"{weight}Blocked", 0.62f, () => Blocked(180 * pitch)),
        new($"{weight}HardPunch", 0.95f, () => HardPunch(pitch)),
        new($"{weight}CounterPunch", 0.95f, () => HardPunch(0.85f * pitch) + (Metal(520 * pitch, 0.9f) * 0.4f)),
    ];

    /// <summary>
    /// The jingle is the same for all enemies, so only the growl under it tells their signatures
    /// apart. Both voices glide upward from near the enemy's own pitch: at 66 Hz the signature goes
    /// from 59.4 to 99 Hz and the special from 72.6 to 99 Hz.
    /// </summary>
    private static Recipe[] Throat(string enemy, float hertz) =>
    [
        new($"{enemy}.Signature", 0.55f, () => Jingle(0.05f, Wave.Square, 76, 82, 88) + (Voice(Vowel.Uh, 0.3f, 0.9f * hertz, 1.5f * hertz).Drive(2) * 1.5f)),
        new($"{enemy}.Special", 0.62f, () => Voice(Vowel.Ah, 0.7f, 1.1f * hertz, 1.5f * hertz, breath: 0.7f).Tremolo(31, 0.5f).Drive(3).Room(0.5f)),
    ];
}

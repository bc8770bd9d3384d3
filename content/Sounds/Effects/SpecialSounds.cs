using static Ravok.Content.Foley;
using static Ravok.Content.Sound;

namespace Ravok.Content;

/// <summary>The effects of the specials, by enemy, named by their paths in that enemy's bundle. Their announcements are speech.</summary>
public static class SpecialSounds
{
    public static IEnumerable<(int Enemy, Recipe Recipe)> All() =>
    [
        .. Enumerable.Range(1, 3).Select(charge =>
            (1, new Recipe($"specials/liberty/liberty_charge_beep_{charge}", 0.5f, () => Jingle(0.07f, Wave.Saw, 61 + (4 * charge), 68 + (4 * charge)).Room(0.3f)))),

        (3, new("specials/wiseguyshuffle/wisegui_cardflip", 0.4f, PowerupSounds.CardFlip)),
        (3, new("specials/wiseguyshuffle/wiseguy_correct", 0.45f, () => Series(0.05f, Metal(2093, 0.3f), Metal(2794, 0.5f)))),
        (3, new("specials/wiseguyshuffle/wiseguy_error", 0.45f, () => Buzzer(0.25f, 98))),
        (3, new("specials/wiseguyshuffle/wiseguy_end_success", 0.5f, () =>
            Series(0.055f, Enumerable.Range(0, 12).Select(coin => Metal(1900 + (coin * 530 % 1300), 0.35f))) + Won(72))),
        (3, new("specials/wiseguyshuffle/wiseguy_end_error", 0.5f, () => Lost(64))),

        (4, new("specials/whackattack/whack_correct", 0.55f, () => Click(1200) + Tone(Wave.Sine, 0.2f, 950, 330).Decay(0.07f))),
        (4, new("specials/whackattack/whack_error", 0.5f, () => Voice(Vowel.Eh, 0.3f, 190, 120).Tremolo(28).Drive(4))),
        (4, new("specials/whackattack/whack_end_success", 0.5f, () => Won(67))),
        (4, new("specials/whackattack/whack_end_error", 0.5f, () => Lost(57))),

        (5, new("specials/blockbuster/blockbuster_input", 0.42f, () => Beep(83, 0.12f, Wave.Sine) + Click(2600))),
        (5, new("specials/blockbuster/blockbuster_error", 0.45f, () => Buzzer(0.3f, 123))),
        (5, new("specials/blockbuster/blockbuster_explosion_small", 0.55f, () => Blast(0.5f, 4200))),
        (5, new("specials/blockbuster/blockbuster_explosion_big", 0.8f, () => Blast(1.3f, 2400).Room(0.6f))),

        (6, new("enemysounds/enemy_006_laughter", 0.6f, () => Laugh(330, syllables: 8, spacing: 0.13f))),

        (8, new("enemysounds/enemy_008_laughter", 0.65f, () => Laugh(120, syllables: 5, spacing: 0.26f))),
        (8, new("specials/lightsout/lights_out_lever_off", 0.7f, () => Lever() + Tone(Wave.Saw, 1, 120, 25).LowPass(900).Decay(0.4f))),
        (8, new("specials/lightsout/lights_out_lever_on", 0.7f, () => Lever() + Tone(Wave.Saw, 0.8f, 40, 240).LowPass(1500).Tremolo(19, 0.5f).Swell(0.7f))),
        (8, new("specials/lightsout/lights_out_tap", 0.36f, () => Click(1400) + (Tone(Wave.Saw, 0.08f, 180, 420).Decay(0.04f) * 0.5f))),

        (9, new("specials/nuclearexchange/nuclear_input_display", 0.4f, () => Beep(86, 0.14f, Wave.Sine) + Series(0.023f, Click(4000), Click(3300), Click(4500)))),
        (9, new("specials/nuclearexchange/nuclear_correct", 0.42f, () => Jingle(0.04f, Wave.Square, 81, 88))),
        (9, new("specials/nuclearexchange/nuclear_error", 0.5f, () => Series(0.22f, Siren(), Siren()))),
        (9, new("specials/nuclearexchange/nuclear_all_correct", 0.5f, () => Won(69))),
    ];

    private static Sound Won(int key) => Jingle(0.075f, Wave.Pulse, key, key + 4, key + 7, key + 12, key + 16).Room(0.4f);

    private static Sound Lost(int key) => Jingle(0.16f, Wave.Saw, key, key - 3, key - 6, key - 11).LowPass(1500).Room(0.4f);

    private static Sound Lever() => (Click(900) + (Thump(70, 0.06f) + (Metal(210, 0.4f) * 0.6f)).Delayed(0.06f)).Room(0.6f);

    private static Sound Siren() => Tone(Wave.Square, 0.2f, 380, 720).LowPass(2500).Faded(0.01f, 0.02f);
}

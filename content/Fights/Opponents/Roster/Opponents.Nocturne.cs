/*
 * Builds enemy number 8 from one signature blow and a set of mostly single-blow combos. Suddenness
 * is set on the combo and not on the blow, so the same Uppercut serves both an ordinary combo and
 * a sudden one. Five of the combos are used twice over, in the variants and as the material of the
 * special, so changing one of them changes both.
 */
using static Ravok.Content.Attacks;

namespace Ravok.Content;

public static partial class Opponents
{
    /// <summary>Waits, and strikes once, out of nowhere: few combinations, and the shortest wind-ups of all.</summary>
    public static Opponent Nocturne()
    {
        // The copy made by "with" must exist before the combos below, since they take the centred
        // blow and not the one Signature returned.
        var swoop = Signature("Swoop", Signatures.Swoop, Evasion.EitherDodge) with { Side = BlowSide.Center };
        Combo whisper = new("Whisper", Hook);
        Combo chill = new("Chill", BodyJab);
        Combo fang = new("Fang", Uppercut);
        Combo cloak = new("Cloak", Sweep);
        Combo claw = new("Claw", Haymaker);
        Combo creep = new("Creep", Shovel);
        Combo dive = new("Dive", swoop);
        Combo fright = new("Fright", Cross) { IsSudden = true };
        Combo lure = new("Lure", Uppercut.AfterBeckon);
        Combo shadow = new("Shadow", Shovel.AfterFeint);
        Combo bite = new("Bite", Uppercut) { IsSudden = true };
        Combo eclipse = new("Eclipse", Sweep, swoop) { IsSudden = true };
        Combo midnight = new("Midnight", Hook, Shovel.Other, Sweep, Uppercut.Other) { IsSudden = true };
        Combo nightmare = new("Nightmare", Haymaker.AfterFeint, Shovel, swoop) { IsSudden = true };
        // The special takes five single-blow combos, none of them sudden. Speed 5 takes one frame
        // off the wind-up: in variant 1 the level is 7 * 0.09 = 0.63, the curve gives 22.425, and
        // 21.425 rounds to 21 frames.
        return new(8, "Nocturne", new LightsOutDesign(fang, cloak, dive, claw, creep))
        {
            Talents = new(Speed: 5, Strength: 3, Technique: 4, Cunning: 4, Endurance: 2),
            WeakSpot = WeakSpot.Body,
            IdleStepFrames = 14,
            Riposte = Sweep.Other,
            Variants =
            [
                new([claw, fang, whisper, chill], [dive, cloak, fang, whisper], [fright, lure, cloak, dive, chill]),
                new([fright, fang, cloak, chill], [shadow, dive, claw, whisper], [bite, shadow, cloak, dive]),
                new([bite, lure, cloak, whisper], [eclipse, shadow, fright, chill], [eclipse, bite, creep, claw]),
                new([eclipse, bite, creep, chill], [shadow, bite, cloak, whisper], [midnight, lure, eclipse, fright]),
                new([midnight, bite, dive, chill], [nightmare, cloak, bite, creep], [midnight, eclipse, bite, nightmare]),
            ],
        };
    }
}

/*
 * Builds enemy number 2 from five plain single blows, a signature spin and chains that join them.
 * The single-blow combos serve twice, in the Variants table and as the Drills, so renaming or
 * changing one affects both uses. From variant 2 on, the chains take over more and more of the
 * table.
 */
using static Ravok.Content.Attacks;

namespace Ravok.Content;

public static partial class Opponents
{
    /// <summary>Never still: light, quick steps that end in a spin, so stay ready to duck. The tutorials call on the drills.</summary>
    public static Opponent Volta()
    {
        var pirouette = Signature("Pirouette", Signatures.Pirouette, Evasion.Duck);
        // Only the case differs: the lower-case local is a combo, and the capitalised name is the
        // blow from Attacks. The lists below take combos.
        Combo jab = new("Jab", Jab);
        Combo bodyJab = new("BodyJab", BodyJab);
        Combo cross = new("Cross", Cross);
        Combo uppercut = new("Uppercut", Uppercut);
        Combo sweep = new("Sweep", Sweep);
        Combo spin = new("Spin", pirouette);
        Combo twoStep = new("TwoStep", Jab, Cross.Other);
        Combo dip = new("Dip", BodyJab, Uppercut.Other);
        Combo chaCha = new("ChaCha", Jab, Jab, BodyJab.Other);
        Combo waltz = new("Waltz", Hook, Hook.Other, pirouette);
        Combo tango = new("Tango", Uppercut, pirouette.Other);
        Combo jitterbug = new("Jitterbug", BodyJab, Jab.Other, BodyJab, Uppercut.Other);
        Combo whirl = new("Whirl", pirouette, Uppercut.Other, pirouette);
        // Strength 1 takes 16 percent off her damage: in variant 1 the curve gives 114.5 at level
        // 0.09, so a hard blow does 96 and a soft one half of that, 48.
        return new(2, "Volta", new LightningDesign())
        {
            Talents = new(Speed: 4, Strength: 1, Technique: 3, Cunning: 2, Endurance: 2),
            WeakSpot = WeakSpot.Body,
            IdleStepFrames = 8,
            Drills = [jab, bodyJab, cross, uppercut, sweep],
            Variants =
            [
                new([cross, uppercut, jab, bodyJab], [twoStep, uppercut, sweep, bodyJab], [spin, twoStep, uppercut, jab]),
                new([twoStep, cross, uppercut, sweep, bodyJab], [dip, spin, twoStep, jab], [chaCha, dip, spin, uppercut]),
                new([chaCha, dip, spin, cross], [waltz, dip, twoStep, uppercut], [waltz, tango, chaCha, uppercut]),
                new([waltz, dip, chaCha, uppercut], [tango, jitterbug, twoStep, spin], [jitterbug, tango, waltz, cross]),
                new([jitterbug, tango, chaCha, spin], [whirl, waltz, dip, uppercut], [whirl, jitterbug, tango, twoStep]),
            ],
        };
    }
}

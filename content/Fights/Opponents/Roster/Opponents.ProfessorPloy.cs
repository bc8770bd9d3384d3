/*
 * Builds enemy number 6, whose chains can be read from their first blow. Each combination of two
 * or more blows goes through the local Theorem, which marks it one-sided, while the single blows
 * use the plain constructor. The Variants table then mixes both kinds.
 */
using static Ravok.Content.Attacks;

namespace Ravok.Content;

public static partial class Opponents
{
    /// <summary>Proves the same theorems in the same order every time: the first blow of a combination tells all the rest.</summary>
    public static Opponent ProfessorPloy()
    {
        var callipers = Signature("Callipers", Signatures.Callipers, Evasion.Duck) with { Side = BlowSide.Center };
        Combo point = new("Point", Jab);
        Combo line = new("Line", Cross);
        Combo tangent = new("Tangent", Uppercut);
        Combo measure = new("Measure", callipers);
        // Keep the openers of the theorems distinct, because the opener is what tells them apart.
        // Thrown mirrored, this one would open with BodyJab.Other, which is how Induction starts.
        Combo axiom = Theorem("Axiom", BodyJab, Uppercut.Other);
        Combo lemma = Theorem("Lemma", Hook.Other, Shovel);
        Combo converse = Theorem("Converse", Shovel.Other, callipers);
        Combo triangle = Theorem("Triangle", Hook, BodyJab.Other, callipers);
        Combo induction = Theorem("Induction", BodyJab.Other, Hook.Other, Uppercut.Other);
        Combo paradox = new("Paradox", Uppercut.AfterFeint);
        Combo square = Theorem("Square", Haymaker, Shovel, Shovel.Other, Haymaker.Other);
        Combo proof = Theorem("Proof", Ram.Other, Hook, callipers, Uppercut, Uppercut.Other);
        // Technique 5 shortens his openings by two frames: in variant 1 the curve gives 33.75 at
        // level 0.45, and 31.75 rounds to 32.
        return new(6, "Professor Ploy", new MasterPlanDesign())
        {
            Talents = new(Speed: 3, Strength: 2, Technique: 5, Cunning: 4, Endurance: 2),
            WeakSpot = WeakSpot.Head,
            IdleStepFrames = 10,
            Riposte = Uppercut,
            Variants =
            [
                new([line, tangent, axiom, point], [axiom, lemma, measure, line], [lemma, converse, tangent, point]),
                new([axiom, lemma, measure, tangent], [converse, triangle, tangent, point], [triangle, converse, lemma, axiom]),
                new([triangle, lemma, tangent, line], [induction, converse, axiom, measure], [induction, triangle, paradox, converse]),
                new([induction, paradox, converse, point], [square, triangle, lemma, measure], [square, induction, paradox, converse]),
                new([square, triangle, paradox, axiom], [proof, induction, converse, tangent], [proof, square, triangle, paradox]),
            ],
        };

        // Sets the flag in one place, so a new chain built with a plain constructor would lack it.
        // Being static, it can't capture the blows above, and they must be passed in.
        static Combo Theorem(string name, params Attack[] blows) => new(name, blows) { IsOneSided = true };
    }
}

/*
 * Builds enemy number 7, whose chains switch between blows to the head and to the body. The
 * signature blow is adjusted first, then goes into combos of one to three blows, and the Variants
 * table brings the longer chains in step by step. The stage lists hold three or four combos, so
 * code that reads them can't count on a fixed length.
 */
using static Ravok.Content.Attacks;

namespace Ravok.Content;

public static partial class Opponents
{
    /// <summary>Plods through an examination of head and body before he operates. Block it all and he wears himself out.</summary>
    public static Opponent Sawbones()
    {
        // Low and centred in this copy alone; the combos below must be built from it to share
        // those settings.
        var shock = Signature("Defibrillator", Signatures.Defibrillator, Evasion.EitherDodge) with { IsLow = true, Side = BlowSide.Center };
        Combo reflex = new("Reflex", Hammer);
        Combo splint = new("Splint", Shovel);
        Combo bandage = new("Bandage", Sweep);
        Combo clear = new("Clear", shock);
        Combo checkUp = new("CheckUp", Jab, BodyHook.Other);
        Combo needle = new("Needle", Jab, Uppercut.Other);
        Combo pulse = new("Pulse", BodyHook, BodyHook.Other, shock);
        Combo waitingRoom = new("WaitingRoom", Shovel.AfterBeckon);
        Combo stitches = new("Stitches", Hook, BodyHook.Other, Hook, Shovel.Other);
        Combo secondOpinion = new("SecondOpinion", Sweep, Uppercut.Other);
        Combo revival = new("Revival", shock, Sweep, shock);
        Combo surgery = new("Surgery", BodyHook, Jab.Other, Uppercut, Sweep.Other, Hammer);
        // Endurance 4 raises the hits he takes to tire: in variant 1 the curve gives 5.27 at level
        // 0.54, and with 0.5 added 5.77 rounds to 6.
        return new(7, "Sawbones", new BlockPainDesign())
        {
            Talents = new(Speed: 2, Strength: 4, Technique: 3, Cunning: 2, Endurance: 4),
            WeakSpot = WeakSpot.Head,
            IdleStepFrames = 13,
            Variants =
            [
                new([reflex, splint, checkUp], [needle, clear, bandage, checkUp], [pulse, needle, splint, bandage]),
                new([needle, splint, bandage, checkUp], [pulse, waitingRoom, reflex, needle], [stitches, clear, bandage, splint]),
                new([pulse, needle, waitingRoom, bandage], [stitches, secondOpinion, reflex], [stitches, secondOpinion, pulse, splint]),
                new([stitches, secondOpinion, clear, checkUp], [revival, needle, waitingRoom], [revival, stitches, secondOpinion, splint]),
                new([revival, stitches, needle, splint], [surgery, secondOpinion, pulse], [surgery, revival, stitches, bandage]),
            ],
        };
    }
}

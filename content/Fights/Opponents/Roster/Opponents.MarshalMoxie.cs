/*
 * Builds enemy number 1 as plain data: a signature blow, named combos made from it and from the
 * shared blows of Attacks, a special, and last the Opponent that ties them together. In Variants
 * the rows run by variant and the three lists in a row by stage, matching Stage.VariantCount and
 * Stage.Names. Difficulty later derives damage and wind-ups from the number and talents, so a
 * change to those moves every stage at once.
 */
using static Ravok.Content.Attacks;

namespace Ravok.Content;

/// <summary>The ten enemies. Each variant is a row of three stages, and each brings in combos that the one before did not have.</summary>
public static partial class Opponents
{
    /// <summary>Slow and showy, and so the teacher: one blow at a time, and later a strict left, right, left.</summary>
    public static Opponent MarshalMoxie()
    {
        var batonDrop = Signature("BatonDrop", Signatures.BatonDrop, Evasion.Away);
        Combo salute = new("Salute", Jab);
        Combo drum = new("Drum", BodyJab);
        Combo bugle = new("Bugle", Cross);
        Combo cymbal = new("Cymbal", Haymaker);
        Combo flag = new("Flag", Uppercut);
        Combo banner = new("Banner", Sweep);
        Combo baton = new("Baton", batonDrop);
        Combo fanfare = new("Fanfare", Haymaker.AfterTaunt);
        // The one combo here marked IsOneSided. Its second blow is the Other form of its first,
        // which gives the fixed order of hands.
        Combo march = new("March", Jab, Jab.Other, Cross) { IsOneSided = true };
        Combo drumRoll = new("DrumRoll", BodyJab, BodyJab.Other, batonDrop);
        Combo aboutTurn = new("AboutTurn", Uppercut, Uppercut.Other);
        Combo parade = new("Parade", Haymaker, Haymaker.Other, Sweep);
        Combo quickstep = new("Quickstep", Jab, BodyJab.Other, Jab, Uppercut.Other);
        Combo finale = new("Finale", batonDrop, batonDrop.Other, Sweep, batonDrop.Other);
        // Takes bare blows, not combos: five lists, as many as there are variants, growing from
        // one blow to four.
        var special = new LibertyDesign(
            [batonDrop],
            [batonDrop.Other, batonDrop],
            [Sweep, batonDrop.Other],
            [Uppercut, Sweep.Other, batonDrop],
            [batonDrop, batonDrop, Sweep.Other, batonDrop.Other]);
        // Number 1 adds nothing to the level, so variant 1 reads the first point of a curve: a
        // wind-up of 24 + 0.5 for speed 2 gives 24.5, rounded up to 25 frames.
        return new(1, "Marshal Moxie", special)
        {
            Talents = new(Speed: 2, Strength: 2, Technique: 2, Cunning: 1, Endurance: 3),
            WeakSpot = WeakSpot.Body,
            IdleStepFrames = 12,
            Variants =
            [
                new([bugle, bugle, cymbal, salute, drum], [cymbal, flag, fanfare, salute], [baton, flag, banner, fanfare, drum]),
                new([cymbal, flag, fanfare, salute, drum], [march, flag, banner, baton], [march, baton, banner, fanfare, drum]),
                new([march, flag, banner, fanfare, drum], [drumRoll, march, banner, cymbal], [aboutTurn, drumRoll, banner, baton, salute]),
                new([aboutTurn, march, baton, banner, drum], [parade, drumRoll, flag, salute], [parade, aboutTurn, drumRoll, baton]),
                new([quickstep, aboutTurn, banner, baton], [parade, quickstep, drumRoll, flag], [finale, quickstep, parade, baton]),
            ],
        };
    }
}

/*
 * Builds enemy number 5 around blows that are easy to read but slow to land. Two blows are given a
 * high predictability before the combos are made, and two combos are marked sudden to break the
 * rhythm that the slow ones set. The Variants table mixes both kinds, so a change to a held blow
 * reaches every combo and stage that uses it.
 */
using static Ravok.Content.Attacks;

namespace Ravok.Content;

public static partial class Opponents
{
    /// <summary>Holds every pose, then cuts to a quick one: the danger is dodging early. Punch him as he plays to the camera.</summary>
    public static Opponent RexMarquee()
    {
        // Predictability 5 is the top of the table in MainConfig, which gives 5 - 2 = 3 frames for
        // it.
        var actionShot = Signature("ActionShot", Signatures.ActionShot, Evasion.AwayOrDuck) with { Predictability = 5 };
        // A changed copy under its own stem. The shared Uppercut stays as it was, and Retake
        // throws it right before this one.
        var slowUppercut = Uppercut with { Stem = "HeldUppercut", Predictability = 5 };
        Combo cameo = new("Cameo", Jab);
        Combo extra = new("Extra", BodyHook);
        Combo closeUp = new("CloseUp", Cross.AfterTaunt);
        Combo slowMotion = new("SlowMotion", slowUppercut);
        Combo wideShot = new("WideShot", Sweep);
        Combo action = new("Action", actionShot);
        Combo jumpCut = new("JumpCut", Haymaker) { IsSudden = true };
        Combo retake = new("Retake", Uppercut, slowUppercut);
        Combo trailer = new("Trailer", Jab, BodyHook.Other, actionShot);
        Combo plotTwist = new("PlotTwist", Shovel.AfterFeint);
        Combo sequel = new("Sequel", actionShot, Sweep.Other);
        Combo montage = new("Montage", Cross, Shovel.Other, Sweep, slowUppercut.Other) { IsSudden = true };
        // Cunning 4 also sets the rating for blows after a taunt: in variant 4 it is 1.4 + 3.36 *
        // 0.65 + 0.6 = 4.184, so 4, and the table in MainConfig takes one frame off.
        return new(5, "Rex Marquee", new BlockbusterDesign())
        {
            Talents = new(Speed: 3, Strength: 3, Technique: 2, Cunning: 4, Endurance: 3),
            WeakSpot = WeakSpot.Body,
            IdleStepFrames = 11,
            Variants =
            [
                new([closeUp, slowMotion, cameo, extra], [action, wideShot, slowMotion, cameo], [jumpCut, action, wideShot, extra]),
                new([jumpCut, slowMotion, closeUp, extra], [retake, wideShot, action, cameo], [trailer, retake, jumpCut, wideShot]),
                new([trailer, jumpCut, wideShot, closeUp], [plotTwist, retake, action, extra], [plotTwist, trailer, jumpCut, wideShot]),
                new([sequel, retake, jumpCut, extra], [plotTwist, trailer, wideShot, closeUp], [sequel, retake, plotTwist, trailer]),
                new([retake, sequel, trailer, jumpCut], [montage, retake, wideShot, cameo], [montage, sequel, plotTwist, jumpCut]),
            ],
        };
    }
}

/*
 * Builds enemy number 4, with a low charge as his signature blow. The charge stands alone, follows
 * a taunt, or closes a chain of punches, and all these forms come from one adjusted local.
 * Variants starts with single blows and adds the chains in later rows, up to one that both opens
 * and ends with the charge.
 */
using static Ravok.Content.Attacks;

namespace Ravok.Content;

public static partial class Opponents
{
    /// <summary>Comes in low and keeps coming: ducking seldom helps, and the horns follow the fists.</summary>
    public static Opponent WardenTusk()
    {
        // Set the low and centred flags here and not in the combos, so that the four built on it
        // agree.
        var hornCharge = Signature("HornCharge", Signatures.HornCharge, Evasion.EitherDodge) with { IsLow = true, Side = BlowSide.Center };
        Combo prod = new("Prod", BodyHook);
        Combo swat = new("Swat", Hook);
        Combo barge = new("Barge", Ram);
        Combo gore = new("Gore", Shovel);
        Combo toss = new("Toss", Uppercut);
        Combo gate = new("Gate", Sweep);
        Combo charge = new("Charge", hornCharge);
        Combo snort = new("Snort", hornCharge.AfterTaunt);
        Combo roundUp = new("RoundUp", BodyHook, BodyHook.Other, Uppercut);
        Combo goreAndToss = new("GoreAndToss", Shovel, Uppercut);
        Combo lockdown = new("Lockdown", Hook, Sweep.Other, hornCharge);
        Combo trample = new("Trample", Shovel, Shovel.Other, Hammer);
        Combo stampede = new("Stampede", hornCharge, Uppercut, Shovel.Other, hornCharge);
        // Strength 4 adds 8 percent: in variant 1 the curve gives 123.5 at level 0.27, so a hard
        // blow does 133. The signature figure is 133 * 4 / 3 in whole numbers, 177.
        return new(4, "Warden Tusk", new WhackAttackDesign())
        {
            Talents = new(Speed: 2, Strength: 4, Technique: 2, Cunning: 2, Endurance: 4),
            WeakSpot = WeakSpot.Head,
            IdleStepFrames = 11,
            Variants =
            [
                new([barge, gore, prod, swat], [charge, gore, toss, prod], [snort, charge, gate, toss, swat]),
                new([gore, toss, snort, swat], [roundUp, charge, gate, gore], [goreAndToss, roundUp, charge, gate]),
                new([roundUp, toss, gate, barge], [goreAndToss, snort, gate, swat], [lockdown, goreAndToss, toss, prod]),
                new([goreAndToss, lockdown, barge, prod], [trample, roundUp, gate, toss], [trample, lockdown, goreAndToss, charge]),
                new([trample, roundUp, gate, gore], [stampede, lockdown, toss, prod], [stampede, trample, goreAndToss, gate]),
            ],
        };
    }
}

/*
 * Builds enemy number 10, whose combos run from single blows to a chain of five. Longer chains
 * enter the Variants table row by row, and the longest is kept for the last two stages of variant
 * 5. The special takes no combos, so the combos here matter only through that table.
 */
using static Ravok.Content.Attacks;

namespace Ravok.Content;

public static partial class Opponents
{
    /// <summary>The champion has seen every trick on the roster, and throws them all with twice the weight behind them.</summary>
    public static Opponent OldMammoth()
    {
        // Centred by a copy, and used below without an Other form. Three longer combos also end in
        // it.
        var avalanche = Signature("Avalanche", Signatures.Avalanche, Evasion.EitherDodge) with { Side = BlowSide.Center };
        Combo trunk = new("Trunk", Hook, BodyHook.Other);
        Combo tusk = new("Tusk", Uppercut);
        Combo blizzard = new("Blizzard", Sweep);
        Combo boulder = new("Boulder", Shovel);
        Combo snowfall = new("Snowfall", avalanche);
        Combo bellow = new("Bellow", Sweep.AfterTaunt);
        Combo tusks = new("Tusks", Uppercut, Uppercut.Other);
        Combo thinIce = new("ThinIce", Uppercut.AfterFeint);
        Combo glacier = new("Glacier", BodyHook, Hook.Other, avalanche);
        Combo icicle = new("Icicle", Shovel) { IsSudden = true };
        Combo rockslide = new("Rockslide", Haymaker, Shovel.Other, Sweep);
        Combo iceAge = new("IceAge", Sweep, Uppercut.Other, Hook, avalanche);
        // The feinted uppercut and the plain one after it are separate entries, so this is a
        // combination of five blows.
        Combo extinction = new("Extinction", Shovel, Sweep.Other, Uppercut.AfterFeint, Uppercut, avalanche) { IsSudden = true };
        // Number 10 sets the level of variant 5 to 4 + 9 * 0.09 = 4.81, which lies between the
        // fifth and sixth points of each curve; that is why the curves have a sixth. Strength 5
        // adds 16 percent, so a hard blow there does 232.15 * 1.16, rounded to 269.
        return new(10, "Old Mammoth", new PrimalRageDesign())
        {
            Talents = new(Speed: 3, Strength: 5, Technique: 4, Cunning: 4, Endurance: 5),
            WeakSpot = WeakSpot.Head,
            IdleStepFrames = 12,
            Riposte = Uppercut.Other,
            Variants =
            [
                new([tusk, blizzard, boulder, trunk], [tusks, snowfall, bellow, trunk], [glacier, tusks, thinIce, blizzard]),
                new([tusks, bellow, boulder, trunk], [glacier, thinIce, blizzard, icicle], [icicle, glacier, tusks, snowfall]),
                new([glacier, icicle, tusks, blizzard], [rockslide, thinIce, snowfall, trunk], [rockslide, glacier, icicle, tusks]),
                new([rockslide, thinIce, glacier, icicle], [iceAge, tusks, icicle, blizzard], [iceAge, rockslide, thinIce, glacier]),
                new([iceAge, rockslide, icicle, glacier], [extinction, tusks, thinIce, blizzard], [extinction, iceAge, rockslide, icicle]),
            ],
        };
    }
}

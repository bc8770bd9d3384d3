/*
 * Defines enemy 9, whose combos are listed by variant and pace stage, with longer ones coming in
 * as the variants rise. As no Riposte is set, BlockReaction falls back to Routine.CarryOn and no
 * riposte routine is made.
 */
using static Ravok.Content.Attacks;

namespace Ravok.Content;

public static partial class Opponents
{
    /// <summary>Builds up pressure: the same glove again and again, each blow heavier than the last, until she blows.</summary>
    public static Opponent IsotopeIda()
    {
        // Signature sets a Predictability of 3, which is raised to 4 here for every combo that
        // uses this blow.
        var turbine = Signature("Turbine", Signatures.Turbine, Evasion.Away) with { IsLow = true, Predictability = 4 };
        Combo tick = new("Tick", Jab);
        Combo piston = new("Piston", Ram);
        Combo vent = new("Vent", Uppercut);
        Combo fallout = new("Fallout", Sweep);
        Combo spinUp = new("SpinUp", turbine);
        Combo pressure = new("Pressure", BodyJab, Ram);
        Combo halfLife = new("HalfLife", Hook, Haymaker);
        Combo geiger = new("Geiger", Jab, Jab, Uppercut);
        Combo overload = new("Overload", BodyHook, Shovel, turbine);
        // Routines are named for the first blow that is not central, so the leading Hammer is
        // passed over and the Uppercut gives FissionLeft and FissionRight.
        Combo fission = new("Fission", Hammer, Uppercut, Uppercut.Other);
        Combo cascade = new("Cascade", Hook, Haymaker, Sweep, turbine.Other);
        Combo meltdown = new("Meltdown", turbine, turbine.Other, Sweep, Hammer) { IsSudden = true };
        // A combo listed once in a stage has a weight of 100, split into 50 for each of its two
        // sided routines.
        return new(9, "Isotope Ida", new NuclearExchangeDesign())
        {
            Talents = new(Speed: 3, Strength: 5, Technique: 3, Cunning: 2, Endurance: 5),
            WeakSpot = WeakSpot.Body,
            IdleStepFrames = 10,
            Variants =
            [
                new([piston, pressure, vent, tick], [halfLife, pressure, spinUp, fallout], [geiger, spinUp, fallout, pressure]),
                new([halfLife, pressure, vent, fallout], [geiger, spinUp, fallout, piston], [overload, geiger, halfLife, fallout]),
                new([geiger, overload, fallout, vent], [fission, halfLife, pressure, spinUp], [fission, overload, geiger, fallout]),
                new([fission, geiger, pressure, fallout], [cascade, overload, vent, tick], [cascade, fission, overload, spinUp]),
                new([cascade, overload, geiger, vent], [meltdown, fission, halfLife, pressure], [meltdown, cascade, overload, fission]),
            ],
        };
    }
}

/*
 * Supplies the numbers for a whacking game, the moves played around it and the catalogue of blows
 * for the charge.
 */
using static Ravok.Content.Attacks;

namespace Ravok.Content;

/// <summary>Rhinos pop out of four cages. The player whacks enough angry ones, or is charged.</summary>
public sealed class WhackAttackDesign() : SpecialDesign("WhackAttack", "WhackAttack")
{
    /// <summary>
    /// AngryRhinos stays above SuccessThreshold and below TotalRhinos at each level, which leaves
    /// room for misses: two at level 1 (6 against 4), but one at level 5 (9 against 8).
    /// </summary>
    public override object Config => Levelled(new { }, level => new
    {
        MinWhackSpawnDelay = level.ByVariant(800, 700, 600, 520, 450),
        MaxWhackSpawnDelay = level.ByVariant(1100, 950, 850, 750, 650),
        SpawnDuration = level.ByVariant(1600, 1350, 1150, 1000, 850),
        TotalRhinos = level.ByVariant(8, 10, 11, 13, 15),
        AngryRhinos = level.ByVariant(6, 7, 7, 8, 9),
        SuccessThreshold = level.ByVariant(4, 5, 6, 7, 8),
        RhinoChargeAnticipationFrames = level.ByVariant(22, 19, 17, 15, 13),
        WhackSuccessDizzyHits = 7,
    });

    public override Routine[] Catalogues =>
        [Routine.Catalogue("RhinoCharge", Routine.CarryOn, [OpeningHook, .. BothSides(Haymaker, Uppercut)])];

    /// <summary>
    /// Only the stem differs from Haymaker.Other, which BothSides also adds, so the catalogue holds
    /// the same blow under two stems.
    /// </summary>
    private static Attack OpeningHook => Haymaker.Other with { Stem = "WhackAttackHardHook" };

    public override IEnumerable<FightMove> Moves(Opponent enemy) =>
    [
        Announcement("IdleToWhackAttack", Poses.SpecialStance),
        Collapse("WhackAttackToDizzy"),
        .. EnemyMoves.Flinches("WhackAttackGetHit", Poses.SpecialStance),
        .. IdleTwins("WhackAttack", enemy).Select(EnemyMoves.Open),
    ];

    public override object Variables(Stage stage, Difficulty difficulty) =>
        new { yS_RhinoChargeLength = stage.ByVariant(2, 2, 3, 3, 4) + stage.ByStage(0, 1, 1) };
}

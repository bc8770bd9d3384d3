/*
 * Supplies one special's settings, a catalogue of four attacks and two moves that no routine
 * lists, on top of the trigger and helpers in SpecialDesign.
 */
using static Ravok.Content.Attacks;

namespace Ravok.Content;

/// <summary>A barrage to be blocked, with seven medkits at stake.</summary>
public sealed class BlockPainDesign() : SpecialDesign("BlockPain", "BlockPain")
{
    /// <summary>
    /// Levelled keeps the two health figures once and adds an entry for each variant, in which
    /// BlockAnticipationFrames falls from 22 to 12.
    /// </summary>
    public override object Config => Levelled(new { PlayerHealthPerMedkit = 20, EnemyHealthPerMedkit = 25 }, level => new
    {
        BlockAnticipationFrames = level.ByVariant(22, 19, 16, 14, 12),
        DizzyHits = 9,
        RageDurationPerMedkit = level.ByVariant(900, 1000, 1200, 1400, 1600),
    });

    public override Routine[] Catalogues => [Routine.Catalogue("BlockThePain", Routine.CarryOn, BothSides(Jab, BodyHook))];

    public override IEnumerable<FightMove> Moves(Opponent enemy) =>
    [
        Announcement("BlockPainIntro", Poses.Guard),
        EnemyMoves.Plain("HitHead", Poses.HitOwnHead, 36).Sounding((7, MoveSounds.Bonk), (20, MoveSounds.Bonk)),
    ];
}

/*
 * Supplies the settings, moves and target hand of a card game, with the target chosen from one
 * ordered list by variant and stage.
 */
namespace Ravok.Content;

/// <summary>Cards turn up around the enemy, and the player punches those that make the hand.</summary>
public sealed class WiseguyShuffleDesign() : SpecialDesign("WiseguyShuffle", "WiseguyShuffle")
{
    /// <summary>
    /// The order is the progression, and the length is tied to the lookup in Variables: five
    /// variants and three stages reach indexes 0 to 6.
    /// </summary>
    private static readonly string[] s_hands = ["OnePair", "Three", "TwoPairs", "Four", "Straight_4", "ThreeAndTwo", "Straight_5"];

    public override object Config => Levelled(new { PerCardIntroDuration = 330 }, level => new
    {
        MinCardSpawnDelay = level.ByVariant(850, 750, 650, 580, 500),
        MaxCardSpawnDelay = level.ByVariant(1100, 1000, 900, 800, 700),
        SpawnDuration = level.ByVariant(2200, 1900, 1600, 1400, 1200),
        ExtraCardsPerTarget = 2,
        MaxErrors = level.ByVariant(3, 3, 3, 2, 2),
        SuccessDizzyHits = 8,
        MayhemDuration = level.ByVariant(5000, 6000, 7000, 8000, 9000),
    });

    public override IEnumerable<FightMove> Moves(Opponent enemy) =>
    [
        Announcement("IdleToWiseguy", Poses.SpecialStance),
        Collapse("WiseguyToDizzy"),
        new FightMove(Move.Named("WiseguyToIdle").Then(Poses.Taunt, 30).Then(Poses.Guard, 6)).Sounding((0, MoveSounds.Taunt)),
        .. EnemyMoves.Flinches("WiseguyGetHit", Poses.SpecialStance),
        .. IdleTwins("Wiseguy", enemy).Select(EnemyMoves.Open),
    ];

    /// <summary>
    /// Neighbouring variants overlap: variant 3 at stage index 1 gives 3 - 1 + 1 = 3, Four, and so
    /// does variant 4 at index 0.
    /// </summary>
    public override object Variables(Stage stage, Difficulty difficulty) =>
        new { yS_WiseguyShuffleTarget = s_hands[stage.Variant - 1 + stage.Index] };
}

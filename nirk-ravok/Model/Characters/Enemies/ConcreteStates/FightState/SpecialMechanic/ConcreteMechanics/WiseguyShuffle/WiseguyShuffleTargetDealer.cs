namespace NIRK.Ravok.Model;

/// <summary>Deals the hand to collect, and the deck in which it hides.</summary>
internal sealed class WiseguyShuffleTargetDealer(NirkRandom random)
{
    private static readonly int[] s_ranks = [1, 2, 3, 4, 5, 6];
    private static readonly WiseguyShuffleSuit[] s_suits = Enum.GetValues<WiseguyShuffleSuit>();

    public WiseguyShuffleCard[] DealCards(WiseguyShuffleTargetType type) => type switch
    {
        WiseguyShuffleTargetType.OnePair => DealSets(2),
        WiseguyShuffleTargetType.Three => DealSets(3),
        WiseguyShuffleTargetType.TwoPairs => DealSets(2, 2),
        WiseguyShuffleTargetType.Straight_4 => DealStraight(4),
        WiseguyShuffleTargetType.ThreeAndTwo => DealSets(3, 2),
        WiseguyShuffleTargetType.Four => OfRank(Draw(s_ranks, 1)[0], s_suits),
        WiseguyShuffleTargetType.Straight_5 => DealStraight(5),
        _ => throw new InvalidOperationException($"[Ravok][Wiseguy] Invalid deal type: {type}"),
    };

    /// <summary>Fills the table's order with cards that are not in the hand, then hides each card of the hand among them once.</summary>
    public void FillDeck(WiseguyShuffleCard[] hand, int extraCards, SlotBoard<WiseguyShuffleSpecialSlot, WiseguyShuffleCard> table)
    {
        WiseguyShuffleCard[] fillers = [.. s_suits.SelectMany(suit => OfSuit(suit, s_ranks)).Where(card => !hand.Contains(card))];
        table.SpawnOrder.Clear();
        table.SpawnOrder.AddRange(NirkProbability.RetrieveFromBagRepeated(fillers, extraCards, random));
        foreach (var card in hand)
        {
            table.ShuffleIn(card, random);
        }
    }

    private static WiseguyShuffleCard[] OfRank(int rank, WiseguyShuffleSuit[] suits) =>
        Array.ConvertAll(suits, suit => new WiseguyShuffleCard(suit, rank));

    private static WiseguyShuffleCard[] OfSuit(WiseguyShuffleSuit suit, int[] ranks) =>
        Array.ConvertAll(ranks, rank => new WiseguyShuffleCard(suit, rank));

    /// <summary>Deals one set of equal rank for each size, no two sets of the same rank.</summary>
    private WiseguyShuffleCard[] DealSets(params int[] sizes)
    {
        int[] ranks = Draw(s_ranks, sizes.Length);
        return [.. sizes.SelectMany((size, set) => OfRank(ranks[set], Draw(s_suits, size)))];
    }

    private WiseguyShuffleCard[] DealStraight(int length)
    {
        var suit = Draw(s_suits, 1)[0];
        int lowest = Draw(s_ranks[..^(length - 1)], 1)[0];
        return OfSuit(suit, [.. Enumerable.Range(lowest, length)]);
    }

    private T[] Draw<T>(T[] bag, int count) => NirkProbability.RetrieveFromBag(bag, count, random);
}

namespace NIRK.Ravok.Model;

public enum WiseguyShuffleSuit
{
    Spades,
    Hearts,
    Clubs,
    Diamonds,
}

/// <summary>The hands that the player can be asked to collect.</summary>
public enum WiseguyShuffleTargetType
{
    OnePair,
    Three,
    TwoPairs,
    Straight_4,
    ThreeAndTwo,
    Four,
    Straight_5,
}

public enum WiseguyShuffleSlotType
{
    InPlay,
    HitOk,
    HitError,
}

/// <summary>A playing card, of rank 1 to 6.</summary>
public sealed record WiseguyShuffleCard(WiseguyShuffleSuit Suit, int Rank);

/// <summary>A card of the hand to collect.</summary>
public sealed class WiseguyShuffleTargetCard(WiseguyShuffleCard card)
{
    public WiseguyShuffleCard Card { get; } = card;

    /// <summary>Whether the player has hit it.</summary>
    public bool Daubed { get; internal set; }
}

/// <summary>A place on the table where cards are turned up.</summary>
public sealed class WiseguyShuffleSpecialSlot(PlayerActions playerAction, NirkCallbackTimer spawnTimer)
    : SpecialSlot<WiseguyShuffleCard>(playerAction, spawnTimer)
{
    /// <summary>The card dealt here last; null before the first.</summary>
    public WiseguyShuffleCard? Card { get; private set; }

    public WiseguyShuffleSlotType CurrentSlotType { get; internal set; }

    protected override void Show(WiseguyShuffleCard target)
    {
        Card = target;
        CurrentSlotType = WiseguyShuffleSlotType.InPlay;
    }
}

/*
 * Defines enemy 3 as a set of named combos shared out over five variants, each with an intro, a
 * conflict and a climax list. Opponent turns a listed combo into a left and a right routine. It
 * makes the Riposte a separate one-sided routine of weight 0, which is played only when asked for.
 */
using static Ravok.Content.Attacks;

namespace Ravok.Content;

public static partial class Opponents
{
    /// <summary>Nothing is what it first looks like: wait for the second wind-up, and never take the invitation.</summary>
    public static Opponent Deuce()
    {
        var bottomDeal = Signature("BottomDeal", Signatures.BottomDeal, Evasion.Away) with { IsLow = true };
        // Each combo is created once and reused, because records compare their blow lists by
        // reference: a second copy would count as another combo when the weights are worked out.
        Combo ante = new("Ante", Hook);
        Combo lowball = new("Lowball", BodyHook);
        Combo call = new("Call", Haymaker);
        Combo cut = new("Cut", Sweep);
        Combo deal = new("Deal", bottomDeal);
        Combo bluff = new("Bluff", Haymaker.AfterFeint);
        Combo hustle = new("Hustle", Cross.AfterBeckon);
        Combo palm = new("Palm", Uppercut.AfterFeint);
        Combo pair = new("Pair", Hook, Shovel);
        Combo highLow = new("HighLow", BodyHook, Hook.Other, bottomDeal);
        Combo snap = new("Snap", Shovel) { IsSudden = true };
        Combo doubleBluff = new("DoubleBluff", Haymaker.AfterFeint, Uppercut.Other.AfterFeint);
        // The first four blows play in their linked timing, and only the closing bottomDeal in its
        // normal one.
        Combo fullHouse = new("FullHouse", Hook, Hook, BodyHook.Other, Sweep, bottomDeal.Other);
        return new(3, "Deuce", new WiseguyShuffleDesign())
        {
            Talents = new(Speed: 3, Strength: 2, Technique: 3, Cunning: 5, Endurance: 2),
            WeakSpot = WeakSpot.Head,
            IdleStepFrames = 10,
            Riposte = Cross.Other,
            Variants =
            [
                new([call, hustle, ante, lowball], [bluff, call, cut, lowball], [deal, bluff, cut, ante]),
                new([bluff, hustle, cut, lowball], [pair, deal, bluff, ante], [palm, pair, deal, cut]),
                new([palm, pair, hustle, cut], [highLow, bluff, cut, call], [snap, highLow, palm, cut, ante]),
                new([snap, highLow, bluff, cut], [doubleBluff, pair, deal, lowball], [doubleBluff, snap, highLow, cut]),
                new([doubleBluff, snap, pair, cut], [fullHouse, palm, deal, hustle], [fullHouse, doubleBluff, snap, highLow]),
            ],
        };
    }
}

/*
 * Tests the special in which the enemy shows cards and the player must punch those of a given
 * hand. The shared tests of SpecialTests win by hitting both cards of a pair, and lose by hitting
 * wrong cards until the enemy goes into a mayhem of attacks. HitCard and HitWrongCardsUntilMayhem
 * carry those two paths. The tests here add the make-up of hand and deck, and a mayhem that
 * outlasts the fight.
 */
namespace NIRK.Ravok.Model.Tests;

public sealed class WiseguyShuffleTests() : SpecialTests<WiseguyShuffleEnemySpecial>("S_WiseguyShuffle", "WiseguyShuffle", seedsDrawn: 4)
{
    private const string Level = "SpecialsConfig.WiseguyShuffle.Level_1.";

    /// <summary>
    /// The text gives the sizes of the sets of equal rank in the hand, in order: "32" is three
    /// cards of one rank and two of another, "1111" four different ranks.
    /// </summary>
    [Theory]
    [InlineData(WiseguyShuffleTargetType.OnePair, "2")]
    [InlineData(WiseguyShuffleTargetType.Three, "3")]
    [InlineData(WiseguyShuffleTargetType.TwoPairs, "22")]
    [InlineData(WiseguyShuffleTargetType.ThreeAndTwo, "32")]
    [InlineData(WiseguyShuffleTargetType.Four, "4")]
    [InlineData(WiseguyShuffleTargetType.Straight_4, "1111")]
    [InlineData(WiseguyShuffleTargetType.Straight_5, "11111")]
    public void The_hand_is_what_the_stage_asks_for_and_each_of_its_cards_comes_up_once(WiseguyShuffleTargetType type, string setSizes)
    {
        Begin(data => data.SetStageVariable("yS_WiseguyShuffleTarget", type.ToString()));
        WiseguyShuffleCard[] hand = [.. Special.TargetCards.Select(target => target.Card)];
        List<WiseguyShuffleCard> shown = [];
        // Follows the deal card by card: with 8 cards left it waits for 7, and so on down to 0.
        // Nothing is punched meanwhile.
        for (int left = Special.CardsLeftToSpawn; left > 0; left--)
        {
            Bout.WaitUntil(() => Special.CardsLeftToSpawn < left);
            // A progress of 0 marks the card that has just come up. Single fails if there are two
            // or none.
            shown.Add(Special.Slots.Single(slot => slot.SpawnTimer.IsScheduled && slot.GetProgressPerMille() == 0).Card!);
        }

        Assert.Distinct(hand);
        Assert.Equal(setSizes, string.Concat(hand.CountBy(card => card.Rank).Select(set => set.Value)));
        // Applies to straights alone, whose text starts with 1. The card at position i must equal
        // the first one but for a rank higher by i.
        Assert.True(setSizes[0] != '1' || hand.Index().All(card => card.Item == hand[0] with { Rank = hand[0].Rank + card.Index }));
        Assert.All(shown, card => Assert.InRange(card.Rank, 1, 6));
        // The hand's card and its 3 extra cards make 4 for each target, so a pair gives a deck of
        // 8 and a five-card hand one of 20.
        Assert.Equal(4 * hand.Length, shown.Count);
        Assert.All(hand, card => Assert.Single(shown, card));
        Assert.DoesNotContain(shown[0], hand);
        Assert.False(Bout.WaitFor<WiseguyShuffleCompleteEvent>().Success);
    }

    [Fact]
    public void A_deck_without_extra_cards_holds_just_the_hand()
    {
        Begin(data => data.SetConfig(Level + "ExtraCardsPerTarget", 0));

        // A pair without extra cards leaves a deck of two, and the special can still be won with
        // it.
        Assert.Equal(2, Special.CardsLeftToSpawn);
        AnswerWell();
    }

    [Fact]
    public void A_mayhem_that_ends_after_the_final_bell_leaves_the_enemy_unhurtable()
    {
        Begin(data => data.SetConfig(Level + "MayhemDuration", 1200));
        HitWrongCardsUntilMayhem();
        // Takes off far more time than the bout has, so the bell comes during the mayhem. The
        // mayhem must already be running at this point.
        Bout.Send(new NirkReduceGameplayTimeCommand(1_000_000));

        Bout.WaitUntil(() => !Special.IsActive);

        Assert.IsNotType<GameFightState>(Bout.Model.GameStateMachine.CurrentState);
        // The end of the mayhem must not switch damage back on once the fight is over.
        Assert.False(Bout.Enemy.Life.IsDamageEnabled);
    }

    [Fact]
    public void Hitting_cards_does_not_charge_the_powerup() => Assert.Equal(0, SuperChargeAfter(() => HitCard(inHand: true)));

    protected override void AddSpecialData(BoutData data)
    {
        AddPlainMoves(data, "IdleToWiseguy", "WiseguyToDizzy", "WiseguyToIdle");
        AddSlotStance(data, "Wiseguy");
        // A pair keeps the winning path at two hits, as AnswerWell expects. The test of the hands
        // replaces the target through its change.
        data.SetStageVariable("yS_WiseguyShuffleTarget", "OnePair").SetConfig(Level + "ExtraCardsPerTarget", 3);
    }

    protected override void AnswerWell()
    {
        HitCard(inHand: true);
        Assert.Single(Special.TargetCards, target => target.Daubed);
        // A card of the hand comes up once, so this hit finds the other card and completes the
        // pair.
        HitCard(inHand: true);
        Bout.WaitUntil(() => IsEnemyDizzy, timeoutMS: 1500);
        Assert.All(Bout.All<EnemyGotHitEvent>(), hit => Assert.StartsWith("WiseguyGetHit", hit.HitMoveName));
    }

    protected override void AnswerBadly()
    {
        HitWrongCardsUntilMayhem();
        // The rage is full when the mayhem starts and has partly run down at the later check.
        Assert.Equal(1000, Special.GetRemainingRagePermille());

        // The clock runs during the mayhem, unlike in the part of the special before it.
        Bout.WaitFor<NirkStandardClockTickEvent>(timeoutMS: 1100);
        Assert.False(Bout.WaitFor<EnemySwingStartEvent>().IsVulnerable);
        Assert.InRange(Special.GetRemainingRagePermille(), 1, 999);
        Bout.WaitFor<WiseguyShuffleRageEndEvent>();
    }

    protected override void CauseKnockdown()
    {
        HitWrongCardsUntilMayhem();
        base.CauseKnockdown();
        // The knockdown has to end the mayhem, and has to report that end just once.
        Assert.Single(Bout.All<WiseguyShuffleRageEndEvent>());
    }

    private void HitWrongCardsUntilMayhem()
    {
        for (int i = 0; i < Special.LevelConfig.MaxErrors; i++)
        {
            HitCard(inHand: false);
        }

        // The mayhem begins some time after the last error, so the state is waited for.
        Bout.WaitUntil(() => Special.State == WiseguyShuffleSpecialState.WiseguyMayhem, timeoutMS: 1500);
    }

    /// <summary>
    /// Comparing with inHand turns the search round: true finds a card that matches a target, false
    /// one that matches none.
    /// </summary>
    private void HitCard(bool inHand) => PunchSlot<WiseguyShuffleSpecialSlot, WiseguyShuffleCard>(
        Special.Slots,
        slot => slot.CurrentSlotType == WiseguyShuffleSlotType.InPlay
            && Special.TargetCards.Any(target => target.Card == slot.Card) == inHand);
}

/*
 * Checks the Strategist powerup: cards are dealt and displayed, taken into attack slots, paid for
 * with accumulated energy and thrown while the enemy is dizzy. Most tests drive a bout through
 * TestBout, reach the powerup through Strategist and compare its state machine and slots with the
 * events the bout recorded. Two tests go no further than building a bout, one to see a bad
 * configuration refused and one to draw a card straight from the factory. The config chances are
 * narrowed so that the random deal gives the kind of card a test needs.
 */
namespace NIRK.Ravok.Model.Tests;

public sealed class StrategistPowerupTests
{
    private const string Card = "PowerupsConfig.Strategist.Card";

    private static BoutData Data => new BoutData { Powerup = RavokPowerups.Strategist }.NeverAttacks();

    private static BoutData AttributeCardsOnly => Data.SetConfig($"{Card}.CardTypeChances", new { Attribute = 100, Energy = 0 });

    [Fact]
    public void A_displayed_card_goes_into_the_pressed_slot_once_it_lies_still()
    {
        var bout = TestBout.Fighting(AttributeCardsOnly);
        PlayerStrategistPowerup strategist = Strategist(bout);
        bout.WaitFor<StrategistCardSpawnedEvent>();
        PlayerStrategistAttributeCard? card = strategist.StateMachine.AttributeCardState.Card;

        // The press for slot A comes right after the spawn and takes nothing. By the press for
        // slot B, 250 ms later, the card lies still and can be taken, so only the second discard
        // reports a consumed card.
        bout.Send(new PowerupStrategistPunch_A_Command()).Advance(250).Send(new PowerupStrategistPunch_B_Command()).Advance(1000);

        Assert.Same(card, strategist.AttackB.Card);
        Assert.NotSame(card, strategist.AttackA.Card);
        Assert.Equal([false, true], bout.All<StrategistFrontCardDiscardedEvent>().Select(hidden => hidden.CardWasConsumed));
        bout.AssertReplays();
    }

    /// <summary>
    /// The first row has four entries where five are needed. The second has five, but one is
    /// negative, and it is refused with the same message. The failure comes from building the bout,
    /// before anything is played.
    /// </summary>
    [Theory]
    [InlineData(new[] { 60, 30, 10, 0 })]
    [InlineData(new[] { 60, 30, -10, 0, 0 })]
    public void Bonus_energy_chances_that_cannot_serve_every_card_fail_a_bout_with_the_strategist(int[] chances)
    {
        var data = Data.SetConfig($"{Card}.BonusEnergyFillChances", chances);

        Assert.Contains("\"BonusEnergyFillChances\" needs at least 5", Assert.Throws<InvalidDataException>(() => new TestBout(data)).Message);
    }

    /// <summary>
    /// Both rows fit a cost of 5 less the energy of the attack's bonus card: 5 - 2 = 3 and 5 - 9 =
    /// -4. A negative use adds to the store, so the second row ends with 10 + 4 = 14.
    /// </summary>
    [Theory]
    [InlineData(2, 3)]
    [InlineData(9, -4)]
    public void Energy_cards_pay_for_what_the_bonus_does_not_and_the_attack_freezes(int attackCard, int energyUsed)
    {
        var bout = TestBout.Fighting(Data
            .SetConfig($"{Card}.CardTypeChances", new { Attribute = 0, Energy = 100 })
            .SetConfig($"{Card}.EnergyCardChances", new Dictionary<string, int> { ["10"] = 1 })
            .SetConfig($"{Card}.AttackEnergyCardChances", new Dictionary<string, int> { [$"{attackCard}"] = 1 }));
        PlayerStrategistPowerup strategist = Strategist(bout);
        bout.WaitUntil(() => strategist.GetAccumulatedEnergy() == 10);
        // Ten units of energy are not enough by themselves: until the enemy is dizzy the command
        // leaves the player idle.
        Assert.Equal(PlayerActions.Idle, bout.Send(new PowerupStrategistPunch_C_Command()).PlayerAction);

        bout.MakeEnemyDizzy().Send(new PowerupStrategistPunch_C_Command());
        Assert.Equal(PlayerActions.PowerupStrategistAttack_C_Hard, bout.PlayerAction);

        Assert.Equal(energyUsed, bout.WaitFor<StrategistPowerupEnergyUsedEvent>().EnergyUsed);
        Assert.Equal(10 - energyUsed, strategist.GetAccumulatedEnergy());
        Assert.True(Assert.Single(bout.All<EnemyFreezeEvent>()).IsFrozen);
        Assert.False(strategist.StateMachine.AttackCardWindow.Active);
        Assert.InRange(1000 - bout.Enemy.Life.Life, 110, 220);
    }

    [Fact]
    public void A_card_taken_into_a_slot_is_thrown_once_a_counter_makes_the_enemy_dizzy()
    {
        var bout = TestBout.Fighting(new BoutData { Powerup = RavokPowerups.Strategist }
            .OnlyAttacks(BoutData.Hook)
            .SetConfig($"{Card}.EnergyCardChances", new Dictionary<string, int> { ["10"] = 1 }));
        PlayerStrategistPowerup strategist = Strategist(bout);
        PlayerStrategistAttributeCard? taken = null;
        // The deal is random, so the bout runs until a useful card has been taken and at least 10
        // energy is stored. Each pass dodges one hook, which keeps the player unhurt while cards
        // come and go.
        while (taken is null || strategist.GetAccumulatedEnergy() < 10)
        {
            bout.EvadeNextAttack();
            // A card that carries nothing but bonus energy is passed over, since it would add
            // neither power nor freeze to the throw.
            if (taken is null && strategist.StateMachine.AttributeCardState.Card is { } card && card.Power + card.Freeze > 0)
            {
                taken = card;
                bout.Send(new PowerupStrategistPunch_A_Command());
            }
        }

        Assert.Same(taken, strategist.AttackA.Card);
        Assert.False(strategist.StateMachine.AttackCardWindow.Active);
        bout.EvadeNextAttack().Punch();
        Assert.True(strategist.StateMachine.AttackCardWindow.Active);
        // Read before the throw, because the throw changes the store and the check below needs the
        // earlier figure.
        int energy = strategist.GetAccumulatedEnergy();

        bout.Send(new PowerupStrategistPunch_A_Command());
        Assert.IsType<PlayerStrategistPowerupAttackState>(bout.Player.StateMachine.CurrentState);
        Assert.Equal(energy - bout.WaitFor<StrategistPowerupEnergyUsedEvent>().EnergyUsed, strategist.GetAccumulatedEnergy());
        bout.WaitForPlayerIdle();

        Assert.Single(bout.TimesOf(RavokBasicMilestones.DizzyPhaseComplete));
        // A freeze is expected exactly when the taken card has freeze points, so the check holds
        // whichever card the deal produced.
        Assert.Equal(taken.Freeze > 0, bout.All<EnemyFreezeEvent>().Any(freeze => freeze.IsFrozen));
        Assert.False(strategist.StateMachine.AttackCardWindow.Active);
        bout.AssertReplays();
    }

    [Fact]
    public void A_dizzy_phase_suspends_the_displayed_card_and_then_extends_it()
    {
        var bout = TestBout.Fighting(AttributeCardsOnly).MakeEnemyDizzy().WaitFor(RavokBasicMilestones.DizzyPhaseComplete);

        // The clock is read after the dizzy phase, so the 7000 ms expected below leave out the
        // time for which the card was suspended.
        int start = bout.Now;
        bout.WaitFor<StrategistFrontCardDiscardedEvent>();

        Assert.Equal(5000 - 500 + 2500, bout.Now - start);
    }

    [Fact]
    public void The_players_knockdown_closes_the_attack_window()
    {
        var bout = TestBout.Fighting(Data).MakeEnemyDizzy().FloorPlayer();

        Assert.False(Strategist(bout).StateMachine.AttackCardWindow.Active);
        Assert.Single(bout.All<StrategistFrontCardReservedEvent>());
    }

    [Fact]
    public void No_card_is_dealt_once_the_game_is_complete()
    {
        var bout = TestBout.Fighting(Data);

        Strategist(bout).OnGameComplete();
        bout.Advance(20_000);

        // One spawn over the whole bout means that the 20 seconds after the end of the game
        // brought no further card.
        Assert.Single(bout.All<StrategistCardSpawnedEvent>());
        Assert.IsType<PlayerStrategistInactiveState>(Strategist(bout).StateMachine.CurrentState);
    }

    /// <summary>
    /// Each row lists the shares in ascending order and they add up to 5. Halves of an odd count
    /// are uneven, hence 2 and 3, and likewise 1, 2 and 2 once one point is set apart.
    /// </summary>
    [Theory]
    [InlineData(StrategistPowerupAttributeCardTypes.AllTheSame, new[] { 0, 0, 5 })]
    [InlineData(StrategistPowerupAttributeCardTypes.HalfAndHalf, new[] { 0, 2, 3 })]
    [InlineData(StrategistPowerupAttributeCardTypes.ThreeEqualParts, new[] { 1, 1, 3 })]
    [InlineData(StrategistPowerupAttributeCardTypes.OneDifferentAndRestTheSame, new[] { 0, 1, 4 })]
    [InlineData(StrategistPowerupAttributeCardTypes.OneDifferentAndThenHalves, new[] { 1, 2, 2 })]
    public void Five_points_are_split_over_all_three_attributes_even_with_the_least_weights(
        StrategistPowerupAttributeCardTypes split, int[] shares)
    {
        // The weights of 1,000,000 steer the draw to a five-point card with the split under test.
        // The bout is never advanced, so weight in the first of the three point-count entries is
        // enough.
        BoutData data = AttributeCardsOnly
            .SetConfig(
                $"{Card}.AttributeChances", new { Power = new[] { 1, 1, 1 }, Freeze = new[] { 1, 1, 1 }, Energy = new[] { 2, 2, 2 } })
            .SetConfig($"{Card}.AttributeCardPointCountChances.5", new[] { 1_000_000, 0, 0 })
            .SetConfig($"{Card}.AttributeCardMixChances.{split}", 1_000_000);

        var card = Assert.IsType<PlayerStrategistAttributeCard>(Strategist(new TestBout(data)).CardFactory.InstantiateCard());

        // Which attribute receives which share is left to chance, so the shares are sorted before
        // they are compared.
        Assert.Equal(shares, new[] { card.Power, card.Freeze, card.BonusEnergy }.Order());
    }

    private static PlayerStrategistPowerup Strategist(TestBout bout) => (PlayerStrategistPowerup)bout.Player.Powerup;
}

/*
 * Deals energy, attribute and attack cards from weighted lists built once in the constructor.
 * InstantiateCard picks between the first two kinds; an attribute card then draws a split and a
 * point total, hands the shares to three different attributes and tops up the energy. Attribute
 * and point weights depend on the enemy's current pace stage, the others do not. Each list has its
 * own generator seeded from the shared one, which also serves the split positions, the bonus fill
 * and the card's price, so adding or moving a draw there changes the cards that follow.
 */
using Attributes = NIRK.Ravok.Model.PlayerStrategistPowerupCardAttributes;
using CardTypes = NIRK.Ravok.Model.PlayerStrategistPowerupCardTypes;
using Splits = NIRK.Ravok.Model.StrategistPowerupAttributeCardTypes;

namespace NIRK.Ravok.Model;

/// <summary>Deals the Strategist's cards. Every draw, used or not, and the order of the lists is part of a recorded bout.</summary>
public sealed class PlayerStrategistCardFactory
{
    /// <summary>
    /// Must equal the number of shares that SplitPoints returns, one for each attribute.
    /// </summary>
    private const int AttributeCount = 3;
    private const int MaxCardsOfOneTypeInARow = 3;

    private readonly RavokModel _model;
    private readonly NirkRandom _random;
    private readonly PowerupStrategistCardConfigDAO _config;
    private readonly WeightedList<Attributes>[] _attributesByStage;
    private readonly WeightedList<CardTypes> _cardTypeSelector;
    private readonly WeightedList<Splits> _splits;
    private readonly WeightedList<int>[] _pointsByStage;
    private readonly PlayerStrategistBonusEnergyCalculator _bonusEnergyFillCalculator;
    private readonly WeightedList<int> _energyCardAmounts;
    private readonly WeightedList<int> _attackCardAmounts;

    public PlayerStrategistCardFactory(RavokModel model, NirkRandom random, PowerupStrategistCardConfigDAO config)
    {
        _model = model;
        _random = random;
        _config = config;
        // Each CreateList call takes one seed from the shared generator, so these assignments must
        // keep their order; the bonus energy calculator is the only one that draws nothing here.
        _attributesByStage = CreateListPerStage(Enum.GetValues<Attributes>(), config.AttributeChances);
        _cardTypeSelector =
            CreateList([CardTypes.Attribute, CardTypes.Energy], type => config.CardTypeChances[type], MaxCardsOfOneTypeInARow);
        _splits = CreateList(Enum.GetValues<Splits>(), split => config.AttributeCardMixChances[split]);
        _pointsByStage =
            CreateListPerStage(Enumerable.Range(1, PlayerStrategistAttackPowerup.MAX_POWER), config.AttributeCardPointCountChances);
        _bonusEnergyFillCalculator = new PlayerStrategistBonusEnergyCalculator(config.BonusEnergyFillChances);
        _energyCardAmounts = CreateList(config.EnergyCardChances.Keys, energy => config.EnergyCardChances[energy]);
        _attackCardAmounts = CreateList(config.AttackEnergyCardChances.Keys, energy => config.AttackEnergyCardChances[energy]);
    }

    /// <summary>
    /// Read afresh for each draw and used as an array index, so PaceStages must count up from 0
    /// without gaps to match the lists built by CreateListPerStage.
    /// </summary>
    private int Stage => (int)_model.Enemy.StateMachine.EnemyFightState.PaceStages.GetCurrentStageType();

    public PlayerStrategistCard InstantiateCard() => _cardTypeSelector.GetRandomElement() switch
    {
        CardTypes.Energy => new PlayerStrategistEnergyCard(_energyCardAmounts.GetRandomElement()),
        CardTypes.Attribute => DealAttributeCard(),
        var type => throw new InvalidOperationException($"[Ravok][PlayerStrategistCardFactory] Unsupported strategist acard type: {type}"),
    };

    public PlayerStrategistAttackCard InstantiateAttackCard() => new(_attackCardAmounts.GetRandomElement());

    private WeightedList<T> CreateList<T>(IEnumerable<T> members, Func<T, int> getWeight, int maxConsecutives = 1)
    {
        var list = new WeightedList<T>(new NirkRandom(_random.Next()), maxConsecutives);
        foreach (T member in members)
        {
            list.Add(member, getWeight(member));
        }

        return list;
    }

    /// <summary>
    /// An array of chances that is too short for some stage fails here, during construction, and
    /// not in the middle of a fight.
    /// </summary>
    private WeightedList<T>[] CreateListPerStage<T>(IEnumerable<T> members, IReadOnlyDictionary<T, int[]> weights) =>
    [
        .. Enum.GetValues<PaceStages>().Select(stage => CreateList(members, member => (int)stage < weights[member].Length
            ? weights[member][(int)stage]
            : throw new InvalidDataException($"[Ravok] The Strategist's card chances for \"{member}\" lack the stage {stage}."))),
    ];

    private PlayerStrategistAttributeCard DealAttributeCard()
    {
        Splits split = _splits.GetRandomElement();
        int points = _pointsByStage[Stage].GetRandomElement();

        Dictionary<Attributes, int> given = [];
        // The largest share is placed first, so the attribute weights act mainly on who gets the
        // most points. Shares of 0 are handed out too, which gives all three attributes an entry
        // for the lookups below. The redraw can end only if each attribute is able to come up in
        // the current stage.
        foreach (int share in SplitPoints(split, points).OrderDescending())
        {
            while (!given.TryAdd(_attributesByStage[Stage].GetRandomElement(), share))
            {
                // That attribute already has its share: draw again.
            }
        }

        // The fill is limited to the points missing from MAX_POWER, so a card of 6 points gains
        // nothing and the points plus the fill never exceed 6.
        int fill = _bonusEnergyFillCalculator.GetBonusEnergyFill(_random, PlayerStrategistAttackPowerup.MAX_POWER - points);
        return new PlayerStrategistAttributeCard(
            _config, given[Attributes.Power], given[Attributes.Freeze], given[Attributes.Energy] + fill, _random);
    }

    private int[] SplitPoints(Splits split, int points)
    {
        // The positions are sorted away afterwards, but drawing them moves the generator on.
        if (split is Splits.AllTheSame or Splits.HalfAndHalf or Splits.OneDifferentAndRestTheSame)
        {
            int firstPosition = _random.Next(0, AttributeCount);
            // The test for AllTheSame comes first so that this split draws only once; the other
            // two draw at least twice, and the remaining splits not at all.
            while (split != Splits.AllTheSame && _random.Next(0, AttributeCount) == firstPosition)
            {
                // The second position must differ: draw again.
            }
        }

        (int first, int second) = split switch
        {
            Splits.AllTheSame => (0, 0),
            Splits.HalfAndHalf => (0, points / 2),
            Splits.ThreeEqualParts => (points / 3, points / 3),
            Splits.OneDifferentAndRestTheSame => (0, 1),
            _ => (1, (points - 1) / 2),
        };
        // The last share takes the remainder, so the three add up to the points. For 5 points,
        // AllTheSame gives 0, 0, 5; HalfAndHalf 0, 2, 3; ThreeEqualParts 1, 1, 3;
        // OneDifferentAndRestTheSame 0, 1, 4; and the default 1, 2, 2.
        return [first, second, points - first - second];
    }
}

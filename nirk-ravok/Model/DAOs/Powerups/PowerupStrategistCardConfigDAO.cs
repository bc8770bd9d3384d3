using Attributes = NIRK.Ravok.Model.PlayerStrategistPowerupCardAttributes;
using CardTypes = NIRK.Ravok.Model.PlayerStrategistPowerupCardTypes;
using Mixes = NIRK.Ravok.Model.StrategistPowerupAttributeCardTypes;

namespace NIRK.Ravok.Model;

/// <summary>The weights by which the Strategist's cards are dealt, and what their points cost.</summary>
public sealed class PowerupStrategistCardConfigDAO(JsonObject json)
{
    private const int MaxPoints = 6;

    private readonly Dictionary<Attributes, int>? _energyCostPerAttribute = ReadEnergyCosts(json.Section("AttributeEnergyCost"));

    public int CardDisplayTime { get; } = json.Int("CardDisplayTime", 5000);

    /// <summary>For each attribute, one weight per pace stage.</summary>
    public IReadOnlyDictionary<Attributes, int[]> AttributeChances { get; } = ReadAttributeChances(json.Section("AttributeChances"));

    public IReadOnlyDictionary<CardTypes, int> CardTypeChances { get; } =
        ReadWeights(json.Section("CardTypeChances"), (CardTypes.Attribute, 67), (CardTypes.Energy, 33));

    public IReadOnlyDictionary<Mixes, int> AttributeCardMixChances { get; } = ReadWeights(
        json.Section("AttributeCardMixChances"),
        (Mixes.AllTheSame, 10),
        (Mixes.HalfAndHalf, 20),
        (Mixes.ThreeEqualParts, 20),
        (Mixes.OneDifferentAndRestTheSame, 20),
        (Mixes.OneDifferentAndThenHalves, 30));

    /// <summary>For each number of points, one weight per pace stage.</summary>
    public IReadOnlyDictionary<int, int[]> AttributeCardPointCountChances { get; } = Enumerable.Range(1, MaxPoints)
        .ToDictionary(points => points, points => json.Section("AttributeCardPointCountChances").Ints($"{points}"));

    /// <summary>The weights of a fill of 0, 1, 2 and so on.</summary>
    public int[] BonusEnergyFillChances { get; } = json.Ints("BonusEnergyFillChances");

    // From an amount of energy to its weight, in file order.
    public IReadOnlyDictionary<int, int> EnergyCardChances { get; } = ReadEnergyChances(json.Section("EnergyCardChances"));
    public IReadOnlyDictionary<int, int> AttackEnergyCardChances { get; } = ReadEnergyChances(json.Section("AttackEnergyCardChances"));

    /// <summary>The costs have no default, but only a bout with the Strategist needs them.</summary>
    public IReadOnlyDictionary<Attributes, int> EnergyCostPerAttribute => _energyCostPerAttribute
        ?? throw new KeyNotFoundException("[Ravok] The Strategist needs \"AttributeEnergyCost\" in its card configuration.");

    private static Dictionary<Attributes, int>? ReadEnergyCosts(JsonObject costs) => costs.Count == 0
        ? null
        : new() { [Attributes.Power] = costs.Int("Power"), [Attributes.Freeze] = costs.Int("Freeze") };

    private static Dictionary<Attributes, int[]> ReadAttributeChances(JsonObject section)
    {
        var chances = Enum.GetValues<Attributes>().ToDictionary(attribute => attribute, attribute => section.Ints($"{attribute}"));
        if (chances.Values.All(weights => weights.Length == 0))
        {
            return chances;
        }

        // Dealing draws until it has met every attribute, and the last one of a weighted list has one chance fewer than its weight.
        foreach (var stage in Enum.GetValues<PaceStages>())
        {
            int Weight(Attributes attribute) => chances[attribute].ElementAtOrDefault((int)stage);
            if (Weight(Attributes.Power) < 1 || Weight(Attributes.Freeze) < 1 || Weight(Attributes.Energy) < 2)
            {
                throw new InvalidDataException(
                    $"[Ravok] \"AttributeChances\" of stage {stage} must give Power and Freeze at least 1 and Energy at least 2.");
            }
        }

        return chances;
    }

    private static Dictionary<T, int> ReadWeights<T>(JsonObject section, params (T Member, int Default)[] members)
        where T : struct, Enum => members.ToDictionary(entry => entry.Member, entry => section.Int($"{entry.Member}", entry.Default));

    private static OrderedDictionary<int, int> ReadEnergyChances(JsonObject section) =>
        new(section.Select(entry => KeyValuePair.Create(NirkStringUtils.ParseInt(entry.Key), section.Int(entry.Key))));
}

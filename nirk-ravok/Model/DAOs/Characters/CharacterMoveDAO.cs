/*
 * Builds a move from its JSON in dependent steps: category, written conditions, generated
 * conditions if its phases are to be expanded, and last the variations, which look up those
 * conditions through the move handed to them.
 */
namespace NIRK.Ravok.Model;

/// <summary>The kinds of move.</summary>
public enum CharacterMoveCategories
{
    /// <summary>
    /// Values must run from 0 without gaps or repeats, since GetMoveCategory casts a name's
    /// position to the enum: "GetHit" is at position 2 and has the value 2.
    /// </summary>
    Standard,
    BlockAndDodge,
    GetHit,
    Attack,
}

/// <summary>One animation of a boxer: its variations, and the conditions that their timed events may name.</summary>
public sealed class CharacterMoveDAO
{
    public const string NORMAL_VARIATION = "Normal";

    public CharacterMoveDAO(string name, bool expandMovePhases, JsonObject moveJson)
    {
        Name = name;
        Category = GetMoveCategory(moveJson.Text("moveCategory"));
        AvailableConditions.PersistentValues = TimedEventConditionDAO.ReadAll(moveJson);

        // Both are needed: the caller's request and a written condition of the expansion type.
        // Without either, the variations get no generated events.
        bool expands = expandMovePhases
            && AvailableConditions.PersistentValues.Values.Any(condition => condition.Type == PhasesExpansionCondition.NAME);
        if (expands)
        {
            AvailableConditions.TransientValues = PhasesTimedEventsResolver.ResolveConditions();
        }

        // Has to follow the conditions: each variation's constructor receives this half-built move
        // and reads AvailableConditions to find its Phases condition.
        Variations = moveJson.NamedRecords("variations", (key, json) => new CharacterMoveVariationDAO(this, key, expands, json));
    }

    public string Name { get; }
    public CharacterMoveCategories Category { get; }
    public PersistentTransientDictionary<TimedEventConditionDAO> AvailableConditions { get; } = new();
    public IReadOnlyDictionary<string, CharacterMoveVariationDAO> Variations { get; }

    public static CharacterMoveCategories GetMoveCategory(string? text)
    {
        // The match is exact and case-sensitive; a missing category arrives as null, gives index
        // -1 and so throws.
        int index = Array.IndexOf(GetMoveCategoryNames(), text);
        return index >= 0 ? (CharacterMoveCategories)index : throw new InvalidDataException($"Unknown move category: {text}");
    }

    public static string[] GetMoveCategoryNames() => Enum.GetNames<CharacterMoveCategories>();

    public CharacterMoveVariationDAO GetDefaultVariation() =>
        GetVariation(NORMAL_VARIATION) ?? throw new KeyNotFoundException($"[Ravok] Move {Name} has no variation {NORMAL_VARIATION}.");

    public CharacterMoveVariationDAO? GetVariation(string name) => Variations.GetValueOrDefault(name);
}

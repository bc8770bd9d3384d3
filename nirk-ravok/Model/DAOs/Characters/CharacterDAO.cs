/*
 * Reads a boxer's moves and routines from JSON once, at construction, and then serves them by
 * name; a malformed record therefore fails the constructor, not a later lookup.
 */
namespace NIRK.Ravok.Model;

/// <summary>A boxer's moves and routines. Only an enemy's moves have their phases expanded.</summary>
public sealed class CharacterDAO(bool expandMovePhases, JsonObject characterJson)
{
    private readonly OrderedDictionary<string, CharacterMoveDAO> _moves =
        characterJson.NamedRecords("moves", (name, json) => new CharacterMoveDAO(name, expandMovePhases, json));

    private readonly OrderedDictionary<string, CharacterRoutineDAO> _routines =
        characterJson.NamedRecords("routines", (name, json) => new CharacterRoutineDAO(name, json));

    public string[] GetMoveNames() => [.. _moves.Keys];

    /// <summary>
    /// Null for an unknown name, as with GetRoutine; the match is case-sensitive.
    /// </summary>
    public CharacterMoveDAO? GetMove(string name) => _moves.GetValueOrDefault(name);

    public string[] GetRoutineNames() => [.. _routines.Keys];

    public CharacterRoutineDAO? GetRoutine(string name) => _routines.GetValueOrDefault(name);
}

namespace NIRK.Ravok.Model;

/// <summary>A sequence of moves, and the variables that fill in their parameters.</summary>
public sealed class CharacterRoutineDAO(string name, JsonObject json)
{
    public const string IDLE_LOOPS_LEVEL_PARAM = "IdleLoopsLevel";
    public const string BLOCK_REACTION = "BlockReaction";

    public string Name { get; } = name;
    public IReadOnlyList<CharacterRoutineMoveDAO> RoutineMoves { get; } =
        json.Records("routineMoves", entry => new CharacterRoutineMoveDAO(entry));
    public IReadOnlyList<CharacterRoutineVariableDAO> RoutineVariables { get; } =
        json.Records("routineVariables", entry => new CharacterRoutineVariableDAO(entry));
}

/// <summary>One step of a routine.</summary>
public sealed class CharacterRoutineMoveDAO(JsonObject json)
{
    public string Id { get; } = json.Text("id", "");
    public string MoveName { get; } = json.Text("moveName", "");
    public string VariationName { get; } = json.Text("variationName", "");
}

/// <summary>A variable that applies to some steps of a routine.</summary>
public sealed class CharacterRoutineVariableDAO(JsonObject json) : CharacterVariableDAO(json)
{
    public IReadOnlyList<string> RoutineMoveIds { get; } = json.Texts("moveIds");
}

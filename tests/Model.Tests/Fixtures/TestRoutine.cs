using System.Text.Json.Nodes;

namespace NIRK.Ravok.Model.Tests;

/// <summary>An enemy routine. Each step is "Move" or "Move.Variation", which is also the step's id.</summary>
public sealed class TestRoutine(params string[] steps)
{
    /// <summary>"New", "Continue" or the name of a routine in braces.</summary>
    public string BlockReaction { get; set; } = "New";

    public int IdleLoopsLevel { get; set; } = 1;

    /// <summary>Further variables, each applying to every step.</summary>
    public List<(string Name, string Value)> Variables { get; } = [];

    public JsonNode ToJson() => TestMove.ToNode(new
    {
        routineMoves = steps.Select(step => new
        {
            id = step,
            moveName = step.Split('.')[0],
            variationName = step.Split('.').ElementAtOrDefault(1) ?? CharacterMoveDAO.NORMAL_VARIATION,
        }),
        routineVariables = Variables.Select(variable => Variable(variable.Name, variable.Value, steps))
            .Append(Variable("BlockReaction", BlockReaction, "Essential"))
            .Append(Variable("IdleLoopsLevel", IdleLoopsLevel, "Essential")),
    });

    private static object Variable(string name, object value, params string[] moveIds) =>
        new { descriptor = $"{{{name}}}", value, moveIds };
}

using System.Text.Json.Nodes;

namespace NIRK.Ravok.Model.Tests;

/// <summary>One pace stage of the test enemy.</summary>
public sealed class TestStage
{
    /// <summary>The weight of each routine of the stage. A routine's name is also the id of its entry.</summary>
    public OrderedDictionary<string, int> Routines { get; } = [];

    /// <summary>Each applies to the stage as a whole and to every routine of it.</summary>
    public OrderedDictionary<string, object> Variables { get; } = new()
    {
        ["SpeedDelta"] = 0,
        ["HitResistence"] = 0,
        ["ExhaustionHits"] = 10,
        ["ExhaustionDurationMS"] = 5000,
        ["AnticipationBlockChance"] = 100,
        ["IdleBlockChance"] = 0,
    };

    public JsonNode ToJson() => TestMove.ToNode(new
    {
        stageRoutines = Routines.Select(routine => new { id = routine.Key, routine = routine.Key, weight = routine.Value }),
        stageVariables = Variables.Select(variable => new
        {
            descriptor = $"{{{variable.Key}}}",
            value = variable.Value,
            routineIds = Routines.Keys.Prepend("ConfigDescriptor"),
        }),
    });
}

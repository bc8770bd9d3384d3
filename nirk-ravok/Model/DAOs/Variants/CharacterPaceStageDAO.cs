namespace NIRK.Ravok.Model;

/// <summary>The routines and variables of one pace stage.</summary>
public sealed class CharacterPaceStageDAO(JsonObject json)
{
    public const string SPEED_DELTA_PARAM = "SpeedDelta";
    public const string HIT_RESISTENCE_BIAS_PARAM = "HitResistence";
    public const string EXHAUSTION_HITS_PARAM = "ExhaustionHits";
    public const string EXHAUSTION_DURATION_MS_PARAM = "ExhaustionDurationMS";

    public IReadOnlyList<CharacterPaceStageRoutineDAO> StageRoutines { get; } =
        json.Records("stageRoutines", entry => new CharacterPaceStageRoutineDAO(entry));

    public IReadOnlyList<CharacterPaceStageVariableDAO> StageVariables { get; } =
        json.Records("stageVariables", entry => new CharacterPaceStageVariableDAO(entry));

    /// <summary>The value of the first variable whose name <em>starts with</em> the given one.</summary>
    public string GetVariableValue(string name)
    {
        for (int i = 0; i < StageVariables.Count; i++)
        {
            string descriptor = StageVariables[i].VariableDescriptor;
            if (VariableDescriptors.IsDescriptor(descriptor) && descriptor.AsSpan(1).StartsWith(name))
            {
                return StageVariables[i].VariableValue;
            }
        }

        throw new KeyNotFoundException($"[Ravok] + Unknown pace stage variable: {name}");
    }
}

/// <summary>A routine of the character file, as a stage uses it.</summary>
public sealed class CharacterPaceStageRoutineDAO(JsonObject json)
{
    public string Id { get; } = json.Text("id", "");
    public string Routine { get; } = json.Text("routine", "");
    public int Weight { get; } = json.Int("weight");
}

/// <summary>A variable of some of a stage's routines, or of the stage as a whole.</summary>
public sealed class CharacterPaceStageVariableDAO(JsonObject json) : CharacterVariableDAO(json)
{
    public IReadOnlyList<string> StageRoutineIds { get; } = json.Texts("routineIds");
}

namespace Ravok.Content;

/// <summary>Lays one variant of an enemy out as its file: what each pace stage throws, and with which numbers.</summary>
public static class VariantFile
{
    private const string WholeStage = "ConfigDescriptor";

    /// <summary>The player has one variant, with nothing to tune.</summary>
    public static string OfPlayer() => FightJson.Indented(new { paceStages = new { }, config = new { variables = new { } } });

    public static string Of(Opponent enemy, int variant) => FightJson.Compact(new
    {
        paceStages = Stage.Of(variant).ToDictionary(stage => Stage.Names[stage.Index], stage => StageOf(enemy, stage)),
        config = new { variables = FightJson.Variables(new Difficulty(enemy, new(variant, 0)).VariantVariables()).ToDictionary() },
    });

    private static object StageOf(Opponent enemy, Stage stage)
    {
        (Routine Routine, int Weight)[] entries = [.. enemy.SpecialRoutines.Select(routine => (routine, 0)), .. enemy.AttacksOf(stage)];

        // The game never draws one routine four times running, and would fall back on one of weight 0.
        if (entries.Count(entry => entry.Weight > 0) < 2)
        {
            throw new ContentException($"{enemy.Name} needs two attacks in the {Stage.Names[stage.Index]} of variant {stage.Variant}.");
        }

        var difficulty = new Difficulty(enemy, stage);
        string[] routineIds = [WholeStage, .. entries.Select(entry => entry.Routine.Name)];
        return new
        {
            stageRoutines = entries.Select(entry => new { id = entry.Routine.Name, routine = entry.Routine.Name, weight = entry.Weight }),
            stageVariables = FightJson
                .Variables(difficulty.StageVariables(), enemy.Special.Trigger(stage), enemy.Special.Variables(stage, difficulty))
                .Select(variable => new { descriptor = variable.Key, value = variable.Value, routineIds }),
        };
    }
}

/*
 * Follows the names in the fight data from stages to routines to moves, then builds a HeadlessBout
 * for each enemy variant and each powerup to find what only construction reveals. Failures are
 * caught per enemy, per variant and per powerup, so one broken file leaves the rest checked.
 */
namespace Ravok.Tools;

/// <summary>Routines name moves that exist, stages name routines that exist, and the model can be built from every variant.</summary>
public sealed class FightsCheck : IContentCheck
{
    public void Run(Inspection content)
    {
        foreach (RavokEnemies enemy in Enum.GetValues<RavokEnemies>())
        {
            content.Attempt(Inspection.CharacterFile($"{enemy}"), "", () => CheckEnemy(content, enemy));
        }

        foreach (RavokPowerups powerup in Enum.GetValues<RavokPowerups>())
        {
            // Only the powerup is given, so the enemy and variant are BoutChoice's defaults.
            content.Attempt("MainConfig.json", $"PowerupsConfig.{powerup}", () => Build(content, new BoutChoice(Powerup: powerup)));
        }
    }

    private static void CheckEnemy(Inspection content, RavokEnemies enemy)
    {
        CharacterDAO character = content.Character($"{enemy}");
        foreach (string routine in character.GetRoutineNames())
        {
            foreach (CharacterRoutineMoveDAO step in character.GetRoutine(routine)!.RoutineMoves)
            {
                // A missing move and a missing variation of an existing move both end as null
                // here, and give the same finding.
                content.Require(
                    character.GetMove(step.MoveName)?.GetVariation(step.VariationName) is not null,
                    Inspection.CharacterFile($"{enemy}"),
                    $"routines.{routine}",
                    $"There is no move {step.MoveName}.{step.VariationName}.");
            }
        }

        foreach (int variant in Inspection.Variants)
        {
            string file = $"CharacterVariants/{enemy}_{variant}.json";
            content.Attempt(file, "", () =>
            {
                CheckStages(content, file, character);
                Build(content, new BoutChoice(enemy, variant));
            });
        }
    }

    /// <summary>
    /// Routines are looked up in the enemy's shared character, not in the variant file, which only
    /// refers to them by name.
    /// </summary>
    private static void CheckStages(Inspection content, string file, CharacterDAO character)
    {
        CharacterPaceStagesDAO stages = new CharacterVariantDAO(content.Fights.Json(file)).GetPaceStages();
        foreach (PaceStages stage in Enum.GetValues<PaceStages>())
        {
            foreach (CharacterPaceStageRoutineDAO entry in stages.GetStage(stage).StageRoutines)
            {
                content.Require(character.GetRoutine(entry.Routine) is not null, file, $"{stage}", $"There is no routine {entry.Routine}.");
            }
        }
    }

    /// <summary>
    /// The bout is discarded: the constructor throwing is the test, and the caller's Attempt turns
    /// that into a finding.
    /// </summary>
    private static void Build(Inspection content, BoutChoice bout) => _ = new HeadlessBout(content.Fights, bout);
}

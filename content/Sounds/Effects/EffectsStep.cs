/*
 * Turns the recipe lists of the sound classes into clip files. Build first pairs each recipe with
 * its target path, and only then cooks and writes the clips, followed by the four crowd loops and
 * the alias table. Listing is cheap, because a recipe holds just a function and synthesis starts
 * when Cook calls it.
 */
namespace Ravok.Content;

/// <summary>Synthesises every effect, the crowd, and the table of aliases.</summary>
public static class EffectsStep
{
    public static ContentStep Step { get; } = new("sound-effects", ["Sounds/Effects", "Sounds/Synthesis"], Build);

    private static void Build(StepContext context)
    {
        (string Path, Recipe Recipe)[] clips =
        [
            .. In("SFX", [.. RingSounds.All(), .. PowerupSounds.Cues(), .. InterfaceSounds.Everywhere(), .. InterfaceSounds.InBouts()]),
            .. In("Menu", [.. InterfaceSounds.Everywhere(), .. InterfaceSounds.InMenus()]),
            .. PowerupSounds.Blows().Select(blow => (SoundPaths.OfPowerup(blow.Powerup, blow.Recipe.Name), blow.Recipe)),
            .. SpecialSounds.All().Select(effect => (SoundPaths.OfEnemy(SoundPaths.EnemyId(effect.Enemy), effect.Recipe.Name), effect.Recipe)),
        ];
        // Recipes cook on several threads at once and in no fixed order, so a Make function must
        // not change state that another one uses.
        Parallel.ForEach(clips, clip => context.WriteClip(clip.Path, clip.Recipe.Cook()));
        // The upper bound is exclusive: excitement 0 gives Audience_Low, and 1 to 3 give
        // Audience_Cheering_1 to Audience_Cheering_3.
        Parallel.For(0, 4, excitement => context.WriteLoop(
            SoundPaths.BuiltIn("Ambience", excitement == 0 ? "Audience_Low" : $"Audience_Cheering_{excitement}"), Crowd.Loop(excitement)));
        context.Write(DataPaths.Versioned("Sounds.txt"), string.Join('\n', SoundAliases.Lines()) + "\n");
    }

    private static IEnumerable<(string, Recipe)> In(string folder, Recipe[] recipes) =>
        recipes.Select(recipe => (SoundPaths.BuiltIn(folder, recipe.Name), recipe));
}

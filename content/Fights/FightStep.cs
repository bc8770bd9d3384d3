/*
 * Writes the fight data as JSON files of the current data version. Files pairs each path with a
 * function that makes its text, so listing is cheap and the costly part runs inside the step's
 * parallel loop. FilesOf adds the files of one enemy, and the text itself mostly comes from
 * CharacterFile and VariantFile.
 */
namespace Ravok.Content;

/// <summary>Builds the main configuration, and the character file, descriptor and variants of each boxer.</summary>
public static class FightStep
{
    private const int AnnouncementMS = 1500;

    /// <summary>
    /// The loop returns only when all files are written, so the builder then reads a complete list
    /// for the stamp. Two entries with the same path would make StepContext.Write throw.
    /// </summary>
    public static ContentStep Step { get; } = new("fights", ["Fights", "Moves", "Poses"], context =>
        Parallel.ForEach(Files(), file => context.Write(DataPaths.Versioned(file.Path), file.Text())));

    /// <summary>Each file's path in the data version, and how to make it.</summary>
    public static IEnumerable<(string Path, Func<string> Text)> Files() =>
    [
        ("MainConfig.json", () => FightJson.Indented(MainConfig.Of(FightRoster.Enemies))),
        ($"Characters/{Boxer.PlayerId}.json", CharacterFile.OfPlayer),
        ($"Characters/{Boxer.PlayerId}_descriptor.json", () => FightJson.Indented(new { Name = FightRoster.PlayerName })),
        ($"CharacterVariants/{Boxer.PlayerId}_1.json", VariantFile.OfPlayer),
        .. FightRoster.Enemies.SelectMany(FilesOf),
    ];

    private static IEnumerable<(string Path, Func<string> Text)> FilesOf(Opponent enemy)
    {
        yield return ($"Characters/{enemy.Id}.json", () => CharacterFile.Of(enemy));
        yield return ($"Characters/{enemy.Id}_descriptor.json", () => DescriptorOf(enemy));
        foreach (int variant in Enumerable.Range(1, Stage.VariantCount))
        {
            // Each pass of the loop has its own variable, so the delayed function still sees its
            // own number.
            yield return ($"CharacterVariants/{enemy.Id}_{variant}.json", () => VariantFile.Of(enemy, variant));
        }
    }

    private static string DescriptorOf(Opponent enemy) => FightJson.Indented(new
    {
        enemy.Name,
        AnnouncerNameDuration = AnnouncementMS,
        SpecialRoutines = enemy.Special.Catalogues.Select(routine => new { Type = routine.Name }),
        SpecialMechanic = new { Type = "S_" + enemy.Special.Name },
    });
}

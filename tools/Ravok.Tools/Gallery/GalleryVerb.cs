/*
 * Builds the gallery command and runs it: the exhibits of every exhibition are gathered, narrowed
 * by the text of --only, and photographed one after another into the folder. A failed exhibit is
 * reported and counted without stopping the rest. The exit code is 1 if any failed or if no name
 * matched.
 */
using System.CommandLine;

namespace Ravok.Tools;

/// <summary>Writes pictures of everything that the game draws.</summary>
public static class GalleryVerb
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the PNG files go." };
        var only = new Option<string>("--only") { Description = "Only the exhibits whose names contain this text.", HelpName = "TEXT" };
        var command = new Command("gallery", "Draws screens, widgets and boxers with the real renderer.") { folder, only };
        command.SetAction(line => Run(line.GetRequiredValue(folder).FullName, line.GetValue(only) ?? ""));
        return command;
    }

    /// <summary>
    /// Sorting by ordinal name makes the sequence, and so the numbers in the progress lines,
    /// independent of the order in which the exhibitions are found.
    /// </summary>
    public static IEnumerable<Exhibit> AllExhibits() => Verbs.OneOfEach<IExhibition>()
        .SelectMany(exhibition => exhibition.Exhibits())
        .OrderBy(exhibit => exhibit.Name, StringComparer.Ordinal);

    private static int Run(string folder, string only)
    {
        var exhibits = AllExhibits().Where(exhibit => exhibit.Name.Contains(only, StringComparison.OrdinalIgnoreCase)).ToList();
        if (exhibits.Count == 0)
        {
            Console.Error.WriteLine($"No exhibit's name contains \"{only}\".");
            return 1;
        }

        int failures = 0;
        foreach (var (index, exhibit) in exhibits.Index())
        {
            Console.WriteLine($"[{index + 1}/{exhibits.Count}] {exhibit.Name}");
            try
            {
                // With no look given, the darkroom has the game drawn and saves real pictures. The
                // slashes of a name become folders: "menus/title-landscape" at the moment "1-hall"
                // goes to menus/title-landscape-1-hall.png.
                exhibit.Photograph(new Darkroom(Path.Combine(folder, exhibit.Name)));
            }
            catch (Exception error)
            {
                failures++;
                Console.Error.WriteLine($"{exhibit.Name} failed: {error}");
            }
        }

        return failures == 0 ? 0 : 1;
    }
}

/*
 * Builds the "tells" command, which measures the chosen window shapes and enemies and reports on
 * them. The work runs inside Verbs.Running: TellsRun.Measure produces the measurements,
 * TellsSummary.Of condenses them, and the summary supplies the printed lines. Its MeetsTargets
 * becomes the exit code, 0 when true and 1 when false, so a script can use the command as a check.
 */
using System.CommandLine;

namespace Ravok.Tools;

/// <summary>Measures how well every wind-up can be seen: how much of it the player covers, and how much leaves the picture.</summary>
public static class TellsVerb
{
    public const double MostCovered = 0.05;
    public const double MostOutside = 0;

    /// <summary>Of the attacking glove, or of the face, under the HUD's top row.</summary>
    public const double MostUnderHud = 0;

    private const int WorstShown = 6;

    public static Command Create()
    {
        var shapes = new Option<string[]>("--shape")
        {
            Description = "A window shape to measure, such as 1280x720; by default 1280x720, 720x1280 and 1024x768.",
            HelpName = "WxH",
            AllowMultipleArgumentsPerToken = true,
        };
        var enemies = new Option<string[]>("--enemy")
        {
            Description = "An enemy to measure, such as enemy_003; by default all of them.",
            AllowMultipleArgumentsPerToken = true,
        };
        var stills = new Option<DirectoryInfo>("--stills")
        {
            Description = "Also saves, here, the first frame of every wind-up without a caption, and the worst case of each measure.",
            HelpName = "DIR",
        };
        var command = new Command("tells", "Measures every wind-up through the fight camera against every pose of the player.")
        {
            shapes, enemies, stills,
        };
        return command.Running(line =>
        {
            // An absent option and an empty list both fall back to the defaults. ToList parses
            // every shape here, before any measuring starts, so a malformed one stops the run
            // early.
            var chosenShapes = line.GetValue(shapes) is { Length: > 0 } given ? given.Select(ParseShape).ToList() : [.. TellsRun.Shapes];
            var chosenEnemies = line.GetValue(enemies) is { Length: > 0 } named ? named : [.. TellsRun.Enemies];
            // Except is a set difference, so an unknown name given twice is reported once.
            var unknown = chosenEnemies.Except(TellsRun.Enemies).ToList();
            if (unknown.Count > 0)
            {
                Console.Error.WriteLine($"tells: no enemy is called {string.Join(", ", unknown)}.");
                return false;
            }

            // Stays null without --stills, and Measure is then given no place for pictures.
            var pictures = line.GetValue(stills) is { } folder ? new TellStills(folder.FullName) : null;
            var measurements = TellsRun.Measure(chosenShapes, chosenEnemies, TellsRun.Variants, TellPose.All, Console.WriteLine, pictures);
            var summary = TellsSummary.Of(measurements);
            foreach (string worst in summary.WorstCases(WorstShown))
            {
                Console.WriteLine(worst);
            }

            foreach (string framing in summary.FramingLines())
            {
                Console.WriteLine(framing);
            }

            foreach (string underHud in summary.UnderHudLines())
            {
                Console.WriteLine(underHud);
            }

            // Printed before the verdict is returned, so a run that misses its targets still shows
            // its full report.
            Console.WriteLine(summary.Line);
            return summary.MeetsTargets;
        });
    }

    /// <summary>
    /// The separator is a lower-case x: "1280x720" gives (1280, 720), while "1280X720", "1x2x3" and
    /// "0x720" throw. Running catches InvalidDataException, printing the message on one line and
    /// exiting with 1.
    /// </summary>
    private static (int Width, int Height) ParseShape(string shape) =>
        shape.Split('x') is [var width, var height] && int.TryParse(width, out int w) && int.TryParse(height, out int h) && w > 0 && h > 0
            ? (w, h)
            : throw new InvalidDataException($"A shape is a width and a height such as 1280x720, not \"{shape}\".");
}

using System.CommandLine;
using System.Diagnostics;

namespace Ravok.Tools;

/// <summary>Runs the real game under random input, and fails on an error or where a player would find no way on.</summary>
public static class ChaosVerb
{
    public static Command Create()
    {
        var seed = Verbs.Seed();
        var minutes = Verbs.Number("--minutes", "How many minutes of game time to run.", 60);
        var command = new Command(
            "chaos",
            "Runs the real game under random keys, clicks, window sizes and gamepads, checking every few minutes that a player can still get back into a bout.")
        {
            seed, minutes,
        };
        return command.Running(line => Run(line.GetValue(minutes), line.GetValue(seed), Console.Out, Console.Error));
    }

    /// <summary>Prints the totals, and the reason if it failed. Returns whether all went well.</summary>
    public static bool Run(int minutes, int seed, TextWriter output, TextWriter progress, int checkMinutes = 10)
    {
        var stopwatch = Stopwatch.StartNew();
        using var game = new GameDriver();
        var chaos = new ChaosRun(game, seed, progress, checkMinutes);
        string? failure = null;
        try
        {
            chaos.Run(minutes);
        }
        catch (Exception error)
        {
            // Anything that the game throws is what this run looks for, so it is reported whole.
            failure = error is InvalidOperationException or TimeoutException ? error.Message : error.ToString();
        }

        output.WriteLine($"scenes={string.Join(' ', chaos.Scenes.Select(scene => $"{scene.Key}:{scene.Value}"))}");
        output.WriteLine($"game_minutes={chaos.GameMinutes} rescues={chaos.Rescues} wall_s={stopwatch.Elapsed.TotalSeconds:0}");
        if (failure is not null)
        {
            progress.WriteLine($"chaos: {failure}");
        }

        return failure is null;
    }
}

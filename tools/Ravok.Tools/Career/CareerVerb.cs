/*
 * Plays a career through CareerRun on a GameDriver that lives as long as Run does, then prints the
 * totals even if play broke off. A single failure message decides the result: it comes from a
 * caught exception or else from MemoryTrend's judgement of the memory figures. Totals go to
 * output, while the line for each bout and the failure go to progress.
 */
using System.CommandLine;
using System.Diagnostics;

namespace Ravok.Tools;

/// <summary>Plays a whole career in the real scenes, and fails on an error, a bout that cannot be won, or memory that keeps rising.</summary>
public static class CareerVerb
{
    public static Command Create()
    {
        var seed = Verbs.Seed();
        var pointer = new Option<bool>("--pointer") { Description = "Clicks its way through, and boxes with gestures, in place of the keyboard." };
        var bouts = new Option<int?>("--bouts") { Description = "Stops after this many tournament bouts, before the time-attack bout. By default all are fought." };
        bouts.Validators.Add(result =>
        {
            // Without the option the value is null, and null < 1 is false, so leaving it out
            // passes while 0 is refused.
            if (result.GetValueOrDefault<int?>() < 1)
            {
                result.AddError("--bouts must be at least 1.");
            }
        });
        var command = new Command(
            "career",
            "Plays the real scenes from a fresh profile through both tutorials, every tournament and its prizes, and a time-attack bout.")
        {
            seed, pointer, bouts,
        };
        // With int.MaxValue as the limit, Play runs out of open tournaments first and then also
        // requires a finished career; a run that reaches its limit skips that check.
        return command.Running(line => Run(
            line.GetValue(pointer) ? Device.Pointer : Device.Keyboard, line.GetValue(seed), line.GetValue(bouts) ?? int.MaxValue, Console.Out, Console.Error));
    }

    /// <summary>Prints a line for each bout as it ends, then the totals and the memory after each bout. Returns whether all went well.</summary>
    public static bool Run(Device device, int seed, int mostTournamentBouts, TextWriter output, TextWriter progress)
    {
        var stopwatch = Stopwatch.StartNew();
        using var game = new GameDriver();
        var career = new CareerRun(game, device, seed, progress);
        string? failure = null;
        try
        {
            // Bouts and Popups fill up as play goes on, so after one of the exceptions caught
            // below the report still covers what was played. Other exceptions pass through without
            // a report.
            career.Play(mostTournamentBouts);
        }
        catch (Exception error) when (error is InvalidOperationException or TimeoutException or StallException)
        {
            failure = error.Message;
        }

        var memory = career.Bouts.Select(bout => bout.MemoryBytes).ToList();
        output.WriteLine($"memory_mb_per_bout={string.Join(' ', memory.Select(bytes => $"{bytes / 1e6:0.0}"))}");
        output.WriteLine($"popups={string.Join(' ', career.Popups)}");
        output.WriteLine(
            $"bouts={career.Bouts.Count} lost={career.Bouts.Count(bout => !bout.Won)} " +
            $"game_minutes={career.Bouts.Sum(bout => bout.GameSeconds) / 60.0:0} wall_s={stopwatch.Elapsed.TotalSeconds:0}");
        // A null judgement does not match this pattern, so it prints no growth line and cannot
        // fail the run.
        if (MemoryTrend.Judge(memory) is var (growth, allowed))
        {
            output.WriteLine($"memory_growth_mb={growth / 1e6:0.0} allowed_mb={allowed / 1e6:0.0}");
            // An earlier failure is kept, since ??= assigns only over null. Growth equal to the
            // allowance passes: 10 MB against 10 is fine, 11 fails.
            failure ??= growth > allowed ? $"The memory kept rising from bout {MemoryTrend.WarmBouts + 1} on." : null;
        }

        if (failure is not null)
        {
            progress.WriteLine($"career: {failure}");
        }

        return failure is null;
    }
}

/*
 * Builds a console command that fights a grid of bouts, prints their table, then judges the same
 * bouts against the balance targets. The options only describe the input; the work happens in the
 * handler given to Running, which reads them from the parsed line.
 */
using System.CommandLine;

namespace Ravok.Tools;

/// <summary>Measures the balance of the fights.</summary>
public static class LadderVerb
{
    public static Command Create()
    {
        var seed = Verbs.Seed();
        var seeds = Verbs.Number("--seeds", "How many bouts each cell gets.", LadderPlan.UsualSeeds);
        var threads = Verbs.Threads();
        var bots = Only<BotKind>("--bot", "Only these bots.").ByNameOnly();
        var enemies = EnemyOption.Many("--enemy", "Only these enemies.");
        var variants = Only<int>("--variant", "Only these variants.");
        // The check compares text, so the numbers are spelled out first: with three variants it
        // takes "1", "2" and "3", but refuses "0", "4" and even "01".
        variants.AcceptOnlyFromAmong([.. Enumerable.Range(1, Sparring.Variants).Select(variant => $"{variant}")]);
        var powerups = Only<RavokPowerups>("--powerup", "For every bot. By default none, and each for the skilled bot.").ByNameOnly();
        var modes = Only<ControlMode>("--mode", "Only these control modes.").ByNameOnly();
        var command = new Command("ladder", "Prints win rates and bout lengths, and whether they meet the targets of the balance.")
        {
            seed, seeds, threads, bots, enemies, variants, powerups, modes,
        };
        return command.Running(line =>
        {
            // A filter with no value reaches the plan as an empty list, never as null.
            var plan = new LadderPlan(line.GetValue(seed), line.GetValue(seeds))
            {
                Bots = line.GetValue(bots) ?? [],
                Enemies = line.GetValue(enemies) ?? [],
                Variants = line.GetValue(variants) ?? [],
                Powerups = line.GetValue(powerups) ?? [],
                Modes = line.GetValue(modes) ?? [],
            };
            // Gets the error stream, which keeps its messages out of a redirected table.
            LadderBout[] bouts = plan.Fight(FightFiles.Shipped, line.GetValue(threads), Console.Error);
            LadderTable.Write(bouts, Console.Out);
            Verdict[] verdicts = LadderTargets.Judge(bouts);
            Array.ForEach(verdicts, Console.WriteLine);
            if (LadderTargets.SampleNote(plan.Seeds, verdicts) is { } note)
            {
                Console.WriteLine(note);
            }

            // Holds has three states: only false fails the run, while null passes.
            return verdicts.All(verdict => verdict.Holds != false);
        });
    }

    /// <summary>
    /// Lets one name take several values: "--variant 1 2" equals "--variant 1 --variant 2".
    /// </summary>
    private static Option<T[]> Only<T>(string name, string description) =>
        new(name) { Description = description, AllowMultipleArgumentsPerToken = true };
}

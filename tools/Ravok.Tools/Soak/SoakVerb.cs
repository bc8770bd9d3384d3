using System.CommandLine;

namespace Ravok.Tools;

/// <summary>Looks for bouts that crash, get stuck or do not replay.</summary>
public static class SoakVerb
{
    public static Command Create()
    {
        var bouts = Verbs.Number("--bouts", "How many bouts to fight.", 1000);
        var seed = Verbs.Seed();
        var threads = Verbs.Threads();
        var command = new Command("soak", "Fights random bouts and replays each, looking for crashes, stalls and mismatches.")
        {
            bouts, seed, threads,
        };
        return command.Running(line =>
            Run(FightFiles.Shipped, line.GetValue(bouts), line.GetValue(seed), line.GetValue(threads), Console.Out, Console.Error));
    }

    /// <summary>Prints each failure with the line that reproduces it, then the totals. Returns whether there were none.</summary>
    public static bool Run(FightFiles files, int count, int seed, int threads, TextWriter output, TextWriter progress)
    {
        var bouts = ManyBouts.Fight(SoakRun.Draw(count, seed), threads, progress, new SoakRun(files).Try);
        foreach (SoakBout failure in bouts.Where(bout => bout.Fault != SoakFault.None))
        {
            output.WriteLine($"{failure.Fault}: {failure.Sparring}\n{failure.Details}\n");
        }

        var byFault = bouts.ToLookup(bout => bout.Fault);
        WriteSpeed([.. byFault[SoakFault.None]], output);
        output.WriteLine(
            $"bouts={count} exceptions={byFault[SoakFault.Exception].Count()} stalls={byFault[SoakFault.Stall].Count()} " +
            $"mismatches={byFault[SoakFault.Mismatch].Count()}");
        return byFault[SoakFault.None].Count() == count;
    }

    // Medians, so that neither the first, cold bouts nor a busy machine's pauses count.
    private static void WriteSpeed(SoakBout[] sound, TextWriter output)
    {
        if (sound.Length > 0)
        {
            double Median(Func<SoakBout, double> figure) => sound.Select(figure).Order().ElementAt(sound.Length / 2);
            output.WriteLine(
                $"model_build_ms={Median(bout => bout.BuildMS):0.#} times_real_time={Median(bout => bout.ModelTimeMS / bout.FightMS):0}");
        }
    }
}

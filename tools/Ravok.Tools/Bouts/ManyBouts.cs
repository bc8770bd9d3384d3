/*
 * Runs the caller's function on each bout in parallel and stores each result at its bout's index,
 * so thread timing cannot change their order.
 */
using System.Collections.Concurrent;

namespace Ravok.Tools;

/// <summary>Spreads bouts over threads.</summary>
public static class ManyBouts
{
    private const int ProgressReports = 20;

    /// <summary>The results in the order of the bouts, whichever thread fought them.</summary>
    public static TResult[] Fight<TResult>(IReadOnlyList<Sparring> bouts, int threads, TextWriter progress, Func<Sparring, TResult> fight)
    {
        var results = new TResult[bouts.Count];
        // Integer division: 50 bouts report after every 2nd. Under 20 it would give 0 and break
        // the modulo below, hence the floor of 1.
        int reportEvery = Math.Max(1, bouts.Count / ProgressReports);
        int done = 0;
        // Unbuffered, a worker takes one index at a time, so none wait behind a long bout.
        var order = Partitioner.Create(Enumerable.Range(0, bouts.Count), EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(order, new ParallelOptions { MaxDegreeOfParallelism = threads }, index =>
        {
            using (new NirkEnvironment().Enter())
            {
                results[index] = fight(bouts[index]);
            }

            int count = Interlocked.Increment(ref done);
            if (count % reportEvery == 0)
            {
                progress.WriteLine($"[{count}/{bouts.Count}]");
            }
        });
        return results;
    }
}
